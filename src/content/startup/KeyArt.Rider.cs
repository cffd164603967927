/*
 * Paints a motorcycle and its rider as flat shapes stacked from the farthest to the nearest.
 * PaintRider sets them on the road through PlaceInCentimetres, lays down glow and shadow, tilts
 * the canvas and calls PaintUprightRider, which can also be used alone. Most of the large shapes
 * go through PaintAgainstTheLight, which mirrors a half outline and lights its edge; PaintRear
 * uses it for vehicles too. All of it counts on a canvas whose y axis points up.
 */
using SkiaSharp;
using static Pallowen.Content.Painting.Paints;

namespace Pallowen.Content.Startup;

// The rider is seen from behind, in centimetres from where the tyre meets the road. Only right halves are drawn out.
internal static partial class KeyArt
{
    /// <summary>
    /// The tilt turns about the tyre's contact point and goes to the right: the helmet's top, 165
    /// up, moves 165 × sin 13° = 37 cm sideways.
    /// </summary>
    private const float LeanDegrees = 13;

    /// <summary>
    /// Halves that start and close at x = 0 join their mirror images into one body. Mirror, Arm and
    /// Leg stay clear of that line and so become a left and a right piece.
    /// </summary>
    private const string Fairing = "M0 20H13Q21 24 23 44L31 76Q34 94 25 102L14 114H0Z";
    private const string Mirror = "M24 103 41 121 39 123 22 106ZM37 121Q46 118 54 124Q55 130 49 130Q40 128 37 121Z";
    private const string Arm = "M16 138Q27 139 32 130L43 113Q46 107 41 103L42 97 33 95 29 101 32 110 20 120Z";
    private const string Leg = "M6 99Q24 101 35 91Q42 84 38 74L30 54 31 42Q33 34 26 33L19 34 18 52 23 73 6 80Z";
    private const string Helmet = "M0 136Q12 136 13.5 147Q15 164 0 165Z";
    private const string Torso = "M0 84 15 86Q21 92 17 104Q18 116 24 127Q26 137 14 140L0 143Z";
    private const string Swingarm = "M0 26H14Q16 26 16 30V38L12 60H0Z";
    private const string Tyre = "M0-1Q9 0 10 12V50Q9 62 0 63Z";
    private const string Tail = "M0 64 5 66 14 81Q16 89 9 93L0 95Z";

    private static void PaintRider(SKCanvas canvas)
    {
        canvas.Save();
        PlaceInCentimetres(canvas, -1.45f, 5.3f);
        canvas.Glow(new(16, 8), 150, 46, 0x70FF9060);
        // The shadow lies on the road, so it is drawn before the canvas tilts.
        canvas.Draw("M-6 10 44 16 10-6-20-60H-130Z", Flat(0xD8050510).Blurred(3));
        canvas.Draw(new SKRect(-12, -4, 20, 6), Flat(0xFF030308).Blurred(1.5f), radius: 6);
        canvas.RotateDegrees(-LeanDegrees);
        PaintUprightRider(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Needs a canvas with y up, a centimetre to the unit and the origin under the tyre. Later
    /// shapes cover earlier ones, so the order of the calls is the order of depth, from the fairing
    /// in front to the tail nearest the eye.
    /// </summary>
    public static void PaintUprightRider(SKCanvas canvas)
    {
        PaintAgainstTheLight(canvas, [Fairing, Mirror], Flat(0xFF0B0B1A));
        PaintAgainstTheLight(canvas, [Swingarm], Flat(0xFF1B1B2E));
        PaintAgainstTheLight(canvas, [Helmet],
            Linear(new(-10, 165), new(6, 138), (0, 0xFF44487C), (0.5f, 0xFF181A36), (1, 0xFF0B0B1A)));
        canvas.Draw("M-2.5 140H2.5L3 164.6H-3Z", Vertical(165, 140, 0xFFFF7A28, 0xFF7A2C14));
        canvas.Draw("M-11 146Q0 141 11 146", Flat(0xFF07070F).Stroked(1.6f));
        PaintAgainstTheLight(canvas, [Arm, Leg], Vertical(140, 35, 0xFF1C1E3C, 0xFF0E0E20));
        PaintAgainstTheLight(canvas, [Torso], Vertical(143, 88, 0xFF2A2D56, 0xFF101124));

        // The leathers' stripes, and the hump of the back protector.
        canvas.Draw("M-22 131-9 113-8 100M22 131 9 113 8 100M-28 128-38 112M28 128 38 112",
            Vertical(132, 98, 0xFFF06A20, 0xFF702812).Stroked(2.6f));
        canvas.Draw("M-7 139Q0 143 7 139Q8 126 0 114Q-8 126-7 139Z", Vertical(142, 114, 0xFF3E4274, 0xFF181A34));

        // These three sit on the right side only, so they are drawn as they are, without
        // mirroring.
        canvas.Draw("M14 30 20 27 28 54 17 58Z",
            Linear(new(14, 0), new(28, 0), (0, 0xFF1C1C30), (0.7f, 0xFF6A6488), (1, 0xFFE08A60)));
        canvas.Draw(new SKRect(16.5f, 49, 28.5f, 63), Flat(0xFF55526E), radius: 7);
        canvas.Draw(new SKRect(19, 52, 26, 60), Flat(0xFF050509), radius: 4);
        PaintAgainstTheLight(canvas, [Tyre],
            Linear(new(-10, 0), new(10, 0), (0, 0xFF05050C), (0.55f, 0xFF232338), (1, 0xFF07070F)), rim: 0.5f);
        PaintAgainstTheLight(canvas, [Tail], Vertical(95, 66, 0xFFC8501A, 0xFF30120E), rim: 0.7f);
        canvas.Draw("M-2 68H2L3 58H-3Z", Flat(0xFF07070F));
        canvas.Draw(new SKRect(-8, 50, 8, 60), Vertical(60, 50, 0xFFB8A0A0, 0xFF5A4C60), radius: 1.2f);

        canvas.Draw("M0 74 12 82 11 87 0 82-11 87-12 82Z", Flat(0xFF16060A));
        canvas.Glow(new(0, 81), 52, 38, 0xF0FF2018);
        canvas.Glow(new(0, 81), 110, 2.5f, 0xB0FF4030);
        canvas.Draw("M-10 84 0 78.5 10 84", Flat(0xFFFFB49A).Stroked(2.2f, SKStrokeCap.Round));
    }

    /// <summary>
    /// Paints right halves and their mirror images as one shape, with the sunset catching its upper right edge.
    /// </summary>
    private static void PaintAgainstTheLight(SKCanvas canvas, string[] halves, SKPaint body, float rim = 1.3f)
    {
        // The halves are merged before the edge is worked out, so no light falls on seams inside
        // the shape, such as the centre line.
        var shape = new SKPath();
        foreach (string half in halves)
        {
            using var path = SKPath.ParseSvgPathData(half);
            shape = shape.Op(path, SKPathOp.Union);
            // Transform changes the path itself, so the right half has to be merged before this.
            path.Transform(SKMatrix.CreateScale(-1, 1));
            shape = shape.Op(path, SKPathOp.Union);
        }

        // What a copy moved left and down leaves uncovered is the upper right edge: with a rim of
        // 1.3, up to 1.3 wide at the side and 0.78 at the top.
        using var shade = new SKPath(shape);
        shade.Transform(SKMatrix.CreateTranslation(-rim, -rim * 0.6f));
        using var edge = shape.Op(shade, SKPathOp.Difference);
        using var light = Vertical(150, 0, 0xFFFFB070, 0x70FF7040).Blurred(rim / 4);
        // The body paint is disposed of here, so callers pass a new one for each call.
        using (body) canvas.DrawPath(shape, body);
        canvas.DrawPath(edge, light);
        shape.Dispose();
    }
}

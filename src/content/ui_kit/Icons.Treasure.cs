/*
 * Paints the multi-coloured reward icons on a grid of 64. Each one passes a paint action to
 * Treasure, which adds a shared drop shadow, and most of their shapes go through Solid, which
 * gives a filled outline its dark edge. The pile icons go through Pile, which repeats PaintBundle
 * or PaintIngot at the places listed in Piles and scales the heap to fit. Painting runs from back
 * to front, so the order of calls within an action decides what covers what.
 */
using Pallowen.Engine.Ui;
using SkiaSharp;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.UiKit;

// The coloured icons of what a player earns, on a grid of 64. Show them untinted.
public static partial class Icons
{
    /// <summary>
    /// Passed as it is to the drawing calls, so changing an element would recolour the gold of the
    /// icons that share it.
    /// </summary>
    private static readonly Color[] Gilt = Color.Ramp(0xFFF3A6, 0xFFCB2E, 0xE8930C);
    private static readonly Color GiltEdge = Color.Hex(0x7A4404);

    // Where the pieces of each size of pile lie, back to front, in the piece's own steps.
    private static readonly Vector2[][] Piles =
    [
        [new(0, 0)],
        [new(0, 0.5f), new(0.1f, -0.5f)],
        [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0, -0.5f)],
        [new(-0.5f, 1), new(0.5f, 1), new(-0.5f, 0), new(0.5f, 0), new(0, -1)],
        [
            new(-1, 1.5f), new(0, 1.5f), new(1, 1.5f), new(-1, 0.5f), new(0, 0.5f), new(1, 0.5f),
            new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, -1.5f),
        ],
    ];

    /// <summary>
    /// A single piece at full size; the first entry of CashPiles shows the same bundle at about
    /// 0.84.
    /// </summary>
    public static readonly Sprite Cash = Treasure(PaintBundle);
    public static readonly Sprite Gold = Treasure(PaintIngot);

    /// <summary>Five piles, from a single bundle to a heap.</summary>
    public static readonly IReadOnlyList<Sprite> CashPiles = [.. Piles.Select(pile => Pile(pile, PaintBundle, new(46, 15)))];

    /// <summary>
    /// Index i holds as many pieces as in CashPiles: 1, 2, 3, 5 and 9. The vertical step is 19
    /// instead of 15 because an ingot is deeper than a bundle. Piles must stay declared above both
    /// lists, since their initialisers read it at once.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> GoldPiles = [.. Piles.Select(pile => Pile(pile, PaintIngot, new(46, 19)))];

    /// <summary>
    /// The key is drawn upright around its own origin, bow up and tip down, then moved to the
    /// middle and turned.
    /// </summary>
    public static readonly Sprite Key = Treasure(canvas => canvas.Placed(32, 32, 1.08f, degrees: 45, paint: () =>
    {
        const string shape = "M-4.5-3.7A14.5 14.5 0 1 1 4.5-3.7V28L0 33l-4.5-4H-13v-6h5v-4h-5v-6h8.5z";
        // The hole is wound against the outline, so it stays open and the edge stroke shows inside
        // it too.
        Solid(canvas, shape + "M0-26a5.5 5.5 0 0 0 0 11a5.5 5.5 0 0 0 0-11z", GiltEdge, Gilt);
        canvas.StrokePath("M-10.5-15A11 11 0 0 1-5-27M-1 2v23", 1.8f, Light(0.75f));
        // The collar goes on last to cover the joint between bow and shaft.
        Solid(canvas, Box(-7, -3, 14, 4.5f, 2), GiltEdge, Gilt);
    }));

    /// <summary>The ticket that is spent in place of watching a video.</summary>
    public static readonly Sprite SkipToken = Treasure(canvas => canvas.Placed(32, 32, 1, degrees: -14, paint: () =>
    {
        const string ticket = "M-24-18h48q4 0 4 4v8a6 6 0 0 0 0 12v8q0 4-4 4h-48q-4 0-4-4v-8a6 6 0 0 0 0-12v-8q0-4 4-4z";
        Solid(canvas, ticket, Color.Hex(0x2E1470), Color.Ramp(0xD2B2FF, 0x9A62F5, 0x6A35D0));
        canvas.StrokePath(Box(-18.5f, -13.5f, 37, 27, 3), 1.3f, Light(0.5f));
        // Reuses the white glyph from the grid of 24: starting at -12 with a scale of 1.05 puts
        // its middle at 0.6, almost on the ticket's centre. Skip has to be set by the time this
        // action runs.
        canvas.Placed(-12, -12, 1.05f, () => Skip.Paint(canvas));
    }));

    public static readonly Sprite Star = Treasure(canvas =>
    {
        string star = Paths.Star(32, 34, 32, 15.5f, rounding: 3);
        Solid(canvas, star, GiltEdge, Gilt);
        // The facets below have sharp tips at radius 32 while the star's are rounded, so they are
        // kept inside its outline.
        canvas.Inside(star, () =>
        {
            for (int i = 0; i < 5; i++)
            {
                // Each triangle joins the centre, a tip and the next inner corner, for example 0
                // and 36 degrees, and so darkens one half of an arm.
                canvas.FillPath(
                    Polygon(0, new(32, 34), Around(32, 34, 32, i * 72), Around(32, 34, 15.5f, i * 72 + 36)),
                    Color.Hex(0xB85C00, 0.28f));
            }
        });
    });

    public static readonly Sprite Xp = Treasure(canvas =>
    {
        // Called with 31 for the body and 26 for the inner field, which leaves a border of about
        // 5.
        string Hexagon(float radius) => Polygon(4, [.. Enumerable.Range(0, 6).Select(i => Around(32, 32, radius, i * 60))]);
        const string letters = "M18 24l10 16M30 24L16 40M35 40l2.5-16H43a4.7 4.7 0 0 1-1 9.4h-5.5";
        Solid(canvas, Hexagon(31), Color.Hex(0x082F63), Color.Ramp(0xB5E6FF, 0x2F9CF0));
        canvas.FillPath(Hexagon(26), Color.Ramp(0x2FA4F5, 0x1257BD));
        // The blurred copy lies 1.5 lower and slightly wider, so the white letters stand out from
        // the blue.
        canvas.BlurPath(letters, Shade(0.45f), 1, drop: 1.5f, width: 4.5f);
        canvas.StrokePath(letters, 4.2f, Color.White);
    });

    public static readonly Sprite Bank = Treasure(canvas =>
    {
        var edge = Color.Hex(0x141C2C);
        // The feet start at 52 and the body ends at 55, so the body must follow to hide their
        // tops.
        Solid(canvas, Box(11, 52, 10, 8, 2) + Box(43, 52, 10, 8, 2), edge, Color.Hex(0x4B5B78));
        Solid(canvas, Box(5, 5, 54, 50, 7), edge, Color.Ramp(0xC3D0E6, 0x7C8DAD, 0x566684));
        Solid(canvas, Box(11, 11, 42, 38, 4), Color.Hex(0x33415C), Color.Ramp(0x5C6E90, 0x3B4A68));
        // The hinges span 8 to 14, across the door's left edge at 11, and so come after the door.
        Solid(canvas, Box(8, 17, 6, 8, 1.5f) + Box(8, 35, 6, 8, 1.5f), edge, Color.Ramp(0xEEF3FB, 0x9DACC6));
        // Open lines have no inside to fill, so the edge is a wider stroke beneath: 5.5 against
        // 3.2 leaves about 1.15 on each side.
        canvas.StrokePath(Spokes(33, 30, 0, 13.5f, 6), 5.5f, GiltEdge);
        canvas.StrokePath(Spokes(33, 30, 0, 13.5f, 6), 3.2f, Gilt);
        Solid(canvas, Circle(33, 30, 8.5f), GiltEdge, Gilt);
        canvas.FillPath(Circle(33, 30, 3.5f), Color.Ramp(0xA05E06, 0xE8A21C));
    });

    public static readonly Sprite Gift = Treasure(canvas =>
    {
        var edge = Color.Hex(0x641408);
        // The bow goes first, so that the lid covers its knot.
        Solid(canvas, "M32 19C24 20 13 17 15 9s15-3 17 10C34 6 47 1 49 9s-9 11-17 10z", GiltEdge, Gilt);
        canvas.FillPath("M29 17c-5 0-10-2-9-6s7 0 9 6zM35 17c5 0 10-2 9-6s-7 0-9 6z", Color.Hex(0xB86A06));
        Solid(canvas, Box(10, 29, 44, 31, 3), edge, Color.Ramp(0xB52A12, 0xF0532A, 0xD83A1A));
        // The lid ends at 32 and the box begins at 29; drawn second, it hides the box's top edge
        // and overhangs it by 4 on each side.
        Solid(canvas, Box(6, 19, 52, 13, 3), edge, Color.Ramp(0xFF9060, 0xEE4A22));
        canvas.FillPath(Box(27, 33, 10, 27), Color.Ramp(0xC98208, 0xFFCB2E, 0xF0A818));
        canvas.FillPath(Box(26, 19, 12, 13), Gilt);
    });

    public static readonly Sprite Trophy = Treasure(canvas =>
    {
        const string handles = "M17 12H7c0 12 4 17 14 19M47 12h10c0 12-4 17-14 19";
        // The handles begin at 17 and 47, inside the cup's 15 to 49, so they need to be painted
        // before the cup that hides their ends.
        canvas.StrokePath(handles, 6.5f, GiltEdge);
        canvas.StrokePath(handles, 3.8f, Gilt);
        Solid(canvas, "M28 37h8q0 9 7 12H21q7-3 7-12z", GiltEdge, Color.Ramp(0xC9800A, 0xFFD548));
        Solid(canvas, "M15 5h34v13c0 13-7 21-17 21s-17-8-17-21z", GiltEdge, Gilt);
        canvas.StrokePath("M20 10v9q0 7 3.5 11", 2.4f, Light(0.7f));
        canvas.FillPath(Paths.Star(33, 21, 9, 4.2f, rounding: 0.8f), Color.Hex(0xB86A06));
        Solid(canvas, Box(16, 49, 32, 11, 2.5f), Color.Hex(0x141C2C), Color.Ramp(0x5C6E90, 0x2C3950));
        canvas.FillPath(Box(24, 52.5f, 16, 4, 1), Gilt);
    });

    public static readonly Sprite QuestBoard = Treasure(canvas =>
    {
        const string ticks = "M18 24l3.5 3.5L28 20M18 36l3.5 3.5L28 32";
        Solid(canvas, Box(9, 7, 46, 54, 6), Color.Hex(0x5A2404), Color.Ramp(0xFF9A3C, 0xE0600A));
        canvas.FillPath(Box(14, 13, 36, 43, 2.5f), Color.Ramp(0xFFFFFF, 0xDCE4F2));
        // The clip reaches down to 16 and the paper starts at 13, so the clip comes later to hold
        // it.
        Solid(canvas, "M22 16v-5q0-2 2-2h3a5 5 0 0 1 10 0h3q2 0 2 2v5z", Color.Hex(0x141C2C), Color.Ramp(0xC3D0E6, 0x6B7C9C));
        canvas.StrokePath(ticks, 3.2f, Color.Hex(0x2FA524));
        // The third row gets an open circle where the first two have ticks.
        canvas.StrokePath("M33 24h12M33 36h12M33 48h9" + Circle(22.5f, 48, 3), 2.6f, Color.Hex(0x7C8DAD));
    });

    public static readonly Sprite RiderMedal = Treasure(canvas =>
    {
        var edge = Color.Hex(0x141C2C);
        // The right ribbon comes first and the left one crosses over it. Both end at 29, behind
        // the disc, whose top is at 23.
        Solid(canvas, "M38 3h15L39 29H25z", edge, Color.Ramp(0x2F9CF0, 0x1257BD));
        Solid(canvas, "M11 3h15l13 26H25z", edge, Color.Ramp(0x6CC6FF, 0x2478DB));
        Solid(canvas, Circle(32, 42, 19), edge, Color.Ramp(0xFFFFFF, 0xB5C3DB, 0x7C8DAD));
        canvas.FillPath(Circle(32, 42, 14.5f), Color.Ramp(0x7C8DAD, 0xC3D0E6));
        canvas.FillPath(Paths.Star(32, 42.5f, 12, 5.5f, rounding: 1), Color.White);
    });

    /// <summary>
    /// The icon is gathered on a layer, and the shadow is cast from the finished silhouette when
    /// the layer is restored. Shadows cast shape by shape would fall on the icon's own parts. With
    /// a drop of 2 and a blur of sigma 1.6 the shadow fades out within about 7 units, inside the
    /// bleed of 8.
    /// </summary>
    private static Sprite Treasure(Action<SKCanvas> paint) => new(64, 64, canvas =>
    {
        using var shadow = SKImageFilter.CreateDropShadow(0, 2, 1.6f, 1.6f, SKColors.Black.WithAlpha(120));
        using var layer = new SKPaint { ImageFilter = shadow };
        canvas.SaveLayer(layer);
        paint(canvas);
        canvas.Restore();
    })
    { Bleed = 8 };

    /// <summary>
    /// Places one piece per entry, in the order of the entries. An empty array would throw at Max
    /// when the sprite is painted.
    /// </summary>
    private static Sprite Pile(Vector2[] places, Action<SKCanvas> paintPiece, Vector2 step) => Treasure(canvas =>
    {
        // Widens the grid by the spread of the pile and shrinks it back to 64. Nine bundles spread
        // 2 * 1 * 46 = 92, so the scale is 64 / 156, about 0.41; one bundle has no spread, and the
        // minimum of 12 gives 64 / 76, about 0.84.
        float scale = 64 / (64 + MathF.Max(2 * places.Max(place => place.X) * step.X, 12));
        foreach (var place in places)
        {
            // Scales about the centre of the grid, so a piece at (0, 0) stays in the middle. In
            // the heap of nine, the leftmost piece's grid then starts at about 0.
            var corner = new Vector2(32) + (place * step - new Vector2(32)) * scale;
            canvas.Placed(corner.X, corner.Y, scale, () => paintPiece(canvas));
        }
    });

    /// <summary>
    /// The stroke is centred on the outline and the fill covers its inner half, so 1.3 of the edge
    /// remains visible outside. Several colours make a gradient.
    /// </summary>
    private static void Solid(SKCanvas canvas, string outline, Color edge, params Color[] colors)
    {
        canvas.StrokePath(outline, 2.6f, edge);
        canvas.FillPath(outline, colors);
    }

    /// <summary>
    /// The silhouette is stroked once, and the faces then cover the inner half of that stroke. They
    /// share the corner (26, 41), so moving it means changing the left, right and top paths
    /// together.
    /// </summary>
    private static void PaintBundle(SKCanvas canvas)
    {
        canvas.StrokePath("M2 29L38 11L62 23v13L26 54L2 42z", 2.6f, Color.Hex(0x0F3D12));
        canvas.FillPath("M2 29L26 41v13L2 42z", Color.Ramp(0x3F9A35, 0x2A7526));
        canvas.FillPath("M26 41L62 23v13L26 54z", Color.Ramp(0x5DBB45, 0x3C9632));
        // The edges of the notes follow the top's front edge, 4.5 and 9 below it, within a side 13
        // high.
        canvas.StrokePath("M2.5 33.5L26 45.3L61.5 27.5M2.5 38L26 49.7L61.5 32", 1, Color.Hex(0xD9FFC4, 0.55f));
        canvas.FillPath("M2 29L38 11L62 23L26 41z", Color.Ramp(0xB4F58A, 0x6AD048));
        canvas.StrokePath("M9.5 29L38 14.7L54.5 23L26 37.3z", 1.3f, Color.Hex(0x2F8A2A));
        canvas.FillPath(Oval(21, 30.5f, 3.6f, 2) + Oval(43.5f, 21, 3.6f, 2), Color.Hex(0x2F8A2A));
        canvas.FillPath("M15 22.5l10-5l24 12l-10 5z", Color.Ramp(0xFFFFFF, 0xFFF0C2));
        // Continues the paper band down the side from the edge (39, 34.5) to (49, 29.5), where the
        // band on the top ends.
        canvas.FillPath("M39 34.5l10-5v13l-10 5z", Color.Ramp(0xEBD7A0, 0xCDB577));
    }

    /// <summary>
    /// Works like PaintBundle, with the faces meeting at (25, 34). The foot is wider than the top,
    /// which makes the sides slope.
    /// </summary>
    private static void PaintIngot(SKCanvas canvas)
    {
        canvas.StrokePath("M9 26L39 11L55 19L62 37L26 55L2 43z", 2.6f, GiltEdge);
        canvas.FillPath("M9 26L25 34L26 55L2 43z", Color.Ramp(0xF0A612, 0xC4740A));
        canvas.FillPath("M25 34L55 19L62 37L26 55z", Color.Ramp(0xFFDA45, 0xF2A516));
        canvas.FillPath("M9 26L39 11L55 19L25 34z", Color.Ramp(0xFFFBD0, 0xFFE060));
        canvas.FillPath("M38 27.5l6-3l-2 22.5l-8 4zM47 23l2-1v21.5l-3 1.5z", Light(0.28f));
        canvas.StrokePath("M9.5 26.2L25 34L54.5 19.3M25 34l1 20", 1.2f, Light(0.8f));
        canvas.StrokePath("M19 25.5L39 15.5l6 3l-20 10z", 1.1f, Color.Hex(0xDB9A14, 0.75f));
        // A four-pointed glint, last so that it lies over the faces and past the ingot's edge.
        canvas.FillPath(Paths.Star(52, 17, 9, 1.8f, 4), Color.White);
    }
}

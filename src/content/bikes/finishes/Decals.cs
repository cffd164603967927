/*
 * Draws the stickers and turns each drawing into a texture, with one shared material per slot to
 * show it. A decal's number is its index in Drawings and so in Textures. The materials start with
 * texture 0, the empty drawing, until a slot is given another. Static fields are set in the order
 * they are written, so Drawings must stay above Textures, and Textures above Materials.
 */
using Pallowen.Content.Traffic.Pictures;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;
using SkiaSharp;

namespace Pallowen.Content.Bikes.Finishes;

/// <summary>The decals on sale. Index 0 stands for none.</summary>
public static class Decals
{
    /// <summary>
    /// Slots count from 1 but the list of materials from 0, so slot 4 is Materials[3].
    /// </summary>
    public const int SlotCount = 4;

    // Every decal is drawn in a square of this size.
    private const int Size = 100;
    private const int TextureSize = 256;

    private static readonly Color Snow = Color.Hex(0xF6F6F4), Soot = Color.Hex(0x16171A), Fire = Color.Hex(0xE3261E);
    private static readonly Color Sun = Color.Hex(0xFFC61E), Sky = Color.Hex(0x1E78E6);

    /// <summary>
    /// The order gives the decals their numbers: one inserted in the middle would renumber those
    /// after it, so add new ones at the end.
    /// </summary>
    private static readonly Action<SKCanvas>[] Drawings =
    [
        _ => { },
        canvas =>
        {
            Cut(canvas, Paths.Circle(50, 50, 43), Snow);
            new Brush(canvas).Text("7", 47, 77, 76, 60, 0x16171A, Typeface.Heading);
        },
        canvas => Cut(canvas, "M60 6L20 56H44L34 94L80 40H55L70 6Z", Sun, Color.Hex(0xFF8A14)),
        canvas =>
        {
            const string flame = "M50 94C20 94 10 68 22 42C25 52 30 56 34 56C30 36 40 18 56 6"
                + "C53 24 62 32 66 44C71 40 73 34 73 28C94 54 88 94 50 94Z";
            Cut(canvas, flame, Color.Hex(0xFF7A14), Fire);
            canvas.FillPath("M50 90C34 90 31 76 37 66C41 72 45 71 46 68C44 58 48 50 53 45C55 60 70 64 67 78C65 86 58 90 50 90Z",
                Sun, Snow);
        },
        canvas =>
        {
            foreach (var (x, y, radius) in new[] { (38, 58, 34), (76, 26, 18), (82, 76, 11) })
            {
                Cut(canvas, Paths.Star(x, y, radius, radius * 0.45f), Color.Hex(0x6AC8FF), Sky);
            }
        },
        canvas =>
        {
            Cut(canvas, "M18 22H94L82 78H6Z", Snow);
            // Four rows of five squares, of which the even numbers are dark. As five is odd, the
            // columns alternate from row to row: 0, 2 and 4 in the first, 1 and 3 in the second.
            // Square 6 is column 1 of row 1, at x = 18 + 15.2 - 3 = 30.2 and y = 36; the 3 taken
            // off per row follows the slant of the flag's edge.
            for (int square = 0; square < 20; square += 2)
            {
                canvas.FillPath($"M{18 + square % 5 * 15.2f - square / 5 * 3} {22 + square / 5 * 14}h15.2l-3 14h-15.2Z", Soot);
            }

        },
        canvas =>
        {
            Cut(canvas, "M50 8C76 8 86 26 84 46C83 56 78 58 78 66L68 72V88H32V72L22 66C22 58 17 56 16 46C14 26 24 8 50 8Z", Snow,
                Color.Hex(0xCFCBC0));
            canvas.FillPath("M25 42L45 48C45 62 25 64 25 42ZM75 42L55 48C55 62 75 64 75 42ZM50 58L56 70H44Z", Soot);
            canvas.StrokePath("M41 77V88M50 77V88M59 77V88", 2.5f, Soot);
        },
        canvas =>
        {
            const string wing = "M6 24L64 32C84 34 92 46 90 58C88 72 70 78 58 74L42 72L38 63L28 60L23 50L14 46Z";
            Cut(canvas, wing, Snow, Color.Hex(0xB8C4D4));
            canvas.StrokePath("M14 38L62 45M26 52L60 56M40 64L62 65", 2.5f, Soot);
            Cut(canvas, Paths.Circle(74, 55, 9), Fire);
        },
        canvas =>
        {
            Cut(canvas, Paths.Circle(50, 50, 43), Sun, Color.Hex(0xFF5A3C), Color.Hex(0xB0208C));
            // The hills' outline runs out to the corners of the drawing, so it is clipped to the
            // disc.
            canvas.Inside(Paths.Circle(50, 50, 43), () => canvas.FillPath("M0 74L26 46L40 60L58 36L100 76V100H0Z", Soot));
            canvas.FillPath("M44 92L51 62H53L64 90Z", Snow);
        },
        canvas =>
        {
            // Each arrow's tip points into the next one's notch. The first tip is at 6 + 36 = 42
            // and the next notch at 32 + 20 = 52, which leaves room for the borders between them.
            foreach (var (x, color) in new[] { (6, Fire), (32, Color.Hex(0xFF8A14)), (58, Sun) })
            {
                Cut(canvas, $"M{x} 20h16l20 30l-20 30h-16l20-30Z", color);
            }

        },
        canvas =>
        {
            const string spade = "M50 6C66 28 90 38 90 58C90 76 66 80 56 68C56 80 60 86 66 92"
                + "H34C40 86 44 80 44 68C34 80 10 76 10 58C10 38 34 28 50 6Z";
            Cut(canvas, spade, Soot);
            new Brush(canvas).Text("A", 49, 63, 40, 40, 0xF6F6F4, Typeface.Heading);
        },
        canvas =>
        {
            Cut(canvas, Paths.Star(50, 50, 45, 35, points: 10, rounding: 3), Color.Hex(0xB6F01E), Color.Hex(0x2EB83A));
            canvas.FillPath(Paths.Circle(50, 50, 24), Soot);
            canvas.StrokePath(Paths.Spokes(50, 50, 8, 24, 5) + Paths.Circle(50, 50, 8), 5, Snow);
        },
        canvas =>
        {
            Cut(canvas, "M10 28L32 48L50 16L68 48L90 28L80 82H20Z", Color.Hex(0xFFE27A), Color.Hex(0xD0901A));
            canvas.StrokePath("M20 70H80", 2.5f, Soot);
            canvas.FillPath("M50 46L57 56L50 66L43 56Z", Fire);
        },
    ];

    /// <summary>What a slot's material shows for each decal.</summary>
    public static IReadOnlyList<Texture> Textures { get; } =
        [.. Drawings.Select(draw => Texture.Painted(TextureSize, TextureSize, canvas =>
    {
        // Scales by 2.56, so that a drawing's centre at 50 lands on pixel 128 and the texture size
        // can change without touching the drawings.
        canvas.Scale((float)TextureSize / Size);
        draw(canvas);
    }))];

    /// <summary>One material for each slot, which all bikes share.</summary>
    public static IReadOnlyList<Material> Materials { get; } = [.. Enumerable.Range(1, SlotCount).Select(slot =>
        new Material($"Decal {slot}") { Blend = Blend.Alpha, IsDecal = true, Texture = Textures[0] })];

    // A dark and a pale border, as on a die-cut sticker, set it off from any paint.
    private static void Cut(SKCanvas canvas, string outline, params Color[] colors)
    {
        // A stroke lies half outside its outline, so the pale one reaches 4 out and the dark one
        // 2.25, leaving a pale rim of 1.75. The order matters: the fill comes last to cover the
        // inner halves.
        canvas.StrokePath(outline, 8, Snow);
        canvas.StrokePath(outline, 4.5f, Soot);
        canvas.FillPath(outline, colors);
    }
}

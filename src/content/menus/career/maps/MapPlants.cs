/*
 * Paints the plants that stand on the career maps as figures whose origin is the foot of the
 * plant, with y growing downwards, so stems climb into negative numbers. Each painter works from
 * back to front: ground shadow, then stem, then foliage with its light and shade. Tree, Fir and
 * Cactus turn a colour, a flag or a path into a figure, and the static arrays hold the finished
 * sets.
 */
using static Pallowen.Content.Menus.Career.Maps.Sketch;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.Menus.Career.Maps;

/// <summary>What grows on the maps.</summary>
internal static class MapPlants
{
    private static readonly Color Bark = Color.Hex(0x5E4026);
    /// <summary>
    /// One tree is made for each entry, and the index also seeds its shape, so the repeated green
    /// still gives two different trees. Keep this above Trees: static fields are set in textual
    /// order, and Trees reads the length.
    /// </summary>
    private static readonly uint[] Leaves = [0x3F9440, 0x4FA53E, 0x2F8546, 0x6DB03A, 0x3F9440, 0x358C3C, 0x9DB23A];

    public static readonly Figure[] Trees = Figure.Variants(Leaves.Length, Tree);
    public static readonly Figure[] Firs = [Fir(0x24704A, false), Fir(0x2F7F4C, false)];
    public static readonly Figure[] SnowyFirs = [Fir(0x2A6660, true), Fir(0x35757A, true)];
    /// <summary>
    /// Arms start on the trunk. The first goes 4 left from height 11, bends through 3 more and
    /// rises 7, ending at (-7, -21), below the trunk's top at -27.
    /// </summary>
    public static readonly Figure[] Cacti = [Cactus("M0-11h-4q-3 0-3-3v-7M0-15h4q3 0 3-3v-6"), Cactus("M0-9h4q3 0 3-3v-8")];

    /// <summary>White, to be tinted.</summary>
    public static readonly Figure Tuft = new(16, 10, 2, canvas =>
        canvas.StrokePath("M0 0v-6M-2.5 0l-2.5-4.5M2.5 0l2.5-4.5", 1.3f, Color.White));

    public static readonly Figure Flowers = new(26, 14, 7, canvas =>
    {
        canvas.FillPath(Circle(-8, 1, 1.4f) + Circle(1, -3, 1.4f) + Circle(9, 2, 1.3f), Color.Hex(0xFFFBEA));
        canvas.FillPath(Circle(-3, 3, 1.3f) + Circle(5, 0, 1.4f) + Circle(-6, -3, 1.2f), Color.Hex(0xFFDE59));
    });

    public static readonly Figure Scrub = new(24, 16, 4, canvas =>
    {
        canvas.CastShadow(7, 0.2f);
        string bush = Circle(-4, -3, 3.6f) + Circle(0, -5, 4.6f) + Circle(4.5f, -3, 3.4f);
        canvas.FillPath(bush, Color.Hex(0xA9A954), Color.Hex(0x70762F));
    });

    private static Figure Tree(int variant) => new(46, 48, 7, canvas =>
    {
        // The seed is the variant, so a tree keeps its shape from run to run.
        var (random, leaf) = (new Random(variant), Color.Hex(Leaves[variant]));
        canvas.CastShadow(15);
        canvas.StrokePath("M0 0v-12", 3.4f, Bark);
        // Six clumps stand 60 degrees apart, turned by 17 degrees per variant. They must be an
        // array: as a lazy query, each call of Crown would draw new radii and the layers would no
        // longer match.
        Vector2[] clumps =
            [.. Enumerable.Range(0, 6).Select(i => Around(0, -23, random.Range(6, 8.5f), i * 60 + variant * 17))];
        string Crown(float radius, float shift) => string.Concat(clumps.Select(p => Circle(p.X - shift, p.Y - shift, radius)));
        canvas.FillPath(Crown(8.5f, 0), leaf * 0.72f, leaf * 0.52f);
        // The lighter crown is smaller and shifted up and left. Clipping it to the dark one leaves
        // a shaded rim at the lower right.
        canvas.Inside(Crown(8.5f, 0), () => canvas.FillPath(Crown(7.6f, 3.2f), leaf * 1.14f, leaf * 0.9f));
        canvas.FillPath(Circle(-6, -29, 4.4f) + Circle(-1, -32, 3.4f), Color.Lerp(leaf, Color.Hex(0xEAF59A), 0.42f));
    })
    { Radius = 10 };

    private static Figure Fir(uint needles, bool isSnowy) => new(38, 52, 6, canvas =>
    {
        canvas.CastShadow(12, isSnowy ? 0.2f : 0.28f);
        canvas.StrokePath("M0 0v-8", 3, Bark);
        // Tiers go from the lowest up, because each overlaps the one before: the second reaches
        // down to -16, past the first one's tip at -27.
        foreach (var (half, foot, top) in ((float, float, float)[])[(14, -6, -27), (11, -16, -36), (7.5f, -27, -45)])
        {
            string tier = $"M0 {top}L{half} {foot}Q0 {foot + 5} {-half} {foot}z";
            canvas.FillPath(tier, Color.Hex(needles) * 1.25f, Color.Hex(needles));
            canvas.Inside(tier, () =>
            {
                // The zigzag's steps add up to 30 across and 0 down, so the snow spans -15 to 15
                // and stops 6 above the foot, leaving a green hem. It comes before the shade,
                // which then darkens snow and needles alike.
                if (isSnowy) canvas.FillPath($"M-15 {top}V{foot - 6}l6 3l4-3l5 4l4-4l5 3l6-3V{top}z", Color.White);
                canvas.FillPath($"M0 {top}L3 {foot + 5}H20V{top}z", Shadow(isSnowy ? 0.24f : 0.36f));
            });
        }
    })
    { Radius = 8 };

    private static Figure Cactus(string arms) => new(28, 36, 5, canvas =>
    {
        string plant = "M0-1v-26" + arms;
        canvas.CastShadow(8, 0.2f);
        canvas.StrokePath(plant, 5, Color.Hex(0x3A7440));
        // The dark stroke spans -2.5 to 2.5 and the light one about -2.1 to 0.3, so the shade
        // stays mostly on the right.
        canvas.Placed(-0.9f, -0.4f, 1, () => canvas.StrokePath(plant, 2.4f, Color.Hex(0x6FAE58)));
    });
}

/*
 * Paints lamp lenses as layers of opaque colour, from back to front. Cluster runs a painter on a
 * 192 by 80 canvas and then frames it, while the upright stack and the round headlamp bring
 * canvases of their own. Projector draws a bowl about the origin, so its callers place and scale
 * it with Brush.At.
 */
namespace Pallowen.Content.Traffic.Pictures;

/// <summary>The lenses of lamp clusters, each with its outer end on the right.</summary>
internal static class LampPictures
{
    private const uint Smoked = 0x4A070A, Red = 0x9C0E12, Ruby = 0xE0261F, Clear = 0xD8D6D4, Amber = 0xE88A16, Bezel = 0x15171A;

    public static Picture Blade { get; } = Cluster(Red, b =>
    {
        b.Fade(0, 0, 192, 80, Smoked, Red, Smoked);
        b.Line(Ruby, 9, 14, 18, 190, 16);
        b.Line(Ruby, 7, 150, 18, 136, 58, 190, 62);
        b.Box(42, 34, 80, 13, Clear, 5);
        for (int x = 48; x < 120; x += 9) b.Box(x, 34, 2, 13, 0x8E8A88);
    });

    public static Picture Bar { get; } = Cluster(Red, b =>
    {
        b.Fade(0, 0, 192, 80, 0x220406, Smoked, Red);
        b.Line(Ruby, 14, 0, 24, 192, 24);
        for (int x = 112; x < 190; x += 14) b.Line(Ruby, 7, x + 3, 42, x, 62);
        b.Box(60, 42, 40, 10, Clear, 3);
    });

    public static Picture Rings { get; } = Cluster(Red, b =>
    {
        b.Fade(0, 0, 192, 80, Smoked, Red, Smoked);
        b.Frame(26, 16, 62, 42, Ruby, 18, 8);
        b.Frame(104, 14, 72, 48, Ruby, 20, 8);
        b.Box(42, 30, 30, 14, Clear, 7);
        b.Box(122, 30, 36, 16, Amber, 8);
    });

    public static Picture Stack { get; } = new(80, 128, Red, b =>
    {
        b.Fade(0, 0, 80, 56, Red, Ruby, Red);
        b.Fade(0, 56, 80, 22, Amber, 0xB8620C);
        b.Fade(0, 78, 80, 20, Clear, 0x9C9A98);
        b.Fade(0, 98, 80, 30, Ruby, Red);
        for (int y = 8; y < 56; y += 8) b.Box(0, y, 80, 1.5f, Smoked);
        // Each bar starts a pixel above a joint between bands, at 56, 78 and 98, and is two high,
        // so it covers the seam.
        foreach (int y in (int[])[55, 77, 97]) b.Box(0, y, 80, 2, Bezel);
        b.Frame(0, 0, 80, 128, Bezel, 6, 6);
    });

    /// <summary>A lorry's row of square lamps.</summary>
    public static Picture Strip { get; } = Cluster(Red, b =>
    {
        b.Box(0, 0, 192, 80, Bezel);
        uint[] lenses = [Clear, Ruby, Ruby, Amber];
        for (int i = 0; i < lenses.Length; i++)
        {
            b.Box(6 + i * 46, 8, 42, 64, lenses[i], 5);
            // Halves each colour channel for a darker ring of the same hue: 0xE0261F gives
            // 0x70130F. The mask drops the bit that an odd channel would shift into the top of the
            // next one.
            b.Frame(15 + i * 46, 22, 24, 36, lenses[i] >> 1 & 0x7F7F7F, 12, 2);
        }
    });

    public static Picture Head { get; } = Cluster(0xAAB2BA, b =>
    {
        b.Fade(0, 0, 192, 80, 0x23272C, 0x7F8890, 0x3A4046);
        b.At(62, 46, () => Projector(b), 0.5f);
        b.At(116, 42, () => Projector(b), 0.56f);
        b.Line(0xFFFFFF, 6, 14, 38, 30, 70, 150, 60, 160, 30);
        b.Box(176, 14, 16, 30, Amber, 4);
    });

    public static Picture SlimHead { get; } = Cluster(0x8A929A, b =>
    {
        b.Fade(0, 0, 192, 80, Bezel, 0x3A4046);
        b.Line(0xFFFFFF, 8, 34, 62, 18, 30, 186, 12);
        // The tops climb towards the outer end, at 43, 37.5 and 32.25, roughly in step with the
        // white line above them.
        foreach (int x in (int[])[56, 100, 142]) b.Box(x, 50 - x / 8f, 30, 22, 0xCFDCEA, 5);
    });

    public static Picture RoundHead { get; } = new(80, 80, 0xAAB2BA, b =>
    {
        // A radius above 40, half the canvas, takes the dark surround right to the middle of each
        // edge.
        b.Disc(40, 40, 42, Bezel);
        b.At(40, 40, () => Projector(b), 0.85f);
    });

    public static Picture[] All => [Blade, Bar, Rings, Stack, Strip, Head, SlimHead, RoundHead];

    /// <summary>
    /// The frame comes last, to cover strokes that run to the edge. Its stroke is centred on the
    /// canvas's border, so about half of its 5 pixels show.
    /// </summary>
    private static Picture Cluster(uint tone, Action<Brush> paint) => new(192, 80, tone, b =>
    {
        paint(b);
        b.Frame(0, 0, 192, 80, Bezel, 4, 5);
    });

    private static void Projector(Brush b)
    {
        b.Disc(0, 0, 38, 0xF2F5F8);
        b.Disc(0, 0, 29, 0x66727F);
        b.Blurred(4).Disc(0, 0, 19, 0xE4F0FF);
    }
}

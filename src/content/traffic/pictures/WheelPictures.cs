/*
 * Builds the square wheel faces that the atlas packs through All. Face lays a dark ground, runs
 * the given paint and closes with the rim; Alloy goes through Face and adds a spoke repeated
 * around the hub, while Hubcap and Steel use Face directly. Shapes inside Around are given
 * relative to the hub, with negative y pointing out to the rim.
 */
namespace Pallowen.Content.Traffic.Pictures;

/// <summary>The faces of wheels.</summary>
internal static class WheelPictures
{
    private const int Middle = 96;
    private const uint Bright = 0xD9DCE0, Dull = 0x8D9298, Hole = 0x0E0F11;

    public static Picture FiveSpoke { get; } = Alloy(5, b =>
    {
        // The dull shape is wider than the bright one over it, 30 against 20 at the hub, which
        // leaves a shaded edge of 5 on each side.
        b.Fill(Dull, -15, 0, 15, 0, 12, -86, -12, -86);
        b.Fill(Bright, -10, 0, 10, 0, 8, -86, -8, -86);
    });

    public static Picture TwinSpoke { get; } = Alloy(5, b =>
    {
        // One bent line makes both arms, so five turns give ten.
        b.Line(Dull, 10, -17, -84, 0, -10, 17, -84);
        b.Line(Bright, 6, -17, -84, 0, -10, 17, -84);
    });

    public static Picture MultiSpoke { get; } = Alloy(12, b =>
    {
        b.Line(Dull, 10, 0, 0, 0, -84);
        b.Line(Bright, 6, 0, 0, 0, -84);
    });

    public static Picture Hubcap { get; } = Face(b =>
    {
        b.Disc(Middle, Middle, 86, 0xBFC3C8);
        b.Around(Middle, Middle, 7, () => b.Fill(Hole, -14, -76, 14, -76, 5, -44, -5, -44));
        b.Ring(Middle, Middle, 20, Dull, 3);
    });

    public static Picture Steel { get; } = Face(b =>
    {
        b.Disc(Middle, Middle, 86, 0xB4B8BD);
        b.Blurred(3).Ring(Middle, Middle, 77, 0x54585D, 8);
        b.Around(Middle, Middle, 8, () => b.Disc(0, -60, 7, Hole));
        b.Around(Middle, Middle, 10, () => b.Disc(0, -38, 4, 0x45484C));
        b.Blurred(2).Disc(Middle, Middle, 28, Hole);
        b.Disc(Middle, Middle, 22, 0x3A3D41);
    });

    public static Picture[] All => [FiveSpoke, TwinSpoke, MultiSpoke, Hubcap, Steel];

    private static Picture Face(Action<Brush> paint) => new(Middle * 2, Middle * 2, 0x70747A, b =>
    {
        b.Box(0, 0, Middle * 2, Middle * 2, Hole);
        paint(b);
        // Painted last, to cover the outer ends of spokes that reach 84 or 86.
        b.Ring(Middle, Middle, 87, Bright, 8);
    });

    private static Picture Alloy(int spokes, Action<Brush> spoke) => Face(b =>
    {
        b.Ring(Middle, Middle, 48, 0x44474B, 28);
        b.Around(Middle, Middle, spokes, () => spoke(b));
        // The hub comes after the spokes because it hides where their inner ends meet.
        b.Disc(Middle, Middle, 25, Bright);
        b.Around(Middle, Middle, 5, () => b.Disc(0, 17, 3, 0x35383C));
        b.Disc(Middle, Middle, 9, 0x24272B);
    });
}

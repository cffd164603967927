/*
 * Paints the highway's plants as pictures through one Flora and turns them into card props of set
 * sizes. A picture can serve several cards, as the oak does at two sizes. Flora and Shade must
 * stay above the pictures, and the pictures above the props, because static initialisers run in
 * order.
 */
using Pallowen.Content.Places.Props;

namespace Pallowen.Content.Places.Highway;

/// <summary>What grows beside the highway.</summary>
internal static class HighwayFlora
{
    private static readonly Flora Flora = new("Highway plants");
    private static readonly Color Shade = Color.Hex(0x162E1A);

    private static readonly Rect Oak =
        Flora.Picture(Plants.Broadleaf(1, Shade, Color.Hex(0x9CBC48), crownFoot: 0.86f, clumps: 80));
    /// <summary>
    /// The aspect of 0.85 is close to its card's 12 by 14.5. Keep picture and card in step, or the
    /// tree looks stretched.
    /// </summary>
    private static readonly Rect Ash =
        Flora.Picture(Plants.Broadleaf(7, Shade, Color.Hex(0x7FB04E), crownFoot: 0.8f, clumps: 54, aspect: 0.85f));
    private static readonly Rect Birch = Flora.Picture(
        Plants.Broadleaf(3, Color.Hex(0x2A421C), Color.Hex(0xC0CE58), crownFoot: 0.76f, clumps: 85, leaf: 0.0065f, aspect: 0.62f,
            bark: Color.Hex(0xD0CCC0)));

    private static readonly Rect Column =
        Flora.Picture(Plants.Broadleaf(4, Shade, Color.Hex(0x8CB04A), crownFoot: 0.94f, clumps: 260, leaf: 0.01f, aspect: 0.3f));
    private static readonly Rect Fir = Flora.Picture(Plants.Conifer(5, Color.Hex(0x10261C), Color.Hex(0x6C9A50)));
    private static readonly Rect Shrub =
        Flora.Picture(Plants.Broadleaf(6, Shade, Color.Hex(0x94B848), crownFoot: 1, leaf: 0.006f, aspect: 1.3f));
    private static readonly Rect Gorse =
        Flora.Picture(Plants.Broadleaf(9, Color.Hex(0x22381A), Color.Hex(0xC8C048), crownFoot: 1, leaf: 0.006f, aspect: 1.3f));

    /// <summary>
    /// HighwayLandscape picks these by index, such as 0 beside the farms and 2 along the village
    /// street, so add new ones at the end.
    /// </summary>
    public static Prop[] Broadleaves { get; } =
    [
        Flora.Card(Oak, 14, 13, Flora.Round), Flora.Card(Ash, 12, 14.5f, Flora.Round),
        Flora.Card(Birch, 8, 13, Flora.Round), Flora.Card(Oak, 9, 9, Flora.Round),
    ];

    public static Prop Poplar { get; } = Flora.Card(Column, 5.4f, 19, Flora.Round);
    public static Prop[] Firs { get; } = [Flora.Card(Fir, 9, 18, Flora.Pointed), Flora.Card(Fir, 7, 12, Flora.Pointed)];
    public static Prop[] Bushes { get; } =
    [
        Flora.Card(Shrub, 4.4f, 3.2f, Flora.Mound), Flora.Card(Shrub, 3, 2.4f, Flora.Mound),
        Flora.Card(Gorse, 2.8f, 2.1f, Flora.Mound),
    ];

    public static Prop[] Tufts { get; } = [Tuft(10, null), Tuft(11, Color.Hex(0xFAF6E4)), Tuft(12, Color.Hex(0xF4CE2C))];

    /// <summary>
    /// Paints a new picture on each call; null flowers leave plain grass.
    /// </summary>
    private static Prop Tuft(int seed, Color? flowers) =>
        Flora.Card(Flora.Picture(Plants.Grass(seed, Color.Hex(0x3C5C22), Color.Hex(0xB4C464), flowers)), 1.7f, 0.85f, Flora.Whole,
            isDetail: true);
}

/*
 * Draws the winter plants into one shared Flora and cuts them into cards of various sizes, so that
 * one picture can serve several props. The initialisers depend on their order: Flora and the
 * colours come first, then the pictures that use them, then the props.
 */
using Pallowen.Content.Places.Props;

namespace Pallowen.Content.Places.Winter;

/// <summary>What stands out of the snow.</summary>
internal static class WinterFlora
{
    /// <summary>
    /// The tint is that of the snow material, so snow on the branches matches snow on the ground.
    /// </summary>
    private static readonly Flora Flora =
        new("Winter plants", rows: 2) { HueVariety = 0, Material = { Tint = WinterProps.Glare } };
    private static readonly Color Shade = Color.Hex(0x0E221E), Needles = Color.Hex(0x3C6450), FrostShade = Color.Hex(0x7C90B4);

    private static readonly Rect Laden = Flora.Picture(Plants.Conifer(1, Shade, Needles, Color.White, snowiness: 1));
    private static readonly Rect Spruce = Flora.Picture(Plants.Conifer(4, Shade, Needles, Color.White, snowiness: 0.7f));
    private static readonly Rect Dusted = Flora.Picture(Plants.Conifer(9, Shade, Needles, Color.White, snowiness: 0.35f));

    private static readonly Rect Frosted = Flora.Picture(
        Plants.Broadleaf(3, FrostShade, Color.White, crownFoot: 0.74f, clumps: 60, leaf: 0.003f, aspect: 0.75f, fullness: 0.4f));

    private static readonly Rect Thicket =
        Flora.Picture(
            Plants.Broadleaf(6, FrostShade * 0.8f, Color.White, crownFoot: 1, clumps: 50, aspect: 1.4f, fullness: 0.5f));

    /// <summary>
    /// The landscape relies on this array's order and length: it takes Firs[1] for its mountains
    /// and counts through four entries at the summit.
    /// </summary>
    public static Prop[] Firs { get; } =
    [
        Flora.Card(Laden, 8.5f, 15, Flora.Pointed), Flora.Card(Spruce, 9, 19, Flora.Pointed),
        Flora.Card(Dusted, 7, 14, Flora.Pointed), Flora.Card(Spruce, 6, 10, Flora.Pointed),
    ];

    public static Prop Birch { get; } = Flora.Card(Frosted, 9, 12, Flora.Round);

    public static Prop[] Undergrowth { get; } =
        [Flora.Card(Laden, 2.6f, 3.6f, Flora.Pointed), Flora.Card(Thicket, 3, 2, Flora.Mound)];

    public static Prop[] Reeds { get; } =
        [Flora.Card(Flora.Picture(Plants.Grass(2, Color.Hex(0x7C6848), Color.Hex(0xE8DCC4))), 0.9f, 0.8f, Flora.Whole, true)];
}

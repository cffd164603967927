/*
 * Makes the city's trees and bushes in two steps: four plants are painted as pictures of one
 * Flora, and cards of several sizes are then cut from them. Initialisers run in textual order, so
 * the Flora and the shade must come before the pictures, the pictures before the cards, and
 * Blossom before the park trees that include it.
 */
using Pallowen.Content.Places.Props;

namespace Pallowen.Content.Places.City.Pictures;

/// <summary>What grows in the streets and in the park.</summary>
internal static class CityFlora
{
    private static readonly Flora Flora = new("City plants", rows: 1);
    private static readonly Color Shade = Color.Hex(0x1A321C);

    private static readonly Rect Plane = Flora.Picture(
        Plants.Broadleaf(21, Shade, Color.Hex(0xA4C44C), crownFoot: 0.7f, clumps: 62, aspect: 0.8f, bark: Color.Hex(0x8C8068)));

    private static readonly Rect Lime =
        Flora.Picture(Plants.Broadleaf(1, Shade, Color.Hex(0x88B44A), crownFoot: 0.84f, clumps: 84));

    private static readonly Rect Cherry = Flora.Picture(
        Plants.Broadleaf(23, Color.Hex(0x8C4860), Color.Hex(0xFFD4E0), crownFoot: 0.72f, clumps: 56, leaf: 0.006f));

    private static readonly Rect Shrub =
        Flora.Picture(Plants.Broadleaf(6, Shade, Color.Hex(0x8CB448), crownFoot: 1, leaf: 0.006f, aspect: 1.3f));

    /// <summary>With a clear trunk, and narrow enough for the footway.</summary>
    public static Prop StreetTree { get; } = Flora.Card(Plane, 7.6f, 9.6f, Flora.Round);

    /// <summary>
    /// It shares the street tree's picture. A card should stay near its picture's aspect, here 0.72
    /// against 0.8, or the crown looks stretched.
    /// </summary>
    public static Prop Sapling { get; } = Flora.Card(Plane, 4.6f, 6.4f, Flora.Round);

    public static Prop Blossom { get; } = Flora.Card(Cherry, 6.6f, 6.6f, Flora.Round);

    public static Prop[] ParkTrees { get; } =
    [
        Flora.Card(Lime, 15, 15, Flora.Round), Flora.Card(Lime, 11, 12, Flora.Round),
        Flora.Card(Plane, 13, 17, Flora.Round), Blossom,
    ];

    public static Prop Bush { get; } = Flora.Card(Shrub, 2.8f, 2.1f, Flora.Mound);
}

/*
 * Holds the surfaces that the props share; Enamel gives the painted ones a common gloss, and the
 * others set their own.
 */
using Pallowen.Content.Modelling;

namespace Pallowen.Content.Menus.Workshop.Props;

/// <summary>What the workshop's things are made of.</summary>
internal static class Stuff
{
    public static readonly Surface Graphite = Enamel(0x4A5160), Black = Enamel(0x24262C), White = Enamel(0xE4E4E0);
    public static readonly Surface Orange = Enamel(0xF07018), Red = Enamel(0xD02A22), Blue = Enamel(0x2E6AC0);
    public static readonly Surface Yellow = Enamel(0xE8B422), Teal = Enamel(0x2A9A98), Green = Enamel(0x4A9A44);
    public static readonly Surface Steel = new(Color.Hex(0xC4CAD2), Gloss: 1, Metal: 0.8f);
    public static readonly Surface Girder = new(Color.Hex(0x48505E), Gloss: 0.3f);
    public static readonly Surface Rubber = new(Color.Hex(0x3A3B40), Gloss: 0.35f);
    public static readonly Surface Wood = new(Color.Hex(0xB98A56), Gloss: 0.2f);
    public static readonly Surface Leather = new(Color.Hex(0x92502C), Gloss: 0.35f);
    public static readonly Surface Cardboard = Surface.Matt(0xB48E60);
    public static readonly Surface Brass = new(Color.Hex(0xF0C050), Gloss: 1, Metal: 1);

    /// <summary>
    /// Must stay below the surfaces it lists, because static fields are set in the order they are
    /// written. The order of the entries counts too: the cooler gives its five rows of cans the
    /// first five, and the row of tyres draws labels from the first six.
    /// </summary>
    public static readonly Surface[] Brights = [Red, Blue, Yellow, Teal, Orange, White, Green, Black];

    private static Surface Enamel(uint rgb) => new(Color.Hex(rgb), Gloss: 0.5f);
}

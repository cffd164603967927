namespace Pallowen.Content.Modelling;

/// <summary>What a part is made of, and which material slot of its mesh draws it. Vary one with <c>with</c>.</summary>
public readonly record struct Surface(Color Color, float Gloss = 0, float Metal = 0, float Glow = 0, int Slot = 0)
{
    public static Surface Chrome => new(Color.Hex(0xE8EBEE), Gloss: 1, Metal: 1);
    public static Surface Aluminium => new(Color.Hex(0xB4B8BC), Gloss: 0.55f, Metal: 0.8f);
    public static Surface Rubber => new(Color.Hex(0x232325), Gloss: 0.18f);
    public static Surface Plastic => new(Color.Hex(0x2A2C30), Gloss: 0.4f);
    public static Surface DarkGlass => new(Color.Hex(0x10161C), Gloss: 1, Metal: 0.15f);

    public static Surface Matt(uint rgb) => new(Color.Hex(rgb));

    public static Surface Paint(Color color) => new(color, Gloss: 0.9f, Metal: 0.15f);

    public static Surface Lamp(uint rgb, float glow = 1) => new(Color.Hex(rgb), Gloss: 0.8f, Glow: glow);

    public Surface In(int slot) => this with { Slot = slot };
}

namespace Pallowen.Content.Places.City.Pictures;

/// <summary>A colour by day, and the light that it gives off by night. A plain colour gives off none.</summary>
internal readonly record struct Pigment(Color Day, Color Night)
{
    public static implicit operator Pigment(Color color) => new(color, Color.Black.WithAlpha(color.A));

    public static implicit operator Pigment(int rgb) => Color.Hex((uint)rgb);

    public static Pigment operator *(Pigment pigment, float factor) => new(pigment.Day * factor, pigment.Night * factor);

    public static Pigment Lit(Color color, float glow) => new(color, color * glow);

    public static Pigment Lit(uint rgb, float glow) => Lit(Color.Hex(rgb), glow);

    public static Pigment Shadow(float depth) => Color.Hex(0x0A0C14, depth);

    /// <summary>A wash of daylight, which leaves the night's picture as it is.</summary>
    public static Pigment Sheen(float strength, uint rgb = 0xFFFFFF) => new(Color.Hex(rgb, strength), Color.Clear);
}

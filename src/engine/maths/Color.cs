namespace Pallowen.Engine.Maths;

/// <summary>A display colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Opaque colours, such as the stops of a gradient.</summary>
    public static Color[] Ramp(params uint[] rgb) => [.. rgb.Select(value => Hex(value))];

    /// <summary>A blend of two opaque colours; the share is clamped.</summary>
    public static Color Mix(uint from, uint to, float share) => Lerp(Hex(from), Hex(to), share);

    /// <summary>The reverse of <see cref="Packed"/>.</summary>
    public static Color Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);

    public static Color Grey(float value) => new(value, value, value);

    /// <summary>Blends all four channels; the fraction is clamped.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Scalar.Lerp(from.R, to.R, t), Scalar.Lerp(from.G, to.G, t), Scalar.Lerp(from.B, to.B, t),
            Scalar.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens; the alpha is kept.</summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    public Vector3 Rgb => new(R, G, B);
    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>Four bytes in memory order red, green, blue, alpha.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}

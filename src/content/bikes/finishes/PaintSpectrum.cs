using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Bikes.Finishes;

/// <summary>Every paint on sale: hues from left to right and a strip of greys, pale at the top and dark at the bottom.</summary>
public static class PaintSpectrum
{
    private const float GreysFrom = 0.9f;

    /// <summary>
    /// The size at which the colour picker must show it, since paints are saved as places within that rectangle.
    /// </summary>
    public static Vector2 Size => new(400, 200);

    public static Texture Texture { get; } = Texture.Computed(200, 100, (u, v) => ColorAt(Place(u, v)));

    /// <summary>The paint at a place, measured from the spectrum's centre with y up.</summary>
    public static Color ColorAt(Vector3 place)
    {
        float across = Scalar.Clamp01(place.X / Size.X + 0.5f), down = Scalar.Clamp01(0.5f - place.Y / Size.Y);
        if (across > GreysFrom) return Color.Mix(0xF4F5F7, 0x101114, down);

        float Channel(float offset) =>
            float.Lerp(0.06f, 0.9f, Scalar.Clamp01(MathF.Abs((across / GreysFrom * 6 + offset) % 6 - 3) - 1));
        var pure = new Color(Channel(0), Channel(4), Channel(2));
        return down < 0.5f ? Color.Lerp(pure, Color.White, (0.5f - down) * 1.7f)
            : Color.Lerp(pure, Color.Black, (down - 0.5f) * 1.75f);
    }

    /// <summary>The place of a hue in degrees; a depth of 0.5 is its pure colour.</summary>
    internal static Vector3 Hue(float degrees, float depth) =>
        Place(float.Lerp(0.004f, GreysFrom - 0.004f, degrees / 360), depth);

    /// <summary>The place of a grey, from white at 0 to black at 1.</summary>
    internal static Vector3 Shade(float depth) => Place((1 + GreysFrom) / 2, depth);

    private static Vector3 Place(float across, float down) => new((across - 0.5f) * Size.X, (0.5f - down) * Size.Y, 0);
}

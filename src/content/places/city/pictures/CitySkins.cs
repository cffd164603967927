using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.City.Pictures;

/// <summary>The plain materials of the city.</summary>
internal static class CitySkins
{
    /// <summary>The footway's picture reaches this far from the kerb, and as far along it.</summary>
    public const float FootwayMetres = 7.5f;

    /// <summary>The shade of the houses opposite climbs this far up a wall, and fades over as much again.</summary>
    private const float ShadedHeight = 6.5f;

    /// <summary>Plain vertex colours, for ledges, posts and girders.</summary>
    public static Material Trim { get; } = Wall("City trim", null, null);

    /// <summary>What shines at every hour, such as a signal.</summary>
    public static Material Beacons { get; } = new("Beacons") { Shading = Shading.Unlit, Fog = 0.4f };

    public static Material Footway { get; } =
        Skins.Underfoot("Footway", Texture.Computed(512, 512, FootwayAt, repeats: true, hidesBanding: true), Skins.RoadOrder);

    public static Material Wall(string name, Texture? texture, Texture? glow) =>
        new(name) { Shading = Shading.Matt, Texture = texture, GlowTexture = glow, ShadowHeight = ShadedHeight };

    // From the road outwards: kerbstones, a strip of setts for trees and parking, and flagstones.
    private static Color FootwayAt(float u, float v)
    {
        float x = u * FootwayMetres, z = v * FootwayMetres;
        var (stone, width, length) = x switch
        {
            < 0.375f => (Color.Hex(0xCFCDC8), 0.375f, 1.25f),
            < 3 => (Color.Hex(0x8E8884), 0.1875f, 0.3f),
            _ => (Color.Hex(0xC2BAAC), 0.75f, 0.75f),
        };
        int course = (int)(x / width);
        float along = z / length + course % 2 * 0.5f, joint = MathF.Min(x % width, along % 1 * length);
        float own = Noise.Hash(course, (int)along % (int)MathF.Round(Layout.RunLength / 2 / length));
        return stone * ((joint < 0.03f ? 0.62f : 0.86f + 0.16f * own) * (0.84f + 0.3f * NoiseTile.At(u, v * 2)));
    }
}

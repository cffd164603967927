using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Props;

/// <summary>The materials that all places share. A lit material's glow is on at night and off by day.</summary>
public static class Skins
{
    /// <summary>Things that stand take the baked shadows up to this height; above it they would only meet their own.</summary>
    public const float Standing = 1.1f;

    /// <summary>What hides most is drawn first: the road, then what stands beside it, then water, and last the land.</summary>
    public const int RoadOrder = -1, WaterOrder = 1, GroundOrder = 2;

    private const float TileMetres = 6;

    /// <summary>A soft round glow on black, for adding.</summary>
    public static Texture Glow { get; } = Blot.Round(64, r => 0.4f * (1 - r) * (1 - r) + 0.75f * MathF.Pow(1 - r, 7));

    /// <summary>Plain vertex colours.</summary>
    public static Material Solid { get; } = Lit("Scenery", null);

    /// <summary>Stained and jointed; map a shape for it with <see cref="Tiled"/>.</summary>
    public static Material Concrete { get; } = Lit("Concrete", Texture.Computed(256, 256, ConcreteAt, repeats: true, hidesBanding: true));

    public static Material Signs { get; } = Lit("Signs", Props.Signs.Atlas.Texture);

    public static Material Markings { get; } =
        Underfoot("Markings", Texture.Computed(128, 128, WornPaintAt, repeats: true), RoadOrder, isDecal: true);

    public static Material Water { get; } = new("Water") { Shading = Shading.Glossy, Order = WaterOrder };

    /// <summary>The glare round lamps that always burn. See <see cref="Roadside.AddHalo"/>.</summary>
    public static Material Halos { get; } = NewHalos("Halos");

    /// <summary>The glare round lamps that burn at night; it is left out of the pieces by day.</summary>
    public static Material NightHalos { get; } = NewHalos("Night halos");

    /// <summary>A material for things that stand beside the road.</summary>
    public static Material Lit(string name, Texture? texture, Texture? glow = null) =>
        new(name) { Shading = Shading.Matt, Texture = texture, GlowTexture = glow, ShadowHeight = Standing };

    /// <summary>A material for terrain, from a tiling picture that is about white.</summary>
    public static Material Ground(string name, Func<float, float, Color> colorAt) =>
        Underfoot(name, Texture.Computed(512, 512, colorAt, repeats: true, hidesBanding: true), GroundOrder);

    /// <summary>A material for what lies flat, and takes the baked shadows at any height.</summary>
    public static Material Underfoot(string name, Texture texture, int order, bool isDecal = false) =>
        new(name) { Shading = Shading.Matt, Texture = texture, ShadowHeight = float.MaxValue, Order = order, IsDecal = isDecal };

    /// <summary>The shape with a tiling picture wrapped round it at its true size.</summary>
    public static Shape Tiled(Shape shape) => shape.Mapped(p => new Vector2(p.X + p.Z, p.Z * 0.02f - p.Y) / TileMetres);

    private static Material NewHalos(string name) =>
        new(name) { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = Glow, Fog = 0.4f, IsTwoSided = true };

    private static Color WornPaintAt(float u, float v) => Color.Grey(Scalar.Lerp(0.6f, 1, NoiseTile.At(u * 3, v * 3) * 3 - 0.5f));

    private static Color ConcreteAt(float u, float v)
    {
        float stains =
            NoiseTile.At(u * 5, v) * 0.22f + NoiseTile.At(u, v) * 0.16f + Noise.Hash((int)(u * 256), (int)(v * 256)) * 0.05f;
        return Color.Grey((0.72f + stains) * (u * 2 % 1 < 0.014f || v * 4 % 1 < 0.02f ? 0.8f : 1));
    }
}

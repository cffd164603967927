using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Props;

/// <summary>Rocks and hills.</summary>
public static class Boulders
{
    /// <summary>Layered and cracked stone; map a shape for it with <see cref="Skins.Tiled"/>.</summary>
    public static Material Stone { get; } = Skins.Lit("Stone", Texture.Computed(256, 256, StoneAt, repeats: true));

    /// <summary>A faceted boulder, half sunk into the ground.</summary>
    public static Prop New(int seed, float radius, Color color) => new(
        model =>
        {
            var lump = Shapes.Ellipsoid(1, 0.8f, 1.2f, 8).Warped(p => p * radius * (0.6f + 0.7f * Noise.Smooth(p.X * 2 + p.Y * 3 + 9, p.Z * 2 - p.Y + 9, seed)));
            model.Add(Skins.Tiled(lump).Creased(28), new Surface(color));
        },
        Stone);

    /// <summary>A round hill for <see cref="Landscape.Mountain"/>, in the material and the colours of a landscape's ground.</summary>
    public static Prop Hill(Landscape land, float height) => new(
        model =>
        {
            const float radius = 75;
            var hill = Shapes.Lathe([.. Shapes.Steps(9).Select(t => new Vector2(t * radius, Scalar.SmoothStep(1, -0.1f, t) * height))], 22)
                .Warped(p => p with { Y = p.Y * (0.6f + 0.8f * Noise.Layered(p.X / 34 + 9, p.Z / 34 + 9, 2)) })
                .Mapped(p => new Vector2(p.X, p.Z) / Road.Terrain.TextureMetres);
            model.Add(hill, default, (_, point, normal) => new(land.GroundColorAt(point + Vector3.UnitX * 200, (1 - normal.Y) * 1.5f)));
        },
        land.Ground);

    private static Color StoneAt(float u, float v)
    {
        float layers = NoiseTile.At(u, v * 3), crack = Scalar.SmoothStep(0.025f, 0, MathF.Abs(NoiseTile.At(u + 0.3f, v) - 0.5f));
        return Color.Grey((0.52f + 0.42f * layers + 0.22f * NoiseTile.At(u * 4, v * 4)) * (1 - 0.25f * crack));
    }
}

using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Props;

/// <summary>Large rock in one colour: buttes, canyon walls, needles and arches.</summary>
/// <param name="cover">What lies on its ledges and at its foot: sand, or snow.</param>
public sealed class Cliffs(Color rock, Color cover)
{
    private const float TextureMetres = 26;

    private static readonly Material Strata = Skins.Lit("Strata", Texture.Computed(512, 512, StrataAt, repeats: true));

    // From the cap down: shares of the radius and of the height.
    private static readonly Vector2[] ButteProfile =
    [
        new(0, 1.02f), new(0.74f, 1), new(0.8f, 0.91f), new(0.92f, 0.88f), new(0.95f, 0.66f), new(1.02f, 0.63f),
        new(1.04f, 0.34f),
    ];

    private static readonly Vector2[] NeedleProfile =
    [
        new(0, 1.01f), new(0.72f, 1), new(0.98f, 0.95f), new(0.9f, 0.88f), new(0.62f, 0.85f), new(0.68f, 0.7f), new(0.98f, 0.6f),
        new(1, 0.52f), new(0.88f, 0.44f), new(1.2f, 0.24f),
    ];

    /// <summary>A flat-topped block on a skirt of scree. Long ones, set in a row, make a canyon's wall.</summary>
    public Prop Butte(int seed, float radius, float halfLength, float height, float skirt) =>
        Stack(seed, ButteProfile, new(radius, height, halfLength), skirt, sides: 28);

    public Prop Needle(int seed, float radius, float height) =>
        Stack(seed, NeedleProfile, new(radius, height, radius), skirt: radius, sides: 9);

    /// <summary>A natural bridge over the road, to put at x = 0.</summary>
    public Prop Arch() => new(
        model =>
        {
            Vector3[] path =
            [
                new(-19, -3, 0), new(-17, 7, 0), new(-12, 15, 0), new(-2, 18.5f, 0), new(9, 16.5f, 0), new(16, 9, 0),
                new(19, -3, 0),
            ];
            var arch = Shapes.Tube(path, 2.3f, sides: 8, steps: 3, t => 1 + 5 * (t - 0.5f) * (t - 0.5f))
                .Warped(p => p + Vector3.One * (Noise.Smooth(p.X / 2.5f + p.Z, p.Y / 2.5f) - 0.5f) * 1.7f);
            Add(model, arch.Mapped(p => new Vector2(p.X + p.Z, -p.Y) / TextureMetres));
        },
        Strata);

    private static Color StrataAt(float u, float v)
    {
        const int bedCount = 9;
        float bed = v + NoiseTile.At(u, v) * 0.03f, hue = NoiseTile.At(0.2f, bed * 2), seams = NoiseTile.At(u, bed * 11);

        // Each bed is broken into blocks of its own, bright along its weathered top and dark under the bed above.
        float level = (bed + NoiseTile.At(0.6f, bed) * 0.2f) * bedCount, down = level % 1;
        float shift = Noise.Hash((int)level % bedCount, 0), ledge = Scalar.SmoothStep(0.38f, 0.6f,
            NoiseTile.At(u * 2 + shift, shift));
        float Relief(float aside) => NoiseTile.Crags((u + aside) * 2 + shift, v);
        float slope = Math.Clamp((Relief(0.003f) - Relief(-0.003f)) * 1.5f, -0.16f, 0.12f);
        float lip = ledge * (0.1f * Scalar.SmoothStep(0.6f, 1, down) - 0.3f * Scalar.SmoothStep(0.3f, 0, down));
        float varnish = Scalar.SmoothStep(0.5f, 0.72f, NoiseTile.At(u * 5, v));
        return Color.Lerp(Color.Hex(0xD2BCB4), Color.Hex(0xFFFFF4), hue * 3 - 1)
            * ((0.7f + 0.2f * seams + 0.14f * Relief(0) + 0.12f * NoiseTile.At(u * 6,
                v * 6) + slope + lip) * (1 - 0.14f * varnish));
    }

    private Prop Stack(int seed, Vector2[] profile, Vector3 size, float skirt, int sides) => new(
        model =>
        {
            Vector3 PointAt(int side, int row)
            {
                // Buttresses and chimneys run down the whole face, and each bed is a little out of line.
                var level = profile[Math.Min(row, profile.Length - 1)];
                float bulge = 0.7f + 0.3f * Noise.Smooth(side * 5f / sides, 0, seed, period: 5) + 0.2f * Noise.Hash(side, 0, seed)
                    + 0.06f * Noise.Hash(side, row, seed);
                float sag = row == 0 ? 1 : 0.9f + 0.14f * Noise.Smooth(side * 7f / sides, row / 3, seed, period: 7);
                var outwards = RideSetting.Bearing(360f * side / sides, 0);
                var point = (outwards * level.X * bulge + Vector3.UnitY * level.Y * sag) * size;
                float scree = Math.Max(row + 1 - profile.Length, 0) / 2f;
                return (point + outwards * skirt * scree * (0.6f + 0.4f * scree)) with { Y = float.Lerp(point.Y, -2, scree) };
            }

            var rings = Enumerable.Range(0, profile.Length + 2)
                .Select(row => Enumerable.Range(0, sides).Select(side => PointAt(side, row)).ToArray());
            var stack = Shapes.Loft([.. rings], capped: false);
            float repeats = MathF.Ceiling(MathF.PI * (size.X + size.Z) / TextureMetres);
            var uvs = stack.Uvs.Zip(stack.Points, (uv, point) => new Vector2(uv.X * repeats, -point.Y / TextureMetres));
            Add(model, stack with { Uvs = [.. uvs] });
        },
        Strata)
    { Spread = size.Z * 1.2f + skirt };

    private void Add(Model model, Shape shape) => model.Add(
        shape.Creased(58),
        default,
        (_, _, normal) => new(Color.Lerp(rock, cover, Scalar.SmoothStep(0.35f, 0.75f, normal.Y))));
}

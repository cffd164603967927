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
        new(0, 1.02f), new(0.9f, 0.98f), new(1.05f, 0.9f), new(0.55f, 0.84f), new(0.7f, 0.66f), new(1, 0.56f), new(0.85f, 0.44f),
        new(1.25f, 0.24f),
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
            Add(model, arch);
        },
        Strata);

    private static Color StrataAt(float u, float v)
    {
        float bed = v + NoiseTile.At(u, v) * 0.025f, beds = NoiseTile.At(0.2f, bed * 2), seams = NoiseTile.At(u, bed * 11);
        float varnish = Scalar.SmoothStep(0.52f, 0.72f, NoiseTile.At(u * 7, v));
        float joint = Scalar.SmoothStep(0.018f, 0, MathF.Abs(NoiseTile.At(u * 3, v + 0.4f) - 0.5f));
        return Color.Lerp(Color.Hex(0xD2C0B8), Color.Hex(0xFFFFF4), beds * 3 - 1)
            * ((0.68f + 0.42f * seams + 0.16f * NoiseTile.At(u * 6, v * 6)) * (1 - 0.17f * varnish - 0.2f * joint));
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
            Add(model, Shapes.Loft([.. rings], capped: false));
        },
        Strata)
    { Spread = size.Z * 1.2f + skirt };

    private void Add(Model model, Shape shape) => model.Add(
        shape.Mapped(p => new Vector2(p.X + p.Z, -p.Y) / TextureMetres).Creased(24),
        default,
        (_, _, normal) => new(Color.Lerp(rock, cover, Scalar.SmoothStep(0.35f, 0.75f, normal.Y))));
}

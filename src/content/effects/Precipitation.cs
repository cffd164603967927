/*
 * Defines templates for rain, snow and drops on the lens, with the computed textures and materials
 * they use. Rain and snow share one material, and LightBy tints all three materials in place, so
 * one call recolours whatever has been made from any template. The lens drops have a layer and a
 * camera of their own, drawn apart from the falling rain.
 */
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Effects;

/// <summary>
/// Rain with its splashes and its drops on the lens, and snow. The rules carry them along, well ahead of the bike.
/// </summary>
internal static class Precipitation
{
    private const int LensLayer = 2;
    /// <summary>
    /// How far the lens camera stands behind its drops. Its near plane is at half this, 0.11, so
    /// the drops are not clipped.
    /// </summary>
    private const float LensDistance = 0.22f;

    private static readonly Material Drops = Flakes("Drops", RideEffects.Dot);

    private static readonly Material Splashes = Flakes("Splashes", Texture.Computed(32, 32, (u, v) =>
    {
        // Tripling v flattens the ring, which reaches 0.36 to each side but only 0.12 up and down.
        // The spray is a V that opens from the centre towards v = 0.
        float ring = new Vector2(u - 0.5f, (v - 0.5f) * 3).Length(), spray = MathF.Abs(MathF.Abs(u - 0.5f) - (0.5f - v) * 0.7f);
        return Color.White.WithAlpha(
            Scalar.SmoothStep(0.12f, 0, MathF.Abs(ring - 0.36f)) + Scalar.SmoothStep(0.06f, 0, spray) * v);
    }));

    // A drop turns the view upside down: dark ground at its top, bright sky at its bottom, and a glint.
    private static readonly Material LensDrops = Flakes("Lens drops", Texture.Computed(64, 64, (u, v) =>
    {
        // Runs from 0 at the centre to 1 at the rim. The factor falls from 1.35 to 0.95 down the
        // picture, so the drop is narrower at its top.
        float edge = new Vector2((u - 0.5f) * (1.35f - 0.4f * v), v - 0.5f).Length() * 2;
        float glint = Scalar.SmoothStep(0.13f, 0.02f, Vector2.Distance(new(u, v), new(0.4f, 0.27f)));
        var color = Color.Grey(MathF.Max(Scalar.SmoothStep(0.35f, 0.8f, v) * Scalar.SmoothStep(1, 0.7f, edge), glint));
        // The body is thin in the middle, 0.16, and denser towards the rim; the maximum keeps the
        // glint from fading with it.
        return color.WithAlpha(Scalar.SmoothStep(1, 0.82f, edge) * MathF.Max(0.16f + 0.5f * edge * edge, glint));
    }));

    public static Template Rain { get; } = new(() =>
    {
        var rain = new SceneObject("Rain").With(new ParticleEmitter
        {
            Material = Drops,
            EmissionRate = 5000,
            StartLifetime = 0.36f,
            Volume = new(13, 6, 30),
            VolumeCenter = new(0, -2, -24),
            Velocity = (new(0.8f, -13, 0), new(0.3f, 2, 0)),
            Size = (0.008f, 0.018f),
            StreakSeconds = 0.024f,
            StartColor = Color.White.WithAlpha(0.42f),
            EndColor = Color.White.WithAlpha(0.34f),
        });
        // A volume without height starts the splashes on a single level, 5.96 below the rain's own
        // origin.
        rain.AddChild("Splashes", new(0, -5.96, -27)).Add(new ParticleEmitter
        {
            Material = Splashes,
            Volume = new(12, 0, 22),
            Size = (0.04f, 0.1f),
            Growth = 2.4f,
            StartColor = Color.White.WithAlpha(0.5f),
        });
        return rain;
    });

    public static Template Lens { get; } = new(() =>
    {
        var lens = new SceneObject("Rain on the lens") { Layer = LensLayer };
        lens.AddChild("Drops").Add(new ParticleEmitter
        {
            Material = LensDrops,
            FollowsObject = true,
            EmissionRate = 10,
            StartLifetime = 2.6f,
            Volume = new(0.46f, 0.25f, 0),
            Velocity = (Vector3.Zero, new(0.002f, 0, 0)),
            Acceleration = new(0, -0.007f, 0),
            Size = (0.004f, 0.014f),
            Growth = 0.8f,
            FadeIn = 0.02f,
        });
        lens.AddChild("Lens camera", new(0, 0, -LensDistance))
            .Add(new Camera { Layer = LensLayer, Order = 1, NearClip = LensDistance / 2 });
        return lens;
    });

    /// <summary>
    /// Each birth the rate asks for brings a brood of 7: 200 a second make 1400 flakes, and with
    /// 1.5 seconds of life about 2100 are in the air.
    /// </summary>
    public static Template Snow { get; } = new(() => new SceneObject("Snow").With(new ParticleEmitter
    {
        Material = Drops,
        EmissionRate = 200,
        Brood = 7,
        StartLifetime = 1.5f,
        Volume = new(18, 7, 46),
        VolumeCenter = new(0, -4, -26),
        Velocity = (new(0.5f, -1.8f, -1.5f), new(0.7f, 0.5f, 0.5f)),
        Size = (0.03f, 0.075f),
        StreakSeconds = 0.005f,
        EndColor = Color.White.WithAlpha(0.6f),
    }));

    /// <summary>Water and snow have no light of their own, and take the sky's.</summary>
    public static void LightBy(Color sky) =>
        Drops.Color = Splashes.Color = LensDrops.Color = Color.Lerp(sky, Color.White, 0.3f) * 1.3f;

    /// <summary>
    /// Unlit materials take nothing from the scene's lamps, so the tint from LightBy is what fits
    /// them to the hour. Even a black sky leaves them 0.3 * 1.3 = 0.39 grey.
    /// </summary>
    private static Material Flakes(string name, Texture texture) =>
        new(name) { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = texture, Fog = 0 };
}

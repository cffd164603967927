using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Effects;

/// <summary>What flies about the rider in any weather: sparks, speed lines and the light patch.</summary>
internal static class RideEffects
{
    public static readonly Texture Dot = Texture.Computed(32, 32, (u, v) =>
        Color.White.WithAlpha(Scalar.SmoothStep(0.5f, 0.12f, Vector2.Distance(new(u, v), new(0.5f)))));

    private static readonly Material Glints = new("Glints") { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = Dot, Fog = 0 };

    private static readonly Material Beam = new("Light patch")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        IsTwoSided = true,
        Fog = 0,
        Texture = Texture.Computed(64, 128, (u, v) => Color.White.WithAlpha(
            Scalar.SmoothStep(0, 0.1f, v) * MathF.Pow(1 - v, 2.2f) * Scalar.SmoothStep(0.16f + 0.34f * MathF.Sqrt(v), 0, MathF.Abs(u - 0.5f)))),
    };

    private static readonly Mesh BeamPatch = Model.Mesh(model => model.Add(Shapes.Card(9, 26).At(0, -9.5f, 0), Surface.Matt(0x7A7462)));

    /// <summary>The rules lay it flat with its own y towards the bike.</summary>
    public static Template LightPatch { get; } = new(() => new SceneObject("Light patch").With(new MeshRenderer { Mesh = BeamPatch, Material = Beam }));

    /// <summary>The rules hang it upside down on the bike, pointing backwards.</summary>
    public static SceneObject Sparks(SceneObject parent) => parent.AddChild("Scrape sparks")
        .With(new ParticleEmitter
        {
            Material = Glints,
            IsPlaying = false,
            FollowsObject = true,
            EmissionRate = 420,
            StartLifetime = 0.34f,
            Volume = new(0.05f, 0.1f, 0.3f),
            Velocity = (new(0, -2.6f, -1.2f), new(2, 2.6f, 3.4f)),
            Acceleration = new(0, -9, -26),
            Size = (0.007f, 0.016f),
            StreakSeconds = 0.035f,
            StartColor = Color.Hex(0xFFF2B8),
            EndColor = Color.Hex(0xFF5A10, 0.5f),
        });

    public static SceneObject SpeedLines(SceneObject parent) => parent.AddChild("Speed lines").With(new ParticleEmitter
    {
        Material = Glints,
        StartSpeed = -45,
        StartLifetime = 0.55f,
        Volume = new(12, 4, 10),
        VolumeCenter = new(0, 0.6f, -14),
        Size = (0.012f, 0.024f),
        StreakSeconds = 0.05f,
        StartColor = Color.White.WithAlpha(0.2f),
        EndColor = Color.White.WithAlpha(0.2f),
        FadeIn = 0.4f,
    });

    public static SceneObject With(this SceneObject obj, Component component) => obj.Add(component).Object;
}

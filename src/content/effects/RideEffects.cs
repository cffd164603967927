using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Content.Effects;

/// <summary>What flies about the rider in any weather: sparks, speed lines and the light patch.</summary>
internal static class RideEffects
{
    public static readonly Texture Dot = Blot.Round(32, r => Scalar.SmoothStep(1, 0.24f, r));

    private static readonly Material Glints =
        new("Glints") { Shading = Shading.Unlit, Blend = Blend.Additive, Texture = Dot, Fog = 0 };

    // Added light would only bleach a sunlit rail.
    private static readonly Material Embers =
        new("Embers") { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = Dot, Fog = 0 };

    private static readonly Material Beam = new("Light patch")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        IsTwoSided = true,
        Fog = 0,
        Texture = Texture.Computed(64, 128, (u, v) => Color.White.WithAlpha(
            Scalar.SmoothStep(0, 0.1f, v) * MathF.Pow(1 - v, 2.2f)
                * Scalar.SmoothStep(0.16f + 0.34f * MathF.Sqrt(v), 0, MathF.Abs(u - 0.5f)))),
    };

    private static readonly Mesh BeamPatch =
        Model.Mesh(model => model.Add(Shapes.Card(13, 44).At(0, -19, 0), Surface.Matt(0x8C846E)));

    /// <summary>The rules lay it flat with its own y towards the bike.</summary>
    public static Template LightPatch { get; } =
        new(() => new SceneObject("Light patch").With(new MeshRenderer { Mesh = BeamPatch, Material = Beam }));

    public static SceneObject Sparks(SceneObject parent)
    {
        var sparks = parent.AddChild("Scrape sparks");
        sparks.AddChild("Scrape point").With(new ScrapePoint()).Add(new ParticleEmitter
        {
            Material = Embers,
            IsPlaying = false,
            FollowsObject = true,
            EmissionRate = 520,
            StartLifetime = 0.36f,
            Volume = new(0.04f, 0.1f, 0.3f),
            Velocity = (new(0, 2, 1), new(2.2f, 2.2f, 3)),
            Acceleration = new(0, -9, -30),
            Size = (0.012f, 0.03f),
            StreakSeconds = 0.04f,
            StartColor = Color.Hex(0xFFF8C0),
            EndColor = Color.Hex(0xFF8A14),
        });
        return sparks;
    }

    /// <remarks>
    /// They only show where they sweep past the eye. By day they are light streaks low beside the lane, towards the road's edges,
    /// broad and bright enough to read against sunlit asphalt and verges and kept out of the middle, where the rider looks; they
    /// fly below the eye, which keeps them under the horizon and off the open sky, and they grow denser and longer with speed, as
    /// the rules throw more of them and each travels further past the eye; three are born for each that the rules ask for. By
    /// night the air is lit only by the lamps, and white lines would read as falling stars: they become faint, warm motes in the
    /// lane, where the headlight and the street lamps reach, two for each.
    /// </remarks>
    public static SceneObject SpeedLines(SceneObject parent, TimeOfDay hour)
    {
        bool isNight = hour == TimeOfDay.Night;
        var color = isNight ? Color.Hex(0xFFE2B0, 0.2f) : Color.Hex(0xF6F9FF, 0.85f);
        return parent.AddChild("Speed lines").With(new ParticleEmitter
        {
            Material = Glints,
            StartSpeed = -45,
            StartLifetime = 0.55f,
            Brood = isNight ? 2 : 3,
            Volume = isNight ? new(9, 0.9f, 10) : new(17, 0.7f, 10),
            VolumeCenter = isNight ? new(0, -1.35f, -14) : new(0, -1.55f, -14),
            Aisle = isNight ? 0 : 3.5f,
            Size = isNight ? (0.02f, 0.04f) : (0.05f, 0.09f),
            StreakSeconds = isNight ? 0.045f : 0.07f,
            StartColor = color,
            EndColor = color,
            FadeIn = 0.4f,
        });
    }

    public static SceneObject With(this SceneObject obj, Component component) => obj.Add(component).Object;
}

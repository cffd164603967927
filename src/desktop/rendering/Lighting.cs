using Pallowen.Engine.Graphics;

namespace Pallowen.Desktop.Rendering;

/// <summary>The lights and the air of one view, in the surface shader's terms.</summary>
internal readonly struct Lighting
{
    private readonly View view;
    private readonly Atmosphere air;
    private readonly Beam sun, fill, spot;

    public Lighting(DrawList list, View view)
    {
        (this.view, air) = (view, list.Atmosphere);
        foreach (var (light, placement) in list.Lights)
        {
            var beam = new Beam(light, (Vector3)(placement.Origin - view.Eye), Vector3.Normalize(placement.Basis.Z.AsVector3()),
                Linear(light.Color * light.Filter) * light.Intensity);
            if (light.Type == LightType.Spot) spot = beam;
            else if (sun.Light is null) sun = beam;
            else fill = beam;
        }
    }

    public bool HasSpot => spot.Light is not null;

    /// <summary>Whether a second directional light fills in the shadows; most pictures have the sun alone.</summary>
    public bool HasFill => fill.Light is not null;

    /// <summary>
    /// Whether the spot may light any point of a sphere: what lies wholly outside its beam is drawn without it.
    /// </summary>
    public bool SpotMayReach(Vector3 center, float radius) =>
        spot.Light?.MayReach(spot.Position, spot.Direction, center, radius) == true;

    /// <summary>What undoes the dimming of the light, for meshes with a lightmap.</summary>
    public float BakedGain => air.BakedAmbient is { } baked ? MathF.Pow(baked.G / air.AmbientColor.G, 2) : 1;

    public void ApplyTo(ShaderProgram program)
    {
        const float lampBrightness = 5, horizonBrightness = 2.4f, zenithBrightness = 1.7f;

        // Reflections follow the ambient light rather than the fog, so that they dim in a tunnel.
        var ambient = Linear(air.AmbientColor);
        var horizon = ambient.Length() * Vector3.Normalize(air.FogColor.Rgb + new Vector3(0.01f)) * horizonBrightness;
        program.Set("sunDirection", -sun.Direction);
        program.Set("sunLight", sun.Radiance);
        program.Set("fillDirection", -fill.Direction);
        program.Set("fillLight", fill.Radiance);
        program.Set("skyLight", ambient);
        program.Set("groundLight", Linear(air.AmbientColor * air.GroundBounce));
        program.Set("horizonReflection", horizon * (1 - Scalar.Clamp01(air.CeilingLamps) / 2));
        program.Set("zenithReflection",
            new Vector4(Linear(air.AmbientColor * air.SkyReflection) * zenithBrightness, air.CeilingLamps * lampBrightness));

        float far = view.Camera.FarClip, fogStart = far * air.FogStart;
        program.Set("fogColor", air.FogColor.Rgb);
        program.Set("fog", new Vector4(fogStart, 1 / MathF.Max(far - fogStart, 0.01f), air.FogCurve, air.FogDensity));
        program.Set("melting", new Vector2(view.Melting.Start, view.Melting.End));
        if (spot.Light is not { } headlight) return;

        program.Set("spotPosition", new Vector4(spot.Position, 1 / headlight.Range));
        program.Set("spotDirection", new Vector4(spot.Direction, MathF.Cos(headlight.SpotAngle / 2 * Scalar.DegreesToRadians)));
        program.Set("spotLight", spot.Radiance);
    }

    private Vector3 Linear(Color color) => color.Rgb * color.Rgb * air.Exposure;

    private readonly record struct Beam(Light? Light, Vector3 Position, Vector3 Direction, Vector3 Radiance);
}

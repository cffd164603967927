using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Look.Sheets;

/// <summary>A bare stretch of asphalt to show things on, by day or by night.</summary>
internal static class AsphaltStage
{
    // In many pieces, because the fog on matt things is worked out at their corners.
    private static readonly Mesh Asphalt = Model.Mesh(model =>
        model.Add(Shapes.Patch(6, 6, (u, v) => new(Spread(u), 0, -Spread(v))), Surface.Matt(0x707276)));

    public static SceneObject Show(SceneObject subject, Vector3 eye, Vector3 target, float fieldOfView, bool isNight)
    {
        var stage = new SceneObject("Stage");
        subject.SetParent(stage);
        stage.AddMesh("Road", Asphalt, new Material("Asphalt") { Shading = Shading.Matt });
        var air = stage.Add(isNight
            ? new Atmosphere { AmbientColor = Color.Hex(0x3A4560), FogColor = Color.Hex(0x141B2C) }
            : new Atmosphere());
        stage.AddCamera(eye, target, fieldOfView).BackgroundColor = air.FogColor;
        stage.AddSun("Sun", pitch: 50, yaw: -40, Color.Hex(0xFFF4E4), intensity: isNight ? 0.1f : 1);
        return stage;
    }

    private static float Spread(float share) => MathF.Pow(share * 2 - 1, 3) * 300;
}

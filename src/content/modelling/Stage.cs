/*
 * Builds a small scene around a subject for a portrait: atmosphere, one camera and two directional
 * lights. Studio places the subject itself, not a copy, under the new stage and returns that
 * stage; the two extension methods it uses also work on other parents.
 */
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Modelling;

/// <summary>Lights and cameras for portraits.</summary>
public static class Stage
{
    /// <summary>A subject under studio light, seen from <paramref name="eye"/>.</summary>
    public static SceneObject Studio(
        SceneObject subject, Vector3 eye, Vector3 target, float fieldOfView = 30, Color? background = null)
    {
        var stage = new SceneObject("Stage");
        subject.SetParent(stage);
        stage.Add(new Atmosphere
        {
            FogStart = 0.9f,
            CeilingLamps = 1,
            AmbientColor = Color.Hex(0xAEB4BE),
            SkyReflection = Color.Grey(0.8f),
        });
        stage.AddCamera(eye, target, fieldOfView).BackgroundColor = background;

        // The lights take their yaw from the viewing direction, so moving the eye around the
        // subject turns them with it and keeps the lighting the same in the picture.
        float yaw = Euler.Angles(Euler.Facing(target - eye)).Y;
        stage.AddSun("Key light", pitch: 48, yaw + 35, Color.Hex(0xFFF6EA), intensity: 1.1f);
        stage.AddSun("Rim light", pitch: 20, yaw - 140, Color.Hex(0xC4DAFF), intensity: 0.6f);
        return stage;
    }

    public static Camera AddCamera(this SceneObject parent, Vector3 eye, Vector3 target, float fieldOfView)
    {
        var camera = parent.AddChild("Camera", eye).Add(new Camera { FieldOfView = fieldOfView });
        // Only the direction from eye to target matters here, not the distance, but the two points
        // must differ to give one.
        camera.Transform.LocalRotation = Euler.Facing(target - eye);
        return camera;
    }

    /// <summary>A directional light that shines <paramref name="pitch"/> degrees downwards.</summary>
    public static Light AddSun(this SceneObject parent, string name, float pitch, float yaw, Color color, float intensity)
    {
        var light = parent.AddChild(name).Add(new Light { Color = color, Intensity = intensity });
        light.Transform.LocalAngles = new(pitch, yaw, 0);
        return light;
    }
}

using Pallowen.Content.Menus.Workshop;
using Pallowen.Content.Modelling;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Menus.Shell.Orbit;

namespace Pallowen.Content.Menus;

/// <summary>The camera that circles the bike, which stands at the origin, and the two lamps that go round with it.</summary>
internal static class MenuCamera
{
    // The lens looks down this much more than the orbit does, which keeps it above the floor at the orbit's lowest pitch.
    private const float Tilt = 15;
    private const float StartPitch = 5.5f, StartYaw = Room.BenchYaw - 8;

    public static void Build(MenuContext context)
    {
        var pivot = context.Scene.AddChild("CameraPivot", new(0, 0.62, 0));
        pivot.Transform.LocalAngles = new(StartPitch - Tilt, StartYaw, 0);
        var camera = pivot.AddChild("Camera");
        camera.Add<General>();
        context.Menu.cameraRotator = camera.Add<RTSCam>();
        context.Menu.cameraTweener = camera.Add(new CameraTweener
        {
            closePosition = Station(right: 0.68f, up: -0.04f, back: 3.25f),
            normalPosition = Station(right: 0, up: 0.06f, back: 3.05f),
            farPosition = Station(right: 0, up: 0.06f, back: 3.7f),
        });

        var lens = camera.AddChild("Lens");
        lens.Transform.LocalAngles = new(Tilt, 0, 0);
        var eye = lens.Add(new Camera { FieldOfView = 40, NearClip = 0.1f, FarClip = Room.Depth, BackgroundColor = Theme.Night });
        lens.Add(new SteadyWidth(eye));
        lens.AddSun("Key light", pitch: 38, yaw: 30, Color.Hex(0xFFF4E6), intensity: 1.15f);
        lens.AddSun("Rim light", pitch: 24, yaw: -135, Color.Hex(0xBCD6FF), intensity: 0.9f);
    }

    private static Vector3 Station(float right, float up, float back) =>
        Vector3.Transform(new(right, up, -back), Euler.Rotation(Tilt, 0, 0));
}

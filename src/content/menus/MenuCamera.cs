using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Menus.Shell.Orbit;

namespace Pallowen.Content.Menus;

/// <summary>The camera that circles the bike, which stands at the origin.</summary>
internal static class MenuCamera
{
    public static void Build(MenuContext context)
    {
        var pivot = context.Scene.AddChild("CameraPivot", new(0, 0.6, 0));
        pivot.Transform.LocalAngles = new(8, 235, 0);
        var camera = pivot.AddChild("Camera");
        camera.Add(new Camera { FieldOfView = 36, NearClip = 0.1f, FarClip = 60, BackgroundColor = Theme.Night });
        camera.Add<General>();
        context.Menu.cameraRotator = camera.Add<RTSCam>();
        context.Menu.cameraTweener = camera.Add(new CameraTweener
        {
            closePosition = new(0.45, 0, -3.1),
            normalPosition = new(0, 0, -3.3),
            farPosition = new(0, 0.15, -4.2),
        });
    }
}

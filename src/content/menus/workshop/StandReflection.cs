using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>Keeps a copy of the bike on the stand under its own object, which is upside down. It shares the bike's paint.</summary>
internal sealed class StandReflection(MenuGarageManager garage) : Component
{
    // Glass is drawn after the floor, and would lie on top of it.
    private static readonly Material Unseen = new("Unseen") { Shading = Shading.Unlit, Blend = Blend.Cutout, Color = Color.Clear };

    private SceneObject? stand, copy;

    protected override void OnAfterMovement()
    {
        if (garage.activeStand != stand) Copy(stand = garage.activeStand!);
        copy?.SetActive(Globals.graphicsQuality != GraphicsQuality.Low);
    }

    private void Copy(SceneObject original)
    {
        copy?.Destroy();
        copy = Object.AddChild(original.Name);
        var details = garage.activeMotorPainter.toBeDeactivatedOnLowGfx;
        foreach (var part in original.GetAllInTree<MeshRenderer>().Where(p => !p.Material.IsTransparent && !details.Contains(p.Object)))
        {
            var image = copy.AddMesh(part.Object.Name, part.Mesh, [.. part.Materials.Select(m => m.IsTransparent ? Unseen : m)]).Transform;
            (image.LocalPosition, image.LocalRotation) = (part.Transform.Position, part.Transform.Rotation);
        }
    }
}

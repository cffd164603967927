using Pallowen.Engine.Graphics;
using Pallowen.Game.Core.Progress;

namespace Pallowen.Game.Menus.Garage;

/// <summary>
/// Dresses the ridden bike in the paint and decals that were bought for it, whether or not the garage has been open.
/// </summary>
public sealed class MotorLivery : Component
{
    [Wired] public MenuMotorPainter painter = null!;

    /// <summary>The paint at a position of the colour picker's thumb.</summary>
    [Wired] public Func<Vector3, Color> paintAt = null!;

    [Wired] public IReadOnlyList<Texture> decals = null!;

    /// <summary>One for each slot.</summary>
    [Wired] public IReadOnlyList<Material> decalMaterials = null!;

    protected override void OnCreate()
    {
        var bike = MotorManager.Selected;
        painter.SetColor(paintAt(bike.selectedColorThumbPosition));
        painter.SetDecal1Activation(Stick(decalMaterials[0], bike.decal1Index));
        painter.SetDecal2Activation(Stick(decalMaterials[1], bike.decal2Index));
        painter.SetDecal3Activation(Stick(decalMaterials[2], bike.decal3Index));
        painter.SetDecal4Activation(Stick(decalMaterials[3], bike.decal4Index));
    }

    private bool Stick(Material slot, int index)
    {
        slot.SetTexture("_TransparencyLM", decals[index]);
        return index != 0;
    }
}

/*
 * Fills the four decal slots of each stand through its painter before the base sheet photographs
 * it from one fixed point.
 */
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Look.Sheets.Bikes;

/// <summary>From behind on the left, with a decal in every slot.</summary>
internal sealed class BikeDecalsSheet() : StandSheet("bikes-decals", new(-4.1f, 1.7f, -2))
{
    protected override SceneObject Dressed(SceneObject stand)
    {
        var painter = stand.Require<MenuMotorPainter>();
        Action<bool>[] slots = [painter.SetDecal1Activation, painter.SetDecal2Activation, painter.SetDecal3Activation,
            painter.SetDecal4Activation];
        foreach (var (slot, show) in slots.Index())
        {
            // Texture 0 is passed over, so slot 0 shows texture 1 and slot 3 shows texture 4.
            Decals.Materials[slot].Texture = Decals.Textures[slot + 1];
            show(true);
        }

        return stand;
    }
}

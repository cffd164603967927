/*
 * Stages each bike with a road, sun, air and a camera on its Eye object, in day or night colours
 * chosen by the sheet's time.
 */
using Pallowen.Content.Catalogue;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Look.Sheets.Bikes;

/// <summary>Every cockpit as its rider sees it, over a bare road.</summary>
internal abstract class CockpitSheet(string name, TimeOfDay time) : BikeSheet(name, 640, 360)
{
    protected override SceneObject Staged(CatalogueEntry bike)
    {
        bool isNight = time == TimeOfDay.Night;
        // This is shared static state, set for each cell and before the bike is built, so day and
        // night sheets can follow one another in one run.
        GameStateManager.timeOfDay = time;
        var stage = Build(bike);
        if (isNight) stage.Require<MotorMover>().ChangeMaterials();
        stage.Find("Headlight")!.SetActive(isNight);

        var air = stage.Add(isNight ? new Atmosphere { AmbientColor = Color.Hex(0x465272), FogColor = Color.Hex(0x141C30) }
            : new Atmosphere());
        stage.AddSun("Sun", pitch: 50, yaw: 35, Color.Grey(isNight ? 0.26f : 1), intensity: isNight ? 0.2f : 1.2f);
        // Squaring 1 - v packs the rows towards the rider: v = 0.5 lies at z = 50, not 100.
        stage.AddMesh("Road",
            Model.Mesh(model => model.Add(Shapes.Patch(4, 40, (u, v) => new(14 * u - 7, 0, 200 * (1 - v) * (1 - v))),
            Surface.Matt(0x5E5E62))), new Material("Road") { Shading = Shading.Matt });
        stage.Find("Eye")!.Add(new Camera { BackgroundColor = air.FogColor });
        return stage;
    }
}

/*
 * Pictures the bikes of the catalogue on a stand and from the cockpit, along with their
 * thumbnails, the gloves, the decals and the paint spectrum. BikeSheet makes one cell per
 * catalogue entry and leaves the staging to its subclasses: StandSheet puts the bike in a studio,
 * CockpitSheet on a road with a camera at the rider's eye. Flat pictures go through
 * OutfitSheet.Show, which ThumbnailsSheet borrows. Some stages set shared state, the time of day
 * and the decal textures, just before they are drawn.
 */
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Content.Bikes.Rider;
using Pallowen.Content.Catalogue;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Look.Sheets;

/// <summary>A picture of every bike, family by family.</summary>
internal abstract class BikeSheet(string name, int width, int height) : Sheet(name, width, height)
{
    protected static readonly Color Backdrop = Color.Hex(0x69727E);

    /// <summary>
    /// GroupBy keeps families in order of first appearance and bikes in catalogue order within
    /// them. The lambda puts off loading a bike until its picture is taken.
    /// </summary>
    public override IEnumerable<Cell> Cells => BikeCatalogue.Entries.GroupBy(bike => bike.Family).SelectMany(family => family)
        .Select(bike => new Cell($"{bike.Id:00} {bike.Name}, {bike.Family}", () => Stage(bike)));

    protected static SceneObject Build(CatalogueEntry bike, string prefix = "")
    {
        // The templates are looked up by path on the next line, so the content has to be
        // registered by then.
        Content.Bikes.BikeContent.Register();
        return Resources.Load<Template>($"_Bikes/{bike.Family}/{prefix}{bike.PrefabName}").Build();
    }

    protected abstract SceneObject Stage(CatalogueEntry bike);
}

internal abstract class StandSheet(string name, Vector3 eye) : BikeSheet(name, 480, 300)
{
    protected override SceneObject Stage(CatalogueEntry bike) =>
        Content.Modelling.Stage.Studio(Dressed(Build(bike, "Stand_")), eye, target: new(0, 0.63f, -0.02f), fieldOfView: 20, Backdrop);

    /// <summary>
    /// A hook for changing the stand before the studio is put round it; it must return the object
    /// to show.
    /// </summary>
    protected virtual SceneObject Dressed(SceneObject stand) => stand;
}

internal sealed class BikeSidesSheet() : StandSheet("bikes-side", new(4.7f, 0.8f, 0));

internal sealed class BikeFrontsSheet() : StandSheet("bikes-front", new(3.3f, 1.35f, 3.2f));

/// <summary>From behind on the left, with a decal in every slot.</summary>
internal sealed class BikeDecalsSheet() : StandSheet("bikes-decals", new(-4.1f, 1.7f, -2))
{
    protected override SceneObject Dressed(SceneObject stand)
    {
        var painter = stand.Require<MenuMotorPainter>();
        Action<bool>[] slots = [painter.SetDecal1Activation, painter.SetDecal2Activation, painter.SetDecal3Activation, painter.SetDecal4Activation];
        foreach (var (slot, show) in slots.Index())
        {
            // Slot 0 takes texture 1, slot 3 takes texture 4; texture 0 is passed over, as it is
            // in OutfitSheet. The texture is set on the shared material before the slot is
            // switched on.
            Decals.Materials[slot].Texture = Decals.Textures[slot + 1];
            show(true);
        }

        return stand;
    }
}

internal abstract class CockpitSheet(string name, TimeOfDay time) : BikeSheet(name, 640, 360)
{
    protected override SceneObject Stage(CatalogueEntry bike)
    {
        bool isNight = time == TimeOfDay.Night;
        // Global state rather than an argument, so it is set before the bike is built and its
        // materials are changed.
        GameStateManager.timeOfDay = time;
        var stage = Build(bike);
        if (isNight) stage.Require<MotorMover>().ChangeMaterials();

        var air = stage.Add(isNight ? new Atmosphere { AmbientColor = Color.Hex(0x465272), FogColor = Color.Hex(0x141C30) } : new Atmosphere());
        stage.AddSun("Sun", pitch: 50, yaw: 35, Color.Grey(isNight ? 0.26f : 1), intensity: isNight ? 0.2f : 1.2f);
        // Squaring 1 - v crowds the rows near the bike, where the eye is close to them: v = 0 lies
        // 200 away, v = 0.5 only 50, and v = 1 at 0.
        stage.AddMesh("Road", Model.Mesh(model => model.Add(Shapes.Patch(4, 40, (u, v) => new(14 * u - 7, 0, 200 * (1 - v) * (1 - v))), Surface.Matt(0x5E5E62))), new Material("Road") { Shading = Shading.Matt });
        // The camera hangs on the bike's own Eye node, so each prefab decides where its rider
        // looks from and must have that node.
        stage.Find("Eye")!.Add(new Camera { BackgroundColor = air.FogColor });
        return stage;
    }
}

internal sealed class DayCockpitsSheet() : CockpitSheet("cockpits-day", TimeOfDay.Noon);

internal sealed class NightCockpitsSheet() : CockpitSheet("cockpits-night", TimeOfDay.Night);

/// <summary>The garage's pictures: gloves, decals and the paint spectrum.</summary>
internal sealed class OutfitSheet() : Sheet("gloves-and-decals", 300, 300)
{
    public override IEnumerable<Cell> Cells =>
    [
        .. Gloves.Pictures.Select((picture, i) => Show($"Glove {i + 1}", picture)),
        .. Decals.Textures.Select((picture, i) => Show($"Decal {i}", picture)).Skip(1),
        Show("Paint spectrum", PaintSpectrum.Texture),
    ];

    public static Cell Show(string caption, Texture picture) => new(caption, () =>
    {
        var stage = new SceneObject(caption);
        // The card takes the picture's proportions, so that 400 by 200 pixels give a ratio of 2 to
        // 1 without stretching.
        var card = Model.Mesh(model => model.Add(Shapes.Card((float)picture.Width / picture.Height, 1), new(Color.White)));
        stage.AddMesh("Card", card, new Material("Card") { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = picture });
        stage.AddCamera(eye: new(0, 0, -1), target: Vector3.Zero, fieldOfView: 54).BackgroundColor = Color.Hex(0x1C2430);
        return stage;
    });
}

internal sealed class ThumbnailsSheet() : Sheet("bikes-thumbnails", 320, 200)
{
    /// <summary>
    /// Each bike gives two neighbouring cells, its thumbnail under its nickname and then its garage
    /// icon.
    /// </summary>
    public override IEnumerable<Cell> Cells => BikeCatalogue.Build(new SceneObject("Catalogue")).motorProperties
        .SelectMany(bike => new[] { OutfitSheet.Show(bike.nickName, bike.thumbnailImage!), OutfitSheet.Show("Icon", bike.garageIconImage!) });
}

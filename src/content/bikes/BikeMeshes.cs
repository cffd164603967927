using System.Runtime.CompilerServices;
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Bikes.Families;
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Content.Bikes;

/// <summary>The meshes of one bike for one purpose, all modelled together when the first is needed.</summary>
internal sealed class BikeMeshes
{
    // A finished mesh forgets its recipe; this keeps the set, and so keeps it shared, for as long as its body is held.
    private static readonly ConditionalWeakTable<Mesh, BikeMeshes> Owners = [];

    private readonly Asset<BikeParts> parts;
    private readonly Mesh[] decals;

    private BikeMeshes(BikeDesign design, Purpose purpose)
    {
        var motorcycle = Draw(design);
        (Chassis, parts) = (motorcycle.Chassis, new(() => motorcycle.Model(purpose)));
        (Body, Steering, Trim) = (new(() => parts.Content.Body), new(() => parts.Content.Steering),
            new(() => parts.Content.Trim));
        decals = [.. Enumerable.Range(0, Decals.SlotCount).Select(slot => new Mesh(() => parts.Content.Decals[slot]))];
        Owners.Add(Body, this);
    }

    public Chassis Chassis { get; }
    public Mesh Body { get; }
    public Mesh Steering { get; }
    public Mesh Trim { get; }

    /// <summary>Shared for as long as anything holds it.</summary>
    public static BikeMeshes Of(BikeDesign design, Purpose purpose) =>
        Shared.Of((design.Id, purpose), () => new BikeMeshes(design, purpose));

    /// <summary>Adds the painter, and the four decal slots with nothing in them.</summary>
    public MenuMotorPainter AddPainter(SceneObject bike, Material paint)
    {
        List<SceneObject> Slot(int slot)
        {
            var patch = bike.AddMesh($"Decal{slot + 1}", decals[slot], Decals.Materials[slot]).Object;
            patch.SetActive(false);
            return [patch];
        }

        return bike.Add(new MenuMotorPainter
        {
            materialsToBeColored = [paint],
            decal1Objects = Slot(0),
            decal2Objects = Slot(1),
            decal3Objects = Slot(2),
            decal4Objects = Slot(3),
        });
    }

    private static Motorcycle Draw(BikeDesign design) => design.Entry.Family switch
    {
        "scooter" => new Scooter(design),
        "commuter" => new Commuter(design),
        "trail" => new Trail(design),
        "classic" => new Classic(design),
        "cruiser" => new Cruiser(design),
        "naked" => new Naked(design),
        "tourer" => new Tourer(design),
        "sport" => new Sport(design),
        _ => new Superbike(design),
    };
}

/*
 * Builds the things that stand beside the highway, and hands them out as static props for a layout
 * to put down. Nearly every prop is a builder that adds shapes to a model, with the materials
 * listed after it. The wind turbine differs: its tower is a prop, but its rotor is a mesh of its
 * own, and PutTurbine joins the two at a shared hub height so that the rotor can spin. The fence
 * and the noise screen are spaced by Layout.RunLength and the pylon wires by Route.PieceLength, so
 * they fit only where they are set at those distances.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Race.Road;

namespace Pallowen.Content.Places.Highway;

/// <summary>What people have built beside the highway.</summary>
internal static class HighwayProps
{
    private const float HubHeight = 38;

    /// <summary>
    /// Static initialisers run from top to bottom, so these stay above the members whose builders
    /// read them. A builder that ran before them would see default surfaces.
    /// </summary>
    private static readonly Surface White = Surface.Matt(0xF4F6F8), Wood = Surface.Matt(0x8A7458);
    private static readonly Surface Lattice = Surface.Matt(0x8C949A);

    private static readonly Prop TurbineTower = new(
        model =>
        {
            model.Add(Shapes.Rod(new(0, -3, 0), new(0, HubHeight, 0), 1.35f, 0.7f), White);
            model.Add(Shapes.Ellipsoid(1.25f, 1.25f, 3.2f, 8).At(0, HubHeight, 0.8f), White);
            // Slot 1 picks the second material in the list below, Skins.NightHalos.
            Roadside.AddHalo(model, new(0, HubHeight + 1.6f, -4), 5, Color.Hex(0xFF3020), slot: 1);
        },
        Skins.Solid, Skins.NightHalos);

    // It turns about its own y.
    private static readonly Mesh Rotor = Model.Mesh(model =>
    {
        // The first number of each section is its distance from the hub, so a blade is 21 long and
        // its tip passes 38 - 21 = 17 above the foot.
        var blade = Shapes.Hull([new(0, -0.3f, 0.3f, 0.35f), new(4, -0.2f, 0.2f, 1.05f), new(12, -0.12f, 0.12f, 0.6f),
            new(21, -0.04f, 0.04f, 0.14f)], 6, 1);
        for (int i = 0; i < 3; i++) model.Add(blade.Turned(0, i * 120, 12), White);
        model.Add(Shapes.Ellipsoid(0.95f, 1.5f, 0.95f, 8), White);
    });

    /// <summary>
    /// House seeds its lit windows with the whole part of width times length. These sizes give 92,
    /// 98, 126 and 73, so each has its own pattern.
    /// </summary>
    public static Prop[] Houses { get; } =
    [
        Buildings.House(Color.Hex(0xF0E8D4), Color.Hex(0xB0553A), 8.4f, 11, 2),
        Buildings.House(Color.Hex(0xE8CE9A), Color.Hex(0x5C5A60), 8.2f, 12, 1),
        Buildings.House(Color.Hex(0xF2F0EA), Color.Hex(0x8A4632), 9, 14, 2),
        Buildings.House(Color.Hex(0xC08468), Color.Hex(0x4C484C), 8.2f, 9, 2),
    ];

    public static Prop Barn { get; } = Buildings.Barn(Color.Hex(0xB03C2C), Color.Hex(0x8C9094));

    public static Prop Silo { get; } = new(
        model => model.Add(Skins.Tiled(Shapes.Lathe([new(2.8f, -2), new(2.8f, 13), new(2.2f, 14.6f), new(0, 15.6f)], 12)),
            Surface.Matt(0xD4D8DA)),
        Skins.Concrete);

    public static Prop Bale { get; } = new(
        model => model.Add(Shapes.Rod(new(-0.65f, 0.75f, 0), new(0.65f, 0.75f, 0), 0.85f, sides: 9), Surface.Matt(0xDDBE68)),
            Skins.Solid);

    /// <summary>A run of field fence.</summary>
    public static Prop Fence { get; } = new(
        model =>
        {
            const float x = 12;
            // The posts stand at -2/5 to 2/5 of the run, half a gap short of either end, so that
            // runs laid end to end keep an even spacing.
            for (int i = 0; i < 5; i++) model.Add(Roadside.Post(0.14f, 2.3f).At(x, -1, (i - 2) * Layout.RunLength / 5), Wood);
            foreach (float y in (float[])[0.55f, 1])
            {
                model.Add(Roadside.Strip([new(x - 0.08f, y), new(x - 0.08f, y + 0.13f)]), Wood);
            }
        },
        Skins.Solid)
    { IsDetail = true };

    /// <summary>A run of noise screen behind the rail.</summary>
    public static Prop NoiseScreen { get; } = new(
        model =>
        {
            const float x = 7.9f;
            // The three bands share their edges at 1 and 2.9. Move an edge in both bands, or a
            // slit opens between them.
            model.Add(Skins.Tiled(Roadside.Strip([new(x, -0.2f), new(x, 1)])), Surface.Matt(0xC4C0B6));
            model.Add(Skins.Tiled(Roadside.Strip([new(x, 1), new(x, 2.9f)])), Surface.Matt(0x5E9478));
            model.Add(Skins.Tiled(Roadside.Strip([new(x, 2.9f), new(x, 3.7f)])), Surface.Matt(0xB8D4B4));
            for (int i = 0; i < 3; i++)
            {
                model.Add(Roadside.Post(0.22f, 3.9f).At(x - 0.05f, 0, (i - 1) * Layout.RunLength / 3), Lattice);
            }
        },
        Skins.Concrete);

    /// <summary>A pylon, with its wires sagging to the next one a piece further on.</summary>
    public static Prop Pylon { get; } = new(model => AddPylon(model, hasWires: true), Skins.Solid);

    /// <summary>Where the line ends: the wires come to it from the one before.</summary>
    public static Prop LastPylon { get; } = new(model => AddPylon(model, hasWires: false), Skins.Solid);

    public static Prop[] Rocks { get; } =
        [.. Enumerable.Range(0, 3).Select(seed => Boulders.New(seed, 1.4f + seed * 0.7f, Color.Hex(0xD4CEC0)))];

    public static void PutTurbine(Layout road, float x, float z)
    {
        road.KeepClear(x, z, 14, 14);
        road.Put(TurbineTower, x, z);
        // Drawn here and not in the callback, so that its place in the layout's random sequence
        // doesn't depend on when the callback runs. The three blades look the same every 120
        // degrees, so a larger range would add nothing.
        float turned = road.Random.Range(0, 120);
        road.Attach(x, z, foot =>
        {
            var rotor = foot.AddMesh("Rotor", Rotor, Skins.Solid).Transform;
            (rotor.LocalPosition, rotor.LocalRotation) =
                (new(0, HubHeight, -2.8), Euler.Rotation(-90, 0, 0) * Euler.Rotation(0, turned, 0));
            foot.Add(new WindMillRotator { rotatorTrans = rotor });
        });
    }

    /// <summary>
    /// The wires are built here from each arm's tip to one piece length ahead, which is why the
    /// last pylon of a line must go without.
    /// </summary>
    private static void AddPylon(Model model, bool hasWires)
    {
        const float height = 26;
        const int bays = 6;
        // The square root narrows the mast fastest near the ground: half its width is 2.6 at the
        // foot, about 1.66 one bay up and 0.3 at the top. Without the cast, the integer division
        // would give 0 for every bay below the top.
        static Vector3 Leg(int bay, float side) =>
            new(side * float.Lerp(2.6f, 0.3f, MathF.Sqrt((float)bay / bays)), bay * height / bays - 1, 0);

        for (int bay = 0; bay < bays; bay++)
        {
            // BothSides mirrors across x = 0, so one leg and one diagonal become two legs and a
            // cross.
            model.Add(Shape.Join(Roadside.Bar(Leg(bay, 1), Leg(bay + 1, 1), 0.15f),
                Roadside.Bar(Leg(bay, 1), Leg(bay + 1, -1), 0.08f)).BothSides(), Lattice);
        }

        foreach (var tip in (Vector3[])[new(5.5f, 17, 0), new(4, 21.5f, 0)])
        {
            model.Add(Shape.Join(Roadside.Bar(tip with { X = 0 }, tip, 0.11f), Roadside.Bar(new(0, tip.Y + 1.7f, 0), tip, 0.09f))
                .BothSides(), Lattice);
            const float radius = 0.045f;
            if (!hasWires) continue;

            model.Add(Roadside.Wire(tip, Route.PieceLength, sag: 3, radius).BothSides(),
                Roadside.Thin(Surface.Matt(0x4C5258), radius));
        }
    }
}

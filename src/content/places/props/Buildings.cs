/*
 * Assembles houses, barns and a steeple from boxes, flat cards and extruded outlines, with the
 * front towards -z. House and Barn get their walls, plinth and roof from AddShell, then hang doors
 * and windows on them through small local functions that place a shape on the -z wall and turn it
 * about y to the wall wanted. Flat layers on one wall each stand a little further out than the
 * last, or they would flicker through each other. Slots follow the order of the material list:
 * plaster, planks, then the roof cover if there is one.
 */
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Props;

/// <summary>Small country buildings, each with its ridge along z.</summary>
public static class Buildings
{
    /// <summary>
    /// Pitch is the rise for each unit across, so a house 8.4 wide has its ridge 4.2 * 0.78 = 3.28
    /// above the eaves.
    /// </summary>
    private const float Storey = 2.9f, Pitch = 0.78f, Overhang = 0.7f;

    // A gabled wing crosses the middle of every house, and holds its doors.
    private const float WingWidth = 3.8f, WingDepth = 1.3f;

    private static readonly Surface Trim = Surface.Matt(0xF4F2EA);

    private static readonly Material Plaster = Skins.Lit("Plaster", Texture.Computed(
        128, 128, (u, v) =>
            Color.Grey(0.82f + 0.14f * NoiseTile.At(u * 2, v) + 0.1f * NoiseTile.At(u * 5, v * 5)), repeats: true));

    private static readonly Material Planks = Skins.Lit("Roofs and planks", Texture.Computed(128, 128, PlanksAt, repeats: true));

    /// <summary>A window that is dark by day and warm at night.</summary>
    public static Surface LitPane => new(Color.Hex(0x705C3C), Glow: 1);

    public static Prop Steeple { get; } = new(
        model =>
        {
            model.Add(Skins.Tiled(Shapes.Box(5.4f, 21, 5.4f).At(0, 8.5f, 0)), Surface.Matt(0xEADFC8));
            // Four sides make a pyramid, and the turn of 45 degrees lines them up with the tower.
            // The radius of 4.4 is measured to the corners, so the sides lie 3.11 out, just past
            // the tower's 2.7.
            model.Add(Shapes.Lathe([new(4.4f, 18.8f), new(2.4f, 21.5f), new(0, 31)], 4).Turned(0, 45, 0).Creased(10),
                Surface.Matt(0x4E7A6C).In(1));
            foreach (float yaw in (float[])[0, 90, -90])
            {
                model.Add(Shapes.Disc(1.1f, 12).At(0, 16.6f, -2.78f).Turned(0, yaw, 0), Surface.Lamp(0xF8F0D8, 0.3f).In(1));
                model.Add(Shapes.Card(0.6f, 2.6f).At(0.55f, 12.6f, -2.78f).BothSides().Turned(0, yaw, 0),
                    Surface.Matt(0x2C2A28).In(1));
            }
        },
        Skins.Concrete, Skins.Solid);

    /// <summary>A gabled house with shuttered windows, of which some are lit at night.</summary>
    public static Prop House(
        Color wall, Color roof, float width, float length, int storeys, bool isTimber = false, Material? roofCover = null) => new(
        model =>
        {
            float eaves = storeys * Storey + 0.5f;
            var walls = new Surface(wall, Slot: isTimber ? 1 : 0);
            // The chimney's middle is a tenth of the width above the roof line at that point, 0.84
            // for a width of 8.4, so the lower part of the block stays sunk in the roof.
            model.Add(Shapes.Box(0.7f, 2.2f, 0.9f).At(width / 6, eaves + width * 0.36f, length / 3), new Surface(wall * 0.7f));
            // The second shell is the wing: it runs right through the house at a quarter turn and
            // sticks out by WingDepth on both sides. Its eaves are level with the main ones, but
            // being narrower it has a lower ridge.
            foreach (var (across, along, yaw) in new[] { (width, length, 0f), (WingWidth, width + 2 * WingDepth, 90) })
            {
                AddShell(model, walls, roof, across, along, eaves, yaw);
                if (roofCover is not null) AddRoofCover(model, across, along, eaves, yaw);
            }

            // The seed comes from the size alone, so houses of equal size light the same windows.
            // AddWindow draws once for each window, so a change in the order of the calls below
            // changes which are lit.
            var random = new Random((int)(width * length));
            AddGable(model, random, roof, width, length, storeys);
            foreach (float yaw in (float[])[90, -90]) AddFlank(model, random, roof, yaw, width, length, storeys);
        },
        roofCover is null ? [Plaster, Planks] : [Plaster, Planks, roofCover])
        { Lamps = [new(new(0, 2, -length / 2 - 1), Color.Hex(0xFFC070), Reach: 9, Brightness: 0.8f)] };

    public static Prop Barn(Color wall, Color roof) => new(
        model =>
        {
            const float width = 13, length = 20, door = 4.4f;
            AddShell(model, new Surface(wall, Slot: 1), roof, width, length, eaves: 5.6f);
            // The depth is the building's full extent along the direction faced: its length for
            // the front, its width for the flanks.
            foreach (var (yaw, depth) in (ReadOnlySpan<(float, float)>)[(0, length), (90, width), (-90, width)])
            {
                Shape OnWall(Shape shape, float proud) => shape.At(0, door / 2, -depth / 2 - proud).Turned(0, yaw, 0);
                model.Add(OnWall(Shapes.Card(door + 0.5f, door + 0.5f), 0.1f), Trim);
                // Each leaf is 2.1 wide and centred 1.1 from the middle, so a strip of trim 0.1
                // wide shows between the two.
                model.Add(OnWall(Shapes.Card(door / 2 - 0.1f, door).At(door / 4, 0, 0).BothSides(), 0.16f),
                    new Surface(wall * 0.7f));
                model.Add(OnWall(Shapes.Card(0.22f, door * 1.38f).Turned(0, 0, 45).BothSides(), 0.22f), Trim);
            }

            model.Add(Shapes.Card(1.4f, 1.6f).At(0, 7.2f, -length / 2 - 0.1f), Surface.Matt(0x201A18));
        },
        Plaster, Planks);

    private static void AddShell(Model model, Surface wall, Color roof, float width, float length, float eaves, float yaw = 0)
    {
        const float footing = -2, thickness = 0.26f;
        float half = width / 2, ridge = eaves + half * Pitch, reach = half + Overhang, lip = eaves - Overhang * Pitch;
        // The point 1.3 below the eaves gives the walls a row of corners there, so the darkening
        // fades in over that height and not from the ground up.
        Vector2[] side = [new(half, footing), new(half, eaves - 1.3f), new(half, eaves)];
        var walls = Shapes.Extrude([.. side, new(0, ridge), .. side.Reverse().Select(p => p with { X = -p.X })], length);

        // The wall is darkened where the roof overhangs it.
        model.Add(Skins.Tiled(walls.Turned(0, yaw, 0)).Creased(10), wall,
            (s, p, _) => p.Y < eaves ? s : s with { Color = s.Color * 0.74f });
        model.Add(Skins.Tiled(Shapes.Box(width + 0.16f, 2.6f, length + 0.16f).At(0, -0.7f, 0).Turned(0, yaw, 0)),
            Surface.Matt(0x8C8880));

        Vector2[] slope = [new(0, ridge), new(reach, lip), new(reach, lip + thickness), new(0, ridge + thickness)];

        // What faces up is tiled, and the edges are painted boards.
        model.Add(Skins.Tiled(Shapes.Extrude(slope, length + 1.1f).BothSides()).Turned(0, yaw, 0).Creased(10),
            new Surface(roof, Slot: 1),
            (tiles, _, normal) => MathF.Abs(normal.Y) < 0.1f ? tiles with { Color = Trim.Color } : tiles);
    }

    private static void AddRoofCover(Model model, float width, float length, float eaves, float yaw)
    {
        // The cover's underside is 0.2 above the ridge line and the roof is 0.26 thick, so the
        // cover is bedded in the roof with no gap beneath it.
        float reach = width / 2 + Overhang + 0.1f, ridge = eaves + width / 2 * Pitch + 0.2f, lip = ridge - reach * Pitch;
        Vector2[] half = [new(reach, lip), new(reach, lip + 0.5f), new(0.4f, ridge + 0.45f)];
        Vector2[] blanket = [new(0, ridge), .. half, .. half.Reverse().Select(p => p with { X = -p.X })];
        model.Add(Skins.Tiled(Shapes.Extrude(blanket, length + 1.3f)).Turned(0, yaw, 0), Surface.Matt(0xFFFFFF).In(2));
    }

    // The end that the rider comes up to: windows to the attic, and a balcony if there is an upper floor.
    private static void AddGable(Model model, Random random, Color paint, float width, float length, int storeys)
    {
        // Passing the number of storeys as the floor puts this window above the top floor: for two
        // storeys at 2 * 2.9 + 1.9 = 7.7, over eaves at 6.3.
        AddWindow(model, random, paint, yaw: 0, 0, storeys, length / 2);
        for (int floor = 0; floor < storeys; floor++)
        {
            foreach (float x in (float[])[-width / 4, width / 4]) AddWindow(model, random, paint, yaw: 0, x, floor, length / 2);
            if (floor == 0) continue;

            model.Add(Skins.Tiled(Shapes.Box(width - 1, 1, 1.2f).At(0, floor * Storey + 0.75f, -length / 2 - 0.6f)).Creased(10),
                new Surface(Color.Hex(0x6E4A30), Slot: 1));
        }
    }

    private static void AddFlank(Model model, Random random, Color paint, float yaw, float width, float length, int storeys)
    {
        // The side windows go halfway between the wing's side and the end of the house: for a
        // length of 11, between 1.9 and 5.5, at 3.7.
        float front = width / 2 + WingDepth, aside = (length + WingWidth) / 4;
        Shape AtDoor(Shape shape, float y, float proud) => shape.At(0, y, -front - proud).Turned(0, yaw, 0);
        model.Add(AtDoor(Shapes.Card(1.5f, 2.7f), 1.3f, 0.1f), Trim);
        model.Add(AtDoor(Shapes.Card(1.1f, 2.4f), 1.3f, 0.15f), new Surface(paint * 0.6f));
        model.Add(AtDoor(Shapes.Box(2.6f, 0.16f, 1.3f).Turned(-18, 0, 0), 2.9f, 0.6f).Creased(10), new Surface(paint));
        for (int floor = 0; floor < storeys; floor++)
        {
            foreach (float x in (float[])[-aside, aside]) AddWindow(model, random, paint, yaw, x, floor, width / 2);
            if (floor > 0) AddWindow(model, random, paint, yaw, 0, floor, front);
        }
    }

    private static void AddWindow(Model model, Random random, Color paint, float yaw, float x, int floor, float wallDistance)
    {
        Shape OnWall(Shape shape, float proud) => shape.At(x, floor * Storey + 1.9f, -wallDistance - proud).Turned(0, yaw, 0);
        var pane = random.Next(5) < 3 ? LitPane : Surface.Matt(0x34424E);
        // These are the shutters: one card 2 wide, of which the frame in front leaves 0.42 showing
        // on either side. The two panes then leave a bar of the frame 0.06 wide between them.
        model.Add(OnWall(Shapes.Card(2, 1.36f), 0.04f), new Surface(paint * 0.75f));
        model.Add(OnWall(Shapes.Card(1.16f, 1.46f), 0.09f), Trim);
        model.Add(OnWall(Shapes.Card(0.44f, 1.22f).At(0.25f, 0, 0).BothSides(), 0.14f), pane);
    }

    private static Color PlanksAt(float u, float v)
    {
        float weathering = 0.74f + 0.16f * Noise.Hash((int)(u * 16), (int)(v * 16)) + 0.14f * NoiseTile.At(u, v);
        // The first fifth of each of the 16 rows is darkened as the joint between boards.
        return Color.Grey(weathering * (v * 16 % 1 < 0.2f ? 0.72f : 1));
    }
}

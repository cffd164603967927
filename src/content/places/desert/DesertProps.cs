/*
 * Builds the desert's man-made props as static properties, each a Prop made from a function that
 * adds shapes to a model and a list of skins. The slot number given to a surface or halo is the
 * position of its skin in that list, so the two must change together. The two buildings share
 * FlatRoofed, and the two signs share NeonSign, which paints each face into one cell of the Boards
 * atlas. Static initialisers run from top to bottom, so colours, surfaces and the atlas have to
 * stay above the props that use them.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;
using SkiaSharp;

namespace Pallowen.Content.Places.Desert;

/// <summary>The few things that people have left in the desert.</summary>
internal static class DesertProps
{
    /// <summary>
    /// Sets both the length of the wires modelled on a pole and the distance at which LayTelegraph
    /// repeats the poles, so the wires reach the next pole.
    /// </summary>
    public const float PoleSpacing = 45;
    private const float CanopyLength = 19;

    private static readonly Color Cream = Color.Hex(0xF4EAD4), Red = Color.Hex(0xD23A28), Teal = Color.Hex(0x38D8D0);
    private static readonly Surface Wood = Surface.Matt(0x6E5640), Iron = Surface.Matt(0x5A5450);
    /// <summary>
    /// Two cells side by side, one for each NeonSign. Another sign needs a larger grid.
    /// </summary>
    private static readonly CellAtlas Boards = new(2, 1, 384);
    /// <summary>
    /// Takes the atlas texture before FuelSign and MotelSign are painted, so it depends on later
    /// additions reaching that same texture.
    /// </summary>
    private static readonly Material Neon = Skins.Lit("Neon", Boards.Texture, glow: Boards.Texture);

    /// <summary>A pole, with its wires sagging to the next.</summary>
    public static Prop TelegraphPole { get; } = new(
        model =>
        {
            model.Add(Shapes.Rod(new(0, -2, 0), new(0, 8.6f, 0), 0.17f, 0.11f, sides: 5), Wood);
            foreach (var arm in (Vector3[])[new(1.15f, 8, 0), new(0.8f, 7.1f, 0)])
            {
                // At 2.2 times the insulator's offset, the arm reaches a tenth of that offset past
                // it on each side: 1.265 against 1.15 for the upper one.
                model.Add(Shapes.Box(arm.X * 2.2f, 0.13f, 0.1f).At(0, arm.Y, 0), Wood);
                model.Add(Roadside.Post(0.09f, 0.26f).At(arm).BothSides(), Surface.Matt(0xD0DCD4));
                model.Add(Roadside.Wire(arm + Vector3.UnitY * 0.24f, PoleSpacing, sag: 0.9f, 0.018f).BothSides(),
                    Roadside.Thin(Iron, 0.018f));
            }
        },
        Skins.Solid);

    /// <summary>A canopy over two islands of pumps.</summary>
    public static Prop Canopy { get; } = new(AddCanopy, Skins.Solid, Skins.NightHalos)
    {
        Spread = CanopyLength / 2 + 0.1f,
        Lamps = [new(new(0, 5, 0), Color.Hex(0xE8F4FF), Reach: 26, Brightness: 1.5f)],
    };

    /// <summary>
    /// The lamp's reach is 0.8 of the length: 16 here and 30.4 for the motel.
    /// </summary>
    public static Prop Diner { get; } = FlatRoofed(Cream, Teal, length: 20);
    public static Prop Motel { get; } = FlatRoofed(Color.Hex(0xE4AC84), Color.Hex(0xFF6C8C), length: 38);

    public static Prop FuelSign { get; } = NeonSign(Color.Hex(0xFFB830), "SOLARRO", "24 H");
    public static Prop MotelSign { get; } = NeonSign(Color.Hex(0xFF5C94), "MIRAVO", "MOTEL");

    public static Prop WaterTower { get; } = new(
        model =>
        {
            // Pairs of radius and height, from the bottom up. The profile starts and ends at
            // radius 0, which closes the tank, and the step from 2.9 to 3.2 makes the roof's
            // overhang.
            Vector2[] tank = [new(0, 9.4f), new(2.9f, 10), new(2.9f, 14.4f), new(3.2f, 14.4f), new(0, 16.2f)];
            model.Add(Skins.Tiled(Shapes.Lathe(tank, 12)).Creased(35), Surface.Matt(0xD8C4AC));
            // The knee lies close to the line from foot to top, and multiplying by across mirrors
            // a point to the neighbouring leg. One face thus holds a single leg and its bracing,
            // and four quarter turns complete the tower.
            Vector3 foot = new(3, -1, -3), knee = new(2.5f, 5, -2.5f), top = new(2, 10, -2), across = new(-1, 1, 1);
            var face = Shape.Join(
                Roadside.Bar(foot, top, 0.16f), Roadside.Bar(foot, knee * across, 0.07f), Roadside.Bar(knee, top * across, 0.07f),
                Roadside.Bar(knee, knee * across, 0.09f));
            for (int side = 0; side < 4; side++) model.Add(face.Turned(0, side * 90, 0), Iron);
        },
        Skins.Concrete);

    /// <summary>A run of paved forecourt beside the road.</summary>
    public static Prop Forecourt { get; } = new(
        model => model.Add(
            Shapes.Floor(22, Layout.RunLength).At(Pavement.HalfWidth + 11, 0.03f, 0).Mapped(p => new Vector2(p.X, p.Z) / 7.5f),
            Surface.Matt(0xB4A898)),
        Skins.Concrete)
    { CastsShadow = false };

    private static void AddCanopy(Model model)
    {
        const float roof = 5.4f, width = 11, length = CanopyLength;
        model.Add(Shapes.Box(width, 1.1f, length).At(0, roof, 0), new Surface(Cream, Glow: 0.3f));
        // Stands 0.1 proud of the roof on each side so that the band isn't buried in it. Its half
        // length, 9.6, is the Canopy's Spread.
        model.Add(Shapes.Box(width + 0.2f, 0.42f, length + 0.2f).At(0, roof + 0.05f, 0), new Surface(Red, Glow: 1));
        foreach (float z in (float[])[-5, 5])
        {
            model.Add(Shapes.Box(0.45f, roof, 0.45f).At(2.4f, roof / 2, z).BothSides(), new Surface(Cream));
            model.Add(Shapes.Box(1.2f, 0.2f, 4).At(2.4f, 0.1f, z - 0.8f).BothSides(), Surface.Matt(0xD8C850));
            model.Add(Shapes.Box(0.6f, 1.5f, 1).At(2.4f, 0.9f, z - 1.4f).BothSides(), new Surface(Red));
            model.Add(Shapes.Box(0.66f, 0.55f, 1.06f).At(2.4f, 1.85f, z - 1.4f).BothSides(), new Surface(Cream, Glow: 0.6f));
            // The halos hang at 4.5, just below the roof's underside at 4.85.
            foreach (float x in (float[])[-3, 3]) Roadside.AddHalo(model, new(x, roof - 0.9f, z - 2), 3.4f, Color.Grey(0.7f), 1);
        }
    }

    // A low building that faces the road from the right, with a lit band along its eaves.
    private static Prop FlatRoofed(Color wall, Color band, float length) => new(
        model =>
        {
            const float depth = 9, height = 3.9f, bay = 3.1f;
            // Runs from -2 to 3.9, so the walls go on below ground level and leave no gap where
            // the ground dips.
            model.Add(Skins.Tiled(Shapes.Box(depth, height + 2, length).At(0, height / 2 - 1, 0)), new Surface(wall));
            // The shift of -0.8 makes the eaves overhang by 2 on the road side and by 0.4 at the
            // back.
            model.Add(Shapes.Box(depth + 2.4f, 0.55f, length + 1).At(-0.8f, height, 0), new Surface(Cream, Slot: 1));
            model.Add(Shapes.Box(depth + 2.6f, 0.2f, length + 1.2f).At(-0.8f, height, 0), new Surface(band, Glow: 1, Slot: 1));
            model.Add(Shapes.Box(1.8f, 1.2f, 2.4f).At(1, height + 0.8f, -length / 4), Surface.Matt(0xA8ACB0));
            void AddWindow(float yaw, float along, float wallAt)
            {
                // Moves the shape out to the wall first and turns it afterwards, so along is
                // measured along whichever wall yaw selects. Proud keeps the panes at 0.1 in front
                // of their backing at 0.05.
                Shape OnWall(Shape shape, float proud) => shape.At(along, 1.8f, -wallAt - proud).Turned(0, yaw, 0);
                model.Add(OnWall(Shapes.Card(2.5f, 1.8f), 0.05f), Iron.In(1));
                model.Add(OnWall(Shapes.Card(1.1f, 1.6f).At(0.6f, 0, 0).BothSides(), 0.1f), Buildings.LitPane.In(1));
            }

            // Starts 2 in from one end and stops short of the other. The diner, 20 long, gets 6
            // windows from -8 to 7.5; the motel gets 12.
            for (float z = 2 - length / 2; z < length / 2 - 1; z += bay) AddWindow(90, z, depth / 2);
            foreach (float x in (float[])[-2, 2]) AddWindow(0, x, length / 2);
        },
        Skins.Concrete, Skins.Solid)
    { Lamps = [new(new(-7, 3, 0), Color.Lerp(band, Color.Hex(0xFFD090), 0.6f), Reach: length * 0.8f, Brightness: 0.7f)] };

    private static Prop NeonSign(Color tube, string name, string offer)
    {
        var face = Boards.Add(canvas => PaintSign(canvas, tube, name, offer));
        return new(
            model =>
            {
                const float middle = 10, size = 6;
                model.Add(Roadside.Post(0.3f, middle).At(1.3f, -1, 0.3f).BothSides(), Iron);
                model.Add(Shapes.Box(size + 0.2f, size + 0.2f, 0.4f).At(0, middle, 0.3f), new Surface(Cream));
                // The face sits at 0, a little in front of the box, whose front is at 0.1; the
                // halo goes behind the box at 0.7.
                model.Add(Signs.Face(face, size, size).At(0, middle, 0), Surface.Matt(0xFFFFFF).In(1));
                Roadside.AddHalo(model, new(0, middle, 0.7f), 24, tube * 0.75f, slot: 2);
            },
            Skins.Solid, Neon, Skins.NightHalos)
        { Lamps = [new(new(0, 9, -3), tube, Reach: 22, Brightness: 0.6f)] };
    }

    /// <summary>
    /// Positions are fractions of the cell, and later fills cover earlier ones. Teal under a
    /// smaller ground fill leaves a thin frame. Ground-coloured bars, each thicker than the last,
    /// then cut stripes into the disc, and a block from 0.41 down hides its lower part, so the
    /// order must stay.
    /// </summary>
    private static void PaintSign(SKCanvas canvas, Color tube, string name, string offer)
    {
        var ground = Color.Hex(0x241830);
        canvas.FillRect(0, 0, 1, 1, ground);
        canvas.FillRect(0.04f, 0.04f, 0.92f, 0.92f, Teal, radius: 0.08f);
        canvas.FillRect(0.06f, 0.06f, 0.88f, 0.88f, ground, radius: 0.06f);
        canvas.FillOval(new(0.5f, 0.36f), new(0.22f), tube);
        for (int bar = 0; bar < 3; bar++) canvas.FillRect(0.2f, 0.25f + bar * 0.055f, 0.6f, 0.012f + bar * 0.006f, ground);
        canvas.FillRect(0.2f, 0.41f, 0.6f, 0.2f, ground);
        canvas.Write(name, 0.49f, 0.63f, 0.215f, Color.Lerp(tube, Color.White, 0.45f), face: Typeface.Heading);
        canvas.Write(offer, 0.5f, 0.85f, 0.18f, Teal);
    }
}

/*
 * Builds the river crossing, with its water, banks, ferries and suspension bridge, and sets it out
 * along the road. The props are modelled about their own origin, and Lay puts them at distances
 * worked out from From, To and Span. Most bridge parts are modelled for one side and mirrored by
 * BothSides. Bed is the matching rule for the ground, which it sinks under the same stretch, so
 * the constants tie terrain, water and bridge together.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;

namespace Pallowen.Content.Places.City.Street;

/// <summary>The river with its quays and boats, and the suspension bridge over it.</summary>
internal static class River
{
    /// <summary>
    /// The stretch is 360 long, exactly two spans; the cables fill it only while To - From stays at
    /// 2 * Span.
    /// </summary>
    public const float From = 135, To = 495, Level = -4.5f;

    /// <summary>
    /// The towers stand at 135 + 90 = 225 and at 225 + 180 = 405, each with half a span on either
    /// side.
    /// </summary>
    private const float TowerHeight = 34, CableX = 10.2f, Span = 180, FirstTower = From + Span / 2;

    private static readonly Surface Steel = Surface.Matt(0x4C94A8) with { Glow = 0.02f };
    private static readonly Surface Stone = Surface.Matt(0xDCC8A4) with { Glow = 0.07f };
    private static readonly Prop Water = Roadside.NewWater(Color.Hex(0x28648C), gloss: 0.72f);

    private static readonly Prop Deck = new(
        model =>
        {
            // The railing at 9.6 stands inside the cables at 10.2, and the paving runs on to 10.6,
            // so the hangers come down on the deck beyond the railing.
            const float x = 9.6f, half = Layout.RunLength / 2;
            Footway.AddRun(model, CableX + 0.4f);
            model.Add(Ironwork.Fence(Ironwork.Pattern.Lattice, new(x, Footway.Level, half), new(x, Footway.Level, -half), 1),
                Steel.In(1));
        },
        CitySkins.Footway, Ironwork.Material);

    private static readonly Prop Tower = new(AddTower, Skins.Concrete);
    private static readonly Prop Falling = Cables(isRising: false), Rising = Cables(isRising: true);

    /// <summary>
    /// A wall from y = 1 down to the water, reaching 290 outwards from the cable line.
    /// </summary>
    private static readonly Prop Quay = new(
        model => model.Add(Skins.Tiled(Shapes.Patch(6, 1, (u, v) => new(CableX + u * 290, float.Lerp(1, Level, v), 0))
            .BothSides()),
            Surface.Matt(0xB0A48C)),
        Skins.Concrete);

    // It holds the cables' ends, and begins the railing along the bank.
    private static readonly Prop Anchorage = new(
        model =>
        {
            (float, float, float)[] courses = [(3.2f, 0.7f, 0), (2.7f, 3.2f, 0), (3.2f, 0.4f, 3.2f)];
            foreach (var (width, height, foot) in courses)
            {
                // A box is placed by its middle, hence foot + height / 2. The top course ends at
                // 3.2 + 0.4 = 3.6, where the obelisk below begins.
                model.Add(Skins.Tiled(Shapes.Box(width, height, width + 2).At(CableX, foot + height / 2, 0).BothSides()), Stone);
            }

            model.Add(Skins.Tiled(Furniture.Square([new(1.1f, 3.6f), new(0.6f, 10), new(0, 11)]).At(CableX, 0, 0).BothSides()),
                Stone);
            model.Add(Ironwork.Fence(Ironwork.Pattern.Scrolls, new(CableX, 0, 0), new(300, 0, 0), 1.05f).BothSides(),
                Surface.Matt(0x2C3634).In(1));
        },
        Skins.Concrete, Ironwork.Material);

    private static readonly Prop Ferry = new(
        model =>
        {
            // The hull's profile starts at y = 0, so a ferry put at Level sits on the water's
            // surface.
            Vector2[] side = [new(-14, 0), new(12, 0), new(16, 2.6f), new(-14.5f, 2)];
            model.Add(Shapes.Extrude(side, 7, 0.5f), Surface.Matt(0x24405C));
            for (int deck = 0; deck < 2; deck++)
            {
                model.Add(Shapes.Box(21 - deck * 7, 2.4f, 5.6f).At(-2, 3.2f + deck * 2.4f, 0), Surface.Matt(0xF4F4F0));
                // The upper cabin is 7 shorter, so its row of windows starts and stops 3.5 further
                // in. That gives 11 windows below and 7 above, set 0.1 in front of the wall on the
                // -z side only.
                for (float x = deck * 3.5f - 11; x < 8 - deck * 3.5f; x += 1.8f)
                {
                    model.Add(Shapes.Card(1.2f, 0.9f).At(x, 3.5f + deck * 2.4f, -2.9f), Surface.Lamp(0x70644C));
                }
            }

            model.Add(Shapes.Rod(new(-4, 6.8f, 0), new(-4.5f, 9.4f, 0), 1, sides: 6), Surface.Matt(0xD04028));
        },
        CitySkins.Trim);

    /// <summary>
    /// Both ends are exclusive: at exactly From or To the bank keeps its height. Between them the
    /// ground lies 2 below the water, whatever it was before.
    /// </summary>
    public static float Bed(float x, float z, float height) => z is > From and < To ? Level - 2 : height;

    public static void Lay(Layout road)
    {
        // The deck is itself a run over this stretch, so it is laid before KeepClear marks the
        // stretch as one that stops runs.
        road.Run(Deck, Side.Both, From, To);
        road.Row(Furniture.Lantern, 7.1f, every: 30, from: From + 15, to: To);
        road.Row(Furniture.Lantern, -7.1f, every: 30, from: From + 15, to: To);
        road.KeepClear(0, (From + To) / 2, 600, To - From, stopsRuns: true);
        for (float z = From; z <= To; z += Route.PieceLength) road.Put(Water, 0, z, y: Level);
        // For the tower at 225 the rising half covers 135 to 225 and the falling half 225 to 315,
        // where the next rising half starts. The second falling half ends at 495, which is To.
        foreach (float z in (float[])[FirstTower, FirstTower + Span])
        {
            road.Put(Tower, 0, z, y: 0);
            road.Put(Rising, 0, z - Span / 2, y: 0);
            road.Put(Falling, 0, z, y: 0);
        }

        // Each block's shaft is 2.7 + 2 = 4.7 deep, so from 1 beyond the bank it still encloses
        // the cable's end.
        foreach (float z in (float[])[From - 1, To + 1]) road.Put(Anchorage, 0, z, y: 0);
        // One terrain row short of To, where Bed still sinks the ground, so the wall stands in
        // front of the rise to the bank.
        road.Put(Quay, 0, To - Terrain.RowLength, y: 0);
        road.Put(Ferry, -62, 300, yaw: 12, y: Level);
        road.Put(Ferry, 84, 400, yaw: -20, y: Level);
    }

    /// <summary>Half a span of both cables with their hangers and lights, from z = 0 onwards.</summary>
    private static Prop Cables(bool isRising) => new(
        model =>
        {
            const int hangers = 12;
            // A parabola from 1.4 at the low end to 32.4 at the tower; halfway it is at 1.4 + 31 *
            // 0.25 = 9.15. The falling half uses 1 - t, so neighbouring halves meet at the same
            // height.
            Vector3[] cable = [.. Shapes.Steps(hangers).Select(t =>
                new Vector3(CableX, 1.4f + (TowerHeight - 3) * MathF.Pow(isRising ? t : 1 - t, 2), t * Span / 2))];
            model.Add(Shapes.Sweep(Outline.Oval(0.22f, 0.22f, 5), cable, capped: false).Creased(80).BothSides(), Steel);
            // The first point is left out because the half before ends there and has already hung
            // a hanger.
            foreach (var top in cable[1..])
            {
                model.Add(Roadside.Bar(top, top with { Y = 0 }, 0.07f).BothSides(), Surface.Matt(0xD4DCE0));
                model.Add(Shapes.Card(2.2f, 2.2f).At(top + new Vector3(0, 0.4f, -0.6f)).BothSides(),
                    new(Color.Hex(0xCFE4FF), Slot: 1));
            }
        },
        CitySkins.Trim, Skins.NightHalos);

    // Dressed stone: a block whose edges are cut back, so that they catch the light.
    private static Shape Dressed(float width, float height, float depth, float bevel) =>
        Shapes.Extrude(Outline.Rectangle(width, height), depth, bevel);

    private static void AddTower(Model model)
    {
        const float opening = 8.2f, outer = 13, springing = 13, depth = 5;
        // The height uses 1.25 radians and not a full quarter turn, so the curve is still climbing
        // at the middle and the mirrored halves meet in a point, at about 22.5.
        Vector2[] arch = [.. Shapes.Steps(7).Select(t =>
            new Vector2(opening * MathF.Cos(t * MathF.PI / 2), springing + 10 * MathF.Sin(t * 1.25f)))];

        // At night it is floodlit from below.
        void Add(Shape part, float shade) => model.Add(Skins.Tiled(part.Creased(30)), Stone with { Color = Stone.Color * shade },
            (stone, point, normal) =>
                stone with { Glow = Scalar.Lerp(0.3f, 0.06f, point.Y / TowerHeight) * (0.6f - 0.4f * (normal.Z + normal.Y)) });

        // One half of the front, with the opening cut into its outline; the feet go down to the
        // water's level.
        Add(Shapes.Extrude([new(opening, Level), .. arch, new(0, TowerHeight), new(outer - 1, TowerHeight), new(outer, Level)],
            depth).BothSides(), 0.88f);
        // A raised rim round the arch: the inner edge one way, then a wider one back, to close the
        // outline. Taking 0.1 off carries it past the middle, so the mirrored halves overlap at
        // the top.
        Add(Shapes.Extrude([.. arch.Select(p => p - new Vector2(0.1f)),
            .. arch.Reverse().Select(p => new Vector2(p.X * 1.13f, p.Y + 1))], depth + 0.8f)
            .BothSides(), 1.05f);
        var pier = Dressed(2.6f, TowerHeight - Level, depth + 1.8f, 0.22f);
        Add(pier.At(outer - 1.7f, (TowerHeight + Level) / 2, 0).BothSides(), 1);
        foreach (float y in (float[])[2.2f, springing])
        {
            // Spans 8 to 13.4, a little past both edges of the leg. The thinner slab above sinks
            // 0.02 into it, so no seam opens.
            Add(Dressed(5.4f, 0.8f, depth + 2.4f, 0.16f).At(10.7f, y, 0).BothSides(), 1.08f);
            Add(Dressed(5.8f, 0.24f, depth + 2.8f, 0.08f).At(10.7f, y + 0.5f, 0).BothSides(), 1.14f);
        }
        foreach (float y in (float[])[26, TowerHeight])
        {
            // These beams cross the whole tower about x = 0, so they are not mirrored.
            Add(Dressed(2 * outer + 0.6f, 1.1f, depth + 2.4f, 0.2f).At(0, y, 0), 1.08f);
            Add(Dressed(2 * outer + 1.2f, 0.3f, depth + 3, 0.1f).At(0, y + 0.65f, 0), 1.14f);
        }
        // Six dark panels between the two beams, 0.1 in front of the face so that they do not
        // flicker against it.
        for (float x = -7.5f; x < 8; x += 3) Add(Shapes.Card(1.3f, 4.4f).At(x, 30, -depth / 2 - 0.1f), 0.3f);
        // Added straight to the model, so the roofs get neither the stone colour nor the
        // floodlight.
        model.Add(Skins.Tiled(Furniture.Square([new(2.6f, TowerHeight), new(0, TowerHeight + 7)]).At(outer - 1.9f, 0, 0)
            .BothSides()), Surface.Matt(0x68A490));
    }
}

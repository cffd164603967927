/*
 * Fills the left of the road with a container yard between two points along it. Lay is the entry:
 * it runs the fence, sets a front and a back row of stacks with a few lorries in between, and adds
 * floodlights and cranes. The props are made once, as six stacks and two cranes, and Lay draws
 * from them with the road's own random numbers. An extra draw in Lay therefore shifts whatever is
 * drawn after it.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;

namespace Pallowen.Content.Places.City.Street;

/// <summary>The container yard on the left of the road, with its cranes.</summary>
internal static class Docks
{
    private const float BoxLength = 12, BoxSide = 2.6f;

    private static readonly uint[] Lines = [0xD84830, 0x3070C0, 0xE89828, 0x3C9468, 0xE4E4E0, 0x8C3430, 0x38A0B8];
    private static readonly Prop[] Stacks = [.. Enumerable.Range(0, 6).Select(Stack)];
    private static readonly Prop[] Cranes = [Crane(0xE05828), Crane(0x3C7CB8)];

    private static readonly Prop Fence = new(
        model =>
        {
            const float x = 13.6f, half = Layout.RunLength / 2;
            model.Add(Ironwork.Fence(Ironwork.Pattern.Railing, new(x, 0.1f, half), new(x, 0.1f, -half), 1.9f),
                Surface.Matt(0x7C868C));
        },
        Ironwork.Material);

    private static readonly Prop Floodlight = new(
        model =>
        {
            const float height = 17;
            model.Add(Shapes.Rod(default, new(0, height, 0), 0.22f, 0.12f, 4), Surface.Matt(0x8C949A));
            model.Add(Shapes.Box(2.8f, 0.7f, 0.4f).At(0, height, 0), Surface.Lamp(0xE8F0FF));
            Roadside.AddHalo(model, new(0, height, -0.6f), 9, Color.Hex(0xD0E4FF), slot: 1);
        },
        CitySkins.Trim, Skins.NightHalos)
    { Lamps = [new(Vector3.Zero, Color.Hex(0xD0E4FF), Reach: 24, Brightness: 1)] };

    public static void Lay(Layout road, float from, float to)
    {
        var random = road.Random;
        road.Run(Fence, Side.Left, from, to);
        for (float z = from + 12; z < to - 12; z += Layout.RunLength)
        {
            var stack = random.Pick(Stacks);
            // Three times in four a stack stands here, otherwise a lorry. Even turned across at
            // 23, a stack reaches only to about 16.7 and stays behind the fence at 13.6.
            if (random.Next(4) > 0) road.Put(stack, -random.Range(23, 26), z, random.Next(4) == 0 ? 90 : 0, y: 0);
            else road.Park(-19, z, yaw: 20, isLorry: true);

            // The back row starts at 42, so its stacks end near 35.7 and cannot touch the front
            // row, which ends near 32.3.
            road.Put(random.Pick(Stacks), -random.Range(42, 90), z, yaw: 90, y: 0);
        }

        road.Row(Floodlight, -17, every: 60, from + 34, to);
        // The step of 105 is odd, so z changes between even and odd and the two colours take
        // turns: 170, 275 and 380 give 0, 1 and 0. An odd z below zero would give the index -1, so
        // from must not lie that far back.
        for (float z = from + 70; z < to; z += 105) road.Put(Cranes[(int)z % 2], -random.Range(44, 56), z, y: 0);
    }

    private static Prop Stack(int seed) => new(
        model =>
        {
            // The seed is the stack's number, so the six stacks come out the same each time.
            var random = new Random(seed);
            for (int column = -1; column <= 1; column++)
            {
                // Whole-number division makes (column - 1) / 2 equal -1, 0 and 0, so the first
                // column is 2 to 4 high and the others 1 to 3.
                for (int tier = random.Next(1, 4) - (column - 1) / 2; tier > 0; tier--)
                {
                    // The test drops the top and bottom faces, whose height is 1.3 from the
                    // middle. The tests on X below then split the rest into the long sides, at
                    // 1.25, and the two ends.
                    var box = Shapes.Box(BoxSide - 0.1f, BoxSide, BoxLength).Where(p => MathF.Abs(p.Y) < 1);
                    var at = new Vector3(column * BoxSide, (tier - 0.5f) * BoxSide, random.Range(-0.3f, 0.3f));
                    var (paint, ribs) = (Surface.Matt(random.Pick(Lines)), Adverts.Containers[1]);
                    model.Add(box.Where(p => MathF.Abs(p.X) > 1).Mapped(Adverts.Containers[random.Next(2)]).At(at), paint);
                    // The ends take only 0.22 of the picture's width, about the ratio of 2.5 to 12
                    // between end and side, so the ribs keep their scale.
                    model.Add(box.Where(p => MathF.Abs(p.X) < 1)
                        .Mapped(ribs with { Max = ribs.Min + ribs.Size * new Vector2(0.22f, 1) }).At(at), paint);
                }
            }
        },
        Adverts.Material);

    // A gantry on four legs, its boom reaching out to the water on the left.
    private static Prop Crane(uint color) => new(
        model =>
        {
            const float half = 8, boom = 27, apex = 41;
            var paint = Surface.Matt(color) with { Glow = 0.07f };
            foreach (float z in (float[])[-6, 6])
            {
                model.Add(Shapes.Box(1.3f, boom, 1.3f).At(half, boom / 2, z).BothSides(), paint);
                foreach (float y in (float[])[11, boom]) model.Add(Shapes.Box(2 * half, 1.3f, 1.1f).At(0, y, z), paint);
                model.Add(Roadside.Bar(new(-half, 11, z), new(half, boom, z), 0.5f), paint);
                model.Add(Roadside.Bar(new(-half, boom, z), new(-half + 2, apex, 0), 0.55f), paint);
                // Two trusses at z -1.5 and 1.5 run along the edges of the deck below, which is 3
                // wide and also spans -40 to 24.
                model.Add(Ironwork.Fence(Ironwork.Pattern.Lattice, new(-40, boom, z / 4), new(24, boom, z / 4), 2.8f),
                    paint.In(1));
                // The cables end at 15, just inside the hanging container, whose top is at 15.3.
                model.Add(Roadside.Bar(new(19, boom, z / 3), new(19, 15, z / 2), 0.09f), Surface.Matt(0x303030));
            }

            foreach (float x in (float[])[-36, -22, 10, 22])
            {
                model.Add(Roadside.Bar(new(-half + 2, apex, 0), new(x, boom + 2.6f, 0), 0.2f), paint);
            }
            model.Add(Shapes.Box(64, 0.7f, 3).At(-8, boom, 0), paint);
            model.Add(Shapes.Box(9, 4.4f, 6).At(8, boom + 3.4f, 0), Surface.Matt(0xE8E8E4));
            model.Add(Shapes.Box(BoxSide, BoxSide, BoxLength).At(19, 14, 0), Surface.Matt(0xC8882C));
            Roadside.AddHalo(model, new(-half + 2, apex + 0.5f, -1), 4, Color.Hex(0xFF3020), slot: 2);
            for (float x = -30; x < 24; x += 13)
            {
                // At z -7 the halos hang in front of the legs, whose faces are at -6.65.
                Roadside.AddHalo(model, new(x, boom - 0.8f, -7), 6, Color.Hex(0xFFD8A0), slot: 2);
            }
        },
        CitySkins.Trim, Ironwork.Material, Skins.NightHalos);
}

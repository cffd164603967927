/*
 * Makes the snow material and the meshes of what stands along the winter road. A Prop takes a
 * method that fills its model, followed by its materials, and the slot given to a surface or halo
 * is the place of its material in that list: in Gallery 0 is concrete, 1 snow and 2 halos.
 * Reordering the materials therefore means changing the slots too. Snow must be declared above the
 * props, which take it as an argument while the class is being initialised.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Winter;

/// <summary>Snow, and what people have built in it.</summary>
internal static class WinterProps
{
    private static readonly Surface Steel = Surface.Matt(0x5C646C), Stone = Surface.Matt(0xC4C4C0);

    /// <summary>Brighter than white, since the tone curve would leave plain white looking grey.</summary>
    public static Vector4 Glare => new(1.2f, 1.23f, 1.28f, 1);

    public static Material Snow { get; } = Brightened(Skins.Ground("Snow", (u, v) =>
    {
        // Whole factors of u and v let the drifts join where the texture repeats, while the hash
        // adds a fine grain on a grid of 512 by 512.
        float drifts = NoiseTile.At(u * 2 + v, v) + 0.5f * NoiseTile.Billows(u * 4, v * 4);
        return Color.Lerp(Color.Hex(0xD4DEF0), Color.White,
            drifts * 1.5f - 0.45f + 0.2f * Noise.Hash((int)(u * 512), (int)(v * 512)));
    }));

    /// <summary>Runs of what the plough has thrown up behind the rail: a low bank, and heaps taller than the rider.</summary>
    public static Prop Bank { get; } = NewBank(1.15f);

    public static Prop Drift { get; } = NewBank(2.9f, isHeap: true);

    /// <summary>The striped pole that shows the plough where the road ends.</summary>
    public static Prop Pole { get; } = new(
        model =>
        {
            // Five bands of 0.55 make a pole 2.75 high, with orange at both ends.
            for (int band = 0; band < 5; band++)
            {
                model.Add(Roadside.Post(0.07f, 0.55f).At(0, band * 0.55f, 0), Surface.Matt(band % 2 == 0 ? 0xF05A1Eu : 0x202024));
            }

            // Set 0.1 forward, which clears the pole's radius of 0.07.
            Roadside.AddHalo(model, new(0, 2.1f, -0.1f), 0.55f, Color.Hex(0xC88848), slot: 1);
        },
        Skins.Solid, Skins.NightHalos);

    public static Prop[] Cabins { get; } =
    [
        Cabin(0xA86C44, 8.2f, 10, 1), Cabin(0xB03A2C, 8.4f, 11, 2), Cabin(0x7C5438, 11, 14, 3), Cabin(0xC88C5C, 8.6f, 12, 2),
    ];

    /// <summary>A run of avalanche gallery: a wall on the left, pillars on the right, and a roof over the road.</summary>
    public static Prop Gallery { get; } = new(AddGallery, Skins.Concrete, Snow, Skins.NightHalos)
    {
        Lamps = [new(new(0, 6, 0), Color.Hex(0xFFD8A0), Reach: 13, Brightness: 0.9f)],
    };

    /// <summary>A string of coloured bulbs across the road.</summary>
    public static Prop Garland { get; } = new(AddGarland, Skins.Solid, Skins.NightHalos)
    {
        Lamps = [new(new(0, 6, 0), Color.Hex(0xFFD0A0), Reach: 17, Brightness: 0.55f)],
    };

    /// <summary>A cable car that crosses high over the road, climbing to the left.</summary>
    public static Prop CableCar { get; } = new(AddCableCar, Skins.Solid);

    /// <summary>
    /// Changes the given material itself and returns it, so it should be handed one that nothing
    /// else uses.
    /// </summary>
    private static Material Brightened(Material material)
    {
        material.Tint = Glare;
        return material;
    }

    private static Prop Cabin(uint timber, float width, float length, int storeys) =>
        Buildings.House(Color.Hex(timber), Color.Hex(0x4C3C34), width, length, storeys, isTimber: true, roofCover: Snow);

    private static Prop NewBank(float height, bool isHeap = false) => new(
        model =>
        {
            const int lumps = 6;
            // The cross-section from the outer foot to the road's edge. For the low bank the crest
            // lies at x = 7.53, 1.15 high; the heap's is at 7.88, 2.9 high.
            Vector2[] profile =
            [
                new(11.5f + height, -0.2f), new(8.2f + height / 2, height * 0.92f), new(7.3f + height / 5, height),
                new(6.85f, height * 0.45f), new(6.5f, 0.2f), new(6.12f, -0.01f),
            ];
            Vector3 PointAt(int row, int step)
            {
                // Wrapping the step gives both ends of a run the same lump, so that runs meet
                // without a gap. Adding lumps first keeps step -1 from giving a negative
                // remainder.
                float along = (float)step / lumps, lump = Noise.Hash((step + lumps) % lumps, row) - 0.5f;
                // A heap rises as half an ellipse: 0 at its ends, 0.75 one step in and 1 in the
                // middle. Without the clamp, steps -1 and 7, which the normals ask for, would take
                // the root of a negative number.
                float rise = isHeap ? MathF.Sqrt(Scalar.Clamp01(4 * along * (1 - along))) : 1;
                var section = profile[Math.Clamp(row, 0, profile.Length - 1)];
                return new(section * new Vector2(1 + lump * 0.03f, (1 + lump * 0.3f) * rise), (0.5f - along) * Layout.RunLength);
            }

            // The normals are taken across the ends too, so that one run shades into the next.
            Vertex CornerAt(int row, int step)
            {
                Vector3 point = PointAt(row, step), along = PointAt(row, step + 1) - PointAt(row, step - 1);
                var normal = Vector3.Normalize(Vector3.Cross(along, PointAt(row + 1, step) - PointAt(row - 1, step)));
                // Dirty grey at the road's edge, white from a height of about 0.45; the two outer
                // rows are lightened further.
                var color = Color.Lerp(Color.Hex(0x8C8E96), Color.White, point.Y * 2.2f + (row < 2 ? 1 : 0));
                return new(point, normal, new Vector2(point.X + point.Y, point.Z) / 5, color.Packed,
                    Vertex.PackFinish(0, 0, 0, 1));
            }

            // Used for its triangles and its number of points alone: 7 to a row in 6 rows, whose
            // index gives back row and step below.
            var grid = Shapes.Patch(lumps, profile.Length - 1, (_, _) => default);
            model.Add([.. grid.Points.Select((_, i) => CornerAt(i / (lumps + 1), i % (lumps + 1)))], grid.Triangles, slot: 0);
        },
        Snow)
    { CastsShadow = false };

    private static void AddGallery(Model model)
    {
        const float side = 7.6f, roof = 6.2f, length = Layout.RunLength;
        model.Add(Skins.Tiled(Shapes.Box(1, roof, length).At(-side, roof / 2, 0)), Stone);
        model.Add(Skins.Tiled(Shapes.Box(2 * side + 2, 0.9f, length).At(0, roof + 0.45f, 0)), Stone);
        // Thirds of the length leave a sixth at either end, so the pillars stay evenly spaced from
        // one run to the next.
        for (int i = -1; i <= 1; i++)
        {
            // Reaches from the roof at 6.2 down to -1, so the foot is buried.
            model.Add(Skins.Tiled(Shapes.Box(0.6f, roof + 1, 0.7f).At(side, roof / 2 - 0.5f, i * length / 3)), Stone);
            model.Add(Skins.Tiled(Shapes.Box(2 * side, 0.6f, 0.5f).At(0, roof - 0.3f, i * length / 3)), Stone);
        }

        // Darkens the stone from 1 at the open side to 0.4 at the wall, with 0.7 over the middle
        // of the road, but spares the top of the roof. It comes before the snow and the lamp are
        // added, so that they keep their brightness.
        model.Shade((point, _) => point.Y > roof + 0.5f ? 1 : Scalar.Lerp(0.4f, 1, (point.X + side) / (2 * side)));

        // An outline in heights above the roof's top at 7.1: thin over the open edge, thickest
        // behind the wall, then sloping away to x = -29.6. It returns below the ground at -0.9 and
        // climbs the back of the wall, filling the space behind it.
        Vector2[] cover =
            [new(side + 1.2f, 0), new(side + 0.7f, 0.8f), new(-2, 1.5f), new(-side - 4, 2.4f), new(-side - 16, 1),
                new(-side - 22, -8), new(-side - 0.4f, -8), new(-side - 0.4f, 0)];
        model.Add(Skins.Tiled(Shapes.Extrude(cover, length).At(0, roof + 0.9f, 0)), Surface.Matt(0xFFFFFF).In(1));
        model.Add(Shapes.Box(1.4f, 0.14f, 0.3f).At(0, roof - 0.68f, 0), Surface.Lamp(0xFFF0D0));
        Roadside.AddHalo(model, new(0, roof - 0.75f, -0.4f), 3.4f, Color.Hex(0xFFD8A0), slot: 2);
    }

    private static void AddGarland(Model model)
    {
        const float reach = 8, height = 7.6f, sag = 1.3f;
        const int bulbs = 16;
        uint[] colors = [0xFFD070, 0xFF5040, 0xFFD070, 0x60E080];
        model.Add(Roadside.Post(0.18f, height).At(reach, 0, 0).BothSides(), Steel);
        // The wire is made along z and turned to cross the road between the posts.
        model.Add(Roadside.Wire(new(0, height, -reach), 2 * reach, sag, 0.03f).Turned(0, 90, 0), Roadside.Thin(Steel, 0.03f));
        for (int i = 1; i < bulbs; i++)
        {
            float t = (float)i / bulbs;
            // Follows the wire's sag as a parabola and hangs 0.14 below it: the middle bulb is at
            // 7.6 - 1.3 - 0.14 = 6.16. The loop leaves out both ends, where the posts stand.
            var at = new Vector3(reach * (2 * t - 1), height - 4 * sag * t * (1 - t) - 0.14f, 0);
            model.Add(Shapes.Disc(0.11f, 4).At(at), Surface.Lamp(colors[i % colors.Length]));
            Roadside.AddHalo(model, at - Vector3.UnitZ * 0.1f, 1.5f, Color.Hex(colors[i % colors.Length]), slot: 1);
        }
    }

    private static void AddCableCar(Model model)
    {
        // Falls 0.13 for each unit to the right: 33.9 at x = -130, 17 over the road and -1.2 at
        // 140, where the cable meets the ground.
        static Vector3 OnCable(float x, float z) => new(x, 17 - x * 0.13f, z);
        foreach (float x in (float[])[-130, -74, -20, 24, 80, 140])
        {
            model.Add(Shapes.Rod(new(x, -3, 0), OnCable(x, 0), 0.6f, 0.35f, sides: 6), Surface.Matt(0x98A0A8));
            model.Add(Shapes.Box(2.6f, 0.45f, 5.4f).At(OnCable(x, 0)), Steel);
        }

        foreach (float z in (float[])[-2.4f, 2.4f])
        {
            model.Add(Roadside.Bar(OnCable(-130, z), OnCable(140, z), 0.06f), Steel);
            // The start differs by 19.2 between the two cables, so cabins do not hang side by
            // side. Stopping before 70 keeps them off the ground, since a cabin there would hang
            // at about 4.9.
            for (float x = z * 4 - 58; x < 70; x += 32)
            {
                var cabin = OnCable(x, z) - Vector3.UnitY * 3;
                model.Add(Roadside.Bar(OnCable(x, z), cabin, 0.07f), Steel);
                model.Add(Shapes.RoundedBox(2.2f, 2.3f, 1.9f, 0.4f).At(cabin), Surface.Matt(0xE03428));
                model.Add(Shapes.Box(1.7f, 0.85f, 2).At(cabin + Vector3.UnitY * 0.3f), Buildings.LitPane);
            }
        }
    }
}

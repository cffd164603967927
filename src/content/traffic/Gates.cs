/*
 * Makes the two gate templates, which share one arch and differ in accent, picture and height
 * above the road. Gate prepares a picture, its materials and a mesh once, and its template then
 * assembles a new object from them each time. Build shapes the arch and maps three areas of the
 * picture onto it, so the painters and those areas must agree on where each part lies. Lamps
 * serves both the mesh and the halos, which keeps every glow on its lamp.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Traffic;

/// <summary>The lit arches of a timed mission. They speak in pictures, so they read the same in every language.</summary>
public static class Gates
{
    /// <summary>
    /// Clearance is the height of the banner's lower edge, from which its centre and the lamps
    /// beneath it are placed.
    /// </summary>
    private const float RoadWidth = 11.85f, Clearance = 4.55f, BannerHeight = 1.3f, TrussWidth = 0.5f;
    private const uint White = 0xF6F6F2, Night = 0x10161F, Green = 0x1FC46A, Orange = 0xFF7A1A;

    // A gate may fall anywhere on the road, so its arch keeps within the bore of a tunnel.
    private static readonly Vector3 Knee = new(6.62f, 3.5f, 0), Shoulder = new(4.9f, 5.55f, 0);

    // The picture's top half is the banner; below it lie the road marking and the towers' cladding.
    private static readonly Rect BannerArea = new(new(0, 0), new(1, 0.5f));
    /// <summary>
    /// In pixels, 0 to 1152 across and about 200 to 376 down. The painters fill a little beyond the
    /// upper and lower edges, so that filtering picks up no neighbouring colour there.
    /// </summary>
    private static readonly Rect RoadArea = new(new(0, 0.52f), new(0.75f, 0.98f));
    private static readonly Rect TowerArea = new(new(0.76f, 0.52f), new(1, 0.98f));

    private static readonly Material Steel = new("Gate");

    /// <summary>
    /// Static initialisers run from top to bottom, so the points, areas and material above must
    /// stay above the two gates.
    /// </summary>
    public static Template Checkpoint { get; } = Gate("Checkpoint", Green, PaintCheckpoint, lift: 0.01f);

    public static Template FinishLine { get; } = Gate("FinishLine", Orange, PaintFinish, lift: 0.2f);

    /// <param name="lift">How far above the road the rules place the gate.</param>
    private static Template Gate(string name, uint accent, Action<Brush> paint, float lift)
    {
        var picture = Texture.Painted(1536, 384, canvas => paint(new Brush(canvas)));
        var signs = new Material(name) { Texture = picture, Shading = Shading.Unlit, Fog = 0.8f };
        var marking = new Material($"{name} marking") { Texture = picture, Shading = Shading.Matt, IsDecal = true };
        var mesh = Model.Mesh(model => Build(model, accent));
        return new(() =>
        {
            var gate = new SceneObject(name);
            // The order of the materials gives the slots that Build refers to: 0 steel, 1 signs, 2
            // road marking.
            var arch = gate.AddMesh("Arch", mesh, Steel, signs, marking).Object;
            // Undoes the height at which the gate is placed, so that its feet stand on the road.
            arch.Transform.LocalPosition = new(0, -lift, 0);
            foreach (var lamp in Lamps())
            {
                VehicleLights.AddHalo(arch, lamp - Vector3.UnitZ * 0.2f, 1, Color.Hex(accent), 1.5f, carry: 0.016f);
            }

            return gate;
        });
    }

    private static IEnumerable<Vector3> Lamps() =>
    [
        .. Shapes.Steps(5).Select(t => new Vector3((t * 2 - 1) * (Shoulder.X - 0.4f), Clearance - 0.16f, -TrussWidth / 2)),
        Knee with { Z = -TrussWidth }, Knee with { X = -Knee.X, Z = -TrussWidth },
    ];

    /// <summary>
    /// Only the right half is described, from foot to knee to shoulder to the middle, and BothSides
    /// mirrors it. The side towards -z carries the signs.
    /// </summary>
    private static void Build(Model model, uint accent)
    {
        const float front = -TrussWidth / 2 - 0.08f, bannerY = Clearance + BannerHeight / 2;
        var sign = new Surface(Color.White, Slot: 1);
        Vector3[] half = [Knee with { Y = 0 }, Knee, Shoulder, Shoulder with { X = 0 }];
        foreach (var (from, to) in half.Zip(half[1..]))
        {
            // Each limb is made along +x and then turned: 90 degrees for the post, about 130 for
            // the slope and 180 for the top beam.
            float length = Vector3.Distance(from, to), slope = MathF.Atan2(to.Y - from.Y,
                to.X - from.X) * Scalar.RadiansToDegrees;
            Shape Along(Shape shape) => shape.Turned(0, 0, slope).At(from).BothSides();
            model.Add(Along(Truss(length).Turned(0, 90, 0)), Surface.Aluminium);
            // The top beam ends at x 0 and gets no cladding, as the banner covers it. Dividing the
            // height by 200 sets the sloping card about 0.01 behind the post's, so the two do not
            // flicker where they overlap.
            if (to.X > 0) model.Add(Along(Shapes.Card(length + 0.2f, 0.66f).Mapped(TowerArea).At(length / 2, 0,
                front + to.Y / 200)), sign);
        }

        // The inner face stands at 6.62 - 0.4 = 6.22, clear of the road's edge at 5.925.
        model.Add(Shapes.RoundedBox(0.8f, 0.9f, 1.6f, 0.08f).At(Knee.X, 0.3f, 0).BothSides(), Surface.Matt(0xA9A69E));
        model.Add(Shapes.RoundedBox(Shoulder.X * 2 + 0.36f, BannerHeight + 0.16f, 0.3f, 0.06f).At(0, bannerY, front),
            Surface.Plastic);
        // The board's face lies 0.15 before its centre, so at 0.2 the picture floats 0.05 in front
        // of it.
        model.Add(Shapes.Card(Shoulder.X * 2 + 0.2f, BannerHeight).Mapped(BannerArea).At(0, bannerY, front - 0.2f), sign);
        model.Add(Shapes.Floor(RoadWidth, 3).Mapped(RoadArea).At(0, 0.015f, 0),
            new Surface(Color.Grey(0.9f), Glow: 0.1f, Slot: 2));
        foreach (var lamp in Lamps()) model.Add(Shapes.Ellipsoid(0.16f, 0.16f, 0.12f, 8).At(lamp), Surface.Lamp(accent));
    }

    /// <summary>A square lattice girder from the origin along +z.</summary>
    private static Shape Truss(float length)
    {
        const float half = TrussWidth / 2;
        // Bays come out at 0.625 or longer: a post of 3.5 gives 5.6, cut to 5 bays of 0.7. A
        // girder shorter than 0.625 would have no bay and leave Knot dividing by zero.
        int bays = (int)(length / TrussWidth * 0.8f);
        Vector3 Knot(int i) => new(i % 2 == 0 ? half : -half, half, length * i / bays);

        // One corner rod and the zigzag of one face; four quarter turns complete the square.
        var side = Shape.Join([Shapes.Rod(Knot(0), Knot(0) with { Z = length }, 0.05f, sides: 6),
            .. Enumerable.Range(0, bays)
                .Select(i => Shapes.Sweep(Outline.Oval(0.03f, 0.03f, 3), [Knot(i), Knot(i + 1)], capped: false))]);
        return Shape.Join([.. Enumerable.Range(0, 4).Select(quarter => side.Turned(0, 0, quarter * 90))]);
    }

    private static void PaintCheckpoint(Brush b)
    {
        b.Box(0, 0, 1536, 384, Night);
        b.Fade(0, 0, 1536, 192, Green, 0x0C7A43);
        // Five chevrons on each side, the right-hand ones mirrored about the picture's middle so
        // that all point inwards.
        for (int x = 70; x < 500; x += 96)
        {
            b.Fill(White, x, 40, x + 36, 40, x + 80, 96, x + 36, 152, x, 152, x + 44, 96);
            b.Fill(White, 1536 - x, 40, 1500 - x, 40, 1456 - x, 96, 1500 - x, 152, 1536 - x, 152, 1492 - x, 96);
        }

        b.Fill(Night, 600, 0, 966, 0, 936, 192, 570, 192);
        // Two crossed bars make a plus; the ring, knob and hand beside it make a stopwatch.
        b.Line(Green, 24, 630, 104, 710, 104);
        b.Line(Green, 24, 670, 64, 670, 144);
        b.Ring(826, 108, 58, White, 15);
        b.Line(White, 14, 808, 24, 844, 24);
        b.Line(White, 14, 826, 24, 826, 48);
        b.Line(White, 12, 870, 62, 882, 50);
        b.Line(White, 12, 826, 108, 850, 80);

        b.Box(0, 196, 1160, 188, 0x149A54);
        // Twelve chevrons of 96 fill exactly the 1152 pixels that the road area shows.
        for (int x = 0; x < 1152; x += 96) b.Line(White, 14, x + 16, 330, x + 48, 250, x + 80, 330);
        PaintTower(b, Green);
    }

    private static void PaintFinish(Brush b)
    {
        b.Box(0, 0, 1536, 384, White);
        TrimPictures.Chequer(b, columns: 32, rows: 4, 48, 48);
        // The orange plate reaches 14 further on either side than the dark one over it, which
        // leaves a rim.
        b.Fill(Orange, 586, 0, 980, 0, 950, 192, 556, 192);
        b.Fill(Night, 600, 0, 966, 0, 936, 192, 570, 192);
        foreach (int side in (int[])[-1, 1])
        {
            // Both poles turn about the same point, so they cross there, leaning 28 degrees apart
            // from upright.
            b.At(768, 130, () =>
            {
                b.Line(Orange, 8, 0, 50, 0, -112);
                // The cloth is 96 wide and hangs on the outer side of its pole: from -100 to -4,
                // or from 4 to 100, which clears half the pole's width of 8.
                b.At(side < 0 ? -100 : 4, -110, () =>
                {
                    b.Box(-3, -3, 102, 78, White);
                    TrimPictures.Chequer(b, columns: 4, rows: 3, 24, 24);
                });
            }, degrees: side * 28);
        }

        // 16 columns of 72 make 1152, the road area's width, and the rows run from 198 to 378,
        // just past its height.
        b.At(0, 198, () => TrimPictures.Chequer(b, columns: 16, rows: 4, 72, 45));
        PaintTower(b, Orange);
    }

    private static void PaintTower(Brush b, uint accent)
    {
        // Starts at 1160, left of the tower area's edge near 1167, and below the banner, which
        // ends at 192.
        b.Box(1160, 194, 376, 190, Night);
        for (int x = 1176; x < 1520; x += 60) b.Fill(accent, x, 194, x + 28, 194, x + 52, 288, x + 28, 384, x, 384, x + 24, 288);
    }
}

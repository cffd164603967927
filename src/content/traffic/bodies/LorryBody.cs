/*
 * Builds a lorry from a cab, a chassis and one of three loads. Build runs the parts in turn, each
 * adding shapes to the same Workshop, and hands the bed to the method that fits Load. The parts
 * meet through a few derived positions: Bed is the top of the deck, CabRear the back of the cab
 * and LoadFront the front of the load. LampPanels returns the surfaces that lamps are traced on,
 * made by the same code as the drawn ones, so lenses and bodywork agree at each detail.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;
using static Pallowen.Content.Traffic.Bodies.Figures;

namespace Pallowen.Content.Traffic.Bodies;

/// <summary>A cab-over lorry, rigid or articulated.</summary>
internal sealed partial record LorryBody : HeavyBody
{
    private const float CabSill = 0.38f;
    /// <summary>
    /// Lamp board, tail lamps and number plate all take their height from this, so they move
    /// together.
    /// </summary>
    private const float LampHeight = 0.8f;

    private static readonly Surface Guard = new(Color.Hex(0x484B52), Gloss: 0.5f), Tape = Surface.Lamp(0xE8C020, glow: 0.12f);

    public required Load Load { get; init; }
    public float CabLength { get; init; } = 1.9f;
    public float CabHeight { get; init; } = 2.75f;
    public bool IsArticulated { get; init; }

    public override LampCluster TailLamp =>
        new(Box(HalfWidth - 0.56f, LampHeight - 0.075f, HalfWidth - 0.08f, LampHeight + 0.075f), LampPictures.Strip, TailZ);

    /// <summary>
    /// Only the box has high rear corners to carry red lamps; with an empty array FitMarkers adds
    /// just the amber ones.
    /// </summary>
    public override Vector3[] Markers => Load == Load.Box ? base.Markers : [];

    /// <summary>
    /// The 0.24 m above the tyres holds the 0.16 m deck and the wheel guards, which clear the tyre
    /// by 6 cm and the deck by 2. A wheel radius of 0.45 gives a bed at 1.14 m.
    /// </summary>
    private float Bed => WheelRadius * 2 + 0.24f;
    private float CabRear => NoseZ - CabLength;
    /// <summary>
    /// An articulated lorry has a wider gap behind the cab: with a 2.15 m cab its load starts 2.65
    /// m behind the nose.
    /// </summary>
    private float LoadFront => CabRear - (IsArticulated ? 0.5f : 0.15f);
    private Shape LampBoard => Shapes.Box(Width - 0.06f, 0.22f, 0.06f).At(0, LampHeight, TailZ + 0.07f);

    public override Skin LampPanels(Detail detail) => Cab(detail) + Skin.Of(LampBoard);

    public override void Build(Workshop shop)
    {
        BuildCab(shop);
        BuildChassis(shop);
        FitMarkers(shop, Bed - 0.07f, TailZ + 0.3f, LoadFront - 0.3f);
        switch (Load)
        {
            case Load.Box: BuildBox(shop); break;
            case Load.Tank: BuildTank(shop); break;
            case Load.Logs: BuildLogs(shop); break;
        }
    }

    /// <summary>
    /// Slices go from the sill upwards, and the last has no width, which closes the roof. Four of
    /// the eight remain unless the detail is Near. CabHeight must exceed 2.15 m, or the slice at
    /// CabHeight - 1.15 would sink to the one at 1 m.
    /// </summary>
    private Skin Cab(Detail detail) => new Shell(
    [
        new(CabSill, HalfWidth - 0.06f, CabRear, NoseZ - 0.05f),
        new(CabSill + 0.1f, HalfWidth - 0.03f, CabRear, NoseZ, Detail.Near),
        new(0.95f, HalfWidth - 0.03f, CabRear, NoseZ, Detail.Near),
        new(1, HalfWidth - 0.04f, CabRear, NoseZ - 0.035f, Detail.Near),
        new(CabHeight - 1.15f, HalfWidth - 0.03f, CabRear, NoseZ - 0.04f),
        new(CabHeight - 0.2f, HalfWidth - 0.1f, CabRear, NoseZ - 0.2f),
        new(CabHeight - 0.06f, HalfWidth - 0.17f, CabRear + 0.04f, NoseZ - 0.32f, Detail.Near),
        new(CabHeight, 0, CabRear + 0.2f, NoseZ - 0.7f),
    ])
    { Tail = (0.1f, 0), Nose = (0.2f, 0.07f) }.Skin(detail);

    private void BuildCab(Workshop shop)
    {
        var cab = Cab(shop.Detail);
        float waist = CabHeight - 1.1f, top = CabHeight - 0.3f, doorRear = NoseZ - 1.4f, doorFront = NoseZ - 0.36f;
        // The last axle is the front one, the only one under the cab.
        shop.AddWithArches(cab, Workshop.Trim, CabSill, Axles[^1]);
        FitFace(shop, cab, waist, top);
        shop.Lay(cab.Under(Facing.Front, shop.Soft(Centred(0.62f, 1.03f, 0.85f, waist - 0.17f), 0.06f)),
            Workshop.Print, TrimPictures.Slats);
        shop.LaySides(cab, shop.Soft([new(doorRear + 0.08f, waist + 0.08f), new(doorFront - 0.04f, waist - 0.08f),
            new(doorFront - 0.15f, top), new(doorRear + 0.08f, top)], 0.07f),
            Workshop.Glass, GlassPictures.Seats, layer: 2);
        // Fills the step between cab roof and box. It starts 15 cm below the roof, so that its
        // lower edge is hidden inside the cab.
        if (Load == Load.Box)
        {
            var fairing = new Shell([new(CabHeight - 0.15f, HalfWidth - 0.15f, CabRear, NoseZ - 0.32f),
                new((CabHeight + Height) / 2, HalfWidth - 0.17f, CabRear, NoseZ - 0.72f, Detail.Middle),
                new(Height - 0.12f, HalfWidth - 0.22f, CabRear, CabRear + 0.6f), new(Height - 0.05f, 0, CabRear, CabRear + 0.3f)])
            { Tail = (0.04f, 0), Nose = (0.25f, 0.12f) };
            shop.Add(fairing.Skin(shop.Detail), shop.Paint);
        }

        if (shop.IsFar) return;

        // The figure is wider than any cab, so the cab's own edges bound it. The plane stops it
        // 0.45 m behind the nose, where the side skirts below take over at the same height.
        shop.Lay(cab.Under(Facing.Front, Centred(2, 0, 2, 0.97f)).Cut(new Plane(Vector3.UnitZ, 0.45f - NoseZ)), Surface.Plastic);
        shop.Lay(cab.Under(Facing.Front, Centred(0.45f, 0.66f, 0.52f, 0.92f)), Workshop.Print, TrimPictures.Mesh, layer: 2);
        shop.Lay(cab.Under(Facing.Front, Oval(0, waist - 0.35f, 0.11f, 0.11f)), Workshop.Print, TrimPictures.Badge, layer: 2);
        shop.Add(Shapes.Box(Width - 0.42f, 0.03f, 0.26f).Turned(28, 0, 0).At(0, top + 0.06f, NoseZ - 0.15f), Workshop.Trim);
        shop.ShutLine(cab, Facing.Side, new(doorRear, 1.2f), new(doorRear, top + 0.07f), new(doorFront - 0.1f, top + 0.07f),
            new(doorFront + 0.02f, waist - 0.1f), new(doorFront + 0.02f, 1));
        shop.Handle(cab, doorRear + 0.2f, waist - 0.2f);

        // Side figures are given as (z, y). The hole is 11 cm larger than the front wheel all
        // round, which keeps the skirt out of the arch.
        var skirt = cab.Without(Facing.Side, Oval(TailZ + Axles[^1], WheelRadius, WheelRadius + 0.11f, WheelRadius + 0.11f));
        shop.LaySides(skirt, Box(CabRear, 0, NoseZ - 0.45f, 0.97f), Surface.Plastic);
        if (!shop.IsNear) return;

        shop.LaySides(skirt, Box(NoseZ - 0.5f, 0.5f, NoseZ - 0.3f, 0.62f), Surface.Aluminium, TrimPictures.Louvres, layer: 2);
        shop.LaySides(cab, Box(doorFront - 0.2f, 1.14f, doorFront - 0.08f, 1.18f), Workshop.Amber, layer: 2);
        foreach (var (below, width) in new[] { (0.36f, 0.09f), (0.46f, 0.03f) })
        {
            // Both stripes drop 0.12 m towards the front. Their centres are 0.1 m apart and their
            // half widths add up to 0.06, leaving a 4 cm gap.
            Vector2 from = new(CabRear + 0.12f, waist - below + 0.12f), to = new(doorFront, waist - below);
            shop.LaySides(cab, Stroke(from, to, width), Surface.Aluminium);
        }
    }

    private void BuildChassis(Workshop shop)
    {
        // The frame runs from 0.3 m ahead of the tail to 1 m beneath the cab, and from 0.45 m up
        // to the bed.
        float span = CabRear + 1 - TailZ;
        shop.Add(Shapes.Box(1, Bed - 0.45f, span - 0.3f).At(0, (Bed + 0.45f) / 2, TailZ + 0.15f + span / 2), Workshop.Underside);
        float bedLength = LoadFront - TailZ;
        var bed = shop.IsNear ? Shapes.RoundedBox(Width, 0.16f, bedLength, 0.035f) : Shapes.Box(Width, 0.16f, bedLength);
        shop.Add(bed.At(0, Bed - 0.08f, (LoadFront + TailZ) / 2), Surface.Plastic);
        shop.Add(LampBoard, Workshop.Trim);
        shop.Plate(Skin.Of(LampBoard), Facing.Rear, LampHeight);
        shop.Add(Shapes.Box(Width - 0.14f, 0.12f, 0.08f).At(0, 0.48f, TailZ + 0.05f), Workshop.Reflective, TrimPictures.Chevrons);
        if (shop.IsFar) return;

        shop.Add(Shapes.Box(0.08f, Bed - 0.5f, 0.08f).At(0.42f, (Bed + 0.4f) / 2, TailZ + 0.15f).BothSides(), Workshop.Trim);
        // The guards' loop leaves out the front axle, so the twin-tyre width of axle 0 holds for
        // each axle it visits.
        float tread = TreadOf(0), reach = WheelRadius + 0.06f;
        for (int axle = 0; axle < Axles.Length - 1; axle++)
        {
            var hub = new Vector3(HalfWidth - tread / 2, WheelRadius, TailZ + Axles[axle]);
            // Half an arch around the hub, as (z, y) from low behind the wheel, over its top, to
            // hub height in front.
            Vector2[] guard = [new(-reach, -0.28f), new(-reach, reach * 0.45f), new(-reach * 0.5f, reach),
                new(reach * 0.5f, reach), new(reach, reach * 0.45f), new(reach, 0)];
            var sheet = Shapes.Sheet([[.. guard.Select(p => new Vector3(-tread / 2, p.Y, p.X))],
                [.. guard.Select(p => new Vector3(tread / 2, p.Y, p.X))]]);
            // The flipped copy 1 cm lower gives the thin sheet a face towards the wheel.
            shop.Add(Shape.Join(sheet, sheet.Flipped().At(0, -0.01f, 0)).At(hub).BothSides(), Guard);
            if (!shop.IsNear) continue;

            Vector3[] Edge(float scale) => [.. guard[1..].Select(p => hub + new Vector3(tread / 2, p.Y * scale, p.X * scale))];
            shop.Add(Shapes.Sheet([Edge(1.02f), Edge(0.93f)]).BothSides(), Surface.Aluminium);
        }

        // Between the last trailing axle and the next one forward there is room for side guards and a fuel tank.
        int ahead = Axles.Length - (IsArticulated ? 2 : 1);
        // The gap ends at the next wheel or the cab, whichever comes first. Axles at 2.85 and 8.7
        // m with a reach of 0.56 give 3.56 to 7.99 m from the tail.
        float rear = TailZ + Axles[ahead - 1] + reach + 0.15f, front = MathF.Min(TailZ + Axles[ahead] - reach, CabRear) - 0.15f;
        foreach (float y in (float[])[0.5f, 0.78f])
        {
            shop.Add(Shapes.Box(0.03f, 0.09f, front - rear).At(HalfWidth - 0.03f, y, (rear + front) / 2)
                .BothSides(), Surface.Aluminium);
        }

        if (!shop.IsNear) return;

        for (float z = TailZ + 0.5f; z < LoadFront - 0.6f; z += 0.6f)
        {
            shop.Add(Shapes.Card(0.34f, 0.04f).Turned(0, -90, 0).At(HalfWidth + 0.004f, Bed - 0.125f, z).BothSides(), Tape);
        }

        // The locker is 1 m long and centred here, so on a rigid lorry it starts 5 cm into the
        // gap.
        float locker = IsArticulated ? rear + 1.1f : rear + 0.55f;
        shop.Add(Shapes.Box(0.5f, 0.5f, 1).At(HalfWidth - 0.33f, 0.72f, locker).BothSides(), Workshop.Print, TrimPictures.Locker);
        foreach (float z in (float[])[rear + 0.3f, front - 0.3f])
        {
            shop.Add(Shapes.Box(0.05f, Bed - 0.5f, 0.06f).At(HalfWidth - 0.07f, (Bed + 0.4f) / 2, z).BothSides(), Workshop.Trim);
        }

        // An articulated lorry carries its fuel ahead of the tractor's rear wheels, a rigid one at
        // the front of the gap, clear of the locker.
        float tank = IsArticulated ? TailZ + Axles[^2] + reach + 0.1f : front - 1.5f;
        shop.Add(Shapes.Rod(new(HalfWidth - 0.38f, 0.66f, tank), new(HalfWidth - 0.38f, 0.66f, MathF.Min(tank + 1.1f, CabRear)),
            0.29f, sides: 12).BothSides(), Surface.Aluminium);
    }
}

/*
 * Builds the meshes of three tall bikes that Mark tells apart: 0 and 1 share the enduro front,
 * while 2 gets a rally front with a tower. Measure gives the dimensions, and Assemble adds the
 * parts in turn, from the running gear to the tail. Many parts take their places from Chassis, so
 * a changed measure moves the mudguard and tail with the wheels. Bodywork added inside Steered
 * turns with the handlebar; the rest stays with the frame.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Tall bikes on knobbly tyres: a simple trail bike, a hard enduro, and a rally twin with a tower.</summary>
internal sealed class Trail(BikeDesign design) : Motorcycle(design)
{
    private bool IsRally => Mark == 2;

    protected override bool HasKnobblyTyres => true;

    /// <summary>
    /// The axles move apart with the mark: 70 and -69 put them 139 apart at Mark 0, then 147 and
    /// 155.
    /// </summary>
    protected override Chassis Measure() => new(
        Front: new(ByMark(70, 74, 78), 35, 27, 9), Rear: new(ByMark(-69, -73, -77), 33, 23, ByMark(11, 13, 15)),
        Rake: 26, Yoke: 106, Crank: P(0, 44, 7), Grip: P(36, 116, ByMark(27, 31, 33)),
        Dash: P(0, ByMark(121, 121, 123), ByMark(45, 49, 56)), Eye: P(0, 148, ByMark(-44, -40, -38)))
    { HasFixedDash = IsRally, Sweep = 9 };

    protected override void Assemble()
    {
        AddRunningGear(frontDiscs: IsRally ? 2 : 1, seatEnd: P(10, 86, -66), hasTwinShocks: false);
        AddFork(isInverted: Mark > 0, ByMark(Alloy, Steel, Gold), hasGaiters: Mark == 0);
        AddHandlebar(ByMark(Alloy, Gold, Steel), hasBrace: Mark == 0);
        AddBarMirrors(Plastic, Plastic);
        AddInstruments(Plastic, Steel);
        Add(Body(Boxy, (-18, 24, 30, 11), (10, 23, 33, 14), (24, 28, 42, 12), (27, 38, 46, 9)), IsRally ? Alloy : Plastic);
        Add(Rod(P(-13, 40, -22), P(-26, 1, -30), 1.1f), Iron);
        // Mark 0 has a braced bar instead of guards. Steered wraps the call so that the guards
        // turn with the grips they protect.
        if (Mark > 0) Steered(() => OnBothSides(AddHandGuard));
        if (IsRally) AddRallyFront();
        else AddEnduroFront();
        AddBack();
    }

    private void AddHandGuard() => Within(Chassis.GripSpace, () =>
    {
        Add(Pipe(0.7f, 4, P(9.5f, 0, 0), P(11, 0, 9), P(-13, 0, 11), P(-19, -1, 1)), Alloy);
        // The warp acts before At moves the ball, so it is measured from the ball's own centre. A
        // point 11 out along X goes back by 0.018 * 121, about 2.2, and one 4.2 up by about 1.4,
        // which curves the rim towards the grip.
        Add(Ball(11, 4.2f, 1.3f).Warped(p => p with { Z = p.Z - 0.018f * p.X * p.X - 0.08f * p.Y * p.Y }).At(-1, 1.2f, 11.6f),
            IsRally ? Accent : Paint);
    });

    private void AddEnduroFront()
    {
        // The front of the tank, its filler and the mask are placed from the head, while the
        // tank's two rear sections are fixed, so moving the head stretches the tank.
        float z = Chassis.Head.Z;
        var tank = AddTank(Body(Teardrop, (-14, 80, 89, 8), (-8, 76, 96, 12), (z - 20, 74, 108, 16), (z - 6, 78, 106, 15),
            (z - 4, 84, 100, 8)), fillerZ: z - 17);
        // Both outlines get the same graphic, badge place and decal below, so check those when
        // changing either one.
        var shroud = Skin(Mark == 0
            ? Panels(Flank(18, 24, 86, 50, 50), 1.6f, 5, (-6, 88), (20, 97), (38, 93), (28, 72), (10, 77))
            : Panels(Flank(19.5f, 30, 86, 70, 50), 1.6f, 6, (-22, 86), (18, 97), (50, 96), (34, 82), (32, 64), (14, 78),
                (-16, 77)), Paint);
        Graphic(shroud, Accent, (2, 83), (40, 92), (34, 84), (8, 79));
        Badge(shroud, 22, 85.4f, 17, ink: Mark == 0 ? 0x202020u : 0xF4F4F4u, slope: 12);
        SideDecal(3, shroud, 25, 78, 9);
        Steered(() =>
        {
            // Measured from the axle, so the mudguard keeps reaching from 34 behind it to 32 ahead
            // at either wheelbase.
            float front = Chassis.Front.Z;
            Add(Body(Wedge, (front - 34, 66, 68, 5), (front - 24, 78, 84, 7), (front, 83, 88, 8), (front + 22, 81, 84, 6.5f),
                (front + 32, 77, 78, 3)), Paint);
            var mask = Skin(Upright(Prow, (87, z + 14, z + 23, 7), (92, z + 10, z + 24, 11), (106, z + 6, z + 19, 12),
                (117, z + 14, z + 19, 10)), Mark == 0 ? Accent : Paint);
            if (Mark == 0) AddRoundLamp(P(0, 98, z + 22), 6.6f, Black);
            Face(mask, Black, 2, (0, 90), (5, 90), (8, 104), (0, 102));
            Face(mask, Lens, 3, (0, 92), (4, 92), (6, 102), (0, 100.5f));
            AddIndicators(P(9, 100, z + 9), facing: 1);
        });
    }

    private void AddRallyFront()
    {
        var tank = AddTank(Body(Shouldered, (-16, 80, 92, 9), (-8, 76, 101, 14), (8, 72, 110, 20), (26, 72, 108, 21),
            (32, 80, 102, 12)), fillerZ: 18);
        var side = Skin(Panels(Flank(24, 34, 88, 50, 48), 2.2f, 7, (-6, 84), (22, 101), (52, 108), (72, 100), (62, 88), (44, 80),
            (34, 58), (16, 66)), Paint);
        Graphic(side, Accent, (2, 82), (68, 100), (60, 90), (10, 74));
        Graphic(side, Red, (11, 72.5f), (59, 88.4f), (55, 85), (13, 70));
        Badge(side, 36, 87.4f, 22, ink: 0x202020, slope: 16);
        SideDecal(3, side, 29, 69, 11);
        // The tower and screen are added outside Steered and stay still when the bars turn, in
        // keeping with HasFixedDash. The wheel's own mudguard further down does turn.
        var tower = Skin(Upright(Prow, (86, 58, 70, 10), (92, 56, 76, 16), (106, 57, 72, 17), (116, 60, 68, 13)), Black);
        Face(tower, Lens, 2, (1, 93), (8, 94), (10, 102), (1, 101));
        Face(tower, Led, 2, (1, 104), (10, 105), (10, 106.5f), (1, 105.5f));
        Add(Body(Wedge, (56, 82, 92, 15), (76, 84, 92, 11), (94, 82, 85, 5)), Paint);
        AddScreen(P(12, 112, 71), P(14, 136, 62), wrap: 7, cornerDrop: 4);
        Steered(() => Add(Mudguard(Chassis.Front, -60, 30), Plastic));
        AddIndicators(P(15, 100, 62), facing: 1);
    }

    private void AddBack()
    {
        // The tail's end follows the rear axle, at -97, -101 or -105 by mark, and takes the lamp,
        // plate and rear decal with it. The seat and rack keep fixed places.
        float end = Chassis.Rear.Z - 28;
        var board = Skin(Panels(Flank(15.5f, -44, 78, 70, 40), 1.6f, 4, (-14, 84), (-72, 90), (-60, 77), (-36, 66), (-20, 70)),
            Mark == 1 ? White : Accent);
        var tail = Skin(Body(Wedge, (end, 94, 95.5f, 4), (end + 12, 89, 96, 9), (-60, 84, 92, 13), (-30, 81, 87, 12)), Paint);
        SideDecal(2, board, -38, 77, 13);
        SideDecal(4, tail, end + 26, 90.6f, 8);
        Add(Body(Cushion, (-72, 90, 93, 6), (-68, 88, 96, 10), (-40, 84, 92, 12), (-20, 83, 91, 11), (-4, 88, 99, 8),
            (3, 96, 103, 4)), Mark == 1 ? Vinyl : Vinyl with { Color = Color.Hex(0x24304E) });
        if (IsRally) AddRack(P(10, 101, -74), 24, Iron);
        AddTailLamp(P(0, 90.5f, end + 7), 9, 3.5f);
        AddPlate(P(0, 89, end + 14), P(0, 76, end - 1));
    }
}

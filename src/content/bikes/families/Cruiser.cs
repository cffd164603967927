/*
 * Builds four long, low motorcycles, with Mark 0 to 3 choosing proportions, finishes and extras.
 * Measure returns the chassis, and Assemble adds the running gear, fork, controls and lamp before
 * the tank, seats and mudguards. Mark 1 then receives saddlebags, crash bars and a screen, and
 * mark 0 a backrest. Tank and mudguards are placed from Chassis.Head, Yoke and the wheels, so they
 * follow changes in Measure, while the seats, bags and backrest have fixed coordinates and must be
 * adjusted by hand.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Long, low V-twins: a lean roadster, a valanced bagger, a raked chopper, and a fat-tyred muscle bike.</summary>
internal sealed class Cruiser(BikeDesign design) : Motorcycle(design)
{
    private bool IsBagger => Mark == 1;

    protected override bool HasBrightwork => true;

    protected override bool HasWhitewalls => IsBagger;

    protected override Chassis Measure()
    {
        // Grips, dash and eye point are all set off from this one z: for mark 0, 43 gives grips at
        // 28, dash at 46 and eye at -42.
        float head = ByMark(43, 45, 42, 45);
        return new(
            Front: ByMark<Tyre>(new(80, 33, 24, 10), new(82, 33, 21, 14), new(94, 35, 27.5f, 10), new(85, 33, 23, 16)),
            Rear: new(ByMark(-74, -80, -80, -82), 32, 21, ByMark(15, 16, 23, 26)),
            Rake: ByMark(30, 31, 38, 33), Yoke: ByMark(97, 95, 101, 95), Crank: P(0, 30, 6),
            Grip: P(37, ByMark(108, 107, 114, 104), head - 15), Dash: P(0, ByMark(110, 109, 115, 107), head + 3),
            Eye: P(0, ByMark(139, 138, 144, 136), head - 85))
        { Sweep = 16, Droop = 5 };
    }

    protected override void Assemble()
    {
        AddRunningGear(frontDiscs: Mark > 1 ? 2 : 1, seatEnd: P(ArmSpread - 1, 62, Chassis.Rear.Z + 2), hasTwinShocks: true);
        AddFork(isInverted: Mark != 0, Mark == 3 ? Black : Chrome);
        AddHandlebar(Mark == 3 ? Black : Chrome, riser: ByMark(6, 4, 8, 6));
        AddBarMirrors(Mark == 3 ? Black : Chrome, Chrome);
        AddInstruments(Mark == 3 ? Black : Chrome, Mark == 3 ? Gold : Chrome);
        AddForkLamp(Chassis.Yoke - 10, ByMark(7.5f, 10, 6.5f, 9), Mark == 3 ? Black : Chrome);
        // A single rod on the negative x side reaches down to height 1, as a side stand; no
        // mirrored partner is added.
        Add(Rod(P(-11, 15, -6), P(-27, 1, -12), 1), Chrome);
        AddTankAndSeat();
        AddMudguards();
        if (IsBagger) AddTouringKit();
        if (Mark == 0) AddBackrest();
    }

    /// <summary>
    /// Puts the footrests at fixed points well ahead of the crank, whatever position is passed in.
    /// Mark 1 gets flat boards and the others round pegs.
    /// </summary>
    protected override void AddFootrests(Vector3 at)
    {
        AddPair(Rod(P(8, 21, 22), P(24, 25, 30), 1.1f), Chrome);
        AddPair(IsBagger ? Block(10, 2, 26, 1).At(26, 23, 24) : Rod(P(22, 25, 30), P(32, 25, 30), 1.9f), Rubber);
    }

    private void AddTankAndSeat()
    {
        // The tank's front sections are measured back from front and down from top, which is 99
        // for mark 0 (97 + 2). Its rear sections have fixed z values, so front - 28 must stay
        // ahead of them.
        float front = Chassis.Head.Z - 4, top = Chassis.Yoke + 2, half = ByMark(16, 21, 16, 23);
        var tank = AddTank(Body(Mark == 3 ? Shouldered : Teardrop, (ByMark(-14, -22, -28, -26), 67, 72, 4),
            (ByMark(-11, -17, -20, -20), 65, 79, half * 0.55f),
            (front - 28, 68, top - 1, half), (front - 9, top - 25, top + 1, half + 1),
                (front - 1, top - 20, top - 3, half * 0.65f), (front, top - 16, top - 8, 5)), fillerZ: front - 16);
        if (Mark == 2)
        {
            // The outline zigzags between the front edge and tips that point backwards, the
            // longest reaching z -4 and -8, which gives a flame pattern. Mark 3 gets no graphic at
            // all.
            Graphic(tank, Accent, (front, 94), (10, 93), (20, 90), (-4, 84), (16, 85), (-8, 76), (18, 80), (8, 74), (front, 81));
        }
        else if (Mark < 2)
        {
            var panel = Rounded(9, (-12, 71), (8, 88), (front - 3, 92), (front - 5, 77));
            Graphic(tank, Chrome, Outline.Inset(panel, -0.6f));
            Graphic(tank, Accent, panel, layer: 3);
        }

        Badge(tank, front - ByMark(19, 19, 15, 19), ByMark(82, 82, 86.5f, 85), ByMark(21, 21, 17, 21),
            ink: ByMark(0xF0E6D0u, 0x243040u, 0x2A1440u, 0xE0B858u), slope: 12);
        SideDecal(3, tank, -3, 77, 9);
        var cover = Skin(Panels(Flank(15.5f, -32, 52, 45, 30), 2, 5, (-20, 60), (-44, 60), (-48, 52), (-40, 42), (-24, 42)),
            Mark == 0 ? Chrome : Paint);
        SideDecal(2, cover, -33, 51, 12);
        Add(Body(Cushion, (-62, 70, 78, 9), (-58, 65, 81, 16), (-48, 60, 68, 19), (-34, 59, 67, 17), (-18, 62, 73, 9),
            (-11, 68, 77, 5)), Mark == 2 ? Tan : Vinyl);
        // Only marks 0 and 1 have a passenger pad. It starts at z -60, just inside the saddle's
        // rear end at -62.
        if (Mark < 2) Add(Body(Cushion, (-90, 70, 74, 6), (-87, 69, 80, 10), (-66, 70, 81, 11), (-60, 70, 77, 9)), Vinyl);
    }

    private void AddMudguards()
    {
        var rear = Chassis.Rear;
        var guard = Striped(Mudguard(rear, ByMark(-72, -105, -48, -40), 70, skirt: ByMark(11, 19, 10, 12), gap: 7,
            pointed: ByMark(0.2f, 0.1f, 0.4f, 0.2f)));
        // Made outside Steered so that the decal below can still refer to it, then added inside so
        // that it belongs to the steering.
        var front = Mudguard(Chassis.Front, ByMark(-60, -112, -45, -70), ByMark(35, 58, 25, 42), ByMark(4, 15, 4, 9), gap: 3);
        Steered(() => Striped(front));

        // The saddlebags hide the rear one.
        if (IsBagger) SideDecal(4, front, Chassis.Front.Z + 4, 62, 10);
        else SideDecal(4, guard, rear.Z - 6, 65, 9);
        AddTailLamp(ByMark(P(0, 58, rear.Z - 31), P(0, 52, rear.Z - 35), P(0, 60, rear.Z - 26), P(0, 62, rear.Z - 23)),
            ByMark(9, 9, 12, 20), 4.5f);
        AddPlate(P(0, 58, rear.Z - 24), P(0, ByMark(46, 39, 50, 52), rear.Z - 40));
    }

    private void AddBackrest()
    {
        // Each pipe ends at x 0, so the mirrored halves meet at the top and form one hoop.
        AddPair(Pipe(0.9f, 4, P(11, 62, -82), P(8, 100, -97), P(0, 103, -98)), Chrome);
        Add(Block(15, 15, 5, 2.4f).Turned(-20, 0, 0).At(0, 93, -92), Vinyl);
    }

    private void AddTouringKit()
    {
        // The lid overhangs the bag by one unit at both ends and is 1.4 wider. Straps at x 31.6
        // and buckles at 32 sit progressively further out, so each shows over the layer beneath.
        AddPair(Slab(16, 7, (-56, 64), (-104, 64), (-102, 36), (-64, 34)).At(23, 0, 0), Tan);
        // The with expression makes a darker copy and leaves the shared Tan as it is.
        AddPair(Slab(17.4f, 4, (-55, 66), (-105, 66), (-104, 54), (-57, 54)).At(23, 0, 0), Tan with { Color = Tan.Color * 0.8f });
        foreach (float z in new[] { -70, -92 }) AddPair(Block(1, 14, 3, 0.3f).At(31.6f, 53, z), Vinyl);
        foreach (float z in new[] { -70, -92 }) AddPair(Block(1, 3, 4, 0.3f).At(32, 50, z), Chrome);
        AddPair(Pipe(1.4f, 9, P(3, 68, 38), P(32, 62, 38), P(30, 32, 32), P(9, 24, 28)), Chrome);
        Steered(() =>
        {
            // AddRoundLamp adds its parts itself, so it is mirrored by running it through
            // OnBothSides; AddPair needs a finished shape.
            OnBothSides(() => AddRoundLamp(P(19, 80, 62), 5.4f, Chrome));
            Add(Rod(P(-19, 74, 58), P(19, 74, 58), 1), Chrome);
            AddScreen(P(20, 96, 60), P(24, 126, 51), wrap: 8, cornerDrop: 9);
        });
    }
}

/*
 * Builds five unfaired motorcycles, with Mark 0 to 4 moving from the lightest to the most
 * aggressive and mark 1 being the retro one. Measure sets the chassis, then Assemble adds running
 * gear and controls, a lamp or mask, tank and shrouds, and the tail. Many sizes are formulas in
 * Mark, Chassis.Head.Z or the tail's end and lift, so one changed number moves several
 * neighbouring parts. IsRetro is tested before other Mark choices, and several later formulas and
 * switch arms rely on that.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Roadsters that show their engines, from a light twin and a round-eyed retro to hunched street fighters.</summary>
internal sealed class Naked(BikeDesign design) : Motorcycle(design)
{
    private bool IsRetro => Mark == 1;

    /// <summary>
    /// Wheelbases grow with the mark: 137, 142, 143, 147 and 150. Grips and eye point also move
    /// forward from one mark to the next, for a more stretched posture.
    /// </summary>
    protected override Chassis Measure() => new(
        Front: new(ByMark(69, 71, 71, 73, 74), 30, 22.5f, 12),
        Rear: new(ByMark(-68, -71, -72, -74, -76), 31.5f, 22.5f, ByMark(15, 16, 18, 19, 20)),
        Rake: 24.5f, Yoke: 96, Crank: P(0, 34, 9), Grip: P(34, ByMark(104, 105, 103, 102, 102), ByMark(32, 33, 35, 37, 38)),
        Dash: P(0, 107, ByMark(47, 49, 49, 51, 52)), Eye: P(0, 136, ByMark(-38, -37, -35, -33, -32)));

    protected override void Assemble()
    {
        // The seatEnd heights must match the lift values in AddTail. For mark 0, 81 at z -68 falls
        // between the tail's underside, about 79, and its top, about 90; raising the tail alone
        // would leave the frame short of it.
        AddRunningGear(frontDiscs: Mark == 0 ? 1 : 2, seatEnd: P(8, ByMark(81, 76, 83, 85, 86), -68), hasTwinShocks: false);
        AddFork(isInverted: Mark > 0, ByMark(Black, Gold, Black, Gold, Steel));
        AddHandlebar(ByMark(Steel, Alloy, Iron, Steel, Gold));
        AddBarMirrors(Mark > 2 ? Carbon : Plastic, Plastic);
        AddInstruments(Plastic, IsRetro ? Alloy : Steel);
        Steered(() => Striped(Mudguard(Chassis.Front, -35, 42, skirt: IsRetro ? 4 : 7, pointed: 0.6f)));
        if (IsRetro) AddForkLamp(86, 9, Black);
        else Steered(AddMask);
        AddTankAndShrouds();
        AddTail();
        if (Mark > 1)
        {
            Add(Panels(Flank(18, 12, 24, 50, 40), 1.5f, 8, (36, 32), (24, 24), (-8, 21), (-12, 14), (30, 14)),
                Mark == 3 ? Carbon : Paint);
        }

        if (Mark > 2) AddPaddockStand();
        else Add(Rod(P(-13, 24, -18), P(-25, 1, -24), 1), Iron);
    }

    private void AddMask()
    {
        // The 0 only fills mark 1's place and is never used, since the retro bike takes the fork
        // lamp instead. The value is the mask's lowest height and has to stay under 83, because
        // the next section is at low + 3 and the one after at 86.
        float z = Chassis.Head.Z, low = ByMark(74, 0, 72, 70, 66);
        var mask = Skin(Upright(Prow, (low, z + 24, z + 31, 3), (low + 3, z + 15, z + 34, 9), (86, z + 8, z + 29, 14),
            (91, z + 8, z + 24, 14), (99, z + 11, z + 16, 9)), Mark == 2 ? Black : Paint);
        switch (Mark)
        {
            case 0:
                Face(mask, Black, 2, (0, 75), (6, 77), (11, 90), (0, 88));
                Face(mask, Lens, 3, (0, 77.5f), (5, 79), (8.6f, 88), (0, 86.4f));
                break;
            case 2:
                // The lamp sits on the mask's surface: between heights 75 and 86 the front goes
                // from z + 34 to z + 29, which is about z + 31 at height 82.
                AddRoundLamp(P(0, 82, z + 31), 4.2f, Steel);
                Face(mask, Led, 2, (6, 78), (7, 78), (11, 92), (10, 92));
                break;
            case 3:
                Face(mask, Black, 2, (0, 72), (7, 75), (13, 90), (0, 84));
                Face(mask, Lens, 3, (2, 76), (6.5f, 77.5f), (10, 85), (2, 81));
                Face(mask, Led, 3, (1, 82), (12, 87.4f), (12, 88.6f), (1, 83.2f));
                break;
            // Serves mark 4. Its two lenses start at 73 and 80 and are 5 high, leaving a gap of 2
            // between them.
            default:
                Face(mask, Black, 2, (0, 66), (9, 70), (13, 93), (0, 93));
                Face(mask, Led, 3, (6, 71), (7.2f, 71), (11, 90), (9.8f, 90));
                foreach (float y in new[] { 73, 80 }) Face(mask, Lens, 3, (0, y), (3.6f, y + 0.6f), (4.2f, y + 5), (0, y + 5));
                break;
        }

        AddIndicators(P(10, 88, z + 10), facing: 1);
    }

    private void AddTankAndShrouds()
    {
        float front = Chassis.Head.Z - 5;
        // The retro shape is chosen first, so the even test gives marks 0, 2 and 4 the chiselled
        // profile and only mark 3 the shouldered one.
        var tank = AddTank(IsRetro
            ? Body(Loaf, (-20, 74, 84, 8), (-16, 72, 93, 13), (4, 72, 99, 17), (front - 6, 74, 98, 19), (front, 78, 93, 12))
            : Body(Mark % 2 == 0 ? Chiselled : Shouldered, (-20, 72, 83, 8), (-15, 70, 91, 12), (-2, 70, 102, 17 + Mark),
                (front - 10, 72, 99, 20 + Mark * 0.6f), (front - 1, 76, 95, 15), (front, 80, 91, 8)),
            fillerZ: front - 14);
        // Grows with Mark to stay outside the tank, whose half width is 20 + 0.6 × Mark: 22.5
        // against 20 for mark 0, 24.5 against 22.4 for mark 4.
        var flank = Flank(22.5f + Mark * 0.5f, 30, 78, 48, 48);
        var shroud = Skin(Mark switch
        {
            0 => Panels(flank, 1.8f, 7, (8, 80), (30, 88), (48, 76), (38, 56), (30, 70)),
            1 => Panels(flank, 1.2f, 6, (32, 73), (43, 72), (38, 46), (30, 48)),
            2 => Panels(flank, 2.4f, 7, (2, 82), (26, 90), (44, 84), (42, 72), (20, 73)),
            3 => Panels(flank, 2, 8, (0, 80), (28, 91), (54, 78), (40, 72), (44, 48), (30, 66)),
            _ => Panels(flank, 2, 8, (4, 84), (30, 93), (46, 84), (60, 58), (38, 72), (22, 74)),
        }, ByMark(Paint, Alloy, Accent, Paint, Accent));
        if (IsRetro) Graphic(tank, Accent, Rounded(4, (-12, 75), (-6, 87), (28, 89), (28, 76)));
        else Graphic(tank, Black, (-22, 70), (-22, 82), (-6, 86), (6, 78), (8, 68));
        if (Mark is 0 or 3) Graphic(shroud, Accent, (28, 72), (50, 80), (50, 74), (44, 46), (34, 56));
        if (Mark == 2) Graphic(shroud, Hollow, (35, 75), (36, 85), (42, 82), (40.5f, 74.5f));
        if (Mark > 2) AddPair(Slab(9, 0.8f, (48, 67), (47, 66), (35, 69), (35, 70.5f)).At(27, 0, 0), Carbon);
        // The retro shroud reaches no higher than 73, so a badge at height 82 has to go on the
        // tank there.
        Badge(IsRetro ? tank : shroud, IsRetro ? 12 : 25, 82, 19, ink: Mark > 2 ? 0x1A1A1Au : 0xF4F4F4u, slope: IsRetro ? 2 : 8);
        SideDecal(3, tank, 2, 91.5f, 9);
    }

    private void AddTail()
    {
        // end is the z of the tail's tip and lift its top. The rear sections follow both, while
        // the front one stays at z -36, heights 72 to 79, to meet the rider's seat. With mark 4's
        // lift of 100 the top therefore drops from 100 to 79.
        float end = ByMark(-94, -84, -86, -88, -90), lift = ByMark(93, 84, 95, 98, 100);
        var cover = Skin(Panels(Flank(14.5f, -26, 70, 70, 40), 1.5f, 4, (-8, 74), (-34, 77), (-56, lift - 13), (-36, 64),
            (-20, 60)), ByMark(Plastic, Alloy, Plastic, Carbon, Carbon));
        var tail = Striped(Body(IsRetro ? Boxy : Wedge, (end, lift - 4, lift - 1, 3), (end + 8, lift - 9, lift, 9),
            (-56, lift - 17, lift - 5, 14), (-36, 72, 79, 13)));
        if (!IsRetro) Graphic(tail, Accent, (end + 4, lift - 6), (-44, lift - 18), (-44, 66), (end, 66));
        SideDecal(2, cover, -28, 69, 9);
        SideDecal(4, tail, -62, lift - 9, 8);
        Add(IsRetro
            ? Body(Cushion, (-80, 81, 86, 7), (-77, 79, 89, 12), (-54, 76, 86, 14), (-40, 74, 82, 15), (-20, 74, 84, 12),
                (-15, 78, 87, 7))
            : Body(Cushion, (-54, lift - 12, lift - 5, 9), (-50, 78, lift - 6, 14), (-40, 75, 82, 15.5f), (-22, 74, 82, 12),
                (-14, 78, 88, 7)), IsRetro ? Tan : Vinyl);
        // Marks 0 and 2 get a separate passenger pad, sunk into the tail top. Mark 1's long seat
        // already covers that place, and marks 3 and 4 carry none.
        if (Mark is 0 or 2)
        {
            Add(Body(Cushion, (end + 12, lift - 3, lift, 4), (end + 15, lift - 5, lift + 2, 8), (-58, lift - 8, lift - 1, 10),
                (-54, lift - 9, lift - 4, 8)), Vinyl);
        }

        AddTailLamp(P(0, lift - 4.5f, end + 3), 9, 3);
        // The plate hangs from under the tail and slopes down and back: for mark 0, from height 84
        // at z -80 to 71 at z -106.
        AddPlate(P(0, lift - 9, end + 14), P(0, lift - 22, end - 12));
    }
}

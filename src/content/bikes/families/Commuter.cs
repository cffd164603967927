/*
 * Builds two small motorcycles that share a chassis, running gear and controls but have separate
 * bodywork. Assemble adds the common parts first, with IsPlain picking their finishes, and then
 * calls either AddPlainBody or AddCowledBody. Each of those adds a whole set of tank, covers,
 * tail, seat, mudguard, lamps and plate, so a change to one leaves the other bike alone.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Small, upright workhorses: a plain 125 with a carrier, and a 250 with a cowl and tank shrouds.</summary>
internal sealed class Commuter(BikeDesign design) : Motorcycle(design)
{
    private bool IsPlain => Mark == 0;

    protected override bool HasBrightwork => IsPlain;

    /// <summary>
    /// Only the tyre widths differ between the marks; both bikes have a wheelbase of 65 + 65 = 130
    /// and the same grips, dash and eye point.
    /// </summary>
    protected override Chassis Measure() => new(
        Front: new(65, 30, 22.5f, ByMark(7.5f, 10)), Rear: new(-65, 30, 22, ByMark(9, 13)),
        Rake: 26, Yoke: 95, Crank: P(0, 34, 7), Grip: P(33, 104, 25), Dash: P(0, 107, 42), Eye: P(0, 137, -45));

    protected override void Assemble()
    {
        AddRunningGear(frontDiscs: 1, seatEnd: P(11, 70, -72), hasTwinShocks: true);
        AddFork(isInverted: false, IsPlain ? Alloy : Black, hasGaiters: IsPlain);
        AddHandlebar(IsPlain ? Chrome : Steel);
        AddBarMirrors(Plastic, IsPlain ? Chrome : Plastic);
        AddInstruments(Plastic, IsPlain ? Chrome : Steel);
        AddCentreStand(P(0, 19, -20));
        if (IsPlain) AddPlainBody();
        else AddCowledBody();
    }

    private void AddPlainBody()
    {
        var tank = AddTank(Body(Loaf, (-22, 72, 79, 7), (-18, 70, 85, 11), (0, 70, 96, 15), (20, 72, 98, 16), (26, 75, 95, 12),
            (27, 78, 90, 7)), fillerZ: 14);
        Graphic(tank, Black, (-14, 76), (-10, 81), (22, 87), (22, 78));
        // The accent stripe runs one unit above the sloping top edge of the black panel: that edge
        // climbs from 81 to 87, the stripe's lower edge from 82 to 88. Move both together to keep
        // the gap.
        Graphic(tank, Accent, (-9, 82), (-8, 83.2f), (22, 89.4f), (22, 88));
        Badge(tank, 9, 81.5f, 17, slope: 6);
        var cover = Skin(Panels(Flank(14.5f, -30, 62, 60, 40), 1.6f, 4, (-14, 69), (-48, 70), (-42, 56), (-22, 52)), Paint);
        var tail = Skin(Body(Boxy, (-92, 72, 80, 9), (-88, 69, 81, 12), (-66, 67, 75, 14), (-44, 66, 73, 14)), Paint);
        SideDecal(2, cover, -30, 62, 11);
        SideDecal(3, tank, -7, 79, 9);
        SideDecal(4, tail, -80, 74, 8);
        // The seat is sunk into the tail to close the joint: at z -52 its underside is at 71,
        // while the tail's top is above 73 there.
        Add(Body(Cushion, (-80, 74, 81, 9), (-77, 72, 85, 13), (-52, 71, 83, 14), (-34, 70, 80, 14), (-18, 71, 84, 11),
            (-14, 74, 83, 6)), Vinyl);
        Steered(() => Add(Mudguard(Chassis.Front, -85, 48), Chrome));
        Add(Mudguard(Chassis.Rear, -80, 50, gap: 7), Plastic);
        AddForkLamp(86, 8, Black);
        AddRack(P(11, 86, -76), 24, Chrome);
        AddTailLamp(P(0, 76, -92), 14, 6);
        AddPlate(P(0, 70, -88), P(0, 58, -101));
    }

    private void AddCowledBody()
    {
        var tank = AddTank(Body(Shouldered, (-22, 72, 80, 8), (-17, 70, 88, 12), (-2, 69, 99, 18), (18, 70, 98, 19),
            (26, 74, 94, 12), (27, 78, 90, 7)), fillerZ: 12);
        // The shroud's flank is set at 20.5, outside the tank's greatest half width of 19, so it
        // stands clear of the tank. The accent and badge go on the shroud, which covers that part
        // of the side.
        var shroud = Skin(Panels(Flank(20.5f, 24, 80, 45, 45), 1.8f, 6, (2, 82), (28, 88), (42, 79), (30, 62), (20, 72)), Paint);
        Graphic(shroud, Accent, (22, 73), (38, 80), (36, 74), (30, 66));
        Badge(shroud, 22, 81, 16, slope: 8);
        var cover = Skin(Panels(Flank(15, -28, 64, 70, 40), 1.8f, 4, (-2, 72), (-50, 73), (-36, 58), (-20, 52)), Cast);
        var tail = Skin(Body(Wedge, (-96, 85, 89, 5), (-88, 77, 89, 11), (-60, 68, 82, 16), (-34, 66, 75, 15)), Paint);
        SideDecal(2, cover, -26, 64, 11);
        SideDecal(3, tank, -3, 86, 10);
        SideDecal(4, tail, -68, 77, 9);
        Add(Body(Cushion, (-84, 85, 89, 6), (-80, 82, 92, 11), (-54, 77, 88, 14), (-44, 73, 81, 15), (-22, 72, 82, 12),
            (-15, 76, 86, 7)), Vinyl);
        // The cowl, screen and indicators belong to the steering. AddIndicators is called on this
        // path only; the plain bike calls AddForkLamp instead.
        Steered(() =>
        {
            Add(Mudguard(Chassis.Front, -55, 45, skirt: 6), Paint);
            // Upright sections read height, rear z, front z and half width, from the bottom up.
            var cowl = Skin(Upright(Prow, (72, 47, 56, 6), (78, 42, 61, 12), (90, 39, 59, 14), (101, 43, 52, 11),
                (104, 45, 50, 8)), Paint);
            // Face points are x and y for one half, starting at the centre line. The lens lies on
            // layer 3 inside the black of layer 2, whose lowest point is 74 against 76, so a dark
            // rim remains.
            Face(cowl, Black, 2, (0, 74), (5, 75), (11, 88), (9, 91), (0, 88));
            Face(cowl, Lens, 3, (0, 76), (4, 77), (9, 88), (0, 86));
            AddScreen(P(9, 101, 53), P(10, 116, 49), wrap: 4, cornerDrop: 4);
            AddIndicators(P(10, 86, 42), facing: 1);
        });
        AddGrabRail(P(14, 81, -62), P(0, 93, -92), Cast);
        AddTailLamp(P(0, 85, -94), 11, 4);
        AddPlate(P(0, 78, -84), P(0, 60, -102));
    }
}

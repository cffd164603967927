/*
 * Builds three old-style motorcycles, with Mark (0, 1 or 2) choosing sizes, finishes and shapes.
 * Measure returns the wheel positions, yoke, grips, dash and eye point, and Assemble adds parts
 * that read some of these back through Chassis. The tank and side covers are followed by one of
 * two seat methods, which also brings the mudguards, tail lamp and plate. Coordinates run x
 * sideways, y up and z towards the front.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Round lamps, wire wheels and chrome: a single with a sprung saddle, a twin roadster, and a café racer.</summary>
internal sealed class Classic(BikeDesign design) : Motorcycle(design)
{
    private bool IsRacer => Mark == 2;

    protected override bool HasBrightwork => true;

    /// <summary>
    /// ByMark lists one value per mark. The wheels stand on either side of z = 0, so the wheelbase
    /// is the sum of both distances: 68 + 68 = 136, then 144 and 146. Mark 2's grips drop to 94 and
    /// move forward to z 41, and its eye point goes down and forward with them.
    /// </summary>
    protected override Chassis Measure() => new(
        Front: new(ByMark(68, 72, 73), 32, 23.5f, ByMark(9, 10, 12)),
        Rear: new(ByMark(-68, -72, -73), 32, 22.5f, ByMark(11, 13, 16)),
        Rake: 27, Yoke: ByMark(97, 97, 94), Crank: P(0, 33, 9), Grip: ByMark(P(34, 106, 24), P(34, 104, 29), P(31, 94, 41)),
        Dash: ByMark(P(0, 108, 42), P(0, 107, 46), P(0, 103, 53)), Eye: ByMark(P(0, 138, -45), P(0, 137, -40), P(0, 131, -29)))
    { Sweep = 15, Droop = IsRacer ? 7 : 3 };

    protected override void Assemble()
    {
        AddRunningGear(frontDiscs: IsRacer ? 2 : 1, seatEnd: P(11, 71, -72), hasTwinShocks: true);
        AddFork(isInverted: IsRacer, ByMark(Chrome, Alloy, Gold), hasGaiters: Mark == 1);
        if (IsRacer) AddClipOns(Steel);
        else AddHandlebar(Chrome);
        AddBarMirrors(IsRacer ? Black : Chrome, Chrome);
        AddInstruments(ByMark(Paint, Black, Black), Chrome);
        AddForkLamp(Chassis.Yoke - 9, 9, ByMark(Paint, Chrome, Black));
        AddCentreStand(P(0, 18, -20));
        AddTankAndCovers();
        if (IsRacer) AddRacersSeat();
        else AddTouringSeat();
    }

    private void AddTankAndCovers()
    {
        // Each section reads z, bottom, top and half width, from rear to front. Mark 0's tank is
        // widest at z 20, where it reaches 18 to each side and 100 high. The last arm serves mark
        // 2.
        var tank = AddTank(Mark switch
        {
            0 => Body(Teardrop, (-20, 74, 79, 4), (-16, 71, 85, 10), (2, 70, 98, 17), (20, 72, 100, 18), (28, 76, 96, 12),
                (29, 81, 90, 5)),
            1 => Body(Teardrop, (-22, 73, 81, 6), (-18, 71, 88, 12), (4, 71, 98, 17), (24, 72, 99, 19), (32, 76, 95, 13),
                (33, 80, 90, 6)),
            _ => Body(Loaf, (-30, 74, 84, 7), (-27, 72, 92, 12), (-6, 72, 95, 14), (22, 72, 97, 18), (34, 75, 93, 14),
                (35, 79, 88, 7)),
        }, fillerZ: ByMark(14, 18, 23));

        var panel = Mark == 0 ? Rounded(9, (-10, 76), (4, 90), (26, 92), (24, 76))
            : Rounded(6, (-6, 77), (2, 88), (30, 90), (28, 77));
        // A negative inset grows the outline, so the gold reaches 0.6 beyond the panel laid over
        // it and shows as a thin border.
        Graphic(tank, Gold, Outline.Inset(panel, -0.6f));
        Graphic(tank, Mark == 0 ? Chrome : Accent, panel, layer: 3);
        if (Mark > 0) Graphic(tank, Rubber, Rounded(3, (-18, 76), (-16, 84), (-4, 87), (-9, 76)));
        Badge(tank, 14, 83, 19, ink: IsRacer ? 0xE8C878u : 0x30241Cu);

        var cover = Skin(Panels(Flank(15, -30, 60, 45, 30), 2, 4, Mark == 0
            ? [(-17, 66), (-24, 70), (-42, 70), (-46, 65), (-38, 52), (-22, 50), (-17, 54)]
            : [(-14, 70), (-48, 70), (-44, 61), (-28, 50), (-18, 52)]), IsRacer ? Alloy : Mark == 0 ? Paint : Black);
        SideDecal(2, cover, -29, 61.5f, 12);
        // Decal 4 is left to the seat method that follows, so both of those have to place it.
        SideDecal(3, tank, ByMark(-6, -9, -14), ByMark(85, 86, 86), 7);
    }

    /// <summary>
    /// Runs only for marks 0 and 1, so two values are enough in its ByMark lists.
    /// </summary>
    private void AddTouringSeat()
    {
        var guard = Skin(Mudguard(Chassis.Rear, -88, 60, skirt: ByMark(10, 7), gap: 7), Paint);
        SideDecal(4, guard, Chassis.Rear.Z - 22, 58, 7);
        // The front mudguard and its stays go inside Steered to belong to the steering, like the
        // wheel they cover; the rear mudguard stays outside.
        Steered(() =>
        {
            Add(Mudguard(Chassis.Front, -100, 50, skirt: ByMark(7, 4)), Mark == 0 ? Paint : Chrome);
            AddPair(Rod(Chassis.Front.Axle + P(8, 0, 0), Chassis.Front.Axle + P(6, -2, -33), 0.45f), Chrome);
        });
        if (Mark == 0)
        {
            Add(Body(Cushion, (-54, 80, 85, 10), (-51, 77, 87, 18), (-38, 75, 82, 18), (-24, 75, 82, 8), (-17, 77, 84, 4)), Tan);
            OnBothSides(() => AddShock(P(10, 64, -47), P(10, 79, -48), Chrome));
            AddRack(P(9, 78, -62), 28, Chrome);
        }
        else
        {
            // The seat is kept because the pleats are laid on it, from z -76 to -24, inside its
            // ends at -84 and -17.
            var seat = Skin(Body(Cushion, (-84, 74, 81, 8), (-81, 72, 85, 13), (-56, 71, 83, 14.5f), (-38, 71, 81, 14.5f),
                (-20, 71, 84, 12), (-17, 74, 82, 7)), Tan);
            AddPleats(seat, -76, -24, Tan);
            AddGrabRail(P(13, 72, -68), P(0, 83, -90), Chrome);
        }

        AddTailLamp(P(0, 65, Chassis.Rear.Z - 29), 9, 6);
        AddPlate(P(0, 60, Chassis.Rear.Z - 26), P(0, 52, Chassis.Rear.Z - 38));
    }

    private void AddRacersSeat()
    {
        // The hump ends at z -59 and the seat begins at -62, an overlap that leaves no gap between
        // them.
        var hump = Striped(Body(Teardrop, (-88, 73, 77, 4), (-85, 72, 84, 10), (-70, 72, 92, 14), (-60, 72, 92, 14),
            (-59, 74, 88, 11)));
        SideDecal(4, hump, -70, 80, 11);
        Add(Body(Cushion, (-62, 72, 88, 11), (-57, 71, 81, 14), (-40, 71, 79, 14), (-27, 72, 82, 11)), Tan);
        Steered(() => Add(Mudguard(Chassis.Front, -40, 30), Paint));
        Steered(() => AddScreen(P(9, 96, 68), P(12, 112, 60), wrap: 7, cornerDrop: 6));
        AddTailLamp(P(0, 73, -86), 9, 3);
        AddPlate(P(0, 71, -78), P(0, 63, -98));
    }
}

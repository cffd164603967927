/*
 * Builds five faired road bikes, one per mark. Measure sets the riding position through Crouch,
 * and Assemble has ByMark pick one builder and then runs it. Each builder adds frame, front end,
 * cowl, tank, tail and side panels, and keeps the shapes that come back as surfaces for Face,
 * whose points are X and Y, and Graphic, whose points are Z and Y. AddRacingFront and AddPillion
 * hold steps that several builders share.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Faired road bikes, each of another school, from a learner's half fairing to a streamliner.</summary>
internal sealed class Sport(BikeDesign design) : Faired(design)
{
    /// <summary>
    /// Must stay in step with Assemble, where AddCafeRacer sits at index 3.
    /// </summary>
    private bool IsCafeRacer => Mark == 3;

    protected override bool HasBrightwork => IsCafeRacer;

    /// <summary>
    /// One index describes one bike across the lists: mark 3 takes 142, 18 and 0.2 here and
    /// AddCafeRacer in Assemble. Reordering one list alone would put a bike's bodywork on another's
    /// chassis.
    /// </summary>
    protected override Chassis Measure() =>
        Crouch(ByMark(135, 136, 143, 142, 156), ByMark(14, 18, 16, 18, 21), upright: ByMark(1, 0.3f, 0.45f, 0.2f, 0.65f));

    protected override void Assemble() => ByMark(AddLearner, AddSupersport, AddEnduranceRacer, AddCafeRacer, AddStreamliner)();

    // High bars, a tall screen and the engine on show.
    private void AddLearner()
    {
        // The tail's end point. Its height also goes to AddChassis, and AddPillion places the
        // plate from it, so a change here moves frame, tail and plate together.
        var tip = P(10, 92, -92);
        AddChassis(tip.Y, Steel);
        AddFork(isInverted: false, Black);
        AddHandlebar(Steel, riser: 3);
        AddCentreStand(P(0, 18, -20));
        AddMudguard(-55, 40, skirt: 6, Plastic);
        var nose = AddCowl(new(P(6, 82, 90), P(8, 97, 75), P(18, 104, 57), P(21.5f, 87, 53), P(0, 119, 60))
        { Bluntness = 4, Chin = 73, Fullness = 0.45f });
        Face(nose, Black, 2, (0, 76.5f), (7, 77.5f), (14, 90), (6, 88.5f), (0, 86));
        Face(nose, Lens, 3, (0, 78), (6, 79), (11.4f, 88), (6, 87), (0, 84.6f));
        AddFairingMirrors(P(17, 99, 64), P(37, 110, 62), Black);
        AddRacingTank(Teardrop, 18, top: 97, Plastic);
        AddPillion(AddTail(Wedge, tip, (15, 88, 76), Vinyl), tip);

        Add(Body(Boxy, (22, 62, 76, 13), (40, 62, 79, 16), (60, 74, 84, 16)), Hollow);
        // Side supplies the distance out from the centre line for a point on the flank, while the
        // outline itself is given in Z and Y. Its figure shifts the whole panel, and -1 draws this
        // one inwards.
        var side = Skin(Panels(Side(-1), 2.6f, 6, (66, 82), (55, 90), (42, 83), (14, 79), (26, 68), (36, 56), (45, 60), (56, 72)),
            Paint);
        Graphic(side, Accent, (20, 73), (62, 79), (58, 75.4f), (24, 70));
        Badge(side, 38, 79.4f, 20, slope: 8);
        SideDecal(3, side, 39, 66, 10);
    }

    // Short, with its nose down and its tail in the air.
    private void AddSupersport()
    {
        var tip = P(5, 105, -84);
        AddChassis(tip.Y, Iron);
        AddRacingFront(Black);
        AddMudguard(-35, 48, skirt: 9, Black);
        var nose = AddCowl(new(P(3, 73, 93), P(7, 90, 77), P(18.5f, 99, 56), P(23, 84, 53), P(0, 111, 56)) { Fullness = 0.2f });
        AddEyes(nose, y: 71.5f, inner: 4.4f, slant: 8, height: 5.5f);
        Face(nose, Hollow, 2, (0, 74), (2, 74), (4.4f, 82), (0, 82));
        AddFairingMirrors(P(17, 94, 64), P(35, 104, 64), Black);
        AddRacingTank(Shouldered, 19, top: 102, Black);
        AddPillion(AddTail(Wedge, tip, (13, 97, 84), Vinyl), tip);
        AddUndertray(tip.Y);

        var side = Skin(Panels(Side(), 2.6f, 6, (68, 79), (56, 89), (44, 82), (4, 74), (28, 66), (20, 52), (46, 58), (58, 66),
            (72, 69)),
            Paint);
        // The gills go on a second, Black panel set 2.2 further in, which shows below the painted
        // one. Its upper edge at 68 runs under the paint, so no gap opens between the two.
        AddGills(Skin(Panels(Side(-2.2f), 1.6f, 5, (50, 68), (14, 68), (8, 50), (14, 32), (38, 28), (41, 48)), Black), 3, 18, 42,
            8);
        // Reaches Z 78 where the panel ends at 72, so the colour runs right to the edge instead of
        // stopping short of it.
        Graphic(side, Accent, (20, 50), (34, 66), (76, 74), (78, 66), (50, 56));
        Graphic(side, White, (10, 73), (70, 77.4f), (70, 75.6f), (16, 70.6f));
        Badge(AddBelly(end: -20, chin: 42, Paint), 16, 24, 28, slope: 6);
        SideDecal(3, side, 50, 78, 10);
    }

    // Slab sides, two round lamps in a blunt face, and a bubble to hide behind all night.
    private void AddEnduranceRacer()
    {
        var tip = P(15, 92, -99);
        AddChassis(tip.Y, Alloy);
        AddRacingFront(Alloy, isInverted: false);
        AddMudguard(-70, 38, skirt: 15, Paint);
        var nose = AddCowl(new(P(16, 80, 87), P(11, 95, 78), P(21, 102, 55), P(24.5f, 84, 52), P(0, 118, 54))
        { Bluntness = 8.5f, Fullness = 0.8f, Softness = 0.45f, Tint = 0x8FA6B8 });
        Face(nose, Black, 2, (0, 72.4f), (12, 72.4f), (16, 80), (12, 87.6f), (0, 87.6f));
        // The lamps share the height and Z of the cowl's first point, 80 and 87. Centred 7.2 out
        // with a radius of 6.2, they reach from 1 to 13.4, inside the Black mask's half width of
        // 16.
        OnBothSides(() => AddRoundLamp(P(7.2f, 80, 87), 6.2f, Black));
        AddFairingMirrors(P(20, 96, 63), P(38, 103, 60), Black);
        AddRacingTank(Loaf, 20, top: 99, kneePads: null);
        var tail = AddTail(Boxy, tip, (17, 93, 70), Vinyl);
        Graphic(tail, Accent, (-100, 83), (-50, 78), (-22, 73), (-22, 60), (-100, 60));
        // Its lower edge runs 2 above the Accent area's upper edge at both ends (85 over 83, 80
        // over 78), which leaves an even line of paint between them.
        Graphic(tail, Red, (-100, 85), (-50, 80), (-50, 82), (-100, 87));
        AddPlate(tip + P(0, -14, 12), tip + P(0, -27, -1));
        Add(Panels(Flank(17, -30, 70, 80, 50), 2, 5, (-8, 75), (-60, 76), (-50, 64), (-22, 54)), Accent);

        var side = Skin(Panels(Side(0.6f, isFull: true), 2.6f, 6, (66, 80), (54, 88), (42, 78), (4, 70), (-12, 48), (-12, 26),
            (38, 24), (42, 48),
            (56, 64), (70, 68)), Paint);
        Graphic(side, Accent, (-14, 42), (30, 64), (74, 72), (74, 64), (44, 44), (44, 22), (-14, 22));
        Graphic(side, Red, (-14, 44), (29, 66), (74, 74), (74, 76), (28, 68), (-14, 47));
        AddGills(side, 3, 10, 42, 9);
        AddBelly(end: -20, chin: 32, Accent);
        Badge(side, 26, 70.5f, 22, ink: 0x202020, slope: 16);
        SideDecal(3, side, 2, 36, 12);
    }

    // A bullet round one lamp, a humped seat, and nothing to hide the engine.
    private void AddCafeRacer()
    {
        var tip = P(9, 86, -82);
        AddChassis(tip.Y, Chrome, hasTwinShocks: true);
        // Fork and clip-ons are added directly, as AddRacingFront would bring the lining and
        // paddock stand too, and this bike has bare sides and a centre stand.
        AddFork(isInverted: true, Gold);
        AddClipOns(Chrome);
        AddCentreStand(P(0, 18, -20));
        AddMudguard(-40, 30, skirt: 3, Alloy);
        AddCowl(new(P(9, 82, 89), P(9, 95, 77), P(18.5f, 99, 56), P(22.5f, 83, 52), P(0, 112, 55))
        { Bluntness = 9, Chin = 69, Fullness = 0.9f, Softness = 0.48f, Tint = 0xB08A50 });
        AddRoundLamp(P(0, 82, 88.6f), 8.4f, Chrome);
        AddBarMirrors(Chrome, Chrome);
        var tank = AddRacingTank(Round, 19, top: 95, kneePads: null);
        // An oval 22 long and 10 high, shifted onto the tank's side: Z -18 to 4 and Y 76 to 86.
        Graphic(tank, Accent, Outline.Oval(11, 5, 16, 2.6f).Select(p => p + new Vector2(-7, 81)).ToArray());
        AddTail(Round, tip, (14, 97, 75), Tan);
        // A builder that skips AddPillion has to add the plate itself, since that helper does it
        // for the others.
        AddPlate(tip + P(0, -8, 10), tip + P(0, -17, -12));

        Add(Body(Boxy, (30, 68, 78, 13), (44, 70, 80, 17), (60, 72, 84, 17)), Hollow);
        var side = Skin(Panels(Side(-1.6f), 2.8f, 5, (62, 80), (54, 85), (42, 79), (8, 77), (4, 73), (10, 68), (36, 64),
            (56, 68)), Paint);
        Graphic(side, Accent, (2, 70.4f), (36, 68), (66, 73), (66, 60), (2, 60));
        Graphic(side, Gold, (2, 71), (36, 68.6f), (66, 73.6f), (66, 74.4f), (36, 69.4f), (2, 71.8f));
        Badge(side, 26, 73.6f, 20, ink: 0x1A1A1A);
        SideDecal(3, side, 48, 76, 8);
    }

    // Long, low and closed in from the mudguard to the hump.
    private void AddStreamliner()
    {
        var tip = P(13, 89, -108);
        AddChassis(tip.Y, Gold);
        AddRacingFront(Gold);
        AddMudguard(-75, 72, skirt: 24, Paint);
        var nose = AddCowl(new(P(5, 72, 106), P(10, 93, 82), P(22.5f, 102, 55), P(26.5f, 82, 52), P(0, 116, 54))
        { Bluntness = 2.5f, Chin = 66, Fullness = 0.62f, Softness = 0.48f, Tint = 0x4A3A78 });
        Face(nose, Hollow, 2, (0, 71), (4, 72), (8, 84), (5, 88), (0, 88.6f));
        Face(nose, Lens, 3, (0, 73), (3, 73.6f), (6.4f, 83.6f), (4.4f, 86.4f), (0, 87));
        Face(nose, Hollow, 2, (9, 71), (17, 72), (20, 79), (12, 77));
        Face(nose, Led, 3, (11.4f, 78), (20.4f, 80.4f), (20.4f, 81.6f), (11.8f, 79.2f));
        AddFairingMirrors(P(22, 96, 63), P(40, 105, 62), Paint);
        AddRacingTank(Teardrop, 22, top: 99, kneePads: null);
        var tail = AddTail(Teardrop, tip, (20, 99, 68), Vinyl);
        Graphic(tail, Accent, (-112, 78), (-62, 79), (-40, 73), (-62, 77), (-112, 76.6f));
        AddPlate(tip + P(0, -10, 12), tip + P(0, -22, -2));
        Add(Panels(Flank(18, -30, 70, 80, 50), 2.4f, 5, (-4, 75), (-62, 75), (-48, 62), (-20, 52)), Paint);

        // isFull goes with outlines that drop low over the engine, here to 22 and on the endurance
        // racer to 24; the shorter panels leave it out.
        var side = Skin(Panels(Side(2.4f, isFull: true), 3.4f, 8, (68, 78), (54, 88), (40, 80), (6, 73), (-10, 58), (-14, 38),
            (-6, 24), (37, 22),
            (41, 48), (56, 64), (74, 67)), Paint);
        Graphic(side, Carbon, (0, 36), (8, 56), (36, 68), (40, 62), (30, 44));
        AddGills(side, 4, 10, 50, 9);
        Graphic(side, Accent, (-4, 36), (6, 57.4f), (35, 70), (70, 73), (35, 71.6f), (4.6f, 58.6f));
        AddBelly(end: -34, chin: 30, Paint);
        Badge(side, 16, 32, 26, ink: 0xD8E8B0, slope: 6);
        SideDecal(3, side, 52, 78, 10);
    }

    /// <summary>
    /// Serves three of the builders, and the endurance racer is the one that passes isInverted:
    /// false.
    /// </summary>
    private void AddRacingFront(Surface fork, bool isInverted = true)
    {
        AddFork(isInverted, fork);
        AddClipOns(Steel);
        AddLining();
        AddPaddockStand();
    }

    private void AddPillion(Shape tail, Vector3 tip)
    {
        // The tail's top is read at two places because each bike's tail has its own slope. With a
        // top of 90 at Z -58, the cushion there spans 84 to 92.5: 6 sunk into the tail and 2.5
        // above it. The tail must reach back past the cushion's end at -78, as those ending at -84
        // and -92 do.
        float front = TopOf(tail, -58), back = TopOf(tail, -76);
        Add(Body(Cushion, (-78, back - 3, back + 0.5f, 3), (-75, back - 4, back + 2.5f, 6), (-58, front - 6, front + 2.5f, 10),
            (-53, front - 7, front - 1, 8)), Vinyl);
        Graphic(tail, Accent, (-96, tip.Y - 4), (-50, 80), (-22, 72), (-22, 60), (-96, 60));
        AddPlate(tip + P(0, -9, 14), tip + P(0, -25, -9));
    }
}

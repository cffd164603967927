/*
 * Builds three touring bikes on one scheme of running gear, tank, seats and luggage. Measure sets
 * the sizes by mark, and Assemble adds the common parts and puts a beak on mark 1 or a full
 * fairing on the others. IsAllRoader and IsGrand choose the differences, so mark 0 is the case
 * where both are false. Tank and fairing are worked out from the yoke height and a half width, so
 * one set of stations fits several sizes.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Long-distance machines with tall screens and luggage: a fast GT, a tall all-roader, and a grand tourer.</summary>
internal sealed class Tourer(BikeDesign design) : Motorcycle(design)
{
    private bool IsAllRoader => Mark == 1;
    private bool IsGrand => Mark == 2;

    protected override bool HasBrightwork => IsGrand;

    /// <summary>
    /// Mark 1 stands tallest, its yoke, grip, dash and eye 6 to 8 above mark 0's. Mark 2 is
    /// longest, with the wheels 165 apart (80 to -85) against 150 and 153.
    /// </summary>
    protected override Chassis Measure() => new(
        Front: new(ByMark(75, 77, 80), ByMark(30, 33, 31), ByMark(22.5f, 24, 23), 12),
        Rear: new(ByMark(-75, -76, -85), 32, 22, 18),
        Rake: 26, Yoke: ByMark(97, 103, 97), Crank: P(0, ByMark(34, 37, 32), 10), Grip: P(35, ByMark(105, 113, 106), 32),
        Dash: P(0, ByMark(110, 118, 110), 55), Eye: P(0, ByMark(139, 145, 139), -37))
    { HasFixedDash = true };

    protected override void Assemble()
    {
        AddRunningGear(frontDiscs: 2, seatEnd: P(11, 78, -78), hasTwinShocks: false);
        AddFork(isInverted: true, ByMark(Steel, Gold, Black));
        AddHandlebar(IsGrand ? Alloy : Steel, riser: 5);
        AddInstruments(Plastic, IsGrand ? Chrome : Alloy);
        AddCentreStand(P(0, 18, -20));
        Steered(() => Add(Mudguard(Chassis.Front, ByMark(-50, -60, -85), ByMark(48, 25, 52), skirt: ByMark(9, 4, 14)),
            IsAllRoader ? Plastic : Paint));

        // The tank's upper line hangs from the yoke: top is 100 for marks 0 and 2 and 106 for mark
        // 1, so the crest at top + 2 comes to 102 or 108. The rearmost station stays fixed at 84.
        float top = Chassis.Yoke + 3;
        var tank = AddTank(Body(ByMark(Teardrop, Shouldered, Loaf), (-20, 72, 84, 9), (-14, 70, top - 7, 14),
            (2, 68, top + 2, 21), (24, 70, top, 23), (33, 74, top - 4, 17), (34, 80, top - 8, 9)), fillerZ: 19);
        Graphic(tank, Plastic, (-22, 68), (-22, 82), (-4, 87), (8, 80), (10, 66));
        if (IsAllRoader) AddBeak();
        else AddFairing();
        AddSeats();
        AddLuggage();
    }

    private void AddFairing()
    {
        // Half the fairing's width, from which cowl, inner shells and lamp areas are worked out.
        // The Black mask, at half - 4, reaches 29 on mark 2 and 23 on mark 0.
        float half = IsGrand ? 33 : 27;
        var nose = AddCowl(new(P(half * 0.3f, 77, 101), P(half * 0.45f, 101, 80), P(half - 3, 111, 57), P(half, 90, 54),
            P(0, IsGrand ? 132 : 128, 59))
        { Bluntness = 3, Fullness = IsGrand ? 0.7f : 0.45f, Softness = IsGrand ? 0.46f : 0.26f });
        Add(Body(Boxy, (51, 76, 99, half - 7), (54, 70, 104, half - 4), (64, 70, 104, half - 5)), Plastic);
        Add(Body(Boxy, (20, 46, 82, 19), (38, 50, 84, half - 5), (56, 68, 86, half - 5)), Plastic);
        Face(nose, Black, 2, (0, 72), (13, 72), (half - 4, 84), (half - 6, 90), (0, 81));
        Face(nose, Lens, 3, (2, 74), (12, 74), (half - 7, 84), (2, 78));
        Face(nose, Led, 4, (2, 79), (half - 6, 86.4f), (half - 6.4f, 87.8f), (2, 80.2f));

        var flank = Flank(half + 1.5f, 48, 78, 52, 52);
        var side = Skin(Panels(flank, 2.4f, 7, (72, 88), (58, 101), (42, 92), (12, 82), (IsGrand ? 10 : 22, 62), (42, 52),
            (58, 66), (76, 69)), Paint);
        // Uses the same flank function drawn in by 1.5, so the upper panel overlaps this one and
        // both keep one curve if flank is changed.
        var lower = Skin(Panels((z, y) => flank(z, y) - 1.5f, 2, 8, (48, 64), (16, 70), (IsGrand ? 28 : 6, 48),
            (IsGrand ? 30 : -4, 18), (41, 16), (43, 44)), Accent);
        Graphic(side, IsGrand ? Chrome : Cast, (20, 70), (52, 74), (48, 64), (26, 64));
        Graphic(side, Hollow, Flat((24, 68.8f), (49, 72), (46.6f, 66), (27, 65.6f)), layer: 3);
        Badge(side, 38, 81, 24, ink: IsGrand ? 0x282420u : 0xF4F4F4u, slope: 10);
        SideDecal(3, lower, 34, 42, 12);
        AddFairingMirrors(P(half - 6, 105, 64), P(44, 115, 60), Paint);
        if (IsGrand)
        {
            // The axis points back, up and slightly inwards, which turns the face towards the
            // rider.
            AddPair(Spun(P(23, 96, 52), P(-0.2f, 0.4f, -1), 16, (0, -3), (5, -3), (5, 1), (4.2f, 1.4f), (4, 0.8f), (0, 1.4f)),
                Steel);
        }
    }

    /// <summary>
    /// Without a cowl there is no nose to draw on, so the lamps go on a mask of their own, and the
    /// screen and bar mirrors are added here too.
    /// </summary>
    private void AddBeak()
    {
        Striped(Body(Wedge, (40, 78, 96, 22), (62, 80, 96, 19), (84, 80, 89, 11), (102, 78, 80, 4)));
        var mask = Skin(Upright(Prow, (90, 56, 78, 15), (100, 55, 77, 17), (112, 58, 70, 14)), Black);
        Face(mask, Lens, 2, (1.5f, 95), (11, 97), (13, 105), (1.5f, 102));
        Face(mask, Led, 3, (1.5f, 103), (13, 106), (13, 107.2f), (1.5f, 104.2f));
        var side = Skin(Panels(Flank(26.5f, 34, 84, 50, 45), 2.2f, 7, (6, 88), (34, 100), (60, 94), (46, 78), (42, 56), (28, 62),
            (22, 78)), Accent);
        Graphic(side, Paint, (4, 88), (34, 102), (62, 96), (54, 88), (30, 89));
        Badge(side, 33, 83, 18, ink: 0x202020);
        SideDecal(3, side, 35, 70, 11);
        AddPair(Pipe(1.3f, 8, P(12, 74, 44), P(31, 66, 40), P(35, 34, 30), P(12, 24, 22)), Alloy);
        OnBothSides(() => AddRoundLamp(P(25, 66, 47), 3.8f, Black));
        AddScreen(P(13, 109, 73), P(18, 133, 61), wrap: 8, cornerDrop: 5);
        AddBarMirrors(Plastic, Plastic);
    }

    private void AddSeats()
    {
        var cover = Skin(Panels(Flank(17, -28, 66, 70, 44), 1.8f, 5, (-4, 75), (-56, 79), (-46, 60), (-20, IsGrand ? 42 : 58)),
            IsAllRoader ? Plastic : Paint);
        SideDecal(2, cover, -28, 67, 12);
        Add(Body(Wedge, (-104, 83, 89, 7), (-96, 76, 90, 14), (-60, 70, 85, 17), (-36, 70, 78, 15)), Paint);
        var hide = IsGrand ? Tan : Vinyl;
        Add(Body(Cushion, (-56, 80, 92, 12), (-51, 76, 88, 18), (-40, 74, 82, 19), (-22, 74, 83, 13), (-13, 80, 90, 7)), hide);
        // Overlaps the rider's cushion between Z -56 and -52, so the higher rear seat joins it
        // without a gap.
        Add(Body(Cushion, (-88, 87, 93, 9), (-85, 84, 96, 15), (-58, 81, 94, 17), (-52, 82, 90, 13)), hide);
        AddTailLamp(P(0, 85, -103), 15, 4);
        AddPlate(P(0, 78, -94), P(0, 60, -112));
    }

    private void AddLuggage()
    {
        var pannier = IsAllRoader
            ? Slab(22, 2.5f, (-56, 86), (-104, 86), (-104, 52), (-62, 52))
            : Body(Loaf, (IsGrand ? -116 : -106, 60, 76, 6), (IsGrand ? -113 : -103, IsGrand ? 40 : 52, 82, 11),
                (-76, IsGrand ? 36 : 48, 84, 13), (-58, 54, 80, 10), (-55, 62, 74, 5));
        var cases = Skin(pannier.At(27, 0, 0).BothSides(), IsAllRoader ? Alloy : Paint);
        // The ends at -120 and -50 lie beyond the cases, the longest of which runs from -116 to
        // -55, so the band crosses the full length. Mark 1 gets a strip from 77 to 79, the others
        // a broad lower area.
        Graphic(cases, Plastic, (-120, IsAllRoader ? 77 : 30), (-50, IsAllRoader ? 77 : 30), (-50, IsAllRoader ? 79 : 62),
            (-120, IsAllRoader ? 79 : 56));
        SideDecal(4, cases, -80, IsAllRoader ? 65 : 70, 15);
        // Each Z lies within 0.4 of the rear end of that mark's case (-106, -104 and -116), so
        // move lamp and case together.
        AddPair(Block(9, 2.4f, 1.5f).At(27, 68, ByMark(-105.6f, -104.2f, -115.6f)), TailLamp);
        // Mark 0 ends with a bare rack. Past this return the mark is 1 or 2, so a false IsGrand
        // means the all-roader.
        if (Mark == 0)
        {
            AddRack(P(11, 96, -86), 22, Iron);
            return;
        }

        var box = Skin(IsGrand
            ? Body(Loaf, (-126, 97, 112, 18), (-123, 92, 120, 27), (-100, 91, 123, 28), (-88, 92, 120, 24))
            : Slab(40, 2.5f, (-88, 122), (-120, 122), (-120, 94), (-88, 94)), IsGrand ? Paint : Alloy);
        Graphic(box, IsGrand ? Chrome : Plastic, (-128, IsGrand ? 103 : 113), (-86, IsGrand ? 103 : 113),
            (-86, IsGrand ? 104.5f : 115), (-128, IsGrand ? 104.5f : 115));
        // Joins tail and box: 6 high about 91, it reaches from 88 to 94, the underside of the
        // all-roader's box.
        Add(Block(22, 6, 26).At(0, 91, -102), Plastic);
        if (IsGrand) Add(Block(36, 26, 8, 3.8f).Turned(-12, 0, 0).At(0, 108, -86), Tan);
    }
}

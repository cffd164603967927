/*
 * Builds five single-seat racers. Assemble first adds what they share, from fork to paddock stand,
 * in finishes picked by mark, and then runs the one builder for that mark, which adds frame,
 * mudguard, cowl, tank, tail, side panels and belly. A builder must not repeat the shared steps.
 * Side panels are layered by the offset given to Side: a larger figure lies further out, and a
 * negative one lies behind. AddInnerPanel and AddWing serve the builders that need them.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Single-seat racers, from a slim champion of its day to a winged prototype.</summary>
internal sealed class Superbike(BikeDesign design) : Faired(design)
{
    /// <summary>
    /// Read by index together with the lists in Measure and Assemble: mark 3 has a Gold yoke, fork
    /// and clip-ons, a Black damper and the AddJewel body. A new mark needs an entry in each list.
    /// </summary>
    protected override Surface YokeFinish => ByMark(Cast, Iron, Black, Gold, Red);

    protected override Chassis Measure() =>
        Crouch(ByMark(141, 143, 147, 146, 154), ByMark(19, 19, 20, 21, 24), upright: ByMark(0.1f, 0.2f, 0, 0.3f, 0));

    protected override void Assemble()
    {
        AddFork(isInverted: true, ByMark(Steel, Gold, Gold, Gold, Black));
        AddClipOns(ByMark(Alloy, Steel, Black, Gold, Black));
        AddSteeringDamper(ByMark(Alloy, Blue, Gold, Black, Gold));
        AddLining();
        AddPaddockStand();
        // The frame is left to the builders because AddChassis takes the height of the tail tip,
        // which each of them sets.
        ByMark(AddChampion, AddReplica, AddGrandPrix, AddJewel, AddPrototype)();
    }

    // One smooth skin from the slit lamps to the rear wheel.
    private void AddChampion()
    {
        var tip = P(13, 97, -98);
        AddChassis(tip.Y, Alloy);
        AddMudguard(-50, 46, skirt: 12, Paint);
        var nose = AddCowl(new(P(13, 76, 96), P(9, 89, 80), P(19, 98, 56), P(23, 82, 53), P(0, 110, 55))
        { Bluntness = 3.4f, Fullness = 0.6f, Softness = 0.46f, Tint = 0x8FA6B8 });
        // The slot starts at X 1, not 0, which leaves a strip of paint 2 wide between the pair.
        // The lenses sit about 1 inside it, so a border shows.
        Face(nose, Hollow, 2, (1, 73.6f), (15, 73.6f), (17.4f, 80), (1, 78.6f));
        Face(nose, Lens, 3, (2.4f, 74.6f), (14, 74.6f), (15.6f, 78.8f), (2.4f, 77.6f));
        // Stays above the lamp slot, 81 against a top edge of 78.6 to 80, because both use layer 2
        // and must not cover the same spot.
        Face(nose, White, 2, (0, 81), (9, 81.6f), (8, 87), (0, 87.6f));
        AddFairingMirrors(P(18, 93, 64), P(33, 100, 64), Paint);
        AddRacingTank(Chiselled, 18.5f, top: 98, kneePads: null);
        var tail = AddTail(Loaf, tip, (15, 96, 79), Vinyl);
        Graphic(tail, Accent, (-92, 95), (-66, 93), (-70, 85), (-90, 88));

        var side = Skin(Panels(Side(isFull: true), 2.6f, 6, (68, 78), (55, 87), (42, 78), (12, 70), (-2, 52), (-16, 40),
            (-18, 26), (38, 24),
            (42, 50), (57, 65), (73, 68)), Paint);
        Graphic(side, Hollow, (10, 52), (36, 58), (34, 52), (16, 49));
        Graphic(side, Accent, (-18, 33), (42, 38), (42, 22), (-18, 22));
        AddBelly(end: -30, chin: 30, Accent);
        Badge(side, 32, 67, 30, slope: 12);
        SideDecal(3, side, 55, 76, 11);
    }

    // Creased and layered, with an air intake between its eyes.
    private void AddReplica()
    {
        var tip = P(7, 103, -91);
        AddChassis(tip.Y, Steel);
        AddMudguard(-40, 50, skirt: 9, Paint);
        var nose = AddCowl(new(P(7, 74, 98), P(8, 91, 80), P(20, 100, 56), P(23.5f, 83, 53), P(0, 114, 54))
        { Fullness = 0.35f, Tint = 0x2448A0 });
        // With inner at 6, the eyes keep clear of the intake below, whose widest point is 5.4.
        AddEyes(nose, y: 70, inner: 6, slant: 7, height: 4.6f);
        Face(nose, Hollow, 2, (0, 75), (3, 75), (5.4f, 83), (0, 83));
        AddFairingMirrors(P(18, 95, 65), P(36, 104, 64), Paint);
        AddRacingTank(Chiselled, 20, top: 101, Black);
        var tail = AddTail(Wedge, tip, (15, 98, 85), Vinyl);
        Graphic(tail, Accent, (-98, 97), (-56, 87), (-22, 73), (-22, 60), (-98, 60));
        AddUndertray(tip.Y);

        var side = Skin(Panels(Side(), 2.6f, 6, (70, 78), (56, 89), (44, 82), (12, 76), (22, 60), (4, 42), (12, 32), (38, 34),
            (42, 50), (57, 65), (74, 68)), Paint);
        // Lies behind the side panel and fills the notch its outline leaves round (22, 60), so
        // Carbon shows there instead of a hole.
        AddInnerPanel(Carbon);
        Graphic(side, Accent, (2, 40), (36, 72), (80, 76), (80, 66), (52, 62), (22, 32));
        Graphic(side, Red, (23, 32), (53, 61), (57, 61), (27, 32));
        AddGills(side, 3, 18, 47, 7);
        AddWing(P(21, 72, 55), span: 9, Carbon);
        Badge(AddBelly(end: -22, chin: 34, Accent), 18, 22.5f, 28, ink: 0x183080, slope: 4);
        SideDecal(3, side, 40, 76, 10);
    }

    // No lamps to speak of: a gaping intake, a number board, a wing across the nose and a box for a tail.
    private void AddGrandPrix()
    {
        var tip = P(13, 103, -88);
        AddChassis(tip.Y, Black);
        AddMudguard(-85, 42, skirt: 19, Carbon);
        var nose = AddCowl(new(P(8, 76, 97), P(11, 92, 82), P(22, 101, 55), P(25, 83, 52), P(0, 117, 52))
        { Bluntness = 4.6f, Fullness = 0.75f, Softness = 0.42f, Tint = 0x8FA6B8 });
        // Needs layer 3 because the Accent shape that follows covers the same middle at layer 2;
        // on an equal layer the intake could be lost under it.
        Face(nose, Hollow, 3, (0, 71.6f), (6, 72), (9, 79), (0, 80.6f));
        Face(nose, Accent, 2, (0, 69), (12, 69), (23, 84), (11, 81), (0, 82));
        Face(nose, Led, 3, (11.4f, 76), (18, 79.6f), (18, 80.8f), (11.4f, 77.4f));
        // Each half is 26 wide about X 18, so before turning it runs from 5 to 31, and the Paint
        // plate that follows stands near its outer end at 30.
        AddPair(Slab(26, 0, (8, -1.4f), (7, -2.6f), (-7, 0.4f), (-7, 1.6f)).Turned(0, 22, 7).At(18, 69, 84), Carbon);
        AddPair(Slab(0.9f, 1.4f, (8, -3), (-6, -1), (-15, 11), (-3, 8)).Turned(0, 8, 12).At(30, 70.5f, 79), Paint);
        AddFairingMirrors(P(21, 92, 62), P(35, 97, 62), Carbon);
        AddRacingTank(Loaf, 21, top: 100, Black);
        var tail = AddTail(Boxy, tip, (14, 99, 80), Vinyl);
        Graphic(tail, Accent, (-90, 96), (-60, 88), (-22, 73), (-22, 60), (-90, 60));
        for (int fin = 0; fin < 2; fin++)
        {
            // The second fin is 1 further in, 1 higher and 10 further back: (8, 99, -68), then (7,
            // 100, -78). AddPair mirrors both.
            AddPair(Slab(0.7f, 0.6f, (6, 0), (-3, 8), (-7, 8), (-5, 0)).Turned(0, 0, -16).At(8 - fin, 99 + fin, -68 - fin * 10),
                Carbon);
        }

        var side = Skin(Panels(Side(1, isFull: true), 2.6f, 6, (68, 78), (54, 88), (42, 80), (8, 72), (-6, 54), (-16, 42),
            (-18, 24), (38, 22),
            (42, 50), (57, 64), (72, 67)), Paint);
        // Offset 4 against the side panel's 1 puts the sill 3 further out, over the panel's lower
        // part. The badge at (15, 35) therefore goes on the sill, as on the side panel it would be
        // hidden.
        var sill = Skin(Panels(Side(4, isFull: true), 3.6f, 5, (38, 50), (8, 46), (-14, 30), (-12, 22), (36, 22)), Carbon);
        Graphic(side, Accent, (-8, 52), (30, 64), (80, 70), (80, 62), (44, 46), (-26, 36));
        Graphic(side, Accent, (8, 68), (44, 75), (44, 73), (6, 64));
        AddBelly(end: -34, chin: 28, Paint);
        Badge(sill, 15, 35, 32, ink: 0xF0D020, slope: 8);
        SideDecal(3, side, 54, 77, 11);
    }

    // Cut like a stone, with its gilded frame and its engine left bare.
    private void AddJewel()
    {
        var tip = P(6, 102, -100);
        AddChassis(tip.Y, Gold);
        AddMudguard(-30, 55, skirt: 7, Carbon);
        var nose = AddCowl(new(P(2, 68, 104), P(5, 92, 79), P(19, 103, 52), P(24, 85, 53), P(0, 112, 57))
        { Bluntness = 1, Chin = 69, Fullness = 0.12f, Softness = 0.07f, Tint = 0xA07A28 });
        AddEyes(nose, y: 72, inner: 6, slant: 9, height: 4);
        AddFairingMirrors(P(17, 97, 62), P(38, 105, 62), Gold);
        // The with expression makes a changed copy, so the shared Shouldered profile keeps its own
        // softness for the other bikes that use it.
        var tank = AddRacingTank(Shouldered with { Softness = 0.1f }, 22, top: 103, kneePads: null);
        Graphic(tank, Accent, (-20, 80), (-6, 86), (34, 83), (34, 82), (-6, 84.6f), (-20, 78.6f));
        var tail = AddTail(Prow with { Softness = 0.08f }, tip, (15, 100, 86), Tan);
        Graphic(tail, Accent, (-100, 98.6f), (-56, 90), (-56, 88.6f), (-100, 97.6f));

        var side = Skin(Panels(Side(), 3, 6, (70, 79), (55, 90), (44, 83), (18, 79), (38, 70), (30, 46), (42, 52), (57, 66),
            (76, 70)),
            Paint);
        var blade = Skin(Panels(Side(2.6f), 1.6f, 3, (68, 74), (44, 76), (22, 75), (44, 69), (40, 56), (54, 68)), Gold);
        Graphic(blade, Hollow, (46, 73.6f), (60, 73), (52, 69.6f), (46, 65));
        AddWing(P(22, 80, 58), span: 11, Gold);
        var belly = AddBelly(end: -8, chin: 40, Paint);
        Graphic(belly, Accent, (-14, 16), (42, 17.4f), (42, 16), (-14, 15));
        Badge(belly, 20, 24, 26, ink: 0xD8B050, slope: 4);
        SideDecal(3, side, 48, 80, 7);
    }

    // All wings and fins, with a canopy for a screen and a bar of light for a face.
    private void AddPrototype()
    {
        // X serves the rear wing here, while the tail gets its own 9 below. The wing comes out 2 *
        // 17 + 6 = 40 wide, which is 11 past the tail on each side.
        var tip = P(17, 106, -104);
        AddChassis(tip.Y, Red);
        AddMudguard(-100, 62, skirt: 21, Carbon);
        var nose = AddCowl(new(P(15, 70, 108), P(12, 83, 93), P(22, 98, 54), P(26, 81, 52), P(0, 111, 52))
        { Bluntness = 1.6f, Chin = 66, Fullness = 0.3f, Softness = 0.16f, Tint = 0x701418 });
        Face(nose, Hollow, 2, (0, 69), (15.4f, 69.2f), (23.6f, 75.4f), (22, 78), (15, 73), (0, 73));
        Face(nose, Led, 3, (0, 70), (15.4f, 70), (22.6f, 75.6f), (22, 76.6f), (15, 71.4f), (0, 71.4f));
        AddFairingMirrors(P(22, 91, 62), P(39, 99, 62), Accent);
        AddRacingTank(Wedge, 22, top: 102, Carbon);
        var tail = AddTail(Wedge with { Softness = 0.1f }, tip with { X = 9 }, (17, 100, 87), Accent with { Gloss = 0.4f });
        Graphic(tail, Carbon, (-106, 101), (-56, 89), (-22, 73), (-22, 60), (-106, 60));
        Add(Slab(2 * tip.X + 6, 0, (6, 0), (5, -1.2f), (-7, 1), (-7, 2.2f)).At(0, tip.Y + 6, tip.Z + 6), Carbon);
        AddPair(Slab(0.9f, 1, (26, -10), (4, 9), (-3, 10), (4, -3)).Turned(0, 0, -32).At(tip + P(-2, -1, 0)), Accent);

        AddInnerPanel(Carbon);
        var side = Skin(Panels(Side(1.6f), 3, 7, (74, 74), (54, 87), (42, 82), (-12, 77), (8, 66), (32, 63), (4, 38), (40, 44),
            (56, 63), (82, 66)), Paint);
        Graphic(side, Accent, (-8, 77), (12, 70), (42, 67), (12, 40), (20, 41), (54, 70.4f), (14, 73));
        // Each wing is rooted 1 further out, 6.5 lower and 11 further back than the last, and is 2
        // shorter, so the tips at root X + span - 2 draw in gently: 35, 34, 33.
        for (int wing = 0; wing < 3; wing++) AddWing(P(22 + wing, 73 - wing * 6.5f, 66 - wing * 11), span: 15 - wing * 2, Carbon);
        Badge(AddBelly(end: -38, chin: 40, Accent), 12, 21, 34, slope: 4);
        SideDecal(3, side, 40, 76, 9);
    }

    /// <summary>
    /// Backing for side panels with openings. Its offset of -2.2 keeps it behind the outer skins of
    /// both bikes that call it, which use no offset and 1.6.
    /// </summary>
    private void AddInnerPanel(Surface surface) =>
        Add(Panels(Side(-2.2f), 1.6f, 5, (50, 68), (8, 70), (0, 50), (0, 28), (38, 28), (41, 48)), surface);

    private void AddWing(Vector3 root, float span, Surface surface)
    {
        // The slab is centred on its own width, so shifting it by span / 2 - 2 buries 2 of it in
        // the bodywork. With root X 21 and span 9 its centre is 23.5 and it runs from 19 to 28;
        // the end plate, at root + span - 2, lands on that same 28.
        AddPair(Slab(span, 0, (7, -2), (6, -3.4f), (-7, 0.6f), (-7, 2)).At(root + P(span / 2 - 2, 0, 0)), surface);
        AddPair(Slab(0.8f, 1, (8, -4.5f), (-6, -2), (-9, 4), (4, 1)).At(root + P(span - 2, 0, 0)), Accent);
    }

    // It lies across the front of the tank, where the rider sees it.
    private void AddSteeringDamper(Surface body) => Trim(() =>
    {
        // Taken from the steering head, so the damper follows the chassis of each mark.
        var at = Chassis.Head + P(0, 2.2f, -8);
        Add(Axial(12, (0, -5), (1.1f, -5), (1.3f, -4.4f), (1.3f, 4.4f), (1.1f, 5), (0, 5)).At(at), body);
        // The rod is off centre: it shows 4 beyond the body's end at -5, and 1.6 beyond the collar
        // that ends at 6.4 on the other side.
        Add(Rod(at - P(9, 0, 0), at + P(8, 0, 0), 0.4f), Chrome);
        Add(Axial(8, (0, 5), (1.45f, 5), (1.45f, 6.4f), (0, 6.4f)).At(at), Iron);
        Add(Block(2.4f, 3.4f, 3.2f).At(at - P(0, 0.3f, 0)), Iron);
    });
}

/*
 * Builds a scooter from shapes placed in one coordinate space, where X runs across, Y up and Z
 * towards the front wheel. Measure fixes the wheels, grip and eye point, and Assemble then adds
 * wheels, mechanics, headset, leg shield and body in turn. Mark 0 gets the round version and any
 * other mark the sharp one, chosen through IsRetro. Panels made with Skin are kept in locals
 * because later Face, Graphic, Plaque, Badge and decal calls take them as the surface to draw on.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Step-through scooters: a round town runabout, and a sharp-nosed sports model.</summary>
internal sealed class Scooter(BikeDesign design) : Motorcycle(design)
{
    private bool IsRetro => Mark == 0;

    protected override bool HasBrightwork => IsRetro;

    protected override bool HasWhitewalls => IsRetro;

    /// <summary>
    /// The wheels stand 126 apart on mark 0 (63 to -63) and 132 on mark 1. The points after them
    /// are shared by both marks, and many parts below use literal positions that suit them, so
    /// moving the grip or yoke means checking the headset and shield as well.
    /// </summary>
    protected override Chassis Measure() => new(
        Front: ByMark<Tyre>(new(63, 23, 14.5f, 11), new(66, 26, 18, 11)),
        Rear: ByMark<Tyre>(new(-63, 23, 14.5f, 12), new(-66, 26, 17, 14)),
        Rake: 26, Yoke: 97, Crank: P(0, 24, -22), Grip: P(32, 103, 20), Dash: P(0, 109.5f, 30), Eye: P(0, 137, -49));

    protected override void Assemble()
    {
        AddWheels(frontDiscs: 1);
        Underneath(AddMechanics);
        Steered(AddHeadset);
        AddBarMirrors(IsRetro ? Chrome : Plastic, IsRetro ? Chrome : Plastic);
        AddInstruments(IsRetro ? Paint : Plastic, IsRetro ? Chrome : Steel);
        AddLegShield();
        if (IsRetro) AddRoundBody();
        else AddSharpBody();
    }

    private void AddMechanics()
    {
        var axle = Chassis.Rear.Axle;
        Steered(() => AddPair(Rod(Chassis.OnFork(Chassis.Front.Radius - 2, 8), Chassis.OnFork(IsRetro ? 42 : 58, 7), 2), Alloy));
        Add(Slab(9, 7, (-18, 34), (-16, 16), (-50, 14), (axle.Z - 10, 15), (axle.Z - 10, 33)).At(-12, 0, 0),
            IsRetro ? Cast : Iron);
        OnTheLeft(() => Add(Axial(18, (0, 16), (7, 16), (6, 18), (0, 18.4f)).At(0, 24.5f, axle.Z), Alloy));
        Add(Block(24, 22, 26, 4).At(0, 29, -26), Iron);
        Add(Axial(18, (0, 11), (8.5f, 11), (7.5f, 15), (4, 15.4f), (0, 14)).At(0, 26, -28), Plastic);
        Add(Pipe(1.6f, 5, P(4, 17, -14), P(12, 14, -22), P(14, 20, -43)), Steel);
        // Starts at Z -41, two short of the pipe's end at -43, so the pipe runs into the can and
        // no gap opens at the joint.
        AddCan(P(14, 20, -41), P(16, IsRetro ? 24 : 31, axle.Z - 18), IsRetro ? 4.6f : 5.8f, IsRetro ? Chrome : Alloy);
        AddShock(axle + P(-12, 8, -3), axle + P(-12, 38, 7), Red);
        AddCentreStand(P(0, 18, -22));
    }

    private void AddHeadset()
    {
        // Gives an upright oval round the bar: the oval's X becomes depth (Z), its Y stays height,
        // and X comes from the centre alone. Each ring gets its point count from Sides(20), so the
        // loft can join them point to point.
        Vector3[] Ring(Vector3 centre, float halfHeight, float halfDepth) =>
            [.. Outline.Oval(halfDepth, halfHeight, Sides(20), IsRetro ? 2.3f : 3.2f).Select(p => centre + P(0, p.Y, p.X))];

        Vector3[][] wing = [Ring(P(7, 99, 28.5f), 4.8f, 9), Ring(OnBar(-19, -1.2f, 1), 3.7f, 5), Ring(OnBar(-14.4f), 2.9f, 3.1f)];
        // Orders the rings from one end of the bar to the other: the three mirrored ones reversed,
        // the centre, then the three as built. Without the reversal the skin would double back on
        // itself. Mirroring changes just X, so points keep their places round the ring and the
        // loft does not twist. Enumerable.Reverse leaves wing untouched for its second use.
        Vector3[][] rings = [.. Enumerable.Reverse(wing).Select(ring => ring.Select(p => p with { X = -p.X }).ToArray()),
            Ring(P(0, 98.2f, 29), 5.2f, 10), .. wing];
        var cover = Skin(Shapes.Loft(rings, steps: 3).Creased(70), Paint);
        AddControls(hasCables: false);
        AddPair(Rod(OnBar(-15), OnBar(-7), 1.2f), Iron);
        AddPair(Axial(20, (0, -14.8f), (3.3f, -14.8f), (3.3f, -14), (0, -13.8f)).Transformed(Chassis.GripSpace),
            IsRetro ? Chrome : Steel);
        Add(Spun(P(0, 85, 29), Vector3.UnitY, 24, (0, 0), (7.4f, 0), (6, 4), (5.6f, 6.4f), (0, 6.4f)), IsRetro ? Paint : Plastic);
        Add(Spun(P(0, 91, 29), Vector3.UnitY, 24, (0, 0), (5.9f, 0), (5.9f, 1), (5.2f, 1.2f), (5.2f, 4), (0, 4)),
            IsRetro ? Chrome : Iron);
        Plaque(cover, IsRetro ? Chrome : Steel, P(0, 101, 22), 40,
            Rounded(1.6f, (-7.4f, -1.7f), (7.4f, -1.7f), (8.6f, 1.7f), (-8.6f, 1.7f)));
        // The inlay is 0.4 to 0.6 narrower on each side than the plate beneath (7 and 8 against
        // 7.4 and 8.6), and the difference shows as a rim.
        Plaque(cover, Accent, P(0, 101, 22), 40,
            Rounded(1.2f, (-7, -1.25f), (7, -1.25f), (8, 1.25f), (-8, 1.25f)), layer: 3);
        Emblem(cover, P(0, 101, 22), pitch: 40, length: 9.5f, ink: IsRetro ? 0x3A3028u : 0xF4F4F4u);

        var nacelle = Skin(Body(IsRetro ? Round : Prow, (31, 96, 107, 13), (35, 95, 112, 13), (40, 96, 111, 9),
            (45, 97, IsRetro ? 110 : 103, IsRetro ? 7.5f : 4)), Paint);
        if (IsRetro)
        {
            // The height of 103.5 is the middle of the nacelle's last station, 97 to 110, and the
            // lamp's 7.4 nearly fills the 7.5 half width there, so change them together.
            AddRoundLamp(P(0, 103.5f, 44.5f), 7.4f, Chrome);
            return;
        }

        Face(nacelle, Indicator, 2, (7, 100), (13, 101), (13, 104), (9, 103));
        AddScreen(P(11, 108, 42), P(14, 123, 38), wrap: 6, cornerDrop: 4);
    }

    private void AddLegShield()
    {
        var lining = IsRetro ? Accent with { Gloss = 0.55f } : Plastic;
        // An Upright station reads as height, back Z, front Z and half width. The sharp shield
        // starts at height 50 because a separate Accent piece, added further down, covers 18 to 56
        // and overlaps it by 6.
        var shield = IsRetro
            ? Skin(Upright(Shield, (19, 14, 27, 22), (24, 26, 39, 25), (48, 30, 45, 27), (72, 27, 44, 26), (87, 24, 39, 23),
                (91.5f, 25, 37, 12)), Paint)
            : Skin(Upright(Prow, (50, 30, 52, 22), (58, 30, 78, 24), (66, 29, 80, 25), (80, 26, 58, 23), (90, 25, 44, 17),
                (92, 27, 39, 9)), Paint);

        // Its stations run front to back, which turns the profile's crown to the rider.
        var glovebox =
            Skin(Upright(Loaf, (28, 31, 25, 16), (48, 35, 24, 20), (70, 34, 19, 22), (81, 32, 19, 21), (87, 31, 26, 17)), lining);
        RidersDecal(glovebox, P(-13, 84.4f, 24.5f), 7.5f, pitch: 40);
        Plaque(glovebox, Hollow, P(0, 72, 20), 30, Rounded(3, (-17, -12), (17, -12), (17, 4), (-17, 4)));
        Plaque(glovebox, IsRetro ? Paint : Accent, P(0, 72, 20), 30,
            Rounded(2.8f, (-16.6f, -11.6f), (16.6f, -11.6f), (16.6f, 3.6f), (-16.6f, 3.6f)), layer: 3);
        Trim(() => AddIgnition(P(0, 82, 21.2f), P(0, 0.6f, -1)));
        Add(Body(Boxy, (-22, 17, 25, 19), (-10, 16, 25, 23), (20, 16, 25, 23), (30, 19, 29, 22)), IsRetro ? Paint : Plastic);
        // Three strips a side, 32 long about Z 5, so they cover -11 to 21, close to the level
        // stretch of floor between its stations at -10 and 20.
        foreach (float x in new[] { 3, 8, 13 }) AddPair(Block(2.4f, 1, 32, 0.4f).At(x, 25.2f, 5), Rubber);

        if (IsRetro)
        {
            AddRetroTrim();
            Steered(() => Add(Mudguard(Chassis.Front, -80, 58, skirt: 14, gap: 7, pointed: 0.45f).Scaled(1.6f, 1, 1), Paint));
            SideDecal(3, shield, 34.5f, 56, 9);
            return;
        }

        Add(Upright(Prow, (18, 22, 32, 20), (26, 26, 38, 22), (44, 28, 42, 23), (56, 29, 54, 22)), Accent);
        Face(shield, Black, 2, (0, 56), (12, 58), (21, 72), (16, 73), (0, 64));
        Face(shield, Lens, 3, (2.5f, 58.5f), (11, 60), (17, 69), (2.5f, 63));
        Face(shield, Led, 4, (4, 64.6f), (18.6f, 70.6f), (18, 71.6f), (4, 65.5f));
        Face(shield, Black, 2, (0, 70), (5, 74), (8, 93), (0, 93));
        Steered(() => Add(Mudguard(Chassis.Front, -30, 55, skirt: 7), Paint));
        SideDecal(3, shield, 41, 70, 14);
    }

    private void AddRetroTrim()
    {
        var horn = Skin(Upright(Round, (44, 38, 57, 8), (52, 38, 53, 7), (66, 36, 48, 6), (86, 30, 41, 5), (91, 28, 37, 4)),
            Paint);
        foreach (float y in new[] { 58, 60.5f, 63, 65.5f })
        {
            Face(horn, Chrome, 2, (0, y), (3.2f, y), (3.2f, y + 1.2f), (0, y + 1.2f));
        }

        Face(horn, Accent, 2, (0, 75), (2, 77), (2, 82), (0, 82));
        AddPair(Pipe(0.75f, 14, P(20, 22, -20), P(23.4f, 22, -8), P(23.4f, 22, 16), P(25.4f, 27, 28), P(26.8f, 48, 31),
            P(26, 72, 28), P(23.4f, 87.5f, 24.4f), P(12, 91.6f, 24.8f), P(3, 91, 26.5f)), Chrome);
        AddPair(Ball(4.6f, 2.7f, 1.6f).Turned(0, 24, 0).At(16, 72, 36), Chrome);
        // Smaller across than the chrome but deeper (2 against 1.6) and set 0.4 further forward,
        // so its middle stands out and the chrome is left as a rim.
        AddPair(Ball(4, 2.2f, 2).Turned(0, 24, 0).At(16.2f, 72, 36.4f), Indicator);
        Steered(() => Add(Ball(0.9f, 2, 8).Turned(12, 0, 0).At(0, 52.6f, 69), Chrome));
    }

    private void AddRoundBody()
    {
        var spine = Skin(Body(Loaf, (-94, 34, 40, 6), (-90, 33, 54, 10), (-72, 36, 70, 13), (-40, 24, 70, 15), (-24, 20, 69, 15),
            (-11, 20, 68, 13), (-8, 21, 66, 4)), Paint);
        // One cowl is set 12 out and mirrored. Its half width reaches 15, so the two sides meet
        // inside the spine, and as both belong to one Skin the graphics below are given once.
        var cowl = Skin(Body(Teardrop, (-92, 34, 39, 2), (-86, 32, 50, 8), (-62, 30, 66, 15), (-36, 28, 64, 15), (-23, 28, 52, 9),
            (-21, 32, 42, 3)).At(12, 0, 0).BothSides(), Paint);
        Graphic(cowl, Chrome, (-90, 36), (-22, 34), (-22, 35.2f), (-90, 37.2f));
        Graphic(cowl, Accent, Rounded(9, (-84, 40), (-68, 55), (-36, 56), (-28, 39)));
        foreach (float y in new[] { 44, 47, 50 })
        {
            // The front ends stay at -61 while the rear ends step forward with height, which gives
            // slots 12, 9 and 6 long at heights 44, 47 and 50. Layer 3 lifts them over the Accent
            // patch.
            Graphic(cowl, Chrome, Flat((-73 + (y - 44), y), (-61, y), (-61, y + 1), (-72 + (y - 44), y + 1)), layer: 3);
        }

        Badge(cowl, -47, 47, 22, ink: 0x303030);
        SideDecal(2, spine, -20, 58, 11);
        SideDecal(4, cowl, -54, 59, 8);
        var seat = Skin(Body(Cushion, (-74, 69, 76, 7), (-71, 66, 81, 15), (-50, 66, 80, 16), (-34, 66, 78, 17),
            (-13, 66, 78, 12), (-7, 66, 72, 6)), Tan);
        Graphic(seat, Accent, (-75, 74), (-40, 73), (-6, 71), (-6, 71.7f), (-40, 73.7f), (-75, 74.7f));
        AddPleats(seat, -66, -14, Tan);
        AddRack(P(9, 76, -74), 20, Chrome);
        AddTailLamp(P(0, 57, -85), 10, 8);
        AddPlate(P(0, 44, -86), P(0, 37, -95));
    }

    private void AddSharpBody()
    {
        var flank = Skin(Body(Wedge, (-98, 78, 83, 5), (-90, 66, 84, 14), (-60, 50, 78, 22), (-30, 36, 70, 21), (-8, 28, 68, 15),
            (-4, 30, 62, 9)), Paint);
        Graphic(flank, Accent, (-84, 69), (-50, 60), (-6, 46), (-2, 26), (-40, 36));
        Graphic(flank, TailLamp, (-99, 77), (-99, 82), (-84, 78), (-88, 74));
        Add(Body(Boxy, (-52, 42, 56, 14), (-26, 20, 48, 20), (-6, 20, 42, 15), (10, 22, 36, 8), (28, 24, 44, 8)), Plastic);
        Badge(flank, -58, 65.5f, 22, slope: -13);
        SideDecal(2, flank, -22, 55, 12);
        SideDecal(4, flank, -77, 73, 8);
        // The cushion's underside lies below the flank's top line, 77 against about 82 at Z -80,
        // so the seat is sunk into the body and no gap shows beneath it.
        Add(Body(Cushion, (-84, 81, 85, 6), (-80, 77, 89, 13), (-54, 73, 87, 16), (-46, 70, 79, 17), (-14, 65, 78, 14),
            (-3, 61, 70, 6)), Vinyl);
        AddGrabRail(P(15, 79, -64), P(0, 89, -94), Iron);
        Add(Mudguard(Chassis.Rear, -50, 40, 5), Plastic);
        AddPlate(P(0, 72, -88), P(0, 52, -103));
    }
}

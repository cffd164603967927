using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>Step-through scooters: a round town runabout, and a sharp-nosed sports model.</summary>
internal sealed class Scooter(BikeDesign design) : Motorcycle(design)
{
    private bool IsRetro => Mark == 0;

    protected override bool HasBrightwork => IsRetro;

    protected override bool HasWhitewalls => IsRetro;

    protected override Chassis Measure() => new(
        Front: ByMark<Tyre>(new(63, 23, 14.5f, 11), new(66, 26, 18, 11)), Rear: ByMark<Tyre>(new(-63, 23, 14.5f, 12), new(-66, 26, 17, 14)),
        Rake: 26, Yoke: 97, Crank: P(0, 24, -22), Grip: P(32, 103, 20), Dash: P(0, 110.5f, 29), Eye: P(0, 134, -41));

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
        Steered(() => AddPair(Rod(Chassis.OnFork(Chassis.Front.Radius - 2, 8), Chassis.OnFork(58, 8), 2), Alloy));
        Add(Slab(9, 7, (-18, 34), (-16, 16), (-50, 14), (axle.Z - 10, 15), (axle.Z - 10, 33)).At(-12, 0, 0), IsRetro ? Cast : Iron);
        OnTheLeft(() => Add(Axial(18, (0, 16), (7, 16), (6, 18), (0, 18.4f)).At(0, 24.5f, axle.Z), Alloy));
        Add(Block(24, 22, 26, 4).At(0, 29, -26), Iron);
        Add(Axial(18, (0, 11), (8.5f, 11), (7.5f, 15), (4, 15.4f), (0, 14)).At(0, 26, -28), Plastic);
        Add(Pipe(1.6f, 5, P(4, 17, -14), P(12, 14, -22), P(14, 20, -43)), Steel);
        AddCan(P(14, 20, -41), P(16, 31, axle.Z - 20), 5.6f, IsRetro ? Chrome : Alloy);
        AddShock(axle + P(-12, 8, -3), axle + P(-12, 38, 7), Red);
        AddCentreStand(P(0, 18, -22));
    }

    private void AddHeadset()
    {
        AddControls(hasCables: false);
        AddPair(Rod(OnBar(-24), OnBar(-7), 1.2f), Iron);
        Add(Rod(Chassis.OnFork(86) - P(0, 0, 3), Chassis.Head + P(0, 2, 0), 4.6f), Plastic);
        var cover = Skin(Body(IsRetro ? Round : Prow, (17.5f, 100, 103, 12), (18, 98, 105, 19.5f), (27, 96, 106, 20), (31, 96, 115, 17), (38, 97, 114, 10), (44, 99, 110, IsRetro ? 8 : 4)), Paint);
        if (IsRetro)
        {
            AddRoundLamp(P(0, 105.5f, 43), 7.4f, Chrome);
            return;
        }

        Face(cover, Indicator, 2, (9, 102), (17, 103), (17, 106), (11, 105));
        AddScreen(P(10, 111, 41), P(13, 124, 36), wrap: 6, cornerDrop: 4);
    }

    private void AddLegShield()
    {
        var lining = IsRetro ? Accent with { Gloss = 0.55f } : Plastic;
        var shield = IsRetro
            ? Skin(Upright(Shield, (19, 14, 27, 22), (24, 26, 39, 25), (48, 30, 45, 27), (72, 27, 44, 26), (90, 24, 38, 22), (95, 25, 35, 12)), Paint)
            : Skin(Upright(Prow, (50, 30, 52, 22), (58, 30, 78, 24), (66, 29, 80, 25), (80, 26, 58, 23), (93, 25, 42, 16), (96, 27, 38, 9)), Paint);
        var glovebox = Skin(Upright(Boxy, (24, 22, 34, 18), (48, 22, 36, 21), (72, 17, 35, 21), (83, 18, 33, 19), (88, 25, 32, 16)), lining);
        RidersDecal(glovebox, P(-12.5f, 83, 21), 9, pitch: 45);
        Trim(() => AddIgnition(P(6, 83, 20), P(0, 0.6f, -1)));
        Add(Body(Boxy, (-22, 17, 25, 19), (-10, 16, 25, 23), (20, 16, 25, 23), (30, 19, 29, 22)), IsRetro ? Paint : Plastic);
        foreach (float x in new[] { 3, 8, 13 }) AddPair(Block(2.4f, 1, 32, 0.4f).At(x, 25.2f, 5), Rubber);

        if (IsRetro)
        {
            Face(shield, Chrome, 2, (12.5f, 70), (21.5f, 71), (21.5f, 77), (12.5f, 76));
            Face(shield, Indicator, 3, (13.2f, 70.8f), (20.8f, 71.7f), (20.8f, 76.2f), (13.2f, 75.3f));
            foreach (float y in new[] { 58, 61, 64, 67 }) Face(shield, Chrome, 2, (0, y), (3.4f, y), (3.4f, y + 1.4f), (0, y + 1.4f));
            Steered(() => Add(Mudguard(Chassis.Front, -75, 62, skirt: 15, gap: 6, pointed: 0.5f).Scaled(1.4f, 1, 1), Paint));
            SideDecal(3, shield, 35, 50, 9);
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

    private void AddRoundBody()
    {
        var cowl = Skin(Body(Round, (-92, 38, 46, 5), (-88, 33, 58, 17), (-68, 32, 71, 27), (-42, 26, 70, 25), (-20, 20, 69, 17), (-9, 22, 68, 14), (-8, 26, 64, 8)), Paint);
        Graphic(cowl, Accent, Rounded(8, (-84, 40), (-76, 55), (-48, 56), (-28, 40)));
        foreach (float y in new[] { 44, 47, 50 }) Graphic(cowl, Chrome, Flat((-76 + (y - 44), y), (-62, y), (-62, y + 1), (-76 + (y - 44), y + 1)), layer: 3);
        Badge(cowl, -49, 47, 17, ink: 0x303030);
        SideDecal(2, cowl, -25, 54, 13);
        SideDecal(4, cowl, -62, 61, 9);
        Add(Body(Cushion, (-74, 69, 76, 7), (-71, 66, 81, 15), (-48, 67, 81, 17), (-34, 67, 77, 17), (-12, 66, 79, 13), (-6, 65, 73, 7)), Tan);
        AddRack(P(9, 76, -74), 20, Chrome);
        AddTailLamp(P(0, 56, -86), 10, 8);
        AddPlate(P(0, 42, -86), P(0, 32, -96));
    }

    private void AddSharpBody()
    {
        var flank = Skin(Body(Wedge, (-98, 78, 83, 5), (-90, 66, 84, 14), (-60, 50, 78, 22), (-30, 36, 70, 21), (-8, 28, 68, 15), (-4, 30, 62, 9)), Paint);
        Graphic(flank, Accent, (-84, 69), (-50, 60), (-6, 46), (-2, 26), (-40, 36));
        Graphic(flank, TailLamp, (-99, 77), (-99, 82), (-84, 78), (-88, 74));
        Add(Body(Boxy, (-52, 42, 56, 14), (-26, 20, 48, 20), (-6, 20, 42, 15), (10, 22, 36, 8), (28, 24, 44, 8)), Plastic);
        Badge(flank, -58, 65.5f, 22, slope: -13);
        SideDecal(2, flank, -22, 55, 12);
        SideDecal(4, flank, -77, 73, 8);
        Add(Body(Cushion, (-84, 81, 85, 6), (-80, 77, 89, 13), (-54, 73, 87, 16), (-46, 70, 79, 17), (-14, 65, 78, 14), (-3, 61, 70, 6)), Vinyl);
        AddGrabRail(P(15, 79, -64), P(0, 89, -94), Iron);
        Add(Mudguard(Chassis.Rear, -50, 40, 5), Plastic);
        AddPlate(P(0, 72, -88), P(0, 52, -103));
    }
}

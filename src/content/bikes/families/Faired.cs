using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>What sport bikes and superbikes share: a racer's crouch behind a full fairing.</summary>
internal abstract class Faired(BikeDesign design) : Motorcycle(design)
{
    /// <summary>The surface on which the side panels lie, or a layer above or below it.</summary>
    protected static Func<float, float, float> Side(float lift = 0) => Flank(24.5f + lift, 42, 66, 62, 50);

    protected Chassis Crouch(float wheelbase, float rearWidth) => new(
        Front: new(71, 30, 22.5f, 12), Rear: new(71 - wheelbase, 31.5f, 22.5f, rearWidth),
        Rake: 24, Yoke: 92, Crank: P(0, 34, 9), Grip: P(30.5f, 92, 42), Dash: P(0, 100.5f, 57), Eye: P(0, 125, -20))
    { HasFixedDash = true, Sweep = 15, Droop = 7 };

    /// <param name="tail">The height of the tail's tip.</param>
    protected void AddChassis(float tail, Modelling.Surface fork)
    {
        AddRunningGear(frontDiscs: Design.Id > 11 ? 2 : 1, seatEnd: P(7, tail - 14, -68), hasTwinShocks: false);
        AddFork(isInverted: true, fork);
        AddClipOns();
        AddInstruments(Plastic, Steel);
        AddPaddockStand();
        Steered(() => Striped(Mudguard(Chassis.Front, -40, 48, skirt: 9, pointed: 0.55f)));

        // The lining, which keeps the road from showing through the fairing.
        Add(Body(Boxy, (16, 40, 74, 16), (34, 44, 77, 20), (46, 60, 79, 20), (60, 68, 84, 19)), Hollow);
        AddPair(Pipe(3.6f, 9, P(17, 86, 62), P(19, 82, 44), P(14, 78, 24)), Carbon);
    }

    /// <summary>Adds the nose with its screen and mirrors.</summary>
    /// <param name="tip">Where it comes to a point.</param>
    protected Modelling.Shape AddNose(Profile profile, Vector3 tip, float screenHeight)
    {
        var nose = Striped(Body(profile, (60, 66, 95, 22.5f), (70, 66, 95, 22), (82, tip.Y - 8, 88, 17.5f), (tip.Z - 3, tip.Y - 4, tip.Y + 4, 9), (tip.Z, tip.Y - 2, tip.Y + 1, 3)));
        Add(Body(profile, (56, 70, 92, 19), (58, 68, 94, 21.4f), (66, 68, 94, 21)), Plastic);
        AddScreen(P(10, 89, 82), P(17, screenHeight, 58), wrap: 10, cornerDrop: screenHeight - 99);
        AddPair(Pipe(1.3f, 8, P(10, 87, 74), P(17, 95, 60), P(17.5f, 97, 54), P(21, 87, 49)), Paint);
        AddFairingMirrors(P(16, 90, 68), P(36, 107, 62), Mark % 2 == 0 ? Paint : Black);
        return nose;
    }

    protected Modelling.Shape AddRacingTank(Profile profile, float halfWidth)
    {
        var tank = AddTank(Body(profile, (-21, 72, 83, 8), (-17, 70, 93, 12), (-4, 70, 98, halfWidth - 1), (18, 72, 96.5f, halfWidth), (33, 76, 92, 15), (35, 80, 87, 8)), fillerZ: 21);
        Graphic(tank, Black, (-23, 68), (-23, 80), (-8, 84), (12, 79), (36, 82), (36, 68));
        SideDecal(2, tank, 2, 87.5f, 9);
        return tank;
    }

    protected Modelling.Shape AddTail(Vector3 tip, float depth, bool hasPillion)
    {
        var tail = Striped(Body(Wedge, (tip.Z, tip.Y - 3, tip.Y - 1, 2.5f), (tip.Z + 8, tip.Y - 8, tip.Y, 8), (-60, tip.Y - 4 - depth, tip.Y - 2, 15), (-52, 76, tip.Y - 4, 15), (-46, 72, 81, 14), (-24, 68, 77, 12)));
        SideDecal(4, tail, -64, tip.Y - 9, 9);
        Add(Body(Cushion, (-52, 81, 90, 8), (-48, 78, 85, 14), (-38, 76, 82, 15), (-22, 75, 82, 12), (-16, 78, 86, 7)), Vinyl);
        if (hasPillion) Add(Body(Cushion, (-80, tip.Y - 3, tip.Y, 4), (-77, tip.Y - 5, tip.Y + 2, 7), (-58, tip.Y - 8, tip.Y + 0.5f, 10), (-53, tip.Y - 9, tip.Y - 4, 8)), Vinyl);
        AddTailLamp(tip + P(0, -4, 4), 9, 2.6f);
        if (hasPillion) AddPlate(tip + P(0, -9, 16), tip + P(0, -25, -9));
        return tail;
    }

    protected Modelling.Shape AddBelly(float end, Modelling.Surface surface) =>
        Skin(Panels(Flank(19.5f, 10, 34, 90, 40), 1.6f, 14, (39, 40), (16, 36), (-6, 27), (end, 24), (end - 4, 13), (38, 12), (41, 16)), surface);
}

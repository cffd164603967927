using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>What sport bikes and superbikes share: a racer's crouch behind a full fairing.</summary>
internal abstract class Faired(BikeDesign design) : Motorcycle(design)
{
    /// <summary>The surface on which the side panels lie, or a layer above or below it.</summary>
    protected static Func<float, float, float> Side(float lift = 0)
    {
        var flank = Flank(25 + lift, 44, 68, 68, 52);
        return (z, y) => flank(z, y) - MathF.Pow(MathF.Max(0, z - 56) / 10, 2);
    }

    protected Chassis Crouch(float wheelbase, float rearWidth) => new(
        Front: new(71, 30, 22.5f, 12), Rear: new(71 - wheelbase, 31.5f, 22.5f, rearWidth),
        Rake: 24, Yoke: 92, Crank: P(0, 34, 9), Grip: P(30.5f, 92, 42), Dash: P(0, 100, 59), Eye: P(0, 125.5f, -21))
    { HasFixedDash = true, Sweep = 15, Droop = 7 };

    /// <param name="tail">The height of the tail's tip.</param>
    protected void AddChassis(float tail, Surface fork)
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
    /// <param name="tip">Where it ends; x is its half width there.</param>
    protected Shape AddNose(Profile profile, Vector3 tip, float screenHeight)
    {
        float brow = float.Lerp(70, tip.Z, 0.5f);
        var nose = Striped(Body(profile, (60, 66, 96, 22.5f), (69, 66, 96, 22.5f), (brow, tip.Y - 9, 90, 14 + tip.X / 2),
            (tip.Z - 2, tip.Y - tip.X / 2, tip.Y + tip.X / 2 + 1, tip.X),
            (tip.Z, tip.Y - tip.X / 5, tip.Y + tip.X / 5, tip.X / 2)));
        Add(Body(Boxy, (56, 70, 93, 16), (58, 68, 95, 18), (66, 68, 92, 16)), Plastic);
        AddScreen(P(10, 89, brow + 1), P(19.5f, screenHeight, 60), wrap: 11, cornerDrop: screenHeight - 101);
        AddCheeks(P(18.6f, 101, 62), halfWidth: 4);
        AddFairingMirrors(P(18, 96, 65), P(36, 106, 64), Mark % 2 == 0 ? Paint : Black);
        return nose;
    }

    protected Shape AddRacingTank(Profile profile, float halfWidth)
    {
        var tank = AddTank(Body(profile, (-21, 72, 83, 8), (-18, 70, 97, 12), (-8, 70, 101, halfWidth - 2),
            (14, 72, 96.5f, halfWidth), (33, 76, 92, 15), (35, 80, 87, 8)), fillerZ: 21);
        Graphic(tank, Black, (-23, 68), (-23, 80), (-8, 84), (12, 79), (36, 82), (36, 68));
        SideDecal(2, tank, 2, 87.5f, 9);
        return tank;
    }

    protected Shape AddTail(Profile profile, Vector3 tip, float depth, bool hasPillion)
    {
        var tail = Striped(Body(profile, (tip.Z, tip.Y - 3, tip.Y - 1, tip.X / 3), (tip.Z + 6, tip.Y - tip.X, tip.Y, tip.X),
            (-60, tip.Y - 4 - depth, tip.Y - 2, 15), (-52, 76, tip.Y - 4, 15), (-46, 72, 81, 14), (-24, 68, 77, 12)));
        Add(Panels(Flank(14, -34, 70, 80, 50), 1.4f, 5, (-14, 73), (-48, 77), (-74, tip.Y - 12), (-52, 68), (-26, 56)),
            IsPremium ? Carbon : Plastic);
        SideDecal(4, tail, -64, tip.Y - 9, 9);
        Add(Body(Cushion, (-52, 81, 90, 8), (-48, 78, 85, 14), (-38, 76, 82, 15), (-22, 75, 82, 12), (-16, 78, 86, 7)), Vinyl);
        if (hasPillion)
        {
            Add(Body(Cushion, (-80, tip.Y - 3, tip.Y, 4), (-77, tip.Y - 5, tip.Y + 2, 7), (-58, tip.Y - 8, tip.Y + 0.5f, 10),
                (-53, tip.Y - 9, tip.Y - 4, 8)), Vinyl);
        }

        AddTailLamp(tip + P(0, -4, 4), 9, 2.6f);
        if (hasPillion) AddPlate(tip + P(0, -9, 16), tip + P(0, -25, -9));
        return tail;
    }

    /// <param name="end">How far back it reaches.</param>
    /// <param name="chin">How high it rises behind the front wheel.</param>
    protected Shape AddBelly(float end, float chin, Surface surface) => Skin(Panels(Flank(21.5f, 8, 36, 70, 30), 1.6f, 13,
        (39, chin), (24, chin - 3), (8, 27), (end + 4, 24), (end - 8, 15), (end + 6, 12), (34, 12), (43, 14), (38, 22)), surface);
}

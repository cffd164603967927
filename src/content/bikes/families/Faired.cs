using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Building.Profile;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Families;

/// <summary>What sport bikes and superbikes share: a crouch behind a fairing.</summary>
internal abstract class Faired(BikeDesign design) : Motorcycle(design)
{
    /// <summary>The surface on which the side panels lie, or a layer above or below it.</summary>
    /// <param name="isFull">It stays wide enough to close over the engine.</param>
    protected static Func<float, float, float> Side(float lift = 0, bool isFull = false)
    {
        var flank = isFull ? Flank(25.5f + lift, 30, 58, 100, 70) : Flank(25.5f + lift, 44, 68, 66, 50);

        // A hollow that rises towards the nose runs through the flank, and bends the light as a pressed panel does.
        float Scallop(float z, float y) => 1.5f * MathF.Exp(-MathF.Pow((y - 46 - 0.42f * z) / 8, 2));
        return (z, y) => flank(z, y) - MathF.Pow(MathF.Max(0, z - 54) / 9, 2) - Scallop(z, y);
    }

    /// <param name="upright">From 0 for a racer's tuck to 1 for a seat that can be ridden all day.</param>
    protected Chassis Crouch(float wheelbase, float rearWidth, float upright) => new(
        Front: new(71, 30, 22.5f, 12), Rear: new(71 - wheelbase, 31.5f, 22.5f, rearWidth),
        Rake: 24, Yoke: 92, Crank: P(0, 34, 9), Grip: Vector3.Lerp(P(30, 90.5f, 43), P(33, 99, 35), upright),
        Dash: P(0, 99 + 4 * upright, 57), Eye: Vector3.Lerp(P(0, 127, -26), P(0, 135, -35), upright))
    { HasFixedDash = true, Sweep = 17 - 5 * upright, Droop = 9 - 6 * upright };

    /// <param name="tail">The height of the tail's tip.</param>
    protected void AddChassis(float tail, Surface bezel, bool hasTwinShocks = false)
    {
        AddRunningGear(frontDiscs: IsPremium ? 2 : 1, seatEnd: P(7, MathF.Max(76, tail - 14), -68), hasTwinShocks);
        AddInstruments(Plastic, bezel);
        Add(Body(Boxy, (55, 72, Chassis.Dash.Y - 8, 14), (57, 70, Chassis.Dash.Y - 6, 17), (66, 72, 88, 13)), Plastic);
    }

    /// <summary>The inside of a full fairing, which keeps the road from showing through it, and the air ducts.</summary>
    protected void AddLining()
    {
        Add(Body(Boxy, (16, 40, 74, 16), (34, 44, 77, 19), (46, 60, 79, 19), (60, 68, 84, 18)), Hollow);
        AddPair(Pipe(3.6f, 9, P(16, 84, 62), P(18.5f, 81, 44), P(14, 78, 24)), Carbon);
    }

    /// <param name="from">Degrees from the top of the wheel to its rear end.</param>
    /// <param name="to">The same to its front end.</param>
    protected void AddMudguard(float from, float to, float skirt, Surface surface) =>
        Steered(() => Add(Mudguard(Chassis.Front, from, to, skirt, pointed: 0.55f), surface));

    /// <param name="top">The height of its hump.</param>
    protected Shape AddRacingTank(Profile profile, float halfWidth, float top, Surface? kneePads)
    {
        var tank = AddTank(Body(profile, (-21, 72, 83, 8), (-18, 70, top - 4, 12), (-8, 70, top, halfWidth - 2),
            (14, 72, float.Lerp(top, 92, 0.5f), halfWidth), (33, 76, 92, 15), (35, 80, 87, 8)), fillerZ: 21);
        if (kneePads is { } pads) Graphic(tank, pads, (-23, 68), (-23, 80), (-8, 84), (12, 79), (36, 82), (36, 68));
        SideDecal(2, tank, 2, 86.5f, 9);
        return tank;
    }

    /// <param name="tip">Where it ends; x is its half width there.</param>
    /// <param name="hump">Its half width, its top and its bottom behind the saddle.</param>
    protected Shape AddTail(Profile profile, Vector3 tip, (float HalfWidth, float Top, float Bottom) hump, Surface saddle)
    {
        var tail = Striped(Body(profile, (tip.Z, tip.Y - tip.X * 0.7f - 1, tip.Y - 0.6f, tip.X * 0.7f),
            (tip.Z + 5, tip.Y - tip.X - 1, tip.Y, tip.X), (-62, hump.Bottom, hump.Top + 1, hump.HalfWidth),
            (-52, MathF.Min(76, hump.Bottom), hump.Top - 1, hump.HalfWidth), (-46, 72, 81, 14), (-24, 68, 77, 12)));
        SideDecal(4, tail, -62, float.Lerp(hump.Top, hump.Bottom, 0.45f), 9);
        Add(Body(Cushion, (-52, 81, 90, 8), (-48, 78, 85, 14), (-38, 76, 82, 15), (-22, 75, 82, 12), (-16, 78, 86, 7)), saddle);
        AddTailLamp(tip + P(0, -1 - tip.X * 0.3f, 2.2f), tip.X * 0.9f, 2.4f);
        return tail;
    }

    /// <summary>The dark panel that carries a high tail.</summary>
    protected void AddUndertray(float tail) =>
        Add(Panels(Flank(14, -34, 70, 80, 50), 1.4f, 5, (-14, 73), (-48, 77), (-72, tail - 12), (-52, 70), (-26, 60)),
            IsPremium ? Carbon : Plastic);

    /// <param name="end">How far back it reaches.</param>
    /// <param name="chin">How high it rises behind the front wheel.</param>
    protected Shape AddBelly(float end, float chin, Surface surface) => Skin(Panels(Flank(21.5f, 8, 36, 70, 30), 2.4f, 13,
        (39, chin), (24, chin - 3), (8, 27), (end + 4, 24), (end - 8, 15), (end + 6, 12), (34, 12), (43, 14), (38, 22)), surface);

    /// <summary>Slanted openings in a row that climbs towards the nose.</summary>
    protected void AddGills(Shape panel, int count, float z, float y, float length)
    {
        for (int i = 0; i < count; i++, z += 5, y += 3.6f)
        {
            Graphic(panel, Hollow, Flat((z, y), (z + 2.6f, y + 1.8f), (z + 2 + length, y - length / 2),
                (z + length, y - length / 2 - 1)),
                layer: 3);
        }
    }

    /// <summary>A slanted headlamp on each side of the nose, under a bright brow.</summary>
    protected void AddEyes(Shape nose, float y, float inner, float slant, float height)
    {
        const float outer = 18;
        Face(nose, Hollow, 2, (inner, y), (outer - 5, y), (outer + 1, y + slant), (outer, y + slant + 3),
            (inner + 1, y + height));
        Face(nose, Lens, 3, (inner + 2.4f, y + 1.2f), (outer - 5.6f, y + 1.2f), (outer - 3, y + slant * 0.7f),
            (inner + 2.8f, y + height - 1.8f));
        Face(nose, Led, 4, (inner + 1.6f, y + height - 1.5f), (outer, y + slant + 0.8f), (outer - 0.4f, y + slant + 2),
            (inner + 1.8f, y + height - 0.5f));
    }
}

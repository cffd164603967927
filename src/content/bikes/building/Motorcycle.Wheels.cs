/*
 * Builds the two wheels with their brakes, and offers a mudguard to go over them. AddWheels moves
 * the drawing space to each axle, so that AddWheel, AddSpokes and AddBrake can model about the
 * origin. Round parts are (radius, x) outlines turned about the axle, and Around repeats the
 * others along the circle. The purpose decides how much is drawn: a ride gets a front wheel
 * without spokes or brakes and no rear wheel. Mudguard works in the bike's own space instead, and
 * returns its shape without adding it.
 */
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Building;

// Tyres, rims, spokes, brakes and mudguards.
internal abstract partial class Motorcycle
{
    private const int WheelSides = 40;

    /// <summary>
    /// Swaps the tread grooves for blocks, and lowers the crown by 1 to make room for them.
    /// </summary>
    protected virtual bool HasKnobblyTyres => false;

    /// <summary>
    /// Takes precedence over the painted line that black rims otherwise get.
    /// </summary>
    protected virtual bool HasWhitewalls => false;

    /// <summary>Dear bikes have two large discs, radial calipers and gilded forks.</summary>
    protected bool IsPremium => design.Id >= 16;

    /// <summary>
    /// Underneath makes a ride coarse here, so whatever passes through Trim below is left out of
    /// rides as well as portraits.
    /// </summary>
    protected void AddWheels(int frontDiscs) => Underneath(() =>
    {
        Steered(() => Within(Chassis.Front.Axle, 0, () =>
        {
            AddWheel(Chassis.Front);
            // This leaves the inner action only, so the rear wheel needs the same check again
            // below.
            if (purpose == Purpose.Ride) return;

            float radius = Chassis.Front.Rim * (IsPremium ? 0.74f : 0.64f), x = MathF.Max(5.5f, Chassis.Front.Width / 2);
            if (frontDiscs > 0) AddBrake(radius, x, caliperAt: -105);
            // Mirrors the first disc across the wheel's middle, so both share one radius and
            // angle.
            if (frontDiscs > 1) OnTheLeft(() => AddBrake(radius, x, caliperAt: -105));
        }));
        if (purpose == Purpose.Ride) return;

        Within(Chassis.Rear.Axle, 0, () =>
        {
            AddWheel(Chassis.Rear);
            AddBrake(Chassis.Rear.Rim * 0.52f, Chassis.Rear.Width / 2 - 0.5f, caliperAt: 25);
        });
    });

    /// <summary>A mudguard that follows a tyre between two angles, counted forwards from the top.</summary>
    /// <param name="skirt">How far its sides come down at their deepest.</param>
    protected Shape Mudguard(Tyre tyre, float from, float to, float skirt = 4, float gap = 2.5f, float pointed = 0.35f)
    {
        // One cross-section, t running from 0 at one end to 1 at the other. The axle is already
        // added in, so calling this inside a space moved to the axle would shift it twice.
        Vector3[] Ring(float t)
        {
            // Full size at the middle and narrowest at the ends: with pointed at 0.35, fullness is
            // 1 at t = 0.5 and 0.65 at t = 0 and 1.
            float fullness = 1 - pointed * MathF.Pow(MathF.Abs(2 * t - 1), 4), half = (tyre.Width / 2 + 1.6f) * fullness;
            // The sides deepen from 2.6 at the ends to skirt at the middle. Max guards the root,
            // as the sine of a rounded pi falls just below zero at t = 1 and would give NaN.
            float drop = 2.6f + (skirt - 2.6f) * MathF.Sqrt(MathF.Max(0, MathF.Sin(t * MathF.PI)));
            (float X, float Down)[] right = [(0.35f, 0.15f), (0.72f, 0.9f), (0.95f, 2.3f), (1, drop), (0.9f, drop)];
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, t) * Scalar.DegreesToRadians);
            // Runs from the left edge over the top to the right edge, then back beneath through
            // the appended point. Each ring has 11 points.
            return [.. Enumerable.Reverse(right).Select(p => (X: -p.X, p.Down)).Concat(right).Append((X: 0, Down: 1.2f))
                .Select(p => tyre.Axle + P(p.X * half, 0, 0) + P(0, cos, sin) * (tyre.Radius + gap - p.Down * fullness))];
        }

        return Shapes.Loft([.. Shapes.Steps(Sides(6 + (int)MathF.Abs(to - from) / 12)).Select(Ring)]);
    }

    /// <summary>
    /// Spreads the copies evenly over a full turn: 9 copies from an offset of 20 stand at 20, 60,
    /// 100 degrees and so on.
    /// </summary>
    private static Shape Around(int count, Shape part, float offset = 0) =>
        Shape.Join([.. Enumerable.Range(0, count).Select(i => part.Turned(offset + 360f * i / count, 0, 0))]);

    private void AddWheel(Tyre tyre)
    {
        var (_, radius, rim, width) = tyre;
        float half = width / 2, wall = radius - rim, lip = half * 0.74f;
        // The shoulder lies below the crown by half the wall or 0.3 of the width, whichever is
        // less: a wall of 8 and a width of 12 give 3.6.
        float crown = HasKnobblyTyres ? radius - 1 : radius, shoulder = crown - MathF.Min(wall * 0.5f, width * 0.3f);
        (float, float)[] side = [(rim, lip), (float.Lerp(rim, shoulder, 0.55f), half * 0.97f), (shoulder, half),
            (float.Lerp(shoulder, crown, 0.62f), half * 0.72f), (crown - 0.2f, half * 0.3f)];
        Add(Axial(WheelSides, Symmetric(side)).Creased(70), Rubber);
        Add(Axial(WheelSides, Symmetric((rim - 0.2f, 0.1f), (rim + 0.7f, lip + 0.35f), (rim - 0.5f, lip + 0.3f),
            (rim - 1.1f, lip * 0.7f), (rim - 2.3f, 1))), design.Rims);
        Add(Axial(14, Symmetric((0, lip + 2), (2.4f, lip + 2), (2.8f, lip), (5, lip - 0.6f), (3.6f, 1.5f))),
            design.Wheels == WheelStyle.Wire ? Alloy : design.Rims);
        if (HasWhitewalls) AddFlanks(Axial(WheelSides, (rim + 0.7f, lip), (rim + 0.8f, lip + 0.7f),
            (float.Lerp(rim, shoulder, 0.6f), half + 0.1f), (shoulder - 1, lip)), White with { Gloss = 0.3f });
        else if (design.Rims == Black) AddFlanks(Axial(WheelSides, (rim - 0.4f, lip), (rim - 0.4f, lip + 0.4f),
            (rim + 0.3f, lip + 0.42f), (rim + 0.3f, lip)), Paint);

        if (purpose != Purpose.Ride) AddSpokes(rim - 1.6f, lip);
        if (HasKnobblyTyres)
        {
            var knob = Shapes.Box(half * 0.55f, 2, 2.8f);
            Add(Around(Sides(34), knob.At(0, radius - 1, 0)), Rubber);
            // With 34 blocks the spacing is about 10.6 degrees, so 5.3 sets the outer rows midway
            // between the central ones.
            Add(Around(Sides(34), knob.Turned(0, 0, -42).At(half * 0.76f, radius - 2.4f, 0).BothSides(), 5.3f), Rubber);
        }
        else
        {
            // Lifts a point of the side outline slightly off the rubber, so that the groove is not
            // buried in it.
            Vector3 OnTread(int point, float along) =>
                Vector3.Transform(P(side[point].Item2 + 0.05f, side[point].Item1 + 0.06f, 0), Euler.Rotation(along, 0, 0));
            var groove = Shapes.Sheet([[OnTread(4, 9), OnTread(3, 3), OnTread(2, 0)],
                [OnTread(4, 8), OnTread(3, 1.6f), OnTread(2, -1)]]);
            Trim(() => Add(Around(16, groove.BothSides()), Hollow));
        }
    }

    /// <summary>
    /// Appends the mirrored points in reverse, so the outline runs on from the last right-hand
    /// point to its left-hand twin.
    /// </summary>
    private static (float, float)[] Symmetric(params (float Radius, float X)[] right) =>
        [.. right, .. Enumerable.Reverse(right).Select(p => (p.Radius, -p.X))];

    private void AddSpokes(float reach, float flange)
    {
        // The outer end lies on the circle of radius reach, so toZ must not exceed reach or the
        // root is NaN. Thickness tapers from 1.25 to 0.8 of its value.
        Shape Spoke(float fromZ, float fromY, float toZ, float thickness) =>
            Shapes.Sweep(Outline.Oval(1.1f, thickness, isCoarse ? 4 : 6),
            [.. Shapes.Steps(2)
                .Select(t => Vector3.Lerp(P(0, fromY, fromZ), P(0, MathF.Sqrt(reach * reach - toZ * toZ), toZ), t))],
            t => 1.25f - 0.45f * t, capped: false).Creased(70);

        Shape Wire(float x, float z) =>
            Shapes.Sweep(Outline.Oval(0.22f, 0.22f, 3), [P(x, 1, z), P(x / 2, reach / 2, z / 2), P(0, reach, 0)], capped: false);

        // The wire sets start at 0, 10, 20 and 30 degrees with 40 between copies, so 36 wires meet
        // the rim 10 degrees apart, from alternate sides of the hub.
        var spokes = design.Wheels switch
        {
            WheelStyle.Wire => Shape.Join(
                Around(9, Wire(flange - 1, 4.4f)), Around(9, Wire(flange - 1, -4.4f), 20),
                Around(9, Wire(1 - flange, 4.4f), 10), Around(9, Wire(1 - flange, -4.4f), 30)).Creased(130),
            WheelStyle.Three => Around(3, Spoke(0, 2, 0, 2.2f), 20),
            WheelStyle.Five => Around(5, Spoke(0, 2, 0, 1.5f)),
            WheelStyle.Six => Around(6, Spoke(-1.5f, 2, 2, 1.2f)),
            WheelStyle.Split => Around(5, Shape.Join(Spoke(1, 2, 2.6f, 0.8f), Spoke(-1, 2, -2.6f, 0.8f))),
            WheelStyle.Forked => Around(7, Shape.Join(Spoke(0, 2, 3.4f, 0.8f), Spoke(1.4f, reach * 0.5f, -3.4f, 0.65f))),
            WheelStyle.Turbine => Around(10, Spoke(-2.5f, 2, 3, 0.85f)),
            _ => Axial(32, Symmetric((0, 3), (reach * 0.45f, 2.6f), (reach * 0.5f, 1.4f), (reach * 0.9f, 0.8f), (reach, 1.4f))),
        };
        Add(spokes, design.Wheels == WheelStyle.Wire ? Alloy : design.Rims);
    }

    private void AddBrake(float radius, float x, float caliperAt)
    {
        float inner = radius - 3.8f;
        Add(Axial(28, (inner, x), (inner, x + 0.5f), (radius, x + 0.5f), (radius, x), (inner, x)), Alloy with { Gloss = 0.6f });
        Add(Around(6, Shapes.Box(0.5f, inner, 1.7f).Turned(14, 0, 0).At(x + 0.2f, inner / 2 + 0.4f, 0)), IsPremium ? Gold : Iron);
        // Moved out first and turned after, so that the turn swings it round the axle; the caliper
        // below follows the same angle.
        Add(Shapes.Box(1, radius, 3).At(x + 1.4f, radius / 2 - 1, 0).Turned(caliperAt, 0, 0), Iron);
        Add(Block(3.8f, 4.6f, IsPremium ? 11 : 8, 1.4f).At(x + 0.5f, radius - 1.2f, 0).Turned(caliperAt, 0, 0),
            !IsPremium ? Iron : design.Id % 2 == 0 ? Red : Gold);
        Trim(() =>
        {
            // The holes lie 0.05 outside the disc's outer face, which is at x + 0.5.
            var hole = Shapes.Disc(0.42f, 5).Turned(0, -90, 0);
            Add(Around(16, Shape.Join(hole.At(x + 0.55f, radius - 1.1f, 0), hole.At(x + 0.55f, radius - 2.6f, 1.4f))), Hollow);
        });
    }
}

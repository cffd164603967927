/*
 * Builds what carries the bike: wheels, frame, fork, rear suspension, chain and stands.
 * AddRunningGear adds the wheels, then the frame, engine, swinging arm, chain and exhaust, and
 * stops early for a Ride. AddFork is a separate call whose parts are wrapped in Steered. The
 * seat's end passes from AddRunningGear to the frame, the arm and the exhaust, so moving it shifts
 * the rails, the twin shocks and an under-seat silencer together. Positions come from Chassis,
 * with the ground at y = 0.
 */
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Building;

// The fork, the frame, the rear suspension, the chain, and what the bike stands on.
internal abstract partial class Motorcycle
{
    protected const float ForkSpread = 10;

    /// <summary>The half width of the swinging arm.</summary>
    protected float ArmSpread => Chassis.Rear.Width / 2 + 4.5f;

    protected virtual Surface YokeFinish => design.Rims == Black || design.Rims == Gold ? Steel : Cast with { Gloss = 0.65f };

    /// <summary>Everything mechanical below the bodywork.</summary>
    /// <param name="seatEnd">Where the frame's rails end, under the back of the seat.</param>
    protected void AddRunningGear(int frontDiscs, Vector3 seatEnd, bool hasTwinShocks)
    {
        AddWheels(frontDiscs);
        Underneath(() =>
        {
            AddFrame(seatEnd);

            // Of all the rest, the rider can only ever see a boxer's cylinders.
            if (purpose != Purpose.Ride || design.Engine == EngineStyle.Boxer) AddEngine();
            if (purpose == Purpose.Ride) return;

            AddSwingingArm(hasTwinShocks, seatEnd);
            AddChain();
            AddExhaust(seatEnd);
        });
    }

    /// <param name="isInverted">The thick tubes are at the top.</param>
    protected void AddFork(bool isInverted, Surface tubes, bool hasGaiters = false) => Steered(() =>
    {
        // The axle stands as high as the wheel's radius, since the tyre rests at y = 0. The joint
        // is where the thick tube ends and the thin one comes into view.
        float axle = Chassis.Front.Radius, top = Chassis.Yoke, joint = axle + (isInverted ? 19 : 27);
        Vector3 At(float y) => Chassis.OnFork(y, ForkSpread);
        var up = At(top) - At(axle);
        // The thin tube runs the whole way and the thick one sleeves it, above the joint if
        // inverted and below it if not, so the two cannot part at the joint.
        AddPair(Rod(At(axle), At(top + 0.8f), 1.95f), Chrome);
        AddPair(isInverted ? Rod(At(joint), At(top + 0.6f), 2.7f) : Rod(At(axle - 2), At(joint), 2.6f), tubes);
        AddPair(Spun(At(joint - 1), up, 12, (0, 0), (3, 0), (3, 2.4f), (0, 2.8f)), Rubber);
        AddPair(Slab(4.4f, 1.5f, (3, -3), (0, 7), (-5.5f, 7), (-5, 2.5f), (-12, 1), (-12, -1.5f), (-4, -1), (-2, -3))
            .At(At(axle)), isInverted ? Iron : tubes);
        Add(Axial(8, Symmetric((0, ForkSpread + 3), (1.3f, ForkSpread + 3))).At(Chassis.Front.Axle), Alloy);
        if (hasGaiters)
        {
            // Fifteen points alternate between radius 2.3 and 3.2, 1.15 apart, which makes a
            // bellows 16.1 long.
            AddPair(Spun(At(joint + 1), up, 10, [.. Enumerable.Range(0, 15).Select(i => (i % 2 == 0 ? 2.3f : 3.2f, i * 1.15f))]),
                Rubber);
        }

        Within(Chassis.OnFork(top - 19), -Chassis.Rake, () => Add(Yoke(3), Iron));
        Within(Chassis.OnFork(top - 1), -Chassis.Rake, AddTopYoke);
    });

    /// <summary>
    /// Draws a damper with a coil round it between two points. The spring's seats take 5.5 at the
    /// bottom and 7 at the top, so the points must lie more than 12.5 apart. The single rear shock,
    /// about 29.6 long, leaves 17.1 for the coil.
    /// </summary>
    protected void AddShock(Vector3 bottom, Vector3 top, Surface spring)
    {
        const int turns = 8;
        var along = top - bottom;
        float length = along.Length();
        Add(Spun(bottom, along, 10, (0, -2), (1.8f, -1), (1.6f, 4), (3.1f, 4), (3.1f, 5.5f), (1.3f, 5.5f), (1.3f, length - 7),
            (3.1f, length - 7), (3.1f, length - 3), (0, length + 1)), Steel);
        // Eight turns, with 8 points to a turn, or 4 when coarse. The helix is made along z and
        // only then turned to the shock's direction. Its outer edge, 2.5 + 0.55, stays just within
        // the seats' 3.1.
        Vector3[] coil = [.. Shapes.Steps(turns * (isCoarse ? 4 : 8)).Select(t =>
            P(MathF.Sin(t * turns * MathF.Tau) * 2.5f, MathF.Cos(t * turns * MathF.Tau) * 2.5f,
                float.Lerp(5.5f, length - 7, t)))];
        Add(Shapes.Sweep(Outline.Oval(0.55f, 0.55f, 4), coil, capped: false).Creased(100).Turned(Euler.Facing(along))
            .At(bottom), spring);
    }

    /// <summary>Two legs under the engine that keep the bike upright.</summary>
    protected void AddCentreStand(Vector3 hinge)
    {
        AddPair(Pipe(1.2f, 3, hinge with { X = 7 }, P(12, 1.2f, hinge.Z + 7), P(16, 1.2f, hinge.Z + 5)), Iron);
        Add(Rod(P(-10, 8, hinge.Z + 4.5f), P(10, 8, hinge.Z + 4.5f), 0.9f), Iron);
    }

    /// <summary>A racer's stand under the rear axle.</summary>
    protected void AddPaddockStand()
    {
        float x = ArmSpread + 4, z = Chassis.Rear.Z;
        // The last corner is at x = 0, where the two halves close into one hoop behind the axle.
        AddPair(Pipe(1.3f, 5, P(x, Chassis.Rear.Radius - 3, z - 1), P(x, 4, z + 5), P(x, 3, z - 34), P(0, 3, z - 38)), Red);
        AddPair(Axial(12, (0, 0), (4, 0), (4, 2.4f), (0, 2.4f)).At(x + 1.3f, 4, z + 3), Rubber);
        AddPair(Rod(P(ArmSpread, Chassis.Rear.Radius - 3, z - 1), P(x + 1, Chassis.Rear.Radius - 3, z - 1), 1.4f), Alloy);
    }

    protected Shape Bolt(Vector3 at, Vector3 direction, float radius = 0.6f) =>
        Shapes.Lathe([new(radius, 0), new(radius, radius * 0.7f), new(0, radius * 0.8f)], 6).Turned(90, 0, 0)
            .Turned(Euler.Facing(direction)).At(at);

    /// <summary>
    /// The outline is drawn flat, then turned so that its y becomes z. The tail that reaches to
    /// -7.4 carries the nuts that AddTopYoke sets at z = -3.6, and the half width of 13.6 leaves
    /// 3.6 outside the centres of the legs.
    /// </summary>
    private Shape Yoke(float thickness) => Shapes.Extrude(
        Rounded(2.4f, (-13.6f, 3.4f), (-7, 3.4f), (-4, 1.4f), (4, 1.4f), (7, 3.4f), (13.6f, 3.4f), (13.6f, -3.2f), (4, -7.4f),
            (-4, -7.4f), (-13.6f, -3.2f)),
        thickness, 0.45f).Turned(90, 0, 0);

    private void AddTopYoke()
    {
        // The yoke is 2.4 thick about its middle, so its top is at 1.2. The flat pockets go at
        // 1.25 to be seen, while the caps and nuts start slightly inside whatever they sit on, to
        // leave no gap.
        Add(Yoke(2.4f), YokeFinish);
        Trim(() =>
        {
            var up = Vector3.UnitY;
            var pocket = Shapes.Polygon(Rounded(0.6f, (3.6f, -5.4f), (8.2f, -3.4f), (6.4f, -1.4f), (3.6f, -1.4f)));
            AddPair(pocket.Turned(90, 0, 0).At(0, 1.25f, 0), Hollow);
            AddPair(Spun(P(ForkSpread, 1, 0), up, DialSides / 2, (2.3f, 0), (2.3f, 1.3f), (2, 1.6f), (0, 1.6f)),
                IsPremium ? Gold : Alloy);
            AddPair(Bolt(P(ForkSpread, 2.5f, 0), up, 1.25f), IsPremium ? design.Id % 2 == 0 ? Red : Blue : Steel);
            AddPair(Bolt(P(ForkSpread, 3.3f, 0), up, 0.45f), Chrome);
            AddPair(Bolt(P(12.2f, 0, -3.3f), P(0.3f, 0, -1)), Chrome);
            Add(Spun(P(0, 1.1f, -3.6f), up, 16, (2.3f, 0), (2.2f, 0.4f), (0, 0.4f)), Iron);
            Add(Bolt(P(0, 1.4f, -3.6f), up, 1.7f), Alloy);
            Add(Bolt(P(0, 2.3f, -3.6f), up, 0.8f), Hollow);
            AddIgnition(P(0, 1.2f, 3.6f), up);
        });
    }

    /// <summary>The lock, with its key.</summary>
    protected void AddIgnition(Vector3 at, Vector3 direction)
    {
        Add(Spun(at, direction, 14, (0, -4), (2.2f, -4), (2.2f, 0.3f), (1.9f, 0.7f), (0, 0.7f)), Plastic);
        Add(Spun(at, direction, 12, (1.35f, 0.6f), (1.25f, 1), (0, 1)), Alloy);
        Add(Block(2.4f, 0.7f, 2.3f, 0.34f).Turned(0, 0, 25).At(0, 0, 2.3f).Turned(Euler.Facing(direction)).At(at),
            Hollow with { Gloss = 0.5f });
    }

    private void AddFrame(Vector3 seatEnd)
    {
        var (head, crank, pivot, metal) = (Chassis.Head, Chassis.Crank, Chassis.Pivot, design.Metalwork);
        // The waist, where the seat's rails begin, sits 27 above the pivot but at least 3 below
        // the seat's end, so the rails climb: a pivot at 40 and a seat end at 65 give 62, not 67.
        Vector3 neck = Chassis.OnFork(Chassis.Yoke - 18) - P(0, 0, 3.5f),
            waist = P(12, MathF.Min(pivot.Y + 27, seatEnd.Y - 3), pivot.Z + 3);
        Add(Rod(neck, head - P(0, 2, 0), 2.9f), metal);
        Add(Body(Profile.Boxy, (neck.Z - 4, neck.Y - 4, head.Y - 8, 4), (crank.Z + 6, crank.Y + 30, head.Y - 14, 7),
            (crank.Z - 14, crank.Y + 16, waist.Y + 4, 9), (pivot.Z + 2, pivot.Y - 4, waist.Y + 4, 9),
            (pivot.Z - 12, pivot.Y + 14, waist.Y + 2, 7)), Hollow);

        switch (design.Frame)
        {
            case FrameStyle.Cradle:
                AddFlanks(Pipe(1.5f, 9, neck + P(1, 3, 0), crank + P(8, 3, 21), crank + P(9, -16, 14),
                    P(11, crank.Y - 16, pivot.Z), pivot + P(12, 0, -2), waist), metal);
                AddFlanks(Pipe(1.5f, 12, head + P(1, -7, 0), waist + P(-3, 3, 22), waist), metal);
                break;
            case FrameStyle.Trellis:
                Vector3[] upper = [head + P(3, -6, 0), Vector3.Lerp(head, waist, 0.36f) with { X = 15 } - P(0, 7, 0),
                    Vector3.Lerp(head, waist, 0.7f) with { X = 16 } - P(0, 4, 0), waist];
                Vector3[] lower = [neck + P(3, 1, 0), crank + P(18, 24, 12), crank + P(18, 17, -9), pivot + P(13, 6, 0)];
                AddFlanks(Shape.Join(Pipe(1.6f, 5, upper), Pipe(1.6f, 5, lower)), metal);
                // Braces zigzag from the previous lower corner up to upper[i] and down to
                // lower[i], so both arrays need the same number of corners. Four give six braces a
                // side.
                for (int i = 1; i < upper.Length; i++)
                {
                    AddFlanks(Shape.Join(Rod(lower[i - 1], upper[i], 1.2f), Rod(upper[i], lower[i], 1.2f)), metal);
                }

                break;
            default:
                // Panels makes both sides itself, hence Add and not AddFlanks.
                Add(Panels(Flank(18, crank.Z - 4, 60, 36, 200), 1.6f, 5, (head.Z, head.Y - 5), (neck.Z + 1, neck.Y - 1),
                    (crank.Z + 16, crank.Y + 29), (crank.Z + 11, crank.Y + 17),
                    (crank.Z + 3, crank.Y + 25), (pivot.Z + 9, pivot.Y + 12), (pivot.Z + 5, pivot.Y - 12),
                        (pivot.Z - 4, pivot.Y - 12), (pivot.Z - 5, pivot.Y + 18), (pivot.Z + 10, pivot.Y + 30)), metal);
                break;
        }

        // A lower strut meets the rail 70% of the way back. The beam frame swaps finishes with the
        // plate below: its rails are Iron and its plate takes the frame's metal, the reverse of
        // the other styles.
        AddFlanks(Shape.Join(Rod(waist, seatEnd, 1.3f), Rod(pivot + P(12, 8, -2), Vector3.Lerp(waist, seatEnd, 0.7f), 1.2f)),
            design.Frame == FrameStyle.Beam ? Iron : metal);
        AddFlanks(Slab(2, 2.5f, (5, 9), (5, -9), (-2, -12), (-5, -4), (-4, 8)).At(pivot + P(13.5f, 0, 0)),
            design.Frame == FrameStyle.Beam ? metal : Iron);
        AddFlanks(Axial(10, (0, 0), (2.2f, 0), (2, 3), (1, 3), (1, 2.2f), (0, 2.2f)).At(pivot + P(13.5f, 0, 0)), Alloy);
        AddFootrests(pivot + P(17, -7, -6));
    }

    protected virtual void AddFootrests(Vector3 at)
    {
        AddFlanks(Slab(1, 1.2f, (6, 6), (2, -2), (-2, -2), (-11, 9), (-8, 11), (-2, 6)).At(at), Alloy);
        AddFlanks(Rod(at, at + P(9, 0.5f, 0), 1.3f), IsPremium ? Alloy : Rubber);
        AddFlanks(Pipe(0.6f, 2, at + P(1, -1, 0), at + P(2, -3, 13), at + P(7, -3, 13)), Alloy);
    }

    private void AddSwingingArm(bool hasTwinShocks, Vector3 seatEnd)
    {
        var (pivot, axle) = (Chassis.Pivot, Chassis.Rear.Axle);
        var middle = Vector3.Lerp(pivot, axle, 0.4f);
        float depth = hasTwinShocks ? 2 : IsPremium ? 5.5f : 3.6f, hump = IsPremium && !hasTwinShocks ? 4 : 0;
        // The arm's half width goes from 12 at the pivot to ArmSpread + 1.5 at the middle, to pass
        // outside the wheel. A hump of 4 lifts the top edge there and half of it the lower edge,
        // which arches a premium arm with a single shock.
        Add(Panels((z, _) => float.Lerp(ArmSpread + 1.5f, 12, Scalar.InverseLerp(middle.Z, pivot.Z, z)),
            hasTwinShocks ? 0.7f : 1.3f, 3.4f,
            (pivot.Z, pivot.Y + depth), (middle.Z, middle.Y + depth + hump), (axle.Z - 5, axle.Y + 2.4f),
                (axle.Z - 5, axle.Y - 2.4f),
            (middle.Z, middle.Y - depth + hump / 2), (pivot.Z, pivot.Y - depth)), hasTwinShocks ? Black : design.Rims == Black
                ? Cast : Iron);
        Add(Block(22, 6, 8, 1).At(pivot - P(0, 1, 7)), Iron);
        Add(Axial(8, Symmetric((0, ArmSpread + 3), (1.5f, ArmSpread + 3), (1.6f, ArmSpread + 1), (1.2f, 2))).At(axle),
            IsPremium ? Gold : Alloy);
        if (hasTwinShocks)
        {
            OnBothSides(() => AddShock(axle + P(ArmSpread + 1, 2, 5), P(ArmSpread, seatEnd.Y - 1, axle.Z + 17), Chrome));
            return;
        }

        AddShock(pivot + P(0, -2, -13), pivot + P(0, 27, -7), design.Id % 2 == 0 ? Yellow : Red);
        Add(Mudguard(Chassis.Rear, 8, 66, 5), IsPremium ? Carbon : Plastic);
    }

    private void AddChain()
    {
        const float large = 10.5f, small = 4, pitch = 1.9f;
        // Negative x puts the chain on the left, 3.3 inside the arm's half width.
        float x = -(Chassis.Rear.Width / 2 + 1.2f);
        Vector3 rear = Chassis.Rear.Axle with { X = x }, front = Chassis.Pivot with { X = x } + P(0, -1, 9);
        Add(Axial(24, (7, 0.3f), (large, 0.3f), (large, -0.3f), (7, -0.3f), (7, 0.3f)).At(rear), Alloy);
        Add(Around(5, Shapes.Box(0.6f, 8, 2.4f).At(0, 4, 0)).At(rear), Steel);

        // The path leaves the top of the front sprocket, goes round the back half of the rear one
        // in nine points, from straight up at t = 0 to straight down at t = 1, and returns
        // beneath.
        Vector3[] run = [front + P(0, small, 0), .. Shapes.Steps(8)
            .Select(t => rear + P(0, MathF.Cos(t * MathF.PI), -MathF.Sin(t * MathF.PI)) * large), front - P(0, small, 0)];
        Add(Shapes.Sweep(Outline.Rectangle(1.2f, 0.9f), run), Iron);
        Trim(() =>
        {
            foreach (var (from, to) in run.Zip(run[1..]))
            {
                // One link for about 3 units, and at least one, since the chords round the
                // sprocket are only some 4.1 long. A straight run of 40 gets 13, each centred in
                // its share.
                int links = Math.Max(1, (int)(Vector3.Distance(from, to) / pitch / 1.6f));
                var link = Shapes.Box(1.7f, 1.3f, pitch).Turned(Euler.Facing(to - from));
                Add(Shape.Join([.. Enumerable.Range(0, links).Select(i => link.At(Vector3.Lerp(from, to, (i + 0.5f) / links)))]),
                    IsPremium ? Gold : Cast);
            }
        });
    }
}

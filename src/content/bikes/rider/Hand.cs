/*
 * Builds the meshes of a gloved hand, either on the grip with sleeve and lever or alone with open
 * fingers. Pose and Empty pass a build step to Modelled, which runs it on a fresh model, bakes the
 * shading, scales the result and mirrors it for the left side, so the shape code deals only with a
 * right hand. The arm's parts are lofts through rings from ArmRing, while fingers and thumb are
 * sweeps made by Digit.
 */
using Pallowen.Content.Bikes.Building;
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Bikes.Rider;

/// <summary>
/// The rider's right hand and arm, in centimetres about the middle of the grip, which runs along x. The glove is slot 0, and the
/// sleeve and the lever are slot 1.
/// </summary>
internal static class Hand
{
    /// <summary>How many meshes lead from holding the grip to squeezing the lever.</summary>
    public const int PoseCount = 7;

    /// <summary>
    /// Degrees by which the wrist hangs below the bar, which turns the knuckles and fingers to the rider's eye.
    /// </summary>
    public const float WristDrop = 17;

    private const int Around = 20;

    private static readonly Surface Leather = new(Color.White, Gloss: 0.58f), Armour = new(Color.White, Gloss: 0.85f);
    private static readonly Surface Sleeve = new(Color.Hex(0x363A44), Gloss: 0.62f, Slot: 1);
    /// <summary>
    /// UpTheArm has length one, so multiplying it by a distance gives centimetres from the wrist.
    /// </summary>
    private static readonly Vector3 Wrist = new(1.6f, 1.7f, -10), UpTheArm = Vector3.Normalize(new(0.34f, -0.08f, -1));

    // From the first finger to the little one: the knuckle, the finger's thickness, and its length against the middle finger's.
    private static readonly (Vector3 Knuckle, float Radius, float Length)[] Fingers =
        [(new(-3.5f, 3, -1.5f), 1.22f, 0.96f), (new(-1.15f, 3.25f, -1.1f), 1.25f, 1), (new(1.2f, 3.05f, -1.3f), 1.2f, 0.95f),
            (new(3.4f, 2.55f, -1.7f), 1.08f, 0.82f)];

    // Degrees above the horizontal of a finger's three bones.
    private static readonly Vector3 Gripping = new(4, -58, -128), Reaching = new(2, -20, -66), Squeezing = new(3, -38, -104),
        Relaxed = new(8, -8, -22);

    public static Mesh Pose(bool isLeft, int pose) => Modelled((isLeft, pose), isLeft, model =>
    {
        // The first half of the poses opens the fingers to the lever and the second pulls it: pose
        // 0 gives reach 0 and pull 0, pose 3 gives 1 and 0, pose 4 gives 1 and a third, and pose 6
        // gives 1 and 1. The pose must lie between 0 and PoseCount - 1.
        float share = pose / (PoseCount - 1f), reach = MathF.Min(1, 2 * share), pull = 2 * share - reach;
        var onLever = Vector3.Lerp(Vector3.Lerp(Gripping, Reaching, reach), Squeezing, pull);

        // The brake takes two fingers and the clutch all four.
        AddGlove(model, finger => isLeft || finger < 2 ? onLever : Gripping, spread: 1.5f,
            thumb: [new(-6, 1.2f, -4.2f), new(-7.1f, -0.5f, -2.5f), new(-6.2f, -2.4f, -0.6f)]);
        AddSleeve(model);
        // The pull that bends the fingers also swings the blade, so the two close together.
        model.Add(Lever.Blade(pull).Turned(WristDrop, 0, 0), Finish.Alloy.In(1));
    });

    /// <summary>The glove alone, its fingers open.</summary>
    public static Mesh Empty() => Modelled("empty", isLeft: false, model =>
        AddGlove(model, _ => Relaxed, spread: 6, thumb: [new(-6.3f, 1.2f, -4.2f), new(-7.6f, 1.1f, -2), new(-8.3f, 0.8f, 0.6f)]));

    /// <summary>
    /// The mesh is shared under its key, so the key must tell apart whatever changes the build. The
    /// type keeps it from clashing with other classes' keys.
    /// </summary>
    private static Mesh Modelled(object key, bool isLeft, Action<Model> build) => Meshes.Shared((typeof(Hand), key), mesh =>
    {
        var model = new Model();
        build(model);
        model.BakeOcclusion(reach: 4, standsOnGround: false);
        var data = model.Finish(Vector3.Zero, Chassis.Centimetre);
        mesh.Stamp(new Mesh(() => data), Matrix4x4.CreateScale(isLeft ? -1 : 1, 1, 1));
    });

    private static Vector3[] Ring(Vector3 centre, Vector3 along, float halfWidth, float halfHeight, float squareness = 2.3f)
    {
        var facing = Euler.Facing(along);
        return [.. Outline.Oval(halfWidth, halfHeight, Around, squareness)
            .Select(p => centre + Vector3.Transform(new Vector3(p, 0), facing))];
    }

    /// <summary>
    /// The ring faces down the arm, close to +z like the rings of the hand, so a loft from one to
    /// the other keeps its points in step.
    /// </summary>
    private static Vector3[] ArmRing(float distance, float radius) =>
        Ring(Wrist + UpTheArm * distance, -UpTheArm, radius, radius * 0.84f, 2.1f);

    private static void AddGlove(Model model, Func<int, Vector3> bonesOf, float spread, Vector3[] thumb)
    {
        // Lowers the hand's sides from a crest at x = -0.9, by nothing at z = -10 and in full at z
        // = -4, where x = 4.1 sinks by 0.034 * 5 * 5 = 0.85 cm.
        static Vector3 Arched(Vector3 p) =>
            p with { Y = p.Y - 0.034f * (p.X + 0.9f) * (p.X + 0.9f) * Scalar.InverseLerp(-10, -4, p.Z) };

        var back = Shapes.Loft([ArmRing(1, 3.3f), Ring(new(0.7f, 1.9f, -7.6f), Vector3.UnitZ, 4, 2.5f),
            Ring(new(0, 2.6f, -4.4f), Vector3.UnitZ, 4.8f, 2.2f, 2.8f),
            Ring(new(0, 3.2f, -1.6f), Vector3.UnitZ, 4.85f, 1.5f, 3.2f), Ring(new(0, 3.2f, 0), Vector3.UnitZ, 4.2f, 0.7f, 3)],
                steps: 2);
        model.Add(back.Warped(Arched).Creased(80).Mapped(p => GloveMap.OnBack((p.X + 6) / 12, -p.Z / 12)), Leather);

        // 3.14 falls just short of pi, which keeps the sine from going below zero at t = 1.
        // MathF.PI is rounded up, and the root would be NaN.
        var guard = Shapes.Tube([new(-4.7f, 3.4f, -2.5f), new(-3.2f, 4.1f, -2.3f), new(-0.9f, 4.35f, -2), new(2, 4.05f, -2.3f),
            new(4.4f, 3, -2.7f)], 1, 8, 2,
            t => 0.55f + 0.45f * MathF.Sqrt(MathF.Sin(t * 3.14f)));
        model.Add(guard.Warped(p => p with { Z = -2.3f + (p.Z + 2.3f) * 1.9f }).Mapped(GloveMap.Armour), Armour);

        // Fans the fingers about a line between the second and third: a spread of 6 gives -7.8,
        // -1.8, 4.2 and 10.2 degrees.
        for (int i = 0; i < Fingers.Length; i++) AddFinger(model, i, bonesOf(i), (i - 1.3f) * spread);

        model.Add(Digit([new(0.2f, 1.5f, -9), new(-3.3f, 1.5f, -6.6f), .. thumb], t =>
            float.Lerp(2.1f, 1.2f, Scalar.SmoothStep(0.1f, 0.65f, t))), Leather);
        model.Add(Shapes.Ellipsoid(2.4f, 1.3f, 2.2f, 10).At(-3.8f, 1.7f, -3.5f).Mapped(GloveMap.Palm), Leather);
        model.Add(Shapes.Ellipsoid(0.75f, 0.5f, 1.3f, 10).Turned(8, -45, 0).At(thumb[0] + new Vector3(0.5f, 1.3f, -0.6f))
            .Mapped(GloveMap.Pad), Armour);

        // The last ring steps back and narrows, turning the edge inwards. The sleeve starts 7 cm
        // up at a radius near 4.1, so its end is hidden in here.
        model.Add(Shapes.Loft([ArmRing(0, 3.3f), ArmRing(2.4f, 3.7f), ArmRing(5, 4.5f), ArmRing(8, 4.95f), ArmRing(8.5f, 4.75f),
            ArmRing(8.4f, 3)], capped: false)
            .Creased(70).Mapped(GloveMap.Cuff), Leather);
        model.Add(Shapes.Loft([ArmRing(-0.5f, 3.3f), ArmRing(-0.3f, 3.75f), ArmRing(1.6f, 3.85f), ArmRing(1.8f, 3.4f)],
            capped: false).Mapped(GloveMap.Strap), Leather);
        model.Add(Shapes.RoundedBox(2.6f, 0.7f, 1.6f, 0.3f).Turned(Euler.Facing(-UpTheArm))
            .At(Wrist + UpTheArm * 0.6f + new Vector3(0, 3.2f, 0)).Mapped(GloveMap.Pad), Armour);
    }

    private static void AddFinger(Model model, int finger, Vector3 bones, float splay)
    {
        var (knuckle, radius, length) = Fingers[finger];
        Quaternion Along(float degrees) => Euler.Rotation(-degrees, splay, 0);
        Vector3 Bone(float degrees, float size) => Vector3.Transform(new Vector3(0, 0, size * length), Along(degrees));
        // Each bone's angle is measured from the horizontal, not from the bone before: 4 followed
        // by -58 bends the joint by 62 degrees.
        Vector3 middle = knuckle + Bone(bones.X, 4.3f), last = middle + Bone(bones.Y, 3), tip = last + Bone(bones.Z, 2.5f);
        model.Add(Digit([knuckle - Bone(bones.X, 1), Vector3.Lerp(knuckle, middle, 0.55f), middle, last, tip], t =>
            radius * (1.03f - 0.17f * t)), Leather);

        // The pad is raised before it is turned, so it stays on the back of the finger however far
        // the bone bends.
        Shape Pad(Vector3 on, float degrees, float size) =>
            Shapes.Ellipsoid(radius * 0.62f, 0.5f, size, 8).At(0, radius * 0.86f, 0).Turned(Along(degrees)).At(on)
                .Mapped(GloveMap.Pad);
        model.Add(Shape.Join(Pad(Vector3.Lerp(knuckle, middle, 0.62f), bones.X, 1.15f),
            Pad(Vector3.Lerp(middle, last, 0.5f), bones.Y, 0.9f)), Armour);
        model.Add(Shapes.Ellipsoid(radius * 0.88f, 0.9f, 1.6f, 10).At(knuckle + new Vector3(0, 1.6f, -0.9f))
            .Mapped(GloveMap.Armour), Armour);
    }

    // A finger or thumb through its joints, with a round tip.
    private static Shape Digit(Vector3[] joints, Func<float, float> radiusAt)
    {
        var path = Spline.Through(joints, 3);
        var onward = Vector3.Normalize(path[^1] - path[^2]) * radiusAt(1);
        // Two more points round the tip. At 0.5 and 0.85 of the end radius past the last joint,
        // the widths 0.85 and 0.45 come near a ball's 0.87 and 0.53.
        Vector3[] whole = [.. path, path[^1] + onward * 0.5f, path[^1] + onward * 0.85f];
        float[] radii = [.. Shapes.Steps(path.Length - 1).Select(radiusAt), radiusAt(1) * 0.85f, radiusAt(1) * 0.45f];
        // The rounding turns t back into a point's index, so radii must match whole entry for
        // entry and the sweep must step t evenly over the points.
        return Shapes.Sweep(Outline.Oval(1, 1, 10, 2.4f), whole, t => radii[(int)MathF.Round(t * (radii.Length - 1))]).Creased(90)
            .Mapped(GloveMap.Finger);
    }

    private static void AddSleeve(Model model)
    {
        const int rings = 22;
        const float from = 7, to = 62;
        Vector3[] Creased(float distance)
        {
            var centre = Wrist + UpTheArm * distance;
            return [.. ArmRing(distance, 4.1f + 2.4f * Scalar.SmoothStep(6, 26, distance)).Select((point, i) =>
            {
                // The inner sine shifts the folds round the arm, so they run aslant and not as
                // plain hoops. They swell the ring by 5% at 10 cm and by nothing at 34.
                float turn = i * MathF.Tau / Around,
                    fold = MathF.Sin(distance * 1.5f + 2.2f * MathF.Sin(turn + distance * 0.33f));
                return centre + (point - centre) * (1 + 0.05f * fold * Scalar.InverseLerp(34, 10, distance));
            })];
        }

        // Rings crowd towards the wrist, where the folds are deepest: t = 0.5 becomes 0.24, which
        // is 20 cm up the arm and not 34.5. Faces that point steeply down are dropped.
        var sleeve = Shapes.Loft([.. Shapes.Steps(rings).Select(t => Creased(float.Lerp(from, to, t * (0.3f + 0.7f * t * t))))])
            .Creased(90).Pruned((_, facing) => facing.Y > -0.7f);
        // Slopes facing the hand darken and those facing up the arm lighten, which brings out the
        // folds: a dot product of 0.1 leaves 91% of the colour.
        model.Add(sleeve, Sleeve, (cloth, _, normal) =>
            cloth with { Color = cloth.Color * (1 - 0.9f * Vector3.Dot(normal, -UpTheArm)) });

        Vector2 OnArm(float distance, float aside) =>
            new(Wrist.X + UpTheArm.X * distance + aside, Wrist.Z + UpTheArm.Z * distance);
        // Cuts the stripe from the finished sleeve, seen from straight above, so that it follows
        // the folds. The corners are therefore given in x and z.
        Shape Band(float left, float right) => Sticker.Cut(sleeve, Euler.Rotation(90, 0, 0),
            [OnArm(from, left), OnArm(from, right), OnArm(to, right), OnArm(to, left)], 0.06f);
        model.Add(Band(0.6f, 6), Sleeve with { Color = Color.Hex(0x6A707C) });
        model.Add(Band(-0.1f, 0.6f), Sleeve with { Color = Color.Hex(0xE8701A) });
    }
}

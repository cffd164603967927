/*
 * Models the controls around the rider, in the bike's centimetres or in the right grip's own
 * space. A bike gets its bars from AddHandlebar or AddClipOns, and both finish by calling
 * AddControls for the grips, switches and cables. Mirrors, instruments and screens are added
 * separately; both kinds of mirror share AddMirror, and AddInstruments places what AddCluster
 * models. The purpose decides the detail: a ride has finer dials, live mirror and dial surfaces
 * and a faint screen, and leaves the levers out.
 */
using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Bikes.Instruments;
using Pallowen.Content.Bikes.Rider;
using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Building;

// What the rider holds and looks at: bars, switches, mirrors, instruments and screens.
internal abstract partial class Motorcycle
{
    private static readonly Vector3 Back = -Vector3.UnitZ;

    /// <summary>
    /// Seen close up in the ride, round parts need more sides there than on a stand or in a
    /// picture.
    /// </summary>
    private int DialSides => purpose == Purpose.Ride ? 36 : 16;

    // The ride draws instruments and mirrors larger than life, so that they can be read.
    private float LifeSize => purpose == Purpose.Ride ? 1 : 0.76f;

    /// <summary>A point on the bar, counted outwards from the middle of the right grip.</summary>
    protected Vector3 OnBar(float x, float y = 0, float z = 0) => Vector3.Transform(P(x, y, z), Chassis.GripSpace);

    /// <summary>A one-piece handlebar on risers.</summary>
    protected void AddHandlebar(Surface bar, float riser = 4, bool hasBrace = false) => Steered(() =>
    {
        // The foot sits just behind the fork at the top yoke, and the riser leans back as it
        // climbs: a riser of 4 puts the clamp 4 higher and 1.6 further back. The bar then runs to
        // -6 on the grip's axis, 1.2 inside the rubber that begins at -7.2, so no gap shows.
        Vector3 foot = Chassis.OnFork(Chassis.Yoke) + P(0, -0.6f, -2.5f), clamp = foot + P(0, riser, -riser * 0.4f);
        AddPair(Pipe(1.25f, 4, clamp, clamp with { X = 8 }, OnBar(-17.5f), OnBar(-6)), bar);
        AddPair(Rod(foot with { X = 4.4f }, clamp with { X = 4.4f }, 1.6f), HasBrightwork ? Chrome : Steel);
        AddPair(Block(2.8f, 3.4f, 5.4f, 1.1f).At(clamp with { X = 4.4f }), HasBrightwork ? Chrome : Alloy);
        Trim(() => AddPair(Shape.Join(Bolt(clamp + P(4.4f, 1.6f, 1.6f), Vector3.UnitY),
            Bolt(clamp + P(4.4f, 1.6f, -1.6f), Vector3.UnitY)), Iron));
        if (hasBrace)
        {
            // The brace meets the bar four fifths of the way from the clamp to the outer bend. Its
            // other end is the same point with x negated, which keeps it level and centred under
            // the pad.
            var end = Vector3.Lerp(clamp with { X = 8 }, OnBar(-17.5f), 0.8f);
            Add(Rod(end, end with { X = -end.X }, 0.7f), bar);
            Add(Axial(12, Symmetric((0, 9), (1.8f, 9), (2.2f, 8.2f), (2.2f, 3))).At(end with { X = 0 }),
                Accent with { Gloss = 0.4f });
        }

        AddControls(hasCables: true);
    });

    /// <summary>Two stubs clamped to the fork.</summary>
    protected void AddClipOns(Surface bar) => Steered(() =>
    {
        var clamp = Chassis.OnFork(Chassis.Yoke - 5, ForkSpread);
        // Head lies 3.5 behind the fork, so adding 3.5 back leaves the plain difference of two
        // fork points. That is the fork's own direction, and the clamp wraps the tube squarely at
        // any rake.
        AddPair(Spun(clamp, Chassis.Head - Chassis.OnFork(0) + P(0, 0, 3.5f), 14, (0, -2), (3.5f, -2), (3.5f, 2), (0, 2)), Iron);
        AddPair(Pipe(1.3f, 2, clamp + P(2, 0, 1.5f), OnBar(-14), OnBar(-6)), bar);
        AddControls(hasCables: true);
    });

    /// <summary>
    /// Places everything along the bar from the middle of the right grip, with x growing outwards:
    /// end cap, rubber, switch housing at -9.4, lever mount at -12.8. It does not mark its parts as
    /// steered, so the caller has to wrap it in Steered, as both kinds of bar do.
    /// </summary>
    protected void AddControls(bool hasCables)
    {
        OnBothSides(() => Within(Chassis.GripSpace, () =>
        {
            Add(Axial(12, (0, -7.2f), (2.5f, -7.2f), (2.5f, -6.7f), (1.7f, -6.3f), (1.75f, 6), (1.95f, 6.4f), (0, 6.5f)), Rubber);
            Add(Axial(12, (0, 6.4f), (1.6f, 6.6f), (1.6f, 8.4f), (1.1f, 9.1f), (0, 9.1f)), HasBrightwork ? Chrome : IsPremium
                ? Gold : Steel);
            Add(Block(4.2f, 5.4f, 5.4f, 1.6f).At(-9.4f, 0, 0), Plastic);
            Add(Block(2, 3.6f, 7.2f, 0.8f).At(-12.8f, 0, 1.5f), HasBrightwork ? Alloy : Iron);
            Trim(() => Add(Bolt(Lever.Hinge + P(0, 1.7f, 0), Vector3.UnitY), Chrome));

            // In the ride the levers move, so they belong to the hands.
            if (purpose != Purpose.Ride) Add(Lever.Blade(0), Alloy);
        }));
        Trim(() =>
        {
            // The switches differ from side to side, so they cannot go through OnBothSides. The
            // cables stay outside the grip's space, because OnBar already returns points in the
            // bike's.
            Within(Chassis.GripSpace, AddRightSwitches);
            OnTheLeft(() => Within(Chassis.GripSpace, AddLeftSwitches));
            if (hasCables) AddCables();
        });
    }

    /// <summary>A mirror on a stalk from each bar.</summary>
    protected void AddBarMirrors(Surface shell, Surface stalk) => Steered(() => OnBothSides(() =>
    {
        // The stalk rises from the lever mount at -12.8. The head moves outwards with LifeSize, 10
        // in the ride and 7.6 elsewhere, to suit the size of the glass.
        Vector3 foot = OnBar(-12.8f, 1.5f, -0.4f), head = Chassis.Grip + P(10 * LifeSize, 13, 11);
        Add(Spun(foot, Vector3.UnitY, 8, (0, 0), (1, 0), (1, 2.4f), (0, 2.8f)), stalk);
        Add(Pipe(0.55f, 4, foot, foot + P(0.5f, 7, 2.5f), head + P(-5, -2.5f, 5), head + P(1, 0, 2.6f)), stalk);
        AddMirror(head, shell);
    }));

    /// <summary>
    /// Takes the points of the right-hand mirror in the bike's space. These are not steered, so
    /// they stay with the fairing when the bars turn. The arm ends 3.6 ahead of the head, near the
    /// back of the shell.
    /// </summary>
    protected void AddFairingMirrors(Vector3 foot, Vector3 head, Surface shell) => OnBothSides(() =>
    {
        Add(Shapes.Sweep(Outline.Oval(1.7f, 0.75f, 6), Spline.Through([foot, Vector3.Lerp(foot, head, 0.5f) + P(-1.5f, 1, 3),
            head + P(-2, -0.5f, 3.6f)], 3)).Creased(80), Plastic);
        AddMirror(head, shell);
    });

    protected void AddInstruments(Surface housing, Surface bezel)
    {
        var placement = Matrix4x4.CreateScale(LifeSize) * Matrix4x4.CreateRotationX(Chassis.DashTilt * Scalar.DegreesToRadians);
        // A smaller cluster is also lowered: at 0.76 it drops by 3.36 and moves back by 0.48. At
        // full size the shift is zero, which keeps the face exactly on Chassis.Dash, where the
        // ride puts its Dash object.
        var at = Chassis.Dash - P(0, 14, 2) * (1 - LifeSize);
        void Mounted(Vector3 foot)
        {
            Within(placement with { Translation = at }, () => AddCluster(housing, bezel));
            AddPair(Rod(at + P(4, -2, 2), foot, 1.1f), Iron);
        }

        // A fixed dash is braced to a point in the fairing and stays still; otherwise the struts
        // reach the fork 3 below the yoke and the whole cluster turns with the bars.
        if (Chassis.HasFixedDash) Mounted(at + P(4, -14, 8));
        else Steered(() => Mounted(Chassis.OnFork(Chassis.Yoke - 3, 5)));
    }

    /// <summary>A curved windscreen from its foot to its top, which its sides sweep back from.</summary>
    protected void AddScreen(Vector3 foot, Vector3 top, float wrap, float cornerDrop)
    {
        // Here across runs from -1 to 1 and up from 0 to 1. The middle line bulges up and forward
        // by 2.2 at half height. At a side edge the foot is 3 lower and a full wrap further back,
        // while the top is lower by cornerDrop and back by only 0.4 of the wrap.
        Vector3 At(float across, float up)
        {
            var middle = Vector3.Lerp(foot, top, up) + P(0, 1, 1) * (2.2f * MathF.Sin(up * MathF.PI));
            float side = across * across;
            return P(across * middle.X, middle.Y - side * side * cornerDrop * up - side * 3 * (1 - up),
                middle.Z - side * wrap * (1 - 0.6f * up));
        }

        int columns = Sides(14);
        // Follows the left side up, the top across and the right side down, leaving the foot open.
        // Each Skip(1) drops the corner that the run before has already given. The column count
        // has to match the pane's, or the rim would leave its edge.
        Vector3[] edge = [.. Shapes.Steps(4).Select(v => At(-1, v)),
            .. Shapes.Steps(columns).Skip(1).Select(u => At(2 * u - 1, 1)), .. Shapes.Steps(4).Skip(1).Select(v => At(1, 1 - v))];
        AddPane(Shapes.Patch(columns, 4, (u, v) => At(2 * u - 1, v)), edge, Smoke);
        Trim(() => AddPair(Shape.Join(Ball(0.6f, 0.6f, 0.6f).At(At(0.93f, 0.1f)), Ball(0.6f, 0.6f, 0.6f).At(At(0.93f, 0.45f))),
            Alloy));
    }

    // The rider must see the road through it, so in the ride its tint is faint.
    private void AddPane(Shape pane, Vector3[] edge, uint tint)
    {
        Add(pane, Glass with
        {
            Color = purpose == Purpose.Ride ? Color.Lerp(Glass.Color, Color.Hex(tint, 0.42f), 0.6f) : Color.Hex(tint, 0.62f),
        });
        Add(Shapes.Sweep(Outline.Oval(0.2f, 0.2f, 4), edge, capped: false).Creased(100),
            Glass with { Color = Color.Hex(0xC8D8E4, 0.4f) });
    }

    private void AddCluster(Surface housing, Surface bezel)
    {
        // The face looks along -z, towards the rider, so raised parts have negative z. The plate
        // and the dial discs take their picture coordinates from the same DashLayout.UvAt, so one
        // picture covers them all.
        var layout = DashLayout.Of(design.Dash);
        var face = purpose == Purpose.Ride ? DialFace : Surface.DarkGlass;
        var plate = Rounded(2, layout.Outline);
        Add(Shapes.Extrude(Outline.Inset(plate, -0.9f), 4, 0.7f).At(0, 0, 2.05f), housing);
        Add(Shapes.Polygon(plate).Mapped(DashLayout.UvAt), face);
        if (layout.Screen is not null || design.Dash == DashStyle.Fan)
        {
            Trim(() => Add(Shapes.Sweep(Outline.Oval(0.4f, 0.4f, 5), [.. plate.Append(plate[0]).Select(p => new Vector3(p, 0))],
                capped: false).Creased(90), bezel));
        }

        // A colour display has its dials in the picture alone, so it gets no cups. For the rest,
        // the housing's lid stops 0.1 below the disc, which keeps the two surfaces from flickering
        // through each other, and the bezel reaches 0.1 inside the disc's edge to hide the seam.
        foreach (var (_, x, y, radius) in layout.IsColour ? [] : layout.Dials)
        {
            const float rim = DashLayout.CupHeight;
            Add(Spun(P(x, y, 0), Back, DialSides, (0, -5.5f), (radius * 0.7f, -5), (radius + 0.4f, -2),
                (radius + 0.5f, rim - 0.1f), (0, rim - 0.1f)), housing);
            Add(Spun(P(x, y, 0), Back, DialSides, (radius + 0.5f, rim - 0.4f), (radius + 0.75f, rim),
                (radius + 0.5f, rim + 0.55f), (radius + 0.1f, rim + 0.5f), (radius - 0.1f, rim - 0.1f)).Creased(80), bezel);
            Add(Shapes.Disc(radius, Sides(DialSides)).At(x, y, -rim).Mapped(DashLayout.UvAt), face);
        }
    }

    private void AddMirror(Vector3 at, Surface shell)
    {
        // Outlines are drawn for the right-hand mirror, x outwards. They must stay within 9 of the
        // middle across and 6 up or down, the window that the glass is mapped to below.
        var outline = design.Mirrors switch
        {
            MirrorStyle.Round => Outline.Oval(5.9f, 5.9f, Sides(DialSides)),
            MirrorStyle.Oval => Outline.Oval(7.6f, 4.7f, Sides(DialSides), 2.5f),
            MirrorStyle.Square => Rounded(2.6f, (-7, -4.2f), (7, -4.6f), (7.4f, 4.6f), (-7, 4.2f)),
            MirrorStyle.Drop => Rounded(3.4f, (-8.4f, -1.6f), (0, -4.6f), (7.6f, -3.6f), (7.6f, 4.4f), (0, 4)),
            MirrorStyle.Fin => Rounded(0.9f, (-7.4f, -3.4f), (3, -3.2f), (8.8f, 3.2f), (-4.6f, 2.4f)),
            _ => Rounded(1.8f, (-7.6f, -2.6f), (-3, -4.6f), (6, -3.8f), (8.6f, 4.4f), (-5, 3.6f)),
        };
        Vector3[] Ring(float scale, float z) => [.. outline.Select(p => new Vector3(p * scale, z))];

        // Turns the glass only 60% of the way to the eye. Turned fully, it would face the rider
        // squarely and reflect them instead of the road behind.
        var towardsEye = Quaternion.Slerp(Quaternion.Identity, Euler.Facing(at - Chassis.Eye), 0.6f);
        // The square root shrinks mirrors less than instruments: a LifeSize of 0.76 gives a scale
        // of about 0.87.
        Within((Matrix4x4.CreateScale(MathF.Sqrt(LifeSize))
            * Matrix4x4.CreateFromQuaternion(towardsEye)) with
        { Translation = at }, () =>
        {
            // The rings run from just behind the glass, over a lip that stands 0.4 in front of it,
            // to the closed-in back. The glass itself lies at z = 0.
            Add(Shapes.Loft([Ring(0.97f, 0.1f), Ring(1, -0.4f), Ring(1.08f, -0.4f), Ring(1.11f, 0.5f), Ring(0.9f, 2.4f),
                Ring(0.4f, 3.8f)]).Creased(70), shell);
            // Maps a window of 18 by 12 onto the picture, with v running downwards: the fin's
            // outer corner at x = 8.8 comes to u = 0.99.
            Add(Shapes.Polygon(outline).Mapped(p => new(0.5f + p.X / 18, 0.5f - p.Y / 12)),
                purpose == Purpose.Ride ? Looking : Chrome);
        });
    }

    // A button in its recess, facing away from the bar's axis, with a mark on it.
    private void AddSwitch(Vector3 at, float width, float height, Surface colour) =>
        Within(at, MathF.Atan2(at.Y, -at.Z) * Scalar.RadiansToDegrees, () =>
        {
            // Before this, the space was turned to face away from the bar: a switch at y 1.8, z
            // -1.8 tilts by 45 degrees. The button's front is then at -0.7, and the mark lies 0.02
            // before it so that it is not buried.
            Add(Block(width + 0.5f, height + 0.5f, 0.8f, 0.3f), Hollow);
            Add(Block(width, height, 1.4f, 0.3f), colour with { Gloss = 0.55f });
            Add(Shapes.Card(width * 0.4f, 0.2f).At(0, 0, -0.72f), White);
        });

    private void AddRightSwitches()
    {
        AddSwitch(P(-9.4f, 1.8f, -1.8f), 2, 1.5f, Red);
        AddSwitch(P(-9.4f, -0.4f, -2.5f), 1.6f, 1, PalePlastic);
        // A premium bike without brightwork has a round cup on a stalk, and returns before the box
        // that the others carry in its place.
        if (IsPremium && !HasBrightwork)
        {
            Add(Rod(P(-13, 0, 4), P(-15.5f, 3.5f, 5.5f), 0.5f), Iron);
            Add(Spun(P(-15.5f, 3, 5.5f), Vector3.UnitY, 14, (0, 0), (1.9f, 0), (2.1f, 3), (0, 3)), Surface.Lamp(0xC89A4A, 0.05f));
            Add(Spun(P(-15.5f, 6, 5.5f), Vector3.UnitY, 14, (0, 0), (2.4f, 0), (2.4f, 1), (2, 1.3f), (0, 1.3f)), Plastic);
            return;
        }

        Add(Block(5.6f, 3, 4).At(-16, 2.4f, 3.4f), HasBrightwork ? Alloy : Iron);
        Add(Block(6, 0.7f, 4.4f, 0.3f).At(-16, 4.2f, 3.4f), HasBrightwork ? Chrome : Steel);
        Add(Shape.Join(Bolt(P(-17.9f, 4.5f, 3.4f), Vector3.UnitY, 0.4f), Bolt(P(-14.1f, 4.5f, 3.4f), Vector3.UnitY, 0.4f)),
            Chrome);
        // The box's rear face is at z = 1.4, so this ring starts 0.1 inside it and stands 0.2 out
        // towards the rider.
        Add(Spun(P(-16.6f, 2.5f, 1.5f), Back, 12, (0.9f, 0), (0.9f, 0.3f), (0, 0.3f)), Alloy);
        Add(Ball(0.65f, 0.65f, 0.3f).At(-16.6f, 2.5f, 1.15f), Surface.Paint(Color.Hex(0x8A5A1C)));
    }

    /// <summary>
    /// Runs inside OnTheLeft, so the same right-hand coordinates serve and negative x still points
    /// inwards to the middle of the bike.
    /// </summary>
    private void AddLeftSwitches()
    {
        AddSwitch(P(-9.4f, 1.8f, -1.8f), 1.7f, 1.2f, Steel);
        AddSwitch(P(-9.4f, 0.3f, -2.6f), 2.2f, 0.7f, PalePlastic);
        AddSwitch(P(-9.4f, -1.1f, -2.4f), 1.4f, 0.8f, Yellow);
        Add(Axial(10, (0, -17), (0.7f, -17), (0.7f, -15.4f), (1.4f, -15.4f), (1.4f, -14.7f), (0.8f, -14.7f), (0.9f, -13),
            (0, -13)).At(0, 0.4f, 3.8f), Alloy);
    }

    private void AddCables()
    {
        // Both cables pass in front of the fork and come down close to it, 16 below the yoke.
        // Their first points lie inside other parts, one in the left side's stepped sleeve and one
        // in the switch housing, which hides the cut ends.
        Vector3 below = Chassis.OnFork(Chassis.Yoke - 16) + P(0, 0, 3), ahead = Chassis.OnFork(Chassis.Yoke - 1) + P(0, 0, 8);
        AddPair(Cable(0.38f, OnBar(-16, 0.4f, 3.8f), OnBar(-21, -0.5f, 5.5f), ahead + P(4, -3, 0), below with { X = -5 }),
            Rubber);
        AddPair(Cable(0.42f, OnBar(-9.5f, -2.4f, 1), OnBar(-12, -5, 3), ahead + P(13.5f, -8, -3), below with { X = 6 }), Rubber);
    }
}

using Pallowen.Content.Bikes.Design;
using Pallowen.Content.Bikes.Finishes;
using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Bikes.Building;

/// <summary>
/// Models one bike, once, in centimetres. This class holds the parts that all bikes draw on; a family adds its proportions and
/// its bodywork. Side views are lists of (z, y) points.
/// </summary>
internal abstract partial class Motorcycle(BikeDesign design)
{
    private const float ShadeReach = 13;

    private readonly Model body = new(), steering = new(), trim = new();
    private readonly Model[] decals = [.. Enumerable.Range(0, Decals.SlotCount).Select(_ => new Model())];
    private readonly List<(Model Model, Shape Shape, Surface Surface)> panes = [];
    private Matrix4x4 space = Matrix4x4.Identity;
    private Purpose purpose;
    private Model? target;
    private bool isCoarse;
    private Chassis? chassis;

    public Chassis Chassis => chassis ??= Measure();

    protected int Mark { get; } = design.Mark;
    protected Surface Accent { get; } = Surface.Paint(Color.Hex(design.Accent));

    public BikeParts Model(Purpose purpose)
    {
        (this.purpose, isCoarse) = (purpose, purpose == Purpose.Portrait);
        Assemble();

        // A portrait is small and made with thirty others, so it only guesses that what lies low and deep is dark.
        if (isCoarse) body.Shade((point, _) => MathF.Min(1, 0.58f + MathF.Abs(point.X) / 44 + MathF.Max(0, point.Y - 60) / 40));
        else Modelling.Model.BakeOcclusion([body, steering, trim], ShadeReach);

        // Glass goes in last, so that it shades nothing.
        foreach (var (model, shape, surface) in panes) model.Add(shape, surface);

        MeshData InMetres(Model model, Vector3 origin = default)
        {
            var mesh = model.Finish(origin, Chassis.Centimetre);
            return purpose == Purpose.Ride ? Sheen.Bake(mesh, (Chassis.Eye - origin) * Chassis.Centimetre) : mesh;
        }

        return new(InMetres(body), InMetres(steering, Chassis.Head), InMetres(trim),
            [.. decals.Select(decal => decal.Finish(default, Chassis.Centimetre))]);
    }

    protected abstract Chassis Measure();

    protected abstract void Assemble();

    protected void Add(Shape shape, Surface surface)
    {
        if (!space.IsIdentity) shape = shape.Transformed(space);

        // Portraits are shown on dark panels, where true black would vanish.
        if (purpose == Purpose.Portrait && surface.Color.Rgb.Length() < 0.4f)
        {
            surface = surface with { Color = surface.Color * 1.45f };
        }

        if (surface.Slot == Finish.Glass.Slot) panes.Add((target ?? body, shape, surface));
        else (target ?? body).Add(purpose == Purpose.Ride ? shape.Pruned(CanBeSeen) : shape, surface);
    }

    protected void AddPair(Shape right, Surface surface) => Add(right.BothSides(), surface);

    /// <summary>Adds a pair of parts whose left one is hidden in a portrait, which is taken from the right.</summary>
    protected void AddFlanks(Shape right, Surface surface) =>
        Add(purpose == Purpose.Portrait ? right : right.BothSides(), surface);

    /// <summary>Adds parts that are drawn in a space of their own.</summary>
    protected void Within(Matrix4x4 placement, Action add)
    {
        var outer = space;
        space = placement * outer;
        add();
        space = outer;
    }

    protected void Within(Vector3 origin, float pitch, Action add) =>
        Within(Matrix4x4.CreateRotationX(pitch * Scalar.DegreesToRadians) with { Translation = origin }, add);

    /// <summary>Adds parts on the right, and their mirror image on the left.</summary>
    protected void OnBothSides(Action add)
    {
        add();
        OnTheLeft(add);
    }

    protected void OnTheLeft(Action add) => Within(Matrix4x4.CreateScale(-1, 1, 1), add);

    /// <summary>Adds parts that turn with the bars.</summary>
    protected void Steered(Action add) => Into(purpose == Purpose.Ride ? steering : target, add);

    /// <summary>Adds parts too small to matter from afar.</summary>
    protected void Trim(Action add)
    {
        if (!isCoarse) Into(purpose == Purpose.Stand ? trim : target, add);
    }

    /// <summary>Adds parts that the rider only glimpses, and that need few triangles in the ride.</summary>
    protected void Underneath(Action add)
    {
        bool wasCoarse = isCoarse;
        isCoarse |= purpose == Purpose.Ride;
        add();
        isCoarse = wasCoarse;
    }

    /// <summary>The one of several choices that belongs to this bike's place in its family.</summary>
    protected T ByMark<T>(params T[] choices) => choices[Mark];

    // The rider's head moves within a box: aside to steer and to look, ahead under braking, and up in a wheelie.
    private bool CanBeSeen(Vector3 point, Vector3 facing)
    {
        const float aside = 42, ahead = 30, up = 50, down = 10, steepest = 0.42f, longestTriangle = 12;
        var toEye = Chassis.Eye - point;
        float behind = toEye.Z + MathF.Min(ahead + (toEye.Y + up) * steepest, toEye.Y - down);
        float turned = Vector3.Dot(toEye, facing) + aside * MathF.Abs(facing.X) + MathF.Max(up * facing.Y, -down * facing.Y)
            + MathF.Max(0, ahead * facing.Z);
        return behind < longestTriangle && turned > 0;
    }

    private void Into(Model? model, Action add)
    {
        var outer = target;
        target = model;
        add();
        target = outer;
    }
}

using Pallowen.Content.Modelling;

namespace Pallowen.Content.Bikes.Rider;

/// <summary>A brake or clutch lever, in the space of the right grip.</summary>
internal static class Lever
{
    private const float Travel = 9;

    public static Vector3 Hinge => new(-12.6f, 0, 3.6f);

    /// <param name="pull">From 0 at rest to 1 when squeezed.</param>
    public static Shape Blade(float pull) => Shape.Join(
            Shapes.Sweep(Outline.Oval(0.55f, 0.7f, 6), Spline.Through([new(0, 0, 0), new(3, 0.3f, 2.6f), new(8, 0.5f, 3),
                new(15, 0.4f, 3), new Vector3(21, 0.2f, 3.8f)], 3),
                t => 1.5f - 0.8f * MathF.Sqrt(t)),
            Shapes.Ellipsoid(0.85f, 0.85f, 0.85f, 8).At(21.2f, 0.2f, 3.8f))
        .Creased(80).Turned(0, pull * Travel, 0).At(Hinge);
}

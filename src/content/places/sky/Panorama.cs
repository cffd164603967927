using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Places.Sky;

/// <summary>
/// How the sky's picture lies on its dome: most of its pixels go to what is ahead and low, where the rider looks.
/// </summary>
internal static class Panorama
{
    public const int Width = 2304, Height = 512;
    public const float Radius = 50;

    public static Mesh Dome { get; } = Model.Mesh(model =>
        model.Add(Shapes.Patch(48, 14, (u, v) => RideSetting.Bearing(AzimuthAt(u), ElevationAt(v)) * Radius),
            Surface.Matt(0xFFFFFF)));

    public static float AzimuthAt(float u)
    {
        float side = 2 * u - 1;
        return 180 * side * (0.5f + 0.5f * side * side);
    }

    public static float ElevationAt(float v)
    {
        float up = 1 - v;
        return -2 + 40 * up + 52 * MathF.Pow(up, 6);
    }
}

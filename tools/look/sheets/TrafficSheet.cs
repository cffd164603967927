/*
 * Builds one cell per traffic template, framing the vehicle from an angle that each nested sheet
 * fixes by its yaw. A cell's work is deferred: its vehicle is built, lit and measured when the
 * cell's delegate runs. The size of the body mesh then decides how far off the camera stands,
 * unless a sheet asks for a greater distance, in which case the lens narrows to match.
 */
using Pallowen.Content.Traffic;
using Pallowen.Engine.Graphics;

namespace Pallowen.Look.Sheets;

/// <summary>Every traffic vehicle from one direction, with the lamps whose names begin as given switched on.</summary>
internal abstract class TrafficSheet(string name, float yaw, float distance = 0, bool isNight = false, params string[] lit)
    : Sheet($"traffic-{name}", 400, 260)
{
    public override IEnumerable<Cell> Cells => TrafficTemplates.All.Select(template => new Cell(template.Build().Name, () =>
    {
        var vehicle = template.Build();
        foreach (var child in vehicle.Children.Where(child => lit.Any(child.Name.StartsWith))) child.SetActive(true);

        // Only the mesh of the child named Body is measured, so a template without one fails here.
        var bounds = vehicle.Find("Body")!.Require<MeshRenderer>().Mesh.Content;
        var (sin, cos) = MathF.SinCos(yaw * Scalar.DegreesToRadians);
        // The width seen from this angle: at yaw 90 it is the Z extent alone, at 0 the X extent
        // alone.
        float breadth = MathF.Abs(sin) * bounds.Extents.Z + MathF.Abs(cos) * bounds.Extents.X;
        float size = MathF.Max(breadth * 0.78f, bounds.Extents.Y * 1.4f);
        float range = MathF.Max(distance, size * 3.6f + MathF.Abs(cos) * bounds.Extents.Z);
        // Small-angle estimate that keeps a distant vehicle large in its cell: size 1 at range 100
        // gives 0.024 radians, about 1.4 degrees.
        float fieldOfView = distance > 0 ? 2.4f * size / range * Scalar.RadiansToDegrees : 30;
        // Yaw 0 puts the camera at negative Z and 180 at positive Z, which is why the front views
        // use angles above 90.
        return AsphaltStage.Show(vehicle, new(sin * range, 1.4f, -cos * range), bounds.Center, fieldOfView, isNight);
    }));

    private sealed class Behind() : TrafficSheet("behind", yaw: 22);

    private sealed class Beside() : TrafficSheet("beside", yaw: 90);

    private sealed class Front() : TrafficSheet("front", yaw: 152);

    private sealed class Middle() : TrafficSheet("middle", yaw: 22, distance: 55);

    private sealed class Far() : TrafficSheet("far", yaw: 22, distance: 100);

    private sealed class Braking() : TrafficSheet("braking", yaw: 8, lit: ["stop", "signal_left"]);

    private sealed class NightBehind() : TrafficSheet("night-behind", yaw: 12, isNight: true, lit: ["backlight", "qh_"]);

    private sealed class Rain() : TrafficSheet("rain", yaw: 4, isNight: true, lit: ["backlight", "rain"]);

    private sealed class NightFront() : TrafficSheet("night-front", yaw: 165, isNight: true, lit: ["shortlight", "qh_"]);
}

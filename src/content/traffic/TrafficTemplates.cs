using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Bodies;
using Pallowen.Content.Traffic.Pictures;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Motion;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Traffic;
using static Pallowen.Content.Traffic.Bodies.VehicleBodies;

namespace Pallowen.Content.Traffic;

/// <summary>The vehicles that fill a ride's traffic pool.</summary>
public static class TrafficTemplates
{
    private const float MiddleDistance = 35;
    private const float FarDistance = 90;
    private const float WheelFadeDepth = 8;

    // Over the last metres before each change of detail the simpler body fades in over the finer one, except on Low, where the
    // second draw would cost too much.
    private const float SwapDepth = 6;

    // The rider mostly sees a vehicle's shaded end, and the weather dims it further: without a lift its colour would be lost.
    private const float Lift = 1.4f;

    // It takes less of the haze than the scenery does, so that it stands out far ahead even in rain.
    private const float HazeShare = 0.55f;

    private static readonly Material Bodywork = new("Traffic")
    { Texture = TrafficAtlas.Texture, Color = Color.Grey(0.85f), Tint = new(Lift, Lift, Lift, 1), Fog = HazeShare };

    private static readonly Material ParkedBodywork = new("Parked") { Texture = TrafficAtlas.Texture };
    private static readonly Vehicle[] Cars = [.. Fleet.All.Where(vehicle => vehicle.Body is CarBody)];
    private static readonly Vehicle[] Lorries = [.. Fleet.All.Where(vehicle => vehicle.Body == BoxLorry)];

    public static Template[] All { get; } = [.. Fleet.All.Select(vehicle => new Template(() => Build(vehicle)))];

    /// <summary>What the weather tints. The lamps are not among them.</summary>
    public static Material[] Materials => [Bodywork];

    /// <summary>Stands one of the fleet's cars, or of its lorries, in the scenery, with the nose to +z.</summary>
    /// <param name="which">Any number from 0 up; the fleet is counted round and round.</param>
    public static void Park(SceneObject spot, int which, bool isLorry = false)
    {
        var vehicles = isLorry ? Lorries : Cars;
        var vehicle = vehicles[which % vehicles.Length];
        spot.Add(new MeshRenderer
        {
            Mesh = vehicle.Mesh(Detail.Middle),
            Materials = [ParkedBodywork],
            FarMeshes = [(MiddleDistance, vehicle.Mesh(Detail.Far))],
        });
    }

    private static SceneObject Build(Vehicle vehicle)
    {
        var body = vehicle.Body;
        var root = new SceneObject(vehicle.Name) { Tag = Tags.TrafficVehicle };
        var bodywork = root.AddMesh("Body", vehicle.Mesh(Detail.Near), Bodywork);
        bodywork.FarMeshes = [(MiddleDistance, vehicle.Mesh(Detail.Middle)), (FarDistance, vehicle.Mesh(Detail.Far))];
        bodywork.SwapDepth = Globals.graphicsQuality == GraphicsQuality.Low ? 0 : SwapDepth;

        var lights = new VehicleLights(root, body);
        lights.AddLamps();
        lights.AddShadow();
        lights.AddGroundLight();

        root.Add(new FarSwell());
        root.Add(new Collider { Center = new(0, body.Height / 2, 0), Size = new(body.Width, body.Height, body.Length) });
        root.Add(new TrafficMover
        {
            halfWidth = body.HalfWidth,
            frontLength = body.Length / 2,
            hornType = body switch { BusBody => HornType.Bus, LorryBody => HornType.Truck, _ => HornType.Car },
            wheelRadiusForHighGfx = body.WheelRadius,
            wheelsForHighGfx = [.. body.Axles.Select((_, axle) => AddAxle(root, vehicle, axle))],
            lightsForHighGfx = [lights.AddRainLights()],
        });
        return root;
    }

    private static Transform AddAxle(SceneObject root, Vehicle vehicle, int axle)
    {
        var body = vehicle.Body;
        var wheels = root.AddMesh($"Axle {axle}", vehicle.AxleMesh(axle), Bodywork);
        wheels.Transform.LocalPosition = new(0, body.WheelRadius, body.TailZ + body.Axles[axle]);

        // The simpler bodies have wheels of their own, a little smaller, and even the furthest axle must last until they take
        // over; then it melts into them instead of vanishing.
        wheels.FarMeshes = [(MiddleDistance + body.Length + WheelFadeDepth, null)];
        wheels.FadeDepth = WheelFadeDepth;
        return wheels.Transform;
    }
}

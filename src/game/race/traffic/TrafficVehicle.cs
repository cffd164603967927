/*
 * Looks up the parts of a pooled vehicle once, at construction; the object must carry both a
 * Collider and a TrafficMover.
 */
using Pallowen.Engine.Motion;

namespace Pallowen.Game.Race.Traffic;

/// <summary>One entry of the traffic pool.</summary>
public sealed class TrafficVehicle(SceneObject vehicle)
{
    public readonly SceneObject obj = vehicle;
    public readonly Transform trans = vehicle.Transform;
    public readonly Collider collider = vehicle.Require<Collider>();
    public readonly TrafficMover trafficMover = vehicle.Require<TrafficMover>();
}

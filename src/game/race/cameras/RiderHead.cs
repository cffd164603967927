using Pallowen.Game.Race.Bike;

namespace Pallowen.Game.Race.Cameras;

/// <summary>Sits on the camera's anchor, and nods against a wheelie so that the road stays in view.</summary>
public sealed class RiderHead : Component
{
    [Wired] public MotorMover motorMover = null!;

    /// <summary>Degrees by which the rider looks down on the level.</summary>
    public float tip;

    /// <summary>The share of a wheelie's angle that the neck takes back.</summary>
    public float nod;

    protected override void OnUpdate() => Transform.LocalAngles = new(tip + motorMover.curWheelieValue * nod, 0, 0);
}

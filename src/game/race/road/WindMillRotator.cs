namespace Pallowen.Game.Race.Road;

/// <summary>Turns a wind turbine's rotor about its own y axis.</summary>
public sealed class WindMillRotator : Component
{
    private const float DegreesPerSecond = 150;

    [Wired] public Transform rotatorTrans = null!;

    protected override void OnUpdate() => rotatorTrans.Rotate(0, DegreesPerSecond * Time.Delta, 0);
}

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Spins its object without end, on real time.</summary>
public sealed class PanelLoopRotator : Component
{
    private const float FullTurn = 360;
    private const float ShortestDuration = 0.01f;

    /// <summary>Seconds for one turn; with 0, <see cref="rotationSpeed"/> holds as it is set.</summary>
    public float duration = 1;
    public float rotationSpeed = 1;

    private float u;

    private Transform trans => Transform;

    protected override void OnStart()
    {
        if (duration > ShortestDuration) rotationSpeed = FullTurn / duration;
    }

    protected override void OnUpdate()
    {
        u += Time.RealDelta * rotationSpeed;
        trans.LocalAngles = new(0, 0, u);
        if (u > FullTurn) u -= FullTurn;
    }
}

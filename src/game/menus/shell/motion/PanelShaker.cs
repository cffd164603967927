/*
 * Shake sets the intensity, and each update lowers it and puts the object at a random offset
 * within that radius, until it falls below zero.
 */
namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Jolts its object about the place where it started, less and less.</summary>
public sealed class PanelShaker : Component
{
    private const float FullIntensity = 30;

    public float shakeDecay = 65;
    public float shakeIntensity;

    private Double3 originPosition;

    private Transform trans => Transform;

    public void Shake() => shakeIntensity = FullIntensity;

    protected override void OnStart() => originPosition = trans.Position;

    protected override void OnUpdate()
    {
        if (shakeIntensity < 0) return;

        // From 30, a decay of 65 per second lasts about 0.46 seconds.
        shakeIntensity -= shakeDecay * Time.Delta;
        var tmpVec2 = Rng.InsideUnitCircle();
        var tmpVec3 = new Vector3(tmpVec2, 0);
        // Measured from the recorded origin, so the jolts do not add up to a drift.
        trans.Position = originPosition + tmpVec3 * shakeIntensity;
    }
}

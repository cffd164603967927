/*
 * Shake sets the intensity; each physics step then lowers it and eases the roll toward a random
 * angle within it, until the intensity falls below zero.
 */
namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Rattles its object by small turns, less and less.</summary>
public sealed class PanelShakeRotator : Component
{
    private const float FullIntensity = 25.08f;

    public float shakeSmoothTimeCoeff = 20;
    public float shakeDecay = 40.18f;
    public float shakeIntensity;

    private float oldShakeZ;

    private Transform trans => Transform;

    public void Shake() => shakeIntensity = FullIntensity;

    protected override void OnPhysicsStep()
    {
        if (shakeIntensity < 0) return;

        // From 25.08, a decay of 40.18 per second lasts about 0.62 seconds.
        shakeIntensity -= shakeDecay * Time.Delta;
        oldShakeZ = Scalar.Lerp(oldShakeZ, Rng.Range(-shakeIntensity, shakeIntensity), Time.Delta * shakeSmoothTimeCoeff);
        trans.LocalAngles = new(0, 0, oldShakeZ);
    }
}

/*
 * Takes the bike through charging, waiting, preparing and riding a wheelie. StartWheelie and
 * EndWheelie only change the state and start the routine; the routine itself makes the step from
 * Preparing to Wheeling. HandleWheelie, called by OnUpdate after Move and before Pose, moves the
 * charge and the angle, and Pose then tilts the bike by curWheelieValue. The sound code reads the
 * state, the charge and the two sound revs kept here.
 */
using Pallowen.Game.Core.Progress;
using static Pallowen.Game.Race.RaceMath;

namespace Pallowen.Game.Race.Bike;

public sealed partial class MotorMover
{
    private const float WheelieAngle = 36;
    /// <summary>
    /// A full charge takes 1 / 0.05 = 20 seconds to build and, at the drain below, about 8.3
    /// seconds to use up.
    /// </summary>
    private const float WheelieChargeRate = 0.05f;
    private const float WheelieDrainRate = 0.12f;
    private const float WheeliePreparationSeconds = 0.6f;

    // What a wheelie multiplies.
    private const float WheelieBraking = 0.1f;
    private const float WheelieAcceleration = 2.5f;
    private const float WheelieLean = 1.8f;

    /// <summary>Where the rear tyre touches the road.</summary>
    [Wired] public Transform wheeliePos = null!;

    /// <summary>How far the camera rises, and moves aside, for each degree of a wheelie.</summary>
    public float wheelieCamHeightCoeff;
    public float wheelieCamStrafeCoeff;

    public WheelieState wheelieState = WheelieState.Charging;
    public bool isWheelingRight;

    /// <summary>In degrees.</summary>
    public float curWheelieValue;

    /// <summary>From 0 to 1.</summary>
    public float curWheelieCharge;

    private float maxWheelieValue;
    private float elapsedWheelieFallTime;
    private float targetRpmSoundForWheelie;
    private float curRpmSoundForWheelie;
    private Routine? preparation;

    private bool IsWheeling => wheelieState == WheelieState.Wheeling;
    private float WheelieRpm => MaxEngineRPM - 500;

    public void StartWheelie()
    {
        if (wheelieState != WheelieState.Charged || !canPlayHit) return;

        wheelieState = WheelieState.Preparing;
        // A cancelled routine notices only when it next resumes. If the state were Preparing again
        // by then, it would carry on beside the new one.
        preparation?.Stop();
        preparation = StartRoutine(PrepareToWheelie());
    }

    public void EndWheelie()
    {
        // Cancelling the preparation keeps the full charge; ending the wheelie itself forfeits
        // what is left.
        if (wheelieState == WheelieState.Preparing) wheelieState = WheelieState.Charged;
        else if (IsWheeling) (wheelieState, curWheelieCharge) = (WheelieState.Charging, 0);
    }

    /// <summary>Blips the throttle twice, then lifts the front wheel.</summary>
    private IEnumerator<Wait> PrepareToWheelie()
    {
        targetRpmSoundForWheelie = curRpmSoundForWheelie = curRpm;
        for (float elapsed = 0; elapsed <= WheeliePreparationSeconds; elapsed += Time.Delta)
        {
            // High up to 0.2 s, low up to 0.3 s, then high again, which makes the two blips. The
            // first pass leaves the target at the engine's own revs.
            if (elapsed > 0) targetRpmSoundForWheelie = elapsed is > 0.2f and <= 0.3f ? MinSoundRPM : WheelieRpm;
            yield return Wait.NextFrame;
            if (wheelieState != WheelieState.Preparing) yield break;
        }

        wheelieState = WheelieState.Wheeling;
        isWheelingRight = curStrafe > 0;
        Hud.ProcessQuest(QuestType.Q_Do_Wheelies, 1, 0);
    }

    private void HandleWheelie()
    {
        if (IsWheeling)
        {
            // Taken before the angle moves on, and kept during the fall as the strength of the
            // landing shake.
            maxWheelieValue = curWheelieValue;
            elapsedWheelieFallTime = 0;
            curWheelieValue = Follow(curWheelieValue, WheelieAngle, 5);
            curWheelieCharge -= WheelieDrainRate * Time.Delta;
            if (curWheelieCharge <= 0) EndWheelie();
            return;
        }

        elapsedWheelieFallTime += Time.Delta;
        if (curWheelieValue > 0.1f) DropFrontWheel();
        if (wheelieState != WheelieState.Charging) return;

        curWheelieCharge += WheelieChargeRate * Time.Delta;
        if (curWheelieCharge >= 1) (wheelieState, curWheelieCharge) = (WheelieState.Charged, 1);
    }

    private void DropFrontWheel()
    {
        // The drop grows with the square of the time since the wheelie ended: 0.2 degrees in a
        // frame at 0.2 s, 1.25 at 0.5 s.
        curWheelieValue -= 5 * elapsedWheelieFallTime * elapsedWheelieFallTime;
        // Just above the 0.1 that HandleWheelie tests, so an angle left standing here is picked up
        // again next frame, and one set to 0 is not. The landing therefore shakes and sounds once.
        if (curWheelieValue > 0.101f) return;

        curWheelieValue = 0;
        cameraShaker.FallShake(maxWheelieValue);
        Audio.PlayWheelieEnd();
    }
}

/*
 * Simulates the gearbox and engine: speed and gear give the rpm, and the rpm and throttle give the
 * torque. HandleGear either times a shift in progress or, with automatic gears, picks a gear and
 * passes it to ShiftGear. HandleEngineSimulation works out rpm, its change and then torque, and
 * pauses while changingGear is set. That flag is raised by ShiftGear and cleared by the ChangeGear
 * routine that HandleGear starts, so a shift ends only if HandleGear keeps being called.
 */
using Pallowen.Game.Race.Controls;
using static Pallowen.Game.Race.RaceMath;

namespace Pallowen.Game.Race.Bike;

public sealed partial class MotorMover
{
    public const int NeutralGear = 1;
    public const int FirstGear = 2;

    private const float GearChangeSeconds = 0.05f;
    private const float WheelRpmPerKmh = 6;

    /// <summary>How far below its limit the engine is shifted up, or held by the limiter.</summary>
    private const float ShiftMargin = 100;

    /// <summary>By gear index: 1 is neutral, and the driving gears follow from 2.</summary>
    [Wired] public float[] GearRatio = null!;

    public float MaxEngineRPM = 12000;
    public float MinEngineRPM = 1000;
    public float MaxEngineTorque = 120;
    public float EngineTorqueConstant = 30;
    public float EngineInertia = 0.5f;
    public float EngineFriction = 0.2f;
    public float FinalGearRatio = 5.5f;
    public float GearRpmRatio = 0.5f;
    public float mSpeedTorqueCoeff = 0.00017f;
    public bool hasRevLimiter = true;

    public int curGear = FirstGear;
    public float curRpm;
    public float prevRpm;
    public bool isRevLimiterActive;
    public bool changingGear;

    private bool handlingChangingGear;
    private float mEngineInertialTorque;
    private float mEngineDampingTorque;
    private float mEngineEngineRadDiff;
    private float mEngineProducedTorque;
    private float mRpmForInternalUsage;
    private bool mClutchEffect;
    private bool mClutchRpmSmooth;
    private float rpmForRevLimiter;

    private static bool HasManualGears => ControllerStates.gearType == GearType.Manual;

    /// <summary>
    /// The factor is 2π / 60, so 1000 rpm is about 104.7 radians a second; RdsToRpm is the inverse.
    /// </summary>
    public static float RpmToRds(float rpm) => rpm * 0.1047197f;

    public static float RdsToRpm(float rds) => rds * 9.5493f;

    /// <summary>The gear as the rider counts it.</summary>
    public int GetGear() => curGear - 1;

    public float GetRpm() => curRpm;

    public float GetWheelRPM() => GetSpeedKmh() * WheelRpmPerKmh;

    /// <summary>The ratio of the gear in which the engine turns at that rpm at that speed.</summary>
    public float RatioFor(float rpm, float kmh) => rpm / (kmh * WheelRpmPerKmh * FinalGearRatio * GearRpmRatio);

    public void GearUp() => ShiftGear(curGear + 1);

    public void GearDown() => ShiftGear(curGear - 1);

    public void ShiftGear(int gear)
    {
        // Neutral cannot be reached from here, and the top gear is the last index of GearRatio; a
        // request beyond either end is ignored.
        if (gear <= NeutralGear || gear >= GearRatio.Length) return;

        // Set before the check for the same gear, so the automatic choice, which may ask for the
        // current gear again, also keeps the rpm easing instead of snapping.
        mClutchEffect = true;
        if (gear == curGear) return;

        curGear = gear;
        changingGear = true;
        leftHandAnimator.SetTrigger(clutchAnimationId);
        SetRevLimiter(false);
    }

    private void HandleGear()
    {
        if (changingGear)
        {
            // The guard keeps later calls during the pause from starting a second routine.
            if (!handlingChangingGear) StartRoutine(ChangeGear());
            return;
        }

        // At 100 km/h the wheel turns at 600 rpm and the shaft, with the default ratios, at 1650.
        // The engine may reach 11900, so a gear fits if its ratio is at most about 7.2. The search
        // assumes ratios that fall as the index rises.
        float shaftRpm = GetWheelRPM() * FinalGearRatio * GearRpmRatio;
        // Leaving at a nearly still shaft also keeps the division below away from zero.
        if (curGear < FirstGear || shaftRpm <= 10 || HasManualGears) return;

        // The gear above the highest one that would over-rev.
        int gear = GearRatio.Length - 1;
        while (gear > FirstGear && GearRatio[gear - 1] <= (MaxEngineRPM - ShiftMargin) / shaftRpm) gear--;
        ShiftGear(gear);
    }

    private IEnumerator<Wait> ChangeGear()
    {
        handlingChangingGear = true;
        yield return Wait.Seconds(GearChangeSeconds);
        changingGear = handlingChangingGear = false;
    }

    private void HandleEngineSimulation()
    {
        if (changingGear) return;

        curRpm = Math.Clamp(GetEngineRPM(), MinEngineRPM, MaxEngineRPM - (HasManualGears ? ShiftMargin : 0));
        // The change since the last step, in radians a second. The clamp keeps a sudden jump in
        // rpm from giving an inertial torque beyond 300 either way.
        mEngineEngineRadDiff = curGear == NeutralGear ? 0 : Math.Clamp(RpmToRds(curRpm - prevRpm), -10, 10);
        mEngineProducedTorque = CalculateEngineTorque();
        // Stored last, since the change above needs the previous step's value.
        prevRpm = curRpm;
    }

    private float GetEngineRPM()
    {
        // With no wheel to follow, the engine spins up by the torque of the previous step: 120
        // over 0.02 s at inertia 0.5 adds 4.8 radians a second, about 46 rpm.
        if (curGear == NeutralGear) return prevRpm + RdsToRpm(mEngineProducedTorque / EngineInertia * Time.Delta);

        float geared = GetWheelRPM() * GearRatio[curGear] * FinalGearRatio * 0.5f;
        // A gap of 1000 rpm or more, or a shift, starts the easing, and mClutchRpmSmooth keeps it
        // going until the gap is below 50. Ending it at the starting threshold would let the rpm
        // jump by up to 1000.
        bool isSlipping = MathF.Abs(geared - mRpmForInternalUsage) >= 1000 || mClutchRpmSmooth || mClutchEffect;
        if (!isSlipping) return mRpmForInternalUsage = geared;

        mClutchRpmSmooth = true;
        mRpmForInternalUsage = Follow(mRpmForInternalUsage, geared, 10);
        if (MathF.Abs(geared - mRpmForInternalUsage) < 50) mClutchRpmSmooth = mClutchEffect = false;
        return mRpmForInternalUsage;
    }

    private float CalculateEngineTorque()
    {
        bool isIdling = curRpm > -MinEngineRPM && curRpm < MinEngineRPM + 20;
        mEngineDampingTorque = isIdling ? 0 : EngineFriction * (1 + RpmToRds(curRpm));
        mEngineInertialTorque = curGear == NeutralGear ? 0 : mEngineEngineRadDiff * 30;

        // With manual gears the rpm is clamped to 11900 by default, so the cut must begin below
        // that, above 11895, or it would never come.
        bool isCut = changingGear || curRpm > MaxEngineRPM - 5 - (HasManualGears ? ShiftMargin : 0);
        if (HasManualGears) HandleRevLimiter(isCut);

        float throttle = Input.gasPressed && !isCut ? 1 : 0;
        // Full throttle cancels the damping and leaves MaxEngineTorque less the inertial part.
        // With the throttle closed the damping remains as engine braking, about -126 at a steady
        // 6000 rpm.
        return throttle * (MaxEngineTorque + mEngineDampingTorque) - mEngineDampingTorque - mEngineInertialTorque;
    }

    private void HandleRevLimiter(bool isCut)
    {
        // The top gear is left out, as there is no higher gear to shift to.
        if (isCut && hasRevLimiter && curGear < GearRatio.Length - 1)
        {
            rpmForRevLimiter = curRpm;
            SetRevLimiter(true);
        }

        bool isReleased = !Input.gasPressed || Input.brakePressed || changingGear;
        // The limiter latches: falling rpm does not end it, only one of these conditions or a
        // shift.
        if (isRevLimiterActive && (isReleased || wheelieState is WheelieState.Preparing or WheelieState.Wheeling))
        {
            SetRevLimiter(false);
        }
    }

    private void SetRevLimiter(bool active)
    {
        isRevLimiterActive = active;
        // Worked out from the base pitch each time, so repeated calls do not compound.
        motorSound?.Pitch = engineSoundPitch * (active ? revLimiterPitchCoeff : 1);
    }

    private void RestartEngine()
    {
        (curGear, curSpeed, curRpm, curLoad) = (FirstGear, baseSpeed, MinEngineRPM, minLoad);
        mRpmForInternalUsage = mEngineInertialTorque = mEngineDampingTorque = mEngineEngineRadDiff = mEngineProducedTorque = 0;
    }
}

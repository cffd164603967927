/*
 * Runs the engine's sound from the state of the ride. OnCreate loads the bank and the starting
 * levels, OnStart creates and starts the instance, and OnUpdate refreshes the volume ceiling
 * before anything else here reads it. HandleEngineSound then turns pedals, revs and tunnel into
 * volume and parameters, while WindDownEngineSound takes over once the ride has ended. With the
 * results showing and the bike upright, both run in the same frame. curEngineVolume carries the
 * smoothing from frame to frame, so volume changes go through SetVolume.
 */
using Pallowen.Engine.Audio;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Startup;
using static Pallowen.Game.Race.RaceMath;

namespace Pallowen.Game.Race.Bike;

public sealed partial class MotorMover
{
    private const string RpmParameter = "rpm";
    private const string LoadParameter = "load";
    private const string TunnelParameter = "isInTunnel";
    private const string WindParameter = "speed";

    private const float StallRpmPerSecond = 10000;
    private const float LeastVolumeForReverb = 0.3f;
    /// <summary>
    /// The limiter's stutter: 0.036 s quiet, then 0.06 s loud, so a round takes about 0.1 s,
    /// stretched to whole frames.
    /// </summary>
    private const float LimiterLowSeconds = 0.036f;
    private const float LimiterHighSeconds = 0.06f;
    private const float LimiterLowVolume = 0.55f;

    public string soundBankName = "";
    public string soundEventName = "";
    public float maxEngineVolume = 1;
    public float minEngineVolume;
    public float engineVolumeSmooth = 2.5f;
    public float engineSoundPitch = 1;
    public float engineToSoundCoeff = 1;
    public float MinSoundRPM = 1000;
    public float minLoad = 0.44f;
    public float maxLoad = 0.56f;
    public float revLimiterVolumeCoeff = 0.7f;
    public float revLimiterPitchCoeff = 0.95f;

    public bool isHorning;
    public float curLoad;
    public float curMaxEngineVolume;
    public float curEngineVolume;
    /// <summary>
    /// Null until OnStart, after OnDestroy and when the event could not be created; the calls on it
    /// allow for that.
    /// </summary>
    public EventInstance? motorSound;

    /// <summary>
    /// The last request made to SetReverb, not whether the reverb was loud enough to be switched
    /// on.
    /// </summary>
    private bool hasReverbSoundOld;
    private float revLimiterTimer;
    private bool isRpmLimiterSoundLow = true;

    public void HornPressed()
    {
        Hud.ProcessQuest(QuestType.Q_Use_Horn, 1, 0);
        isHorning = true;
        Audio.PlayMotorHorn();
    }

    public void HornReleased()
    {
        isHorning = false;
        Audio.StopMotorHorn();
    }

    protected override void OnDestroy()
    {
        motorSound?.Release();
        motorSound = null;
        AudioEngine.UnloadBank(soundBankName);
    }

    private void LoadEngineSound()
    {
        // StartEngineSound multiplies by curMaxEngineVolume before the first OnUpdate, so it has
        // to be known by now.
        UpdateMaxVolume();
        (curLoad, curEngineVolume) = (minLoad, minEngineVolume);
        AudioEngine.LoadBank(soundBankName);
    }

    private void StartEngineSound()
    {
        motorSound = AudioEngine.CreateInstance(soundEventName);
        if (motorSound is null) return;

        // Set before Start, so that the engine is first heard idling, in still air and outside a
        // tunnel.
        SetSoundParameters(MinEngineRPM, minLoad, windKmh: 0);
        motorSound.SetParameter(TunnelParameter, 0);
        (motorSound.Volume, motorSound.Pitch) = (curMaxEngineVolume * minEngineVolume, engineSoundPitch);
        motorSound.Start();
    }

    private void UpdateMaxVolume() => curMaxEngineVolume = Audio.SfxMute ? 0 : Audio.SfxVolume * maxEngineVolume;

    /// <summary>After a crash the engine falls to its idle; at any other end of the ride it fades away.</summary>
    private void WindDownEngineSound()
    {
        Audio.StopMetalScrapeLoop();
        if (isCrashed)
        {
            // OnUpdate stops before the engine simulation once a crashed ride is over, so the revs
            // are brought down here: a frame of 0.02 s takes off 200, until MinEngineRPM holds
            // them.
            curRpm = MathF.Max(MinEngineRPM, curRpm - StallRpmPerSecond * Time.Delta);
            SetVolume(Follow(curEngineVolume, curMaxEngineVolume * minEngineVolume, engineVolumeSmooth));
            SetSoundParameters(curRpm, minLoad, windKmh: 0);
            return;
        }

        SetVolume(Follow(curEngineVolume, 0, 5));
        SetReverb(false);
    }

    private void HandleEngineSound()
    {
        // The brake wins when both pedals are pressed.
        float load = Input.gasPressed && !Input.brakePressed ? maxLoad : minLoad;
        // Steering at speed eases the load. At 100 km/h and half tilt curTiltEffectOnSpeed is
        // 0.75, so with the default loads full gas aims at 0.44 + 0.12 * 0.75 = 0.53.
        curLoad = Follow(curLoad, minLoad + (load - minLoad) * curTiltEffectOnSpeed, 5);
        SetVolume(IsFinished ? Follow(curEngineVolume, 0, 2.6f) : NextRidingVolume());

        // Maps the engine's range onto the sound's: MinEngineRPM is heard as MinSoundRPM, and
        // MaxEngineRPM stays as it is. float.Lerp does not clamp, so revs outside the range carry
        // on along the same line.
        float revs = ((IsFinished ? curRpm : NextSoundRpm()) - MinEngineRPM) / (MaxEngineRPM - MinEngineRPM);
        SetSoundParameters(float.Lerp(MinSoundRPM, MaxEngineRPM, revs), curLoad, GetSpeedKmh());
        SetReverb(oldIsInTunnel && !Utility.IsGamePaused() && !IsFinished);
    }

    private float NextRidingVolume()
    {
        float fraction = engineVolumeSmooth * MainManager.SmartRealTime;
        if (Utility.IsGamePaused() || Audio.SfxMute) return Scalar.Lerp(curEngineVolume, 0, 2 * fraction);
        if (!isRevLimiterActive) return Scalar.Lerp(curEngineVolume, curMaxEngineVolume, fraction);

        // Only a flip resets the timer, so a limiter that cuts in again resumes the phase it was
        // left in.
        revLimiterTimer += Time.Delta;
        if (revLimiterTimer > (isRpmLimiterSoundLow ? LimiterLowSeconds : LimiterHighSeconds))
        {
            (revLimiterTimer, isRpmLimiterSoundLow) = (0, !isRpmLimiterSoundLow);
        }

        // Returned without smoothing, since a fade would blur phases this short. With the default
        // 0.7 the volume jumps between 0.7 and 0.385 of the ceiling.
        return curMaxEngineVolume * revLimiterVolumeCoeff * (isRpmLimiterSoundLow ? LimiterLowVolume : 1);
    }

    /// <summary>
    /// Stores what it returns, so that Follow sets out from the last revs heard. In a wheelie the
    /// target is a tenth of the range above the real revs, but not under a floor that sinks with
    /// the charge. With a maximum of 12000, half a charge and 5000 revs, it is 6200, between 5750
    /// and 11500. Math.Clamp throws if the floor passes the top, so the charge must not exceed 1.
    /// </summary>
    private float NextSoundRpm() => curRpmSoundForWheelie = wheelieState switch
    {
        WheelieState.Wheeling => Follow(
            curRpmSoundForWheelie, Math.Clamp(curRpm + 0.1f * MaxEngineRPM, WheelieRpm * curWheelieCharge, WheelieRpm), 5),
        WheelieState.Preparing => Follow(curRpmSoundForWheelie, targetRpmSoundForWheelie, 5),
        _ => isRevLimiterActive ? rpmForRevLimiter : curRpm,
    };

    private void SetVolume(float volume)
    {
        curEngineVolume = volume;
        motorSound?.Volume = volume;
    }

    private void SetSoundParameters(float rpm, float load, float windKmh)
    {
        motorSound?.SetParameter(RpmParameter, rpm * engineToSoundCoeff);
        motorSound?.SetParameter(LoadParameter, load);
        motorSound?.SetParameter(WindParameter, windKmh);
    }

    /// <summary>
    /// Loudness is read only when the request changes. A pause requests false, so a volume altered
    /// meanwhile counts once the ride resumes in the tunnel.
    /// </summary>
    private void SetReverb(bool wanted)
    {
        if (wanted == hasReverbSoundOld) return;

        hasReverbSoundOld = wanted;
        bool isLoudEnough = !Audio.SfxMute && Audio.SfxVolume >= LeastVolumeForReverb;
        motorSound?.SetParameter(TunnelParameter, wanted && isLoudEnough ? 1 : 0);
    }
}

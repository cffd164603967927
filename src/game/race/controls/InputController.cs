/*
 * Derives the tilt and both pedals anew on each physics step from one source, chosen by the
 * steering type and useMouse: gamepad, mouse or touch. The press and release handlers just record
 * what is held, and ReadTouch combines those flags on the next step. The raw tilt is then clamped
 * and passed through RaceMath.Follow together with the last result.
 */
using Pallowen.Game.Core;

namespace Pallowen.Game.Race.Controls;

/// <summary>Turns whatever the player steers with into the three things that the bike reads: tilt, gas and brake.</summary>
public sealed class InputController : SingleInstance<InputController>
{
    /// <summary>
    /// In units of tilt per second: before smoothing, going from 0 to full lock takes a sixth of a
    /// second.
    /// </summary>
    public const float ButtonSteeringRate = 6;

    /// <summary>
    /// At sensitivity 0.5 TiltGain is 5, so StickGain is 0.875. At 1 it is 1.225, and the clamp in
    /// OnPhysicsStep cuts the excess.
    /// </summary>
    private const float StickScale = 0.175f;
    private const float DPadDeadZone = 0.1f;

    /// <summary>From -1, full left, to 1.</summary>
    public float tilt;

    public bool brakePressed;
    public bool gasPressed = true;
    public bool everBrakePressedInGame;

    public bool leftBrakePressed;
    public bool rightBrakePressed;
    public bool leftThrottlePressed;
    public bool rightThrottlePressed;
    public bool leftButtonPressed;
    public bool rightButtonPressed;

    public float oldTilt;
    public float tiltDamping = 30;
    public bool useMouse;
    public bool isHandlebarPressed;
    public float handlebarTilt;

    /// <summary>How much steering one g of the device's tilt gives.</summary>
    public static float TiltGain => 4 * ControllerStates.sensitivity + 3;

    /// <summary>How much steering the stick gives at its stop.</summary>
    public static float StickGain => TiltGain * StickScale;

    /// <summary>
    /// Each side has its own flag, so letting go of one brake while the other is held keeps
    /// braking. everBrakePressedInGame stays set after the release.
    /// </summary>
    public void OnLeftBrakePressed() => leftBrakePressed = everBrakePressedInGame = true;
    public void OnLeftBrakeReleased() => leftBrakePressed = false;
    public void OnRightBrakePressed() => rightBrakePressed = everBrakePressedInGame = true;
    public void OnRightBrakeReleased() => rightBrakePressed = false;
    public void OnLeftThrottlePressed() => leftThrottlePressed = true;
    public void OnLeftThrottleReleased() => leftThrottlePressed = false;
    public void OnRightThrottlePressed() => rightThrottlePressed = true;
    public void OnRightThrottleReleased() => rightThrottlePressed = false;
    public void OnLeftButtonPressed() => leftButtonPressed = true;
    public void OnLeftButtonReleased() => leftButtonPressed = false;
    public void OnRightButtonPressed() => rightButtonPressed = true;
    public void OnRightButtonReleased() => rightButtonPressed = false;

    protected override void OnStart() => (tilt, oldTilt, brakePressed, gasPressed) = (0, 0, false, false);

    protected override void OnPhysicsStep()
    {
        // Cleared first because no reader runs while the player is not riding.
        brakePressed = gasPressed = false;
        if (!GameStateManager.IsRiding) tilt = 0;
        else if (ControllerStates.steeringType == SteeringType.Gamepad) ReadGamepad();
        else if (useMouse) ReadMouse();
        else ReadTouch();

        // Comes after the readers, which would set the pedals again. Steering is left working
        // during the countdown.
        if (GameManager.Instance.isOnFirstCountdown) brakePressed = gasPressed = false;
        tilt = oldTilt = RaceMath.Follow(oldTilt, Math.Clamp(tilt, -1, 1), tiltDamping);
    }

    private void ReadGamepad()
    {
        float dPad = InputUtil.GetGamepadAxisDPad();
        // The D-pad takes precedence and gives full lock at once, without StickGain.
        tilt = MathF.Abs(dPad) > DPadDeadZone ? dPad : InputUtil.GetGamepadAxisStick() * StickGain;
        SetPedals(InputUtil.GetGamepadBrakeButton(), InputUtil.GetGamepadThrottleButton());
    }

    private void ReadMouse()
    {
        // The left edge gives -1, the centre 0 and the right edge 1. With other steering types the
        // tilt stays as it was.
        if (ControllerStates.steeringType == SteeringType.Tilt) tilt = InputUtil.GetMousePositionX() / Screen.Width * 2 - 1;
        (brakePressed, gasPressed) = (InputUtil.GetLeftMouseButton(), !InputUtil.GetRightMouseButton());
    }

    private void ReadTouch()
    {
        // Both buttons held cancel out to 0. For tilt, a reading of 0.3 with an offset of 0.1 and
        // a gain of 5 gives 1.
        tilt = ControllerStates.steeringType switch
        {
            SteeringType.Handlebar => isHandlebarPressed ? handlebarTilt : 0,
            SteeringType.Buttons =>
                Scalar.MoveTowards(
                    tilt, (rightButtonPressed ? 1 : 0) - (leftButtonPressed ? 1 : 0), ButtonSteeringRate * Time.Delta),
            _ => (InputUtil.GetAccelerationX() - ControllerStates.calibrationOffset) * TiltGain,
        };
        SetPedals(leftBrakePressed || rightBrakePressed, leftThrottlePressed || rightThrottlePressed);
    }

    /// <summary>
    /// With automatic throttle, gas is simply the absence of brake; manual throttle allows both at
    /// once.
    /// </summary>
    private void SetPedals(bool brake, bool throttle) =>
        (brakePressed, gasPressed) = (brake, ControllerStates.throttleType == ThrottleType.Manual ? throttle : !brake);
}

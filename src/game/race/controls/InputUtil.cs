/*
 * Forwards each question to Devices, so that callers such as InputController need not know which
 * physical button serves an action. Plain questions ask whether something is held, while those
 * ending in Down or Up ask about the change. Init switches on the tilt sensor that
 * GetAccelerationX depends on.
 */
using Pallowen.Engine.Input;

namespace Pallowen.Game.Race.Controls;

/// <summary>The questions that the game asks of the input devices. A missing device answers false or 0.</summary>
public static class InputUtil
{
    /// <summary>
    /// Named once, so that the Down and Up questions about an action read the same button.
    /// </summary>
    private const GamepadButton Horn = GamepadButton.North;
    private const GamepadButton Wheelie = GamepadButton.South;
    private const GamepadButton LookLeft = GamepadButton.West;
    private const GamepadButton LookRight = GamepadButton.East;

    public static void Init() => Devices.IsTiltEnabled = true;

    /// <summary>
    /// Gives 0 until Init, or other code, has enabled tilt.
    /// </summary>
    public static float GetAccelerationX() => Devices.IsTiltEnabled ? Devices.AccelerationX : 0;

    public static bool GetKey(Key key) => Devices.Keyboard.IsHeld(key);
    public static bool GetKeyDown(Key key) => Devices.Keyboard.WentDown(key);
    public static bool GetKeyUp(Key key) => Devices.Keyboard.WentUp(key);
    public static bool AnyKeyDown() => Devices.Keyboard.AnyWentDown;

    /// <summary>
    /// Not scaled to a range: InputController.ReadMouse divides it by the screen width.
    /// </summary>
    public static float GetMousePositionX() => Devices.MousePosition.X;
    public static bool GetLeftMouseButton() => Devices.Mouse.IsHeld(MouseButton.Left);
    public static bool GetLeftMouseButtonDown() => Devices.Mouse.WentDown(MouseButton.Left);
    public static bool GetLeftMouseButtonUp() => Devices.Mouse.WentUp(MouseButton.Left);
    public static bool GetRightMouseButton() => Devices.Mouse.IsHeld(MouseButton.Right);
    public static bool GetRightMouseButtonDown() => Devices.Mouse.WentDown(MouseButton.Right);
    public static bool GetRightMouseButtonUp() => Devices.Mouse.WentUp(MouseButton.Right);

    /// <summary>
    /// Left is tested first, so it wins if both directions are held. The result is -1, 0 or 1, with
    /// nothing in between.
    /// </summary>
    public static float GetGamepadAxisDPad() =>
        Devices.Gamepad.IsHeld(GamepadButton.DPadLeft) ? -1 : Devices.Gamepad.IsHeld(GamepadButton.DPadRight) ? 1 : 0;

    /// <summary>
    /// Without sensitivity applied; InputController.ReadGamepad multiplies it by StickGain.
    /// </summary>
    public static float GetGamepadAxisStick() => Devices.StickX;
    /// <summary>
    /// The triggers are read as buttons, so the pedals are either on or off.
    /// </summary>
    public static bool GetGamepadBrakeButton() => Devices.Gamepad.IsHeld(GamepadButton.LeftTrigger);
    public static bool GetGamepadThrottleButton() => Devices.Gamepad.IsHeld(GamepadButton.RightTrigger);
    public static bool GetGamepadHornButtonDown() => Devices.Gamepad.WentDown(Horn);
    public static bool GetGamepadHornButtonUp() => Devices.Gamepad.WentUp(Horn);
    public static bool GetGamepadWheelieButtonDown() => Devices.Gamepad.WentDown(Wheelie);
    public static bool GetGamepadWheelieButtonUp() => Devices.Gamepad.WentUp(Wheelie);
    public static bool GetGamepadLookLeftButtonDown() => Devices.Gamepad.WentDown(LookLeft);
    public static bool GetGamepadLookLeftButtonUp() => Devices.Gamepad.WentUp(LookLeft);
    public static bool GetGamepadLookRightButtonDown() => Devices.Gamepad.WentDown(LookRight);
    public static bool GetGamepadLookRightButtonUp() => Devices.Gamepad.WentUp(LookRight);
}

using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Race.Controls;

namespace Pallowen.Desktop.Input;

/// <summary>
/// Lets a keyboard stand in for the hands on a phone. A key presses the control that the screen shows for it, so locks and
/// settings hold as they do for a finger, and the left and right arrows lean whatever the steering setting listens to.
/// </summary>
public sealed class KeyMapping : Component
{
    // A tap trims the line by a hand's width; a third of a second changes one lane.
    private const float FirstLean = 0.12f, LeanInRate = 2.6f, LeanOutRate = 8;

    /// <summary>The acceleration, in g, that steers fully at the default sensitivity.</summary>
    public const float FullTilt = 0.2f;

    private SceneObject? scene;
    private Control[] controls = [];
    private bool holdsHandlebar;

    /// <summary>The virtual device's lean, from -1 (left) to 1.</summary>
    public float Lean { get; private set; }

    /// <summary>What a real tilt sensor reads, in g.</summary>
    public float SensorTilt { get; set; }

    /// <summary>Where a real gamepad's stick stands.</summary>
    public float Stick { get; set; }

    /// <summary>The lean one frame later, while the arrows point in <paramref name="direction"/>: -1, 0 or 1.</summary>
    public static float NextLean(float lean, int direction, float seconds) =>
        direction != 0 && lean * direction >= 0
            ? Scalar.MoveTowards(direction * MathF.Max(MathF.Abs(lean), FirstLean), direction, LeanInRate * seconds)
            : Scalar.MoveTowards(lean, 0, LeanOutRate * seconds);

    protected override void OnUpdate()
    {
        PressControls();
        Lean = NextLean(Lean, Held(Key.Right) - Held(Key.Left), Time.RealDelta);
        Devices.AccelerationX = SensorTilt + Lean * FullTilt;
        Devices.StickX = Math.Clamp(Stick + Lean, -1, 1);
        TurnHandlebar();
        Forward(Key.Up, GamepadButton.RightTrigger);
        Forward(Key.Down, GamepadButton.LeftTrigger);
    }

    private static int Held(Key key) => Devices.Keyboard.IsHeld(key) ? 1 : 0;

    // It lets go only once, so that a pointer on the handlebar is left alone while no arrow is held.
    private void TurnHandlebar()
    {
        bool wantsHandlebar = Lean != 0 && ControllerStates.steeringType == SteeringType.Handlebar;
        if (InputController.IsDestroyed || !(wantsHandlebar || holdsHandlebar)) return;

        InputController.Instance.isHandlebarPressed = holdsHandlebar = wantsHandlebar;
        InputController.Instance.handlebarTilt = Lean;
    }

    // Gamepad steering shows no pedals to press.
    private static void Forward(Key key, GamepadButton trigger)
    {
        var keyboard = Devices.Keyboard;
        if (keyboard.WentDown(key) || keyboard.WentUp(key)) Devices.Gamepad.Report(trigger, keyboard.IsHeld(key));
    }

    // A held key keeps trying, so a throttle held through the countdown or a crash takes hold as soon as its pedal is back.
    private void PressControls()
    {
        if (scene != World.Scene)
        {
            scene = World.Scene;
            controls = [.. scene.GetAllInTree<Control>().Where(control => control.Hotkey != Key.None)];
        }

        foreach (var control in controls)
        {
            if (!Devices.Keyboard.IsHeld(control.Hotkey)) control.ReleaseByKey();
            else if (!IsPressingAnother(control)) control.PressByKey();
        }
    }

    private bool IsPressingAnother(Control control)
    {
        foreach (var other in controls)
        {
            if (other.Hotkey == control.Hotkey && other != control && other.IsPressed) return true;
        }

        return false;
    }
}

/*
 * Drains SDL's event queue once per Pump and translates each event through Handle. Keys, buttons
 * and pointers go to Devices, the stick and tilt readings to KeyMapping, and quitting and focus
 * changes to GameLoop. Pointer positions are turned into screen pixels with the origin at the
 * bottom left, so the screen is measured before any event is read. Gamepads are opened as they are
 * announced, the tilt sensor only once tilt is enabled.
 */
using Pallowen.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pallowen.Desktop.Input;

/// <summary>
/// Reads the window's event queue, so that nothing that happened between two frames is lost, and reports it to the engine.
/// </summary>
internal sealed unsafe class EventPump
{
    private const float TriggerThreshold = 0.25f, StickDeadZone = 0.1f;
    private const float Gravity = 9.80665f;

    private static readonly Dictionary<SDL_GamepadButton, GamepadButton> GamepadButtons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = GamepadButton.North,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = GamepadButton.South,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = GamepadButton.West,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = GamepadButton.East,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = GamepadButton.DPadLeft,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = GamepadButton.DPadRight,
    };

    private readonly GameWindow window;
    private readonly KeyMapping keys;
    /// <summary>
    /// The index is the pointer number less one; null marks a free slot. Slots are reused but not
    /// removed, so the numbers of other fingers stay put.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];
    private bool hasSoughtTiltSensor;

    public EventPump(GameWindow window, KeyMapping keys)
    {
        (this.window, this.keys) = (window, keys);
        // Once this subsystem runs, SDL announces gamepads through the queue, including those
        // already plugged in, so no separate search is needed.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Pump()
    {
        if (Devices.IsTiltEnabled && !hasSoughtTiltSensor) OpenTiltSensor();

        // Must come before the events: ToScreen and OnFinger rely on the current Screen size.
        window.MeasureScreen();
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e);
    }

    /// <summary>
    /// Letters map by their distance from A, so Key must list A to Z without gaps, as SDL's key
    /// codes do. Key.None marks a key that is not reported.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        _ => Key.None,
    };

    private static void OnGamepadButton(SDL_GamepadButtonEvent e)
    {
        // Start acts as the Escape key, so it is reported to the keyboard and not to the gamepad.
        if (e.Button == SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START) Devices.Keyboard.Report(Key.Escape, e.down);
        else if (GamepadButtons.TryGetValue(e.Button, out var button)) Devices.Gamepad.Report(button, e.down);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT: GameLoop.Quit(); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: GameLoop.SetPaused(true); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: GameLoop.SetPaused(false); break;
            // Repeats of a held key are dropped, so one press is reported as one change.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat: OnKey(e.key); break;
            case SDL_EVENT_MOUSE_MOTION: ReportMouse(PointerAction.Move, e.motion.x, e.motion.y); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: OnMouseButton(e.button); break;
            case SDL_EVENT_MOUSE_WHEEL: OnWheel(e.wheel); break;
            case SDL_EVENT_FINGER_DOWN: OnFinger(PointerAction.Down, e.tfinger); break;
            case SDL_EVENT_FINGER_MOTION: OnFinger(PointerAction.Move, e.tfinger); break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED: OnFinger(PointerAction.Up, e.tfinger); break;
            // SDL sends button and axis events only for a gamepad that has been opened.
            case SDL_EVENT_GAMEPAD_ADDED: SDL_OpenGamepad(e.gdevice.which); break;
            case SDL_EVENT_GAMEPAD_REMOVED: SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which)); break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP: OnGamepadButton(e.gbutton); break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION: OnGamepadAxis(e.gaxis); break;
            // Dividing by standard gravity turns m/s² into g: a reading of -1.96 on the first axis
            // gives a tilt of about 0.2.
            case SDL_EVENT_SENSOR_UPDATE: keys.SensorTilt = -e.sensor.data[0] / Gravity; break;
        }
    }

    private void OnKey(SDL_KeyboardEvent e)
    {
        if (e.key == SDL_Keycode.SDLK_F11 && e.down) window.ToggleFullScreen();
        if (KeyOf(e.key) is not Key.None and var key) Devices.Keyboard.Report(key, e.down);
    }

    private void OnMouseButton(SDL_MouseButtonEvent e)
    {
        // The left button travels as a pointer with a position, like a finger; the right one is
        // reported as a plain button state.
        if (e.Button == SDLButton.SDL_BUTTON_LEFT) ReportMouse(e.down ? PointerAction.Down : PointerAction.Up, e.x, e.y);
        if (e.Button == SDLButton.SDL_BUTTON_RIGHT) Devices.Mouse.Report(MouseButton.Right, e.down);
    }

    private void OnWheel(SDL_MouseWheelEvent e) => ReportMouse(PointerAction.Wheel, e.mouse_x, e.mouse_y, new(e.x, e.y));

    private void ReportMouse(PointerAction action, float x, float y, Vector2 wheel = default) =>
        Devices.Report(new PointerEvent(PointerEvent.Mouse, action, window.ToScreen(x, y), wheel));

    // A finger keeps the lowest free pointer number for as long as it is down.
    private void OnFinger(PointerAction action, SDL_TouchFingerEvent e)
    {
        // Guarantees a free slot, so the search for null below cannot fail when a finger goes
        // down.
        if (!fingers.Contains(null)) fingers.Add(null);
        // A new finger takes the first free slot; moves and lifts look up their own. With fingers
        // 1 and 2 down, lifting 1 frees slot 0, and the next finger becomes pointer 1 while the
        // other stays 2.
        int index = fingers.IndexOf(action == PointerAction.Down ? null : e.fingerID);
        // A move or lift of a finger whose press was not recorded has no slot and is ignored.
        if (index < 0) return;

        fingers[index] = action == PointerAction.Up ? null : e.fingerID;
        // SDL gives touches as shares of the window from the top left. On a 1920x1080 screen,
        // (0.5, 0.25) becomes (960, 810). Numbering starts at index + 1.
        Devices.Report(new PointerEvent(index + 1, action, new Vector2(e.x, 1 - e.y) * Screen.Size));
    }

    private void OnGamepadAxis(SDL_GamepadAxisEvent e)
    {
        float value = e.value / (float)short.MaxValue;
        // A trigger counts as held above a quarter of its way, from a raw value of 8192 on.
        void Pull(GamepadButton trigger) => Devices.Gamepad.Report(trigger, value > TriggerThreshold);

        switch (e.Axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                // Measures from the edge of the dead zone, so the lean starts at 0 there without a
                // jump: 0.55 gives 0.45 / 0.9 = 0.5. The sign is put back afterwards.
                keys.Stick = MathF.CopySign(Scalar.InverseLerp(StickDeadZone, 1, MathF.Abs(value)), value);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER: Pull(GamepadButton.LeftTrigger); break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER: Pull(GamepadButton.RightTrigger); break;
        }
    }

    private void OpenTiltSensor()
    {
        // Set before the attempt, so a device without a sensor is not searched again on every
        // frame.
        hasSoughtTiltSensor = true;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR)) return;

        using var sensors = SDL_GetSensors();
        // A null list makes the comparison false, so the loop is skipped.
        for (int i = 0; i < sensors?.Count; i++)
        {
            bool feelsGravity = SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_ACCEL;
            // The first accelerometer that opens ends the search; one that fails to open lets the
            // next be tried.
            if (feelsGravity && SDL_OpenSensor(sensors[i]) is not null) return;
        }
    }
}

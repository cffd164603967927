namespace Pallowen.Engine.Input;

/// <summary>The input devices as they stand in this frame. The host reports to it; the game reads it.</summary>
public static class Devices
{
    private static readonly Queue<PointerEvent> PointerReports = [];
    private static readonly List<PointerEvent> FramePointerEvents = [];

    public static ButtonSet<Key> Keyboard { get; } = new();
    public static ButtonSet<MouseButton> Mouse { get; } = new();
    public static ButtonSet<GamepadButton> Gamepad { get; } = new();

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>The gamepad's left stick, from -1 (left) to 1.</summary>
    public static float StickX { get; set; }

    /// <summary>Set by the game once it wants <see cref="AccelerationX"/>.</summary>
    public static bool IsTiltEnabled { get; set; }

    /// <summary>Gravity along the screen's x axis, in g: positive while the device leans to the right.</summary>
    public static float AccelerationX { get; set; }

    /// <summary>While set, it gets each press of the back key, and whoever polls the keyboard sees none.</summary>
    public static Action? BackKeyCaptor { get; set; }

    /// <summary>What the mouse and the fingers did in this frame, in order.</summary>
    public static IReadOnlyList<PointerEvent> PointerEvents => FramePointerEvents;

    public static void Report(PointerEvent pointerEvent) => PointerReports.Enqueue(pointerEvent);

    internal static void BeginFrame()
    {
        // A frame ends its share of the queue at a press or a release, so that even the quickest click is held for one frame.
        FramePointerEvents.Clear();
        while (PointerReports.TryDequeue(out var report))
        {
            FramePointerEvents.Add(report);
            bool isMouse = report.Pointer == PointerEvent.Mouse;
            if (isMouse) MousePosition = report.Position;
            if (report.Action is not (PointerAction.Down or PointerAction.Up)) continue;

            if (isMouse) Mouse.Report(MouseButton.Left, report.Action == PointerAction.Down);
            break;
        }

        Keyboard.BeginFrame();
        if (BackKeyCaptor is { } captor && Keyboard.TakePress(Key.Escape)) captor();
        Mouse.BeginFrame();
        Gamepad.BeginFrame();
    }
}

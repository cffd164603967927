namespace Pallowen.Game.Menus.Shell.Orbit;

/// <summary>Passes what <see cref="General"/> sees of the pointer on to whoever listens.</summary>
public static class Gesture
{
    /// <summary>A finger or a mouse button went down, is held or came up.</summary>
    public static event Action<InputEvent>? Pointing;

    public static event Action<DragInfo>? Dragging;

    public static event Action<Vector2>? DraggingEnd;

    internal static void Report(InputEvent inputEvent) => Pointing?.Invoke(inputEvent);

    internal static void ReportDrag(DragInfo dragInfo) => Dragging?.Invoke(dragInfo);

    internal static void ReportDragEnd(Vector2 position) => DraggingEnd?.Invoke(position);
}

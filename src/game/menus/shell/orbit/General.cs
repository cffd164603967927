/*
 * Picks one active pointer each frame, announces it through Gesture and works out drags from its
 * movement. OnUpdate prefers fingers, then the right mouse button, then the left, and passes the
 * event to ProcessDrag; with no pointer it ends any drag at the last known position. The fields
 * lastPos, dragging and draggingInitiated carry the drag from frame to frame.
 */
using Pallowen.Engine.Input;

namespace Pallowen.Game.Menus.Shell.Orbit;

/// <summary>Watches the fingers and the mouse in the menu, and turns a held, moving pointer into drags.</summary>
public sealed class General : Component
{
    /// <summary>
    /// Latest position of each finger by pointer number, kept across frames so that a finger
    /// without a new report still counts.
    /// </summary>
    private readonly SortedDictionary<int, Vector2> fingers = [];
    private Vector2 lastPos;
    private bool dragging;
    private bool draggingInitiated;

    public void ProcessDrag(InputEvent inputEvent)
    {
        if (inputEvent.inputState == _InputState.Up)
        {
            EndDrag(inputEvent.pos);
            return;
        }

        // A first event only sets the starting point, and a pointer that rested has to set it
        // anew: x positions of 10, 14, 14, 20, 25 give drags of 4 and 5 only.
        if (inputEvent.inputState == _InputState.Down || !draggingInitiated) draggingInitiated = true;
        else if (inputEvent.pos == lastPos) draggingInitiated = false;
        else Drag(inputEvent);
        lastPos = inputEvent.pos;
    }

    protected override void OnUpdate()
    {
        var active =
            ReadFingers() ?? ReadMouse(MouseButton.Right, _InputType.Mouse2) ?? ReadMouse(MouseButton.Left, _InputType.Mouse1);
        if (active is not { } inputEvent)
        {
            EndDrag(lastPos);
            return;
        }

        Gesture.Report(inputEvent);
        ProcessDrag(inputEvent);
    }

    private static InputEvent? ReadMouse(MouseButton button, _InputType type)
    {
        var mouse = Devices.Mouse;
        // A button just released is no longer held, yet must still yield its Up event.
        if (!mouse.IsHeld(button) && !mouse.WentUp(button)) return null;

        return new(Devices.MousePosition, type, StateOf(mouse.WentDown(button), mouse.WentUp(button)));
    }

    private static _InputState StateOf(bool down, bool up) => down ? _InputState.Down : up ? _InputState.Up : _InputState.On;

    /// <summary>All fingers count as one, which is where the last of them is.</summary>
    private InputEvent? ReadFingers()
    {
        bool down = false;
        int? lifted = null;
        foreach (var report in Devices.PointerEvents)
        {
            if (report.Pointer == PointerEvent.Mouse) continue;

            if (report.Action != PointerAction.Move || fingers.ContainsKey(report.Pointer))
            {
                fingers[report.Pointer] = report.Position;
            }

            down |= report.Action == PointerAction.Down;
            if (report.Action == PointerAction.Up) lifted = report.Pointer;
        }

        if (fingers.Count == 0) return null;

        // The order is by pointer number, so this is the highest number, not the latest touch. A
        // lifted finger is removed only afterwards, so that it can still give its position to the
        // Up event.
        var position = fingers.Last().Value;
        if (lifted is { } finger) fingers.Remove(finger);
        return new(position, _InputType.Touch, StateOf(down, lifted is not null));
    }

    private void Drag(InputEvent inputEvent)
    {
        dragging = true;
        int type = inputEvent.inputType switch
        {
            _InputType.Mouse1 => DragInfo.LeftButton,
            _InputType.Mouse2 => DragInfo.RightButton,
            _ => DragInfo.Touch,
        };
        Gesture.ReportDrag(new(type, inputEvent.pos, inputEvent.pos - lastPos));
    }

    private void EndDrag(Vector2 position)
    {
        // A press that never became a drag ends without a report.
        if (dragging) Gesture.ReportDragEnd(position);
        (dragging, draggingInitiated) = (false, false);
    }
}

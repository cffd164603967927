/*
 * Turns the frame's device reports into presses, drags, releases, clicks and wheel turns on
 * interface elements. RouteFrame passes the reports in order to Route, which finds the pointer in
 * Held and calls Move, Lift or Press. The press and drag handlers are chosen once, at the press,
 * and stay with the Pointer until its release, so a drag keeps its target after leaving it.
 */
using Pallowen.Engine.Input;

namespace Pallowen.Engine.Ui;

/// <summary>
/// Hands each frame's pointer reports to the topmost element under them, or to its nearest parent that wants them.
/// </summary>
internal static class PointerRouter
{
    /// <summary>Canvas units that a pressed pointer may stray before it drags.</summary>
    private const float DragThreshold = 8;

    /// <summary>
    /// Panels slide under a resting mouse, so what it points at is looked up now and then even without a report.
    /// </summary>
    private const int FramesBetweenHoverChecks = 6;

    private static readonly Dictionary<int, Pointer> Held = [];
    private static bool isMouseInUse;

    /// <summary>The control that the mouse points at.</summary>
    public static Control? Hovered { get; private set; }

    public static void RouteFrame()
    {
        var reports = Devices.PointerEvents;
        for (int i = 0; i < reports.Count; i++)
        {
            // Caught per report, so that a throwing handler does not cost the frame its remaining
            // reports.
            try
            {
                Route(reports[i]);
            }
            catch (Exception exception)
            {
                Log.Fault(exception);
            }
        }

        if (reports.Count == 0 && Time.Frame % FramesBetweenHoverChecks != 0) return;

        // Looked up after routing, since handlers may have changed the layout. A finger's report
        // clears it until the mouse reports again.
        Hovered = isMouseInUse ? HandlerAt<IPressHandler>(Devices.MousePosition) as Control : null;
    }

    public static T? HandlerAt<T>(Vector2 screenPoint) where T : class, IPointerHandler
    {
        for (var obj = Canvas.HitAt(screenPoint); obj is not null; obj = obj.Parent)
        {
            for (int i = 0; i < obj.Components.Count; i++)
            {
                // A disabled or refusing component is passed over, which lets a parent take the
                // pointer.
                if (obj.Components[i] is T { TakesPointer: true } handler and Component { Enabled: true }) return handler;
            }
        }

        return null;
    }

    private static void Route(PointerEvent report)
    {
        isMouseInUse = report.Pointer == PointerEvent.Mouse;
        if (Held.TryGetValue(report.Pointer, out var pointer))
        {
            if (report.Position != pointer.Position) Move(pointer, report.Position);
            if (report.Action == PointerAction.Up) Lift(pointer, mayClick: true);
            // A second press without a release ends the first one, without a click, before Press
            // replaces it.
            if (report.Action == PointerAction.Down) Lift(pointer, mayClick: false);
        }

        if (report.Action == PointerAction.Down) Press(new Pointer(report.Pointer, report.Position));
        if (report.Action == PointerAction.Wheel) HandlerAt<ScrollView>(report.Position)?.OnWheel(report.Wheel);
    }

    private static void Press(Pointer pointer)
    {
        Held[pointer.Id] = pointer;
        pointer.Pressed = HandlerAt<IPressHandler>(pointer.Position);
        pointer.Dragged = HandlerAt<IDragHandler>(pointer.Position);
        (pointer.Dragged as ScrollView)?.StopMoving();
        pointer.Pressed?.OnPointerDown(pointer);
    }

    private static void Move(Pointer pointer, Vector2 position)
    {
        pointer.Position = position;
        if (pointer.Dragged is not { } dragged || !IsAlive(dragged)) return;

        if (!pointer.IsDragging)
        {
            // Measured from the press in screen pixels: at a canvas scale of 2, the pointer must
            // stray 16.
            if (Vector2.Distance(position, pointer.PressPosition) < DragThreshold * Canvas.Scale) return;

            pointer.IsDragging = true;
            // Dragging a scroll view by a toggle inside it releases the toggle and forfeits its
            // click; a slider, being both handlers, stays pressed.
            if (pointer.Pressed is Component pressed && pressed.Object != ((Component)dragged).Object)
            {
                if (pressed.Exists) pointer.Pressed.OnPointerUp(pointer);
                pointer.Pressed = null;
            }

            dragged.OnBeginDrag(pointer);
        }

        dragged.OnDrag(pointer);
    }

    private static void Lift(Pointer pointer, bool mayClick)
    {
        // Removed first, so that a handler that throws cannot leave the pointer held.
        Held.Remove(pointer.Id);
        if (pointer.IsDragging && IsAlive(pointer.Dragged)) pointer.Dragged!.OnEndDrag(pointer);
        if (pointer.Pressed is not { } pressed || !((Component)pressed).Exists) return;

        // Tested before OnPointerUp, which may move or hide what lies under the pointer.
        bool isClick = mayClick && HandlerAt<IPressHandler>(pointer.Position) == pressed;
        pressed.OnPointerUp(pointer);
        if (isClick) pressed.OnPointerClick(pointer);
    }

    private static bool IsAlive(IPointerHandler? handler) => handler is Component { IsRunning: true };
}

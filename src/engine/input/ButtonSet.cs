namespace Pallowen.Engine.Input;

/// <summary>
/// The buttons of one device. Reports are queued and each button changes at most once a frame, so no quick tap is lost.
/// </summary>
public sealed class ButtonSet<T> where T : struct, Enum
{
    private readonly Queue<(T Button, bool Down)> reports = [];
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> changed = [];

    public bool AnyWentDown => changed.Overlaps(held);

    public bool IsHeld(T button) => held.Contains(button);

    public bool WentDown(T button) => changed.Contains(button) && IsHeld(button);

    public bool WentUp(T button) => changed.Contains(button) && !IsHeld(button);

    public void Report(T button, bool down) => reports.Enqueue((button, down));

    /// <summary>Tells whether the button went down in this frame, and makes it as if it had not.</summary>
    internal bool TakePress(T button) => WentDown(button) && held.Remove(button) && changed.Remove(button);

    internal void BeginFrame()
    {
        changed.Clear();
        while (reports.TryPeek(out var report) && !changed.Contains(report.Button))
        {
            reports.Dequeue();
            if (report.Down ? held.Add(report.Button) : held.Remove(report.Button)) changed.Add(report.Button);
        }
    }
}

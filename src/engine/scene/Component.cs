namespace Pallowen.Engine.Scene;

/// <summary>
/// A piece of behaviour on a scene object. Components hear of every event in the order in which they were made.
/// </summary>
public abstract class Component
{
    internal static readonly Comparison<Component> ByOrder = (a, b) => a.order.CompareTo(b.order);
    private static long made;

    private readonly long order = Interlocked.Increment(ref made);
    private bool enabled = true;
    private bool isCreated;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated) FollowActivity();
        }
    }

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once the component has been destroyed with its object.</summary>
    public bool Exists { get; private set; } = true;

    internal bool HasStarted { get; set; }

    /// <summary>Counts the times its object was switched off, each of which ends its routines.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>
    /// Runs the routine's first step at once. It ends when this component's object is switched off or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Once, when the object is first active; its whole scene or template is built and wired by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the beginning of the first frame in which the component runs.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after updates, routines and tweens have moved everything.</summary>
    protected internal virtual void OnAfterMovement() { }

    protected internal virtual void OnTriggerEnter(SceneObject other) { }

    protected internal virtual void OnTriggerExit(SceneObject other) { }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Calls one of the hooks; an exception in it is reported and the game goes on.</summary>
    internal void Notify(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }

    internal void FollowActivity()
    {
        if (!Object.IsActive) Deactivations++;
        if (Object.IsActive && !isCreated)
        {
            isCreated = true;
            GameLoop.Enrol(this);
            Notify(static c => c.OnCreate());
        }

        if (IsRunning == (enabled && Object.IsActive)) return;

        IsRunning = !IsRunning;
        Notify(IsRunning ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Destroy()
    {
        if (!Exists) return;

        if (isCreated) Notify(static c => c.OnDestroy());
        Exists = false;
    }
}

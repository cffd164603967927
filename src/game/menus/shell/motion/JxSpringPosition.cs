/*
 * Moves its object a step toward target in each update, in world or local space, until it arrives
 * or stalls, then disables itself. Begin sets it going and may reuse a spring already on the
 * object; Stop halts it without telling the listeners.
 */
namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Glides its object to a target, and switches itself off on arrival or when it hardly moves any more.</summary>
public sealed class JxSpringPosition : Component
{
    /// <summary>The spring whose listeners are being told, while they are.</summary>
    public static JxSpringPosition? current;

    /// <summary>
    /// Stands for no previous position, so that the first step after a reset is not taken for a
    /// stall.
    /// </summary>
    private static readonly Vector3 FarAway = new(5000);

    public Double3 target;
    public float strength = 10;
    public bool worldSpace;
    public bool ignoreTimeScale;
    public OnFinished? onFinished;
    public SceneObject? eventReceiver;
    public string? callWhenFinished;

    /// <summary>
    /// Compared with squared distances, so 0.01 means 0.1 units.
    /// </summary>
    private readonly float mThreshold = 0.01f;
    private Vector3 oldPos = FarAway;

    public delegate void OnFinished();

    private Transform mTrans => Transform;

    private Vector3 Position
    {
        get => (Vector3)(worldSpace ? mTrans.Position : mTrans.LocalPosition);
        set
        {
            if (worldSpace) mTrans.Position = value;
            else mTrans.LocalPosition = value;
        }
    }

    public static JxSpringPosition Begin(SceneObject go, Double3 pos, float strength)
    {
        var spring = go.Get<JxSpringPosition>() ?? go.Add<JxSpringPosition>();
        spring.target = pos;
        spring.strength = strength;
        // Drops the listener of an earlier glide, so a new one must be set after Begin returns.
        // The space, time scale and receiver settings of a reused spring stay as they were.
        spring.onFinished = null;
        spring.ResetOldPos();
        spring.Enabled = true;
        return spring;
    }

    public static void Stop(SceneObject go) => go.Get<JxSpringPosition>()?.Enabled = false;

    public void ResetOldPos() => oldPos = FarAway;

    public void NotifyListeners()
    {
        current = this;
        onFinished?.Invoke();
        if (!string.IsNullOrEmpty(callWhenFinished)) eventReceiver?.Send(callWhenFinished, this);
        current = null;
    }

    protected override void OnUpdate()
    {
        var goal = (Vector3)target;
        var position = MenuUtils.SpringLerp(Position, goal, strength, ignoreTimeScale ? Time.RealDelta : Time.Delta);
        bool hasArrived = Vector3.DistanceSquared(position, goal) < mThreshold;
        Position = position = hasArrived ? goal : position;
        if (hasArrived) NotifyListeners();
        // A stall, meaning a step shorter than 0.1 units, ends the glide where it is, without the
        // jump to the goal or a call to the listeners.
        if (hasArrived || Vector3.DistanceSquared(position, oldPos) < mThreshold) Enabled = false;
        oldPos = position;
    }
}

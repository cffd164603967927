namespace Pallowen.Engine.Ui;

/// <summary>
/// A window onto a larger child, which is dragged, flung or wheeled about and always comes to rest covering it.
/// </summary>
public sealed class ScrollView : UiComponent, IDragHandler
{
    private const float Friction = 3;
    private const float ReboundRate = 14;
    private const float WheelStep = 110;
    private const float WheelRate = 16;
    private const float LongestOverpull = 120;
    private const float RestingSpeed = 4;

    private Pointer? dragger;
    private Vector2 grabOffset;
    private Vector2 velocity;
    private Vector2 wheelDebt;
    private Vector2 lastPosition;
    private bool isRebounding;

    /// <summary>The player began to move the content, by a drag or the wheel.</summary>
    public event Action? DragStarted;

    public UiRect Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>Where the content's lower corner stands in the window's space, and how large the content is.</summary>
    public (Vector2 Origin, Vector2 Size) ContentSpan => (Position + Content.Rect.Min, Content.Rect.Size);

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Position
    {
        get => Content.LocalPosition.XY;
        set => Content.LocalPosition = new Vector3(value, 0);
    }

    public void StopMoving() => velocity = wheelDebt = default;

    public void OnBeginDrag(Pointer pointer)
    {
        dragger = pointer;
        grabOffset = Position - Rect.FromScreen(pointer.PressPosition);
        DragStarted?.Invoke();
    }

    public void OnDrag(Pointer pointer)
    {
        if (pointer != dragger) return;

        var wanted = Position + (Rect.FromScreen(pointer.Position) + grabOffset - Position) * Axes;
        var excess = Excess(wanted);
        Position = wanted - excess + excess * LongestOverpull / (Vector2.Abs(excess) + new Vector2(2 * LongestOverpull));
    }

    public void OnEndDrag(Pointer pointer)
    {
        if (pointer == dragger) (dragger, isRebounding, lastPosition) = (null, true, Position);
    }

    internal void OnWheel(Vector2 notches)
    {
        DragStarted?.Invoke();
        velocity = default;
        wheelDebt += WheelStep * Axes * (Vertical ? -notches : new Vector2(notches.Y - notches.X, 0));
    }

    protected override void OnDisable()
    {
        dragger = null;
        StopMoving();
    }

    protected internal override void OnAfterMovement()
    {
        float step = Time.RealDelta;
        if (dragger is null) Glide(step);
        else if (step > 0) velocity = Vector2.Lerp(velocity, (Position - lastPosition) / step, Scalar.Clamp01(20 * step));
        lastPosition = Position;
    }

    private void Glide(float step)
    {
        // Whoever else moves the content takes over from a fling.
        if (Vector2.DistanceSquared(Position, lastPosition) > 0.01f) velocity = default;

        var wheeled = wheelDebt * Scalar.Clamp01(WheelRate * step);
        var position = Position + velocity * step + wheeled;
        var excess = Excess(position);
        wheelDebt = wheelDebt.Length() < 0.1f ? default : wheelDebt - wheeled;
        velocity *= MathF.Exp(-(excess == default ? Friction : 2 * ReboundRate) * step);
        if (velocity.Length() < RestingSpeed) velocity = default;
        if (velocity == default && excess.Length() < 0.5f) isRebounding = false;

        position -= excess * (isRebounding ? Scalar.Clamp01(ReboundRate * step) : 1);
        if (position != Position) Position = position;
    }

    /// <summary>
    /// How far a position lies beyond those at which the content covers the window; small content rests by its pivot.
    /// </summary>
    private Vector2 Excess(Vector2 position)
    {
        var (view, content) = (Rect.Rect, Content.Rect);
        var slack = Vector2.Max(view.Size - content.Size, default);
        var lowest = view.Max - content.Max - slack * (Vector2.One - Content.Pivot);
        var highest = view.Min - content.Min + slack * Content.Pivot;
        return (position - Vector2.Clamp(position, lowest, highest)) * Axes;
    }
}

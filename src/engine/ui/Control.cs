using Pallowen.Engine.Input;

namespace Pallowen.Engine.Ui;

/// <summary>An element that the player works, which knows the names of the handlers that it is bound to.</summary>
public abstract class Control : UiComponent, IPressHandler
{
    private const int ProbesPerSide = 7;

    // Less than this, in canvas units, is a shared edge or a hairline rather than one control lying over another.
    private const float OverlapTolerance = 4;

    private readonly List<string> handlerNames = [];
    private readonly List<Pointer> holders = [];
    private Pointer? keyFinger;

    public bool Interactable { get; set; } = true;

    /// <summary>The key that presses this control while a player could.</summary>
    public Key Hotkey { get; set; }

    /// <summary>The name of the first handler that was bound.</summary>
    public string? HandlerName => handlerNames.FirstOrDefault();

    public bool IsUsable => IsRunning && Interactable;
    public bool IsPressed => holders.Count > 0;
    public bool IsHovered => IsUsable && PointerRouter.Hovered == this;

    public virtual bool TakesPointer => true;

    /// <summary>Whether one of its handlers, or its object, has that name.</summary>
    public bool AnswersTo(string name) => Object.Name == name || handlerNames.Contains(name);

    /// <summary>The part of the screen, in pixels, that it lies on and that no mask or edge cuts off.</summary>
    public Rect ShownArea
    {
        get
        {
            var frame = UiFrame.Of(Object);
            return frame.BoundsOf(Rect.Rect).Intersect(frame.Clip);
        }
    }

    /// <summary>
    /// Whether the two lie over each other by more than a sliver, where neither holds the other. What scrolls slides beneath
    /// whatever stands over it, so only controls that scroll together, or not at all, are compared.
    /// </summary>
    public bool Overlaps(Control other)
    {
        var shared = ShownArea.Intersect(other.ShownArea);
        return MathF.Min(shared.Width, shared.Height) / Canvas.Scale > OverlapTolerance
            && !Object.IsWithin(other.Object) && !other.Object.IsWithin(Object)
            && Object.GetInParents<ScrollView>() == other.Object.GetInParents<ScrollView>();
    }

    /// <summary>
    /// A point of the screen, as near its middle as may be, where a press would reach it; none if there is no such point.
    /// </summary>
    public Vector2? FindHitPoint()
    {
        if (!IsUsable) return null;

        var area = ShownArea;
        if (area.IsEmpty) return null;

        // The offsets run 0, 1, -1, 2, -2 and so on, in steps of the grid.
        static float Offset(int i) => (i % 2 == 1 ? i + 1 : -i) / 2f / ProbesPerSide;
        for (int i = 0; i < ProbesPerSide * ProbesPerSide; i++)
        {
            var point = area.Center + area.Size * new Vector2(Offset(i % ProbesPerSide), Offset(i / ProbesPerSide));
            if (PointerRouter.HandlerAt<IPressHandler>(point) == this) return point;
        }

        return null;
    }

    /// <summary>Presses the control on behalf of a key, if a finger could reach it, and tells whether it is now held.</summary>
    public bool PressByKey()
    {
        if (keyFinger is null && FindHitPoint() is { } point) OnPointerDown(keyFinger = new Pointer(-1, point));
        return keyFinger is not null;
    }

    /// <summary>Ends a key's press; that is a click if the control can still be reached.</summary>
    public void ReleaseByKey()
    {
        if (keyFinger is not { } finger) return;

        keyFinger = null;
        bool isClick = FindHitPoint() is not null;
        OnPointerUp(finger);
        if (isClick) OnPointerClick(finger);
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (!IsUsable) return;

        holders.Add(pointer);
        if (holders.Count == 1) OnPressed(pointer);
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (holders.Remove(pointer) && holders.Count == 0) OnReleased();
    }

    public void OnPointerClick(Pointer pointer)
    {
        if (IsUsable) OnClicked();
    }

    protected virtual void OnPressed(Pointer pointer) { }

    protected virtual void OnReleased() { }

    protected virtual void OnClicked() { }

    // A control that vanishes under a finger is let go of, or whatever it holds would stay held.
    protected override void OnDisable()
    {
        keyFinger = null;
        if (!IsPressed) return;

        holders.Clear();
        OnReleased();
    }

    /// <summary>Notes a handler's name: the given one, else its method's, which a lambda does not have.</summary>
    protected void NoteHandler(Delegate handler, string? name = null)
    {
        name ??= handler.Method.Name;
        if (!name.StartsWith('<')) handlerNames.Add(name);
    }
}

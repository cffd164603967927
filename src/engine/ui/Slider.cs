namespace Pallowen.Engine.Ui;

/// <summary>
/// A value from 0 to 1 along the element's width, dragged by the player or, while not interactable, only shown. Its handlers
/// hear of every change, also of one made by code.
/// </summary>
public sealed class Slider : Control, IDragHandler
{
    private Action? changed;

    /// <summary>Grows from right to left.</summary>
    public bool IsReversed { get; set; }

    /// <summary>Is stretched over the filled share of its parent.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Is anchored at the value's place in its parent, whose width is the way that the pointer drags along.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
            Arrange();
            if (field != before) changed?.Invoke();
        }
    }

    public override bool TakesPointer => Interactable;

    public Slider OnChange(Action handler, string? name = null)
    {
        changed += handler;
        NoteHandler(handler, name);
        return this;
    }

    public Slider OnChange(Action<float> handler) => OnChange(() => handler(Value), handler.Method.Name);

    public void OnDrag(Pointer pointer)
    {
        if (!IsUsable) return;

        var track = Handle?.Parent as UiRect ?? Rect;
        float share = Scalar.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.FromScreen(pointer.Position).X);
        Value = IsReversed ? 1 - share : share;
    }

    protected override void OnEnable() => Arrange();

    protected override void OnPressed(Pointer pointer) => OnDrag(pointer);

    private void Arrange()
    {
        float tip = IsReversed ? 1 - Value : Value;
        if (Fill is not null) (Fill.AnchorMin, Fill.AnchorMax) = (new(IsReversed ? tip : 0, 0), new(IsReversed ? 1 : tip, 1));
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new(tip, 0.5f);
    }
}

namespace Pallowen.Engine.Ui;

/// <summary>A control that is clicked or held, and tints a picture by its state.</summary>
public sealed class Button : Control
{
    private Action? clicked;
    private Action? pressed;
    private Action? released;
    private bool isTintSet;

    public Graphic? TargetGraphic { get; set; }
    public ButtonColors Colors { get; set; } = ButtonColors.Default;

    private Color StateColor =>
        !Interactable ? Colors.Disabled : IsPressed ? Colors.Pressed : IsHovered ? Colors.Highlighted : Colors.Normal;

    public Button OnClick(Action handler, string? name = null) => Bind(ref clicked, handler, name);

    /// <summary>Binds what happens when the first finger goes down on it.</summary>
    public Button OnPress(Action handler) => Bind(ref pressed, handler, null);

    /// <summary>Binds what happens when the last finger lets go, or the button vanishes while held.</summary>
    public Button OnRelease(Action handler) => Bind(ref released, handler, null);

    protected override void OnEnable() => isTintSet = false;

    protected internal override void OnAfterMovement()
    {
        if (TargetGraphic is null) return;

        // Three time constants bring a fade to within a twentieth of its end.
        float share = isTintSet && Colors.FadeTime > 0 ? 3 * Time.RealDelta / Colors.FadeTime : 1;
        TargetGraphic.Tint = Color.Lerp(TargetGraphic.Tint, StateColor, share);
        isTintSet = true;
    }

    protected override void OnPressed(Pointer pointer) => pressed?.Invoke();

    protected override void OnReleased() => released?.Invoke();

    protected override void OnClicked() => clicked?.Invoke();

    private Button Bind(ref Action? handlers, Action handler, string? name)
    {
        handlers += handler;
        NoteHandler(handler, name);
        return this;
    }
}

namespace Pallowen.Engine.Ui;

/// <summary>A switch that a click flips. Its handlers hear of every change, also of one made by code.</summary>
public sealed class Toggle : Control
{
    private Action? changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            changed?.Invoke();
        }
    }

    public Toggle OnChange(Action handler)
    {
        changed += handler;
        NoteHandler(handler);
        return this;
    }

    protected override void OnClicked() => IsOn = !IsOn;
}

namespace Pallowen.Engine.Ui;

/// <summary>A control that reports where on it a pointer goes down, and where that pointer is dragged.</summary>
public sealed class TouchPad : Control, IDragHandler
{
    private readonly Action<Pointer> pressed, dragged;

    public TouchPad(Action<Pointer> onPress, Action<Pointer> onDrag)
    {
        (pressed, dragged) = (onPress, onDrag);
        NoteHandler(onPress, null);
        NoteHandler(onDrag, null);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsPressed) dragged(pointer);
    }

    protected override void OnPressed(Pointer pointer) => pressed(pointer);
}

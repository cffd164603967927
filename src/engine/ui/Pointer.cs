namespace Pallowen.Engine.Ui;

/// <summary>The mouse or one finger, from its press to its release. Positions are screen pixels from the bottom left.</summary>
public sealed class Pointer(int id, Vector2 pressPosition)
{
    public int Id => id;
    public Vector2 PressPosition { get; } = pressPosition;
    public Vector2 Position { get; internal set; } = pressPosition;

    public bool IsDragging { get; internal set; }

    internal IPressHandler? Pressed { get; set; }
    internal IDragHandler? Dragged { get; set; }
}

namespace Pallowen.Game.Menus.Shell.Orbit;

/// <summary>What the active pointer does in a frame, at a position in screen pixels.</summary>
public readonly record struct InputEvent(Vector2 pos, _InputType inputType, _InputState inputState)
{
    public InputEvent() : this(new(-999), default, default) { }
}

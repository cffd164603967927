namespace Pallowen.Engine.Input;

/// <summary>One report of the mouse or of a finger, in screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(int Pointer, PointerAction Action, Vector2 Position, Vector2 Wheel = default)
{
    /// <summary>The mouse's pointer number; fingers count from 1.</summary>
    public const int Mouse = 0;
}

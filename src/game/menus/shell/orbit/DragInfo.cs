namespace Pallowen.Game.Menus.Shell.Orbit;

/// <summary>One frame of a drag: what drags, where it is and how far it came since the last frame, in pixels.</summary>
public readonly record struct DragInfo(int type, Vector2 pos, Vector2 delta)
{
    public const int Touch = 0, LeftButton = 1, RightButton = 2;
}

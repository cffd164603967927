namespace Pallowen.Game.Menus.Shell.Orbit;

/// <summary>A finished stroke across the screen. Its angle is in degrees, anticlockwise from the right.</summary>
public sealed class SwipeInfo(Vector2 p1, Vector2 p2, Vector2 dir, float startT)
{
    public Vector2 startPoint = p1, endPoint = p2, direction = dir;
    public float angle = MathF.Atan2(dir.Y, dir.X) * Scalar.RadiansToDegrees;
    public float duration = (float)Time.Now - startT;

    public float speed => direction.Length() / duration;
}

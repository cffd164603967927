namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Readings of the clock that the time scale does not stretch.</summary>
public static class RealTime
{
    public static float time => (float)Time.RealNow;
    public static float deltaTime => Time.RealDelta;
}

using Pallowen.Engine.Motion;

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>What all animators of menu items have in common.</summary>
public static class MenuMotion
{
    private const float SlowestGameTime = 0.9f;

    /// <summary>Gives a tween its ease and delay, and puts it on real time when the game is paused or slowed just now.</summary>
    public static Tween InMenuTime(this Tween tween, Func<float, float> ease, float delay = 0) =>
        tween.Eased(ease).Delayed(delay).OnRealTime(Time.Scale < SlowestGameTime);

    /// <summary>Of a rightward and an upward vector, the one that leads toward this edge, turned to do so.</summary>
    public static Vector3 Outward(this ScreenOrientation edge, Vector3 right, Vector3 up) => edge switch
    {
        ScreenOrientation.Left => -right,
        ScreenOrientation.Right => right,
        ScreenOrientation.Top => up,
        _ => -up,
    };
}

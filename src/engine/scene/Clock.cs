namespace Pallowen.Engine.Scene;

/// <summary>The local date and time: the machine's, or a set one that moves on with the frames.</summary>
public static class Clock
{
    private static DateTime? atLaunch;

    public static DateTime Now => atLaunch?.AddSeconds(Time.RealNow) ?? DateTime.Now;

    public static void Set(DateTime now) => atLaunch = DateTime.SpecifyKind(now, DateTimeKind.Local).AddSeconds(-Time.RealNow);
}

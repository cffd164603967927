using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>The time that is left until a reward renews.</summary>
public static class Countdown
{
    /// <summary>Hours, minutes and whole seconds; all zero once the moment has passed.</summary>
    public static string To(DateTime moment) => Utility.SecondsToStr(Math.Max((int)(moment - Clock.Now).TotalSeconds, 0));
}

/*
 * Maps values of several enums to one set of sprites. Each constant matches by enum type as well
 * as by value, so members with equal numbers in different enums can't be confused.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;

namespace Pallowen.Content.Menus;

/// <summary>The icons of the choices of a ride and of the kinds of daily quest, kept together so that the two agree.</summary>
internal static class MenuIcons
{
    /// <summary>
    /// Quests without an arm of their own get the road, and other unlisted values the pin. The city
    /// quest needs its own arm to get the pin, because `QuestType _` would otherwise give it the
    /// road.
    /// </summary>
    public static Sprite Of(Enum choice) => choice switch
    {
        GameMode.Career => Icons.Flag,
        GameMode.Endless or QuestType.Q_Finish_Endless => Icons.Endless,
        GameMode.TimeTrial or QuestType.Q_Finish_Time_Trial => Icons.Stopwatch,
        GameMode.Relax => Icons.Relax,
        DifficultyMode.OneWay or QuestType.Q_Finish_One_Way => Icons.OneWay,
        DifficultyMode.TwoWay or QuestType.Q_Finish_Two_Way => Icons.TwoWay,
        TimeOfDay.Noon or QuestType.Q_Ride_In_Desert => Icons.Sun,
        TimeOfDay.Evening => Icons.Sunset,
        TimeOfDay.Night or QuestType.Q_Ride_At_Night => Icons.Moon,
        QuestType.Q_Overtake => Icons.Overtake,
        QuestType.Q_Reach_Max_Combo => Icons.Flame,
        QuestType.Q_Crash => Icons.Crash,
        QuestType.Q_Do_Wheelies => Icons.Wheelie,
        QuestType.Q_Use_Horn => Icons.Horn,
        QuestType.Q_Ride_In_City => Icons.Pin,
        QuestType _ => Icons.Road,
        _ => Icons.Pin,
    };
}

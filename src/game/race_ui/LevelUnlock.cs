/*
 * Translates a level into what the player is told about it. At picks the entry, and three small
 * builders turn it into a header, a name and picture names; ownership is read at the moment of the
 * call. The even levels from 2 to 40 have an entry, and for the others the HUD looks for bikes
 * instead. The picture names must match keys of the HUD's sprite atlas.
 */
using Pallowen.Game.Core;
using static Pallowen.Game.Core.DifficultyMode;
using static Pallowen.Game.Core.GameMode;
using static Pallowen.Game.Core.Location;
using static Pallowen.Game.Core.Progress.LockInfo;
using static Pallowen.Game.Core.TimeOfDay;
using static Pallowen.Game.Localization.LanguageHelper;

namespace Pallowen.Game.RaceUi;

/// <summary>The mode, place or feature that a level announces, with the names of its picture and of the badge on that.</summary>
public sealed record LevelUnlock(string Header, string Name, string Picture, string? Badge = null, bool IsOwned = false)
{
    /// <summary>None for the levels that bring bikes.</summary>
    public static LevelUnlock? At(int level) => level switch
    {
        2 => Mode(Endless, OneWay, endlessOneWayLevelOwned),
        4 => Feature(GetFeatureHornText(), "horn2"),
        6 => Mode(TimeTrial, OneWay, timeTrialOneWayLevelOwned),
        8 => Feature(GetFeatureWheelieText(), "wheelie"),
        10 => Place(Highway, Evening, highwayEveningOwned),
        12 => Place(Desert, Noon, desertNoonOwned),
        14 => Mode(Relax, OneWay, relaxOneWayLevelOwned),
        16 => Place(Highway, Night, highwayNightOwned),
        18 => Place(Desert, Evening, desertEveningOwned),
        20 => Mode(Endless, TwoWay, endlessTwoWayLevelOwned),
        22 => Place(City, Noon, cityNoonOwned),
        24 => Mode(TimeTrial, TwoWay, timeTrialTwoWayLevelOwned),
        26 => Feature(GetFeatureLookText(), "look"),
        28 => Place(Desert, Night, desertNightOwned),
        30 => Place(City, Evening, cityEveningOwned),
        32 => Mode(Relax, TwoWay, relaxTwoWayLevelOwned),
        34 => Place(Winter, Noon, winterNoonOwned),
        36 => Place(City, Night, cityNightOwned),
        38 => Place(Winter, Evening, winterEveningOwned),
        40 => Place(Winter, Night, winterNightOwned),
        _ => null,
    };

    /// <summary>
    /// Has no badge and counts as not owned, so the panel announces it each time its level is
    /// reached, with the square picture.
    /// </summary>
    private static LevelUnlock Feature(string name, string picture) => new(GetFeatureUnlockedText(), name, picture);

    /// <summary>
    /// Time trial is spelled out because lowercasing would give "timetrial" rather than
    /// "timeTrial". Level 6 thus yields "timeTrial" with the badge "oneway", and level 2 "endless"
    /// with "oneway".
    /// </summary>
    private static LevelUnlock Mode(GameMode mode, DifficultyMode road, bool isOwned) => new(
        GetFeatureUnlockedText(), $"{GetGameModeText(mode)} - {GetDifficultyModeText(road)}",
        mode == TimeTrial ? "timeTrial" : PictureOf(mode), PictureOf(road), isOwned);

    /// <summary>
    /// The header says ready for sale rather than unlocked. Level 10 yields the picture "highway"
    /// and the badge "evening".
    /// </summary>
    private static LevelUnlock Place(Location place, TimeOfDay time, bool isOwned) => new(
        GetFeatureReadyForSaleText(), $"{GetLocationText(place)} - {GetTimeOfDayText(time)}",
        PictureOf(place), PictureOf(time), isOwned);

    /// <summary>
    /// Renaming an enum member changes the picture name looked up. The invariant form keeps the
    /// result the same whatever language the device uses.
    /// </summary>
    private static string PictureOf(Enum member) => member.ToString().ToLowerInvariant();
}

namespace Pallowen.Game.Core.Progress;

/// <summary>
/// What the player level opens, and what was opened early or bought. A mode opens at its level, or earlier for a key.
/// A time of day can be bought from its level on, or earlier for a key and its price. Career and the highway at noon are free.
/// </summary>
public static class LockInfo
{
    public static int hornLevelRequirement = 4;
    public static int wheelieLevelRequirement = 8;
    public static int lookLevelRequirement = 26;

    public static bool endlessOneWayLevelOwned;
    public static int endlessOneWayLevelRequirement = 2;

    public static bool endlessTwoWayLevelOwned;
    public static int endlessTwoWayLevelRequirement = 20;

    public static bool timeTrialOneWayLevelOwned;
    public static int timeTrialOneWayLevelRequirement = 6;

    public static bool timeTrialTwoWayLevelOwned;
    public static int timeTrialTwoWayLevelRequirement = 24;

    public static bool relaxOneWayLevelOwned;
    public static int relaxOneWayLevelRequirement = 14;

    public static bool relaxTwoWayLevelOwned;
    public static int relaxTwoWayLevelRequirement = 32;

    public static bool highwayEveningOwned;
    public static int highwayEveningPrice = 3000;
    public static int highwayEveningLevelRequirement = 10;

    public static bool highwayNightOwned;
    public static int highwayNightPrice = 10000;
    public static int highwayNightLevelRequirement = 16;

    public static bool desertNoonOwned;
    public static int desertNoonPrice = 5000;
    public static int desertNoonLevelRequirement = 12;

    public static bool desertEveningOwned;
    public static int desertEveningPrice = 10000;
    public static int desertEveningLevelRequirement = 18;

    public static bool desertNightOwned;
    public static int desertNightPrice = 20000;
    public static int desertNightLevelRequirement = 28;

    public static bool cityNoonOwned;
    public static int cityNoonPrice = 12000;
    public static int cityNoonLevelRequirement = 22;

    public static bool cityEveningOwned;
    public static int cityEveningPrice = 25000;
    public static int cityEveningLevelRequirement = 30;

    public static bool cityNightOwned;
    public static int cityNightPrice = 50000;
    public static int cityNightLevelRequirement = 36;

    public static bool winterNoonOwned;
    public static int winterNoonPrice = 20000;
    public static int winterNoonLevelRequirement = 34;

    public static bool winterEveningOwned;
    public static int winterEveningPrice = 40000;
    public static int winterEveningLevelRequirement = 38;

    public static bool winterNightOwned;
    public static int winterNightPrice = 80000;
    public static int winterNightLevelRequirement = 40;
}

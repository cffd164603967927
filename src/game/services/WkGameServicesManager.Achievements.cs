using Pallowen.Game.Core;
using Pallowen.Game.Race;

namespace Pallowen.Game.Services;

public static partial class WkGameServicesManager
{
    public const string GS_ACHIEVEMENT_ANDROID_GAG_IT = "gag_it";
    public const string GS_ACHIEVEMENT_ANDROID_FLOGGING_IT = "flogging_it";
    public const string GS_ACHIEVEMENT_ANDROID_CRACK_IT = "crack_it";
    public const string GS_ACHIEVEMENT_ANDROID_FLYING_LOW = "flying_low";
    public const string GS_ACHIEVEMENT_ANDROID_POSER = "poser";
    public const string GS_ACHIEVEMENT_ANDROID_THE_BACKYARD = "the_backyard";
    public const string GS_ACHIEVEMENT_ANDROID_SWEEPER = "sweeper";
    public const string GS_ACHIEVEMENT_ANDROID_NO_FUEL_LEFT = "no_fuel_left";
    public const string GS_ACHIEVEMENT_ANDROID_EAT_ASPHALT = "eat_asphalt";
    public const string GS_ACHIEVEMENT_ANDROID_BROKEN_WINGS = "broken_wings";
    public const string GS_ACHIEVEMENT_ANDROID_ROAD_RASH = "road_rash";
    public const string GS_ACHIEVEMENT_ANDROID_APE_HANGER = "ape_hanger";
    public const string GS_ACHIEVEMENT_ANDROID_RICE_ROCKET = "rice_rocket";
    public const string GS_ACHIEVEMENT_ANDROID_PASTA_ROCKET = "pasta_rocket";
    public const string GS_ACHIEVEMENT_ANDROID_THIRTEEN = "thirteen";
    public const string GS_ACHIEVEMENT_ANDROID_PUCKER_FACTOR = "pucker_factor";
    public const string GS_ACHIEVEMENT_ANDROID_STITCH_THE_LINE = "stitch_the_line";
    public const string GS_ACHIEVEMENT_ANDROID_RIPPIN_IT_UP = "rippin_it_up";
    public const string GS_ACHIEVEMENT_ANDROID_RIDE_CAPTAIN = "ride_captain";
    public const string GS_ACHIEVEMENT_ANDROID_BRONZE_MEDAL = "bronze_medal";
    public const string GS_ACHIEVEMENT_ANDROID_SILVER_MEDAL = "silver_medal";
    public const string GS_ACHIEVEMENT_ANDROID_GOLD_MEDAL = "gold_medal";
    public const string GS_ACHIEVEMENT_ANDROID_PLATINIUM_MEDAL = "platinium_medal";
    public const string GS_ACHIEVEMENT_ANDROID_CATWALKER = "catwalker";
    public const string GS_ACHIEVEMENT_ANDROID_MASTER_CATWALKER = "master_catwalker";
    public const string GS_ACHIEVEMENT_ANDROID_RESURRECTOR = "resurrector";
    public const string GS_ACHIEVEMENT_ANDROID_LIFE_SAVER = "life_saver";
    public const string GS_ACHIEVEMENT_ANDROID_ANGEL_WINGS = "angel_wings";
    public const string GS_ACHIEVEMENT_ANDROID_CASH_COLLECTOR = "cash_collector";
    public const string GS_ACHIEVEMENT_ANDROID_CASH_HOLDER = "cash_holder";
    public const string GS_ACHIEVEMENT_ANDROID_RICH_BIKER = "rich_biker";
    public const string GS_ACHIEVEMENT_ANDROID_GOLD_KEEPER = "gold_keeper";
    public const string GS_ACHIEVEMENT_ANDROID_TREASURE_HUNTER = "treasure_hunter";
    public const string GS_ACHIEVEMENT_ANDROID_DEADLY_PASS = "deadly_pass";
    public const string GS_ACHIEVEMENT_ANDROID_ALMOST_THERE = "almost_there";
    public const string GS_ACHIEVEMENT_ANDROID_THE_IMPOSSIBLE = "the_impossible";

    public static IReadOnlyList<Achievement> Achievements { get; } =
    [
        new(GS_ACHIEVEMENT_ANDROID_GAG_IT, Feat.TopSpeed, 120),
        new(GS_ACHIEVEMENT_ANDROID_FLOGGING_IT, Feat.TopSpeed, 180),
        new(GS_ACHIEVEMENT_ANDROID_CRACK_IT, Feat.TopSpeed, 250),
        new(GS_ACHIEVEMENT_ANDROID_FLYING_LOW, Feat.TopSpeed, 300),
        new(GS_ACHIEVEMENT_ANDROID_POSER, Feat.Kilometres, 25),
        new(GS_ACHIEVEMENT_ANDROID_THE_BACKYARD, Feat.Kilometres, 50),
        new(GS_ACHIEVEMENT_ANDROID_SWEEPER, Feat.Kilometres, 100),
        new(GS_ACHIEVEMENT_ANDROID_NO_FUEL_LEFT, Feat.Kilometres, 200),
        new(GS_ACHIEVEMENT_ANDROID_EAT_ASPHALT, Feat.CrashSpeed, 100),
        new(GS_ACHIEVEMENT_ANDROID_BROKEN_WINGS, Feat.CrashSpeed, 200),
        new(GS_ACHIEVEMENT_ANDROID_ROAD_RASH, Feat.CrashSpeed, 300),
        new(GS_ACHIEVEMENT_ANDROID_APE_HANGER, Feat.OwnsCruiser),
        new(GS_ACHIEVEMENT_ANDROID_RICE_ROCKET, Feat.OwnsSportBike),
        new(GS_ACHIEVEMENT_ANDROID_PASTA_ROCKET, Feat.OwnsSuperbike),
        new(GS_ACHIEVEMENT_ANDROID_THIRTEEN, Feat.Overtakes, 13),
        new(GS_ACHIEVEMENT_ANDROID_PUCKER_FACTOR, Feat.Overtakes, 25),
        new(GS_ACHIEVEMENT_ANDROID_STITCH_THE_LINE, Feat.Overtakes, 50),
        new(GS_ACHIEVEMENT_ANDROID_RIPPIN_IT_UP, Feat.Overtakes, 100),
        new(GS_ACHIEVEMENT_ANDROID_RIDE_CAPTAIN, Feat.Overtakes, 200),
        new(GS_ACHIEVEMENT_ANDROID_BRONZE_MEDAL, Feat.Score, 25_000),
        new(GS_ACHIEVEMENT_ANDROID_SILVER_MEDAL, Feat.Score, 100_000),
        new(GS_ACHIEVEMENT_ANDROID_GOLD_MEDAL, Feat.Score, 250_000),
        new(GS_ACHIEVEMENT_ANDROID_PLATINIUM_MEDAL, Feat.Score, 500_000),
        new(GS_ACHIEVEMENT_ANDROID_CATWALKER, Feat.WheelieSeconds, 30),
        new(GS_ACHIEVEMENT_ANDROID_MASTER_CATWALKER, Feat.WheelieSeconds, 100),
        new(GS_ACHIEVEMENT_ANDROID_RESURRECTOR, Feat.LifetimeContinues, 3),
        new(GS_ACHIEVEMENT_ANDROID_LIFE_SAVER, Feat.LifetimeContinues, 40),
        new(GS_ACHIEVEMENT_ANDROID_ANGEL_WINGS, Feat.LifetimeContinues, 750),
        new(GS_ACHIEVEMENT_ANDROID_CASH_COLLECTOR, Feat.LifetimeCash, 5000),
        new(GS_ACHIEVEMENT_ANDROID_CASH_HOLDER, Feat.LifetimeCash, 50_000),
        new(GS_ACHIEVEMENT_ANDROID_RICH_BIKER, Feat.LifetimeCash, 500_000),
        new(GS_ACHIEVEMENT_ANDROID_GOLD_KEEPER, Feat.LifetimeGold, 50),
        new(GS_ACHIEVEMENT_ANDROID_TREASURE_HUNTER, Feat.LifetimeGold, 500),
        new(GS_ACHIEVEMENT_ANDROID_DEADLY_PASS, Feat.FastOvertakes, 25),
        new(GS_ACHIEVEMENT_ANDROID_ALMOST_THERE, Feat.FastOvertakes, 50),
        new(GS_ACHIEVEMENT_ANDROID_THE_IMPOSSIBLE, Feat.FastOvertakes, 100),
    ];

    public static void UnlockAchievement(string achievementId)
    {
        if (IsSignedIn) Phone.GameServices.ReportProgress(achievementId, percent: 100);
    }

    /// <summary>Reports all that the finished ride and the lifetime totals earn, also what was reported before.</summary>
    public static void PostInGameAchievements() => UnlockEarned(feat => feat switch
    {
        Feat.TopSpeed => GameManager.Instance.maxSpeedAchieved,
        Feat.Kilometres => GameManager.Instance.distanceInMeters * KmPerMetre,
        Feat.CrashSpeed => GameManager.Instance.speedOnCrash,
        Feat.Overtakes => GameManager.Instance.overtakeCount,
        Feat.Score => (int)GameManager.Instance.GetScore(),
        Feat.WheelieSeconds => GameManager.Instance.catwalkerTimer,
        Feat.LifetimeContinues => PlayerStats.lifetimeContinued,
        Feat.LifetimeCash => PlayerStats.lifetimeCash,
        Feat.LifetimeGold => PlayerStats.lifetimeGold,
        Feat.FastOvertakes => GameManager.Instance.overtakeCountOver200,
        _ => 0,
    });

    public static void PostMenuAchievements() => UnlockEarned(feat => feat switch
    {
        Feat.OwnsCruiser => CountOwned(MotorManager.indexHarleyDavidson),
        Feat.OwnsSportBike => CountOwned(MotorManager.indexZX10R),
        Feat.OwnsSuperbike => CountOwned(MotorManager.indexDucati1098R),
        _ => 0,
    });

    public static void ShowAchievements()
    {
        if (IsSignedIn) Phone.GameServices.ShowAchievements();
    }

    private static int CountOwned(int bikeIndex) => MotorManager.Instance.motorProperties[bikeIndex].isOwned ? 1 : 0;

    private static void UnlockEarned(Func<Feat, float> measure)
    {
        if (!IsSignedIn) return;

        foreach (var achievement in Achievements)
        {
            if (measure(achievement.Feat) >= achievement.Target) UnlockAchievement(achievement.Id);
        }
    }
}

using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Race;

namespace Pallowen.Game.Services.Account;

public static partial class WkGameServicesManager
{
    public static string GS_ACHIEVEMENT_ANDROID_GAG_IT => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_FLOGGING_IT => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_CRACK_IT => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_FLYING_LOW => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_POSER => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_THE_BACKYARD => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_SWEEPER => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_NO_FUEL_LEFT => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_EAT_ASPHALT => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_BROKEN_WINGS => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_ROAD_RASH => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_APE_HANGER => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_RICE_ROCKET => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_PASTA_ROCKET => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_THIRTEEN => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_PUCKER_FACTOR => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_STITCH_THE_LINE => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_RIPPIN_IT_UP => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_RIDE_CAPTAIN => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_BRONZE_MEDAL => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_SILVER_MEDAL => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_GOLD_MEDAL => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_PLATINIUM_MEDAL => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_CATWALKER => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_MASTER_CATWALKER => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_RESURRECTOR => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_LIFE_SAVER => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_ANGEL_WINGS => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_CASH_COLLECTOR => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_CASH_HOLDER => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_RICH_BIKER => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_GOLD_KEEPER => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_TREASURE_HUNTER => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_DEADLY_PASS => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_ALMOST_THERE => IdOf();
    public static string GS_ACHIEVEMENT_ANDROID_THE_IMPOSSIBLE => IdOf();

    public static IReadOnlyList<Achievement> Achievements { get; } =
    [
        new(nameof(GS_ACHIEVEMENT_ANDROID_GAG_IT), Feat.TopSpeed, 120),
        new(nameof(GS_ACHIEVEMENT_ANDROID_FLOGGING_IT), Feat.TopSpeed, 180),
        new(nameof(GS_ACHIEVEMENT_ANDROID_CRACK_IT), Feat.TopSpeed, 250),
        new(nameof(GS_ACHIEVEMENT_ANDROID_FLYING_LOW), Feat.TopSpeed, 300),
        new(nameof(GS_ACHIEVEMENT_ANDROID_POSER), Feat.Kilometres, 25),
        new(nameof(GS_ACHIEVEMENT_ANDROID_THE_BACKYARD), Feat.Kilometres, 50),
        new(nameof(GS_ACHIEVEMENT_ANDROID_SWEEPER), Feat.Kilometres, 100),
        new(nameof(GS_ACHIEVEMENT_ANDROID_NO_FUEL_LEFT), Feat.Kilometres, 200),
        new(nameof(GS_ACHIEVEMENT_ANDROID_EAT_ASPHALT), Feat.CrashSpeed, 100),
        new(nameof(GS_ACHIEVEMENT_ANDROID_BROKEN_WINGS), Feat.CrashSpeed, 200),
        new(nameof(GS_ACHIEVEMENT_ANDROID_ROAD_RASH), Feat.CrashSpeed, 300),
        new(nameof(GS_ACHIEVEMENT_ANDROID_APE_HANGER), Feat.OwnsCruiser),
        new(nameof(GS_ACHIEVEMENT_ANDROID_RICE_ROCKET), Feat.OwnsSportBike),
        new(nameof(GS_ACHIEVEMENT_ANDROID_PASTA_ROCKET), Feat.OwnsSuperbike),
        new(nameof(GS_ACHIEVEMENT_ANDROID_THIRTEEN), Feat.Overtakes, 13),
        new(nameof(GS_ACHIEVEMENT_ANDROID_PUCKER_FACTOR), Feat.Overtakes, 25),
        new(nameof(GS_ACHIEVEMENT_ANDROID_STITCH_THE_LINE), Feat.Overtakes, 50),
        new(nameof(GS_ACHIEVEMENT_ANDROID_RIPPIN_IT_UP), Feat.Overtakes, 100),
        new(nameof(GS_ACHIEVEMENT_ANDROID_RIDE_CAPTAIN), Feat.Overtakes, 200),
        new(nameof(GS_ACHIEVEMENT_ANDROID_BRONZE_MEDAL), Feat.Score, 25_000),
        new(nameof(GS_ACHIEVEMENT_ANDROID_SILVER_MEDAL), Feat.Score, 100_000),
        new(nameof(GS_ACHIEVEMENT_ANDROID_GOLD_MEDAL), Feat.Score, 250_000),
        new(nameof(GS_ACHIEVEMENT_ANDROID_PLATINIUM_MEDAL), Feat.Score, 500_000),
        new(nameof(GS_ACHIEVEMENT_ANDROID_CATWALKER), Feat.WheelieSeconds, 30),
        new(nameof(GS_ACHIEVEMENT_ANDROID_MASTER_CATWALKER), Feat.WheelieSeconds, 100),
        new(nameof(GS_ACHIEVEMENT_ANDROID_RESURRECTOR), Feat.LifetimeContinues, 3),
        new(nameof(GS_ACHIEVEMENT_ANDROID_LIFE_SAVER), Feat.LifetimeContinues, 40),
        new(nameof(GS_ACHIEVEMENT_ANDROID_ANGEL_WINGS), Feat.LifetimeContinues, 750),
        new(nameof(GS_ACHIEVEMENT_ANDROID_CASH_COLLECTOR), Feat.LifetimeCash, 5000),
        new(nameof(GS_ACHIEVEMENT_ANDROID_CASH_HOLDER), Feat.LifetimeCash, 50_000),
        new(nameof(GS_ACHIEVEMENT_ANDROID_RICH_BIKER), Feat.LifetimeCash, 500_000),
        new(nameof(GS_ACHIEVEMENT_ANDROID_GOLD_KEEPER), Feat.LifetimeGold, 50),
        new(nameof(GS_ACHIEVEMENT_ANDROID_TREASURE_HUNTER), Feat.LifetimeGold, 500),
        new(nameof(GS_ACHIEVEMENT_ANDROID_DEADLY_PASS), Feat.FastOvertakes, 25),
        new(nameof(GS_ACHIEVEMENT_ANDROID_ALMOST_THERE), Feat.FastOvertakes, 50),
        new(nameof(GS_ACHIEVEMENT_ANDROID_THE_IMPOSSIBLE), Feat.FastOvertakes, 100),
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

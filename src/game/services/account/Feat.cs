namespace Pallowen.Game.Services.Account;

/// <summary>What an achievement measures. Speeds are in km/h; all but the bikes and lifetime totals count in one ride.</summary>
public enum Feat
{
    TopSpeed,
    Kilometres,
    CrashSpeed,
    OwnsCruiser,
    OwnsSportBike,
    OwnsSuperbike,
    Overtakes,
    Score,
    WheelieSeconds,
    LifetimeContinues,
    LifetimeCash,
    LifetimeGold,
    FastOvertakes,
}

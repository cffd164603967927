using Pallowen.Game.Core.Saving;

namespace Pallowen.Game.Core;

/// <summary>The player's record. Whoever changes a field also saves its group through <see cref="SaveManager"/>.</summary>
public static class PlayerStats
{
    // Wallet and level
    public static int totalCash;
    public static int totalGold;
    public static int totalKeys;
    public static int totalSkipVideo;
    public static int experience;
    public static int level = 1;

    // Best scores
    public static int localMaxScoreEndlessOneWay;
    public static int localMaxScoreEndlessTwoWay;
    public static int localMaxScoreTimeTrialOneWay;
    public static int localMaxScoreTimeTrialTwoWay;

    // Lifetime statistics, in seconds, kilometres and km/h
    public static int lifetimeCash;
    public static int lifetimeGold;
    public static int lifetimePlayCount;
    public static int lifetimePlayTime;
    public static int lifetimeContinued;
    public static float lifetimeDistanceTraveled;
    public static float lifetimeOpposingLaneTimer;
    public static float lifetimeWheelieTimer;
    public static float lifetimeMaxSpeed;
    public static int lifetimeCrashes;
    public static int lifetimeOvertakes;
    public static int lifetimePlayCountAboveMultistrada;

    // The age gate; the "day" is the year of birth
    public static int birthDay = 2009;
    public static bool hasAgreedTerms;

    // One-off actions
    public static bool everFollowedInstagram;
    public static bool everSubscribedYoutube;
    public static bool everRatedMe;
    public static bool everClickedRateMeButton;
    public static bool tryToConnectGPGSAtStart = true;
    public static DateTime firstTimeTheGameOpened = Clock.Now;
    public static bool everOpenedProfileMenu;
    public static bool everSavedToCloud;

    // Daily bonus and passive income
    public static int lastTakenDailyBonusDay;
    public static DateTime nextDailyBonusTime = Clock.Now;
    public static DateTime lastPassiveIncomeClaimTime = Clock.Now;

    // Tutorials; the one for an impossible mission is not saved, so it returns with every launch
    public static bool everShownTutorialProfile;
    public static bool everShownTutorialCloud;
    public static bool everShownTutorialPowerUpgradeOnMission;
    public static bool everShownTutorialImpossibleMission;
    public static bool everShownTutorialThrottle;
    public static bool everShownTutorialBrake;
    public static bool everShownTutorialTimeLeft;
    public static bool everShownTutorialHighSpeed;
    public static bool everShownTutorialWheelie;
    public static bool everShownTutorialOvertake;

    // Rewarded videos
    public static int lifetimeWatchedVideoCount;
    public static bool isDailyVideoAwardActive = true;
    public static DateTime timeForNextDailyVideoAward = Clock.Now;
    public static int remainingDailyVideoCount;
    public static int dailyMaxVideoCount = 10;

    // Daily quests, by slot
    public static DateTime nextQuestTime = Clock.Now;
    public static int activeQuestIndex1;
    public static int activeQuestIndex2 = 1;
    public static int activeQuestIndex3 = 2;
    public static bool hasClaimedTodaysQuest1;
    public static bool hasClaimedTodaysQuest2;
    public static bool hasClaimedTodaysQuest3;
    public static int quest1Count;
    public static int quest2Count;
    public static int quest3Count;
    public static float quest1CountMeters;
    public static float quest2CountMeters;
    public static float quest3CountMeters;

    // Bank
    public static int bankLevel = 1;
    public static int bankCash;
    public static int bankGold;

    // The highest milestones collected on the two career reward tracks
    public static int lastClaimedFreeMissionIndex;
    public static int lastClaimedSecondMissionIndex;

    /// <summary>Adds to the wallet and to the lifetime totals.</summary>
    public static void Earn(int cash = 0, int gold = 0)
    {
        totalCash += cash;
        lifetimeCash += cash;
        totalGold += gold;
        lifetimeGold += gold;
    }
}

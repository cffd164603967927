/*
 * Moves the player's statistics, consents, actions, bank, tutorials and quests between PlayerStats
 * and their saved entries. Each group has one private method that pairs keys with fields, defaults
 * and bounds, and the SavePass it receives decides the direction. The public methods mostly just
 * choose the pass, so a line added to a group is both loaded and saved. Fields go by ref because a
 * load has to assign them. Nothing here calls SaveHelper.WriteToDisc, so callers must see to the
 * flush.
 */
using Pallowen.Game.Core.Progress;
using Keys = Pallowen.Game.Core.Saving.SaveConstants;

namespace Pallowen.Game.Core.Saving;

public static partial class SaveManager
{
    /// <summary>
    /// Upper bound for the bank level in Bank; raising it admits higher saved levels.
    /// </summary>
    internal const int HighestBankLevel = 3;

    private const int DefaultBirthYear = 2023;

    /// <summary>
    /// Always falls on the current date, so it may lie behind or ahead of now. With a reset hour of
    /// 5, it is still to come at 03:00 and already past at 09:00.
    /// </summary>
    private static DateTime TodaysReset => Clock.Now.Date.AddHours(Utility.ResetHour);

    public static void LoadPlayerStats()
    {
        // Must come first, because the play count loaded here decides below whether the first
        // opening is written or read.
        Statistics(SavePass.Load);

        // Until the player has finished a ride, every launch counts as the first.
        PlayerStats.firstTimeTheGameOpened = Clock.Now;
        // At a count of 0 the time just assigned is written, replacing the date of any earlier
        // launch. From 1 on, the stored date is loaded over it.
        FirstOpening(PlayerStats.lifetimePlayCount == 0 ? SavePass.Save : SavePass.Load);
    }

    public static void SaveFirstOpening() => FirstOpening(SavePass.Save);

    public static void SavePlayerStats() => Statistics(SavePass.Save);

    public static void LoadPlayerTerms() => Terms(SavePass.Load);

    public static void SavePlayerTerms() => Terms(SavePass.Save);

    public static void LoadPlayerActions() => Actions(SavePass.Load);

    public static void SavePlayerActions() => Actions(SavePass.Save);

    public static void LoadAdStats() => AdStats(SavePass.Load);

    public static void SaveAdStats() => AdStats(SavePass.Save);

    public static void LoadTutorials() => Tutorials(SavePass.Load);

    public static void SaveTutorials() => Tutorials(SavePass.Save);

    public static void LoadBank() => Bank(SavePass.Load);

    public static void SaveBank() => Bank(SavePass.Save);

    public static void LoadQuests() => Quests(SavePass.Load);

    public static void SaveQuests() => Quests(SavePass.Save);

    /// <summary>
    /// Writes the progress of one slot without touching the other quest entries. SaveQuests writes
    /// the same entries along with the rest, through the same private method.
    /// </summary>
    public static void SaveQuest1Count() => Quest1Count(SavePass.Save);

    public static void SaveQuest2Count() => Quest2Count(SavePass.Save);

    public static void SaveQuest3Count() => Quest3Count(SavePass.Save);

    private static void Statistics(SavePass pass)
    {
        pass.Int(Keys.totalCash, ref PlayerStats.totalCash);
        pass.Int(Keys.totalGold, ref PlayerStats.totalGold);
        pass.Int(Keys.totalKeys, ref PlayerStats.totalKeys);
        pass.Int(Keys.totalSkipVideo, ref PlayerStats.totalSkipVideo);
        pass.Int(Keys.experience, ref PlayerStats.experience);
        // Levels start at 1, so both the default and the lower bound are given here, unlike for
        // the totals around it.
        pass.Int(Keys.level, ref PlayerStats.level, 1, min: 1);
        pass.Int(Keys.localMaxScoreEndlessOneWay, ref PlayerStats.localMaxScoreEndlessOneWay);
        pass.Int(Keys.localMaxScoreEndlessTwoWay, ref PlayerStats.localMaxScoreEndlessTwoWay);
        pass.Int(Keys.localMaxScoreTimeTrialOneWay, ref PlayerStats.localMaxScoreTimeTrialOneWay);
        pass.Int(Keys.localMaxScoreTimeTrialTwoWay, ref PlayerStats.localMaxScoreTimeTrialTwoWay);
        pass.Int(Keys.lifetimeCash, ref PlayerStats.lifetimeCash);
        pass.Int(Keys.lifetimeGold, ref PlayerStats.lifetimeGold);
        pass.Int(Keys.lifetimePlayCount, ref PlayerStats.lifetimePlayCount);
        pass.Int(Keys.lifetimePlayTime, ref PlayerStats.lifetimePlayTime);
        pass.Int(Keys.lifetimeContinued, ref PlayerStats.lifetimeContinued);
        pass.Float(Keys.lifetimeDistanceTraveled, ref PlayerStats.lifetimeDistanceTraveled);
        pass.Float(Keys.lifetimeOpposingLaneTimer, ref PlayerStats.lifetimeOpposingLaneTimer);
        pass.Float(Keys.lifetimeWheelieTimer, ref PlayerStats.lifetimeWheelieTimer);
        pass.Float(Keys.lifetimeMaxSpeed, ref PlayerStats.lifetimeMaxSpeed);
        pass.Int(Keys.lifetimeCrashes, ref PlayerStats.lifetimeCrashes);
        pass.Int(Keys.lifetimeOvertakes, ref PlayerStats.lifetimeOvertakes);
        pass.Int(Keys.lifetimePlayCountAboveMultistrada, ref PlayerStats.lifetimePlayCountAboveMultistrada);
    }

    /// <summary>
    /// Kept apart from Statistics because LoadPlayerStats may have to save this date in the same
    /// call that loads the statistics.
    /// </summary>
    private static void FirstOpening(SavePass pass) =>
        pass.Date(Keys.firstTimeTheGameOpened, ref PlayerStats.firstTimeTheGameOpened, Clock.Now);

    private static void Terms(SavePass pass)
    {
        pass.Bool(Keys.hasAgreedTerms, ref PlayerStats.hasAgreedTerms);
        // The default is a year, although the key and the field speak of a day.
        pass.Int(Keys.birthDay, ref PlayerStats.birthDay, DefaultBirthYear);
    }

    private static void Actions(SavePass pass)
    {
        pass.Int(Keys.lastClaimedFreeMissionIndex, ref PlayerStats.lastClaimedFreeMissionIndex, min: 0);
        pass.Int(Keys.lastClaimedSecondMissionIndex, ref PlayerStats.lastClaimedSecondMissionIndex, min: 0);
        pass.Bool(Keys.everFollowedInstagram, ref PlayerStats.everFollowedInstagram);
        pass.Bool(Keys.everSubscribedYoutube, ref PlayerStats.everSubscribedYoutube);
        pass.Bool(Keys.everRatedMe, ref PlayerStats.everRatedMe);
        pass.Bool(Keys.everClickedRateMeButton, ref PlayerStats.everClickedRateMeButton);
        // The one flag in this group with a default of true, so a player with nothing saved starts
        // with it set.
        pass.Bool(Keys.tryToConnectGPGSAtStart, ref PlayerStats.tryToConnectGPGSAtStart, true);
        pass.Bool(Keys.everOpenedProfileMenu, ref PlayerStats.everOpenedProfileMenu);
        pass.Bool(Keys.everSavedToCloud, ref PlayerStats.everSavedToCloud);
        // With nothing saved, the bonus time is today's reset, which has already passed if the
        // first load comes later in the day.
        pass.Date(Keys.nextDailyBonusTime, ref PlayerStats.nextDailyBonusTime, TodaysReset);
        pass.Int(Keys.lastTakenDailyBonusDay, ref PlayerStats.lastTakenDailyBonusDay, min: 0);
        // Defaults to the moment of the load, so a player without a saved claim has no earlier
        // time to count from.
        pass.Date(Keys.lastPassiveIncomeClaimTime, ref PlayerStats.lastPassiveIncomeClaimTime, Clock.Now);
    }

    private static void AdStats(SavePass pass)
    {
        pass.Int(Keys.lifetimeWatchedVideoCount, ref PlayerStats.lifetimeWatchedVideoCount);
        // The defaults of these three entries belong together: the award is active, its time is
        // today's reset and the full daily number of videos remains.
        pass.Bool(Keys.isDailyVideoAwardActive, ref PlayerStats.isDailyVideoAwardActive, true);
        pass.Date(Keys.timeForNextDailyVideoAward, ref PlayerStats.timeForNextDailyVideoAward, TodaysReset);
        pass.Int(Keys.remainingDailyVideoCount, ref PlayerStats.remainingDailyVideoCount, PlayerStats.dailyMaxVideoCount);
    }

    private static void Tutorials(SavePass pass)
    {
        pass.Bool(Keys.everShownTutorialProfile, ref PlayerStats.everShownTutorialProfile);
        pass.Bool(Keys.everShownTutorialCloud, ref PlayerStats.everShownTutorialCloud);
        pass.Bool(Keys.everShownTutorialPowerUpgradeOnMission, ref PlayerStats.everShownTutorialPowerUpgradeOnMission);
        pass.Bool(Keys.everShownTutorialThrottle, ref PlayerStats.everShownTutorialThrottle);
        pass.Bool(Keys.everShownTutorialBrake, ref PlayerStats.everShownTutorialBrake);
        pass.Bool(Keys.everShownTutorialTimeLeft, ref PlayerStats.everShownTutorialTimeLeft);
        pass.Bool(Keys.everShownTutorialHighSpeed, ref PlayerStats.everShownTutorialHighSpeed);
        pass.Bool(Keys.everShownTutorialWheelie, ref PlayerStats.everShownTutorialWheelie);
        pass.Bool(Keys.everShownTutorialOvertake, ref PlayerStats.everShownTutorialOvertake);
    }

    private static void Bank(SavePass pass)
    {
        // Kept within 1 to 3, and 1 for a player with no saved bank.
        pass.Int(Keys.bankLevel, ref PlayerStats.bankLevel, 1, min: 1, max: HighestBankLevel);
        pass.Int(Keys.bankCash, ref PlayerStats.bankCash);
        pass.Int(Keys.bankGold, ref PlayerStats.bankGold);
    }

    private static void Quests(SavePass pass)
    {
        // Highest index that the quest table can answer, 32 for its 33 entries. It follows the
        // table's length, so shortening the table also lowers the bound for indexes saved earlier.
        int lastRow = QuestManager.RowCount - 1;
        // Unlike TodaysReset, the default comes from GetNextResetTime, worked out from the current
        // time.
        pass.Date(Keys.nextQuestTime, ref PlayerStats.nextQuestTime, Utility.GetNextResetTime(Clock.Now));
        // The defaults 0, 1 and 2 put the slots on the table's first day, one in each column.
        // QuestManager then moves every slot by three, so these starting points keep the slots on
        // different quests.
        pass.Index(Keys.activeQuestIndex1, ref PlayerStats.activeQuestIndex1, lastRow, 0);
        pass.Index(Keys.activeQuestIndex2, ref PlayerStats.activeQuestIndex2, lastRow, 1);
        pass.Index(Keys.activeQuestIndex3, ref PlayerStats.activeQuestIndex3, lastRow, 2);
        pass.Bool(Keys.hasClaimedTodaysQuest1, ref PlayerStats.hasClaimedTodaysQuest1);
        pass.Bool(Keys.hasClaimedTodaysQuest2, ref PlayerStats.hasClaimedTodaysQuest2);
        pass.Bool(Keys.hasClaimedTodaysQuest3, ref PlayerStats.hasClaimedTodaysQuest3);
        // The counts belong to the full quest pass too, so loading the quests restores the
        // progress along with the indexes and claims.
        Quest1Count(pass);
        Quest2Count(pass);
        Quest3Count(pass);
    }

    /// <summary>
    /// Both an event count and a distance are kept for the slot, whichever kind of quest it shows.
    /// Quest reads only one of them, chosen by useMetersCount, so the entries need not change when
    /// the slot moves to a quest of the other kind.
    /// </summary>
    private static void Quest1Count(SavePass pass)
    {
        pass.Int(Keys.quest1Count, ref PlayerStats.quest1Count);
        pass.Float(Keys.quest1CountMeters, ref PlayerStats.quest1CountMeters);
    }

    private static void Quest2Count(SavePass pass)
    {
        pass.Int(Keys.quest2Count, ref PlayerStats.quest2Count);
        pass.Float(Keys.quest2CountMeters, ref PlayerStats.quest2CountMeters);
    }

    private static void Quest3Count(SavePass pass)
    {
        pass.Int(Keys.quest3Count, ref PlayerStats.quest3Count);
        pass.Float(Keys.quest3CountMeters, ref PlayerStats.quest3CountMeters);
    }
}

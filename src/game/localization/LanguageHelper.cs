/*
 * Turns game values into the sentences that screens show. Each method picks a key and passes its
 * values to Fill, which gets the text through GetTextFromKey and puts the first value in place of
 * "%1", the second in place of "%2" and so on. The order of the arguments is thus a contract with
 * the translated texts: swapping two of them here swaps the numbers in every language.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;

namespace Pallowen.Game.Localization;

/// <summary>Where the screens get their texts, in the chosen language and with "%1", "%2" and "%3" filled in.</summary>
public static partial class LanguageHelper
{
    /// <summary>For keys that are built at run time, such as the names of enum members.</summary>
    public static string GetTextFromKey(string key) => JxLocalization.Get(key) ?? key;

    /// <summary>
    /// The enum member's own name is the key here and in the methods below that call ToString on an
    /// enum, so renaming a member also means renaming its key in the texts.
    /// </summary>
    public static string GetGraphicsQualityText(GraphicsQuality gq) => GetTextFromKey(gq.ToString());
    public static string GetGameModeText(GameMode gMode) => GetTextFromKey(gMode.ToString());
    public static string GetDifficultyModeText(DifficultyMode dMode) => GetTextFromKey(dMode.ToString());
    public static string GetLocationText(Location location) => GetTextFromKey(location.ToString());
    public static string GetTimeOfDayText(TimeOfDay timeOfDay) => GetTextFromKey(timeOfDay.ToString());
    public static string GetQuestDescriptionText(QuestType questType, int targetCount) => Fill(questType.ToString(), targetCount);

    public static string GetAwardCashText(int cash) => Fill("AwardCash", cash);
    public static string GetAwardGoldText(int gold) => Fill("AwardGold", gold);
    /// <summary>
    /// Gold is "%1" and cash is "%2".
    /// </summary>
    public static string GetAwardGoldAndCashText(int gold, int cash) => Fill("AwardGoldAndCash", gold, cash);
    public static string GetMessageWatchVideoText(int cash) => Fill("MessageWatchVideo", cash);
    public static string GetMessageSkipMissionText(string gold) => Fill("MessageSkipMission", gold);
    public static string GetLevelUpRewardDescText(int level) => Fill("LevelUpDesc", level);
    public static string GetYouOwnText(int count) => Fill("YouOwn", count);
    public static string GetRequireLevelText(int level) => Fill("RequireLevel", level);
    public static string GetWatchVideoDescCashText(int cash) => Fill("WatchVideoDescCash", cash);
    public static string GetWatchVideoDescGoldText(int cash) => Fill("WatchVideoDescGold", cash);
    public static string GetPassiveIncomeDescriptionText(int rewardPerMin) => Fill("PassiveIncomeDescription", rewardPerMin);
    /// <summary>
    /// The time is appended after the text, so this key needs no placeholder.
    /// </summary>
    public static string GetPassiveIncomeTimerText(string timeStr) => $"{GetTextFromKey("PassiveIncomeTimer")}    {timeStr}";

    public static string GetMissionXText(int missionId) => Fill("MissionX", missionId);
    public static string GetMissionCompleteEarlyText(int time) => Fill("Complete_Early", time);
    /// <summary>
    /// Despite the key's name, the time is "%1" and the value "%2", here and in the other timed
    /// missions.
    /// </summary>
    public static string GetMissionOvertakeText(int time, int value) => Fill("Y_Overtakes_in_X_Secs", time, value);
    public static string GetMissionMaxComboText(int time, int value) => Fill("Y_MaxCombo_in_X_Secs", time, value);
    public static string GetPowerNeededText(int power) => Fill("PowerNeeded", power);
    public static string GetPowerRecommendedText(int power) => Fill("PowerRecommended", power);

    /// <summary>
    /// The value comes in kilometres. Miles have a key of their own and one decimal, so 3.107 shows
    /// as 3.1, with the decimal sign of the current culture.
    /// </summary>
    public static string GetMissionDistanceText(int time, int value) => Globals.speedUnit == SpeedUnit.Mph
        ? Fill("Y_Distance_in_X_Secs_Miles", time, Utility.KmToMiles(value).ToString("F1"))
        : Fill("Y_Distance_in_X_Secs", time, value);

    public static string GetCloudDateText(string dateStr) => Fill("CloudDate", dateStr);
    public static string GetCloudTotalCashText(string totalCash) => Fill("CloudTotalCash", totalCash);
    public static string GetCloudTotalGoldText(string totalGold) => Fill("CloudTotalGold", totalGold);
    public static string GetCloudUnlockedBikesText(string unlockedBikeCount) => Fill("CloudUnlockedBikes", unlockedBikeCount);

    /// <summary>
    /// Cash comes before gold here, the reverse of GetAwardGoldAndCashText.
    /// </summary>
    public static string GetCloudSummaryText(string totalCash, string totalGold, string unlockedBikeCount) =>
        Fill("CloudSummarySmallLetters", totalCash, totalGold, unlockedBikeCount);

    /// <summary>The key's text with each placeholder replaced in turn.</summary>
    public static string Fill(string key, params ReadOnlySpan<object> arguments)
    {
        // An unknown key comes back as the text itself; having no placeholders, it shows without
        // the values.
        string text = GetTextFromKey(key);
        // Index 0 fills "%1". Replace changes each occurrence and ignores a missing one, so a
        // translation may reorder, repeat or leave out placeholders.
        for (int i = 0; i < arguments.Length; i++) text = text.Replace($"%{i + 1}", arguments[i].ToString());
        return text;
    }
}

using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Services;

namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>How the menus hand a reward over. Saving it is up to the caller, who knows what else has changed.</summary>
internal static class Payout
{
    public static void Pay(int cash, int gold = 0)
    {
        Book(cash, gold);
        Fly(cash > 0, gold > 0);
    }

    public static void Book(int cash = 0, int gold = 0, int tokens = 0)
    {
        PlayerStats.Earn(cash, gold);
        PlayerStats.totalSkipVideo += tokens;
    }

    /// <summary>Starts a burst of each kind; only the first of them is heard.</summary>
    public static void Fly(bool cash = false, bool gold = false, bool tokens = false)
    {
        var animator = MenuCashAnimator.Instance;
        if (cash) animator.StartCashAnimation(playSound: true);
        if (gold) animator.StartGoldAnimation(playSound: !cash);
        if (tokens) animator.StartSkipVideoAnimation(playSound: !cash && !gold);
    }

    public static void SpendToken() => PlayerStats.totalSkipVideo = Math.Max(PlayerStats.totalSkipVideo - 1, 0);

    /// <summary>Writes the wallet to disk together with the record of what has been claimed.</summary>
    public static void SaveWithActions()
    {
        SaveManager.SavePlayerActions();
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
    }

    public static void ReportVideo(VideoAdLocation location) =>
        Analytics.Send("qh_video_completed", ("playerLevel_str", $"{PlayerStats.level}"), ("videoLocation", location));
}

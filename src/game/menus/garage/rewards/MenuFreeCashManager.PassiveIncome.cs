/*
 * Works out passive income from the time since the last claim instead of adding it up as time
 * passes, so it also covers time when the game was closed. UpdatePassiveIncome refreshes the
 * shared totals and the labels, and a claim pays the total it left behind. The claim then moves
 * the start time to now and forces another update, which brings the total back to zero.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.Menus.Garage.Rewards;

// What the owned bikes earn by the minute, for up to four hours after a claim.
public sealed partial class MenuFreeCashManager
{
    private const int SecondsPerMinute = 60;
    private const int MinutesToFull = 240;
    private const int SecondsToFull = MinutesToFull * SecondsPerMinute;

    public int passiveIncomeRewardPerBikePerMin = 2;
    public float passiveIncomeTimer;
    public int ownedBikeCount;
    public int passiveIncomeRewardTotal, passiveIncomeRewardPerMinute, maxPassiveIncomeReward;
    [Wired] public Label lblPassiveIncomeTimer = null!, lblPassiveIncomeReward = null!, lblPassiveIncomeDescription = null!;
    [Wired] public Button btnPassiveIncomeClaim = null!;

    private bool IsPassiveIncomeFull => passiveIncomeRewardTotal >= maxPassiveIncomeReward;

    public void UpdatePassiveIncome(bool forceUpdate)
    {
        // With the panel closed only forced calls get through, so until one comes the totals keep
        // the figures of the last run.
        if (!forceUpdate && !MenuGlobals.isFreeCashPanelActive) return;

        ownedBikeCount = MotorManager.GetOwnedMotorCount();
        passiveIncomeRewardPerMinute = ownedBikeCount * passiveIncomeRewardPerBikePerMin;
        maxPassiveIncomeReward = MinutesToFull * passiveIncomeRewardPerMinute;
        // Clamped as a double before the cast: a clock set back gives 0 and a very long absence
        // gives 14400, never an overflow.
        int seconds = (int)Math.Clamp((Clock.Now - PlayerStats.lastPassiveIncomeClaimTime).TotalSeconds, 0, SecondsToFull);
        // Whole minutes only, as the integer division comes first. Three bikes at 2 each earn 6 a
        // minute, so 125 seconds give 2 * 6 = 12, and the cap is 240 * 6 = 1440.
        passiveIncomeRewardTotal = seconds / SecondsPerMinute * passiveIncomeRewardPerMinute;

        lblPassiveIncomeDescription.Text = LanguageHelper.GetPassiveIncomeDescriptionText(passiveIncomeRewardPerMinute);
        lblPassiveIncomeReward.Text = Utility.IntToStr(passiveIncomeRewardTotal);
        lblPassiveIncomeTimer.Text = IsPassiveIncomeFull
            ? LanguageHelper.GetPassiveIncomeFullText()
            : LanguageHelper.GetPassiveIncomeTimerText(Utility.SecondsToStr(SecondsToFull - seconds));
        btnPassiveIncomeClaim.Interactable = passiveIncomeRewardTotal > 0;
    }

    public void OnPassiveIncomeClaimClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        Payout.Pay(passiveIncomeRewardTotal);
        // Must follow the payment, because the forced update inside overwrites
        // passiveIncomeRewardTotal. Saving comes last so that it follows both the payment and the
        // new claim time.
        RestartPassiveIncome();
        Payout.SaveWithActions();
    }

    private void RestartPassiveIncome()
    {
        PlayerStats.lastPassiveIncomeClaimTime = Clock.Now;
        UpdatePassiveIncome(forceUpdate: true);
    }
}

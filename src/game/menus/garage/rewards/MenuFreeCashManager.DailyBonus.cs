/*
 * Runs the daily bonus, from the popup that opens by itself to the claim and its token popup. Two
 * values drive it: lastTakenDailyBonusDay gives the next day and rung, and nextDailyBonusTime
 * tells when it may be claimed. A claim goes through ClaimDailyReward, which pays, moves both
 * values on, saves and redraws; a routine then opens the token popup. CheckDailyBonusTimer keeps
 * the countdown going and notices when a new bonus is due.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Core.PlayerStats;

namespace Pallowen.Game.Menus.Garage.Rewards;

// A ladder that is climbed one rung a day. A missed day costs nothing, and the top rung pays for ever.
public sealed partial class MenuFreeCashManager
{
    public const int DailyBoxCount = 5;
    public const int DailyBonusCoeff = 2;
    public const int DailyTokens = 2;

    private const float DailyPopupDelay = 0.5f;

    [Wired] public SceneObject objDailyBonusRedPoint = null!;
    [Wired] public MenuCanvasTweener panelDailyBonusTweener = null!, panelDailyTokenRewardTweener = null!;
    [Wired] public Button btnDailyTokenRewardButton = null!;
    [Wired] public DailyBonusBox[] dailyBoxes = null!;
    [Wired] public MenuItemMover panelDailyClaimButtonsMover = null!;
    [Wired] public Button btnBtnDailyBonusClaimReward = null!;
    [Wired] public SceneObject grpDailyButtonsReward = null!;

    /// <summary>The popup is about to open by itself.</summary>
    public bool IsDailyBonusComing { get; private set; }

    private static int NextDay => lastTakenDailyBonusDay + 1;
    /// <summary>
    /// After 2 days taken this is 2, the third box; after 5 or more it stays at 4, the last, while
    /// NextDay keeps rising.
    /// </summary>
    private static int NextBoxIndex => Math.Min(lastTakenDailyBonusDay, DailyBoxCount - 1);

    /// <summary>
    /// Day 1 gives 1,000, day 2 gives 1,500 and day 5 gives 3,000, where it stays.
    /// </summary>
    public static int GetDailyCashRewardByDay(int day) => Math.Min(500 * day + 500, 3000);

    public static int GetDailyGoldRewardByDay(int day) => day < 4 ? 1 : 2;

    public static bool IsDailyBonusAvailable() => Clock.Now > nextDailyBonusTime;

    public void OpenDailyBonusPopup() => ShowDailyBonus(isTodayClaimed: false);

    public void OnDailyBonusButtonClicked()
    {
        if (MenuGlobals.AcceptClick()) ShowDailyBonus(isTodayClaimed: !IsDailyBonusAvailable());
    }

    public void OnDailyBonusCloseClicked()
    {
        // It can still be hit while a claim slides the popup away, when the dimmer is already the tokens'.
        if (!MenuGlobals.isDailyBonusActive) return;

        MenuGlobals.isModalBackgroundLevel1Active = false;
        HideDailyBonus();
    }

    public void OnDailyBonusClaimRewardAndCloseClicked()
    {
        // A claim moves nextDailyBonusTime on, so a second click fails the first test.
        if (!IsDailyBonusAvailable() || !MenuGlobals.AcceptClick()) return;

        // The tokens are booked and saved now, and only fly once their own popup is closed. The dimmer stays on for it.
        Payout.Book(tokens: DailyTokens);
        ClaimDailyReward(DailyBonusCoeff);
        HideDailyBonus();
        StartRoutine(OpenDailyTokenRewardPopup());
    }

    /// <summary>
    /// Does not test whether the bonus is due; that is up to the caller.
    /// </summary>
    public void ClaimDailyReward(int bonusCoeff)
    {
        // Paid before the day is raised, since NextDay follows it: the first claim with a
        // coefficient of 2 pays 2,000 cash and 2 gold.
        Payout.Pay(GetDailyCashRewardByDay(NextDay) * bonusCoeff, GetDailyGoldRewardByDay(NextDay) * bonusCoeff);
        lastTakenDailyBonusDay++;
        nextDailyBonusTime = Utility.GetNextResetTime(Clock.Now);
        Payout.SaveWithActions();
        // The day has already gone up, so the rung shown dimmed with a timer is the one after that
        // just claimed, or the top one again.
        UpdateDailyBonusGUI(isTodayClaimed: true);
    }

    public void OnDailyTokenRewardCloseClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        Payout.Fly(tokens: true);
        // Off until the popup next opens, so the tokens are not sent flying again while it slides
        // away.
        btnDailyTokenRewardButton.Interactable = false;
        panelDailyTokenRewardTweener.Close(out MenuGlobals.isDailyTokenRewardActive);
    }

    public void UpdateDailyBonusGUI(bool isTodayClaimed)
    {
        grpDailyButtonsReward.SetActive(true);
        // An unclaimed state does not light the point; CheckDailyBonusTimer does that.
        if (isTodayClaimed) objDailyBonusRedPoint.SetActive(false);
        btnBtnDailyBonusClaimReward.Interactable = panelDailyClaimButtonsMover.isInside = !isTodayClaimed;

        // Boxes get their distance from the next rung: with index 2 they get -2, -1, 0, 1 and 2.
        for (int i = 0; i < dailyBoxes.Length; i++) dailyBoxes[i].Show(i - NextBoxIndex, isTodayClaimed);
        var box = dailyBoxes[NextBoxIndex];
        box.Cash.Text = Utility.IntToStr(GetDailyCashRewardByDay(NextDay));
        box.Gold.Text = Utility.IntToStr(GetDailyGoldRewardByDay(NextDay));
        ShowDailyCountdown();
    }

    public void CheckDailyBonusTimer()
    {
        if (!IsDailyBonusAvailable())
        {
            if (MenuGlobals.isDailyBonusActive) ShowDailyCountdown();
        }
        else if (!objDailyBonusRedPoint.ActiveSelf)
        {
            // The point also serves as a mark that the bonus has been noticed, so an open popup is
            // redrawn once and not on every call.
            objDailyBonusRedPoint.SetActive(true);
            if (MenuGlobals.isDailyBonusActive) UpdateDailyBonusGUI(isTodayClaimed: false);
        }
    }

    private IEnumerator<Wait> HandleDailyBonusAndPassiveIncome()
    {
        panelDailyClaimButtonsMover.isInside = false;
        if (lifetimePlayCount == 0)
        {
            // Neither clock runs for a player who has yet to ride.
            lastTakenDailyBonusDay = 0;
            nextDailyBonusTime = Utility.GetNextResetTime(Clock.Now);
            RestartPassiveIncome();
            SaveManager.SavePlayerActions();
            SaveManager.SaveAllGameData();
            yield break;
        }

        // Comes before the test below, so the income is updated even when no bonus is due.
        UpdatePassiveIncome(forceUpdate: true);
        if (!IsDailyBonusAvailable()) yield break;

        IsDailyBonusComing = true;
        yield return MenuGlobals.WaitWithButtonsBlocked(DailyPopupDelay);
        IsDailyBonusComing = false;
        MenuGlobals.UnblockButtons();
        OpenDailyBonusPopup();
    }

    private IEnumerator<Wait> OpenDailyTokenRewardPopup()
    {
        yield return MenuGlobals.WaitWithButtonsBlocked(DailyPopupDelay);
        panelDailyTokenRewardTweener.MoveIn(0);
        // Set by hand, since MoveIn is not handed the flag as Open is.
        MenuGlobals.isDailyTokenRewardActive = true;
        btnDailyTokenRewardButton.Interactable = true;
    }

    private void ShowDailyBonus(bool isTodayClaimed)
    {
        UpdateDailyBonusGUI(isTodayClaimed);
        panelDailyBonusTweener.Open(out MenuGlobals.isDailyBonusActive);
    }

    /// <summary>
    /// Leaves the dimmer alone, so the caller decides: closing switches it off and claiming keeps
    /// it for the tokens.
    /// </summary>
    private void HideDailyBonus()
    {
        panelDailyBonusTweener.MoveOut(0);
        MenuGlobals.isDailyBonusActive = false;
        panelDailyClaimButtonsMover.isInside = false;
    }

    private void ShowDailyCountdown() => dailyBoxes[NextBoxIndex].TimeLeft.Text = Countdown.To(nextDailyBonusTime);
}

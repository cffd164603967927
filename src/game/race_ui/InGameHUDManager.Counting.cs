/*
 * Animates the results screen: the money lines and the total count up, the bonuses for time of day
 * and doubling follow, and the experience bar fills, with a level-up if there was one. The targets
 * are the fields that SettleRide fills, so it has to run first. StartCoinCounting and
 * StartHandlingLevel wait and then raise a flag; while it is up, HandleCoinCounting or
 * HandleLeveling takes one step a call, sized by Time.Delta, and lowers it when done. The bonuses
 * need no flag, as CountBonus runs its own loop.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.RaceUi;

// The counting on the results screen only shows what has been paid and saved already.
public sealed partial class InGameHUDManager
{
    /// <summary>
    /// Each line starts LineStagger after the one above it, so row 4 begins after 0.4 seconds.
    /// </summary>
    private const float CashSoundInterval = 0.05f, LineStagger = 0.1f;
    private const float ShortestBonusCount = 0.6f, LastBonusLingers = 1;

    /// <summary>The share of its amount that the total, and the experience bar, gain in a second.</summary>
    private const float TotalCountRate = 0.75f, ExperienceFillRate = 0.7f;

    [Wired] public Label lblGameOverDistanceMoney = null!, lblGameOverOvertakeMoney = null!, lblGameOverHighSpeedMoney = null!;
    [Wired] public Label lblGameOverOppositeMoney = null!, lblGameOverMissionMoney = null!, lblGameOverTotalMoney = null!;
    [Wired] public Label lblGameOverTotalTimeOfDay = null!, lblGameOverTotalDouble = null!;
    [Wired] public MenuItemMover lblGameOverTotalTimeOfDayMover = null!, lblGameOverTotalDoubleMover = null!;
    /// <summary>
    /// What the labels show at the moment, on the way to the targetGameOver fields. CountUp takes a
    /// value that has reached its target as finished, so a new count has to begin with these at 0.
    /// </summary>
    public int currentGameOverDistanceMoney, currentGameOverOvertakeMoney, currentGameOverHighSpeedMoney;
    public int currentGameOverOppositeMoney, currentGameOverMissionMoney, currentGameOverTotalMoney;
    public bool isHandlingCoinCounting;
    public float elapsedCoinCountingTime, elapsedPlayCoinTime;

    [Wired] public Label lblGameOverLevel = null!, lblGameOverLevelUpper = null!;
    [Wired] public MenuItemScaler lblGameOverLevelUpperScaler = null!;
    [Wired] public Slider sldGameOverLevelRight = null!, sldGameOverLevelLeft = null!;
    public bool isHandlingLeveling, isHandlingAfterLeveling;
    /// <summary>
    /// The experience shown at the moment. It is a float because one step can be less than a point:
    /// a target of 60 gains only 0.84 in 0.02 seconds.
    /// </summary>
    public float expTemp;

    private Transform lblGameOverLevelTrans => lblGameOverLevel.Transform;

    private IEnumerator<Wait> StartCoinCounting()
    {
        yield return Wait.Seconds(animationDuration);
        isHandlingCoinCounting = true;
        Audio.PlayCashCount();
    }

    private void HandleCoinCounting()
    {
        // Comes first because CountLine decides by the elapsed time which lines have begun.
        TickCashCounter();

        // No short circuit: all six count side by side.
        bool isDone = CountLine(0, lblGameOverDistanceMoney, ref currentGameOverDistanceMoney, targetGameOverDistanceMoney)
            & CountLine(1, lblGameOverOvertakeMoney, ref currentGameOverOvertakeMoney, targetGameOverOvertakeMoney)
            & CountLine(2, lblGameOverHighSpeedMoney, ref currentGameOverHighSpeedMoney, targetGameOverHighSpeedMoney)
            & CountLine(3, lblGameOverOppositeMoney, ref currentGameOverOppositeMoney, targetGameOverOppositeMoney)
            & CountLine(4, lblGameOverMissionMoney, ref currentGameOverMissionMoney, targetGameOverMissionMoney)
            & CountTotal(targetGameOverTotalMoney, targetGameOverTotalMoney);
        if (!isDone) return;

        // Lowered before a bonus starts, so that the next call doesn't start it again. Evening or
        // night goes first and starts the doubling itself through CountBonus; the doubling starts
        // from here only when neither applies.
        isHandlingCoinCounting = false;
        if (hasEveningBonusMoney) StartRoutine(StartCoinCountingForEvening());
        else if (hasNightBonusMoney) StartRoutine(StartCoinCountingForNight());
        else if (hasDoubleMoney) StartRoutine(StartCoinCountingForDouble());
    }

    private IEnumerator<Wait> StartCoinCountingForEvening()
    {
        // This method is no iterator itself, so the text is set as soon as it is called, before
        // the line slides in. The percentage is written out by hand and has to change together
        // with EveningBonus.
        lblGameOverTotalTimeOfDay.Text = LanguageHelper.GetEveningText() + " +15%";
        return CountBonus(lblGameOverTotalTimeOfDayMover, targetGameOverTotalMoneyWithEvening, hasDoubleMoney);
    }

    private IEnumerator<Wait> StartCoinCountingForNight()
    {
        // Has to change together with NightBonus.
        lblGameOverTotalTimeOfDay.Text = LanguageHelper.GetNightText() + " +30%";
        return CountBonus(lblGameOverTotalTimeOfDayMover, targetGameOverTotalMoneyWithNight, hasDoubleMoney);
    }

    private IEnumerator<Wait> StartCoinCountingForDouble()
    {
        lblGameOverTotalDouble.Text = LanguageHelper.GetDoubleCashText() + " +100%";
        return CountBonus(lblGameOverTotalDoubleMover, targetGameOverTotalMoneyWithDouble, doublingFollows: false);
    }

    private IEnumerator<Wait> CountBonus(MenuItemMover line, int target, bool doublingFollows)
    {
        // Taken before the loop moves the total, since it sets the speed: going from 1150 to 2300,
        // the step is a share of 1150 and not of 2300.
        int bonus = target - currentGameOverTotalMoney;
        line.isInside = true;
        elapsedCoinCountingTime = elapsedPlayCoinTime = 0;
        yield return Wait.Seconds(animationDuration);

        while (currentGameOverTotalMoney < target)
        {
            TickCashCounter();
            CountTotal(target, bonus);
            yield return Wait.NextFrame;
        }

        // A bonus of a few coins is done in a frame or two, so the line is held until 0.6 seconds
        // have passed since counting began. The slide-in isn't included, because the clock ticks
        // only in the loop.
        if (elapsedCoinCountingTime < ShortestBonusCount) yield return Wait.Seconds(ShortestBonusCount - elapsedCoinCountingTime);
        // When the doubling follows, its line comes in while this one leaves; only the last bonus
        // lingers.
        if (doublingFollows) StartRoutine(StartCoinCountingForDouble());
        else yield return Wait.Seconds(LastBonusLingers);
        line.isInside = false;
    }

    private void TickCashCounter()
    {
        elapsedCoinCountingTime += Time.Delta;
        elapsedPlayCoinTime += Time.Delta;
        // The time goes back to 0 rather than down by the interval, so a long frame gives one
        // sound and no burst afterwards.
        if (elapsedPlayCoinTime < CashSoundInterval) return;

        Audio.PlayCashCount();
        elapsedPlayCoinTime = 0;
    }

    /// <summary>
    /// A line fills in about a second, whatever its amount. Before its turn it counts as done only
    /// if there is nothing left to count, so a target of 0 doesn't hold up the end while a waiting
    /// line with money does.
    /// </summary>
    private bool CountLine(int row, Label label, ref int current, int target) =>
        elapsedCoinCountingTime > row * LineStagger
            ? CountUp(label, ref current, target, Time.Delta * target)
            : current >= target;

    /// <summary>
    /// The amount sets only the speed. It is the whole total in the first count and just the added
    /// part in a bonus, so each takes roughly 1 / 0.75, or 1.33 seconds.
    /// </summary>
    private bool CountTotal(int target, int amount) =>
        CountUp(lblGameOverTotalMoney, ref currentGameOverTotalMoney, target, Time.Delta * TotalCountRate * amount);

    /// <summary>Takes one step, of at least 1, and tells whether the target is reached.</summary>
    private static bool CountUp(Label label, ref int current, int target, float step)
    {
        if (current >= target) return true;

        // The fraction is cut and 1 added, so a step of 0.4 still moves by 1 and the count can't
        // stall; 16.9 moves by 17. Math.Min makes it land exactly on the target.
        current = Math.Min(target, current + (int)step + 1);
        label.Text = Utility.IntToStr(current);
        return current == target;
    }

    private IEnumerator<Wait> StartHandlingLevel(float delay)
    {
        // Starts from the values that GainExperience kept from before the ride, as PlayerStats
        // already holds the new ones.
        lblGameOverLevel.Text = levelBefore.ToString();
        ShowExperience(expBefore, expToNextLevel);
        if (isLevelUp)
        {
            // Locked before the wait, so that the player can't leave or restart while a level-up
            // is still to be shown.
            SetInteractable(false, btnGameOverHome, btnGameOverLeaderboard, btnGameOverRestart);
            SetInteractable(false, btnGameOverMissionRestart, btnGameOverMissionRestartGreen, btnGameOverMissionNext);
        }

        yield return Wait.Seconds(4 * animationDuration + delay);
        // Set before the flag goes up, because HandleLeveling goes on from this value.
        expTemp = expBefore;
        isHandlingLeveling = true;
    }

    private void HandleLeveling()
    {
        isHandlingLeveling = FillExperience(expAnimateTo);
        // A level-up takes precedence: the mission reward panel is opened from here only when
        // there was none.
        if (!isHandlingLeveling && isLevelUp) ShowLevelUp();
        else if (!isHandlingLeveling && missionRewardPanelToBeShown) StartRoutine(OpenMissionRewardPanel());
        // ShowLevelUp has put expTemp back to 0 by now, so on a level-up this empties the bar for
        // the second fill.
        ShowExperience(expTemp, expToNextLevel);
    }

    private void HandleAfterLeveling()
    {
        // The second fill runs from 0 to expAfter, which GainExperience has cut down to what is
        // left over for the new level, and is measured against that level's need.
        isHandlingAfterLeveling = FillExperience(expAfter);
        ShowExperience(expTemp, expToNextNextLevel);
    }

    private void ShowLevelUp()
    {
        expTemp = 0;
        Hide(lblGameOverLevel);
        lblGameOverLevelUpper.Text = levelAfter.ToString();
        Celebrate(lblGameOverLevelTrans, animationDelay + animationDuration);
        lblGameOverLevelUpperScaler.ScaleToSmall(animationDelay, true, true, false, AlphaTweenType.ToOne);

        lblLevelRewardDesc.Text = LanguageHelper.GetLevelUpRewardDescText(levelAfter);
        lblLevelRewardPriceCash.Text = Utility.CalculateLevelAwardCash(levelAfter).ToString();
        lblLevelRewardPriceGold.Text = Utility.CalculateLevelAwardGold(levelAfter).ToString();
        StartRoutine(OpenLevelRewardPanel());
        isHandlingAfterLeveling = true;
    }

    /// <summary>Takes one step and tells whether there is more to fill.</summary>
    private bool FillExperience(int target)
    {
        // The speed is a share of the target and not of the way left: from 0 it takes 1 / 0.7,
        // about 1.43 seconds, and from halfway half of that. MathF.Min lands exactly on the
        // target, which lets the comparison below end the fill.
        expTemp = MathF.Min(expTemp + Time.Delta * target * ExperienceFillRate, target);
        return expTemp < target;
    }

    private void ShowExperience(float experience, int needed) =>
        sldGameOverLevelLeft.Value = sldGameOverLevelRight.Value = experience / needed;
}

/*
 * Runs the page on which mode and direction are chosen, and warns in Career when the bike is too
 * weak for the next mission. Clicks change the shared gameMode or difficultyMode, redraw and save.
 * HandleGameModeSelection marks the mode, refreshes the direction locks and passes on to
 * HandleDifficultyModeSelection, which marks the direction and writes the best score. The colours
 * of the Career tile come from labels that UpdateCareerMissionPowerLabel switches, so that method
 * has to run before the redraw if the bike or the mission has changed.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Garage;
using static Pallowen.Game.Core.GameStateManager;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

// The mode page: modes, directions and their locks, and the hint that the bike is too weak for the next mission.
public sealed partial class MenuManager
{
    private const string NoScore = "---";

    private Transform btnCareerTrans => btnCareer.Transform;
    private Transform btnEndlessTrans => btnEndless.Transform;
    private Transform btnTimeTrialTrans => btnTimeTrial.Transform;
    private Transform btnRelaxTrans => btnRelax.Transform;
    private Transform btnOneWayTrans => btnOneWay.Transform;
    private Transform btnTwoWayTrans => btnTwoWay.Transform;
    private Transform imgGameModeGlowTrans => imgGameModeGlow.Transform;
    private Transform imgGameModeSelectionTrans => imgGameModeSelection.Transform;
    private SceneObject imgDifficultyModeGlowObj => imgDifficultyModeGlowTrans.Object;
    private SceneObject imgDifficultyModeSelectionObj => imgDifficultyModeSelectionTrans.Object;

    public bool IsOneWayAvailable() => IsAvailable(DifficultyMode.OneWay);

    public bool IsTwoWayAvailable() => IsAvailable(DifficultyMode.TwoWay);

    public void HandleDifficultyModeLock() => isDifficultyModeAvailable = IsAvailable(difficultyMode);

    public void OnGameModeCareerClicked()
    {
        if (AcceptClick() && gameMode != GameMode.Career) Choose(GameMode.Career);
    }

    public void OnGameModeEndlessClicked()
    {
        if (gameMode != GameMode.Endless && AcceptClick()) OnGameModeEndlessClickedInner();
    }

    /// <summary>
    /// Leaves out AcceptClick, so that UpdateCareerMissionPowerLabel can switch the mode without a
    /// click.
    /// </summary>
    public void OnGameModeEndlessClickedInner() => Choose(GameMode.Endless);

    public void OnGameModeTimeTrialClicked()
    {
        if (gameMode != GameMode.TimeTrial && AcceptClick()) Choose(GameMode.TimeTrial);
    }

    public void OnGameModeRelaxClicked()
    {
        if (gameMode != GameMode.Relax && AcceptClick()) Choose(GameMode.Relax);
    }

    public void OnDifficultyOneWayClicked() => OnTileClicked(DifficultyMode.OneWay);

    public void OnDifficultyTwoWayClicked() => OnTileClicked(DifficultyMode.TwoWay);

    public void OnDifficultyModeUnlockOneWayClicked() => OnUnlockClicked(DifficultyMode.OneWay);

    public void OnDifficultyModeUnlockTwoWayClicked() => OnUnlockClicked(DifficultyMode.TwoWay);

    public void HandleGameModeSelection()
    {
        var (tile, caption) = gameMode switch
        {
            GameMode.Career => (btnCareerTrans, lblCareer),
            GameMode.Endless => (btnEndlessTrans, lblEndless),
            GameMode.TimeTrial => (btnTimeTrialTrans, lblTimeTrial),
            _ => (btnRelaxTrans, lblRelax),
        };
        imgGameModeGlowTrans.LocalPosition = imgGameModeSelectionTrans.LocalPosition = tile.LocalPosition;
        lblCareer.Color = lblEndless.Color = lblTimeTrial.Color = lblRelax.Color = Color.White;

        // The labels' active state serves as the grade of the next mission. A hard mission turns
        // on both, so lblEndlessRecommended must be tested first; a normal one turns on
        // lblCareerPower alone and gets the hard colours. Outside Career the colours are the
        // positive ones.
        bool isCareer = gameMode == GameMode.Career;
        (caption.Color, imgGameModeSelection.Color, imgGameModeGlow.Color) =
            isCareer && lblEndlessRecommended.Object.ActiveSelf ? (negativeColorText, negativeColorSelection, negativeColorGlow)
            : isCareer && lblCareerPower.Object.ActiveSelf ? (hardColorText, hardColorSelection, hardColorGlow)
            : (positiveColorText, positiveColorSelection, positiveColorGlow);
        // Career has both directions open, so no lock is looked up for it.
        if (!isCareer)
        {
            ShowLock(DifficultyMode.OneWay, panelOneWayLock, lblOneWayLevelRequirement);
            ShowLock(DifficultyMode.TwoWay, panelTwoWayLock, lblTwoWayLevelRequirement);
        }

        // True when exactly one direction is locked; the other one is then chosen. With Two Way
        // locked and One Way open the result is One Way. If both are open, or both locked, the
        // choice stays.
        if (panelOneWayLock.ActiveSelf != panelTwoWayLock.ActiveSelf)
        {
            difficultyMode = panelOneWayLock.ActiveSelf ? DifficultyMode.TwoWay : DifficultyMode.OneWay;
        }

        HandleDifficultyModeSelection();
    }

    public void HandleDifficultyModeSelection()
    {
        HandleDifficultyModeLock();
        imgDifficultyModeGlowObj.SetActive(isDifficultyModeAvailable);
        imgDifficultyModeSelectionObj.SetActive(isDifficultyModeAvailable);
        lblOneWay.Color = lblTwoWay.Color = Color.White;
        if (!isDifficultyModeAvailable) return;

        bool isOneWay = difficultyMode == DifficultyMode.OneWay;
        var (tile, caption) = isOneWay ? (btnOneWayTrans, lblOneWay) : (btnTwoWayTrans, lblTwoWay);
        imgDifficultyModeGlowTrans.LocalPosition = imgDifficultyModeSelectionTrans.LocalPosition = tile.LocalPosition;
        caption.Color = positiveColorText;
        if (gameMode is not (GameMode.Endless or GameMode.TimeTrial)) return;

        int best = gameMode == GameMode.Endless
            ? isOneWay ? PlayerStats.localMaxScoreEndlessOneWay : PlayerStats.localMaxScoreEndlessTwoWay
            : isOneWay ? PlayerStats.localMaxScoreTimeTrialOneWay : PlayerStats.localMaxScoreTimeTrialTwoWay;
        // A score of 0 stands for no score yet and shows as dashes.
        lblDifficultyModeHighScoreValue.Text = best == 0 ? NoScore : Utility.IntToStr(best);
    }

    /// <returns>Whether the next mission is out of the bike's reach, and the mode was switched to Endless for that.</returns>
    public bool UpdateCareerMissionPowerLabel()
    {
        var mission = RegradeActiveMission();
        bool needsHint = mission.IsNormal() || mission.IsHard();
        // A normal mission shows the power hint alone, a hard one recommends the other two modes
        // as well. The tile takes its new colours at the next HandleGameModeSelection, which this
        // method reaches only when it leaves Career.
        ShowCareerPowerHint(needsHint, otherModes: mission.IsHard());
        if (needsHint) MenuCareerManager.Instance.WritePowerHint(lblCareerPower, mission);
        if (!mission.IsHard() || gameMode != GameMode.Career) return false;

        OnGameModeEndlessClickedInner();
        return true;
    }

    public void UpdatePlayButtonColor()
    {
        var color = playButtonGreenColor;
        if (menuMode == MenuMode.GameMode && gameMode == GameMode.Career)
        {
            var mission = RegradeActiveMission();
            if (mission.IsNormal()) color = playButtonOrangeColor;
            else if (mission.IsHard()) color = playButtonRedColor;
        }

        btnPlay.ChangeColor_Ext(color);
        UpdateInfoBackgroundBorderColor(color);
    }

    /// <summary>
    /// Either condition is enough: a player with the level needs no key, and one who used a key
    /// before that owns the direction. Career is let through first and never looks up a lock.
    /// </summary>
    private static bool IsAvailable(DifficultyMode direction) =>
        gameMode == GameMode.Career || RideLock.Of(gameMode, direction) is { IsOwned: true } or { IsLevelReached: true };

    private static void ShowLock(DifficultyMode direction, SceneObject panel, Label requirement)
    {
        panel.SetActive(!IsAvailable(direction));
        if (panel.ActiveSelf) requirement.Text = LanguageHelper.GetRequireLevelText(RideLock.Of(gameMode, direction).Level);
    }

    /// <summary>The next mission to be won, graded for the selected bike.</summary>
    private static Mission RegradeActiveMission()
    {
        var career = MissionManager.Instance;
        // Has to come first, as it brings up to date the two indices that pick the mission in the
        // next line.
        career.CalculateActiveIndex();
        var mission = career.missionList[career.activeWorldIndex][career.activeMissionIndex];
        // Leaves the grade on the mission itself, where the callers read it through IsNormal and
        // IsHard.
        career.CalculateDifficultyForMission(MotorManager.Selected.Power, mission);
        return mission;
    }

    /// <summary>
    /// Shared with the purchase of a time of day. Callers open the lock and set the selection
    /// first, so that both are part of what is saved.
    /// </summary>
    private static void CompletePurchase()
    {
        SaveManager.SavePlayerStats();
        SaveManager.SaveSelections();
        SaveManager.SaveLockInfo();
        SaveManager.SaveAllGameData();
        AudioManager.Instance.PlayBuy();
    }

    private void Choose(GameMode mode)
    {
        // Set before the redraw and the button colour, since both read gameMode.
        gameMode = mode;
        HandleGameModeSelection();
        UpdatePlayButtonColor();
        SaveManager.SaveSelections();
    }

    private void OnTileClicked(DifficultyMode direction)
    {
        if (difficultyMode == direction || !IsAvailable(direction) || !AcceptClick()) return;

        difficultyMode = direction;
        HandleDifficultyModeSelection();
        SaveManager.SaveSelections();
    }

    private void OnUnlockClicked(DifficultyMode direction)
    {
        // The price is 0: the key is the whole cost of a direction, unlike a time of day, where it
        // comes on top of the price.
        if (!AcceptClick() || !Wallet.TryPay(0, withKey: true)) return;

        RideLock.Of(gameMode, direction).Open();
        difficultyMode = direction;
        // The whole mode redraw and not just that of the direction, because the lock panel has to
        // disappear too.
        HandleGameModeSelection();
        CompletePurchase();
    }

    private void ShowCareerPowerHint(bool hint, bool otherModes)
    {
        lblCareerPower.Object.SetActive(hint);
        lblEndlessRecommended.Object.SetActive(otherModes);
        lblTimeTrialRecommended.Object.SetActive(otherModes);
    }
}

/*
 * Keeps the menu's visible parts in step with its state without being told of changes.
 * OnPhysicsStep calls KeepUp, which sets the movers' isInside targets, the Play button and the
 * counters, and polls the side buttons at a slower pace. OnUpdate calls HandleModalBackgrounds
 * each frame, and BlinkTouchToStart while the start screen is up. The fields beginning with old
 * hold what was last applied, so that layout, camera and colour work runs only after a change.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

// What follows the menu's state by itself: counters, sliding buttons, the Play button and the dimmers.
public sealed partial class MenuManager
{
    /// <summary>
    /// In seconds of physics time.
    /// </summary>
    private const float SideButtonsPeriod = 0.2f;
    private const float BlinkRate = 2;

    /// <summary>
    /// A total of zero or more differs from -1, so the first KeepUp lays the counters out even for
    /// a player who has nothing.
    /// </summary>
    private int oldTotalCash = -1, oldTotalGold = -1, oldTotalSkipVideo = -1;
    private bool oldGarageCheck;
    private bool oldBtnPlayIsEnabled = true;
    private bool oldIsCameraRotatorActive = true;
    /// <summary>
    /// Refreshed by UpdateSideButtons and also read by ShowBottomButtons when the bottom row comes
    /// in.
    /// </summary>
    private bool showDailyBonusButton, oldShowDailyBonusButton;
    private float checkButtonsTimer;
    private float touchToStartLabelTimer;

    private static bool IsDimmed =>
        isModalBackgroundLevel1Active || isModalBackgroundLevel2Active || isModalBackgroundLevel3Active;

    /// <summary>
    /// A bike that is not owned blocks every page. Otherwise each page has its own condition, and
    /// the workshop has none.
    /// </summary>
    private static bool CanGoForward => MotorManager.Selected.isOwned && menuMode switch
    {
        MenuMode.GameMode => isDifficultyModeAvailable,
        MenuMode.Location => isTimeOfDayAvailable,
        MenuMode.Career => IsSelectedMissionReached(MissionManager.Instance),
        _ => true,
    };

    /// <summary>Lays the counters out from right to left, each as wide as its number needs.</summary>
    public void UpdateTopRightUI()
    {
        // The borders are sized before anything is placed, since each position depends on the
        // width of the border to its right. Cash stays put, gold is placed from cash, and
        // skip-video from gold's new position, so this order matters. The garage hides the
        // skip-video counter, and its position is then left alone.
        FitCounter(lblTotalCash, imgTotalCashBorder, PlayerStats.totalCash);
        FitCounter(lblTotalGold, imgTotalGoldBorder, PlayerStats.totalGold);
        FitCounter(lblTotalSkipVideo, imgTotalSkipVideoBorder, PlayerStats.totalSkipVideo);
        parentTotalGoldTrans.LocalPosition = LeftOf(parentTotalCashTrans, imgTotalCashBorder);
        parentTotalSkipVideoObj.SetActive(!IsGarageShown);
        if (!IsGarageShown) parentTotalSkipVideoTrans.LocalPosition = LeftOf(parentTotalGoldTrans, imgTotalGoldBorder);
    }

    public void HandleCameraRotator()
    {
        // The camera can be turned only in the workshop and with no dimmer up. Enabled is written
        // only when the answer changes.
        bool isWanted = menuMode == MenuMode.Garage && !IsDimmed;
        if (isWanted != oldIsCameraRotatorActive) cameraRotator.Enabled = oldIsCameraRotatorActive = isWanted;
    }

    /// <summary>
    /// The given colour shows only while Play can be clicked; otherwise the border is grey.
    /// </summary>
    public void UpdateInfoBackgroundBorderColor(Color color) =>
        infoBackgroundBorder.Color = btnPlay.Interactable ? color : Color.Grey(0.5f);

    public void HandleModalBackgrounds(float dt)
    {
        float step = modalBackgroundChangeSpeed * dt;
        Dimming.Step(modalBackgroundLevel1Script, isModalBackgroundLevel1Active, step);
        Dimming.Step(modalBackgroundLevel2Script, isModalBackgroundLevel2Active, step);
        Dimming.Step(modalBackgroundLevel3Script, isModalBackgroundLevel3Active, step);
    }

    /// <summary>
    /// The world decides first, and the mission index counts only within the active world. With
    /// world 2, mission 0 active, world 1, mission 9 is reached, but world 2, mission 1 is not.
    /// </summary>
    private static bool IsSelectedMissionReached(MissionManager career) =>
        career.selectedWorldIndex < career.activeWorldIndex
        || (career.selectedWorldIndex == career.activeWorldIndex && career.selectedMissionIndex <= career.activeMissionIndex);

    private void KeepUp()
    {
        // The tuples compare item by item, so one changed value is enough. IsGarageShown is among
        // them because the layout depends on it as well as on the amounts.
        var counters = (PlayerStats.totalCash, PlayerStats.totalGold, PlayerStats.totalSkipVideo, IsGarageShown);
        if (counters != (oldTotalCash, oldTotalGold, oldTotalSkipVideo, oldGarageCheck))
        {
            UpdateTopRightUI();
            (oldTotalCash, oldTotalGold, oldTotalSkipVideo, oldGarageCheck) = counters;
        }

        var mode = GameStateManager.gameMode;
        // Back and the avatar are away only on the main screen, where the mode is Garage but the
        // garage itself is closed.
        btnBackMover.isInside = panelAvatarMover.isInside = isGarageActive || menuMode != MenuMode.Garage;
        panelDifficultyModeMover.isInside = menuMode == MenuMode.GameMode && mode != GameMode.Career;
        // Reads the mover set just above, so the high score can be in only together with the
        // difficulty panel.
        panelDifficultyModeHighScoreMover.isInside =
            panelDifficultyModeMover.isInside && isDifficultyModeAvailable && mode != GameMode.Relax;
        panelTimeOfDayMover.isInside = menuMode == MenuMode.Location;
        HandleCameraRotator();

        // Set before the colour update, which reads Interactable to choose between the normal
        // colour and grey.
        btnPlay.Interactable = CanGoForward;
        if (btnPlay.Interactable != oldBtnPlayIsEnabled)
        {
            oldBtnPlayIsEnabled = btnPlay.Interactable;
            UpdateInfoBackgroundBorderColor(btnPlay.Colors.Normal);
        }

        checkButtonsTimer += Time.PhysicsStep;
        if (checkButtonsTimer <= SideButtonsPeriod) return;

        // Starts again from zero, dropping any overshoot, so the true period is slightly longer
        // than SideButtonsPeriod.
        checkButtonsTimer = 0;
        UpdateSideButtons();
    }

    private void UpdateSideButtons()
    {
        panelFreeCashButtonMover.isInside = btnQuestsMover.isInside = ShowsSideButtons;

        // The button appears once a bonus has ever been taken or one is available now.
        showDailyBonusButton = PlayerStats.lastTakenDailyBonusDay > 0 || MenuFreeCashManager.IsDailyBonusAvailable();
        if (showDailyBonusButton != oldShowDailyBonusButton)
        {
            oldShowDailyBonusButton = showDailyBonusButton;
            panelDailyBonusButtonMover.isInside = panelSettingsButtonMover.isInside;
        }

        btnCareerProgressMover.isInside = ShowsSideButtons && MissionManager.Instance.IsFifthMissionCompleted();
        MenuFreeCashManager.Instance.UpdateRateMeButton();
    }

    private void BlinkTouchToStart()
    {
        touchToStartLabelTimer += Time.Delta;
        // The alpha follows a sine at 2 radians per second, so one full cycle takes about 3.14 s.
        lblTouchToStart.Color = Color.White.WithAlpha(MathF.Sin(BlinkRate * touchToStartLabelTimer));
    }

    private void FitCounter(Label label, Image border, int amount)
    {
        // The text goes in first, because PreferredWidth is measured from it.
        label.Text = Utility.IntToStr(amount);
        border.SetWidth_Ext((int)(label.PreferredWidth + topRightBorderOffset));
    }

    /// <summary>
    /// Steps left by the border's width plus the gap. With a counter at x = 0, a border 100 wide
    /// and a gap of 10, the next counter stands at x = -110.
    /// </summary>
    private Double3 LeftOf(Transform counter, Image border) =>
        counter.LocalPosition - new Double3(border.GetWidth_Ext() + topRightParentDistance, 0, 0);
}

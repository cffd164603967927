/*
 * Leads the player from the start screen through the workshop, mode, location and career pages to
 * a ride, and back again. menuMode names the current page; OnStartButtonClicked goes on through
 * StepForward and OnBackButtonClicked goes back, each choosing by that mode. The main screen and
 * the garage share MenuMode.Garage and are told apart by isGarageActive. A page change slides the
 * old panel out at once, brings the new one in after animationDelay and updates menuMode. When
 * hasComeToGarageFromCareer is set, leaving the garage leads to the career page instead of the
 * mode page.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

// The start screen, and the way forward and back through the pages that lead to a ride.
public sealed partial class MenuManager
{
    private const float StartScreenLinger = 0.5f;
    private const float TutorialPause = 0.1f;
    private const int RidesBeforeProfileTutorial = 4;
    private const int RidesBeforeCloudTutorial = 12;

    /// <summary>
    /// Built on each read, so the second pause follows the current animationDuration. The tutorial
    /// routines hand both pauses to ShowAfter.
    /// </summary>
    private static float[] StartScreenTutorialPauses => [TutorialPause, animationDuration + TutorialPause];

    private MenuItemTweener[] StartScreenPanels =>
        [panelStartScreenLeftTweener, panelStartScreenBottomTweener, panelStartScreenRightTweener];

    private MenuItemTweener[] TopBars => [panelTopTopTweener, panelTopLeftTweener, panelTopRightTweener];

    private MenuItemTweener[] RightInfoParts =>
        [panelRightInfoTopTweener, panelRightInfoRightTweener, panelRightInfoBottomTweener];

    public void OnTouchToStartButtonClicked()
    {
        // isOnStartingScreen stays true until HideTouchToScreenLabel has waited, so the button
        // object is switched off below to stop a second touch in the meantime.
        if (!isButtonsReady || !isOnStartingScreen) return;

        MoveOut(StartScreenPanels);
        MoveIn(TopBars, 0);
        ShowBottomButtons();
        cameraTweener.MoveToNormal(0, true);
        panelPlayButtonMover.isInside = true;
        btnTouchToStartObj.SetActive(false);
        StartRoutine(HideTouchToScreenLabel());

        int rides = PlayerStats.lifetimePlayCount;
        // One touch starts at most one tutorial, and the profile goes first. The comparison is
        // strict: the profile is offered from 5 rides and the cloud from 13. At 20 rides with
        // neither shown, the profile comes now and the cloud has to wait for a later touch.
        if (!PlayerStats.everOpenedProfileMenu && !PlayerStats.everShownTutorialProfile && rides > RidesBeforeProfileTutorial)
        {
            StartRoutine(HandleProfileTutorial());
        }
        else if (!PlayerStats.everSavedToCloud && !PlayerStats.everShownTutorialCloud && rides > RidesBeforeCloudTutorial)
        {
            StartRoutine(HandleCloudTutorial());
        }
    }

    public void OnStartButtonClicked()
    {
        if (!AcceptClick()) return;

        // An unconfirmed paint preview holds the player on this page. The answer reaches the
        // garage through MenuMessageManager, which acts on the ApplyPaint type.
        if (isPaintActive && isPaintPreviewActive)
        {
            MenuMessageManager.Instance.Show(
                MessageBoxType.ApplyPaint, LanguageHelper.GetMessageApplyColorText(), LanguageHelper.GetYesText(),
                OKButtonType.Green, true, true, MessageBoxImage.None, "");
            return;
        }

        // Sub-panels and the preview are closed even when the bike is not owned and no step
        // follows.
        MenuGarageManager.CloseSubPanels();
        Garage.ExitPaintPreview();
        if (MotorManager.Selected.isOwned) StepForward();
        UpdatePlayButtonColor();
    }

    public void OnBackButtonClicked()
    {
        if (!AcceptClick()) return;

        switch (menuMode)
        {
            // Must stand before the plain garage case, since the first matching guard wins. The
            // owned bike is put back first because LeaveWorkshop shows and saves whichever bike is
            // selected. On the main screen neither guard holds, so Back does nothing there.
            case MenuMode.Garage when hasComeToGarageFromCareer:
                ReturnToOwnedBike();
                LeaveWorkshop();
                break;
            case MenuMode.Garage when isGarageActive:
                CloseGarage();
                break;
            case MenuMode.GameMode:
                ReturnToWorkshop();
                break;
            case MenuMode.Location:
                panelLocationTweener.MoveOut(0);
                OpenModePage();
                break;
            case MenuMode.Career:
                // Closing reads the player's saved selections back, so it has to come before the
                // mode page opens and works from them.
                CloseCareerPage();
                OpenModePage();
                break;
        }

        UpdatePlayButtonColor();
    }

    /// <summary>
    /// Takes the same route as Back and so depends on menuMode: only on the career page does it
    /// lead to the mode page.
    /// </summary>
    public void GoToOtherModesFromCareerMenu() => OnBackButtonClicked();

    private static void MoveIn(MenuItemTweener[] parts, float delay)
    {
        foreach (var part in parts) part.MoveIn(delay, activateFirst: true, blockButtons: true);
    }

    private static void MoveOut(MenuItemTweener[] parts)
    {
        foreach (var part in parts) part.MoveOut(0, deactivateLater: true);
    }

    private static void ShowSelectedBikeInfo()
    {
        MenuRightInfoPanelManager.Instance.SetBikeImage(MotorManager.Selected.thumbnailImage);
        MenuRightInfoPanelManager.Instance.SetBikeName(MotorManager.Selected.nickName);
    }

    /// <summary>
    /// The shown flag is set by the callback given to ShowAfter, not when the routine starts.
    /// </summary>
    private static IEnumerator<Wait> HandleProfileTutorial() => MenuTutorialManager.ShowAfter(
        StartScreenTutorialPauses, Tutorials.ShowTutorialProfile, () => PlayerStats.everShownTutorialProfile = true);

    private static IEnumerator<Wait> HandleCloudTutorial() => MenuTutorialManager.ShowAfter(
        StartScreenTutorialPauses, Tutorials.ShowTutorialCloud, () => PlayerStats.everShownTutorialCloud = true);

    private IEnumerator<Wait> HideTouchToScreenLabel()
    {
        yield return Wait.Seconds(StartScreenLinger);
        lblTouchToStartObj.SetActive(false);
        // Also ends the blinking, which OnUpdate runs only while this flag is true.
        isOnStartingScreen = false;
    }

    private void StepForward()
    {
        // Location splits by mode: Relax asks for the traffic density first, while the other modes
        // fall to the default and start the ride, as the career page does.
        switch (menuMode)
        {
            case MenuMode.Garage:
                LeaveWorkshop();
                break;
            case MenuMode.GameMode:
                panelGameModeTweener.MoveOut(0);
                if (GameStateManager.gameMode == GameMode.Career) OpenCareerPage();
                else OpenLocationPage();
                // Both pages opened here lie past the mode choice, so the button changes from the
                // Next text to the Play text.
                lblPlay.Text = LanguageHelper.GetPlayText();
                break;
            case MenuMode.Location when GameStateManager.gameMode == GameMode.Relax:
                OpenTrafficDensityPanel();
                break;
            default:
                StartRoutine(PrepareToStartGame());
                break;
        }
    }

    /// <summary>
    /// From the main screen or the garage to the mode page, or back to the career page that sent the player here.
    /// </summary>
    private void LeaveWorkshop()
    {
        if (isGarageActive) MoveOut(GarageParts);
        else HideBottomButtons();

        // The flag serves one return only. Left set, it would send the next departure from the
        // garage to the career page too.
        if (hasComeToGarageFromCareer)
        {
            OpenCareerPage();
            hasComeToGarageFromCareer = false;
        }
        else
        {
            // Brings back the Play button and removes the mission warning before the mode page
            // opens.
            RestorePlayButton();
            OpenModePage();
        }

        panelDashedBackgroundFader.ShowWithDelay(animationDelay, true);
        MoveIn(RightInfoParts, animationDelay);
        ShowSelectedBikeInfo();
        // Leaving the workshop settles the choice of bike, so the index, the bike's stats and the
        // player's data are saved here.
        SaveManager.SaveSelectedMotorIndex();
        SaveManager.SaveCurrentMotorStats();
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
    }

    private void ReturnToWorkshop()
    {
        // isGarageActive keeps its value while the mode page is open, so it tells whether the
        // player left from the garage or from the main screen.
        if (isGarageActive)
        {
            MoveIn(GarageParts, animationDelay);
            OfferUpgrades();
        }
        else
        {
            StartRoutine(ActivateBottomButtonsLater());
        }

        panelGameModeTweener.MoveOut(0);
        UncoverWorkshop();
        lblPlay.Text = LanguageHelper.GetNextText();
        RefreshGarage();
    }

    /// <summary>
    /// Undoes the shared end of LeaveWorkshop, the dashed background and the right info panel, and
    /// makes the workshop the current page again.
    /// </summary>
    private void UncoverWorkshop()
    {
        panelDashedBackgroundFader.isInside = false;
        MoveOut(RightInfoParts);
        menuMode = MenuMode.Garage;
    }

    private void OpenModePage()
    {
        panelGameModeTweener.MoveIn(animationDelay);
        menuMode = MenuMode.GameMode;
        lblPlay.Text = LanguageHelper.GetNextText();
        // UpdateCareerMissionPowerLabel is called on every opening; the usual mode selection is
        // handled only when it returns false.
        if (!UpdateCareerMissionPowerLabel()) HandleGameModeSelection();
    }

    private void OpenLocationPage()
    {
        // Relax pays no cash bonus for evening or night, so both labels are hidden for it.
        bool paysCash = GameStateManager.gameMode != GameMode.Relax;
        lblEveningCashBonusObj.SetActive(paysCash);
        lblNightCashBonusObj.SetActive(paysCash);
        panelLocationTweener.MoveIn(animationDelay);
        menuMode = MenuMode.Location;
        HandleLocationSelection();
    }

    /// <summary>
    /// Does not bring in the dashed background or the right info. From the mode page they are
    /// already up; LeaveWorkshop and OpenRequestedCareerPage show them themselves.
    /// </summary>
    private void OpenCareerPage()
    {
        menuMode = MenuMode.Career;
        MenuCareerManager.Instance.OnCareerPanelActivated();
        panelCareerTweener.MoveIn(animationDelay);
    }

    // The page leaves its mission's road, place and hour selected, so the player's own are read back.
    private void CloseCareerPage()
    {
        MenuCareerManager.Instance.OnCareerPanelDeactivated();
        panelCareerTweener.MoveOut(0);
        SaveManager.LoadSelections();
        RestorePlayButton();
    }

    private void RestorePlayButton()
    {
        btnPlayObj.SetActive(true);
        panelMissionWarning.SetActive(false);
    }

    private void ShowBottomButtons()
    {
        panelGarageButtonMover.isInside = panelSettingsButtonMover.isInside = true;
        // The optional buttons use |= so that a false flag leaves a button where it is instead of
        // sliding it out. Taking buttons away is left to HideBottomButtons.
        panelDailyBonusButtonMover.isInside |= showDailyBonusButton;
        panelMoreGamesButtonMover.isInside |= showMoreGamesButton;
        panelSocialButtonMover.isInside |= showSocialButton;
    }

    private void HideBottomButtons() =>
        panelGarageButtonMover.isInside = panelSettingsButtonMover.isInside = panelDailyBonusButtonMover.isInside =
            panelMoreGamesButtonMover.isInside = panelSocialButtonMover.isInside = false;

    private IEnumerator<Wait> ActivateBottomButtonsLater()
    {
        // Gives the mode panel, which starts to leave in the same step, time to clear the screen.
        yield return Wait.Seconds(animationDelay);
        ShowBottomButtons();
    }
}

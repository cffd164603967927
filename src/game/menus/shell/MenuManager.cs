/*
 * Runs the main menu's life cycle and hands the work of each step to the other methods of
 * MenuManager. OnCreate loads the selections and puts the movers outside, and OnStart sets the
 * workshop mode, the music and the game services. The first physics step shows either the start
 * screen or the menu itself. Requests to open the career page or the garage, left in
 * willOpenCareerMenu and willOpenGarageMenu, are then carried out before KeepUp brings the buttons
 * in line. OnUpdate does the work of each frame, and OnDestroy unhooks the service events.
 */
using Pallowen.Engine.Input;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Core.Startup;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.Services.Account;
using Pallowen.Game.Services.Promotion;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

/// <summary>The main menu: its screens and the moves between them, the choice of a ride, and its small popups.</summary>
public sealed partial class MenuManager : SingleInstance<MenuManager>
{
    private bool firstUpdate = true;
    /// <summary>
    /// Set by the first step that finds a garage request, so that the garage opens on the following
    /// one.
    /// </summary>
    private bool forceOpenGarageAvailable;

    private static MenuGarageManager Garage => MenuGarageManager.Instance;

    private static MenuTutorialManager Tutorials => MenuTutorialManager.Instance;

    // Against the need of the level itself, as on the results screen.
    private static float LevelProgress => (float)PlayerStats.experience / Utility.CalculateExpToNextLevel(PlayerStats.level);

    public void UpdateLevelUI()
    {
        lblAvatarLevel.Text = $"{PlayerStats.level}";
        sldAvatarLevel.Value = LevelProgress;
    }

    public void OnChangeLanguage()
    {
        lblPlay.Text = LanguageHelper.GetNextText();
        if (WkGameServicesManager.isAvatarGuest)
        {
            // The guest name is a translated text, so it is renewed in the service manager as well
            // as on the label. A signed-in player's name is left as it is.
            lblAvatarName.Text = WkGameServicesManager.avatarName = LanguageHelper.GetGuestText();
        }

        lblSocialButton.Text = LanguageHelper.GetGooglePlayText();
    }

    protected override void OnCreate()
    {
        // Comes first because OnStart goes on to handle the mode and location selections loaded
        // here.
        SaveManager.LoadSelections();
        Globals.menuSceneShown = true;
        // These flags are static and outlive the scene, so a dimmer left on by an earlier menu
        // would otherwise still be on.
        isModalBackgroundLevel1Active = isModalBackgroundLevel2Active = isModalBackgroundLevel3Active = false;
        modalBackgroundVideo.SetActive(false);
        UpdateLevelUI();

        // Everything starts outside; ShowFirstScreen and KeepUp later bring in what the current
        // page needs.
        MenuItemMover[] movers =
        [
            panelDifficultyModeMover, panelDifficultyModeHighScoreMover, panelTimeOfDayMover, panelPlayButtonMover,
            panelFreeCashButtonMover, btnQuestsMover, btnCareerProgressMover,
        ];
        foreach (var mover in movers) mover.isInside = false;
        HideBottomButtons();
        // Both fields get the same value, so UpdateSideButtons sees a change only if its fuller
        // check, which includes an available bonus, disagrees.
        showDailyBonusButton = oldShowDailyBonusButton = PlayerStats.lastTakenDailyBonusDay > 0;

        ShowCareerPowerHint(hint: false, otherModes: false);
        lblPlay.Text = LanguageHelper.GetNextText();
        BlockButtons(0);
        lblSocialButton.Text = LanguageHelper.GetGooglePlayText();
        imgSocialIOS.SetActive(false);
    }

    protected override void OnStart()
    {
        // The mode is set before the first physics step, in which KeepUp and the opening requests
        // depend on it.
        menuMode = MenuMode.Garage;
        isGarageActive = false;
        panelAvatarMover.isInside = false;
        HandleGameModeSelection();
        HandleLocationSelection();

        var audio = AudioManager.Instance;
        Log.Info($"is Audio initialized: {audio.isAudioInitialized}");
        audio.StopAll(true, false);
        audio.FadeIn();
        audio.PlayMenuMusic();

        StartRoutine(PopupAdShower());
        MenuFreeCashManager.Instance.CheckForInternet();
        ConnectToGameServices();
        Utility.ResumeGame(false);
        _ = CrossPromoManager.Instance;
    }

    protected override void OnPhysicsStep()
    {
        // Must run before the requests below, because it reads their flags to decide what to leave
        // out and they clear them.
        if (firstUpdate) ShowFirstScreen();
        firstUpdate = false;

        // If both requests are set, the career page opens in this step and the garage request
        // stays for later steps.
        if (willOpenCareerMenu) OpenRequestedCareerPage();
        else if (willOpenGarageMenu) OpenRequestedGarage();
        // Last, so that the buttons follow a page opened in this same step.
        KeepUp();
    }

    protected override void OnUpdate()
    {
        HandleModalBackgrounds(MainManager.SmartRealTime);
        if (isOnStartingScreen) BlinkTouchToStart();
        if (InputUtil.GetKeyDown(Key.Escape)) OnBackKey();
    }

    protected override void OnAppPause(bool paused)
    {
        // Only the return to the game matters: the sign-in state may have changed while the player
        // was away.
        if (paused) return;

        bool isSignedIn = WkGameServicesManager.IsGameServiceAvailable();
        // Without a session the manager is signed out as well. With a session but still the guest
        // avatar, the player's name and picture are fetched.
        if (!isSignedIn) WkGameServicesManager.SignOutGooglePlay();
        else if (WkGameServicesManager.isAvatarGuest) WkGameServicesManager.FetchAvatarInfoForAndroid();
        ShowSignInState(isSignedIn);
    }

    protected override void OnDestroy()
    {
        // The events are static and live longer than this menu; a handler left on them would be
        // called on a destroyed object.
        WkGameServicesManager.gpgsAuthSuccess -= OnGPGSAuthSuccess;
        WkGameServicesManager.gpgsAuthFail -= OnGPGSAuthFail;
        WkGameServicesManager.avatarInfoChanged -= OnAvatarInfoChanged;
    }

    private void ShowFirstScreen()
    {
        lblPleaseWaitObj.SetActive(false);
        // When the start screen is shown, the top bars, Play and the bottom buttons wait for
        // OnTouchToStartButtonClicked. Once it has been seen, the menu comes in directly.
        if (!hasShownStartScreen)
        {
            MoveIn(StartScreenPanels, 0);
            panelShareScreenButtons.SetActive(false);
            hasShownStartScreen = true;
            return;
        }

        MoveIn(TopBars, 0);
        panelPlayButtonMover.isInside = true;

        // The camera always begins at the start screen's station, and no touch is coming to bring it in.
        if (!willOpenGarageMenu) cameraTweener.MoveToNormal(0, false);
        // The bottom buttons belong to the main screen, so they stay out when the career page or
        // the garage is about to open.
        if (!willOpenCareerMenu && !willOpenGarageMenu) ShowBottomButtons();
    }

    private void OpenRequestedCareerPage()
    {
        // Shows at once what LeaveWorkshop would slide in with a delay, since no page was open
        // before this one.
        panelDashedBackgroundFader.ShowImmediately();
        foreach (var part in RightInfoParts) part.MoveInImmediately(true);
        ShowSelectedBikeInfo();
        OpenCareerPage();
        // Cleared so that the next physics step does not open the page again.
        willOpenCareerMenu = false;
    }

    // The garage gets one step in which to put up its own bike first.
    private void OpenRequestedGarage()
    {
        if (!forceOpenGarageAvailable)
        {
            forceOpenGarageAvailable = true;
            return;
        }

        OpenGarage();
        // The request carries a motor id, which is turned into a selection index before the garage
        // loads the bike.
        Garage.CheckAndLoadMotor(MotorManager.GetSelectionIndexByMotorId(bikeIdToBeShown));
        willOpenGarageMenu = false;
    }
}

/*
 * Drives the ride's interface through the engine's callbacks. OnCreate hides what must not show
 * yet and fills in the settings, OnStart finds the motor and begins the countdown, the physics
 * step refreshes the display, and the frame update runs the counting, the dimmers and the keys.
 * The isPanel flags tie it together: whoever opens or closes a panel sets its flag, and the back
 * key, the lower dimmer and the click gate act on them.
 */
using Pallowen.Engine.Input;
using Pallowen.Engine.Motion;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Core.Startup;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Cameras;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.Services.Adverts;

namespace Pallowen.Game.RaceUi;

/// <summary>The whole interface of a ride: the display, the on-screen controls and every panel up to the results.</summary>
public sealed partial class InGameHUDManager : SingleInstance<InGameHUDManager>
{
    /// <summary>
    /// Multiplied by the frame's seconds it gives the dimmers' step: a frame of 0.02 s gives 0.036.
    /// </summary>
    private const float DimmerSpeed = 1.8f;
    private const float KmPerMeter = 0.001f;

    /// <summary>
    /// This and cameraMover are filled in by OnStart, so nothing that runs in OnCreate may use
    /// them.
    /// </summary>
    public MotorMover motorMover = null!;
    public CameraMover cameraMover = null!;
    public ControllerGUIManager controllerGUIManager = null!;
    public Mission currentMission = null!;

    /// <summary>
    /// Several can be true together, such as settings over pause or a reward over the results;
    /// HandleBackKey settles which one is on top.
    /// </summary>
    public bool isPanelPauseActive, isPanelSettingsActive, isPanelContinueActive, isPanelGameOverActive;
    public bool isPanelLevelRewardActive, isPanelMissionRewardActive, isPanelFeatureUnlockActive;
    public bool isPanelTutorialHighSpeedActive, isPanelTutorialOvertakeActive;

    // The lower dimmer lies behind pause, continue offer and results; the upper one behind whatever opens over those.
    [Wired] public SceneObject modalBackgroundLevel1 = null!, modalBackgroundLevel2 = null!, modalBackgroundVideo = null!;
    [Wired] public Image modalBackgroundLevel1Script = null!, modalBackgroundLevel2Script = null!;
    public bool isModalBackgroundLevel1Active, isModalBackgroundLevel2Active;

    private static GameManager Ride => GameManager.Instance;
    private static AudioManager Audio => AudioManager.Instance;
    private static GameMode Mode => GameStateManager.gameMode;
    private static bool IsCareer => Mode == GameMode.Career;
    private static bool UsesMiles => Globals.speedUnit == SpeedUnit.Mph;

    /// <summary>
    /// Clicks are blocked or let through at once, while the visible dimming follows over the next
    /// frames in HandleModalBackgrounds.
    /// </summary>
    public void SetModalBackground1Enabled(bool enabled) =>
        isModalBackgroundLevel1Active = modalBackgroundLevel1Script.BlocksPointer = enabled;

    public void SetModalBackground2Enabled(bool enabled) =>
        isModalBackgroundLevel2Active = modalBackgroundLevel2Script.BlocksPointer = enabled;

    protected override void OnCreate()
    {
        modalBackgroundVideo.SetActive(false);
        questList = QuestManager.Instance.questList;
        SetModalBackground1Enabled(false);
        SetModalBackground2Enabled(false);
        // Runs here, before the first physics step, while the setting handlers still refuse
        // changes.
        ShowCurrentSettings();
        controllerGUIManager = ControllerGUIManager.Instance;
        PrepareDisplay();
        btnFeatureUnlockViewMover.isInside = false;
        imgMissionCompletedLine.Object.SetActive(false);
        imgWhiteThunder.Color = Color.White.WithAlpha(0);
        imgWhiteThunder.Object.SetActive(false);
        imgLeaderboardIOS.SetActive(false);
    }

    protected override void OnStart()
    {
        motorMover = Tags.Find<MotorMover>(Tags.Motor);
        // The camera mover sits on the motor's own object, so the motor has to be found first.
        cameraMover = motorMover.Object.Require<CameraMover>();
        controllerGUIManager.AdjustControllerGUI();
        ActivateButtons();
        UpdateControlsWrtSteering();

        SlideOut(timeLeftMover, scoreGroupMover, distanceGroupMover, speedGroupMover, btnPauseMover, linearWheelieMover);
        SlideOut(missionGroupMover, questGroupMover, lblGameOverTotalTimeOfDayMover, lblGameOverTotalDoubleMover);
        // The continue offer starts with its full time.
        continueTimer = maxContinueTime;
        HideGlass();
        ClearFloatingTexts();
        sparkleCam.SetActive(false);
        sparkles = SceneObjectHolder.Instance.menuSparkle.Require<SparkleBurst>();

        Audio.PlayInGameMusic();
        currentMission = MissionManager.Instance.GetSelectedMission();
        StartRoutine(StartCountdownAndRun(doNotFadeInSfx: true));
        ReportStart();
    }

    protected override void OnPhysicsStep()
    {
        // One-time work of the first physics step. From here on the setting handlers accept
        // changes, and the waiting label disappears.
        if (!settingsInitialized)
        {
            ShowBoostIcon(ScoreBoostState.None);
            settingsInitialized = true;
            lblPleaseWaitObj.SetActive(false);
        }

        // The display is refreshed only during the ride, while the continue offer and crash
        // effects are handled in the other states too.
        if (GameStateManager.IsRiding) RefreshDisplay();
        HandleContinue();
        HandleCrashEffects();
        if (GameStateManager.HasTimeLimit) HandleCriticalTime();
        if (!GameStateManager.IsDark) FollowTunnel();
    }

    protected override void OnUpdate()
    {
        if (ControllerStates.steeringType == SteeringType.Gamepad) HandleGamepadButtons();
        // Happens in the first frame only, in addition to the call in OnStart.
        if (!isCrashEffectsInitialized) HideGlass();
        isCrashEffectsInitialized = true;

        if (isHandlingCoinCounting) HandleCoinCounting();
        // While levelling runs, what comes after it has to wait, even if both flags are set.
        if (isHandlingLeveling) HandleLeveling();
        else if (isHandlingAfterLeveling) HandleAfterLeveling();

        HandleModalBackgrounds(MainManager.SmartRealTime);
        if (InputUtil.GetKeyDown(Key.Escape)) HandleBackKey();
    }

    protected override void OnAppPause(bool paused)
    {
        // Leaving the app pauses a ride under way; coming back does not resume it, so the player
        // has to continue by hand.
        if (paused && GameStateManager.IsRiding) OnPauseButtonClicked();
    }

    protected override void OnDestroy()
    {
        Tween.KillAll();
        // The event belongs to the class and outlives this HUD; a handler left on it would keep
        // the destroyed HUD referenced and still be called.
        if (videoCompleteEventRegistered) AdManager.videoCompleted -= OnVideoCompleted;
    }

    private void HandleModalBackgrounds(float dt)
    {
        // Behind the results the lower dimmer goes up to full alpha 1; behind pause and the
        // continue offer it stops at the usual value.
        float step = DimmerSpeed * dt, lowerAlpha = isPanelGameOverActive ? 1 : Dimming.UsualAlpha;
        Dimming.Step(modalBackgroundLevel1Script, isModalBackgroundLevel1Active, step, lowerAlpha);
        Dimming.Step(modalBackgroundLevel2Script, isModalBackgroundLevel2Active, step);
    }

    /// <summary>Closes the topmost panel; with none open, pauses.</summary>
    private void HandleBackKey()
    {
        // Tested from the top layer down, one action per press. With settings open over pause, the
        // first press closes the settings and the second continues the ride. A message box that
        // cannot be closed still uses up the key, so nothing beneath it reacts.
        var box = MenuMessageManager.Instance;
        if (box.IsActive())
        {
            if (box.canBeClosed) box.OnCloseButtonClicked();
        }
        else if (isPanelTutorialHighSpeedActive) OnTutorialHighSpeedOkClicked();
        else if (isPanelTutorialOvertakeActive) OnTutorialOvertakeOkClicked();
        else if (isPanelSettingsActive) OnSettingsCloseButtonClicked();
        else if (isPanelFeatureUnlockActive) OnFeatureUnlockOkClicked();
        else if (isPanelMissionRewardActive) OnMissionRewardOkClicked();
        else if (isPanelLevelRewardActive) OnPanelRewardOkClicked();
        else if (isPanelPauseActive) OnContinueButtonClicked();
        else if (isPanelContinueActive) OnContinueNoClicked();
        else if (isPanelGameOverActive) OnHomeButtonClicked();
        else if (GameStateManager.IsRiding && !Utility.IsGamePaused()) OnPauseButtonClicked();
    }

    /// <summary>What moves unseen behind the continue offer or the results must not swallow a click on their buttons.</summary>
    private void MoveBehindPanels(Action move)
    {
        // The gate is noted before the move and put back afterwards if one of the two panels is
        // open. Otherwise the changes made by the move stand.
        var gate = (MenuGlobals.isButtonsReady, MenuGlobals.animationTimer);
        move();
        if (isPanelContinueActive || isPanelGameOverActive) (MenuGlobals.isButtonsReady, MenuGlobals.animationTimer) = gate;
    }

    private static void SetInteractable(bool interactable, params ReadOnlySpan<Control> controls)
    {
        foreach (var control in controls) control.Interactable = interactable;
    }

    private static void Hide(params ReadOnlySpan<Component> elements)
    {
        // Switches off the whole object that carries the component, not just the component.
        foreach (var element in elements) element.Object.SetActive(false);
    }
}

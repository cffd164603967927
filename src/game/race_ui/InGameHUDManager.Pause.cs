/*
 * Stops the ride, counts it back in and leaves the scene. OnPauseButtonClicked opens the pause
 * panel, from which Continue leads to StartCountdownAndRun, and Home and Restart lead to
 * PrepareToChangeScene. The same countdown serves the start of a ride and a continue against the
 * clock, and Ride.isOnFirstCountdown tells it whether the display, the mission and the tutorials
 * have still to be brought in.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Startup;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Game.RaceUi;

public sealed partial class InGameHUDManager
{
    private const int CountdownFrom = 3;
    private const float CountdownBeat = 0.5f;
    private const float LeaveResultsDelay = 0.1f, LeaveRideDelay = 0.01f;

    [Wired] public Label lblCountdown = null!;
    [Wired] public MenuItemScaler lblCountdownScaler = null!;
    [Wired] public SceneObject panelPause = null!, lblPleaseWaitObj = null!;
    [Wired] public MenuCanvasTweener panelPauseTweener = null!;
    [Wired] public Button btnPause = null!, btnPauseContinue = null!;
    [Wired] public Button btnPauseHome = null!, btnPauseSettings = null!, btnPauseRestart = null!;
    /// <summary>
    /// Set by ContinueGame for a single countdown, which clears it again.
    /// </summary>
    public bool blinkMotorAfterCountdown;

    private Transform lblCountdownTrans => lblCountdown.Transform;

    /// <summary>Counts 3, 2, 1, also through a pause, and lets the ride run at "Go".</summary>
    public IEnumerator<Wait> StartCountdownAndRun(bool doNotFadeInSfx)
    {
        // The "Go" of the last countdown left the label enlarged and transparent, so alpha, scale
        // and place are put back first.
        lblCountdown.SetAlpha_Ext(1);
        (lblCountdownTrans.LocalScale, lblCountdownTrans.LocalPosition) = (Vector3.One, Double3.Zero);
        for (int count = CountdownFrom; count > 0; count--)
        {
            lblCountdown.Text = count.ToString();
            // Adds up MainManager.SmartRealTime and not Time.Delta, because a paused ride is
            // resumed only after the loop. Three beats of half a second make 1.5 seconds, plus the
            // part of a frame by which each beat runs over.
            for (float waited = 0; waited < CountdownBeat; waited += MainManager.SmartRealTime) yield return Wait.NextFrame;
        }

        lblCountdown.Text = LanguageHelper.GetGoText();
        lblCountdownScaler.ScaleToBig(0, true, true, true, AlphaTweenType.ToZero);

        // A ride that ended in the very step in which it was paused stays ended.
        if (isGameOverAvailable) GameStateManager.gameState = GameState.Running;
        Utility.ResumeGame(doNotFadeInSfx);
        if (blinkMotorAfterCountdown) motorMover.BlinkMotor();
        blinkMotorAfterCountdown = false;
        // After a pause or a continue the display is already in place, so the rest is for the
        // start of a ride.
        if (!Ride.isOnFirstCountdown) yield break;

        SlideDisplayIn();
        if (IsCareer) StartRoutine(ActivateMissionPanel());
        StartRoutine(HandleTutorials());
        // Until this is cleared, OnPauseButtonClicked refuses to pause.
        Ride.isOnFirstCountdown = false;
    }

    public void OnPauseButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        Audio.SetClockTickVolume(0);
        // The countdown that follows a pause still counts as paused, since ResumeGame comes at its
        // end, so a click during it does not open the panel again.
        if (!GameStateManager.IsRiding || Utility.IsGamePaused() || Ride.isOnFirstCountdown) return;

        Utility.PauseGame(true);
        SetModalBackground1Enabled(true);
        panelPauseTweener.MoveIn(0);
        isPanelPauseActive = true;
    }

    public void OnContinueButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        StartRoutine(StartCountdownAndRun(doNotFadeInSfx: false));
        SetModalBackground1Enabled(false);
        panelPauseTweener.MoveOut(0);
        isPanelPauseActive = false;
    }

    public void OnHomeButtonClicked()
    {
        if (!MenuGlobals.isButtonsReady) return;

        Audio.StopAll(true, true);
        // Comes after StopAll, which would otherwise cut the click short.
        Audio.PlayButtonClick();
        StartRoutine(PrepareToChangeScene(isMenu: true));
    }

    public void OnRestartButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        ReportRestart();
        StartRoutine(PrepareToChangeScene(isMenu: false));
    }

    private IEnumerator<Wait> PrepareToChangeScene(bool isMenu)
    {
        MenuGlobals.BlockButtons(0);
        SetModalBackground2Enabled(true);
        modalBackgroundLevel2Script.Color = Color.Black;
        lblPleaseWaitObj.SetActive(true);
        // Resumed before the wait, which is counted in game time and not in real seconds.
        Utility.ResumeGame(false);
        // Gives the black background and the label a moment to appear before the load begins: 0.01
        // seconds from a ride, 0.1 from the results.
        yield return Wait.Seconds(GameStateManager.IsRiding ? LeaveRideDelay : LeaveResultsDelay);

        if (isMenu) Utility.LoadMenuScene();
        else Utility.StartGame();
    }
}

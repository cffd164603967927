/*
 * Takes a ride from its end to a reset, a paid continue or the results. HandleGameOver lets one
 * HandleGameOverInner run at a time, which clears the display and chooses between the three. While
 * the continue popup is open, HandleContinue runs its clock down; time out or a No leads through
 * GiveUp to ShowGameOverScreen, and an affordable Yes leads to ContinueGame. isGameOverAvailable
 * stays false all the while, so further ends are ignored until the ride goes on.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race;

namespace Pallowen.Game.RaceUi;

public sealed partial class InGameHUDManager
{
    private const float ResetWait = 3, EndlessWait = 2;
    /// <summary>
    /// With no more than this many seconds left, the ride counts as out of time and does not go on
    /// by itself.
    /// </summary>
    private const float LeastTimeToRideOn = 0.1f;
    private const float LongContinueSeconds = 22, ShortContinueSeconds = 17;

    [Wired] public MenuCanvasTweener panelContinueTweener = null!;
    [Wired] public Label lblContinuePrice = null!, lblContinueReason = null!;
    [Wired] public Slider sldContinue = null!;
    [Wired] public Button btnContinueYes = null!, btnContinueNo = null!, btnContinueNoPrice = null!;
    [Wired] public SceneObject grpContinueNormal = null!, grpContinueNoPrice = null!;
    public float maxContinueTime = 4.25f;
    public float continueTimer;
    public bool isContinueActive;

    /// <summary>False from the moment the ride stops until it goes on.</summary>
    public bool isGameOverAvailable = true;

    /// <summary>
    /// Either 0 or 1: raised when the coroutine is asked for and lowered as its last step.
    /// </summary>
    public int handleGameOverCount;
    public bool isHandlingGameOver;

    private static bool HasIdledOut => Ride.endlessNonThrottleTime >= GameManager.IdleLimit;

    /// <summary>Every end of a ride comes here: a crash, the clock, a reached goal, or minutes without throttle.</summary>
    public void HandleGameOver()
    {
        if (!isGameOverAvailable) return;

        // Set ahead of the count, so the ride is marked as finished even when a handler has
        // already been asked for.
        GameStateManager.gameState = GameState.Finished;
        if (handleGameOverCount > 0) return;

        handleGameOverCount++;
        if (!isHandlingGameOver) StartRoutine(HandleGameOverInner());
    }

    public void OnContinueYesClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        // Refilled before the price is checked. If the gold does not suffice, the popup stays open
        // and the player has the full time again to choose.
        continueTimer = maxContinueTime;
        int price = Utility.GetContinuePrice();
        if (Wallet.CanPayOrSayWhy(price, inGold: true)) ContinueGame(price);
    }

    public void OnContinueNoClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        Time.Scale = 1;
        GiveUp();
    }

    private IEnumerator<Wait> HandleGameOverInner()
    {
        (isGameOverAvailable, isHandlingGameOver) = (false, true);
        // A ride against the clock survives a crash: with 12 seconds left it resets and goes on,
        // with 0.05 left it is over. Relax goes on whatever the clock says.
        bool ridesOn = Mode == GameMode.Relax || (GameStateManager.HasTimeLimit && Ride.timeLeft > LeastTimeToRideOn);
        ClearDisplay();
        if (ridesOn)
        {
            yield return Wait.Seconds(ResetWait);
            RestoreDisplay();
            motorMover.ResetMotor(false);
            GameStateManager.gameState = GameState.Running;
        }
        else
        {
            if (Mode == GameMode.Endless) yield return Wait.Seconds(EndlessWait);
            SetModalBackground1Enabled(true);
            // A continue needs a life left. In the career it is offered unless the mission was
            // completed; in other modes, unless the ride ended for want of throttle.
            if (GameStateManager.lifeCount > 0 && !(IsCareer ? Ride.isMissionCompleted : HasIdledOut)) ShowContinuePopup();
            else ShowGameOverScreen();
        }

        (isGameOverAvailable, isHandlingGameOver) = (ridesOn, false);
        // The count returns to 0 on both ways out. If the ride did not go on by itself,
        // isGameOverAvailable is still false here, and it is ContinueGame that opens it again.
        handleGameOverCount--;
    }

    private void ClearDisplay()
    {
        SlideOut(scoreGroupMover, timeLeftMover, opposingLaneMover, highSpeedMover, comboMover, speedGroupMover);
        SlideOut(distanceGroupMover, btnPauseMover, missionGroupMover, linearWheelieMover);
        SlideButtonsOut();
        HideBottomControllers();
    }

    private void RestoreDisplay()
    {
        SlideDisplayIn();
        // The mission strip is brought back in the career alone; elsewhere it stays out.
        missionGroupMover.isInside = IsCareer;
        ShowBottomControllers();
        ActivateButtons();
    }

    private void ShowContinuePopup()
    {
        motorMover.HornReleased();
        int price = Utility.GetContinuePrice();
        lblContinueReason.Text =
            GameStateManager.HasTimeLimit ? LanguageHelper.GetTimeIsUpText() : LanguageHelper.GetCrashedText();
        lblContinuePrice.Text = price.ToString();
        panelContinueTweener.MoveIn(0);
        isContinueActive = isPanelContinueActive = true;
        continueTimer = maxContinueTime;
        SetInteractable(true, btnContinueNoPrice, btnContinueYes, btnContinueNo);
        // One of the two groups is shown: a free continue gets the button without a price, any
        // other the pair of Yes and No.
        grpContinueNoPrice.SetActive(price == 0);
        grpContinueNormal.SetActive(price != 0);
    }

    private void HandleContinue()
    {
        // The clock stands still while a message is open, such as one about missing gold, so the
        // offer cannot run out behind it.
        if (!isContinueActive || MenuMessageManager.Instance.IsActive()) return;

        continueTimer -= Time.PhysicsStep;
        // The slider goes from 1 to 0: with 1.7 of 4.25 seconds left it stands at 0.4.
        sldContinue.Value = continueTimer / maxContinueTime;
        if (continueTimer <= 0) GiveUp();
    }

    private void GiveUp()
    {
        ShowGameOverScreen();
        // Clears isContinueActive, without which HandleContinue would give up again on the next
        // step.
        CloseContinuePopup();
    }

    private void CloseContinuePopup()
    {
        panelContinueTweener.MoveOut(0);
        isContinueActive = isPanelContinueActive = false;
    }

    private void ContinueGame(int continuePrice)
    {
        // Takes the price without a check of its own: the caller must have made sure that the gold
        // is there.
        PlayerStats.totalGold -= continuePrice;
        PlayerStats.lifetimeContinued++;
        GameStateManager.lifeCount--;
        GameStateManager.usedLifeCount++;
        SaveManager.SavePlayerStats();

        SetModalBackground1Enabled(false);
        CloseContinuePopup();
        // The popup needs time to slide out, and a second click on it in the meantime would pay
        // again.
        SetInteractable(false, btnContinueNoPrice, btnContinueYes, btnContinueNo);
        HideGlass();
        ReportContinue(continuePrice);
        RestoreDisplay();

        motorMover.ResetMotor(GameStateManager.HasTimeLimit);
        if (GameStateManager.HasTimeLimit)
        {
            // Rides outside the career and combo missions get 22 more seconds, other career
            // missions with a time limit 17. The seconds are added to what was left.
            bool getsLonger = !IsCareer || currentMission.missionType == MissionType.Y_MaxCombo_in_X_Secs;
            Ride.timeLeft += getsLonger ? LongContinueSeconds : ShortContinueSeconds;
            blinkMotorAfterCountdown = true;
            StartRoutine(StartCountdownAndRun(doNotFadeInSfx: false));
        }
        else
        {
            GameStateManager.gameState = GameState.Running;
        }

        // Must be true before the countdown started above reaches its end, because
        // StartCountdownAndRun sets the ride running only if it is.
        isGameOverAvailable = true;
    }
}

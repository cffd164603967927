/*
 * Settles a finished ride and opens the results. ShowGameOverScreen counts the quests for
 * finishing, posts and settles the score, fills the values, slides the panels in and picks one of
 * three headlines. The headline's method returns how long the experience bar has to wait, while
 * coins and offers start in coroutines of their own. Career rides get buttons for the next mission
 * or another try through OfferNextMission, which a paid skip calls again, just as it reuses
 * StampMissionCompleted for the headline.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Services.Account;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.RaceUi;

public sealed partial class InGameHUDManager
{
    private const float NewBestDelay = 0.5f, BarDelayAfterNewBest = 0.3f, BarDelayAfterMission = 1.25f;
    private const float StrikeDelay = 1.2f, StrikeOverhang = 20, StrikeRise = 40, StrikeStub = 2;

    [Wired] public MenuItemTweener panelGameOverSummaryTweener = null!, panelGameOverButtonsTweener = null!;
    [Wired] public MenuItemTweener panelGameOverScoreTweener = null!, panelGameOverLevelTweener = null!;
    [Wired] public PanelShaker panelShaker = null!;
    [Wired] public Button btnGameOverHome = null!, btnGameOverLeaderboard = null!, btnGameOverRestart = null!;
    [Wired] public Button btnGameOverMissionRestart = null!, btnGameOverMissionRestartGreen = null!;
    [Wired] public Button btnGameOverMissionNext = null!;
    [Wired] public SceneObject imgLeaderboardAndroid = null!, imgLeaderboardIOS = null!;

    [Wired] public Label lblGameOverPositiveResult = null!, lblGameOverNegativeResult = null!;
    [Wired] public MenuItemScaler lblGameOverPositiveResultScaler = null!, lblGameOverNegativeResultScaler = null!;
    [Wired] public Transform lblGameOverNegativeResultTrans = null!;
    [Wired] public Image imgMissionCompletedLine = null!;
    [Wired] public Label lblGameOverScoreValue = null!, lblGameOverDistanceValue = null!, lblGameOverOvertakeValue = null!;
    [Wired] public Label lblGameOverHighSpeedValue = null!, lblGameOverOppositeValue = null!, lblGameOverMissionValue = null!;

    /// <summary>Draws the sparkles over everything else; off until the results open.</summary>
    [Wired] public SceneObject sparkleCam = null!;

    public SparkleBurst sparkles = null!;

    private Transform sparklesTrans => sparkles.Transform;

    /// <summary>Pays and saves the ride in one pass, then shows what was paid.</summary>
    public void ShowGameOverScreen()
    {
        // The fraction is cut off once, here, so that the report, the settlement and the label all
        // work with the same whole number.
        int score = (int)Ride.GetScore();
        ReportFinish(score);
        if (Mode == GameMode.Endless) ProcessQuest(QuestType.Q_Finish_Endless, 1, 0);
        if (Mode == GameMode.TimeTrial) ProcessQuest(QuestType.Q_Finish_Time_Trial, 1, 0);
        // Comes on top of the quest for the mode: an endless ride with two-way traffic counts for
        // Q_Finish_Endless and for Q_Finish_Two_Way.
        ProcessQuest(IsTwoWay ? QuestType.Q_Finish_Two_Way : QuestType.Q_Finish_One_Way, 1, 0);

        isPanelGameOverActive = true;
        motorMover.HornReleased();
        sparkleCam.SetActive(true);
        WkGameServicesManager.PostScores();
        WkGameServicesManager.PostInGameAchievements();

        bool isNewBest = SettleRide(score);
        ShowRideValues(score);
        panelGameOverScoreTweener.MoveIn(0, true, true);
        panelGameOverSummaryTweener.MoveIn(0, true, true);
        // Score and summary come in together, the level three delays later and the buttons after
        // five, so the eye reaches the buttons last.
        panelGameOverLevelTweener.MoveIn(3 * animationDelay, true, true);
        panelGameOverButtonsTweener.MoveIn(5 * animationDelay, true, true);

        // A new best goes before a completed mission, and a plain end is what remains. The bar
        // then waits 0.3, 1.25 or 0 seconds.
        float barDelay = isNewBest ? AnnounceNewBest() : IsCareer && Ride.isMissionCompleted ? AnnounceMission() : AnnounceEnd();
        StartRoutine(StartHandlingLevel(barDelay));
        StartRoutine(StartCoinCounting());
        StartRoutine(StartPromotions());
    }

    public void OnLeaderboardsButtonClicked()
    {
        if (AcceptClick()) WkGameServicesManager.ShowLeaderboards(false);
    }

    public void OnNextMissionButtonClicked()
    {
        // Tests the flag without AcceptClick, because OnHomeButtonClicked makes the same test and
        // plays the click itself.
        if (!isButtonsReady) return;

        if (Globals.menuSceneShown) willOpenCareerMenu = true;
        OnHomeButtonClicked();
    }

    private void ShowRideValues(int score)
    {
        lblGameOverScoreValue.Text = Utility.IntToStr(score);
        ShowNumber(lblGameOverDistanceValue, InPlayerUnit(Ride.distanceInMeters), "F2");
        ShowNumber(lblGameOverOvertakeValue, Ride.overtakeCount);
        ShowNumber(lblGameOverHighSpeedValue, Ride.totalHighSpeedTimer, "F1");
        // With one-way traffic there is no opposing lane to report, and the label is left as it
        // is.
        if (IsTwoWay) ShowNumber(lblGameOverOppositeValue, Ride.totalOpposingLaneTimer, "F1");

        if (IsCareer)
        {
            lblGameOverMissionValue.Text = Ride.isMissionCompleted ? LanguageHelper.GetOkShortText() : "-";
            // Career rides and the others have separate sets of buttons, and each branch hides the
            // set of the other.
            Hide(btnGameOverLeaderboard, btnGameOverRestart);
            HandleCareerButtons();
        }
        else
        {
            Hide(btnGameOverMissionRestart, btnGameOverMissionRestartGreen, btnGameOverMissionNext);
        }
    }

    private void HandleCareerButtons()
    {
        // A mission completed on an earlier ride stays won, so a failed repeat does not close the
        // way to the next one. After the last mission there is none, and the highlighted button is
        // another try.
        bool isWon = Ride.isMissionCompleted || currentMission.IsCompleted();
        btnGameOverMissionNext.Object.SetActive(true);
        SetInteractable(true, btnGameOverMissionRestart, btnGameOverMissionRestartGreen);
        OfferNextMission(isWon && !MissionManager.Instance.IsSelectedMissionLastMission());
    }

    /// <summary>The way onward is the highlighted button: the next mission if there is one to go to, else another try.</summary>
    private void OfferNextMission(bool isOpen)
    {
        // The button for the next mission is merely disabled when there is none to go to. Of the
        // two restart buttons one is shown: the plain one beside an open way onward, the green one
        // otherwise.
        btnGameOverMissionNext.Interactable = isOpen;
        btnGameOverMissionRestart.Object.SetActive(isOpen);
        btnGameOverMissionRestartGreen.Object.SetActive(!isOpen);
    }

    // Each of the three headlines gives the seconds that the experience bar waits for it.
    private float AnnounceNewBest()
    {
        // Takes just the position of this label, and at once, so the label can be hidden below.
        // The blow falls when the headline, which starts after 0.5 seconds, has had its animation
        // time.
        Celebrate(lblGameOverNegativeResultTrans, animationDuration + NewBestDelay);
        lblGameOverPositiveResult.Text = LanguageHelper.GetHighScoreText();
        lblGameOverPositiveResultScaler.ScaleToSmall(NewBestDelay, true, true, false, AlphaTweenType.ToOne);
        Hide(lblGameOverNegativeResult);
        return BarDelayAfterNewBest;
    }

    private float AnnounceMission()
    {
        string goal = MissionManager.Instance.GetMissionDescription(currentMission);
        // The label for bad results is borrowed here to hold the mission's text, which
        // StartMissionCompletion strikes through and then fades away.
        lblGameOverNegativeResult.Color = Color.Grey(0.8f);
        lblGameOverNegativeResult.Text = $"{LanguageHelper.GetMissionText()}:  {goal}";
        lblGameOverPositiveResult.Text = LanguageHelper.GetMissionCompletedText();
        StartRoutine(StartMissionCompletion());
        return BarDelayAfterMission;
    }

    private float AnnounceEnd()
    {
        // Being idle for too long is told as time running out, like the end of a ride against the
        // clock. What is left is a crash.
        lblGameOverNegativeResult.Text =
            GameStateManager.HasTimeLimit || HasIdledOut ? LanguageHelper.GetTimeIsUpText() : LanguageHelper.GetCrashedText();
        Hide(lblGameOverPositiveResult);
        return 0;
    }

    /// <summary>Strikes the mission's text through, like an item on a list.</summary>
    private IEnumerator<Wait> StartMissionCompletion()
    {
        yield return Wait.Seconds(StrikeDelay);

        var line = imgMissionCompletedLine;
        // A text 280 wide gives 300. The line starts at (-150, -20) and rises 40 over that width,
        // an angle of about 7.6 degrees, so that it crosses the middle of the text.
        float fullWidth = lblGameOverNegativeResult.TextSize.X + StrikeOverhang;
        line.Object.SetActive(true);
        line.Transform.LocalPosition = new(-fullWidth / 2, -StrikeRise / 2, 0);
        line.Transform.LocalAngles = new(0, 0, MathF.Atan(StrikeRise / fullWidth) * Scalar.RadiansToDegrees);
        line.SetWidth_Ext(StrikeStub);
        while (line.GetWidth_Ext() < fullWidth)
        {
            // Grows by its full width each second, so long and short texts take about one second
            // alike. The cap lies a little above fullWidth, so the loop's test is sure to fail in
            // the end.
            line.SetWidth_Ext(MathF.Min(line.GetWidth_Ext() + fullWidth * Time.Delta, fullWidth + StrikeStub));
            yield return Wait.NextFrame;
        }

        StampMissionCompleted();
    }

    private void StampMissionCompleted()
    {
        // The shake waits for one animation time, in which the old text shrinks away and the new
        // headline shrinks into its place.
        Celebrate(lblGameOverNegativeResultTrans, animationDuration);
        lblGameOverNegativeResultScaler.ScaleToSmall(0, false, true, true, AlphaTweenType.ToZero);
        lblGameOverPositiveResultScaler.ScaleToSmall(0, false, true, false, AlphaTweenType.ToOne);
    }

    private void Celebrate(Transform place, float delay)
    {
        // The place is read now and not after the delay, so it does not matter what becomes of the
        // label in between.
        sparklesTrans.Position = place.Position;
        StartRoutine(ShakePanel(delay));
    }

    /// <summary>
    /// Shake, both sounds and sparkles come after one shared wait, so that they land as a single
    /// blow.
    /// </summary>
    private IEnumerator<Wait> ShakePanel(float dly)
    {
        yield return Wait.Seconds(dly);
        panelShaker.Shake();
        Audio.PlayHit();
        Audio.PlayExplosion();
        sparkles.Play();
    }
}

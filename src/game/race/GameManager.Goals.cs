/*
 * Decides when a ride is over. TestForTheEnd is called from the physics step after the first
 * countdown: it watches for idling in endless rides, runs the clock down where there is a limit,
 * and in a career tests the goal or the next checkpoint. Each ending goes through HandleGameOver
 * of the display.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.RaceUi;

namespace Pallowen.Game.Race;

public sealed partial class GameManager
{
    /// <summary>An endless ride ends once the throttle has been left alone for this many seconds.</summary>
    public const float IdleLimit = 180;

    private const float IdleTimeOnceEnded = 200;
    private const float TimeIsUpBelow = 0.01f;

    /// <summary>
    /// The combo goal looks at the present combo, not at the best one, so it is met at the moment
    /// the combo gets there. Types not listed are won by distance.
    /// </summary>
    private bool IsGoalReached => currentMission.missionType switch
    {
        MissionType.Y_Overtakes_in_X_Secs => overtakeCount >= currentMission.targetCount,
        MissionType.Y_MaxCombo_in_X_Secs => combo >= currentMission.targetCount,
        _ => distanceInMeters >= currentMission.totalDistanceInMeters,
    };

    // The clock runs on after a crash, which is what a crash costs in these modes.
    private void TestForTheEnd()
    {
        // Stands before the test for a time limit, so idling is watched in a ride without one too.
        if (Mode == GameMode.Endless) WatchForIdling();
        if (!GameStateManager.HasTimeLimit) return;

        timeLeft = MathF.Max(0, timeLeft - Time.Delta);
        if (timeLeft < TimeIsUpBelow)
        {
            if (Mode == GameMode.TimeTrial || GameStateManager.IsRiding) Globals.needToShowTutorialTimeLeft = true;
            Hud.HandleGameOver();
        }
        else if (Mode == GameMode.Career)
        {
            if (IsGoalReached) CompleteMission();
            else TestNextCheckPoint();
        }
    }

    private void WatchForIdling()
    {
        // Without a manual throttle, an unpressed one does not mean that the player is away.
        if (ControllerStates.throttleType != ThrottleType.Manual || !GameStateManager.IsRiding) return;

        endlessNonThrottleTime = InputController.Instance.gasPressed ? 0 : endlessNonThrottleTime + Time.Delta;
        if (endlessNonThrottleTime <= IdleLimit) return;

        Hud.HandleGameOver();
        endlessNonThrottleTime = IdleTimeOnceEnded;
    }

    private void TestNextCheckPoint()
    {
        // Finds the first checkpoint not passed yet, which is the nearest one because the list
        // rises with distance. The result is -1 when all are passed or the mission has none.
        int next = checkPointPassedList.IndexOf(false);
        if (next < 0 || distanceInMeters < checkPointZList[next]) return;

        int seconds = currentMission.cpTimeIncrement;
        checkPointPassedList[next] = true;
        timeLeft += seconds;
        Hud.AnimateCloseCall(
            Hud.textGreenColor, $"+{seconds}", CloseCallLocation.Center, startAtBottom: false, hasSecondsText: true);
    }

    private void CompleteMission()
    {
        isMissionCompleted = true;
        // Must be read before the next line overwrites the time that was left.
        isMissionCompletedWithStar = timeLeft >= currentMission.timeForGold;
        timeLeft = -1;
        Hud.HandleGameOver();
    }
}

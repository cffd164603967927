/*
 * Decides when a riding hint is due, places it at its target and records it as seen.
 * HandleTutorials deals with the passing hints and shows at most one in a run. OpenSpeedHint
 * pauses the game instead, and the OK handlers close the hint and start the countdown again. Both
 * ways share ShowHint and the everShown flags, which SaveTutorials stores.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race.Controls;
using static Pallowen.Game.Core.PlayerStats;

namespace Pallowen.Game.RaceUi;

// Six hints, each shown once for good: four that pass by themselves, and two that hold the ride until they are answered.
public sealed partial class InGameHUDManager
{
    /// <summary>
    /// Seconds before the first check, seconds a passing hint stays, and seconds a closing hint
    /// gets before the countdown.
    /// </summary>
    private const float HintDelay = 1, HintSeconds = 5, HintCloseSeconds = 0.3f;

    [Wired] public MenuCanvasTweener panelTutorialThrottle = null!, panelTutorialBrake = null!, panelTutorialTimeLeft = null!;
    [Wired] public MenuCanvasTweener panelTutorialWheelie = null!, panelTutorialHighSpeed = null!, panelTutorialOvertake = null!;
    [Wired] public Transform tutorialThrottleTarget = null!, tutorialBrakeTarget = null!, tutorialTimeLeftTarget = null!;
    [Wired] public Transform tutorialWheelieTarget = null!, tutorialHighSpeedTarget = null!, tutorialOvertakeTarget = null!;
    [Wired] public Button btnTutorialHighSpeedOK = null!, btnTutorialOvertakeOK = null!;

    // A second click on a hint that is already closing must not start a second countdown.
    public void OnTutorialHighSpeedOkClicked()
    {
        if (isPanelTutorialHighSpeedActive) StartRoutine(OnTutorialHighSpeedOkClickedInner());
        isPanelTutorialHighSpeedActive = false;
    }

    /// <summary>
    /// The flag is tested before it is cleared, so only the first click starts the closing routine.
    /// </summary>
    public void OnTutorialOvertakeOkClicked()
    {
        if (isPanelTutorialOvertakeActive) StartRoutine(OnTutorialOvertakeOkClickedInner());
        isPanelTutorialOvertakeActive = false;
    }

    private IEnumerator<Wait> OnTutorialHighSpeedOkClickedInner() => RideOnAfter(panelTutorialHighSpeed);

    private IEnumerator<Wait> OnTutorialOvertakeOkClickedInner() => RideOnAfter(panelTutorialOvertake);

    /// <summary>Shows the first hint that is due. With other than the default controls they only count as seen.</summary>
    private IEnumerator<Wait> HandleTutorials()
    {
        // The list is built after this wait, so it reflects the state of the ride a second later.
        // Whether a hint is due is then fixed for the whole loop.
        yield return Wait.Seconds(HintDelay);

        (bool IsDue, MenuCanvasTweener Panel, Transform Target, Action MarkSeen)[] hints =
        [
            (!everShownTutorialThrottle,
                panelTutorialThrottle, tutorialThrottleTarget, () => everShownTutorialThrottle = true),
            (!everShownTutorialBrake && Globals.needToShowTutorialBrake,
                panelTutorialBrake, tutorialBrakeTarget, () => everShownTutorialBrake = true),
            (!everShownTutorialTimeLeft && Globals.needToShowTutorialTimeLeft && GameStateManager.HasTimeLimit,
                panelTutorialTimeLeft, tutorialTimeLeftTarget, () => everShownTutorialTimeLeft = true),
            (!everShownTutorialWheelie && HasWheelie,
                panelTutorialWheelie, tutorialWheelieTarget, () => everShownTutorialWheelie = true),
        ];
        // Suppose the throttle and brake hints are both due. With default controls the throttle
        // hint shows for five seconds and the brake hint is left for another run; otherwise both
        // are marked at once, without waiting.
        bool isShown = ControllerStates.IsTouchControlsAtDefaultState();
        foreach (var hint in hints.Where(hint => hint.IsDue))
        {
            if (isShown)
            {
                // The hint may come or go while the continue offer or the results are open, so the
                // move must not disturb their click gate.
                MoveBehindPanels(() => ShowHint(hint.Panel, hint.Target));
                yield return Wait.Seconds(HintSeconds);
                MoveBehindPanels(() => hint.Panel.MoveOut(0));
            }

            // Marked only after its time has passed, so a hint whose routine is cut short remains
            // due.
            hint.MarkSeen();
            SaveManager.SaveTutorials();
            // One visible hint ends the run; the others keep their flags and can come up later.
            if (isShown) yield break;
        }
    }

    /// <summary>
    /// Shows one hint per call. The overtaking hint has to wait for a later call, since the speed
    /// hint goes first, and it also needs a career ride with the first overtaking mission selected.
    /// </summary>
    private void OpenSpeedHint()
    {
        if (!everShownTutorialHighSpeed)
        {
            // The seen flag is set before HoldRideFor, because that method saves the tutorial
            // state.
            isPanelTutorialHighSpeedActive = everShownTutorialHighSpeed = true;
            HoldRideFor(panelTutorialHighSpeed, tutorialHighSpeedTarget);
        }
        else if (!everShownTutorialOvertake && IsCareer && MissionManager.Instance.IsSelectedMissionFirstOvertakeMission())
        {
            isPanelTutorialOvertakeActive = everShownTutorialOvertake = true;
            HoldRideFor(panelTutorialOvertake, tutorialOvertakeTarget);
        }
    }

    /// <summary>
    /// Leaves the game paused; it is the OK handler that leads back to the ride through
    /// RideOnAfter.
    /// </summary>
    private static void HoldRideFor(MenuCanvasTweener hint, Transform target)
    {
        Utility.PauseGame(false);
        ShowHint(hint, target);
        SaveManager.SaveTutorials();
        Log.Info($"The ride waits for an answer to the hint {hint.Object.Name}.");
    }

    private static void ShowHint(MenuCanvasTweener hint, Transform target)
    {
        // Positioned before it moves in, so that it appears at its target.
        hint.SetPosition(target.Position);
        hint.MoveIn(0);
    }

    private IEnumerator<Wait> RideOnAfter(MenuCanvasTweener hint)
    {
        hint.MoveOut(0);
        // Counted in real seconds because the ride is still paused here.
        yield return Wait.RealSeconds(HintCloseSeconds);
        StartRoutine(StartCountdownAndRun(doNotFadeInSfx: false));
    }
}

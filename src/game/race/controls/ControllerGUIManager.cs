/*
 * Maps the current steering, throttle and mirroring settings to groups of scene objects, one group
 * for each kind of control and screen side. AdjustControllerGUI works out the steering groups
 * itself and hands the pedal groups of each side to ShowPedals. It remembers nothing between
 * calls, so it has to be called again after a setting changes.
 */
using Pallowen.Game.Core;
using static Pallowen.Game.Race.Controls.ControllerStates;
using static Pallowen.Game.Race.Controls.ControlOptions;

namespace Pallowen.Game.Race.Controls;

/// <summary>Shows just those on-screen controls that the settings call for.</summary>
public sealed class ControllerGUIManager : SingleInstance<ControllerGUIManager>
{
    public List<SceneObject> goTiltList = [];
    public List<SceneObject> goGamepadList = [];

    public List<SceneObject> goLeftHandleList = [];
    public List<SceneObject> goLeftArrowLeftList = [];
    public List<SceneObject> goLeftArrowRightList = [];
    public List<SceneObject> goLeftThrottleBrakeList = [];
    public List<SceneObject> goLeftBigBrakeList = [];
    public List<SceneObject> goLeftBrakeList = [];
    public List<SceneObject> goLeftBigThrottleList = [];
    public List<SceneObject> goLeftThrottleList = [];

    public List<SceneObject> goRightHandleList = [];
    public List<SceneObject> goRightArrowLeftList = [];
    public List<SceneObject> goRightArrowRightList = [];
    public List<SceneObject> goRightThrottleBrakeList = [];
    public List<SceneObject> goRightBigBrakeList = [];
    public List<SceneObject> goRightBrakeList = [];
    public List<SceneObject> goRightBigThrottleList = [];
    public List<SceneObject> goRightThrottleList = [];

    public List<SceneObject> goBottomBrakeList = [];

    public void AdjustControllerGUI()
    {
        bool hasHandlebar = steeringType == SteeringType.Handlebar, hasArrows = steeringType == SteeringType.Buttons;
        goTiltList.SetActive(steeringType == SteeringType.Tilt);
        goGamepadList.SetActive(steeringType == SteeringType.Gamepad);
        goLeftHandleList.SetActive(hasHandlebar && !invertControls);
        goRightHandleList.SetActive(hasHandlebar && invertControls);
        // Joined arrows form a pair on one side, the left unless the controls are inverted. Split
        // arrows leave just the left arrow on the left and the right arrow on the right, whatever
        // invertControls says.
        goLeftArrowLeftList.SetActive(AreArrowsSplit || (hasArrows && !invertControls));
        goLeftArrowRightList.SetActive(!AreArrowsSplit && hasArrows && !invertControls);
        goRightArrowLeftList.SetActive(!AreArrowsSplit && hasArrows && invertControls);
        goRightArrowRightList.SetActive(AreArrowsSplit || (hasArrows && invertControls));
        goBottomBrakeList.SetActive(AreArrowsSplit);

        // The throttle side lies opposite the handlebar or the joined arrows: right by default,
        // left when inverted.
        ShowPedals(
            invertControls, goLeftThrottleBrakeList, goLeftBigBrakeList, goLeftBigThrottleList,
            goLeftBrakeList, goLeftThrottleList);
        ShowPedals(
            !invertControls, goRightThrottleBrakeList, goRightBigBrakeList, goRightBigThrottleList,
            goRightBrakeList, goRightThrottleList);
    }

    private static void ShowPedals(
        bool isThrottleSide, List<SceneObject> group, List<SceneObject> bigBrake, List<SceneObject> bigThrottle,
        List<SceneObject> brake, List<SceneObject> throttle)
    {
        // Only tilt leaves both sides free of steering controls, so detachBrakes has no effect
        // with the other types.
        bool areApart = steeringType == SteeringType.Tilt && detachBrakes, isManual = throttleType == ThrottleType.Manual;
        bool isUsed = !AreArrowsSplit && steeringType != SteeringType.Gamepad && (isThrottleSide || areApart);
        group.SetActive(isUsed);
        // Automatic throttle needs no throttle pedal, so each side in use gets a big brake. With
        // manual throttle and detached brakes, the throttle side gets the big throttle and the
        // other side this big brake.
        bigBrake.SetActive(isUsed && (!isManual || !isThrottleSide));
        bigThrottle.SetActive(isUsed && isManual && areApart && isThrottleSide);
        brake.SetActive(isUsed && isManual && !areApart);
        throttle.SetActive(isUsed && isManual && !areApart);
    }
}

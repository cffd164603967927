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
        Show(goTiltList, steeringType == SteeringType.Tilt);
        Show(goGamepadList, steeringType == SteeringType.Gamepad);
        Show(goLeftHandleList, hasHandlebar && !invertControls);
        Show(goRightHandleList, hasHandlebar && invertControls);
        Show(goLeftArrowLeftList, AreArrowsSplit || (hasArrows && !invertControls));
        Show(goLeftArrowRightList, !AreArrowsSplit && hasArrows && !invertControls);
        Show(goRightArrowLeftList, !AreArrowsSplit && hasArrows && invertControls);
        Show(goRightArrowRightList, AreArrowsSplit || (hasArrows && invertControls));
        Show(goBottomBrakeList, AreArrowsSplit);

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
        bool areApart = steeringType == SteeringType.Tilt && detachBrakes, isManual = throttleType == ThrottleType.Manual;
        bool isUsed = !AreArrowsSplit && steeringType != SteeringType.Gamepad && (isThrottleSide || areApart);
        Show(group, isUsed);
        Show(bigBrake, isUsed && (!isManual || !isThrottleSide));
        Show(bigThrottle, isUsed && isManual && areApart && isThrottleSide);
        Show(brake, isUsed && isManual && !areApart);
        Show(throttle, isUsed && isManual && !areApart);
    }

    private static void Show(List<SceneObject> objects, bool shown)
    {
        foreach (var obj in objects) obj.SetActive(shown);
    }
}

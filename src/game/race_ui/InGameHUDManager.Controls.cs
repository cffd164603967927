/*
 * Carries presses from the on-screen controls and the gamepad to the input controller, the bike
 * and the camera, and decides which feature buttons are on the screen. HandleGamepadButtons calls
 * the same handlers as the screen buttons, so both ways of playing act alike. Feature buttons move
 * only through PlaceButtons: ActivateButtons feeds it from the player's level and gear setting,
 * and SlideButtonsOut passes false for everything.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race.Controls;

namespace Pallowen.Game.RaceUi;

public sealed partial class InGameHUDManager
{
    [Wired] public MenuItemFader panelBottomControlsLeftWidget = null!, panelBottomControlsRightWidget = null!;
    [Wired] public MenuItemFader panelBottomControlsCenterWidget = null!;
    [Wired] public SceneObject panelBottomLeftGroup = null!, panelBottomRightGroup = null!, panelBottomCenterGroup = null!;

    // Every feature has a button on each side of the screen; the last word of a name is the side.
    [Wired] public MenuItemMover btnWheelieLeftMover = null!, btnWheelieRightMover = null!;
    [Wired] public MenuItemMover btnHornLeftMover = null!, btnHornRightMover = null!;
    [Wired] public MenuItemMover btnGearUpLeftMover = null!, btnGearUpRightMover = null!;
    [Wired] public MenuItemMover btnGearDownLeftMover = null!, btnGearDownRightMover = null!;
    /// <summary>
    /// The first direction in these names is where the camera turns, the last is the side of the
    /// screen: btnLookLeftRightMover is the look-left button on the right side.
    /// </summary>
    [Wired] public MenuItemMover btnLookLeftLeftMover = null!, btnLookLeftRightMover = null!;
    [Wired] public MenuItemMover btnLookRightLeftMover = null!, btnLookRightRightMover = null!;

    private static InputController Input => InputController.Instance;
    /// <summary>
    /// These three are worked out on each read, so a level gained at the end of a ride counts for
    /// the gamepad at once, while the screen buttons follow at the next ActivateButtons.
    /// </summary>
    private static bool HasHorn => PlayerStats.level >= LockInfo.hornLevelRequirement;
    private static bool HasWheelie => PlayerStats.level >= LockInfo.wheelieLevelRequirement;
    private static bool HasLook => PlayerStats.level >= LockInfo.lookLevelRequirement;

    public void OnLeftButtonPressed() => Input.OnLeftButtonPressed();
    public void OnLeftButtonReleased() => Input.OnLeftButtonReleased();
    public void OnRightButtonPressed() => Input.OnRightButtonPressed();
    public void OnRightButtonReleased() => Input.OnRightButtonReleased();
    public void OnLeftBrakePressed() => Input.OnLeftBrakePressed();
    public void OnLeftBrakeReleased() => Input.OnLeftBrakeReleased();
    public void OnRightBrakePressed() => Input.OnRightBrakePressed();
    public void OnRightBrakeReleased() => Input.OnRightBrakeReleased();
    /// <summary>
    /// The bottom brake has no input of its own and reports as the right brake, so its press and
    /// its release must both go there.
    /// </summary>
    public void OnBottomBrakePressed() => Input.OnRightBrakePressed();
    public void OnBottomBrakeReleased() => Input.OnRightBrakeReleased();
    public void OnLeftThrottlePressed() => Input.OnLeftThrottlePressed();
    public void OnLeftThrottleReleased() => Input.OnLeftThrottleReleased();
    public void OnRightThrottlePressed() => Input.OnRightThrottlePressed();
    public void OnRightThrottleReleased() => Input.OnRightThrottleReleased();

    public void OnWheeliePressed() => motorMover.StartWheelie();
    public void OnWheelieReleased() => motorMover.EndWheelie();
    public void OnHornPressed() => motorMover.HornPressed();
    public void OnHornReleased() => motorMover.HornReleased();
    public void OnLookLeftPressed() => cameraMover.LookLeft();
    /// <summary>
    /// Both look buttons share one way back: releasing either turns the camera forward.
    /// </summary>
    public void OnLookLeftReleased() => cameraMover.LookForward();
    public void OnLookRightPressed() => cameraMover.LookRight();
    public void OnLookRightReleased() => cameraMover.LookForward();
    public void OnGearUpButtonClicked() => motorMover.GearUp();
    public void OnGearDownButtonClicked() => motorMover.GearDown();

    /// <summary>Brings in the feature buttons that the player's level and settings allow, each on its side.</summary>
    public void ActivateButtons() =>
        PlaceButtons(HasWheelie, HasHorn, HasLook, ControllerStates.gearType == GearType.Manual && motorMover.hasRevLimiter);

    /// <summary>
    /// Counterpart of HideBottomControllers. A panel added to one of them belongs in the other too.
    /// </summary>
    public void ShowBottomControllers()
    {
        panelBottomControlsLeftWidget.ShowImmediately();
        panelBottomControlsRightWidget.ShowImmediately();
        panelBottomControlsCenterWidget.ShowImmediately();
    }

    public void HideBottomControllers()
    {
        panelBottomControlsLeftWidget.DeactivateImmediately();
        panelBottomControlsRightWidget.DeactivateImmediately();
        panelBottomControlsCenterWidget.DeactivateImmediately();
    }

    /// <summary>
    /// Takes the same path as showing, so the usual and the mirrored button of each pair both
    /// leave, whatever invertControls says.
    /// </summary>
    private void SlideButtonsOut() => PlaceButtons(wheelie: false, horn: false, look: false, gears: false);

    private void PlaceButtons(bool wheelie, bool horn, bool look, bool gears)
    {
        // The first mover of each call is the one used with normal controls: wheelie, horn and
        // gear up sit on the left, both look buttons and gear down on the right. Swapping the
        // arguments of a call swaps the sides of that feature.
        Place(wheelie, btnWheelieLeftMover, btnWheelieRightMover);
        Place(horn, btnHornLeftMover, btnHornRightMover);
        Place(look, btnLookLeftRightMover, btnLookLeftLeftMover);
        Place(look, btnLookRightRightMover, btnLookRightLeftMover);
        Place(gears, btnGearUpLeftMover, btnGearUpRightMover);
        Place(gears, btnGearDownRightMover, btnGearDownLeftMover);

        static void Place(bool isShown, MenuItemMover usual, MenuItemMover mirrored)
        {
            // Both movers are written each time, so at most one of a pair is inside. If
            // invertControls has changed since the last call, the button on the old side gets
            // false here and leaves as the other one comes in.
            usual.isInside = isShown && !ControllerStates.invertControls;
            mirrored.isInside = isShown && ControllerStates.invertControls;
        }
    }

    /// <summary>
    /// The level is tested here because the handlers don't test it; on the screen, a locked feature
    /// is held back by its mover instead. Press and release are asked for separately, so both can
    /// take effect in one call.
    /// </summary>
    private void HandleGamepadButtons()
    {
        if (HasHorn && InputUtil.GetGamepadHornButtonDown()) OnHornPressed();
        if (HasHorn && InputUtil.GetGamepadHornButtonUp()) OnHornReleased();
        if (HasWheelie && InputUtil.GetGamepadWheelieButtonDown()) OnWheeliePressed();
        if (HasWheelie && InputUtil.GetGamepadWheelieButtonUp()) OnWheelieReleased();
        if (HasLook && InputUtil.GetGamepadLookLeftButtonDown()) OnLookLeftPressed();
        if (HasLook && InputUtil.GetGamepadLookLeftButtonUp()) OnLookLeftReleased();
        if (HasLook && InputUtil.GetGamepadLookRightButtonDown()) OnLookRightPressed();
        if (HasLook && InputUtil.GetGamepadLookRightButtonUp()) OnLookRightReleased();
    }
}

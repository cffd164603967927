/*
 * Runs the controls and calibration panels of the settings. Clicks on the steering, throttle and
 * gear buttons go through Step, which changes an option and lets ShowControls redraw everything
 * from the stored options; the two toggles go through Switch, which copies the widget's state the
 * other way. Closing a panel saves the options. Calibration stores a tilt offset and shows a
 * confirmation, which CountDownCalibrationMessage later replaces with the description.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race.Controls;
using static Pallowen.Game.Race.Controls.ControllerStates;
using static Pallowen.Game.Race.Controls.ControlOptions;

namespace Pallowen.Game.Menus.Shell.Settings;

public sealed partial class MenuSettingsManager
{
    private const float DefaultSensitivity = 0.5f;
    private const float LargestCalibration = 0.5f;
    /// <summary>
    /// NoMessage is negative so that the countdown, which stops at zero or below, stays at rest.
    /// </summary>
    private const float MessageSeconds = 1.5f, MessageEndSeconds = 0.1f, NoMessage = -1;

    [Wired] public MenuCanvasTweener panelControlsTweener = null!, panelCalibrationTweener = null!;
    [Wired] public Label lblComboSteering = null!, lblComboThrottle = null!, lblComboGear = null!;
    [Wired] public Toggle cbDetachBrakes = null!, cbInvertControls = null!;
    [Wired] public Slider sldSensitivity = null!;
    [Wired] public Button btnCalibrateBtn = null!;
    [Wired] public Label lblCalibrate = null!, lblDetachBrakes = null!, lblSensitivity = null!, lblInvertControls = null!;
    [Wired] public Image imgSensitivity = null!;
    public Color sensitivityColor = Color.White;
    [Wired] public SceneObject lblCalibrationDescription = null!, lblCalibrationSuccess = null!, lblCalibrationReset = null!;

    /// <summary>The seconds for which the calibration's confirmation still shows.</summary>
    public float calibrationTime = NoMessage;

    /// <summary>Draws the preview of the on-screen controls.</summary>
    public ControllerGUIManager controllerGUIManager = null!;

    public void OnSettingsControlsButtonClicked()
    {
        if (MenuGlobals.AcceptClick()) panelControlsTweener.Open(out MenuGlobals.isControlsActive, DimLevel.OverPopup);
    }

    public void OnControlsPanelCloseButtonClicked()
    {
        // A refused click skips the saving as well as the closing, so the panel stays open until
        // both can happen.
        if (!MenuGlobals.AcceptClick()) return;

        SaveManager.SaveControllerStates();
        SaveManager.SaveAllGameData();
        panelControlsTweener.Close(out MenuGlobals.isControlsActive, DimLevel.OverPopup);
    }

    public void OnSteeringButtonClicked() => Step(StepSteering);

    public void OnThrottleButtonClicked() => Step(StepThrottle);

    public void OnGearButtonClicked() => Step(StepGears);

    /// <summary>
    /// The option is passed by reference, so Switch can write the shared value itself.
    /// </summary>
    public void OnCbDetachBrakesValueChanged() => Switch(ref detachBrakes, cbDetachBrakes);

    public void OnCbInvertControlsValueChanged() => Switch(ref invertControls, cbInvertControls);

    public void OnSldSensitivityValueChanged()
    {
        // Until the settings are initialized, a change of the slider is ignored and cannot replace
        // the stored sensitivity.
        if (settingsInitialized) sensitivity = sldSensitivity.Value;
    }

    public void OnResetToDefaultsButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        (steeringType, throttleType, gearType) = (SteeringType.Tilt, ThrottleType.Manual, GearType.Auto);
        (detachBrakes, invertControls, sensitivity) = (true, false, DefaultSensitivity);
        // The options are set first, since this redraws the widgets from them. The calibration
        // offset keeps its value; it has a reset of its own.
        ShowControls();
    }

    public void OnCalibrateButtonClicked()
    {
        if (MenuGlobals.AcceptClick()) panelCalibrationTweener.Open(out MenuGlobals.isCalibrationActive, DimLevel.OverAll);
    }

    public void OnCalibrationPanelCloseButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        // Saves only the controller states, unlike the controls panel, which also saves all game
        // data.
        SaveManager.SaveControllerStates();
        panelCalibrationTweener.Close(out MenuGlobals.isCalibrationActive, DimLevel.OverAll);
    }

    /// <summary>
    /// Takes the way the device is held at this moment as the new offset; the reset below uses the
    /// same path with 0.
    /// </summary>
    public void OnCalibrationCalibrateClicked() => Calibrate(InputUtil.GetAccelerationX(), lblCalibrationSuccess);

    public void OnCalibrationResetClicked() => Calibrate(0, lblCalibrationReset);

    public void UpdateControlsWrtSteering()
    {
        Offer(cbDetachBrakes, lblDetachBrakes, IsTilting);
        Offer(btnCalibrateBtn, lblCalibrate, IsTilting);
        Offer(sldSensitivity, lblSensitivity, HasSensitivity);
        // The image is coloured separately, because Offer is given only the slider and its label.
        imgSensitivity.Color = HasSensitivity ? sensitivityColor : Unavailable;
        // Included here so that a change of steering needs this one call to refresh the throttle's
        // part too.
        UpdateControlsWrtThrottle();
    }

    public void UpdateControlsWrtThrottle() => Offer(cbInvertControls, lblInvertControls, CanBeMirrored);

    private void Step(Action toNextKind)
    {
        if (!AcceptSetting()) return;

        toNextKind();
        ShowControls();
    }

    private void Switch(ref bool option, Toggle toggle)
    {
        if (!AcceptSetting()) return;

        option = toggle.IsOn;
        // The toggle already shows its new state, so only the preview is adjusted, without a full
        // ShowControls.
        controllerGUIManager.AdjustControllerGUI();
    }

    private void ShowControls()
    {
        RefreshComboTexts();
        (cbDetachBrakes.IsOn, cbInvertControls.IsOn, sldSensitivity.Value) = (detachBrakes, invertControls, sensitivity);
        controllerGUIManager.AdjustControllerGUI();
        UpdateControlsWrtSteering();
    }

    private void Calibrate(float tilt, SceneObject confirmation)
    {
        if (!MenuGlobals.AcceptClick()) return;

        // Limits the offset to half a unit either way: a tilt of 0.7 is stored as 0.5, and -0.2
        // stays as it is.
        calibrationOffset = Math.Clamp(tilt, -LargestCalibration, LargestCalibration);
        ShowCalibrationText(confirmation, MessageSeconds);
    }

    /// <summary>
    /// Has to be called once per frame, as it takes off one frame's time. A message set to 1.5
    /// seconds gives way after about 1.4, when 0.1 is left, and NoMessage then ends the countdown.
    /// </summary>
    private void CountDownCalibrationMessage()
    {
        if (calibrationTime <= 0) return;

        calibrationTime -= Time.Delta;
        if (calibrationTime <= MessageEndSeconds) ShowCalibrationText(lblCalibrationDescription, NoMessage);
    }

    /// <summary>
    /// Sets the time together with the text, so the countdown matches what is shown. The argument
    /// must be one of the three texts below; the other two are switched off.
    /// </summary>
    private void ShowCalibrationText(SceneObject shown, float seconds)
    {
        calibrationTime = seconds;
        foreach (var text in (SceneObject[])[lblCalibrationDescription, lblCalibrationSuccess, lblCalibrationReset])
        {
            text.SetActive(text == shown);
        }
    }
}

/*
 * Builds the controls popup and the calibration popup above it, and hands their labels, toggles,
 * slider and tweeners to MenuSettingsManager, whose handlers the widgets call. Build splits one
 * popup body into three areas: BuildOptions lays the settings down the left, while ControlsPreview
 * and KeyboardHelp fill two wells on the right. The rows come from SettingsScreen, so their pitch
 * matches the main settings list. No setting is read or stored here; the widgets are left for the
 * manager to fill.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Settings;
using Pallowen.Game.Race.Controls;

namespace Pallowen.Content.Menus.Settings;

/// <summary>The control settings beside their preview and the keyboard help, and the calibration that opens over them.</summary>
internal static class ControlsPanel
{
    /// <summary>
    /// The list and the wells stand side by side: 480 + 640 leaves 64 of the popup's 1184 for the
    /// space between and around them, so widening either one eats into that.
    /// </summary>
    private const float ListWidth = 480, ControlWidth = 208, PictureWidth = 640;

    public static void Build(MenuContext context, MenuSettingsManager settings)
    {
        var popup = Kit.Popup(context.Popups2, "Controls", new(1184, 624), settings.OnControlsPanelCloseButtonClicked, false);
        settings.panelControlsTweener = popup.Tweener;
        BuildOptions(popup.Body, settings);
        ControlsPreview.Build(
            Kit.Well(popup.Body, PictureWidth, 184).At(Anchor.TopRight), settings.Object.Add<ControllerGUIManager>());
        KeyboardHelp.Build(Kit.Well(popup.Body, PictureWidth, 320).At(Anchor.BottomRight));
        BuildCalibration(context.Popups3, settings);
    }

    private static void BuildOptions(SceneObject body, MenuSettingsManager settings)
    {
        int rows = 0;
        // Each call takes the next index, so the order of the calls below is the order on screen:
        // Steering gets 0 and Sensitivity gets 5.
        SceneObject Row(string key, Sprite icon, float controlWidth = ControlWidth) =>
            SettingsScreen.Row(body, rows++, key, icon, ListWidth, controlWidth - Theme.Gap);
        // The caption comes from the stepper's button and not from the row, so the manager holds
        // the label on the control itself. Switch returns the row's own caption instead.
        Label Option(string key, Sprite icon, Action onClick) => Row(key, icon).WithStepper(onClick, ControlWidth).Caption();
        (Label, Toggle) Switch(string key, Sprite icon, Action onChange)
        {
            var row = Row(key, icon, 80);
            return (row.Caption(), row.WithToggle(onChange));
        }

        settings.lblComboSteering = Option("Steering", Icons.Handlebar, settings.OnSteeringButtonClicked);
        settings.lblComboThrottle = Option("Throttle", Icons.Throttle, settings.OnThrottleButtonClicked);
        settings.lblComboGear = Option("Gears", Icons.Gearbox, settings.OnGearButtonClicked);
        (settings.lblDetachBrakes, settings.cbDetachBrakes) =
            Switch("DetachBrakes", Icons.Brake, settings.OnCbDetachBrakesValueChanged);
        (settings.lblInvertControls, settings.cbInvertControls) =
            Switch("InvertControls", Icons.TwoWay, settings.OnCbInvertControlsValueChanged);

        var sensitivity = Row("Sensitivity", Icons.Tilt);
        (settings.lblSensitivity, settings.imgSensitivity) = (sensitivity.Caption(), sensitivity.Icon());
        settings.sensitivityColor = Theme.Muted;
        settings.sldSensitivity =
            Kit.Slider(sensitivity, ControlWidth - 12).OnChange(settings.OnSldSensitivityValueChanged).At(Anchor.Right, -12);

        // Raised by one button's height plus 12, so that it clears the reset button, which takes
        // the bottom edge.
        settings.btnCalibrateBtn = Kit
            .SecondaryButton(body, "Calibrate", settings.OnCalibrateButtonClicked, ListWidth, Icons.Tilt)
            .At(Anchor.BottomLeft, 0, Theme.ButtonHeight + 12);
        settings.lblCalibrate = settings.btnCalibrateBtn.Caption();
        Kit.SecondaryButton(body, "ResetToDefaults", settings.OnResetToDefaultsButtonClicked, ListWidth, Icons.Restart)
            .At(Anchor.BottomLeft);
    }

    private static void BuildCalibration(SceneObject layer, MenuSettingsManager settings)
    {
        var popup = Kit.Popup(layer, "Calibration", new(640, 416), settings.OnCalibrationPanelCloseButtonClicked);
        settings.panelCalibrationTweener = popup.Tweener;
        var picture = Kit.Node(popup.Body, "Picture").At(Anchor.Top, 0, -68);
        Kit.Glow(picture, 240, Theme.Xp.WithAlpha(0.3f));
        Kit.Image(picture, Skins.Streak, 400, 2).Colored(Theme.Accent);
        Kit.Icon(picture, Icons.Tilt, 128);

        // The three messages share one band at the bottom of the body, so they can be read only
        // when shown one at a time. The manager receives the objects rather than the labels.
        SceneObject Message(string key, float size, Color color) =>
            Kit.Text(popup.Body, key, size).Colored(color).Across(Anchor.Bottom, 88, y: 12).Object;
        settings.lblCalibrationDescription = Message("CalibrationDescription", 20, Theme.Text);
        settings.lblCalibrationSuccess = Message("CalibrationSuccess", 26, Theme.Cash);
        settings.lblCalibrationReset = Message("CalibrationReset", 26, Theme.Gold);
        Kit.SecondaryButton(popup.Footer, "Reset", settings.OnCalibrationResetClicked, 256);
        Kit.PrimaryButton(popup.Footer, "Calibrate", settings.OnCalibrationCalibrateClicked, 256);
    }
}

/*
 * Fills the pause settings popup with eight rows and stores their controls and captions in the
 * hud's fields, with the hud's handlers attached. Option and Switch both get their line from Row,
 * which counts the lines made so far, so the order of the calls alone decides where each setting
 * stands.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.RaceUi;

namespace Pallowen.Content.RaceUi;

/// <summary>The settings that can be changed during a pause, in two columns.</summary>
internal static class RideSettingsLayout
{
    private const float RowWidth = 440, ControlWidth = 208;
    private const int Rows = 4;

    public static void Build(SceneObject canvas, InGameHUDManager hud)
    {
        var popup = Kit.Popup(canvas, "Settings", new(944, 360), hud.OnSettingsCloseButtonClicked, hasFooter: false);
        (hud.panelSettingsTweener, hud.btnSettingsClose) = (popup.Tweener, popup.Close!);

        int built = 0;
        SceneObject Row(string key, Sprite icon, float controlWidth)
        {
            // Turns a running count into a cell of a grid numbered row by row, so that the left
            // column fills first. Counts 0, 1 and 4 give cells 0, 2 and 1. Both uses of built see
            // the old count, since the increment takes effect after the second. Eight lines fill
            // the grid; a ninth, count 8, would give cell 2 and cover the second line.
            int cell = built % Rows * 2 + built++ / Rows;
            return Kit.SettingRow(popup.Body, key, RowWidth, controlWidth, icon).InGrid(cell, 2, Rows, new(RowWidth + 16, 64));
        }

        // Returns the stepper's caption, where the hud writes the current choice.
        Label Option(string key, Sprite icon, Action onClick) =>
            Kit.Stepper(Row(key, icon, ControlWidth - 8), onClick, width: ControlWidth).At(Anchor.Right, -6).Caption();

        Toggle Switch(string key, Sprite icon, Action onChange, out Label caption)
        {
            var row = Row(key, icon, 72);
            caption = row.Caption();
            return Kit.Toggle(row).OnChange(onChange).At(Anchor.Right, -10);
        }

        hud.lblComboSteering = Option("Steering", Icons.Handlebar, hud.OnSettingsSteeringClicked);
        hud.lblComboThrottle = Option("Throttle", Icons.Throttle, hud.OnSettingsThrottleClicked);
        hud.lblGearValue = Option("Gears", Icons.Gearbox, hud.OnSettingsGearButtonClicked);

        // Calls Row directly because it needs a slider, yet it still takes the next cell, the last
        // of the left column.
        var sensitivity = Row("Sensitivity", Icons.Tilt, ControlWidth - 8);
        hud.lblSensitivity = sensitivity.Caption();
        hud.sldSensitivity = Kit.Slider(sensitivity, ControlWidth - 12)
            .OnChange(hud.OnSldSensitivityValueChanged).At(Anchor.Right, -12);
        (hud.imgSensitivity, hud.sensitivityColor) = (hud.sldSensitivity.FillImage(), Theme.Accent);

        hud.cbDetachBrakes = Switch("DetachBrakes", Icons.Brake, hud.OnCbDetachBrakesValueChanged, out hud.lblDetachBrakes);
        hud.cbInvertControls =
            Switch("InvertControls", Icons.TwoWay, hud.OnCbInvertControlsValueChanged, out hud.lblInvertControls);
        // The hud keeps no caption for these two, unlike the switches above.
        hud.cbMusic = Switch("Music", Icons.Music, hud.OnCbMusicValueChanged, out _);
        hud.cbSound = Switch("SoundEffects", Icons.Sound, hud.OnCbSoundFXValueChanged, out _);
    }
}

/*
 * Lets the player change controls and sound from within a ride. The handlers write straight into
 * the shared controller states and the audio manager, so a change applies at once, and closing the
 * panel saves it. Most changes to the controls also refresh the on-screen controls, and a new
 * steering or throttle type updates which dependent settings are offered. The handlers do nothing
 * until settingsInitialized is true, which lets ShowCurrentSettings fill in the controls first.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Race.Controls.ControllerStates;
using static Pallowen.Game.Race.Controls.ControlOptions;

namespace Pallowen.Game.RaceUi;

public sealed partial class InGameHUDManager
{
    [Wired] public MenuCanvasTweener panelSettingsTweener = null!;
    [Wired] public Button btnSettingsClose = null!;
    [Wired] public Toggle cbMusic = null!, cbSound = null!, cbDetachBrakes = null!, cbInvertControls = null!;
    [Wired] public Slider sldSensitivity = null!;
    [Wired] public Label lblComboSteering = null!, lblComboThrottle = null!, lblGearValue = null!;
    [Wired] public Label lblDetachBrakes = null!, lblSensitivity = null!, lblInvertControls = null!;
    [Wired] public Image imgSensitivity = null!;
    /// <summary>
    /// Tint of the slider's image while sensitivity applies; otherwise the image takes the
    /// Unavailable colour.
    /// </summary>
    public Color sensitivityColor = Color.White;

    /// <summary>False until the first physics step, so that the controls' first values are not taken for the player's.</summary>
    public bool settingsInitialized;

    private Toggle cbDetachBrakesBtn => cbDetachBrakes;
    private Toggle cbInvertControlsBtn => cbInvertControls;
    private Slider sldSensitivityBtn => sldSensitivity;

    public void OnSettingsButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        SetModalBackground2Enabled(true);
        panelSettingsTweener.MoveIn(0);
        isPanelSettingsActive = true;
        // Only the three type labels are refreshed here; the toggles and the slider were filled in
        // when the HUD was created.
        ShowControlTypes();
    }

    /// <summary>
    /// The back key ends here too, so both ways of closing the panel save the changes.
    /// </summary>
    public void OnSettingsCloseButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        SaveManager.SaveControllerStates();
        SaveManager.SaveSettings();
        SaveManager.SaveAllGameData();
        SetModalBackground2Enabled(false);
        panelSettingsTweener.MoveOut(0);
        isPanelSettingsActive = false;
    }

    public void OnSettingsSteeringClicked()
    {
        if (!AcceptSetting()) return;

        // The type has to change first, because the labels, the on-screen controls and the offered
        // settings are worked out from it.
        StepSteering();
        ApplyControlTypes();
        UpdateControlsWrtSteering();
        ActivateButtons();
    }

    public void OnSettingsThrottleClicked()
    {
        if (!AcceptSetting()) return;

        StepThrottle();
        ApplyControlTypes();
        // A new throttle type affects only whether the controls can be inverted, so the steering
        // settings are left alone.
        UpdateControlsWrtThrottle();
    }

    public void OnSettingsGearButtonClicked()
    {
        if (!AcceptSetting()) return;

        StepGears();
        ApplyControlTypes();
    }

    public void OnCbDetachBrakesValueChanged()
    {
        if (!AcceptSetting()) return;

        detachBrakes = cbDetachBrakes.IsOn;
        controllerGUIManager.AdjustControllerGUI();
    }

    public void OnCbInvertControlsValueChanged()
    {
        if (!AcceptSetting()) return;

        invertControls = cbInvertControls.IsOn;
        controllerGUIManager.AdjustControllerGUI();
        ActivateButtons();
    }

    public void OnSldSensitivityValueChanged(float val)
    {
        // Tests the flag directly instead of calling AcceptSetting, so dragging the slider makes
        // no click sounds.
        if (settingsInitialized) sensitivity = val;
    }

    public void OnCbMusicValueChanged()
    {
        // The toggle says "on" where the audio manager says "mute", hence the negation, here and
        // in ShowCurrentSettings.
        if (AcceptSetting()) Audio.MusicMute = !cbMusic.IsOn;
    }

    public void OnCbSoundFXValueChanged()
    {
        if (AcceptSetting()) Audio.SfxMute = !cbSound.IsOn;
    }

    private void UpdateControlsWrtSteering()
    {
        Offer(cbDetachBrakesBtn, lblDetachBrakes, IsTilting);
        Offer(sldSensitivityBtn, lblSensitivity, HasSensitivity);
        imgSensitivity.Color = HasSensitivity ? sensitivityColor : Unavailable;
        // Inverting is checked again after a steering change as well, so callers need no second
        // call.
        UpdateControlsWrtThrottle();
    }

    private void UpdateControlsWrtThrottle() => Offer(cbInvertControlsBtn, lblInvertControls, CanBeMirrored);

    /// <summary>
    /// Doubles as the click sound: an accepted change is heard, while values set during start-up
    /// stay silent and are refused.
    /// </summary>
    private bool AcceptSetting()
    {
        if (settingsInitialized) Audio.PlayButtonClick();
        return settingsInitialized;
    }

    /// <summary>
    /// Must run while settingsInitialized is still false. Later, these assignments could reach the
    /// change handlers and be treated as the player's clicks.
    /// </summary>
    private void ShowCurrentSettings()
    {
        (cbMusic.IsOn, cbSound.IsOn) = (!Audio.musicMute, !Audio.sfxMute);
        (cbDetachBrakes.IsOn, cbInvertControls.IsOn, sldSensitivity.Value) = (detachBrakes, invertControls, sensitivity);
        ShowControlTypes();
    }

    private void ApplyControlTypes()
    {
        ShowControlTypes();
        controllerGUIManager.AdjustControllerGUI();
    }

    private void ShowControlTypes()
    {
        // The enum member's name is the language key, so renaming a member needs the same change
        // in the texts.
        lblComboSteering.Text = LanguageHelper.GetTextFromKey(steeringType.ToString());
        lblComboThrottle.Text = LanguageHelper.GetTextFromKey(throttleType.ToString());
        lblGearValue.Text = LanguageHelper.GetTextFromKey(gearType.ToString());
    }
}

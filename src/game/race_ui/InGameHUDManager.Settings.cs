using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race.Controls;
using static Pallowen.Game.Race.Controls.ControllerStates;

namespace Pallowen.Game.RaceUi;

public sealed partial class InGameHUDManager
{
    private static readonly Color Unavailable = Color.Grey(0.5f);

    [Wired] public MenuCanvasTweener panelSettingsTweener = null!;
    [Wired] public Button btnSettingsClose = null!;
    [Wired] public Toggle cbMusic = null!, cbSound = null!, cbDetachBrakes = null!, cbInvertControls = null!;
    [Wired] public Slider sldSensitivity = null!;
    [Wired] public Label lblComboSteering = null!, lblComboThrottle = null!, lblGearValue = null!;
    [Wired] public Label lblDetachBrakes = null!, lblSensitivity = null!, lblInvertControls = null!;
    [Wired] public Image imgSensitivity = null!;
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
        ShowControlTypes();
    }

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

        steeringType = steeringType switch
        {
            SteeringType.Tilt => SteeringType.Handlebar,
            SteeringType.Handlebar => SteeringType.Buttons,
            SteeringType.Buttons => SteeringType.Gamepad,
            _ => SteeringType.Tilt,
        };
        ApplyControlTypes();
        UpdateControlsWrtSteering();
        ActivateButtons();
    }

    public void OnSettingsThrottleClicked()
    {
        if (!AcceptSetting()) return;

        throttleType = throttleType == ThrottleType.Auto ? ThrottleType.Manual : ThrottleType.Auto;
        ApplyControlTypes();
        UpdateControlsWrtThrottle();
    }

    public void OnSettingsGearButtonClicked()
    {
        if (!AcceptSetting()) return;

        gearType = gearType == GearType.Auto ? GearType.Manual : GearType.Auto;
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
        if (settingsInitialized) sensitivity = val;
    }

    public void OnCbMusicValueChanged()
    {
        if (AcceptSetting()) Audio.MusicMute = !cbMusic.IsOn;
    }

    public void OnCbSoundFXValueChanged()
    {
        if (AcceptSetting()) Audio.SfxMute = !cbSound.IsOn;
    }

    private void UpdateControlsWrtSteering()
    {
        bool isSensitive = steeringType is SteeringType.Tilt or SteeringType.Gamepad;
        Offer(cbDetachBrakesBtn, lblDetachBrakes, steeringType == SteeringType.Tilt);
        Offer(sldSensitivityBtn, lblSensitivity, isSensitive);
        imgSensitivity.Color = isSensitive ? sensitivityColor : Unavailable;
        UpdateControlsWrtThrottle();
    }

    private void UpdateControlsWrtThrottle()
    {
        bool isSymmetric = steeringType == SteeringType.Gamepad
            || (steeringType == SteeringType.Buttons && throttleType == ThrottleType.Auto);
        Offer(cbInvertControlsBtn, lblInvertControls, !isSymmetric);
    }

    /// <summary>A setting that does not apply is greyed and, if it is a switch, switched off.</summary>
    private static void Offer(Control setting, Label caption, bool applies)
    {
        if (!applies && setting is Toggle toggle) toggle.IsOn = false;
        setting.Interactable = applies;
        caption.Color = applies ? Color.White : Unavailable;
    }

    private bool AcceptSetting()
    {
        if (settingsInitialized) Audio.PlayButtonClick();
        return settingsInitialized;
    }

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
        lblComboSteering.Text = LanguageHelper.GetTextFromKey(steeringType.ToString());
        lblComboThrottle.Text = LanguageHelper.GetTextFromKey(throttleType.ToString());
        lblGearValue.Text = LanguageHelper.GetTextFromKey(gearType.ToString());
    }
}

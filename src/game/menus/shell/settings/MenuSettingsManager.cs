/*
 * Connects the controls of the settings panels with the audio manager and the global game options.
 * OnCreate copies the present values into the controls, and settingsInitialized holds the change
 * handlers back until the first physics step. From then on a handler writes its value straight to
 * the audio manager or to Globals, most of them by way of AcceptSetting, which also plays the
 * click. Graphics quality and weather effects depend on each other, and
 * AdjustWeatherEffectsWRTGraphics brings the option and its toggle into line after a change of
 * quality.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Race.Controls;

namespace Pallowen.Game.Menus.Shell.Settings;

/// <summary>The menu's settings. A change is in force at once, and is stored when its panel closes.</summary>
public sealed partial class MenuSettingsManager : SingleInstance<MenuSettingsManager>
{
    [Wired] public Slider sldMusic = null!, sldSound = null!;
    [Wired] public Toggle cbMusic = null!, cbSound = null!, cbDriveLeft = null!, cbWeatherEffects = null!;
    [Wired] public Button btnComboGraphics = null!;
    [Wired] public Label lblComboGraphics = null!, lblSpeedUnit = null!, lblWeatherEffects = null!;
    [Wired] public MenuCanvasTweener panelAdvancedTweener = null!;

    /// <summary>False until the first physics step, so that the controls' first values are not taken for the player's.</summary>
    public bool settingsInitialized;

    private static AudioManager Audio => AudioManager.Instance;

    public void OnCbMusicValueChanged()
    {
        if (!AcceptSetting()) return;

        // The toggle says "on" where the manager wants "mute", hence the negation. The slider is
        // hidden while there is nothing to hear.
        Audio.MusicMute = !cbMusic.IsOn;
        sldMusic.Object.SetActive(cbMusic.IsOn);
    }

    public void OnCbSoundFXValueChanged()
    {
        if (!AcceptSetting()) return;

        Audio.SfxMute = !cbSound.IsOn;
        sldSound.Object.SetActive(cbSound.IsOn);
    }

    public void OnSldMusicValueChanged()
    {
        // Tests the flag itself instead of calling AcceptSetting, which would play a click for
        // every change while the slider is dragged.
        if (settingsInitialized) Audio.MusicVolume = sldMusic.Value;
    }

    public void OnSldSoundValueChanged()
    {
        if (settingsInitialized) Audio.SfxVolume = sldSound.Value;
    }

    public void OnGraphicsButtonClicked()
    {
        if (!AcceptSetting()) return;

        // One button steps through the levels in a ring: High, Low, Medium and High again. An
        // unlisted value stays as it is.
        Globals.graphicsQuality = Globals.graphicsQuality switch
        {
            GraphicsQuality.High => GraphicsQuality.Low,
            GraphicsQuality.Low => GraphicsQuality.Medium,
            GraphicsQuality.Medium => GraphicsQuality.High,
            var other => other,
        };
        RefreshComboTexts();
        // Coming back to High turns the weather on, even if the player had it off there before. It
        // must precede AdjustWeatherEffectsWRTGraphics, which can clear the option but not set it.
        if (Globals.graphicsQuality == GraphicsQuality.High) Globals.showWeatherEffects = true;
        Globals.AdjustGraphicsQuality();
        // There may be no painted bike, or one that has been destroyed already, so both are tested
        // before it is told of the new quality.
        if (MenuGarageManager.Instance.activeMotorPainter is { Exists: true } painter) painter.AdjustGraphics();
        AdjustWeatherEffectsWRTGraphics();
    }

    public void OnSpeedUnitButtonClicked()
    {
        if (!AcceptSetting()) return;

        Globals.speedUnit = Globals.speedUnit switch
        {
            SpeedUnit.Kmh => SpeedUnit.Mph,
            SpeedUnit.Mph => SpeedUnit.Kmh,
            var other => other,
        };
        lblSpeedUnit.Text = Globals.speedUnit.ToString();
    }

    public void OnCbDriveOnLeftValueChanged()
    {
        if (AcceptSetting()) Globals.driveOnLeft = cbDriveLeft.IsOn;
    }

    public void OnCbWeatherEffectsValueChanged()
    {
        if (AcceptSetting()) Globals.showWeatherEffects = cbWeatherEffects.IsOn;
    }

    public void OnSettingsAdvancedButtonClicked()
    {
        if (MenuGlobals.AcceptClick()) panelAdvancedTweener.Open(out MenuGlobals.isAdvancedActive, DimLevel.OverPopup);
    }

    public void OnAdvancedPanelCloseButtonClicked()
    {
        // A click that the gate refuses neither stores the settings nor closes the panel.
        if (!MenuGlobals.AcceptClick()) return;

        SaveManager.SaveSettings();
        panelAdvancedTweener.Close(out MenuGlobals.isAdvancedActive, DimLevel.OverPopup);
    }

    /// <summary>
    /// These texts are translated once, when they are set, so this must run again after a change of
    /// the language or of a value shown here. The last three use the name of the enum member as the
    /// key, so renaming a member also needs a new key among the texts.
    /// </summary>
    public void RefreshComboTexts()
    {
        lblComboGraphics.Text = LanguageHelper.GetGraphicsQualityText(Globals.graphicsQuality);
        lblComboSteering.Text = LanguageHelper.GetTextFromKey(ControllerStates.steeringType.ToString());
        lblComboThrottle.Text = LanguageHelper.GetTextFromKey(ControllerStates.throttleType.ToString());
        lblComboGear.Text = LanguageHelper.GetTextFromKey(ControllerStates.gearType.ToString());
    }

    /// <summary>Only the highest quality has weather.</summary>
    public void AdjustWeatherEffectsWRTGraphics()
    {
        bool isHigh = Globals.graphicsQuality == GraphicsQuality.High;
        // Can turn the option off but not on. Weather that is on becomes off at Medium, while at
        // High the player's choice stays, off included.
        Globals.showWeatherEffects &= isHigh;
        cbWeatherEffects.IsOn = Globals.showWeatherEffects;
        cbWeatherEffects.Enabled = isHigh;
        lblWeatherEffects.Color = isHigh ? Color.White : ControlOptions.Unavailable;
    }

    /// <summary>
    /// Runs while settingsInitialized is still false, so that change events raised by filling the
    /// controls write nothing back and play no click.
    /// </summary>
    protected override void OnCreate()
    {
        btnJapaneseObj.SetActive(true);
        btnChineseObj.SetActive(true);
        btnKoreanObj.SetActive(true);
        controllerGUIManager = Object.Require<ControllerGUIManager>();

        (cbMusic.IsOn, cbSound.IsOn) = (!Audio.musicMute, !Audio.sfxMute);
        (sldMusic.Value, sldSound.Value) = (Audio.musicVolume, Audio.sfxVolume);
        // Set here directly, because the toggle handlers, which do this later on, still return
        // early.
        sldMusic.Object.SetActive(cbMusic.IsOn);
        sldSound.Object.SetActive(cbSound.IsOn);

        lblSpeedUnit.Text = Globals.speedUnit.ToString();
        lblLanguageValue.Text = GetLanguageCode();
        cbDriveLeft.IsOn = Globals.driveOnLeft;
        AdjustWeatherEffectsWRTGraphics();
        ShowControls();
        ShowCalibrationText(lblCalibrationDescription, NoMessage);
    }

    protected override void OnPhysicsStep()
    {
        // Matters on the first step; later ones repeat the same value. Handlers take changes as
        // the player's from here on.
        settingsInitialized = true;
        CountDownCalibrationMessage();
    }

    /// <summary>
    /// The guard at the top of the handlers. It returns false, without a sound, until the controls
    /// have been filled, and a handler must then leave its setting alone.
    /// </summary>
    private bool AcceptSetting()
    {
        if (settingsInitialized) Audio.PlayButtonClick();
        return settingsInitialized;
    }
}

/*
 * Moves settings, controller options, menu selections, audio levels and the language between the
 * running game and the key-value store behind SaveHelper. Settings, Controls and Selections each
 * list their entries once, and a loading or a saving SavePass decides which way the values go, so
 * a new entry needs only one line. Audio goes through the properties of AudioManager instead of a
 * pass, so that a load also changes what is heard. The language is a single string with its own
 * path, because it may depend on a font that has to be brought back over several frames.
 */
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Core.Startup;
using Pallowen.Game.Localization;
using Pallowen.Game.Race.Controls;
using Keys = Pallowen.Game.Core.Saving.SaveConstants;

namespace Pallowen.Game.Core.Saving;

/// <summary>
/// Knows what is persistent, in small groups. A screen saves the groups that it changed and then calls
/// <see cref="SaveAllGameData"/>. Loading never fails: whatever is missing or damaged takes its default.
/// </summary>
public static partial class SaveManager
{
    /// <summary>Flushes the store: the groups saved so far reach the disk.</summary>
    public static void SaveAllGameData() => SaveHelper.WriteToDisc();

    /// <summary>
    /// Clears the store only. The static fields keep their values until their groups are loaded
    /// again, and saving a group before that writes the old values back.
    /// </summary>
    public static void ResetGameData() => SaveHelper.DeleteAllKeys();

    public static void LoadLanguage()
    {
        // Without a stored choice the device decides. ChangeLanguage saves that decision, so later
        // launches find the key and no longer follow the device.
        if (!SaveHelper.HasKey(Keys.language))
        {
            ChangeLanguage(LanguageOfDevice);
            return;
        }

        string name = SaveHelper.LoadString(Keys.language, JxLocalization.DefaultLanguage);
        if (Utility.NeedsDeliveredFont(name)) TryLoadCachedFont(name);
        else JxLocalization.language = name;
    }

    public static void SaveLanguage() => SaveHelper.SaveString(Keys.language, JxLocalization.language);

    /// <summary>Makes a language's delivered font available again, or goes back to English without it. Returns at once.</summary>
    public static void TryLoadCachedFont(string langCode) =>
        World.Kept.AddChild("Cached font").Add(new CachedFontLoader(langCode));

    /// <summary>
    /// AudioManager calls this at the end of its set-up, when both channel groups exist. The mutes
    /// go first, so a volume set for a muted group reaches it as 0 and is not heard for a moment.
    /// </summary>
    public static void LoadAudioSettings()
    {
        var audio = AudioManager.Instance;
        audio.MusicMute = SaveHelper.LoadBool(Keys.musicMute, false);
        audio.SfxMute = SaveHelper.LoadBool(Keys.sfxMute, false);
        audio.MusicVolume = SaveHelper.LoadFloat(Keys.musicVolume, AudioManager.DefaultVolume);
        audio.SfxVolume = SaveHelper.LoadFloat(Keys.sfxVolume, AudioManager.DefaultVolume);
    }

    public static void LoadSettings()
    {
        Settings(SavePass.Load);
        // Comes after the pass, when Globals.graphicsQuality already holds the stored choice or
        // its fallback.
        Globals.AdjustGraphicsQuality();
    }

    /// <summary>
    /// Also writes the audio values, which LoadSettings leaves out because AudioManager loads them
    /// itself.
    /// </summary>
    public static void SaveSettings()
    {
        var audio = AudioManager.Instance;
        SaveHelper.SaveBool(Keys.musicMute, audio.MusicMute);
        SaveHelper.SaveBool(Keys.sfxMute, audio.SfxMute);
        SaveHelper.SaveFloat(Keys.musicVolume, audio.MusicVolume);
        SaveHelper.SaveFloat(Keys.sfxVolume, audio.SfxVolume);
        Settings(SavePass.Save);
    }

    public static void LoadControllerStates() => Controls(SavePass.Load);

    public static void SaveControllerStates() => Controls(SavePass.Save);

    public static void LoadSelections() => Selections(SavePass.Load);

    public static void SaveSelections() => Selections(SavePass.Save);

    /// <summary>
    /// The assignment has to come first, since SaveLanguage takes no name and stores whatever
    /// JxLocalization.language holds.
    /// </summary>
    internal static void ChangeLanguage(string name)
    {
        JxLocalization.language = name;
        SaveLanguage();
    }

    /// <summary>
    /// The match is exact: only these bare lower-case codes are recognised, and any other text
    /// gives the default language.
    /// </summary>
    private static string LanguageOfDevice => Phone.SystemLanguageCode switch
    {
        "da" => "Danish",
        "nl" => "Dutch",
        "fr" => "French",
        "de" => "German",
        "hu" => "Hungarian",
        "id" => "Indonesian",
        "it" => "Italian",
        "pl" => "Polish",
        "pt" => "Portuguese",
        "ro" => "Romanian",
        "ru" => "Russian",
        "es" => "Spanish",
        "sv" => "Swedish",
        "tr" => "Turkish",
        _ => JxLocalization.DefaultLanguage,
    };

    /// <summary>
    /// The arms are tried from the top, so 1080 gives High, 720 gives Medium and 499 gives Low. A
    /// load uses the result only when no valid choice is stored.
    /// </summary>
    private static GraphicsQuality QualityForDisplay => Screen.DisplayHeight switch
    {
        >= 1080 => GraphicsQuality.High,
        >= 500 => GraphicsQuality.Medium,
        _ => GraphicsQuality.Low,
    };

    private static void Settings(SavePass pass)
    {
        pass.Bool(Keys.driveOnLeft, ref Globals.driveOnLeft);
        pass.Bool(Keys.showWeatherEffects, ref Globals.showWeatherEffects, true);
        // No range is given, so any stored whole number is accepted; 30 is used only when the
        // entry is missing.
        pass.Int(Keys.trafficDensityForRelaxMode, ref GameStateManager.trafficDensityForRelaxMode, 30);
        pass.Choice(Keys.speedUnit, ref Globals.speedUnit, SpeedUnit.Kmh);
        pass.Choice(Keys.graphics, ref Globals.graphicsQuality, QualityForDisplay);
    }

    /// <summary>
    /// The numbers saved for the three choices are checked against their enums on loading, but
    /// sensitivity and calibrationOffset are taken as stored, without a range check.
    /// </summary>
    private static void Controls(SavePass pass)
    {
        pass.Choice(Keys.steeringType, ref ControllerStates.steeringType, SteeringType.Tilt);
        pass.Choice(Keys.throttleType, ref ControllerStates.throttleType, ThrottleType.Manual);
        pass.Choice(Keys.gearType, ref ControllerStates.gearType, GearType.Auto);
        pass.Bool(Keys.detachBrakes, ref ControllerStates.detachBrakes, true);
        pass.Bool(Keys.invertControls, ref ControllerStates.invertControls);
        pass.Float(Keys.sensitivity, ref ControllerStates.sensitivity, 0.5f);
        pass.Float(Keys.calibrationOffset, ref ControllerStates.calibrationOffset);
    }

    /// <summary>
    /// Choices are stored as numbers, so reordering an enum's members changes what older saves
    /// mean. A number beyond the last member loads as the fallback, for example 5 for an enum of
    /// three.
    /// </summary>
    private static void Selections(SavePass pass)
    {
        pass.Choice(Keys.lastSelectedGameMode, ref GameStateManager.gameMode, GameMode.Career);
        pass.Choice(Keys.lastSelectedDifficultyMode, ref GameStateManager.difficultyMode, DifficultyMode.OneWay);
        pass.Choice(Keys.lastSelectedLocation, ref GameStateManager.location, Location.Highway);
        pass.Choice(Keys.lastSelectedTimeOfDay, ref GameStateManager.timeOfDay, TimeOfDay.Noon);
    }
}

using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.Services.Account;

namespace Pallowen.Game.Core;

/// <summary>The device settings, the gloves, what this run of the app has done so far, and the start-up sequence.</summary>
public static class Globals
{
    private const float ReferenceCanvasWidth = 1280;
    private const float ShareOfNotchAvoided = 0.85f;

    // The store pages of this game and of its two sister games, from the settings file.
    public static string googlePlayMarketLink = "";
    public static string googlePlayLinkCorvanel = "";
    public static string googlePlayLinkGlimmerost = "";

    public static bool hasNotch;

    /// <summary>How far menu items move, in canvas units, to stay clear of a display cut-out.</summary>
    public static float notchShiftValue;

    public static GraphicsQuality graphicsQuality = GraphicsQuality.Medium;
    public static SpeedUnit speedUnit = SpeedUnit.Kmh;
    public static bool driveOnLeft;
    public static bool showWeatherEffects = true;

    public static int gloveCount = 10;
    public static int selectedGloveIndex;
    public static List<bool> gloveOwningList = [];
    public static int[] glovePrices = [0, 1000, 1500, 2000, 2500, 3500, 5000, 5000, 5000, 5000];

    public static string sceneToBeLoaded = "";
    public static bool showDriveSafelyLabel = true;

    /// <summary>Rides set up since the app started.</summary>
    public static int gamesPlayed;

    public static VideoAdLocation videoAdLocation = VideoAdLocation.Menu;
    public static bool needToShowTutorialTimeLeft;
    public static bool needToShowTutorialBrake;
    public static bool menuSceneShown;
    public static bool hasSentGameSettingsAnalytics;

    /// <summary>
    /// Loads the player's progress. The language, terms, sound settings and missions are loaded by their owners.
    /// </summary>
    public static void InitializeSettings()
    {
        InputUtil.Init();
        ControllerStates.controllerType = ControllerType.Touch;
        gloveOwningList = [true, .. new bool[gloveCount - 1]];
        Screen.SleepTimeout = Screen.NeverSleep;

        SaveManager.LoadSettings();
        SaveManager.LoadControllerStates();
        SaveManager.LoadPlayerStats();
        SaveManager.LoadPlayerActions();
        SaveManager.LoadQuests();
        SaveManager.LoadBank();
        SaveManager.LoadSelectedMotorIndex();
        SaveManager.LoadSelections();
        SaveManager.LoadLockInfo();
        SaveManager.LoadGloves();
        SaveManager.LoadAdStats();
        SaveManager.LoadTutorials();
        MotorManager.Instance.Init();

        WkGameServicesManager.isAvatarGuest = true;
        WkGameServicesManager.avatarName = LanguageHelper.GetGuestText();
    }

    public static void AdjustGraphicsQuality()
    {
        Screen.QualityLevel = 1;
        Screen.TargetFrameRate = 60;
        if (graphicsQuality != GraphicsQuality.High) showWeatherEffects = false;
    }

    public static void AdjustNotch()
    {
        hasNotch = true;
        if (Screen.Width > 0) notchShiftValue = Screen.SafeAreaLeft * ShareOfNotchAvoided * ReferenceCanvasWidth / Screen.Width;
    }
}

using Pallowen.Game.Core.Sound;

namespace Pallowen.Game.Menus.Shell;

/// <summary>What the menus share for a run of the app, and the gate that keeps buttons still while a panel moves.</summary>
public static class MenuGlobals
{
    private const float GateMargin = 0.05f;

    // Seconds of every menu tween, and of the pause before a panel that replaces another
    public static float animationDuration = 0.3f;
    public static float animationDelay = 0.1f;

    public static float garageUiBarSize = 346;

    // The main menu's page, and whether what is chosen on it may be ridden
    public static MenuMode menuMode = MenuMode.Garage;
    public static bool isDifficultyModeAvailable;
    public static bool isTimeOfDayAvailable;

    // What a ride asks of the next menu scene
    public static bool willOpenCareerMenu;
    public static bool willOpenGarageMenu;
    public static int bikeIdToBeShown = 1;

    // The three dimmers: under popups, under panels over popups, and under the message box
    public static bool isModalBackgroundLevel1Active;
    public static bool isModalBackgroundLevel2Active;
    public static bool isModalBackgroundLevel3Active;

    // The click gate
    public static float animationTimer;
    public static bool isButtonsReady = true;

    // Garage sub-panels
    public static bool isPaintActive;
    public static bool isPaintPreviewActive;
    public static bool isUpgradeActive;
    public static bool isGlovesActive;
    public static bool isDecalsActive;

    // What this run of the app has shown or owes
    public static bool hasShownMissionsFinishedMessage;
    public static bool showGooglePlayServicesPopup;
    public static bool hasShownStartScreen;

    // Open screens and panels, which the back key goes by
    public static bool isOnStartingScreen = true;
    public static bool isShareScreenActive;
    public static bool isGarageActive;
    public static bool isSettingsActive;
    public static bool isLanguageDownloadActive;
    public static bool isSocialActive;
    public static bool isAdvancedActive;
    public static bool isControlsActive;
    public static bool isCalibrationActive;
    public static bool isTrafficDensityActive;
    public static bool isFreeCashPanelActive;
    public static bool isCareerProgressPanelActive;
    public static bool isProfileActive;
    public static bool isCareerHelpActive;
    public static bool isDailyBonusActive;
    public static bool isDailyTokenRewardActive;
    public static bool isQuestsActive;
    public static bool isBankActive;
    public static bool isCloudActive;
    public static bool isCloudInfoActive;
    public static bool isRateMeActive;
    public static bool isCrossMainActive;
    public static bool isExitPanelActive;
    public static bool isMoreGamesActive;
    public static bool isLanguageActive;

    // Tutorials on screen
    public static bool isTutorialPowerUpgradeOnMissionActive;
    public static bool isTutorialImpossibleMissionActive;
    public static bool isTutorialProfileActive;
    public static bool isTutorialCloudActive;

    /// <summary><see cref="isGarageActive"/> alone stays true on the pages that follow the garage.</summary>
    public static bool IsGarageShown => menuMode == MenuMode.Garage && isGarageActive;

    /// <summary>Only the main screen and the career page have room for them.</summary>
    public static bool ShowsSideButtons => !isOnStartingScreen && !isShareScreenActive
        && (menuMode == MenuMode.Career || (menuMode == MenuMode.Garage && !isGarageActive));

    /// <summary>
    /// Closes the gate for one animation and a little more. The time replaces what was left; it does not add up.
    /// </summary>
    public static void BlockButtons(float extraDuration)
    {
        isButtonsReady = false;
        animationTimer = animationDuration + GateMargin + extraDuration;
    }

    /// <summary>
    /// The wait before a panel that opens by itself. The gate stays shut, or another panel could take its place.
    /// </summary>
    public static Wait WaitWithButtonsBlocked(float seconds)
    {
        double end = Time.Now + seconds;
        BlockButtons(0);
        return Wait.Until(() =>
        {
            BlockButtons(0);
            return Time.Now >= end;
        });
    }

    public static void UnblockButtons() => isButtonsReady = true;

    public static bool IsButtonsReady() => isButtonsReady;

    /// <summary>
    /// How a button's handler begins: false in silence while the gate is closed, else true with the click sound.
    /// </summary>
    public static bool AcceptClick()
    {
        if (!isButtonsReady) return false;

        AudioManager.Instance.PlayButtonClick();
        return true;
    }
}

/*
 * Decides what the back key does in the menus. The message box is asked first, then the open flags
 * in MenuGlobals are tested in a fixed order, and the first match alone is handled, so one press
 * closes one thing. Most branches call the close handler of the manager that owns the panel; the
 * garage sub-panels are mostly closed by clearing their flag. With nothing open, the key goes back
 * a page, or offers the exit panel on the main page.
 */
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell.Settings;
using Pallowen.Game.Services.Cloud;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

public sealed partial class MenuManager
{
    /// <summary>Closes the first thing that is open, just as its own close button would.</summary>
    private void OnBackKey()
    {
        var box = MenuMessageManager.Instance;
        // The box takes the key whatever lies beneath it. One that may not be closed still uses up
        // the press, so nothing behind it closes unseen.
        if (box.IsActive())
        {
            if (box.canBeClosed) box.OnCloseButtonClicked();
            return;
        }

        var (freeCash, settings) = (MenuFreeCashManager.Instance, MenuSettingsManager.Instance);
        // The order matters wherever two flags can be true together: what lies on top must be
        // tested before what it was opened from, as calibration, controls and advanced come before
        // settings. A new panel needs its place here, or the key would act on something beneath
        // it. The garage sub-panels also ask for IsGarageShown, because isGarageActive stays true
        // on later pages, where the key should go back a page instead. Handlers that begin with
        // AcceptClick, such as the career track's, ignore the key while the click gate is closed.
        if (isExitPanelActive) OnExitPanelNoClicked();
        else if (isTutorialPowerUpgradeOnMissionActive) Tutorials.CloseTutorialPowerUpgradeOnMission();
        else if (isTutorialImpossibleMissionActive) Tutorials.CloseTutorialImpossibleMission();
        else if (isTutorialProfileActive) Tutorials.CloseTutorialProfile();
        else if (isTutorialCloudActive) Tutorials.CloseTutorialCloud();
        else if (isRateMeActive) freeCash.OnRateMeCloseClicked();
        else if (isCrossMainActive) OnCrossMainCloseClicked();
        else if (isCloudInfoActive) MenuCloudManager.Instance.OnCloudInfoCloseClicked();
        else if (isCloudActive) MenuCloudManager.Instance.OnCloudCloseClicked();
        else if (isBankActive) MenuBankManager.Instance.OnBankCloseClicked();
        else if (isDailyBonusActive) freeCash.OnDailyBonusClaimRewardAndCloseClicked();
        else if (isDailyTokenRewardActive) freeCash.OnDailyTokenRewardCloseClicked();
        else if (isCalibrationActive) settings.OnCalibrationPanelCloseButtonClicked();
        else if (isControlsActive) settings.OnControlsPanelCloseButtonClicked();
        else if (isAdvancedActive) settings.OnAdvancedPanelCloseButtonClicked();
        else if (isLanguageActive) settings.OnLanguagePanelCloseButtonClicked();
        else if (isSettingsActive) OnSettingsCloseButtonClicked();
        else if (isLanguageDownloadActive) settings.OnCancelLanguageDownloadButtonClicked();
        else if (isProfileActive) OnProfileCloseClicked();
        else if (isCareerHelpActive) MenuCareerManager.Instance.OnCareerHelpCloseClicked();
        else if (isCareerProgressPanelActive) MenuStoreManager.Instance.OnCareerProgressCloseClicked();
        else if (isSocialActive) OnSocialCloseButtonClicked();
        else if (isMoreGamesActive) OnMoreGamesCloseClicked();
        else if (isShareScreenActive) OnShareScreenCloseButtonClicked();
        else if (isTrafficDensityActive) OnTrafficDensityCloseClicked();
        else if (isFreeCashPanelActive) freeCash.OnFreeCashPanelCloseClicked();
        else if (isQuestsActive) MenuQuestManager.Instance.OnQuestsCloseButtonClicked();
        else if (IsGarageShown && isPaintPreviewActive) Garage.ExitPaintPreview();
        else if (IsGarageShown && isUpgradeActive) isUpgradeActive = false;
        else if (IsGarageShown && isPaintActive) isPaintActive = false;
        else if (IsGarageShown && isGlovesActive) isGlovesActive = false;
        else if (IsGarageShown && isDecalsActive) isDecalsActive = false;
        else if (menuMode != MenuMode.Garage || isGarageActive) OnBackButtonClicked();
        else StartRoutine(OpenExitPanel());
    }
}

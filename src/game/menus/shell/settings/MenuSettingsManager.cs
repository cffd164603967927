using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Shell.Settings;

public sealed class MenuSettingsManager : SingleInstance<MenuSettingsManager> // PENDING
{
    public void RefreshComboTexts() { } // PENDING
    public void OnCalibrationPanelCloseButtonClicked() { } // PENDING
    public void OnControlsPanelCloseButtonClicked() { } // PENDING
    public void OnAdvancedPanelCloseButtonClicked() { } // PENDING
    public void OnLanguagePanelCloseButtonClicked() { } // PENDING
    public void OnCancelLanguageDownloadButtonClicked() { } // PENDING
}

using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Shell;

/// <summary>The main menu.</summary>
public sealed partial class MenuManager : SingleInstance<MenuManager> // PENDING: the whole file
{
    public void OnGooglePlayGameServicesInspectClicked() { }
    public void UpdateLevelUI() { }
    public void OnChangeLanguage() { }
    public void OnProfileButtonClicked() { }
    public void OnMainSettingsButtonClicked() { }
    public void OnSettingsCloseButtonClicked() { }
    public void OnShareScreenButtonClicked() { }
    public void GoToOtherModesFromCareerMenu() { }
    public void GoToGarageFromCareerMenuForUpgrade() { }
    public void GoToGarageFromCareerMenuForNewBike() { }
}

using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Shell;

/// <summary>The main menu.</summary>
public sealed partial class MenuManager : SingleInstance<MenuManager>
{
    public void OnGooglePlayGameServicesInspectClicked() { } // PENDING

    public void UpdateLevelUI() { } // PENDING
}

using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Garage;

public sealed class MenuCareerManager : SingleInstance<MenuCareerManager> // PENDING
{
    public void OnCareerPanelActivated() { } // PENDING
    public void OnCareerPanelDeactivated() { } // PENDING
    public void OnCareerHelpCloseClicked() { } // PENDING
    public Color pinBgNormalColor = Color.White, pinBgHardColor = Color.White; // PENDING
}

using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Garage;

/// <summary>The garage.</summary>
public sealed partial class MenuGarageManager : SingleInstance<MenuGarageManager>
{
    public void OnGaragePaintConfirmClicked() { } // PENDING

    public void OnGaragePaintCancelClicked() { } // PENDING
}

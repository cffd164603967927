using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Garage;

/// <summary>The garage.</summary>
public sealed partial class MenuGarageManager : SingleInstance<MenuGarageManager>
{
    public void OnGaragePaintConfirmClicked() { } // PENDING

    public void OnGaragePaintCancelClicked() { } // PENDING

    public void RefreshGloves() { } // PENDING

    public void OnGarageUpgradePowerClicked() { } // PENDING

    public void AdjustGarageLock() { } // PENDING

    /// <summary>After a cloud load: shows the selected bike and glove afresh, as they and all about them may have changed.</summary>
    public void RedrawLoadedProgress() { } // PENDING
}

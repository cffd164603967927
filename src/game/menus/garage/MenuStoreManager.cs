using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Garage;

/// <summary>The career reward track.</summary>
public sealed class MenuStoreManager : SingleInstance<MenuStoreManager>
{
    public void UpdateCompletedMissionCount() { } // PENDING
}

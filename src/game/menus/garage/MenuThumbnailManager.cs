using Pallowen.Game.Core;

namespace Pallowen.Game.Menus.Garage;

/// <summary>The strip of bike thumbnails.</summary>
public sealed class MenuThumbnailManager : SingleInstance<MenuThumbnailManager>
{
    public void RefreshAllThumbnails() { } // PENDING
}

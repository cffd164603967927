using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Menus.Shell.MenuGlobals;

namespace Pallowen.Game.Menus.Shell;

/// <summary>Opens and closes a popup of the menu together with its dimmer and the flag that the back key goes by.</summary>
public static class Popups
{
    public static void Open(this MenuCanvasTweener popup, out bool isOpen, DimLevel level = DimLevel.OverScreen)
    {
        DimFlag(level) = isOpen = true;
        popup.MoveIn(0);
    }

    public static void Close(this MenuCanvasTweener popup, out bool isOpen, DimLevel level = DimLevel.OverScreen)
    {
        DimFlag(level) = isOpen = false;
        popup.MoveOut(0);
    }

    private static ref bool DimFlag(DimLevel level) => ref level == DimLevel.OverScreen ? ref isModalBackgroundLevel1Active
        : ref level == DimLevel.OverPopup ? ref isModalBackgroundLevel2Active
        : ref isModalBackgroundLevel3Active;
}

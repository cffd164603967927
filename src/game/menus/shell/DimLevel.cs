namespace Pallowen.Game.Menus.Shell;

/// <summary>Which of the menu's three dimmers lies under a popup.</summary>
public enum DimLevel { OverScreen, OverPopup, OverAll }

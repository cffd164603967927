namespace Pallowen.Game.Menus.Shell;

/// <summary>The page that the main menu shows; <see cref="Garage"/> is its main screen.</summary>
public enum MenuMode
{
    Garage,
    GameMode,
    Location,
    Career,
}

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Where a mover stands.</summary>
public enum MenuItemMoveState { Inside, Outside, Moving }

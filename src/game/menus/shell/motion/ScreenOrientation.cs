namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>The edge of the screen toward which an item leaves.</summary>
public enum ScreenOrientation { Left, Right, Top, Bottom }

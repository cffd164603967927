namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>The side of a text on which its companion stays.</summary>
public enum PositionWrtText { Left, Right }

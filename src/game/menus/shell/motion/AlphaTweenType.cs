namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>The fade that goes with a scale tween.</summary>
public enum AlphaTweenType { None, ToZero, ToOne }

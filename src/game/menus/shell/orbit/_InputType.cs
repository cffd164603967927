namespace Pallowen.Game.Menus.Shell.Orbit;

/// <summary>What points: the left mouse button, the right one, or a finger.</summary>
public enum _InputType { None, Mouse1, Mouse2, Touch }

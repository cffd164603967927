namespace Pallowen.Game.Menus.Shell.Orbit;

/// <summary>Whether a pointer is held, has just gone down or has just come up.</summary>
public enum _InputState { On, Down, Up }

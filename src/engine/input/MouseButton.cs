namespace Pallowen.Engine.Input;

/// <summary>The mouse buttons that the game can read.</summary>
public enum MouseButton { Left, Right }

namespace Pallowen.Engine.Input;

/// <summary>What a pointer did.</summary>
public enum PointerAction { Move, Down, Up, Wheel }

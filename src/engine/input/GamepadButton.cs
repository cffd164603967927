namespace Pallowen.Engine.Input;

/// <summary>A gamepad's buttons by position; a trigger counts as a button once it is pulled far enough.</summary>
public enum GamepadButton { North, South, West, East, DPadLeft, DPadRight, LeftTrigger, RightTrigger }

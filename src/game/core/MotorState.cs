namespace Pallowen.Game.Core;

/// <summary>Whether the bike can crash, or blinks unharmed after a reset.</summary>
public enum MotorState
{
    Blinking,
    Going,
}

namespace Pallowen.Game.Race.Controls;

/// <summary>How the player steers. The numbers are saved, and the names are text keys.</summary>
public enum SteeringType
{
    Tilt,
    Buttons,
    Handlebar,
    Gamepad,
}

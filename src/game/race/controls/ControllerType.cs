namespace Pallowen.Game.Race.Controls;

/// <summary>The kind of driving input.</summary>
public enum ControllerType
{
    Keyboard,
    Touch,
}

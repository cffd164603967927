namespace Pallowen.Game.Core;

/// <summary>Whether the road has oncoming traffic. The numbers are saved, and the names are text keys.</summary>
public enum DifficultyMode
{
    OneWay,
    TwoWay,
}

namespace Pallowen.Game.Core;

/// <summary>Whether the ride still counts.</summary>
public enum GameState
{
    Running,
    Finished,
}

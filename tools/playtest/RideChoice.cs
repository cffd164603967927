using Pallowen.Game.Core;

namespace Pallowen.Playtest;

/// <summary>What a player picks before a ride.</summary>
internal sealed record RideChoice(GameMode Mode, DifficultyMode Direction, Location Location, TimeOfDay Time)
{
    /// <summary>Asks for the ride's scene, from wherever the game is.</summary>
    public void Start()
    {
        (GameStateManager.gameMode, GameStateManager.difficultyMode, GameStateManager.location, GameStateManager.timeOfDay) =
            this;
        Utility.ResumeGame(doNotFadeInSfx: false);
        Utility.StartGame();
    }
}

using Pallowen.Game.Core.Progress;

namespace Pallowen.Game.Core;

/// <summary>What the player chose for the next ride, and the state of the ride that runs.</summary>
public static class GameStateManager
{
    public static GameMode gameMode = GameMode.Endless;
    public static DifficultyMode difficultyMode = DifficultyMode.OneWay;
    public static Location location = Location.Highway;
    public static TimeOfDay timeOfDay = TimeOfDay.Noon;

    public static bool isLensFlareActive;
    public static bool isRaining;
    public static bool isSnowing;

    /// <summary>The traffic pool has been shown once; spawning waits for that.</summary>
    public static bool trafficWarmedUp;

    /// <summary>In percent.</summary>
    public static int trafficDensityForRelaxMode = 30;

    /// <summary>From world units a second to the km/h that the player reads, and back.</summary>
    public static float msToKmhFactor = 2.5f;
    public static float oneOverMsToKmhFactor = 0.4f;

    /// <summary>The km/h below which a close pass scores nothing.</summary>
    public static float minOvertakeSpeed = 100;

    /// <summary>The edges of the drivable road, from its centre.</summary>
    public static float terrainLeftBorder = -9;
    public static float terrainRightBorder = 9;

    public static int selectedMotorIndex;
    public static float braking = 100;
    public static GameState gameState = GameState.Running;
    public static MotorState motorState = MotorState.Going;

    /// <summary>The continues that this ride still allows, and those it has used.</summary>
    public static int lifeCount;
    public static int usedLifeCount;

    public static bool isInCrossroad;

    public static bool IsRiding => gameState == GameState.Running;
    public static bool IsDark => timeOfDay != TimeOfDay.Noon;
    public static bool HasTimeLimit => gameMode is GameMode.Career or GameMode.TimeTrial;

    /// <summary>Clears what the last ride left behind.</summary>
    public static void Reset()
    {
        gameState = GameState.Running;
        motorState = MotorState.Going;
        lifeCount = MotorManager.Selected.lifeCount + 1;
        usedLifeCount = 0;
        isInCrossroad = false;
        isLensFlareActive = false;
    }
}

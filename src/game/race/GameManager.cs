using Pallowen.Game.Core;

namespace Pallowen.Game.Race;

public sealed class GameManager : SingleInstance<GameManager>
{
    public float distanceInMeters, maxSpeedAchieved, speedOnCrash, catwalkerTimer; // PENDING
    public int maxCombo, overtakeCount, overtakeCountOver200; // PENDING

    public float GetScore() => 0; // PENDING
}

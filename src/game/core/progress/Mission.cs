using static Pallowen.Game.Core.Progress.MissionState;

namespace Pallowen.Game.Core.Progress;

/// <summary>One career mission: its goal, place and rewards, and how far the player has come with it.</summary>
public sealed class Mission
{
    private const int ReplayShare = 20;
    private const int LeastReplayCash = 50;
    private const int MostReplayCash = 1000;
    private const float TwoWayDifficultyFactor = 1.2f;

    public MissionType missionType;
    public MissionState missionState = LockedHard;
    public int highestScore;
    public float totalDistanceInMeters;
    public int totalDistanceInKm;

    /// <summary>The checkpoints on the way to the finish, and the seconds that each adds.</summary>
    public int cpCount;
    public int cpTimeIncrement;

    /// <summary>Seconds on the clock at the start.</summary>
    public int duration;

    /// <summary>The close passes or the combo to reach.</summary>
    public int targetCount;

    public int goldReward;
    public int cashReward;

    /// <summary>The seconds that must be left to earn the star and its gold.</summary>
    public int timeForGold;

    public Location location;
    public DifficultyMode difficultyMode;
    public TimeOfDay timeOfDay;

    /// <summary>The bike power that the mission is made for.</summary>
    public float missionDifficulty;

    /// <summary>A negative <paramref name="difficulty"/> is worked out from the goal.</summary>
    public Mission(
        MissionType type, int km, int checkpoints, int checkpointSeconds, int seconds, int target,
        Location place, DifficultyMode road, TimeOfDay time, int gold, int cash, int starSeconds, float difficulty)
    {
        (missionType, totalDistanceInKm, totalDistanceInMeters) = (type, km, km * 1000f);
        (cpCount, cpTimeIncrement, duration, targetCount) = (checkpoints, checkpointSeconds, seconds, target);
        (location, difficultyMode, timeOfDay) = (place, road, time);
        (goldReward, cashReward, timeForGold, missionDifficulty) = (gold, cash, starSeconds, difficulty);
        if (difficulty < 0) missionDifficulty = CalculateDifficulty();
    }

    public bool IsLocked() => missionState is LockedEasy or LockedNormal or LockedHard;

    public bool IsReady() => missionState is ReadyEasy or ReadyNormal or ReadyHard;

    public bool IsCompleted() => missionState is Completed or CompletedWithStar;

    public bool IsEasy() => missionState is LockedEasy or ReadyEasy;

    public bool IsNormal() => missionState is LockedNormal or ReadyNormal;

    public bool IsHard() => missionState is LockedHard or ReadyHard;

    /// <summary>The full reward until the mission is completed, and a small share of it for a replay.</summary>
    public int GetCashReward() =>
        2 * (IsCompleted() ? Math.Clamp(cashReward / ReplayShare, LeastReplayCash, MostReplayCash) : cashReward);

    public int GetGoldReward() => goldReward;

    public float CalculateDifficulty()
    {
        float difficulty = missionType switch
        {
            MissionType.Finish_in_Time => PowerToCoverDistanceIn(duration + cpCount * cpTimeIncrement),
            MissionType.Y_Overtakes_in_X_Secs => MathF.Max(targetCount / (duration - 5f) * 700 - 330, 20),
            MissionType.Y_MaxCombo_in_X_Secs => targetCount * 200f / (duration - 8),
            _ => PowerToCoverDistanceIn(duration),
        };
        return difficultyMode == DifficultyMode.TwoWay ? difficulty * TwoWayDifficultyFactor : difficulty;
    }

    private float PowerToCoverDistanceIn(int seconds) => (totalDistanceInMeters * 1.2f / seconds - 84) * 1.5f + 40;
}

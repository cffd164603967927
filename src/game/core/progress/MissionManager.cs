/*
 * Keeps the career missions as a list of worlds and answers questions about them from each
 * mission's state. On creation it readies the first mission and then loads the saved progress.
 * Grading compares the bike's power with a mission's difficulty and changes only the easy, normal
 * or hard part of the state, so it must run again when the bike or its power changes.
 * CalculateActiveIndex reads the states and overwrites the active pair of indexes, but leaves the
 * selected pair alone.
 */
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using static Pallowen.Game.Core.Progress.MissionState;

namespace Pallowen.Game.Core.Progress;

/// <summary>The career: its missions by world, the one selected, and how hard each is for the player's bike.</summary>
public sealed partial class MissionManager : SingleInstance<MissionManager>
{
    /// <summary>
    /// Counted from zero, so this is the fifth mission of the first world.
    /// </summary>
    private const int FirstOvertakeMission = 4;
    private const int PowerStep = 5;

    public List<List<Mission>> missionList = BuildWorlds();

    // The career page opens on the active mission; the next career ride plays the selected one.
    public int activeWorldIndex;
    /// <summary>
    /// Used together with selectedMissionIndex as unchecked list indexes, so set both to a mission
    /// that exists.
    /// </summary>
    public int selectedWorldIndex;
    public int activeMissionIndex;
    public int selectedMissionIndex;

    private IEnumerable<Mission> AllMissions => missionList.SelectMany(world => world);

    public Mission GetSelectedMission() => missionList[selectedWorldIndex][selectedMissionIndex];

    /// <summary>The mission after the selected one, which must not be the last of all.</summary>
    public Mission GetNextMission() =>
        missionList[selectedWorldIndex].ElementAtOrDefault(selectedMissionIndex + 1) ?? missionList[selectedWorldIndex + 1][0];

    /// <summary>
    /// Compares references, so a mission with the same values elsewhere in the list does not match.
    /// </summary>
    public bool IsSelectedMissionLastMission() => GetSelectedMission() == missionList[^1][^1];

    /// <summary>
    /// Looks at the final mission alone and takes the earlier ones as done.
    /// </summary>
    public bool AreAllMissionsCompleted() => missionList[^1][^1].IsCompleted();

    public bool IsSelectedMissionFirstOvertakeMission() =>
        selectedWorldIndex == 0 && selectedMissionIndex == FirstOvertakeMission;

    public bool IsFifthMissionCompleted() => missionList[0][FirstOvertakeMission].IsCompleted();

    /// <summary>Counts from the first mission up to the first gap.</summary>
    public int GetCompletedMissionCount() => AllMissions.TakeWhile(mission => mission.IsCompleted()).Count();

    /// <summary>
    /// Gives the first mission not yet completed, whether ready or locked, or the last one when the
    /// world is done.
    /// </summary>
    public int GetLastAvailableMissionForWorld(int worldIndex) => FirstOrLastIndex(worldIndex, mission => !mission.IsCompleted());

    public void CalculateActiveIndex()
    {
        // Tests the later world first, because a player who has finished world 1 would otherwise
        // be sent back to it by the finished world 0.
        activeWorldIndex = missionList[1][^1].IsCompleted() ? 2 : missionList[0][^1].IsCompleted() ? 1 : 0;
        activeMissionIndex = FirstOrLastIndex(activeWorldIndex, mission => mission.IsReady());
    }

    /// <summary>Grades every mission against the selected bike.</summary>
    public void CalculateDifficulties()
    {
        float power = MotorManager.Selected.Power;
        foreach (var mission in AllMissions) CalculateDifficultyForMission(power, mission);
    }

    public void CalculateDifficultyForMission(float selectedBikeStr, Mission mission)
    {
        // Completed states carry no grade, and without this return the last line would lock the
        // mission again.
        if (mission.IsCompleted()) return;

        var (ready, locked) = IsDifficultyEasy(selectedBikeStr, mission.missionDifficulty) ? (ReadyEasy, LockedEasy)
            : IsDifficultyImpossible(selectedBikeStr, mission.missionDifficulty) ? (ReadyHard, LockedHard)
            : (ReadyNormal, LockedNormal);
        // Swaps the grade only: a ready mission stays ready and a locked one stays locked.
        mission.missionState = mission.IsReady() ? ready : locked;
    }

    public int GetRecommendedPowerFromDifficulty(float difficulty) => (int)difficulty;

    /// <summary>A tenth below the recommended power, and at least 10 below, rounded up to a whole upgrade.</summary>
    public int GetNeededPowerFromDifficulty(float difficulty)
    {
        // For a difficulty of 153 the margin is 15.3, which leaves 137 after truncation; the next
        // line rounds that up to 140. At 60 the margin is the minimum of 10, which gives 50.
        int needed = (int)(difficulty - 2 * MathF.Max(0.05f * difficulty, PowerStep));
        return (int)MathF.Ceiling((float)needed / PowerStep) * PowerStep;
    }

    /// <summary>
    /// The fraction of the difficulty is dropped first, so a power of 80 is enough for 80.9.
    /// </summary>
    public bool IsDifficultyEasy(float bikeStr, float difficulty) => bikeStr >= GetRecommendedPowerFromDifficulty(difficulty);

    /// <summary>
    /// With a difficulty of 153, a power below 140 is impossible, 140 up to 153 is normal, and 153
    /// or more is easy.
    /// </summary>
    public bool IsDifficultyImpossible(float bikeStr, float difficulty) => bikeStr < GetNeededPowerFromDifficulty(difficulty);

    public string GetMissionDescription(Mission mission) => mission.missionType switch
    {
        Finish => LanguageHelper.GetMissionFinishInTimeText(),
        Passes => LanguageHelper.GetMissionOvertakeText(mission.duration, mission.targetCount),
        Combo => LanguageHelper.GetMissionMaxComboText(mission.duration, mission.targetCount),
        Distance => LanguageHelper.GetMissionDistanceText(mission.duration, mission.totalDistanceInKm),
        _ => "",
    };

    public string GetMissionBonusDescription(Mission mission) => LanguageHelper.GetMissionCompleteEarlyText(mission.timeForGold);

    protected override void OnCreate()
    {
        World.KeepAcrossScenes(Object);
        // Missions start out locked, so this gives a new career its entry point; it comes before
        // the load so that saved progress is applied on top.
        missionList[0][0].missionState = ReadyEasy;
        SaveManager.LoadMissions();
    }

    private int FirstOrLastIndex(int worldIndex, Predicate<Mission> match)
    {
        var world = missionList[worldIndex];
        // FindIndex gives -1 when nothing matches, which becomes the last index, so callers can
        // use the result directly as long as the world is not empty.
        int index = world.FindIndex(match);
        return index < 0 ? world.Count - 1 : index;
    }
}

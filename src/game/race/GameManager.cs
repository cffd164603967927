/*
 * Sets up a ride and steers it from step to step. OnCreate spawns the chosen bike, resets the
 * ride's state, takes the selected mission and prepares the clock, the checkpoints and the road.
 * OnPhysicsStep then feeds the quests, keeps the score while the bike is riding and, after the
 * first countdown, tests for the end. The public fields are the state that these steps share.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Traffic;
using Pallowen.Game.Race.Weather;
using Pallowen.Game.RaceUi;

namespace Pallowen.Game.Race;

/// <summary>The rules of one ride: it sets the ride up, keeps its score and clocks, and says when it is over.</summary>
public sealed partial class GameManager : SingleInstance<GameManager>
{
    private const float TimeTrialSeconds = 100;
    private const float RoadShoulder = 0.2f;

    [Wired] public Template checkPointPrefab = null!;
    [Wired] public Template finishLinePrefab = null!;

    /// <summary>No time limit runs and no goal is tested until the display has counted the ride in.</summary>
    public bool isOnFirstCountdown = true;

    public float scoreCheckTimer;
    public float score;
    public float distanceInMeters;
    public int combo;
    public int maxCombo;
    public int overtakeCount;
    public int overtakeCountOver200;
    public float maxSpeedAchieved;

    /// <summary>In km/h; -1 until the first crash.</summary>
    public float speedOnCrash = -1;

    /// <summary>Seconds on the back wheel at high speed.</summary>
    public float catwalkerTimer;

    public float totalWheelieTimer;
    public ScoreBoostState scoreBoostState;
    public float curHighSpeedTimer;
    public float totalHighSpeedTimer;
    public float curOpposingLaneTimer;
    public float totalOpposingLaneTimer;
    /// <summary>
    /// In seconds. A completed mission sets it to -1, once the star has been decided.
    /// </summary>
    public float timeLeft;
    public float gamePlayTime;
    public bool isMissionCompleted;
    public bool isMissionCompletedWithStar;
    public bool isMissionAlreadyCompletedBefore;
    public float comboTimer = ComboWindow;
    public float endlessNonThrottleTime;
    public MotorMover motorMover = null!;
    public Mission currentMission = null!;
    /// <summary>
    /// Runs parallel to checkPointPassedList: the same index means the same checkpoint, so entries
    /// must be added to both together. Both stay empty unless the mission is of the type
    /// Finish_in_Time.
    /// </summary>
    public List<float> checkPointZList = [];
    public List<bool> checkPointPassedList = [];
    /// <summary>
    /// The distance at the last report to the quests, from which the next portion is measured.
    /// </summary>
    public float lastCheckedDistanceForQuest;

    /// <summary>The template of the bike that the player has chosen.</summary>
    public static Template SelectedBikeTemplate =>
        Resources.Load<Template>($"_Bikes/{MotorManager.Selected.assetBundleName}/{MotorManager.Selected.prefabName}");

    private static InGameHUDManager Hud => InGameHUDManager.Instance;
    private static GameMode Mode => GameStateManager.gameMode;

    public float GetScore() => score;

    protected override void OnCreate()
    {
        motorMover = SelectedBikeTemplate.Spawn(new Double3(MotorMover.StartX, 0, 0)).Require<MotorMover>();
        GameStateManager.Reset();
        AudioManager.Instance.FadeInOnlyMusic();
        AudioManager.Instance.FadeInOnlySfx();

        currentMission = MissionManager.Instance.GetSelectedMission();
        // The default for all modes; SetUpMission replaces it in a career, so it must come first.
        timeLeft = TimeTrialSeconds;
        if (Mode == GameMode.Career) SetUpMission();

        SetUpRoad();
        Globals.gamesPlayed++;
    }

    protected override void OnStart() => WeatherManager.Instance.SetRandomWeather();

    protected override void OnPhysicsStep()
    {
        // Runs before KeepScore, so it sees the distance of an earlier step. What is missing goes
        // into a later portion.
        FeedDistanceToQuests();
        if (GameStateManager.IsRiding) KeepScore();
        // Comes after KeepScore, so that the goals are tested against the distance and combo of
        // this very step.
        if (!isOnFirstCountdown) TestForTheEnd();
    }

    private void SetUpMission()
    {
        timeLeft = currentMission.duration;
        isMissionAlreadyCompletedBefore = currentMission.IsCompleted();
        // Other mission types are not about reaching a place, so they get neither checkpoints nor
        // a finish line.
        if (currentMission.missionType != MissionType.Finish_in_Time) return;

        for (int i = 1; i <= currentMission.cpCount; i++)
        {
            // Spreads the checkpoints evenly and leaves the end to the finish line: 3000 m with 2
            // checkpoints puts them at 1000 and 2000. The rising order is what TestNextCheckPoint
            // relies on.
            float z = currentMission.totalDistanceInMeters / (currentMission.cpCount + 1) * i;
            checkPointPrefab.Spawn(new Double3(0, 0.01, z));
            checkPointZList.Add(z);
            checkPointPassedList.Add(false);
        }

        finishLinePrefab.Spawn(new Double3(0, 0.2, currentMission.totalDistanceInMeters));
    }

    private static void SetUpRoad()
    {
        bool isOneWay = GameStateManager.difficultyMode == DifficultyMode.OneWay;
        string place = GameStateManager.location == Location.City ? "City" : "Generic";
        // The name is put together from place and direction, such as "City_OneWay" or
        // "Generic_TwoWay", and must match a segment that the traffic manager knows.
        TrafficManager.Instance.SetTrafficSegment($"{place}_{(isOneWay ? "OneWay" : "TwoWay")}");

        var road = TrafficManager.Instance.activeTrafficSegment;
        // From the middle of the outermost lane to the border: half a lane and the shoulder, so
        // 2.2 for a lane 4 wide.
        float beyondLane = road.laneWidth * 0.5f + RoadShoulder;
        GameStateManager.terrainRightBorder = road.lanes[^1] + beyondLane;
        // On a one-way road the first lane is the leftmost; otherwise the last opposite lane is.
        // With lanes at 2 and 6, opposite ones at -2 and -6 and a width of 4, the borders are 8.2
        // and -8.2. The lists used must not be empty, or the index throws.
        GameStateManager.terrainLeftBorder = (isOneWay ? road.lanes[0] : road.oppositeLanes[^1]) - beyondLane;
    }
}

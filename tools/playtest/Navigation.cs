using Pallowen.Content;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Race;
using Pallowen.Game.RaceUi;

namespace Pallowen.Playtest;

/// <summary>Gets the player into the menu and into rides.</summary>
internal static class Navigation
{
    private const float Patience = 30;

    /// <summary>Longer than the menu waits before it opens anything by itself.</summary>
    private const float QuietSeconds = 1.5f;

    private const float Glance = 0.25f;

    // What opens by itself, and the handler that closes it without claiming anything.
    private static readonly (Func<bool> IsOpen, string Handler)[] Obstacles =
    [
        (IsNoticeOpen, "OnOKButtonClicked"),
        (() => MenuGlobals.isTutorialProfileActive, "CloseTutorialProfile"),
        (() => MenuGlobals.isTutorialCloudActive, "CloseTutorialCloud"),
        (() => MenuGlobals.isTutorialImpossibleMissionActive, "CloseTutorialImpossibleMission"),
        (() => MenuGlobals.isCrossMainActive, "OnCrossMainCloseClicked"),
        (() => MenuGlobals.isDailyBonusActive, "OnDailyBonusCloseClicked"),
        (() => true, "OnTouchToStartButtonClicked"),
    ];

    // What stands between a ride and its results' buttons. Their handlers are on screen only while they ask for an answer.
    private static readonly string[] RideQuestions =
    [
        "OnTutorialHighSpeedOkClicked", "OnTutorialOvertakeOkClicked", "OnContinueNoClicked",
        "OnPanelRewardOkClicked", "OnFeatureUnlockOkClicked", "OnMissionRewardOkClicked",
    ];

    public static void GoToMenu(this Player player)
    {
        player.EnterMenuScene();
        player.ClearTheWay();
    }

    /// <summary>Stops in the menu's first frame, with the start screen and whatever else opens still to come.</summary>
    public static void EnterMenuScene(this Player player)
    {
        player.PassAgeGate();
        if (!player.WaitUntil(() => Scenes.Current == Utility.MenuScene, Patience))
        {
            throw new LineFailed($"Expected the menu, found the scene {Scenes.Current}.");
        }
    }

    /// <summary>Waits out the studio's mark, and answers the question that a first launch asks after it.</summary>
    public static void PassAgeGate(this Player player)
    {
        bool IsPast() => Scenes.Current is not ("" or GameContent.FirstScene);

        player.WaitUntil(() => IsPast() || Hands.CanClick("OnRightButtonClicked"), Patience);
        if (IsPast()) return;

        player.Click("OnRightButtonClicked");
        player.Click("OnStartButtonClicked");
        player.WaitUntil(IsPast, Patience);
    }

    public static void RideMission(this Player player, int world, int index)
    {
        player.Launch();
        var career = MissionManager.Instance;
        var mission = career.missionList.ElementAtOrDefault(world)?.ElementAtOrDefault(index)
            ?? throw new LineFailed("There is no such mission.");
        (career.selectedWorldIndex, career.selectedMissionIndex) = (world, index);
        player.Ride(new(GameMode.Career, mission.difficultyMode, mission.location, mission.timeOfDay));
    }

    public static void Ride(this Player player, RideChoice choice)
    {
        player.Launch();
        player.AwaitGo(choice.Start);
    }

    public static void AwaitGo(this Player player, Action startRide)
    {
        int ridesBefore = Globals.gamesPlayed;
        startRide();
        if (!player.WaitUntil(() => Globals.gamesPlayed > ridesBefore && !GameManager.Instance.isOnFirstCountdown, Patience))
        {
            throw new LineFailed($"Expected the ride to begin, found no \"Go\" in the scene {Scenes.Current}.");
        }
    }

    /// <summary>Lets the ride go on for a time, or to its results if they come sooner.</summary>
    public static void RideOn(this Player player, float seconds)
    {
        string? Question() => Array.Find(RideQuestions, Hands.CanClick);
        bool IsOver() =>
            World.Find<InGameHUDManager>() is { isPanelGameOverActive: true } && Hands.CanClick("OnHomeButtonClicked");

        for (double end = Time.RealNow + seconds; Time.RealNow < end && !IsOver(); player.Wait(Glance))
        {
            if (Question() is { } handler) player.Click(handler);
        }
    }

    // Asking for the instance between two scenes would make one.
    private static bool IsNoticeOpen() =>
        World.Find<MenuMessageManager>() is { messageBoxType: MessageBoxType.Info } box && box.IsActive();

    private static void Launch(this Player player)
    {
        if (Globals.gamesPlayed == 0 && MenuGlobals.isOnStartingScreen) player.GoToMenu();
    }

    private static void ClearTheWay(this Player player)
    {
        string? Closer() => Obstacles.FirstOrDefault(obstacle => obstacle.IsOpen() && Hands.CanClick(obstacle.Handler)).Handler;

        for (double deadline = Time.RealNow + Patience; Time.RealNow < deadline && !GameLoop.IsQuitting;)
        {
            if (player.WaitUntil(() => Closer() is not null, QuietSeconds)) player.Click(Closer()!);
            else if (MenuGlobals.isButtonsReady && Scenes.Current == Utility.MenuScene) return;
        }

        throw new LineFailed("Expected the menu to take clicks, found that it never settled.");
    }
}

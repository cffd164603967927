using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Race;
using Pallowen.Game.RaceUi;
using Pallowen.Playtest.Riding;

namespace Pallowen.Playtest.Soak;

/// <summary>
/// The autopilot plays the career through the menus. It spends only what its rides pay: it claims no bonus, watches no video,
/// spends no gold, and takes only the continue that is free.
/// </summary>
internal static class CareerRun
{
    /// <summary>A mission that is not won after so many tries and side rides is a wall.</summary>
    private const int WallRides = 12;

    private const float MostSideRidesAMission = 2;

    /// <summary>After so many lost tries in a row the rider goes to earn some cash.</summary>
    private const int TriesBeforeSideRide = 3;

    /// <summary>An endless ride is given up after this long, which is about what a time trial takes.</summary>
    private const float EndlessSeconds = 120;

    private const float LongestRide = 900;

    private const string Heading =
        "mission  tries  side rides  continues  crashes  seconds left  star  power  recommended  level        cash  bike";

    public static Mission NextMission
    {
        get
        {
            var missions = Career.missionList.SelectMany(world => world).ToList();
            return missions.Find(mission => !mission.IsCompleted()) ?? missions[^1];
        }
    }

    private static MissionManager Career => MissionManager.Instance;
    private static InGameHUDManager Hud => InGameHUDManager.Instance;

    public static void Play(Player player, int missions)
    {
        player.GoToMenu();
        Console.WriteLine(Heading);
        var tallies = new List<Tally>();
        while (Career.GetCompletedMissionCount() < missions && !Career.AreAllMissionsCompleted())
        {
            tallies.Add(Win(player, NextMission));
        }

        int sideRides = tallies.Sum(one => one.SideRides);
        Console.WriteLine($"{tallies.Count} missions in {Time.RealNow / 3600:0.0} hours: {tallies.Sum(one => one.Tries)} tries, "
            + $"{sideRides} side rides and {tallies.Sum(one => one.Continues)} free continues; for one mission at most "
            + $"{tallies.Max(one => (int?)one.Tries)} tries and {tallies.Max(one => (int?)one.SideRides)} side rides");
        if (sideRides > MostSideRidesAMission * tallies.Count)
        {
            throw new LineFailed($"Expected at most {MostSideRidesAMission} side rides a mission.");
        }
    }

    private static Tally Win(Player player, Mission mission)
    {
        var tally = new Tally();
        int number = Career.GetCompletedMissionCount() + 1, crashesBefore = PlayerStats.lifetimeCrashes, lostInARow = 0;
        int recommended = Career.GetRecommendedPowerFromDifficulty(mission.missionDifficulty);
        while (!mission.IsCompleted())
        {
            if (tally.Tries + tally.SideRides == WallRides)
            {
                throw new LineFailed($"Mission {number} is a wall: {tally.Tries} tries and {tally.SideRides} side rides, "
                    + $"with power {MotorManager.Selected.Power}, level {PlayerStats.level} and {PlayerStats.totalCash} cash.");
            }

            // Each lost try makes the rider want one more upgrade than is recommended.
            player.BuyPower(recommended + tally.Tries * MotorProperties.perUpgradeIncrement);
            bool isOutOfReach = Career.IsDifficultyImpossible(MotorManager.Selected.Power, mission.missionDifficulty);
            bool isSideRide = isOutOfReach || lostInARow == TriesBeforeSideRide;
            var sideMode = PlayerStats.level < LockInfo.timeTrialOneWayLevelRequirement ? GameMode.Endless : GameMode.TimeTrial;
            Ride(player, isSideRide ? sideMode : GameMode.Career, tally);
            if (isSideRide) (tally.SideRides, lostInARow) = (tally.SideRides + 1, 0);
            else (tally.Tries, lostInARow) = (tally.Tries + 1, lostInARow + 1);
        }

        var bike = MotorManager.Selected;
        Console.WriteLine($"{number,7}{tally.Tries,7}{tally.SideRides,12}{tally.Continues,11}"
            + $"{PlayerStats.lifetimeCrashes - crashesBefore,9}{tally.SecondsLeft,14:0.0}"
            + $"{(mission.missionState == MissionState.CompletedWithStar ? "*" : ""),6}{bike.Power,7}{recommended,13}"
            + $"{PlayerStats.level,7}{PlayerStats.totalCash,12:N0}  {bike.nickName}");
        return tally;
    }

    private static void Ride(Player player, GameMode mode, Tally tally)
    {
        if (MenuGlobals.menuMode != MenuMode.Career || mode != GameMode.Career)
        {
            if (MenuGlobals.menuMode != MenuMode.Garage) player.GoHome();
            player.ChooseMode(mode);
        }

        player.Play();

        // A won ride's clock is set below zero.
        var ride = GameManager.Instance;
        void NoteClock() => tally.SecondsLeft = ride.isMissionCompleted ? tally.SecondsLeft : ride.timeLeft;
        player.BeforeFrame += NoteClock;
        RideToTheResults(player, tally);
        player.BeforeFrame -= NoteClock;

        bool goesOn = mode == GameMode.Career && ride.isMissionCompleted && !Career.AreAllMissionsCompleted();
        string exit = goesOn ? "OnNextMissionButtonClicked" : "OnHomeButtonClicked";
        player.Persist("the menu", () => MenuRoutes.IsInMenu, () => player.ClickAnyOf("OkClicked", exit));
        player.GoToMenu();
    }

    private static void RideToTheResults(Player player, Tally tally)
    {
        bool isEndless = GameStateManager.gameMode == GameMode.Endless;
        Autopilot.RideUntilItEnds(player, isEndless ? EndlessSeconds : LongestRide);
        if (Hud.isPanelContinueActive && Utility.GetContinuePrice() == 0 && GameStateManager.gameMode == GameMode.Career)
        {
            player.Click("OnContinueYesClicked");
            tally.Continues++;
            Autopilot.RideUntilItEnds(player, LongestRide);
        }

        // With no hands on it the bike runs into something, or the ride is ended for idling. The continue offer runs out.
        if (!player.WaitUntil(() => Hud.isPanelGameOverActive, LongestRide)) throw new LineFailed("Expected the ride to end.");
    }

    private sealed class Tally
    {
        public int Tries { get; set; }
        public int SideRides { get; set; }
        public int Continues { get; set; }
        public float SecondsLeft { get; set; }
    }
}

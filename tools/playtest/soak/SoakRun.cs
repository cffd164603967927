using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Race;
using Pallowen.Game.RaceUi;
using Pallowen.Playtest.Riding;

namespace Pallowen.Playtest.Soak;

/// <summary>The monkey under watch. After each of its stretches there must be a way to the main menu and into a ride.</summary>
internal static class SoakRun
{
    private const float ShortestStretch = 20, LongestStretch = 160, LongestRide = 180;
    private const float LastSeconds = 1, LastMeters = 40, RewardsSeconds = 8;

    private const int LogLinesOfAFailure = 16;
    private const double Megabyte = 1 << 20;

    private enum Moment { Start, LastSecond, End, Rewards }

    public static void Play(Player player, float seconds)
    {
        try
        {
            PlayStretches(player, seconds);
        }
        catch (LineFailed failure)
        {
            throw new LineFailed($"{failure.Message}\nAt {Time.RealNow:0.00}, after:\n  "
                + string.Join("\n  ", Player.LogLines.Last(LogLinesOfAFailure)));
        }
    }

    private static void PlayStretches(Player player, float seconds)
    {
        var coverage = new Coverage();
        var watchdog = new Watchdog(coverage);
        var random = player.Random;
        int stretches = 0, framesInRides = 0, ridesBefore = Globals.gamesPlayed;
        List<double> heap = [];
        double start = Time.RealNow;
        void CountRiding() => framesInRides += MenuRoutes.IsInRide ? 1 : 0;

        player.BeforeFrame += watchdog.Look;
        for (float left = seconds; left > 0; stretches++)
        {
            float stretch = MathF.Min(left, float.Lerp(ShortestStretch, LongestStretch, random.NextSingle()));
            left -= stretch;
            player.BeforeFrame += CountRiding;
            Monkey.Play(player, stretch);
            player.BeforeFrame -= CountRiding;
            player.GoHome(byEscape: random.Next(2) == 0);
            ExpectNothingOpen();
            heap.Add(GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
            StartRide(player);
            RideForTheMonkey(player);
        }

        player.BeforeFrame -= watchdog.Look;
        coverage.Print();
        int rides = Globals.gamesPlayed - ridesBefore;
        // The time that it played is more than it was given, since the ways home and the autopilot's rides come on top.
        Console.WriteLine($"played {Time.RealNow - start:0} {stretches} {rides} {framesInRides / Player.FramesPerSecond}");

        // At the main menu after each stretch, where one visit is like the next: a game that keeps what it should let go shows.
        if (heap.Count > 0) Console.WriteLine($"heap {heap[0]:0.00} {heap[^1]:0.00}");
    }

    // The monkey gets nowhere on a bike, so the autopilot takes it to one of the moments at which a ride changes its state.
    private static void RideForTheMonkey(Player player)
    {
        var (hud, ride) = (InGameHUDManager.Instance, GameManager.Instance);
        bool IsAboutToEnd() => ride.timeLeft < LastSeconds
            || (GameStateManager.gameMode == GameMode.Career
                && ride.distanceInMeters > hud.currentMission.totalDistanceInMeters - LastMeters);

        var moment = (Moment)player.Random.Next(Enum.GetValues<Moment>().Length);
        if (moment == Moment.Start) return;

        // A hint that holds the ride comes only once, so it is always left to the monkey.
        Autopilot.RideUntilItEnds(player, GameStateManager.HasTimeLimit ? LongestRide : ShortestStretch,
            orUntil: () => Utility.IsGamePaused() || (moment == Moment.LastSecond && IsAboutToEnd()));
        if (moment == Moment.Rewards) player.Wait(player.Random.NextSingle() * RewardsSeconds);
    }

    // The back key goes by these flags, so one that is left set swallows a press.
    private static void ExpectNothingOpen()
    {
        var flags = typeof(MenuGlobals).GetFields().Where(field => field.Name.EndsWith("Active") && field.GetValue(null) is true);
        if (flags.FirstOrDefault() is { } flag) throw new LineFailed($"Expected a clear main screen, found {flag.Name}.");
    }

    private static void StartRide(Player player)
    {
        var (career, mission) = (MissionManager.Instance, CareerRun.NextMission);
        bool isOutOfReach = career.IsDifficultyImpossible(MotorManager.Selected.Power, mission.missionDifficulty);
        (GameMode Mode, bool IsOpen)[] choices =
        [
            (GameMode.Career, !isOutOfReach), (GameMode.Career, !isOutOfReach),
            (GameMode.Endless, PlayerStats.level >= LockInfo.endlessOneWayLevelRequirement),
            (GameMode.TimeTrial, PlayerStats.level >= LockInfo.timeTrialOneWayLevelRequirement),
            (GameMode.Relax, PlayerStats.level >= LockInfo.relaxOneWayLevelRequirement),
        ];
        player.ChooseMode(player.Random.GetItems(Array.FindAll(choices, choice => choice.IsOpen), 1)[0].Mode);
        player.Play();
    }
}

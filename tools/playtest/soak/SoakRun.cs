using Pallowen.Game.Core;
using Pallowen.Playtest.Riding;

namespace Pallowen.Playtest.Soak;

/// <summary>The monkey under watch. After each of its stretches there must be a way to the main menu and into a ride.</summary>
internal static class SoakRun
{
    private const float ShortestStretch = 20, LongestStretch = 160, LongestRide = 60;

    private const int LogLinesOfAFailure = 16;

    public static void Play(Player player, float seconds)
    {
        try
        {
            PlayStretches(player, seconds);
        }
        catch (LineFailed failure)
        {
            throw new LineFailed($"{failure.Message}\nAt {Time.RealNow:0.00}, after:\n  "
                + string.Join("\n  ", Player.LogLines.TakeLast(LogLinesOfAFailure)));
        }
    }

    private static void PlayStretches(Player player, float seconds)
    {
        var coverage = new Coverage();
        var watchdog = new Watchdog(coverage);
        var random = player.Random;
        int stretches = 0, ridesBefore = Globals.gamesPlayed;

        player.BeforeFrame += watchdog.Look;
        for (float left = seconds; left > 0; stretches++)
        {
            float stretch = MathF.Min(left, float.Lerp(ShortestStretch, LongestStretch, random.NextSingle()));
            left -= stretch;
            Monkey.Play(player, stretch);
            player.GoHome(byEscape: random.Next(2) == 0);
            StartRide(player);

            // The monkey wins no mission, so it is often left at the end of a ride that was ridden well.
            if (random.Next(2) == 0) Autopilot.RideUntilItEnds(player, LongestRide);
        }

        player.BeforeFrame -= watchdog.Look;
        coverage.Print();
        Console.WriteLine($"played {seconds} {stretches} {Globals.gamesPlayed - ridesBefore}");
    }

    private static void StartRide(Player player)
    {
        var (career, mission) = (MissionManager.Instance, CareerRun.NextMission);
        bool isOutOfReach = career.IsDifficultyImpossible(MotorManager.Selected.Power, mission.missionDifficulty);
        player.ChooseMode(isOutOfReach ? GameMode.Endless : GameMode.Career);
        player.Play();
    }
}

/*
 * Starts the game several times, each with a fresh data folder, and waits for the first-picture
 * line in its log to tabulate the median and slowest launch.
 */
using System.Diagnostics;
using Pallowen.Desktop;

namespace Pallowen.Bench.Sections;

/// <summary>Times the real program from the start of its process to its first picture.</summary>
internal static class Launch
{
    private const int Launches = 5;

    public static void Measure()
    {
        // Sorted ascending, so of five times index 5 / 2 = 2 is the median and the last is the
        // slowest.
        double[] seconds = [.. Enumerable.Range(0, Launches).Select(_ => Time()).Order()];
        Table.Begin("Launch", $"Of {Launches} launches", "Median", "Slowest");
        Table.Row("To the first picture", $"{seconds[Launches / 2]:0.00} s", $"{seconds[^1]:0.00} s");
    }

    private static double Time()
    {
        var data = Directory.CreateTempSubdirectory("pallowen-bench-");
        string log = Path.Combine(data.FullName, "log.txt");
        var clock = Stopwatch.StartNew();
        string[] arguments = [typeof(GameSession).Assembly.Location, "--data", data.FullName];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
        })!;
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(GameWindow.FirstPictureLine))
        {
            // This wait is also the pause between looks at the log. A game that exits early ends
            // the run with its error output.
            if (game.WaitForExit(milliseconds: 5)) throw new InvalidOperationException(game.StandardError.ReadToEnd());
        }

        clock.Stop();
        game.Kill();
        // `Kill` does not wait for the end, and the folder should go only after the process has.
        game.WaitForExit();
        data.Delete(recursive: true);
        return clock.Elapsed.TotalSeconds;
    }
}

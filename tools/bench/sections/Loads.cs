/*
 * Times scene changes in one running game: the menu, each place the filter admits, the last ride
 * again, and the menu once more. `Time` makes the wish inside `Rig.Watch`, which draws each frame
 * as it is played, and stops its clocks when the wanted scene is current. It then watches two more
 * seconds for hitches. The order matters, since later rows start from the scene that earlier ones
 * left.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Pallowen.Game.Core;
using Pallowen.Playtest;

namespace Pallowen.Bench.Sections;

/// <summary>Times each scene from the wish for it to its first picture, with the loading screen drawn meanwhile.</summary>
internal static class Loads
{
    private const float Patience = 300;

    public static void Measure(Regex filter)
    {
        using var rig = new Rig();
        Table.Begin(
            "Scene loads, on High", "Scene", "To its first picture", "Processor time", "Longest frame while it loads",
            "Longest frame in its first 2 s");
        rig.Watch(rig.Player.PassAgeGate);
        Time(rig, "Menu, first", Utility.MenuScene, () => Rig.Prepare(GraphicsQuality.High));
        rig.Player.GoToMenu();
        foreach (var (name, ride) in Rig.Places(filter)) Time(rig, name, Utility.GetRaceSceneName(ride.Location, ride.Time), () =>
        {
            Rig.Prepare(GraphicsQuality.High);
            ride.Start();
        });
        Time(rig, "The same ride again", Scenes.Current, Utility.StartGame);
        Time(rig, "Menu, after a ride", Utility.MenuScene, Utility.LoadMenuScene);
    }

    private static void Time(Rig rig, string name, string scene, Action ask)
    {
        var (clock, processor) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        var loading = rig.Watch(() =>
        {
            ask();
            // One frame is played before names are compared, as a repeated ride wants a scene
            // whose name is already current.
            rig.Player.Step();
            if (!rig.Player.WaitUntil(() => Scenes.Current == scene, Patience))
                throw new TimeoutException($"{scene} never came.");
        });
        // Read before the two further seconds, which must not count. The elapsed time includes the
        // sleeps that pace the frames.
        var (seconds, work) = (clock.Elapsed.TotalSeconds, (Environment.CpuUsage.TotalTime - processor).TotalSeconds);
        double longest = rig.Watch(() => rig.Player.Wait(2)).Max(frame => frame.Milliseconds);
        // The last of them is the scene's own first picture, which takes the end of the load.
        double longestLoading = loading.SkipLast(1).Select(frame => frame.Milliseconds).DefaultIfEmpty().Max();
        Table.Row(name, $"{seconds:0.00} s", $"{work:0.0} s", $"{longestLoading:0} ms", $"{longest:0} ms");
    }
}

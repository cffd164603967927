using System.Text.RegularExpressions;
using Pallowen.Game.Core;
using Pallowen.Playtest;

namespace Pallowen.Bench.Sections;

/// <summary>Measures the frame rate in every place, by day and by night, at each quality.</summary>
internal static class Rides
{
    /// <summary>Long enough to pass through most of a place's stretches.</summary>
    private const float Seconds = 60;

    private const int Pictures = 120;

    public static void Measure(Regex filter)
    {
        using var rig = new Rig();
        rig.Player.GoToMenu();
        Table.Begin(
            "Rides in the densest traffic", "Place", "Quality", "Frames a second", "In the slowest tenth", "Longest frame",
            "Processor time a frame", "Most draw calls", "Triangles");
        foreach (var quality in Enum.GetValues<GraphicsQuality>().Reverse())
        {
            foreach (var (name, ride) in Rig.Places(filter, $"{quality}"))
            {
                rig.Ride(ride, quality);

                // The scene's first picture counts as part of its load.
                rig.Show();
                Cost[] frames = [.. rig.Sample(Seconds, Pictures).OrderByDescending(frame => frame.Milliseconds)];
                Table.Row(
                    name, $"{quality}", Rate(frames), Rate(frames[..(Pictures / 10)]), $"{frames[0].Milliseconds:0} ms",
                    $"{frames.Average(frame => frame.ProcessorMilliseconds):0} ms", $"{frames.Max(frame => frame.DrawCalls)}",
                    $"{frames.Average(frame => frame.Triangles):0}");
            }
        }
    }

    public static string Rate(IEnumerable<Cost> frames) => $"{1000 / frames.Average(frame => frame.Milliseconds):0}";
}

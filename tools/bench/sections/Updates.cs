using System.Text.RegularExpressions;
using Pallowen.Game.Core;
using Pallowen.Playtest;

namespace Pallowen.Bench.Sections;

/// <summary>Measures what a ride's frame costs apart from its picture, and the garbage that it leaves.</summary>
internal static class Updates
{
    private const int WarmUpSeconds = 20, Seconds = 60, Pictures = 60;

    public static void Measure(Regex filter)
    {
        using var rig = new Rig();
        rig.Player.GoToMenu();
        Table.Begin("A ride's frame in the densest traffic", "Place", "Update", "Allocated", "Allocated with drawing");
        foreach (var (name, ride) in Rig.Places(filter))
        {
            rig.Ride(ride, GraphicsQuality.High);
            rig.Player.Wait(WarmUpSeconds);
            var frames = new (TimeSpan Time, long Bytes)[Player.FramesIn(Seconds)];
            for (int i = 0; i < frames.Length; i++)
            {
                rig.Player.Step();
                frames[i] = rig.Player.LastFrameCost;
            }

            // The first pictures of a scene paint its glyphs and fill the renderer's lists.
            double drawn = rig.Sample(2f * Pictures / Player.FramesPerSecond, 2 * Pictures).Skip(Pictures).Average(f => f.Bytes);
            Table.Row(
                name, $"{frames.Average(frame => frame.Time.TotalMilliseconds):0.000} ms",
                $"{frames.Average(frame => frame.Bytes):0} B", $"{drawn:0} B");
        }
    }
}

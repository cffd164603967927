/*
 * Plays a stretch frame by frame, timing each one, and prints the averages as one line of JSON.
 * The update's time and bytes come from the player's own count, and the whole frame's time from a
 * clock around step and present. Without a window the drawing figures are left out.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Pallowen.Playtest;

/// <summary>Measures a stretch of play.</summary>
internal static class Stats
{
    private const double Megabyte = 1 << 20;

    public static void Print(Player player, float seconds)
    {
        // At least one frame, since averaging an empty array throws.
        var frames = new Frame[Math.Max(1, Player.FramesIn(seconds))];

        // Nothing was drawn before, so the first picture pays for uploads and shaders that a real run has long had.
        player.Window?.Present();
        for (int i = 0; i < frames.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            player.Step();
            player.Window?.Present();
            var (triangles, drawCalls) = player.Window?.Renderer.Drawn ?? default;
            var (update, bytes) = player.LastFrameCost;
            var whole = Stopwatch.GetElapsedTime(start);
            frames[i] = new(update.TotalMilliseconds, bytes, whole.TotalMilliseconds, triangles, drawCalls);
        }

        // The heap is read after a forced collection, so garbage from the stretch is not counted,
        // while the peak covers the process's whole life so far.
        var figures = new Dictionary<string, double>
        {
            ["updateMs"] = Math.Round(frames.Average(frame => frame.UpdateMs), 4),
            ["bytesPerFrame"] = Math.Round(frames.Average(frame => frame.Bytes)),
            ["heapMb"] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1),
            ["peakMb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte),
        };
        if (player.Window is { } window)
        {
            figures["fps"] = Math.Round(1000 / frames.Average(frame => frame.WholeMs), 1);
            // The index is rounded down and stays in range: 600 frames give 599 * 99 / 100 = 593,
            // with six slower frames above it, and a single frame gives 0.
            figures["p99Ms"] =
                Math.Round(frames.Select(frame => frame.WholeMs).Order().ElementAt((frames.Length - 1) * 99 / 100), 1);
            figures["triangles"] = Math.Round(frames.Average(frame => frame.Triangles));
            figures["drawCalls"] = Math.Round(frames.Average(frame => frame.DrawCalls));
            figures["gpuObjects"] = window.Renderer.CountObjects();
        }

        Console.WriteLine(JsonSerializer.Serialize(figures));
    }

    private readonly record struct Frame(double UpdateMs, long Bytes, double WholeMs, int Triangles, int DrawCalls);
}

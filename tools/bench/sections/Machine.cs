/*
 * Prints the processor, memory, system and graphics that the other figures depend on, opening a
 * window just to learn the renderer's name.
 */
using System.Runtime.InteropServices;
using Pallowen.Desktop;

namespace Pallowen.Bench.Sections;

/// <summary>Says what the figures were taken on.</summary>
internal static class Machine
{
    public static void Describe()
    {
        using var window = new GameWindow(Rig.Width, Rig.Height);
        // The text after the first colon is the model. Without the file or such a line, the
        // architecture stands in.
        string processor =
            FirstLine("/proc/cpuinfo", "model name")?.Split(':')[1].Trim() ?? $"{RuntimeInformation.OSArchitecture}";
        Table.Begin("Machine", "Part", "Description");
        Table.Row("Processor", $"{processor}, {Environment.ProcessorCount} threads");
        // This is what the garbage collector may use, which a container's limit can lower, in
        // units of 10^9 bytes.
        Table.Row("Memory", $"{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / 1e9:0} GB");
        Table.Row("System", $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}");
        Table.Row("Graphics", $"{window.Renderer.Name}, {Rig.Width} x {Rig.Height}");
        if (FirstLine("/proc/loadavg", "") is { } load) Table.Row("Load at the start", load.Split(' ')[0]);
    }

    private static string? FirstLine(string file, string beginning) =>
        File.Exists(file) ? File.ReadLines(file).FirstOrDefault(line => line.StartsWith(beginning)) : null;
}

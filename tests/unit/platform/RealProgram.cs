using System.Diagnostics;

namespace Pallowen.Tests.Platform;

/// <summary>The program that players start, in a process of its own, with no display so that it never opens a window.</summary>
internal static class RealProgram
{
    private static readonly string Program = Path.Combine(
        AppContext.BaseDirectory, "..", "..", "Pallowen.Desktop", Path.GetFileName(AppContext.BaseDirectory.TrimEnd('/', '\\')),
        "Pallowen.dll");

    /// <summary>The exit status and what it wrote to standard error.</summary>
    public static (int Status, string Errors) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(Program);
        foreach (string argument in arguments) start.ArgumentList.Add(argument);
        foreach (string display in new[] { "DISPLAY", "WAYLAND_DISPLAY" }) start.Environment.Remove(display);

        using var program = Process.Start(start)!;
        var errors = program.StandardError.ReadToEndAsync();
        _ = program.StandardOutput.ReadToEndAsync();
        if (!program.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            program.Kill(entireProcessTree: true);
            Assert.Fail($"{string.Join(' ', arguments)} was still running after 60 s.");
        }

        return (program.ExitCode, errors.Result);
    }
}

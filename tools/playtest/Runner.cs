/*
 * Compiles all of a script's lines before any is played, so an unreadable last line stops the run
 * before the game starts. A script without restarts is then played here, line by line, on one
 * player. One with restarts is cut into stretches, each piped to a child process that runs this
 * same code on its share. Whatever is thrown on the way ends in one catch, which reports it and
 * picks the exit status.
 */
using System.Diagnostics;
using Pallowen.Platform;
using Pallowen.Playtest.Scripts;

namespace Pallowen.Playtest;

/// <summary>Reads a script whole, plays it, and turns the outcome into an exit status.</summary>
internal static class Runner
{
    public const int Held = 0, Failed = 1, Unreadable = 2;

    public static int Run(string script, RunOptions options)
    {
        ScriptLine? current = null;
        var scratch = options.Data is null ? Directory.CreateTempSubdirectory("pallowen-") : null;
        // Tied to the process's exit because the kill command leaves through Environment.Exit,
        // which runs no finally blocks.
        if (scratch is not null) AppDomain.CurrentDomain.ProcessExit += (_, _) => scratch.Delete(recursive: true);
        // From here on Data is set, so child launches get the same folder and find what earlier
        // ones saved.
        options = options with { Data = options.Data ?? scratch!.FullName };
        try
        {
            var lines = ScriptLine.Split(Read(script));
            var steps = lines.ConvertAll(line => Commands.Compile(current = line));
            // Cleared so that a failed launch is not blamed on the last line compiled.
            current = null;
            if (lines.Exists(line => line.IsRestart)) return PlayEachLaunch(lines, options);

            using var player = new Player(options, hearsSound: lines.Exists(line => line.Command == "record"));
            foreach (var (line, step) in lines.Zip(steps))
            {
                current = line;
                step(player);
                player.ThrowIfGameFaulted();
            }

            return Held;
        }
        catch (Exception exception)
        {
            bool isUnreadable = exception is UnreadableLine or LaunchException;
            if (current is not null) Console.Error.WriteLine($"{script}:{current.Number}: {current.Text}");
            Console.Error.WriteLine(isUnreadable || exception is LineFailed ? exception.Message : exception);
            return isUnreadable ? Unreadable : Failed;
        }
    }

    private static string Read(string script)
    {
        try
        {
            return script == "-" ? Console.In.ReadToEnd() : File.ReadAllText(script);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new UnreadableLine($"Cannot read the script: {exception.Message}");
        }
    }

    // The game's statics live as long as its process, so each stretch between two restarts gets a process of its own.
    private static int PlayEachLaunch(List<ScriptLine> lines, RunOptions options)
    {
        int launch = 0;
        // A restart line opens the group it belongs to: for wait, restart, wait the keys are 0, 1,
        // 1.
        foreach (var stretch in lines.GroupBy(line => line.IsRestart ? ++launch : launch))
        {
            var start = new ProcessStartInfo("dotnet", [typeof(Runner).Assembly.Location, .. options.ToArguments(), "-"]);
            start.RedirectStandardInput = true;
            using var child = Process.Start(start)!;
            int written = 1;
            foreach (var line in stretch.Where(line => !line.IsRestart))
            {
                // Pads with line breaks so the child counts lines as the whole script does: a
                // first line numbered 5 gets four.
                child.StandardInput.Write(new string('\n', line.Number - written) + line.Text);
                written = line.Number;
            }

            // The child reads its script to the end of input, so it would wait forever without
            // this.
            child.StandardInput.Close();
            child.WaitForExit();
            // A launch ended by kill exits with Held, so the next one still follows.
            if (child.ExitCode != Held) return child.ExitCode;
        }

        return Held;
    }
}

/*
 * Turns staged models, or the shots of a playtest script, into captioned pictures for a contact
 * sheet. Stages draws one cell after another in a single window and reads the pixels back, while
 * Shots runs the playtest program as a child process and decodes the PNG files it leaves. Both
 * return finished lists, so the window or the process is done with by then.
 */
using System.Diagnostics;
using Pallowen.Desktop;
using Pallowen.Engine.Graphics;

namespace Pallowen.Look;

/// <summary>Takes the pictures of a sheet, from staged models or from a playtest script's shots.</summary>
internal static class Photographer
{
    public static List<(string, Pixels)> Stages(IEnumerable<Cell> cells, int width, int height)
    {
        using var window = new GameWindow(width, height);
        var list = new DrawList();
        return [.. cells.Select(cell =>
        {
            // A cell with frames is spawned and advanced, so that its components can start and
            // settle; with zero frames the stage is gathered just as it was built.
            var stage = cell.Frames > 0 ? World.Spawn(cell.BuildStage()) : cell.BuildStage();
            for (int i = 0; i < cell.Frames; i++) GameLoop.Advance(GameLoop.LongestFrame);
            list.Gather((float)width / height, stage);
            stage.Destroy();
            window.Renderer.Draw(list, width, height, antialias: true);
            var (triangles, drawCalls) = window.Renderer.Drawn;
            return ($"{cell.Caption}  ({triangles} triangles, {drawCalls} calls)", window.Renderer.ReadWindow(width, height));
        })];
    }

    /// <summary>Plays the script in a folder of its own, where its shots stay at full size.</summary>
    public static List<(string, Pixels)> Shots(string script, string folder, int width, int height, string? language)
    {
        // Old pictures must go first, because every PNG found here afterwards counts as a shot of
        // this run.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        // Full paths, because the child works in the shots' folder, where relative ones would
        // point elsewhere.
        var start = new ProcessStartInfo(
            Path.GetFullPath("playtest"), ["--window", $"{width}x{height}", Path.GetFullPath(script)]);
        if (language is not null) start.ArgumentList.Add($"--language={language}");
        start.WorkingDirectory = folder;
        using var playtest = Process.Start(start)!;
        playtest.WaitForExit();
        if (playtest.ExitCode != 0) Environment.ExitCode = playtest.ExitCode;

        // Write time puts the shots in the order they were taken, whatever their names.
        return [.. Directory.GetFiles(folder, "*.png").OrderBy(File.GetLastWriteTimeUtc)
            .Select(file => (Path.GetFileNameWithoutExtension(file), Pixels.Decode(File.ReadAllBytes(file))!))];
    }
}

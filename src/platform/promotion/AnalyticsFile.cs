using System.Text.Json;
using Pallowen.Engine.Storage;
using Pallowen.Game.Services;

namespace Pallowen.Platform.Promotion;

/// <summary>Analytics that stay on this machine, as one JSON line an event. A full file loses its older half.</summary>
public sealed class AnalyticsFile(string path, int mostBytes = 512 << 10) : IAnalyticsService
{
    public void LogEvent(string name, IEnumerable<(string Name, object Value)> parameters)
    {
        // Parameter names must differ: ToDictionary throws on a repeated one, and outside the try
        // that reaches the caller.
        byte[] line =
        [
            .. JsonSerializer.SerializeToUtf8Bytes(new { time = $"{Clock.Now:s}", name, parameters = parameters.ToDictionary() }),
            (byte)'\n',
        ];
        try
        {
            // Counts the new line in before it is appended, so the trim comes ahead of the
            // overflow.
            if (File.Exists(path) && new FileInfo(path).Length + line.Length > mostBytes) DropOlderLines();
            File.AppendAllBytes(path, line);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Error($"The event {name} could not be recorded: {failure.Message}");
        }
    }

    private void DropOlderLines()
    {
        var all = File.ReadAllBytes(path).AsSpan();
        var newer = all[Math.Max(0, all.Length - mostBytes / 2)..];
        // The cut, 262144 bytes from the end by default, may fall inside a line, so everything
        // through the first newline goes too. Without a newline, IndexOf gives -1 and the whole
        // tail stays.
        AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}

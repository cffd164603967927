using System.Text;

namespace Pallowen.Desktop;

/// <summary>
/// Keeps the debug log of this run in a file of bounded size. A log that cannot be written never stops the game.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const int MostCharacters = 1 << 20;

    private readonly StringBuilder unwritten = new();
    private string? path;
    private int characters;

    /// <summary>Begins to collect lines, which wait until <see cref="Open"/> says where they go.</summary>
    public LogFile()
    {
        Log.Written += Write;
        Log.Faulted += Write;
    }

    public void Open(string file)
    {
        path = file;
        Try(() => File.WriteAllText(file, ""));
        Write($"Pallowen {typeof(LogFile).Assembly.GetName().Version}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Log.Faulted -= Write;
    }

    private static void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report it.
        }
    }

    private void Write(Exception exception) => Write(exception.ToString());

    private void Write(string line)
    {
        lock (unwritten)
        {
            if (characters > MostCharacters) return;

            characters += line.Length;
            unwritten.AppendLine($"{Clock.Now:HH:mm:ss} {line}");
            if (path is null) return;

            Try(() => File.AppendAllText(path, unwritten.ToString()));
            unwritten.Clear();
        }
    }
}

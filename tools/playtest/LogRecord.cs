namespace Pallowen.Playtest;

/// <summary>
/// The debug log as scripts see it, in memory that stays small however long a run goes: each line that the game writes is
/// kept once, with the number of times that it came, and the monkey's moves, which all differ, only among the last lines.
/// </summary>
internal sealed class LogRecord
{
    private const int LastLines = 64;

    private readonly Dictionary<string, int> counts = [];
    private readonly Queue<string> last = new();

    /// <summary>Takes a line; any thread may write.</summary>
    public void Add(string line)
    {
        lock (last)
        {
            if (!line.StartsWith(Monkey.LinePrefix, StringComparison.Ordinal)) counts[line] = counts.GetValueOrDefault(line) + 1;
            last.Enqueue(line);
            if (last.Count > LastLines) last.Dequeue();
        }
    }

    /// <summary>How many of the game's lines so far hold a text.</summary>
    public int Count(string text)
    {
        lock (last) return counts.Where(pair => pair.Key.Contains(text, StringComparison.Ordinal)).Sum(pair => pair.Value);
    }

    /// <summary>Each different line of the game's so far that starts with a text.</summary>
    public string[] Starting(string text)
    {
        lock (last) return [.. counts.Keys.Where(line => line.StartsWith(text, StringComparison.Ordinal))];
    }

    /// <summary>The last lines, the monkey's among them, oldest first.</summary>
    public string[] Last(int count)
    {
        lock (last) return [.. last.TakeLast(count)];
    }
}

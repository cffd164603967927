using System.Text;

namespace Pallowen.Game.Localization;

/// <summary>Reads a UTF-8 text from front to back: as lines, as comma-separated records, or as key = value entries.</summary>
public sealed class ByteReader(byte[]? bytes)
{
    private const char Quote = '"';

    private static readonly BetterList<string> mTemp = [];

    private readonly byte[]? mBuffer = bytes;
    private int mOffset;

    public bool canRead => mBuffer is not null && mOffset < mBuffer.Length;

    /// <summary>Null when the file cannot be opened.</summary>
    public static ByteReader? Open(string path)
    {
        try
        {
            return new ByteReader(File.ReadAllBytes(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    public static string ReadLine(byte[] buffer, int start, int count) => Encoding.UTF8.GetString(buffer, start, count);

    public string? ReadLine() => ReadLine(skipEmptyLines: true);

    /// <summary>A line ends at a line feed or at a carriage return. Null at the end of the text.</summary>
    public string? ReadLine(bool skipEmptyLines)
    {
        while (skipEmptyLines && canRead && mBuffer![mOffset] < ' ') mOffset++;
        if (!canRead) return null;

        int start = mOffset;
        int length = mBuffer.AsSpan(start).IndexOfAny((byte)'\n', (byte)'\r');
        if (length < 0) length = mBuffer!.Length - start;
        mOffset = Math.Min(start + length + 1, mBuffer!.Length);
        return ReadLine(mBuffer, start, length);
    }

    public Dictionary<string, string> ReadDictionary()
    {
        Dictionary<string, string> entries = [];
        while (ReadLine() is { } line)
        {
            if (line.StartsWith("//", StringComparison.Ordinal)) continue;

            if (line.Split('=', 2, StringSplitOptions.RemoveEmptyEntries) is [var key, var text])
            {
                entries[key.Trim()] = WithLineFeeds(text.Trim());
            }
        }

        return entries;
    }

    /// <summary>
    /// The cells of the next record, or null at the end. All readers share the one list: use it before the next call.
    /// </summary>
    public BetterList<string>? ReadCSV()
    {
        mTemp.Clear();
        if (ReadLine() is not { } first) return null;

        string line = WithLineFeeds(first);
        int cellStart = 0;
        bool isQuoted = false;
        while (!ScanCells(line, ref cellStart, ref isQuoted))
        {
            if (ReadLine(skipEmptyLines: false) is not { } next) return null;

            line += "\n" + WithLineFeeds(next);
        }

        return mTemp;
    }

    /// <summary>Adds the cells from <paramref name="cellStart"/> on. False when a quoted cell goes on in the next line.</summary>
    private static bool ScanCells(string line, ref int cellStart, ref bool isQuoted)
    {
        for (int i = cellStart; i < line.Length; i++)
        {
            if (!isQuoted)
            {
                if (line[i] == ',') mTemp.Add(line[cellStart..i]);
                if (line[i] is ',' or Quote) (cellStart, isQuoted) = (i + 1, line[i] == Quote);
            }
            else if (line.AsSpan(i) is [Quote, Quote, ..])
            {
                i++;
            }
            else if (line[i] == Quote)
            {
                mTemp.Add(line[cellStart..i].Replace("\"\"", "\""));
                if (i == line.Length - 1) return true;

                if (line[i + 1] == ',') i++;
                (cellStart, isQuoted) = (i + 1, false);
            }
        }

        if (isQuoted && cellStart < line.Length) return false;

        mTemp.Add(line[cellStart..]);
        return true;
    }

    private static string WithLineFeeds(string text) => text.Replace("\\n", "\n");
}

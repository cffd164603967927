using System.Globalization;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;

namespace Pallowen.Game.Services.Cloud;

/// <summary>
/// One walk over the values of a snapshot: it writes them into the table, checks the table without touching them, or sets them
/// from it. A value whose key the table lacks stays as it is, unless the walk is told otherwise.
/// </summary>
internal sealed class SnapshotPass(Dictionary<string, string> table, SnapshotPass.Purpose purpose)
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public enum Purpose { Write, Check, Apply }

    public bool Writes => purpose == Purpose.Write;
    public bool Applies => purpose == Purpose.Apply;

    public void Int(string key, ref int value, int min = 0, int max = int.MaxValue, int? ifMissing = null) =>
        Value(key, ref value, number => number.ToString(Invariant), text => ReadInt(text, min, max), ifMissing);

    public void Hundredths(string key, ref float value, bool isSigned = false, float? ifMissing = null) => Value(
        key, ref value, number => ((int)(number * 100)).ToString(Invariant),
        text => ReadInt(text, isSigned ? int.MinValue : 0, int.MaxValue) * 0.01f, ifMissing);

    /// <summary>Gives the value that the snapshot stands for.</summary>
    public bool Bool(string key, ref bool value, bool? ifMissing = null) =>
        Value(key, ref value, flag => flag.ToString(), text => bool.TryParse(text, out bool flag) ? flag : null, ifMissing);

    public void Date(string key, ref DateTime value) => Value(key, ref value, DateText.Write, DateText.Read, null);

    public void State(string key, ref MissionState value, MissionState ifMissing) => Value(
        key, ref value, state => ((int)state).ToString(Invariant),
        text => (MissionState?)ReadInt(text, 0, (int)MissionState.ReadyHard), ifMissing);

    private static int? ReadInt(string text, int min, int max) =>
        int.TryParse(text, Invariant, out int number) && number >= min && number <= max ? number : null;

    private T Value<T>(string key, ref T value, Func<T, string> write, Func<string, T?> read, T? ifMissing) where T : struct
    {
        if (Writes)
        {
            table[key] = write(value);
            return value;
        }

        var stored = !table.TryGetValue(key, out string? text)
            ? ifMissing ?? value
            : read(text) ?? throw new FormatException($"The value of key {key} is unreadable or out of range.");
        if (Applies) value = stored;
        return stored;
    }
}

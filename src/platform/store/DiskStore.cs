using System.Buffers;
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Pallowen.Engine.Storage;
using Pallowen.Game.Core.Saving;

namespace Pallowen.Platform.Store;

/// <summary>
/// The settings store as a JSON file of named texts. A flush is all or nothing, carries a digest of what it holds, and keeps the
/// file that it replaces, if that is still the one the game read or wrote. A file is used only when it proves whole; otherwise it
/// is kept aside, and the one before it takes over.
/// </summary>
public sealed class DiskStore : ISettingsStore
{
    /// <summary>Far above the 50 kB or so of a whole career, and far below what would strain the memory.</summary>
    public const long MostBytes = 8 << 20;

    // The digest stands under a name that no entry of the game can have, and is no text: the versions before it drop a value
    // that is no text, so a file that one of them wrote again reads as a file of theirs, not as a damaged one.
    private const string CheckName = "#check";
    private const string DigestName = "sha256";

    // What the player is yet to be told, as a text under a name of the same kind, which the versions before it keep as it is.
    private const string UntoldName = "#untold";

    // The mark beside the saves, which only versions that write digests keep: it tells a file of an older version from one that
    // lost entries.
    private const string FewestName = "fewestEntries";
    private const long MarkerBytes = 1 << 10;

    private static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string folder;
    private readonly Dictionary<string, string> entries;

    // Damaged files that have yet to be moved out of the way; nothing is written over them.
    private readonly List<string> damagedFiles = [];
    private bool hasChanges;

    // How many entries the saves at the two names hold, where they are good; and what the mark on the disk says.
    private (int? Current, int? Previous) entryCounts;
    private int? markedFewest;

    // The SHA-256 of the bytes that this game last read or wrote at the last save's name; none while it knows of no file there.
    private byte[]? lastSeen;

    /// <exception cref="LaunchException">A store file is there but may not be read.</exception>
    public DiskStore(string folder)
    {
        this.folder = folder;
        (entries, var found) = Open();

        // A launch may end before the menu tells the player, so the news waits in the store until it has been told. What this
        // launch found comes first: the save before the last may still hold news that the player has heard since.
        Recovery = found != StoreRecovery.None ? found : entries.GetValueOrDefault(UntoldName) switch
        {
            nameof(StoreRecovery.PreviousSave) => StoreRecovery.PreviousSave,
            nameof(StoreRecovery.FreshStart) => StoreRecovery.FreshStart,
            _ => StoreRecovery.None,
        };
        hasChanges = NoteUntold() | (damagedFiles.Count > 0);
        Flush();
    }

    private enum Verdict
    {
        Missing,
        Forbidden,
        Damaged,
        Checked,

        // Written before files carried a digest, and like what the game wrote then.
        Unchecked,
    }

    public StoreRecovery Recovery { get; private set; }

    private string CurrentFile => Path.Combine(folder, "store.json");
    private string PreviousFile => Path.Combine(folder, "store.previous.json");
    private string MarkerFile => Path.Combine(folder, "store.check.json");

    public bool HasKey(string key) => entries.ContainsKey(key);

    public string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key, fallback);

    public void SetString(string key, string value)
    {
        hasChanges |= entries.GetValueOrDefault(key) != value;
        entries[key] = value;
    }

    public void DeleteKey(string key) => hasChanges |= entries.Remove(key);

    public void DeleteAll()
    {
        hasChanges = true;
        entries.Clear();
    }

    public void ForgetRecovery() => Recovery = StoreRecovery.None;

    public bool Flush()
    {
        hasChanges |= NoteUntold();
        if (!hasChanges) return true;

        bool rotates;
        try
        {
            byte[] content = Serialize(entries);
            if (content.Length > MostBytes) throw new IOException($"The progress has grown past {MostBytes >> 20} MB.");

            Directory.CreateDirectory(folder);
            damagedFiles.ForEach(DamagedFile.KeepAside);
            damagedFiles.Clear();

            // Only the save that passed at the launch, or that this game wrote, becomes the one before: whatever has taken its
            // place since may be damaged, and is kept aside instead of going over the good one.
            rotates = lastSeen is not null && IsStill(CurrentFile, lastSeen);
            if (!rotates && Path.Exists(CurrentFile))
            {
                Log.Error($"{CurrentFile} is not what the game last read or wrote, and will be kept aside.");
                DamagedFile.KeepAside(CurrentFile);
            }

            AtomicFile.Write(CurrentFile, content, keepOldAs: rotates ? PreviousFile : null);
            lastSeen = SHA256.HashData(content);
            hasChanges = false;
        }
        catch (Exception failure)
        {
            // Whatever it was, no good file on the disk is lost, and the player hears that saving fails.
            Log.Error($"The progress could not be saved: {failure.Message}");
            return false;
        }

        Mark(rotates);
        return true;
    }

    // Keeps what the player is yet to be told among the entries, whatever the game deleted; true when that changed them.
    private bool NoteUntold()
    {
        string? untold = Recovery == StoreRecovery.None ? null : Recovery.ToString();
        if (entries.GetValueOrDefault(UntoldName) == untold) return false;

        if (untold is null) entries.Remove(UntoldName);
        else entries[UntoldName] = untold;
        return true;
    }

    // Whether a regular file of these bytes stands at the name, and no link: rotated, a link would leave what it points at
    // as the only copy, wherever that lies.
    private static bool IsStill(string file, byte[] digest)
    {
        try
        {
            return new FileInfo(file).LinkTarget is null
                && SHA256.HashData(BoundedFile.ReadAllBytes(file, MostBytes)).AsSpan().SequenceEqual(digest);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            return false;
        }
    }

    /// <summary>The digest of a canonical form of the entries, so that it holds however the file is laid out.</summary>
    private static string Digest(IReadOnlyDictionary<string, string> entries)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (name, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            Append(hash, name);
            Append(hash, value);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private static void Append(IncrementalHash hash, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, bytes.Length);
        hash.AppendData(length);
        hash.AppendData(bytes);
    }

    private static byte[] Serialize(Dictionary<string, string> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Format))
        {
            writer.WriteStartObject();
            foreach (var (name, value) in entries) writer.WriteString(name, value);
            writer.WriteStartObject(CheckName);
            writer.WriteString(DigestName, Digest(entries));
            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    private (Dictionary<string, string>, StoreRecovery) Open()
    {
        var (hasMarker, fewest) = ReadMarker();
        var current = Read(CurrentFile);
        var previous = Read(PreviousFile);

        // A file without a digest may be one that an older version wrote: one from before digests, or one from a player who went
        // back to such a version for a while, which kept every entry and dropped the digest. Once the mark says how many entries
        // the files held, that is the test; a file that holds fewer lost them. Without the mark, a digest in the file before it
        // says that the version which wrote it was here first.
        bool MayBeOld(StoreFile file) => file.Verdict == Verdict.Unchecked
            && (hasMarker ? file.Entries.Count >= fewest : file == previous || !previous.HasCheck);
        bool IsUsable(StoreFile file) => file.Verdict == Verdict.Checked || MayBeOld(file);

        var chosen = IsUsable(current) ? current : IsUsable(previous) ? previous : null;
        if (current.Verdict == Verdict.Forbidden || (chosen != current && previous.Verdict == Verdict.Forbidden))
        {
            var forbidden = current.Verdict == Verdict.Forbidden ? current : previous;
            Log.Error($"{forbidden.Path} may not be read: {forbidden.Problem}");
            throw new LaunchException($"The saved progress cannot be read: {forbidden.Problem} Check the file's permissions.");
        }

        // What stands at the previous name is written over by the next flush only when it is a save too, if an older one.
        foreach (var file in new[] { current, previous })
        {
            if (file.Verdict is Verdict.Missing or Verdict.Forbidden || (file == current ? chosen == current : IsUsable(file)))
            {
                continue;
            }

            Log.Error($"{file.Path} cannot be used, and will be kept aside: {file.Problem}");
            damagedFiles.Add(file.Path);
        }

        markedFewest = fewest;
        lastSeen = chosen == current ? current.Sha256 : null;
        entryCounts = (chosen == current ? current.Entries.Count : null, IsUsable(previous) ? previous.Entries.Count : null);
        if (chosen == current) return (current.Entries, StoreRecovery.None);

        if (chosen == previous)
        {
            Log.Error($"The progress is taken from {previous.Path}, the save before the last.");
            return (previous.Entries, StoreRecovery.PreviousSave);
        }

        if (current.Verdict == Verdict.Missing && previous.Verdict == Verdict.Missing) return ([], StoreRecovery.None);

        Log.Error("No saved progress could be read, and a new career begins.");
        return ([], StoreRecovery.FreshStart);
    }

    // Whether the mark is there, and the fewest entries that it says a save holds; none when it cannot be read.
    private (bool, int?) ReadMarker()
    {
        if (!Path.Exists(MarkerFile)) return (false, 0);

        try
        {
            using var mark = JsonDocument.Parse(BoundedFile.ReadAllText(MarkerFile, MarkerBytes));
            if (mark.RootElement is { ValueKind: JsonValueKind.Object } root && root.TryGetProperty(FewestName, out var value)
                && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int fewest) && fewest >= 0)
            {
                return (true, fewest);
            }

            Log.Error($"{MarkerFile} holds no count of entries.");
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFileError())
        {
            Log.Error($"{MarkerFile} cannot be read: {failure.Message}");
        }

        return (true, null);
    }

    // Keeps the mark up with the saves, after each flush that changed the fewest entries that either of them holds.
    private void Mark(bool rotated)
    {
        entryCounts = (entries.Count, rotated ? entryCounts.Current : entryCounts.Previous);
        int fewest = Math.Min(entries.Count, entryCounts.Previous ?? entries.Count);
        if (fewest == markedFewest) return;

        try
        {
            AtomicFile.Write(MarkerFile, Encoding.UTF8.GetBytes($"{{ \"{FewestName}\": {fewest} }}\n"));
            markedFewest = fewest;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Error($"{MarkerFile} cannot be written: {failure.Message}");
        }
    }

    private static StoreFile Read(string file)
    {
        if (!Path.Exists(file)) return new(file, Verdict.Missing);

        try
        {
            byte[] bytes = BoundedFile.ReadAllBytes(file, MostBytes);
            return Parse(file, BoundedFile.Text(bytes)) with { Sha256 = SHA256.HashData(bytes) };
        }
        catch (UnauthorizedAccessException failure)
        {
            return new(file, Verdict.Forbidden, Problem: failure.Message);
        }
        catch (IOException failure)
        {
            return new(file, Verdict.Damaged, Problem: failure.Message);
        }
    }

    private static StoreFile Parse(string file, string text)
    {
        Dictionary<string, string> stored = new(StringComparer.Ordinal);
        JsonElement? check = null;
        bool isAllText = true;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return Damaged("It holds no JSON object.");

            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Name == CheckName) check = check is null ? entry.Value.Clone() : throw new JsonException();
                else if (entry.Value.ValueKind != JsonValueKind.String) isAllText = false;
                else if (!stored.TryAdd(entry.Name, entry.Value.GetString()!))
                {
                    return Damaged($"It names \"{entry.Name}\" twice.");
                }
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return Damaged($"It is no JSON object of texts: {failure.Message}");
        }

        if (check is { } digest)
        {
            bool holds = isAllText && digest.ValueKind == JsonValueKind.Object
                && digest.TryGetProperty(DigestName, out var value) && value.ValueKind == JsonValueKind.String
                && value.GetString() == Digest(stored);
            return holds
                ? new(file, Verdict.Checked, stored, HasCheck: true)
                : Damaged("Its digest does not match.", hasCheck: true);
        }

        // The versions before the digest wrote nothing but texts, and never an empty file once they had something to save.
        return isAllText && stored.Count > 0 ? new(file, Verdict.Unchecked, stored) : Damaged("It is not what the game writes.");

        StoreFile Damaged(string problem, bool hasCheck = false) =>
            new(file, Verdict.Damaged, HasCheck: hasCheck, Problem: problem);
    }

    private sealed record StoreFile(
        string Path, Verdict Verdict, Dictionary<string, string>? Stored = null, bool HasCheck = false, string Problem = "")
    {
        public byte[]? Sha256 { get; init; }

        public Dictionary<string, string> Entries => Stored ?? [];
    }
}

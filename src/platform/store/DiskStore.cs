using System.Text.Encodings.Web;
using System.Text.Json;
using Pallowen.Engine.Storage;
using Pallowen.Game.Core.Saving;

namespace Pallowen.Platform.Store;

/// <summary>
/// The settings store as a JSON file. A flush is all or nothing and keeps the previous good file, which takes over when the
/// current one turns out to be damaged or missing.
/// </summary>
public sealed class DiskStore : ISettingsStore
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string folder;
    private readonly Dictionary<string, string> entries;

    // Damaged files that have yet to be moved out of the way; nothing is written over them.
    private readonly List<string> damagedFiles = [];
    private bool hasChanges;

    /// <exception cref="LaunchException">A store file is there but cannot be read.</exception>
    public DiskStore(string folder)
    {
        this.folder = folder;
        entries = Read(CurrentFile) ?? Read(PreviousFile) ?? [];
        hasChanges = damagedFiles.Count > 0;
        Flush();
    }

    private string CurrentFile => Path.Combine(folder, "store.json");
    private string PreviousFile => Path.Combine(folder, "store.previous.json");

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

    public bool Flush()
    {
        if (!hasChanges) return true;

        try
        {
            Directory.CreateDirectory(folder);
            damagedFiles.ForEach(DamagedFile.KeepAside);
            damagedFiles.Clear();
            AtomicFile.Write(CurrentFile, JsonSerializer.SerializeToUtf8Bytes(entries, Format), keepOldAs: PreviousFile);
            hasChanges = false;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Error($"The progress could not be saved: {failure.Message}");
        }

        return !hasChanges;
    }

    private Dictionary<string, string>? Read(string file)
    {
        if (!File.Exists(file)) return null;

        try
        {
            var stored =
                JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file)) ?? throw new JsonException();

            // An entry that is no text is one missing value, not a reason to give up the rest.
            return stored.Where(entry => entry.Value.ValueKind == JsonValueKind.String)
                .ToDictionary(entry => entry.Key, entry => entry.Value.GetString()!);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Error($"{file} is damaged, and will be kept aside.");
            damagedFiles.Add(file);
            return null;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            throw new LaunchException($"The saved progress cannot be read: {failure.Message} Check the file's permissions.");
        }
    }
}

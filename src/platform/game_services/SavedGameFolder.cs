using System.Security.Cryptography;
using Pallowen.Content.Services;
using Pallowen.Engine.Storage;
using Pallowen.Game.Services.Account;
using Pallowen.Game.Services.Cloud;
using Status = Pallowen.Game.Services.Cloud.SavedGameRequestStatus;

namespace Pallowen.Platform.GameServices;

/// <summary>
/// Saved games as the files of one folder: NAME.save holds the data and NAME.json describes it, with a digest of the data.
/// Data whose description holds another digest has changed since it was saved, and is not read; data without a description
/// is read as it is, and listed without one.
/// </summary>
public sealed class SavedGameFolder(string folder, IGameServices account) : ISavedGames
{
    private const string DataExtension = ".save";
    private const int LargestData = 3 << 20;

    private bool isListing;

    public bool Exists(string name) => Path.Exists(DataFile(name));

    /// <summary>The newest first.</summary>
    public IReadOnlyList<SavedGameMetadata> List() => !Directory.Exists(folder) ? [] :
    [
        .. Directory.EnumerateFiles(folder, "*" + DataExtension)
            .Select(file => Describe(Path.GetFileNameWithoutExtension(file)))
            .OrderByDescending(game => game.LastModified).ThenBy(game => game.Filename, StringComparer.Ordinal),
    ];

    public void ShowSelection(string title, int mostShown, Action<SelectUIStatus, SavedGameMetadata?> onLeft)
    {
        SavedGameMetadata[] Newest() => [.. List().Take(mostShown)];

        // A slow folder gives the player time to click again.
        if (isListing) return;

        isListing = true;
        Request("", Newest, (status, games) =>
        {
            isListing = false;
            if (games is null)
            {
                bool isSignedOut = status == Status.AuthenticationError;
                onLeft(isSignedOut ? SelectUIStatus.AuthenticationError : SelectUIStatus.InternalError, null);
                return;
            }

            SavedGamesScreen.Show(title, games, onLeft, delete: game => Try(() =>
            {
                File.Delete(DataFile(game.Filename));
                File.Delete(NoteFile(game.Filename));
                return Newest();
            }));
        });
    }

    public void Open(string name, Action<Status, SavedGameMetadata?> onOpened) => Request(name, () => Describe(name), onOpened);

    public void Read(SavedGameMetadata game, Action<Status, byte[]?> onRead) =>
        Request(game.Filename, () => VouchedData(game.Filename), onRead);

    public void Commit(SavedGameMetadata game, string description, byte[] data, Action<Status, SavedGameMetadata?> onDone)
    {
        var committed = game with { Description = description, LastModified = Clock.Now };
        Request(game.Filename, () =>
        {
            Directory.CreateDirectory(folder);

            // Between the two files there is a moment when a power cut would leave the new data with the old description,
            // which would refuse it. Without any description the data is read all the same.
            string noteFile = NoteFile(game.Filename);
            var oldNote = JsonFile.Read<Note>(noteFile);
            File.Delete(noteFile);
            try
            {
                AtomicFile.Write(DataFile(game.Filename), data);
            }
            catch (Exception failure) when (failure.IsFileError() && oldNote is not null)
            {
                JsonFile.Write(noteFile, oldNote);
                throw;
            }

            JsonFile.Write(noteFile, new Note(description, committed.LastModified, Digest(data)));
            return committed;
        }, onDone);
    }

    private static string Digest(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data));

    /// <summary>Null when the disk fails.</summary>
    private static T? Try<T>(Func<T> work) where T : class
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is InvalidDataException)
        {
            Log.Error(failure.Message);
            return null;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Error($"The saved games cannot be reached: {failure.Message}");
            return null;
        }
    }

    private void Request<T>(string name, Func<T> work, Action<Status, T?> deliver) where T : class => Courier.Send(
        () => !account.IsSignedIn ? (Status.AuthenticationError, null)
            : name.AsSpan().ContainsAny(Path.GetInvalidFileNameChars()) ? (Status.BadInputError, null)
            : Try(work) is { } result ? (Status.Success, result)
            : (Status.InternalError, default(T)),
        outcome => deliver(outcome.Item1, outcome.Item2));

    private string DataFile(string name) => Path.Combine(folder, name + DataExtension);

    private string NoteFile(string name) => Path.Combine(folder, name + ".json");

    private byte[] Data(string name) => Path.Exists(DataFile(name)) ? BoundedFile.ReadAllBytes(DataFile(name), LargestData) : [];

    /// <exception cref="InvalidDataException">The description vouches for other data, or is damaged itself.</exception>
    private byte[] VouchedData(string name)
    {
        // Saved games that were never written hold nothing, whatever stands beside them.
        if (!Path.Exists(DataFile(name))) return [];

        var data = Data(name);
        if (!Path.Exists(NoteFile(name))) return data;

        // A damaged description can no longer vouch for the data, which may have been damaged with it.
        if (JsonFile.Read<Note>(NoteFile(name)) is not { } note || note.Sha256 != Digest(data))
        {
            throw new InvalidDataException($"{name}{DataExtension} has changed since it was saved, and is not read.");
        }

        return data;
    }

    private SavedGameMetadata Describe(string name) =>
        JsonFile.Read<Note>(NoteFile(name)) is { } note && Try(() => Digest(Data(name))) == note.Sha256
            ? new(name, note.Description, note.Saved)
            : new(name, "", File.GetLastWriteTime(DataFile(name)));

    private sealed record Note(string Description, DateTime Saved, string Sha256);
}

namespace Pallowen.Platform.Store;

/// <summary>
/// Keeps a second game out of a data folder. The operating system lets go of it when the process ends, however it ends.
/// </summary>
internal sealed class DataFolderLock(FileStream? held) : IDisposable
{
    private const string FileName = "running.lock";

    // How Linux, macOS and Windows say that another process holds a file.
    private static readonly int[] SharingViolations = [11, 35, unchecked((int)0x80070020)];

    public static DataFolderLock Take(string folder)
    {
        if (folder.Length == 0 || File.Exists(folder))
        {
            throw new LaunchException($"\"{folder}\" is no folder. Give --data a folder for the game's progress.");
        }

        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException failure) when (SharingViolations.Contains(failure.HResult))
        {
            throw new LaunchException(
                $"Pallowen is already running with the data folder \"{folder}\". Close it, or give --data another.");
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            // The game can still be played; the first flush that fails tells the player.
            Log.Error($"The data folder cannot be written: {failure.Message}");
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}

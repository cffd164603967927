namespace Pallowen.Engine.Storage;

/// <summary>Replaces a file as a whole, so that neither a power cut nor a full disk leaves half of it.</summary>
public static class AtomicFile
{
    /// <param name="keepOldAs">Where the file that is replaced goes, if it is to be kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        string draft = path + ".part";

        // What a write cut short left there, or anything else at the name, is no draft of ours: a pipe or a link would take the
        // bytes elsewhere, or wait for a reader for ever, and the rename would then put it in the file's place. A folder may hold
        // somebody's files, and the write fails instead.
        if (Directory.Exists(draft) && new FileInfo(draft).LinkTarget is null)
        {
            throw new IOException($"\"{draft}\" is a folder, where the game writes the file before it replaces \"{path}\".");
        }

        File.Delete(draft);

        // Only a file of its own: creating it fails, rather than following a link, if something stands at the name again.
        using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path)) File.Replace(draft, path, keepOldAs);
        else File.Move(draft, path, overwrite: true);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    // A rename is only in the folder's own record until that reaches the disk, and a power cut before then can bring the old
    // file back, or none at all. Windows offers no way to sync a folder, and writes its records through on its own.
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;

        try
        {
            using var handle = UnixFiles.OpenFolder(folder);
            UnixFiles.Sync(handle);
        }
        catch (IOException)
        {
            // A folder that cannot be opened leaves the rename to reach the disk in its own time; it stands either way.
        }
    }
}

using System.Runtime.InteropServices;

namespace Pallowen.Engine.Storage;

/// <summary>Replaces a file as a whole, so that neither a power cut nor a full disk leaves half of it.</summary>
public static class AtomicFile
{
    private const int ReadOnly = 0, CloseOnExec = 0x10;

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
            nint handle = Open(folder, ReadOnly | CloseOnExec, 0);
            if (handle < 0) return;

            // A file system that cannot sync a folder has nothing better to offer; the rename stands either way.
            _ = FSync(handle);
            _ = Close(handle);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without this layer leaves the rename to reach the disk in its own time.
        }
    }

    // The runtime's own portable views of open(2), fsync(2) and close(2), as the runtime refuses to open a folder as a file.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Open")]
    private static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FSync")]
    private static extern int FSync(nint handle);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Close")]
    private static extern int Close(nint handle);
}

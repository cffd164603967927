using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Pallowen.Engine.Storage;

namespace Pallowen.Platform.Store;

/// <summary>
/// Keeps a second game out of a data folder. The operating system lets go of it when the process ends, however it ends.
/// </summary>
/// <remarks>
/// A lock on a file follows the file, not its name: on Unix a deleted or replaced running.lock would let the next game take a
/// new one. So the folder itself is locked there, which no change to the files in it can undo. On Windows a file that is
/// open without sharing cannot be deleted or replaced, so running.lock is enough. It is taken on every system, as earlier
/// versions of the game look only at it.
/// </remarks>
internal sealed class DataFolderLock(params IDisposable?[] held) : IDisposable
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
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            // The game can still be played; the first flush that fails tells the player.
            Log.Error($"The data folder cannot be written: {failure.Message}");
            return new();
        }

        var folderHandle = LockFolder(folder);
        try
        {
            return new(folderHandle, LockFile(folder));
        }
        catch
        {
            folderHandle?.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var handle in held) handle?.Dispose();
    }

    private static LaunchException AlreadyRunning(string folder) =>
        new($"Pallowen is already running with the data folder \"{folder}\". Close it, or give --data another.");

    private static FileStream? LockFile(string folder)
    {
        string path = Path.Combine(folder, FileName);
        bool isThere = Path.Exists(path);
        try
        {
            // Opening a pipe would wait for a writer.
            if (isThere && !UnixFiles.IsRegular(path)) throw new IOException("it is no file");

            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (SharingViolations.Contains(failure.HResult))
        {
            throw AlreadyRunning(folder);
        }
        catch (Exception failure) when (failure.IsFileError() && !isThere)
        {
            // The folder cannot be written, so a second game could not overwrite anything either.
            Log.Error($"The data folder cannot be written: {failure.Message}");
            return null;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            throw new LaunchException(
                $"\"{path}\" cannot be used to keep a second game out: {failure.Message.TrimEnd('.')}. Remove it, or give --data "
                + "another folder.");
        }
    }

    /// <summary>Null where folders cannot be locked: on Windows, and on a file system that has no locks.</summary>
    private static SafeFileHandle? LockFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return null;

        SafeFileHandle handle;
        try
        {
            handle = UnixFiles.OpenFolder(folder);
        }
        catch (IOException failure)
        {
            // running.lock still keeps out a game that does not delete it.
            Log.Error($"The data folder cannot be locked: {failure.Message}");
            return null;
        }

        if (UnixFiles.TryLock(handle, out int error)) return handle;

        handle.Dispose();
        if (SharingViolations.Contains(error)) throw AlreadyRunning(folder);

        // Some network file systems refuse locks on folders. running.lock still keeps out a game that does not delete it.
        Log.Error($"The data folder cannot be locked: {Marshal.GetPInvokeErrorMessage(error)}");
        return null;
    }
}

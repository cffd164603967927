using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Pallowen.Engine.Storage;

/// <summary>
/// What Unix offers beyond the base library, through the runtime's own portable layer, whose flags and bits are the same on
/// every Unix: the kind of a file, and a folder opened as such, to be synced or locked. A runtime without that layer answers as
/// a file system that offers none of it would.
/// </summary>
public static class UnixFiles
{
    private const int ReadOnly = 0, CloseOnExec = 0x10;
    private const int Exclusive = 2, NoWait = 4;
    private const int RegularFile = 0x8000, FileTypeBits = 0xF000;

    /// <summary>
    /// Whether the path names a regular file, or nothing that can be asked about, which opening it will report. Ask before
    /// opening, as opening a pipe waits for a writer. Windows keeps pipes and devices out of the file system's folders, and
    /// refuses to open a folder as a file.
    /// </summary>
    public static bool IsRegular(string path) => OperatingSystem.IsWindows()
        || Ask(() => Stat(path, out var status) != 0 || (status.Mode & FileTypeBits) == RegularFile, otherwise: true);

    /// <exception cref="IOException">The folder cannot be opened, on Windows too.</exception>
    public static SafeFileHandle OpenFolder(string folder)
    {
        var handle = OperatingSystem.IsWindows() ? null
            : Ask(() => new SafeFileHandle(Open(folder, ReadOnly | CloseOnExec, 0), ownsHandle: true), otherwise: null);
        if (handle is { IsInvalid: false }) return handle;

        string reason = handle is null ? "this system cannot open a folder as such"
            : Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
        handle?.Dispose();
        throw new IOException($"\"{folder}\" cannot be opened: {reason}.");
    }

    /// <summary>An exclusive lock that is let go when the handle closes, however the process ends; the system's error if not.</summary>
    public static bool TryLock(SafeFileHandle folder, out int error)
    {
        bool isLocked = Ask(() => FLock(folder, Exclusive | NoWait) == 0, otherwise: false);
        error = isLocked ? 0 : Marshal.GetLastPInvokeError();
        return isLocked;
    }

    /// <summary>Brings the folder's record of its files to the disk, where the file system can.</summary>
    public static void Sync(SafeFileHandle folder) => Ask(() => FSync(folder), otherwise: 0);

    private static T Ask<T>(Func<T> call, T otherwise)
    {
        try
        {
            return call();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return otherwise;
        }
    }

    // stat(2) follows links.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Open", SetLastError = true)]
    private static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FLock", SetLastError = true)]
    private static extern int FLock(SafeFileHandle handle, int operation);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FSync")]
    private static extern int FSync(SafeFileHandle handle);

    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}

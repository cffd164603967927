using System.Runtime.InteropServices;
using System.Text;

namespace Pallowen.Engine.Storage;

/// <summary>
/// Reads a file that the player or the disk may have put anything in: only a regular file, and only up to a limit, so that a
/// device, a pipe, a folder or a huge file fails at once with an <see cref="IOException"/> rather than hanging the game or
/// filling its memory.
/// </summary>
public static class BoundedFile
{
    private const int RegularFile = 0x8000;
    private const int FileTypeBits = 0xF000;

    /// <exception cref="IOException">Also for a file that is missing, no regular file or larger than the limit.</exception>
    public static byte[] ReadAllBytes(string path, long limit)
    {
        using var file = OpenRead(path, limit);

        // The length was only what the file held a moment ago; reading one byte past it tells for certain.
        var bytes = new byte[file.Length];
        int count = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (count < bytes.Length) return bytes[..count];
        if (file.ReadByte() < 0) return bytes;

        throw new IOException($"\"{path}\" changed while it was read.");
    }

    /// <summary>
    /// The file to be read as a stream, which held no more than the limit when it was opened. A reader that must not go past
    /// the limit counts what it reads, as the file may grow.
    /// </summary>
    /// <exception cref="IOException">Also for a file that is missing, no regular file or larger than the limit.</exception>
    public static FileStream OpenRead(string path, long limit)
    {
        if (!IsRegular(path)) throw new IOException($"\"{path}\" is not a regular file.");

        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Length <= limit) return file;

        file.Dispose();
        throw TooLarge(path, limit);
    }

    /// <summary>The file as text, from UTF-8 or from the encoding that its byte order mark names.</summary>
    public static string ReadAllText(string path, long limit)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, limit)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private static IOException TooLarge(string path, long limit) =>
        new($"\"{path}\" is larger than {(limit >= 1 << 20 ? $"{limit >> 20} MB" : $"{limit} bytes")}.");

    /// <summary>
    /// Whether the path names a regular file, or nothing that can be asked about, which opening it will report. Ask before
    /// opening, as opening a pipe waits for a writer. Windows keeps pipes and devices out of the file system's folders, and
    /// refuses to open a folder as a file.
    /// </summary>
    public static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows()) return true;

        try
        {
            return Stat(path, out var status) != 0 || (status.Mode & FileTypeBits) == RegularFile;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // A runtime without this layer can still read files; only a pipe in the way would keep it waiting.
            return true;
        }
    }

    // The runtime's own portable view of stat(2), which follows links and reports the kind with the same bits on every Unix.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct FileStatus
    {
        public int Flags;
        public int Mode;
    }
}

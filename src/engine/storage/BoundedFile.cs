using System.Text;

namespace Pallowen.Engine.Storage;

/// <summary>
/// Reads a file that the player or the disk may have put anything in: only a regular file, and only up to a limit, so that a
/// device, a pipe, a folder or a huge file fails at once with an <see cref="IOException"/> rather than hanging the game or
/// filling its memory.
/// </summary>
public static class BoundedFile
{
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
        if (!UnixFiles.IsRegular(path)) throw new IOException($"\"{path}\" is not a regular file.");

        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (file.Length <= limit) return file;

        file.Dispose();
        throw TooLarge(path, limit);
    }

    /// <summary>The file as text, from UTF-8 or from the encoding that its byte order mark names.</summary>
    public static string ReadAllText(string path, long limit) => Text(ReadAllBytes(path, limit));

    /// <summary>Bytes read from a file as text, as <see cref="ReadAllText"/> gives them.</summary>
    public static string Text(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>Whether a regular file of no more than the limit stands at the path now.</summary>
    public static bool Holds(string path, long limit) =>
        File.Exists(path) && UnixFiles.IsRegular(path) && new FileInfo(path).Length <= limit;

    private static IOException TooLarge(string path, long limit) =>
        new($"\"{path}\" is larger than {(limit >= 1 << 20 ? $"{limit >> 20} MB" : $"{limit} bytes")}.");
}

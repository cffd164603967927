namespace Pallowen.Engine.Storage;

/// <summary>Replaces a file as a whole, so that neither a power cut nor a full disk leaves half of it.</summary>
public static class AtomicFile
{
    /// <param name="keepOldAs">Where the file that is replaced goes, if it is to be kept.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        string draft = path + ".part";
        using (var file = File.Create(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path)) File.Replace(draft, path, keepOldAs);
        else File.Move(draft, path, overwrite: true);
    }
}

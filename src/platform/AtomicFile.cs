namespace Pallowen.Platform;

/// <summary>Replaces a file as a whole, so that neither a power cut nor a full disk leaves half of it.</summary>
internal static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".part";
        using (var file = File.Create(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }
}

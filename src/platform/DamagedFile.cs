namespace Pallowen.Platform;

/// <summary>A file of the player's that cannot be read is never written over, as somebody may yet rescue what it holds.</summary>
internal static class DamagedFile
{
    /// <summary>
    /// Renames store.json, say, to the first free name of store.damaged-1.json, store.damaged-2.json and so on.
    /// </summary>
    public static void KeepAside(string file)
    {
        if (!File.Exists(file)) return;

        string stem = Path.Combine(Path.GetDirectoryName(file)!, Path.GetFileName(file).Split('.')[0]);
        var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{stem}.damaged-{number}{Path.GetExtension(file)}");
        File.Move(file, names.First(name => !Path.Exists(name)));
    }
}

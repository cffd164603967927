namespace Pallowen.Platform;

/// <summary>A file of the player's that cannot be read is never written over, as somebody may yet rescue what it holds.</summary>
internal static class DamagedFile
{
    /// <summary>
    /// Renames store.json, say, to the first free name of store.damaged-1.json, store.damaged-2.json and so on. Whatever stands
    /// at the name is moved whole: a file, a link, a pipe or a folder.
    /// </summary>
    public static void KeepAside(string file)
    {
        if (!Path.Exists(file)) return;

        string stem = Path.Combine(Path.GetDirectoryName(file)!, Path.GetFileName(file).Split('.')[0]);
        var names = Enumerable.InfiniteSequence(1, 1).Select(number => $"{stem}.damaged-{number}{Path.GetExtension(file)}");
        string name = names.First(name => !Path.Exists(name));

        // Moving a folder renames it, and a link to one as the link it is; moving a file refuses a link to a folder.
        if (Directory.Exists(file)) Directory.Move(file, name);
        else File.Move(file, name);
    }
}

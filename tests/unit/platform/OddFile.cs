using System.Diagnostics;

namespace Pallowen.Tests.Platform;

/// <summary>Puts at a path what a player or a disk may leave where the game expects a file of its own size.</summary>
internal static class OddFile
{
    public const string Zeros = "/dev/zero", Pipe = "pipe", Folder = "folder", TooLarge = "too large";

    /// <param name="tooLarge">The size of a file that is too large; only its length is written to the disk.</param>
    public static string Make(string kind, string path, long tooLarge = 0)
    {
        switch (kind)
        {
            case Zeros:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Pipe:
                using (var make = Process.Start("mkfifo", path)) make.WaitForExit();
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            default:
                using (var file = File.Create(path)) file.SetLength(tooLarge);
                break;
        }

        return path;
    }
}

/*
 * Checks that AtomicFile.Write replaces a file through a draft beside it, whatever already lies at
 * the draft's name. Each test works in a temporary folder of its own, puts an obstacle at the
 * draft, writes, and then looks at the target and at everything the obstacle pointed to. Pipes and
 * /dev/null tie these tests to Unix systems.
 */
using System.Diagnostics;
using Pallowen.Engine.Storage;

namespace Pallowen.Tests.Engine;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pallowen-test-").FullName;

    // More than a pipe holds, so that writing into one would wait for a reader for ever.
    private readonly byte[] content = [.. Enumerable.Range(0, 100_000).Select(i => (byte)i)];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("a half written file")]
    [InlineData("a named pipe")]
    [InlineData("a link to /dev/null")]
    [InlineData("a link to another file")]
    [InlineData("a link to a folder")]
    [InlineData("a dangling link")]
    public async Task Whatever_was_left_at_the_draft_makes_way_and_the_file_becomes_a_regular_one_with_the_content(string left)
    {
        File.WriteAllText(In("store.json"), "old");
        File.WriteAllText(In("other.json"), "someone else's");
        Directory.CreateDirectory(In("elsewhere"));
        string draft = In("store.json.part");
        switch (left)
        {
            case "a half written file":
                File.WriteAllText(draft, "{ \"cash\": \"half writ");
                break;
            case "a named pipe":
                using (var make = Process.Start("mkfifo", draft)) make.WaitForExit();
                break;
            default:
                // The last case points at a name that does not exist; a write that followed the
                // link would create it, which the check on that name further down rules out.
                File.CreateSymbolicLink(draft, left switch
                {
                    "a link to /dev/null" => "/dev/null",
                    "a link to another file" => In("other.json"),
                    "a link to a folder" => In("elsewhere"),
                    _ => In("nowhere"),
                });
                break;
        }

        // Runs on another thread, because a write stuck on the pipe would block this one and the
        // time limit could not act.
        var write = Task.Run(() => AtomicFile.Write(In("store.json"), content, keepOldAs: In("store.previous.json")));
        // WhenAny hands back whichever task ends first, so a hanging write fails here after a
        // minute instead of stalling the test run.
        Assert.Same(write, await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(60))));
        // WhenAny does not pass on a failure of the write; awaiting the task itself does.
        await write;

        Assert.Null(new FileInfo(In("store.json")).LinkTarget);
        Assert.True(UnixFiles.IsRegular(In("store.json")));
        Assert.Equal(content, File.ReadAllBytes(In("store.json")));
        Assert.Equal("old", File.ReadAllText(In("store.previous.json")));
        Assert.Equal("someone else's", File.ReadAllText(In("other.json")));
        Assert.Empty(Directory.GetFileSystemEntries(In("elsewhere")));
        Assert.False(Path.Exists(In("nowhere")));
        Assert.False(Path.Exists(draft));
    }

    [Fact]
    public void A_folder_at_the_draft_fails_the_write_says_so_and_leaves_the_file_and_the_folder_as_they_were()
    {
        File.WriteAllText(In("store.json"), "old");
        Directory.CreateDirectory(In("store.json.part"));
        // With a file inside, the test also shows that the folder is not emptied to make way.
        File.WriteAllText(In("store.json.part/inside"), "kept");

        var failure = Assert.ThrowsAny<IOException>(() => AtomicFile.Write(In("store.json"), content));

        Assert.Contains("store.json.part\" is a folder", failure.Message);
        Assert.Equal("old", File.ReadAllText(In("store.json")));
        Assert.Equal("kept", File.ReadAllText(In("store.json.part/inside")));
    }

    private string In(string name) => Path.Combine(folder, name);
}

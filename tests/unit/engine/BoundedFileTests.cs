/*
 * Tests that BoundedFile reads regular files within a byte limit and refuses other paths with an
 * IOException instead of blocking. The test framework makes a new instance for each case, so cases
 * do not share the temporary folder that the helpers fill and Dispose deletes.
 */
using System.Diagnostics;
using Pallowen.Engine.Storage;

namespace Pallowen.Tests.Engine;

public sealed class BoundedFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pallowen-test-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_regular_file_up_to_the_limit_is_read_whole_and_as_text()
    {
        File.WriteAllText(In("settings.json"), "\uFEFF{ \"é\": 1 }");

        // The file holds 14 bytes: 3 for the byte order mark, 2 for é and 9 for the other
        // characters. That just meets the limit. The text comes back without the mark, while the
        // bytes keep it.
        Assert.Equal("{ \"é\": 1 }", BoundedFile.ReadAllText(In("settings.json"), limit: 14));
        Assert.Equal(14, BoundedFile.ReadAllBytes(In("settings.json"), limit: 14).Length);
        Assert.Empty(BoundedFile.ReadAllBytes(Touch("empty"), limit: 0));
    }

    [Theory]
    [InlineData("large", "is larger than 10 bytes")]
    [InlineData("/dev/zero", "is not a regular file")]
    [InlineData("link to /dev/urandom", "is not a regular file")]
    [InlineData("pipe", "is not a regular file")]
    [InlineData("folder", "is not a regular file")]
    [InlineData("missing", "Could not find")]
    public async Task Anything_else_fails_at_once_with_a_disk_error(string kind, string reason)
    {
        string path = kind switch
        {
            "large" => Write("large", new byte[11]),
            "link to /dev/urandom" => File.CreateSymbolicLink(In("link"), "/dev/urandom").FullName,
            "pipe" => MakePipe(In("pipe")),
            "folder" => Directory.CreateDirectory(In("folder")).FullName,
            "missing" => In("missing"),
            _ => kind,
        };

        var read = Task.Run(() => BoundedFile.ReadAllBytes(path, limit: 10));

        // Reading a pipe without a writer could block for good, so the read runs as a task and the
        // timeout turns a hang into a failed assertion.
        Assert.Same(read, await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(120))));
        var failure = await Assert.ThrowsAnyAsync<IOException>(() => read);
        Assert.Contains(reason, failure.Message);
    }

    private static string MakePipe(string path)
    {
        using var make = Process.Start("mkfifo", path);
        // The pipe has to exist before its path is read, or the case would fail with "Could not
        // find".
        make.WaitForExit();
        return path;
    }

    private string Write(string name, byte[] bytes)
    {
        File.WriteAllBytes(In(name), bytes);
        return In(name);
    }

    private string Touch(string name) => Write(name, []);

    private string In(string name) => Path.Combine(folder, name);
}

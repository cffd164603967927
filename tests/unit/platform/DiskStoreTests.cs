using Pallowen.Platform.Store;

namespace Pallowen.Tests.Platform;

public sealed class DiskStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pallowen-test-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_what_was_flushed_outlives_a_power_cut()
    {
        Save("flushed").SetString("cash", "pending");
        File.WriteAllText(In("store.json.part"), "{ \"cash\": \"half writ");

        Assert.Equal("flushed", Stored());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"cash\": \"sec")]
    [InlineData("null")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_kept_aside_and_the_previous_one_takes_over_every_time(string damage)
    {
        Save("first");
        Save("second");
        foreach (int time in new[] { 1, 2 })
        {
            File.WriteAllText(In("store.json"), damage);

            Assert.Equal("first", Stored());
            Assert.Equal(damage, File.ReadAllText(In($"store.damaged-{time}.json")));
        }
    }

    [Fact]
    public void A_flush_that_fails_leaves_the_old_file_whole_and_the_next_one_catches_up()
    {
        var store = Save("old");
        Directory.CreateDirectory(In("store.json.part"));
        store.SetString("cash", "new");

        Assert.False(store.Flush());
        Assert.Equal("old", Stored());

        Directory.Delete(In("store.json.part"));
        Assert.True(store.Flush());
        Assert.Equal("new", Stored());
    }

    private string In(string name) => Path.Combine(folder, name);

    private string Stored() => new DiskStore(folder).GetString("cash");

    private DiskStore Save(string cash)
    {
        var store = new DiskStore(folder);
        store.SetString("cash", cash);
        Assert.True(store.Flush());
        return store;
    }
}

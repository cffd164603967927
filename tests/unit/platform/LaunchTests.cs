/*
 * Tests what happens between starting the program and playing: reading the settings file, claiming
 * the data folder and launching again in a process that has already run the game. Refusals are
 * checked as a LaunchException with a one-line message, and in some tests also through
 * RealProgram, which starts the built program and returns its exit status and standard error. A
 * GameRun holds its data folder while it lives, which the tests for a second game rely on. Tests
 * that could block on a pipe run the call in a task with a time limit.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Platform;
using static Pallowen.Tests.Platform.OddFile;

namespace Pallowen.Tests.Platform;

public class LaunchTests
{
    [Fact]
    public void A_settings_file_replaces_only_its_own_entries()
    {
        // The JSON holds a comment and trailing commas on purpose, since a settings file written
        // by hand may have both.
        using var run = new GameRun("""{ /* mine */ "storePages": { "corvanel": "https://games.example/c", }, }""");

        Assert.Equal("https://games.example/c", Globals.googlePlayLinkCorvanel);
        // Read(null) gives the built-in settings, so the entry that the file leaves out must still
        // equal its default.
        Assert.Equal(SettingsFile.Read(null).StorePages.Pallowen, Globals.googlePlayMarketLink);
    }

    [Theory]
    [InlineData("{\n\"fontSource\": ", "not valid JSON at line 2")]
    [InlineData("[]", "one { ... } object")]
    [InlineData("""{ "fontSorce": "" }""", "fontSorce is unknown")]
    [InlineData("""{ "cipherKeys": { "primary": 5 } }""", "cipherKeys.primary")]
    [InlineData("""{ "cipherKeys": null }""", "cipherKeys")]
    [InlineData("""{ "cipherKeys": { "primary": "short" } }""", "nine lower-case letters")]
    [InlineData("""{ "storePages": { "pallowen": "file:///bin/sh" } }""", "no http or https address")]
    [InlineData("""{ "gameServices": { "ids": { "POSER": "p" } } }""", "POSER is no leaderboard or achievement")]
    [InlineData("""{ "gameServices": { "ids": { "GS_ACHIEVEMENT_ANDROID_POSER": "gag_it" } } }""", "an id of its own")]
    [InlineData(null, "Could not find")]
    public void A_settings_file_that_cannot_be_used_gets_one_line_that_says_why(string? json, string reason)
    {
        using var run = new GameRun();
        string file = Path.Combine(run.Folder, "mine.json");
        if (json is not null) File.WriteAllText(file, json);

        string message = Assert.Throws<LaunchException>(() => SettingsFile.Read(file)).Message;
        Assert.Contains(reason, message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData(Zeros, "is not a regular file")]
    [InlineData(Pipe, "is not a regular file")]
    [InlineData(Folder, "is not a regular file")]
    [InlineData(TooLarge, "is larger than 8 MB")]
    public void A_settings_file_that_is_no_file_or_too_large_is_refused_in_one_line_by_the_real_program(
        string kind, string reason)
    {
        using var run = new GameRun();
        // The device is named directly here, not through the symbolic link that Make would create.
        // The file that is too large has 100 MB, far above the limit of 8 MB.
        string file = kind == Zeros ? kind : Make(kind, Path.Combine(run.Folder, "mine.json"), tooLarge: 100 << 20);

        // Reading a pipe that nobody writes to can block forever. The time limit turns that into a
        // TimeoutException, which the type check on the next line rejects.
        var read = Task.Run(() => SettingsFile.Read(file)).WaitAsync(TimeSpan.FromSeconds(30));
        string message = Assert.IsType<LaunchException>(Assert.ThrowsAny<Exception>(() => read.GetAwaiter().GetResult())).Message;
        var (status, errors) = RealProgram.Run("--data", Path.Combine(run.Folder, "data"), "--settings", file);

        Assert.Contains(reason, message);
        // The program must print the very message of the exception, end it with one line break,
        // and exit with status 1.
        Assert.Equal((1, message + "\n"), (status, errors.ReplaceLineEndings("\n")));
    }

    [Fact]
    public void A_second_game_is_kept_out_of_the_data_folder()
    {
        using var run = new GameRun();

        // The GameRun above already holds the folder, so this second claim in the same process
        // must fail.
        var refusal = Assert.Throws<LaunchException>(() => PlatformServices.Install(run.Folder, null, "en", _ => { }));
        Assert.Contains("already running", refusal.Message);
    }

    // The lock is the folder's own, so what becomes of the file that older versions look for cannot undo it.
    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced by a folder")]
    public void A_second_game_in_a_process_of_its_own_is_refused_whatever_became_of_running_lock(string change)
    {
        using var run = new GameRun();
        string lockFile = Path.Combine(run.Folder, "running.lock");
        // Deleting comes first in both cases, because a folder cannot be created where a file of
        // that name stands.
        File.Delete(lockFile);
        if (change == "replaced by a folder") Directory.CreateDirectory(lockFile);

        var (status, errors) = RealProgram.Run("--data", run.Folder);

        Assert.Equal(
            (1, $"Pallowen is already running with the data folder \"{run.Folder}\". Close it, or give --data another.\n"),
            (status, errors.ReplaceLineEndings("\n")));
    }

    [Theory]
    [InlineData(Folder)]
    [InlineData(Pipe)]
    public async Task A_running_lock_that_cannot_be_locked_is_refused_at_once_in_one_line(string kind)
    {
        // A GameRun would have claimed its folder already, so this one is made by hand, with the
        // odd running.lock in place before the launch.
        string folder = Directory.CreateTempSubdirectory("pallowen-test-").FullName;
        Make(kind, Path.Combine(folder, "running.lock"));
        try
        {
            var launch = Task.Run(() => PlatformServices.Install(folder, null, "en", _ => { }));

            // Fails after 30 seconds if the launch hangs, as opening a pipe with no one at the
            // other end can.
            Assert.Same(launch, await Task.WhenAny(launch, Task.Delay(TimeSpan.FromSeconds(30))));
            var refusal = await Assert.ThrowsAsync<LaunchException>(() => launch);
            Assert.Equal(
                $"\"{Path.Combine(folder, "running.lock")}\" cannot be used to keep a second game out: it is no file. Remove it, "
                + "or give --data another folder.", refusal.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The tests' launches share one process, and a launch must play no differently for what ran in it before. Until the first
    // ride, a launch records the time it opened: at the same moment it is the same time, and the save stays as it was.
    [Fact]
    public void A_launch_plays_alike_and_leaves_the_save_as_it_was_however_long_the_process_ran_before()
    {
        using var run = new GameRun();
        (DateTime Opened, int Steps) Launch()
        {
            run.StartSystems();
            // Counts the physics steps that fall within five frames. Frame time left over from an
            // earlier launch could shift that count, so it is compared along with the opening
            // time.
            var steps = World.Scene.AddChild("steps").Add<PhysicsSteps>();
            run.Frames(5);
            return (PlayerStats.firstTimeTheGameOpened, steps.Count);
        }

        var first = Launch();
        // Both save files are read below, and ReadAllBytes throws if one is missing, so they must
        // exist once these two saves with different cash are done.
        foreach (int cash in new[] { 1, 2 })
        {
            PlayerStats.totalCash = cash;
            SaveManager.SavePlayerStats();
            SaveManager.SaveAllGameData();
        }

        string[] saves = [Path.Combine(run.Folder, "store.json"), Path.Combine(run.Folder, "store.previous.json")];
        byte[][] saved = [.. saves.Select(File.ReadAllBytes)];
        // The fixed seed gives the same frames in every test run, so a failure can be repeated.
        var random = new Random(5);
        for (int launch = 0; launch < 20; launch++)
        {
            run.Restart(() =>
            {
                // From 0 to 999 frames of uneven length, each shorter than the longest frame
                // allowed, leave the process in a different state before each launch.
                int frames = random.Next(1000);
                for (int frame = 0; frame < frames; frame++) GameLoop.Advance(random.NextSingle() * GameLoop.LongestFrame);
            });
            Assert.Equal(first, Launch());
        }

        // Restarts once more so that the last launch has also ended before the bytes are compared.
        run.Restart();
        Assert.Equal(saved, saves.Select(File.ReadAllBytes));
    }

    [Fact]
    public void Only_web_addresses_reach_the_operating_system()
    {
        using var run = new GameRun();
        // A path, a file address and an empty link must be dropped without an exception; only the
        // https address may be passed on.
        foreach (string link in new[] { "/bin/sh", "file:///etc/passwd", "", "https://games.example/" }) Phone.OpenLink(link);

        Assert.Equal([new Uri("https://games.example/")], run.OpenedLinks);
    }

    private sealed class PhysicsSteps : Component
    {
        public int Count;

        protected override void OnPhysicsStep() => Count++;
    }
}

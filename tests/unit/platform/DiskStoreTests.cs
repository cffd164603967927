/*
 * Tests how saves survive damage, on two levels. Some tests drive a bare DiskStore in a temporary
 * folder, with one "cash" entry. The others run the game from TwoSaves, which leaves 111111 in
 * store.previous.json and 222222 in store.json, so the cash after a restart shows which file was
 * loaded. Changes passed to Restart take effect before the next launch reads its files.
 * Phone.Store.Recovery then tells what the launch went on from, and Fingerprint proves that a
 * damaged file was kept aside unchanged.
 */
using System.Diagnostics;
using System.Text.Encodings.Web;
using System.Text.Json;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Platform.Store;

namespace Pallowen.Tests.Platform;

public sealed class DiskStoreTests : IDisposable
{
    // The ways in which a file is found damaged, each applied to the file at a path.
    private static readonly Dictionary<string, Action<string>> Damages = new()
    {
        ["one changed letter in one value"] = ChangeOneLetterOfTheCash,
        ["{}"] = file => File.WriteAllText(file, "{}"),
        ["numbers for values"] = file => Rewrite(file, entries => entries.Select((entry, i) => (entry.Name, (object)i))),
        ["half the keys"] = file => Rewrite(file, entries => entries.Take(entries.Count / 2)),
        ["half the keys and the digest"] = file => Rewrite(file, entries => [.. entries.Take(entries.Count / 2), entries[^1]]),
        ["cut in half"] = file => File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]),
        ["zeros"] = file => File.WriteAllBytes(file, new byte[new FileInfo(file).Length]),
        ["3 GB of zeros"] = file =>
        {
            using var zeros = File.Create(file);
            // SetLength makes the size without writing the bytes. The L matters: 3 << 30 overflows
            // an int, while 3L << 30 is 3,221,225,472, more than a byte array can hold.
            zeros.SetLength(3L << 30);
        },
        ["more valid JSON than a store holds"] = file =>
            File.WriteAllText(
                file, $"{{ \"{StringEncryptor.EncryptStr("x")}\": \"{new string('c', (int)DiskStore.MostBytes)}\" }}"),
        ["a link to /dev/urandom"] = file => Replace(file, () => File.CreateSymbolicLink(file, "/dev/urandom")),
        ["a named pipe"] = file => Replace(file, () => MakePipe(file)),
        ["a directory"] = file => Replace(file, () => Directory.CreateDirectory(file)),
        ["a link to a folder"] = file => Replace(file, () => File.CreateSymbolicLink(file, Directory.CreateDirectory(
            Path.Combine(Path.GetDirectoryName(file)!, "a folder")).FullName)),
        ["a dangling link"] = file => Replace(file, () => File.CreateSymbolicLink(file, file + ".gone")),
    };

    /// <summary>
    /// Used by the tests on a bare DiskStore; a GameRun has its own Folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("pallowen-test-").FullName;

    /// <summary>
    /// Passes names instead of actions, so that the test runner can show each case. A new entry in
    /// Damages joins each theory that uses this.
    /// </summary>
    public static TheoryData<string> EachDamage => [.. Damages.Keys];

    /// <summary>
    /// The first name is the damage to the last save, the second the damage to the previous one.
    /// </summary>
    public static TheoryData<string, string> DamagesOfBoth => new()
    {
        { "{}", "cut in half" },
        { "one changed letter in one value", "zeros" },
        { "half the keys", "a directory" },
        { "numbers for values", "a named pipe" },
        { "a link to /dev/urandom", "half the keys and the digest" },
    };

    // Asking for the instance between two scenes would make one.
    private static MenuMessageManager Box => World.Find<MenuMessageManager>()!;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_what_was_flushed_outlives_a_power_cut()
    {
        // "pending" is set but not flushed, so it exists in memory alone. The next line imitates a
        // draft that the power cut left half written.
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
        // The second round shows that taking over does not use up the previous save, and that the
        // new damaged file gets number 2 instead of replacing number 1.
        foreach (int time in new[] { 1, 2 })
        {
            File.WriteAllText(In("store.json"), damage);

            Assert.Equal("first", Stored());
            Assert.Equal(damage, File.ReadAllText(In($"store.damaged-{time}.json")));
        }
    }

    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a link to /dev/null")]
    public void A_flush_that_finds_no_file_at_its_draft_still_reaches_the_disk(string left)
    {
        Save("old");
        // Opening a pipe for writing waits for a reader, and /dev/null swallows what it is given
        // without an error. A flush that wrote to what it found here would hang or lose the save.
        if (left == "a named pipe") MakePipe(In("store.json.part"));
        else File.CreateSymbolicLink(In("store.json.part"), "/dev/null");

        Save("new");

        var reopened = new DiskStore(folder);
        // StoreRecovery.None matters as much as the value: it shows that "new" came from
        // store.json itself.
        Assert.Equal(("new", StoreRecovery.None), (reopened.GetString("cash"), reopened.Recovery));
    }

    [Fact]
    public void A_flush_that_fails_leaves_the_old_file_whole_and_the_next_one_catches_up()
    {
        var store = Save("old");
        // A directory in the draft's place makes the flush fail before store.json is touched.
        Directory.CreateDirectory(In("store.json.part"));
        store.SetString("cash", "new");

        Assert.False(store.Flush());
        Assert.Equal("old", Stored());

        Directory.Delete(In("store.json.part"));
        // Nothing is set again here: after a failed flush the store must still hold the change and
        // know that it is unwritten.
        Assert.True(store.Flush());
        Assert.Equal("new", Stored());
    }

    [Theory]
    [MemberData(nameof(EachDamage))]
    public void A_damaged_last_save_gives_way_to_the_one_before_it_whole_and_is_kept_aside(string damage)
    {
        using var run = TwoSaves();
        string kept = "";

        // The fingerprint is taken inside Restart, after the damage and before the launch moves
        // the file, so it describes what must turn up under the new name.
        run.Restart(() => kept = Damage(run, "store.json", damage)).StartSystems();

        // 111111 is the earlier of the two saves. Level 7 is in both, and shows that the rest of
        // the save came along.
        Assert.Equal((111111, 7), (PlayerStats.totalCash, PlayerStats.level));
        Assert.Equal(StoreRecovery.PreviousSave, Phone.Store.Recovery);
        Assert.Equal(kept, Fingerprint(Path.Combine(run.Folder, "store.damaged-1.json")));
        Assert.Contains(run.LogLines, line => line.Contains("store.json cannot be used, and will be kept aside"));

        // Saving after the recovery must neither lose the restored values nor clear the recovery
        // state, which the next launch reports again.
        PlayerStats.totalKeys = 5;
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
        run.Restart().StartSystems();
        Assert.Equal((111111, 7, 5), (PlayerStats.totalCash, PlayerStats.level, PlayerStats.totalKeys));

        // No menu has told the player yet.
        Assert.Equal(StoreRecovery.PreviousSave, Phone.Store.Recovery);
    }

    [Theory]
    [MemberData(nameof(DamagesOfBoth))]
    public void With_both_saves_damaged_a_new_career_begins_and_both_are_kept_aside(string ofLast, string ofPrevious)
    {
        using var run = TwoSaves();
        string[] kept = [];

        // The last save is damaged and listed first, which matches the order of the numbers: it
        // becomes damaged-1 and the previous save damaged-2.
        run.Restart(() => kept = [Damage(run, "store.json", ofLast), Damage(run, "store.previous.json", ofPrevious)]);
        run.StartSystems();

        // Cash 0 and level 1 are the values of a new career.
        Assert.Equal((0, 1), (PlayerStats.totalCash, PlayerStats.level));
        Assert.Equal(StoreRecovery.FreshStart, Phone.Store.Recovery);
        string[] damaged = ["store.damaged-1.json", "store.damaged-2.json"];
        Assert.Equal(kept, damaged.Select(name => Fingerprint(Path.Combine(run.Folder, name))));

        // The second launch finds no new damage, yet still reports the fresh start, as no menu has
        // told the player.
        run.Restart().StartSystems();
        Assert.Equal((0, StoreRecovery.FreshStart), (PlayerStats.totalCash, Phone.Store.Recovery));
    }

    [Theory]
    [InlineData("a directory")]
    [InlineData("a link to a folder")]
    [InlineData("a dangling link")]
    public void A_damaged_previous_save_is_kept_aside_and_costs_nothing(string damage)
    {
        using var run = TwoSaves();
        string kept = "";

        run.Restart(() => kept = Damage(run, "store.previous.json", damage)).StartSystems();

        // The last save is whole, so it loads as usual, and the damage to the other file is no
        // recovery to report.
        Assert.Equal((222222, StoreRecovery.None), (PlayerStats.totalCash, Phone.Store.Recovery));
        Assert.Equal(kept, Fingerprint(Path.Combine(run.Folder, "store.damaged-1.json")));

        // The next flush needs the place of the previous save, where the directory or link stood,
        // so it must work too.
        PlayerStats.totalCash = 333333;
        SaveManager.SavePlayerStats();
        Assert.True(Phone.Store.Flush());
        run.Restart().StartSystems();
        Assert.Equal((333333, StoreRecovery.None), (PlayerStats.totalCash, Phone.Store.Recovery));
    }

    [Theory]
    [MemberData(nameof(EachDamage))]
    [InlineData("a link to a copy of it")]
    public void A_last_save_damaged_while_the_game_runs_is_kept_aside_and_never_goes_over_the_one_before(string damage)
    {
        using var run = TwoSaves();
        string current = Path.Combine(run.Folder, "store.json"), previous = Path.Combine(run.Folder, "store.previous.json");
        // Taken before the damage, to prove later that the flush left the previous save as it was.
        string before = Fingerprint(previous);
        string kept = damage == "a link to a copy of it" ? LinkToACopy(current) : Damage(run, "store.json", damage);

        PlayerStats.totalCash = 333333;
        SaveManager.SavePlayerStats();
        // The values in memory are sound, so the flush must succeed. It sets the changed
        // store.json aside instead of rotating it over the good previous save.
        Assert.True(Phone.Store.Flush());

        Assert.Equal(before, Fingerprint(previous));
        Assert.Equal(kept, Fingerprint(Path.Combine(run.Folder, "store.damaged-1.json")));
        Assert.Contains(run.LogLines, line => line.Contains("store.json is not what the game last read or wrote"));
        run.Restart().StartSystems();
        Assert.Equal((333333, StoreRecovery.None), (PlayerStats.totalCash, Phone.Store.Recovery));

        // The same bytes, but no longer the file that the game wrote: rotated, the link would leave the copy as the only save.
        static string LinkToACopy(string file)
        {
            string copy = file + ".copy";
            File.Copy(file, copy);
            Replace(file, () => File.CreateSymbolicLink(file, copy));
            // The same form that Fingerprint gives for a link, so the two can be compared.
            return $"link to {copy}";
        }
    }

    [Fact]
    public void A_missing_last_save_gives_way_to_the_one_before_it()
    {
        using var run = TwoSaves();

        run.Restart(() => File.Delete(Path.Combine(run.Folder, "store.json"))).StartSystems();

        Assert.Equal((111111, StoreRecovery.PreviousSave), (PlayerStats.totalCash, Phone.Store.Recovery));
    }

    /// <summary>
    /// The last number is how many further launches end before the start button is clicked; each
    /// must leave the news waiting.
    /// </summary>
    [Theory]
    [InlineData(StoreRecovery.PreviousSave, "MessageSaveRestored", 0)]
    [InlineData(StoreRecovery.FreshStart, "MessageSaveUnreadable", 0)]
    [InlineData(StoreRecovery.PreviousSave, "MessageSaveRestored", 2)]
    [InlineData(StoreRecovery.FreshStart, "MessageSaveUnreadable", 1)]
    public void The_player_hears_once_in_the_menu_what_a_launch_went_on_from_however_many_ended_before_the_menu(
        StoreRecovery recovery, string key, int endedOnTheStartScreen)
    {
        using var run = TwoSaves();
        run.Restart(() =>
        {
            Damage(run, "store.json", "zeros");
            // A fresh start needs both files damaged; with one damaged, the previous save takes
            // over.
            if (recovery == StoreRecovery.FreshStart) Damage(run, "store.previous.json", "{}");
        }).StartSystems();
        Scenes.Load(Utility.MenuScene);
        run.Seconds(2);
        // Loading the menu scene is not enough: the box must stay closed until the start button is
        // clicked.
        Assert.False(Box.IsActive());
        for (int launch = 0; launch < endedOnTheStartScreen; launch++)
        {
            run.Restart().StartSystems();
            Assert.Equal(recovery, Phone.Store.Recovery);
            Scenes.Load(Utility.MenuScene);
            run.Seconds(2);
            Assert.False(Box.IsActive());
        }

        run.Click("OnTouchToStartButtonClicked");
        run.Until(() => Box.IsActive());
        Assert.Equal(LanguageHelper.GetTextFromKey(key), Box.lblMessage.Text);
        // Looks up a method by name, such as GetMessageSaveRestoredText. If it is missing, the
        // result is null and the comparison fails.
        Assert.Equal(Box.lblMessage.Text, typeof(LanguageHelper).GetMethod($"Get{key}Text")?.Invoke(null, null));

        run.Click("OnOKButtonClicked");
        // Coming back to the menu in the same launch must not repeat the news, and neither must
        // the next launch below.
        Scenes.Load(Utility.MenuScene);
        run.Seconds(3);
        Assert.False(Box.IsActive());

        run.Restart().StartSystems();
        Scenes.Load(Utility.MenuScene);
        run.Click("OnTouchToStartButtonClicked");
        run.Seconds(3);
        Assert.False(Box.IsActive());
    }

    [Fact]
    public void What_a_launch_finds_outranks_what_the_player_is_yet_to_be_told_or_was_told_since()
    {
        using var run = TwoSaves();
        run.Restart(() => Damage(run, "store.json", "zeros")).StartSystems();
        Assert.Equal(StoreRecovery.PreviousSave, Phone.Store.Recovery);

        // PreviousSave is still waiting to be told when both files turn out damaged, so the graver
        // finding must replace it.
        run.Restart(() =>
        {
            Damage(run, "store.json", "cut in half");
            Damage(run, "store.previous.json", "zeros");
        }).StartSystems();
        Assert.Equal(StoreRecovery.FreshStart, Phone.Store.Recovery);

        // The save before the last still holds the news, as the box shows after it was written.
        PlayerStats.totalCash = 5;
        SaveManager.SavePlayerStats();
        Assert.True(Phone.Store.Flush());
        // The flush before this wrote cash 5 along with the news. The flush after it writes a file
        // without the news and makes the earlier one the previous save.
        Phone.Store.ForgetRecovery();
        Assert.True(Phone.Store.Flush());
        // The launch falls back to the file that still says FreshStart, but its own finding,
        // PreviousSave, must win.
        run.Restart(() => Damage(run, "store.json", "{}")).StartSystems();
        Assert.Equal((5, StoreRecovery.PreviousSave), (PlayerStats.totalCash, Phone.Store.Recovery));
    }

    [Fact]
    public void The_notice_waits_until_the_menus_own_hint_has_closed()
    {
        using var run = TwoSaves();
        run.Restart(() => Damage(run, "store.json", "zeros")).StartSystems();
        Scenes.Load(Utility.MenuScene);
        run.Seconds(2);
        // Set before the click, so that the menu opens its own hint, which the test then waits
        // for.
        PlayerStats.lifetimePlayCount = 5;

        run.Click("OnTouchToStartButtonClicked");
        run.Until(() => MenuGlobals.isTutorialProfileActive);
        // Long enough for the notice to have opened, had it not waited for the hint.
        run.Seconds(3);
        Assert.False(Box.IsActive());

        run.Click("CloseTutorialProfile");
        run.Until(() => Box.IsActive());
        Assert.False(MenuTutorialManager.Instance.IsShowingTutorial());
        Assert.Equal(LanguageHelper.GetTextFromKey("MessageSaveRestored"), Box.lblMessage.Text);
    }

    [Fact]
    public void Saves_from_before_digests_load_as_they_did_and_stand_in_for_a_damaged_one_after_them()
    {
        using var run = TwoSaves();
        run.Restart(() =>
        {
            // Puts the folder in the state that saves without digests leave: text entries alone,
            // and no store.check.json beside them.
            foreach (string name in new[] { "store.json", "store.previous.json" }) WithoutDigest(run, name);
            File.Delete(Path.Combine(run.Folder, "store.check.json"));
        }).StartSystems();
        Assert.Equal((222222, StoreRecovery.None), (PlayerStats.totalCash, Phone.Store.Recovery));

        PlayerStats.totalCash = 333333;
        SaveManager.SavePlayerStats();
        // This save has a digest, and the one without becomes the previous save, which must still
        // be accepted after the last is damaged.
        SaveManager.SaveAllGameData();
        run.Restart(() => Damage(run, "store.json", "{}")).StartSystems();

        Assert.Equal((222222, StoreRecovery.PreviousSave), (PlayerStats.totalCash, Phone.Store.Recovery));
    }

    [Fact]
    public void A_save_that_an_older_version_wrote_again_loads_but_one_that_lost_entries_does_not()
    {
        using var run = TwoSaves();
        // The digest is gone but no entry is missing, and one has been added, so the file is
        // accepted.
        run.Restart(() => WithoutDigest(run, "store.json", ("written by an older version", "yes"))).StartSystems();
        Assert.Equal((222222, StoreRecovery.None), (PlayerStats.totalCash, Phone.Store.Recovery));
        Assert.Equal("yes", Phone.Store.GetString("written by an older version"));

        PlayerStats.totalCash = 333333;
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
        run.Restart(() =>
        {
            // "half the keys" drops the digest, which is the last entry, along with half of the
            // data. With no digest to check, the loss of entries must be enough to refuse both
            // files.
            Damage(run, "store.json", "half the keys");
            Damage(run, "store.previous.json", "half the keys");
        }).StartSystems();

        Assert.Equal((0, StoreRecovery.FreshStart), (PlayerStats.totalCash, Phone.Store.Recovery));
    }

    /// <summary>
    /// 99999999999 does not fit an int, [] is JSON of the wrong kind, and null stands for a
    /// directory in the file's place.
    /// </summary>
    [Theory]
    [InlineData("{ \"fewestEntries\": 99999999999 }")]
    [InlineData("[]")]
    [InlineData("")]
    [InlineData(null)]
    public void A_mark_that_cannot_be_read_lets_no_save_without_a_digest_stand_in_and_costs_nothing_else(string? mark)
    {
        void Spoil(GameRun run)
        {
            string file = Path.Combine(run.Folder, "store.check.json");
            // File.Delete ignores a missing file but cannot remove a directory, so that case is
            // cleared first.
            if (Directory.Exists(file)) Directory.Delete(file);
            File.Delete(file);
            if (mark is null) Directory.CreateDirectory(file);
            else File.WriteAllText(file, mark);
        }

        // Each from two fresh saves, as a launch may flush, which makes the last save the one before.
        using (var run = TwoSaves())
        {
            run.Restart(() => Spoil(run)).StartSystems();
            // Both saves still have digests, so the unreadable mark changes nothing.
            Assert.Equal((222222, StoreRecovery.None), (PlayerStats.totalCash, Phone.Store.Recovery));
        }

        using (var run = TwoSaves())
        {
            run.Restart(() =>
            {
                Spoil(run);
                // Without digest or mark nothing vouches for the last save, so the previous one,
                // whose digest is intact, takes over.
                WithoutDigest(run, "store.json");
            }).StartSystems();
            Assert.Equal((111111, StoreRecovery.PreviousSave), (PlayerStats.totalCash, Phone.Store.Recovery));
        }
    }

    [Fact]
    public void The_digest_holds_however_the_file_is_laid_out_and_older_versions_read_the_entries()
    {
        using var run = TwoSaves();
        string file = Path.Combine(run.Folder, "store.json");
        // Keeps text entries alone, as an older version does, so the digest must not be text or it
        // would appear among them.
        var asOlderVersionsRead = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file))!
            .Where(entry => entry.Value.ValueKind == JsonValueKind.String).ToDictionary(e => e.Key, e => e.Value.GetString());

        // Turns the order of the entries round; writing them with the default options also drops
        // the indentation and changes the escapes.
        var reordered = JsonDocument.Parse(File.ReadAllText(file)).RootElement.EnumerateObject().Reverse()
            .ToDictionary(entry => entry.Name, entry => entry.Value);
        run.Restart(() => File.WriteAllText(file, JsonSerializer.Serialize(reordered)));

        // Before the launch goes on, which writes the time of the first opening again while no ride was finished.
        Assert.All(asOlderVersionsRead, entry => Assert.Equal(entry.Value, Phone.Store.GetString(entry.Key, "missing")));
        run.StartSystems();
        Assert.Equal((222222, StoreRecovery.None), (PlayerStats.totalCash, Phone.Store.Recovery));
        Assert.Contains("\\u002B", File.ReadAllText(file));
        Assert.Equal(PlayerStats.totalCash.ToString(), StringEncryptor.DecryptStr(
            asOlderVersionsRead[StringEncryptor.EncryptStr(SaveConstants.totalCash)]!));
    }

    [Fact]
    public void Inside_a_whole_file_a_value_whose_two_copies_differ_still_loads_as_its_default()
    {
        using var run = TwoSaves();
        // Changes one of the two stored copies of the level to 8 while the other stays at 7. The
        // flush then gives the file a valid digest, so the mismatch is left for the loading of the
        // value to find.
        Phone.Store.SetString(StringEncryptor.EncryptStrControl(SaveConstants.level), StringEncryptor.EncryptStrControl("8"));
        SaveManager.SaveAllGameData();

        run.Restart().StartSystems();

        // Only the level falls back to its default, 1; the cash and the recovery state are
        // untouched.
        Assert.Equal((222222, 1, StoreRecovery.None), (PlayerStats.totalCash, PlayerStats.level, Phone.Store.Recovery));
    }

    [Fact]
    public void No_single_change_to_a_real_save_costs_more_than_that_save_or_leaves_no_good_copy_behind()
    {
        using var run = new GameRun();
        string current = Path.Combine(run.Folder, "store.json"), previous = Path.Combine(run.Folder, "store.previous.json");
        string real = Path.Combine(AppContext.BaseDirectory, "platform", "real-store.json");
        run.Restart(() => File.Copy(real, current)).StartSystems();
        Assert.Equal(StoreRecovery.None, Phone.Store.Recovery);
        int cash = PlayerStats.totalCash;
        // Two saves push the copied file out of both places, so store.previous.json holds cash + 1
        // and store.json cash + 2.
        foreach (int more in new[] { 1, 2 })
        {
            PlayerStats.totalCash = cash + more;
            SaveManager.SavePlayerStats();
            SaveManager.SaveAllGameData();
        }

        var (before, last) = (File.ReadAllBytes(previous), File.ReadAllBytes(current));
        // Gives the entries and cash to expect for each permitted outcome. FreshStart is left out,
        // so a launch that loses both saves fails.
        Dictionary<StoreRecovery, (Dictionary<string, string> Entries, int Cash)> saves = new()
        {
            [StoreRecovery.None] = (Entries(last)!, cash + 2),
            [StoreRecovery.PreviousSave] = (Entries(before)!, cash + 1),
        };
        // Takes the names from both saves, so that an entry which only the other save has is
        // checked to be absent.
        string[] names = [.. saves.Values.SelectMany(save => save.Entries.Keys).Distinct()];
        // A fixed seed repeats the same changes on each run, so a launch number in a failure can
        // be traced.
        var random = new Random(13);
        Dictionary<StoreRecovery, int> outcomes = [];

        for (int launch = 0; launch < 400; launch++)
        {
            byte[] changed = ChangeOnce(random, last);
            run.Restart(() =>
            {
                // Each launch starts from the same two files, with nothing left over from the
                // launch before.
                foreach (string aside in Directory.GetFiles(run.Folder, "store.damaged-*")) File.Delete(aside);
                File.WriteAllBytes(previous, before);
                File.WriteAllBytes(current, changed);
            });

            var recovery = Phone.Store.Recovery;
            Assert.True(saves.ContainsKey(recovery), $"Launch {launch} began {recovery}.");
            var (entries, expectedCash) = saves[recovery];
            // Compared before StartSystems, which may write entries of its own. A missing entry
            // counts as null on both sides.
            Assert.All(names, name => Assert.Equal(entries.GetValueOrDefault(name), Phone.Store.HasKey(name)
                ? Phone.Store.GetString(name) : null));
            run.StartSystems();
            Assert.Equal(expectedCash, PlayerStats.totalCash);

            SaveManager.SavePlayerStats();
            Phone.Store.SetString("launch", $"{launch}");
            Assert.True(Phone.Store.Flush());
            // Opening the folder again proves that a good copy reached the disk, and that the
            // recovery state was saved with it.
            var reopened = new DiskStore(run.Folder);
            Assert.Equal((recovery, $"{launch}"), (reopened.Recovery, reopened.GetString("launch")));
            outcomes[recovery] = outcomes.GetValueOrDefault(recovery) + 1;
        }

        // Some changes are harmless, such as a space between two entries, and others spoil the
        // file. If either outcome were missing, half of the expectations would have gone untested.
        Assert.True(outcomes.Count == 2, $"Each save should have taken over at times: {string.Join(", ", outcomes)}");
    }

    /// <summary>
    /// SavePlayerStats puts the values into the store and SaveAllGameData writes it out, so the
    /// second round moves the first file to store.previous.json. The caller disposes the run.
    /// </summary>
    private static GameRun TwoSaves()
    {
        var run = new GameRun().StartSystems();
        (PlayerStats.totalCash, PlayerStats.level) = (111111, 7);
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
        PlayerStats.totalCash = 222222;
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
        return run;
    }

    /// <summary>Damages one of the run's files, and gives what should be found of it once it is kept aside.</summary>
    private static string Damage(GameRun run, string name, string damage)
    {
        string file = Path.Combine(run.Folder, name);
        Damages[damage](file);
        return Fingerprint(file);
    }

    /// <summary>
    /// The order matters. A link is judged by its target before anything follows it, as
    /// /dev/urandom has no end. A pipe is recognized before reading, which would wait for a writer.
    /// A file above MostBytes is described by its size instead of being loaded.
    /// </summary>
    private static string Fingerprint(string path) =>
        new FileInfo(path).LinkTarget is { } target ? $"link to {target}"
        : Directory.Exists(path) ? "folder"
        : IsPipe(path) ? "pipe"
        : new FileInfo(path).Length > DiskStore.MostBytes ? $"{new FileInfo(path).Length} bytes"
        : Convert.ToHexString(File.ReadAllBytes(path));

    private static bool IsPipe(string path)
    {
        // The shell command test -p exits with 0 when the path is a named pipe.
        using var test = Process.Start(new ProcessStartInfo("test", ["-p", path]));
        test!.WaitForExit();
        return test.ExitCode == 0;
    }

    // One bit flipped, one byte dropped or put in, or the end cut off.
    private static byte[] ChangeOnce(Random random, byte[] original)
    {
        // Picks a position inside the file, so a cut removes at least one byte, and at position 0
        // leaves it empty. For the bytes "abc" and position 1, a drop gives "ac" and a cut gives
        // "a".
        int at = random.Next(original.Length);
        return random.Next(4) switch
        {
            0 => [.. original[..at], (byte)(original[at] ^ (1 << random.Next(8))), .. original[(at + 1)..]],
            1 => [.. original[..at], .. original[(at + 1)..]],
            2 => [.. original[..at], (byte)"\" ,:{}0q\\\n\0\u00ff"[random.Next(11)], .. original[at..]],
            _ => original[..at],
        };
    }

    // The entries that are text, as the file holds them, whatever else is wrong with it; none when it is no JSON object.
    private static Dictionary<string, string>? Entries(byte[] file)
    {
        // A name that occurs twice keeps its last value. Bytes that are no JSON raise
        // JsonException, and a root that is no object raises InvalidOperationException; both come
        // back as null.
        try
        {
            using var document = JsonDocument.Parse(file);
            return document.RootElement.EnumerateObject().Where(entry => entry.Value.ValueKind == JsonValueKind.String)
                .GroupBy(entry => entry.Name).ToDictionary(group => group.Key, group => group.Last().Value.GetString()!);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void ChangeOneLetterOfTheCash(string file)
    {
        string text = File.ReadAllText(file), name = $"\"{StringEncryptor.EncryptStr(SaveConstants.totalCash)}\": \"";
        // at is the first letter of the value. If the name is missing, IndexOf gives -1 and at
        // ends one below name.Length, which the assertion catches.
        int at = text.IndexOf(name, StringComparison.Ordinal) + name.Length;
        Assert.True(at >= name.Length);
        // Swaps one letter for another, and a q for W, so the text does change while its length
        // and the JSON stay valid.
        File.WriteAllText(file, text[..at] + (text[at] == 'q' ? 'W' : 'q') + text[(at + 1)..]);
    }

    // Writes the file's entries again, as the given selection of them, in the layout of the game.
    private static void Rewrite(
        string file, Func<List<(string Name, object Value)>, IEnumerable<(string Name, object Value)>> pick)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        List<(string, object)> entries =
            [.. document.RootElement.EnumerateObject().Select(e => (e.Name, (object)e.Value.Clone()))];
        var options = new JsonSerializerOptions { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // ToDictionary throws on a repeated name, so an added entry must not share its name with
        // one that is kept.
        File.WriteAllText(file, JsonSerializer.Serialize(pick(entries).ToDictionary(e => e.Name, e => e.Value), options));
    }

    // As an older version writes the file again: it keeps every entry that is text, adds its own and drops the digest.
    private static void WithoutDigest(GameRun run, string name, params (string Name, object Value)[] added) =>
        Rewrite(Path.Combine(run.Folder, name), entries => [.. entries.Where(entry => entry.Value is JsonElement
        {
            // Filtering by kind is what removes the digest.
            ValueKind: JsonValueKind.String,
        }), .. added]);

    private static void Replace(string file, Action make)
    {
        // Links and pipes cannot be made where a file exists, so it goes first.
        File.Delete(file);
        make();
    }

    private static void MakePipe(string path)
    {
        using var make = Process.Start("mkfifo", path);
        // Waits until mkfifo has finished, so that the pipe exists when the caller goes on.
        make.WaitForExit();
    }

    private string In(string name) => Path.Combine(folder, name);

    /// <summary>
    /// Opens a new store, so the answer comes from the disk and not from the memory of an earlier
    /// one. Opening also moves a damaged file aside.
    /// </summary>
    private string Stored() => new DiskStore(folder).GetString("cash");

    /// <summary>
    /// Each call opens the folder anew and must flush, so two calls in a row leave a last save and
    /// a previous one.
    /// </summary>
    private DiskStore Save(string cash)
    {
        var store = new DiskStore(folder);
        store.SetString("cash", cash);
        Assert.True(store.Flush());
        return store;
    }
}

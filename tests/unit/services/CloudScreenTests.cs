/*
 * Checks saving, loading, comparing and deleting cloud saves, mostly through the screen's own
 * buttons. A saved game is a .save file of Base64 text beside a .json description, and the tests
 * edit or remove either one to see what a load accepts. PlayerStats and the other progress is
 * static, so a test usually saves one set of values, changes them, and then sees which set is
 * there after the load. Work in the cloud ends in a later frame, which is why direct calls are
 * followed by Run.Frames, Run.Seconds or Run.Until.
 */
using System.Text;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Services.Cloud;
using static Pallowen.Game.Core.PlayerStats;
using static Pallowen.Game.Services.Cloud.SavedGameRequestStatus;

namespace Pallowen.Tests.Services;

public sealed class CloudScreenTests : CloudBench
{
    private const string CloudButton = "OnSettingsCloudButtonClicked";

    /// <summary>
    /// Read from the disk on every use, so it follows saves and deletions.
    /// </summary>
    private string[] Snapshots =>
        [.. Directory.GetFiles(CloudFolder, "*.save").Select(file => Path.GetFileNameWithoutExtension(file))];

    [Fact]
    public void Progress_saved_on_one_device_loads_on_another_and_survives_a_restart_there()
    {
        MakeProgress();
        // Must be taken before the move, since the other device starts with progress of its own.
        string[] saved = Progress();
        Run.Click(CloudButton, "NewSavedGame");
        Assert.Equal(LanguageHelper.GetCloudSaveSuccessText(), Message);
        Assert.True(everSavedToCloud);

        MoveToAnotherDevice();
        // Makes sure that the new device does not already hold the saved values, or the load below
        // would prove nothing.
        Assert.NotEqual(saved, Progress());
        LoadNewestByClicks();

        Assert.Equal(LanguageHelper.GetCloudLoadSuccessText(), Message);
        Assert.Equal(saved, Progress());
        // A restart drops what is only in memory, so equal progress afterwards shows that the load
        // was also stored on the device.
        Run.Restart().StartSystems();
        Assert.Equal(saved, Progress());
    }

    [Fact]
    public void The_comparison_runs_from_source_to_destination_and_saving_replaces_the_snapshot()
    {
        totalCash = 1500;
        string old = SaveAs("mine");
        // The snapshot keeps 1,500 while the device now has 20, so each column shows which side it
        // describes.
        totalCash = 20;

        Run.Click(CloudButton, "SavedGame", "OnCloudLoadClicked");
        // The left column is the source. A load goes from the cloud to the device, so the cloud's
        // 1,500 stands left; for a save the sides change places.
        Assert.Equal(("Cloud", "Cash: 1,500", "Cash: 20"), Columns());
        Run.Click("OnCloudInfoCloseClicked", "OnCloudSaveClicked");
        Assert.Equal((LanguageHelper.GetLocalText(), "Cash: 20", "Cash: 1,500"), Columns());
        // While a save is being compared, the load button must be out of reach, or a click could
        // overwrite the device instead.
        Assert.Empty(RunInput.Reachable("OnCloudInfoLoadClicked"));
        Run.Click("OnCloudInfoSaveClicked", "OnOKButtonClicked");

        Assert.NotEqual(old, File.ReadAllText(Path.Combine(CloudFolder, "mine.save")));
        Assert.False(MenuGlobals.isCloudActive || MenuGlobals.isCloudInfoActive || MenuGlobals.isModalBackgroundLevel2Active);
        Run.Click(CloudButton);
        // Opening the list again shows the replaced snapshot's summary, now with 20.
        Assert.Contains(LanguageHelper.GetCloudSummaryText("20", "0", "1"), RunInput.VisibleTexts());

        static (string, string, string) Columns() =>
            (Cloud.lblCloudInfoCloudLeft.Text, Cloud.lblCloudInfoTotalCashLeft.Text, Cloud.lblCloudInfoTotalCashRight.Text);
    }

    // The device's locale decides; where it names none, the chosen language does.
    [Theory]
    [InlineData("de_DE.UTF-8", "English", "02.03.2026 12:00")]
    [InlineData("en-US", "German", "3/2/2026 12:00 PM")]
    [InlineData("en_GB.UTF-8", "English", "02/03/2026 12:00")]
    [InlineData("C", "German", "02.03.2026 12:00")]
    [InlineData(null, "Hungarian", "2026. 03. 02. 12:00")]
    public void The_list_and_both_columns_write_a_date_as_the_device_does(string? locale, string language, string noon)
    {
        (Phone.DateLocale, JxLocalization.language) = (locale, language);
        // The locale is static and would carry over into later tests, so it is reset even when a
        // check fails.
        try
        {
            SaveAs("mine");
            Run.Click(CloudButton);
            Assert.Contains(noon, RunInput.VisibleTexts());

            Run.Click("SavedGame", "OnCloudLoadClicked");
            // The snapshot has only just been made, so its date and the device's present one agree
            // to the minute.
            Assert.Equal((LanguageHelper.GetCloudDateText(noon), LanguageHelper.GetCloudDateText(noon)),
                (Cloud.lblCloudInfoDateLeft.Text, Cloud.lblCloudInfoDateRight.Text));
        }
        finally
        {
            Phone.DateLocale = null;
        }
    }

    // A load never applies the date, so only the summary misses it.
    [Theory]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")]
    public void A_snapshot_whose_date_cannot_be_read_loads_and_shows_no_date(string date)
    {
        (totalCash, Bikes[3].isOwned) = (1500, true);
        // The text is taken apart, given the bad date and saved again through the service, so that
        // its description fits the new data. Writing the file directly would leave the old
        // description, and the read would be refused before the date mattered. The second date is
        // a valid long but greater than the ticks of DateTime.MaxValue.
        var table = MenuCloudManager.ConvertToObject(SaveAs("mine"));
        table[MenuCloudManager.DATE] = date;
        Cloud.SaveSnapshot("mine", MenuCloudManager.ConvertToString(table), "");
        Run.Frames(5);
        (totalCash, Bikes[3].isOwned) = (20, false);

        Run.Click(CloudButton, "SavedGame", "OnCloudLoadClicked");
        // Only the date falls back to "-". The two bikes are the one owned from the start and
        // Bikes[3].
        Assert.Equal((LanguageHelper.GetCloudDateText("-"), "1,500", "2"),
            (Cloud.lblCloudInfoDateLeft.Text, Cloud.loadedDataTotalCash, Cloud.loadedDataUnlockedBikes));
        Run.Click("OnCloudInfoLoadClicked");

        Assert.Equal((LanguageHelper.GetCloudLoadSuccessText(), 1500, true), (Message, totalCash, Bikes[3].isOwned));
    }

    [Theory]
    [InlineData("", "-")]
    [InlineData("not Base64!", "0")]
    public void An_empty_or_damaged_file_is_listed_but_fails_to_load(string data, string cashShown)
    {
        // The file has no description beside it, so it passes the read and fails only when its
        // content is loaded. An empty file leaves the cash at "-", while unreadable text gives
        // "0".
        File.WriteAllText(Path.Combine(CloudFolder, "stray.save"), data);
        string[] before = Progress();

        LoadNewestByClicks();

        Assert.Equal((LanguageHelper.GetCloudLoadFailText(), "-", cashShown),
            (Message, Cloud.loadedDataDate, Cloud.loadedDataTotalCash));
        // A failed load must not leave part of the data applied.
        Assert.Equal(before, Progress());
    }

    [Theory]
    [InlineData("one changed letter", false)]
    [InlineData("one changed letter, and no description", true)]
    [InlineData("one changed letter, and its description cut in half", false)]
    [InlineData("whole, and no description", true)]
    public void A_saved_game_that_changed_since_it_was_saved_is_refused_unless_it_has_no_description(
        string change, bool loads)
    {
        // Six different digits are unlikely to occur elsewhere in the data, which matters to
        // WithCashChangedByOneLetter, since it searches for them.
        totalCash = 987_654;
        string saved = SaveAs("mine");
        totalCash = 5;
        string[] before = Progress();
        // The words of the case choose the setup: its beginning decides whether the data is
        // changed, and its ending what happens to the description.
        string data = change.StartsWith("whole") ? saved : WithCashChangedByOneLetter(saved);
        File.WriteAllText(Path.Combine(CloudFolder, "mine.save"), data);
        string note = Path.Combine(CloudFolder, "mine.json");
        if (change.EndsWith("no description")) File.Delete(note);
        // Half a description is not treated like a missing one: the read is refused.
        if (change.EndsWith("cut in half")) File.WriteAllText(note, File.ReadAllText(note)[..(File.ReadAllText(note).Length / 2)]);

        Run.Click(CloudButton, "SavedGame");
        Run.Seconds(1);

        if (loads)
        {
            Run.Click("OnCloudLoadClicked", "OnCloudInfoLoadClicked");
            // The expected cash comes from the data actually written, so for the changed letter it
            // is the changed amount and not 987,654.
            int cash = int.Parse(MenuCloudManager.ConvertToObject(data)[MenuCloudManager.TOTAL_CASH]);
            Assert.Equal((LanguageHelper.GetCloudLoadSuccessText(), cash), (Message, totalCash));
        }
        else
        {
            // The refusal comes on opening the saved game, before the load button is needed.
            Assert.Equal(LanguageHelper.GetCloudLoadFailText(), Message);
            Assert.Equal(before, Progress());
            Assert.Contains("Error reading game: InternalError", Run.LogLines);
        }
    }

    [Fact]
    public void Of_thousands_of_single_changes_to_a_saved_game_none_is_read()
    {
        MakeProgress();
        string original = SaveAs("mine");
        string[] saved = Progress();
        // The fixed seed repeats the same changes in each run, so a failure can be reproduced.
        var (game, random) = (new SavedGameMetadata("mine", "", default), new Random(13));
        int tries = 5000, read = 0, changedProgress = 0;

        for (int i = 0; i < tries; i++)
        {
            // Each try starts from the original bytes, so changes never add up. The description
            // stays as SaveAs left it.
            File.WriteAllBytes(Path.Combine(CloudFolder, "mine.save"), random.ChangeOnce(Encoding.UTF8.GetBytes(original)));
            var (isDone, data) = (false, (byte[]?)null);
            // The answer arrives through a callback. isDone is set apart from the data, because a
            // refused read finishes with null and would otherwise look unfinished.
            Phone.SavedGames.Read(game, (status, bytes) => (isDone, data) = (true, status == Success ? bytes : null));
            Run.Until(() => isDone);
            if (data is null) continue;

            read++;
            Cloud.activeLoadedData = Encoding.UTF8.GetString(data);
            // Counts only changes that load and also alter the progress; a failed load or an equal
            // result is passed over.
            if (!Cloud.LoadFromCloud() || Progress().SequenceEqual(saved)) continue;

            changedProgress++;
            // Loads the original again so that the next comparison starts from the saved progress.
            Cloud.activeLoadedData = original;
            Cloud.LoadFromCloud();
        }

        // A single successful read fails the test, even if the progress stayed the same. The
        // second count only tells how serious it was.
        Assert.True(read == 0, $"{read} of {tries} changed saved games were read, {changedProgress} changing the progress.");
    }

    // A letter near the cash whose change still reads as a snapshot, and changes its cash and nothing else
    private static string WithCashChangedByOneLetter(string text)
    {
        const string Base64 = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
        var table = MenuCloudManager.ConvertToObject(text);
        // The decoded bytes contain the cash as plain digits, so their position can be searched
        // for directly.
        int cashAt = Convert.FromBase64String(text).AsSpan().IndexOf(Encoding.ASCII.GetBytes(table[MenuCloudManager.TOTAL_CASH]));
        // Base64 writes 3 bytes as 4 letters, so byte 30 begins in letter 40 and byte 31 in letter
        // 124 / 3 = 41. Starting there skips the letters that cannot touch the cash.
        for (int at = cashAt * 4 / 3; at < text.Length; at++)
        {
            foreach (char letter in Base64)
            {
                string changed = string.Concat(text.AsSpan(0, at), [letter], text.AsSpan(at + 1));
                // The keys must be the same and exactly one value different, and that one must be
                // the cash. Putting the same letter back changes nothing and is rejected by the
                // count.
                if (TryRead(changed) is { } read && read.Keys.Order().SequenceEqual(table.Keys.Order())
                    && read.Count(entry => entry.Value != table[entry.Key]) == 1
                    && read[MenuCloudManager.TOTAL_CASH] != table[MenuCloudManager.TOTAL_CASH])
                {
                    return changed;
                }
            }
        }

        throw new InvalidOperationException("No single letter changes the cash alone.");

        static Dictionary<string, string>? TryRead(string text)
        {
            try
            {
                return MenuCloudManager.ConvertToObject(text);
            }
            catch (FormatException)
            {
                // Many replacements give text that cannot be read; these count as no match instead
                // of ending the search.
                return null;
            }
        }
    }

    [Fact]
    public void A_new_snapshot_never_takes_a_name_that_is_in_use()
    {
        for (int i = 0; i < 2; i++)
        {
            Run.Click(CloudButton);
            // Time and random numbers are set back in both rounds, so the second save would arrive
            // at the first one's name if names in use were not checked.
            Clock.Set(new(2026, 3, 2, 21, 15, 2));
            Rng.Seed(5);
            Run.Click("NewSavedGame", "OnOKButtonClicked");
        }

        Assert.Equal(2, Snapshots.Length);
        // The name is the time followed by a number from 1 to 9999 without leading zeros. Hours
        // run to 12, so 21 is written 09.
        Assert.All(Snapshots, name => Assert.Matches(@"^20260302091502[1-9]\d{0,3}$", name));
    }

    [Fact]
    public void A_failed_commit_keeps_the_old_data_and_ends_in_a_box_that_can_be_closed()
    {
        string old = SaveAs("mine");
        string oldNote = File.ReadAllText(Path.Combine(CloudFolder, "mine.json"));
        // A folder under the name of the partial file keeps the save from writing it, so the
        // commit fails.
        Directory.CreateDirectory(Path.Combine(CloudFolder, "mine.save.part"));
        (totalCash, everSavedToCloud) = (5, false);

        Run.Click(CloudButton, "SavedGame", "OnCloudSaveClicked", "OnCloudInfoSaveClicked");

        // Besides the failure text, the box must be closable and the flag must stay false, as
        // nothing was saved.
        Assert.Equal((LanguageHelper.GetCloudSaveFailText(), true, false),
            (Message, MenuMessageManager.Instance.CanBeClosed(), everSavedToCloud));
        Assert.Contains("Error saving game: InternalError", Run.LogLines);
        Assert.Equal(old, File.ReadAllText(Path.Combine(CloudFolder, "mine.save")));
        // Data and description have to stay together, since a new description beside old data
        // would make the next read fail.
        Assert.Equal(oldNote, File.ReadAllText(Path.Combine(CloudFolder, "mine.json")));
    }

    [Fact]
    public void A_failed_read_closes_the_panel()
    {
        // 4 << 20 is 4,194,304 bytes, a size at which the read itself fails, unlike the small
        // damaged files above, which are read and fail later.
        File.WriteAllBytes(Path.Combine(CloudFolder, "huge.save"), new byte[4 << 20]);

        Run.Click(CloudButton, "SavedGame");
        Run.Seconds(1);

        Assert.Equal((LanguageHelper.GetCloudLoadFailText(), false), (Message, MenuGlobals.isCloudActive));
    }

    [Fact]
    public void A_name_cannot_lead_out_of_the_folder()
    {
        Cloud.SaveSnapshot("../escaped", "data", "");
        Run.Frames(5);

        // The name is refused on opening, before any data is written.
        Assert.Contains($"Error opening game: {SavedGameRequestStatus.BadInputError}", Run.LogLines);
    }

    [Fact]
    public void The_list_deletes_only_after_asking_and_leaving_it_does_nothing()
    {
        SaveAs("older");
        SaveAs("newer");

        Run.Click(CloudButton, "DeleteSavedGame");
        // The back key only leaves the question: both snapshots remain and deletion has to be
        // asked for again. It returns false here and true at the end, when nothing is open any
        // more.
        Assert.False(Run.TapBackKey());
        Assert.Equal(2, Snapshots.Length);
        Run.Click("DeleteSavedGame", "ConfirmDelete");
        Assert.Single(RunInput.Reachable("SavedGame"));
        Run.Click("CloseSavedGames");
        Run.Seconds(1);

        // The description goes together with its data, and the newer game, listed first, is the
        // one deleted.
        Assert.Equal(["older.json", "older.save"], Directory.GetFiles(CloudFolder).Select(Path.GetFileName).Order());
        Assert.False(MenuGlobals.isCloudActive);
        Assert.True(Run.TapBackKey());
    }

    // Every value that a snapshot carries gets one of its own.
    private static void MakeProgress()
    {
        (totalCash, totalGold, totalKeys, totalSkipVideo, experience, level) = (123_456, 2, 3, 4, 5, 6);
        (localMaxScoreEndlessOneWay, localMaxScoreEndlessTwoWay, localMaxScoreTimeTrialOneWay, localMaxScoreTimeTrialTwoWay) =
            (7, 8, 9, 10);
        (lifetimeCash, lifetimeGold, lifetimePlayCount, lifetimePlayTime, lifetimeContinued) = (11, 12, 13, 14, 15);
        (lifetimeDistanceTraveled, lifetimeOpposingLaneTimer, lifetimeWheelieTimer, lifetimeMaxSpeed) =
            (16.5f, 17.25f, 18.5f, 19.75f);
        (lifetimeCrashes, lifetimeOvertakes, everSubscribedYoutube, everFollowedInstagram) = (20, 21, true, true);
        (firstTimeTheGameOpened, lastClaimedFreeMissionIndex, lastClaimedSecondMissionIndex) =
            (new(2024, 5, 6, 7, 8, 9, DateTimeKind.Local), 25, 5);
        (activeQuestIndex1, activeQuestIndex2, activeQuestIndex3) = (30, 31, 32);
        (hasClaimedTodaysQuest1, hasClaimedTodaysQuest2, hasClaimedTodaysQuest3) = (true, true, true);
        (quest1Count, quest2Count, quest3Count, quest1CountMeters, quest2CountMeters, quest3CountMeters) =
            (1, 2, 3, 4.5f, 5.5f, 6.5f);
        (bankLevel, bankCash, bankGold, Globals.gloveOwningList[9]) = (3, 700, 8, true);
        // A flag has only two values, so each is simply set to true. Reflection also reaches locks
        // added later, without a change here.
        foreach (var flag in typeof(LockInfo).GetFields().Where(field => field.FieldType == typeof(bool)))
        {
            flag.SetValue(null, true);
        }

        // The last bike and the last mission of a later world are used, so a snapshot that carries
        // only the first entries would be noticed.
        var (bike, mission) = (Bikes[^1], MissionManager.Instance.missionList[2][^1]);
        (bike.isOwned, bike.powerUpgradeCur, bike.handlingUpgradeCur, bike.brakingUpgradeCur) = (true, 1, 2, 3);
        (bike.decal1Index, bike.decal2Index, bike.decal3Index, bike.decal4Index) = (9, 10, 11, 12);
        (bike.selectedColorThumbPosition, Bikes[0].selectedColorThumbPosition) = (new(-20.5f, 8.25f, 0), new(1, 2, 0));
        (mission.missionState, mission.highestScore) = (MissionState.CompletedWithStar, 4321);
    }
}

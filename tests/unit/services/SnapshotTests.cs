/*
 * Checks the cloud snapshot format against the runtime's BinaryFormatter in both directions, and
 * that bad data is refused whole. SaveAs, Progress, Cloud and Bikes come from the base class.
 * SaveAs gives the stored Base64 text, while Load serialises an object with the formatter, hands
 * it to Cloud as downloaded data and tries to load it. A refusal is proved by comparing Progress
 * before and after.
 */
using System.Collections;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Services.Cloud;

#pragma warning disable SYSLIB0011 // The formatter is the independent judge of our streams, and sees only what these tests make.

namespace Pallowen.Tests.Services;

public sealed class SnapshotTests : CloudBench
{
    /// <summary>
    /// Pairs of a key and a text it must not accept: no number, a number outside the key's range or
    /// no truth value. 2147483648, for one, is just above the largest int.
    /// </summary>
    public static TheoryData<string, string> BadValues => new()
    {
        { "77", "many" }, { "2", "-1" }, { "1", "2147483648" }, { "6", "0" }, { "6", "99999" }, { "16", "1.5" }, { "52", "yes" },
        { "27", "4611686018427387903" }, { "63", "33" }, { "75", "4" }, { "291", "99" }, { "531", "13" }, { "339", "" },
        { "34_2_0", "8" }, { "35_2_0", "-5" },
    };

    [Fact]
    public void The_runtimes_own_formatter_reads_a_snapshot_as_a_hashtable()
    {
        (PlayerStats.totalCash, PlayerStats.lifetimeDistanceTraveled, LockInfo.cityNightOwned) = (1234, 12.345f, true);
        (Bikes[3].isOwned, Bikes[3].brakingUpgradeCur, Bikes[3].selectedColorThumbPosition) = (true, 2, new(-10.509f, 4, 0));
        // Taken before saving, because the time is part of the snapshot under key "0".
        var written = Clock.Now;

        var table = Assert.IsType<Hashtable>(
            new BinaryFormatter().Deserialize(new MemoryStream(Convert.FromBase64String(SaveAs("a")))));

        int id = Bikes[3].uniqueId;
        string[] keys = ["1", "16", "49", $"28{id}", $"31{id}", $"32x{id}", $"32y{id}", "330", "331", "34_0_1", "0"];
        // Distances and positions are stored as whole hundredths, cut towards zero: 12.345 gives
        // 1234 and -10.509 gives -1050.
        Assert.Equal(["1234", "1234", "True", "True", "2", "-1050", "400", "True", "False", "2", $"{written.ToBinary()}"],
            keys.Select(key => table[key]));
        // A bike that is not owned has no ownership entry at all, which is why a missing key must
        // later be read as not owned.
        Assert.False(table.ContainsKey($"28{Bikes[1].uniqueId}"));
        // The sum is 275, so a key added to or lost from the format is noticed here.
        Assert.Equal(59 + 10 * 2 + 10 + 2 * 93, table.Count);
    }

    [Fact]
    public void A_snapshot_from_that_formatter_loads_and_its_missing_keys_mean_what_they_should()
    {
        (PlayerStats.totalKeys, GameStateManager.selectedMotorIndex, Globals.selectedGloveIndex, Globals.gloveOwningList[4]) =
            (7, 5, 4, true);
        (Bikes[5].isOwned, Bikes[5].powerUpgradeCur, Bikes[5].decal2Index, Bikes[5].selectedColorThumbPosition) =
            (true, 2, 3, new(9, 9, 0));
        (Bikes[2].handlingUpgradeCur, Bikes[2].selectedColorThumbPosition) = (1, new(5, 5, 5));

        // The equal values are written once, and referred to afterwards.
        Assert.True(Load(new Hashtable
        {
            ["1"] = "500",
            ["2"] = "500",
            ["16"] = "1234",
            [$"28{Bikes[2].uniqueId}"] = "tRUE",
            ["332"] = "True",
            ["new"] = "?"
        }));

        // The key for totalKeys is missing, and the old 7 stays.
        Assert.Equal((500, 500, 7), (PlayerStats.totalCash, PlayerStats.totalGold, PlayerStats.totalKeys));
        Assert.Equal(12.34f, PlayerStats.lifetimeDistanceTraveled, 0.0001f);
        // Ownership works the other way: bike 5 was owned, has no entry and is lost. "tRUE" counts
        // for bike 2, so case does not matter.
        Assert.Equal([Bikes[2]], Bikes.Where(bike => bike.isOwned));
        // An owned bike keeps its upgrade when the entry is missing, but its thumb position goes
        // to zero. Bike 5, no longer owned, falls back to its defaults.
        Assert.Equal((1, Vector3.Zero), (Bikes[2].handlingUpgradeCur, Bikes[2].selectedColorThumbPosition));
        Assert.Equal((0, 0, Bikes[5].defaultColorThumbPosition),
            (Bikes[5].powerUpgradeCur, Bikes[5].decal2Index, Bikes[5].selectedColorThumbPosition));
        Assert.Equal(MissionState.LockedHard, MissionManager.Instance.missionList[0][0].missionState);

        Run.Restart().StartSystems();
        // Bike 5 and glove 4 were selected before the load. Bike 2 is the only one owned now, so
        // the selection has to move there.
        Assert.Equal((2, 2), (GameStateManager.selectedMotorIndex, Globals.selectedGloveIndex));
    }

    [Fact]
    public void A_snapshot_with_no_bike_or_glove_leaves_the_player_the_first_ones()
    {
        Assert.True(Load(new Hashtable { ["1"] = "500" }));

        Assert.True(MotorManager.Selected == Bikes[0] && Bikes[0].isOwned && Globals.gloveOwningList[0]);
    }

    [Theory, MemberData(nameof(BadValues))]
    public void One_bad_value_keeps_the_whole_snapshot_out(string key, string value)
    {
        // Key "3" gets a good new value beside the bad one. If the load applied values before
        // checking them all, that 42 would show in Progress.
        var table = MenuCloudManager.ConvertToObject(SaveAs("a"));
        (table["3"], table[key]) = ("42", value);
        string[] before = Progress();

        Assert.False(Load(new Hashtable(table)));
        Assert.Equal(before, Progress());
        Assert.Contains(Run.LogLines, line => line.StartsWith("Error in json: "));
    }

    [Fact]
    public void Anything_but_a_table_of_texts_is_refused_without_creating_what_it_names()
    {
        // In turn: a plain text, an empty table, a number and a null as values, a foreign object
        // alone and inside a table, and a class with the same two arrays.
        object[] strangers = ["text", new Hashtable(), new Hashtable { ["1"] = 5 }, new Hashtable { ["1"] = null }, new Trap(),
            new Hashtable { ["1"] = new Trap() }, new LookAlike()];
        Assert.All(strangers, stranger => Assert.False(Load(stranger)));
        Assert.False(Trap.HasSprung);

        // An empty table ends in two array records and the end record. These announce a billion nulls each instead.
        byte[] billion = BitConverter.GetBytes(1_000_000_000);
        // The 19 bytes cut off are two array records of 9 (type, four bytes of id, four of length)
        // and the end record of 1. Refusal must come at the first array, before room for a billion
        // entries is made.
        byte[] bomb = [.. HashtableStream.Write(new Dictionary<string, string>())[..^19], 16, 2, 0, 0, 0, .. billion, 14,
            .. billion, 16, 3, 0, 0, 0, .. billion, 14, .. billion, 11];
        Assert.Contains("no usable Keys", Assert.Throws<FormatException>(() => HashtableStream.Read(bomb)).Message);
    }

    [Fact]
    public void Thousands_of_damaged_snapshots_load_whole_or_change_nothing()
    {
        PlayerStats.totalCash = 999;
        byte[] original = Convert.FromBase64String(SaveAs("a"));
        byte[][] splinters = [[0xFF, 0xFF, 0xFF, 0x7F], [9, 1, 0, 0, 0], [14, 0xFF, 0xFF, 0xFF, 0x7F], [10], [11], [0x80]];
        var random = new Random(8);
        int refused = 0;

        // Differs from the 999 in the snapshot, so that a load which sets the cash and then fails
        // is seen.
        PlayerStats.totalCash = 1;
        string[] before = Progress();
        for (int i = 0; i < 4000; i++)
        {
            Cloud.activeLoadedData = Convert.ToBase64String(random.Damage(original, splinters));
            // The summary is made from the same damaged data and must not throw either.
            Cloud.GenerateCloudSummary();
            if (Cloud.LoadFromCloud())
            {
                // A successful load may have changed anything, so the cash is set apart again and
                // a new state taken for comparison.
                PlayerStats.totalCash = 1;
                before = Progress();
            }
            else
            {
                refused++;
                Assert.Equal(before, Progress());
            }
        }

        // At least one snapshot must load and at least half must be refused, or the damage would
        // test only one of the outcomes.
        Assert.InRange(refused, 2000, 3999);
    }

    private static bool Load(object root)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, root);
        Cloud.activeLoadedData = Convert.ToBase64String(stream.ToArray());
        return Cloud.LoadFromCloud();
    }

    // Not the table, though its stream has the same two arrays of texts
    [Serializable]
    private sealed class LookAlike
    {
        /// <summary>
        /// Were this taken for the table, the cash would become 500.
        /// </summary>
        public object[] Keys = ["1"];
        public object[] Values = ["500"];
    }

    /// <summary>
    /// The formatter calls OnDeserialization on objects it has rebuilt, so the flag shows whether
    /// loading ever created one.
    /// </summary>
    [Serializable]
    private sealed class Trap : IDeserializationCallback
    {
        public static bool HasSprung { get; private set; }

        public void OnDeserialization(object? sender) => HasSprung = true;
    }
}

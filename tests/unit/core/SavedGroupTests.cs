/*
 * Checks that the game's state survives a restart group by group, and what loads when entries are
 * missing, altered or out of range. A test sets the static state or the store, calls the
 * SaveManager methods for the groups concerned, restarts the run and starts the systems, which
 * loads the state again. Managers are made anew by that, so references taken before a restart must
 * be fetched again. SavedFields finds the plain statics by reflection, and Changed gives each a
 * value of its own.
 */
using System.Reflection;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Race.Controls;

namespace Pallowen.Tests.Core;

public sealed class SavedGroupTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of this class for each test, so each begins with a
    /// fresh run.
    /// </summary>
    private readonly GameRun run = new GameRun().StartSystems();

    private static List<List<Mission>> Worlds => MissionManager.Instance.missionList;
    private static List<MotorProperties> Bikes => MotorManager.Instance.motorProperties;

    // Every static that has a key of its own name.
    private static FieldInfo[] SavedFields =>
    [
        .. new[] { typeof(PlayerStats), typeof(LockInfo), typeof(ControllerStates), typeof(Globals), typeof(GameStateManager) }
            .SelectMany(holder => holder.GetFields())
            .Where(saved => typeof(SaveConstants).GetField(saved.Name) is not null)
            .Where(saved => saved.Name != nameof(PlayerStats.firstTimeTheGameOpened)),
    ];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_fresh_install_starts_the_career_on_the_first_bike()
    {
        Assert.Equal((GameMode.Career, 0), (GameStateManager.gameMode, GameStateManager.selectedMotorIndex));
        Assert.Equal((1, 10), (PlayerStats.level, PlayerStats.remainingDailyVideoCount));
        // Ten gloves, of which only the first is owned.
        Assert.Equal([true, .. new bool[9]], Globals.gloveOwningList);
        // This time has already passed at the run's starting noon, so the first daily bonus is due
        // at once, while the quests wait for the next three o'clock.
        Assert.Equal(new DateTime(2026, 3, 2, 3, 0, 0), PlayerStats.nextDailyBonusTime);
        Assert.Equal(new DateTime(2026, 3, 3, 3, 0, 0), PlayerStats.nextQuestTime);
        Assert.Equal(MissionState.ReadyEasy, Worlds[0][0].missionState);
        // Skips the very first mission, the only one that is open at the start.
        Assert.All(Worlds.SelectMany(world => world).Skip(1),
            mission => Assert.Equal(MissionState.LockedHard, mission.missionState));
    }

    [Fact]
    public void Every_static_with_a_key_survives_a_restart()
    {
        foreach (var (i, field) in SavedFields.Index()) field.SetValue(null, Changed(field, i));
        // Taken before saving and restarting, and keyed by field name, so that a mismatch shows
        // which field was lost or crossed with another.
        var saved = SavedFields.ToDictionary(field => field.Name, field => field.GetValue(null));
        // Calls each public Save method that takes no arguments, so a new one joins the test by
        // itself. It must be static, as there is no instance to call it on.
        foreach (var save in typeof(SaveManager).GetMethods().Where(m => m.Name.StartsWith("Save") && m.GetParameters() is []))
        {
            save.Invoke(null, null);
        }

        run.Restart().StartSystems();
        // The player terms have a load method of their own, called here so that their fields can
        // be compared too.
        SaveManager.LoadPlayerTerms();

        Assert.Equal(saved, SavedFields.ToDictionary(field => field.Name, field => field.GetValue(null)));
    }

    [Fact]
    public void Selections_sound_gloves_bikes_and_missions_survive_a_restart()
    {
        (GameStateManager.gameMode, GameStateManager.difficultyMode) = (GameMode.Relax, DifficultyMode.TwoWay);
        (GameStateManager.location, GameStateManager.timeOfDay) = (Location.Winter, TimeOfDay.Night);
        (Globals.graphicsQuality, Globals.selectedGloveIndex, Globals.gloveOwningList[7]) = (GraphicsQuality.Low, 7, true);
        var audio = AudioManager.Instance;
        (audio.MusicMute, audio.SfxMute, audio.MusicVolume, audio.SfxVolume) = (true, false, 0.25f, 0.9f);
        // Set before the bike is fetched, because Selected follows this index. Index 11 is the
        // bike with the unique id 12, which the check after the restart looks for.
        GameStateManager.selectedMotorIndex = 11;
        var bike = MotorManager.Selected;
        (bike.isOwned, bike.powerUpgradeCur, bike.handlingUpgradeCur, bike.brakingUpgradeCur) = (true, 1, 2, 3);
        (bike.decal1Index, bike.decal2Index, bike.decal3Index, bike.decal4Index) = (4, 5, 6, MotorProperties.LastDecalIndex);
        bike.selectedColorThumbPosition = new(12.5f, -3, 1);
        (Worlds[2][14].missionState, Worlds[2][14].highestScore) = (MissionState.CompletedWithStar, 4321);
        // Each group has its own save method, and a value set above is lost if the method for its
        // group is not called.
        SaveManager.SaveSelections();
        SaveManager.SaveSettings();
        SaveManager.SaveGloves();
        SaveManager.SaveCurrentMotorStats();
        SaveManager.SaveSelectedMotorIndex();
        SaveManager.SaveMissions();

        // Looking at a bike in the showroom does not select it for the next launch.
        GameStateManager.selectedMotorIndex = 20;
        // Bike 11 was made owned above and bike 20 was not, so this call must leave the stored
        // selection at 11.
        SaveManager.SaveSelectedMotorIndex();
        run.Restart().StartSystems();

        Assert.Equal((GameMode.Relax, DifficultyMode.TwoWay), (GameStateManager.gameMode, GameStateManager.difficultyMode));
        Assert.Equal((Location.Winter, TimeOfDay.Night), (GameStateManager.location, GameStateManager.timeOfDay));
        Assert.Equal((GraphicsQuality.Low, 7, true),
            (Globals.graphicsQuality, Globals.selectedGloveIndex, Globals.gloveOwningList[7]));
        audio = AudioManager.Instance;
        // Two frames pass before the sound settings are read, while the selections above are
        // checked straight after the start.
        run.Frames(2);
        Assert.Equal((true, false, 0.25f, 0.9f), (audio.MusicMute, audio.SfxMute, audio.MusicVolume, audio.SfxVolume));
        bike = MotorManager.Selected;
        Assert.Equal((12, true, 1, 2, 3),
            (bike.uniqueId, bike.isOwned, bike.powerUpgradeCur, bike.handlingUpgradeCur, bike.brakingUpgradeCur));
        Assert.Equal((4, 5, 6, MotorProperties.LastDecalIndex),
            (bike.decal1Index, bike.decal2Index, bike.decal3Index, bike.decal4Index));
        Assert.Equal(new(12.5f, -3, 1), bike.selectedColorThumbPosition);
        Assert.Equal((MissionState.CompletedWithStar, 4321), (Worlds[2][14].missionState, Worlds[2][14].highestScore));
    }

    [Fact]
    public void Altered_and_half_missing_entries_load_their_defaults_and_spare_the_rest()
    {
        (PlayerStats.totalCash, PlayerStats.totalGold, PlayerStats.level, PlayerStats.experience) = (5000, 40, 9, 777);
        SaveManager.SavePlayerStats();
        // The new text is properly encrypted, but the control copy still says 5000, so the pair
        // disagrees and cash loads as 0.
        Phone.Store.SetString(StringEncryptor.EncryptStr(SaveConstants.totalCash), StringEncryptor.EncryptStr("9999999"));
        // Level loses only its control copy and falls back to 1, while gold and experience are
        // untouched and keep 40 and 777.
        Phone.Store.DeleteKey(StringEncryptor.EncryptStrControl(SaveConstants.level));

        run.Restart().StartSystems();

        Assert.Equal((0, 40, 1, 777), (PlayerStats.totalCash, PlayerStats.totalGold, PlayerStats.level, PlayerStats.experience));
    }

    /// <summary>
    /// One number lies below every range and the other beyond the end: with 32 bikes, the highest
    /// id is 32.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(33)]
    public void A_number_that_selects_nothing_loads_the_default(int number)
    {
        SaveManager.SaveMissions();
        // One key for each kind of choice: enums, a quest, a glove, a decal, an upgrade, a
        // mission's state, the bank and the bike. Motor keys end in the bike's id, so 1 means
        // Bikes[0].
        string[] keys =
        [
            SaveConstants.lastSelectedLocation, SaveConstants.throttleType, SaveConstants.activeQuestIndex2,
            SaveConstants.selectedGloveId,
            SaveConstants.motorDecal3 + 1, SaveConstants.motorPowerUpgradeCur + 1, SaveConstants.mission + "_1_0",
            SaveConstants.bankLevel,
            SaveConstants.lastSelectedMotorId,
        ];
        foreach (string key in keys) SaveHelper.SaveInt(key, number);
        // The first text is no number at all. The second is one, but 2^62 - 1 is more ticks than a
        // DateTime can hold, so parsing alone would not catch it.
        SaveHelper.SaveString(SaveConstants.nextQuestTime, number < 0 ? "soon" : "4611686018427387903");

        run.Restart().StartSystems();

        Assert.Equal((Location.Highway, ThrottleType.Manual), (GameStateManager.location, ControllerStates.throttleType));
        // The defaults are not all zero: the second quest starts at index 1 and the bank at level
        // 1.
        Assert.Equal((1, 0, 1), (PlayerStats.activeQuestIndex2, Globals.selectedGloveIndex, PlayerStats.bankLevel));
        Assert.Equal((0, 0, 0), (Bikes[0].decal3Index, Bikes[0].powerUpgradeCur, GameStateManager.selectedMotorIndex));
        Assert.Equal(MissionState.LockedHard, Worlds[1][0].missionState);
        Assert.Equal(new DateTime(2026, 3, 3, 3, 0, 0), PlayerStats.nextQuestTime);
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 2)]
    public void The_first_opening_is_remembered_only_once_a_ride_was_played(int rides, int dayOfMonth)
    {
        // The play count decides: with 0 rides the later start counts as the first opening, day 2
        // + 3 = 5, and with 3 rides the stored day 2 stays.
        PlayerStats.lifetimePlayCount = rides;
        SaveManager.SavePlayerStats();
        run.Restart();
        // The clock must move between the restart and the start of the systems, since loading
        // compares against the time it finds then.
        Clock.Set(GameRun.Noon.AddDays(3));
        run.StartSystems();

        Assert.Equal(dayOfMonth, PlayerStats.firstTimeTheGameOpened.Day);
    }

    [Theory]
    [InlineData(1080, GraphicsQuality.High, true)]
    [InlineData(720, GraphicsQuality.Medium, false)]
    [InlineData(499, GraphicsQuality.Low, false)]
    public void The_display_chooses_the_first_graphics_setting(int height, GraphicsQuality quality, bool hasWeather)
    {
        Screen.DisplayHeight = height;
        // The constructor has already loaded settings for another display. Nothing has been saved
        // since, so loading again picks the defaults by the new height.
        SaveManager.LoadSettings();

        Assert.Equal((quality, hasWeather), (Globals.graphicsQuality, Globals.showWeatherEffects));
    }

    /// <summary>
    /// A value that is not the field's default, and for numbers no other field's either, so that crossed keys show.
    /// </summary>
    private static object Changed(FieldInfo field, int serial) => field.GetValue(null) switch
    {
        int row when field.Name.StartsWith("activeQuestIndex") => row + 30,
        int when field.Name == nameof(PlayerStats.bankLevel) => 3,
        int => 1000 + serial,
        float => serial + 0.1f,
        bool flag => !flag,
        DateTime => GameRun.Noon.AddMinutes(serial),
        var member => Enum.GetValues(field.FieldType).Cast<object>().First(other => !other.Equals(member)),
    };
}

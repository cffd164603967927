/*
 * Holds the localization CSV against itself and against the game. Records parses the file anew for
 * each test that asks. The key test collects the keys in use from literal calls in the source,
 * from names composed at run time and from labels in loaded scenes, then compares them with the
 * table in both directions. Of these sources, the scenes alone need the game started.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Pallowen.Content;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.Services.Account;

namespace Pallowen.Tests.Localization;

/// <summary>Checks the shipped table: its cells against each other, and its keys against the game that asks for them.</summary>
public sealed class TranslationTableTests : IDisposable
{
    /// <summary>
    /// A record is one key and 19 texts, 20 cells in all, with the English in cell 1.
    /// </summary>
    private const int LanguageCount = 19;

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_key_has_one_row_with_a_text_for_each_language()
    {
        var records = Records();

        Assert.Empty(records.CountBy(record => record[0]).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.Empty(from record in records
                     where record.Length != 1 + LanguageCount || record.Any(cell => cell == "" || cell != cell.Trim())
                     select record[0]);
    }

    [Fact]
    public void Every_translation_keeps_the_placeholders_tags_and_line_breaks_of_the_English()
    {
        // Sorting lets a translation move its marks but not lose or repeat one: "%2 of %1" and
        // "%1, %2" both give "%1%2".
        static string Marks(string text) => string.Concat(Regex.Matches(text, @"%\d|<[^>]+>|\n").Select(m => m.Value).Order());

        Assert.Empty(from record in Records()
                     from text in record[2..]
                     where Marks(text) != Marks(record[1])
                     select $"{record[0]}: {text}");
    }

    [Fact]
    public void The_table_has_the_keys_that_the_game_uses_and_no_others()
    {
        string[] keys = [.. Records().Skip(1).Select(record => record[0])];
        string source = string.Concat(Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));
        // A key is found when the literal is the whole first argument: Fill("Key", n) counts, but
        // a literal followed by + does not, so such keys belong in ComposedKeys.
        var lookedUp = Regex.Matches(source, """\b(?:GetTextFromKey|Fill)\("(\w+)"[,)]""").Select(match => match.Groups[1].Value);
        string[] used = [.. lookedUp, .. ComposedKeys(), .. KeysInScenes()];

        Assert.Empty(used.Except(keys));

        // Screens that are built when they open are in no scene; their keys are found by name, and audited by ./test languages.
        Assert.Empty(keys.Except(used).Where(key => !source.Contains($"\"{key}\"")).ToArray());
    }

    private static List<string[]> Records()
    {
        var reader = ByteReader.Open(Path.Combine(SourceFolder(), "content/localization/Localization.csv"))!;
        // The range keeps just the first size cells of the buffer, so that an array's length is
        // its row's cell count.
        List<string[]> records = [];
        while (reader.ReadCSV() is { } record) records.Add(record.buffer![..record.size]);
        return records;
    }

    /// <summary>
    /// The compiler supplies thisFile, so callers pass nothing. Three folders up from this one lies
    /// the parent of src; moving this file to another depth breaks the path.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../src", Path.GetDirectoryName(thisFile)!);

    private static IEnumerable<string> ComposedKeys()
    {
        // The member names of these enums are keys themselves, so a new member needs a row.
        Type[] choices =
        [
            typeof(GameMode), typeof(DifficultyMode), typeof(Location), typeof(TimeOfDay), typeof(MissionType), typeof(QuestType),
            typeof(GraphicsQuality), typeof(SteeringType), typeof(ThrottleType), typeof(GearType),
        ];
        string[] sisters = ["Corvanel", "Glimmerost"], slogans = ["1", "2", "Tagline"];
        return
        [
            .. choices.SelectMany(Enum.GetNames),
            .. WkGameServicesManager.Achievements.SelectMany(one => new[] { $"Achievement_{one.Id}", $"Feat_{one.Feat}" }),
            .. sisters.SelectMany(game => slogans.Select(slogan => $"Trailer{game}{slogan}")),
            "NewBikeNeeded", "NewBikeRecommended", "UpgradeNeeded", "UpgradeRecommended",
        ];
    }

    private List<string> KeysInScenes()
    {
        run.StartSystems();
        List<string> keys = [];
        string race = Utility.GetRaceSceneName(Location.Highway, TimeOfDay.Noon);
        foreach (string scene in new[] { GameContent.FirstScene, Utility.MenuScene, race, Utility.LoadingScene })
        {
            Scenes.Load(scene);
            run.Frames(1);
            // Without this check, a scene that failed to load would pass for one with other
            // labels.
            Assert.Equal(scene, Scenes.Current);
            keys.AddRange(World.Scene.GetAllInTree<JxLocalizeUI>().Select(label => label.key));
        }

        return keys;
    }
}

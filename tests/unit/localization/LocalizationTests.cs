/*
 * Tests JxLocalization, the static store of texts by key and language, and the helpers and labels
 * that read from it. The constructor replaces its loadFunction with a lookup in the assets
 * dictionary, so a test can change the table or add a language's file before it is read. The
 * GameRun is a field and so exists before the constructor body sets that function; it also
 * collects the log lines that the tests check.
 */
using System.Text;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Localization;

namespace Pallowen.Tests.Localization;

public sealed class LocalizationTests : IDisposable
{
    private const string Table = """
        Key,English,French,German
        Hello,Hello,Bonjour,Hallo
        Short,Only English
        Gap,Gap,,Lücke
        Twice,first,first,first
        Twice,second,second,second
        Count,{0} of {1},,
        AwardGoldAndCash,%2 and %1 and %2,,
        Tap Mobile,Tap,,
        """;

    private readonly GameRun run = new();
    private readonly Dictionary<string, string> assets = new() { [JxLocalization.TableName] = Table };

    public LocalizationTests() => JxLocalization.loadFunction = name =>
        assets.TryGetValue(name, out string? text) ? Bytes(text) : null;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_missing_text_falls_back_to_the_first_column_and_then_to_the_key()
    {
        JxLocalization.language = "French";

        // Short has no French cell and Gap has an empty one, so both give the English text. Twice
        // gives its later row, and a key without a row comes back itself.
        Assert.Equal(
            ["Bonjour", "Only English", "Gap", "second", "Nothing", null],
            new[] { "Hello", "Short", "Gap", "Twice", "Nothing", "" }.Select(JxLocalization.Get));
        Assert.Single(run.LogLines, "Localization key 'Twice' is already present");
        // The table has a row for "Tap Mobile" but none for "Tap": Exists accepts that, Has does
        // not.
        Assert.Equal((true, false, true), (JxLocalization.Has("Gap"), JxLocalization.Has("Tap"), JxLocalization.Exists("Tap")));
        Assert.Equal("French", Phone.Store.GetString("Language"));
    }

    [Fact]
    public void A_language_that_is_no_column_keeps_the_rows()
    {
        JxLocalization.language = "German";
        JxLocalization.language = "Latin";

        // An unknown language falls back to the first column, not to the German that was chosen
        // before.
        Assert.Equal(("Hello", "English"), (JxLocalization.Get("Hello"), JxLocalization.language));
        Assert.Contains("Language not found: Latin", run.LogLines);
        JxLocalization.language = "French";
        Assert.Equal("Bonjour", JxLocalization.Get("Hello"));
    }

    [Fact]
    public void Without_a_table_the_languages_own_file_is_read_and_without_that_nothing_is()
    {
        // A header without a language column leaves the table unusable. The French file further
        // down is then read as key = value lines, not as CSV.
        assets[JxLocalization.TableName] = "Key\nHello";
        Assert.Null(JxLocalization.Get("Hello"));
        Assert.Contains("Error: No localization data present", run.LogLines);

        assets["French"] = "Hello = Salut";
        JxLocalization.language = "French";
        Assert.Equal("Salut", JxLocalization.Get("Hello"));
    }

    [Fact]
    public void Merges_edits_and_overrides_change_only_what_they_name()
    {
        JxLocalization.language = "French";
        JxLocalization.LoadCSV(Bytes("Key,Danish,French\nHello,Hej,Salut\nNew,Ny,Neuf"), merge: true);
        JxLocalization.Set("Polish", "Hello", "Cześć");

        // Merged columns are matched by name: French is overwritten in place, while Danish and
        // Polish are appended at indexes 3 and 4.
        Assert.Equal(["Hello", "Salut", "Hallo", "Hej", "Cześć"], JxLocalization.dictionary!["Hello"].AsEnumerable());
        Assert.Equal(("Neuf", "Gap"), (JxLocalization.Get("New"), JxLocalization.dictionary["Gap"][3]));

        JxLocalization.ReplaceKey("Hello", "Yo");
        Assert.True(JxLocalization.Reload());
        Assert.Equal("Yo", JxLocalization.Get("Hello"));
        JxLocalization.ReplaceKey("Hello", "");
        // Emptying the replacement uncovers the row beneath. Reload has read the table again, so
        // that row says Bonjour and no longer the merged Salut, while New, which the table lacks,
        // has stayed.
        Assert.Equal(("Bonjour", "Neuf"), (JxLocalization.Get("Hello"), JxLocalization.Get("New")));
    }

    [Fact]
    public void Placeholders_are_filled_wherever_they_stand()
    {
        Assert.Equal("12000 and -3 and 12000", LanguageHelper.GetAwardGoldAndCashText(gold: -3, cash: 12000));
        // A single argument cannot fill {1}, so the second call returns the key and logs an error
        // instead of throwing.
        Assert.Equal(("1 of 2", "Count"), (JxLocalization.Format("Count", 1, 2), JxLocalization.Format("Count", 1)));
        Assert.Contains("Error: string.Format(1): Count", run.LogLines);
    }

    [Fact]
    public void Labels_follow_the_language_even_when_they_were_switched_off()
    {
        var root = new SceneObject("Canvas") { Tag = JxLocalization.CanvasRootTag };
        var (shown, hidden) = (Hello(), Hello());
        World.Spawn(root);
        run.Frames(1);
        hidden.Object.SetActive(false);

        JxLocalization.language = "German";
        // The label that is off still shows its text from the first frame, and it catches up when
        // it is switched on again.
        Assert.Equal(("Hallo", "Hello"), (shown.Text, hidden.Text));
        hidden.Object.SetActive(true);
        Assert.Equal("Hallo", hidden.Text);

        Label Hello() => UiRect.Create("Hello", root).Object.Add(new JxLocalizeUI { key = "Hello" }).Object.Add<Label>();
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}

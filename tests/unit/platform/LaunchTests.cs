using Pallowen.Game.Core;
using Pallowen.Platform;

namespace Pallowen.Tests.Platform;

public class LaunchTests
{
    [Fact]
    public void A_settings_file_replaces_only_its_own_entries()
    {
        using var run = new GameRun("""{ /* mine */ "storePages": { "corvanel": "https://games.example/c", }, }""");

        Assert.Equal("https://games.example/c", Globals.googlePlayLinkCorvanel);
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

    [Fact]
    public void A_second_game_is_kept_out_of_the_data_folder()
    {
        using var run = new GameRun();

        var refusal = Assert.Throws<LaunchException>(() => PlatformServices.Install(run.Folder, null, "en", _ => { }));
        Assert.Contains("already running", refusal.Message);
    }

    [Fact]
    public void Only_web_addresses_reach_the_operating_system()
    {
        using var run = new GameRun();
        foreach (string link in new[] { "/bin/sh", "file:///etc/passwd", "", "https://games.example/" }) Phone.OpenLink(link);

        Assert.Equal([new Uri("https://games.example/")], run.OpenedLinks);
    }
}

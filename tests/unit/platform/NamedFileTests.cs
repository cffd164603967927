/*
 * Tests that a remote configuration or player's picture which cannot be read costs the game only
 * that one thing. OddFile puts a device, pipe, folder or oversized file at a path, the path goes
 * into the settings JSON of a GameRun, and the run's log and the state it falls back to are
 * checked.
 */
using System.Text.Json;
using Pallowen.Content.Services;
using Pallowen.Game.Core;
using Pallowen.Game.Services.Account;
using Pallowen.Game.Services.Promotion;
using Pallowen.Platform;
using static Pallowen.Tests.Platform.OddFile;

namespace Pallowen.Tests.Platform;

// What a setting names may be anything; the game goes on without it, and its log says why.
public sealed class NamedFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pallowen-test-").FullName;

    /// <summary>
    /// xUnit creates an instance for each case, so each has a folder of its own, deleted with
    /// whatever Make put there.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(Zeros, "is not a regular file")]
    [InlineData(Pipe, "is not a regular file")]
    [InlineData(Folder, "is not a regular file")]
    [InlineData(TooLarge, "is larger than 8 MB")]
    public void A_remote_configuration_that_is_no_file_or_too_large_is_a_failed_fetch_and_the_defaults_hold(
        string kind, string reason)
    {
        // One byte over the limit: 8,388,609 bytes, of which 8,388,608 would make exactly 8 MB.
        string source = Make(kind, In("config.json"), tooLarge: (8 << 20) + 1);
        // The names in the anonymous object become the JSON keys, so they must be spelled as the
        // settings file spells them.
        using var run = new GameRun(JsonSerializer.Serialize(new { remoteConfig = new { source } })).StartSystems();
        run.Seconds(4);

        Assert.Contains($"Error: The remote configuration could not be fetched: \"{source}\" {reason}.", run.LogLines);
        // A failed fetch must still let the cross promotion start, with the built-in "ads" value
        // in force.
        Assert.True(CrossPromoManager.BrevlinkInitialized);
        Assert.Equal(
            SettingsFile.Read(null).RemoteConfig.Defaults["ads"].ToString(), Phone.RemoteConfig.GetValue("ads").StringValue);
    }

    [Theory]
    [InlineData(Zeros, "is not a regular file")]
    [InlineData(Pipe, "is not a regular file")]
    [InlineData(Folder, "is not a regular file")]
    [InlineData(TooLarge, "is larger than 32 MB")]
    public void A_players_picture_that_is_no_file_or_too_large_leaves_the_portrait(string kind, string reason)
    {
        // Again one byte too many, here 33,554,433 against 32 MB.
        string picture = Make(kind, In("me.png"), tooLarge: (32 << 20) + 1);
        using var run = new GameRun(JsonSerializer.Serialize(new { gameServices = new { playerPicture = picture } }))
            .StartSystems().SignIn();

        Assert.Contains($"Error: The player's picture cannot be read: \"{picture}\" {reason}.", run.LogLines);
        // Same compares references: the avatar must be the portrait object itself, not a picture
        // that looks like it.
        Assert.Same(PlayerPortrait.Picture, WkGameServicesManager.avatarTexture);
    }

    private string In(string name) => Path.Combine(folder, name);
}

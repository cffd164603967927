/*
 * Checks the sign-in, the player's picture, achievements and leaderboards against a profile kept
 * in the run's own folder. Tests call the static methods of WkGameServicesManager and read the
 * outcome from Profile, from static fields such as avatarTexture, or from the texts on the screen.
 * Most need StartSystems and SignIn first, because an unlock without a signed-in player is not
 * recorded. Closing and restarting the run shows what was written to disk.
 */
using Pallowen.Content.Services;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Localization;
using Pallowen.Game.Race;
using Pallowen.Platform.GameServices;
using static Pallowen.Game.Services.Account.WkGameServicesManager;

namespace Pallowen.Tests.Services;

public class GameServicesTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it gives the profile now in place.
    /// </summary>
    private static LocalProfile Profile => (LocalProfile)Phone.GameServices;

    [Theory]
    [InlineData(true, "avatar success", "Ada")]
    [InlineData(false, "fail", "Guest")]
    public void A_sign_in_reports_once_however_often_it_is_asked_for(bool available, string events, string name)
    {
        using var run = new GameRun(
            $$"""{ "gameServices": { "available": {{(available ? "true" : "false")}}, "playerName": "Ada" } }""").StartSystems();
        List<string> heard = [];
        // The handlers are attached before the first request so that no event is missed. Their
        // order is checked too: the avatar is reported before the success.
        avatarInfoChanged += () => heard.Add("avatar");
        gpgsAuthSuccess += () => heard.Add("success");
        gpgsAuthFail += () => heard.Add("fail");

        AuthenticateGooglePlay();
        // This asks a second time, yet each event may be heard only once.
        run.SignIn();
        UnlockAchievement(GS_ACHIEVEMENT_ANDROID_POSER);

        Assert.Equal((events, name, available, !available),
            (string.Join(' ', heard), avatarName, avatarTexture is not null, isAvatarGuest));
        // The same unlock is recorded after a successful sign-in and ignored after a failed one.
        Assert.Equal(available, Profile.Achievements.Count == 1);
    }

    [Theory]
    [InlineData(8.5f, true)]
    [InlineData(9.7f, false)]
    public void A_late_picture_is_looked_for_ten_times(float lateBy, bool isFound)
    {
        using var run = new GameRun().StartSystems().SignIn();
        var picture = typeof(LocalProfile).GetProperty(nameof(LocalProfile.PlayerPicture))!;
        // Signing out and removing the picture leaves nothing to find at first, so a picture at
        // the end can only come from the later looks.
        SignOutGooglePlay();
        picture.SetValue(Profile, null);

        FetchAvatarInfoForAndroid();
        // The picture comes before the last look at 8.5 seconds and after it at 9.7, which fits
        // ten looks one second apart, from 0 to 9.
        run.Seconds(lateBy);
        picture.SetValue(Profile, Texture.White);
        // Leaves time for any look that is still due.
        run.Seconds(3);

        Assert.Equal(isFound, avatarTexture is not null);
    }

    [Fact]
    public void Rides_earn_what_they_reach_and_the_records_last()
    {
        using var run = new GameRun().StartSystems().SignIn();
        (GameStateManager.gameMode, GameStateManager.difficultyMode) = (GameMode.TimeTrial, DifficultyMode.TwoWay);
        Utility.StartGame();
        run.Until(() => Globals.gamesPlayed > 0);
        var ride = GameManager.Instance;

        (ride.score, ride.distanceInMeters, ride.overtakeCount, ride.maxSpeedAchieved, ride.maxCombo) =
            (24_999.5f, 24_999, 12, 119.9f, 4);
        PostScores();
        PostInGameAchievements();
        PostMenuAchievements();
        // The first ride stays just below the limits, for example with 12 overtakes and a top
        // speed of 119.9, so nothing may be earned yet.
        Assert.Empty(Profile.Achievements);

        (ride.score, ride.distanceInMeters, ride.overtakeCount, ride.maxSpeedAchieved, ride.maxCombo) =
            (25_000, 25_000, 13, 180, 2);
        (ride.speedOnCrash, ride.catwalkerTimer, ride.overtakeCountOver200) = (100, 30, 25);
        (PlayerStats.lifetimeContinued, PlayerStats.lifetimeCash, PlayerStats.lifetimeGold) = (3, 5000, 50);
        MotorManager.Instance.motorProperties[MotorManager.indexZX10R].isOwned = true;
        PostScores();
        PostInGameAchievements();
        PostMenuAchievements();
        GameStateManager.gameMode = GameMode.Career;
        // Career scores go to no board, so the lists below must still hold only the two rides
        // before.
        PostScores();
        ShowLeaderboards(isMenu: false);
        // In Career there is no board to show during a race, so no screen may open.
        Assert.False(SystemScreen.IsAnyOpen);

        // After the restart the records can only come from what was stored.
        run.Restart();
        Assert.Equal(
            "gag_it flogging_it poser eat_asphalt thirteen bronze_medal catwalker resurrector "
            + "cash_collector gold_keeper deadly_pass rice_rocket",
            string.Join(' ', Profile.Achievements.Keys));
        // Scores lose their fraction, so 24,999.5 is listed as 24,999.
        Assert.Equal([25_000, 24_999], Scores(GS_LEADERBOARD_ID_ANDROID_TIME_TRIAL_TWO_WAY));
        // Metres are divided by ten and cut: 25,000 gives 2,500 and 24,999 gives 2,499.
        Assert.Equal([2500, 2499], Scores(GS_LEADERBOARD_ID_ANDROID_MAX_DISTANCE));
        // The better combo came from the first ride, so the list is sorted by value and not by
        // time.
        Assert.Equal([4, 2], Scores(GS_LEADERBOARD_ID_ANDROID_MAX_OVERTAKE_COMBO));

        static IEnumerable<int> Scores(string board) => Profile.Board(board).Select(entry => entry.Score);
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "achievements": {}, "boards": { "max_distance": null } }""")]
    public void The_screens_word_every_achievement_and_show_the_ten_best_even_after_a_damaged_profile(string profile)
    {
        using var run = new GameRun("""{ "gameServices": { "ids": { "GS_ACHIEVEMENT_ANDROID_POSER": "renamed" } } }""");
        // The profile is damaged while the game is closed, so the next start has to cope with it.
        // One text is broken JSON; the other is valid but has null for a board.
        run.Restart(() => File.WriteAllText(Path.Combine(run.Folder, "profile.json"), profile)).StartSystems().SignIn();
        for (int score = 1001; score <= 1012; score++) PostToLeaderboard(GS_LEADERBOARD_ID_ANDROID_ENDLESS_TWO_WAY, score);
        // The damaged file is kept unchanged under another name instead of being overwritten.
        Assert.Equal(profile, File.ReadAllText(Path.Combine(run.Folder, "profile.damaged-1.json")));

        (GameStateManager.gameMode, GameStateManager.difficultyMode) = (GameMode.Endless, DifficultyMode.TwoWay);
        ShowLeaderboards(isMenu: false);
        run.Seconds(0.3f);
        // Twelve scores were posted, 1,001 to 1,012. The ten best run from 1,012 down to 1,003, so
        // the two lowest drop out.
        Assert.Equal(Enumerable.Range(1003, 10).Reverse().Select(Utility.IntToStr),
            RunInput.VisibleTexts().Where(text => text.StartsWith("1,")));
        run.Click(GS_LEADERBOARD_ID_ANDROID_MAX_DISTANCE);
        // In the second case this is the board that was null in the file, and it must show as
        // empty.
        Assert.Contains(LanguageHelper.GetTextFromKey("BoardEmpty"), RunInput.VisibleTexts());

        ShowAchievements();
        run.Seconds(0.3f);
        // The screen names its entries by id, so the id set in the configuration has to turn up
        // here.
        Assert.NotNull(World.FindByName("renamed"));
        Assert.Equal(36, Achievements.Count(achievement => World.FindByName(achievement.Id) is not null));
        // An underscore or a percent sign would point to a raw key or an unfilled placeholder in
        // the text.
        Assert.All(World.FindAll<Label>(),
            label => Assert.False(label.OverflowsBox || label.Text.AsSpan().ContainsAny('_', '%'), label.Text));
    }
}

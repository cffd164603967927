/*
 * Plays rewarded videos in a full run and checks when they become available, what they do to the
 * game and when they earn a reward. The tests let run time pass with Seconds or Until, call
 * AdManager.DisplayVideo and watch its static events. A video takes about a second to load, and a
 * new one must follow after each that was shown, cut short or refused.
 */
using Pallowen.Content.Services;
using Pallowen.Game.Core;
using Pallowen.Game.Services.Account;
using Pallowen.Game.Services.Adverts;

namespace Pallowen.Tests.Services;

public class RewardedVideoTests
{
    [Fact]
    public void A_whole_video_stops_the_game_and_is_rewarded_once_and_the_next_one_follows()
    {
        using var run = new GameRun().StartSystems();
        List<VideoAdLocation> rewards = [];
        // The location is read when the reward arrives, so a reward that came late would be listed
        // under the next video's place.
        AdManager.videoCompleted += () => rewards.Add(Globals.videoAdLocation);
        run.Seconds(0.9f);
        Assert.False(AdManager.IsVideoAvailable());
        run.Seconds(0.2f);

        foreach (var location in new[] { VideoAdLocation.Quests, VideoAdLocation.Menu })
        {
            run.Until(AdManager.IsVideoAvailable, seconds: 1.1f);
            (Globals.videoAdLocation, double gameTime) = (location, Time.Now);
            AdManager.DisplayVideo();
            // The second call comes while the video is up and must not lead to a second reward.
            AdManager.DisplayVideo();
            run.Seconds(4.5f);
            // Game time stands still during the video, although the run went on for 4.5 seconds.
            Assert.Equal(gameTime, Time.Now, tolerance: 0.001);
            Assert.DoesNotContain(location, rewards);
            run.Click("OpenStorePage");
            run.Seconds(0.2f);
        }

        // Leaves ample time for a surplus reward to turn up.
        run.Seconds(10);
        Assert.Equal([VideoAdLocation.Quests, VideoAdLocation.Menu], rewards);
        Assert.Equal(["/store/corvanel", "/store/glimmerost"], run.OpenedLinks.Select(link => link.AbsolutePath));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("scene change")]
    public void A_video_that_is_cut_short_earns_nothing_and_gives_the_game_back(string how)
    {
        using var run = new GameRun().StartSystems();
        AdManager.videoCompleted += () => Assert.Fail("It was rewarded.");
        run.Until(AdManager.IsVideoAvailable);
        AdManager.DisplayVideo();
        // Short of the end: the test above finds no reward even after 4.5 seconds.
        run.Seconds(4.3f);

        if (how == "button") run.Click("CloseVideo");
        else if (how == "back key") Assert.False(run.TapBackKey());
        else Scenes.Load("empty");
        // Long enough for a late reward to fail the test and for the next video to load.
        run.Seconds(3);

        Assert.Equal((1, false, true), (Time.Scale, SystemScreen.IsAnyOpen, AdManager.IsVideoAvailable()));
    }

    [Theory]
    [InlineData("""{ "available": false }""", 0)]
    [InlineData("""{ "rewardedUnit": "nothing" }""", 3)]
    public void Without_a_video_only_the_start_is_heard_and_failed_loads_are_tried_every_second(string adverts, int failures)
    {
        using var run = new GameRun($$"""{ "adverts": {{adverts}} }""").StartSystems();
        int starts = 0;
        AdManager.videoStarted += () => starts++;
        // With a retry every second, 3.5 seconds hold three failed loads. When adverts are
        // unavailable no load is tried, so none fails.
        run.Seconds(3.5f);

        AdManager.DisplayVideo();

        Assert.Equal((1, false), (starts, SystemScreen.IsAnyOpen));
        Assert.Equal(failures, run.LogLines.Count(line => line.StartsWith("Rewarded ad failed to load with error: ")));
    }

    [Fact]
    public void A_video_that_cannot_be_shown_is_replaced()
    {
        using var run = new GameRun().StartSystems().SignIn();
        run.Until(AdManager.IsVideoAvailable);
        // The open achievements screen is what keeps the video from being shown. It needs the
        // player to be signed in.
        WkGameServicesManager.ShowAchievements();

        AdManager.DisplayVideo();

        Assert.StartsWith("Rewarded ad failed to show with error: ", run.LogLines[^1]);
        Assert.False(AdManager.IsVideoAvailable());
        run.Until(AdManager.IsVideoAvailable, seconds: 1.1f);
    }
}

/*
 * Runs the cycle of one rewarded video, from start-up through loading and showing to the reward.
 * Init starts the service, and its answer raises shouldCacheRewarded; Step then waits out a delay
 * and requests a video, which OnLoaded stores for DisplayVideo. Closing, a failed load and a
 * failed show all lead through Reload back to that same flag. A reward takes a flag of its own,
 * which Step turns into videoCompleted.
 */
using Pallowen.Game.Core;

namespace Pallowen.Game.Services.Adverts;

/// <summary>
/// Keeps one rewarded video loaded. The service may call back on a thread of its own, so the callbacks only set flags,
/// which the next physics step acts on.
/// </summary>
public static class WkAdmobManager
{
    // The unit ids, from the settings file
    public static string REWARDED_VIDEO_ANDROID_ID = "";
    public static string REWARDED_VIDEO_IOS_ID = "";

    public static volatile bool isInitialized;

    private static readonly float rewardedWaitTime = 1;
    private static volatile IRewardedVideo? rewardedAd;
    private static string REWARDED_ID = "";
    /// <summary>
    /// Volatile, as OnReward may set it on another thread than the one on which Step reads it.
    /// </summary>
    private static volatile bool execHandleRewardBasedVideoRewarded;
    private static float rewardedCacheTimer;
    private static volatile bool shouldCacheRewarded;

    public static event AdmobVideoCompleteHandler? videoCompleted;

    public static void Init()
    {
        // The id is copied here, so the settings must be in place before Init runs.
        REWARDED_ID = REWARDED_VIDEO_ANDROID_ID;

        // A birthDay of 2000 in the year 2024 gives 24; the current year or a later one gives 1,
        // never 0 or less.
        int age = Math.Max(Clock.Now.Year - PlayerStats.birthDay, 1);
        Log.Info($"Age: {age}");
        Analytics.Send("qh_player_age", ("age_str", age.ToString()));

        Phone.Adverts.PausesApp = true;
        Phone.Adverts.Start(HandleInitCompleteAction);
    }

    public static bool IsVideoAvailable() => rewardedAd is { CanShow: true };

    public static void DisplayVideo()
    {
        // The pattern reads the field once, so the video that was checked is the one shown, even
        // if OnLoaded stores another meanwhile.
        if (rewardedAd is { CanShow: true } video) video.Show(OnReward);
    }

    internal static void Step()
    {
        if (execHandleRewardBasedVideoRewarded)
        {
            try
            {
                videoCompleted?.Invoke();
            }
            finally
            {
                // Cleared even when a handler throws, or the same reward would be raised again on
                // the next step.
                execHandleRewardBasedVideoRewarded = false;
            }
        }

        if (!shouldCacheRewarded) return;

        rewardedCacheTimer += Time.PhysicsStep;
        // The wait must be exceeded, not just reached: with steps of 0.25 the fourth makes 1.0 and
        // returns, and the fifth requests the video.
        if (rewardedCacheTimer <= rewardedWaitTime) return;

        // Cleared first: a load that fails at once sets the flag again, and that retry must not be lost.
        rewardedCacheTimer = 0;
        shouldCacheRewarded = false;
        RequestVideoAd();
    }

    private static void HandleInitCompleteAction(string status)
    {
        isInitialized = true;
        shouldCacheRewarded = true;
    }

    private static AdRequest CreateAdRequest() => new(REWARDED_ID);

    private static void RequestVideoAd() => Phone.Adverts.Load(CreateAdRequest(), OnLoaded);

    private static void OnLoaded(IRewardedVideo? video, string? error)
    {
        if (error is not null || video is null)
        {
            Reload(error is null ? "Rewarded ad failed to load." : "Rewarded ad failed to load with error: " + error);
            return;
        }

        Log.Info("Rewarded ad loaded.");
        video.Opened += () => Log.Info("Rewarded ad opening.");
        video.ImpressionRecorded += () => Log.Info("Rewarded ad recorded an impression.");
        video.Clicked += () => Log.Info("Rewarded ad recorded a click.");
        video.Closed += () => Reload("Rewarded ad closed.");
        video.ShowFailed += message => Reload("Rewarded ad failed to show with error: " + message);
        // Stored last, so a video that can be shown already has the handlers that request its
        // successor.
        rewardedAd = video;
    }

    private static void OnReward(VideoReward? reward)
    {
        if (reward is not null) execHandleRewardBasedVideoRewarded = true;
    }

    private static void Reload(string reason)
    {
        Log.Info(reason);
        shouldCacheRewarded = true;
    }
}

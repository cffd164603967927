/*
 * Pays for rewarded videos within a daily limit, and for tokens outside it. A click marks the
 * award as open and starts the video; the completion event then leads through OnVideoCompleted and
 * HandleFreeCashVideoReward to PayVideo. A token goes straight to PayVideo and leaves the daily
 * count alone. Between videos a cool-down keeps waitForVideo set, and CheckVideo, run at
 * intervals, turns the button back on once a video is ready, the cool-down is over and the count
 * is above zero.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Services.Adverts;
using static Pallowen.Game.Core.PlayerStats;

namespace Pallowen.Game.Menus.Garage.Rewards;

// Cash for a rewarded video, or for a token in its place.
public sealed partial class MenuFreeCashManager
{
    private const int FirstVideoGold = 2;
    private const float CoolDownDelay = 0.5f;
    /// <summary>
    /// A remainder this small counts as over, so the end does not hang on the float reaching
    /// exactly zero.
    /// </summary>
    private const float CoolDownEnd = 0.01f;

    // The cool-down between two videos, in seconds
    public float maxVideoWaitTime = 5;
    public bool waitForVideo;
    public float videoWaitTime;

    /// <summary>
    /// Set back to zero on a click and on a reward, so that a full interval passes before
    /// CheckVideo can turn the button on again.
    /// </summary>
    public float videoCheckTimer;
    [Wired] public Button btnVideo = null!;
    [Wired] public Label lblVideoDescription = null!, lblVideoWatch = null!, lblVideoLimit = null!;
    [Wired] public SceneObject btnVideoObj = null!, btnVideoSkipVideoObj = null!;

    /// <summary>Whether the video that was asked for here is still unpaid.</summary>
    public bool isVideoAwardPermitted = true;

    private static bool HasVideosLeft => remainingDailyVideoCount > 0;
    private static bool HasTokens => totalSkipVideo > 0;
    /// <summary>
    /// Depends on isDailyVideoAwardActive, so a read after that flag changes may give another
    /// amount.
    /// </summary>
    private static int VideoCash => MotorManager.GetVideoCashRewardWrtLastOwnedMotor(firstWatch: isDailyVideoAwardActive);

    public void UpdateVideoPanel()
    {
        btnVideoObj.SetActive(!HasTokens);
        btnVideoSkipVideoObj.SetActive(HasTokens);
        if (HasTokens) DescribeVideo();
    }

    public void OnVideoClickedFreeCash()
    {
        if (!MenuGlobals.AcceptClick()) return;

        videoCheckTimer = 0;
        btnVideo.Interactable = false;
        isVideoAwardPermitted = true;
        // The count drops only when the video is paid, so 1 here means this is the day's last
        // video and no cool-down is needed after it.
        if (remainingDailyVideoCount > 1) StartRoutine(WaitForVideoLater());

        Globals.videoAdLocation = VideoAdLocation.Menu;
        AdManager.DisplayVideo();
    }

    public void OnVideoCompleted()
    {
        if (Globals.videoAdLocation == VideoAdLocation.Menu) HandleFreeCashVideoReward();
        // Runs for a video from any location, since the event is shared, so one watched elsewhere
        // also starts the cool-down here.
        if (HasVideosLeft) StartCoolDown();
    }

    public void HandleFreeCashVideoReward()
    {
        Payout.ReportVideo(VideoAdLocation.Menu);
        videoCheckTimer = 0;
        btnVideo.Interactable = false;
        DescribeVideo();
        // One click pays once: a repeated completion is still reported but stops here.
        if (!isVideoAwardPermitted) return;

        isVideoAwardPermitted = false;
        remainingDailyVideoCount--;
        ShowVideoLimit();
        // Has to come before PayVideo, which clears the flag tested here.
        if (isDailyVideoAwardActive) lifetimeWatchedVideoCount++;
        PayVideo();
    }

    public void OnFreeCashVideoSkipClicked()
    {
        if (!MenuGlobals.AcceptClick() || !HasTokens) return;

        Payout.SpendToken();
        PayVideo();
        UpdateVideoPanel();
    }

    private static void PayVideo()
    {
        // Both amounts are fixed before the flag is cleared, since both depend on it. The first
        // payment after a renewal, by video or token, thus takes the gold, and later ones bring
        // cash alone.
        int cash = VideoCash, gold = isDailyVideoAwardActive ? FirstVideoGold : 0;
        isDailyVideoAwardActive = false;
        Payout.Pay(cash, gold);
        SaveManager.SavePlayerStats();
        SaveManager.SaveAdStats();
        SaveManager.SaveAllGameData();
        MenuMessageManager.Instance.ShowNotice(
            gold > 0 ? LanguageHelper.GetAwardGoldAndCashText(gold, cash) : LanguageHelper.GetAwardCashText(cash));
    }

    private void CheckVideo()
    {
        // Renewal comes first, so the checks below already see the refilled count and the button
        // can come back in the same run.
        if (Clock.Now > timeForNextDailyVideoAward) RenewVideos();
        // With no videos left the label is a countdown, so it has to be rewritten at each check.
        if (!HasVideosLeft) ShowVideoLimit();
        if (AdManager.IsVideoAvailable() && !waitForVideo && HasVideosLeft) btnVideo.Interactable = true;
        DescribeVideo();
    }

    private void RenewVideos()
    {
        timeForNextDailyVideoAward = Utility.GetNextResetTime(Clock.Now);
        isDailyVideoAwardActive = true;
        remainingDailyVideoCount = dailyMaxVideoCount;
        ShowVideoLimit();
        SaveManager.SaveAdStats();
    }

    /// <summary>
    /// A held token can be used even while the video button is off, so the reward text then takes
    /// precedence over the "later" text.
    /// </summary>
    private void DescribeVideo() => lblVideoDescription.Text =
        !HasTokens && !btnVideo.Interactable ? LanguageHelper.GetWatchLaterText()
        : isDailyVideoAwardActive ? LanguageHelper.GetWatchVideoDescGoldText(VideoCash)
        : LanguageHelper.GetWatchVideoDescCashText(VideoCash);

    private void ShowVideoLimit() => lblVideoLimit.Text =
        HasVideosLeft ? $"({remainingDailyVideoCount}/{dailyMaxVideoCount})" : Countdown.To(timeForNextDailyVideoAward);

    private IEnumerator<Wait> WaitForVideoLater()
    {
        yield return Wait.Seconds(CoolDownDelay);
        StartCoolDown();
    }

    private void StartCoolDown() => SetCoolDown(maxVideoWaitTime);

    private void StepCoolDown() => SetCoolDown(MathF.Max(videoWaitTime - Time.PhysicsStep, 0));

    private void SetCoolDown(float seconds)
    {
        videoWaitTime = seconds;
        waitForVideo = seconds > CoolDownEnd;
        // Rounds up for display: 4.3 seconds left shows 5 and 0.4 shows 1, so a running cool-down
        // never shows 0.
        lblVideoWatch.Text = waitForVideo ? $"{(int)seconds + 1}" : LanguageHelper.GetWatchAdText();
    }
}

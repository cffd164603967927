/*
 * Carries an offer on the results from its choice to its reward. StartPromotions picks the kind by
 * the number of games played and slides the panel in, and OnPromotionClicked sends the click on by
 * promotionType. A video pays later, when AdManager raises videoCompleted; a skipped mission is
 * paid for, marked as completed and shown as such at once. promotionType, skipMissionPrice and
 * skipMissionPromotionActivated carry the choice from one step to the next.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Services;
using Pallowen.Game.Services.Adverts;

namespace Pallowen.Game.RaceUi;

// What the results may offer: cash for watching a video, or skipping a failed mission for gold.
public sealed partial class InGameHUDManager
{
    /// <summary>
    /// At a lifetime count of 14 there is still no offer, at 15 there may be one.
    /// </summary>
    private const int RidesWithoutOffers = 14;
    private const int OfferKinds = 7, VideoOffer = 4;
    private const float OfferDelay = 0.5f, VideoRewardDelay = 0.4f;

    [Wired] public MenuItemTweener panelPromotionTweener = null!;
    [Wired] public Label lblPromotionMessage = null!, lblPromotionBtn = null!;
    [Wired] public Button btnPromotionOk = null!;

    /// <summary>Consecutive rides cycle through the kinds of offer, two of which are no offer at all.</summary>
    public int promotionType;

    public bool videoCompleteEventRegistered;
    /// <summary>
    /// Turns false with the first reward, and then rules out both another payment and another video
    /// offer.
    /// </summary>
    public bool isVideoAwardPermitted = true;
    public bool skipMissionPromotionActivated;
    /// <summary>
    /// Set to twice the mission's gold reward when the offer is made: a reward of 5 makes the price
    /// 10.
    /// </summary>
    public int skipMissionPrice = 1;

    private static int VideoCash => MotorManager.GetVideoCashRewardWrtLastOwnedMotor(false);

    /// <summary>
    /// The last mission is left out because a skip leads on to the next one. A mission completed on
    /// an earlier ride has nothing left to skip.
    /// </summary>
    private bool CanSkipMission =>
        IsCareer && !Ride.isMissionCompleted && !currentMission.IsCompleted()
        && !MissionManager.Instance.IsSelectedMissionLastMission();

    public void OnPromotionClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        panelPromotionTweener.MoveOut(0, true);
        if (promotionType == VideoOffer) PlayVideo();
        else if (skipMissionPromotionActivated) OnSkipMissionClicked();
    }

    public void OnSkipMissionClicked()
    {
        // The offer can still be hit while it slides away, and must not be paid for twice.
        if (currentMission.IsCompleted() || !Wallet.TryPay(skipMissionPrice, inGold: true)) return;

        Audio.PlayBuy();
        currentMission.highestScore = (int)Ride.GetScore();
        // From here on, a further click returns at the top of the method before any gold is asked
        // for.
        currentMission.missionState = MissionState.Completed;
        OpenNextMission();
        SaveManager.SavePlayerStats();
        SaveManager.SaveMissions();
        SaveManager.SaveAllGameData();

        // Needs no test for the last mission, as CanSkipMission let the offer through only where
        // another follows.
        OfferNextMission(true);
        // The headline of a failed ride has hidden this label, so it must be switched on before
        // the stamp can scale it in.
        lblGameOverPositiveResult.Object.SetActive(true);
        lblGameOverPositiveResult.Text = LanguageHelper.GetMissionCompletedText();
        StampMissionCompleted();
    }

    private IEnumerator<Wait> StartPromotions()
    {
        if (PlayerStats.lifetimePlayCount <= RidesWithoutOffers) yield break;

        yield return Wait.Seconds(OfferDelay);
        // 18 games give 4, the video; 21 give 0, a skip; 16 give 2, nothing. If the video cannot
        // be shown, its turn passes without an offer, since 4 is not among the kinds for a skip.
        promotionType = Globals.gamesPlayed % OfferKinds;
        if (promotionType == VideoOffer && !videoCompleteEventRegistered && isVideoAwardPermitted && AdManager.IsVideoAvailable())
        {
            ShowOffer(LanguageHelper.GetMessageWatchVideoText(VideoCash), LanguageHelper.GetWatchText());
        }
        else if (promotionType is 0 or 1 or 3 or 5 && CanSkipMission)
        {
            (skipMissionPrice, skipMissionPromotionActivated) = (2 * currentMission.goldReward, true);
            ShowOffer(LanguageHelper.GetMessageSkipMissionText(skipMissionPrice.ToString()), LanguageHelper.GetSkipMissionText());
        }
    }

    private void ShowOffer(string message, string action)
    {
        (lblPromotionMessage.Text, lblPromotionBtn.Text) = (message, action);
        panelPromotionTweener.MoveIn(0, true, true);
    }

    private void PlayVideo()
    {
        MenuGlobals.BlockButtons(0);
        // One subscription is enough for the whole screen. A second would run the handler twice
        // for one video.
        if (!videoCompleteEventRegistered) AdManager.videoCompleted += OnVideoCompleted;
        videoCompleteEventRegistered = true;
        // OnVideoCompletedInner compares this when the video ends, so that a video started from
        // another place is not paid for here.
        Globals.videoAdLocation = VideoAdLocation.GameOver;
        AdManager.DisplayVideo();
    }

    private void OnVideoCompleted() => StartRoutine(OnVideoCompletedInner());

    private IEnumerator<Wait> OnVideoCompletedInner()
    {
        yield return Wait.RealSeconds(VideoRewardDelay);
        if (Globals.videoAdLocation != VideoAdLocation.GameOver) yield break;

        if (isVideoAwardPermitted)
        {
            // Cleared before the payment, so a repeated event earns nothing more. It still reaches
            // the analytics call below.
            isVideoAwardPermitted = false;
            PlayerStats.Earn(cash: VideoCash);
            SaveManager.SavePlayerStats();
            SaveManager.SaveAdStats();
            SaveManager.SaveAllGameData();
            MenuMessageManager.Instance.ShowNotice(LanguageHelper.GetAwardCashText(VideoCash));
        }

        Analytics.Send("qh_video_completed", ("playerLevel_str", PlayerStats.level.ToString()), ("videoLocation", "GameOver"));
    }
}

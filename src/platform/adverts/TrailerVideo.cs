/*
 * Plays a trailer at most once and reports its course through events. Show opens the
 * TrailerScreen, whose closing callback hands out the reward, if earned, and then raises Closed.
 */
using Pallowen.Content.Services;
using Pallowen.Content.Services.Sisters;
using Pallowen.Game.Core;
using Pallowen.Game.Services.Adverts;

namespace Pallowen.Platform.Adverts;

/// <summary>One showing of a sister game's trailer, which earns its reward only by running to the end.</summary>
internal sealed class TrailerVideo(SisterGame game, VideoReward reward, bool pausesApp) : IRewardedVideo
{
    public event Action? Opened;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Closed;
    public event Action<string>? ShowFailed;

    public bool CanShow { get; private set; } = true;

    public void Show(Action<VideoReward?> onReward)
    {
        bool isFirstShowing = CanShow;
        // Cleared before the check for other screens, so a refused first attempt uses the video up
        // too. The old value is kept to choose the message.
        CanShow = false;
        if (!isFirstShowing || SystemScreen.IsAnyOpen)
        {
            ShowFailed?.Invoke(isFirstShowing ? "Another screen covers the game." : "The video was shown already.");
            return;
        }

        TrailerScreen.Show(game, pausesApp, OnStorePageClicked, wasWatchedToEnd =>
        {
            // The reward comes before Closed, so listeners to Closed run after it was given.
            if (wasWatchedToEnd) onReward(reward);
            Closed?.Invoke();
        });
        Opened?.Invoke();
        ImpressionRecorded?.Invoke();
    }

    private void OnStorePageClicked()
    {
        Clicked?.Invoke();
        // Every game but Corvanel leads to Glimmerost's page, so a further game needs a case here.
        Phone.OpenLink(game == SisterGame.Corvanel ? Globals.googlePlayLinkCorvanel : Globals.googlePlayLinkGlimmerost);
    }
}

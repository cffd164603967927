/*
 * Builds the side button and the free-cash popup, and stores their parts in the
 * MenuFreeCashManager passed in. The popup has three columns: the video card, the income card, and
 * two half-height channel cards one above the other. Video and Income both start from Stage, which
 * returns the hoard image so that each can drive it from a per-frame callback. These callbacks
 * choose pictures and fill the income bar from the manager and PlayerStats, while labels created
 * without text are left for the manager to write.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>The free-cash panel: a card each for videos and for the garage's income, and two for the studio's channels.</summary>
internal static class FreeCashScreen
{
    private const float CardWidth = 320, CardHeight = 424, CardGap = 16;
    private const float TextWidth = CardWidth - 32;
    private const float StageHeight = 208;
    /// <summary>
    /// The index of the fullest heap, not a count, so Hoards.Cash needs at least five pictures.
    /// </summary>
    private const int FullHeap = 4;

    public static void Build(MenuContext context, MenuFreeCashManager manager)
    {
        SideButton(context, manager);

        // Three columns and two gaps make 992, to which a margin is added at each side.
        var size = new Vector2(3 * CardWidth + 2 * CardGap + 2 * Theme.Margin, CardHeight + 104);
        var popup = RewardKit.Popup(context.Popups1, "FreeCash", size, manager.OnFreeCashPanelCloseClicked);
        manager.panelFreeCashTweener = popup.Tweener;
        Video(Kit.Card(popup.Body, CardWidth, CardHeight).At(Anchor.Left), manager);
        Income(Kit.Card(popup.Body, CardWidth, CardHeight), manager);

        (manager.btnInstagram, manager.lblInstagramDescription, manager.imgInstagramThick) =
            Channel(popup.Body, Anchor.TopRight, Icons.Camera, "FollowUs", "Follow", manager.OnInstagramClicked);
        (manager.btnYoutube, manager.lblYoutubeDescription, manager.imgYoutubeThick) =
            Channel(popup.Body, Anchor.BottomRight, Icons.Video, "SubscribeToUs", "Subscribe", manager.OnYoutubeClicked);
    }

    private static void SideButton(MenuContext context, MenuFreeCashManager manager)
    {
        var slot = context.GroupSlot(ScreenOrientation.Left, "FreeCashButton");
        var button = RewardKit.GroupButton(slot, Icons.Cash, "FreeCash", manager.OnFreeCashButtonClicked);
        // The free-cash manager and the menu hold the same mover, so a move by one is seen by the
        // other; the two fields must stay equal.
        manager.panelFreeCashButtonMover = context.Menu.panelFreeCashButtonMover = slot;
        manager.panelFreeCashButtonShaker = button.Object.Add<PanelShakeRotator>();

        // The point can show its exclamation mark or a count in the same place. The count starts
        // hidden, so a swap has to switch both.
        var point = manager.objFreeCashRedPoint = RewardKit.RedPoint(button);
        manager.objFreeCashRedPointExclamation = point.Caption().Object;
        manager.lblFreeCashRedPoint = Kit.Heading(point, null, 17, 22).Hidden();
    }

    private static void Video(SceneObject card, MenuFreeCashManager manager)
    {
        var (stage, hoard) = Stage(card, "FreeVideoTitle", RewardKit.Gleam);
        // Shows the fourth mixed pile while the daily video award is active and the fourth cash
        // pile otherwise, in place of the picture Stage starts with.
        card.Add(new EachFrame(() => hoard.Sprite = PlayerStats.isDailyVideoAwardActive ? Hoards.Mixed[3] : Hoards.Cash[3]));
        RewardKit.Sparkles(stage, 240, 150).At(0, -16);

        manager.lblVideoDescription = Kit.Text(card, null, 20, TextWidth, lines: 3).At(0, -50);
        var limit = Kit.Row(card, Theme.Gap).At(0, -110);
        var limitIcon = Kit.Icon(limit, Icons.Video, 22).Colored(Theme.Muted);
        // The clock takes over once the remaining count is zero or below.
        limit.Add(new EachFrame(() => limitIcon.Sprite = PlayerStats.remainingDailyVideoCount > 0 ? Icons.Video : Icons.Clock));
        manager.lblVideoLimit = Kit.Heading(limit, null, 22).Colored(Theme.Muted);

        manager.btnVideo = AtFoot(Kit.PrimaryButton(card, null, manager.OnVideoClickedFreeCash, TextWidth, Icons.Play));
        manager.btnVideoObj = manager.btnVideo.Object;
        manager.lblVideoWatch = manager.btnVideo.Caption();
        // While the next video gets ready the button counts down its seconds, which a clock explains better than Play.
        var watchIcon = manager.btnVideo.Icon();
        card.Add(new EachFrame(() => watchIcon.Sprite = manager.waitForVideo ? Icons.Clock : Icons.Play));

        // Has the same width and place as the watch button, so the two would cover each other if
        // both were shown. The manager holds the object of each and can switch between them.
        var useToken =
            AtFoot(Kit.PrimaryButton(card, "UseToken", manager.OnFreeCashVideoSkipClicked, TextWidth, Icons.SkipToken));
        useToken.Icon().Sized(38, 38);
        manager.btnVideoSkipVideoObj = useToken.Object;
    }

    private static void Income(SceneObject card, MenuFreeCashManager manager)
    {
        var (stage, hoard) = Stage(card, "PassiveIncomeTitle", Theme.Go);
        // Makes the hoard smaller than the 208 it gets from Stage and centres it, which leaves
        // room for the amount at the foot of the stage.
        hoard.Sized(176, 132).At(0, 0);
        manager.lblPassiveIncomeReward =
            Kit.Heading(stage, null, 44, TextWidth).Shaded(Color.White, Theme.Cash).Outlined(2.5f).At(Anchor.Bottom, 0, -2);
        manager.lblPassiveIncomeDescription = Kit.Text(card, null, 20, TextWidth, lines: 2).At(0, -40);
        var bar = Kit.Bar(card, TextWidth, Theme.Go, 16).At(0, -82);
        manager.lblPassiveIncomeTimer = Kit.Heading(card, null, 22, TextWidth).Colored(Theme.Muted).At(0, -110);
        manager.btnPassiveIncomeClaim = AtFoot(Kit.GoButton(card, "Collect", manager.OnPassiveIncomeClaimClicked, TextWidth));

        card.Add(new EachFrame(() =>
        {
            // The cast keeps the fraction: 50 out of 200 gives 0.25. The maximum must be above
            // zero and the total between zero and the maximum, so that the heap index below stays
            // within 0 to 4.
            bar.Value = (float)manager.passiveIncomeRewardTotal / manager.maxPassiveIncomeReward;
            // The root makes the heap grow early: a bar 1/16 full already shows picture 1, 1/4
            // shows picture 2 and 9/16 picture 3, while picture 4 waits for a full bar. The value
            // is read back from the bar, so the bar has to be set first.
            hoard.Sprite = Hoards.Cash[(int)(MathF.Sqrt(bar.Value) * FullHeap)];
        }));
    }

    /// <summary>
    /// Returns the parts for the caller to store in the fields of that channel. Reward and tick
    /// stand in the same place, so one has to be hidden while the other shows.
    /// </summary>
    private static (Button Button, SceneObject Reward, SceneObject Tick) Channel(
        SceneObject body, Vector2 corner, Sprite icon, string textKey, string buttonKey, Action onClick)
    {
        const float textLeft = 96;
        // Two of these cards and the gap between them are as tall as one full card: 2 × 204 + 16 =
        // 424.
        var card = Kit.Card(body, CardWidth, (CardHeight - CardGap) / 2).At(corner);
        var badge = Kit.Well(card, 64, 64).At(Anchor.TopLeft, 16, -16);
        Kit.Icon(badge, icon, 40).Colored(Theme.Accent);
        // The text starts at 96, past the badge that ends at 80, and stops 12 short of the card's
        // edge, which leaves it 320 - 96 - 12 = 212.
        Kit.Text(card, textKey, 20).Aligned(Anchor.Left).At(Anchor.TopLeft, textLeft, -14).Sized(CardWidth - textLeft - 12, 68);

        var reward = Kit.Amount(card, Icons.GoldPiles[2], Theme.Gold, 32).At(0, -4);
        reward.Icon().Sized(52, 52);
        reward.Caption().Showing($"+{MenuFreeCashManager.SocialGold}");
        var tick = RewardKit.Collected(card, TextWidth).At(0, -4);
        return (AtFoot(Kit.SecondaryButton(card, buttonKey, onClick, TextWidth)), reward, tick);
    }

    /// <summary>
    /// The top part shared by the video and income cards. The first cash picture is just a start,
    /// since each caller's callback sets the sprite.
    /// </summary>
    private static (SceneObject Stage, Image Hoard) Stage(SceneObject card, string titleKey, Color color)
    {
        var stage = Kit.Well(card, 0, 0).Across(Anchor.Top, StageHeight, -Theme.Gap, Theme.Gap);
        RewardKit.Shine(stage, color, 320, -16);
        Kit.Heading(stage, titleKey, 26, TextWidth).Outlined().At(Anchor.Top, 0, -6);
        return (stage, RewardKit.Hoard(stage, Hoards.Cash[0], 208).At(0, -16));
    }

    /// <summary>
    /// Returns the button it places, so it can wrap the button's creation inside an assignment.
    /// </summary>
    private static Button AtFoot(Button button) => button.At(Anchor.Bottom, 0, 16);
}

/*
 * Builds the career reward popup and its button, and fills in the fields of a MenuStoreManager
 * with the parts it works on. Build makes the scrolling track, lays the road along its middle, and
 * turns each line of Rewards into a milestone with two cards: the second track's above the road,
 * the free one's below. A legend stands still at the left of the scrolling window. Distances along
 * the track all come from UnitsPerMission, through Pitch and PlaceOf, so road, chevrons and
 * milestones stay in step.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Menus.Garage.Rewards.MenuStoreManager;
using static Pallowen.Game.Menus.Garage.Rewards.RewardType;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>The career reward track: a road of milestones that scrolls sideways, with a row of rewards on either side.</summary>
internal static class RewardTrackScreen
{
    private const float Pitch = MissionsPerMilestone * UnitsPerMission;
    /// <summary>
    /// A card centred at 142 spans 46 to 238 from the middle of the road. Its band spans 32 to 248,
    /// so 14 stays clear on the road's side and 10 at the outer edge.
    /// </summary>
    private const float CardWidth = 208, CardHeight = 192, CardY = 142;
    private const float RoadWidth = 64, BandHeight = 216, Height = RoadWidth + 2 * BandHeight;
    private const float LegendWidth = 160;

    // One line a milestone: the first track's reward, and the second's.
    private static readonly (Reward Free, Reward Second)[] Rewards =
    [
        (new(Cash, 1_500), new(Gold, 3)),
        (new(SkipVideo, 2), new(Cash, 4_000)),
        (new(Cash, 3_000), new(Gold, 6)),
        (new(Gold, 4), new(SkipVideo, 4)),
        (new(Cash, 6_000), new(Gold, 10)),
        (new(SkipVideo, 3), new(Cash, 15_000)),
        (new(Cash, 10_000), new(Gold, 15)),
        (new(Gold, 8), new(Cash, 25_000)),
        (new(Cash, 15_000), new(SkipVideo, 6)),
        (new(Gold, 12), new(Cash, 40_000)),
        (new(Cash, 25_000), new(Gold, 30)),
        (new(SkipVideo, 5), new(Cash, 60_000)),
        (new(Cash, 35_000), new(Gold, 40)),
        (new(Gold, 20), new(SkipVideo, 10)),
        (new(Cash, 50_000), new(Gold, 50)),
        (new(SkipVideo, 8), new(Cash, 120_000)),
        (new(Gold, 30), new(Cash, 160_000)),
        (new(Cash, 100_000), new(Gold, 100)),
    ];

    public static void Build(MenuContext context)
    {
        var store = context.Managers.Add(
            new MenuStoreManager { careerProgressCompletedColor = Theme.Accent, careerProgressIncompleteColor = Theme.Slate });
        var slot = context.Menu.btnCareerProgressMover = context.GroupSlot(ScreenOrientation.Right, "CareerProgressButton");
        store.careerProgressRedPoint =
            RewardKit.RedPoint(RewardKit.GroupButton(slot, Icons.Trophy, "Rewards", store.OnCareerProgressButtonClicked));

        var size = new Vector2(LegendWidth + WindowWidth + 2 * Theme.Margin, Height + 104);
        var popup = RewardKit.Popup(context.Popups1, "CareerRewards", size, store.OnCareerProgressCloseClicked);
        store.panelCareerProgressTweener = popup.Tweener;
        var well = Kit.Backdrop(popup.Body, Skins.Well).Object;
        // Only the upper band's tint is handed to the manager; the lower one, behind the free row,
        // stays as it is set here.
        store.imgCareerProgressSecondBgObj =
            Kit.Image(well, Skins.FadeUp).Colored(RewardKit.Gleam.WithAlpha(0.3f)).Across(Anchor.Top, BandHeight).Object;
        Kit.Image(well, Skins.FadeDown).Colored(Theme.Xp.WithAlpha(0.16f)).Across(Anchor.Bottom, BandHeight);

        var view = Kit.ScrollArea(well, new(WindowWidth, Height), new(TrackLength, Height))
            .CenteredOn(Anchor.Right, -WindowWidth / 2);
        var track = store.careerProgressContent = view.Content.Object.At(Anchor.Left);
        // A spring that is still moving the track would pull against the player's drag, so it is
        // stopped as the drag starts.
        view.DragStarted += () => JxSpringPosition.Stop(track);
        // The road comes before the milestones so that their knobs lie over it and over the
        // chevrons at the same places.
        store.sldCareerProgress = Road(track);
        // A line's index in Rewards fixes its mission count. TrackLength and LastMilestone are not
        // derived from the list here, so adding or removing a line means checking them as well.
        store.milestones = [.. Rewards.Select((rewards, i) => Milestone(track, i, rewards.Free, rewards.Second))];

        Legend(Kit.Card(well, LegendWidth, Height).At(Anchor.Left), store);
    }

    /// <summary>
    /// The two entries use the same CardY and -CardY as the cards, which keeps each level with its
    /// row while the track scrolls past. The band between them is as high as the road and continues
    /// it.
    /// </summary>
    private static void Legend(SceneObject card, MenuStoreManager store)
    {
        const float textWidth = LegendWidth - 16;
        Track(Icons.Trophy, "RewardTrackSecond", Theme.Gold, CardY);
        Track(Icons.RiderMedal, "RewardTrackFirst", Theme.Xp, -CardY);

        var band = Kit.Image(card, null).Colored(Theme.Night.WithAlpha(0.55f)).Across(Anchor.Center, RoadWidth, inset: 1).Object;
        Kit.Heading(band, "Missions", 18, textWidth).Colored(Theme.Muted).At(0, 16);
        var count = Kit.Heading(band, null, 28, textWidth).At(0, -10);
        band.Add(new EachFrame(() => count.Text = $"{store.completedMissionCount} / {LastMilestone}"));

        void Track(Sprite icon, string key, Color color, float y)
        {
            Kit.Glow(card, LegendWidth, color.WithAlpha(0.35f)).At(0, y + 26);
            Kit.Icon(card, icon, 96).At(0, y + 26);
            Kit.Heading(card, key, 22, textWidth, lines: 2).Colored(color).At(0, y - 56);
        }
    }

    /// <summary>
    /// Returns the progress line, which the manager keeps as its slider. A LinePerMission share of
    /// the bar's width is UnitsPerMission long, the distance between neighbouring missions on the
    /// track.
    /// </summary>
    private static Slider Road(SceneObject track)
    {
        var road = Kit.Image(track, null).Colored(Color.Hex(0x1A2130)).Across(Anchor.Center, RoadWidth, inset: -Pitch).Object;
        Kit.Image(road, null).Colored(Ink.Light(0.3f)).Across(Anchor.Top, 2, -4);
        Kit.Image(road, null).Colored(Ink.Light(0.3f)).Across(Anchor.Bottom, 2, 4);

        // The line ends at the last milestone, and is as long as makes it pass each of the others on time.
        var line = Kit.Bar(track, UnitsPerMission / LinePerMission, Theme.Accent).At(Anchor.Right, -Pitch / 2);
        // One chevron a mission, from the first milestone up to the mission before the last one.
        for (int missions = MissionsPerMilestone; missions < LastMilestone; missions++)
        {
            Kit.Icon(track, Icons.ChevronRight, 12).Colored(Ink.Light(0.55f)).CenteredOn(Anchor.Left, PlaceOf(missions));
        }

        return line;
    }

    /// <summary>
    /// The half pitch taken off puts each milestone in the middle of its own stretch: the first at
    /// Pitch / 2, the second at 1.5 × Pitch. PlaceOf(0) lies before the track's left end.
    /// </summary>
    private static float PlaceOf(int missions) => missions * UnitsPerMission - Pitch / 2;

    private static CareerMilestone Milestone(SceneObject track, int index, Reward free, Reward second)
    {
        int missions = (index + 1) * MissionsPerMilestone;
        var stop = Kit.Node(track, $"Milestone{missions}").At(Anchor.Left, PlaceOf(missions));
        var background = Kit.Image(stop, Skins.Glow, 120, 120);
        var circle = Kit.Image(stop, Skins.Knob, 56, 56);
        Kit.Backdrop(circle.Object, Skins.RoundGloss);
        Kit.Heading(circle.Object, null, 28).Showing($"{missions}");
        return new(missions, Row(stop, free, isFree: true), Row(stop, second, isFree: false), background, circle);
    }

    /// <summary>
    /// Makes one reward card and the component that runs it. Each card gets the parts for every
    /// state, such as claimable, locked and collected, and both arrows, and leaves it to the
    /// component which of them show.
    /// </summary>
    private static MenuCareerProgressGroup Row(SceneObject stop, Reward reward, bool isFree)
    {
        const float hoardY = 40, buttonWidth = CardWidth - 24;
        var card = Kit.Card(stop, CardWidth, CardHeight).At(0, isFree ? -CardY : CardY);
        var row = card.Add(new MenuCareerProgressGroup
        {
            isFree = isFree,
            rewardType = reward.Type,
            rewardAmount = reward.Amount,
            spClaimEnabled = Skins.Plate,
            spClaimDisabled = Skins.PlateSolid,
            enabledArrowColor = Theme.Accent,
            enabledCashColor = Theme.Cash,
            enabledGoldColor = Theme.Gold,
            enabledSkipVideoColor = Theme.Token,
            disabledColor = Color.Hex(0x9AA6BD),
        });

        row.imgClaimBgObj = Kit.Layer(card, "Claimable");
        RewardKit.Shine(row.imgClaimBgObj, reward.Light, 260, hoardY);
        Kit.Selection(row.imgClaimBgObj, 0, 0).Stretched();
        row.imgArrowUp = Kit.Image(card, RewardKit.Pointer, 22, 12).CenteredOn(Anchor.Top, 0, 7);
        row.imgArrowDown = Kit.Image(card, RewardKit.Pointer, 22, 12).CenteredOn(Anchor.Bottom, 0, -7).Turned(180);

        // All three heaps are made at the same spot with the one index from reward.Size, whatever
        // the reward's type. The three arrays must therefore be equally long, six sprites each, or
        // a large reward of one kind would index past the end of another.
        Image Heap(Sprite[] hoards) => RewardKit.Hoard(card, hoards[reward.Size], 144).At(0, hoardY);
        (row.imgCash, row.imgGold, row.imgSkipVideo) = (Heap(Hoards.Cash), Heap(Hoards.Gold), Heap(Hoards.Tokens));
        row.lblReward = Kit.Heading(card, null, 32, buttonWidth).Outlined(2).At(0, -22);
        // The amount varies the scatter and pace of the glints, so that cards don't all twinkle
        // alike: 1,500 % 11 gives variant 4, and 3 gives 3.
        row.groupSparkles = RewardKit.Sparkles(card, 176, 104, count: 4, variant: reward.Amount % 11).At(0, hoardY);
        row.imgLock = Kit.Icon(card, Icons.Lock, 24).At(Anchor.TopLeft, 8, -8);

        // The object's name tells only the row, so the claim buttons of all milestones share two
        // names, while the click goes to this card's own component.
        row.btnClaim = Kit.PlateButton(card, "Collect", row.OnClaimClicked, Theme.Go, new(buttonWidth, 44))
            .At(Anchor.Bottom, 0, 8).Named($"OnCareerProgressClaim{(isFree ? "Free" : "Second")}Clicked");
        // The cast needs the button's target graphic to be an Image; another kind of graphic would
        // throw here.
        row.btnClaim.Object.Add(
            new PanelPingPongAlpha { targetImage = (Image)row.btnClaim.TargetGraphic!, duration = 0.6f, endAlpha = 0.7f });

        // This solid strip spans 4 to 54 from the card's bottom and the button 8 to 52, so the
        // strip, added later, hides the button completely when shown.
        var taken = Kit.Image(card, Skins.Solid).Colored(Theme.Panel).Across(Anchor.Bottom, 50, 4, 4).Object;
        RewardKit.Collected(taken, buttonWidth);
        row.imgTickObj = taken;
        return row;
    }

    /// <summary>
    /// Size gives an index from 0 to 5: 4,000 cash is 1, 30 gold is 4, and 10 tokens are held at 5,
    /// the fan of six. A token amount must be at least 1, since 0 would give -1.
    /// </summary>
    private readonly record struct Reward(RewardType Type, int Amount)
    {
        public Color Light => Type switch { Cash => Theme.Go, Gold => RewardKit.Gleam, _ => Theme.Token };

        /// <summary>Which of the heaps shows it.</summary>
        public int Size => Type switch
        {
            Cash => Amount switch { < 3_000 => 0, < 6_000 => 1, < 20_000 => 2, < 50_000 => 3, < 100_000 => 4, _ => 5 },
            Gold => Amount switch { < 3 => 0, < 6 => 1, < 10 => 2, < 20 => 3, < 50 => 4, _ => 5 },
            _ => Math.Min(Amount, Hoards.Tokens.Length) - 1,
        };
    }
}

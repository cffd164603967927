/*
 * Builds the quest popup and the button that opens it, and hands the pieces to a MenuQuestManager,
 * whose handlers answer the clicks. Build lays out the popup, its countdown and three slots, then
 * a page beside it that BankScreen fills. Slot ties one card to the handlers of its own number.
 * The countdown and each card's icon and text area are refreshed by EachFrame callbacks.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>The three daily quests, with the bank standing beside them.</summary>
internal static class QuestsScreen
{
    private const float RowWidth = 832, RowHeight = 128, RowGap = 12;
    /// <summary>
    /// Three rows and two gaps take 3 × 128 + 2 × 12 = 408, and the popup is 104 taller, 512 in
    /// all. The 3 isn't derived from the slots, so a change in their number has to be made here
    /// too.
    /// </summary>
    private const float Width = RowWidth + 2 * Theme.Margin, Height = 3 * RowHeight + 2 * RowGap + 104;
    private const float BankWidth = 232, BankGap = 16;
    /// <summary>
    /// The Collect button, 196 wide, and the double button, 140, fill these 336 exactly, so the
    /// three widths change together.
    /// </summary>
    private const float StateWidth = 336, TextLeft = 120;

    public static void Build(MenuContext context)
    {
        var manager = context.Managers.Add(
            new MenuQuestManager { activeQuestColor = Theme.Text, claimedQuestColor = Theme.Muted * 0.8f });
        var place = context.Menu.btnQuestsMover = context.GroupSlot(ScreenOrientation.Left, "QuestsButton");
        manager.imgQuestsRedPoint =
            RewardKit.RedPoint(RewardKit.GroupButton(place, Icons.QuestBoard, "Quests", manager.OnMainQuestsButtonClicked));

        var popup = RewardKit.Popup(context.Popups1, "DailyQuests", new(Width, Height), manager.OnQuestsCloseButtonClicked);
        // Popup and bank are centred as a pair: the popup moves left by (232 + 16) / 2 = 124 and
        // the bank right by (Width + 16) / 2, which leaves BankGap between their edges. This
        // replaces the place RewardKit.Popup has set, so PopupY is given again.
        manager.panelQuestsTweener = popup.Tweener.At(-(BankWidth + BankGap) / 2, RewardKit.PopupY);
        RenewalTimer(popup.Panel);
        manager.slots =
        [
            Slot(popup.Body, 1, manager.OnClaim1xQuest1Clicked,
                manager.OnClaim2xVideoQuest1Clicked, manager.OnClaim2xVideoSkipQuest1Clicked),
            Slot(popup.Body, 2, manager.OnClaim1xQuest2Clicked,
                manager.OnClaim2xVideoQuest2Clicked, manager.OnClaim2xVideoSkipQuest2Clicked),
            Slot(popup.Body, 3, manager.OnClaim1xQuest3Clicked,
                manager.OnClaim2xVideoQuest3Clicked, manager.OnClaim2xVideoSkipQuest3Clicked),
        ];

        manager.panelQuestsBankInspectTweener =
            Kit.Page(context.Popups1, "BankInspect").At(Anchor.Center, (Width + BankGap) / 2, RewardKit.PopupY)
                .Sized(BankWidth, Height);
        BankScreen.Build(context, manager.panelQuestsBankInspectTweener.innerObj);
    }

    private static void RenewalTimer(SceneObject panel)
    {
        var row = Kit.Row(panel, Theme.Gap, Anchor.Right, hugsText: true).At(Anchor.TopRight, -72, -12).Sized(380, 40);
        Kit.Note(row, "NewQuestsIn", 240);
        Kit.Icon(row, Icons.Clock, 22).Colored(Theme.Accent);
        var time = Kit.Heading(row, null, 24);
        row.Add(new EachFrame(() => time.Text = Countdown.To(PlayerStats.nextQuestTime)));
    }

    private static QuestSlot Slot(SceneObject body, int number, Action onClaim, Action onVideo, Action onToken)
    {
        // Numbers start at 1 and y grows upwards, so the cards hang at 0, -140 and -280 from the
        // top.
        var card = Kit.Card(body, RowWidth, RowHeight).At(Anchor.Top, 0, (1 - number) * (RowHeight + RowGap));
        var buttons = Kit.Layer(card, "ClaimButtons");
        Kit.Backdrop(buttons, Skins.FadeLeft, Theme.Go.WithAlpha(0.3f)).Stretched(2);
        Kit.Backdrop(buttons, Skins.Outline, Theme.Go);

        var point = Kit.Icon(Kit.Well(card, 88, 88).At(Anchor.Left, 16), Icons.Quests, 56);
        point.Tint = Theme.Accent;
        var description = Kit.Text(card, null, 23).Aligned(Anchor.Left);
        var price = Kit.Row(card, 16, Anchor.Left).At(Anchor.BottomLeft, TextLeft + 4, 16).Sized(300, 40);

        var progress = Kit.Node(card, "Progress", StateWidth, RowHeight).At(Anchor.Right, -Theme.Margin);
        var state = Kit.Node(buttons, "Buttons", StateWidth, RowHeight).At(Anchor.Right, -20);
        Kit.GoButton(state, "Collect", onClaim, 196).At(Anchor.Left);

        var slot = new QuestSlot(number)
        {
            Point = point,
            Description = description,
            Cash = Kit.Chip(price, Icons.Cash, Theme.Cash, 128).Caption(),
            Gold = Kit.Chip(price, Icons.Gold, Theme.Gold, 84).Caption(),
            PriceGroup = price,
            ProgressGroup = progress,
            Progress = Kit.Bar(progress, StateWidth, Theme.Accent).At(0, -18),
            ProgressText = Kit.Heading(progress, null, 28, StateWidth).Aligned(Anchor.Right).At(0, 16),
            ClaimedGroup = RewardKit.Collected(card, StateWidth, 28).At(Anchor.Right, -Theme.Margin),
            ClaimButtons = buttons,
            VideoButton = DoubleButton(state, Icons.Video, onVideo),
            TokenButton = DoubleButton(state, Icons.SkipToken, onToken).Object,
        };
        // The quest is read anew each frame, so the icon follows a change of quest without a
        // rebuild. An unclaimed card keeps 62 free for the price row, which reaches 16 + 40 = 56
        // up from the bottom; a claimed one gives that room to the text.
        card.Add(new EachFrame(() =>
        {
            point.Sprite = MenuIcons.Of(slot.Quest.questType);
            description.Stretched(TextLeft, Theme.Gap, StateWidth + 32, slot.IsClaimed ? Theme.Gap : 62);
        }));
        return slot;
    }

    /// <summary>
    /// The video and token buttons both come from here and take the same place, to the right of
    /// Collect.
    /// </summary>
    private static Button DoubleButton(SceneObject parent, Sprite icon, Action onClick)
    {
        var button = Kit.PrimaryButton(parent, null, onClick, 140, icon).At(Anchor.Right);
        button.Icon().Sized(36, 36);
        button.Caption().MixedCase().Showing($"×{MenuQuestManager.DoubleBonus}").FontSize = 32;
        return button;
    }
}

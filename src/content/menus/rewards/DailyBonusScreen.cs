/*
 * Builds the daily bonus button, the ladder popup with one box per day, and the token popup, and
 * stores their parts in the MenuFreeCashManager passed in. A box holds its possible looks as
 * separate layers on one card, with captions and amounts written at build time; the manager gets
 * them as a DailyBonusBox and can show those that fit the day. The claim row slides over a hint at
 * the foot of the ladder. Amounts, token count and number of boxes come from the manager's own
 * members, so the screen follows them.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Game.Menus.Garage.Rewards.MenuFreeCashManager;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>The ladder of daily bonuses, and the popup with the tokens that follows a claim.</summary>
internal static class DailyBonusScreen
{
    private const float BoxWidth = 192, BoxHeight = 320, BoxGap = 12;
    /// <summary>
    /// One gap fewer than boxes: five boxes would take 5 × 204 - 12 = 1008. The popup is sized from
    /// this, so more boxes widen it.
    /// </summary>
    private const float LadderWidth = DailyBoxCount * (BoxWidth + BoxGap) - BoxGap;
    private const float ClaimRowHeight = 80;
    /// <summary>
    /// Shared by the looks of a box, so that the prize and the state line hold still when one look
    /// replaces another.
    /// </summary>
    private const float HoardY = 40, StateY = -134;

    public static void Build(MenuContext context, MenuFreeCashManager manager)
    {
        // The menu keeps the slot, which is the button's mover, while the bonus manager keeps just
        // the red point on the button.
        var slot = context.Menu.panelDailyBonusButtonMover = context.GroupSlot(ScreenOrientation.Bottom, "DailyBonusButton");
        manager.objDailyBonusRedPoint =
            RewardKit.RedPoint(RewardKit.GroupButton(slot, Icons.Gift, "DailyBonusShort", manager.OnDailyBonusButtonClicked));

        var size = new Vector2(LadderWidth + 2 * Theme.Margin, BoxHeight + ClaimRowHeight + 124);
        var popup = RewardKit.Popup(context.Popups1, "DailyBonus", size, manager.OnDailyBonusCloseClicked);
        manager.panelDailyBonusTweener = popup.Tweener;
        // Days count from 1 and the boxes from 0, so day 3 is dailyBoxes[2].
        manager.dailyBoxes = [.. Enumerable.Range(1, DailyBoxCount).Select(day => Box(popup.Body, day))];
        ClaimRow(Kit.Well(popup.Body, 0, 0).Across(Anchor.Bottom, ClaimRowHeight), manager);
        TokenPopup(context, manager);
    }

    /// <summary>
    /// Builds the looks of one day on top of each other and hides none of them; the manager has to
    /// switch them through the returned box before they make sense to a player. A new look needs a
    /// layer here and a member in DailyBonusBox.
    /// </summary>
    private static DailyBonusBox Box(SceneObject body, int day)
    {
        // Boxes run rightwards from the body's left edge, 204 apart, so day 3 starts at 408.
        var card = Kit.Card(body, BoxWidth, BoxHeight).At(Anchor.TopLeft, (day - 1) * (BoxWidth + BoxGap), -4);

        var claimed = Kit.Layer(card, "Claimed");
        Prize(claimed, day);
        Kit.Backdrop(claimed, Skins.Solid, Theme.Panel.WithAlpha(0.6f));
        DayPlate(claimed, day, Theme.Go * 0.7f);
        Kit.Tick(claimed, 56).At(36, HoardY - 28);
        Kit.Heading(claimed, "Collected", 22, BoxWidth - 24).Colored(Theme.Cash).At(0, StateY);

        var notYet = Kit.Layer(card, "NotYet");
        Kit.Glow(notYet, BoxWidth, Theme.Xp.WithAlpha(0.22f)).At(0, HoardY);
        Prize(notYet, day);
        DayPlate(notYet, day, Theme.Slate);
        Kit.Icon(notYet, Icons.Lock, 26).Colored(Theme.Muted).At(0, StateY);

        var available = Kit.Layer(card, "Available");
        RewardKit.Shine(available, RewardKit.Gleam, 340, HoardY);
        Kit.Selection(available, 0, 0).Stretched();
        Kit.Heading(available, "DailyBonusToday", 22, BoxWidth - 24).Colored(Theme.Accent).At(0, StateY);
        RewardKit.Sparkles(available, BoxWidth - 16, 160).At(0, HoardY);

        var rewards = Kit.Layer(card, "Rewards");
        // Just these two labels are handed on, so a later change of amount reaches this look
        // alone; the prizes under Claimed and NotYet keep the text they are built with.
        var (cash, gold) = Prize(rewards, day);
        DayPlate(rewards, day, Theme.Accent);

        var dim = Kit.Backdrop(card, Skins.Solid, Theme.Night.WithAlpha(0.25f)).Named("Dim").Object;
        // A child of the shade, so one switch of Dim covers both.
        Kit.Backdrop(dim, Skins.Outline, Theme.Accent.WithAlpha(0.7f));
        // Lies at the height of the state line, -132 against -134, so it covers the same spot as
        // the captions of the looks.
        var timer = Kit.Well(card, BoxWidth - 16, 40).Named("Timer").At(0, StateY + 2);
        var clock = Kit.Row(timer, Theme.Gap);
        Kit.Icon(clock, Icons.Clock, 22).Colored(Theme.Accent);

        return new()
        {
            Claimed = claimed,
            Available = available,
            NotYet = notYet,
            Rewards = rewards,
            Dim = dim,
            Timer = timer,
            TimeLeft = Kit.Heading(clock, null, 26),
            Cash = cash,
            Gold = gold,
        };
    }

    /// <summary>
    /// Takes the amounts for the day from the manager and returns their labels. Day 1 reads index 0
    /// of Hoards.Mixed, which therefore needs a picture for each box. The picture grows by 10 a
    /// day, from 156 on day 1 to 196 on day 5.
    /// </summary>
    private static (Label Cash, Label Gold) Prize(SceneObject look, int day)
    {
        RewardKit.Hoard(look, Hoards.Mixed[day - 1], 146 + 10 * day).At(0, HoardY);
        return (
            RewardKit.CashAmount(look, 30).Showing(Utility.IntToStr(GetDailyCashRewardByDay(day))).WithIconAt(-52),
            RewardKit.GoldAmount(look, 30).Showing(Utility.IntToStr(GetDailyGoldRewardByDay(day))).WithIconAt(-90));
    }

    // The last box stands for every later day too.
    private static void DayPlate(SceneObject look, int day, Color color)
    {
        var row = Kit.Row(Kit.Plate(look, BoxWidth - 40, 36, color).At(Anchor.Top, 0, -10).Object, 6, hugsText: true);
        Kit.Heading(row, "Day", 24, 88);
        // With seven boxes, day 6 would read "6" and day 7 "7+".
        Kit.Heading(row, null, 24).Showing(day < DailyBoxCount ? $"{day}" : $"{day}+");
    }

    private static void ClaimRow(SceneObject well, MenuFreeCashManager manager)
    {
        Kit.Text(well, "DailyBonusHint", 20, LadderWidth - 48, lines: 2).Colored(Theme.Muted);
        // Clips whatever leaves the well, so the claim row is out of sight while its mover holds
        // it below the edge, and the hint can be read.
        well.Add<Mask>();
        var mover = manager.panelDailyClaimButtonsMover =
            Kit.Mover(well, "ClaimRow", ScreenOrientation.Bottom);
        // The solid backing keeps the hint from showing through once the row has slid in.
        var row = manager.grpDailyButtonsReward = Kit.Backdrop(mover.targetObj, Skins.Solid, Theme.Panel).Object;
        Kit.Backdrop(row, Skins.Card);

        var extras = Kit.Row(row, 12, Anchor.Left, hugsText: true).Stretched(Theme.Margin, 0, 0, 0);
        Kit.Heading(Kit.Plate(extras, 72, 44, Theme.Accent).Object, null, 32).MixedCase().Showing($"×{DailyBonusCoeff}");
        Kit.Heading(extras, "DailyBonusDoubled", 26, 208);
        Kit.Icon(extras, Icons.Plus, 24).Colored(Theme.Muted).Sized(48, 24);
        Kit.Amount(extras, Icons.SkipToken, Theme.Token, 36).Sized(72, 48).Caption().Showing($"{DailyTokens}");
        Kit.Heading(extras, "SkipTokens", 26, 240);

        manager.btnBtnDailyBonusClaimReward =
            Kit.GoButton(row, "Collect", manager.OnDailyBonusClaimRewardAndCloseClicked, 272).At(Anchor.Right, -16);
    }

    /// <summary>
    /// Unlike the ladder, this popup is created without a close handler, so Collect is the one way
    /// out wired here.
    /// </summary>
    private static void TokenPopup(MenuContext context, MenuFreeCashManager manager)
    {
        var popup = Kit.Popup(context.Popups1, "SkipTokens", new(560, 480));
        manager.panelDailyTokenRewardTweener = popup.Tweener;
        var stage = Kit.Well(popup.Body, 0, 0).Across(Anchor.Top, 224);
        RewardKit.Shine(stage, Theme.Token, 480);
        // The token count picks the picture, so it must lie between 1 and the number of pictures:
        // 3 tokens show index 2.
        RewardKit.Hoard(stage, Hoards.Tokens[DailyTokens - 1], 288).At(-56, 0);
        Kit.Heading(stage, null, 88).Showing($"+{DailyTokens}").Shaded(Color.White, Theme.Token).Outlined(3).At(104, 0);
        RewardKit.Sparkles(stage, 400, 190, count: 8);
        Kit.Text(popup.Body, "SkipTokensText", 20, 488, lines: 3).At(Anchor.Bottom, 0, 4);
        manager.btnDailyTokenRewardButton = Kit.GoButton(popup.Footer, "Collect", manager.OnDailyTokenRewardCloseClicked, 272);
    }
}

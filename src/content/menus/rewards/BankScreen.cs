/*
 * Builds the two views of the bank and gives their widgets to one MenuBankManager. Build creates
 * the manager first, because the widgets take its click handlers and are stored in its fields;
 * then come the small panel and the popup with its safe, prizes, gauge and unlock button. The
 * pictures of safes and hoards follow the game through per-frame callbacks that read static state,
 * so nothing has to tell them of a change.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>The bank: its small panel beside the quests, and the popup that pays it out.</summary>
internal static class BankScreen
{
    private const float SmallWidth = 184;

    public static void Build(MenuContext context, SceneObject besideQuests)
    {
        var bank = context.Managers.Add(
            new MenuBankManager { sldBankProgressColorDefault = Theme.Go, sldBankProgressColorScaled = Theme.Gold });
        SmallPanel(besideQuests, bank);

        var popup = RewardKit.Popup(context.Popups2, "Bank", new(824, 568), bank.OnBankCloseClicked, hasFooter: true);
        bank.panelBankTweener = popup.Tweener;
        Vault(Kit.Well(popup.Body, 0, 0).Across(Anchor.Top, 248), bank);
        Gauge(popup.Body, bank);
        bank.btnBankUnlock = Kit.GoButton(popup.Footer, "Collect", bank.OnBankUnlockClicked, 304, Icons.Unlock);
    }

    private static void SmallPanel(SceneObject panel, MenuBankManager bank)
    {
        Kit.Backdrop(panel, Skins.Panel).Blocking();
        Kit.Heading(panel, "Bank", 32, SmallWidth).At(Anchor.Top, 0, -12);
        var stage = Kit.Well(panel, 0, 0).Across(Anchor.Top, 216, -64, 16);
        RewardKit.Shine(stage, Theme.Xp, 260);
        Safe(stage, 208);

        // This bar and its fill have fields apart from those of the popup's gauge, so a change to
        // how progress is shown has two bars to cover.
        var bar = bank.sldBankInspectProgress = Kit.Bar(panel, SmallWidth - 16, Theme.Go, 24).At(0, -56);
        (bank.imgBankProgress, bank.sldBankProgressTrans) = (bar.FillImage(), bar.Transform);
        Kit.Note(panel, "BankHint", SmallWidth + 16, lines: 3).At(0, -120);
        var open = Kit.PrimaryButton(panel, "BankOpen", bank.OnBankInspectClicked, SmallWidth).At(Anchor.Bottom, 0, Theme.Margin);
        bank.imgRedPointBankInspect = RewardKit.RedPoint(open);
    }

    private static void Vault(SceneObject stage, MenuBankManager bank)
    {
        const float safeX = -248, prizeX = 128;
        // Shine is given no sideways offset, so its children are moved one by one to put the light
        // behind the safe.
        var shine = RewardKit.Shine(stage, RewardKit.Gleam, 460);
        foreach (var light in shine.Children) light.At(safeX, 12);
        Safe(stage, 240).At(safeX, 20);
        bank.lblBankLevel = Kit.Heading(Kit.Plate(stage, 168, 36, Theme.Accent).At(safeX, -94).Object, null, 24, 144);

        Kit.Text(stage, "BankText", 19, 480, lines: 2).At(Anchor.Top, prizeX, -12);
        // The prizes stand 116 to either side of prizeX, at 12 and 244, well to the right of the
        // safe at -248.
        bank.lblCashCapacity = Prize(Hoards.Cash, Theme.Cash, prizeX - 116);
        bank.lblGoldCapacity = Prize(Hoards.Gold, Theme.Gold, prizeX + 116);
        bank.groupSparkles = RewardKit.Sparkles(stage, 740, 120, count: 16).At(0, -8);

        Label Prize(Sprite[] hoards, Color color, float x)
        {
            var hoard = RewardKit.Hoard(stage, hoards[0], 176).At(x, -6);
            // Counts from the end of the array: of five pictures, level 1 shows the third, level 2
            // the fourth, and any other level, 0 included, the last. The array needs at least
            // three pictures, or level 1 fails.
            stage.Add(new EachFrame(() => hoard.Sprite = PlayerStats.bankLevel switch
            {
                1 => hoards[^3],
                2 => hoards[^2],
                _ => hoards[^1],
            }));
            return Kit.Heading(stage, null, 40, 216).Shaded(Color.White, color).Outlined(2).At(x, -92);
        }
    }

    /// <summary>
    /// The callback sits on the stage and picks the sprite from the static IsFull, so the small
    /// safe and the large one open together. The image is returned so that Vault can move it.
    /// </summary>
    private static Image Safe(SceneObject stage, float width)
    {
        var safe = Kit.Icon(stage, Safes.Shut, width);
        stage.Add(new EachFrame(() => safe.Sprite = MenuBankManager.IsFull ? Safes.Open : Safes.Shut));
        return safe;
    }

    private static void Gauge(SceneObject body, MenuBankManager bank)
    {
        // Takes its width from the manager's constant, so that the drawn bar and the manager's
        // figures agree.
        var bar = bank.sldBankProgress = Kit.Bar(body, MenuBankManager.BarWidth, Theme.Go, 32).CenteredOn(Anchor.Bottom, 0, 36);
        bank.imgSliderForeground = bar.FillImage();
        // Starts disabled, so the bar looks steady until the component is enabled through
        // sliderTweenAlpha.
        bank.sliderTweenAlpha = bar.Object.Add(
            new PanelPingPongAlpha { targetImage = bar.FillImage(), duration = 0.5f, endAlpha = 0.7f, Enabled = false });
        bank.lblBankProgressPercent = Kit.Heading(bar.Object, null, 24).Outlined();

        // Pointer and bubble hang on this node, so moving rewardGroupTrans carries both. The
        // pointer spans 4 to 18 and the bubble 17 to 89, an overlap of 1 that leaves no seam
        // between them.
        var marker = Kit.Node(bar.Object, "Marker");
        bank.rewardGroupTrans = marker.Transform;
        Kit.Image(marker, RewardKit.Pointer, 24, 14).Colored(Theme.Slate).Turned(180).At(0, 11);
        var bubble = Kit.Image(marker, Skins.Solid, 176, 72).Colored(Theme.Slate).At(0, 53).Object;
        // The amounts have a layer of their own, so that they can be swapped for the full-bank
        // heading in the same bubble.
        var stored = bank.grpRewardInnerObj = Kit.Layer(bubble, "Stored");
        bank.lblCashReward = RewardKit.CashAmount(stored, 24).WithIconAt(16);
        bank.lblGoldReward = RewardKit.GoldAmount(stored, 24).WithIconAt(-16);
        bank.lblRewardFullObj = Kit.Heading(bubble, "BankFull", 40, 160).Shaded(Color.White, Theme.Gold).Object;
    }
}

/*
 * Builds the top of the menu from three slides: a shade on the backdrop, the back button with the
 * player's card at the left, and the wallet at the right. Inside the left slide the button and the
 * card have movers of their own, since the card shifts when the button appears. The widgets go to
 * MenuManager, which fills in the name, level and amounts, and the card also becomes the
 * tutorial's profile target.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Shell;

/// <summary>The top of the menu: the back button and the player's card at the left, the wallet at the right.</summary>
internal static class TopBars
{
    /// <summary>
    /// The middle of the back button and of the card, and the height of the wallet, all come from
    /// this value, so the bar moves as one.
    /// </summary>
    private const float MiddleY = -48;
    private const float BackSize = 64;
    private const int GuestPictureSize = 160;

    private static readonly Texture Guest = Texture.Painted(GuestPictureSize, GuestPictureSize, canvas =>
    {
        canvas.FillPath(Paths.Box(0, 0, GuestPictureSize, GuestPictureSize), Color.Hex(0xFF9A3C), Color.Hex(0xD8480C));
        // Scales the helmet to 72 percent of the width and leaves 14 percent on each side: 22.4 +
        // 115.2 + 22.4 = 160.
        canvas.Placed(GuestPictureSize * 0.14f, GuestPictureSize * 0.14f, GuestPictureSize * 0.72f / Icons.Helmet.Size.X,
            () => Icons.Helmet.Paint(canvas));
    });

    public static void Build(MenuContext context)
    {
        var menu = context.Menu;
        menu.panelTopTopTweener = Kit.Slide(context.Backdrop, "TopShade", ScreenOrientation.Top, 160);
        Kit.Image(menu.panelTopTopTweener.Object, Skins.FadeDown).Colored(Theme.Night.WithAlpha(0.95f)).Across(Anchor.Top, 160);

        menu.panelTopLeftTweener = Kit.Slide(context.Bars, "TopLeft", ScreenOrientation.Left);
        BuildBackButton(menu, menu.panelTopLeftTweener.Object);
        context.Tutorials.profileTarget = BuildPlayerCard(menu, menu.panelTopLeftTweener.Object).Transform;

        menu.panelTopRightTweener = Kit.Slide(context.Bars, "TopRight", ScreenOrientation.Right, 900);
        var wallet = Kit.Node(menu.panelTopRightTweener.Object, "Wallet").At(Anchor.TopRight, -Theme.Margin, MiddleY);
        (menu.parentTotalCashTrans, menu.imgTotalCashBorder, menu.lblTotalCash) = Counter(wallet, Icons.Cash, Theme.Cash);
        (menu.parentTotalGoldTrans, menu.imgTotalGoldBorder, menu.lblTotalGold) = Counter(wallet, Icons.Gold, Theme.Gold);
        (menu.parentTotalSkipVideoTrans, menu.imgTotalSkipVideoBorder, menu.lblTotalSkipVideo) =
            Counter(wallet, Icons.SkipToken, Theme.Token);
    }

    private static void BuildBackButton(MenuManager menu, SceneObject bar)
    {
        // Hangs on a mover inside the slide, so the button can leave while the rest of the bar
        // stays.
        var mover = menu.btnBackMover = Kit.Mover(bar, "Back", ScreenOrientation.Left);
        (mover.moveRightVec.X, mover.moveSpeed) = (160, 2.5f);
        Kit.IconButton(mover.targetObj, Icons.ChevronLeft, menu.OnBackButtonClicked, BackSize)
            .CenteredOn(Anchor.TopLeft, Theme.Margin + BackSize / 2, MiddleY);
    }

    // The card's outside is still on the screen: it only moves in to make room for the back button.
    private static Button BuildPlayerCard(MenuManager menu, SceneObject bar)
    {
        // The room is the back button and one gap. The card is laid out with the room already made
        // and moves by the same distance, so without the button its left edge stands at the
        // margin, where the button would be.
        const float width = 252, room = BackSize + Theme.Gap;
        var mover = menu.panelAvatarMover = Kit.Mover(bar, "Player", ScreenOrientation.Left);
        (mover.moveRightVec.X, mover.moveSpeed, mover.deactivateWhenOutside) = (room, 1.5f, false);
        var button =
            Kit.BlockButton(mover.targetObj, new(width, BackSize), menu.OnProfileButtonClicked, Theme.Slate * 0.6f, out var card)
            .CenteredOn(Anchor.TopLeft, Theme.Margin + room + width / 2, MiddleY);

        // The menu keeps the guest picture as well, so it can be put back after another one has
        // been shown.
        menu.guestTexture = Guest;
        menu.imgAvatarTexture = Kit.Picture(card, Guest, 50, 50).At(Anchor.Left, 7);
        Kit.Backdrop(menu.imgAvatarTexture.Object, Skins.Outline, Theme.Panel).Stretched(-2);
        menu.lblAvatarName = Kit.Heading(card, null, 24, 172).Aligned(Anchor.Left).At(Anchor.TopLeft, 68, -4);
        // The bar begins 92 from the card's left edge and the badge, made after it, ends at 104,
        // so the badge covers the bar's start. Both have their middle 18 above the card's foot.
        menu.sldAvatarLevel = Kit.Bar(card, 148, Theme.Xp, 12).At(Anchor.BottomRight, -12, 12);
        var badge = Kit.Plate(card, 40, 24, Theme.Xp * 0.8f).At(Anchor.BottomLeft, 64, 6);
        menu.lblAvatarLevel = Kit.Heading(badge.Object, null, 18, 30);
        return button;
    }

    /// <summary>
    /// Makes one counter and returns its group, border and number, so each can be moved, coloured
    /// or filled separately. It sets no place for the group within the wallet.
    /// </summary>
    private static (Transform Group, Image Border, Label Amount) Counter(SceneObject wallet, Sprite icon, Color color)
    {
        var group = Kit.Node(wallet, "Counter");
        var border = Kit.Image(group, Skins.PlateGlass, 120, 44).At(Anchor.Right);
        // At 56 the icon is taller than the 44 high plate and stands out above and below it.
        Kit.Icon(border.Object, icon, 56).CenteredOn(Anchor.Left, 4, 1);
        var amount = Kit.Heading(border.Object, null, 28).Shaded(Color.Lerp(color, Color.White, 0.55f), color).At(10, 0);
        return (group.Transform, border, amount);
    }
}

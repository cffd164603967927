/*
 * Builds two popups and hands their parts to a MenuCloudManager, which receives every click. Build
 * creates the manager first, because the buttons are wired to its methods, then BuildChoice and
 * BuildComparison fill its fields with the objects and labels they make. The comparison's title,
 * rows and warning are created without text, so they stay blank until they are set through those
 * fields.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Services.Cloud;

namespace Pallowen.Content.Menus;

/// <summary>
/// The look of the cloud save screen: the choice between saving and loading, and the comparison that follows it.
/// </summary>
public static class CloudScreen
{
    /// <summary>
    /// Three columns would need 1032 across, and the popup is 840 wide. The middle one overlaps
    /// both others, so it can only be shown without them.
    /// </summary>
    private const float ColumnWidth = 344, ColumnHeight = 264;

    /// <param name="layer">Lies over the menu's second dimmer and under its third.</param>
    /// <param name="cloudButton">The settings page's cloud button, which gets its handler here.</param>
    public static MenuCloudManager Build(SceneObject layer, Button cloudButton)
    {
        var cloud = Kit.Layer(layer, nameof(MenuCloudManager)).Add<MenuCloudManager>();
        cloud.btnSettingsCloud = cloudButton.OnClick(cloud.OnSettingsCloudButtonClicked);
        BuildChoice(cloud);
        BuildComparison(cloud);
        return cloud;
    }

    private static void BuildChoice(MenuCloudManager cloud)
    {
        var popup = Kit.Popup(cloud.Object, "Cloud", new(640, 352), cloud.OnCloudCloseClicked, hasFooter: false);
        cloud.panelCloudTweener = popup.Tweener;

        // The waiting layer and the button layer fill the same body. Each is kept as one object,
        // so that it can be shown or hidden whole.
        var waiting = cloud.lblCouldPleaseWaitObj = Kit.Layer(popup.Body, "Waiting");
        Kit.Spinner(waiting, 64).At(0, 32);
        Kit.Text(waiting, "MessagePleaseWait", 22, 520).Colored(Theme.Muted).At(0, -40);

        var buttons = cloud.panelCloudButtonGroup = Kit.Layer(popup.Body, "Buttons");
        Choice(buttons, Icons.CloudUp, Theme.Xp, "Save", "CloudSaveHint", cloud.OnCloudSaveClicked).At(Anchor.Left);
        Choice(buttons, Icons.CloudDown, Theme.Cash, "Load", "CloudLoadHint", cloud.OnCloudLoadClicked).At(Anchor.Right);
    }

    private static Button Choice(SceneObject parent, Sprite icon, Color color, string key, string hintKey, Action onClick)
    {
        var button = Kit.BlockButton(parent, new(288, 240), onClick, Theme.Slate * 0.8f, out var content);
        Kit.Glow(content, 220, color.WithAlpha(0.3f)).At(0, 44);
        Kit.Icon(content, icon, 104).Colored(color).At(0, 48);
        Kit.Heading(content, key, 34, 256).At(0, -32);
        // Aligned to its top, the hint starts at the same height whether it takes one line or two,
        // and grows downwards away from the heading.
        Kit.Note(content, hintKey, 232, lines: 2).Aligned(Anchor.Top).At(0, -82);
        return button;
    }

    private static void BuildComparison(MenuCloudManager cloud)
    {
        var popup = Kit.Popup(cloud.Object, null, new(840, 512), cloud.OnCloudInfoCloseClicked);
        (cloud.panelCloudInfoTweener, cloud.lblCloudInfoHeader) = (popup.Tweener.Named("CloudInfo"), popup.Title);

        // The labels are matched by position alone: title, date, cash, gold, bikes. All have the
        // same type, so a changed order here or in Column would still compile and put values in
        // the wrong rows.
        cloud.panelLeftInfo = Column(popup.Body, Anchor.TopLeft, Theme.Cash, out var rows);
        (cloud.lblCloudInfoCloudLeft, cloud.lblCloudInfoDateLeft, cloud.lblCloudInfoTotalCashLeft,
            cloud.lblCloudInfoTotalGoldLeft, cloud.lblCloudInfoUnlockedBikesLeft) = rows;
        // Starts hidden, which leaves the left and right columns with the arrow between them as
        // the first state.
        cloud.panelMiddleInfo = Column(popup.Body, Anchor.Top, Theme.Xp, out rows).Hidden();
        (cloud.lblCloudInfoCloudMiddle, cloud.lblCloudInfoDateMiddle, cloud.lblCloudInfoTotalCashMiddle,
            cloud.lblCloudInfoTotalGoldMiddle, cloud.lblCloudInfoUnlockedBikesMiddle) = rows;
        cloud.panelRightInfo = Column(popup.Body, Anchor.TopRight, Theme.Accent, out rows);
        (cloud.lblCloudInfoCloudRight, cloud.lblCloudInfoDateRight, cloud.lblCloudInfoTotalCashRight,
            cloud.lblCloudInfoTotalGoldRight, cloud.lblCloudInfoUnlockedBikesRight) = rows;
        cloud.imgArrow = Kit.Icon(popup.Body, Icons.ArrowRight, 56).Colored(Theme.Accent)
            .CenteredOn(Anchor.Top, 0, -ColumnHeight / 2).Object;

        // The row hugs its text, so the icon stays beside the warning whatever its length.
        var warning = Kit.Row(popup.Body, 12, hugsText: true).Across(Anchor.Bottom, 60, y: Theme.Gap);
        Kit.Icon(warning, Icons.Warning, 28).Colored(Theme.Gold);
        cloud.lblCloudInfoWarning = Kit.Text(warning, null, 20, 720, lines: 2);

        Kit.SecondaryButton(popup.Footer, "Cancel", cloud.OnCloudInfoCloseClicked);
        // Save and Load are both built into the footer, and the manager gets their objects rather
        // than the buttons, to switch either one as a whole.
        cloud.btnCloudInfoSave =
            Kit.PrimaryButton(popup.Footer, "Save", cloud.OnCloudInfoSaveClicked, icon: Icons.CloudUp).Object;
        cloud.btnCloudInfoLoad =
            Kit.PrimaryButton(popup.Footer, "Load", cloud.OnCloudInfoLoadClicked, icon: Icons.CloudDown).Object;
    }

    /// <summary>
    /// Makes one card and returns its labels through rows, for the caller to store. The card is
    /// placed by the anchor alone, so its inner offsets are the same in all three columns.
    /// </summary>
    private static SceneObject Column(
        SceneObject body, Vector2 anchor, Color color, out (Label Title, Label Date, Label Cash, Label Gold, Label Bikes) rows)
    {
        var card = Kit.Card(body, ColumnWidth, ColumnHeight).At(anchor);
        Kit.Image(card, Skins.Streak).Colored(color).Across(Anchor.Top, 2, y: -58, inset: 8);
        rows = (
            Kit.Heading(card, null, 28, ColumnWidth - 32).At(Anchor.Top, 0, -12),
            Line(0, Icons.Clock, Theme.Muted, 17), Line(1, Icons.Cash, Color.White), Line(2, Icons.Gold, Color.White),
            Line(3, Icons.Bike, Theme.Text));
        return card;

        // Rows lie 46 apart, at -92, -138, -184 and -230, which leaves 34 under the last in a card
        // 264 high. The text is 256 wide about x = 200, so it starts at 72, clear of an icon that
        // ends near 57 at the default size.
        Label Line(int index, Sprite icon, Color tint, float fontSize = 21)
        {
            float y = -92 - index * 46;
            Kit.Icon(card, icon, fontSize * 1.6f).Colored(tint).CenteredOn(Anchor.TopLeft, 40, y);
            return Kit.Text(card, null, fontSize, 256).Aligned(Anchor.Left).CenteredOn(Anchor.TopLeft, 200, y);
        }
    }
}

/*
 * Lays out the garage page and hands its moving parts to the garage and menu managers through
 * their fields. Build makes a sliding panel for each region (thumbnail strip, two arrows, column,
 * tabs) and puts the share button on a mover of its own. The column stacks tabs, strengths and
 * drawer at fixed heights, and the drawers share the lowest storey. Clicks go straight to handlers
 * on the managers, while the bike's name is read afresh by a per-frame callback.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Garage;

/// <summary>
/// The garage page: the strip of bikes along the bottom, and at the right a column of tabs, strengths and one drawer, which
/// leave the rest of the screen to the bike.
/// </summary>
internal sealed partial class GarageScreen(MenuContext context)
{
    private const float ColumnWidth = 400, Padding = 16;

    // The column's three storeys, measured down from the top of the screen.
    private const float TabsTop = MenuContext.TopBarHeight, TabsHeight = 72;
    /// <summary>
    /// Each storey starts one gap below the end of the one above. With a gap of 8 the strengths
    /// would start 80 below TabsTop and the drawer 284 below it, so a change of height moves
    /// whatever lies under it.
    /// </summary>
    private const float StrengthsTop = TabsTop + TabsHeight + Theme.Gap, StrengthsHeight = 196;
    private const float DrawerTop = StrengthsTop + StrengthsHeight + Theme.Gap, DrawerHeight = 208;

    // The arrows ride above the middle, level with the tank, where the front wheel of the longest bike stays clear of them.
    private const float ArrowsUp = 88;

    private readonly MenuGarageManager garage = context.Garage;

    /// <summary>
    /// Fills fields of the garage and menu managers as it goes, so it has to run before either of
    /// them moves a panel or touches an arrow.
    /// </summary>
    public void Build()
    {
        var (menu, pages) = (context.Menu, context.Pages);
        garage.panelShareButtonMover = Kit.Mover(pages, "Share", ScreenOrientation.Bottom);
        garage.panelShareButtonMover.moveUpVec = new(0, 240, 0);
        // The height comes from the strip's upper edge, so the button stays 10 above the strip if
        // the strip's size changes.
        Kit.IconButton(garage.panelShareButtonMover.targetObj, Icons.Share, menu.OnShareScreenButtonClicked)
            .At(Anchor.BottomLeft, Theme.Margin, ThumbnailStrip.Top + 10);

        menu.panelGarageThumbnailsTweener = Kit.Slide(pages, "GarageStrip", ScreenOrientation.Bottom, 200);
        ThumbnailStrip.Build(context, menu.panelGarageThumbnailsTweener.Object);

        menu.panelGarageLeftArrowTweener = Kit.Slide(pages, "GarageLeft", ScreenOrientation.Left);
        // The plate hangs on the left arrow's slide, so the bike's name comes and goes with that
        // arrow.
        BuildNameplate(menu.panelGarageLeftArrowTweener.Object);
        garage.btnLeftArrow = Arrow(menu.panelGarageLeftArrowTweener, Icons.ChevronLeft, garage.OnGarageLeftArrowClicked)
            .At(Anchor.Left, Theme.Margin, ArrowsUp);

        menu.panelGarageRightArrowTweener = Kit.Slide(pages, "GarageRightArrow", ScreenOrientation.Right);
        // The offset is the column, the margin to its right and one margin more, which keeps the
        // arrow clear of the column.
        garage.btnRightArrow = Arrow(menu.panelGarageRightArrowTweener, Icons.ChevronRight, garage.OnGarageRightArrowClicked)
            .At(Anchor.Right, -ColumnWidth - 2 * Theme.Margin, ArrowsUp);

        menu.panelGarageRightTweener = Kit.Slide(pages, "GarageColumn", ScreenOrientation.Right);
        BuildColumn(menu.panelGarageRightTweener.Object);

        menu.panelGarageTopButtonsTweener = Kit.Slide(pages, "GarageTabs", ScreenOrientation.Right);
        BuildTabs(Kit.Layer(menu.panelGarageTopButtonsTweener.Object, "Tabs"));
    }

    private static Button Arrow(MenuItemTweener slide, Sprite icon, Action onClick) =>
        Kit.RoundButton(slide.Object, icon, onClick, size: 64);

    /// <summary>A storey of the column.</summary>
    private static SceneObject Storey(SceneObject parent, float top, float height) =>
        Kit.Image(parent, Skins.Panel, ColumnWidth, height).Blocking().At(Anchor.TopRight, -Theme.Margin, -top).Object;

    private static void BuildNameplate(SceneObject parent)
    {
        var plate = Kit.Image(parent, Skins.PlateGlass, 0, 48).At(Anchor.TopLeft, Theme.Margin - 4, -TabsTop - Theme.Gap).Object;
        plate.Add(new Flow { Padding = 18, Spacing = 2 });
        Kit.Image(plate, Skins.Stripes, 36, 26).Colored(Theme.Accent);
        var name = Kit.Heading(plate, null, 34);
        // Reads the selected bike on each run, so no event is needed when the choice changes.
        // Selected must not be null while this runs.
        plate.Add(new EachFrame(() => name.Text = MotorManager.Selected.nickName));
    }

    /// <summary>
    /// The strengths, drawers and paint bar sit in one layer that the garage holds, while the lock
    /// is given the column itself, so hiding that layer need not hide the lock. The strengths come
    /// before the lock because BuildLock takes them.
    /// </summary>
    private void BuildColumn(SceneObject column)
    {
        var owned = Kit.Layer(column, "Properties");
        garage.panelGarageMotorPropertiesTrans = owned.Transform;
        var strengths = BuildStrengths(owned);
        garage.panelGarageUpgradeMover = Drawer(owned, "Upgrades", BuildUpgrades);
        garage.colorPickerMover = Drawer(owned, "Paint", BuildPicker);
        BuildPaintBar(owned);
        garage.panelGarageDecalsMover = Drawer(owned, "Decals", BuildDecals);
        garage.panelGarageGlovesMover = Drawer(owned, "Gloves", BuildGloves);
        BuildLock(column, strengths);
    }

    /// <summary>
    /// The four drawers take the same rectangle, so two left in at once would overlap. The fill
    /// runs before the mover is returned: BuildPicker, for one, can't yet read
    /// garage.colorPickerMover.
    /// </summary>
    private static MenuItemMover Drawer(SceneObject parent, string name, Action<SceneObject> fill)
    {
        var mover = Kit.Mover(parent, name, ScreenOrientation.Right);
        fill(Storey(mover.targetObj, DrawerTop, DrawerHeight));
        return mover;
    }

    private void BuildTabs(SceneObject parent)
    {
        const int count = 4;
        // Four tabs and the three gaps between them fill the column exactly: a gap of 8 would give
        // (400 - 24) / 4 = 94 each. A fifth tab needs count raised too, or the row outgrows the
        // column.
        const float width = (ColumnWidth - (count - 1) * Theme.Gap) / count;
        garage.panelGarageTopButtonsParentTrans = parent.Transform;
        var row = Kit.Row(parent, Theme.Gap).Sized(ColumnWidth, TabsHeight).At(Anchor.TopRight, -Theme.Margin, -TabsTop);
        // Returns the accent backdrop, so that the garage can light a tab. The gloss is a child of
        // the glow and is switched along with it.
        SceneObject Tab(Sprite icon, string key, Action onClick)
        {
            Kit.BlockButton(row, new(width, TabsHeight), onClick, null, out var content);
            var glow = Kit.Backdrop(content, Skins.Block, Theme.Accent).Object;
            Kit.Backdrop(glow, Skins.BlockGloss);
            Kit.Icon(content, icon, 32).At(0, 11);
            Kit.Heading(content, key, 18).Across(Anchor.Bottom, 24, y: 3, inset: 4);
            return glow;
        }

        garage.imgGarageUpgradeGlow = Tab(Icons.Wrench, "GarageUpgrade", garage.OnGarageUpgradeClicked);
        garage.imgGaragePaintGlow = Tab(Icons.Paint, "GaragePaint", garage.OnGaragePaintClicked);
        garage.imgGarageDecalsGlow = Tab(Icons.Decal, "GarageDecals", garage.OnGarageDecalsClicked);
        garage.imgGarageGlovesGlow = Tab(Icons.Glove, "GarageGloves", garage.OnGarageGlovesClicked);
    }
}

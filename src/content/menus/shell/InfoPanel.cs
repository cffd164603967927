/*
 * Builds the summary at the right of the menu in three parts that slide in separately: the choices
 * from the right, the bike from the top and a strip of light from the bottom. Build gives the
 * three tweeners to the menu, and the bike's picture and name and the cards' movers to
 * MenuRightInfoPanelManager. Every possible choice has its card from the start, stacked with its
 * alternatives in one slot, so changing a choice means moving cards and not building them.
 */
using Pallowen.Content.Postcards;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Shell;

/// <summary>The column above the Play button that sums up the ride: the bike, and a slot for each of the four choices.</summary>
internal static class InfoPanel
{
    private const float Width = MenuContext.InfoPanelWidth;
    private const float CardWidth = Width - Theme.Margin, CardHeight = 68;
    private const float BikeHeight = 176;

    public static void Build(MenuContext context)
    {
        var (menu, info) = (context.Menu, context.Managers.Add<MenuRightInfoPanelManager>());
        // The distance is 40 more than the column's width, so the column leaves the screen
        // completely.
        menu.panelRightInfoRightTweener = Kit.Slide(context.Pages, "Info", ScreenOrientation.Right, Width + 40);
        var column = Kit.Layer(Column(menu.panelRightInfoRightTweener), "Choices");
        // The negative insets let the panel run a margin past the column at the right and the
        // bottom.
        Kit.Backdrop(column, Skins.Panel).Blocking().Stretched(0, Theme.Gap, -Theme.Margin, -Theme.Margin);
        BuildCards(info, column);

        menu.panelRightInfoTopTweener = Kit.Slide(context.Pages, "InfoBike", ScreenOrientation.Top, 320);
        var bike = Kit.Node(Column(menu.panelRightInfoTopTweener), "Bike", CardWidth, BikeHeight).At(Anchor.Top, 0, -16);
        Kit.Glow(bike, 0, Theme.Xp.WithAlpha(0.4f)).Stretched(-8, -16, -8, 16);
        // Created without a picture. It leaves 40 of the bike's height free for the name below,
        // and KeepsAspect stops a thumbnail of other proportions from being stretched.
        info.imgInfoBikeThumbnail = Kit.Picture(bike, null, CardWidth, BikeHeight - 40).At(Anchor.Top);
        info.imgInfoBikeThumbnail.KeepsAspect = true;
        info.lblInfoBikeName = Kit.Heading(bike, null, 26, CardWidth).At(Anchor.Bottom, 0, 4);

        menu.panelRightInfoBottomTweener = Kit.Slide(context.Pages, "InfoFoot", ScreenOrientation.Bottom, 200);
        // The sprite is white, so the colour set on this image is the colour seen. The menu keeps
        // the image and can tint it again.
        menu.infoBackgroundBorder = Kit.Image(Column(menu.panelRightInfoBottomTweener), Footlight)
            .Colored(Theme.Go).Across(Anchor.Bottom, 120);
    }

    /// <summary>A line with light below it, which takes the Play button's colour.</summary>
    private static Sprite Footlight { get; } = new(4, 120, canvas =>
    {
        // The boxes reach 4 past the sprite on both sides, so no softened edge shows when its 4
        // units are stretched across the column.
        canvas.FillPath(Paths.Box(-4, 0, 12, 120), Ink.Light(0.24f), Ink.Light(0.02f));
        canvas.FillPath(Paths.Box(-4, 0, 12, 2), Color.White);
    });

    private static SceneObject Column(MenuItemTweener part)
    {
        // Starts as a layer filling the parent below the top bar. Moving AnchorMin to the bottom
        // right then ties both anchors to the right edge, and the pivot there makes the width grow
        // to the left.
        var column = Kit.Layer(part.Object, "Column").Stretched(0, MenuContext.TopBarHeight, 0, 0).Rect();
        (column.AnchorMin, column.Pivot) = (Anchor.BottomRight, Anchor.Right);
        // Set after the anchors, because only with both on one edge is X a width of its own. Y is
        // kept, as it holds the height left below the top bar.
        column.Size = column.Size with { X = Width };
        return column.Object;
    }

    private static void BuildCards(MenuRightInfoPanelManager info, SceneObject column)
    {
        // The variable is reused for each group, so a Card call goes into the slot made last
        // before it. A new choice needs its line under the right slot and a mover in the manager.
        var slot = Slot(column, 0, Icons.Flag);
        info.panelRightInfoGameModeCareerMover = Card(slot, GameMode.Career);
        info.panelRightInfoGameModeEndlessMover = Card(slot, GameMode.Endless);
        info.panelRightInfoGameModeTimeTrialMover = Card(slot, GameMode.TimeTrial);
        info.panelRightInfoGameModeRelaxMover = Card(slot, GameMode.Relax);

        slot = Slot(column, 1, Icons.Road);
        info.panelRightInfoDifficultyOneWayMover = Card(slot, DifficultyMode.OneWay);
        info.panelRightInfoDifficultyTwoWayMover = Card(slot, DifficultyMode.TwoWay);

        slot = Slot(column, 2, Icons.Pin);
        info.panelRightInfoLocationHighwayMover = Card(slot, Location.Highway);
        info.panelRightInfoLocationDesertMover = Card(slot, Location.Desert);
        info.panelRightInfoLocationCityMover = Card(slot, Location.City);
        info.panelRightInfoLocationWinterMover = Card(slot, Location.Winter);

        slot = Slot(column, 3, Icons.Clock);
        info.panelRightInfoTimeOfDayNoonMover = Card(slot, TimeOfDay.Noon);
        info.panelRightInfoTimeOfDayEveningMover = Card(slot, TimeOfDay.Evening);
        info.panelRightInfoTimeOfDayNightMover = Card(slot, TimeOfDay.Night);
    }

    private static SceneObject Slot(SceneObject column, int index, Sprite icon)
    {
        // Slots hang below the bike: the first starts at 176 + 20 = 196 from the top, and each one
        // after it a card's height and a gap lower.
        var slot = Kit.Well(column, CardWidth, CardHeight).At(Anchor.Top, 0, -BikeHeight - 20 - index * (CardHeight + Theme.Gap));
        // Lies behind the cards, which are added later, so it shows only while none of them covers
        // the slot.
        Kit.Icon(slot, icon, 28).Colored(Theme.Muted.WithAlpha(0.2f));
        return slot;
    }

    private static MenuItemMover Card(SceneObject slot, Enum choice)
    {
        var mover = Kit.Mover(slot, $"{choice}Card", ScreenOrientation.Right);
        // A card moves by the full column width, which is a margin more than its own, so it clears
        // the slot when it is out.
        mover.moveRightVec.X = Width;
        var card = Kit.Card(mover.targetObj, CardWidth, CardHeight);
        var picture = Kit.Picture(card, null, 0, 0).Stretched(2);
        // Crops to the card's proportions, so that the postcard fills the wide, low card without
        // distortion.
        picture.ShowCropped(Postcard.Of(choice), CardWidth / CardHeight);
        // The layers go on in drawing order: the fade and the tint darken the picture first, so
        // that the icon and heading added after them stay readable.
        Kit.Backdrop(card, Skins.FadeRight, Theme.Night).Stretched(2, 2, -40, 2);
        Kit.Backdrop(card, null, Theme.Night.WithAlpha(0.36f)).Stretched(2);
        Kit.Backdrop(card, Skins.BlockGloss);
        Kit.Icon(card, MenuIcons.Of(choice), 30).Colored(Theme.Accent).At(Anchor.Left, 12);
        Kit.Heading(card, $"{choice}", 24).Outlined().Aligned(Anchor.Left).Stretched(52, 4, 8, 4);
        return mover;
    }
}

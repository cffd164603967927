/*
 * Lays out the profile popup: a well for the level, a well for the grade and a grid of statistics
 * below them. Build creates only the frame and the fixed words, and leaves the value labels in
 * MenuManager for the game to fill. The wells and the cards share CardSize and Theme.Gap, so their
 * edges stay in line when either changes.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Content.Menus.Shell;

/// <summary>The player's level and grade, over twelve cards of lifetime statistics.</summary>
internal static class ProfilePopup
{
    /// <summary>
    /// Three by four holds exactly the twelve statistics. One more card needs another row, and with
    /// it a taller popup.
    /// </summary>
    private const int Columns = 3, Rows = 4;
    private static readonly Vector2 CardSize = new(288, 72);

    public static void Build(MenuContext context)
    {
        var menu = context.Menu;
        var popup = Kit.Popup(context.Popups1, "Profile", new(928, 608), menu.OnProfileCloseClicked, hasFooter: false);
        menu.panelProfileTweener = popup.Tweener;
        // As wide as two cards and the gap between them, so it covers the first two columns, and
        // the grade covers the third.
        BuildLevel(menu, Kit.Well(popup.Body, 2 * CardSize.X + Theme.Gap, 184).At(Anchor.TopLeft));
        BuildGrade(menu, Kit.Well(popup.Body, CardSize.X, 184).At(Anchor.TopRight));

        // Four rows of card and gap, less the gap that would follow the last row.
        var grid = Kit.Node(popup.Body, "Statistics").Across(Anchor.Bottom, Rows * (CardSize.Y + Theme.Gap) - Theme.Gap);
        menu.lblProfilePlayCountValue = Statistic(grid, Icons.Flag, "ProfileRides");
        menu.lblProfilePlayTimeValue = Statistic(grid, Icons.Clock, "ProfilePlayTime");
        menu.lblProfileTotalDistanceValue = Statistic(grid, Icons.Road, "ProfileDistance");
        menu.lblProfileMaxSpeedValue = Statistic(grid, Icons.Flame, "ProfileMaxSpeed");
        menu.lblProfileAverageSpeedValue = Statistic(grid, Icons.Speed, "ProfileAverageSpeed");
        menu.lblProfileTotalOvertakesValue = Statistic(grid, Icons.Overtake, "ProfileOvertakes");
        menu.lblProfileOpposingLaneValue = Statistic(grid, Icons.TwoWay, "ProfileOpposingLane");
        menu.lblProfileWheelieValue = Statistic(grid, Icons.Wheelie, "ProfileWheelie");
        menu.lblProfileTotalCrashesValue = Statistic(grid, Icons.Crash, "ProfileCrashes");
        menu.lblProfileTotalContinueValue = Statistic(grid, Icons.Heart, "ProfileContinues");
        // White leaves the icon in its own colours, and the value is coloured afterwards to match
        // it.
        menu.lblProfileCashCollectedValue = Statistic(grid, Icons.Cash, "ProfileCash", Color.White).Colored(Theme.Cash);
        menu.lblProfileGoldCollectedValue = Statistic(grid, Icons.Gold, "ProfileGold", Color.White).Colored(Theme.Gold);
    }

    private static void BuildLevel(MenuManager menu, SceneObject well)
    {
        // The game puts the header 170 or 180 above its parent's origin.
        var origin = Kit.Node(well, "Heading").At(0, -116);
        menu.lblProfileHeaderTrans = Kit.Heading(origin, "ProfileHeader", 32, 520).Transform;
        menu.lblProfileName = Kit.Text(origin, null, 18, 520).Colored(Theme.Muted).At(0, 150);

        const float y = -34;
        menu.sldProfileLevelLeft = Kit.Bar(well, 216, Theme.Xp).At(-152, y);
        // Mirrors the left bar, so that the two run in opposite directions on either side of the
        // medal.
        menu.sldProfileLevelLeft.IsReversed = true;
        menu.sldProfileLevelRight = Kit.Bar(well, 216, Theme.Xp).At(152, y);
        Kit.Glow(well, 180, Theme.Xp.WithAlpha(0.3f)).At(0, y);
        // The bars end 44 from the middle and the medal reaches 50, so it covers their inner ends.
        // It has to be made after them to lie on top.
        var medal = Kit.Image(well, Skins.Knob, 100, 100).Colored(Theme.Xp * 0.7f).At(0, y).Object;
        Kit.Backdrop(medal, Skins.RoundGloss);
        Kit.Heading(medal, "Level", 16, 68).At(0, 24);
        menu.lblProfileLevelValue = Kit.Heading(medal, null, 46, 76).At(0, -10);
    }

    private static void BuildGrade(MenuManager menu, SceneObject well)
    {
        Kit.Glow(well, 240, Theme.Gold.WithAlpha(0.22f)).At(0, -16);
        Kit.Heading(well, "ProfileGrade", 24, 256).Colored(Theme.Muted).At(0, 60);
        menu.lblProfileGradeValue =
            Kit.Heading(well, null, 104, 240).Shaded(Color.Lerp(Theme.Gold, Color.White, 0.6f), Theme.Gold).At(0, -18);
    }

    private static Label Statistic(SceneObject grid, Sprite icon, string key, Color? tint = null)
    {
        const float textWidth = 208;
        // The number of cards already there is the new card's place, so the order of the calls is
        // the order on the screen. It has to be read before the card is added, and the grid must
        // hold nothing but cards.
        int index = grid.Children.Count;
        var card = Kit.Card(grid, CardSize.X, CardSize.Y).InGrid(index, Columns, Rows, CardSize + new Vector2(Theme.Gap));
        // Without a tint the icon is drawn at 36 in the accent colour; with one it is drawn at 44
        // in that tint.
        Kit.Icon(card, icon, tint is null ? 36 : 44).Colored(tint ?? Theme.Accent).CenteredOn(Anchor.Left, 36);
        Kit.Note(card, key, textWidth).Aligned(Anchor.Left).At(Anchor.Left, 70, 16);
        return Kit.Heading(card, null, 28, textWidth).MixedCase().Aligned(Anchor.Left).At(Anchor.Left, 70, -11);
    }
}

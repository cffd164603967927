/*
 * Builds the rating popup and its button, and ties both to the MenuFreeCashManager that
 * RewardScreens also passes to the free cash and daily bonus screens.
 */
using Pallowen.Content.UiKit;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>The popup that asks for a rating.</summary>
internal static class RateMeScreen
{
    private const int StarsPerSide = 2;

    public static void Build(MenuContext context, MenuFreeCashManager manager)
    {
        manager.btnRateMeMover = context.GroupSlot(ScreenOrientation.Left, "RateMeButton");
        var button = RewardKit.GroupButton(manager.btnRateMeMover, Icons.Star, "RateMe", manager.OnRateMeButtonClicked);
        manager.imgRateMeRedPoint = RewardKit.RedPoint(button);

        var popup = Kit.Popup(context.Popups1, "RateMe", new(640, 472), manager.OnRateMeCloseClicked);
        manager.panelRateMeTweener = popup.Tweener;
        var stage = Kit.Well(popup.Body, 0, 0).Across(Anchor.Top, 168);
        RewardKit.Shine(stage, RewardKit.Gleam, 520);
        // Five stars stand in an arc: from the middle outwards they are 116, 98 and 80 wide, 0,
        // 108 and 204 from the centre, and at heights 12, 5 and -16. The sign of i mirrors place
        // and turn on the two sides.
        for (int i = -StarsPerSide; i <= StarsPerSide; i++)
        {
            float size = 116 - 18 * Math.Abs(i);
            Kit.Image(stage, Icons.Star, size, size).At(i * (114 - 6 * Math.Abs(i)), 12 - 7 * i * i).Turned(-9 * i);
        }

        RewardKit.Sparkles(stage, 540, 140, count: 8);
        Kit.Heading(popup.Body, "RateMeQuestion", 34, 560).At(Anchor.Top, 0, -180);
        Kit.Text(popup.Body, "RateMeText", 20, 560, lines: 3).Colored(Theme.Muted).At(Anchor.Top, 0, -220);
        Kit.GoButton(popup.Footer, "RateNow", manager.OnRateMeRateNowClicked, 304, Icons.ThumbUp);
    }
}

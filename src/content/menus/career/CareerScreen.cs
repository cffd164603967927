using Pallowen.Content.Menus.Career.Maps;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Content.Menus.Career;

/// <summary>The career page: the worlds' maps with their pins, the tabs over them and the box under the chosen pin.</summary>
internal static class CareerScreen
{
    private const float BoxWidth = 184, HintWidth = 264;

    // How far in from its top and bottom a map fades into the night, which only a tall window shows.
    private const float MapEdgeFade = 160, MapOverhang = 400;

    private static readonly Vector2 TabSize = new(216, 48);

    // How far the tabs and the mission bar reach in from the top and the bottom of the page.
    private static readonly float TabsBottom = MenuContext.TopBarHeight + Theme.Gap + TabSize.Y;
    private static readonly float BarTop = Theme.Margin + MissionBar.Height;

    public static void Build(MenuContext context)
    {
        var career = context.Managers.Add<MenuCareerManager>();
        var tweener = context.Menu.panelCareerTweener = Kit.Page(context.Pages, "Career");
        tweener.isScaling = tweener.isMoving = false;
        tweener.innerObj.Add(new Curtain(tweener.canvasGroup!, context.Scene.GetAllInTree<Camera>().First()));
        Kit.Backdrop(tweener.innerObj, null, Theme.Night);
        var page = BesideInfoPanel(tweener.innerObj);
        Pins.Dress(career);

        (career.scrollViewPanelW0, career.contentPanelW0) = BuildMap(page, career, 0, career.missionPins_World0);
        (career.scrollViewPanelW1, career.contentPanelW1) = BuildMap(page, career, 1, career.missionPins_World1);
        (career.scrollViewPanelW2, career.contentPanelW2) = BuildMap(page, career, 2, career.missionPins_World2);
        career.pinBg = Kit.Image(career.contentPanelW0, Pins.Halo, 124, 124).Named("Halo");
        BuildInfoBox(career.contentPanelW0, career);

        Kit.Image(tweener.innerObj, Skins.FadeDown).Colored(Theme.Night.WithAlpha(0.75f)).Across(Anchor.Top, 208);
        Kit.Image(tweener.innerObj, Skins.FadeUp).Colored(Theme.Night.WithAlpha(0.6f)).Across(Anchor.Bottom, 176);
        var tabs = Kit.Row(BesideInfoPanel(tweener.innerObj), 0)
            .Across(Anchor.Top, TabSize.Y, y: -MenuContext.TopBarHeight - Theme.Gap);
        (career.imgWorld0Selection, career.imgTickW0) = Tab(tabs, "CareerWorld1", career.OnWorld0Clicked);
        (career.imgWorld1Selection, career.imgTickW1) = Tab(tabs, "CareerWorld2", career.OnWorld1Clicked);
        (career.imgWorld2Selection, career.imgTickW2) = Tab(tabs, "CareerWorld3", career.OnWorld2Clicked);
        Kit.IconButton(Kit.Node(tabs, "Help", 56, 48), Icons.Help, career.OnCareerHelpButtonClicked, 48).At(Anchor.Right);

        // The bar comes and goes by itself, and must be awake while the page is not.
        MissionBar.Build(BesideInfoPanel(context.Pages), context.Menu, career);
        MissionWarning.Build(context, career);
        CareerHelp.Build(context.Popups1, career);
    }

    private static SceneObject BesideInfoPanel(SceneObject layer) =>
        Kit.Node(layer, "CareerArea").Stretched(0, 0, MenuContext.InfoPanelWidth, 0);

    private static (UiRect View, SceneObject Content) BuildMap(
        SceneObject page, MenuCareerManager career, int world, List<Button> pins)
    {
        var map = WorldMap.All[world];

        // The chosen pin is centred beside the info panel, but the map runs on beneath that to the screen's edge. Upright,
        // the view spans where a pin's foot may stand with the whole pin clear of the tabs above and of the bar below, so
        // that the road's turns either side of the chosen pin stay in the open.
        var scrolled = map.Size - new Vector2(2 * MenuContext.InfoPanelWidth, 0);
        var view = Kit.ScrollArea(page, default, scrolled, fades: false).Stretched(0, TabsBottom + Pins.Height, 0, BarTop)
            .Named($"World{world}");
        view.Object.Require<Mask>().Area = page.Parent!.Rect();
        view.DragStarted += career.StopScrolling;
        var content = view.Content.Object.At(-map.Stops[0].X, -map.Stops[0].Y);
        map.Draw(content);
        foreach (var (edge, fade) in new[] { (Anchor.Top, Skins.FadeDown), (Anchor.Bottom, Skins.FadeUp) })
        {
            // Peaks and trees stand out over the edge of the ground, so the night covers what lies beyond it too.
            Kit.Image(content, fade, map.Size.X, MapEdgeFade).Colored(Theme.Night).At(edge);
            Kit.Image(content, null, map.Size.X, MapOverhang).Colored(Theme.Night)
                .CenteredOn(edge, 0, (edge.Y - 0.5f) * MapOverhang);
        }

        var layer = Kit.Layer(content, "Pins");
        foreach (var stop in map.Stops)
        {
            var pin = Pins.Build(layer, map.FirstNumber + pins.Count).At(stop.X, stop.Y);
            pins.Add(pin.OnClick(() => career.OnMissionPinClicked(pin.Object), nameof(career.OnMissionPinClicked)));
            pin.Named(MenuCareerManager.PinPrefix + pins.Count);
        }

        return (view.Rect, content);
    }

    private static (SceneObject Selection, SceneObject Tick) Tab(SceneObject row, string key, Action onClick)
    {
        var tab = Kit.BareButton(row, TabSize.X, TabSize.Y, onClick).Face();
        Kit.Plate(tab, TabSize.X, TabSize.Y, Theme.Slate);
        var selection = Kit.Plate(tab, TabSize.X, TabSize.Y, Theme.Accent).Object;
        Kit.Heading(tab, key, 24).Stretched(20, 2, 20, 2);
        return (selection, Kit.Tick(tab).CenteredOn(Anchor.TopRight, -20, -2));
    }

    private static void BuildInfoBox(SceneObject content, MenuCareerManager career)
    {
        var spot = Kit.Node(content, "MissionInfo");
        career.panelMissionInfoTrans = spot.Transform;

        // Clear of the road and of the pin's foot.
        var hanger = Kit.Node(spot, "Hanger").At(0, -24);
        Kit.Image(hanger, Pins.Pointer, 20, 9).At(Anchor.Bottom, 0, -1);
        career.imgMissionInfoBg = Kit.Image(hanger, Skins.Panel, BoxWidth, 90).At(Anchor.Top);
        var box = career.imgMissionInfoBg.Object;
        career.lblMissionInfoHeader = Kit.Heading(box, null, 22).Across(Anchor.Top, 34, inset: Theme.Gap);
        career.imgMissionImfoSeparator =
            Kit.Image(box, Skins.Streak).Colored(Theme.Accent).Across(Anchor.Top, 2, y: -33, inset: Theme.Gap).Object;
        career.lblMissionInfoHighestScoreHeader = Kit.Note(box, "BestScore", BoxWidth - 16).At(Anchor.Top, 0, -37).Object;
        career.lblMissionInfoHighestScoreValue =
            Kit.Heading(box, null, 22, BoxWidth - 16).Colored(Theme.Gold).At(Anchor.Top, 0, -58);

        career.panelPowerInfoObj = Kit.Node(hanger, "PowerHint");
        career.imgPowerInfoBg =
            Kit.Image(career.panelPowerInfoObj, Skins.Glass, 0, 30).At(Anchor.Top);
        career.lblPowerInfo = Kit.Text(career.imgPowerInfoBg.Object, null, 17, HintWidth);
        career.lblPowerInfo.Typeface = Typeface.Bold;
    }
}

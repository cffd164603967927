/*
 * Builds the start screen as three slides that frame the bike: the title from the left, the foot
 * from the bottom and the studio's logotype from the right. Each slide is kept in MenuManager, so
 * it can be moved in and out by itself. The foot serves two screens, since it holds both the touch
 * area of the start and the button of the share screen.
 */
using Pallowen.Content.Startup;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Shell;

/// <summary>The title around the bike: what greets the player, and what frames the bike on the share screen.</summary>
internal static class StartScreen
{
    /// <summary>Nearly opaque behind the logotype, so that the signs on the wall do not read through it.</summary>
    private static readonly Sprite TitleShade = new(4, 128, canvas =>
        canvas.FillPath(Paths.Box(-4, 0, 12, 128),
            [.. new[] { 0.96f, 0.95f, 0.93f, 0.86f, 0.55f, 0.18f, 0 }.Select(Theme.Night.WithAlpha)]));

    public static void Build(MenuContext context)
    {
        var menu = context.Menu;
        menu.panelStartScreenLeftTweener = Kit.Slide(context.Pages, "StartTitle", ScreenOrientation.Left, 2600);
        var left = menu.panelStartScreenLeftTweener.Object;
        // The shade is made before the logotype so that it lies behind it.
        Kit.Image(left, TitleShade).Across(Anchor.Top, 320);
        Kit.Image(left, Logos.Title, 704, 110).At(Anchor.Top, 0, -48);

        menu.panelStartScreenBottomTweener = Kit.Slide(context.Pages, "StartFoot", ScreenOrientation.Bottom);
        var bottom = menu.panelStartScreenBottomTweener.Object;
        Kit.Image(bottom, Skins.FadeUp).Colored(Theme.Night.WithAlpha(0.9f)).Across(Anchor.Bottom, 200);
        // A layer over the foot takes the touch, so the player need not hit the words. The words
        // are a sibling and not a child, and switching off the area alone leaves them showing.
        var touchArea = menu.btnTouchToStartObj = Kit.Layer(bottom, "TouchArea");
        touchArea.Add<Button>().OnClick(menu.OnTouchToStartButtonClicked);
        menu.lblTouchToStart = Kit.Heading(bottom, "TouchToStart", 36, 640).Outlined().CenteredOn(Anchor.Bottom, 0, 72);

        // Hangs on the same slide as the touch area, so it can be seen only while the foot is in.
        // Build hides neither of the two, and which one is active has to be set through their
        // fields.
        var share = menu.panelShareScreenButtons = Kit.Layer(bottom, "ShareButtons");
        Kit.SecondaryButton(share, "Garage", menu.OnShareScreenCloseButtonClicked, icon: Icons.ChevronLeft)
            .At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);

        menu.panelStartScreenRightTweener = Kit.Slide(context.Pages, "StartStudio", ScreenOrientation.Right);
        var right = menu.panelStartScreenRightTweener.Object;
        Kit.Image(right, Logos.Studio, 128, 96).Colored(Ink.Light(0.8f)).At(Anchor.BottomRight, -Theme.Margin, 16);
    }
}

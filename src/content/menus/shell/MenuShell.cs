/*
 * Puts the whole frame of the menu together by calling each builder with one shared MenuContext.
 * The backdrop comes first and the waiting notice last, and the tutorial hints follow the bars and
 * buttons that set their targets.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Menus.Shell;

/// <summary>The frame of the menu: the start screen, the bars and buttons, the choice of a ride and the small popups.</summary>
internal static class MenuShell
{
    private const int DashSize = 32;

    private static readonly Texture Dashes = Texture.Computed(DashSize, DashSize, (u, v) =>
    {
        // Adding 1 keeps the remainder from going negative. Where u equals v the distance is 0.5,
        // and where they differ by a half it is 0, which gives diagonal stripes that meet across
        // the tile's edges.
        float line = Scalar.SmoothStep(0.2f, 0.3f, MathF.Abs((u - v + 1) % 1 - 0.5f));
        return Color.Lerp(Theme.Night, Theme.Panel, 0.45f + 0.3f * line).WithAlpha(0.94f);
    }, repeats: true);

    public static void Build(MenuContext context)
    {
        BuildBackdrop(context);
        StartScreen.Build(context);
        TopBars.Build(context);
        MainButtons.Build(context);
        ModePage.Build(context);
        LocationPage.Build(context);
        InfoPanel.Build(context);
        ProfilePopup.Build(context);
        SocialPopup.Build(context);
        OfferPopups.Build(context);
        TutorialHints.Build(context);
        BuildPleaseWait(context);
    }

    private static void BuildBackdrop(MenuContext context)
    {
        const float cover = 6400, dashUnits = 16;
        Kit.Image(context.Backdrop, Skins.FadeUp).Colored(Theme.Night.WithAlpha(0.75f)).Across(Anchor.Bottom, 176);
        var fader = context.Menu.panelDashedBackgroundFader = Kit.Fader(context.Backdrop, "Dashes");
        // 6400 / 16 = 400 repeats each way, which only works on a texture that repeats.
        Kit.Picture(fader.targetObj, Dashes, cover, cover).Uv = new(Vector2.Zero, new(cover / dashUnits));
        context.Menu.modalBackgroundVideo = Kit.Dimmer(context.Popups3, "VideoDimmer").Object;
    }

    private static void BuildPleaseWait(MenuContext context)
    {
        // The field holds the layer, so switching it shows or hides the notice as a whole.
        var notice = context.Menu.lblPleaseWaitObj = Kit.Layer(context.Popups3, "PleaseWait").Hidden();
        Kit.Heading(notice, "MessagePleaseWait", 36, 800);
    }
}

using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;

namespace Pallowen.Content.Menus.Shell;

/// <summary>The way to the leaderboards and the achievements, which grows by a sign-in button for a guest.</summary>
internal static class SocialPopup
{
    /// <summary>The game sets the panel's height to one of two small values, so the whole is shown enlarged.</summary>
    private const float Zoom = 1.3f;

    public static void Build(MenuContext context)
    {
        var menu = context.Menu;
        var size = new Vector2(496, menu.imgGooglePlayBgHeightMax);
        var popup = Kit.Popup(context.Popups1, "GooglePlay", size, menu.OnSocialCloseButtonClicked, hasFooter: false);
        var tweener = menu.panelGooglePlayTweener = popup.Tweener;
        (tweener.inScale, tweener.outScale) = (Zoom, Zoom * tweener.outScale);
        popup.Title.Object.Parent!.Sized(320, 52);
        menu.imgGooglePlayBg = popup.Panel.Children[0].Require<Image>().Across(Anchor.Top, size.Y);

        Choice(popup.Body, Icons.Leaderboard, Theme.Xp, "Leaderboards", menu.OnGooglePlayLeaderboardsClicked).At(Anchor.TopLeft);
        Choice(popup.Body, Icons.Medal, Theme.Gold, "Achievements", menu.OnGooglePlayAchievementsClicked).At(Anchor.TopRight);
        menu.btnGooglePlaySignIn =
            Kit.PlateButton(popup.Panel, "SignIn", menu.OnGooglePlaySignInClicked, Theme.Go, new(216, 40), Icons.Profile)
                .At(Anchor.Bottom, 0, 12).Object;
    }

    private static Button Choice(SceneObject body, Sprite icon, Color color, string key, Action onClick)
    {
        var button = Kit.BlockButton(body, new(216, 128), onClick, Theme.Slate * 0.8f, out var content);
        Kit.Glow(content, 140, color.WithAlpha(0.3f)).At(0, 16);
        Kit.Icon(content, icon, 64).Colored(color).At(0, 16);
        Kit.Heading(content, key, 22, 196).At(0, -40);
        return button;
    }
}

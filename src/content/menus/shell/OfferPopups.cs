/*
 * Builds three popups around other games: the shelf, the single main offer and the question asked
 * on leaving. All go on the first popup layer, and MenuManager keeps their tweeners to open and
 * close them. Offers lays out the pair of small pictures for both the shelf and the exit question,
 * and Offer makes every clickable picture. The pictures are kept in the menu, so another image can
 * take the place of the fallback.
 */
using Pallowen.Content.Services.Sisters;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Content.Menus.Shell;

/// <summary>The popups that show the studio's other games: their shelf, the main offer and the exit question.</summary>
internal static class OfferPopups
{
    public static void Build(MenuContext context)
    {
        BuildMoreGames(context.Menu, context.Popups1);
        BuildMainOffer(context.Menu, context.Popups1);
        BuildExitQuestion(context.Menu, context.Popups1);
    }

    private static void BuildMoreGames(MenuManager menu, SceneObject layer)
    {
        var popup = Kit.Popup(layer, "MoreGames", new(960, 592), menu.OnMoreGamesCloseClicked, hasFooter: false);
        menu.panelMoreGamesTweener = popup.Tweener;
        Poster(popup.Body, SisterGame.Glimmerost, menu.OnDownloadMoreGamesGlimmerost).At(Anchor.TopLeft);
        Poster(popup.Body, SisterGame.Corvanel, menu.OnDownloadMoreGamesCorvanel).At(Anchor.TopRight);

        // The well is made with no size of its own, because Across then gives it the width of the
        // body and a height of 152.
        var shelf = Kit.Well(popup.Body, 0, 0).Across(Anchor.Bottom, 152);
        Kit.Heading(shelf, "FeaturedGames", 32, 520).Aligned(Anchor.Left).At(Anchor.Left, 32, 20);
        Kit.Note(shelf, "FeaturedGamesHint", 520, lines: 2).Aligned(Anchor.TopLeft).At(Anchor.Left, 32, -26);
        (menu.imgMoreGames1MainTexture, menu.imgMoreGames2MainTexture) = Offers(menu, shelf, 120, new(304, 0));
    }

    /// <summary>
    /// The heights add up to the card: 4 above the picture, 248 for it, 10 between, 48 for the
    /// button and 10 below make 320.
    /// </summary>
    private static SceneObject Poster(SceneObject body, SisterGame game, Action onClick)
    {
        var card = Kit.Card(body, 448, 320);
        Kit.Picture(card, game.Poster, 440, 248).At(Anchor.Top, 0, -4);
        Kit.PlateButton(card, "TrailerPlayFree", onClick, Theme.Go, new(288, 48), Icons.Download).At(Anchor.Bottom, 0, 10);
        return card;
    }

    private static void BuildMainOffer(MenuManager menu, SceneObject layer)
    {
        var popup = Kit.Popup(layer, "FeaturedGames", new(784, 600), menu.OnCrossMainCloseClicked);
        // The title's key also heads the shelf in the other popup, so the tweener gets a name of
        // its own.
        menu.panelCrossMainTweener = popup.Tweener.Named("MainOffer");
        menu.imgCrossMainTexture =
            Offer(popup.Body, SisterGame.Corvanel.Poster, new(736, 416), menu.OnCrossMainDownloadClicked, default);
        // Does the same as a click on the picture above.
        Kit.GoButton(popup.Footer, "TrailerPlayFree", menu.OnCrossMainDownloadClicked, 320, Icons.Download);
    }

    private static void BuildExitQuestion(MenuManager menu, SceneObject layer)
    {
        const float width = 640;
        // The question is made of two panels that look like one. The top one, 392 high around 88,
        // reaches from 284 down to -108, and the answers, 160 high around -204, from -124 to -284.
        // That leaves a gap of 16 and centres the pair, so a new height for one means moving both.
        var top = Kit.Popup(layer, "ExitTitle", new(width, 392), hasFooter: false).At(0, 88);
        menu.panelExitTopTweener = top.Tweener;
        Kit.Note(top.Body, "ExitOffers", 560).At(Anchor.Top, 0, 0);
        (menu.imgExit1MainTexture, menu.imgExit2MainTexture) = Offers(menu, top.Body, 240, new(0, -20));

        var bottom = menu.panelExitBottomTweener = Kit.Page(layer, "ExitAnswers").At(Anchor.Center, 0, -204).Sized(width, 160);
        var panel = Kit.Panel(bottom.innerObj, width, 160);
        Kit.Text(panel, "ExitQuestion", 26, width - 2 * Theme.Margin).At(0, 38);
        var answers = Kit.Row(panel).Across(Anchor.Bottom, Theme.ButtonHeight, y: 20);
        // The top panel is given no close handler, so leaving and staying are both answered by
        // these two buttons.
        Kit.SecondaryButton(answers, "Yes", menu.OnExitPanelYesClicked, icon: Icons.Exit);
        Kit.PrimaryButton(answers, "No", menu.OnExitPanelNoClicked);
    }

    private static (RawImage First, RawImage Second) Offers(MenuManager menu, SceneObject parent, float size, Vector2 middle)
    {
        // Each picture moves half its size and a fifteenth more from the middle. At size 120 that
        // is 60 + 8 = 68, which leaves 16 between the two; at 240 the gap is 32.
        var aside = new Vector2(size / 2 + size / 15, 0);
        return (Offer(parent, SisterGame.Glimmerost.Icon, new(size), menu.OnDownloadCross1, middle - aside),
            Offer(parent, SisterGame.Corvanel.Icon, new(size), menu.OnDownloadCross2, middle + aside));
    }

    /// <summary>A picture to click on. An offer may bring one of any shape.</summary>
    private static RawImage Offer(SceneObject parent, Texture fallback, Vector2 size, Action onClick, Vector2 position)
    {
        var button = Kit.BareButton(parent, size.X, size.Y, onClick).At(position.X, position.Y);
        var picture = Kit.Picture(button.Face(), fallback, size.X, size.Y);
        // The button keeps its full size, so a picture of another shape is fitted inside without
        // being stretched, and the area to click stays the same.
        picture.KeepsAspect = true;
        return picture;
    }
}

/*
 * Builds the page where the game mode and the direction of the road are chosen. The modes fill an
 * upper row, while the directions and the best score share the lower part, each on a mover of its
 * own. Build first gives the menu its three sets of marking colours, then creates the tiles and
 * stores them in MenuManager, whose handlers answer the clicks. CareerSummary adds its part to the
 * same page at the end.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Text;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using static Pallowen.Content.Menus.Shell.ChoiceTiles;

namespace Pallowen.Content.Menus.Shell;

/// <summary>The page on which the mode and the road's direction are chosen.</summary>
internal static class ModePage
{
    public static void Build(MenuContext context)
    {
        var menu = context.Menu;
        var page = menu.panelGameModeTweener = Page(context, "ChooseMode");
        (menu.positiveColorText, menu.positiveColorSelection, menu.positiveColorGlow) = Marking(Theme.Accent);
        (menu.hardColorText, menu.hardColorSelection, menu.hardColorGlow) = Marking(Theme.Gold);
        (menu.negativeColorText, menu.negativeColorSelection, menu.negativeColorGlow) = Marking(Theme.Trouble);

        BuildModes(menu, page.innerObj);
        BuildDirections(menu, page);
        BuildBestScore(menu, page.innerObj);
        CareerSummary.Build(page);
    }

    /// <summary>
    /// Derives a set from one colour: the text is a fifth of the way to white so that it reads more
    /// easily, the selection is the colour itself, and the glow is the colour at half opacity.
    /// </summary>
    private static (Color Text, Color Selection, Color Glow) Marking(Color color) =>
        (Color.Lerp(color, Color.White, 0.2f), color, color.WithAlpha(0.5f));

    private static void BuildModes(MenuManager menu, SceneObject page)
    {
        // A single glow and frame serve the whole row. They are kept as images here, and not as
        // transforms as for the directions, so their colours can be reached as well.
        var row = new ChoiceTiles(page, WidthOf(4), LargeHeight, LargeY);
        (menu.imgGameModeGlow, menu.imgGameModeSelection) = (row.Glow, row.Frame);
        var career = row.AddDescribed(GameMode.Career, menu.OnGameModeCareerClicked);
        var endless = row.AddDescribed(GameMode.Endless, menu.OnGameModeEndlessClicked);
        var timeTrial = row.AddDescribed(GameMode.TimeTrial, menu.OnGameModeTimeTrialClicked);
        var relax = row.AddDescribed(GameMode.Relax, menu.OnGameModeRelaxClicked);
        (menu.btnCareer, menu.lblCareer) = (career.Button, career.Title);
        (menu.btnEndless, menu.lblEndless) = (endless.Button, endless.Title);
        (menu.btnTimeTrial, menu.lblTimeTrial) = (timeTrial.Button, timeTrial.Title);
        (menu.btnRelax, menu.lblRelax) = (relax.Button, relax.Title);

        // Career gets the power hint, endless and time trial the recommendation, and relax
        // neither.
        menu.lblCareerPower = PowerHint(career.Object);
        menu.lblEndlessRecommended = Recommended(endless);
        menu.lblTimeTrialRecommended = Recommended(timeTrial);
    }

    // On the glass plate that the career map gives the same words, and shown with them: the game switches the label alone.
    // It hangs where the other tiles show that they are recommended, clear of the heading of the row below.
    private static Label PowerHint(SceneObject card)
    {
        var plate = Kit.Image(card, Skins.Glass, 0, 30).CenteredOn(Anchor.Top, 0, -26).Object;
        plate.Add(new Flow { Padding = Theme.Gap });
        var hint = Kit.Text(plate, null, 17);
        hint.Typeface = Typeface.Bold;
        // The watcher sits on the card, which stays when the plate is switched off. It reads the
        // label's own flag because the label lies inside the plate: judged by whether it can be
        // seen, the label would count as hidden along with the plate, and the plate could never
        // come back.
        card.Add(new EachFrame(() => plate.SetActive(hint.Object.ActiveSelf)));
        return hint;
    }

    // The game shows and hides the label's own object, so the plate under the word has to be on that object too.
    private static Label Recommended(Tile tile)
    {
        var plate = Kit.Image(tile.Face, Skins.Plate, 168, 28).Colored(Theme.Go).At(Anchor.Top, 0, -12).Object;
        // The localizer and the label share the plate's object, so the word is looked up by key
        // and needs no text set here.
        plate.Add(new JxLocalizeUI { key = "Recommended" });
        return plate.Add(new Label { Typeface = Typeface.Heading, AllCaps = true, FontSize = 18, Color = Theme.Text });
    }

    private static void BuildDirections(MenuManager menu, MenuCanvasTweener page)
    {
        menu.panelDifficultyModeMover = LowerPart(page, "ChooseRoad");
        // Takes one card of the four-column row and one gap off the page's width, and splits the
        // rest between the two directions. The best score fills the part that was taken off.
        float width = WidthOf(2, PageWidth - WidthOf(4) - Spacing);
        var row = new ChoiceTiles(menu.panelDifficultyModeMover.targetObj, width, SmallHeight, SmallY);
        (menu.imgDifficultyModeGlowTrans, menu.imgDifficultyModeSelectionTrans) = (row.Glow.Transform, row.Frame.Transform);

        var oneWay = row.Add(DifficultyMode.OneWay, menu.OnDifficultyOneWayClicked);
        (menu.btnOneWay, menu.lblOneWay) = (oneWay.Button, oneWay.Title);
        (menu.panelOneWayLock, menu.lblOneWayLevelRequirement) = KeyLock(oneWay, menu.OnDifficultyModeUnlockOneWayClicked);

        var twoWay = row.Add(DifficultyMode.TwoWay, menu.OnDifficultyTwoWayClicked);
        (menu.btnTwoWay, menu.lblTwoWay) = (twoWay.Button, twoWay.Title);
        (menu.panelTwoWayLock, menu.lblTwoWayLevelRequirement) = KeyLock(twoWay, menu.OnDifficultyModeUnlockTwoWayClicked);
    }

    /// <summary>
    /// Both the button and the level requirement hang on the cover, so hiding the cover removes the
    /// lock in one step. There is no choice between buying and unlocking as there is for the hours.
    /// </summary>
    private static (SceneObject Cover, Label Requirement) KeyLock(Tile tile, Action onUnlock)
    {
        var cover = Lock(tile);
        Kit.PlateButton(cover, "UnlockWithKey", onUnlock, Theme.Accent, new(200, 48), Icons.Key).Icon().Sized(36, 36);
        return (cover, Requirement(cover));
    }

    private static void BuildBestScore(MenuManager menu, SceneObject page)
    {
        // A mover apart from that of the directions lets the score come and go while the two tiles
        // stay.
        var mover = Kit.Mover(page, "Best", ScreenOrientation.Bottom);
        menu.panelDifficultyModeHighScoreMover = mover;
        (mover.moveUpVec.Y, mover.moveSpeed) = (440, 6);
        // Half the page less half a card puts the card's right edge on the page's. On a page 1000
        // wide with cards of 240, the middle lies at 380 and the edge at 500.
        var card = Kit.Card(mover.targetObj, WidthOf(4), SmallHeight).At((PageWidth - WidthOf(4)) / 2, SmallY);
        Kit.Glow(card, 140, Theme.Gold.WithAlpha(0.25f)).At(0, 36);
        Kit.Icon(card, Icons.Trophy, 60).At(0, 36);
        Kit.Note(card, "BestScore", 208).At(0, -10);
        menu.lblDifficultyModeHighScoreValue = Kit.Heading(card, null, 38, 208).Colored(Theme.Gold).At(0, -44);
    }
}

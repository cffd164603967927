/*
 * Shows saved games as rows in a panel and reports to the caller once, when the panel closes. Show
 * builds the panel and calls Fill; the buttons then lead to Choose, which records an outcome and
 * closes the screen, or to AskToDelete, which opens a second panel above the first. The outcome
 * field carries the result to the Closed handler, so closing without a choice needs no code of its
 * own. After a deletion the list is rebuilt from the array that the delete callback gives back.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Localization;
using Pallowen.Game.Services.Cloud;

namespace Pallowen.Content.Services;

/// <summary>The list in which the player picks a saved game, asks for a new one, or deletes one.</summary>
public sealed class SavedGamesScreen
{
    private const float ListWidth = 752, ListHeight = 392, RowWidth = 720;

    private static readonly Color RowColor = Theme.Slate * 0.8f;

    private static readonly Sprite Bin =
        Icons.Glyph("M5 8h14l-1.2 14H6.2z", "M3.5 5.2h17M9.5 2.5h5", cutLine: "M10 11.5v7M14 11.5v7", weight: 2);

    private readonly SystemScreen screen;
    private readonly SceneObject well;
    private readonly Func<SavedGameMetadata, SavedGameMetadata[]?> delete;
    /// <summary>
    /// What the well holds now; null until the first Fill.
    /// </summary>
    private SceneObject? page;
    /// <summary>
    /// Starts as the answer for a player who leaves without choosing, so the close button and the
    /// back key report that unless Choose has run.
    /// </summary>
    private (SelectUIStatus Status, SavedGameMetadata? Game) outcome = (SelectUIStatus.UserClosedUI, null);

    private SavedGamesScreen(SystemScreen screen, SceneObject well, Func<SavedGameMetadata, SavedGameMetadata[]?> delete) =>
        (this.screen, this.well, this.delete) = (screen, well, delete);

    /// <param name="delete">Deletes a saved game and gives the list that is left, or null when that failed.</param>
    public static void Show(
        string title, SavedGameMetadata[] games, Action<SelectUIStatus, SavedGameMetadata?> onLeft,
        Func<SavedGameMetadata, SavedGameMetadata[]?> delete) =>
        SystemScreen.OpenPanel("SavedGames", new(800, 608), hasFooter: true, (screen, popup) =>
        {
            Kit.Text(popup.Body, null, 20, ListWidth).Showing(title).Aligned(Anchor.Left).At(Anchor.Top);
            var well = Kit.Well(popup.Body, ListWidth, ListHeight).At(Anchor.Bottom, 0, Theme.Gap);
            var list = new SavedGamesScreen(screen, well, delete);
            list.Fill(games);
            // A null game together with the status SavedGameSelected is how the caller hears that
            // a new save is wanted.
            Kit.PrimaryButton(popup.Footer, "NewSavedGame", SystemScreen.Clicking(() => list.Choose(null)), 360, Icons.Plus)
                .Named("NewSavedGame");
            // The outcome is read when the screen closes, not when this handler is added.
            screen.Closed += () => onLeft(list.outcome.Status, list.outcome.Game);
        });

    private static string Summary(SavedGameMetadata game) => game.Description == "" ? game.Filename : game.Description;

    private void Choose(SavedGameMetadata? game)
    {
        // Has to be set before Close, which raises Closed, and with it onLeft, before it returns.
        outcome = (SelectUIStatus.SavedGameSelected, game);
        screen.Close();
    }

    private void Fill(SavedGameMetadata[] games)
    {
        page?.Destroy();
        // The page is made without a parent, filled, and put into the well at the end of the
        // method.
        page = UiRect.Create("Games", null).Object.Stretched();
        if (games.Length == 0)
        {
            Kit.Icon(page, Icons.Cloud, 96).Colored(Theme.Slate).At(0, 40);
            Kit.Text(page, "NoSavedGames", 22, 560, lines: 2).Colored(Theme.Muted).At(0, -48);
        }

        // Made for an empty array as well; it then has no rows and the note above is what shows.
        var list = Kit.ScrollList(page, new(ListWidth - 8, ListHeight - 4)).Content.Object;
        foreach (var game in games) Row(Kit.Node(list, "Row", RowWidth, 72), game);
        page.SetParent(well);
    }

    private void Row(SceneObject row, SavedGameMetadata game)
    {
        // Choosing takes 640 of the row's 720 units and the delete button 72 at the other end,
        // which leaves a gap of 8 between them.
        Kit.BlockButton(row, new(RowWidth - 80, 72), SystemScreen.Clicking(() => Choose(game)), RowColor, out var content)
            .At(Anchor.Left).Named("SavedGame");
        Kit.Icon(content, Icons.Cloud, 40).Colored(Theme.Xp).At(Anchor.Left, 18);
        Kit.Heading(content, null, 24, 500).Showing(DeviceDates.Write(game.LastModified)).Aligned(Anchor.Left)
            .At(Anchor.Left, 76, 13);
        Kit.Note(content, null, 500).Showing(Summary(game)).Aligned(Anchor.Left).At(Anchor.Left, 76, -15);
        Kit.Icon(content, Icons.ChevronRight, 22).Colored(Theme.Accent).At(Anchor.Right, -18);
        // This reuses the content variable, so the icon below goes into the delete button and not
        // the wide one.
        Kit.BlockButton(row, new(72), SystemScreen.Clicking(() => AskToDelete(game)), RowColor, out content)
            .At(Anchor.Right).Named("DeleteSavedGame");
        Kit.Icon(content, Bin, 28).Colored(Theme.Muted);
    }

    /// <summary>
    /// The list stays open underneath. Cancelling closes the question alone and leaves the outcome
    /// as it was.
    /// </summary>
    private void AskToDelete(SavedGameMetadata game) =>
        SystemScreen.OpenPanel("Delete", new(600, 296), hasFooter: true, (question, popup) =>
        {
            var text = Kit.Text(popup.Body, null, 22, 540, lines: 2)
                .Showing(LanguageHelper.GetTextFromKey("DeleteSavedGameQuestion")).At(0, 20);
            Kit.Note(popup.Body, null, 540).Showing(Summary(game)).At(0, -32);
            Kit.SecondaryButton(popup.Footer, "Cancel", SystemScreen.Clicking(question.Close)).Named("CancelDelete");
            Kit.PlateButton(popup.Footer, "Delete", SystemScreen.Clicking(Delete), Theme.Trouble, new(224, Theme.ButtonHeight),
                Bin).Named("ConfirmDelete");

            void Delete()
            {
                // Null means failure: the message replaces the question and the panel stays, so
                // the player can try again or cancel. An empty array is a success and brings up
                // the note that there are no saved games.
                if (delete(game) is not { } remaining)
                {
                    text.Showing(LanguageHelper.GetTextFromKey("DeleteSavedGameFail")).Colored(Theme.Trouble);
                    return;
                }

                // The list is already up to date when the question begins to fade.
                Fill(remaining);
                question.Close();
            }
        });
}

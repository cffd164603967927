/*
 * Opens a popup with a tab for each leaderboard on the left and the chosen board's table on the
 * right. Show builds all tabs and tables at once, asking placesOf for each board's entries, and
 * keeps them in a list of pages. Select then only switches frames and tables on and off, so
 * changing tabs neither rebuilds nor asks for entries again.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using static Pallowen.Game.Services.Account.WkGameServicesManager;

namespace Pallowen.Content.Services;

/// <summary>The six boards as tabs, each with the player's best rides beside it.</summary>
public static class LeaderboardsScreen
{
    /// <summary>
    /// Rows are 48 high, so a pitch of 52.8 leaves 4.8 between them. The first starts at 10, so ten
    /// rows end at 10 + 9 * 52.8 + 48 = 533.2, inside the 544. An eleventh would end at 586, and
    /// the table does not scroll.
    /// </summary>
    private const float TableWidth = 680, TableHeight = 544, RowPitch = 52.8f;

    /// <summary>
    /// Its length also decides how many places get a coloured rank.
    /// </summary>
    private static readonly Color[] Podium = [Theme.Gold, Color.Hex(0xD4DCEA), Color.Hex(0xDB8A4C)];

    /// <summary>
    /// Each read makes new boards, so Show reads it once and uses that array throughout. The last
    /// value turns a stored score into text; for the distance board the score is in hundredths, so
    /// 1234 is passed on as 12.34.
    /// </summary>
    private static Board[] Boards =>
    [
        new(GS_LEADERBOARD_ID_ANDROID_ENDLESS_ONE_WAY, Icons.Endless, "Endless", "OneWay", Utility.IntToStr),
        new(GS_LEADERBOARD_ID_ANDROID_ENDLESS_TWO_WAY, Icons.Endless, "Endless", "TwoWay", Utility.IntToStr),
        new(GS_LEADERBOARD_ID_ANDROID_TIME_TRIAL_ONE_WAY, Icons.Stopwatch, "TimeTrial", "OneWay", Utility.IntToStr),
        new(GS_LEADERBOARD_ID_ANDROID_TIME_TRIAL_TWO_WAY, Icons.Stopwatch, "TimeTrial", "TwoWay", Utility.IntToStr),
        new(GS_LEADERBOARD_ID_ANDROID_MAX_DISTANCE, Icons.Road, "BoardDistance", "BoardInOneRide",
            score => PlayerUnits.Distance(score / 100f, "0.00")),
        new(GS_LEADERBOARD_ID_ANDROID_MAX_OVERTAKE_COMBO, Icons.Overtake, "BoardCombo", "BoardInOneRide", Utility.IntToStr),
    ];

    /// <param name="firstShown">A board's id, or none for the first.</param>
    public static void Show(
        string? firstShown, Func<string, IReadOnlyList<BoardEntry>> placesOf, string player, Texture? picture) =>
        SystemScreen.OpenPanel("Leaderboards", new(1080, 648), hasFooter: false, (_, popup) =>
        {
            var tabs = Kit.Node(popup.Body, "Tabs", 336, TableHeight).At(Anchor.Left);
            var well = Kit.Well(popup.Body, TableWidth, TableHeight).At(Anchor.Right);
            List<(Board Board, SceneObject Frame, SceneObject Table)> pages = [];
            var boards = Boards;
            foreach (var (index, board) in boards.Index())
            {
                // Each handler captures its own board. It runs on a click, after the loop has
                // filled pages.
                var tab = Tab(tabs, board, SystemScreen.Clicking(() => Select(board)))
                    .InGrid(index, 1, boards.Length, new(0, 92));
                var frame = Kit.Selection(tab, 0, 0).Stretched().Object;
                pages.Add((board, frame, Table(well, board, placesOf(board.Id), player, picture)));
            }

            // Array.Find gives null for a missing or unknown id, and then the first board opens.
            // This has to follow the loop, because it is what hides all tables but one.
            Select(Array.Find(boards, board => board.Id == firstShown) ?? boards[0]);

            void Select(Board chosen) => pages.ForEach(page =>
            {
                // Boards are records, compared by value; their differing ids let only one page
                // match.
                page.Frame.SetActive(page.Board == chosen);
                page.Table.SetActive(page.Board == chosen);
            });
        });

    private static SceneObject Tab(SceneObject tabs, Board board, Action onClick)
    {
        var button = Kit.BlockButton(tabs, new(336, 84), onClick, Theme.Slate * 0.8f, out var content).Named(board.Id);
        Kit.Icon(content, board.Icon, 40).Colored(Theme.Accent).At(Anchor.Left, 20);
        Kit.Heading(content, board.TitleKey, 26, 240).Aligned(Anchor.Left).At(Anchor.Left, 80, 13);
        Kit.Note(content, board.NoteKey, 240).Aligned(Anchor.Left).At(Anchor.Left, 80, -16);
        return button.Object;
    }

    /// <summary>
    /// Takes the places in the order given and numbers them from 1 without sorting, so the best
    /// must come first. Each row shows the same player and picture, as all entries are that
    /// player's own rides.
    /// </summary>
    private static SceneObject Table(
        SceneObject well, Board board, IReadOnlyList<BoardEntry> places, string player, Texture? picture)
    {
        var table = Kit.Layer(well, "Table");
        // With no places the message stands alone, since the loop below then adds no rows.
        if (places.Count == 0)
        {
            Kit.Icon(table, Icons.Leaderboard, 88).Colored(Theme.Slate).At(0, 56);
            Kit.Text(table, "BoardEmpty", 22, 480, lines: 3).Colored(Theme.Muted).At(0, -48);
        }

        foreach (var (index, place) in places.Index())
        {
            bool isOnPodium = index < Podium.Length;
            var row = Kit.Card(table, TableWidth - 16, 48).At(Anchor.Top, 0, -10 - index * RowPitch);
            var rank = Kit.Image(row, Skins.Knob, 34, 34).Colored(isOnPodium ? Podium[index] : Theme.Slate)
                .At(Anchor.Left, 12).Object;
            Kit.Text(rank, null, 18, 30).Showing($"{index + 1}").Colored(isOnPodium ? Theme.Night : Theme.Text);
            Kit.Picture(row, picture, 36, 36).At(Anchor.Left, 60);
            Kit.Text(row, null, 20, 200).Showing(player).Aligned(Anchor.Left).At(Anchor.Left, 108);
            Kit.Note(row, null, 160).Showing($"{place.Time:yyyy-MM-dd HH:mm}").Aligned(Anchor.Left).At(Anchor.Left, 316);
            // Format belongs to the board, so the same integer can appear as a plain number or as
            // a distance.
            Kit.Heading(row, null, 28, 168).Showing(board.Format(place.Score)).MixedCase()
                .Colored(index == 0 ? Theme.Gold : Theme.Text).Aligned(Anchor.Right).At(Anchor.Right, -16);
        }

        return table;
    }

    private sealed record Board(string Id, Sprite Icon, string TitleKey, string NoteKey, Func<int, string> Format);
}

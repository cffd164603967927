/*
 * Builds a popup with a paragraph at the top and a legend of six cards, two to a row, below it.
 * The popup's tweener goes to the career manager, whose own handler closes it. The pictures are
 * the sprites that `Pins` also hands to the manager, so the legend matches the map.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Content.Menus.Career;

/// <summary>The popup that explains the career and the pins of its maps.</summary>
internal static class CareerHelp
{
    /// <summary>
    /// Has to agree with `Legend`: six entries in two columns fill three rows.
    /// </summary>
    private const int Rows = 3;

    private static readonly Vector2 CardSize = new(440, 96);

    private static readonly (Sprite Pin, string Key)[] Legend =
    [
        (Pins.ReadyEasy, "CareerHelpEasy"), (Pins.LockedEasy, "CareerHelpLocked"),
        (Pins.ReadyNormal, "CareerHelpNormal"), (Pins.Completed, "CareerHelpCompleted"),
        (Pins.ReadyHard, "CareerHelpHard"), (Pins.Starred, "CareerHelpStar"),
    ];

    public static void Build(SceneObject layer, MenuCareerManager career)
    {
        var popup = Kit.Popup(layer, "Career", new(936, 488), career.OnCareerHelpCloseClicked, hasFooter: false);
        career.panelCareerHelpTweener = popup.Tweener.Named("CareerHelp");
        Kit.Text(popup.Body, "CareerHelp").Across(Anchor.Top, 64, inset: 16);
        var pitch = CardSize + new Vector2(Theme.Gap);
        // The last row has no gap after it, so three rows take 3 × 96 plus two gaps.
        var grid = Kit.Node(popup.Body, "Legend").Across(Anchor.Bottom, Rows * pitch.Y - Theme.Gap);
        foreach (var (index, (pin, key)) in Legend.Index())
        {
            var card = Kit.Card(grid, CardSize.X, CardSize.Y).InGrid(index, 2, Rows, pitch);
            Kit.Icon(card, pin, 76).At(Anchor.Left, 8, 3);
            Kit.Text(card, key, 19).Aligned(Anchor.Left).Stretched(96, Theme.Gap, 16, Theme.Gap);
        }
    }
}

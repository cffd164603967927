/*
 * Shows each sister game's poster in a cell of its own, then all the icons in one row. Show
 * supplies the studio stage and the canvas, and the callbacks fill it when the picture is taken.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Services;
using Pallowen.Content.Services.Sisters;
using Pallowen.Content.UiKit;

namespace Pallowen.Look.Sheets;

/// <summary>The posters and icons of the studio's other games, and the built-in player picture.</summary>
internal sealed class SisterGamesSheet() : Sheet("sister-games", 960, 540)
{
    public override IEnumerable<Cell> Cells =>
    [
        .. SisterGame.All.Select(game => Show(game.Name, canvas => Kit.Picture(canvas, game.Poster, 1280, 720))),
        Show("Icons", canvas =>
        {
            var row = Kit.Row(canvas, 32);
            // The player portrait goes through the same loop as a last icon, so it can be compared
            // at the same 384 by 384.
            foreach (var icon in SisterGame.All.Select(game => game.Icon).Append(PlayerPortrait.Picture))
            {
                Kit.Picture(row, icon, 384, 384);
            }
        }),
    ];

    private static Cell Show(string caption, Action<SceneObject> build) => new(caption, () =>
    {
        var stage = Stage.Studio(new SceneObject(caption), eye: new(0, 30, -2), target: new(0, 60, 0), background: Theme.Panel);
        build(Kit.CanvasRoot(stage));
        return stage;
    }, Frames: 2);
}

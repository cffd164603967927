/*
 * Shows the painting for each game mode, each difficulty and each pairing of place and hour,
 * taking the values from the enums so that new ones appear by themselves.
 */
using Pallowen.Content.Modelling;
using Pallowen.Content.Postcards;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Look.Sheets;

/// <summary>The paintings on the menu's tiles, uncropped.</summary>
internal sealed class PostcardsSheet() : Sheet("postcards", 640, 560)
{
    public override IEnumerable<Cell> Cells =>
    [
        .. Enum.GetValues<GameMode>().Select(mode => Show($"{mode}", Postcard.Of(mode))),
        .. Enum.GetValues<DifficultyMode>().Select(direction => Show($"{direction}", Postcard.Of(direction))),
        .. from place in Enum.GetValues<Location>()
           from hour in Enum.GetValues<TimeOfDay>()
           select Show($"{place} {hour}", Postcard.Of(place, hour)),
    ];

    private static Cell Show(string caption, Texture picture) => new(caption, () =>
    {
        var stage = Stage.Studio(new SceneObject(caption), eye: new(0, 30, -2), target: new(0, 60, 0), background: Theme.Panel);
        // The zero size doesn't matter, as the picture is stretched over the canvas and keeps its
        // proportions.
        Kit.Picture(Kit.CanvasRoot(stage), picture, 0, 0).Stretched().KeepsAspect = true;
        return stage;
    }, Frames: 2);
}

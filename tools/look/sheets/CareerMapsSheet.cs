/*
 * Cuts each career map into stretches of up to eight stops and draws every stretch on a canvas of
 * its own, centred between its first and last stop.
 */
using Pallowen.Content.Menus.Career.Maps;
using Pallowen.Content.Modelling;
using Pallowen.Content.UiKit;

namespace Pallowen.Look.Sheets;

/// <summary>The career's maps from end to end, without their pins.</summary>
internal sealed class CareerMapsSheet() : Sheet("career-maps", 1280, 720)
{
    private const int StopsPerCell = 8;

    /// <summary>
    /// Twenty stops make cells of 8, 8 and 4.
    /// </summary>
    public override IEnumerable<Cell> Cells =>
        from map in WorldMap.All
        from stops in map.Stops.Index().Chunk(StopsPerCell)
        select Show($"From mission {map.FirstNumber + stops[0].Index}", map, (stops[0].Item.X + stops[^1].Item.X) / 2);

    private static Cell Show(string caption, WorldMap map, float x) => new(caption, () =>
    {
        var stage = Stage.Studio(new SceneObject(caption), eye: new(0, 30, -2), target: new(0, 60, 0), background: Theme.Panel);
        // Moving the map by -x centres the stretch: stops from 100 to 900 shift it by -500.
        map.Draw(Kit.Node(Kit.CanvasRoot(stage), "Map", map.Size.X, map.Size.Y).At(-x, 0));
        return stage;
    }, Frames: 2);
}

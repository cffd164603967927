using Pallowen.Content.Traffic;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;

namespace Pallowen.Look.Sheets;

/// <summary>
/// Four vehicles abreast 150 m ahead, in every place at every hour, dry and wet: the middle of a 720-line picture, doubled.
/// </summary>
internal sealed class SightSheet() : Sheet("traffic-ahead", 320, 180)
{
    private const float Distance = 150, LaneWidth = 2.96f, FieldOfView = 9;

    // A black car and a silver one come the other way; a grey one and a lorry drive ahead.
    private static readonly int[] Vehicles = [7, 1, 14, 5];

    public override IEnumerable<Cell> Cells =>
        from location in Enum.GetValues<Location>()
        from hour in Enum.GetValues<TimeOfDay>()
        from isWet in new[] { false, true }
        let stage = new SceneryStage(location, hour, SceneryStage.StretchesOf(location).First(), 120) { IsWet = isWet }
        select new Cell($"{location} {hour}{(isWet ? " wet" : "")}", () => Staged(stage));

    private static SceneObject Staged(SceneryStage stage)
    {
        var root = stage.Build();
        foreach (var camera in root.GetAllInTree<Camera>()) (camera.FieldOfView, camera.Transform.LocalAngles) = (FieldOfView,
            default);
        foreach (var (lane, which) in Vehicles.Index())
        {
            var vehicle = TrafficTemplates.All[which].Build();
            bool isOncoming = lane < 2;
            vehicle.SetParent(root);
            vehicle.Transform.LocalPosition = new((lane - 1.5) * LaneWidth, 0, Distance);
            vehicle.Transform.LocalAngles = new(0, isOncoming ? 180 : 0, 0);
            foreach (var lamp in vehicle.Children.Where(child => child.Name.StartsWith(isOncoming ? "shortlight" : "backlight")))
            {
                lamp.SetActive(stage.Hour != TimeOfDay.Noon);
            }
        }

        return root;
    }
}

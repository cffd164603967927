using Pallowen.Game.Core;

namespace Pallowen.Look.Sheets;

/// <summary>Every stretch of every place at every hour, from the rider's eye, with the skies taken in turn.</summary>
internal sealed class ScenerySheet() : Sheet("scenery", 640, 360)
{
    public override IEnumerable<Cell> Cells => Enum.GetValues<Location>().SelectMany(location =>
    {
        string[] stretches = [.. SceneryStage.StretchesOf(location)];
        return Enum.GetValues<TimeOfDay>()
            .SelectMany(hour => stretches.SelectMany((stretch, i) => Views(new(location, hour, stretch, 0) { Sky = i })));
    });

    private static IEnumerable<Cell> Views(SceneryStage stage) =>
    [
        (stage with { Z = 120 }).Cell, (stage with { Z = 290 }).Cell, (stage with { Z = 400, Yaw = 45 }).Cell,
        (stage with { Z = 480, IsWet = true }).Cell,
    ];
}

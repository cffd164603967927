using Pallowen.Content.Traffic;
using Pallowen.Game.Race.Traffic;

namespace Pallowen.Look.Sheets;

/// <summary>Every traffic vehicle as the rider sees it at the start of a close pass.</summary>
internal sealed class PassingSheet() : Sheet("traffic-passing", 480, 300)
{
    public override IEnumerable<Cell> Cells => TrafficTemplates.All.Select(template => new Cell(template.Build().Name, () =>
    {
        var vehicle = template.Build();
        var mover = vehicle.Require<TrafficMover>();
        var eye = new Vector3(-mover.halfWidth - 0.8f, 1.3f, -mover.frontLength - mover.halfWidth * 2.2f);
        return AsphaltStage.Show(vehicle, eye, target: new(-0.4f, mover.halfWidth, 1 - mover.frontLength),
            fieldOfView: 55, isNight: false);
    }));
}

/*
 * Shows each gate by day and by night on the shared asphalt, raised by a small lift of its own.
 */
using Pallowen.Content.Traffic;

namespace Pallowen.Look.Sheets;

/// <summary>The checkpoint and the finish line as the rider comes up to them.</summary>
internal sealed class GatesSheet() : Sheet("gates", 800, 450)
{
    public override IEnumerable<Cell> Cells =>
        from gate in new[] { (Template: Gates.Checkpoint, Lift: 0.01), (Template: Gates.FinishLine, Lift: 0.2) }
        from isNight in new[] { false, true }
        select new Cell($"{gate.Template.Build().Name} by {(isNight ? "night" : "day")}", () =>
        {
            // Built afresh for each picture, since the stage that takes it in is destroyed after
            // drawing.
            var arch = gate.Template.Build();
            arch.Transform.LocalPosition = new(0, gate.Lift, 0);
            return AsphaltStage.Show(arch, eye: new(1.5f, 1.3f, -15), target: new(0, 3.5f, 0), fieldOfView: 50, isNight);
        });
}

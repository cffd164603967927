using Pallowen.Engine.Ui;

namespace Pallowen.Content.RaceUi;

/// <summary>Makes its object jump in size whenever a label's text changes, also during a pause.</summary>
internal sealed class PopOnChange(Label label, float swell) : Component
{
    private const float Seconds = 0.22f;

    private string shown = "";
    private float left;

    protected override void OnAfterMovement()
    {
        left = label.Text == shown ? MathF.Max(0, left - Time.RealDelta / Seconds) : 1;
        shown = label.Text;
        Transform.LocalScale = new(1 + swell * left * left * left);
    }
}

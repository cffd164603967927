using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

/// <summary>
/// Makes a button answer: its face swells and lights up under the mouse, sinks when pressed, and pales when disabled.
/// </summary>
internal sealed class ButtonFeel(Control control, SceneObject face, Image? sheen, CanvasGroup content) : Component
{
    private const float Rate = 22;
    private const float Swell = 3;
    private const float Sink = 5;
    private const float SheenAlpha = 0.14f;
    private const float DisabledAlpha = 0.45f;

    private float lift;

    public SceneObject Face => face;

    /// <summary>What lies on the face and pales with it while the button is disabled.</summary>
    public SceneObject Content => content.Object;

    protected override void OnDisable() => Show(0);

    protected override void OnAfterMovement()
    {
        content.Alpha = control.Interactable ? 1 : DisabledAlpha;
        float wanted = control.IsPressed ? -1 : control.IsHovered ? 1 : 0;
        if (lift != wanted) Show(MathF.Abs(wanted - lift) < 0.02f ? wanted : Scalar.Lerp(lift, wanted, Rate * Time.RealDelta));
    }

    // Large and small buttons move their edges by the same few units.
    private void Show(float value)
    {
        lift = value;
        var size = control.Rect.Extent;
        face.Transform.LocalScale = new(1 + lift * (lift > 0 ? Swell : Sink) / MathF.Max(56, MathF.Max(size.X, size.Y) * 0.6f));
        sheen?.Color = Ink.Light(SheenAlpha * MathF.Max(0, lift));
    }
}

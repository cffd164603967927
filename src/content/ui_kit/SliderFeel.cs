using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

/// <summary>Rings a slider's knob under the mouse, and pales the slider while it is disabled.</summary>
internal sealed class SliderFeel(Slider slider, Image halo, CanvasGroup group) : Component
{
    private const float Rate = 18;
    private const float DisabledAlpha = 0.4f;

    protected override void OnAfterMovement()
    {
        float wanted = slider.IsPressed ? 0.45f : slider.IsHovered ? 0.25f : 0;
        halo.Color = halo.Color.WithAlpha(Scalar.Lerp(halo.Color.A, wanted, Rate * Time.RealDelta));
        group.Alpha = slider.Interactable ? 1 : DisabledAlpha;
    }
}

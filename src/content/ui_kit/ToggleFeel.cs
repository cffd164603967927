/*
 * Eases a stored position between 0 (off) and 1 (on) towards the toggle's state each frame, and
 * derives the knob's place and colour and the track's opacity from it.
 */
using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

/// <summary>Slides a switch's knob, and colours its track, to match its toggle.</summary>
internal sealed class ToggleFeel(Toggle toggle, Image light, Image knob, CanvasGroup group) : Component
{
    private const float Rate = 18;
    private const float Travel = 16;
    private const float DisabledAlpha = 0.4f;

    /// <summary>
    /// Null until a frame is shown after enabling, so a switch that reappears starts at its wanted
    /// end instead of sliding there.
    /// </summary>
    private float? position;

    protected override void OnDisable() => position = null;

    protected override void OnAfterMovement()
    {
        float wanted = toggle.IsOn ? 1 : 0;
        // At 60 frames a second this covers 18 / 60 = 0.3 of the remaining way.
        float shown = Scalar.Lerp(position ?? wanted, wanted, Rate * Time.RealDelta);
        position = shown;
        knob.At(Scalar.Lerp(-Travel, Travel, shown), 0);
        knob.Color = toggle.IsHovered ? Color.White : Color.Lerp(Theme.Muted, Theme.Text, shown);
        light.Color = light.Color.WithAlpha(shown);
        group.Alpha = toggle.IsUsable ? 1 : DisabledAlpha;
    }
}

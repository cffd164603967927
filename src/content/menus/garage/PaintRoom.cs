using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Garage;

/// <summary>
/// Makes room in the paint drawer for the bar that offers a new paint: the spectrum eases shorter while the bar is in, its top
/// holding still, and its thumb stays round. It waits while the spectrum is held, so that nothing moves under the finger.
/// </summary>
internal sealed class PaintRoom(RawImage spectrum, TouchPad pad, Transform thumb, MenuItemMover bar, float room) : Component
{
    private const float Rate = 12;

    private readonly Vector3 fullScale = spectrum.Transform.LocalScale;
    private float squeeze;

    protected override void OnAfterMovement()
    {
        float wanted = bar.isInside ? 1 : 0;
        if (squeeze == wanted || pad.IsPressed) return;

        squeeze = MathF.Abs(wanted - squeeze) < 0.002f ? wanted : Scalar.Lerp(squeeze, wanted, Rate * Time.RealDelta);
        float height = spectrum.Rect.Extent.Y * fullScale.Y;
        float scaleY = fullScale.Y * (1 - squeeze * room / height);
        spectrum.Transform.LocalScale = new(fullScale.X, scaleY, 1);
        spectrum.Rect.AnchoredPosition = new(0, squeeze * room / 2);
        thumb.LocalScale = new(1, fullScale.Y / scaleY, 1);
    }
}

/*
 * Passes the pointer's horizontal place to InputController, then turns the picture by the tilt
 * that comes back, so it shows the smoothed steering and not the raw finger position.
 */
using Pallowen.Engine.Ui;

namespace Pallowen.Game.Race.Controls;

/// <summary>The on-screen handlebar: it steers by where it is held, and turns with the steering.</summary>
public sealed class UIHandlebar : UiComponent, IPressHandler, IDragHandler
{
    private const float MostTurn = 45;

    private UiRect trans = null!;

    private static InputController Input => InputController.Instance;

    public void OnPointerDown(Pointer pointer)
    {
        Input.isHandlebarPressed = true;
        OnDrag(pointer);
    }

    /// <summary>
    /// Over a rect from -100 to 100, a pointer at 50 gives 0.75 * 2 - 1 = 0.5.
    /// </summary>
    public void OnDrag(Pointer pointer) =>
        Input.handlebarTilt =
            Scalar.InverseLerp(trans.Rect.Min.X, trans.Rect.Max.X, trans.FromScreen(pointer.Position).X) * 2 - 1;

    public void OnPointerUp(Pointer pointer)
    {
        // Once this is false, InputController.ReadTouch ignores handlebarTilt and steers towards
        // 0.
        Input.isHandlebarPressed = false;
        OnDrag(pointer);
    }

    protected override void OnCreate() => trans = Rect;

    protected override void OnPhysicsStep() => trans.LocalRotation = Euler.Rotation(0, 0, Input.tilt * -MostTurn);
}

/*
 * Places the camera at farPosition on the first update and glides it to a station when asked. The
 * three station moves go through Move, which starts the tween or, before that first update, only
 * notes the request for OnUpdate to replay. TweenCamera starts at once and accepts any position.
 */
using Pallowen.Engine.Motion;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Game.Menus.Shell.Orbit;

/// <summary>Glides the menu's camera between its three stations: close, normal and far.</summary>
public sealed class CameraTweener : Component
{
    private const float GlideInAnimations = 1.5f;

    public Double3 closePosition, normalPosition, farPosition;

    private bool isInitialied;
    private bool toBeMovedToClose, toBeMovedToNormal, toBeMovedToFar;
    private float _toBeDelay;
    private bool _toBeBlockButtons;

    private Transform trans => Transform;

    public void MoveToClose(float delay, bool blockButtons) => Move(closePosition, ref toBeMovedToClose, delay, blockButtons);

    public void MoveToNormal(float delay, bool blockButtons) => Move(normalPosition, ref toBeMovedToNormal, delay, blockButtons);

    public void MoveToFar(float delay, bool blockButtons) => Move(farPosition, ref toBeMovedToFar, delay, blockButtons);

    public void TweenCamera(Double3 position, float delay) =>
        trans.TweenPosition(position, MenuGlobals.animationDuration * GlideInAnimations).InMenuTime(Ease.OutQuad, delay);

    protected override void OnUpdate()
    {
        if (isInitialied) return;

        trans.LocalPosition = farPosition;
        // Set before the replay, or Move would only note the request again.
        isInitialied = true;
        // With several requests waiting, close goes before normal and normal before far, with the
        // delay and blocking of the latest call.
        if (toBeMovedToClose) MoveToClose(_toBeDelay, _toBeBlockButtons);
        else if (toBeMovedToNormal) MoveToNormal(_toBeDelay, _toBeBlockButtons);
        else if (toBeMovedToFar) MoveToFar(_toBeDelay, _toBeBlockButtons);
    }

    /// <summary>
    /// The flag comes by reference, so one method can mark whichever station was asked for.
    /// </summary>
    private void Move(Double3 station, ref bool isPending, float delay, bool blockButtons)
    {
        if (!isInitialied)
        {
            (isPending, _toBeDelay, _toBeBlockButtons) = (true, delay, blockButtons);
            return;
        }

        if (blockButtons) MenuGlobals.BlockButtons(0);
        TweenCamera(station, delay);
    }
}

/*
 * Works out an inside and an outside position once in OnStart, then moves between them by tween or
 * by jump. The jumps and MoveOut use the positions kept from OnStart, so it has to run before
 * them, while MoveIn reads the public inPos at the time of the call. MoveOut can also switch the
 * object off once its slide ends, through OnMovingCompleted.
 */
using Pallowen.Engine.Motion;

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Slides its own object between a position on the screen and one off it, by a tween.</summary>
public sealed class MenuItemTweener : Component
{
    public bool startDeactive;
    public bool startOutside;
    public ScreenOrientation screenOrientation = ScreenOrientation.Left;
    public Vector3 moveUpVec = new(0, 1000, 0);
    public Vector3 moveRightVec = new(1000, 0, 0);
    public bool useGenericPositions;

    /// <summary>Where <see cref="MoveIn"/> leads, with or without <see cref="useGenericPositions"/>.</summary>
    public Double3 inPos;
    public Double3 outPos;

    private Double3 inPosition;
    private Double3 outPosition;
    private bool _deactivateLater;

    private Transform trans => Transform;

    public void MoveIn(float delay, bool activateFirst, bool blockButtons)
    {
        if (activateFirst) Object.SetActive(true);
        if (blockButtons) MenuGlobals.BlockButtons(delay);
        trans.TweenPosition(inPos, MenuGlobals.animationDuration).InMenuTime(Ease.OutCirc, delay);
    }

    public void MoveOut(float delay, bool deactivateLater)
    {
        // Kept in a field because the completion callback takes no argument; it is read when the
        // slide ends.
        _deactivateLater = deactivateLater;
        trans.TweenPosition(outPosition, MenuGlobals.animationDuration).InMenuTime(Ease.InCirc, delay)
            .OnComplete(OnMovingCompleted);
    }

    public void MoveInImmediately(bool activateFirst)
    {
        if (activateFirst) Object.SetActive(true);
        trans.LocalPosition = inPosition;
    }

    public void MoveOutImmediately() => trans.LocalPosition = outPosition;

    protected override void OnStart()
    {
        inPosition = useGenericPositions ? inPos : trans.LocalPosition;
        // An item at x = 50 that leaves to the Left by 1000 gets its outside position at x = -950.
        outPosition = useGenericPositions ? outPos : inPosition + screenOrientation.Outward(moveRightVec, moveUpVec);
        trans.LocalPosition = startOutside ? outPosition : inPosition;
        if (startDeactive) Object.SetActive(false);
    }

    private void OnMovingCompleted()
    {
        if (_deactivateLater) Object.SetActive(false);
    }
}

/*
 * Moves targetObj one step per frame toward whichever place isInside asks for, so callers only
 * flip that flag. The first update records the rest position, after OnStart has applied any notch
 * shift, scaled the speed and taken the custom distances. From then on OnUpdate compares isInside
 * with state and lets StepIn or StepOut run until StepReaches reports arrival, which snaps the
 * item onto its goal and settles state. A flip in mid-slide turns the item round from where it is.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Startup;

namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>
/// Slides an item off one edge of the screen and back, following <see cref="isInside"/>, also while the game is paused.
/// </summary>
public sealed class MenuItemMover : Component
{
    private const float UnitsPerSpeed = 360;

    public bool isAffectedByNotch;
    [Wired] public SceneObject targetObj = null!;
    public bool startOutside;
    public bool deactivateWhenOutside = true;
    public ScreenOrientation screenOrientation = ScreenOrientation.Left;
    public bool hasCustomMovement;
    public float customMoveHorizontal = 500;
    public float customMoveVertical = 200;
    public bool isInside = true;
    public Vector3 moveUpVec = new(0, 200, 0);
    public Vector3 moveRightVec = new(500, 0, 0);
    public float moveSpeed = 5;
    public MenuItemMoveState state = MenuItemMoveState.Inside;

    private readonly Vector3 upVec = Vector3.UnitY;
    private readonly Vector3 rightVec = Vector3.UnitX;
    private bool isInitialied;
    private Double3 startPosition;

    private Transform targetTrans => targetObj.Transform;
    private Transform myTrans => Transform;
    private Double3 OutsidePosition => startPosition + screenOrientation.Outward(moveRightVec, moveUpVec);

    public Transform GetTrans() => myTrans;

    protected override void OnStart()
    {
        // Scaled once here, so a moveSpeed written later must already include the factor; the
        // default 5 becomes 1800.
        moveSpeed *= UnitsPerSpeed;
        if (isAffectedByNotch && Globals.hasNotch) targetTrans.LocalPosition += new Double3(Globals.notchShiftValue, 0, 0);
        if (hasCustomMovement) (moveRightVec.X, moveUpVec.Y) = (customMoveHorizontal, customMoveVertical);
    }

    protected override void OnUpdate()
    {
        if (!isInitialied)
        {
            isInitialied = true;
            startPosition = targetTrans.LocalPosition;
            // With isInside still true, an item parked here begins to slide in within this same
            // update.
            if (startOutside) ArriveOutside();
        }

        if (isInside && state != MenuItemMoveState.Inside) StepIn();
        else if (!isInside && state != MenuItemMoveState.Outside) StepOut();
    }

    private void StepIn()
    {
        // Tested before StepReaches, which sets state to Moving; after that the item would not be
        // switched on again.
        if (state == MenuItemMoveState.Outside && deactivateWhenOutside) targetObj.SetActive(true);
        if (!StepReaches(startPosition, -screenOrientation.Outward(rightVec, upVec))) return;

        targetTrans.LocalPosition = startPosition;
        state = MenuItemMoveState.Inside;
    }

    private void StepOut()
    {
        if (StepReaches(OutsidePosition, screenOrientation.Outward(rightVec, upVec))) ArriveOutside();
    }

    /// <summary>Takes this frame's step and tells whether the goal is reached or passed.</summary>
    private bool StepReaches(Double3 goal, Vector3 direction)
    {
        state = MenuItemMoveState.Moving;
        targetTrans.Translate(direction * moveSpeed * MainManager.SmartRealTime);
        // Measures how far the item is past the goal along its direction: moving right toward 0, x
        // = -3 gives -3 and goes on, while x = 2 gives 2 and has arrived.
        return Vector3.Dot((Vector3)(targetTrans.LocalPosition - goal), direction) >= 0;
    }

    private void ArriveOutside()
    {
        targetTrans.LocalPosition = OutsidePosition;
        state = MenuItemMoveState.Outside;
        if (deactivateWhenOutside) targetObj.SetActive(false);
    }
}

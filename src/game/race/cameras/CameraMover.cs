/*
 * Places the main camera after the bike has moved. While the ride goes on, FollowTheBike smooths
 * the offsets for braking, wheelies, steering and looking aside, and adds them to parentTrans.
 * Push hands the camera to the head's rigid body, and Reset takes it back and parks the head. Once
 * the bike is halted only the field of view changes, so the camera stays with whatever holds it.
 * The sky camera is aligned last, when the pose is final.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Motion;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Controls;
using static Pallowen.Game.Race.RaceMath;

namespace Pallowen.Game.Race.Cameras;

/// <summary>Sits on the bike and makes the main camera the rider's eyes, in the saddle and when thrown out of it.</summary>
public sealed class CameraMover : Component
{
    private const float NarrowestView = 60;
    private const float WidestView = 70;
    private const float MostStrafe = 0.18f;
    private const float MostBrakeDip = 0.15f;
    private const float StrafePerLookDegree = 0.004f;

    /// <summary>
    /// Where the head waits while the camera is in the saddle, far behind the world's origin.
    /// </summary>
    private static readonly Double3 HeadParking = new(0, 5, -1000);

    /// <summary>Where the rider's eyes are on the bike.</summary>
    [Wired] public Transform parentTrans = null!;

    public float strafeDamping = 3.5f;
    public float currentFollowDistance = -1;
    /// <summary>
    /// The smoothed sideways offset. oldStrafeZ, in contrast, is only read here, as a fixed
    /// addition to the forward offset.
    /// </summary>
    public float oldStrafeX;
    public float oldStrafeZ;
    public float forwardDistance;
    public float wheelieHeightTarget;
    public float maxLookAngle = 45;
    public float currentLookAngle;
    public float targetLookAngle;

    /// <summary>The near clip while the head tumbles, and in the saddle.</summary>
    public float nearClipPlaneLow = 0.04f;
    public float nearClipPlaneHigh = 0.25f;

    private MotorMover motorMover = null!;
    private Camera mainCam = null!;
    private Transform cameraTrans = null!;
    private SceneObject headObj = null!;
    private Transform headTrans = null!;
    private RigidBody headRigid = null!;
    private Transform audioManagerTrans = null!;
    private float wheelieHeightCoeff;
    private float wheelieStrafeCoeff;

    public void LookLeft() => targetLookAngle = -maxLookAngle;

    public void LookRight() => targetLookAngle = maxLookAngle;

    public void LookForward() => targetLookAngle = 0;

    /// <summary>Throws the rider's head, and the camera with it, over the handlebar.</summary>
    public void Push()
    {
        mainCam.NearClip = nearClipPlaneLow;
        (headTrans.Position, headTrans.Rotation) = (cameraTrans.Position, cameraTrans.Rotation);
        // The head has just taken the camera's pose, so the camera joins it without a jump.
        mainCam.Object.SetParent(headObj, keepWorldPose: true);

        float steering = motorMover.GetHorizontal();
        var direction = Vector3.Normalize(new Vector3(steering * 0.2f, 0.8f, 1));
        // Grows with speed between 50 and 125 km/h, where the limits take over: 100 km/h gives
        // 20000.
        float strength = Math.Clamp(motorMover.GetSpeedKmh() * 200, 10000, 25000);
        // The push acts behind and below the camera, so it turns the head as well as throwing it.
        // The random part makes the tumble differ from crash to crash.
        var lever = new Vector3(steering, -0.5f, -2) - Rng.InsideUnitSphere() * 0.5f;
        headRigid.Walls = (GameStateManager.terrainLeftBorder, GameStateManager.terrainRightBorder);
        headRigid.AddForceAtPosition(direction * strength, cameraTrans.Position + lever);
    }

    /// <summary>Puts the camera back in the saddle.</summary>
    public void Reset()
    {
        mainCam.NearClip = nearClipPlaneHigh;
        // The camera must leave the head before the head is parked, or it would be carried off
        // with it.
        mainCam.Object.SetParent(World.Scene);
        (cameraTrans.Position, cameraTrans.Rotation) = (parentTrans.Position, parentTrans.Rotation);
        headRigid.Sleep();
        (headTrans.Position, headTrans.Rotation) = (HeadParking, Quaternion.Identity);
    }

    protected override void OnCreate()
    {
        mainCam = Camera.Main;
        mainCam.NearClip = nearClipPlaneHigh;
    }

    protected override void OnStart()
    {
        cameraTrans = mainCam.Transform;
        audioManagerTrans = AudioManager.Instance.Transform;
        // The wheelie coefficients are copied from the bike just below, so changing them there
        // later does not reach the camera.
        motorMover = Object.Require<MotorMover>();
        (wheelieHeightCoeff, wheelieStrafeCoeff) = (motorMover.wheelieCamHeightCoeff, motorMover.wheelieCamStrafeCoeff);
        headRigid = Tags.Find<RigidBody>(Tags.Head);
        (headObj, headTrans) = (headRigid.Object, headRigid.Transform);
        // Comes last because it needs the camera's and the head's transforms found above.
        Reset();
    }

    protected override void OnAfterMovement()
    {
        if (motorMover.IsHalted) mainCam.FieldOfView = Follow(mainCam.FieldOfView, NarrowestView, 10);
        else FollowTheBike();

        // The shaker's own turn came before this one, and a sky that is a frame late slips against the road.
        motorMover.cameraShaker.AlignSkyCamera();
    }

    private void FollowTheBike()
    {
        forwardDistance = NextForwardDistance();
        wheelieHeightTarget = NextHeight();
        // Looking aside also shifts the eyes: 45 degrees add 0.18, as much as the strongest
        // steering. The angle is still last frame's, as it moves on in the next step.
        oldStrafeX = Follow(oldStrafeX, StrafeTarget() + currentLookAngle * StrafePerLookDegree, strafeDamping);
        currentLookAngle = Follow(currentLookAngle, targetLookAngle, 4);
        // Widens with speed, from 60 degrees to 70 at about 300 units a second.
        mainCam.FieldOfView = Math.Clamp(motorMover.curSpeed * 0.0333f + NarrowestView, NarrowestView, WidestView);

        var blended = Quaternion.Lerp(cameraTrans.Rotation, parentTrans.Rotation, Scalar.Clamp01(strafeDamping * Time.Delta));
        // Pitch and roll trail the bike, but yaw is replaced by the look angle, so the bike's own
        // yaw does not turn the view.
        cameraTrans.Rotation = Euler.Rotation(Euler.Angles(blended) with { Y = currentLookAngle });

        // A wider view would shrink the cockpit, so the rider tucks in to match.
        float ahead = oldStrafeZ + forwardDistance + (mainCam.FieldOfView - NarrowestView) / 120;
        // The offsets run along the world's axes and do not turn with the bike's lean or wheelie.
        cameraTrans.Position = parentTrans.Position + new Vector3(oldStrafeX, wheelieHeightTarget, ahead);
        if (GameStateManager.IsRiding) audioManagerTrans.LocalPosition = cameraTrans.LocalPosition;
    }

    private float NextForwardDistance()
    {
        // Tested before the brake, so braking does not move the rider while a wheelie is being
        // prepared.
        if (motorMover.wheelieState == WheelieState.Preparing) return Follow(forwardDistance, 0.06f, 3);
        if (!InputController.Instance.brakePressed) return Follow(forwardDistance, 0, 0.5f);

        // Braking of 50 at 100 km/h aims at 0.05, and MostBrakeDip caps it. The rider is thrown
        // forward at a rate of 4.5 but settles back at only 0.5.
        return Follow(
            forwardDistance, MathF.Min(GameStateManager.braking * motorMover.GetSpeedKmh() * 0.00001f, MostBrakeDip), 4.5f);
    }

    /// <summary>
    /// The rider crouches by 0.1 before the lift, then rises with the angle. After the wheelie the
    /// lower rate lets the eyes sink more gently than they rose.
    /// </summary>
    private float NextHeight() => motorMover.wheelieState switch
    {
        WheelieState.Preparing => Follow(wheelieHeightTarget, -0.1f, 3),
        WheelieState.Wheeling => Follow(wheelieHeightTarget, motorMover.curWheelieValue * wheelieHeightCoeff, 6),
        _ => Follow(wheelieHeightTarget, motorMover.curWheelieValue * wheelieHeightCoeff, 2),
    };

    /// <summary>In a wheelie the rider leans out to see past the front of the bike.</summary>
    private float StrafeTarget()
    {
        float strafe = Math.Clamp(motorMover.curStrafe, -MostStrafe, MostStrafe);
        if (motorMover.wheelieState != WheelieState.Wheeling) return strafe;

        // Only steering is held to MostStrafe. With a coefficient of 0.01, 36 degrees lean the
        // rider out by 0.36, towards the side fixed when the wheelie began; steering the other way
        // cannot reduce that.
        float leanOut = motorMover.curWheelieValue * wheelieStrafeCoeff;
        return motorMover.isWheelingRight ? MathF.Max(strafe, leanOut) : MathF.Min(strafe, -leanOut);
    }
}

/*
 * Runs one pooled traffic vehicle from Activate until Deactivate parks it again. SetMotor must
 * come before Activate, which reads the bike's top speed. OnUpdate moves the vehicle by curSpeed
 * and slides it across during a lane change, while OnPhysicsStep decides: it retires vehicles out
 * of range, scores close passes, sets the speed and starts lane changes. The two loops share
 * curSpeed, trafficState and the lane ids. Oncoming vehicles hold their speed and lane; only those
 * going the rider's way go through Drive.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.RaceUi;
using static Pallowen.Game.Race.RaceMath;

namespace Pallowen.Game.Race.Traffic;

/// <summary>One vehicle of the traffic: it drives, keeps its distance, changes lane and notices the bike passing close.</summary>
public sealed partial class TrafficMover : Component
{
    public const int NoLane = -1;

    /// <summary>The widest gap between the bike and a vehicle that still makes a close pass.</summary>
    public const float ClosePassGap = 1;

    private const float OncomingKmh = 50;
    private const float FollowingDistance = 40;
    private const float FallBackKmh = 3;
    private const float HazardBrakingKmh = 30;
    private const float HornReach = 50;

    private static readonly Double3 Parking = new(0, 0, -5000);

    /// <summary>
    /// Must not be zero, because OnCreate stores its inverse.
    /// </summary>
    public float wheelRadiusForHighGfx = 1;
    public List<Transform> wheelsForHighGfx = [];
    public HornType hornType;
    public float halfWidth = 1.5f;

    /// <summary>Half its length.</summary>
    public float frontLength = 5;

    public float deactivationBackDistance = 50;
    public float deactivationForwardDistance = 450;
    public float laneChangeSpeed = 0.8f;

    /// <summary>A lane change starts only while the vehicle is between these two distances ahead of the bike.</summary>
    public float laneChangeMinDistance = 20;
    public float laneChangeMaxDistance = 120;

    /// <summary>
    /// From 0 to 1, worked out afresh by KeepDistance in each step; Drive lights the stop lamps
    /// from it.
    /// </summary>
    public float brakeVal;
    public float brakePower;
    public float throttleVal;
    public float throttleDamping = 10;
    public float throttlePower = 16;
    public float targetSpeed;
    public float curSpeed;

    public int trafficIndex;
    public bool isActive;

    /// <summary>Oncoming.</summary>
    public bool isOnOppositeLane;

    public bool hasBeenHit;
    public bool hasGivenOvertakeScore;
    /// <summary>
    /// Permission for one lane change: StartChangingLane uses it up, and the rider's horn can grant
    /// it again.
    /// </summary>
    public bool canChangeLane;
    public int laneId;

    /// <summary>The lane that it is changing to.</summary>
    public int occupyingLaneId = NoLane;
    public float occupyingLaneX;
    public TrafficState trafficState;

    private float oneOverWheelRadiusForHighGfx;
    private float motorHalfWidth;
    private MotorMover motorMover = null!;
    private Transform trans = null!;

    private static TrafficManager Traffic => TrafficManager.Instance;

    public float GetPosX() => (float)trans.LocalPosition.X;

    public float GetPosZ() => (float)trans.LocalPosition.Z;

    /// <summary>
    /// A vehicle changing from lane 1 to lane 2 holds both until it arrives. NoLane is ruled out
    /// first, or it would match every vehicle that is not changing lane.
    /// </summary>
    public bool Occupies(int lane) => lane != NoLane && (lane == laneId || lane == occupyingLaneId);

    public void SetMotor(MotorMover mm) => (motorMover, motorHalfWidth) = (mm, mm.halfWidth);

    public void Activate(int idLane, bool isOppositeLane, float pos_x, float pos_y, double pos_z, bool canChangeLane)
    {
        (laneId, isOnOppositeLane, this.canChangeLane) = (idLane, isOppositeLane, canChangeLane);
        (occupyingLaneId, occupyingLaneX, trafficState) = (NoLane, 0, TrafficState.GoingForward);
        signalBlinkTime = Rng.Range(0.25f, 0.45f);
        // The random upper limit spreads out where vehicles change lane. Setting the lower one
        // again undoes the 0 that a horn may have left in an earlier run.
        if (canChangeLane) (laneChangeMinDistance, laneChangeMaxDistance) = (20, Rng.Range(60f, 150f));
        hasGivenOvertakeScore = hasBeenHit = false;
        throttleVal = brakeVal = 0;

        trans.LocalPosition = new Double3(pos_x, pos_y, pos_z);
        trans.LocalRotation = Euler.Rotation(0, isOppositeLane ? 180 : 0, 0);
        // Vehicles going the rider's way draw a whole number from a fifth to a half of the bike's
        // top speed: with a maxSpeed of 60, from 12 to 29.
        targetSpeed = curSpeed =
            isOppositeLane ? Kmh(OncomingKmh) : Rng.Range((int)(0.2f * motorMover.maxSpeed), (int)(0.5f * motorMover.maxSpeed));

        // Both calls read isOnOppositeLane, so they must follow its assignment above.
        ResetLights();
        CastShadow();
        Object.SetActive(true);
        isActive = true;
        Traffic.activeTrafficVehicleCount++;
    }

    /// <summary>
    /// Pass true only for a vehicle that Activate has counted, or the active count no longer
    /// matches the road.
    /// </summary>
    public void Deactivate(bool decreaseVehicleCount)
    {
        trans.LocalPosition = Parking;
        Object.SetActive(false);
        isActive = false;
        if (decreaseVehicleCount) Traffic.activeTrafficVehicleCount--;
    }

    public void StartChangingLane(int targetLaneId, float targetX)
    {
        (occupyingLaneId, occupyingLaneX, canChangeLane, trafficState) =
            (targetLaneId, targetX, false, TrafficState.ChangingLane);
        // Faster vehicles cross faster: a curSpeed of 20 gives 0.59. The result is capped at 1.2.
        laneChangeSpeed = Math.Clamp(curSpeed * 0.003f + 0.53f, 0.5f, 1.2f);
    }

    protected override void OnCreate()
    {
        trans = Transform;
        oneOverWheelRadiusForHighGfx = 1 / wheelRadiusForHighGfx;
        brakePower = Kmh(150);
        targetSpeed = curSpeed = Kmh(OncomingKmh);
        FindLights();
    }

    protected override void OnUpdate()
    {
        if (!isActive || motorMover.IsHalted) return;

        float travel = curSpeed * Time.Delta;
        // The step is along the road and not along the vehicle's own heading, so oncoming traffic
        // needs the minus.
        trans.LocalPosition += new Double3(0, 0, isOnOppositeLane ? -travel : travel);
        if (trafficState == TrafficState.ChangingLane) MoveAcross();
        foreach (var wheel in wheelsForHighGfx)
        {
            // Distance over radius is the angle in radians: a travel of 0.5 on a radius of 1 turns
            // the wheel by about 28.6 degrees. Oncoming vehicles need no minus, as their whole
            // body is turned round.
            wheel.Rotate(travel * oneOverWheelRadiusForHighGfx * Scalar.RadiansToDegrees, 0, 0);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!isActive || !GameStateManager.IsRiding) return;

        // Subtracted before narrowing to float, so the small difference stays exact even far down
        // the road.
        var fromBike = (Vector3)(trans.LocalPosition - motorMover.GetPosition());
        float ahead = fromBike.Z;
        if (ahead < -deactivationBackDistance || ahead > deactivationForwardDistance)
        {
            Deactivate(true);
            // The vehicle is parked now, so the steps below must not run on it.
            return;
        }

        UpdateTunnelLights();
        if (!isOnOppositeLane) BlinkSignals();
        TestClosePass(fromBike);
        if (isOnOppositeLane) WarnWrongWayRider(ahead);
        else Drive(ahead);
        FadeGroundLight(ahead);
    }

    private void TestClosePass(Vector3 fromBike)
    {
        // The window opens once the vehicle's centre is more than 2 behind the bike. With a
        // frontLength of 5 it covers -8.5 to -2.
        bool isJustBehind = fromBike.Z < -2 && fromBike.Z + frontLength > -3.5f;
        // The centres must be closer than both half widths plus the allowed gap.
        if (hasGivenOvertakeScore || !isJustBehind || MathF.Abs(fromBike.X) >= halfWidth + motorHalfWidth + ClosePassGap) return;
        // Leaves the flag unset, so a rider who gains speed within the window can still score.
        if (GameStateManager.gameMode == GameMode.Relax || motorMover.GetSpeedKmh() <= GameStateManager.minOvertakeSpeed) return;

        AudioManager.Instance.PlayTrafficPass();
        hasGivenOvertakeScore = true;
        GameManager.Instance.CloseCall(isLeft: fromBike.X < 0);
        InGameHUDManager.Instance.ProcessQuest(QuestType.Q_Overtake, 1, 0);
    }

    private void Drive(float ahead)
    {
        // Must come first, because the stop lamps show the brakeVal that it sets.
        KeepDistance();
        ShowStopLights(brakeVal >= 0.01f);

        // Trucks ignore the horn, and so does a vehicle already changing lane.
        bool givesWay = hornType != HornType.Truck && trafficState == TrafficState.GoingForward;
        if (givesWay && motorMover.isHorning && MathF.Abs(ahead) < HornReach && motorMover.laneId == laneId)
        {
            (canChangeLane, laneChangeMinDistance, laneChangeMaxDistance) = (true, 0, 150);
        }

        // Tried again in every step while the vehicle is in range, until a change starts. After a
        // horn the range is 0 to 150, so the vehicle must still be ahead of the bike.
        if (canChangeLane && ahead > laneChangeMinDistance && ahead < laneChangeMaxDistance) TryChangingLane();
    }

    private void KeepDistance()
    {
        // Measured from the front bumper and with both lane ids, so a vehicle in mid-change minds
        // the traffic in either lane.
        Traffic.GetFrontVehicleDistanceAndSpeed(
            trafficIndex, laneId, occupyingLaneId, trans.LocalPosition.Z + frontLength, out float gap,
            out float leader, out bool isInside);
        brakeVal = throttleVal = 0;
        if (hasBeenHit)
        {
            // Repeated in every step, because the end of a lane change clears both signals.
            isSignalingLeft = isSignalingRight = true;
            brakeVal = 1;
            curSpeed = MathF.Max(0, curSpeed - Kmh(HazardBrakingKmh) * Time.Delta);
        }

        // Slightly slower than the leader, so that the gap opens again, but never below zero.
        float fallingBack = MathF.Max(0, leader - Kmh(FallBackKmh));
        if (isInside)
        {
            curSpeed = fallingBack;
        }
        else if (gap < FollowingDistance)
        {
            // Braking grows as the gap shrinks: 0 at 40, 0.65 at 20 and full below about 9.2.
            brakeVal = Scalar.Clamp01(1.3f - 0.0325f * gap);
            // The lower bound keeps the vehicle from braking below the fall-back speed, and lifts
            // a slower one up to it.
            curSpeed = MathF.Max(fallingBack, curSpeed - brakeVal * brakePower * Time.Delta);
        }
        else
        {
            // With a step of 0.02 s throttleVal is 0.2 and the speed rises by 0.064, up to
            // targetSpeed.
            throttleVal = MathF.Min(1, throttleDamping * Time.Delta);
            curSpeed = MathF.Min(targetSpeed, curSpeed + throttleVal * throttlePower * Time.Delta);
        }
    }

    private void TryChangingLane()
    {
        var lanes = Traffic.activeTrafficSegment.LanesFor(oncoming: false);
        if (lanes.Count < 2) return;

        // Keeps the target within the list: of three lanes, lane 0 goes up, lane 2 goes down and
        // lane 1 picks at random.
        bool goesUp = laneId == 0 || (laneId < lanes.Count - 1 && Rng.Range(0, 2) == 0);
        int target = laneId + (goesUp ? 1 : -1);
        // Gives up for this step only; the next one draws a side again.
        if (!Traffic.IsLaneAvailableOnPoint(target, false, trans.LocalPosition.Z)) return;

        StartChangingLane(target, lanes[target]);
        // Needs the occupyingLaneId that StartChangingLane has just set.
        if (SideOfLaneChange() > 0) isSignalingRight = true;
        else isSignalingLeft = true;
    }

    /// <summary>1 to the right, -1 to the left, 0 when it is in that lane already.</summary>
    private int SideOfLaneChange() => Math.Sign(occupyingLaneId - laneId) * (Traffic.activeTrafficSegment.IsMirrored ? -1 : 1);

    private void MoveAcross()
    {
        int side = SideOfLaneChange();
        trans.LocalPosition += new Double3(side * laneChangeSpeed * Time.Delta, 0, 0);
        // Positive while the target is still ahead in the direction of travel. Moving left to x 2,
        // a vehicle at 2.5 gives 0.5 and goes on; at 1.9 it gives -0.1 and has arrived.
        if ((occupyingLaneX - trans.LocalPosition.X) * side > 0) return;

        // Removes the overshoot. With side 0 the change ends at once, without a jump.
        if (side != 0) trans.LocalPosition = trans.LocalPosition with { X = occupyingLaneX, Y = 0 };
        (laneId, occupyingLaneId, trafficState) = (occupyingLaneId, NoLane, TrafficState.GoingForward);
        isSignalingLeft = isSignalingRight = false;
    }
}

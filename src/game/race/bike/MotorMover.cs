using Pallowen.Engine.Graphics;
using Pallowen.Engine.Motion;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Race.Cameras;
using Pallowen.Game.Race.Controls;
using Pallowen.Game.Race.Traffic;
using Pallowen.Game.RaceUi;
using static Pallowen.Game.Race.RaceMath;

namespace Pallowen.Game.Race.Bike;

/// <summary>The player's motorcycle. Its speeds are in world units a second unless their names say km/h.</summary>
public sealed partial class MotorMover : Component
{
    private const float StartLaneX = 1.48092f;
    private const float BaseSpeedKmh = 20;
    private const float StoppedKmh = 3;
    private const float DragKmh = 3;
    private const float StrafePerLean = 0.8f;
    private const float BankPerLean = 0.8f;
    private const float MostHandleTurn = 10;

    public float halfWidth = 2;

    /// <summary>From the bike's origin to its nose.</summary>
    public float frontLength = 17;

    [Wired] public Transform handleWheelTrans = null!;
    public bool rotateHandleAroundZ;

    /// <summary>The sideways movement of the last frame.</summary>
    public float curStrafe;

    public float curSpeed = 8;

    /// <summary>Braking and drag never take the bike below this.</summary>
    public float baseSpeed;

    public float maxSpeed;
    public float maxAcceleration;
    public float handling;
    public float braking;
    public int laneId;
    public bool isOnOppositeLane;

    /// <summary>The lean, positive to the right, from which both the sideways speed and the bank follow.</summary>
    public float curMotorRotation;

    public float motorRotationDamping = 10;

    /// <summary>The share of the acceleration that steering at speed leaves.</summary>
    public float curTiltEffectOnSpeed;

    /// <summary>1 while accelerating, 0 while coasting, -1 while braking.</summary>
    public float vertical;

    public float handleRotateAmount;
    public float quarterWidth;

    /// <summary>Where the bike stands on the road, before a wheelie lifts it.</summary>
    public Double3 lastLocalPos;

    public Transform trans = null!;
    public CameraShaker cameraShaker = null!;
    public CameraMover cameraMover = null!;

    private Camera mainCam = null!;
    private Collider collider = null!;

    /// <summary>The centre of the lane in which a ride starts, and goes on after a crash.</summary>
    public static float StartX => Globals.driveOnLeft ? -StartLaneX : StartLaneX;

    /// <summary>The ride is over and nothing moves. Behind the results, though, a bike that is still upright rides on.</summary>
    public bool IsHalted => IsFinished && (isCrashed || !Hud.isPanelGameOverActive);

    public float SidewaysSpeed => curMotorRotation * StrafePerLean;

    /// <summary>The sideways speed that full steering would come to.</summary>
    public float FullSidewaysSpeed => FullLean * StrafePerLean;

    private float FullLean => (handling * 0.002f + (curSpeed - 15) * 0.1f + 10) * (IsWheeling ? WheelieLean : 1);

    private static InputController Input => InputController.Instance;
    private static InGameHUDManager Hud => InGameHUDManager.Instance;
    private static AudioManager Audio => AudioManager.Instance;
    private static bool IsFinished => !GameStateManager.IsRiding;

    public static float TopSpeedKmh(float power) => power * 0.9f + 84;

    public float GetMaxSpeed() => maxSpeed;

    public float GetSpeedMs() => curSpeed;

    public float GetSpeedKmh() => ToKmh(curSpeed);

    public Double3 GetPosition() => trans.Position;

    public float GetPosX() => (float)GetPosition().X;

    public float GetPosZ() => (float)GetPosition().Z;

    public float GetHalfWidth() => halfWidth;

    public float GetFrontLength() => frontLength;

    public float GetHorizontal() => Input.tilt;

    public float GetVertical() => vertical;

    /// <summary>Nothing to do: the sideways speed follows from the lean.</summary>
    public void ResetStrafeSpeed() { }

    protected override void OnCreate()
    {
        trans = Transform;
        lastLocalPos = trans.LocalPosition;
        quarterWidth = halfWidth * 0.5f;
        collider = Object.Require<Collider>();
        mainCam = Camera.Main;
        cameraMover = Object.Require<CameraMover>();
        cameraShaker = mainCam.Object.Require<CameraShaker>();
        allRenderers = [.. Object.GetAllInTree<Renderer>()];

        curSpeed = baseSpeed = Kmh(BaseSpeedKmh);
        curRpm = MinEngineRPM;
        ReadPerformance();
        PutOnGloves();
        LoadEngineSound();
    }

    protected override void OnStart()
    {
        SetUpLights();
        StartEngineSound();
    }

    protected override void OnUpdate()
    {
        UpdateMaxVolume();
        isScrapingLeft = isScrapingRight = false;
        if (IsFinished) WindDownEngineSound();
        if (IsHalted) return;
        if (IsFinished) EndWheelie();

        trans.LocalPosition = lastLocalPos;
        HandleRoadEdges();
        if (isCrashed) return;

        curTiltEffectOnSpeed = 1 - MathF.Min(GetSpeedKmh() / 200, 1) * MathF.Abs(Input.tilt);
        HandleSpeed();
        HandleGear();
        HandleEngineSimulation();
        RecoverFromHit();
        Lean();
        Move();
        HandleWheelie();
        Pose();
        HandleEngineSound();
        ShakeCamera();
        if (IsFinished || GetSpeedKmh() >= StoppedKmh) return;

        isCrashed = true;
        ResetMotor(isResuming: false);
    }

    protected override void OnPhysicsStep()
    {
        if (IsFinished) return;

        MoveHands();
        UpdateLights();
        UpdateDashboard();
        FindLane();
    }

    // Read at creation, since the traffic sizes itself by the top speed before the bike has started.
    private void ReadPerformance()
    {
        var bike = MotorManager.Selected;
        maxSpeed = Kmh(TopSpeedKmh(bike.Power));
        maxAcceleration = maxSpeed * (FinalGearRatio * EngineTorqueConstant * mSpeedTorqueCoeff) / 140;
        handling = bike.Handling * 5 + 300;
        braking = Kmh(bike.Braking * 0.55f + 12);
    }

    private void HandleSpeed()
    {
        if (Input.brakePressed && curSpeed > baseSpeed)
        {
            vertical = -1;
            SlowDown(braking * Time.Delta * (IsWheeling ? WheelieBraking : 1));
        }
        else if (!Input.gasPressed || changingGear || !canPlayHit || hasHitVehicle)
        {
            vertical = 0;
        }
        else
        {
            float pull = (1 - 0.7f * curSpeed / maxSpeed) * mEngineProducedTorque * GearRatio[curGear] * maxAcceleration;
            curSpeed += pull * Time.Delta * curTiltEffectOnSpeed * (IsWheeling ? WheelieAcceleration : 1);
            curSpeed = MathF.Min(curSpeed, maxSpeed);
            vertical = 1;
        }

        if (curSpeed > baseSpeed && !changingGear) SlowDown(Kmh(DragKmh) * Time.Delta);
    }

    private void SlowDown(float loss) => curSpeed = MathF.Max(baseSpeed, curSpeed - loss);

    private void Lean()
    {
        curMotorRotation = Follow(curMotorRotation, Input.tilt * FullLean, motorRotationDamping);

        // For a moment the bike cannot lean back into the vehicle that it has just bumped.
        if (hasHitVehicle && vehicleHitLocation == HitLocation.Left) curMotorRotation = MathF.Min(curMotorRotation, 0);
        if (hasHitVehicle && vehicleHitLocation == HitLocation.Right) curMotorRotation = MathF.Max(curMotorRotation, 0);
    }

    private void Move()
    {
        curStrafe = SidewaysSpeed * Time.Delta;
        var to = trans.LocalPosition + new Vector3(curStrafe, 0, curSpeed * Time.Delta);
        double x = Math.Clamp(to.X, GameStateManager.terrainLeftBorder - 1, GameStateManager.terrainRightBorder + 1);
        trans.LocalPosition = lastLocalPos = to with { X = x };
    }

    private void Pose()
    {
        trans.LocalRotation = Euler.Rotation(-curWheelieValue, 0, -curMotorRotation * BankPerLean);
        trans.LocalPosition -= new Double3(0, wheeliePos.Position.Y, 0);

        handleRotateAmount = Follow(handleRotateAmount, Input.tilt * MostHandleTurn, 10);
        handleWheelTrans.LocalAngles = (rotateHandleAroundZ ? Vector3.UnitZ : Vector3.UnitY) * handleRotateAmount;
    }

    private void FindLane()
    {
        var road = TrafficManager.Instance.activeTrafficSegment;
        float x = (float)trans.LocalPosition.X, halfLane = road.laneWidth / 2;
        bool isAcross = road.hasOppositeLanes && x < road.lanes[0] - halfLane;

        // Both lists run outwards from the middle of a two-way road.
        var lanes = isAcross ? road.oppositeLanes : road.lanes;
        laneId = 0;
        while (laneId < lanes.Count - 1 && (isAcross ? x <= lanes[laneId] - halfLane : x >= lanes[laneId] + halfLane)) laneId++;

        isOnOppositeLane = isAcross != road.IsMirrored;
    }
}

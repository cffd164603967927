using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Race.Traffic;
using static Pallowen.Game.Race.RaceMath;

namespace Pallowen.Game.Race.Bike;

public sealed partial class MotorMover
{
    // In km/h: what a bump costs, and the difference in speed above which it is a crash.
    private const float EdgeHitLoss = 13;
    private const float BackHitLoss = 13;
    private const float SideHitLoss = 4;
    private const float CrashSpeedDifference = 50;

    private const float HitClearance = 0.1f;
    private const float HitRecoverySeconds = 0.5f;
    private const float BlinkSeconds = 0.12f;
    private const int BlinkCount = 14;

    /// <summary>Crashed or stopped, and waiting to be put back on the road.</summary>
    public bool isCrashed;

    /// <summary>False from a hit of the road's edge until the bike is well clear of it; the throttle is dead meanwhile.</summary>
    public bool canPlayHit = true;

    public bool hasHitVehicle;
    public HitLocation vehicleHitLocation = HitLocation.Back;
    public bool isScrapingLeft;
    public bool isScrapingRight;

    private float vehicleHitTimer;
    private float curShakeWithBrake;
    private List<Renderer> allRenderers = [];

    public void Crash()
    {
        if (IsFinished) return;

        isCrashed = true;
        Hud.HandleGameOver();
        cameraMover.Push();
        GameManager.Instance.speedOnCrash = GetSpeedKmh();
        Hud.StartCrashEffect();
        Hud.ProcessQuest(QuestType.Q_Crash, 1, 0);
        Audio.PlayCarCrash();
        PlayerStats.lifetimeCrashes++;
        if (!Input.everBrakePressedInGame) Globals.needToShowTutorialBrake = true;
        ShowBike(false);
    }

    /// <summary>Puts the bike back on the road; unless it resumes a ride as it was, it starts off slowly and blinking.</summary>
    public void ResetMotor(bool isResuming)
    {
        EndWheelie();
        curWheelieValue = 0;
        ShowBike(true);
        if (isCrashed)
        {
            PlaceAt(StartX, trans.LocalPosition.Z);
            collider.RestartSweep();
            cameraMover.Reset();
            isCrashed = false;
        }

        Hud.EndCrashEffects();
        if (isResuming) return;

        RestartEngine();
        BlinkMotor();
    }

    public void BlinkMotor() => StartRoutine(StartBlinking());

    /// <summary>While the bike blinks, traffic passes through it and the road's edges do not throw it.</summary>
    public IEnumerator<Wait> StartBlinking()
    {
        GameStateManager.motorState = MotorState.Blinking;

        // Each wait counts from the start, or they would all be rounded up to whole frames.
        double start = Time.Now;
        for (int blink = 1; blink <= BlinkCount + 1; blink++)
        {
            yield return Wait.Seconds((float)(start + blink * BlinkSeconds - Time.Now));
            ShowBike(blink % 2 == 0 || blink > BlinkCount || IsFinished);
        }

        GameStateManager.motorState = MotorState.Going;
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (IsFinished || GameStateManager.motorState == MotorState.Blinking || other.Tag != Tags.TrafficVehicle) return;

        // Judged by where the two stood when they first touched: a fast bike may be right through the vehicle by now.
        var tm = other.Require<TrafficMover>();
        var offset = collider.ContactOffset;
        float vehicleNose = offset.Z + tm.frontLength;

        if (tm.isOnOppositeLane) Crash();
        else if (vehicleNose < 0) tm.Deactivate(true);
        else if (curSpeed > tm.curSpeed + Kmh(CrashSpeedDifference)) Crash();
        else HitTrafficSlowly(tm, vehicleNose < frontLength ? SideHitLoss : BackHitLoss, offset);
    }

    /// <summary>Takes the vehicle's speed, less that many km/h, and moves the bike clear of it.</summary>
    /// <param name="firstTouch">Where the vehicle stood then, seen from the bike; by default, where it stands now.</param>
    private void HitTrafficSlowly(TrafficMover tm, float speedDecrease, Vector3? firstTouch = null)
    {
        cameraShaker.CrashWithSpeed(GetSpeedKmh());
        Audio.PlayCarImpact();
        Audio.PlayHorn(tm.hornType);
        hasHitVehicle = tm.hasBeenHit = true;
        curSpeed = MathF.Max(0, tm.curSpeed - Kmh(speedDecrease));

        var (bike, vehicle) = (GetPosition(), tm.Transform.Position);
        var offset = firstTouch ?? (Vector3)(vehicle - bike);
        float beside = tm.halfWidth + halfWidth + HitClearance;
        vehicleHitLocation = frontLength / 2 < offset.Z - tm.frontLength ? HitLocation.Back
            : offset.X < 0 ? HitLocation.Right
            : HitLocation.Left;
        if (vehicleHitLocation == HitLocation.Back) PlaceAt(bike.X, vehicle.Z - tm.frontLength - frontLength - HitClearance);
        else PlaceAt(vehicle.X + (vehicleHitLocation == HitLocation.Right ? beside : -beside), bike.Z);

        collider.RestartSweep();
        EndWheelie();
    }

    private void RecoverFromHit()
    {
        if (!hasHitVehicle) return;

        vehicleHitTimer += Time.Delta;
        if (vehicleHitTimer >= HitRecoverySeconds) (hasHitVehicle, vehicleHitTimer) = (false, 0);
    }

    private void HandleRoadEdges()
    {
        float left = GameStateManager.terrainLeftBorder, right = GameStateManager.terrainRightBorder;
        double x = trans.LocalPosition.X;
        if (x > left + 2 * halfWidth && x < right - 2 * halfWidth) canPlayHit = true;

        if (x > right - quarterWidth) isScrapingRight = HitEdge(right - quarterWidth) && Input.tilt > 0;
        else if (x < left + quarterWidth) isScrapingLeft = HitEdge(left + quarterWidth) && Input.tilt < 0;

        if (!IsFinished && (isScrapingLeft || isScrapingRight)) Audio.PlayMetalScrapeLoop();
        else Audio.StopMetalScrapeLoop();
    }

    /// <returns>Whether the bike is still up, with something there to scrape along.</returns>
    private bool HitEdge(float edgeX)
    {
        if (GetSpeedKmh() > GameStateManager.minOvertakeSpeed && GameStateManager.motorState == MotorState.Going && !IsFinished)
        {
            Crash();
            return false;
        }

        EndWheelie();
        PlaceAt(edgeX, trans.LocalPosition.Z);
        if (canPlayHit)
        {
            Audio.PlayCarImpact();
            canPlayHit = false;
            SlowDown(Kmh(EdgeHitLoss));
            cameraShaker.CrashWithSpeed(GetSpeedKmh());
        }

        return !GameStateManager.isInCrossroad;
    }

    private void PlaceAt(double x, double z) => trans.LocalPosition = lastLocalPos = new Double3(x, 0, z);

    private void ShowBike(bool shown)
    {
        foreach (var renderer in allRenderers) renderer.Enabled = shown;
    }

    private void ShakeCamera()
    {
        curShakeWithBrake = Input.brakePressed ? Follow(curShakeWithBrake, (GetSpeedKmh() - BaseSpeedKmh) * 5, 1) : 0;
        cameraShaker.ShakeWithSpeed(curShakeWithBrake + GetSpeedKmh());
    }
}

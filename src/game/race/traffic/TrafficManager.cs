/*
 * Builds the vehicle pool in OnStart from the templates of MainTrafficManager, then does nothing
 * on physics steps until the warm-up is over and the player is riding. Each step after that
 * advances the target count, refills the road if it is empty, and lets TryRespawn add a vehicle,
 * first at shrinking intervals and later on every step. TryRespawn picks an inactive vehicle, a
 * direction and a free lane, and hands them to the vehicle's mover. Vehicles are reused through
 * their isActive flag, and no more are spawned during the ride.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Game.Race.Traffic;

/// <summary>Owns a fixed pool of vehicles, and decides how many are on the road and where the next one joins it.</summary>
public sealed partial class TrafficManager : SingleInstance<TrafficManager>
{
    private const float UsualRespawnDistance = 250;
    private const float RespawnTimeStep = 0.2f;
    private const int RelaxDensityPerVehicle = 6;

    private static readonly float[] EmptyRoadDistances = [100, 130, 160, 190, 220];
    /// <summary>
    /// The steps of 30 are shorter than the frontLength plus 30 that IsLaneAvailableOnPoint asks
    /// for, so neighbours going the same way do not fit in one lane.
    /// </summary>
    private static readonly Double3 WarmUpPosition = new(0, 100, 100);

    /// <summary>The interval between tries has shrunk to nothing: there is one on every step.</summary>
    public bool forceRespawn;

    public float trafficRespawnTime = 3;
    public float trafficRespawnDistance = UsualRespawnDistance;
    public float targetTrafficCountChangeTime = 20;
    public TrafficSegment activeTrafficSegment = new();
    public List<TrafficVehicle> trafficVehicles = [];
    public int activeTrafficVehicleCount;
    public int targetTrafficVehicleCount;
    public int maxNumberOfTrafficVehicles = 15;
    public int minNumberOfTrafficVehicles = 5;

    private float elapsedRespawnTime;
    private float elapsedTargetTrafficCountChangeTime;
    private int randChangeLaneCount;
    private int curChangeLaneNo;
    private MotorMover motorMover = null!;

    /// <summary>
    /// An unknown name keeps the current segment. The density limits are worked out in OnStart, so
    /// a later change affects the choice of lanes but not the limits.
    /// </summary>
    public void SetTrafficSegment(string name) =>
        activeTrafficSegment =
            MainTrafficManager.Instance.trafficSegmentTypes.Find(s => s.segmentName == name) ?? activeTrafficSegment;

    public TrafficSegment GetTrafficSegment() => activeTrafficSegment;

    /// <summary>
    /// Starts at a random vehicle and goes round the pool once; null means that all are on the
    /// road.
    /// </summary>
    public TrafficVehicle? GetRandomInactiveCar()
    {
        int first = Rng.Range(0, trafficVehicles.Count);
        for (int i = 0; i < trafficVehicles.Count; i++)
        {
            var vehicle = trafficVehicles[(first + i) % trafficVehicles.Count];
            if (!vehicle.trafficMover.isActive) return vehicle;
        }

        return null;
    }

    /// <summary>Shows every vehicle once, out of the way, so that none stalls the ride when it first appears.</summary>
    public IEnumerator<Wait> WarmUpTraffic()
    {
        foreach (var vehicle in trafficVehicles)
        {
            vehicle.trans.LocalPosition = WarmUpPosition;
            vehicle.obj.SetActive(true);
            yield return Wait.Seconds(0.0005f);
            vehicle.trafficMover.Deactivate(false);
        }

        // Lets OnPhysicsStep begin its work. The flag is static, so a later OnStart skips the
        // warm-up while it remains set.
        GameStateManager.trafficWarmedUp = true;
    }

    protected override void OnStart()
    {
        // Must come first: SetDensityLimits reads the bike's top speed, and FillPool hands the
        // bike to each vehicle.
        motorMover = Tags.Find<MotorMover>(Tags.Motor);
        DrawNextLaneChanger();
        SetDensityLimits();
        FillPool();
        // The wait starts as already served, so the first timed try comes as soon as riding
        // begins.
        elapsedRespawnTime = trafficRespawnTime;
        if (!GameStateManager.trafficWarmedUp) StartRoutine(WarmUpTraffic());
    }

    protected override void OnPhysicsStep()
    {
        if (!GameStateManager.IsRiding || !GameStateManager.trafficWarmedUp) return;

        StepTargetCount();
        if (activeTrafficVehicleCount == 0) FillEmptyRoad();
        if (forceRespawn) TryRespawn();
        else RespawnWhenDue();
    }

    // A slow bike meets vehicles less often, so it gets more of them.
    private void SetDensityLimits()
    {
        var road = activeTrafficSegment;
        int lanes = road.lanes.Count + (road.hasOppositeLanes ? road.oppositeLanes.Count : 0);
        int extra = RaceMath.ToKmh(motorMover.maxSpeed) switch { < 150 => 3, < 200 => 2, < 250 => 1, <= 299 => 0, _ => -1 };
        // Three lanes each way and a top speed of 220 km/h give 6 lanes and 1 extra: at most 19
        // vehicles, at least 7. Three lanes one way give 10 and 7.
        maxNumberOfTrafficVehicles = 3 * lanes + extra;
        minNumberOfTrafficVehicles = lanes + (road.hasOppositeLanes ? 0 : 3) + extra;
        if (GameStateManager.gameMode == GameMode.Relax)
        {
            // Whole-number division: a density of 60 gives 10 vehicles, and one below 6 gives
            // none. Equal limits hold the target steady.
            maxNumberOfTrafficVehicles = GameStateManager.trafficDensityForRelaxMode / RelaxDensityPerVehicle;
            minNumberOfTrafficVehicles = maxNumberOfTrafficVehicles;
        }

        targetTrafficVehicleCount = minNumberOfTrafficVehicles;
    }

    private void FillPool()
    {
        foreach (var template in MainTrafficManager.Instance.trafficPrefabsHighGfx)
        {
            var vehicle = new TrafficVehicle(template.Spawn());
            vehicle.collider.IsSolid = true;
            // Equals the place in the list, and lets GetFrontVehicleDistanceAndSpeed leave out the
            // vehicle that asks.
            vehicle.trafficMover.trafficIndex = trafficVehicles.Count;
            vehicle.trafficMover.SetMotor(motorMover);
            vehicle.trafficMover.Deactivate(false);
            trafficVehicles.Add(vehicle);
        }
    }

    /// <summary>The traffic thickens step by step, then thins out at once and starts over.</summary>
    private void StepTargetCount()
    {
        elapsedTargetTrafficCountChangeTime += Time.Delta;
        if (elapsedTargetTrafficCountChangeTime <= targetTrafficCountChangeTime) return;

        elapsedTargetTrafficCountChangeTime = 0;
        // With limits of 7 and 19, the target rises to 19 and then drops to 7. Nothing is taken
        // off the road by this; TryRespawn just adds none until the count is below the target.
        if (++targetTrafficVehicleCount > maxNumberOfTrafficVehicles) targetTrafficVehicleCount = minNumberOfTrafficVehicles;
    }

    private void FillEmptyRoad()
    {
        foreach (float distance in EmptyRoadDistances)
        {
            // TryRespawn reads the distance from this field, so it is changed for each try and set
            // to the usual value after the loop.
            trafficRespawnDistance = distance;
            TryRespawn();
        }

        trafficRespawnDistance = UsualRespawnDistance;
    }

    private void RespawnWhenDue()
    {
        elapsedRespawnTime += Time.Delta;
        if (elapsedRespawnTime <= trafficRespawnTime) return;

        TryRespawn();
        elapsedRespawnTime = 0;
        // The interval shrinks even if the try placed nothing. From 3 seconds it reaches zero
        // after about fifteen tries, and from then on OnPhysicsStep calls TryRespawn directly.
        trafficRespawnTime -= RespawnTimeStep;
        forceRespawn = trafficRespawnTime <= 0;
    }

    private void TryRespawn()
    {
        if (activeTrafficVehicleCount >= targetTrafficVehicleCount || GetRandomInactiveCar() is not { } vehicle) return;

        // A road without opposite lanes gets no oncoming traffic. Otherwise it is forced when
        // scarce, and left to an even chance when not.
        bool oncoming = activeTrafficSegment.hasOppositeLanes && (IsOncomingScarce() || Rng.Range(0, 2) == 0);
        var lanes = activeTrafficSegment.LanesFor(oncoming);
        double z = motorMover.GetPosition().Z + trafficRespawnDistance;
        int first = Rng.Range(0, lanes.Count);
        // Tries each lane once from a random start. If all are blocked, the vehicle stays in the
        // pool until a later try.
        for (int i = 0; i < lanes.Count; i++)
        {
            int lane = (first + i) % lanes.Count;
            if (!IsLaneAvailableOnPoint(lane, oncoming, z)) continue;

            // The order of the condition matters: oncoming vehicles do not advance the lane
            // changer count.
            vehicle.trafficMover.Activate(lane, oncoming, lanes[lane], 0, z, canChangeLane: !oncoming && IsLaneChangerDue());
            return;
        }
    }

    private bool IsOncomingScarce()
    {
        // Oncoming traffic is scarce when the bike's own direction has more than three times as
        // many vehicles: 1 against 3 balances at 0, while 1 against 4 gives -1.
        int balance = 0;
        foreach (var vehicle in trafficVehicles)
        {
            if (vehicle.trafficMover.isActive) balance += vehicle.trafficMover.isOnOppositeLane ? 3 : -1;
        }

        return balance < 0;
    }

    private bool IsLaneChangerDue()
    {
        if (++curChangeLaneNo < randChangeLaneCount) return false;

        DrawNextLaneChanger();
        return true;
    }

    /// <summary>
    /// The upper bound is exclusive, so the next lane changer is the 8th to 14th vehicle placed in
    /// the bike's direction.
    /// </summary>
    private void DrawNextLaneChanger() => (curChangeLaneNo, randChangeLaneCount) = (0, Rng.Range(8, 15));
}

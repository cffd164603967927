using Pallowen.Game.Core;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Bike;
using Pallowen.Game.Race.Traffic;

namespace Pallowen.Playtest.Riding;

/// <summary>
/// The next seconds as the rider foresees them: what it would cost to be at each place across the road at each moment.
/// </summary>
internal sealed class RoadAhead
{
    public const int Slices = 24;
    public const float SliceSeconds = 0.1f;
    public const int Columns = 123;
    public const float ColumnWidth = 0.1f;

    /// <summary>The least that touching anything costs.</summary>
    public const float Collision = 400;

    /// <summary>As far as a player can see.</summary>
    private const float Sight = 200;

    // Gaps to a vehicle or to the road's edge.
    private const float LeastGap = 0.08f;
    private const float ComfortableGap = 0.5f;
    private const float WidestScoringGap = TrafficMover.ClosePassGap - 0.2f;

    private const float Discomfort = 40;
    private const float ClosePassReward = 8;

    private readonly float[] costs = new float[Slices * Columns];
    private readonly float[] travel = new float[Slices + 1];
    private MotorMover bike = null!;

    public static float XOf(int column) => (column - Columns / 2) * ColumnWidth;

    public static int ColumnOf(float x) => Math.Clamp((int)MathF.Round(x / ColumnWidth) + Columns / 2, 0, Columns - 1);

    public Span<float> CostsAt(int slice) => costs.AsSpan(slice * Columns, Columns);

    public void Survey(MotorMover rider, float acceleration)
    {
        bike = rider;
        for (int slice = 1; slice <= Slices; slice++)
        {
            float speed = MathF.Min(bike.maxSpeed, bike.curSpeed + acceleration * (slice - 0.5f) * SliceSeconds);
            travel[slice] = travel[slice - 1] + speed * SliceSeconds;
        }

        MarkEdges();
        foreach (var vehicle in TrafficManager.Instance.trafficVehicles)
        {
            float ahead = (float)(vehicle.trans.Position.Z - bike.GetPosition().Z);
            if (vehicle.trafficMover.isActive && ahead < Sight) MarkVehicle(vehicle.trafficMover, ahead);
        }
    }

    private static float CostOfGap(float gap)
    {
        float squeeze = MathF.Max(0, 1 - gap / ComfortableGap);
        return gap < LeastGap ? Collision * (1 + LeastGap - gap) : Discomfort * squeeze * squeeze;
    }

    private void MarkEdges()
    {
        var lanes = TrafficManager.Instance.activeTrafficSegment;
        var first = CostsAt(0);
        for (int column = 0; column < Columns; column++)
        {
            float x = XOf(column);
            float gap =
                MathF.Min(x - GameStateManager.terrainLeftBorder, GameStateManager.terrainRightBorder - x) - bike.quarterWidth;

            // From the middle of the road every lane is within reach, and among oncoming traffic braking is no way out.
            float acrossTheLine = lanes.hasOppositeLanes ? MathF.Max(0, lanes.IsMirrored ? x : -x) : 0;
            first[column] = CostOfGap(gap) + 0.004f * x * x + 0.4f * acrossTheLine;
        }

        for (int slice = 1; slice < Slices; slice++) first.CopyTo(CostsAt(slice));
    }

    private void MarkVehicle(TrafficMover vehicle, float ahead)
    {
        var (slowest, fastest) = vehicle.isOnOppositeLane ? (-vehicle.curSpeed, -vehicle.curSpeed) : SpeedsToExpect(vehicle);
        float reach = vehicle.frontLength + bike.frontLength + 0.6f;
        bool canScore = !vehicle.hasGivenOvertakeScore && bike.GetSpeedKmh() > GameStateManager.minOvertakeSpeed - 5;

        // The bike moves straight from one slice's place to the next, so both ends of a stretch alongside must be clear.
        for (int slice = 1; slice < Slices; slice++)
        {
            float Ahead(int at, float speed) => ahead + speed * at * SliceSeconds - travel[at];

            float nearest = MathF.Min(Ahead(slice + 1, slowest), Ahead(slice - 1, slowest));
            float furthest = MathF.Max(Ahead(slice - 1, fastest), Ahead(slice + 1, fastest));
            if (nearest > reach || furthest < -reach) continue;

            bool scores = canScore && Ahead(slice, slowest) < -2;
            canScore &= !scores;
            MarkAlongside(CostsAt(slice), vehicle, slice * SliceSeconds, scores);
        }
    }

    private void MarkAlongside(Span<float> row, TrafficMover vehicle, float seconds, bool scores)
    {
        float x = vehicle.GetPosX(), halfWidths = vehicle.halfWidth + bike.halfWidth;
        if (vehicle.trafficState == TrafficState.ChangingLane)
        {
            x = Scalar.MoveTowards(x, vehicle.occupyingLaneX, vehicle.laneChangeSpeed * seconds);
        }

        for (int column = 0; column < Columns; column++)
        {
            float gap = MathF.Abs(XOf(column) - x) - halfWidths;
            row[column] += CostOfGap(gap) - (scores && gap < WidestScoringGap ? ClosePassReward : 0);
        }
    }

    /// <summary>
    /// A vehicle that is catching up with another will brake hard, and one that was held up will speed up again.
    /// </summary>
    private static (float Slowest, float Fastest) SpeedsToExpect(TrafficMover vehicle)
    {
        TrafficManager.Instance.GetFrontVehicleDistanceAndSpeed(
            vehicle.trafficIndex, vehicle.laneId, vehicle.occupyingLaneId, vehicle.GetPosZ() + vehicle.frontLength,
            out float gap, out float leader, out _);
        bool willBrake = leader < vehicle.curSpeed && gap < 40 + (vehicle.curSpeed - leader);
        float slowest = willBrake ? leader - RaceMath.Kmh(3) : vehicle.curSpeed;
        return (vehicle.hasBeenHit ? slowest / 2 : slowest, MathF.Min(vehicle.targetSpeed, vehicle.curSpeed + 2));
    }
}

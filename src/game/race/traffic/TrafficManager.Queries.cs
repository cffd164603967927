namespace Pallowen.Game.Race.Traffic;

public sealed partial class TrafficManager
{
    private const float SafeGap = 30;
    private const float NothingAhead = 999999;

    /// <summary>Whether a vehicle could join that lane there with a safe gap in front and behind.</summary>
    public bool IsLaneAvailableOnPoint(int laneId, bool isOppositeLane, double pointZ)
    {
        foreach (var vehicle in trafficVehicles)
        {
            var other = vehicle.trafficMover;
            if (!other.isActive || other.isOnOppositeLane != isOppositeLane || !other.Occupies(laneId)) continue;
            if (Math.Abs(pointZ - vehicle.trans.LocalPosition.Z) < other.frontLength + SafeGap) return false;
        }

        return true;
    }

    /// <summary>
    /// Finds what drives ahead of the vehicle <paramref name="tIndex"/> in the one or two lanes that it takes up.
    /// </summary>
    /// <param name="isInside">The asker's nose is already within the length of that vehicle.</param>
    public void GetFrontVehicleDistanceAndSpeed(
        int tIndex, int laneId, int occupyingLaneId, double frontZ, out float dist, out float spd, out bool isInside)
    {
        (dist, spd, isInside) = (NothingAhead, NothingAhead, false);
        foreach (var vehicle in trafficVehicles)
        {
            var other = vehicle.trafficMover;
            if (!other.isActive || other.isOnOppositeLane || other.trafficIndex == tIndex) continue;
            if (!other.Occupies(laneId) && !other.Occupies(occupyingLaneId)) continue;

            float gap = (float)(vehicle.trans.LocalPosition.Z - other.frontLength - frontZ);
            if (gap < 0 && gap > -2 * other.frontLength)
            {
                (dist, spd, isInside) = (0, other.curSpeed, true);
                return;
            }

            if (gap >= 0 && gap < dist) (dist, spd) = (gap, other.curSpeed);
        }
    }
}

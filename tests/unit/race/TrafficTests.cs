/*
 * Checks how many vehicles the traffic aims for, and how they keep their lanes, brake behind each
 * other and answer the horn. Two tests start a Ride with the game's own traffic and watch it over
 * time, while the others place single vehicles on the empty road, where nothing else disturbs the
 * distances. Which side is which depends on the static driveOnLeft, so it is set before the ride
 * starts.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Race;

namespace Pallowen.Tests.Race;

public sealed class TrafficTests : IDisposable
{
    private readonly Ride ride = new();

    public void Dispose() => ride.Dispose();

    [Theory]
    [InlineData(GameMode.Endless, DifficultyMode.OneWay, 8, 9, 14)]
    [InlineData(GameMode.Endless, DifficultyMode.OneWay, 22, 6, 11)]
    [InlineData(GameMode.Endless, DifficultyMode.TwoWay, 15, 5, 13)]
    [InlineData(GameMode.Relax, DifficultyMode.OneWay, 0, 5, 5)]
    public void TheTargetCountRisesAndFallsBetweenLimitsSetByRoadAndBike(
        GameMode mode, DifficultyMode road, int bike, int min, int max)
    {
        var traffic = ride.On(bike, upgrades: 0).Start(mode, road, withTraffic: true).Traffic;
        (GameStateManager.motorState, traffic.targetTrafficCountChangeTime) = (MotorState.Blinking, 2);
        List<int> targets = [];
        // Reads the target before each wait, so the first value is the starting one. The wait is
        // slightly longer than the change time of 2 s, so one change falls into it. From 9 to 14
        // this takes seven readings, the last of which must be back at 9.
        for (int step = 0; step <= max - min + 1; step++, ride.Run.Seconds(2.02f)) targets.Add(traffic.targetTrafficVehicleCount);
        Assert.Equal([.. Enumerable.Range(min, max - min + 1), min], targets);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VehiclesKeepToTheirSideAndOutOfEachOther(bool keepLeft)
    {
        Globals.driveOnLeft = keepLeft;
        var traffic = ride.On(10).Start(GameMode.Endless, DifficultyMode.TwoWay, withTraffic: true).Traffic;
        GameStateManager.motorState = MotorState.Blinking;
        ride.Input.OnRightThrottlePressed();
        bool sawLaneChange = false;
        // 600 looks of 0.3 s make three minutes of riding.
        for (int look = 0; look < 600; look++)
        {
            ride.Run.Seconds(0.3f);
            var active = traffic.trafficVehicles.Select(entry => entry.trafficMover).Where(mover => mover.isActive).ToList();
            Assert.Equal(active.Count, traffic.activeTrafficVehicleCount);
            // Oncoming vehicles have negative x where traffic keeps right, and keeping left swaps
            // the sides.
            Assert.All(active, one => Assert.Equal(one.isOnOppositeLane != keepLeft, one.GetPosX() < 0));
            // The limits lie just outside the two lane centres of about 1.48 and 4.44, so a lane
            // change passes but leaving the lanes does not.
            Assert.All(active, one => Assert.InRange(MathF.Abs(one.GetPosX()), 1.48f, 4.45f));
            // Two vehicles overlap only if they do so both across and along the road, so
            // neighbours side by side are allowed.
            Assert.All(active, one => Assert.DoesNotContain(active, other => other != one
                && MathF.Abs(other.GetPosX() - one.GetPosX()) < one.halfWidth + other.halfWidth
                && MathF.Abs(other.GetPosZ() - one.GetPosZ()) < one.frontLength + other.frontLength));
            sawLaneChange |= active.Exists(one => one.occupyingLaneId >= 0);
        }

        // Makes sure the checks above also covered vehicles changing lanes.
        Assert.True(sawLaneChange);
    }

    [Fact]
    public void AFollowerBrakesWithItsLightsOnButNotBelowItsLeadersSpeedLessThree()
    {
        var leader = ride.Start().Vehicle(0, 60, 40);
        // Placed with its centre 13 m behind the leader's rear and twice as fast, so it has to
        // brake at once.
        var follower = ride.Vehicle(0, 60 - leader.frontLength - 13, 80);
        ride.Run.Seconds(0.6f);
        Assert.True(follower.Object.Find("stop_left")!.IsActive);
        Assert.False(leader.Object.Find("stop_left")!.IsActive);
        // The leader does 40 km/h, so 37 is the lowest the follower may go.
        Assert.Equal(37, RaceMath.ToKmh(follower.curSpeed), 0.01f);
    }

    [Theory]
    [InlineData(HornType.Car, false, 4.44276f)]
    [InlineData(HornType.Car, true, -4.44276f)]
    [InlineData(HornType.Truck, false, 1.48092f)]
    public void TheHornMovesACarOverButNotATruck(HornType kind, bool keepLeft, float x)
    {
        Globals.driveOnLeft = keepLeft;
        var vehicle = ride.Start(road: DifficultyMode.TwoWay).Vehicle(0, 30, 25, kind: kind);
        ride.Bike.HornPressed();
        ride.Run.Seconds(0.5f);
        // The sign of the expected x tells which way the car should signal. The truck stays at
        // 1.48, within 2 of the middle, so neither side may blink.
        Assert.Equal((x > 2, x < -2), (vehicle.isSignalingRight, vehicle.isSignalingLeft));

        ride.Run.Seconds(6);
        // After six more seconds the car is exactly on the outer lane's centre with its signals
        // off, and the truck has not moved over.
        Assert.Equal((x, false, false), (vehicle.GetPosX(), vehicle.isSignalingRight, vehicle.isSignalingLeft));
    }
}

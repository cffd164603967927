/*
 * Tests contact between the bike and vehicles, road edges and crossroads by playing a real ride
 * frame by frame. Each test starts a Ride, places vehicles by lane, distance ahead in metres and
 * speed in km/h, sets the bike's speed and steering, and then runs frames until a state is reached
 * or a time is up. The results are read from the bike, the vehicle and the static
 * GameStateManager. The expected numbers follow from the speeds and distances chosen, so changing
 * one means working out the others again.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Motion;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Tests.Race;

public sealed class CollisionTests : IDisposable
{
    // The lane in which a ride starts.
    private const int OwnLane = 2;

    private readonly Ride ride = new();

    public void Dispose() => ride.Dispose();

    [Theory]
    [InlineData(true, 1 / 60f)]
    [InlineData(false, 1 / 60f)]
    [InlineData(true, 0.0199f)]
    [InlineData(false, 0.0199f)]
    public void AtTheHighestSpeedEveryContactCrashesWhereverItFallsBetweenTwoSteps(bool oncoming, float frameSeconds)
    {
        var bike = ride.On(Ride.FastestBike).Start(GameMode.Relax, DifficultyMode.TwoWay).Bike;
        // Shifts the start by 0.3 m at a time over 18 m, some 60 starts, so the contact falls at
        // many different points between two physics steps.
        for (float ahead = 20; ahead < 38; ahead += 0.3f)
        {
            // Puts the bike in the vehicle's path, left of the middle for oncoming traffic and
            // right of it otherwise.
            ride.MoveBike(x: oncoming ? -1.48 : 1.48);
            var vehicle = ride.Vehicle(0, ahead, oncoming ? 50 : 0, oncoming);
            bike.curSpeed = bike.maxSpeed;
            for (int frame = 0; frame < 30; frame++) GameLoop.Advance(frameSeconds);
            // The vehicle must still be active: one that runs into the bike from behind is removed
            // instead, and that would not count as a crash.
            Assert.True(bike.isCrashed && vehicle.isActive, $"No crash from {ahead} m.");

            ride.EmptyTheRoad();
            // The next round needs a bike that rides again, not one still crashed or blinking.
            ride.Run.Until(() => !bike.isCrashed && GameStateManager.motorState == MotorState.Going);
        }
    }

    [Fact]
    public void ABumpFromBehindLeavesTheBikeJustBehindAndSlowerWhileFiftyMoreIsACrash()
    {
        var bike = ride.On(10).Start().Bike;
        var car = ride.Vehicle(OwnLane, 8, 60);
        // 100 against 60 km/h is a difference of 40, a bump; the 112 used further down makes it
        // 52, a crash.
        ride.SetSpeed(100);
        ride.Run.Until(() => bike.hasHitVehicle);
        Assert.Equal((HitLocation.Back, true, false), (bike.vehicleHitLocation, car.hasBeenHit, bike.isCrashed));
        Assert.Equal(47, bike.GetSpeedKmh(), 0.2f);
        // The gap from the car's rear to the bike's front: the distance between their centres less
        // the front length of each.
        Assert.InRange(car.GetPosZ() - car.frontLength - bike.GetPosZ() - bike.frontLength, 0.1f, 0.3f);
        ride.Run.Seconds(0.2f);
        Assert.True(car.isSignalingLeft && car.isSignalingRight);

        ride.EmptyTheRoad();
        ride.Vehicle(OwnLane, 8, 60);
        ride.SetSpeed(112);
        ride.Run.Until(() => bike.isCrashed, 1);
        Assert.Equal((GameState.Finished, 1), (GameStateManager.gameState, PlayerStats.lifetimeCrashes));
        Assert.InRange(ride.Rules.speedOnCrash, 110, 112);
    }

    [Fact]
    public void ABikeThatKeepsSteeringIntoAVehiclesSideNeverGetsThroughIt()
    {
        var bike = ride.Start().Bike;
        var bus = ride.Vehicle(OwnLane - 1, 0, 80, kind: HornType.Bus);
        ride.SetSpeed(80);
        ride.Steer(-1);
        ride.Run.Until(() => bike.hasHitVehicle, 1);
        // The side is the bus's own: the bike comes from the lane to the right of it and so meets
        // its right side.
        Assert.Equal(HitLocation.Right, bike.vehicleHitLocation);

        // Checks the bike only while it is level with the bus, and for 120 frames at most.
        for (int frame = 0; frame < 120 && MathF.Abs(bike.GetPosZ() - bus.GetPosZ()) < bus.frontLength; frame++)
        {
            ride.Run.Frames(1);
            Assert.True(bike.GetPosX() > bus.GetPosX() + bus.halfWidth);
        }
    }

    [Fact]
    public void AVehicleThatRunsIntoTheBikeIsRemovedAndABlinkingBikeIsNotTouched()
    {
        var bike = ride.Start().Bike;
        var car = ride.Vehicle(OwnLane, -10, 80);
        // From 10 m behind, a car that is 60 km/h faster gains about 16.7 m in a second, enough to
        // reach a bike at its starting 20 km/h.
        ride.Run.Seconds(1);
        Assert.Equal((false, false, 0), (car.isActive, bike.hasHitVehicle, ride.Traffic.activeTrafficVehicleCount));

        bike.BlinkMotor();
        ride.Vehicle(OwnLane, 10, 0);
        // At 110 km/h the bike covers about 53 m in 1.75 s, right through the vehicle standing 10
        // m ahead. The blinking ends within the next tenth of a second.
        ride.Cruise(110, 1.75f);
        Assert.Equal((MotorState.Blinking, false), (GameStateManager.motorState, bike.isCrashed));
        ride.Run.Seconds(0.1f);
        Assert.Equal(MotorState.Going, GameStateManager.motorState);
    }

    [Fact]
    public void BumpingAParkedVehicleRestartsTheBikeInItsLaneWithoutEndingTheRide()
    {
        var bike = ride.Start().Bike;
        ride.MoveBike(x: 4.44);
        ride.Vehicle(OwnLane + 1, 8, 0);
        ride.Run.Until(() => GameStateManager.motorState == MotorState.Blinking, 2);
        // The bike was hit at x 4.44, one lane to the right, but restarts in the lane where the
        // ride began.
        Assert.Equal((1.48092f, 20f, GameState.Running), (bike.GetPosX(), bike.GetSpeedKmh(), GameStateManager.gameState));
    }

    [Fact]
    public void TheEdgeScrapesAndKillsTheThrottleUpToAHundredAndCrashesAbove()
    {
        var bike = ride.On(10).Start().Bike;
        ride.SetSpeed(90);
        ride.Steer(1);
        ride.Run.Until(() => bike.isScrapingRight, 1);
        // The throttle is held for the whole second, so a fall from 90 to about 70 km/h shows that
        // it has no effect while scraping.
        ride.Input.OnRightThrottlePressed();
        ride.Run.Seconds(1);
        Assert.InRange(bike.GetSpeedKmh(), 70, 75);

        ride.Steer(-1);
        ride.Run.Until(() => bike.canPlayHit, 1);
        ride.Cruise(102, 1.5f);
        Assert.True(bike.isCrashed);
    }

    [Fact]
    public void ACrossroadAnswersToTheBikeAlone()
    {
        var volume = new SceneObject("Crossroad");
        // The volume is 10 m deep and centred 30 m ahead, so it reaches from 25 to 35 m.
        volume.Transform.LocalPosition = ride.Start().Bike.GetPosition() + new Double3(0, 0, 30);
        volume.Add(new Collider { Size = new(20, 4, 10) });
        volume.Add<CrossroadDetector>();
        World.Spawn(volume);
        ride.Vehicle(0, 15, 30);
        // In 1.8 s the vehicle drives 15 m, from 15 m ahead to the middle of the volume, while the
        // bike at 20 km/h has come only 10 m.
        ride.Run.Seconds(1.8f);
        Assert.False(GameStateManager.isInCrossroad);

        ride.Run.Until(() => GameStateManager.isInCrossroad, 2);
        ride.Run.Until(() => !GameStateManager.isInCrossroad, 2);
    }

    /// <summary>
    /// Steering to either side above a hundred crashes at the road's edge; riding straight on hits
    /// the bus that stands 60 m ahead.
    /// </summary>
    [Theory]
    [InlineData(1, 400)]
    [InlineData(-1, 110)]
    [InlineData(0, 400)]
    public void TheTumblingHeadStaysAboveTheRoadBetweenItsBordersLookingAhead(float steering, float kmh)
    {
        var bike = ride.On(Ride.FastestBike).Start().Bike;
        var camera = Camera.Main.Transform;
        ride.Vehicle(OwnLane, 60, 0, kind: HornType.Bus);
        ride.SetSpeed(kmh);
        ride.Steer(steering);
        ride.Run.Until(() => bike.isCrashed);

        double highest = 0;
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            ride.Run.Frames(1);
            highest = Math.Max(highest, camera.Position.Y);
            Assert.True(camera.Position.Y > 0.2);
            Assert.InRange(camera.Position.X, GameStateManager.terrainLeftBorder, GameStateManager.terrainRightBorder);
            // The Z part of the view direction is the cosine of its angle to straight ahead, so
            // more than 0.5 means less than 60 degrees off.
            Assert.True(Vector3.Transform(Vector3.UnitZ, camera.Rotation).Z > 0.5f);
        }

        // The head must be thrown up visibly but not absurdly high, and after 360 frames lie just
        // above the road.
        Assert.InRange(highest, 1.8, 4.5);
        Assert.True(camera.Position.Y < 0.35);
    }
}

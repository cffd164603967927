/*
 * Drives bikes in a real race scene by pressing throttle, brake and gear controls, then checks the
 * speed, gear and rpm that come of it. Ride supplies the scene: On chooses the bike and its
 * upgrades, Start or StartMission loads a scene with that choice, and only then are inputs pressed
 * and frames run. xUnit builds a new instance for each test case, so no ride is shared between
 * cases, while the loops inside a test start one ride after another on the same Ride.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Controls;
using Xunit.Abstractions;

namespace Pallowen.Tests.Race;

public sealed class DrivetrainTests(ITestOutputHelper output) : IDisposable
{
    private readonly Ride ride = new();

    public void Dispose() => ride.Dispose();

    /// <summary>
    /// Zero and null are the two ends of tuning: Ride.On reads null as all the power upgrades the
    /// bike can have.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(null)]
    public void EveryBikeRunsUpThroughItsGearsToItsTopSpeedWithASteadyNeedle(int? upgrades)
    {
        for (int index = 0; index < MotorManager.GetMotorCount(); index++)
        {
            var bike = ride.On(index, upgrades).Start().Bike;
            string name = MotorManager.Selected.nickName;
            // Read after On has set the bike and its upgrades. A Power of 100 calls for 0.9 * 100
            // + 84 = 174 km/h.
            float topKmh = 0.9f * MotorManager.Selected.Power + 84;
            ride.Input.OnRightThrottlePressed();

            // The needle may turn twice for each shift: down into the new gear, and up again.
            int frames = 0, turns = 0, direction = 1;
            for (float extreme = bike.curRpm; bike.GetSpeedKmh() < topKmh - 0.1f; frames++)
            {
                int gear = bike.curGear;
                ride.Run.Frames(1);
                // At 60 frames a second this allows twenty seconds, and it also ends the loop for
                // a bike that never gets near its top speed.
                Assert.True(frames < 20 * 60, $"{name} is stuck at {bike.GetSpeedKmh()} of {topKmh} km/h.");
                Assert.True(bike.curGear >= gear, $"{name} hunts between gears.");
                // A turn counts only once the needle has come back more than 50 rpm from its
                // extreme, so small trembling is ignored. Falling from 9000 to 8940 gives -60,
                // which is a turn; with the direction now reversed, the next line takes 8940 as
                // the new extreme.
                if ((bike.curRpm - extreme) * direction < -50) (turns, direction) = (turns + 1, -direction);
                if ((bike.curRpm - extreme) * direction > 0) extreme = bike.curRpm;
            }

            // Two more seconds show that the bike settles at its top speed and does not run past
            // it.
            ride.Run.Seconds(2);
            output.WriteLine($"{name}: {topKmh} km/h in {frames / 60f:F1} s, gear {bike.GetGear()}, {bike.curRpm:F0} rpm");
            // A bike that ends in sixth gear has shifted five times and may turn the needle ten
            // times.
            Assert.True(turns <= 2 * (bike.GetGear() - 1), $"The needle of {name} turns {turns} times.");
            Assert.Equal(topKmh, bike.GetSpeedKmh(), 0.1f);
        }
    }

    [Fact]
    public void EveryDistanceMissionCanBeWonOnAnEmptyRoadByEveryBikeOfTheRecommendedPower()
    {
        var won = new HashSet<Mission>();
        // Pairs a mission with the bikes that whole upgrade steps of 5 bring up to its difficulty.
        // The cast comes before the division, so a lack of 17 gives 3 upgrades, and a bike up to 4
        // too strong still counts with 0.
        var missions =
            from world in MissionManager.Instance.missionList.Index()
            from mission in world.Item.Index()
            where mission.Item.missionType is MissionType.Finish_in_Time or MissionType.Y_Distance_in_X_Secs
            from bike in MotorManager.Instance.motorProperties.Index()
            let upgrades = (int)(mission.Item.missionDifficulty - bike.Item.powerBase) / 5
            where upgrades >= 0 && upgrades <= bike.Item.powerUpgradeMax
            select (World: world.Index, mission.Index, Bike: bike.Index, upgrades);

        foreach (var (world, index, bike, upgrades) in missions)
        {
            var rules = ride.On(bike, upgrades).StartMission(world, index).Rules;
            ride.Input.OnRightThrottlePressed();
            float leastLeft = float.MaxValue;
            for (; GameStateManager.gameState == GameState.Running; ride.Run.Frames(1))
            {
                leastLeft = MathF.Min(leastLeft, rules.timeLeft);
            }

            output.WriteLine($"{world}-{index} on bike {bike}: never less than {leastLeft:F1} s in hand");
            Assert.True(rules.isMissionCompleted, $"Mission {world}-{index} on bike {bike} ends at {rules.distanceInMeters} m.");
            won.Add(rules.currentMission);
        }

        // The set counts a mission once however many bikes win it. The total catches a mission
        // that no bike fits, which the loop above would pass over in silence.
        Assert.Equal(70, won.Count);
    }

    [Fact]
    public void AManualGearboxSitsOnTheLimiterUntilItIsShiftedAndRefusesGearsItLacks()
    {
        ControllerStates.gearType = GearType.Manual;
        var bike = ride.On(15).Start().Bike;
        // Already in first gear, the bike must ignore this; the gear is checked to be 1 after ten
        // seconds of full throttle.
        bike.GearDown();
        ride.Input.OnRightThrottlePressed();
        ride.Run.Seconds(10);
        Assert.Equal((1, true), (bike.GetGear(), bike.isRevLimiterActive));
        Assert.InRange(bike.curSpeed / bike.maxSpeed, 0.3f, 0.45f);

        // Ten shifts are asked of a bike with six gears, so the surplus ones must change nothing.
        for (int shifts = 0; shifts < 10; shifts++) bike.GearUp();
        ride.Run.Seconds(30);
        Assert.Equal((6, false), (bike.GetGear(), bike.isRevLimiterActive));
        Assert.Equal(bike.maxSpeed, bike.curSpeed, 0.1f);
    }

    [Fact]
    public void DragAndBrakesTakeSpeedDownToTwentyAndNoFurther()
    {
        var bike = ride.Start().Bike;
        ride.SetSpeed(100);
        ride.Run.Seconds(0.5f);
        float before = bike.GetSpeedKmh();
        ride.Run.Seconds(1);
        // Without throttle or brake, drag alone takes about 3 km/h in this second.
        Assert.Equal(3, before - bike.GetSpeedKmh(), 0.2f);

        ride.Input.OnLeftBrakePressed();
        ride.Run.Seconds(1);
        // Measured from the same start, so it holds two seconds of drag at 3 km/h each and one
        // second of braking. With a Braking of 40 that is 6 + 22 + 12 = 40 km/h.
        Assert.Equal(6 + MotorManager.Selected.Braking * 0.55f + 12, before - bike.GetSpeedKmh(), 1f);
        ride.Run.Seconds(5);
        Assert.Equal(RaceMath.Kmh(20), bike.curSpeed);
    }
}

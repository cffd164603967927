/*
 * Checks scoring, combos, check points, the end of a ride and the wheelie against fixed numbers. A
 * test starts a Ride, brings speed, place or combo to a chosen value, and then either calls a rule
 * directly or lets frames run, and reads the result from the rules, the bike or the static game
 * state. Where time matters, the checks stand shortly before and after the moment of change, so
 * they pin it down without asking for an exact frame.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Race;
using Pallowen.Game.Race.Bike;

namespace Pallowen.Tests.Race;

public sealed class RulesTests : IDisposable
{
    private readonly Ride ride = new();

    public void Dispose() => ride.Dispose();

    [Theory]
    [InlineData(101, 1, false, false, 100)]
    [InlineData(180, 3, true, false, 900)]
    [InlineData(104.6f, 9, false, false, 590)]
    [InlineData(220, 2, true, true, 1200)]
    public void AClosePassPaysBySpeedComboLaneAndWheelie(float kmh, int combo, bool opposite, bool wheelie, int points)
    {
        var rules = ride.Start().Rules;
        ride.SetSpeed(kmh);
        (rules.combo, ride.Bike.isOnOppositeLane) = (combo - 1, opposite);
        if (wheelie) ride.Bike.wheelieState = WheelieState.Wheeling;
        // Called straight after the values are set, with no frame between, so the speed is still
        // exact. The combo was set one short because the call itself raises it.
        rules.CloseCall(isLeft: true);
        Assert.Equal((points, combo, kmh >= 200 ? 1 : 0), ((int)rules.GetScore(), rules.maxCombo, rules.overtakeCountOver200));
    }

    /// <summary>
    /// The plain score of a second is the cube of the speed over 50,000: 80 km/h gives 10.24, and
    /// 39 gives nothing. The boosts multiply this by 2.45 and 3.15, so 200 km/h gives 160 * 3.15 =
    /// 504. The boosted rows ride on the oncoming side, which is at negative x unless traffic keeps
    /// left.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Endless, 39, 1.5, false, ScoreBoostState.None, 0)]
    [InlineData(GameMode.Endless, 80, 1.5, false, ScoreBoostState.None, 10.24f)]
    [InlineData(GameMode.TimeTrial, 80, -1.5, false, ScoreBoostState.One, 25.09f)]
    [InlineData(GameMode.TimeTrial, 200, -1.5, false, ScoreBoostState.Two, 504)]
    [InlineData(GameMode.TimeTrial, 200, 1.5, true, ScoreBoostState.Two, 504)]
    public void ASecondOfRidingScoresByTheCubeOfTheSpeed(
        GameMode mode, float kmh, double x, bool keepLeft, ScoreBoostState boost, float points)
    {
        Globals.driveOnLeft = keepLeft;
        ride.On(Ride.FastestBike).Start(mode, DifficultyMode.TwoWay).MoveBike(x);
        ride.Cruise(kmh, 1);
        Assert.Equal(boost, ride.Rules.scoreBoostState);
        // The tolerance is three percent of the expected score, so where zero is expected it must
        // be exactly zero.
        Assert.Equal(points, ride.Rules.score, points * 0.03f);
    }

    [Theory]
    [InlineData(GameMode.Endless, 0.9f, 150, 1)]
    [InlineData(GameMode.Endless, 1.1f, 150, 0)]
    [InlineData(GameMode.Endless, 0.5f, 99, 0)]
    [InlineData(GameMode.Relax, 0.5f, 150, 0)]
    public void APassCountsOnceAndOnlyWhenCloseAndFast(GameMode mode, float gap, float kmh, int passes)
    {
        var car = ride.On(15).Start(mode).Vehicle(1, 15, 50);
        // Both half widths are added, so the gap is the free space between the two sides and not
        // between the centres.
        ride.MoveBike(x: car.GetPosX() + car.halfWidth + ride.Bike.halfWidth + gap);
        // At 150 against 50 km/h the 15 metres close in about 0.54 s, and at 99 in about 1.1 s, so
        // the pass is over within two seconds.
        ride.Cruise(kmh, 2);
        Assert.Equal((passes, passes), (ride.Rules.overtakeCount, ride.Rules.combo));
    }

    [Fact]
    public void AComboEndsAfterItsWindowOrBelowAHundred()
    {
        var rules = ride.On(15).Start().Rules;
        ride.SetSpeed(150);
        rules.CloseCall(true);
        ride.Cruise(150, 3.4f);
        // The second pass opens the window anew: 6.8 s after the first one the combo still stands.
        rules.CloseCall(true);
        ride.Cruise(150, 3.4f);
        Assert.Equal(2, rules.combo);
        // Now 3.6 s after the last pass, so the window closes somewhere between 3.4 and 3.6 s.
        ride.Cruise(150, 0.2f);
        Assert.Equal(0, rules.combo);

        rules.CloseCall(true);
        // The window is still open here, so only the speed below 100 can end the combo. The best
        // combo stays at 2.
        ride.Cruise(99, 0.1f);
        Assert.Equal((0, 2, 0f), (rules.combo, rules.maxCombo, rules.curHighSpeedTimer));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(50, false)]
    public void CheckPointsAddTimeAndTheFinishEarnsAStarWithTimeInHand(float dawdling, bool star)
    {
        var rules = ride.StartMission(0, 3).Rules;
        Assert.Equal([1000, 2000], rules.checkPointZList);
        // One jump crosses both check points, and both must still pay: 35 + 2 * 22 = 79 s.
        ride.MoveBike(z: 2001);
        ride.Run.Seconds(0.1f);
        Assert.Equal(35 + 2 * 22, rules.timeLeft, 0.3f);

        // Leaves about 69 s, enough for the star, or about 19 s after dawdling, which is not.
        rules.timeLeft -= dawdling + 10;
        ride.MoveBike(z: 3000);
        Assert.Equal((true, star), (rules.isMissionCompleted, rules.isMissionCompletedWithStar));
        Assert.Equal(GameState.Finished, GameStateManager.gameState);
    }

    [Theory]
    [InlineData(GameMode.TimeTrial, 100)]
    [InlineData(GameMode.Endless, 180)]
    public void ARideThatIsLeftAloneEnds(GameMode mode, float seconds)
    {
        // Stops 0.3 s short of the limit and then runs to 0.3 s past it, so the end must fall
        // between.
        ride.Start(mode).Run.Seconds(seconds - 0.3f);
        Assert.Equal(GameState.Running, GameStateManager.gameState);
        ride.Run.Seconds(0.6f);
        Assert.Equal(GameState.Finished, GameStateManager.gameState);
    }

    [Fact]
    public void AWheelieChargesForTwentySecondsCanBeCalledOffAndDrainsInEight()
    {
        var bike = ride.Start().Bike;
        // Asked for before the charge is full, the wheelie does not begin.
        bike.StartWheelie();
        Assert.Equal(WheelieState.Charging, bike.wheelieState);
        ride.Run.Seconds(18.2f);
        Assert.Equal(WheelieState.Charging, bike.wheelieState);
        ride.Run.Until(() => bike.wheelieState == WheelieState.Charged, 2);

        bike.StartWheelie();
        ride.Run.Seconds(0.5f);
        // Called off after half a second, during the preparation, it costs none of the charge.
        bike.EndWheelie();
        Assert.Equal((WheelieState.Charged, 1f), (bike.wheelieState, bike.curWheelieCharge));

        // Pressed again at once, it takes the whole preparation anew.
        bike.StartWheelie();
        ride.Run.Seconds(0.5f);
        Assert.Equal(WheelieState.Preparing, bike.wheelieState);
        ride.Run.Seconds(3);
        // After 3.5 s the wheelie stands at its full value of 36.
        Assert.Equal(36, bike.curWheelieValue, 0.1f);
        Assert.Equal(0, bike.wheeliePos.Position.Y, 0.001);

        ride.Run.Until(() => bike.curWheelieValue == 0, 7);
        Assert.Equal(8.33f, ride.Rules.totalWheelieTimer, 0.05f);
    }
}

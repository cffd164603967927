/*
 * Checks what the race display shows during a ride: streaks, the clock's colour, the mission
 * strip, quests, floating texts and lightning. xUnit builds a new object for each case, so each
 * has a ride of its own, which Dispose ends. A test starts the ride, then changes its rules or
 * calls the display directly, and lets game time pass where movers and labels need it before
 * reading them.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.RaceUi;
using Pallowen.Tests.Race;

namespace Pallowen.Tests.RaceUi;

public sealed class DisplayTests : IDisposable
{
    private readonly Ride ride = new();

    private static InGameHUDManager Hud => InGameHUDManager.Instance;

    public void Dispose() => ride.Dispose();

    [Theory]
    [InlineData(GameMode.Endless, true)]
    [InlineData(GameMode.Relax, false)]
    public void StreaksShowOnlyWhereTheyScore(GameMode mode, bool areShown)
    {
        ride.On(Ride.FastestBike).Start(mode, DifficultyMode.TwoWay).MoveBike(x: -1.5);
        ride.Cruise(120, 0.2f);
        // One close call is no streak yet, so the combo mover must stay out. The second one brings
        // it in, but only in a mode that scores.
        ride.Rules.CloseCall(true);
        ride.Cruise(120, 0.1f);
        Assert.False(Hud.comboMover.isInside);

        ride.Rules.CloseCall(true);
        ride.Cruise(120, 0.1f);
        Assert.All([Hud.comboMover, Hud.highSpeedMover, Hud.opposingLaneMover], mover => Assert.Equal(areShown, mover.isInside));

        ride.Cruise(25, 0.1f);
        Assert.All([Hud.comboMover, Hud.highSpeedMover, Hud.opposingLaneMover], mover => Assert.False(mover.isInside));
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(7.02f, 1)]
    [InlineData(6.52f, 0.5f)]
    [InlineData(6.02f, 0)]
    public void TheLastSecondsPulseRedOnOddSeconds(float timeLeft, float redness)
    {
        ride.Start(GameMode.TimeTrial).Rules.timeLeft = timeLeft;
        // At least one step must pass so that the label is coloured for the new time. Redness
        // fades from 1 at 7 seconds to 0 at 6, so 6.52 gives about 0.5. The same wave would make 9
        // red; its 0 shows that the pulse starts later.
        ride.Run.Until(() => ride.Rules.timeLeft < timeLeft);
        Assert.Equal(Color.Lerp(Hud.textOrangeColor, Hud.textRedColor, redness).G, Hud.lblTimeValue.Color.G, 0.02f);
    }

    [Fact]
    public void TheMissionStripLaysOutItsCheckpointsAndFollowsTheBike()
    {
        ride.StartMission(0, 3).Run.Until(() => Hud.isMissionValueLabelReady);
        var shown = Hud.missionCheckpoints.Where(mark => mark.Object.ActiveSelf);
        Assert.Equal([-50, 100], shown.Select(mark => mark.LocalPosition.X));

        // The expected 25 is halfway between the marks at -50 and 100.
        ride.MoveBike(z: 1500);
        Assert.Equal(25, Hud.missionMotor.LocalPosition.X, 0.5);
    }

    [Fact]
    public void NeitherTheMissionStripNorAHintSwallowsAClickOnTheResults()
    {
        ride.StartMission(0, 4).Rules.timeLeft = 0;
        (GameStateManager.lifeCount, PlayerStats.everShownTutorialThrottle) = (0, false);
        ride.Run.Seconds(0.95f);
        for (int frame = 0; frame < 9 * 60; frame++)
        {
            // Checked after each of the 540 frames, because blocking the buttons for a single
            // frame is enough to lose a click.
            ride.Run.Frames(1);
            Assert.True(MenuGlobals.isButtonsReady);
        }

        // Without this the loop would also pass if neither the hint nor the strip had ever
        // appeared.
        Assert.True(PlayerStats.everShownTutorialThrottle && Hud.isMissionValueLabelReady);
    }

    [Fact]
    public void AQuestIsShownWhenCompletedAndThenStopsCounting()
    {
        ride.Start();
        Hud.ProcessQuest(QuestType.Q_Overtake, 9, 0);
        Hud.ProcessQuest(QuestType.Q_Crash, 1, 0);
        ride.Run.Seconds(1);
        Assert.False(Hud.questGroupMover.isInside);

        // The count stood at 9, so this pass makes 10 and completes the quest.
        Hud.ProcessQuest(QuestType.Q_Overtake, 1, 0);
        ride.Run.Seconds(1);
        Assert.True(Hud.lblQuestDescription.IsVisible);
        Assert.Equal("Make 10 close passes", Hud.lblQuestDescription.Text);

        ride.Run.Seconds(3);
        // The quest is complete, so this pass must neither raise the count to 11 nor bring the
        // panel back.
        Hud.ProcessQuest(QuestType.Q_Overtake, 1, 0);
        ride.Run.Seconds(1);
        Assert.Equal((10, false), (PlayerStats.quest1Count, Hud.questGroupMover.isInside));
    }

    [Fact]
    public void FloatingTextsAreReusedInTurnAndAllVanish()
    {
        ride.Start();
        for (int i = 1; i <= 6; i++) Hud.AnimateCloseCall(Color.White, $"+{i}", CloseCallLocation.Left, false, true);
        // Five labels take turns, beginning with the second: "+1" to "+4" fill indexes 1 to 4,
        // "+5" goes to index 0, and "+6" replaces "+1" at index 1.
        Assert.Equal(["+5", "+6", "+2", "+3", "+4"], Hud.closeCallTexts.Select(label => label.Text));
        Assert.All(Hud.closeCallTexts, label => Assert.True(label.IsVisible));

        ride.Run.Seconds(2.5f);
        Assert.All(Hud.closeCallTexts.Concat(Hud.lblSecondsTexts), label => Assert.False(label.IsVisible));
    }

    [Fact]
    public void LightningBrightensTheSceneAndLeavesItAsItWas()
    {
        Globals.showWeatherEffects = false;
        ride.Start(time: TimeOfDay.Night);
        // Read after the start has set the night's light and before the flash changes it.
        var calm = Atmosphere.Current.AmbientColor;
        Hud.AnimateThunder();
        Assert.True(Atmosphere.Current.AmbientColor.R > calm.R);

        ride.Run.Until(() => !Hud.imgWhiteThunder.Object.ActiveSelf, 2);
        Assert.Equal(calm, Atmosphere.Current.AmbientColor);
    }
}

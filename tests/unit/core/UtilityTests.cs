/*
 * Checks the shared helpers for text, time, prices and scenes, as well as the gate that holds back
 * clicks and the renewal of managers. The helpers read static game state, so a test sets that
 * state first and then calls them. The run supplies the systems and the clock.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Tests.Core;

public sealed class UtilityTests : IDisposable
{
    private readonly GameRun run = new GameRun().StartSystems();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Numbers_are_grouped_and_hours_are_unbounded()
    {
        Assert.Equal(["0", "-1,234", "12,345,678"], new[] { 0, -1234, 12345678 }.Select(Utility.IntToStr));
        // 90061 seconds are 25 hours, 1 minute and 1 second; the hours do not wrap into days.
        Assert.Equal(["00:00:59", "01:02:05", "25:01:01"], new[] { 59, 3725, 90061 }.Select(Utility.SecondsToStr));
    }

    [Fact]
    public void The_day_turns_at_three()
    {
        var three = new DateTime(2026, 12, 31, 3, 0, 0);

        // One second before three the reset is still to come today; at three exactly it is already
        // tomorrow's, here across the turn of the year.
        Assert.Equal(three, Utility.GetNextResetTime(three.AddSeconds(-1)));
        Assert.Equal(three.AddDays(1), Utility.GetNextResetTime(three));
    }

    [Theory]
    [InlineData(31, 0, 0)]
    [InlineData(4, 1, 3)]
    [InlineData(12, 1, 5)]
    [InlineData(30, 2, 9)]
    public void Only_the_first_continue_is_free(int bike, int used, int gold)
    {
        (GameStateManager.selectedMotorIndex, GameStateManager.usedLifeCount) = (bike, used);

        Assert.Equal(gold, Utility.GetContinuePrice());
    }

    /// <summary>
    /// Evening shares the day scene, and a location outside the enum falls back to the highway.
    /// </summary>
    [Theory]
    [InlineData(Location.Desert, TimeOfDay.Evening, "gameDesertDay")]
    [InlineData(Location.Winter, TimeOfDay.Night, "gameWinterNight")]
    [InlineData((Location)9, TimeOfDay.Noon, "gameHighwayDay")]
    public void A_ride_asks_for_the_scene_of_its_place_and_time(Location place, TimeOfDay time, string scene)
    {
        (GameStateManager.location, GameStateManager.timeOfDay) = (place, time);
        Utility.StartGame();

        Assert.Equal(scene, Globals.sceneToBeLoaded);
    }

    [Fact]
    public void The_click_gate_opens_on_real_time_and_a_later_block_replaces_an_earlier()
    {
        // The game is paused, so a gate that ran on game time would never open.
        Utility.PauseGame(fadeOutMusic: false);
        MenuGlobals.BlockButtons(5);
        // A block of 0 still holds for a moment: closed after 0.33 seconds, open by 0.37. Had the
        // 5 seconds stood, the last check would fail.
        MenuGlobals.BlockButtons(0);

        run.Seconds(0.33f);
        Assert.False(MenuGlobals.AcceptClick());
        run.Seconds(0.04f);
        Assert.True(MenuGlobals.AcceptClick());
    }

    [Fact]
    public void A_manager_that_went_with_its_scene_is_made_anew()
    {
        var first = QuestManager.Instance;
        first.Object.Destroy();

        // Must be asked before Instance is read, because reading it makes the new manager.
        Assert.True(QuestManager.IsDestroyed);
        Assert.NotSame(first, QuestManager.Instance);
        Assert.Equal(nameof(QuestManager), QuestManager.Instance.Object.Name);
    }
}

/*
 * Checks what the end of a ride gives the player: cash, gold, experience, levels and mission
 * stars, and that these are stored and reported. Some tests set the ride's figures and call
 * ShowGameOverScreen themselves; those about missions play one to its end, mostly through
 * WinFirstMission, which returns what the win brought. Rewards are measured as differences in the
 * static PlayerStats, so the values from before must be read first. Each case has its own ride,
 * ended by Dispose.
 */
using System.Text.Json;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.RaceUi;
using Pallowen.Game.Services;
using Pallowen.Tests.Race;

namespace Pallowen.Tests.RaceUi;

public sealed class ResultsTests : IDisposable
{
    private readonly Ride ride = new();

    private static InGameHUDManager Hud => InGameHUDManager.Instance;

    public void Dispose() => ride.Dispose();

    // The ride's lines are 105, 28, 14 and, on a two-way road, 12.
    [Theory]
    [InlineData(GameMode.Endless, DifficultyMode.OneWay, TimeOfDay.Noon, 294)]
    [InlineData(GameMode.Endless, DifficultyMode.TwoWay, TimeOfDay.Evening, 364)]
    [InlineData(GameMode.TimeTrial, DifficultyMode.OneWay, TimeOfDay.Night, 382)]
    [InlineData(GameMode.Relax, DifficultyMode.OneWay, TimeOfDay.Night, 294)]
    [InlineData(GameMode.Career, DifficultyMode.TwoWay, TimeOfDay.Night, 104)]
    public void ARideIsPaidByItsModeRoadAndHour(GameMode mode, DifficultyMode road, TimeOfDay time, int cash)
    {
        ride.Start(mode, road, time: time);
        int before = PlayerStats.totalCash;
        (GameStateManager.gameState, Hud.isGameOverAvailable) = (GameState.Finished, false);
        (ride.Rules.distanceInMeters, ride.Rules.overtakeCount) = (1001, 2);
        (ride.Rules.totalHighSpeedTimer, ride.Rules.totalOpposingLaneTimer) = (2.1f, 1);

        Hud.ShowGameOverScreen();
        // The cash is paid within the call, before another frame runs. One-way lines add up to
        // 147, and twice that is the 294 of Endless at noon. Relax at night pays the same 294,
        // while Time Trial at night pays 382. Two-way lines add up to 159, or 318 doubled, and the
        // evening ride gets 364.
        Assert.Equal(cash, PlayerStats.totalCash - before);
        // The label reaches the total only after some frames, so this waits for it instead of
        // comparing at once.
        ride.Run.Until(() => Hud.lblGameOverTotalMoney.Text == $"{cash}");
    }

    [Fact]
    public void WhatTheResultsShowSurvivesAPowerCut()
    {
        WinFirstMission(secondsLeft: 20);
        static object Earned() => (PlayerStats.totalCash, PlayerStats.totalGold, PlayerStats.level, PlayerStats.experience);
        object shown = Earned();
        string store = Path.Combine(ride.Run.Folder, "store.json");
        // Taken as soon as the results are up, so it holds only what was stored by then.
        byte[] onDisk = File.ReadAllBytes(store);

        // Putting the old bytes back while the game is closed discards anything that closing it
        // wrote, as a power cut would.
        ride.Run.Restart(whileClosed: () => File.WriteAllBytes(store, onDisk)).StartSystems();
        Assert.Equal(shown, Earned());
        Assert.Equal(1, PlayerStats.lifetimePlayCount);
        Assert.Equal(MissionState.CompletedWithStar, MissionManager.Instance.missionList[0][0].missionState);
    }

    [Fact]
    public void AMissionPaysItsRewardAndItsStarOnlyOnce()
    {
        // A win that raises the level would lower the experience and spoil the difference taken by
        // WinFirstMission. At level 1 the 5,650 of the first win would exceed the 5,330 needed.
        PlayerStats.level = 50;
        Assert.Equal((1000, 0, 5650), WinFirstMission(secondsLeft: 5));
        Assert.True(MissionManager.Instance.GetNextMission().IsReady());
        // A repeated win pays 100 instead of 1,000. Finishing with 20 seconds left earns the
        // star's one gold, which the next equal win does not pay again.
        Assert.Equal((100, 1, 600), WinFirstMission(secondsLeft: 20));
        Assert.Equal((100, 0, 600), WinFirstMission(secondsLeft: 20));
        // A slower win after the star must not take it back.
        Assert.Equal((100, 0, 600), WinFirstMission(secondsLeft: 5));
        Assert.Equal(MissionState.CompletedWithStar, Hud.currentMission.missionState);
    }

    // Level 1 needs 5,330 and level 2 needs 8,020.
    [Theory]
    [InlineData(4729, 1000, 1, 5329)]
    [InlineData(4730, 1000, 2, 0)]
    [InlineData(4797, 100_000, 2, 6416)]
    public void ARideGainsOneLevelAtMost(int experience, int score, int levelAfter, int experienceAfter)
    {
        ride.Start();
        (PlayerStats.experience, PlayerStats.totalCash, ride.Rules.score, ride.Rules.distanceInMeters) =
            (experience, 0, score, 0);
        // A score of 1,000 gives 600 experience: 4,729 + 600 = 5,329 stays one short of level 2,
        // and 4,730 + 600 = 5,330 reaches it with 0 left over. In the last case the rest is held
        // at 6,416, which is 80 percent of the 8,020 that level 2 needs.
        Hud.ShowGameOverScreen();
        Assert.Equal((levelAfter, experienceAfter), (PlayerStats.level, PlayerStats.experience));
        // With no distance the ride itself pays nothing, so the 400 comes from the new level.
        Assert.Equal(levelAfter == 2 ? 400 : 0, PlayerStats.totalCash);
    }

    [Fact]
    public void EveryAnnouncedLevelHasItsPictures()
    {
        ride.Start();
        var unlocks = Enumerable.Range(1, 100).Select(LevelUnlock.At).OfType<LevelUnlock>().ToList();
        // The exact count also keeps the checks below from passing on an empty list.
        Assert.Equal(20, unlocks.DistinctBy(unlock => unlock.Name).Count());
        Assert.All(unlocks, unlock => Assert.Contains(unlock.Picture, Hud.spriteAtlas));
        Assert.All(unlocks, unlock => Assert.Contains(unlock.Badge ?? unlock.Picture, Hud.spriteAtlas));
    }

    [Fact]
    public void AMissionReportsItsStartContinueEndAndRestart()
    {
        // The wait comes before the mission so that its first event finds the log open.
        ride.Run.Until(() => Analytics.IsOpen);
        ride.StartMission(1, 2).Rules.timeLeft = 0;
        ride.Run.Seconds(0.5f);
        Hud.OnContinueYesClicked();
        ride.Run.Seconds(3);
        (GameStateManager.lifeCount, ride.Rules.timeLeft) = (0, 0);
        ride.Run.Seconds(1);
        // The restart reports itself and then a second start, but the settings are not sent again.
        Hud.OnRestartButtonClicked();
        ride.Run.Until(() => Globals.gamesPlayed == 2);
        ride.Run.Frames(2);

        var events = File.ReadLines(Path.Combine(ride.Run.Folder, "analytics.jsonl")).Select(line => JsonElement.Parse(line))
            .Select(e => (Name: e.GetProperty("name").GetString()!, Parameters: e.GetProperty("parameters")))
            .Where(e => e.Name.StartsWith("qh_")).ToList();
        Assert.Equal(
            ["career_start", "gameSettings", "career_continue", "career_fail", "career_restart", "career_start"],
            events.Select(e => e.Name["qh_".Length..]));
        // The mission started as (1, 2) is reported as 102. Index 2 is the continue event.
        Assert.Equal(
            "missionIndex=102 missionIndex_str=102 missionStatus=notFinishedBefore continuePrice_str=0 bike="
            + MotorManager.Selected.nickName,
            string.Join(' ', events[2].Parameters.EnumerateObject().Select(parameter => $"{parameter.Name}={parameter.Value}")));
    }

    /// <summary>
    /// Wins the first mission and returns its cash with the gold and experience gained. The cash is
    /// read from the results, because the total also grows by what the ride pays. The experience is
    /// right only if the win does not raise the level.
    /// </summary>
    private (int MissionCash, int Gold, int Experience) WinFirstMission(float secondsLeft)
    {
        var (gold, experience) = (PlayerStats.totalGold, PlayerStats.experience);
        ride.StartMission(0, 0);
        (ride.Rules.timeLeft, ride.Rules.score) = (secondsLeft, 1000);
        ride.MoveBike(z: 1001);
        ride.Run.Until(() => Hud.isPanelGameOverActive, 0.1f);
        return (Hud.targetGameOverMissionMoney, PlayerStats.totalGold - gold, PlayerStats.experience - experience);
    }
}

using System.Diagnostics;
using System.Text.RegularExpressions;
using Pallowen.Desktop;
using Pallowen.Engine.Motion;
using Pallowen.Game.Core;
using Pallowen.Game.Race;
using Pallowen.Playtest;
using Pallowen.Playtest.Riding;

namespace Pallowen.Bench;

/// <summary>The real game in a window, with its sounds loaded, on a data folder that is thrown away.</summary>
internal sealed class Rig : IDisposable
{
    public const int Width = 1280, Height = 720;

    private const int DensestTraffic = 100;

    /// <summary>A quick bike with a full fairing, the kind that has most to draw.</summary>
    private const int Bike = 24;

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("pallowen-bench-");

    public Rig() => Player = new(new(data.FullName, null, Seed: 1, new(2026, 3, 2, 12, 0, 0), (Width, Height)), hearsSound: true);

    public Player Player { get; }
    public GameWindow Window => Player.Window!;

    /// <summary>Every place by day and by night, as far as the filter lets them through.</summary>
    public static IEnumerable<(string Name, RideChoice Ride)> Places(Regex filter, string detail = "") =>
        from location in Enum.GetValues<Location>()
        from time in (TimeOfDay[])[TimeOfDay.Noon, TimeOfDay.Night]
        let name = $"{location} {time}"
        where filter.IsMatch($"{name} {detail}")
        select (name, new RideChoice(GameMode.Relax, DifficultyMode.TwoWay, location, time));

    /// <summary>Sets up for rides in the densest traffic, which no hint interrupts.</summary>
    public static void Prepare(GraphicsQuality quality)
    {
        (Globals.graphicsQuality, Globals.showWeatherEffects) = (quality, quality == GraphicsQuality.High);
        (GameStateManager.trafficDensityForRelaxMode, GameStateManager.selectedMotorIndex) = (DensestTraffic, Bike);
        PlayerStats.everShownTutorialThrottle = PlayerStats.everShownTutorialBrake = true;
        PlayerStats.everShownTutorialHighSpeed = PlayerStats.everShownTutorialOvertake = true;
        PlayerStats.everShownTutorialWheelie = true;
    }

    /// <summary>Starts a ride under the autopilot, on a bike that cannot crash.</summary>
    public void Ride(RideChoice ride, GraphicsQuality quality)
    {
        // Left engaged, the last ride's autopilot would steer this one, and hold on to the ride that it steered.
        Autopilot.Disengage(Player);
        Prepare(quality);
        Player.Ride(ride);
        GameManager.Instance.motorMover.Object.Require<Collider>().Enabled = false;
        Autopilot.Engage(Player);
    }

    /// <summary>Draws and shows the frame that was just played, and gives what the game took for both.</summary>
    public Cost Show()
    {
        var (update, bytes) = Player.LastFrameCost;
        var (start, processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Window.Present();
        return new(
            (update + Stopwatch.GetElapsedTime(start)).TotalMilliseconds,
            (update + Environment.CpuUsage.TotalTime - processor).TotalMilliseconds,
            bytes + GC.GetAllocatedBytesForCurrentThread() - allocated,
            Window.Renderer.Drawn.Triangles,
            Window.Renderer.Drawn.DrawCalls);
    }

    /// <summary>
    /// Does something as a player would see it: every frame drawn, none too early, and none waiting for a load.
    /// </summary>
    public List<Cost> Watch(Action play)
    {
        List<Cost> frames = [];
        void ShowInTime()
        {
            frames.Add(Show());
            Thread.Sleep(Math.Max(0, (int)(1000.0 / Player.FramesPerSecond - frames[^1].Milliseconds)));
        }

        Player.AfterFrame += ShowInTime;
        GameLoop.Lockstep = false;
        play();
        GameLoop.Lockstep = true;
        Player.AfterFrame -= ShowInTime;
        return frames;
    }

    /// <summary>Plays on and draws frames at even intervals, which sees much of the road in little time.</summary>
    public IEnumerable<Cost> Sample(float seconds, int pictures)
    {
        for (int picture = 0; picture < pictures; picture++)
        {
            Player.Wait(seconds / pictures);
            yield return Show();
        }
    }

    public void Dispose()
    {
        Player.Dispose();
        data.Delete(recursive: true);
    }
}

using System.Diagnostics;
using System.Runtime;
using System.Text.RegularExpressions;
using Pallowen.Game.Core;
using Pallowen.Game.Race;
using Pallowen.Playtest;
using Pallowen.Playtest.Riding;
using static Pallowen.Bench.Table;

namespace Pallowen.Bench.Sections;

/// <summary>Measures the memory of the whole process, with the graphics driver and the sounds in it.</summary>
internal static class Memory
{
    private const int SceneChanges = 50, Kilometres = 200, KilometresPerRow = 50;

    public static void MeasurePeaks(Regex filter)
    {
        using var rig = new Rig();
        Begin("Memory, on High, one scene after another", "Scene", "Most in the scene", "Of that, the managed heap", "Most since launch");
        void Note(string name)
        {
            long most = rig.Sample(seconds: 90, pictures: 45).Max(_ => Environment.WorkingSet);
            long heap = GC.GetGCMemoryInfo().TotalCommittedBytes, peak = Process.GetCurrentProcess().PeakWorkingSet64;
            Row(name, Megabytes(most), Megabytes(heap), Megabytes(peak));
        }

        rig.Watch(rig.Player.EnterMenuScene);
        rig.Player.GoToMenu();
        Globals.graphicsQuality = GraphicsQuality.High;
        Note("Menu");
        foreach (var (name, ride) in Rig.Places(filter))
        {
            rig.Ride(ride, GraphicsQuality.High);
            Note(name);
        }
    }

    public static void MeasureGrowth()
    {
        using var rig = new Rig();
        rig.Player.GoToMenu();
        Begin("Memory over time", "After", "Whole process", "Live objects", "Meshes and textures on the card");
        ChangeScenes(rig);
        RestInTheMenu(rig);
        RideFar(rig);
    }

    // The rides take turns, and the menu comes between them. Each row is taken in the menu after the same ride.
    private static void ChangeScenes(Rig rig)
    {
        var rides = Rig.Places(new("Noon|City")).Select(place => place.Ride).ToArray();
        for (int changes = 2; changes <= SceneChanges; changes += 2)
        {
            rig.Ride(rides[changes / 2 % rides.Length], GraphicsQuality.High);
            rig.Show();

            // Like a player's hands, it lets go of the bike before the menu comes.
            Autopilot.Disengage(rig.Player);
            Utility.LoadMenuScene();
            rig.Player.GoToMenu();
            rig.Show();
            if (changes / 2 % rides.Length == 0) NoteKept(rig, $"{changes} scene changes");
        }
    }

    // Threads that the pool added for the loads retire after 20 s without work, and with them the buffers that each one kept.
    private static void RestInTheMenu(Rig rig)
    {
        const int Seconds = 45;
        var resting = Stopwatch.StartNew();
        while (resting.Elapsed.TotalSeconds < Seconds)
        {
            rig.Player.Wait(0.1f);
            rig.Show();
            Thread.Sleep(100);
        }

        // What the retired threads held goes back to the system only once it is collected.
        LiveBytes();
        NoteKept(rig, $"{Seconds} s more in the menu");
    }

    private static void RideFar(Rig rig)
    {
        rig.Ride(Rig.Places(new("Highway Noon")).Single().Ride, GraphicsQuality.High);
        foreach (int kilometres in Enumerable.Range(1, Kilometres / KilometresPerRow).Select(row => row * KilometresPerRow))
        {
            while (GameManager.Instance.motorMover.Transform.Position.Z < kilometres * 1000)
            {
                if (GameStateManager.gameState != GameState.Running) throw new InvalidOperationException("The ride has ended.");

                rig.Player.Wait(10);
                rig.Show();
            }

            NoteKept(rig, $"{kilometres} km of one ride");
        }
    }

    // Those drawn lately come and go with the traffic and the road in view; only the others would show a leak.
    private static void NoteKept(Rig rig, string name)
    {
        var (whole, live) = (Environment.WorkingSet, LiveBytes());
        var (sole, drawnLately) = rig.Window.Renderer.CountObjectsApart();
        Row(name, Megabytes(whole), Megabytes(live), $"{sole + drawnLately} ({sole} only there, {drawnLately} drawn lately)");
    }

    // Compacted first, or the holes between live objects would count as if they were objects too.
    private static long LiveBytes()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: false);
    }
}

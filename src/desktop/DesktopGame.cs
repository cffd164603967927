using System.Diagnostics;
using System.Runtime.InteropServices;
using Pallowen.Desktop.Input;
using Pallowen.Game.Core;
using Pallowen.Platform;
using static SDL.SDL3;

namespace Pallowen.Desktop;

/// <summary>The game as a player runs it: in a window, with sound, on the real clock.</summary>
internal static unsafe class DesktopGame
{
    private const int WindowWidth = 1280, WindowHeight = 720;

    public static void Run(string dataFolder, string? settingsFile)
    {
        Phone.DateLocale = SystemLocale.OfDates();
        using var session =
            new GameSession(dataFolder, settingsFile, SystemLocale.Language(), link => SDL_OpenURL(link.AbsoluteUri));
        try
        {
            Play(session);
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            // Only a fault in drawing or in the window comes this far. Left uncaught, it would skip the orderly exit.
            Log.Fault(exception);
            throw new LaunchException($"Pallowen had to stop. Start it again; log.txt in \"{dataFolder}\" says what went wrong.");
        }
    }

    private static void Play(GameSession session)
    {
        using var window = new GameWindow(WindowWidth, WindowHeight);
        using var sound = new SoundOutput();
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var termination = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        var events = new EventPump(window, session.Keys);
        Screen.DisplayHeight = window.DisplayHeight;
        window.WaitForVerticalSync(true);

        var clock = Stopwatch.StartNew();
        double lastFrame = 0, nextFrame = 0;
        while (!GameLoop.IsQuitting)
        {
            events.Pump();
            double now = clock.Elapsed.TotalSeconds;
            GameLoop.Advance((float)(now - lastFrame));
            lastFrame = now;
            window.Present();
            FollowSleepWish();

            // A display that is faster than the game's frame rate, or has no vertical sync, must not speed up per-frame formulas.
            nextFrame = Math.Max(nextFrame + 1.0 / Screen.TargetFrameRate, now);
            double spare = nextFrame - clock.Elapsed.TotalSeconds;
            if (spare > 0) SDL_DelayPrecise((ulong)(spare * 1e9));
        }
    }

    // Being told to end by the terminal or the system is an orderly exit too.
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, received =>
    {
        received.Cancel = true;
        GameLoop.Quit();
    });

    private static void FollowSleepWish()
    {
        bool maySleep = Screen.SleepTimeout != Screen.NeverSleep;
        if (maySleep == SDL_ScreenSaverEnabled()) return;

        _ = maySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }
}

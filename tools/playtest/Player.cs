using System.Diagnostics;
using Pallowen.Desktop;
using Pallowen.Engine.Audio;

namespace Pallowen.Playtest;

/// <summary>The game's host under a script: it launches the real game and steps its time by hand.</summary>
internal sealed class Player : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly GameSession session;
    private Exception? fault;

    public Player(RunOptions options, bool hearsSound)
    {
        Random = new Random(options.Seed);
        AuditsShots = options.AuditsShots;
        Rng.Seed(options.Seed);
        Clock.Set(options.Now);
        GameLoop.Lockstep = true;
        AudioEngine.HasOutput = hearsSound;
        Log.Faulted += exception => fault ??= exception;
        Log.Written += LogLines.Add;
        if (options.Screen is var (screenWidth, screenHeight)) (Screen.Width, Screen.Height) = (screenWidth, screenHeight);

        session = new GameSession(options.Data!, options.Settings, "en", link => Log.Info($"Link: {link.AbsoluteUri}"));
        if (options.Language is { } language) LanguageChoice.Make(language);
        if (options.Window is not var (width, height)) return;

        Window = new GameWindow(width, height);
        Window.WaitForVerticalSync(false);
    }

    /// <summary>Raised before every frame, for whoever has hands on the controls.</summary>
    public event Action? BeforeFrame;

    /// <summary>Raised after every frame, for whoever watches.</summary>
    public event Action? AfterFrame;

    /// <summary>The debug log so far.</summary>
    public static LogRecord LogLines { get; } = new();

    /// <summary>For the player's own whims, which must not disturb the game's random numbers.</summary>
    public Random Random { get; }

    public GameWindow? Window { get; }

    public bool AuditsShots { get; }

    /// <summary>What the game itself, without this tool, took for the last frame.</summary>
    public (TimeSpan Time, long Bytes) LastFrameCost { get; private set; }

    /// <summary>How many lines of the log hold a text; scripts ask for it to see a link being opened.</summary>
    public static int Logged(string text) => LogLines.Count(text);

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    public void Step()
    {
        if (GameLoop.IsQuitting) return;

        BeforeFrame?.Invoke();
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        GameLoop.Advance(1f / FramesPerSecond);
        LastFrameCost = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        AfterFrame?.Invoke();
        ThrowIfGameFaulted();
    }

    public void Wait(float seconds) => WaitUntil(() => false, seconds);

    public bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (int frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames <= 0) return false;
            Step();
        }

        return true;
    }

    public void ThrowIfGameFaulted()
    {
        if (fault is not null) throw new LineFailed($"The game threw: {fault}");
    }

    public void Dispose()
    {
        session.Dispose();
        Window?.Dispose();
    }
}

namespace Pallowen.Engine.Scene;

/// <summary>What a routine yields to say when it wants to go on. It never goes on before the next frame.</summary>
public readonly struct Wait
{
    // Generous, for a busy machine: work that outlasts it lets the frames go on without it, and a scripted run no longer repeats.
    private static readonly TimeSpan LockstepPatience = TimeSpan.FromSeconds(120);

    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null) =>
        (this.gameTime, this.realTime, this.condition) = (gameTime, realTime, condition);

    public static Wait NextFrame => default;

    internal bool IsOver => Time.Now >= gameTime && Time.RealNow >= realTime && (condition?.Invoke() ?? true);

    /// <summary>Game time, which all but stands still during a pause.</summary>
    public static Wait Seconds(float seconds) => new(gameTime: Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Time.RealNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until background work has ended, well or badly; the routine reads the outcome from the task.</summary>
    public static Wait For(Task work)
    {
        if (GameLoop.Lockstep) Task.WaitAny([work], LockstepPatience);
        return Until(() => work.IsCompleted);
    }
}

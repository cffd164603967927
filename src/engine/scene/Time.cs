namespace Pallowen.Engine.Scene;

/// <summary>Game time, which the time scale stretches, and the player's real time, which it does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds of this frame; inside a physics step, the step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }
    public static double Now { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    internal static void Advance(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = realSeconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }
}

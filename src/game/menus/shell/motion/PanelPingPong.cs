/*
 * Runs u from 0 to 1 over and over, swapping the ends after each pass, and hands the eased value
 * to Apply. Subclasses supply Ends, which is read anew each frame, and write the value to their
 * target.
 */
namespace Pallowen.Game.Menus.Shell.Motion;

/// <summary>Swings a value between two ends without end, on game time.</summary>
public abstract class PanelPingPong : Component
{
    private const float ShortestDuration = 0.01f;

    /// <summary>Seconds from one end to the other.</summary>
    public float duration = 1;
    public float startDelay;

    protected bool isReversed;
    protected float u;
    protected float oneOverDuration = 1;
    protected float timer;

    protected abstract (float Start, float End) Ends { get; }

    public static float EaseInOutCubic(float start, float end, float value)
    {
        // Between 0 and 1, a value of 0.25 gives 0.0625 and 0.75 gives 0.9375; the two halves meet
        // at 0.5.
        float v = 2 * value, half = (end - start) / 2;
        return start + half * (v < 1 ? v * v * v : MathF.Pow(v - 2, 3) + 2);
    }

    protected abstract void Apply(float value);

    protected override void OnStart()
    {
        // A duration of 0.01 or less leaves the factor at 1, so a pass then takes one second.
        if (duration > ShortestDuration) oneOverDuration = 1 / duration;
        Apply(Ends.Start);
    }

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer < startDelay) return;

        u += Time.Delta * oneOverDuration;
        var (start, end) = Ends;
        Apply(isReversed ? EaseInOutCubic(end, start, u) : EaseInOutCubic(start, end, u));
        // The excess carries over: u = 1.02 starts the way back at 0.02.
        if (u > 1) (isReversed, u) = (!isReversed, u - 1);
    }
}

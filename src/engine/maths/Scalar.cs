namespace Pallowen.Engine.Maths;

/// <summary>The small float formulas that gameplay leans on.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Moves <paramref name="from"/> a fraction of the way to <paramref name="to"/>; the fraction is clamped.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Where <paramref name="value"/> lies between the two ends, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Moves by at most <paramref name="step"/> and never overshoots.</summary>
    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);
}

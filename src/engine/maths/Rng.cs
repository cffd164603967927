namespace Pallowen.Engine.Maths;

/// <summary>
/// The one seeded stream of random numbers that the rules draw from. Looks and sounds keep streams of their own.
/// </summary>
public static class Rng
{
    private static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A float from the closed range.</summary>
    public static float Range(float min, float max) => random.Range(min, max);

    /// <summary>An integer from the half-open range; <paramref name="min"/> when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f));
    }

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }

    /// <summary>A float from the closed range, drawn from a private stream.</summary>
    public static float Range(this Random stream, float min, float max) => min + (max - min) * stream.NextSingle();

    /// <summary>One of the choices, drawn from a private stream.</summary>
    public static T Pick<T>(this Random stream, T[] choices) => choices[stream.Next(choices.Length)];
}

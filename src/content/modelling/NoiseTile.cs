namespace Pallowen.Content.Modelling;

/// <summary>
/// Squares of layered noise, worked out once and looked up: for pictures that need millions of samples. Each gives about
/// 0 to 1, has four large bumps to a unit, and repeats after each unit, both ways.
/// </summary>
public sealed class NoiseTile
{
    private const int Bumps = 4;

    private static readonly Lazy<NoiseTile> Plain = new(() => new(256, PlainAt));
    private static readonly Lazy<NoiseTile> Billowing = new(() => new(256, BillowsAt));
    private static readonly Lazy<NoiseTile> Craggy = new(() => new(512, CragsAt));

    private readonly float[] values;
    private readonly int size;

    private NoiseTile(int size, Func<Vector2, float> valueAt)
    {
        (this.size, values) = (size, new float[size * size]);
        for (int i = 0; i < values.Length; i++) values[i] = valueAt(new Vector2(i % size, i / size) / size);
    }

    public static float At(float u, float v) => Plain.Value.Sample(u, v);

    /// <summary>Round bulges on bulges, as of a cloud.</summary>
    public static float Billows(float u, float v) => Billowing.Value.Sample(u, v);

    /// <summary>Sharp crests that branch into spurs, as of a mountain range.</summary>
    public static float Crags(float u, float v) => Craggy.Value.Sample(u, v);

    // The layers are shifted against each other, or their grids would line up and show.
    private static Vector2 Layer(Vector2 at, int period) => at * period + new Vector2(1, 0.7f) * Noise.Hash(period, 0) * period;

    private static float PlainAt(Vector2 at)
    {
        float sum = 0, weight = 0.62f;
        for (int period = Bumps; period <= 128; period *= 2, weight *= 0.56f)
        {
            var point = Layer(at, period);
            sum += (Noise.Smooth(point.X, point.Y, period, period) - 0.5f) * weight;
        }

        return 0.5f + sum;
    }

    private static float BillowsAt(Vector2 at)
    {
        float sum = 0, weight = 0.85f;
        for (int period = Bumps; period <= 32; period *= 2, weight *= 0.52f)
        {
            var point = Layer(at, period);
            float nearest = 1;
            for (int cell = 0; cell < 9; cell++)
            {
                int x = (int)point.X + cell % 3 - 1, y = (int)point.Y + cell / 3 - 1;
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, new Vector2(x, y) + Jitter(x, y, period)));
            }

            sum += (0.22f - nearest) * weight;
        }

        return 0.5f + sum;
    }

    // Fine crests grow only on the backs of coarse ones, which leaves the valleys smooth.
    private static float CragsAt(Vector2 at)
    {
        float sum = 0, weight = 0.6f, crest = 1;
        for (int period = Bumps; period <= 128; period *= 2, weight *= 0.5f)
        {
            var point = Layer(at, period);
            int left = (int)point.X, top = (int)point.Y;
            float Slope(int x, int y) => Vector2.Dot(Jitter(x, y, period) * 2 - Vector2.One, point - new Vector2(x, y));
            float Row(int y) => float.Lerp(Slope(left, y), Slope(left + 1, y), Scalar.SmoothStep(0, 1, point.X - left));
            float ridge =
                MathF.Max(1 - 1.9f * MathF.Abs(float.Lerp(Row(top), Row(top + 1), Scalar.SmoothStep(0, 1, point.Y - top))), 0);
            crest = ridge * ridge * Scalar.Clamp01(crest * 1.6f + 0.15f);
            sum += crest * weight;
        }

        return sum;
    }

    private static Vector2 Jitter(int x, int y, int period) =>
        new(Noise.Hash(x & period - 1, y & period - 1, period), Noise.Hash(x & period - 1, y & period - 1, -period));

    private float Sample(float u, float v)
    {
        float x = u * size, y = v * size, left = MathF.Floor(x), top = MathF.Floor(y);
        int mask = size - 1, x0 = (int)left & mask, x1 = x0 + 1 & mask, y0 = ((int)top & mask) * size;
        int y1 = ((int)top + 1 & mask) * size;
        float upper = float.Lerp(values[y0 + x0], values[y0 + x1], x - left);
        float lower = float.Lerp(values[y1 + x0], values[y1 + x1], x - left);
        return float.Lerp(upper, lower, y - top);
    }
}

namespace Pallowen.Content.Modelling;

/// <summary>One square of layered noise, worked out once and looked up: for pictures that need millions of samples.</summary>
public static class NoiseTile
{
    private const int Size = 256, Bumps = 4;

    private static readonly float[] Values = [.. Enumerable.Range(0, Size * Size).Select(i => Make(i % Size, i / Size))];

    /// <summary>From about 0 to 1, with four large bumps to a unit. It repeats after each unit, both ways.</summary>
    public static float At(float u, float v)
    {
        float x = u * Size, y = v * Size, left = MathF.Floor(x), top = MathF.Floor(y);
        int x0 = (int)left & Size - 1, x1 = x0 + 1 & Size - 1, y0 = ((int)top & Size - 1) * Size, y1 = ((int)top + 1 & Size - 1) * Size;
        float upper = float.Lerp(Values[y0 + x0], Values[y0 + x1], x - left), lower = float.Lerp(Values[y1 + x0], Values[y1 + x1], x - left);
        return float.Lerp(upper, lower, y - top);
    }

    // The layers are shifted against each other, or their grids would line up and show.
    private static float Make(int x, int y)
    {
        const float fading = 0.56f, contrast = 0.62f;
        float sum = 0, weight = 1;
        for (int period = Bumps; period <= Size / 2; period *= 2, weight *= fading)
        {
            float shift = Noise.Hash(period, 0) * period;
            sum += (Noise.Smooth((float)x * period / Size + shift, (float)y * period / Size + shift * 0.7f, period, period) - 0.5f) * weight;
        }

        return 0.5f + sum * contrast;
    }
}

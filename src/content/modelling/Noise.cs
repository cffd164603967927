namespace Pallowen.Content.Modelling;

/// <summary>Smooth, repeatable noise from 0 to 1, for hills, clouds and grain.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFFFF) / (float)0xFFFFFF;
    }

    /// <summary>About one bump a unit. With a <paramref name="period"/> it repeats after that many units, both ways.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 0)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        int Wrap(int i) => period > 0 ? (i % period + period) % period : i;
        float across = Scalar.SmoothStep(0, 1, x - left);
        float Row(int row) => float.Lerp(Hash(Wrap(left), Wrap(row), seed), Hash(Wrap(left + 1), Wrap(row), seed), across);
        return float.Lerp(Row(top), Row(top + 1), Scalar.SmoothStep(0, 1, y - top));
    }

    /// <summary>Layers of <see cref="Smooth"/> noise, each twice as fine and half as strong as the last.</summary>
    public static float Layered(float x, float y, int layers = 4, int seed = 0, int period = 0)
    {
        float sum = 0, total = 0;
        for (int fineness = 1; fineness < 1 << layers; fineness *= 2)
        {
            sum += Smooth(x * fineness, y * fineness, seed + fineness, period * fineness) / fineness;
            total += 1f / fineness;
        }

        return sum / total;
    }
}

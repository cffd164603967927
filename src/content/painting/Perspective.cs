namespace Pallowen.Content.Painting;

/// <summary>Outlines of what lies along a straight road that runs away from the eye, as a painting shows them.</summary>
internal static class Perspective
{
    /// <summary>
    /// The band between two lines that follow the road, each given as (x, y), from one distance to the other, where
    /// <paramref name="at"/> places a point of the road in the picture. Each step goes the same share further, so that the
    /// steps come out about as long in the picture near and far.
    /// </summary>
    public static IEnumerable<Vector2> Band(
        Func<float, float, float, Vector2> at, Vector2 one, Vector2 other, float from, float to, int steps)
    {
        var depths = Enumerable.Range(0, steps + 1).Select(step => from * MathF.Pow(to / from, (float)step / steps)).ToArray();
        return depths.Select(z => at(one.X, one.Y, z)).Concat(depths.Reverse().Select(z => at(other.X, other.Y, z)));
    }

    /// <summary>A stripe on the road, as wide as given about x.</summary>
    public static IEnumerable<Vector2> Stripe(
        Func<float, float, float, Vector2> at, float x, float width, float from, float to, int steps) =>
        Band(at, new(x - width / 2, 0), new(x + width / 2, 0), from, to, steps);
}

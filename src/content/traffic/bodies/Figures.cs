using Pallowen.Content.Modelling;

namespace Pallowen.Content.Traffic.Bodies;

/// <summary>The convex outlines that windows, lamps and trim are traced from.</summary>
internal static class Figures
{
    public static Vector2[] Box(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    /// <summary>A four-sided figure astride the centre line, by its half widths below and above.</summary>
    public static Vector2[] Centred(float below, float bottom, float above, float top) =>
        [new(-below, bottom), new(below, bottom), new(above, top), new(-above, top)];

    public static Vector2[] Oval(float x, float y, float halfWidth, float halfHeight) =>
        [.. Outline.Oval(halfWidth, halfHeight, 10).Select(p => p + new Vector2(x, y))];

    public static Vector2[] Stroke(Vector2 from, Vector2 to, float width)
    {
        var along = Vector2.Normalize(to - from) * width / 2;
        var across = new Vector2(-along.Y, along.X);
        return [from - across, to - across, to + across, from + across];
    }
}

namespace Pallowen.Content.Modelling;

/// <summary>Smooth curves through given points.</summary>
public static class Spline
{
    /// <summary>A curve through every point, with <paramref name="steps"/> segments from each to the next.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps)
    {
        Vector3 Point(int i) => i < 0 ? 2 * points[0] - points[1]
            : i >= points.Count ? 2 * points[^1] - points[^2]
            : points[i];

        var curve = new Vector3[(points.Count - 1) * steps + 1];
        for (int i = 0; i < curve.Length; i++)
        {
            int span = i / steps;
            float t = (float)(i % steps) / steps;
            Vector3 a = Point(span - 1), b = Point(span), c = Point(span + 1), d = Point(span + 2);
            curve[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return curve;
    }

    /// <summary>More rows between the given ones, so that every column becomes a smooth curve.</summary>
    public static Vector3[][] Across(IReadOnlyList<Vector3[]> rows, int steps)
    {
        Vector3[][] columns = [.. rows[0].Select((_, column) => Through([.. rows.Select(row => row[column])], steps))];
        return [.. columns[0].Select((_, row) => columns.Select(column => column[row]).ToArray())];
    }
}

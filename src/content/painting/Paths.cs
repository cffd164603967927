using System.Text;

namespace Pallowen.Content.Painting;

/// <summary>Outlines as SVG path data, y down, which are joined with a plus sign.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 1 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 1 {-2 * radiusX} 0z";

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        float r = radius, across = width - 2 * r, down = height - 2 * r;
        string arc = $"a{r} {r} 0 0 1";
        return $"M{x + r} {y}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}z";
    }

    public static string Polyline(params IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => $"{point.X} {point.Y}"));

    /// <summary>A polygon with sharp corners.</summary>
    public static string Through(params IEnumerable<Vector2> corners) => Polyline(corners) + "z";

    /// <summary>A polygon whose corners are rounded off, beginning this far from each.</summary>
    public static string Polygon(float rounding, params ReadOnlySpan<Vector2> corners)
    {
        var path = new StringBuilder();
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var from = corner + Vector2.Normalize(corners[(i + corners.Length - 1) % corners.Length] - corner) * rounding;
            var to = corner + Vector2.Normalize(corners[(i + 1) % corners.Length] - corner) * rounding;
            path.Append($"{(i == 0 ? 'M' : 'L')}{from.X} {from.Y}Q{corner.X} {corner.Y} {to.X} {to.Y}");
        }

        return path.Append('z').ToString();
    }

    /// <summary>A parallelogram that leans to the right, like the headings' letters.</summary>
    public static string Slanted(float x, float y, float width, float height, float rounding)
    {
        float lean = height * 0.21f;
        return Polygon(rounding, new(x + lean, y), new(x + width, y), new(x + width - lean, y + height), new(x, y + height));
    }

    /// <summary>A star with a point at the top.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5, float rounding = 0) =>
        Polygon(
            rounding,
            [.. Enumerable.Range(0, 2 * points).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i * 180f / points))]);

    /// <summary>Straight strokes that point away from a centre, evenly spaced.</summary>
    public static string Spokes(float x, float y, float from, float to, int count) => string.Concat(
        Enumerable.Range(0, count)
            .Select(i => (Start: Around(x, y, from, i * 360f / count), End: Around(x, y, to, i * 360f / count)))
            .Select(spoke => $"M{spoke.Start.X} {spoke.Start.Y}L{spoke.End.X} {spoke.End.Y}"));

    /// <summary>The point at a distance from a centre, so many degrees clockwise from the top.</summary>
    public static Vector2 Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new(x + radius * sin, y - radius * cos);
    }
}

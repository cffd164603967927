/*
 * Makes and reworks closed outlines, whose last point joins the first without being repeated. Oval
 * and Rectangle run anticlockwise for positive sizes with y up, while Inset and Triangulate accept
 * either direction by taking a sign from IsAnticlockwise.
 */
namespace Pallowen.Content.Modelling;

/// <summary>Flat outlines to extrude, lathe or sweep.</summary>
public static class Outline
{
    /// <summary>An ellipse at squareness 2; higher values fill the corners out towards a rectangle.</summary>
    public static Vector2[] Oval(float halfWidth, float halfHeight, int points, float squareness = 2)
    {
        // Squareness 4 takes a square root, lifting 0.707 to 0.841. Rounding first turns sine and
        // cosine errors near zero into 0, which the root would otherwise magnify.
        float Swell(float value) => MathF.CopySign(MathF.Pow(MathF.Round(MathF.Abs(value), 5), 2 / squareness), value);

        return [.. Enumerable.Range(0, points).Select(i => MathF.SinCos(MathF.Tau * i / points))
            .Select(turn => new Vector2(Swell(turn.Sin) * halfWidth, -Swell(turn.Cos) * halfHeight))];
    }

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    /// <summary>The closed outline with each corner replaced by a curve.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> corners, float radius, int steps = 3)
    {
        List<Vector2> points = [];
        for (int i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            Vector2 Towards(Vector2 other) =>
                Vector2.Lerp(corner, other, MathF.Min(0.48f, radius / Vector2.Distance(corner, other)));
            Vector2 entry = Towards(corners[(i + corners.Count - 1) % corners.Count]);
            Vector2 exit = Towards(corners[(i + 1) % corners.Count]);
            for (float step = 0; step <= steps; step++)
            {
                float share = step / steps;
                // A quadratic curve pulled towards the corner; each corner yields steps + 1
                // points.
                points.Add(Vector2.Lerp(Vector2.Lerp(entry, corner, share), Vector2.Lerp(corner, exit, share), share));
            }
        }

        return [.. points];
    }

    /// <summary>The closed outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float side = IsAnticlockwise(outline) ? 1 : -1;
        Vector2 Inward(int edge)
        {
            var along = outline[(edge + 1) % outline.Length] - outline[(edge + outline.Length) % outline.Length];
            return new Vector2(-along.Y, along.X) * side / MathF.Max(along.Length(), 1e-9f);
        }

        // Dividing by 1 plus the dot product moves both edges by the full distance: a square
        // corner shifts by distance along each axis. The floor of 0.4 limits the spike at sharp
        // corners.
        return [.. outline.Select((point, i) =>
            point + (Inward(i - 1) + Inward(i)) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(Inward(i - 1), Inward(i))))];
    }

    /// <summary>Triangles that fill a closed outline, convex or not, and run the same way round as it does.</summary>
    internal static int[] Triangulate(Vector2[] outline)
    {
        float side = IsAnticlockwise(outline) ? 1 : -1;
        float Turn(int a, int b, int c) => side * Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]);

        List<int> left = [.. Enumerable.Range(0, outline.Length)], triangles = [];
        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        // An ear is a convex corner whose triangle holds no other remaining point; one on the new
        // edge from c to a also rules it out.
        bool IsEar(int i) => Corner(i) is var (a, b, c) && Turn(a, b, c) > 0
            && !left.Any(p => Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0 && p != a && p != c);

        while (left.Count >= 3)
        {
            // Without an ear this falls back to corner 0, so the list still shrinks and the loop
            // ends, after n - 2 triangles for n points.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Corner(ear);
            triangles.AddRange([a, b, c]);
            left.RemoveAt(ear);
        }

        return [.. triangles];
    }

    /// <summary>
    /// The sum is twice the signed area, so an outline without area counts as clockwise.
    /// </summary>
    internal static bool IsAnticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() > 0;
}

namespace Pallowen.Content.Modelling;

/// <summary>Works out smooth normals that break at creases.</summary>
internal static class Normals
{
    private const float WeldsPerMetre = 5000;

    /// <summary>One normal for each entry of the shape's triangles; zero for a triangle without area.</summary>
    public static Vector3[] AtCorners(Shape shape)
    {
        if (shape.CornerNormals is { } known) return known;

        int[] corners = shape.Triangles, places = Weld(shape.Points);
        var faces = new Vector3[corners.Length];

        // The corners that meet in one place are chained together.
        int[] firstAt = new int[places.Length], next = new int[corners.Length];
        Array.Fill(firstAt, -1);
        for (int i = 0; i < corners.Length; i += 3)
        {
            int a = places[corners[i]], b = places[corners[i + 1]], c = places[corners[i + 2]];
            var face = shape.AreaNormal(i);
            if (a == b || b == c || c == a || face.LengthSquared() < 1e-24f) continue;

            for (int corner = i; corner < i + 3; corner++)
            {
                faces[corner] = face;
                next[corner] = firstAt[places[corners[corner]]];
                firstAt[places[corners[corner]]] = corner;
            }
        }

        // Large faces weigh more, which keeps a panel flat and leaves the curve to its bevel.
        var units = Array.ConvertAll(faces, face => face == Vector3.Zero ? face : Vector3.Normalize(face));
        float smoothAbove = MathF.Cos(shape.Crease * Scalar.DegreesToRadians) - 1e-4f;
        var normals = new Vector3[corners.Length];
        for (int corner = 0; corner < corners.Length; corner++)
        {
            if (faces[corner] == Vector3.Zero) continue;

            var sum = Vector3.Zero;
            for (int other = firstAt[places[corners[corner]]]; other >= 0; other = next[other])
            {
                if (Vector3.Dot(units[corner], units[other]) >= smoothAbove) sum += faces[other];
            }

            normals[corner] = sum.LengthSquared() < 1e-30f ? units[corner] : Vector3.Normalize(sum);
        }

        return normals;
    }

    private static int[] Weld(Vector3[] points)
    {
        Dictionary<Vector3, int> places = new(points.Length);
        return Array.ConvertAll(points, point =>
        {
            var place = Vector3.Round(point * WeldsPerMetre) + Vector3.Zero;
            places.TryAdd(place, places.Count);
            return places[place];
        });
    }
}

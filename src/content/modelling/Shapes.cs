namespace Pallowen.Content.Modelling;

/// <summary>
/// The shapes that every model is put together from. Solids are centred on the origin and face outwards by themselves.
/// </summary>
public static class Shapes
{
    /// <summary>
    /// A sheet through rows of points. It faces whoever sees the rows run left to right and follow each other downwards.
    /// </summary>
    public static Shape Sheet(IReadOnlyList<Vector3[]> rows)
    {
        int width = rows[0].Length;
        var uvs = new Vector2[width * rows.Count];
        List<int> triangles = [];
        for (int i = 0; i < uvs.Length; i++)
        {
            var (row, column) = Math.DivRem(i, width);
            uvs[i] = new(column / (width - 1f), row / (rows.Count - 1f));
            if (row > 0 && column > 0) triangles.AddRange([i - width - 1, i - width, i, i - width - 1, i, i - 1]);
        }

        return new([.. rows.SelectMany(row => row)], uvs, [.. triangles]);
    }

    /// <summary>
    /// A sheet through the points that a function gives for u (to the right) and v (downwards), each from 0 to 1.
    /// </summary>
    public static Shape Patch(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Sheet([.. Steps(rows).Select(v => Steps(columns).Select(u => pointAt(u, v)).ToArray())]);

    public static Shape Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft) =>
        Sheet([[topLeft, topRight], [bottomLeft, bottomRight]]);

    /// <summary>An upright rectangle that faces -z, towards the rider.</summary>
    public static Shape Card(float width, float height) => Patch(1, 1, (u, v) => new((u - 0.5f) * width, (0.5f - v) * height, 0));

    /// <summary>A rectangle that faces up, the top of its picture ahead.</summary>
    public static Shape Floor(float width, float length) => Card(width, length).Turned(90, 0, 0);

    /// <summary>A filled outline that faces -z, with a picture stretched over its bounds.</summary>
    public static Shape Polygon(Vector2[] outline)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max);
        var shape = new Shape([.. outline.Select(p => new Vector3(p, 0))],
            [.. outline.Select(p => new Vector2(p.X - min.X, max.Y - p.Y) / (max - min))], Outline.Triangulate(outline));
        return Outline.IsAnticlockwise(outline) ? shape.Flipped() : shape;
    }

    public static Shape Disc(float radius, int sides = 24) => Polygon(Outline.Oval(radius, radius, sides));

    /// <summary>
    /// A skin through closed rings of equally many points; <paramref name="steps"/> above 1 curves it between them.
    /// </summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings, int steps = 1, bool capped = true)
    {
        Vector3[][] rows = [.. (steps > 1 ? Spline.Across(rings, steps) : rings).Select(ring => (Vector3[])[.. ring, ring[0]])];
        static Vector3[] Middle(Vector3[] row) =>
            [.. Enumerable.Repeat(row[1..].Aggregate(Vector3.Add) / (row.Length - 1), row.Length)];

        if (!capped) return Sheet(rows).Outward();
        return Shape.Join(Sheet(rows), Sheet([Middle(rows[0]), rows[0]]), Sheet([rows[^1], Middle(rows[^1])])).Outward();
    }

    /// <summary>A smooth body along z through cross-sections: a tank, a seat, a fairing.</summary>
    public static Shape Hull(Section[] sections, int around = 20, int steps = 3) =>
        Loft([.. sections.Select(s => s.Ring(around))], steps);

    /// <summary>A profile of (radius, y) points spun about the y axis.</summary>
    public static Shape Lathe(Vector2[] profile, int sides = 24) =>
        Sheet([.. profile.Select(p => Steps(sides).Select(u => MathF.SinCos(u * 360 * Scalar.DegreesToRadians))
            .Select(turn => new Vector3(turn.Sin * p.X, p.Y, turn.Cos * p.X)).ToArray())]).Outward();

    /// <summary>
    /// An outline carried along a path without twisting, its y up at the start, and scaled by the share of the way.
    /// </summary>
    public static Shape Sweep(Vector2[] outline, Vector3[] path, Func<float, float>? scaleAt = null, bool capped = true)
    {
        var rings = new Vector3[path.Length][];
        var right = Vector3.Transform(Vector3.UnitX, Euler.Facing(path[1] - path[0]));
        for (int i = 0; i < path.Length; i++)
        {
            var ahead = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            var up = Vector3.Normalize(Vector3.Cross(ahead, right));
            right = Vector3.Cross(up, ahead);
            float scale = scaleAt?.Invoke(i / (path.Length - 1f)) ?? 1;
            rings[i] = [.. outline.Select(p => path[i] + (right * p.X + up * p.Y) * scale)];
        }

        return Loft(rings, capped: capped);
    }

    /// <summary>A round tube along a smooth curve through the points.</summary>
    public static Shape Tube(Vector3[] through, float radius, int sides = 8, int steps = 4, Func<float, float>? scaleAt = null) =>
        Sweep(Outline.Oval(radius, radius, sides), through.Length > 2 ? Spline.Through(through, steps) : through, scaleAt)
            .Creased(75);

    /// <summary>A straight rod, or a cone when the far radius differs.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, float? farRadius = null, int sides = 10) =>
        Tube([from, to], radius, sides, scaleAt: t => float.Lerp(1, (farRadius ?? radius) / radius, t));

    /// <summary>An (x, y) outline given depth along z, with bevelled edges.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, float bevel = 0)
    {
        if (!Outline.IsAnticlockwise(outline)) outline = [.. Enumerable.Reverse(outline)];
        var face = Outline.Inset(outline, bevel);
        static Vector3[] Row(Vector2[] ring, float z) => [.. ring.Append(ring[0]).Select(p => new Vector3(p, z))];

        float half = depth / 2;
        var wall = bevel > 0
            ? Sheet([Row(face, -half), Row(outline, bevel - half), Row(outline, half - bevel), Row(face, half)])
            : Sheet([Row(outline, -half), Row(outline, half)]);
        return Shape.Join(wall, Polygon(face).At(0, 0, -half), Polygon(face).Flipped().At(0, 0, half));
    }

    /// <summary>A side view, as (z, y) points, given width along x.</summary>
    public static Shape SideProfile(Vector2[] outline, float width, float bevel = 0) =>
        Extrude(outline, width, bevel).Turned(0, -90, 0);

    /// <summary>A sharp box with the whole picture on each face.</summary>
    public static Shape Box(float x, float y, float z) => Cube(Card(2, 2).At(0, 0, -1)).Scaled(x / 2, y / 2, z / 2);

    public static Shape RoundedBox(float x, float y, float z, float radius)
    {
        var half = new Vector3(x, y, z) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each face is a grid whose outer band is wrapped round the edge.
        float[] lines = [-1, -0.5f, 0.5f, 1];
        var face = Sheet([.. lines.Select(v => lines.Select(u => new Vector3(u, -v, -1)).ToArray())]);
        return Cube(face).Creased(60).Warped(p =>
        {
            var core = Vector3.Clamp(p, new(-0.5f), new(0.5f));
            return core * 2 * (half - new Vector3(radius)) + Vector3.Normalize(p - core) * radius;
        });
    }

    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) =>
        Lathe([.. Steps(Math.Max(3, sides / 2)).Select(v => v * MathF.PI).Select(a => new Vector2(MathF.Sin(a), MathF.Cos(a)))],
            sides)
            .Scaled(x, y, z).Creased(90);

    /// <summary>A ring that lies flat, about the y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 24, int around = 8)
    {
        var section = Outline.Oval(thickness, thickness, around);
        return Lathe([.. section.Append(section[0]).Select(p => p + new Vector2(radius, 0))], sides).Creased(75);
    }

    /// <summary>0, 1 and the evenly spaced values that cut the way between them into <paramref name="count"/> parts.</summary>
    public static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(i => (float)i / count);

    private static Shape Cube(Shape face) => Shape.Join(
        face, face.Turned(0, 90, 0), face.Turned(0, 180, 0), face.Turned(0, -90, 0),
        face.Turned(90, 0, 0), face.Turned(-90, 0, 0));
}

using Pallowen.Content.Modelling;

namespace Pallowen.Content.Bikes.Building;

// The forms that parts are drawn with, each as finely as the purpose calls for.
internal abstract partial class Motorcycle
{
    // Shade is baked at vertices, so a long tube needs some along its way.
    private const float LongestSpan = 11;

    protected static Vector2[] Flat(params (float X, float Y)[] points) => Array.ConvertAll(points, p => new Vector2(p.X, p.Y));

    protected static Vector3 P(float x, float y, float z) => new(x, y, z);

    protected int Sides(int fine) => isCoarse ? Math.Max(4, fine / 2) : fine;

    protected Vector2[] Rounded(float radius, params (float X, float Y)[] corners) =>
        radius > 0 ? Outline.Rounded(Flat(corners), radius, isCoarse || radius < 2 ? 2 : 3) : Flat(corners);

    protected Shape Rod(Vector3 from, Vector3 to, float radius) => Pipe(radius, 0, from, to);

    /// <summary>A tube of straight runs, which begins to bend at a distance from each corner.</summary>
    protected Shape Pipe(float radius, float bend, params Vector3[] corners)
    {
        var path = Fillet(corners, isCoarse ? 2 : 4, length => MathF.Min(0.49f, bend / length));
        List<Vector3> points = [path[0]];
        foreach (var next in path.Skip(1))
        {
            var last = points[^1];
            int spans = 1 + (int)(Vector3.Distance(last, next) / (isCoarse ? 2 * LongestSpan : LongestSpan));
            points.AddRange(Shapes.Steps(spans).Skip(1).Select(t => Vector3.Lerp(last, next, t)));
        }

        return Shapes.Sweep(Outline.Oval(radius, radius,
            Sides(radius > 0.8f ? purpose == Purpose.Ride ? 12 : radius > 1.9f ? 10 : 8 : 6)), [.. points]).Creased(80);
    }

    protected Shape Cable(float radius, params Vector3[] through) => Shapes.Tube(through, radius, 5, 5);

    /// <summary>A profile of (radius, x) points spun about the x axis.</summary>
    protected Shape Axial(int sides, params (float Radius, float X)[] profile) =>
        Shapes.Lathe(Flat(profile), Sides(sides)).Turned(0, 0, -90).Creased(isCoarse ? 62 : 42);

    /// <summary>A profile of (radius, distance) points spun about a direction from a point.</summary>
    protected Shape Spun(Vector3 from, Vector3 direction, int sides, params (float Radius, float Distance)[] profile) =>
        Axial(sides, profile).Turned(0, -90, 0).Turned(Euler.Facing(direction)).At(from);

    protected Shape Block(float x, float y, float z, float radius = 0.6f) =>
        isCoarse || radius < (purpose == Purpose.Ride ? 0.3f : 0.85f) ? Shapes.Box(x, y, z) : Shapes.RoundedBox(x, y, z, radius);

    protected Shape Ball(float x, float y, float z) =>
        Shapes.Ellipsoid(x, y, z, Sides(MathF.Max(x, MathF.Max(y, z)) > 3 ? 16 : 8));

    /// <summary>A side view with round corners, given width and a bevel.</summary>
    protected Shape Slab(float width, float round, params (float Z, float Y)[] outline) =>
        Shapes.SideProfile(Rounded(round, outline), width, MathF.Min(width / 4, MathF.Max(0.3f, round / 3)));

    /// <summary>A body along z. Its stations are a cage: the skin rounds their corners off.</summary>
    protected Shape Body(Profile profile, params (float Z, float Bottom, float Top, float HalfWidth)[] stations)
    {
        bool isSoft = profile.Softness > 0.3f;
        int steps = isCoarse ? 2 : (isSoft ? 4 : 3) + (purpose == Purpose.Ride ? 1 : 0);
        var ring = Ring([.. profile.Corners.Select(c => P(c.X, c.Y, 0))], profile.Softness, isCoarse && !isSoft ? 1 : steps);
        if (profile.Softness >= 0.5f) ring = ring[1..];

        var outlines = Fillet([.. stations.Select(s => P(s.Z, s.Bottom, s.Top))], isCoarse ? 2 : 4, _ => 0.5f);
        var widths = Fillet([.. stations.Select(s => P(s.HalfWidth, 0, 0))], isCoarse ? 2 : 4, _ => 0.5f);
        return Shapes.Loft(
            [.. outlines.Select((o, i) => Array.ConvertAll(ring, p => P(p.X * widths[i].X, float.Lerp(o.Y, o.Z, p.Y), o.X)))])
            .Creased(isCoarse ? 65 : 50);
    }

    /// <summary>A body that stands on end, the top of its profile ahead.</summary>
    protected Shape Upright(Profile profile, params (float Y, float Back, float Front, float HalfWidth)[] stations) =>
        Body(profile, stations).Transformed(new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1));

    /// <summary>
    /// A pair of panels: a side view laid on a curved flank, with a chamfer all round and an edge that turns inwards.
    /// </summary>
    protected Shape Panels(Func<float, float, float> flank, float chamfer, float depth, params (float Z, float Y)[] corners)
    {
        int cuts = purpose == Purpose.Stand ? 4 : 2;
        var outline = Flat(corners);
        if (Outline.IsAnticlockwise(outline)) Array.Reverse(outline);
        var inner = Outline.Inset(outline, chamfer);
        Vector3 On(Vector2 p, float sunk) => P(flank(p.X, p.Y) - sunk, p.Y, p.X);

        Shape Face(int fineness, float sunk) => Shape.Join([.. Outline.Triangulate(inner).Select(i => inner[i]).Chunk(3)
            .Select(t => Triangle(fineness, (u, v) => On(t[0] + (t[1] - t[0]) * u + (t[2] - t[0]) * v, sunk)))]);

        List<Shape> edges = [];

        for (int i = 0; i < outline.Length; i++)
        {
            int next = (i + 1) % outline.Length;
            Vector3[] Row(Vector2[] ring, float sunk) =>
                [.. Shapes.Steps(cuts).Select(t => On(Vector2.Lerp(ring[i], ring[next], t), sunk))];
            edges.Add(Shapes.Sheet([Row(outline, depth), Row(outline, chamfer * 0.55f), Row(inner, 0)]));
        }

        var back = Face(2, sunk: chamfer * 0.55f + 0.5f).Flipped();
        var face = Face(cuts, sunk: 0).ShadedBy(p =>
            P(1, flank(p.Z, p.Y - 0.5f) - flank(p.Z, p.Y + 0.5f), flank(p.Z - 0.5f, p.Y) - flank(p.Z + 0.5f, p.Y)));
        var edge = Shape.Join([.. edges]).Creased(24);
        return Shape.Join(purpose == Purpose.Ride ? [face, edge, back, edge.Flipped()] : [face, edge, back]).BothSides();
    }

    /// <summary>A flank that is widest at one point of the side view and falls away by 10 at the given reach from it.</summary>
    protected static Func<float, float, float> Flank(float halfWidth, float z, float y, float reachZ, float reachY) =>
        (atZ, atY) =>
        halfWidth - 10 * (MathF.Pow((atZ - z) / reachZ, 2) + MathF.Pow((atY - y) / reachY, 2));

    /// <summary>The height of a body's spine.</summary>
    protected static float TopOf(Shape shape, float z)
    {
        var patch = Sticker.Cut(shape, FromAbove, [new(-0.1f, z - 0.1f), new(0.1f, z - 0.1f), new(0, z + 0.1f)], 0);
        return patch.Points.Max(point => point.Y);
    }

    private static Shape Triangle(int cuts, Func<float, float, Vector3> pointAt)
    {
        List<Vector3> points = [];
        List<int> triangles = [];
        for (int row = 0; row <= cuts; row++)
        {
            for (int column = 0; column <= cuts - row; column++)
            {
                int here = points.Count, above = here + cuts - row + 1;
                points.Add(pointAt((float)column / cuts, (float)row / cuts));
                if (column < cuts - row) triangles.AddRange([here, here + 1, above]);
                if (column < cuts - row - 1) triangles.AddRange([here + 1, above + 1, above]);
            }
        }

        return new([.. points], new Vector2[points.Count], [.. triangles]);
    }

    // A whole cross-section with round corners, from the corners of its right half.
    private static Vector3[] Ring(Vector3[] right, float softness, int steps)
    {
        Vector3[] around = [.. right, .. Enumerable.Reverse(right).Select(c => c with { X = -c.X })];
        return Fillet([around[^1], .. around, around[0]], steps, _ => softness)[1..^1];
    }

    // Each corner becomes a curve that takes a share of the edges beside it; curves that meet share their end.
    private static Vector3[] Fillet(Vector3[] corners, int steps, Func<float, float> shareOf)
    {
        List<Vector3> points = [corners[0]];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            var corner = corners[i];
            float before = shareOf(Vector3.Distance(corner, corners[i - 1])),
                after = shareOf(Vector3.Distance(corner, corners[i + 1]));
            Vector3 entry = Vector3.Lerp(corner, corners[i - 1], before), exit = Vector3.Lerp(corner, corners[i + 1], after);
            for (float step = i > 1 && before >= 0.5f ? 1 : 0; step <= steps; step++)
            {
                points.Add(Vector3.Lerp(Vector3.Lerp(entry, corner, step / steps), Vector3.Lerp(corner, exit, step / steps),
                    step / steps));
            }
        }

        return [.. points, corners[^1]];
    }
}

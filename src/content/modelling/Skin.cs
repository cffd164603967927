namespace Pallowen.Content.Modelling;

/// <summary>
/// A surface of convex facets whose normals are settled, so that holes can be cut in it and windows or lamps traced on it
/// without a dent in its reflections. Outlines must be convex.
/// </summary>
public sealed record Skin(SkinPoint[][] Facets)
{
    public static Skin Of(Shape shape)
    {
        var normals = Normals.AtCorners(shape);
        var corners = shape.Triangles.Select((point, corner) =>
            new SkinPoint(shape.Points[point], normals[corner], shape.Uvs[point]));
        return new([.. corners.Chunk(3).Where(facet => facet[0].Normal != Vector3.Zero)]);
    }

    public static Skin operator +(Skin a, Skin b) => new([.. a.Facets, .. b.Facets]);

    /// <summary>The part seen through an outline, with a picture stretched over the outline's bounds.</summary>
    public Skin Under(Facing facing, Vector2[] outline)
    {
        Vector2 min = outline.Aggregate(Vector2.Min), max = outline.Aggregate(Vector2.Max);
        var visible = new Skin([.. Facets.Where(facet => Vector3.Dot(FaceNormal(facet), facing.Out) > 0.01f)]);
        return visible.Cut(facing.Walls(outline)).With(point =>
        {
            var share = (facing.Flatten(point.Position) - min) / (max - min);
            return point with { Uv = new(share.X, 1 - share.Y) };
        });
    }

    /// <summary>What is left when an outline is punched right through.</summary>
    public Skin Without(Facing facing, Vector2[] outline)
    {
        var walls = facing.Walls(outline);
        List<SkinPoint[]> kept = [];
        foreach (var facet in Facets)
        {
            var rest = facet;
            List<SkinPoint[]> pieces = [];
            foreach (var wall in walls)
            {
                pieces.Add(Clip(rest, new Plane(-wall.Normal, -wall.D)));
                rest = Clip(rest, wall);
            }

            kept.AddRange(rest.Length == 0 ? [facet] : pieces.Where(piece => piece.Length > 0));
        }

        return new([.. kept]);
    }

    /// <summary>The part in front of all the planes.</summary>
    public Skin Cut(params Plane[] planes) =>
        new([.. Facets.Select(facet => planes.Aggregate(facet, Clip)).Where(facet => facet.Length > 0)]);

    /// <summary>The nearest point seen at a place, if any.</summary>
    public Vector3? PointAt(Facing facing, Vector2 place) =>
        Under(facing, [.. Outline.Rectangle(0.002f, 0.002f).Select(corner => corner + place)]).Facets
            .Select(facet => (Vector3?)facet[0].Position).MaxBy(point => Vector3.Dot(point!.Value, facing.Out));

    public Skin Lifted(float height) => With(point => point with { Position = point.Position + point.Normal * height });

    public Skin Mapped(Func<Vector2, Vector2> map) => With(point => point with { Uv = map(point.Uv) });

    /// <summary>Its image across the plane x = 0.</summary>
    public Skin Mirrored()
    {
        var flip = new Vector3(-1, 1, 1);
        var image = With(point => new(point.Position * flip, point.Normal * flip, point.Uv));
        foreach (var facet in image.Facets) Array.Reverse(facet);
        return image;
    }

    public Skin BothSides() => this + Mirrored();

    private Skin With(Converter<SkinPoint, SkinPoint> change) =>
        new(Array.ConvertAll(Facets, facet => Array.ConvertAll(facet, change)));

    private static Vector3 FaceNormal(SkinPoint[] facet) =>
        Vector3.Normalize(Vector3.Cross(facet[1].Position - facet[0].Position, facet[2].Position - facet[0].Position));

    private static SkinPoint[] Clip(SkinPoint[] facet, Plane plane)
    {
        int inside = 0;
        foreach (var point in facet) inside += Plane.DotCoordinate(plane, point.Position) > 0 ? 1 : 0;
        if (inside == facet.Length) return facet;
        if (inside == 0) return [];

        List<SkinPoint> kept = [];
        for (int i = 0; i < facet.Length; i++)
        {
            SkinPoint from = facet[i], to = facet[(i + 1) % facet.Length];
            float here = Plane.DotCoordinate(plane, from.Position), next = Plane.DotCoordinate(plane, to.Position);
            if (here > 0) kept.Add(from);
            if (here > 0 != next > 0) kept.Add(SkinPoint.Lerp(from, to, here / (here - next)));
        }

        return [.. kept];
    }
}

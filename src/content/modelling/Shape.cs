namespace Pallowen.Content.Modelling;

/// <summary>
/// Bare triangles on their way into a <see cref="Model"/>. Every operation gives a new shape, so one can be placed many times.
/// </summary>
public sealed record Shape(Vector3[] Points, Vector2[] Uvs, int[] Triangles)
{
    /// <summary>Faces that meet at less than this many degrees are shaded as one smooth surface.</summary>
    public float Crease { get; init; } = 50;

    /// <summary>
    /// Set normals, one for each entry of <see cref="Triangles"/>; without them they are worked out from the faces.
    /// </summary>
    internal Vector3[]? CornerNormals { get; init; }

    public static Shape Join(params Shape[] shapes)
    {
        List<int> triangles = [];
        int first = 0;
        foreach (var shape in shapes)
        {
            foreach (int index in shape.Triangles) triangles.Add(first + index);
            first += shape.Points.Length;
        }

        return new([.. shapes.SelectMany(s => s.Points)], [.. shapes.SelectMany(s => s.Uvs)], [.. triangles])
        {
            Crease = shapes[0].Crease,
            CornerNormals = shapes.Any(s => s.CornerNormals is not null) ? [.. shapes.SelectMany(Normals.AtCorners)] : null,
        };
    }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Warped(p => p + offset);

    /// <summary>Turned about the origin by Euler angles in degrees.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Euler.Rotation(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Its image across the plane x = 0.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Itself together with its image across the plane x = 0.</summary>
    public Shape BothSides() => Join(this, Mirrored());

    public Shape Transformed(Matrix4x4 matrix)
    {
        var moved = Warped(p => Vector3.Transform(p, matrix));
        bool isMirrored = matrix.GetDeterminant() < 0;
        if (isMirrored) moved = moved.Flipped();
        if (CornerNormals is null) return moved;

        var normals = Array.ConvertAll(CornerNormals, n =>
            n == Vector3.Zero ? n : Vector3.Normalize(Vector3.TransformNormal(n, matrix)));
        if (isMirrored) Array.Reverse(normals);
        return moved with { CornerNormals = normals };
    }

    /// <summary>Every point moved by a function: to taper, bend or roughen.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        this with { Points = Array.ConvertAll(Points, p => move(p)), CornerNormals = null };

    /// <summary>Shaded by exact normals, for a surface whose triangles are too uneven to give good ones.</summary>
    public Shape ShadedBy(Func<Vector3, Vector3> normalAt)
    {
        var normals = Array.ConvertAll(Points, p => Vector3.Normalize(normalAt(p)));
        return this with { CornerNormals = Array.ConvertAll(Triangles, point => normals[point]) };
    }

    /// <summary>With its normals worked out once and for all, before several stickers are cut from it.</summary>
    public Shape Settled() => this with { CornerNormals = Normals.AtCorners(this) };

    /// <summary>Inside out.</summary>
    public Shape Flipped() => this with { Triangles = [.. Enumerable.Reverse(Triangles)], CornerNormals = null };

    public Shape Creased(float degrees) => this with { Crease = degrees };

    /// <summary>Only the triangles whose centres pass a test.</summary>
    public Shape Where(Func<Vector3, bool> keep) => this with
    {
        Triangles = [.. Triangles.Chunk(3).Where(t => keep((Points[t[0]] + Points[t[1]] + Points[t[2]]) / 3)).SelectMany(t => t)],
        CornerNormals = null,
    };

    /// <summary>Only the triangles that pass a test of their centre and their facing, shaded as they were in the whole.</summary>
    public Shape Pruned(Func<Vector3, Vector3, bool> keep)
    {
        var normals = Normals.AtCorners(this);
        List<int> corners = [];
        for (int i = 0; i < Triangles.Length; i += 3)
        {
            var centre = (Points[Triangles[i]] + Points[Triangles[i + 1]] + Points[Triangles[i + 2]]) / 3;
            if (keep(centre, Vector3.Normalize(AreaNormal(i)))) corners.AddRange([i, i + 1, i + 2]);
        }

        return this with
        {
            Triangles = [.. corners.Select(i => Triangles[i])],
            CornerNormals = [.. corners.Select(i => normals[i])]
        };
    }

    /// <summary>Texture coordinates worked out from each point.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => this with { Uvs = Array.ConvertAll(Points, p => uvAt(p)) };

    /// <summary>Its 0..1 texture coordinates stretched over an area: a cell of an atlas, or several repeats.</summary>
    public Shape Mapped(Rect area) => this with { Uvs = Array.ConvertAll(Uvs, uv => area.Min + uv * area.Size) };

    /// <summary>Flipped if need be so that it faces away from its own middle, whichever way its points were listed.</summary>
    public Shape Outward()
    {
        var middle = Points.Aggregate(Vector3.Zero, Vector3.Add) / Points.Length;
        float volume = 0;
        for (int i = 0; i < Triangles.Length; i += 3) volume += Vector3.Dot(Points[Triangles[i]] - middle, AreaNormal(i));
        return volume < 0 ? Flipped() : this;
    }

    /// <summary>The normal of the triangle that begins at an index, twice as long as its area.</summary>
    internal Vector3 AreaNormal(int first)
    {
        var corner = Points[Triangles[first]];
        return Vector3.Cross(Points[Triangles[first + 1]] - corner, Points[Triangles[first + 2]] - corner);
    }
}

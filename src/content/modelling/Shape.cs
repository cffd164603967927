namespace Pallowen.Content.Modelling;

/// <summary>Bare triangles on their way into a <see cref="Model"/>. Every operation gives a new shape, so one can be placed many times.</summary>
public sealed record Shape(Vector3[] Points, Vector2[] Uvs, int[] Triangles)
{
    /// <summary>Faces that meet at less than this many degrees are shaded as one smooth surface.</summary>
    public float Crease { get; init; } = 50;

    public static Shape Join(params Shape[] shapes)
    {
        List<int> triangles = [];
        int first = 0;
        foreach (var shape in shapes)
        {
            foreach (int index in shape.Triangles) triangles.Add(first + index);
            first += shape.Points.Length;
        }

        return new([.. shapes.SelectMany(s => s.Points)], [.. shapes.SelectMany(s => s.Uvs)], [.. triangles]) { Crease = shapes[0].Crease };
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
        return matrix.GetDeterminant() < 0 ? moved.Flipped() : moved;
    }

    /// <summary>Every point moved by a function: to taper, bend or roughen.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => this with { Points = Array.ConvertAll(Points, p => move(p)) };

    /// <summary>Inside out.</summary>
    public Shape Flipped() => this with { Triangles = [.. Enumerable.Reverse(Triangles)] };

    public Shape Creased(float degrees) => this with { Crease = degrees };

    /// <summary>Only the triangles whose centres pass a test.</summary>
    public Shape Where(Func<Vector3, bool> keep) => this with
    {
        Triangles = [.. Triangles.Chunk(3).Where(t => keep((Points[t[0]] + Points[t[1]] + Points[t[2]]) / 3)).SelectMany(t => t)],
    };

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

namespace Pallowen.Engine.Graphics;

/// <summary>Triangles, clockwise seen from the front, in one run of indices for each material slot.</summary>
public sealed class MeshData
{
    public MeshData(Vertex[] vertices, int[] indices, (int First, int Count)[] slots)
    {
        (Vertices, Indices, Slots) = (vertices, indices, slots);
        Vector3 min = vertices.FirstOrDefault().Position, max = min;
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        (Center, Extents) = ((min + max) / 2, (max - min) / 2);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public (int First, int Count)[] Slots { get; }
    public Vector3 Center { get; }

    /// <summary>Half the size of the bounding box.</summary>
    public Vector3 Extents { get; }
}

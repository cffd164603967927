using System.Runtime.CompilerServices;

namespace Pallowen.Engine.Graphics;

/// <summary>Triangles, clockwise seen from the front, in one run of indices for each material slot.</summary>
public sealed class MeshData
{
    private readonly Lock remaking = new();
    private Vertex[]? vertices;
    private int[]? indices;
    private Func<MeshData>? remake;

    public MeshData(Vertex[] vertices, int[] indices, (int First, int Count)[] slots)
    {
        (this.vertices, this.indices, Slots) = (vertices, indices, slots);
        Vector3 min = vertices.FirstOrDefault().Position, max = min;
        foreach (var vertex in vertices) (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        (Center, Extents) = ((min + max) / 2, (max - min) / 2);
    }

    /// <summary>The vertices, which a mesh that was handed over has modelled again: a card that lacks them asks but once.</summary>
    public Vertex[] Vertices => vertices ?? TakenBack().Vertices;

    public int[] Indices => indices ?? TakenBack().Indices;
    public (int First, int Count)[] Slots { get; }
    public Vector3 Center { get; }

    /// <summary>Half the size of the bounding box.</summary>
    public Vector3 Extents { get; }

    /// <summary>Its vertices and indices are on the graphics card, and nowhere else.</summary>
    public bool IsHandedOver => vertices is null;

    /// <summary>The memory that its vertices and indices take.</summary>
    public long Bytes => (long)(vertices?.Length ?? 0) * Unsafe.SizeOf<Vertex>() + (long)(indices?.Length ?? 0) * sizeof(int);

    /// <summary>Lets go of the vertices and indices, which the recipe makes again should they be asked for.</summary>
    internal void HandOver(Func<MeshData> recipe)
    {
        lock (remaking) (remake, vertices, indices) = (recipe, null, null);
    }

    private (Vertex[] Vertices, int[] Indices) TakenBack()
    {
        lock (remaking)
        {
            if (vertices is null || indices is null)
            {
                var again = remake!();
                if (!again.Slots.SequenceEqual(Slots))
                    throw new InvalidOperationException("The mesh came out otherwise when it was made again.");

                (vertices, indices) = (again.vertices, again.indices);
            }

            return (vertices!, indices!);
        }
    }
}

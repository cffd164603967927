/*
 * Appends each triangle's corners to one list and counts them in the last run, so that runs index
 * the vertices without gaps. The spans look into the lists' own storage: read them only once
 * adding is over.
 */
using System.Runtime.InteropServices;

namespace Pallowen.Engine.Graphics;

/// <summary>The interface's triangles of one frame, back to front, in runs that share their state.</summary>
public sealed class CanvasBatch
{
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<(CanvasState State, int First, int Count)> runs = [];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<(CanvasState State, int First, int Count)> Runs => CollectionsMarshal.AsSpan(runs);

    public void Triangle(in CanvasState state, CanvasVertex a, CanvasVertex b, CanvasVertex c)
    {
        // Only the last run is extended, which keeps the order: states A, B, A make three runs.
        if (runs.Count == 0 || runs[^1].State != state) runs.Add((state, vertices.Count, 0));
        // Through the span the count changes in place; the list's indexer would return a copy.
        CollectionsMarshal.AsSpan(runs)[^1].Count += 3;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>Four corners in order around the edge.</summary>
    public void Quad(in CanvasState state, CanvasVertex a, CanvasVertex b, CanvasVertex c, CanvasVertex d)
    {
        Triangle(state, a, b, c);
        Triangle(state, a, c, d);
    }

    internal void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }
}

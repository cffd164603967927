using System.Runtime.InteropServices;

namespace Pallowen.Engine.Graphics;

/// <summary>A corner of an interface triangle: screen pixels from the bottom left, and a packed straight-alpha colour.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>Lets through only what a picture, stretched over a screen area, covers; or, inverted, only what it does not.</summary>
public readonly record struct CanvasMask(Texture Texture, Rect Uv, Rect Area, bool Inverted);

/// <summary>How a run of interface triangles is drawn; <see cref="Clip"/> is in screen pixels.</summary>
public readonly record struct CanvasState(Texture Texture, Rect? Clip = null, CanvasMask? Mask = null, bool Additive = false);

/// <summary>The interface's triangles of one frame, back to front, in runs that share their state.</summary>
public sealed class CanvasBatch
{
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<(CanvasState State, int First, int Count)> runs = [];

    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<(CanvasState State, int First, int Count)> Runs => CollectionsMarshal.AsSpan(runs);

    public void Triangle(in CanvasState state, CanvasVertex a, CanvasVertex b, CanvasVertex c)
    {
        if (runs.Count == 0 || runs[^1].State != state) runs.Add((state, vertices.Count, 0));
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

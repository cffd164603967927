using System.Runtime.InteropServices;
using Pallowen.Engine.Graphics;

namespace Pallowen.Content.Modelling;

/// <summary>Gathers shapes and their surfaces into one mesh.</summary>
public sealed class Model
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> slots = [];

    /// <summary>A mesh that is modelled when first needed, perhaps on a worker thread.</summary>
    /// <param name="isDrawnOnly">Whether nothing reads its vertices once it is made, not even to stamp or shade with it.</param>
    public static Mesh Mesh(Action<Model> build, bool isDrawnOnly = false) => new(() =>
    {
        var model = new Model();
        build(model);
        return model.Finish();
    }, isDrawnOnly);

    /// <summary>Makes room for so many more vertices at once, which spares a large model the garbage of growing.</summary>
    public void Reserve(int count) => vertices.EnsureCapacity(vertices.Count + count);

    public void Add(Shape shape, Surface surface) => Add(shape, surface, static (same, _, _) => same);

    /// <summary>Adds a shape whose surface varies with each vertex's position and normal; the slot may not vary.</summary>
    public void Add(Shape shape, Surface surface, Func<Surface, Vector3, Vector3, Surface> vary)
    {
        var indices = Slot(surface.Slot);
        var normals = Normals.AtCorners(shape);
        int[] latest = new int[shape.Points.Length];
        Array.Fill(latest, -1);
        for (int corner = 0; corner < normals.Length; corner++)
        {
            var (point, normal) = (shape.Triangles[corner], normals[corner]);
            if (normal == Vector3.Zero) continue;

            if (latest[point] < 0 || Vector3.DistanceSquared(vertices[latest[point]].Normal, normal) > 1e-6f)
            {
                var here = vary(surface, shape.Points[point], normal);
                latest[point] = vertices.Count;
                vertices.Add(new(shape.Points[point], normal, shape.Uvs[point], here.Color.Packed,
                    Vertex.PackFinish(here.Gloss, here.Metal, here.Glow, 1)));
            }

            indices.Add(latest[point]);
        }
    }

    public void Add(Skin skin, Surface surface)
    {
        Dictionary<SkinPoint, int> known = [];
        uint finish = Vertex.PackFinish(surface.Gloss, surface.Metal, surface.Glow, 1);
        int IndexOf(SkinPoint point)
        {
            if (known.TryAdd(point, vertices.Count))
            {
                vertices.Add(new(point.Position, Vector3.Normalize(point.Normal), point.Uv, surface.Color.Packed, finish));
            }

            return known[point];
        }

        foreach (var facet in skin.Facets)
        {
            for (int i = 2; i < facet.Length; i++)
            {
                Slot(surface.Slot).AddRange([IndexOf(facet[0]), IndexOf(facet[i - 1]), IndexOf(facet[i])]);
            }
        }
    }

    /// <summary>Adds triangles as they are, for a shape that knows its own normals.</summary>
    public void Add(Vertex[] corners, int[] triangles, int slot)
    {
        var indices = Slot(slot);
        foreach (int index in triangles) indices.Add(vertices.Count + index);
        vertices.AddRange(corners);
    }

    /// <summary>Adds a copy of a finished mesh, slot for slot: the quick way to plant a hundred trees.</summary>
    /// <param name="intoSlots">The slot here for each of the mesh's; -1 leaves one out.</param>
    public void Stamp(Mesh mesh, Matrix4x4 placement, Color? tint = null, int[]? intoSlots = null)
    {
        var (data, first) = (mesh.Content, vertices.Count);
        foreach (var vertex in data.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, placement)),
                Color = tint is { } factor ? (Color.Unpack(vertex.Color) * factor).Packed : vertex.Color,
            });
        }

        bool isMirrored = placement.GetDeterminant() < 0;
        for (int slot = 0; slot < data.Slots.Length; slot++)
        {
            if (intoSlots?[slot] < 0) continue;

            var (start, count) = data.Slots[slot];
            var indices = Slot(intoSlots?[slot] ?? slot);
            for (int i = 0; i < count; i++) indices.Add(first + data.Indices[start + (isMirrored ? count - 1 - i : i)]);
        }
    }

    /// <summary>
    /// Shuts out light from what has been added so far; the function gives the share left at a position and normal.
    /// </summary>
    public void Shade(Func<Vector3, Vector3, float> openness)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
        {
            var finish = Color.Unpack(vertex.Finish);
            vertex = vertex with { Finish = finish.WithAlpha(finish.A * openness(vertex.Position, vertex.Normal)).Packed };
        }
    }

    /// <summary>Darkens creases and undersides by how much of the model, and of the ground at y = 0, lies within reach.</summary>
    public void BakeOcclusion(float reach, bool standsOnGround = true) =>
        BakeOcclusion([this], reach, standsOnGround);

    /// <summary>The same for models that are drawn apart but shade each other.</summary>
    public static void BakeOcclusion(Model[] models, float reach, bool standsOnGround = true)
    {
        var corners = models.SelectMany(model => model.slots.SelectMany(slot => slot).Select(i => model.vertices[i].Position));
        var occlusion = new Occlusion([.. corners], reach, standsOnGround);
        foreach (var model in models) model.Shade(occlusion.OpennessAt);
    }

    /// <summary>The finished mesh of a model that was drawn about another origin, or in other units.</summary>
    public MeshData Finish(Vector3 origin, float scale)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices))
        {
            vertex = vertex with { Position = (vertex.Position - origin) * scale };
        }

        return Finish();
    }

    private List<int> Slot(int slot)
    {
        while (slots.Count <= slot) slots.Add([]);
        return slots[slot];
    }

    private MeshData Finish()
    {
        List<int> indices = new(slots.Sum(slot => slot.Count));
        List<(int, int)> runs = [];
        foreach (var slot in slots)
        {
            runs.Add((indices.Count, slot.Count));
            indices.AddRange(slot);
        }

        return new([.. vertices], [.. indices], [.. runs]);
    }
}

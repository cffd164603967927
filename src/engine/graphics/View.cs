using System.Runtime.InteropServices;

namespace Pallowen.Engine.Graphics;

/// <summary>
/// What one camera sees in one frame, culled and in drawing order. Its space has world axes and the eye at the origin.
/// </summary>
public sealed class View
{
    // The band's nearer edge, and the depth of the picture's far corners, as multiples of the horizon's distance.
    private const float MeltStart = 0.76f, CornerDepth = 1.7f;

    private static readonly uint QuadFinish = Vertex.PackFinish(0, 0, 0, 1);

    private readonly List<DrawItem> items = [];
    private readonly List<(Material? Material, List<Vertex> Vertices)> quads = [];
    private readonly List<(Lightmap Map, Vector2 Origin)> lightmaps = [];
    private readonly Plane[] frustum = new Plane[6];

    public Camera Camera { get; private set; } = null!;
    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Default;
    public Double3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Vector3 EyeVelocity => Camera.Velocity;
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The distances along z at which things begin to melt into the sky, and at which they are gone.</summary>
    public (float Start, float End) Melting { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Loose triangles by material, drawn after the items. Entries without a material are spare.</summary>
    public ReadOnlySpan<(Material? Material, List<Vertex> Vertices)> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Adds a rectangle by its centre and the vectors from there to its right and top edges.</summary>
    public void AddQuad(Material material, Vector3 center, Vector3 right, Vector3 up, Rect uv, Color color)
    {
        if (Vector3.Dot(center, Forward) < -up.Length() - right.Length()) return;

        uint packed = color.Packed;
        Vertex Corner(Vector3 offset, float u, float v) => new(center + offset, -Forward, new(u, v), packed, QuadFinish);
        Vertex topLeft = Corner(up - right, uv.Min.X, uv.Min.Y), bottomRight = Corner(right - up, uv.Max.X, uv.Max.Y);
        Vertex topRight = Corner(up + right, uv.Max.X, uv.Min.Y), bottomLeft = Corner(-up - right, uv.Min.X, uv.Max.Y);

        // Through a span: the list's own AddRange would take the corners as a new array each time.
        CollectionExtensions.AddRange(VerticesOf(material), [topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft]);
    }

    /// <summary>The lamplight and the sun's share at a point, from the lightmaps that have been submitted so far.</summary>
    public Vector4 BakedLightAt(Vector3 point)
    {
        foreach (var (map, origin) in lightmaps)
        {
            var local = new Vector2(point.X, point.Z) - origin;
            if (map.Area.Contains(local)) return map.Around(local);
        }

        return Lightmap.Open;
    }

    internal void Begin(Camera camera, in Placement placement, float aspect, Atmosphere air)
    {
        const float never = 1e6f;
        float? horizon = air.Horizon;
        Atmosphere = air;
        Melting = (horizon * MeltStart ?? never, horizon ?? 2 * never);
        var basis = placement.Basis;
        (Camera, Eye) = (camera, placement.Origin);
        (Right, Up, Forward) = (basis.X.AsVector3(), basis.Y.AsVector3(), basis.Z.AsVector3());
        ViewProjection = Matrix4x4.Transpose(basis) * camera.ViewOffset
            * camera.Projection(aspect, MathF.Max(camera.FarClip, horizon * CornerDepth ?? 0));

        var clip = Matrix4x4.Transpose(ViewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            frustum[axis * 2] = new Plane(clip.W + clip[axis]);
            frustum[axis * 2 + 1] = new Plane(clip.W - clip[axis]);
        }

        Empty();
    }

    /// <summary>Lets go of everything drawn last time, and of the camera and air that it was drawn for.</summary>
    internal void Clear()
    {
        (Camera, Atmosphere) = (null!, Atmosphere.Default);
        Empty();
    }

    private void Empty()
    {
        items.Clear();
        lightmaps.Clear();
        foreach (ref var batch in CollectionsMarshal.AsSpan(quads))
        {
            batch.Material = null;
            batch.Vertices.Clear();
        }
    }

    /// <summary>Whether the mesh's bounds reach into the picture, and how far their nearest point is.</summary>
    internal bool Sees(MeshData mesh, in Matrix4x4 model, out float distance)
    {
        var (center, reach) = Bounds(mesh, model);
        distance = Vector3.Max(Vector3.Abs(center) - reach, Vector3.Zero).Length();
        if (MathF.Abs(center.Z) - reach.Z > Melting.End) return false;

        foreach (var plane in frustum)
        {
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), reach) < 0) return false;
        }

        return true;
    }

    internal void AddLightmap(Lightmap map, Vector3 origin) => lightmaps.Add((map, new(origin.X, origin.Z)));

    /// <param name="fade">
    /// The distances from the eye between which the mesh fades out, or zero where it is whole; the further first, it fades in.
    /// </param>
    internal void Add(
        MeshData mesh, Material[] materials, in Matrix4x4 model, float distance, Lightmap? lightmap = null,
        Vector2 fade = default)
    {
        var (center, reach) = Bounds(mesh, model);
        bool melts = MathF.Abs(center.Z) + reach.Z > Melting.Start;
        if (fade.Y > fade.X && (Vector3.Abs(center) + reach).Length() <= fade.X) fade = Vector2.Zero;
        for (int slot = 0; slot < mesh.Slots.Length; slot++)
        {
            if (mesh.Slots[slot].Count > 0) items.Add(new(mesh, slot, materials[slot], model, distance, lightmap, melts, fade));
        }
    }

    /// <summary>The centre of the mesh's bounds in the view's space, and how far they reach from it along each axis.</summary>
    private static (Vector3 Center, Vector3 Reach) Bounds(MeshData mesh, in Matrix4x4 model) =>
        (Vector3.Transform(mesh.Center, model), (Vector4.Abs(model.X) * mesh.Extents.X + Vector4.Abs(model.Y) * mesh.Extents.Y
            + Vector4.Abs(model.Z) * mesh.Extents.Z).AsVector3());

    // Solid things go near to far, so that hidden pixels are never shaded; transparent ones, and solid ones as they fade, must go
    // far to near over what lies behind them. Lightmapped scenery lies all around the eye and behind everything else, so it comes
    // after what moves.
    internal void Finish() => items.Sort(static (a, b) => SortKey(a).CompareTo(SortKey(b)));

    private static (bool, bool, int, float, int) SortKey(in DrawItem item)
    {
        bool isSeenThrough = item.Material.IsTransparent || item.Fade != Vector2.Zero;
        return (isSeenThrough, item.Lightmap is not null && !isSeenThrough, item.Material.Order,
            isSeenThrough ? -item.Distance : item.Distance, item.Slot);
    }

    internal List<Vertex> VerticesOf(Material material)
    {
        foreach (ref var batch in CollectionsMarshal.AsSpan(quads))
        {
            if ((batch.Material ??= material) == material) return batch.Vertices;
        }

        quads.Add((material, []));
        return quads[^1].Vertices;
    }
}

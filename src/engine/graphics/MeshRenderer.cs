namespace Pallowen.Engine.Graphics;

/// <summary>Draws a mesh, or a simpler one from further away.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>What replaces the mesh beyond each distance from its bounds, nearest first; a null mesh draws nothing.</summary>
    public (float Distance, Mesh? Mesh)[] FarMeshes { get; set; } = [];

    /// <summary>
    /// How far before the distance at which a null far mesh ends it the mesh begins to fade, so that it comes and goes without a
    /// pop; 0 keeps it whole to the end.
    /// </summary>
    public float FadeDepth { get; set; }

    /// <summary>
    /// How far before the distance at which a mesh gives way to a simpler one the simpler one begins to fade in over it, so that
    /// the change does not pop; 0 swaps at once. While both show, the object is drawn twice.
    /// </summary>
    public float SwapDepth { get; set; }

    /// <summary>Lights the mesh, which may be moved but not turned, and whatever else stands within its area.</summary>
    public Lightmap? BakedLight { get; set; }

    public override IEnumerable<Asset> Assets =>
        base.Assets.Append(Mesh).Concat(FarMeshes.Select(far => (Asset?)far.Mesh).Append(BakedLight).OfType<Asset>());

    protected internal override void Submit(View view, in Placement placement)
    {
        var model = placement.RelativeTo(view.Eye);
        if (BakedLight is not null) view.AddLightmap(BakedLight, model.Translation);
        if (!view.Sees(Mesh.Content, model, out float distance)) return;

        var mesh = Mesh;
        var fade = Vector2.Zero;
        (float Distance, Mesh? Mesh) next = default;
        foreach (var far in FarMeshes)
        {
            if (distance > far.Distance) mesh = far.Mesh;
            else if (next == default) next = far;
            if (far.Mesh is null && FadeDepth > 0) fade = new(far.Distance - FadeDepth, far.Distance);
        }

        if (mesh is not null) view.Add(mesh.Content, Materials, model, distance, BakedLight, fade);

        // The distance is that of the nearest bounds, and the fade goes by each pixel's, up to a whole length further.
        float length = 2 * Mesh.Content.Extents.Length();
        if (SwapDepth > 0 && next.Mesh is not null && distance > next.Distance - SwapDepth - length)
        {
            view.Add(next.Mesh.Content, Materials, model, distance, BakedLight, new(next.Distance, next.Distance - SwapDepth));
        }
    }
}

using Pallowen.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Pallowen.Engine.Graphics.Texture;

namespace Pallowen.Desktop.Rendering;

/// <summary>The graphics card: its copies of meshes and textures, and a count of what it was asked to draw.</summary>
internal sealed class Gpu(GL gl)
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "SwiftShader", "Basic Render"];

    private readonly GpuCache<MeshData, VertexArray> meshes = new(isIrreplaceable: mesh => mesh.IsHandedOver);
    private readonly GpuCache<Texture, GpuTexture> textures = new(isIrreplaceable: texture => texture.IsHandedOver);

    public GL Gl => gl;

    /// <summary>There is no graphics card, and the processor draws.</summary>
    public bool IsSoftware { get; } = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);

    public int ObjectCount => meshes.Count + textures.Count;
    public int SoleObjectCount => meshes.SoleCount + textures.SoleCount;
    public (int Triangles, int DrawCalls) Drawn { get; set; }

    /// <summary>For vertices that change every frame, as they are.</summary>
    public VertexArray NewQuadArray() => new(gl, floatRuns: [3, 3, 2], packedColors: 2);

    public bool Has(Texture texture) => textures.TryGet(texture, out _);

    /// <summary>The card's copy of a texture. That of a portrait or a patchwork begins blank.</summary>
    public GpuTexture CopyOf(Texture texture)
    {
        if (textures.TryGet(texture, out var copy)) return copy;

        int? rows = texture is Patchwork page ? RowsFor(page) : null;
        bool isPacked = texture is not (Portrait or Patchwork) && texture.HidesBanding && texture.Content.IsOpaque();
        copy = textures.Add(texture, new GpuTexture(gl, texture, IsSoftware, rows, isPacked));
        if (texture is not (Portrait or Patchwork)) copy.Fill(texture.Content);
        texture.HandOver();
        return copy;
    }

    /// <summary>Binds the card's copy, which may hold fewer rows than the texture: those of a patchwork that are filled.</summary>
    public GpuTexture Bind(Texture texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        var copy = CopyOf(texture);
        if (texture is Patchwork page)
        {
            copy.Grow(RowsFor(page));
            while (page.Patches.TryDequeue(out var patch)) copy.Upload(patch.Pixels, patch.X, patch.Y);
        }

        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        return copy;
    }

    /// <summary>The card's copy of a mesh, left bound.</summary>
    public VertexArray CopyOf(MeshData mesh)
    {
        if (!meshes.TryGet(mesh, out var copy))
        {
            copy = meshes.Add(mesh, new VertexArray(gl, PackedVertex.Layout));
            PackedVertex.Fill(copy, mesh.Vertices, mesh.Indices);
            return copy;
        }

        copy.Bind();
        return copy;
    }

    public unsafe void Draw(MeshData mesh, int slot)
    {
        var copy = CopyOf(mesh);
        var (first, count) = mesh.Slots[slot];
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, copy.IndexType, (void*)(first * copy.IndexBytes));
        Count(count);
    }

    /// <summary>Draws from the bound vertex array, without indices.</summary>
    public void Draw(int first, int count)
    {
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        Count(count);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on) gl.Enable(capability);
        else gl.Disable(capability);
    }

    public void Sweep(int patience)
    {
        meshes.Sweep(patience);
        textures.Sweep(patience);
    }

    // A patchwork's copy has room for the rows down to its lowest patch, a band at a time, so that a page that the interface
    // fills only in part takes only that part of the card's memory.
    private static int RowsFor(Patchwork page)
    {
        const int Band = 256;
        int bottom = 1;
        foreach (var (_, y, pixels) in page.Patches) bottom = Math.Max(bottom, y + pixels.Height);
        return Math.Min(page.Height, (bottom + Band - 1) / Band * Band);
    }

    private void Count(int corners) => Drawn = (Drawn.Triangles + corners / 3, Drawn.DrawCalls + 1);
}

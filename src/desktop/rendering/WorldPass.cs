using System.Runtime.InteropServices;
using Pallowen.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Pallowen.Desktop.Rendering;

/// <summary>Draws what the cameras see into the bound framebuffer.</summary>
internal sealed class WorldPass(Gpu gpu)
{
    // The share of the depths that a view in front of another takes; the one behind has the rest.
    private const float NearShare = 0.999f;

    // How wide, in pixels, a thin rod is kept in a picture without samples; its three sides show a little less of it.
    private const float ThinnestPixels = 1.1f;

    private readonly GL gl = gpu.Gl;
    private readonly Dictionary<SurfaceVariant, ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> setUpForView = [];

    // A program, with the driver's own compiled forms of it, takes memory for as long as it is kept; one that a whole scene went
    // without is seldom wanted by the next.
    private readonly HashSet<ShaderProgram> usedInScene = [];
    private readonly VertexArray quads = gpu.NewQuadArray();
    private Matrix4x4 viewProjection;
    private int unsampledHeight;
    private float thinnest;
    private Lighting lighting;

    /// <param name="topRowFirst">Draws upside down, which is how a texture is stored.</param>
    /// <param name="unsampledHeight">
    /// The picture's height in pixels when it is drawn without samples, so that thin rods are kept a pixel wide; else 0.
    /// </param>
    public void Draw(DrawList list, Color background, bool topRowFirst, bool hasSamples, int unsampledHeight = 0)
    {
        this.unsampledHeight = unsampledHeight;
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(-1.5f, -3);
        var views = list.Views;
        int first = 0;

        // A view that keeps the colour before it, as the world keeps the sky, lies wholly in front of it. Its solid things
        // go first, in the nearer share of the depths, so that the view behind is only drawn where they left a gap; what
        // it blends over that view comes after it.
        if (views.Length > 1 && views[1].Camera.BackgroundColor is null)
        {
            Clear(views[0].Camera.BackgroundColor ?? background);
            gl.DepthRange(0, NearShare);
            Draw(list, views[1], Part.Solid, topRowFirst, hasSamples);
            gl.DepthRange(NearShare, 1);
            Draw(list, views[0], Part.Whole, topRowFirst, hasSamples);
            gl.DepthRange(0, NearShare);
            Draw(list, views[1], Part.Blended, topRowFirst, hasSamples);
            gl.DepthRange(0, 1);
            first = 2;
        }

        for (int i = first; i < views.Length; i++)
        {
            Clear(views[i].Camera.BackgroundColor ?? (i == 0 ? background : null));
            Draw(list, views[i], Part.Whole, topRowFirst, hasSamples);
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Clear(Color? color)
    {
        if (color is { } c) gl.ClearColor(c.R, c.G, c.B, c.A);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | (color is null ? 0 : ClearBufferMask.ColorBufferBit));
    }

    private void Draw(DrawList list, View view, Part part, bool isFlipped, bool hasSamples)
    {
        viewProjection = view.ViewProjection * Matrix4x4.CreateScale(1, isFlipped ? -1 : 1, 1);

        // The radius of the thinnest rod a metre from the eye, from the vertical zoom of the projection.
        float zoom = new Vector3(viewProjection.M12, viewProjection.M22, viewProjection.M32).Length();
        thinnest = unsampledHeight > 0 ? ThinnestPixels / (zoom * unsampledHeight) : 0;
        lighting = new Lighting(list, view);
        setUpForView.Clear();
        (Material?, Lightmap?, bool, bool) inUse = default;
        ShaderProgram program = null!;
        foreach (ref readonly var item in view.Items)
        {
            bool fades = item.Fade != Vector2.Zero;
            bool isBlended = item.Material.IsTransparent || item.Melts || fades;
            if (part == (isBlended ? Part.Solid : Part.Blended)) continue;

            var lightmap = item.Material.ShadowHeight > 0 ? item.Lightmap : null;
            bool isInBeam = lighting.HasSpot && IsInBeam(item);
            if ((item.Material, lightmap, isInBeam, fades) != inUse) program = Use(item.Material, lightmap, isInBeam, fades);
            inUse = (item.Material, lightmap, isInBeam, fades);
            if (fades) program.Set("fade", item.Fade);
            gpu.Switch(EnableCap.Blend, isBlended);
            bool isFeathered =
                hasSamples && lightmap is not null && item.Material.Blend == Blend.Cutout && !item.Melts && !fades;
            gpu.Switch(EnableCap.SampleAlphaToCoverage, isFeathered);
            program.Set("feather", isFeathered ? 1 : 0);
            program.Set("bakedLight", item.Lightmap is null ? view.BakedLightAt(item.Model.Translation) : Lightmap.Open);
            program.Set("lightGain", item.Lightmap is null ? 1 : lighting.BakedGain);
            program.Set("model", item.Model);
            gl.FrontFace(item.Model.GetDeterminant() < 0 == isFlipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            gpu.Draw(item.Mesh, item.Slot);
        }

        gpu.Switch(EnableCap.SampleAlphaToCoverage, false);
        if (part == Part.Solid) return;

        foreach (var (material, vertices) in view.Quads)
        {
            if (material is null) break;

            program = Use(material, null, lighting.HasSpot, fades: false);
            program.Set("model", Matrix4x4.Identity);
            program.Set("bakedLight", Lightmap.Open);
            program.Set("lightGain", 1);
            gpu.Switch(EnableCap.Blend, material.IsTransparent);
            gl.Disable(EnableCap.CullFace);
            quads.Fill<Vertex>(CollectionsMarshal.AsSpan(vertices));
            gpu.Draw(0, vertices.Count);
        }
    }

    private bool IsInBeam(in DrawItem item)
    {
        var (extents, model) = (item.Mesh.Extents, item.Model);
        var reach = (Vector4.Abs(model.X) * extents.X + Vector4.Abs(model.Y) * extents.Y + Vector4.Abs(model.Z) * extents.Z)
            .AsVector3();
        return lighting.SpotMayReach(Vector3.Transform(item.Mesh.Center, model), reach.Length());
    }

    /// <summary>Deletes the programs that went unused since this was last called.</summary>
    public void LetGoOfUnusedPrograms()
    {
        foreach (var (variant, program) in programs)
        {
            if (usedInScene.Contains(program)) continue;

            programs.Remove(variant);
            setUpForView.Remove(program);
            program.Dispose();
        }

        usedInScene.Clear();
    }

    private ShaderProgram Use(Material material, Lightmap? lightmap, bool isInBeam, bool fades)
    {
        var variant = SurfaceVariant.Of(material, isInBeam, lighting.HasFill, lightmap is not null, fades);
        if (!programs.TryGetValue(variant, out var program))
        {
            programs[variant] = program = new(gl, "surface.glsl", variant.Defines());
        }

        program.Use();
        usedInScene.Add(program);
        if (setUpForView.Add(program))
        {
            program.Set("viewProjection", viewProjection);
            program.Set("thinnest", thinnest);
            program.SetSampler("glowPicture", 1);
            program.SetSampler("lightmap", 2);
            lighting.ApplyTo(program);
        }

        program.Set("color", material.Color.Rgba * material.Tint);
        program.Set("uvTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        if (variant.Turn)
        {
            float turn = material.TextureTurn * Scalar.DegreesToRadians;
            program.Set("textureTurn", new Vector2(MathF.Cos(turn), MathF.Sin(turn)));
        }

        program.Set("finishScale",
            new Vector4(material.ExtraGloss, material.Glow, material.Fog, material.Blend == Blend.Additive ? 0 : 1));
        program.Set("mirror", new Vector2(material.FresnelPower, material.EmissionFactor));
        if (lightmap is { Area: var area })
        {
            program.Set("lightmapArea", new Vector4(area.Min, 1 / area.Width, 1 / area.Height));
            program.Set("shadowHeight", material.ShadowHeight);
            gpu.Bind(lightmap, unit: 2);
        }

        if (material.LitGlowTexture is { } glow) gpu.Bind(glow, unit: 1);
        if (material.Texture is { } texture) gpu.Bind(texture, unit: 0);

        gl.DepthMask(!material.IsTransparent);
        gpu.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gpu.Switch(EnableCap.PolygonOffsetFill, material.IsDecal);
        return program;
    }

    /// <summary>What of a view is drawn: all of it, or its solid things and then the rest.</summary>
    private enum Part { Whole, Solid, Blended }
}

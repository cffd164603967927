using Pallowen.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Pallowen.Engine.Graphics.Texture;

namespace Pallowen.Desktop.Rendering;

/// <summary>Turns a draw list into a picture with OpenGL 3.3.</summary>
public sealed class GlRenderer : IGraphicsCard
{
    private const int Samples = 4;
    private const int IdleSweeps = 4;

    // Idleness is a matter of time: a card that draws few frames a second, or a host that draws only now and then, would
    // otherwise hold what it drew long ago.
    private const double SecondsBetweenSweeps = 0.5;

    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly WorldPass worldPass;
    private readonly CanvasPass canvasPass;
    private EdgePass? edgePass;
    private Framebuffer? antialiased;
    private double nextSweep;

    internal GlRenderer(GL gl)
    {
        (this.gl, gpu) = (gl, new Gpu(gl));
        (worldPass, canvasPass) = (new WorldPass(gpu), new CanvasPass(gpu));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>What the driver calls the graphics card.</summary>
    public string Name => gl.GetStringS(StringName.Renderer);

    /// <summary>What the last picture took.</summary>
    public (int Triangles, int DrawCalls) Drawn => gpu.Drawn;

    /// <summary>There is no graphics card, and the processor draws.</summary>
    public bool IsSoftware => gpu.IsSoftware;

    /// <summary>Draws into the window's back buffer, the world with its edges smoothed if asked and the interface over it.</summary>
    public void Draw(DrawList list, int width, int height, bool antialias)
    {
        if (Time.RealNow >= nextSweep)
        {
            gpu.Sweep(IdleSweeps);
            nextSweep = Time.RealNow + SecondsBetweenSweeps;
        }

        RenderNewPortraits(list);
        gpu.Drawn = default;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);

        if (list.Views.IsEmpty) worldPass.Clear(Color.Black);
        else if (antialias && gpu.IsSoftware) DrawSmoothed(list, width, height);
        else if (antialias) DrawAntialiased(list, width, height);
        else worldPass.Draw(list, Color.Black, topRowFirst: false, hasSamples: false, unsampledHeight: height);
        canvasPass.Draw(list.Canvas, new(width, height));
    }

    /// <summary>The picture just drawn into the window, before it is shown.</summary>
    public Pixels ReadWindow(int width, int height)
    {
        var pixels = new Pixels(width, height);
        byte[] bottomUp = new byte[pixels.Bytes.Length];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        for (int y = 0, stride = width * 4; y < height; y++)
            Array.Copy(bottomUp, (height - 1 - y) * stride, pixels.Bytes, y * stride, stride);
        for (int alpha = 3; alpha < pixels.Bytes.Length; alpha += 4) pixels.Bytes[alpha] = byte.MaxValue;
        return pixels;
    }

    /// <summary>How many meshes and textures the graphics card holds for assets that are still alive.</summary>
    public int CountObjects()
    {
        var (sole, drawnLately) = CountObjectsApart();
        return sole + drawnLately;
    }

    /// <summary>
    /// The card's meshes and textures, apart: those that it alone holds, which stay for as long as their assets do, and those
    /// drawn lately that could be made again, which go once they have lain idle. These rise and fall with what is in view.
    /// </summary>
    public (int Sole, int DrawnLately) CountObjectsApart()
    {
        gpu.Sweep(patience: int.MaxValue);
        return (gpu.SoleObjectCount, gpu.ObjectCount - gpu.SoleObjectCount);
    }

    public void Take(Texture texture)
    {
        if (texture is Portrait portrait) RenderIfNew(portrait);
        else gpu.CopyOf(texture);
    }

    public void Take(Mesh mesh)
    {
        gpu.CopyOf(mesh.Content);
        mesh.HandOver();
    }

    public void BeginScene() => worldPass.LetGoOfUnusedPrograms();

    public void MakeRoom()
    {
        ProcessMemory.Collect();
        gpu.Sweep(patience: 0);
        gl.Finish();
        ProcessMemory.Trim();
    }

    // Without samples, cut-outs such as leaves and railings are cut sharply, and the filter smooths them with the rest.
    private void DrawSmoothed(DrawList list, int width, int height)
    {
        edgePass ??= new EdgePass(gpu);
        edgePass.Begin(width, height);
        worldPass.Draw(list, Color.Black, topRowFirst: false, hasSamples: false, unsampledHeight: height);
        edgePass.Finish();
    }

    private void DrawAntialiased(DrawList list, int width, int height)
    {
        if (antialiased?.Format != (width, height, Samples))
        {
            antialiased?.Dispose();
            antialiased = new Framebuffer(gl, width, height, Samples);
        }

        antialiased!.Bind();
        worldPass.Draw(list, Color.Black, topRowFirst: false, hasSamples: true);
        antialiased.CopyTo(0);
    }

    private void RenderNewPortraits(DrawList list)
    {
        foreach (var run in list.Canvas.Runs) RenderIfNew(run.State.Texture as Portrait);
        foreach (var view in list.Views)
        {
            foreach (ref readonly var item in view.Items) RenderIfNew(item.Material.Texture as Portrait);
        }
    }

    private void RenderIfNew(Portrait? portrait)
    {
        if (portrait is null || gpu.Has(portrait)) return;

        var stage = portrait.TakeStage();
        RenderNewPortraits(stage);
        using var framebuffer = new Framebuffer(gl, portrait.Width, portrait.Height, Samples);
        framebuffer.Bind();
        worldPass.Draw(stage, Color.Clear, topRowFirst: true, hasSamples: true);
        framebuffer.CopyTo(gpu.CopyOf(portrait));
    }
}

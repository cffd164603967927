using Silk.NET.OpenGL;

namespace Pallowen.Desktop.Rendering;

/// <summary>
/// Antialiasing that a processor can afford: the world is drawn once, into a picture the size of the window, and then copied into
/// the window through a filter that smooths its edges. Multisampling costs a processor far more.
/// </summary>
internal sealed class EdgePass(Gpu gpu) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram program = new(gpu.Gl, "edges.glsl");

    // The triangle that covers the screen is made of the vertices' numbers alone, but a vertex array must still be bound.
    private readonly uint noVertices = gpu.Gl.GenVertexArray();
    private Framebuffer? picture;

    /// <summary>Binds the picture that the world is drawn into, made anew when the window changed its size.</summary>
    public void Begin(int width, int height)
    {
        if (picture?.Format != (width, height, 0))
        {
            picture?.Dispose();
            picture = new Framebuffer(gl, width, height, samples: 0, isReadable: true);
        }

        picture!.Bind();
    }

    /// <summary>Draws the smoothed picture into the window, and leaves that bound.</summary>
    public void Finish()
    {
        var (width, height, _) = picture!.Format;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.SetSampler("picture", 0);
        program.Set("lastPixel", width - 1, height - 1);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture.Picture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        picture?.Dispose();
        gl.DeleteVertexArray(noVertices);
    }
}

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
    private uint framebuffer, picture, depth;

    /// <summary>The size of the picture, which follows the window's.</summary>
    public (int Width, int Height) Size { get; private set; }

    /// <summary>Binds the picture that the world is drawn into, made anew when the window changed its size.</summary>
    public void Begin(int width, int height)
    {
        if (Size != (width, height)) Allocate(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Draws the smoothed picture into the window, and leaves that bound.</summary>
    public void Finish()
    {
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        program.Use();
        program.SetSampler("picture", 0);
        program.Set("lastPixel", width - 1, height - 1);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        Free();
        gl.DeleteVertexArray(noVertices);
    }

    private unsafe void Allocate(int width, int height)
    {
        Free();
        Size = (width, height);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

        picture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, picture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, picture, 0);

        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    private void Free()
    {
        if (framebuffer == 0) return;

        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(picture);
        gl.DeleteRenderbuffer(depth);
        (framebuffer, picture, depth, Size) = (0, 0, 0, default);
    }
}

/*
 * Wraps an OpenGL framebuffer object with its colour and depth storage. The constructor binds the
 * new object and attaches storage to whatever is bound, so it ends with this framebuffer bound. A
 * drawing pass calls Bind, draws, then either copies the colours out with one of the CopyTo
 * methods or, for a readable one, samples Picture. The size and sample count are fixed at
 * construction, so another format needs another instance. Every call needs the GL context to be
 * current.
 */
using Silk.NET.OpenGL;

namespace Pallowen.Desktop.Rendering;

/// <summary>
/// An off-screen picture with depth, multisampled when asked, that is copied elsewhere once drawn; or, without samples, whose
/// colours can be read as a texture.
/// </summary>
internal sealed class Framebuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint[] buffers;

    public Framebuffer(GL gl, int width, int height, int samples, bool isReadable = false)
    {
        (this.gl, handle, Format) = (gl, gl.GenFramebuffer(), (width, height, samples));
        // Format must already be set here, because Bind takes the viewport from it and both attach
        // methods take their sizes from it.
        Bind();
        // The texture has one sample per pixel while the depth buffer takes Format.Samples, so a
        // readable framebuffer needs 0 samples; mixed counts would leave it incomplete.
        if (isReadable) Picture = AttachPicture();
        buffers =
        [
            .. isReadable ? [] : (uint[])[Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0)],
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];
    }

    public (int Width, int Height, int Samples) Format { get; }

    /// <summary>The texture that holds the colours, for a readable framebuffer; 0 otherwise.</summary>
    public uint Picture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)Format.Width, (uint)Format.Height);
    }

    /// <summary>Resolves into another framebuffer of the same size, 0 for the window, and leaves that bound.</summary>
    public void CopyTo(uint destination)
    {
        var (width, height, _) = Format;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        // A multisampled source can only be resolved between rectangles of equal size, hence the
        // same corners twice. Depth is not copied.
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    public void CopyTo(GpuTexture texture)
    {
        uint destination = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);
        // The texture must match this framebuffer's size, and the copy leaves the temporary
        // framebuffer bound. Deleting it then puts the binding back to 0, so a caller must bind
        // its own target before drawing on.
        CopyTo(destination);
        gl.DeleteFramebuffer(destination);
        // The copy wrote level 0 alone, so smaller levels are rebuilt from it.
        texture.RefreshMipmaps();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        gl.DeleteRenderbuffers(buffers);
        if (Picture != 0) gl.DeleteTexture(Picture);
    }

    private unsafe uint AttachPicture()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        uint picture = gl.GenTexture();
        gl.BindTexture(Target, picture);
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)Format.Width, (uint)Format.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
            null);
        // The default shrinking filter expects mipmaps, and with only level 0 the texture would be
        // incomplete and sample as black.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Target, picture, 0);
        return picture;
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this allocates ordinary single-sampled storage, so one call serves both
        // kinds.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)Format.Samples, format, (uint)Format.Width, (uint)Format.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

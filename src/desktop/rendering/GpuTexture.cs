using Pallowen.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Pallowen.Engine.Graphics.Texture;

namespace Pallowen.Desktop.Rendering;

/// <summary>A texture on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;
    private const float Anisotropy = 8;

    private readonly GL gl;
    private readonly bool hasMipmaps, isSoftware, isPacked, repeats;
    private readonly int width;

    /// <summary>Makes room for the texture's pixels, without filling it: for all its rows, or for as many from the top.</summary>
    /// <param name="isPacked">Kept in 16 bits a pixel, without alpha, and filled only as a whole.</param>
    public GpuTexture(GL gl, Texture texture, bool isSoftware, int? rows = null, bool isPacked = false)
    {
        (this.gl, hasMipmaps, this.isSoftware, this.isPacked, repeats, width) =
            (gl, texture.HasMipmaps, isSoftware, isPacked, texture.Repeats, texture.Width);
        Rows = rows ?? texture.Height;
        Handle = Allocate();
    }

    public uint Handle { get; private set; }

    /// <summary>How many of the picture's rows, from the top, the card has room for.</summary>
    public int Rows { get; private set; }

    /// <summary>Makes room for more rows, and keeps those that it has.</summary>
    public void Grow(int rows)
    {
        if (rows <= Rows) return;

        var (old, oldRows) = (Handle, Rows);
        Rows = rows;
        Handle = Allocate();
        gl.GetInteger(GetPName.ReadFramebufferBinding, out int reading);
        uint from = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, Target, old, 0);
        gl.CopyTexSubImage2D(Target, 0, 0, 0, 0, 0, (uint)width, (uint)oldRows);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)reading);
        gl.DeleteFramebuffer(from);
        gl.DeleteTexture(old);
    }

    public void Upload(Pixels pixels, int x, int y)
    {
        Write(pixels, x, y);
        RefreshMipmaps();
    }

    /// <summary>Fills the whole texture, with the smaller copies that the picture brings or, failing those, made here.</summary>
    public void Fill(Pixels pixels)
    {
        if (isPacked)
        {
            FillPacked(pixels);
            return;
        }

        if (!hasMipmaps || pixels.Mipmaps.Count == 0)
        {
            Upload(pixels, x: 0, y: 0);
            return;
        }

        Write(pixels, x: 0, y: 0);
        for (int level = 1; level <= pixels.Mipmaps.Count; level++)
        {
            var smaller = pixels.Mipmaps[level - 1];
            gl.TexImage2D(
                Target, level, InternalFormat.Rgba8, (uint)smaller.Width, (uint)smaller.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (ReadOnlySpan<byte>)smaller.Bytes);
        }
    }

    public void RefreshMipmaps()
    {
        gl.BindTexture(Target, Handle);
        if (hasMipmaps) gl.GenerateMipmap(Target);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private unsafe uint Allocate()
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(Target, handle);
        if (isPacked)
        {
            gl.TexImage2D(
                Target, 0, InternalFormat.Rgb565, (uint)width, (uint)Rows, 0, PixelFormat.Rgb, PixelType.UnsignedShort565, null);
        }
        else
        {
            gl.TexImage2D(
                Target, 0, InternalFormat.Rgba8, (uint)width, (uint)Rows, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        // A processor that draws pays dearly for blending two mipmaps, and more so for anisotropy.
        var shrink = !hasMipmaps ? GLEnum.Linear : isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrink);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        if (hasMipmaps && !isSoftware) gl.TexParameter(Target, GLEnum.TextureMaxAnisotropy, Anisotropy);
        return handle;
    }

    private void FillPacked(Pixels pixels)
    {
        gl.BindTexture(Target, Handle);

        // A row of an odd number of 16-bit pixels does not end on a boundary of four bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, sizeof(ushort));
        WritePacked(pixels, level: 0);
        for (int level = 1; hasMipmaps && level <= pixels.Mipmaps.Count; level++) WritePacked(pixels.Mipmaps[level - 1], level);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        if (hasMipmaps && pixels.Mipmaps.Count == 0) gl.GenerateMipmap(Target);
    }

    private void WritePacked(Pixels pixels, int level)
    {
        using var packed = SixteenBits.Pack(pixels);
        if (level == 0)
        {
            gl.TexSubImage2D(
                Target, 0, 0, 0, (uint)pixels.Width, (uint)pixels.Height, PixelFormat.Rgb, PixelType.UnsignedShort565,
                packed.Span);
        }
        else
        {
            gl.TexImage2D(
                Target, level, InternalFormat.Rgb565, (uint)pixels.Width, (uint)pixels.Height, 0, PixelFormat.Rgb,
                PixelType.UnsignedShort565, packed.Span);
        }
    }

    private void Write(Pixels pixels, int x, int y)
    {
        gl.BindTexture(Target, Handle);
        ReadOnlySpan<byte> bytes = pixels.Bytes;
        gl.TexSubImage2D(Target, 0, x, y, (uint)pixels.Width, (uint)pixels.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
    }
}

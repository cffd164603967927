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
    private readonly bool hasMipmaps;

    /// <summary>Makes room for the texture's pixels, without filling it.</summary>
    public unsafe GpuTexture(GL gl, Texture texture, bool isSoftware)
    {
        (this.gl, Handle, hasMipmaps) = (gl, gl.GenTexture(), texture.HasMipmaps);
        gl.BindTexture(Target, Handle);
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);

        // A processor that draws pays dearly for blending two mipmaps, and more so for anisotropy.
        var shrink = !hasMipmaps ? GLEnum.Linear : isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrink);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        if (hasMipmaps && !isSoftware) gl.TexParameter(Target, GLEnum.TextureMaxAnisotropy, Anisotropy);
    }

    public uint Handle { get; }

    public void Upload(Pixels pixels, int x, int y)
    {
        Write(pixels, x, y);
        RefreshMipmaps();
    }

    /// <summary>Fills the whole texture, with the smaller copies that the picture brings or, failing those, made here.</summary>
    public void Fill(Pixels pixels)
    {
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

    private void Write(Pixels pixels, int x, int y)
    {
        gl.BindTexture(Target, Handle);
        ReadOnlySpan<byte> bytes = pixels.Bytes;
        gl.TexSubImage2D(Target, 0, x, y, (uint)pixels.Width, (uint)pixels.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
    }
}

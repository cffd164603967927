using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pallowen.Engine.Graphics;

/// <summary>A picture in memory: four bytes a pixel, red first, alpha premultiplied, top row first.</summary>
public sealed class Pixels(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public byte[] Bytes { get; } = new byte[width * height * 4];

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The colour of one pixel, with straight alpha.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var p = Bytes.AsSpan((y * width + x) * 4, 4);
            float alpha = p[3];
            return alpha == 0 ? Color.Clear : new(p[0] / alpha, p[1] / alpha, p[2] / alpha, alpha / 255);
        }
        set => MemoryMarshal.Write(Bytes.AsSpan((y * width + x) * 4), (value * value.A).Packed);
    }

    /// <summary>Reads a picture file; null when the bytes are no picture, or claim to be one of an absurd size.</summary>
    public static Pixels? Decode(byte[] file)
    {
        const int LongestSide = 4096;
        using var data = file.Length == 0 ? null : SKData.CreateCopy(file);
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide } info) return null;

        // Straight into the bytes, which takes a single pass.
        var pixels = new Pixels(info.Width, info.Height);
        using var pinned = new PinnedGCHandle<byte[]>(pixels.Bytes);
        var result = codec.GetPixels(pixels.Info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels.Bytes, 0));
        return result is SKCodecResult.Success or SKCodecResult.IncompleteInput ? pixels : null;
    }

    /// <summary>Paints onto the picture, in pixels from the top left.</summary>
    public Pixels Paint(Action<SKCanvas> paint)
    {
        using var pinned = new PinnedGCHandle<byte[]>(Bytes);
        using var surface = SKSurface.Create(Info, Marshal.UnsafeAddrOfPinnedArrayElement(Bytes, 0), width * 4);
        paint(surface.Canvas);
        return this;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

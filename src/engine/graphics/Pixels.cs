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
        using var image = file.Length == 0 ? null : SKImage.FromEncodedData(file);
        if (image is not { Width: <= LongestSide, Height: <= LongestSide }) return null;

        return new Pixels(image.Width, image.Height).Paint(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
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

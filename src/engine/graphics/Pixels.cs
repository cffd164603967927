using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pallowen.Engine.Graphics;

/// <summary>A picture in memory: four bytes a pixel, red first, alpha premultiplied, top row first.</summary>
public sealed class Pixels(int width, int height)
{
    // An ordered pattern of 4 x 4 thresholds, each 0 to 15, that spreads the rounding evenly over every small patch.
    private static readonly byte[] DitherThresholds = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    private readonly Lock shrinking = new();
    private volatile Pixels[]? mipmaps;

    public int Width => width;
    public int Height => height;
    public byte[] Bytes { get; } = new byte[width * height * 4];

    /// <summary>
    /// The smaller copies for drawing at a distance, each half the one before down to a single pixel; empty until they are made.
    /// </summary>
    public IReadOnlyList<Pixels> Mipmaps => mipmaps ?? [];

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

    /// <summary>Makes the smaller copies, unless they are made already. Any thread may call this.</summary>
    public void MakeMipmaps()
    {
        lock (shrinking)
        {
            if (mipmaps is not null) return;

            List<Pixels> made = [];
            for (var level = this; level.Width > 1 || level.Height > 1;) made.Add(level = level.Halved());
            mipmaps = [.. made];
        }
    }

    /// <summary>Whether every pixel is fully opaque.</summary>
    public bool IsOpaque()
    {
        ReadOnlySpan<uint> packed = MemoryMarshal.Cast<byte, uint>(Bytes);
        uint alpha = BitConverter.IsLittleEndian ? 0xFF000000 : 0xFF;
        foreach (uint pixel in packed)
        {
            if ((pixel & alpha) != alpha) return false;
        }

        return true;
    }

    /// <summary>
    /// One row in five bits of red, six of green and five of blue a pixel, without alpha, dithered so that the coarser steps
    /// between colours break up instead of lying in bands.
    /// </summary>
    public void PackSixteenBits(int y, Span<ushort> row)
    {
        const int Levels = 16 * byte.MaxValue;
        ReadOnlySpan<byte> from = Bytes.AsSpan(y * width * 4, width * 4);
        for (int x = 0; x < width; x++)
        {
            int threshold = DitherThresholds[(y & 3) * 4 + (x & 3)] * byte.MaxValue + byte.MaxValue / 2;
            int red = (from[x * 4] * 31 * 16 + threshold) / Levels;
            int green = (from[x * 4 + 1] * 63 * 16 + threshold) / Levels;
            int blue = (from[x * 4 + 2] * 31 * 16 + threshold) / Levels;
            row[x] = (ushort)(red << 11 | green << 5 | blue);
        }
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Bytes);

    public byte[] EncodePng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    // Each pixel is the picture filtered at its centre: for an even side that is the mean of two, and an odd one leans the
    // same way as a graphics card's own reduction.
    private Pixels Halved()
    {
        const int One = 256;
        var half = new Pixels(Math.Max(1, width / 2), Math.Max(1, height / 2));
        var columns = Taps(width, half.Width);
        var rows = Taps(height, half.Height);
        ReadOnlySpan<byte> from = Bytes;
        Span<byte> to = half.Bytes;
        for (int y = 0; y < half.Height; y++)
        {
            var (top, bottom, down) = rows[y];
            for (int x = 0; x < half.Width; x++)
            {
                var (left, right, across) = columns[x];
                int topLeft = (One - across) * (One - down), topRight = across * (One - down);
                int bottomLeft = (One - across) * down, bottomRight = across * down;
                int a = (top * width + left) * 4, b = (top * width + right) * 4;
                int c = (bottom * width + left) * 4, d = (bottom * width + right) * 4, into = (y * half.Width + x) * 4;
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = from[a + channel] * topLeft + from[b + channel] * topRight
                        + from[c + channel] * bottomLeft + from[d + channel] * bottomRight;
                    to[into + channel] = (byte)((sum + One * One / 2) / (One * One));
                }
            }
        }

        return half;
    }

    private static (int Low, int High, int Weight)[] Taps(int side, int halfSide)
    {
        var taps = new (int, int, int)[halfSide];
        for (int i = 0; i < halfSide; i++)
        {
            double centre = Math.Max(0, (i + 0.5) * side / halfSide - 0.5);
            int low = Math.Min((int)centre, side - 1);
            taps[i] = (low, Math.Min(low + 1, side - 1), (int)Math.Round((centre - low) * 256));
        }

        return taps;
    }
}

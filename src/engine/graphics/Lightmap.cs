namespace Pallowen.Engine.Graphics;

/// <summary>
/// Light worked out beforehand for an area of ground, seen from above: lamplight in colour, and the sun's share in alpha.
/// </summary>
public sealed class Lightmap : Texture
{
    /// <summary>What holds where no lightmap lies: no lamplight, and all of the sun.</summary>
    public static readonly Vector4 Open = Vector4.UnitW;

    private const float Brightest = 2;

    // What lights small things, at half the resolution each way; the picture itself is left to the graphics card.
    private readonly Coarse coarse;

    /// <param name="area">In the x and z of the object that it lights.</param>
    public Lightmap(int width, int height, Rect area, Func<Pixels> bake) : this(width, height, area, bake, new Coarse()) { }

    private Lightmap(int width, int height, Rect area, Func<Pixels> bake, Coarse coarse)
        : base(width, height, () => coarse.Keep(bake())) => (Area, HasMipmaps, this.coarse) = (area, false, coarse);

    public Rect Area { get; }

    public static void Write(Pixels pixels, int x, int y, Vector3 lamplight, float sunShare)
    {
        var stored = Vector3.SquareRoot(lamplight / Brightest);
        BitConverter.TryWriteBytes(pixels.Bytes.AsSpan((y * pixels.Width + x) * 4),
            new Color(stored.X, stored.Y, stored.Z, sunShare).Packed);
    }

    /// <summary>The light on a small thing, averaged over a few metres so that it does not flicker.</summary>
    internal Vector4 Around(Vector2 point)
    {
        const int reach = 2;
        if (coarse.Pixels is null) Prepare();

        var map = coarse.Pixels!;
        var at = (point - Area.Min) / Area.Size;
        int x = Math.Clamp((int)(at.X * map.Width), 0, map.Width - 1), middle = (int)(at.Y * map.Height);
        var sum = Vector4.Zero;
        for (int y = middle - reach; y <= middle + reach; y++)
        {
            var texel = map.Bytes.AsSpan((Math.Clamp(y, 0, map.Height - 1) * map.Width + x) * 4, 4);
            sum += new Vector4(texel[0], texel[1], texel[2], texel[3]);
        }

        sum /= 255 * (2 * reach + 1);
        return (sum * sum * Brightest) with { W = sum.W };
    }

    private sealed class Coarse
    {
        private volatile Pixels? pixels;

        public Pixels? Pixels => pixels;

        /// <summary>Keeps the mean of each two by two texels of a freshly baked map, and gives the map back.</summary>
        public Pixels Keep(Pixels baked)
        {
            var small = new Pixels((baked.Width + 1) / 2, (baked.Height + 1) / 2);
            for (int y = 0; y < small.Height; y++)
            {
                for (int x = 0; x < small.Width; x++)
                {
                    for (int channel = 0; channel < 4; channel++)
                    {
                        int sum = 0, count = 0;
                        for (int fineY = 2 * y; fineY < Math.Min(2 * y + 2, baked.Height); fineY++)
                        {
                            for (int fineX = 2 * x; fineX < Math.Min(2 * x + 2, baked.Width); fineX++, count++)
                                sum += baked.Bytes[(fineY * baked.Width + fineX) * 4 + channel];
                        }

                        small.Bytes[(y * small.Width + x) * 4 + channel] = (byte)((sum + count / 2) / count);
                    }
                }
            }

            pixels = small;
            return baked;
        }
    }
}

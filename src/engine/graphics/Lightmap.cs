namespace Pallowen.Engine.Graphics;

/// <summary>
/// Light worked out beforehand for an area of ground, seen from above: lamplight in colour, and the sun's share in alpha.
/// </summary>
public sealed class Lightmap : Texture
{
    /// <summary>What holds where no lightmap lies: no lamplight, and all of the sun.</summary>
    public static readonly Vector4 Open = Vector4.UnitW;

    private const float Brightest = 2;

    /// <param name="area">In the x and z of the object that it lights.</param>
    public Lightmap(int width, int height, Rect area, Func<Pixels> bake) : base(width, height, bake) =>
        (Area, HasMipmaps, KeepsPixels) = (area, false, true);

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
        const int reach = 5;
        var at = (point - Area.Min) / Area.Size;
        int x = Math.Min((int)(at.X * Width), Width - 1), middle = (int)(at.Y * Height);
        var sum = Vector4.Zero;
        for (int y = middle - reach; y <= middle + reach; y++)
        {
            var texel = Content.Bytes.AsSpan((Math.Clamp(y, 0, Height - 1) * Width + x) * 4, 4);
            sum += new Vector4(texel[0], texel[1], texel[2], texel[3]);
        }

        sum /= 255 * (2 * reach + 1);
        return (sum * sum * Brightest) with { W = sum.W };
    }
}

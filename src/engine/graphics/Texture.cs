using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Pallowen.Engine.Graphics;

/// <summary>
/// A picture that is painted on first use, and again after a scene that did without it. Texture coordinates run from (0, 0) at
/// the top left to (1, 1).
/// </summary>
public class Texture : Asset<Pixels>
{
    private static readonly ConditionalWeakTable<Texture, object?> All = [];

    public Texture(int width, int height, Func<Pixels> make) : base(make, canBeMadeAgain: true)
    {
        (Width, Height) = (width, height);
        All.Add(this, null);
    }

    public Texture(Pixels pixels) : this(pixels.Width, pixels.Height, () => pixels) { }

    public static Texture White { get; } = Computed(1, 1, (_, _) => Color.White);

    public int Width { get; }
    public int Height { get; }

    /// <summary>Tiles beyond its edges, rather than stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for drawing at a distance.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>
    /// Its detail hides the steps between colours that a smooth gradient would show, so that, where it is opaque, a graphics
    /// card may keep it in half the memory. One that is painted is painted over black, for those whose transparency nothing
    /// reads: a wall, a lamp's glow.
    /// </summary>
    public bool HidesBanding { get; init; }

    /// <summary>Its picture is on the graphics card, and nowhere else.</summary>
    public bool IsHandedOver { get; private set; }

    public override bool IsReady => IsHandedOver || base.IsReady;

    public static Texture Painted(
        int width, int height, Action<SKCanvas> paint, bool repeats = false, bool hidesBanding = false) =>
        new(width, height, () => new Pixels(width, height).Paint(canvas =>
        {
            if (hidesBanding) canvas.Clear(SKColors.Black);
            paint(canvas);
        }))
        { Repeats = repeats, HidesBanding = hidesBanding };

    /// <summary>A texture whose colour at each (u, v) a function gives.</summary>
    public static Texture Computed(
        int width, int height, Func<float, float, Color> colorAt, bool repeats = false, bool hidesBanding = false) =>
        new(width, height, () =>
        {
            var pixels = new Pixels(width, height);
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++) pixels[x, y] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
            }

            return pixels;
        })
        { Repeats = repeats, HidesBanding = hidesBanding };

    /// <summary>The bilinearly filtered colour at a point, clamped to the edges.</summary>
    public Color Sample(float u, float v)
    {
        float x = Math.Clamp(u * Width - 0.5f, 0, Width - 1), y = Math.Clamp(v * Height - 0.5f, 0, Height - 1);
        int left = (int)x, top = (int)y, right = Math.Min(left + 1, Width - 1), bottom = Math.Min(top + 1, Height - 1);
        Color Row(int row) => Color.Lerp(Content[left, row], Content[right, row], x - left);
        return Color.Lerp(Row(top), Row(bottom), y - top);
    }

    /// <summary>Makes the picture, and when a graphics card will take it, its smaller copies too.</summary>
    public override void Prepare()
    {
        if (IsHandedOver) return;

        var pixels = Content;
        if (HasMipmaps && Screen.IsShown) pixels.MakeMipmaps();
    }

    /// <summary>Called by the host once the graphics card has the picture.</summary>
    public void HandOver()
    {
        IsHandedOver = true;
        Forget();
    }

    internal static void ReleaseAllBut(HashSet<Asset> needed)
    {
        foreach (var (texture, _) in All)
        {
            if (!needed.Contains(texture)) texture.Release();
            else if (texture.IsHandedOver) texture.Forget();
        }
    }

    internal virtual void Release()
    {
        IsHandedOver = false;
        Forget();
    }
}

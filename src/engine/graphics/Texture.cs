using SkiaSharp;

namespace Pallowen.Engine.Graphics;

/// <summary>A picture that is painted on first use. Texture coordinates run from (0, 0) at the top left to (1, 1).</summary>
public class Texture(int width, int height, Func<Pixels> make) : Asset<Pixels>(make)
{
    private (int Top, int Bottom)? changedRows;

    public Texture(Pixels pixels) : this(pixels.Width, pixels.Height, () => pixels) { }

    public static Texture White { get; } = Computed(1, 1, (_, _) => Color.White);

    public int Width => width;
    public int Height => height;

    /// <summary>Tiles beyond its edges, rather than stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for drawing at a distance. An atlas that changes does without.</summary>
    public bool HasMipmaps { get; init; } = true;

    public static Texture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height, () => new Pixels(width, height).Paint(paint)) { Repeats = repeats };

    /// <summary>A texture whose colour at each (u, v) a function gives.</summary>
    public static Texture Computed(int width, int height, Func<float, float, Color> colorAt, bool repeats = false) =>
        new(width, height, () =>
        {
            var pixels = new Pixels(width, height);
            for (int y = 0; y < height; y++)
            {
                for (int x = 0; x < width; x++) pixels[x, y] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
            }

            return pixels;
        })
        { Repeats = repeats };

    /// <summary>The bilinearly filtered colour at a point, clamped to the edges.</summary>
    public Color Sample(float u, float v)
    {
        float x = Math.Clamp(u * width - 0.5f, 0, width - 1), y = Math.Clamp(v * height - 0.5f, 0, height - 1);
        int left = (int)x, top = (int)y, right = Math.Min(left + 1, width - 1), bottom = Math.Min(top + 1, height - 1);
        Color Row(int row) => Color.Lerp(Content[left, row], Content[right, row], x - left);
        return Color.Lerp(Row(top), Row(bottom), y - top);
    }

    /// <summary>Notes that rows of the picture were repainted; <paramref name="bottom"/> is exclusive.</summary>
    public void MarkChanged(int top, int bottom) =>
        changedRows = changedRows is var (t, b) ? (Math.Min(t, top), Math.Max(b, bottom)) : (top, bottom);

    /// <summary>The rows repainted since the renderer last asked.</summary>
    public (int Top, int Bottom)? TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = null;
        return rows;
    }
}

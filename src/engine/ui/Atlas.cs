using Pallowen.Engine.Graphics;
using SkiaSharp;

namespace Pallowen.Engine.Ui;

/// <summary>The few large textures that sprites and glyphs share, so that a screen takes few draw calls.</summary>
internal static class Atlas
{
    public const int LargestSide = 1536;

    private const int PageSide = 2048;
    private const int Gutter = 1;
    private const int MostPages = 3;

    private static readonly List<Patchwork> Pages = [];
    private static readonly List<Shelf> Shelves = [];
    private static int pageFill;
    private static float paintedScale;

    /// <summary>Rises whenever the atlas is emptied; regions of an earlier generation are void.</summary>
    public static int Generation { get; private set; }

    /// <summary>Starts afresh in a new scene or window size, or when much has piled up that may be out of use.</summary>
    public static void BeginFrame()
    {
        bool isOverfull = Pages.Count > MostPages + (int)(Canvas.Scale * Canvas.Scale);
        if (paintedScale == Canvas.Scale && !isOverfull && Pages is not [{ IsLost: true }, ..]) return;

        paintedScale = Canvas.Scale;
        Pages.ForEach(page => page.Release());
        Pages.Clear();
        Shelves.Clear();
        Generation++;
    }

    /// <summary>Finds room for a picture and paints it there, in pixels from its top left.</summary>
    public static AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        var shelf = ShelfFor(width + 2 * Gutter, height + 2 * Gutter);
        var slot = SKRect.Create(shelf.Fill, shelf.Top, width + 2 * Gutter, height + 2 * Gutter);
        var picture = SKRect.Inflate(slot, -Gutter, -Gutter);
        shelf.Fill += (int)slot.Width;
        var patch = new Pixels((int)slot.Width, (int)slot.Height).Paint(canvas =>
        {
            canvas.Translate(Gutter, Gutter);
            canvas.ClipRect(SKRect.Create(width, height));
            paint(canvas);
        });
        shelf.Page.Patches.Enqueue(((int)slot.Left, (int)slot.Top, patch));
        var pixels = new Rect(new(picture.Left, picture.Top), new(picture.Right, picture.Bottom));
        return new(shelf.Page, new(pixels.Min / PageSide, pixels.Max / PageSide), pixels.Size);
    }

    private static Shelf ShelfFor(int width, int height)
    {
        int step = height <= 64 ? 8 : 32;
        height = (height + step - 1) / step * step;
        if (Shelves.Find(shelf => shelf.Height == height && shelf.Fill + width <= PageSide) is { } found) return found;

        if (Pages.Count == 0 || pageFill + height > PageSide)
        {
            Pages.Add(new Patchwork(PageSide));
            pageFill = 0;
        }

        Shelves.Add(new Shelf(Pages[^1], pageFill, height));
        pageFill += height;
        return Shelves[^1];
    }

    private sealed record Shelf(Patchwork Page, int Top, int Height)
    {
        public int Fill { get; set; }
    }
}

/*
 * Scales pictures into equal cells with a caption under each, fills pages row by row, and writes
 * each page as a PNG whose path it prints.
 */
using Pallowen.Engine.Graphics;
using SkiaSharp;

namespace Pallowen.Look;

/// <summary>Lays captioned pictures out in a grid, over as many pages as it takes.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 2000, PageHeight = 1500, CaptionHeight = 20;

    public static void Save(string path, IReadOnlyList<(string Caption, Pixels Picture)> cells, int cellWidth)
    {
        if (cells.Count == 0) return;

        // The first picture sets the shape for all, and others are stretched to it. At 1280 x 720
        // and a cell width of 400, cells are 225 high and rows 245, giving 5 columns and 6 rows a
        // page.
        int cellHeight = cells[0].Picture.Height * cellWidth / cells[0].Picture.Width, rowHeight = cellHeight + CaptionHeight;
        int columns = Math.Clamp(PageWidth / cellWidth, 1, cells.Count);
        var pages = cells.Chunk(columns * Math.Max(1, PageHeight / rowHeight)).ToArray();
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (number, page) in pages.Index())
        {
            // Rows are rounded up, so a last page of 7 cells in 5 columns is (7 + 4) / 5 = 2 rows
            // high.
            var sheet = new Pixels(columns * cellWidth, (page.Length + columns - 1) / columns * rowHeight).Paint(canvas =>
            {
                canvas.Clear(new SKColor(0x14, 0x17, 0x1C));
                foreach (var (i, (caption, picture)) in page.Index())
                {
                    var area = SKRect.Create(i % columns * cellWidth, i / columns * rowHeight, cellWidth, cellHeight);
                    using var image = picture.ToImage();
                    canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                    canvas.DrawText(caption, area.Left + 6, area.Bottom + 15, SKTextAlign.Left, font, ink);
                }
            });

            // Pages are numbered from 1, and only when there are several.
            string file = path + (pages.Length > 1 ? $"-{number + 1}.png" : ".png");
            File.WriteAllBytes(file, sheet.EncodePng());
            Console.WriteLine(file);
        }
    }
}

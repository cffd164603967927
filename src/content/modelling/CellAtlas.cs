using Pallowen.Engine.Graphics;
using SkiaSharp;

namespace Pallowen.Content.Modelling;

/// <summary>
/// A texture of equal square cells, each painted by a routine of its own. All are added before it is first drawn.
/// </summary>
public sealed class CellAtlas
{
    private readonly List<Action<SKCanvas>> cells = [];
    private readonly int columns, rows, cellSize;
    private readonly bool hidesBanding;

    /// <param name="hidesBanding">See <see cref="Texture.HidesBanding"/>; such an atlas is painted over black.</param>
    public CellAtlas(int columns, int rows, int cellSize, bool hidesBanding = false)
    {
        (this.columns, this.rows, this.cellSize, this.hidesBanding) = (columns, rows, cellSize, hidesBanding);
        Texture = new Texture(columns * cellSize, rows * cellSize, Paint) { HidesBanding = hidesBanding };
    }

    public Texture Texture { get; }

    /// <summary>
    /// Takes the next cell and gives its texture coordinates. The routine paints from (0, 0) at the top left to (1, 1).
    /// </summary>
    public Rect Add(Action<SKCanvas> paint)
    {
        if (cells.Count == columns * rows) throw new InvalidOperationException("The atlas is full.");

        var (row, column) = Math.DivRem(cells.Count, columns);
        cells.Add(paint);
        Vector2 corner = new(column, row), grid = new(columns, rows), margin = new(1.5f / cellSize);
        return new((corner + margin) / grid, (corner + Vector2.One - margin) / grid);
    }

    private Pixels Paint()
    {
        var pixels = new Pixels(Texture.Width, Texture.Height);
        if (hidesBanding) pixels.Paint(canvas => canvas.Clear(SKColors.Black));
        Parallel.For(0, cells.Count, cell => pixels.Paint(canvas =>
        {
            canvas.Translate(cell % columns * cellSize, cell / columns * cellSize);
            canvas.Scale(cellSize);
            canvas.ClipRect(new SKRect(0, 0, 1, 1));
            cells[cell](canvas);
        }));
        return pixels;
    }
}

using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Ui;

/// <summary>Something that an interface element draws within its rectangle.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>Shadows and glows reach this many units beyond a rectangle at most.</summary>
    private const float Overhang = 64;

    public Color Color { get; set; } = Color.White;

    /// <summary>A second colour to multiply by, through which a control shows its state.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Keeps the pointer from whatever lies beneath, as panels and dimmers do, even while fully transparent.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Adds its light to what lies beneath, rather than covering it.</summary>
    public bool IsAdditive { get; set; }

    private protected virtual Rect DrawnArea => Rect.Rect;

    internal void DrawIfSeen(CanvasBatch batch, in UiFrame frame)
    {
        var color = Color * Tint;
        color = color.WithAlpha(color.A * frame.Alpha);
        if (color.A < UiFrame.FaintestAlpha) return;

        var area = DrawnArea;
        var reach = new Rect(area.Min - new Vector2(Overhang), area.Max + new Vector2(Overhang));
        if (!frame.BoundsOf(reach).Intersect(frame.Clip).IsEmpty) Draw(batch, frame, area, color);
    }

    private protected abstract void Draw(CanvasBatch batch, in UiFrame frame, Rect area, Color color);

    /// <summary>The largest centred rectangle of a picture's shape within an area.</summary>
    private protected static Rect FitInside(Rect area, Vector2 shape)
    {
        var half = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y) / 2;
        return new(area.Center - half, area.Center + half);
    }
}

using Pallowen.Engine.Text;

namespace Pallowen.Engine.Ui;

/// <summary>
/// A text that wraps, then shrinks, to stay inside its rectangle; a side of length 0 sets no limit. It knows the tags
/// <c>color=#RRGGBB</c>, <c>link="id"</c>, <c>u</c> and <c>br</c>. Nothing is laid out until somebody measures or draws it.
/// </summary>
public sealed partial class Label : Graphic
{
    private const float Tolerance = 1;
    private const float MinFontSize = 12;

    private readonly ShapedText shaped = new();
    private readonly TextLines lines = new();
    private (string Text, Typeface Face, bool AllCaps, float Tracking, int Fonts) shapedFor;
    private (Vector2 Box, float FontSize, bool Wraps, bool IsCentred)? fittedFor;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Typeface Typeface { get; set; } = Typeface.Body;
    public float FontSize { get; set; } = 20;

    public bool Wraps { get; set; } = true;
    public bool AllCaps { get; set; }

    /// <summary>Extra room after each letter, as a share of the font size.</summary>
    public float Tracking { get; set; }

    /// <summary>Where the text lies in the rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The width at the full font size and without wrapping.</summary>
    public float PreferredWidth => Shaped.Width * FontSize;

    /// <summary>The size of the text as it is shown, wrapped and shrunk.</summary>
    public Vector2 TextSize => Lines.Size;

    /// <summary>The font size that the text is shown in.</summary>
    public float FittedFontSize => Lines.FontSize;

    /// <summary>Whether any of it can be seen, if nothing lies over it.</summary>
    public bool IsVisible =>
        IsRunning && Text.Length > 0 && UiFrame.Of(Object) is var frame && frame.Alpha * Color.A >= UiFrame.FaintestAlpha
        && !frame.BoundsOf(TextArea).Intersect(frame.Clip).IsEmpty;

    public bool OverflowsBox => !Lines.Fits;

    /// <summary>Whether the screen's edge, rather than a mask, cuts the text off.</summary>
    public bool LeavesScreen
    {
        get
        {
            var frame = UiFrame.Of(Object);
            var bounds = frame.BoundsOf(TextArea);
            return !frame.IsClipped && (bounds.Size - bounds.Intersect(frame.Clip).Size).Length() > Tolerance;
        }
    }

    /// <summary>Whether no font has one of its characters.</summary>
    public bool LacksGlyph => Shaped.LacksGlyph;

    /// <summary>The box around the text itself, in the element's own space.</summary>
    public Rect TextArea
    {
        get
        {
            var (box, size) = (Rect.Rect, TextSize);
            var corner = box.Min + (box.Size - size) * Alignment;
            return new(corner, corner + size);
        }
    }

    private protected override Rect DrawnArea => TextArea;

    private ShapedText Shaped
    {
        get
        {
            var wanted = (Text, Typeface, AllCaps, Tracking, Fonts.Version);
            if (shapedFor == wanted) return shaped;

            shaped.Shape(Text, Typeface, AllCaps, Tracking);
            (shapedFor, fittedFor) = (wanted, null);
            return shaped;
        }
    }

    private TextLines Lines
    {
        get
        {
            var text = Shaped;
            var wanted = (Rect.Extent, FontSize, Wraps, IsCentred: Alignment.X == 0.5f);
            if (fittedFor != wanted) lines.Fit(text, wanted.Extent, FontSize, MinFontSize, Wraps, wanted.IsCentred);
            fittedFor = wanted;
            return lines;
        }
    }

    /// <summary>The id of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var (point, area) = (Rect.FromScreen(screenPoint), TextArea);
        for (int row = 0; row < lines.Count; row++)
        {
            var pen = LineStart(area, row);
            float middle = pen.Y + TextLines.CapHeight / 2 * lines.FontSize;
            if (MathF.Abs(point.Y - middle) > TextLines.Pitch / 2 * lines.FontSize) continue;

            foreach (ref readonly var glyph in shaped.Glyphs[lines[row].Glyphs])
            {
                if (point.X >= pen.X && point.X < pen.X + glyph.Advance * lines.FontSize) return glyph.Style.Link;
                pen.X += glyph.Advance * lines.FontSize;
            }
        }

        return null;
    }

    public override string ToString() => Text;

    /// <summary>The left end of a line's baseline.</summary>
    private Vector2 LineStart(Rect area, int row) => new(
        area.Min.X + (area.Width - lines[row].Width * lines.FontSize) * Alignment.X,
        area.Max.Y - ((1 + TextLines.CapHeight) / 2 + row * TextLines.Pitch) * lines.FontSize);
}

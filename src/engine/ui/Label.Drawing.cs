/*
 * Draws laid-out text in up to three passes, back to front: shadow, outline, then the letters
 * themselves. Each pass runs DrawPass over the same lines and glyphs with another GlyphLook, for
 * which GlyphCache gives a picture in the atlas. Glyph measures are fractions of the font size and
 * are scaled as the pen moves along a line. Only the face pass heeds the colours of tags, the
 * gradient and underlines.
 */
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;

namespace Pallowen.Engine.Ui;

public sealed partial class Label
{
    private const float UnderlineDrop = 0.12f;
    private const float UnderlineWeight = 0.07f;

    /// <summary>Multiplies the colour of every letter, from its top to its baseline.</summary>
    public ColorCorners Gradient { get; set; } = ColorCorners.White;

    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; }
    public Vector2 ShadowOffset { get; set; } = new(0, -2);
    public float ShadowBlur { get; set; } = 1.5f;

    private protected override void Draw(CanvasBatch batch, in UiFrame frame, Rect area, Color color)
    {
        float density = frame.Density;
        // Rounded to quarters of a pixel, so that nearly equal sizes share glyph pictures: 20
        // units at density 1.33 make 26.6, which becomes 26.5. Boxes are still laid out with the
        // exact font size.
        var plain = new GlyphLook(MathF.Round(lines.FontSize * density * 4) / 4, 0, 0);
        var outlined = plain with { Outline = OutlineWidth * density };
        if (ShadowColor.A > 0)
        {
            // The shadow is cast by the outlined shape, so it widens with the outline.
            var moved = new Rect(area.Min + ShadowOffset, area.Max + ShadowOffset);
            DrawPass(
                batch, frame, moved, outlined with { Blur = ShadowBlur * density },
                ShadowColor.WithAlpha(ShadowColor.A * color.A));
        }

        // An outline fades faster than its letters, or it would show through them.
        if (OutlineWidth > 0) DrawPass(batch, frame, area, outlined, OutlineColor.WithAlpha(OutlineColor.A * color.A * color.A));
        DrawPass(batch, frame, area, plain, color, isFace: true);
    }

    private void DrawPass(CanvasBatch batch, in UiFrame frame, Rect area, GlyphLook look, Color color, bool isFace = false)
    {
        // Below an eighth of a pixel the size has been rounded to zero, and there is nothing to
        // draw.
        if (look.Size <= 0) return;

        float size = lines.FontSize;
        for (int row = 0; row < lines.Count; row++)
        {
            var pen = LineStart(area, row);
            if (frame.IsPixelTrue)
            {
                float baseline = Vector2.Transform(pen, frame.ToScreen).Y;
                // Only the height is moved to a whole pixel, which keeps baselines crisp; the
                // horizontal position stays exact, and with it the spacing.
                pen.Y += (MathF.Round(baseline) - baseline) / frame.ToScreen.M22;
            }

            foreach (ref readonly var glyph in shaped.Glyphs[lines[row].Glyphs])
            {
                // A tag's colour replaces the label's, tint included, but still fades with its
                // alpha.
                var ink = isFace && glyph.Style.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
                // A glyph without a picture is not drawn, yet it still moves the pen and can be
                // underlined.
                if (GlyphCache.Find(glyph.Face, glyph.Id, look) is { } picture)
                {
                    var origin = pen + glyph.Offset * size;
                    var box = new Rect(origin + picture.Box.Min * size, origin + picture.Box.Max * size);
                    var state = frame.StateFor(picture.Region.Page, IsAdditive);
                    if (isFace && Gradient != ColorCorners.White) DrawShaded(batch, frame, state, box, picture, ink);
                    else frame.Quad(batch, state, box, picture.Region.Uv, ink.Packed);
                }

                // Has to come before the pen moves on. Each stroke is as wide as its glyph's
                // advance, so neighbouring strokes meet.
                if (isFace && glyph.Style.IsUnderlined) DrawUnderline(batch, frame, pen, glyph.Advance * size, ink);
                pen.X += glyph.Advance * size;
            }
        }
    }

    private void DrawShaded(
        CanvasBatch batch, in UiFrame frame, in CanvasState state, Rect box, in GlyphPicture picture, Color ink)
    {
        var (uv, corners) = (picture.Region.Uv, Gradient);
        // Heights count from the baseline in cap heights: 0 on the baseline, 1 at the top of a
        // capital. Short letters thus show only the lower part of the gradient, while left to
        // right it spans each glyph's own box.
        float top = picture.Box.Max.Y / TextLines.CapHeight, bottom = picture.Box.Min.Y / TextLines.CapHeight;
        uint Left(float height) => (ink * Color.Lerp(corners.BottomLeft, corners.TopLeft, height)).Packed;
        uint Right(float height) => (ink * Color.Lerp(corners.BottomRight, corners.TopRight, height)).Packed;
        batch.Quad(
            state,
            frame.Vertex(box.Min, new(uv.Min.X, uv.Max.Y), Left(bottom)),
            frame.Vertex(new(box.Max.X, box.Min.Y), uv.Max, Right(bottom)),
            frame.Vertex(box.Max, new(uv.Max.X, uv.Min.Y), Right(top)),
            frame.Vertex(new(box.Min.X, box.Max.Y), uv.Min, Left(top)));
    }

    private void DrawUnderline(CanvasBatch batch, in UiFrame frame, Vector2 pen, float width, Color ink)
    {
        var white = Sprite.White.RegionAt(1);
        // At font size 20 the stroke is 1.4 units thick, from 2.4 to 3.8 below the baseline.
        var corner = pen with { Y = pen.Y - (UnderlineDrop + UnderlineWeight) * lines.FontSize };
        var stroke = new Rect(corner, corner + new Vector2(width, UnderlineWeight * lines.FontSize));
        frame.Quad(batch, frame.StateFor(white.Page, IsAdditive), stroke, white.InnerUv, ink.Packed);
    }
}

/*
 * Turns a sprite into quads or triangles for the batch. Draw picks the way: a sprite without a
 * border goes to DrawWhole, which hands a partial radial fill on to DrawSector, and one with a
 * border is cut into nine pieces by DrawSliced. Straight fills crop the rectangle and its texture
 * coordinates alike, so the picture is uncovered rather than squeezed. Canvas coordinates rise
 * upwards but texture coordinates downwards, which is why the vertical axis is flipped throughout.
 */
using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Ui;

/// <summary>Draws a sprite, sliced if it has a border, whole or filled in part; without a sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public bool KeepsAspect { get; set; }
    public FillMethod FillMethod { get; set; }

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillsBackwards { get; set; }

    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    private protected override void Draw(CanvasBatch batch, in UiFrame frame, Rect area, Color color)
    {
        var sprite = Sprite ?? Sprite.White;
        // The negated comparison turns away NaN as well as zero.
        if (area.IsEmpty || !(FillAmount > 0)) return;

        if (KeepsAspect) area = FitInside(area, sprite.Size);
        if (sprite.Border == default) DrawWhole(batch, frame, sprite, area, color.Packed);
        else DrawSliced(batch, frame, sprite, area, color.Packed);
    }

    /// <summary>Up to the next half octave, so that images of about one size share a painting.</summary>
    private static float RoundUp(float density) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(density) - 0.01f) / 2);

    private static Vector2 UvAt(Vector2 point, Rect area, Rect uv) =>
        uv.Min + uv.Size * new Vector2(point.X - area.Min.X, area.Max.Y - point.Y) / area.Size;

    private static void DrawFilledPart(
        CanvasBatch batch, in UiFrame frame, in CanvasState state, Rect piece, Rect uv, Rect filled, uint color)
    {
        var shown = piece.Intersect(filled);
        if (shown.IsEmpty) return;

        // The top left of the shown part gives the smallest texture coordinates, hence the pairing
        // of Min.X with Max.Y.
        var shownUv = new Rect(UvAt(new(shown.Min.X, shown.Max.Y), piece, uv), UvAt(new(shown.Max.X, shown.Min.Y), piece, uv));
        frame.Quad(batch, state, shown, shownUv, color);
    }

    private Rect FilledPart(Rect whole)
    {
        // With a width of 200 and a fill of 0.25, empty is 150 wide: the left 50 units remain, or
        // the right 50 when filling backwards.
        var empty = whole.Size * (1 - FillAmount) * (FillMethod == FillMethod.Vertical ? Vector2.UnitY : Vector2.UnitX);
        return FillsBackwards ? new(whole.Min + empty, whole.Max) : new(whole.Min, whole.Max - empty);
    }

    // An icon is painted at its very size and laid on whole pixels; what may be stretched shares coarser paintings.
    private void DrawWhole(CanvasBatch batch, in UiFrame frame, Sprite sprite, Rect area, uint color)
    {
        var stretch = area.Size / sprite.Size;
        float density = MathF.Max(stretch.X, stretch.Y) * frame.Density;
        // A sprite 40 tall at density 1.33 would cover 53.2 pixels; it is asked for at 53 / 40 =
        // 1.325 so that its painting is 53 pixels tall.
        float pixelsTall = MathF.Round(sprite.FullSize.Y * density);
        // RoundUp takes 1.3 to about 1.41, while its small allowance keeps 1.003 at 1 instead of
        // jumping half an octave.
        var region = sprite.RegionAt(KeepsAspect ? pixelsTall / sprite.FullSize.Y : RoundUp(density));
        var whole = new Rect(area.Min - sprite.Bleed * stretch, area.Max + sprite.Bleed * stretch);
        var uv = region.InnerUv;
        // Only a painting of just the wanted height can be laid pixel on pixel. It then takes its
        // size from its own pixels and uses the full Uv, as nothing is stretched.
        if (KeepsAspect && frame.IsPixelTrue && region.Pixels.Y == pixelsTall)
        {
            var corner = Snap(whole.Min, frame);
            (whole, uv) = (new(corner, corner + region.Pixels / Canvas.Scale), region.Uv);
        }

        var state = frame.StateFor(region.Page, IsAdditive);
        if (FillMethod == FillMethod.Radial && FillAmount < 1) DrawSector(batch, frame, state, whole, uv, color);
        else DrawFilledPart(batch, frame, state, whole, uv, FilledPart(whole), color);
    }

    private void DrawSliced(CanvasBatch batch, in UiFrame frame, Sprite sprite, Rect area, uint color)
    {
        // Without a top and bottom border the ends scale with the height, so a sprite 20 tall in
        // an area of 30 has a zoom of 1.5; otherwise the corners keep their size.
        float zoom = sprite.Border.Y == 0 ? area.Height / sprite.Size.Y : 1;
        // Zoom is rounded up to eighths, 1.3 to 1.375, so that slight changes of height ask for
        // the same painting.
        var region = sprite.RegionAt(frame.Density * MathF.Ceiling(zoom * 8) / 8);
        var state = frame.StateFor(region.Page, IsAdditive);
        var whole = new Rect(area.Min - new Vector2(sprite.Bleed * zoom), area.Max + new Vector2(sprite.Bleed * zoom));
        if (frame.IsPixelTrue) whole = new(Snap(whole.Min, frame), Snap(whole.Max, frame));

        var slice = sprite.Border + new Vector2(sprite.Bleed);
        // Capped at half the size, so that opposite cuts never cross: slices of 12 in a width of
        // 16 become 8 each. The texture cuts stay uncapped, which squeezes the corners rather than
        // cropping them.
        var edge = Vector2.Min(slice * zoom, whole.Size / 2);
        var uvEdge = region.Uv.Size * slice / sprite.FullSize;
        var uv = region.Uv;
        var filled = FilledPart(whole);
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + edge, whole.Max - edge, whole.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvEdge, uv.Max - uvEdge, uv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var piece = new Rect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                // Row 0 is the bottom one and takes the last stretch of texture, from uvCuts[2] to
                // uvCuts[3].
                var pieceUv = new Rect(new(uvCuts[x].X, uvCuts[2 - y].Y), new(uvCuts[x + 1].X, uvCuts[3 - y].Y));
                DrawFilledPart(batch, frame, state, piece, pieceUv, filled, color);
            }
        }
    }

    private static Vector2 Snap(Vector2 local, in UiFrame frame)
    {
        // Moves the point to a whole pixel: 12.3 on screen goes to 12, which at a scale of 1.5 is
        // -0.2 local units. The 0.01 sends halves upwards; Round alone would take them to the even
        // neighbour.
        var onScreen = Vector2.Transform(local, frame.ToScreen);
        return local + (Vector2.Round(onScreen + new Vector2(0.01f)) - onScreen) / frame.ToScreen.M11;
    }

    // A fan of eighths of a turn, each of which ends on a straight stretch of the rectangle's edge.
    private void DrawSector(CanvasBatch batch, in UiFrame frame, in CanvasState state, Rect area, Rect uv, uint color)
    {
        var hub = frame.Vertex(area.Center, uv.Center, color);
        var previous = hub;
        // A fill of 0.3 gives rims at 0, 1/8, 2/8 and 0.3 of a turn, the last one cut short by
        // Min, and so three triangles.
        for (int eighth = 0; eighth < FillAmount * 8 + 1; eighth++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(eighth / 8f, FillAmount) * (FillsBackwards ? -MathF.Tau : MathF.Tau));
            // Dividing by the larger part pushes the point from a circle out to a square, so odd
            // eighths land on the corners.
            var point = area.Center + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * area.Size / 2;
            var rim = frame.Vertex(point, UvAt(point, area, uv), color);
            if (eighth > 0) batch.Triangle(state, hub, previous, rim);
            previous = rim;
        }
    }
}

using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Ui;

/// <summary>
/// A large picture that is pasted together from a few sprites, back to front. It is sharp in any window and takes no memory
/// for pixels of its own.
/// </summary>
public sealed class Collage(Asset<Scrap[]> scraps) : Graphic, IAssetUser
{
    /// <summary>Scraps lie off the pixel grid and may be enlarged, so they are painted finer than the screen.</summary>
    private const float Oversampling = 1.4f;

    public IEnumerable<Asset> Assets => [scraps];

    private protected override void Draw(CanvasBatch batch, in UiFrame frame, Rect area, Color color)
    {
        var seen = new Rect(frame.ToLocal(frame.Clip.Min), frame.ToLocal(frame.Clip.Max));
        float density = frame.Density * Oversampling;
        foreach (ref readonly var scrap in scraps.Content.AsSpan())
        {
            if (scrap.Bounds.Intersect(seen).IsEmpty) continue;

            var region = scrap.Sprite.RegionAt(density);
            var (uv, tint) = (region.InnerUv, (scrap.Color * color).Packed);
            batch.Quad(
                frame.StateFor(region.Page, IsAdditive),
                frame.Vertex(scrap.BottomLeft, new(uv.Min.X, uv.Max.Y), tint),
                frame.Vertex(scrap.BottomRight, uv.Max, tint),
                frame.Vertex(scrap.TopRight, new(uv.Max.X, uv.Min.Y), tint),
                frame.Vertex(scrap.TopLeft, uv.Min, tint));
        }
    }
}

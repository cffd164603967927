using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Ui;

/// <summary>Draws a texture of its own, such as a photograph or a large painting; without one, nothing.</summary>
public sealed class RawImage : Graphic, IAssetUser
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown, from its top left.</summary>
    public Rect Uv { get; set; } = Maths.Rect.Unit;

    public bool KeepsAspect { get; set; }

    public IEnumerable<Asset> Assets => Texture is null ? [] : [Texture];

    private protected override void Draw(CanvasBatch batch, in UiFrame frame, Rect area, Color color)
    {
        if (Texture is null) return;

        if (KeepsAspect) area = FitInside(area, new Vector2(Texture.Width, Texture.Height) * Uv.Size);
        frame.Quad(batch, frame.StateFor(Texture, IsAdditive), area, Uv, color.Packed);
    }
}

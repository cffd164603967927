using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Ui;

/// <summary>Where one picture lies in the atlas, and its size in pixels.</summary>
internal readonly record struct AtlasRegion(Texture Page, Rect Uv, Vector2 Pixels)
{
    /// <summary>From the middle of the first pixel to that of the last, so that a stretched picture keeps solid edges.</summary>
    public Rect InnerUv => new(Uv.Min + Uv.Size / Pixels / 2, Uv.Max - Uv.Size / Pixels / 2);
}

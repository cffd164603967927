namespace Pallowen.Engine.Ui;

/// <summary>A piece of a <see cref="Collage"/>: a sprite stretched between four corners.</summary>
public readonly record struct Scrap(
    Sprite Sprite, Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft, Color Color)
{
    internal Rect Bounds { get; } = new(
        Vector2.Min(Vector2.Min(BottomLeft, BottomRight), Vector2.Min(TopLeft, TopRight)),
        Vector2.Max(Vector2.Max(BottomLeft, BottomRight), Vector2.Max(TopLeft, TopRight)));
}

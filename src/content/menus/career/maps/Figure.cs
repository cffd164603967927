using Pallowen.Engine.Ui;
using SkiaSharp;

namespace Pallowen.Content.Menus.Career.Maps;

/// <summary>
/// A small picture for the maps, seen from above and in front and lit from the left. It is painted about the spot on which it
/// stands, which lies <paramref name="below"/> units over its bottom edge.
/// </summary>
internal sealed class Figure(float width, float height, float below, Action<SKCanvas> paint)
{
    private readonly Sprite sprite =
        new(width, height, canvas => canvas.Placed(width / 2, height - below, 1, () => paint(canvas)));

    /// <summary>Half the width of the ground that it takes.</summary>
    public float Radius { get; init; } = width * 0.36f;

    public float Tallness => height - below;

    public static Figure[] Variants(int count, Func<int, Figure> make) => [.. Enumerable.Range(0, count).Select(make)];

    public Scrap At(Vector2 spot, float scale, Color tint)
    {
        Vector2 min = spot - new Vector2(width / 2, below) * scale, max = spot + new Vector2(width / 2, Tallness) * scale;
        return new(sprite, min, new(max.X, min.Y), max, new(min.X, max.Y), tint);
    }
}

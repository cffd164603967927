using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using SkiaSharp;

namespace Pallowen.Content.Places.City.Pictures;

/// <summary>An atlas of pictures together with the atlas of their glow, and the material that shows both.</summary>
internal sealed class Album
{
    private const float LongestPixel = 1.4f;
    private const int CellSize = 256, GlowSize = 128;

    private readonly CellAtlas day, night;
    private int count;

    public Album(string name, int columns, int rows)
    {
        (day, night) = (new(columns, rows, CellSize, hidesBanding: true), new(columns, rows, GlowSize, hidesBanding: true));
        Material = CitySkins.Wall(name, day.Texture, night.Texture);
    }

    public Material Material { get; }

    /// <summary>Adds a picture of a size in metres, and gives its texture coordinates.</summary>
    public Rect Add(float width, float height, Action<Easel> paint)
    {
        // A long picture leaves part of its cell empty: squeezed pixels would bring on blurred mipmaps far too soon.
        var used = Vector2.Min(new Vector2(width / height, height / width) * LongestPixel, Vector2.One);
        int seed = ++count;
        Action<SKCanvas> Painter(bool paintsGlow) => canvas =>
        {
            canvas.Scale(used.X / width, used.Y / height);
            paint(new(canvas, paintsGlow, seed));
        };

        day.Add(Painter(paintsGlow: false));
        var cell = night.Add(Painter(paintsGlow: true));
        return cell with { Max = cell.Min + cell.Size * used };
    }
}

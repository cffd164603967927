using Pallowen.Content.Modelling;
using Pallowen.Engine.Graphics;
using SkiaSharp;

namespace Pallowen.Content.Traffic.Pictures;

/// <summary>The one texture that all traffic shares, so that a whole vehicle is a single draw call.</summary>
internal static class TrafficAtlas
{
    private const int Side = 2048;

    // Each cell's background runs on past its edge, or its neighbours would bleed into it at a distance.
    private const int Gutter = 8;

    // The texture has only the rows that the pictures take, rounded so that its smaller copies halve evenly.
    private const int RowStep = 128;

    private static readonly Picture Blank = new(16, 16, 0xFFFFFF, _ => { });
    private static readonly Lazy<Dictionary<Picture, Vector2>> Corners = new(Pack);
    private static readonly int Rows = (Bottom(Corners.Value) + RowStep - 1) / RowStep * RowStep;

    public static Texture Texture { get; } = Texture.Painted(Side, Rows, canvas =>
    {
        var brush = new Brush(canvas);
        foreach (var (picture, corner) in Corners.Value)
        {
            canvas.Save();
            canvas.Translate(corner.X, corner.Y);
            canvas.ClipRect(new SKRect(-Gutter, -Gutter, picture.Width + Gutter, picture.Height + Gutter));
            brush.Box(-Gutter, -Gutter, Side, Side, picture.Tone);
            picture.Paint(brush);
            canvas.Restore();
        }
    }, hidesBanding: true);

    /// <summary>The skin with a picture stretched over its 0..1 coordinates; without one it keeps its own colour.</summary>
    public static Skin Map(Skin skin, Picture? picture)
    {
        var size = picture is null ? Vector2.Zero : new(picture.Width, picture.Height);
        var corner = picture is null ? Corners.Value[Blank] + new Vector2(Blank.Width / 2f) : Corners.Value[picture];
        return skin.Mapped(uv => (corner + uv * size) / new Vector2(Side, Rows));
    }

    private static int Bottom(Dictionary<Picture, Vector2> corners) =>
        (int)corners.Max(pair => pair.Value.Y + pair.Key.Height) + Gutter;

    private static Dictionary<Picture, Vector2> Pack()
    {
        Picture[] all =
        [
            Blank, .. WheelPictures.All, .. LampPictures.All, .. GlassPictures.All, .. TrimPictures.All,
            .. Fleet.All.SelectMany(vehicle =>
                new[] { vehicle.Plate, vehicle.Livery?.Side, vehicle.Livery?.Rear }).OfType<Picture>(),
        ];
        Dictionary<Picture, Vector2> corners = [];
        int x = 0, y = 0, shelf = 0;
        foreach (var picture in all.Distinct().OrderByDescending(picture => picture.Height))
        {
            if (x + picture.Width + 2 * Gutter > Side) (x, y, shelf) = (0, y + shelf, 0);
            corners[picture] = new(x + Gutter, y + Gutter);
            (x, shelf) = (x + picture.Width + 2 * Gutter, Math.Max(shelf, picture.Height + 2 * Gutter));
        }

        return y + shelf <= Side ? corners : throw new InvalidOperationException("The traffic's pictures outgrow their atlas.");
    }
}

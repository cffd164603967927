using Pallowen.Content.Modelling;
using Pallowen.Content.UiKit;
using SkiaSharp;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>One of the workshop's four walls with all that stands along it and hangs on it.</summary>
/// <param name="quarter">Quarter turns to the right of the wall that the menu opens on.</param>
internal abstract class RoomSide(int quarter)
{
    public const float Length = 10.4f, Height = 3.6f;

    // The lower part is rendered and painted; in centimetres, like the bricks.
    private const float Width = Length * Mural.Centimetres, Dado = 112, BrickWidth = 24, BrickHeight = 8.5f;

    /// <summary>The bare wall, cut up for the fog, which is worked out at vertices.</summary>
    public static Shape Face => Shapes.Patch(10, 2, (u, v) => new((u - 0.5f) * Length, (1 - v) * Height, 0));

    /// <summary>From the wall's own space, with the origin in the middle of its foot, into the room's.</summary>
    public Matrix4x4 Placement { get; } =
        Matrix4x4.CreateTranslation(0, 0, Length / 2) * Matrix4x4.CreateRotationY(quarter * MathF.PI / 2);

    protected abstract Color BrickColor { get; }

    public abstract void Furnish(Furnishing furniture);

    /// <summary>Paints what the lamps will light.</summary>
    public void Paint(SKCanvas canvas)
    {
        LayBricks(canvas);
        canvas.FillPath(Paths.Box(-Width / 2, -Dado, Width, Dado), Color.Hex(0x56657C), Color.Hex(0x46536A));
        canvas.FillPath(Paths.Box(-Width / 2, -Dado, Width, 7), Theme.Accent);
        canvas.FillPath(Paths.Box(-Width / 2, -9, Width, 9), Color.Hex(0x22262E));
        Decorate(canvas);
    }

    /// <summary>Paints what gives its own light, over the lit wall.</summary>
    public abstract void Shine(SKCanvas canvas);

    protected abstract void Decorate(SKCanvas canvas);

    private void LayBricks(SKCanvas canvas)
    {
        var random = new Random(quarter);
        using var paint = new SKPaint { IsAntialias = true };
        void Fill(float x, float y, float height, Color color)
        {
            paint.ColorF = new(color.R, color.G, color.B);
            canvas.DrawRect(x, y, BrickWidth - 1.2f, height, paint);
        }

        canvas.Clear(new SKColorF(BrickColor.G * 0.7f, BrickColor.G * 0.68f, BrickColor.G * 0.68f));
        for (int course = 0; course * BrickHeight < Height * Mural.Centimetres - Dado; course++)
        {
            float y = -Dado - (course + 1) * BrickHeight;
            for (float x = -(Width + course % 2 * BrickWidth) / 2; x < Width / 2; x += BrickWidth)
            {
                var brick = Color.Lerp(BrickColor, Color.Grey(BrickColor.G),
                    random.NextSingle() * 0.4f) * (0.82f + 0.3f * random.NextSingle());
                Fill(x, y + 1, BrickHeight - 1, brick * 0.5f);
                Fill(x, y, BrickHeight - 1.2f, brick);
                Fill(x, y, 0.8f, brick * 1.16f);
            }
        }
    }
}

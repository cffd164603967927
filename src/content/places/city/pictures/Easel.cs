using Pallowen.Engine.Text;
using SkiaSharp;

namespace Pallowen.Content.Places.City.Pictures;

/// <summary>Lets one routine paint both a picture and its glow, in metres from the top left.</summary>
internal sealed class Easel(SKCanvas canvas, bool paintsGlow, int seed)
{
    /// <summary>It gives the same numbers for both pictures.</summary>
    public Random Random { get; } = new(seed);

    public T OneOf<T>(params T[] choices) => Random.Pick(choices);

    public void Box(float x, float y, float width, float height, Pigment pigment, float radius = 0) =>
        canvas.FillRect(x, y, width, height, Of(pigment), radius);

    /// <summary>A box that shades from top to bottom.</summary>
    public void Blend(float x, float y, float width, float height, Pigment top, Pigment bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(x, y), new(x, y + height), [Of(top).ToSkia(), Of(bottom).ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>The shade that hangs below a ledge.</summary>
    public void Shade(float x, float y, float width, float height, float depth) =>
        Blend(x, y, width, height, Pigment.Shadow(depth), Pigment.Shadow(0));

    public void Oval(float x, float y, float radiusX, float radiusY, Pigment pigment) =>
        canvas.FillOval(new(x, y), new(radiusX, radiusY), Of(pigment));

    public void Line(Pigment pigment, float width, params ReadOnlySpan<Vector2> points) =>
        canvas.Stroke(Of(pigment), width, points);

    /// <summary>Writes about <paramref name="x"/>, on the baseline <paramref name="y"/>.</summary>
    public void Write(string text, float x, float y, float size, Pigment pigment, Typeface? face = null) =>
        canvas.Write(text, x, y, size, Of(pigment), face: face);

    /// <summary>Paints with the origin moved.</summary>
    public void At(float x, float y, Action paint) => canvas.Placed(x, y, 1, paint);

    private Color Of(Pigment pigment) => paintsGlow ? pigment.Night : pigment.Day;
}

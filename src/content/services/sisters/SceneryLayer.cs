using Pallowen.Engine.Graphics;
using SkiaSharp;

namespace Pallowen.Content.Services.Sisters;

/// <summary>
/// A band of a sister game's scenery, from a height down to the picture's foot, that repeats as it scrolls past.
/// </summary>
/// <param name="speed">Units a second; nearer layers are faster.</param>
internal sealed class SceneryLayer(int top, float speed, Action<SKCanvas> paint)
{
    public int Top => top;

    public Texture Texture { get; } = Texture.Painted(Backcloth.Width, Backcloth.Height - top, canvas =>
    {
        canvas.Translate(0, -top);
        paint(canvas);
    }, repeats: true);

    /// <summary>How far it has scrolled, as a share of its width.</summary>
    public float ShiftAt(float seconds) => seconds * speed / Backcloth.Width % 1;
}

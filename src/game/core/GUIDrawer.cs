/*
 * Runs a timed colour blend: each update advances t, derives currentColor from it and, one second
 * after the blend ends, destroys the owning object; Draw only paints the latest colour.
 */
using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Core;

/// <summary>Lays a fading colour over the whole screen, in front of every canvas, and then removes its own object.</summary>
public sealed class GUIDrawer : Component, IOverlay
{
    private const float SecondsAfterFade = 1;

    public Texture texture = Texture.White;
    public Color startColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0);
    public float duration = 3;
    public float t;
    public Color currentColor;

    public int Order => int.MaxValue;

    public void Draw(CanvasBatch batch)
    {
        // Takes x and y as fractions of the screen and flips y for the texture coordinate.
        CanvasVertex Corner(float x, float y) => new(Screen.Size * new Vector2(x, y), new(x, 1 - y), currentColor.Packed);
        if (currentColor.A > 0) batch.Quad(new CanvasState(texture), Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }

    protected override void OnStart() => currentColor = startColor;

    protected override void OnUpdate()
    {
        t += Time.Delta;
        // A duration of zero or less goes straight to endColor, avoiding a division by zero.
        currentColor = Color.Lerp(startColor, endColor, duration > 0 ? t / duration : 1);
        if (t >= duration + SecondsAfterFade) Object.Destroy();
    }
}

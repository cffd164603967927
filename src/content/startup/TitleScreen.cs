using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;

namespace Pallowen.Content.Startup;

/// <summary>The logotype over the key art. The start-up scenes all show it alike, so that the cuts between them vanish.</summary>
internal sealed class TitleScreen : Component
{
    private const float TitleScale = 0.75f;
    private const float FocusX = 0.4f;

    private static readonly Vector2 PaintingSize = new(1280, 720);

    public static void Build(SceneObject parent)
    {
        Painting(parent);
        Logotype(parent);
    }

    public static RawImage Painting(SceneObject parent)
    {
        var picture = Kit.Picture(parent, KeyArt.Picture, PaintingSize.X, PaintingSize.Y);
        picture.Object.Add<TitleScreen>();
        return picture;
    }

    public static void Logotype(SceneObject parent) =>
        Kit.Image(parent, Logos.Title, Logos.Title.Size.X * TitleScale, Logos.Title.Size.Y * TitleScale).At(0, 248);

    // The painting keeps its shape and covers a window of any other. Where it is cut at the sides, the cut keeps the rider
    // whole and the road to the horizon: the middle of what shows lies a little left of the painting's own.
    protected override void OnAfterMovement()
    {
        var growth = Canvas.Area.Size / PaintingSize;
        var rect = Object.Rect();
        rect.Size = PaintingSize * MathF.Max(growth.X, growth.Y);
        float room = MathF.Max(0, (rect.Size.X - Canvas.Area.Size.X) / 2);
        rect.AnchoredPosition = new(Math.Clamp((0.5f - FocusX) * rect.Size.X, -room, room), 0);
    }
}

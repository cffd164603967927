using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;

namespace Pallowen.Content.Startup;

/// <summary>The logotype over the key art. The start-up scenes all show it alike, so that the cuts between them vanish.</summary>
internal sealed class TitleScreen : Component
{
    private const float TitleScale = 0.75f;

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

    // The painting keeps its shape and covers a window of any other.
    protected override void OnAfterMovement()
    {
        var growth = Canvas.Area.Size / PaintingSize;
        Object.Rect().Size = PaintingSize * MathF.Max(growth.X, growth.Y);
    }
}

using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;

namespace Pallowen.Content.Startup;

/// <summary>The logotype over the key art. The start-up scenes all show it alike, so that the cuts between them vanish.</summary>
internal sealed class TitleScreen(UiRect painting) : Component
{
    private const float TitleScale = 0.75f;

    private static readonly Vector2 PaintingSize = new(1280, 720);

    /// <param name="light">Tints the painting, but not the logotype.</param>
    public static SceneObject Build(SceneObject parent, Color? light = null)
    {
        var screen = Kit.Layer(parent, "Title screen");
        var painting = Kit.Picture(screen, KeyArt.Picture, PaintingSize.X, PaintingSize.Y).Colored(light ?? Color.White);
        Kit.Image(screen, Logos.Title, Logos.Title.Size.X * TitleScale, Logos.Title.Size.Y * TitleScale).At(0, 248);
        return screen.Add(new TitleScreen(painting.Rect)).Object;
    }

    // The painting keeps its shape and covers a window of any other.
    protected override void OnAfterMovement()
    {
        var growth = Canvas.Area.Size / PaintingSize;
        painting.Size = PaintingSize * MathF.Max(growth.X, growth.Y);
    }
}

using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Ui;

/// <summary>
/// Confines the drawing and hitting of an element and all below it to an upright rectangle, or to the outside of one.
/// </summary>
public sealed class Mask : UiComponent
{
    /// <summary>Cuts a hole, rather than a window.</summary>
    public bool Inverted { get; init; }

    /// <summary>A picture whose alpha, stretched over the rectangle, gives the exact outline.</summary>
    public Texture? Shape { get; init; }

    /// <summary>The rectangle, when it is not the mask's own. It must not lie below the mask.</summary>
    public UiRect? Area { get; set; }

    /// <summary>
    /// How far in from its left, bottom, right and top edges a window fades what it shows, in canvas units. Hitting still
    /// reaches the edges.
    /// </summary>
    public Vector4 Fade { get; set; }

    internal void Narrow(ref UiFrame frame)
    {
        var area = Area?.ScreenRect ?? frame.BoundsOf(Rect.Rect);
        var fade = Inverted ? default : Fade * InPixels(frame);
        if (Inverted || Shape is not null || fade != default)
            frame.Stencil = new(Shape ?? Texture.White, Maths.Rect.Unit, area, Inverted, fade);
        if (Inverted) return;

        frame.Clip = frame.Clip.Intersect(area);
        frame.IsClipped = true;
    }

    private static Vector4 InPixels(in UiFrame frame)
    {
        var m = frame.ToScreen;
        float across = new Vector2(m.M11, m.M12).Length(), up = new Vector2(m.M21, m.M22).Length();
        return new(across, up, across, up);
    }
}

using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

/// <summary>
/// Fades a scroll view's content out at each edge beyond which more of it lies, so that a row runs softly out of the window
/// rather than being cut. The fade grows with what lies beyond, and so is gone when the content rests against that edge.
/// </summary>
internal sealed class ScrollFade(ScrollView view, Mask mask) : Component
{
    public const float Length = 64;

    protected override void OnAfterMovement()
    {
        var window = view.Rect.Rect;
        var (origin, size) = view.ContentSpan;
        var beyondBefore = window.Min - origin;
        var beyondAfter = origin + size - window.Max;
        var (across, up) = (view.Horizontal ? 1f : 0f, view.Vertical ? 1f : 0f);
        mask.Fade = new Vector4(
            Reach(beyondBefore.X) * across,
            Reach(beyondBefore.Y) * up,
            Reach(beyondAfter.X) * across,
            Reach(beyondAfter.Y) * up);
    }

    private static float Reach(float beyond) => Math.Clamp(beyond, 0, Length);
}

/*
 * After movement, turns the window's place within the content into anchors for the mark, so that
 * its parent's size does the scaling.
 */
using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

/// <summary>A thin mark along a scroll view's edge that shows which share of the content is in the window.</summary>
internal sealed class ScrollThumb(ScrollView view, Image mark) : Component
{
    private const float Thickness = 4;

    protected override void OnAfterMovement()
    {
        var window = view.Rect.Rect;
        var (origin, contentSize) = view.ContentSpan;
        // At least one unit each way, so that empty content never leads to a division by zero.
        var size = Vector2.Max(contentSize, Vector2.One);
        // With 1000 units of content and a 250-unit window at its top, start.Y is 0.75 and end.Y
        // is 1.
        var start = Vector2.Clamp((window.Min - origin) / size, Vector2.Zero, Vector2.One);
        var end = Vector2.Clamp((window.Max - origin) / size, Vector2.Zero, Vector2.One);
        var rect = mark.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Size) = view.Vertical
            ? (start with { X = 1 }, end with { X = 1 }, Anchor.Right, new Vector2(Thickness, 0))
            : (start with { Y = 0 }, end with { Y = 0 }, Anchor.Bottom, new Vector2(0, Thickness));
        mark.Enabled = view.Vertical ? contentSize.Y > window.Height : contentSize.X > window.Width;
    }
}

/*
 * Walks a tree of elements either to draw it into a batch or to find the element that a pointer
 * meets. Both walks hand down a UiFrame, which each element derives from its parent's through
 * Enter and which can cut off a whole branch. Hit testing takes children last to first, against
 * the order of drawing, so what is painted on top is met first. OnEnable keeps the shared list of
 * live canvases sorted for it.
 */
using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Ui;

/// <summary>The root of a tree of interface elements, which it draws over the whole screen, parents first.</summary>
public sealed class Canvas : UiComponent, IOverlay
{
    private static readonly Vector2 DesignSize = new(1280, 720);
    private static readonly List<Canvas> Live = [];

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale => MathF.Max(0.01f, MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y));

    /// <summary>The screen in canvas units: 1280 x 720 about the origin, grown in one direction for other shapes.</summary>
    public static Rect Area
    {
        get
        {
            // At 1920 x 1200 the scale is 1.5, so half is 640 x 400 and the area 1280 x 800.
            var half = Screen.Size / (2 * Scale);
            return new(-half, half);
        }
    }

    public int Order { get; init; }

    public static Vector2 ToScreen(Vector2 canvasPoint) => canvasPoint * Scale + Screen.Size / 2;

    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / Scale;

    /// <summary>The topmost element at a point of the screen that takes or blocks the pointer.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint)
    {
        for (int i = Live.Count - 1; i >= 0; i--)
        {
            if (HitWithin(Live[i].Object, UiFrame.Root, screenPoint) is { } hit) return hit;
        }

        return null;
    }

    public void Draw(CanvasBatch batch)
    {
        // Emptying the atlas releases its pages, so it has to come before quads in this batch
        // refer to them.
        if (batch.Runs.IsEmpty) Atlas.BeginFrame();
        DrawTree(Object, UiFrame.Root, batch);
    }

    /// <summary>
    /// Goes in behind the last canvas of the same or a lower order; if there is none, -1 + 1 puts
    /// it first.
    /// </summary>
    protected override void OnEnable() => Live.Insert(Live.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Live.Remove(this);

    private static void DrawTree(SceneObject obj, in UiFrame parent, CanvasBatch batch)
    {
        var frame = parent.Enter(obj);
        if (frame.Alpha < UiFrame.FaintestAlpha || frame.Clip.IsEmpty) return;

        for (int i = 0; i < obj.Components.Count; i++)
        {
            if (obj.Components[i] is Graphic { Enabled: true } graphic) graphic.DrawIfSeen(batch, frame);
        }

        for (int i = 0; i < obj.Children.Count; i++)
        {
            if (obj.Children[i].ActiveSelf) DrawTree(obj.Children[i], frame, batch);
        }
    }

    private static SceneObject? HitWithin(SceneObject obj, in UiFrame parent, Vector2 point)
    {
        var frame = parent.Enter(obj);
        if (!frame.TakesPointer || frame.Alpha < UiFrame.FaintestAlpha || !frame.Shows(point)) return null;

        for (int i = obj.Children.Count - 1; i >= 0; i--)
        {
            if (obj.Children[i].ActiveSelf && HitWithin(obj.Children[i], frame, point) is { } hit) return hit;
        }

        // Only the element itself is held to its rectangle; a child that sticks out of it is still
        // found where the clip shows it.
        return StopsPointer(obj) && obj.Transform is UiRect rect && rect.Rect.Contains(frame.ToLocal(point)) ? obj : null;
    }

    private static bool StopsPointer(SceneObject obj)
    {
        for (int i = 0; i < obj.Components.Count; i++)
        {
            var component = obj.Components[i];
            if (component is Graphic { Enabled: true, BlocksPointer: true }) return true;
            if (component is IPointerHandler { TakesPointer: true }) return true;
        }

        return false;
    }
}

namespace Pallowen.Engine.Ui;

/// <summary>
/// The transform of an interface element: a rectangle that holds to anchors within its parent's rectangle, or within the
/// whole canvas when the parent has none. Anchors and the pivot run from (0, 0) at the bottom left to (1, 1).
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of the rectangle that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the span of its anchors; its plain size while they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The size that it really has.</summary>
    public Vector2 Extent => AnchorMin == AnchorMax ? Size : Size + (AnchorMax - AnchorMin) * ParentRect.Size;

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var extent = Extent;
            return new(-Pivot * extent, (Vector2.One - Pivot) * extent);
        }
    }

    public override Double3 LocalPosition
    {
        get => new Vector3(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.XY - AnchorPoint;
    }

    /// <summary>The upright box around the element, in screen pixels.</summary>
    public Rect ScreenRect => UiFrame.Of(Object).BoundsOf(Rect);

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : Canvas.Area;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>Makes an object with a centred rectangle of the given size.</summary>
    public static UiRect Create(string name, SceneObject? parent, Vector2 size = default) =>
        (UiRect)new SceneObject(name, parent, new UiRect { Size = size }).Transform;

    /// <summary>A point of the screen in the element's own space.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => UiFrame.Of(Object).ToLocal(screenPoint);
}

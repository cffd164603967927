using Pallowen.Engine.Graphics;

namespace Pallowen.Engine.Ui;

/// <summary>
/// What an element inherits on the way down the tree: where it lies on the screen, how faded it is, what masks it.
/// </summary>
internal struct UiFrame
{
    public const float FaintestAlpha = 0.004f;

    public Matrix3x2 ToScreen;
    public float Alpha;
    public Rect Clip;
    public bool IsClipped;
    public CanvasMask? Stencil;
    public bool TakesPointer;

    public static UiFrame Root => new()
    {
        ToScreen = Matrix3x2.CreateScale(Canvas.Scale) with { Translation = Screen.Size / 2 },
        Alpha = 1,
        Clip = new(Vector2.Zero, Screen.Size),
        TakesPointer = true,
    };

    /// <summary>True while the element is neither turned nor scaled, so that its pixels can meet the screen's.</summary>
    public readonly bool IsPixelTrue =>
        ToScreen.M12 == 0 && MathF.Abs(ToScreen.M11 - Canvas.Scale) < 0.001f && MathF.Abs(ToScreen.M22 - Canvas.Scale) < 0.001f;

    /// <summary>
    /// Pixels to paint a unit with. It follows the element's scale in octaves, so that a tween repaints little.
    /// </summary>
    public readonly float Density
    {
        get
        {
            float zoom = new Vector2(ToScreen.M21, ToScreen.M22).Length() / Canvas.Scale;
            return Canvas.Scale * (zoom > 1.35f ? 2 : zoom < 0.55f ? 0.5f : 1);
        }
    }

    /// <summary>The frame of any object, worked out from the top of its tree.</summary>
    public static UiFrame Of(SceneObject obj) => (obj.Parent is { } parent ? Of(parent) : Root).Enter(obj);

    /// <summary>The frame of a child of this frame's object.</summary>
    public readonly UiFrame Enter(SceneObject child)
    {
        var frame = this;
        var transform = child.Transform;
        var local = Matrix3x2.CreateScale(transform.LocalScale.X, transform.LocalScale.Y);
        if (!transform.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(transform.LocalRotation);
            local *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }

        local.Translation = transform.LocalPosition.XY;
        frame.ToScreen = local * ToScreen;
        for (int i = 0; i < child.Components.Count; i++)
        {
            if (child.Components[i] is CanvasGroup { Enabled: true } group)
            {
                frame.Alpha *= group.Alpha;
                frame.TakesPointer &= group.BlocksPointer;
            }
            else if (child.Components[i] is Mask { Enabled: true } mask)
            {
                mask.Narrow(ref frame);
            }
        }

        return frame;
    }

    public readonly Rect BoundsOf(Rect local)
    {
        var half = local.Size / 2;
        var reach = Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * half.X + Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * half.Y;
        var center = Vector2.Transform(local.Center, ToScreen);
        return new(center - reach, center + reach);
    }

    public readonly Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new(float.MaxValue);

    /// <summary>Whether the masks let a point of the screen through.</summary>
    public readonly bool Shows(Vector2 screenPoint) =>
        Clip.Contains(screenPoint) && (Stencil is not { } stencil || stencil.Area.Contains(screenPoint) != stencil.Inverted);

    public readonly CanvasState StateFor(Texture texture, bool additive) =>
        new(texture, IsClipped ? Clip : null, Stencil, additive);

    public readonly CanvasVertex Vertex(Vector2 local, Vector2 uv, uint color) =>
        new(Vector2.Transform(local, ToScreen), uv, color);

    /// <summary>Draws a rectangle; <paramref name="uv"/> runs from its top left corner to its bottom right one.</summary>
    public readonly void Quad(CanvasBatch batch, in CanvasState state, Rect local, Rect uv, uint color) => batch.Quad(
        state,
        Vertex(local.Min, new(uv.Min.X, uv.Max.Y), color),
        Vertex(new(local.Max.X, local.Min.Y), uv.Max, color),
        Vertex(local.Max, new(uv.Max.X, uv.Min.Y), color),
        Vertex(new(local.Min.X, local.Max.Y), uv.Min, color));
}

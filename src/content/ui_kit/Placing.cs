using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

/// <summary>
/// Chained calls that place an element, given as its object or as any of its components. x runs right and y up.
/// </summary>
public static class Placing
{
    public static UiRect Rect(this SceneObject element) => (UiRect)element.Transform;

    /// <summary>Offsets it from its anchor, which is the parent's centre unless set.</summary>
    public static SceneObject At(this SceneObject element, float x, float y)
    {
        element.Rect().AnchoredPosition = new(x, y);
        return element;
    }

    /// <summary>Puts this point of the element on the same point of its parent, and offsets it from there.</summary>
    public static SceneObject At(this SceneObject element, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = element.Rect();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        return element.At(x, y);
    }

    /// <summary>Puts the element's centre on a point of its parent, and offsets it from there.</summary>
    public static SceneObject CenteredOn(this SceneObject element, Vector2 anchor, float x = 0, float y = 0)
    {
        element.At(anchor, x, y).Rect().Pivot = Anchor.Center;
        return element;
    }

    public static SceneObject Sized(this SceneObject element, float width, float height)
    {
        element.Rect().Size = new(width, height);
        return element;
    }

    /// <summary>Fills the parent but for these insets.</summary>
    public static SceneObject Stretched(this SceneObject element, float left, float top, float right, float bottom)
    {
        var rect = element.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        return element.Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);
    }

    public static SceneObject Stretched(this SceneObject element, float inset = 0) =>
        element.Stretched(inset, inset, inset, inset);

    /// <summary>Spans the parent's width, but for an inset at each end, at its top, centre or bottom.</summary>
    public static SceneObject Across(this SceneObject element, Vector2 anchor, float height, float y = 0, float inset = 0)
    {
        var rect = element.At(anchor with { X = 0.5f }, 0, y).Rect();
        (rect.AnchorMin, rect.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
        return element.Sized(-2 * inset, height);
    }

    public static SceneObject Turned(this SceneObject element, float degrees)
    {
        element.Transform.LocalAngles = new(0, 0, degrees);
        return element;
    }

    public static SceneObject Named(this SceneObject element, string name)
    {
        element.Name = name;
        return element;
    }

    public static SceneObject Hidden(this SceneObject element)
    {
        element.SetActive(false);
        return element;
    }

    public static T At<T>(this T part, float x, float y) where T : Component => part.After(part.Object.At(x, y));

    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : Component =>
        part.After(part.Object.At(anchor, x, y));

    public static T CenteredOn<T>(this T part, Vector2 anchor, float x = 0, float y = 0) where T : Component =>
        part.After(part.Object.CenteredOn(anchor, x, y));

    public static T Sized<T>(this T part, float width, float height) where T : Component =>
        part.After(part.Object.Sized(width, height));

    public static T Stretched<T>(this T part, float left, float top, float right, float bottom) where T : Component =>
        part.After(part.Object.Stretched(left, top, right, bottom));

    public static T Stretched<T>(this T part, float inset = 0) where T : Component => part.After(part.Object.Stretched(inset));

    public static T Across<T>(this T part, Vector2 anchor, float height, float y = 0, float inset = 0) where T : Component =>
        part.After(part.Object.Across(anchor, height, y, inset));

    public static T Turned<T>(this T part, float degrees) where T : Component => part.After(part.Object.Turned(degrees));

    public static T Named<T>(this T part, string name) where T : Component => part.After(part.Object.Named(name));

    public static T Hidden<T>(this T part) where T : Component => part.After(part.Object.Hidden());

    private static T After<T>(this T part, SceneObject _) where T : Component => part;
}

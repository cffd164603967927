/*
 * Adds setters and getters that change one part of a compound value, such as a rectangle's size or
 * a label's gradient. Each setter copies the whole value with that part replaced and assigns it
 * back, so the other parts keep what they had.
 */
using Pallowen.Engine.Ui;

namespace Pallowen.Game.Core;

/// <summary>Shorthands for changing one aspect of an interface element.</summary>
public static class JxExtentions
{
    private const float PressedShade = 0.9f;

    /// <summary>
    /// The pressed colour is a tenth darker, so a channel of 0.5 becomes 0.45, and it is fully
    /// opaque even when the given colour is translucent.
    /// </summary>
    public static void ChangeColor_Ext(this Button button, Color color) =>
        button.Colors = button.Colors with { Normal = color, Highlighted = color, Pressed = (color * PressedShade).WithAlpha(1) };

    public static void SetWidth_Ext(this Image image, float width) => image.Rect.Size = image.Rect.Size with { X = width };

    public static float GetWidth_Ext(this Image image) => image.Rect.Size.X;

    public static void SetHeight_Ext(this Image image, float height) => image.Rect.Size = image.Rect.Size with { Y = height };

    public static float GetHeight_Ext(this Image image) => image.Rect.Size.Y;

    public static void SetAlpha_Ext(this Graphic image, float val) => image.Color = image.Color.WithAlpha(val);

    public static void SetGradientTop_Ext(this Label text, Color clr) =>
        text.Gradient = text.Gradient with { TopLeft = clr, TopRight = clr };

    public static void SetGradientBottom_Ext(this Label text, Color clr) =>
        text.Gradient = text.Gradient with { BottomLeft = clr, BottomRight = clr };
}

using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

/// <summary>Chained calls that dress graphics and labels, and ways to reach the parts of the kit's widgets.</summary>
public static class Styling
{
    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static T Additive<T>(this T graphic) where T : Graphic
    {
        graphic.IsAdditive = true;
        return graphic;
    }

    /// <summary>Keeps the pointer from what lies beneath.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic
    {
        graphic.BlocksPointer = true;
        return graphic;
    }

    /// <summary>Gives a label a text that needs no translation, such as a number or a sign.</summary>
    public static Label Showing(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    /// <summary>Keeps a heading's small letters, as units and names need.</summary>
    public static Label MixedCase(this Label label)
    {
        label.AllCaps = false;
        return label;
    }

    public static Label Shaded(this Label label, Color top, Color bottom)
    {
        label.Gradient = ColorCorners.Vertical(top, bottom);
        return label;
    }

    /// <summary>A dark rim and a soft shadow, for text that stands over the road or a picture.</summary>
    public static Label Outlined(this Label label, float width = 1.5f)
    {
        (label.OutlineWidth, label.OutlineColor) = (width, Theme.Night.WithAlpha(0.85f));
        (label.ShadowColor, label.ShadowBlur) = (Theme.Night.WithAlpha(0.55f), 2.5f);
        return label;
    }

    /// <summary>Shows as much of a texture's middle as fills a frame of this width over height.</summary>
    public static void ShowCropped(this RawImage image, Texture texture, float aspect)
    {
        var shown = new Vector2(aspect / texture.Width, 1f / texture.Height);
        shown /= 2 * MathF.Max(shown.X, shown.Y);
        (image.Texture, image.Uv) = (texture, new(Anchor.Center - shown, Anchor.Center + shown));
    }

    /// <summary>The first label of a widget: a button's caption, a chip's amount, a plate's title.</summary>
    public static Label Caption(this SceneObject widget) => widget.GetAllInTree<Label>().First();

    public static Label Caption(this Component widget) => widget.Object.Caption();

    /// <summary>The icon of a button or a chip.</summary>
    public static Image Icon(this SceneObject widget) => widget.Find(Kit.IconName)!.Require<Image>();

    public static Image Icon(this Component widget) => widget.Object.Icon();

    /// <summary>The part of a button that swells and sinks; what is added to the button belongs under it.</summary>
    public static SceneObject Face(this Button button) => button.Object.Require<ButtonFeel>().Face;

    /// <summary>The layer of the face that pales while the button is disabled.</summary>
    public static SceneObject Content(this Button button) => button.Object.Require<ButtonFeel>().Content;

    public static Image FillImage(this Slider bar) => bar.Fill!.Object.Require<Image>();
}

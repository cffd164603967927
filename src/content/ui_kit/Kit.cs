using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;
using Pallowen.Engine.Ui;
using Pallowen.Game.Localization;

namespace Pallowen.Content.UiKit;

/// <summary>
/// The widgets that every screen is built from. Each builder adds one, centred, to its parent, and <see cref="Placing"/> moves
/// it on. A <c>key</c> is a row of the localization table, or null for a label whose text the game sets.
/// </summary>
public static partial class Kit
{
    internal const string IconName = "Icon";

    private const float LineHeight = 1.3f;

    /// <summary>The root of a scene's interface, which fills the screen and hears of changes of language.</summary>
    public static SceneObject CanvasRoot(SceneObject scene, string name = "Canvas", int order = 0)
    {
        var root = Layer(scene, name);
        root.Tag = JxLocalization.CanvasRootTag;
        root.Add(new Canvas { Order = order });
        return root;
    }

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Node(SceneObject parent, string name, float width = 0, float height = 0) =>
        UiRect.Create(name, parent, new(width, height)).Object;

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Layer(SceneObject parent, string name) => Node(parent, name).Stretched();

    /// <summary>
    /// Lines its children up from left to right. It places them in every frame, so animate what is inside them.
    /// </summary>
    public static SceneObject Row(SceneObject parent, float spacing = 16, Vector2? alignment = null, bool hugsText = false) =>
        Node(parent, "Row").Add(
            new Flow { Spacing = spacing, Alignment = alignment ?? Anchor.Center, HugsText = hugsText }).Object;

    /// <summary>Lines its children up from top to bottom.</summary>
    public static SceneObject Column(SceneObject parent, float spacing = Theme.Gap) =>
        Node(parent, "Column").Add(new Flow { IsVertical = true, Spacing = spacing, Alignment = Anchor.Center }).Object;

    /// <summary>Puts an element in its cell of a grid that is centred in the parent and filled row by row.</summary>
    public static SceneObject InGrid(this SceneObject element, int index, int columns, int rows, Vector2 pitch) =>
        element.At((index % columns - (columns - 1) / 2f) * pitch.X, ((rows - 1) / 2f - index / columns) * pitch.Y);

    /// <summary>Condensed italic capitals, for headings and numbers. It shrinks into its width; 0 sets no limit.</summary>
    public static Label Heading(SceneObject parent, string? key, float size = 28, float width = 0, int lines = 1)
    {
        var label = Text(parent, key, size, width, lines);
        (label.Typeface, label.AllCaps, label.Tracking) = (Typeface.Heading, true, 0.02f);
        (label.ShadowColor, label.ShadowOffset, label.ShadowBlur) =
            (Ink.Shade(0.4f), new(0, -MathF.Ceiling(size / 20)), size / 28);
        return label;
    }

    /// <summary>Upright text for sentences. It wraps, then shrinks, into its width and so many lines' height.</summary>
    public static Label Text(SceneObject parent, string? key, float size = 20, float width = 0, int lines = 1)
    {
        var label =
            Node(parent, key ?? "Label", width, size * LineHeight * lines).Add(new Label { FontSize = size, Color = Theme.Text });
        if (string.IsNullOrEmpty(key)) return label;

        label.Object.Add(new JxLocalizeUI { key = key });
        return label.Showing(JxLocalization.Get(key) ?? key);
    }

    /// <summary>Small pale text, for what explains or names a value.</summary>
    public static Label Note(SceneObject parent, string? key, float width = 0, int lines = 1) =>
        Text(parent, key, 17, width, lines).Colored(Theme.Muted);

    public static Image Image(SceneObject parent, Sprite? sprite, float width = 0, float height = 0) =>
        Node(parent, "Image", width, height).Add(new Image { Sprite = sprite });

    public static Image Icon(SceneObject parent, Sprite icon, float size = 32) =>
        Node(parent, IconName, size, size).Add(new Image { Sprite = icon, KeepsAspect = true });

    public static RawImage Picture(SceneObject parent, Texture? texture, float width, float height) =>
        Node(parent, "Picture", width, height).Add(new RawImage { Texture = texture });

    /// <summary>A skin that fills its parent.</summary>
    public static Image Backdrop(SceneObject parent, Sprite? skin, Color? color = null) =>
        Image(parent, skin).Stretched().Colored(color ?? Color.White);
}

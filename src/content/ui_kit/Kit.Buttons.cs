using Pallowen.Engine.Graphics;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

public static partial class Kit
{
    private const float ButtonWidth = 224;

    /// <summary>Orange: what the screen is for.</summary>
    public static Button PrimaryButton(
        SceneObject parent, string? key, Action? onClick, float width = ButtonWidth, Sprite? icon = null) =>
        PlateButton(parent, key, onClick, Theme.Accent, new(width, Theme.ButtonHeight), icon);

    /// <summary>Green: ride, buy, collect.</summary>
    public static Button GoButton(
        SceneObject parent, string? key, Action? onClick, float width = ButtonWidth, Sprite? icon = null) =>
        PlateButton(parent, key, onClick, Theme.Go, new(width, Theme.ButtonHeight), icon);

    /// <summary>Slate: every other choice.</summary>
    public static Button SecondaryButton(
        SceneObject parent, string? key, Action? onClick, float width = ButtonWidth, Sprite? icon = null) =>
        PlateButton(parent, key, onClick, Theme.Slate, new(width, Theme.ButtonHeight), icon);

    /// <summary>A currency's icon and an amount, which the game writes into the button's caption.</summary>
    public static Button PriceButton(SceneObject parent, Sprite currency, Action? onClick, float width = 176, Color? color = null)
    {
        var button = PlateButton(parent, null, onClick, color ?? Theme.Slate, new(width, Theme.ButtonHeight), currency);
        button.Icon().Sized(36, 36);
        return button;
    }

    /// <summary>A slanted button of any colour and size, with a caption and perhaps an icon before it.</summary>
    public static Button PlateButton(
        SceneObject parent, string? key, Action? onClick, Color color, Vector2 size, Sprite? icon = null)
    {
        var button =
            SkinnedButton(parent, size, onClick, color, (Skins.Plate, Skins.PlateGloss, Skins.PlateSolid), out var content);
        var row = Row(content, Theme.Gap, hugsText: true).At(0, 1);
        float iconSize = icon is null ? 0 : MathF.Round(size.Y * 0.48f);
        if (icon is not null) Icon(row, icon, iconSize);
        Heading(row, key, MathF.Round(size.Y * 0.48f)).Sized(size.X - size.Y * 0.65f - iconSize * 1.3f, size.Y - Theme.Gap);
        return button;
    }

    /// <summary>A square button with an icon.</summary>
    public static Button IconButton(SceneObject parent, Sprite icon, Action? onClick, float size = 56, Color? color = null)
    {
        var button = BlockButton(parent, new(size), onClick, color, out var content);
        Icon(content, icon, MathF.Round(size * 0.28f) * 2);
        return button;
    }

    public static Button CloseButton(SceneObject parent, Action onClick) => IconButton(parent, Icons.Close, onClick, 44);

    /// <summary>A block with an icon over a caption, as the menu's pages are reached by.</summary>
    public static Button MenuButton(
        SceneObject parent, Sprite icon, string? key, Action? onClick, float width = 112, float height = 88)
    {
        var button = BlockButton(parent, new(width, height), onClick, null, out var content);
        Icon(content, icon, height - 46).At(0, 12);
        Heading(content, key, 18).Across(Anchor.Bottom, 26, y: 5, inset: 6);
        return button;
    }

    /// <summary>A blank rounded button; fill <paramref name="content"/>.</summary>
    public static Button BlockButton(SceneObject parent, Vector2 size, Action? onClick, Color? color, out SceneObject content) =>
        SkinnedButton(parent, size, onClick, color ?? Theme.Slate, (Skins.Block, Skins.BlockGloss, Skins.Solid), out content);

    /// <summary>A disc of dark glass over the ride, which shows its key and lights up while pressed.</summary>
    public static Button RoundButton(SceneObject parent, Sprite icon, Action? onClick, Key key = Key.None, float size = 96)
    {
        var glass = Theme.Panel.WithAlpha(0.55f);
        var button =
            SkinnedButton(parent, new(size), onClick, glass, (Skins.Disc, Skins.RoundGloss, Skins.Disc), out var content);
        button.Colors = button.Colors with { Pressed = Theme.Accent.WithAlpha(0.85f), Disabled = glass };
        button.Hotkey = key;
        Icon(content, icon, MathF.Round(size * 0.26f) * 2);
        if (key != Key.None) KeyBadge(content, key).CenteredOn(Anchor.Bottom, 0, 2);
        return button;
    }

    /// <summary>A round button that acts for as long as it is held.</summary>
    public static Button HeldButton(
        SceneObject parent, Sprite icon, Action onPress, Action onRelease, Key key = Key.None, float size = 96) =>
        RoundButton(parent, icon, null, key, size).OnPress(onPress).OnRelease(onRelease);

    /// <summary>A button with no look of its own, which still swells and sinks; build under its <c>Face()</c>.</summary>
    public static Button BareButton(SceneObject parent, float width, float height, Action? onClick)
    {
        var button = NewButton(parent, new(width, height), onClick, out var face);
        button.Object.Add(new ButtonFeel(button, face, null, face.Add<CanvasGroup>()));
        return button;
    }

    /// <summary>A framed picture, cropped to fill it, with a title along the bottom.</summary>
    public static Tile Tile(SceneObject parent, string? key, Texture? picture, Vector2 size, Action? onClick)
    {
        const float frame = 3;
        var button = NewButton(parent, size, onClick, out var face);
        Backdrop(face, Skins.Card);
        var content = Layer(face, "Content");
        var image = Picture(content, null, 0, 0).Stretched(frame);
        if (picture is not null) image.ShowCropped(picture, size.X / size.Y);
        Image(content, Skins.FadeUp).Colored(Theme.Night)
            .Across(Anchor.Bottom, MathF.Min(112, size.Y * 0.7f), y: frame, inset: frame);
        var title = Heading(content, key, 28).Aligned(Anchor.Left).Across(Anchor.Bottom, 40, y: Theme.Gap, inset: 16);
        Backdrop(face, Skins.BlockGloss);

        // A button's full sheen would wash the picture out.
        var sheen = Backdrop(face, Skins.Solid, Color.Clear);
        sheen.Tint = Ink.Light(0.35f);
        button.Object.Add(new ButtonFeel(button, face, sheen, content.Add<CanvasGroup>()));
        return button.Object.Add(new Tile { Button = button, Picture = image, Title = title });
    }

    private static Button NewButton(SceneObject parent, Vector2 size, Action? onClick, out SceneObject face)
    {
        var button = Node(parent, "Button", size.X, size.Y).Add<Button>();
        face = Layer(button.Object, "Face");
        return onClick is null ? button : button.OnClick(onClick);
    }

    // The body takes the button's state colour; the gloss lies over it untinted, so that any colour gets white highlights.
    private static Button SkinnedButton(
        SceneObject parent, Vector2 size, Action? onClick, Color color, (Sprite Body, Sprite Gloss, Sprite Sheen) skin,
        out SceneObject content)
    {
        var button = NewButton(parent, size, onClick, out var face);
        button.Colors = new(color, color, color * 0.85f, Theme.Disabled);
        button.TargetGraphic = Backdrop(face, skin.Body);
        button.TargetGraphic.Tint = color;
        var sheen = Backdrop(face, skin.Sheen, Color.Clear);
        content = Layer(face, "Content");
        Backdrop(content, skin.Gloss);
        button.Object.Add(new ButtonFeel(button, face, sheen, content.Add<CanvasGroup>()));
        return button;
    }
}

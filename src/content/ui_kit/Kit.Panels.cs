using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.UiKit;

public static partial class Kit
{
    private const float HeaderHeight = 64;
    private const float FooterHeight = 88;

    /// <summary>A large dark sheet that keeps the pointer from what is behind it.</summary>
    public static SceneObject Panel(SceneObject parent, float width, float height) =>
        Image(parent, Skins.Panel, width, height).Blocking().Named("Panel").Object;

    /// <summary>A small see-through panel over the road or the workshop.</summary>
    public static SceneObject Glass(SceneObject parent, float width, float height) =>
        Image(parent, Skins.Glass, width, height).Object;

    /// <summary>A raised piece on a panel.</summary>
    public static SceneObject Card(SceneObject parent, float width, float height) =>
        Image(parent, Skins.Card, width, height).Object;

    /// <summary>A hollow in a panel.</summary>
    public static SceneObject Well(SceneObject parent, float width, float height) =>
        Image(parent, Skins.Well, width, height).Object;

    /// <summary>A glossy slanted plate, whose image takes any colour.</summary>
    public static Image Plate(SceneObject parent, float width, float height, Color color)
    {
        var plate = Image(parent, Skins.Plate, width, height).Colored(color).Named("Plate");
        Backdrop(plate.Object, Skins.PlateGloss);
        return plate;
    }

    /// <summary>
    /// An orange plate with a title, trailed by racing stripes. It is matt, so that nobody takes it for a button.
    /// </summary>
    public static Image HeadingPlate(SceneObject parent, string? key, float width = 320, float height = 52)
    {
        var plate = Image(parent, Skins.Flag, width, height).Colored(Theme.Accent).Named("Heading");
        Image(plate.Object, Skins.Stripes, height * 4 / 3, height).Colored(plate.Color)
            .CenteredOn(Anchor.Right, height * 0.56f, 0);
        Heading(plate.Object, key, MathF.Round(height * 0.64f)).Aligned(Anchor.Left)
            .Stretched(height * 0.7f, 2, height * 0.4f, 2);
        return plate;
    }

    /// <summary>A dark band that fades at both ends, with a line of colour above and below, behind an announcement.</summary>
    public static SceneObject Banner(SceneObject parent, float width, float height, Color? color = null)
    {
        var band = Image(parent, Skins.Streak, width, height).Colored(Theme.Night.WithAlpha(0.82f)).Named("Banner").Object;
        Image(band, Skins.Streak).Colored(color ?? Theme.Accent).Across(Anchor.Top, 2);
        Image(band, Skins.Streak).Colored(color ?? Theme.Accent).Across(Anchor.Bottom, 2);
        return band;
    }

    public static Image Divider(SceneObject parent, float width) => Image(parent, Skins.Streak, width, 1).Colored(Theme.Hairline);

    /// <summary>
    /// Darkens and blocks all that was built before it; <see cref="Graphic.BlocksPointer"/> switches the blocking.
    /// </summary>
    public static Image Dimmer(SceneObject parent, string name = "Dimmer", float alpha = 0.75f) =>
        Backdrop(parent, null, Theme.Night.WithAlpha(alpha)).Blocking().Named(name);

    /// <summary>A hidden panel with a title, a close button if there is a handler, a body and a row for buttons.</summary>
    public static Popup Popup(SceneObject parent, string? key, Vector2 size, Action? onClose = null, bool hasFooter = true)
    {
        var tweener = Page(parent, key ?? "Popup").At(Anchor.Center).Sized(size.X, size.Y);
        var panel = tweener.innerObj;
        Backdrop(panel, Skins.Panel).Blocking();
        Image(panel, Skins.FadeDown).Colored(Theme.Night.WithAlpha(0.5f)).Across(Anchor.Top, 20, -HeaderHeight, inset: 1);
        Image(panel, Skins.FadeUp).Colored(Theme.Slate.WithAlpha(0.55f)).Across(Anchor.Top, HeaderHeight, inset: 1);
        Image(panel, null).Colored(Theme.Hairline).Across(Anchor.Top, 1, -HeaderHeight, inset: 1);
        var plate = HeadingPlate(panel, key, MathF.Min(360, size.X - 136)).At(Anchor.TopLeft, -14, 2 - Theme.Gap);
        var body =
            Node(panel, "Body").Stretched(Theme.Margin, HeaderHeight + 16, Theme.Margin, hasFooter ? FooterHeight : Theme.Margin);
        return tweener.Object.Add(new Popup
        {
            Tweener = tweener,
            Title = plate.Caption(),
            Body = body,
            Footer = Row(panel).Named("Footer").Across(Anchor.Bottom, Theme.ButtonHeight, y: 20, inset: Theme.Margin),
            Close = onClose is null ? null : CloseButton(panel, onClose).At(Anchor.TopRight, -10, -10),
        });
    }

    /// <summary>
    /// A hidden layer that a tweener shows. Build under its <c>innerObj</c>; place the tweener, or let it fill the parent.
    /// </summary>
    public static MenuCanvasTweener Page(SceneObject parent, string name)
    {
        var inner = Holder(parent, name);
        return inner.Parent!.Add(new MenuCanvasTweener { innerObj = inner, canvasGroup = inner.Add<CanvasGroup>() });
    }

    /// <summary>A layer that a fader shows. Build under its <c>targetObj</c>.</summary>
    public static MenuItemFader Fader(SceneObject parent, string name, bool startsHidden = true)
    {
        var inner = Holder(parent, name);
        inner.Parent!.Add<CanvasGroup>().Alpha = startsHidden ? 0 : 1;
        return inner.Parent.Add(new MenuItemFader { targetObj = inner, startTransparent = startsHidden });
    }

    /// <summary>
    /// A layer that a mover slides in from an edge, where it waits at first. Build under its <c>targetObj</c>; place the mover,
    /// or let it fill the parent.
    /// </summary>
    public static MenuItemMover Mover(SceneObject parent, string name, ScreenOrientation edge)
    {
        var inner = Holder(parent, name);
        return inner.Parent!.Add(new MenuItemMover
        {
            targetObj = inner,
            screenOrientation = edge,
            startOutside = true,
            isInside = false,
        });
    }

    /// <summary>A hidden layer as large as its parent, which a tweener slides in from an edge. Build under its object.</summary>
    public static MenuItemTweener Slide(SceneObject parent, string name, ScreenOrientation edge, float distance = 600) =>
        Holder(parent, name).Add(new MenuItemTweener
        {
            screenOrientation = edge,
            moveRightVec = new(distance, 0, 0),
            moveUpVec = new(0, distance, 0),
            startOutside = true,
            startDeactive = true,
        });

    /// <summary>
    /// A window onto content of a fixed size, which scrolls along the side on which that is longer. Unless told otherwise, it
    /// fades the content out at the edges beyond which more lies.
    /// </summary>
    public static ScrollView ScrollArea(SceneObject parent, Vector2 size, Vector2 contentSize, bool fades = true)
    {
        var window = Node(parent, "Scroll", size.X, size.Y);
        var mask = window.Add<Mask>();
        var content = Node(window, "Content", contentSize.X, contentSize.Y).Rect();
        var view = window.Add(
            new ScrollView { Content = content, Horizontal = contentSize.X > size.X, Vertical = contentSize.Y > size.Y });
        if (fades) window.Add(new ScrollFade(view, mask));
        return view;
    }

    /// <summary>A window onto a column that grows with what is added under <c>Content.Object</c>.</summary>
    public static ScrollView ScrollList(SceneObject parent, Vector2 size)
    {
        var view = ScrollArea(parent, size, size);
        (view.Horizontal, view.Vertical) = (false, true);
        view.Content.Object.At(Anchor.Top).Add(new Flow { IsVertical = true, Spacing = Theme.Gap, Padding = Theme.Gap });
        view.Object.Add(new ScrollThumb(view, Image(view.Object, Skins.Solid).Colored(Theme.Muted.WithAlpha(0.5f))));
        return view;
    }

    // Animators remember local positions. Only the outer object is anchored, so those hold when the window is resized.
    private static SceneObject Holder(SceneObject parent, string name) => Layer(Layer(parent, name), name + "Inner");
}

using Pallowen.Engine.Ui;

namespace Pallowen.Content.UiKit;

public static partial class Kit
{
    /// <summary>A strip of a settings list with its caption at the left; add the control at its right.</summary>
    public static SceneObject SettingRow(
        SceneObject parent, string? key, float width, float controlWidth = 240, Sprite? icon = null)
    {
        var row = Card(parent, width, 56);
        if (icon is not null) Icon(row, icon, 26).Colored(Theme.Muted).At(Anchor.Left, 16);
        Text(row, key).Aligned(Anchor.Left).Stretched(icon is null ? 16 : 56, 4, controlWidth + 24, 4);
        return row;
    }

    /// <summary>A switch, 72 wide; bind it with <c>OnChange</c>.</summary>
    public static Toggle Toggle(SceneObject parent)
    {
        var toggle = Node(parent, "Toggle", 72, 44).Add<Toggle>();
        var track = Image(toggle.Object, Skins.BarTrack, 68, 36).Object;
        var light = Backdrop(track, Skins.BarFill, Theme.Go.WithAlpha(0)).Stretched(2);
        Icon(light.Object, Icons.Check, 16).At(-15, 0).Colored(Theme.Night.WithAlpha(0.7f));
        toggle.Object.Add(new ToggleFeel(toggle, light, Image(track, Skins.Knob, 28, 28), toggle.Object.Add<CanvasGroup>()));
        return toggle;
    }

    /// <summary>
    /// An option whose caption the game sets: a click steps on, and with a second handler the left arrow steps back.
    /// </summary>
    public static Button Stepper(SceneObject parent, Action onNext, Action? onPrevious = null, float width = 240)
    {
        const float height = 44;
        var button = BlockButton(parent, new(width, height), onNext, null, out var content);
        Heading(content, null, 22).Stretched(onPrevious is null ? 12 : height, 2, 36, 2);
        Icon(content, Icons.ChevronRight, 20).Colored(Theme.Accent).At(Anchor.Right, -12);
        if (onPrevious is null) return button;

        Icon(BareButton(content, height, height, onPrevious).At(Anchor.Left).Face(), Icons.ChevronLeft, 20).Colored(Theme.Accent);
        return button;
    }

    /// <summary>A slider from 0 to 1; bind it with <c>OnChange</c>.</summary>
    public static Slider Slider(SceneObject parent, float width = 240)
    {
        var slider = Node(parent, "Slider", width, 44).Add<Slider>();
        slider.Fill = BarFill(Image(slider.Object, Skins.BarTrack).Across(Anchor.Center, 14).Object, Theme.Accent);
        var handle = Node(Node(slider.Object, "Way").Stretched(14, 0, 14, 0), "Handle");
        var halo = Image(handle, Skins.Disc, 44, 44).Colored(Theme.Accent.WithAlpha(0));
        Image(handle, Skins.Knob, 28, 28);
        Image(handle, Skins.Disc, 10, 10).Colored(Theme.Accent);
        slider.Handle = handle.Rect();
        slider.Object.Add(new SliderFeel(slider, halo, slider.Object.Add<CanvasGroup>()));
        return slider;
    }

    /// <summary>A progress bar from 0 to 1, which takes no pointer.</summary>
    public static Slider Bar(SceneObject parent, float width, Color color, float height = 20)
    {
        var track = Image(parent, Skins.BarTrack, width, height).Named("Bar").Object;
        return track.Add(new Slider { Interactable = false, Fill = BarFill(track, color) });
    }

    /// <summary>A glossy strip that grows from its parent's left edge, for bars whose width the game sets.</summary>
    public static Image Strip(SceneObject parent, float width, float height, Color color)
    {
        var strip = Image(parent, Skins.BarFill, width, height).Colored(color).At(Anchor.Left);
        Backdrop(strip.Object, Skins.BarGloss);
        return strip;
    }

    /// <summary>A ring that fills clockwise by its image's fill amount, on a dark track; place its parent.</summary>
    public static Image Dial(SceneObject parent, float size, Color color)
    {
        var ring = Backdrop(Image(parent, Skins.Ring, size, size).Colored(Theme.Night.WithAlpha(0.6f)).Object, Skins.Ring, color);
        ring.FillMethod = FillMethod.Radial;
        return ring;
    }

    private static UiRect BarFill(SceneObject track, Color color) =>
        Strip(Node(track, "Inside").Stretched(2), 0, 0, color).Stretched().Rect;
}

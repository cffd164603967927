using Pallowen.Engine.Input;
using Pallowen.Engine.Text;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.UiKit;

public static partial class Kit
{
    /// <summary>A counter on dark glass: a currency's icon, and the amount as its caption.</summary>
    public static SceneObject Chip(SceneObject parent, Sprite icon, Color color, float width = 168)
    {
        var chip = Image(parent, Skins.PlateGlass, width, 40).Named("Chip").Object;
        Icon(chip, icon, 44).CenteredOn(Anchor.Left, 16, 1);
        Heading(chip, null, 26).Shaded(Color.Lerp(color, Color.White, 0.55f), color)
            .Aligned(Anchor.Right).Stretched(44, 2, 18, 2);
        return chip;
    }

    /// <summary>An icon and a number side by side, centred together, with nothing behind them.</summary>
    public static SceneObject Amount(SceneObject parent, Sprite icon, Color color, float size = 28, float maxWidth = 0)
    {
        var row = Row(parent, size / 4, hugsText: true).Named("Amount").Sized(maxWidth, size * LineHeight);
        Icon(row, icon, size * 1.25f);
        Heading(row, null, size, MathF.Max(0, maxWidth - size * 1.5f)).Colored(color);
        return row;
    }

    /// <summary>A small slanted flag with a word on it.</summary>
    public static Image Tag(SceneObject parent, string? key, Color color, float width = 88)
    {
        var plate = Plate(parent, width, 28, color).Named("Tag");
        Heading(plate.Object, key, 18).Stretched(9, 0, 9, 0);
        return plate;
    }

    /// <summary>A throbbing dot with an exclamation mark on its parent's top right corner that asks for attention.</summary>
    public static Image Badge(SceneObject parent)
    {
        var dot =
            Image(parent, Skins.Knob, 26, 26).Colored(Theme.Trouble).Named("Badge").CenteredOn(Anchor.TopRight, -4, -4);
        Backdrop(dot.Object, Skins.RoundGloss);
        Heading(dot.Object, null, 17, 22).Showing("!");
        dot.Object.Add(new PanelPingPongScaler { endScale = 1.14f, duration = 0.6f });
        return dot;
    }

    /// <summary>A green disc with a check mark.</summary>
    public static SceneObject Tick(SceneObject parent, float size = 26)
    {
        var disc = Image(parent, Skins.Knob, size, size).Colored(Theme.Go).Named("Tick").Object;
        Backdrop(disc, Skins.RoundGloss);
        Icon(disc, Icons.Check, MathF.Round(size * 0.3f) * 2);
        return disc;
    }

    /// <summary>A key cap with a letter or an arrow.</summary>
    public static Image KeyBadge(SceneObject parent, Key key, float size = 28)
    {
        var cap = Image(parent, Skins.KeyCap, key == Key.Escape ? size * 1.6f : size, size).Named("Key");
        var arrow = key switch
        {
            Key.Left => Icons.ArrowLeft,
            Key.Right => Icons.ArrowRight,
            Key.Up => Icons.ArrowUp,
            Key.Down => Icons.ArrowDown,
            _ => null,
        };
        Graphic sign = arrow is null
            ? Text(cap.Object, null, size * 0.6f).Showing(key == Key.Escape ? "Esc" : $"{key}")
            : Image(cap.Object, arrow, size * 0.6f, size * 0.6f);
        (sign as Label)?.Typeface = Typeface.Bold;
        sign.Colored(Theme.Panel).At(0, 1.5f);
        return cap;
    }

    /// <summary>A glowing frame around what is chosen.</summary>
    public static Image Selection(SceneObject parent, float width, float height) =>
        Image(parent, Skins.Selection, width, height).Colored(Theme.Accent).Named("Selection");

    /// <summary>Darkens its parent and puts a padlock on it.</summary>
    public static Image LockCover(SceneObject parent, float iconSize = 44)
    {
        var cover = Backdrop(parent, Skins.Solid, Theme.Night.WithAlpha(0.62f)).Named("Lock");
        Icon(cover.Object, Icons.Lock, iconSize).Colored(Theme.Text);
        return cover;
    }

    /// <summary>A soft pool of light.</summary>
    public static Image Glow(SceneObject parent, float size, Color color) =>
        Image(parent, Skins.Glow, size, size).Colored(color).Named("Glow");

    /// <summary>Slowly turning rays, behind a reward.</summary>
    public static Image Rays(SceneObject parent, float size, Color color)
    {
        var rays = Image(parent, Skins.Rays, size, size).Colored(color).Named("Rays");
        rays.Object.Add(new PanelLoopRotator { duration = 24 });
        return rays;
    }

    /// <summary>A turning arc, shown while something is awaited.</summary>
    public static Image Spinner(SceneObject parent, float size = 48)
    {
        var arc = Dial(parent, size, Theme.Accent);
        arc.FillAmount = 0.3f;
        arc.Object.Add(new PanelLoopRotator { duration = 0, rotationSpeed = -360 });
        return arc.Object.Parent!.Require<Image>();
    }
}

/*
 * Lays out the interface kit on five canvases: widgets, popups, icons, scripts with a message box,
 * and a spotlight. Show wraps each builder method in a cell that makes a studio stage, hands the
 * builder its canvas root and asks for 30 frames. The builders only create objects; whatever needs
 * a running component, such as the opening of the message box, happens in those frames.
 */
using System.Reflection;
using Pallowen.Content.Modelling;
using Pallowen.Content.Painting;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Input;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Look.Sheets;

/// <summary>Every widget, icon and script of the interface kit: the place to judge a change to the theme.</summary>
internal sealed class KitSheet() : Sheet("kit", 1280, 720)
{
    /// <summary>
    /// Latin, Cyrillic, Devanagari and Japanese, to show that the fonts and line breaks cope with
    /// each. The first sentence also carries colour and underline tags, and Popups uses it again.
    /// </summary>
    private static readonly (string Heading, string Sentence)[] Samples =
    [
        (
            "Mission completed",
            "Overtake closely above 100 km/h to earn <color=#72DE4E>bonus cash</color>, and read the <u>terms</u>."),
        ("Задание выполнено", "Обгоняйте машины вплотную на скорости выше 100 км/ч, чтобы получить больше очков."),
        ("मिशन पूरा हुआ", "अतिरिक्त अंक प्राप्त करने के लिए 100 किमी/घंटा से ऊपर नज़दीक से ओवरटेक करें।"),
        ("ミッション完了", "時速100km以上でギリギリの追い越しをすると、ボーナスを獲得できます。"),
    ];

    public override IEnumerable<Cell> Cells =>
    [
        Show("Widgets", Widgets), Show("Popups", Popups), Show("Icons", AllIcons), Show("Scripts and message box", Scripts),
        Show("Spotlight", Spotlight),
    ];

    /// <summary>
    /// The builder runs only when the picture is taken. The frames are needed by components that
    /// act on start, such as Opener.
    /// </summary>
    private static Cell Show(string caption, Action<SceneObject> build) => new(caption, () =>
    {
        var stage =
            Stage.Studio(new SceneObject(caption), eye: new(0, 30, -2), target: new(0, 60, 0), background: Color.Hex(0x3A4452));
        build(Kit.CanvasRoot(stage));
        return stage;
    }, Frames: 30);

    /// <summary>
    /// The handler for widgets that demand one, as nothing is pressed in a still picture.
    /// </summary>
    private static void Nothing() { }

    private static void Widgets(SceneObject canvas)
    {
        var column = Kit.Column(canvas, 22);
        // Every call adds a row to the same column, so the order of calls is the order from top to
        // bottom.
        SceneObject Line(float height) => Kit.Row(column, 20).Sized(0, height);

        var top = Line(52);
        Kit.HeadingPlate(top, "Career");
        Kit.Node(top, "Space", 48);
        Kit.Chip(top, Icons.Cash, Theme.Cash).Caption().Text = "128,450";
        Kit.Chip(top, Icons.Gold, Theme.Gold, 128).Caption().Text = "36";
        Kit.Chip(top, Icons.Key, Theme.Gold, 104).Caption().Text = "2";
        Kit.Chip(top, Icons.SkipToken, Theme.Token, 104).Caption().Text = "5";
        Kit.Badge(Kit.IconButton(top, Icons.Settings, Nothing).Face());

        var buttons = Line(56);
        Kit.PrimaryButton(buttons, "Next", Nothing);
        Kit.GoButton(buttons, "Play", Nothing, icon: Icons.Play);
        Kit.SecondaryButton(buttons, "Cancel", Nothing);
        Kit.PrimaryButton(buttons, "Watch", Nothing, icon: Icons.Video).Interactable = false;
        Kit.PriceButton(buttons, Icons.Cash, Nothing).Caption().Text = "12,500";

        var blocks = Line(104);
        Kit.MenuButton(blocks, Icons.Garage, "Career", Nothing);
        Kit.MenuButton(blocks, Icons.Gift, "Mission", Nothing);
        Kit.HeldButton(blocks, Icons.Throttle, Nothing, Nothing, Key.Up);
        Kit.HeldButton(blocks, Icons.Horn, Nothing, Nothing, Key.H, 72);
        Kit.Tag(blocks, "Level", Theme.Accent);
        Kit.KeyBadge(blocks, Key.Escape);
        Kit.Spinner(blocks);
        Kit.Amount(Kit.Glass(blocks, 200, 72), Icons.Xp, Theme.Xp).Caption().Text = "+1,240";
        Kit.Heading(blocks, null, 72).Showing("187").Shaded(Color.White, Theme.Gold).Outlined();

        var tiles = Line(200);
        // The horizontal coordinate is ignored, which leaves a gradient from blue at v = 0 to
        // orange at v = 1. One texture serves all three tiles.
        var sky = Texture.Computed(64, 64, (_, v) => Color.Lerp(Color.Hex(0x3C7FD6), Color.Hex(0xF5C98A), v));
        // The frame repeats the tile's 264 by 192, so the two sizes have to change together. The
        // three tiles show the selected, the plain and the locked state.
        Kit.Selection(Kit.Tile(tiles, "Highway", sky, new(264, 192), Nothing).Face, 264, 192);
        Kit.Tile(tiles, "Desert", sky, new(264, 192), Nothing);
        Kit.LockCover(Kit.Tile(tiles, "Winter", sky, new(264, 192), Nothing).Face);
        var reward = Kit.Card(tiles, 200, 192);
        Kit.Rays(reward, 240, Theme.Gold);
        Kit.Icon(reward, Icons.Trophy, 112);

        Kit.Heading(Kit.Banner(column, 900, 80), "MissionCompleted", 52);
    }

    private static void Spotlight(SceneObject canvas)
    {
        // The widgets come first, so that the dimmer added below lies over them.
        Widgets(canvas);
        // The box leaves 12 pixels on each side (12 + 232 + 12 = 256 and 12 + 104 + 12 = 128),
        // which gives the blurred edge room to fade out inside the texture.
        var shape = Texture.Painted(256, 128, picture => picture.BlurPath(Paths.Box(12, 12, 232, 104, 16), Color.White, 4));
        // Draws nothing itself; it only lends its rectangle to the mask. As the mask is inverted,
        // the dimmer is left out inside the hole and kept around it.
        var hole = Kit.Node(canvas, "Hole", 290, 110).At(-216, 188).Rect();
        Kit.Dimmer(canvas).Object.Add(new Mask { Inverted = true, Shape = shape, Area = hole });
    }

    private static void Popups(SceneObject canvas)
    {
        Kit.Dimmer(canvas, alpha: 0.5f);
        var settings = Kit.Popup(canvas, "Mission", new(600, 560), Nothing).At(-310, 0);
        var list = Kit.ScrollList(settings.Body, new(560, 392)).Content.Object;
        Kit.Toggle(Kit.SettingRow(list, "Night", 536, icon: Icons.Music)).At(Anchor.Right, -12).IsOn = true;
        Kit.Toggle(Kit.SettingRow(list, "Evening", 536, icon: Icons.Rain)).At(Anchor.Right, -12);
        Kit.Slider(Kit.SettingRow(list, "Progress", 536, icon: Icons.Sound)).At(Anchor.Right, -16).Value = 0.6f;
        for (int i = 0; i < 5; i++)
        {
            var row = Kit.SettingRow(list, "Level", 536, icon: Icons.Display);
            // Only the first stepper goes without its second handler, so that both variants can be
            // compared.
            Kit.Stepper(row, Nothing, i == 0 ? null : Nothing).At(Anchor.Right, -6).Caption().Text = "Medium";
        }

        Kit.SecondaryButton(settings.Footer, "Cancel", Nothing);
        Kit.PrimaryButton(settings.Footer, "Save", Nothing);

        var bank = Kit.Popup(canvas, "Progress", new(560, 440), Nothing).At(320, 0);
        Kit.Glow(bank.Body, 260, Theme.Xp.WithAlpha(0.4f)).At(0, 64);
        Kit.Icon(bank.Body, Icons.Bank, 120).At(0, 64);
        // Null leaves out the usual text argument, and Showing then sets the sentence itself.
        Kit.Note(bank.Body, null, 480, 2).Showing(Samples[0].Sentence).At(0, -40);
        Kit.Bar(bank.Body, 480, Theme.Cash).At(0, -100).Value = 0.7f;
        Kit.GoButton(bank.Footer, "Ok", Nothing);
        // Set while the stage is still being built, before any frame runs, so that both popups
        // stand open in the picture.
        settings.Tweener.startDeactive = bank.Tweener.startDeactive = false;
    }

    private static void AllIcons(SceneObject canvas)
    {
        Kit.Backdrop(canvas, null, Theme.Panel);
        // Reads the icons by reflection, so a new public static field turns up here by itself. A
        // field that holds several sprites gives one entry for each, all under the field's name;
        // any other field must hold a single Sprite, or the cast throws.
        var icons = typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(
                field => field.GetValue(null) as IEnumerable<Sprite> ?? [(Sprite)field.GetValue(null)!],
                (field, icon) => (field.Name, icon));
        foreach (var (index, (name, icon)) in icons.Index())
        {
            // A grid of 15 by 8 has 120 places and takes 1260 by 704, just inside the 1280 by 720
            // cell. Larger cells or more columns would run over the edge.
            var cell = Kit.Node(canvas, name).InGrid(index, 15, 8, new(84, 88));
            // Icons drawn wider than 24 get more room: a width of 24 is shown at 44, a width of 32
            // at 60.
            Kit.Icon(cell, icon, icon.Size.X > 24 ? 60 : 44).At(0, 10);
            Kit.Text(cell, null, 12).Showing(name).Colored(Theme.Muted).At(0, -32);
        }
    }

    private static void Scripts(SceneObject canvas)
    {
        var column = Kit.Column(Kit.Panel(canvas, 440, 672).At(Anchor.Left, 24), 12);
        foreach (var (heading, sentence) in Samples)
        {
            Kit.HeadingPlate(column, null, 300).Caption().Text = heading;
            Kit.Text(column, null, 20, 380, 3).Showing(sentence);
        }

        // The box sits on a node right of the centre, clear of the panel of samples on the left.
        var box = MessageBoxLayout.Build(Kit.Node(canvas, "Place").At(240, 0), isMenu: true);
        box.Object.Add(new Opener(box));
    }

    /// <summary>
    /// Opens the message box from OnStart, once the stage has been spawned, and not while its
    /// objects are still being put together.
    /// </summary>
    private sealed class Opener(MenuMessageManager box) : Component
    {
        protected override void OnStart()
        {
            box.Show(
                MessageBoxType.Info, "You have earned 2,500 cash!", "OK", OKButtonType.Green, true, true, MessageBoxImage.Cash4x,
                "Come back tomorrow for more.");
            // Skips the fade, so the box is fully visible however few frames have run.
            box.panelMessageBoxFader.ShowImmediately();
        }
    }
}

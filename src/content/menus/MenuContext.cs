using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus;

/// <summary>What the menu's screens are built into: the managers that they share, and the layers from back to front.</summary>
public sealed class MenuContext
{
    /// <summary>What the top bars cover of every page.</summary>
    public const float TopBarHeight = 88;

    /// <summary>What the right info panel covers of the mode, location and career pages.</summary>
    public const float InfoPanelWidth = 256;

    /// <summary>The Play button's size. It lies in the bottom right corner, half a margin from the side.</summary>
    public static readonly Vector2 PlayButtonSize = new(232, 80);

    /// <summary>
    /// The size of a button of the side groups and of the bottom row: wide enough for the bottom row's captions to keep to
    /// one line, and narrow enough for the cloud tutorial's hole to take in the settings button and nearly all of its
    /// neighbours.
    /// </summary>
    public static readonly Vector2 GroupButtonSize = new(104, 88);

    private readonly SceneObject leftGroup, rightGroup, bottomGroup;

    public MenuContext(SceneObject scene)
    {
        Scene = scene;
        Managers = scene.AddChild("Managers");
        Managers.Add<QuestManager>();
        Menu = Managers.Add<MenuManager>();
        Tutorials = Managers.Add<MenuTutorialManager>();
        Garage = Managers.Add<MenuGarageManager>();

        Canvas = Kit.CanvasRoot(scene);
        Backdrop = Kit.Layer(Canvas, nameof(Backdrop));
        Pages = Kit.Layer(Canvas, nameof(Pages));
        Bars = Kit.Layer(Canvas, nameof(Bars));
        OverBars = Kit.Layer(Canvas, nameof(OverBars));
        (Menu.modalBackgroundLevel1Script, Popups1) = Dimmed(nameof(Popups1));
        (Menu.modalBackgroundLevel2Script, Popups2) = Dimmed(nameof(Popups2));
        Hints = Kit.Layer(Canvas, nameof(Hints));
        (Menu.modalBackgroundLevel3Script, Popups3) = Dimmed(nameof(Popups3));
        MessageBoxLayout.Build(Canvas, isMenu: true);
        Effects = Kit.Layer(Canvas, nameof(Effects));

        leftGroup = Kit.Node(Bars, "LeftButtons").At(Anchor.TopLeft);
        rightGroup = Kit.Node(Kit.Node(Bars, "RightEdge").At(Anchor.TopRight), "RightButtons");
        bottomGroup = Kit.Node(Bars, "BottomButtons").At(Anchor.BottomLeft);
        var first = new Vector2(Theme.Margin, TopBarHeight + Theme.Margin) + GroupButtonSize / 2;
        Buttons = Managers.Add(new MenuDynamicButtonManager
        {
            grpRightButtonsTrans = rightGroup.Transform,
            leftStartX = first.X,
            leftStartY = -first.Y,
            rightStartX = -first.X,
            rightStartY = -first.Y,
            bottomStartX = Theme.Margin + GroupButtonSize.X / 2,
            bottomIncrement = GroupButtonSize.X + Theme.Gap,
        });
    }

    public SceneObject Scene { get; }

    /// <summary>An object that is always active, for the screens' managers.</summary>
    public SceneObject Managers { get; }

    public MenuManager Menu { get; }
    public MenuTutorialManager Tutorials { get; }
    public MenuGarageManager Garage { get; }
    public MenuDynamicButtonManager Buttons { get; }

    public SceneObject Canvas { get; }
    public SceneObject Backdrop { get; }
    public SceneObject Pages { get; }
    public SceneObject Bars { get; }

    /// <summary>For what lies on the info panel or in the Play button's place.</summary>
    public SceneObject OverBars { get; }

    /// <summary>Over the first dimmer.</summary>
    public SceneObject Popups1 { get; }

    /// <summary>Over the second dimmer.</summary>
    public SceneObject Popups2 { get; }

    public SceneObject Hints { get; }

    /// <summary>Over the third dimmer, and under the message box.</summary>
    public SceneObject Popups3 { get; }

    /// <summary>Over everything, for currency in flight.</summary>
    public SceneObject Effects { get; }

    /// <summary>
    /// The next place in the button group along an edge, the top one excepted. Build the button under its <c>targetObj</c>.
    /// </summary>
    public MenuItemMover GroupSlot(ScreenOrientation edge, string name)
    {
        var (parent, movers) = edge switch
        {
            ScreenOrientation.Left => (leftGroup, Buttons.leftButtons),
            ScreenOrientation.Right => (rightGroup, Buttons.rightButtons),
            _ => (bottomGroup, Buttons.bottomButtons),
        };
        movers.Add(Kit.Mover(parent, name, edge));
        return movers[^1].At(Anchor.Center).Sized(GroupButtonSize.X, GroupButtonSize.Y);
    }

    /// <summary>Fills a <see cref="GroupSlot"/> with a button, whose caption has room for two lines.</summary>
    public static Button GroupButton(MenuItemMover slot, Sprite? icon, string? key, Action onClick, float iconSize = 40)
    {
        var button = Kit.BlockButton(slot.targetObj, GroupButtonSize, onClick, null, out var content);
        if (icon is not null) Kit.Icon(content, icon, iconSize).At(0, 15);
        Kit.Heading(content, key, 17).Across(Anchor.Bottom, 36, y: 3, inset: 2);
        return button;
    }

    private (Image Dimmer, SceneObject Layer) Dimmed(string name) =>
        (Kit.Dimmer(Canvas, name + "Dimmer", alpha: 0).Hidden(), Kit.Layer(Canvas, name));
}

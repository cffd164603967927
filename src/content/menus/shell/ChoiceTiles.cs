using Pallowen.Content.Postcards;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Shell;

/// <summary>A row of picture tiles with its glow and frame, as the mode page and the location page each have two.</summary>
internal sealed class ChoiceTiles
{
    public const float PageWidth = 976;
    public const float Spacing = 16;
    // The large tiles leave room beneath them for a line, such as the career's power hint, clear of the caption below.
    public const float LargeY = 84, LargeHeight = 296, SmallY = -216, SmallHeight = 152;

    private readonly SceneObject tiles;
    private readonly Vector2 size;
    private readonly float y;

    public ChoiceTiles(SceneObject parent, float tileWidth, float height, float y)
    {
        (size, this.y) = (new(tileWidth, height), y);
        Glow = Kit.Image(parent, Skins.Halo, tileWidth, height).Colored(Theme.Accent.WithAlpha(0.5f));
        tiles = Kit.Layer(parent, "Tiles");
        Frame = Kit.Selection(parent, tileWidth + 2, height + 2);
    }

    public Image Glow { get; }
    public Image Frame { get; }

    /// <summary>How wide each of so many tiles is that share a width.</summary>
    public static float WidthOf(int count, float across = PageWidth) => (across + Spacing) / count - Spacing;

    /// <summary>A hidden page between the top bars and the info panel, with its heading.</summary>
    public static MenuCanvasTweener Page(MenuContext context, string key)
    {
        var page = Kit.Page(context.Pages, key).Stretched(0, MenuContext.TopBarHeight, MenuContext.InfoPanelWidth, 0);
        Kit.HeadingPlate(page.innerObj, key, 400, 48).At(200 - PageWidth / 2, 276);
        return page;
    }

    /// <summary>The lower part of a page, which slides in from below with a caption over it.</summary>
    public static MenuItemMover LowerPart(MenuCanvasTweener page, string key)
    {
        var mover = Kit.Mover(page.innerObj, key, ScreenOrientation.Bottom);
        (mover.moveUpVec.Y, mover.moveSpeed) = (440, 7);
        Kit.Heading(mover.targetObj, key, 22, 480).Colored(Theme.Muted).Aligned(Anchor.Left)
            .At(240 - PageWidth / 2, SmallY + SmallHeight / 2 + 20);
        return mover;
    }

    /// <summary>Darkens a tile's picture, with a padlock in its corner.</summary>
    public static SceneObject Lock(Tile tile)
    {
        var cover = Kit.Layer(tile.Object, "Lock").Hidden();
        Kit.Backdrop(cover, Skins.Solid, Theme.Night.WithAlpha(0.55f));
        Kit.Icon(cover, Icons.Lock, 28).Colored(Theme.Text).At(Anchor.TopLeft, 14, -14);
        return cover;
    }

    public static Label Requirement(SceneObject cover) =>
        Kit.Text(cover, null, 19, 240).Outlined().Aligned(Anchor.Left).At(Anchor.TopLeft, 50, -16);

    public Tile Add(Enum choice, Action onClick)
    {
        float x = (size.X - PageWidth) / 2 + tiles.Children.Count * (size.X + Spacing);
        var tile = Kit.Tile(tiles, $"{choice}", Postcard.Of(choice), size, onClick).At(x, y);
        Kit.Icon(tile.Title.Object.Parent!, MenuIcons.Of(choice), 28).At(Anchor.BottomLeft, 14, 14);
        tile.Title.Outlined().Sized(-62, 40).At(19, Theme.Gap);
        return tile;
    }

    /// <summary>A large tile, whose title makes room for a few words about it.</summary>
    public Tile AddDescribed(Enum choice, Action onClick)
    {
        const float room = 48;
        var tile = Add(choice, onClick);
        var content = tile.Title.Object.Parent!;
        Kit.Image(tile.Picture.Object, Skins.FadeUp).Colored(Theme.Night).Across(Anchor.Bottom, 168);
        tile.Title.Rect.AnchoredPosition += new Vector2(0, room);
        content.Icon().Rect.AnchoredPosition += new Vector2(0, room);
        Kit.Text(content, $"{choice}Blurb", 16).Colored(Theme.Text * 0.82f).Aligned(Anchor.TopLeft)
            .Across(Anchor.Bottom, room, y: Theme.Gap, inset: 16);
        return tile;
    }
}

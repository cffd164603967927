/*
 * Builds the scrolling band of bike thumbnails and registers the manager that works it. Build
 * passes the manager two templates, made from the Thumbnail and Separator methods, with the window
 * and content transforms, and reports drags on the window back to it. Slot and strip sizes come
 * from the manager's own constants, so both sides use the same numbers.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Content.Menus.Garage;

/// <summary>The garage's strip of bikes, from the left margin to the Play button.</summary>
internal static class ThumbnailStrip
{
    /// <summary>Its upper edge, from the bottom of the screen.</summary>
    public const float Top = Bottom + Height;

    private const float Bottom = 16, Height = MenuThumbnailManager.StripHeight, Width = MenuThumbnailManager.SlotWidth;

    public static void Build(MenuContext context, SceneObject parent)
    {
        // The band is as wide as the screen less the left margin and the Play button's room, and
        // shifted by half their difference. With a margin of 16 and a room of 300 it is 316
        // narrower and moves 142 left, which leaves 16 free on the left and 300 on the right.
        float playRoom = MenuContext.PlayButtonSize.X + Theme.Margin;
        var band = Kit.Image(parent, Skins.Panel).Blocking().Across(Anchor.Bottom, Height).Object
            .Sized(-playRoom - Theme.Margin, Height).At((Theme.Margin - playRoom) / 2, Bottom);
        var window = Kit.ScrollArea(band, new(0, Height), new(Width, Height)).Stretched(2, 0, 2, 0).Named("Thumbnails");
        var manager = context.Managers.Add(new MenuThumbnailManager
        {
            thumbnailPrefab = new(Thumbnail),
            thumbnailSeparatorPrefab = new(Separator),
            scrollViewTrans = window.Rect,
            contentTrans = window.Content,
        });
        window.DragStarted += manager.OnThumbnailDragStart;
        context.Managers.Add(new BikePrefetch(window.Content));
    }

    private static SceneObject Thumbnail()
    {
        var slot = UiRect.Create("Thumbnail", null, new(Width, Height)).Object;
        // The button gets no click handler here, just the handler's name; nameof keeps the two
        // alike through a rename.
        var button = Kit.BareButton(slot, Width - 12, Height - 12, null)
            .Named(nameof(MenuGarageManager.OnGarageThumbnailClicked));
        var face = button.Face();
        Kit.Image(face, Skins.Glow, Width - 12, 92).Colored(Theme.Muted.WithAlpha(0.32f)).At(0, 8);
        var glow = Kit.Backdrop(face, Skins.Solid, Theme.Accent.WithAlpha(0.2f)).Object;
        // A child of the glow, so switching imgGlow takes the outline along.
        Kit.Backdrop(glow, Skins.Outline, Theme.Accent);

        var picture = Kit.Picture(face, null, 0, 0).Stretched(8, 1, 8, 21);
        picture.KeepsAspect = true;
        slot.Add(new MenuThumbnail
        {
            button = button,
            imgGlow = glow,
            imgBike = picture,
            lblText = Kit.Heading(face, null, 18).Across(Anchor.Bottom, 24, y: 2, inset: 8),
            imgLock = Kit.Icon(face, Icons.Lock, 20).Colored(Theme.Muted).At(Anchor.TopRight, -6, -6).Object,
        });
        return slot;
    }

    private static SceneObject Separator() =>
        UiRect.Create("Separator", null, new(1, Height - 32)).Object.Add(new Image { Color = Theme.Hairline }).Object;
}

/*
 * Builds the foot of the main screen: a row of small buttons and the large Play button. Each small
 * button sits in a mover from the context's group slots, and the movers are handed on together as
 * the list of bottom buttons. Build also gives the garage its picture and the tutorial its cloud
 * target, so it writes to several parts of the context and not to the menu alone.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Shell;

/// <summary>The foot of the main screen: the row of small buttons, and the Play button that leads through every page.</summary>
internal static class MainButtons
{
    public static void Build(MenuContext context)
    {
        var menu = context.Menu;
        // This button gets no icon, because the picture of the selected bike takes that place on
        // the face found through the caption's parent.
        menu.panelGarageButtonMover = RowButton(context, null, "Garage", menu.OnMainGarageButtonClicked);
        var garageFace = menu.panelGarageButtonMover.targetObj.Caption().Object.Parent!;
        // The selected bike is read once, during the build. A later choice shows only if something
        // sets btnGarageSprite again.
        context.Garage.btnGarageSprite = Kit.Picture(garageFace, MotorManager.Selected.garageIconImage, 80, 44).At(0, 15);
        context.Garage.btnGarageSprite.KeepsAspect = true;
        menu.panelSettingsButtonMover = RowButton(context, Icons.Settings, "Settings", menu.OnMainSettingsButtonClicked);
        menu.panelMoreGamesButtonMover = RowButton(context, Icons.Gamepad, "MoreGames", menu.OnMainMoreGamesButtonClicked);
        menu.panelSocialButtonMover = RowButton(context, Icons.Leaderboard, null, menu.OnMainSocialButtonClicked);
        // The daily bonus mover is read here but not made here. The list takes the field's value
        // at this moment, so the mover has to be set before Build runs.
        context.Buttons.bottomButtons =
        [
            menu.panelGarageButtonMover, menu.panelSettingsButtonMover, menu.panelDailyBonusButtonMover,
            menu.panelMoreGamesButtonMover, menu.panelSocialButtonMover,
        ];
        context.Tutorials.cloudTarget = menu.panelSettingsButtonMover.Transform;

        var social = menu.panelSocialButtonMover.targetObj;
        (menu.lblSocialButton, menu.imgSocialAndroid) = (social.Caption(), social.Icon().Object);
        // Shares its parent with the leaderboard icon but is an object of its own, so the two can
        // be switched separately.
        menu.imgSocialIOS = Kit.Icon(menu.imgSocialAndroid.Parent!, Icons.Trophy, 36).At(0, 18).Object;

        BuildPlayButton(menu, context.Bars);
    }

    private static MenuItemMover RowButton(MenuContext context, Sprite? icon, string? key, Action onClick)
    {
        // The slot is named after the handler, as in OnMainGarageButtonClickedSlot, so renaming a
        // handler renames its slot too.
        var mover = context.GroupSlot(ScreenOrientation.Bottom, onClick.Method.Name + "Slot");
        MenuContext.GroupButton(mover, icon, key, onClick);
        return mover;
    }

    private static void BuildPlayButton(MenuManager menu, SceneObject bars)
    {
        var size = MenuContext.PlayButtonSize;
        menu.panelPlayButtonMover = Kit.Mover(bars, "Play", ScreenOrientation.Right);
        // Starts in Theme.Go, the same colour that is handed over below as the green state.
        menu.btnPlay = Kit.PlateButton(menu.panelPlayButtonMover.targetObj, null, menu.OnStartButtonClicked, Theme.Go, size)
            .At(Anchor.BottomRight, -Theme.Margin / 2, Theme.Margin);
        menu.lblPlay = menu.btnPlay.Caption().Sized(size.X - 88, size.Y - 16);
        menu.lblPlay.FontSize = 44;
        // The pulse sits on the icon's own object, so the word beside it keeps its size.
        Kit.Icon(menu.lblPlay.Object.Parent!, Icons.Play, 32)
            .Object.Add(new PanelPingPongScaler { endScale = 1.2f, duration = 0.6f });
        (menu.playButtonGreenColor, menu.playButtonOrangeColor, menu.playButtonRedColor) =
            (Theme.Go, Theme.Accent, Theme.Trouble);
    }
}

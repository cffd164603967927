/*
 * Builds the page where a ride's place and time of day are chosen, and the popup that asks for the
 * traffic density. Build works through the parts in order and leaves the tiles, locks and movers
 * in fields of the shared MenuManager, whose handlers take the clicks. The row of hours has to
 * wait for panelTimeOfDayMover, because its tiles hang on that mover's target. After the build,
 * ChosenPlacePicture goes on redrawing the hours for the place held in GameStateManager.location.
 */
using Pallowen.Content.Postcards;
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Shell;
using static Pallowen.Content.Menus.Shell.ChoiceTiles;

namespace Pallowen.Content.Menus.Shell;

/// <summary>
/// The page on which the place and the time of day are chosen, and the free ride's question of traffic after it.
/// </summary>
internal static class LocationPage
{
    public static void Build(MenuContext context)
    {
        var menu = context.Menu;
        var page = menu.panelLocationTweener = Page(context, "ChooseLocation");
        BuildLocations(menu, page.innerObj);
        menu.panelTimeOfDayMover = LowerPart(page, "ChooseTime");
        BuildTimes(menu, menu.panelTimeOfDayMover.targetObj);
        BuildTrafficDensity(menu, context.Popups1);
    }

    private static void BuildLocations(MenuManager menu, SceneObject page)
    {
        // The glow and the frame belong to the row and not to a tile, so the menu receives one of
        // each for all four places.
        var row = new ChoiceTiles(page, WidthOf(4), LargeHeight, LargeY);
        (menu.imgLocationGlowTrans, menu.imgLocationSelectionTrans) = (row.Glow.Transform, row.Frame.Transform);
        (menu.btnHighway, menu.lblHighway) = Add(Location.Highway, menu.OnLocationHighwayClicked);
        (menu.btnDesert, menu.lblDesert) = Add(Location.Desert, menu.OnLocationDesertClicked);
        (menu.btnCity, menu.lblCity) = Add(Location.City, menu.OnLocationCityClicked);
        (menu.btnWinter, menu.lblWinter) = Add(Location.Winter, menu.OnLocationWinterClicked);

        (Button, Label) Add(Location place, Action onClick)
        {
            var tile = row.AddDescribed(place, onClick);
            return (tile.Button, tile.Title);
        }
    }

    /// <summary>
    /// All three hours get a price lock, noon included, but only evening and night carry a cash
    /// bonus.
    /// </summary>
    private static void BuildTimes(MenuManager menu, SceneObject parent)
    {
        var row = new ChoiceTiles(parent, WidthOf(3), SmallHeight, SmallY);
        (menu.imgTimeOfDayGlowTrans, menu.imgTimeOfDaySelectionTrans) = (row.Glow.Transform, row.Frame.Transform);

        var noon = Add(TimeOfDay.Noon, menu.OnTimeOfDayNoonClicked);
        (menu.btnNoon, menu.lblNoon) = (noon.Button, noon.Title);
        (menu.panelNoonLock, menu.noonBuyGroup, menu.noonUnlockGroup, menu.lblNoonPrice, menu.lblNoonLevelRequirement) =
            PriceLock(noon, menu.OnTimeOfDayBuyNoonClicked, menu.OnTimeOfDayUnlockNoonClicked);

        var evening = Add(TimeOfDay.Evening, menu.OnTimeOfDayEveningClicked);
        (menu.btnEvening, menu.lblEvening) = (evening.Button, evening.Title);
        (menu.panelEveningLock, menu.eveningBuyGroup, menu.eveningUnlockGroup, menu.lblEveningPrice,
            menu.lblEveningLevelRequirement) =
            PriceLock(evening, menu.OnTimeOfDayBuyEveningClicked, menu.OnTimeOfDayUnlockEveningClicked);
        // The percentage is a literal that is only shown. Nothing here ties it to the sum the game
        // pays, so the two have to be kept equal by hand.
        menu.lblEveningCashBonusObj = CashBonus(evening, "+15%");

        var night = Add(TimeOfDay.Night, menu.OnTimeOfDayNightClicked);
        (menu.btnNight, menu.lblNight) = (night.Button, night.Title);
        (menu.panelNightLock, menu.nightBuyGroup, menu.nightUnlockGroup, menu.lblNightPrice, menu.lblNightLevelRequirement) =
            PriceLock(night, menu.OnTimeOfDayBuyNightClicked, menu.OnTimeOfDayUnlockNightClicked);
        menu.lblNightCashBonusObj = CashBonus(night, "+30%");

        Tile Add(TimeOfDay hour, Action onClick)
        {
            var tile = row.Add(hour, onClick);
            tile.Object.Add(new ChosenPlacePicture(tile.Picture, hour));
            // The same narrowing and shift to the left apply to every hour, so the titles line up.
            // The room at the right is for the bonus, which reaches 88 + 10 = 98 units in from the
            // tile's edge at the same height.
            tile.Title.Sized(-152, 40).At(-26, Theme.Gap);
            return tile;
        }
    }

    // One label gives the price for both buttons, which lie in the same place.
    private static (SceneObject Cover, SceneObject Buy, SceneObject Unlock, Label Price, Label Requirement) PriceLock(
        Tile tile, Action onBuy, Action onUnlock)
    {
        var cover = Lock(tile);
        // Two groups on one cover, so that either button can be switched on without touching the
        // other.
        var (buy, unlock) = (Kit.Layer(cover, "Buy"), Kit.Layer(cover, "Unlock"));
        Kit.Icon(Face(buy, onBuy, Theme.Go), Icons.Cart, 28).At(-64, 0);
        // Counted from the middle of the 224 wide button, the key lies at -76, the plus at -47,
        // the cash icon at -16 and the price at 50. The cash icon ends at 2 and the 88 wide price
        // begins at 6, so a wider price label would run into it.
        var early = Face(unlock, onUnlock, Theme.Accent);
        Kit.Icon(early, Icons.Key, 36).At(-76, 0);
        Kit.Icon(early, Icons.Plus, 16).At(-47, 0);
        // The price hangs on the cover, so it stays when either group is switched off. The level
        // requirement hangs on the unlock group and goes with it.
        return (cover, buy, unlock, Kit.Heading(cover, null, 26, 88).At(50, 3), Requirement(unlock));

        static SceneObject Face(SceneObject group, Action onClick, Color color)
        {
            var face = Kit.PlateButton(group, null, onClick, color, new(224, 48)).At(0, 2).Face();
            Kit.Icon(face, Icons.Cash, 36).At(-16, 0);
            return face;
        }
    }

    /// <summary>
    /// Returns the whole amount, icon and text together, so that the menu can switch both through
    /// one object.
    /// </summary>
    private static SceneObject CashBonus(Tile tile, string text)
    {
        var amount = Kit.Amount(tile.Object, Icons.Cash, Theme.Cash, 22).Sized(88, 40).At(Anchor.BottomRight, -10, Theme.Gap);
        amount.Caption().Outlined().Showing(text);
        return amount;
    }

    private static void BuildTrafficDensity(MenuManager menu, SceneObject layer)
    {
        var popup = Kit.Popup(layer, "TrafficDensity", new(600, 392), menu.OnTrafficDensityCloseClicked);
        menu.panelTrafficDensityTweener = popup.Tweener;
        Kit.Note(popup.Body, "TrafficDensityHint", 540).At(Anchor.Top, 0, -4);
        Kit.Glow(popup.Body, 240, Theme.Accent.WithAlpha(0.18f)).At(0, 16);
        menu.lblTrafficDensityValue = Kit.Heading(popup.Body, null, 84, 320).At(0, 16);
        // The slider is 400 wide and ends at -200 and 200, which leaves the road and the car at
        // -240 and 240 just clear of it.
        menu.sldTrafficDensity = Kit.Slider(popup.Body, 400).OnChange(menu.OnTrafficDensitySliderValueChanged).At(0, -64);
        Kit.Icon(popup.Body, Icons.Road, 36).Colored(Theme.Muted).At(-240, -64);
        Kit.Icon(popup.Body, Icons.Car, 40).Colored(Theme.Muted).At(240, -64);
        Kit.GoButton(popup.Footer, "Play", menu.OnTrafficDensityPlayClicked, 256, Icons.Play);
    }

    /// <summary>Keeps an hour's tile showing the place that is chosen above it.</summary>
    private sealed class ChosenPlacePicture(RawImage picture, TimeOfDay hour) : Component, IAssetUser
    {
        /// <summary>
        /// Lists the postcards of every place for this one hour, since any of them may be needed as
        /// soon as the chosen place changes.
        /// </summary>
        public IEnumerable<Asset> Assets => Enum.GetValues<Location>().Select(place => Postcard.Of(place, hour));

        /// <summary>
        /// Reads the chosen place afresh on each call, so no click handler has to tell the tiles
        /// about a change. The crop uses the proportions of a tile in a row of three and has to
        /// follow the row if that changes.
        /// </summary>
        protected override void OnAfterMovement() =>
            picture.ShowCropped(Postcard.Of(GameStateManager.location, hour), WidthOf(3) / SmallHeight);
    }
}

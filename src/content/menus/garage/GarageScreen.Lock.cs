/*
 * Builds the layer that offers a bike for sale, with its price, level requirement and the buttons
 * to buy or unlock it. The layer starts hidden, and its parts are stored in the garage's fields,
 * through which the garage fills and switches them. The strengths panel has to exist first, as it
 * is passed in.
 */
using Pallowen.Content.UiKit;

namespace Pallowen.Content.Menus.Garage;

internal sealed partial class GarageScreen
{
    private void BuildLock(SceneObject column, SceneObject strengths)
    {
        var layer = garage.panelGarageLock = Kit.Layer(column, "Lock").Hidden();
        Kit.HeadingPlate(layer, "GarageForSale", ColumnWidth - 48)
            .At(Anchor.TopRight, -Theme.Margin - 48, -TabsTop - 20);
        // This second panel's gauges are not stored in the garage, whose fields point to those
        // from BuildStrengths. The echo is given that panel instead.
        StrengthsPanel(layer).Panel.Add(new StrengthsEcho(strengths));

        var offer = Kit.Column(Storey(layer, DrawerTop, DrawerHeight), 14).Stretched();
        var price = Kit.Row(offer, 12, hugsText: true).Sized(ColumnWidth, 56);
        garage.imgMoneyObj = Kit.Icon(price, Icons.Cash, 56).Object;
        garage.imgGoldObj = Kit.Icon(price, Icons.Gold, 56).Object;
        garage.lblBikePrice = Kit.Heading(price, null, 48);
        garage.lblBikePriceObj = garage.lblBikePrice.Object;
        garage.lblBikeLevelRequirement = Kit.Text(offer, null, 20, ColumnWidth - 2 * Padding).Colored(Theme.Gold);

        const float buttonWidth = ColumnWidth - 3 * Padding;
        garage.buyBikeButton = Kit.GoButton(offer, "GarageBuy", garage.OnGarageBuyBikeClicked, buttonWidth, Icons.Cart);
        garage.btnBuyBike = garage.buyBikeButton.Object;
        var unlock = Kit.PrimaryButton(offer, "GarageUnlock", garage.OnGarageUnlockBikeClicked, buttonWidth, Icons.Key);
        unlock.Icon().Sized(40, 40);
        garage.btnUnlockBike = unlock.Object;
    }
}

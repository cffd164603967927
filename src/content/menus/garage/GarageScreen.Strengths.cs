/*
 * Builds the gauges for a bike's power, handling and braking, the line that counts continues, and
 * the drawer of upgrade cards. StrengthsPanel makes a panel without touching the garage, so the
 * lock layer can have one too; BuildStrengths makes the main panel and stores its parts in the
 * garage. The Strengths table sets the order for gauges and cards alike, and both are matched to
 * the garage's fields by index.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Content.Menus.Garage;

internal sealed partial class GarageScreen
{
    private const float GaugePitch = 48, BarHeight = 12, UpgradeCardWidth = 120;
    private const int BarSegments = 12;

    /// <summary>
    /// Moving an entry would put its icon and title over another strength's values and upgrade
    /// button, since the code below relies on 0 for power, 1 for handling and 2 for braking.
    /// </summary>
    private static readonly (Sprite Icon, string Key)[] Strengths =
        [(Icons.Power, "GaragePower"), (Icons.Handling, "GarageHandling"), (Icons.Brake, "GarageBraking")];

    private SceneObject BuildStrengths(SceneObject parent)
    {
        // Each gauge unpacks by position: maximum, next, current, value, maximum value. The three
        // bars share a type, as do the two labels, so a swap would compile and only show on
        // screen.
        var (panel, gauges, continues) = StrengthsPanel(parent);
        (garage.barPowerMax, garage.barPowerNext, garage.barPowerCur, garage.lblPowerValue, garage.lblPowerMax) = gauges[0];
        (garage.barHandlingMax, garage.barHandlingNext, garage.barHandlingCur, garage.lblHandlingValue, garage.lblHandlingMax) =
            gauges[1];
        (garage.barBrakingMax, garage.barBrakingNext, garage.barBrakingCur, garage.lblBrakingValue, garage.lblBrakingMax) =
            gauges[2];
        garage.lblContinueCount = continues;
        return panel;
    }

    private static (SceneObject Panel, Gauge[] Gauges, Label Continues) StrengthsPanel(SceneObject parent)
    {
        var panel = Storey(parent, StrengthsTop, StrengthsHeight);
        SceneObject Line(int index, Sprite icon, string key)
        {
            // Lines hang 48 apart from 11 below the panel's top: 11, 59, 107, and 155 for the
            // continues.
            var line = Kit.Node(panel, key, MenuGlobals.garageUiBarSize, 28).At(Anchor.Top, 0, -11 - index * GaugePitch);
            Kit.Icon(line, icon, 20).Colored(Theme.Muted).At(Anchor.Left);
            Kit.Heading(line, key, 20, width: 216).Aligned(Anchor.Left).At(Anchor.Left, 28);
            return line;
        }

        Gauge[] gauges = [.. Strengths.Select((strength, i) => BuildGauge(Line(i, strength.Icon, strength.Key)))];
        // The first index after the strengths, 3, gives the continues the line below the last
        // gauge. That line has no bar.
        var continues = Kit.Heading(Line(Strengths.Length, Icons.Heart, "GarageContinues"), null, 24, width: 80);
        return (panel, gauges, continues.Aligned(Anchor.Right).At(Anchor.Right));
    }

    private static Gauge BuildGauge(SceneObject line)
    {
        var numbers = Kit.Row(line, 4, Anchor.Right, hugsText: true).Stretched();
        var value = Kit.Heading(numbers, null, 24);
        Kit.Heading(numbers, null, 18).Showing("/").Colored(Theme.Muted);
        var maxValue = Kit.Heading(numbers, null, 18).Colored(Theme.Muted);

        // The track hangs 1 below its line. With the line's 28 and the bar's 12 that makes 41 of
        // the pitch of 48, so 7 stay free before the next line.
        var track =
            Kit.Image(line, null).Colored(Theme.Slate.WithAlpha(0.5f)).Across(Anchor.Bottom, BarHeight, y: -BarHeight - 1);
        Image Bar(Color color) => Kit.Image(track.Object, null, 0, BarHeight).Colored(color).At(Anchor.Left);
        // Arguments are evaluated from left to right, so the bars are added from back to front:
        // maximum, next, current. In another order a longer bar would hide a shorter one. All
        // start with no width and are fixed at the left, so they grow to the right.
        var gauge = new Gauge(Bar(Theme.Muted.WithAlpha(0.6f)), Bar(Theme.Cash), Bar(Theme.Accent), value, maxValue);
        Kit.Backdrop(gauge.Current.Object, Skins.FadeDown, Theme.Gold.WithAlpha(0.7f));
        gauge.Next.Object.Add(new PanelPingPongAlpha { targetImage = gauge.Next, duration = 0.5f, endAlpha = 0.5f });
        // Eleven dividers in the panel's colour cut the track into twelve parts, the first at
        // 1/12. They come after the bars in order to cut those too, and the cast to float keeps
        // the division from giving 0.
        for (int i = 1; i < BarSegments; i++)
        {
            Kit.Image(track.Object, null, 2, BarHeight).Colored(Theme.Panel).CenteredOn(new((float)i / BarSegments, 0.5f));
        }

        return gauge;
    }

    /// <summary>
    /// The indices 0 to 2 pick the icon and title from Strengths, so each must go with the matching
    /// handler and fields. The tutorial's target hangs on the power button and has to come after
    /// its card.
    /// </summary>
    private void BuildUpgrades(SceneObject drawer)
    {
        (garage.btnUpgradePower, garage.panelUpgradePowerBuy, garage.lblUpgradePowerPrice, garage.imgUpgradePowerThick) =
            UpgradeCard(drawer, 0, garage.OnGarageUpgradePowerClicked);
        (garage.btnUpgradeHandling, garage.panelUpgradeHandlingBuy, garage.lblUpgradeHandlingPrice,
            garage.imgUpgradeHandlingThick) =
            UpgradeCard(drawer, 1, garage.OnGarageUpgradeHandlingClicked);
        (garage.btnUpgradeBraking, garage.panelUpgradeBrakingBuy, garage.lblUpgradeBrakingPrice, garage.imgUpgradeBrakingThick) =
            UpgradeCard(drawer, 2, garage.OnGarageUpgradeBrakingClicked);

        // The tutorial's hole is lower than a card, and as wide as two: from here it takes in the icon and the price of power
        // and of its neighbour, whole, rather than cutting the second card in half and showing the room beside the drawer.
        context.Tutorials.powerUpgradeOnMissionTarget =
            Kit.Node(garage.btnUpgradePower.Object, "TutorialTarget").At((UpgradeCardWidth + Theme.Gap) / 2, -14).Transform;
    }

    private static (Button Button, SceneObject Offer, Label Price, SceneObject Tick) UpgradeCard(
        SceneObject drawer, int index, Action onClick)
    {
        const float width = UpgradeCardWidth;
        // The card is 24 lower than the drawer, which leaves 12 above and below it.
        var card = Kit.Card(drawer, width, DrawerHeight - 24).InGrid(index, Strengths.Length, 1, new(width + Theme.Gap));
        Kit.Glow(card, 120, Theme.Accent.WithAlpha(0.3f)).At(0, 36);
        Kit.Icon(card, Strengths[index].Icon, 48).At(0, 38);
        Kit.Heading(card, Strengths[index].Key, 20, width - 12).At(0, -1);

        var button = Kit.BareButton(card, 0, 0, onClick).Stretched();
        // The offer sits on the button's face and goes away with the button. The tick below
        // belongs to the card, so it can show while the button is hidden.
        var offer = Kit.Layer(button.Face(), "Offer");
        Kit.Heading(offer, null, 22).Showing($"+{MotorProperties.perUpgradeIncrement}").Colored(Theme.Cash).At(0, -25);
        var plate = Kit.Image(offer, Skins.Block).Colored(Theme.Go).Across(Anchor.Bottom, 44, y: 6, inset: 6).Object;
        Kit.Backdrop(plate, Skins.BlockGloss);
        var price = Kit.Amount(plate, Icons.Cash, Theme.Text, 22, width - 18).Caption();

        return (button, offer, price, Kit.Tick(card, 44).At(Anchor.Bottom, 0, 20));
    }

    /// <summary>
    /// The order of the bars is also their order of painting, from back to front.
    /// </summary>
    private readonly record struct Gauge(Image Max, Image Next, Image Current, Label Value, Label MaxValue);
}

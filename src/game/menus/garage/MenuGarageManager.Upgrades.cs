/*
 * Shows the selected bike's power, handling and braking and sells upgrades for them.
 * HandleUpgradesUI builds a short-lived Track for each strength from the bike's fields, and the
 * Track sets its bars, labels and buy button. BuyUpgrade raises a level through a ref to the
 * bike's own field and then redraws, so no copy of the level has to be kept in step.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.Menus.Garage;

public sealed partial class MenuGarageManager
{
    public void OnGarageUpgradePowerClicked() => BuyUpgrade(ref Bike.powerUpgradeCur, Bike.powerUpgradeMax);

    public void OnGarageUpgradeHandlingClicked() => BuyUpgrade(ref Bike.handlingUpgradeCur, Bike.handlingUpgradeMax);

    public void OnGarageUpgradeBrakingClicked() => BuyUpgrade(ref Bike.brakingUpgradeCur, Bike.brakingUpgradeMax);

    public void HandleUpgradesUI()
    {
        Track power = new(Bike.powerBase, Bike.powerUpgradeCur, Bike.powerUpgradeMax);
        power.ShowStrength(barPowerCur, barPowerNext, barPowerMax, lblPowerValue, lblPowerMax);
        power.ShowOffer(btnUpgradePower, panelUpgradePowerBuy, lblUpgradePowerPrice, imgUpgradePowerThick);

        Track handling = new(Bike.handlingBase, Bike.handlingUpgradeCur, Bike.handlingUpgradeMax);
        handling.ShowStrength(barHandlingCur, barHandlingNext, barHandlingMax, lblHandlingValue, lblHandlingMax);
        handling.ShowOffer(btnUpgradeHandling, panelUpgradeHandlingBuy, lblUpgradeHandlingPrice, imgUpgradeHandlingThick);

        Track braking = new(Bike.brakingBase, Bike.brakingUpgradeCur, Bike.brakingUpgradeMax);
        braking.ShowStrength(barBrakingCur, barBrakingNext, barBrakingMax, lblBrakingValue, lblBrakingMax);
        braking.ShowOffer(btnUpgradeBraking, panelUpgradeBrakingBuy, lblUpgradeBrakingPrice, imgUpgradeBrakingThick);

        lblContinueCount.Text = $"+{Bike.lifeCount + 1}";
    }

    // The click gate is not tested: the tutorial buys an upgrade while it closes.
    private void BuyUpgrade(ref int level, int lastLevel)
    {
        // A finished strength stops here, before the sound and the payment.
        if (level >= lastLevel) return;

        AudioManager.Instance.PlayButtonClick();
        // Priced by the level before the rise, the same price that ShowOffer put on the label.
        if (!Wallet.TryPay(Bike.GetUpgradePrice(level))) return;

        level++;
        HandleUpgradesUI();
        KeepPurchase();
    }

    /// <summary>One of the selected bike's three strengths, and how far it is upgraded.</summary>
    private readonly record struct Track(float Base, int Level, int LastLevel)
    {
        /// <summary>
        /// Without ownership and an open upgrade panel there is neither an offer nor a tick, though
        /// the current and maximum values still show.
        /// </summary>
        private static bool IsUpgrading => Bike.isOwned && MenuGlobals.isUpgradeActive;

        private bool IsComplete => Level >= LastLevel;
        private bool IsOnOffer => IsUpgrading && !IsComplete;

        public void ShowStrength(Image currentBar, Image nextBar, Image maxBar, Label value, Label maxValue)
        {
            ShowBar(currentBar, true, Level);
            // At level 2 of 5 this bar reaches the value of level 3 and the one below that of
            // level 5; at 5 of 5 both are hidden.
            ShowBar(nextBar, IsOnOffer, Level + 1);
            ShowBar(maxBar, !IsComplete, LastLevel);
            value.Text = $"{ValueAt(Level)}";
            maxValue.Text = $"{ValueAt(LastLevel)}";
        }

        public void ShowOffer(Button button, SceneObject buyGroup, Label price, SceneObject tick)
        {
            button.Interactable = IsOnOffer;
            buyGroup.SetActive(IsOnOffer);
            tick.SetActive(IsUpgrading && IsComplete);
            if (IsOnOffer) price.Text = Utility.IntToStr(Bike.GetUpgradePrice(Level));
        }

        private float ValueAt(int level) => Base + level * MotorProperties.perUpgradeIncrement;

        private void ShowBar(Image bar, bool isShown, int level)
        {
            // A value equal to maxUpgrade fills the whole garageUiBarSize, and half of it fills
            // half.
            float width = ValueAt(level) * MenuGlobals.garageUiBarSize / MotorProperties.maxUpgrade;
            bar.Object.SetActive(isShown);
            if (isShown) bar.SetWidth_Ext(width);
        }
    }
}

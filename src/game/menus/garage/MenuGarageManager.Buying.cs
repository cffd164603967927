/*
 * Sells the selected bike and shows its lock panel while it is not owned. AdjustGarageLock derives
 * the panel from the bike and the player's level, and both buttons lead to BuyBike, which differs
 * only in whether a key is used. Payment comes first, then the ownership flag, the display and the
 * saving. KeepPurchase is the shorter saving step for things bought for a bike.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Core.Sound;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Services;
using Pallowen.Game.Services.Account;

namespace Pallowen.Game.Menus.Garage;

public sealed partial class MenuGarageManager
{
    public void AdjustGarageLock()
    {
        panelGarageMotorPropertiesTransToBeSet = true;
        bool isForSale = !Bike.isOwned && MenuGlobals.IsGarageShown;
        panelGarageLock.SetActive(isForSale);
        if (!isForSale) return;

        CloseSubPanels();
        lblBikePrice.Text = Utility.IntToStr(Bike.price);
        lblBikePriceObj.SetActive(true);
        imgMoneyObj.SetActive(!Bike.isGold);
        imgGoldObj.SetActive(Bike.isGold);

        // Reaching the level is enough: for level 5, a player at 4 sees the unlock button and one
        // at 5 the buy button.
        bool needsKey = PlayerStats.level < Bike.requiredLevel;
        lblBikeLevelRequirement.Object.SetActive(needsKey);
        btnUnlockBike.SetActive(needsKey);
        btnBuyBike.SetActive(!needsKey);
        if (needsKey) lblBikeLevelRequirement.Text = LanguageHelper.GetRequireLevelText(Bike.requiredLevel);
        else buyBikeButton.Interactable = true;
    }

    public void OnGarageBuyBikeClicked() => BuyBike(withKey: false);

    public void OnGarageUnlockBikeClicked() => BuyBike(withKey: true);

    /// <summary>Stores what was bought for the selected bike together with what it cost.</summary>
    private static void KeepPurchase()
    {
        SaveManager.SaveCurrentMotorStats();
        SaveManager.SavePlayerStats();
        SaveManager.SaveAllGameData();
        AudioManager.Instance.PlayBuy();
    }

    private void BuyBike(bool withKey)
    {
        // TryPay stands last because it charges: a click that is not accepted costs nothing, and a
        // refused payment changes nothing below.
        if (!MenuGlobals.AcceptClick() || !Wallet.TryPay(Bike.price, Bike.isGold, withKey)) return;

        // Set before AdjustGarageLock, which reads it to hide the lock panel.
        Bike.isOwned = true;
        AdjustGarageLock();
        HandleUpgradesUI();
        MenuThumbnailManager.Instance.UnlockThumbnail(GameStateManager.selectedMotorIndex);
        WkGameServicesManager.PostMenuAchievements();
        CloseSubPanels();
        lastSelectableMotorIndex = GameStateManager.selectedMotorIndex;
        SaveManager.SaveCurrentMotorStats();
        SaveManager.SavePlayerStats();
        SaveManager.SaveSelectedMotorIndex();
        SaveManager.SaveAllGameData();
        AudioManager.Instance.PlayBuy();
        Analytics.Send("qh_purchase_bike", ("bike", Bike.nickName));
    }
}

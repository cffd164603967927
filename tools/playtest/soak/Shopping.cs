using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Playtest.Soak;

/// <summary>A visit to the garage, in cash only: the least that buys a power, or else the most that can be afforded.</summary>
internal static class Shopping
{
    /// <summary>Handling and brakes are bought when they cost no more than this share of the cash.</summary>
    private const float SpareShare = 0.1f;

    private static MotorProperties Bike => MotorManager.Selected;

    /// <summary>From the main screen to the garage page, if there is anything to buy there.</summary>
    public static void BuyPower(this Player player, float wanted)
    {
        if (BestOffer(wanted) is not { } offer) return;

        player.GoHome();
        player.Click("OnMainGarageButtonClicked");
        while (GameStateManager.selectedMotorIndex < offer.Index) player.Click("OnGarageRightArrowClicked");
        while (GameStateManager.selectedMotorIndex > offer.Index) player.Click("OnGarageLeftArrowClicked");
        if (!Bike.isOwned) player.Click("OnGarageBuyBikeClicked");

        player.Wait(1);
        if (!MenuGlobals.isUpgradeActive) player.Click("OnGarageUpgradeClicked");
        while (Bike.Power < offer.Power) player.Click("OnGarageUpgradePowerClicked");
        while (CanSpare(Bike.handlingUpgradeCur, Bike.handlingUpgradeMax)) player.Click("OnGarageUpgradeHandlingClicked");
        while (CanSpare(Bike.brakingUpgradeCur, Bike.brakingUpgradeMax)) player.Click("OnGarageUpgradeBrakingClicked");
    }

    private static bool CanSpare(int level, int lastLevel) =>
        level < lastLevel && Bike.GetUpgradePrice(level) <= SpareShare * PlayerStats.totalCash;

    private static Offer? BestOffer(float wanted) => Bike.Power >= wanted ? null : Offers()
        .Where(offer => offer.Power > Bike.Power && offer.Cost <= PlayerStats.totalCash)
        .OrderByDescending(offer => MathF.Min(offer.Power, wanted)).ThenBy(offer => offer.Cost).FirstOrDefault();

    private static IEnumerable<Offer> Offers()
    {
        foreach (var (index, bike) in MotorManager.Instance.motorProperties.Index())
        {
            if (!bike.isOwned && (bike.isGold || bike.requiredLevel > PlayerStats.level)) continue;

            int cost = bike.isOwned ? 0 : bike.price;
            for (int level = bike.powerUpgradeCur; level <= bike.powerUpgradeMax; cost += bike.GetUpgradePrice(level++))
            {
                yield return new(index, bike.powerBase + level * MotorProperties.perUpgradeIncrement, cost);
            }
        }
    }

    private sealed record Offer(int Index, float Power, int Cost);
}

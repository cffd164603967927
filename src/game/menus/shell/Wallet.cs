using Pallowen.Game.Core;
using Pallowen.Game.Localization;

namespace Pallowen.Game.Menus.Shell;

/// <summary>Pays for things out of the player's cash, gold and keys.</summary>
public static class Wallet
{
    /// <summary>
    /// Takes all of the price; or takes nothing, and says in the message box what is short, a key before money.
    /// </summary>
    public static bool TryPay(int price, bool inGold = false, bool withKey = false)
    {
        ref int money = ref inGold ? ref PlayerStats.totalGold : ref PlayerStats.totalCash;
        if (withKey && PlayerStats.totalKeys <= 0) return Refuse(LanguageHelper.GetMessageSpendKeyFailText());
        if (money < price)
        {
            return Refuse(inGold ? LanguageHelper.GetMessageSpendGoldFailText() : LanguageHelper.GetMessageSpendCashFailText());
        }

        money -= price;
        if (withKey) PlayerStats.totalKeys--;
        return true;
    }

    private static bool Refuse(string reason)
    {
        MenuMessageManager.Instance.ShowNotice(reason);
        return false;
    }
}

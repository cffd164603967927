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
        if (!CanPayOrSayWhy(price, inGold, withKey)) return false;

        Money(inGold) -= price;
        if (withKey) PlayerStats.totalKeys--;
        return true;
    }

    public static bool CanPayOrSayWhy(int price, bool inGold, bool withKey = false)
    {
        if (withKey && PlayerStats.totalKeys <= 0) return Refuse(LanguageHelper.GetMessageSpendKeyFailText());
        if (Money(inGold) >= price) return true;

        return Refuse(inGold ? LanguageHelper.GetMessageSpendGoldFailText() : LanguageHelper.GetMessageSpendCashFailText());
    }

    private static ref int Money(bool inGold) => ref inGold ? ref PlayerStats.totalGold : ref PlayerStats.totalCash;

    private static bool Refuse(string reason)
    {
        MenuMessageManager.Instance.ShowNotice(reason);
        return false;
    }
}

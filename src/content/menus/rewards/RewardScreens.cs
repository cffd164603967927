using Pallowen.Game.Menus.Garage.Rewards;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>Every panel of the menu that pays the player, each with the button that opens it.</summary>
public static class RewardScreens
{
    public static void Build(MenuContext context)
    {
        var freeCash = context.Managers.Add<MenuFreeCashManager>();
        FreeCashScreen.Build(context, freeCash);
        DailyBonusScreen.Build(context, freeCash);
        QuestsScreen.Build(context);
        RewardTrackScreen.Build(context);
        RateMeScreen.Build(context, freeCash);
    }
}

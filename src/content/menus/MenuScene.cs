using Pallowen.Content.Menus.Career;
using Pallowen.Content.Menus.Garage;
using Pallowen.Content.Menus.Rewards;
using Pallowen.Content.Menus.Settings;
using Pallowen.Content.Menus.Shell;
using Pallowen.Content.Menus.Workshop;

namespace Pallowen.Content.Menus;

/// <summary>Puts the menu's scene together from its screens. Within a layer, what is built later lies on top.</summary>
public static class MenuScene
{
    public static void Build(SceneObject scene)
    {
        var context = new MenuContext(scene);
        MenuCamera.Build(context);

        // The workshop and the garage
        new GarageScreen(context).Build();
        Room.Build(scene, context.Garage);

        // The career
        CareerScreen.Build(context);

        // Rewards
        RewardScreens.Build(context);

        // Settings and the cloud
        SettingsScreen.Build(context);

        // The main screen and the choice of a ride
        MenuShell.Build(context);

        // It flies to the main screen's counters.
        CurrencyFlight.Build(context);
    }
}

using Pallowen.Content.Menus.Garage;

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

        // The career

        // Rewards

        // Settings and the cloud

        // The main screen and the choice of a ride
        PendingScreens.Build(context); // PENDING
    }
}

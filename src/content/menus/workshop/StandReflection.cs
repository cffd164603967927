using Pallowen.Content.Bikes;
using Pallowen.Game.Core;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Content.Menus.Workshop;

/// <summary>Shows the reflection of whichever bike is on the stand, except at the lowest graphics quality.</summary>
internal sealed class StandReflection(MenuGarageManager garage) : Component
{
    private SceneObject? reflection;

    protected override void OnAfterMovement()
    {
        if (reflection is not { IsDestroyed: false }) reflection = garage.activeStand?.Find(StandTemplate.Reflection);
        reflection?.SetActive(Globals.graphicsQuality != GraphicsQuality.Low);
    }
}

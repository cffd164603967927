using Pallowen.Game.Core;

namespace Pallowen.Game.Race;

/// <summary>Marks a crossroad, where the road has no edge to scrape along.</summary>
public sealed class CrossroadDetector : Component
{
    protected override void OnTriggerEnter(SceneObject other) => GameStateManager.isInCrossroad = true;

    protected override void OnTriggerExit(SceneObject other) => GameStateManager.isInCrossroad = false;
}

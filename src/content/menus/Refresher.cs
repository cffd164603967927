namespace Pallowen.Content.Menus;

/// <summary>Keeps an ornament in step with the game's state for as long as its object shows.</summary>
internal sealed class Refresher(Action refresh) : Component
{
    protected override void OnAfterMovement() => refresh();
}

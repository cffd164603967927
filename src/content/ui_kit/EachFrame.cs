namespace Pallowen.Content.UiKit;

/// <summary>Keeps an ornament in step with the game's state, once everything has moved, for as long as its object shows.</summary>
internal sealed class EachFrame(Action follow) : Component
{
    protected override void OnAfterMovement() => follow();
}

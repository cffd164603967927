namespace Pallowen.Content.RaceUi;

/// <summary>Keeps a decoration in step with what it belongs to, once everything has moved.</summary>
internal sealed class EachFrame(Action follow) : Component
{
    protected override void OnAfterMovement() => follow();
}

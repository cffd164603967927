namespace Pallowen.Content.RaceUi;

/// <summary>Brings a decoration up to date each time that its panel opens.</summary>
internal sealed class WhenShown(Action dress) : Component
{
    protected override void OnEnable() => dress();
}

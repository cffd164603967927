using Pallowen.Content.Places.Props;

namespace Pallowen.Content.Places.City.Street;

/// <summary>What a quarter has on its footways.</summary>
/// <param name="Parking">The share of the bays in which cars stand; the others get one of the groups.</param>
/// <param name="People">The most that walk in one bay.</param>
internal sealed record Streetscape(Prop? Lamp, Prop? Tree, Prop[] Groups, float Parking, int People);

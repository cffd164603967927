namespace Pallowen.Content.Places.City.Architecture;

/// <summary>How a building ends at the top.</summary>
internal enum Roof { Flat, Cornice, Mansard, Gabled, Stepped, Slanted }

namespace Pallowen.Content.Bikes.Design;

/// <summary>The number, lay and cooling of the cylinders.</summary>
internal enum EngineStyle { Single, AirTwin, AirFour, VTwin, Boxer, Twin, Triple, Four }

namespace Pallowen.Look.Sheets.Bikes;

/// <summary>Every stand from three-quarters ahead.</summary>
internal sealed class BikeFrontsSheet() : StandSheet("bikes-front", new(3.3f, 1.35f, 3.2f));

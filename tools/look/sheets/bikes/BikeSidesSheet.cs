namespace Pallowen.Look.Sheets.Bikes;

/// <summary>Every stand from the right.</summary>
internal sealed class BikeSidesSheet() : StandSheet("bikes-side", new(4.7f, 0.8f, 0));

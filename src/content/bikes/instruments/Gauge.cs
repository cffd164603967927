namespace Pallowen.Content.Bikes.Instruments;

/// <summary>What a dial shows.</summary>
internal enum Gauge { Speed, Revs, Fuel }

namespace Pallowen.Content.Bikes.Design;

/// <summary>The silencers and where they hang.</summary>
internal enum ExhaustStyle { Can, TwinCans, Stubby, Stacked, Megaphone, Peashooters, Shotgun, High, UnderSeat }

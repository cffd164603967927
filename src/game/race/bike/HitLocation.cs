namespace Pallowen.Game.Race.Bike;

/// <summary>The side of a vehicle that the bike bumped into.</summary>
public enum HitLocation { Left, Right, Back }

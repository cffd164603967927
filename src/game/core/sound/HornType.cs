namespace Pallowen.Game.Core.Sound;

/// <summary>Which horn a traffic vehicle sounds when it is bumped.</summary>
public enum HornType { Car, Bus, Truck }

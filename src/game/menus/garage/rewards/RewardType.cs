namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>What a row of the career reward track pays in.</summary>
public enum RewardType { Cash, Gold, SkipVideo }

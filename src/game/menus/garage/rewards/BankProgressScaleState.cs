namespace Pallowen.Game.Menus.Garage.Rewards;

/// <summary>Where the small bank bar is in its pulse.</summary>
public enum BankProgressScaleState { Stable, ScaleUp, ScaleDown }

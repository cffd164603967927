namespace Pallowen.Game.Race.Bike;

/// <summary>The round of a wheelie: it charges, waits charged, is prepared with a blip of the throttle, and drains.</summary>
public enum WheelieState { Preparing, Charging, Charged, Wheeling }

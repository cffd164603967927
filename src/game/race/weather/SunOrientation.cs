namespace Pallowen.Game.Race.Weather;

/// <summary>To which side of the road the sun is turned.</summary>
public enum SunOrientation { Left, Middle, Right }

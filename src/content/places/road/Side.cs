namespace Pallowen.Content.Places.Road;

/// <summary>A side of the road; its number is the sign of x there.</summary>
public enum Side { Left = -1, Both = 0, Right = 1 }

namespace Pallowen.Game.Race.Traffic;

/// <summary>Whether a vehicle keeps its lane or is moving to the next.</summary>
public enum TrafficState { GoingForward, ChangingLane }

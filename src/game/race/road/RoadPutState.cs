namespace Pallowen.Game.Race.Road;

/// <summary>Which piece of its group the road gets next.</summary>
public enum RoadPutState { Starting, Inner, Ending }

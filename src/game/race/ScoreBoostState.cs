namespace Pallowen.Game.Race;

/// <summary>What multiplies the score: one or both of high speed and the opposite lane, or a wheelie.</summary>
public enum ScoreBoostState { None, One, Two, Wheelie }

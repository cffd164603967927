namespace Pallowen.Content.Services;

/// <summary>One place of a leaderboard.</summary>
public readonly record struct BoardEntry(int Score, DateTime Time);

namespace Pallowen.Playtest;

/// <summary>A line cannot be read.</summary>
internal sealed class UnreadableLine(string message) : Exception(message);

namespace Pallowen.Playtest;

/// <summary>A line did not hold.</summary>
internal class LineFailed(string message) : Exception(message);

/// <summary>A line cannot be read.</summary>
internal sealed class UnreadableLine(string message) : Exception(message);

/// <summary>A path leads through something that is missing now but may still come.</summary>
internal sealed class NotThereYet(string message) : LineFailed(message);

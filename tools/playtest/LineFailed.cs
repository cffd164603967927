namespace Pallowen.Playtest;

/// <summary>A line did not hold.</summary>
internal class LineFailed(string message) : Exception(message);

namespace Pallowen.Playtest;

/// <summary>A path leads through something that is missing now but may still come.</summary>
internal sealed class NotThereYet(string message) : LineFailed(message);

namespace Pallowen.Platform;

/// <summary>The game cannot run as things stand. The message is one line that tells the player what to do.</summary>
public sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));

namespace Pallowen.Engine.Audio;

/// <summary>How a request to the audio engine went.</summary>
public enum AudioResult { Ok, NotFound, NotLocked }

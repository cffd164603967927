namespace Pallowen.Engine.Audio;

/// <summary>Whether an event instance sounds.</summary>
public enum PlaybackState { Stopped, Playing }

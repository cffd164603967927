namespace Pallowen.Engine.Audio;

/// <summary>A named set of sound events that are loaded and unloaded together.</summary>
public sealed record SoundBank(string Name, IReadOnlyList<SoundEvent> Events);

namespace Pallowen.Game.Core.Saving;

/// <summary>The two different keys, nine lower-case letters each, under which every saved value is written.</summary>
public sealed record CipherKeys(string Primary, string Control);

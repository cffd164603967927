namespace Pallowen.Game.Localization;

/// <summary>A named UTF-8 text among the resources.</summary>
public sealed record TextAsset(string Name, byte[] Bytes);

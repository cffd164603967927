namespace Pallowen.Game.Core;

/// <summary>A template and a number of copies.</summary>
public sealed record ObjectCountPair(Template ObjectPrefab, int ObjectCount);

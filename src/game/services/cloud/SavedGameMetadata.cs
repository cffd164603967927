namespace Pallowen.Game.Services.Cloud;

/// <summary>What is known of a saved game without reading its data.</summary>
public sealed record SavedGameMetadata(string Filename, string Description, DateTime LastModified);

namespace Pallowen.Game.Services.Cloud;

/// <summary>Hears a snapshot's data text, of which an empty snapshot has none.</summary>
public delegate void GPGSSavedGameLoadedHandler(string? data);

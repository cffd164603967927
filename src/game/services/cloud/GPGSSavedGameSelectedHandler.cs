namespace Pallowen.Game.Services.Cloud;

/// <summary>Hears which saved game the player picked from the list.</summary>
public delegate void GPGSSavedGameSelectedHandler(SavedGameMetadata? metadata);

namespace Pallowen.Game.Services.Cloud;

/// <summary>Hears that the player asked the list for a new saved game.</summary>
public delegate void GPGSSavedGameNewSaveHandler();

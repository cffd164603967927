namespace Pallowen.Game.Services.Cloud;

/// <summary>Hears that a snapshot was written.</summary>
public delegate void GPGSSavedGameWrittenHandler();

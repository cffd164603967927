namespace Pallowen.Game.Services.Cloud;

/// <summary>Hears the name of the status with which a write failed.</summary>
public delegate void GPGSSavedGameWriteFailedHandler(string error);

namespace Pallowen.Game.Services.Cloud;

/// <summary>Hears the name of the status with which a read failed.</summary>
public delegate void GPGSSavedGameLoadFailedHandler(string error);

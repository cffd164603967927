namespace Pallowen.Game.Services.Account;

/// <summary>Hears that the player's name, picture or guest flag may have changed.</summary>
public delegate void GPGSAvatarInfoChangedHandler();

namespace Pallowen.Game.Services;

/// <summary>Hears that the player has signed in.</summary>
public delegate void GPGSAuthenticateSuccessHandler();

namespace Pallowen.Game.Services.Account;

/// <summary>Hears that the player has signed in.</summary>
public delegate void GPGSAuthenticateSuccessHandler();

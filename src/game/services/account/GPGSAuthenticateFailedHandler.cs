namespace Pallowen.Game.Services.Account;

/// <summary>Hears that a sign-in failed or was cancelled.</summary>
public delegate void GPGSAuthenticateFailedHandler();

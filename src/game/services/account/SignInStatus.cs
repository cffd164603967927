namespace Pallowen.Game.Services.Account;

/// <summary>How a sign-in ended.</summary>
public enum SignInStatus { Success, InternalError }

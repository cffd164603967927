namespace Pallowen.Game.Services;

/// <summary>How opening, reading or committing a saved game ended.</summary>
public enum SavedGameRequestStatus { Success, TimeoutError, InternalError, AuthenticationError, BadInputError }

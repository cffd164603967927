namespace Pallowen.Game.Services.Cloud;

/// <summary>How opening, reading or committing a saved game ended.</summary>
public enum SavedGameRequestStatus { Success, InternalError, AuthenticationError, BadInputError }

namespace Pallowen.Game.Services.Cloud;

/// <summary>How the saved-game list was left.</summary>
public enum SelectUIStatus { SavedGameSelected, UserClosedUI, InternalError, AuthenticationError }

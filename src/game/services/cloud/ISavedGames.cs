namespace Pallowen.Game.Services.Cloud;

/// <summary>
/// The signed-in player's saved games. Results come on the main thread, and never before the call has returned.
/// </summary>
public interface ISavedGames
{
    bool Exists(string name);

    /// <summary>
    /// The platform's list, in which the player may also delete. Its entry for a new saved game has no metadata.
    /// </summary>
    void ShowSelection(string title, int mostShown, Action<SelectUIStatus, SavedGameMetadata?> onLeft);

    /// <summary>
    /// Opens a saved game, or a new and empty one of that name. The service settles conflicting versions by itself.
    /// </summary>
    void Open(string name, Action<SavedGameRequestStatus, SavedGameMetadata?> onOpened);

    void Read(SavedGameMetadata game, Action<SavedGameRequestStatus, byte[]?> onRead);

    /// <summary>Replaces the data as a whole, or not at all.</summary>
    void Commit(
        SavedGameMetadata game, string description, byte[] data, Action<SavedGameRequestStatus, SavedGameMetadata?> onDone);
}

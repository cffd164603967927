/*
 * Moves the player's progress into a saved game and back. Saving walks the progress into a table,
 * opens the game by name and commits the text, ending in savedGameWritten or savedGameWriteFailed.
 * Loading has two stages: OpenSavedGame reads a snapshot and hands its text to savedGameLoaded,
 * while LoadFromCloud turns the text held in activeLoadedData into live progress, stores it and
 * redraws the menus.
 */
using System.Text;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Garage;
using Pallowen.Game.Menus.Garage.Rewards;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.Services.Cloud;

// A saved game's data is the table's stream, in Base64, as UTF-8 text.
public sealed partial class MenuCloudManager
{
    // The write that is under way
    private byte[] currentData = [];
    private string currentDesc = "";
    private bool writeSilently;

    public static string ConvertToString(IReadOnlyDictionary<string, string> table) =>
        Convert.ToBase64String(HashtableStream.Write(table));

    /// <exception cref="FormatException">The text holds no table.</exception>
    public static Dictionary<string, string> ConvertToObject(string text) => HashtableStream.Read(Convert.FromBase64String(text));

    /// <summary>
    /// The description is built from the local summary's fields, so GenerateLocalSummary has to run
    /// first; the table itself is taken from the progress as it is now.
    /// </summary>
    public void SaveToCloud()
    {
        Dictionary<string, string> table = [];
        Walk(table, SnapshotPass.Purpose.Write);
        string description = LanguageHelper.GetCloudSummaryText(localTotalCash, localTotalGold, localUnlockedBikes);
        SaveSnapshot(activeSaveGameName, ConvertToString(table), description);
    }

    public void SaveSnapshot(string name, string data, string description) =>
        WriteUpdateSavedGame(Encoding.UTF8.GetBytes(data), description, name, isSilent: false);

    /// <summary>
    /// The callbacks use the three fields and not the arguments, so one write has to end before the
    /// next begins.
    /// </summary>
    public void WriteUpdateSavedGame(byte[] data, string description, string name, bool isSilent)
    {
        (currentData, currentDesc, writeSilently) = (data, description, isSilent);
        Phone.SavedGames.Open(name, (status, game) =>
        {
            if (game is null) FailWrite("Error opening game: ", status);
            else Phone.SavedGames.Commit(game, currentDesc, currentData, OnCommitted);
        });
    }

    public void OpenSavedGame(string name) => Phone.SavedGames.Open(name, (status, game) =>
    {
        if (game is null) Log.Info($"Error opening game: {status}");
        else Phone.SavedGames.Read(game, OnRead);
    });

    /// <summary>
    /// Replaces the progress with the snapshot read last. False, with nothing changed, when that is empty or damaged.
    /// </summary>
    public bool LoadFromCloud()
    {
        if (string.IsNullOrEmpty(activeLoadedData)) return false;

        Dictionary<string, string> table;
        try
        {
            table = ConvertToObject(activeLoadedData);
            // An empty table takes the same way out as a damaged one: it is logged, and the
            // progress stays as it was.
            if (table.Count == 0) throw new FormatException("The table is empty.");
            // Goes over the whole table before anything is applied. A bad value has to surface
            // here, inside the try, because the Apply pass below already overwrites live progress.
            Walk(table, SnapshotPass.Purpose.Check);
        }
        catch (FormatException failure)
        {
            LogDamage(failure);
            return false;
        }

        Walk(table, SnapshotPass.Purpose.Apply);
        // Comes before the saving and the redrawing, so that both work with a bike and gloves that
        // the player owns.
        SelectOwnedBikeAndGlove();
        SaveLoadedProgress();
        RefreshMenus();
        return true;
    }

    private static void LogDamage(FormatException failure) => Log.Info("Error in json: " + failure.Message);

    private static void FailWrite(string logPrefix, SavedGameRequestStatus status)
    {
        Log.Info(logPrefix + status);
        savedGameWriteFailed?.Invoke(status.ToString());
    }

    private static void OnRead(SavedGameRequestStatus status, byte[]? data)
    {
        if (status == SavedGameRequestStatus.Success)
        {
            // A successful read of an empty game, such as one that Open has just created, is
            // reported as loaded with null and not as a failure.
            savedGameLoaded?.Invoke(data is { Length: > 0 } ? Encoding.UTF8.GetString(data) : null);
            return;
        }

        Log.Info($"Error reading game: {status}");
        savedGameLoadFailed?.Invoke(status.ToString());
    }

    /// <summary>A player who is left with no bike, or no gloves, gets back the ones that everybody starts with.</summary>
    private static void SelectOwnedBikeAndGlove()
    {
        // Only an unowned selection is moved, to the last bike owned. The next line then grants
        // whatever is selected, which matters only when no bike was owned at all.
        if (!MotorManager.Selected.isOwned) GameStateManager.selectedMotorIndex = MotorManager.GetLastOwnedMotorIndex();
        MotorManager.Selected.isOwned = true;

        var gloves = Globals.gloveOwningList;
        // With false, false, true and index 1 selected, the selection moves to 2. With no gloves
        // owned IndexOf gives -1, which Max turns into 0, and the line below grants that first
        // pair.
        if (!gloves[Globals.selectedGloveIndex]) Globals.selectedGloveIndex = Math.Max(0, gloves.IndexOf(true));
        gloves[Globals.selectedGloveIndex] = true;
    }

    private static void SaveLoadedProgress()
    {
        SaveManager.SavePlayerStats();
        SaveManager.SaveFirstOpening();
        SaveManager.SavePlayerActions();
        SaveManager.SaveQuests();
        SaveManager.SaveBank();
        SaveManager.SaveAllMotorStats();
        SaveManager.SaveSelectedMotorIndex();
        SaveManager.SaveLockInfo();
        SaveManager.SaveGloves();
        SaveManager.SaveMissions();
        SaveManager.SaveAllGameData();
    }

    private static void RefreshMenus()
    {
        // Gives null for a menu that is not in the current scene, and the calls below then skip
        // it.
        static T? InScene<T>() where T : class => World.Scene.GetAllInTree<T>().FirstOrDefault();

        var garage = InScene<MenuGarageManager>();
        InScene<MenuManager>()?.UpdateLevelUI();
        garage?.RedrawLoadedProgress();
        garage?.RefreshGloves();
        garage?.AdjustGarageLock();
        InScene<MenuThumbnailManager>()?.RefreshAllThumbnails();
        InScene<MenuStoreManager>()?.UpdateCompletedMissionCount();
    }

    private void OnCommitted(SavedGameRequestStatus status, SavedGameMetadata? game)
    {
        // A silent write suppresses only the news of success; its failure still reaches
        // savedGameWriteFailed.
        if (status != SavedGameRequestStatus.Success) FailWrite("Error saving game: ", status);
        else if (!writeSilently) savedGameWritten?.Invoke();
    }
}

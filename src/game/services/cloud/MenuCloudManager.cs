/*
 * Runs the cloud save dialogue from the settings button to the final notice.
 * OnSettingsCloudButtonClicked opens the phone's list of saved games, and OnSavedGameSelected
 * turns the choice into a static event whose handler starts the next step. For a listed snapshot
 * the panel opens in a waiting state, OpenSavedGame is called, and the handler of savedGameLoaded
 * brings in the data and the buttons. Saves end in savedGameWritten or savedGameWriteFailed, whose
 * handlers finish the waiting box. The steps share activeSaveGameName, activeLoadedData and the
 * flags in MenuGlobals, which must match the panel on view.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Services.Account;

namespace Pallowen.Game.Services.Cloud;

/// <summary>
/// The cloud save screen. A new snapshot is written at once; an existing one is read and set beside the local progress
/// before the player saves over it or loads it.
/// </summary>
public sealed partial class MenuCloudManager : SingleInstance<MenuCloudManager>
{
    /// <summary>
    /// Waited out twice for a chosen snapshot, before the panel opens and again before its data is
    /// shown, so the buttons come about 0.9 seconds after the choice at the earliest.
    /// </summary>
    private const float StepDelay = 0.45f;
    private const int MostGamesListed = 10;
    private const int MostDrawsOfShortName = 100;

    [Wired] public Button btnSettingsCloud = null!;
    [Wired] public MenuCanvasTweener panelCloudTweener = null!, panelCloudInfoTweener = null!;
    [Wired] public SceneObject lblCouldPleaseWaitObj = null!, panelCloudButtonGroup = null!;

    // The confirmation panel: progress goes from its left column to its right one
    [Wired] public Label lblCloudInfoHeader = null!, lblCloudInfoWarning = null!;
    [Wired] public SceneObject btnCloudInfoSave = null!, btnCloudInfoLoad = null!;
    [Wired] public SceneObject panelMiddleInfo = null!, panelLeftInfo = null!, panelRightInfo = null!, imgArrow = null!;
    [Wired] public Label lblCloudInfoCloudMiddle = null!, lblCloudInfoDateMiddle = null!, lblCloudInfoTotalCashMiddle = null!;
    [Wired] public Label lblCloudInfoTotalGoldMiddle = null!, lblCloudInfoUnlockedBikesMiddle = null!;
    [Wired] public Label lblCloudInfoCloudLeft = null!, lblCloudInfoDateLeft = null!, lblCloudInfoTotalCashLeft = null!;
    [Wired] public Label lblCloudInfoTotalGoldLeft = null!, lblCloudInfoUnlockedBikesLeft = null!;
    [Wired] public Label lblCloudInfoCloudRight = null!, lblCloudInfoDateRight = null!, lblCloudInfoTotalCashRight = null!;
    [Wired] public Label lblCloudInfoTotalGoldRight = null!, lblCloudInfoUnlockedBikesRight = null!;

    /// <summary>The snapshot that is being written or read.</summary>
    public string activeSaveGameName = "";

    /// <summary>The data text of the snapshot read last.</summary>
    public string? activeLoadedData;

    /// <summary>
    /// Only this class can raise these. Being static, they outlive the screen, so OnStart and
    /// OnDestroy must keep their subscriptions in step.
    /// </summary>
    public static event GPGSSavedGameNewSaveHandler? newSavedGameRequested;
    public static event GPGSSavedGameWrittenHandler? savedGameWritten;
    public static event GPGSSavedGameLoadedHandler? savedGameLoaded;
    public static event GPGSSavedGameSelectedHandler? savedGameSelected;
    public static event GPGSSavedGameWriteFailedHandler? savedGameWriteFailed;
    public static event GPGSSavedGameLoadFailedHandler? savedGameLoadFailed;

    private static MenuMessageManager MessageBox => MenuMessageManager.Instance;

    public void OnSettingsCloudButtonClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        GenerateLocalSummary();
        if (WkGameServicesManager.IsGameServiceAvailable()) ShowSelectSavedGameUI();
        else WkGameServicesManager.AuthenticateGooglePlay();
    }

    public void OnCloudSaveClicked()
    {
        if (MenuGlobals.AcceptClick()) AskToConfirm(isSaving: true);
    }

    public void OnCloudLoadClicked()
    {
        if (MenuGlobals.AcceptClick()) AskToConfirm(isSaving: false);
    }

    public void OnCloudCloseClicked()
    {
        if (MenuGlobals.AcceptClick()) DeactivateCloudPanel();
    }

    public void OnCloudInfoSaveClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        // The result does not come back here: the handler of savedGameWritten or
        // savedGameWriteFailed puts it into the waiting box.
        SaveToCloud();
        Leave(panelCloudInfoTweener);
        ShowWaitingBox();
    }

    public void OnCloudInfoLoadClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        // Unlike a save, a load tells its outcome at once, so a plain notice is enough and no
        // waiting box is needed.
        bool isLoaded = LoadFromCloud();
        Leave(panelCloudInfoTweener);
        MessageBox.ShowNotice(isLoaded ? LanguageHelper.GetCloudLoadSuccessText() : LanguageHelper.GetCloudLoadFailText());
    }

    public void OnCloudInfoCloseClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        // This goes back one panel and not out of the dialogue, so the modal background flag stays
        // set and Leave is not used.
        panelCloudInfoTweener.MoveOut(0);
        ShowCloudPanel();
    }

    public void StartWaiting() => SetWaiting(true);

    public void EndWaiting() => SetWaiting(false);

    public void ShowSelectSavedGameUI() =>
        Phone.SavedGames.ShowSelection(LanguageHelper.GetTextFromKey("SelectSavedGame"), MostGamesListed, OnSavedGameSelected);

    public void ActivateCloudPanel(string name)
    {
        // The buttons go before the reading starts, so that the panel offers no save or load until
        // WaitAndGenerateCloudSummary brings them back.
        StartWaiting();
        OpenSavedGame(name);
        GenerateLocalSummary();
        MenuGlobals.isModalBackgroundLevel2Active = true;
        ShowCloudPanel();
    }

    public void DeactivateCloudPanel() => Leave(panelCloudTweener);

    protected override void OnStart()
    {
        StartWaiting();
        newSavedGameRequested += SnapshotListUserRequestedNewSnapshotEvent;
        savedGameWritten += SaveSnapshotSucceededEvent;
        savedGameLoaded += LoadSnapshotSucceededEvent;
        savedGameSelected += SnapshotListUserSelectedSnapshotEvent;
        savedGameWriteFailed += SaveSnapshotFailedEvent;
        savedGameLoadFailed += LoadSnapshotFailedEvent;
    }

    protected override void OnDestroy()
    {
        // A handler left on a static event would keep the destroyed screen in memory, and the next
        // event would still call it beside that of a new screen.
        newSavedGameRequested -= SnapshotListUserRequestedNewSnapshotEvent;
        savedGameWritten -= SaveSnapshotSucceededEvent;
        savedGameLoaded -= LoadSnapshotSucceededEvent;
        savedGameSelected -= SnapshotListUserSelectedSnapshotEvent;
        savedGameWriteFailed -= SaveSnapshotFailedEvent;
        savedGameLoadFailed -= LoadSnapshotFailedEvent;
    }

    private static void OnSavedGameSelected(SelectUIStatus status, SavedGameMetadata? metadata)
    {
        if (status != SelectUIStatus.SavedGameSelected) return;

        // A selection without metadata is the player's wish for a new snapshot. Closing the list
        // or an error has already returned above without raising anything.
        if (metadata is null) newSavedGameRequested?.Invoke();
        else savedGameSelected?.Invoke(metadata);
    }

    /// <summary>Draws until the name is free. Should the short names of this second all be taken, they grow.</summary>
    private static string DrawSnapshotName()
    {
        string stem = Clock.Now.ToString("yyyyMMddhhmmss");
        for (int draws = 1; ; draws++)
        {
            string name = stem + Rng.Range(1, 10_000);
            if (!Phone.SavedGames.Exists(name)) return name;
            // After 100 taken names the last of them becomes the stem. If that one ended in 417,
            // draw 101 might end in 41788, and each further 100 failures lengthen the stem again,
            // so the loop does not run out of names to try.
            if (draws % MostDrawsOfShortName == 0) stem = name;
        }
    }

    private static void Leave(MenuCanvasTweener panel)
    {
        MenuGlobals.isModalBackgroundLevel2Active = false;
        panel.MoveOut(0);
        MenuGlobals.isCloudActive = MenuGlobals.isCloudInfoActive = false;
    }

    /// <summary>
    /// The box has neither an OK nor a close button, so EndWaitingBox must follow on success and on
    /// failure alike to let the player go on.
    /// </summary>
    private static void ShowWaitingBox() => MessageBox.Show(
        MessageBoxType.Info, LanguageHelper.GetMessagePleaseWaitText(), "", OKButtonType.Black,
        hasOkButton: false, hasCloseButton: false, MessageBoxImage.None, "");

    private static void EndWaitingBox(string message)
    {
        MessageBox.SetCanBeClosed(true);
        MessageBox.SetMessage(message);
        MessageBox.SetOKButtonActive(true);
        MessageBox.SetOKButtonText(LanguageHelper.GetOkText());
    }

    private void SetWaiting(bool isWaiting)
    {
        panelCloudButtonGroup.SetActive(!isWaiting);
        lblCouldPleaseWaitObj.SetActive(isWaiting);
    }

    private void ShowCloudPanel()
    {
        panelCloudTweener.MoveIn(0);
        (MenuGlobals.isCloudActive, MenuGlobals.isCloudInfoActive) = (true, false);
    }

    private void SnapshotListUserRequestedNewSnapshotEvent()
    {
        // The name has to be in place before SaveToCloud, for activeSaveGameName tells which
        // snapshot is being written.
        activeSaveGameName = DrawSnapshotName();
        SaveToCloud();
        ShowWaitingBox();
        Log.Info("............SnapshotListUserRequestedNewSnapshotEvent");
    }

    private void SnapshotListUserSelectedSnapshotEvent(SavedGameMetadata? metadata)
    {
        if (metadata is not null) StartRoutine(WaitAndActivateCloudPanel(metadata));
        Log.Info("............SnapshotListUserSelectedSnapshotEvent");
    }

    private IEnumerator<Wait> WaitAndActivateCloudPanel(SavedGameMetadata metadata)
    {
        yield return MenuGlobals.WaitWithButtonsBlocked(StepDelay);
        activeSaveGameName = metadata.Filename;
        ActivateCloudPanel(activeSaveGameName);
    }

    private void LoadSnapshotSucceededEvent(string? data)
    {
        Log.Info("............LoadSnapshotSucceededEvent");
        StartRoutine(WaitAndGenerateCloudSummary(data));
    }

    private IEnumerator<Wait> WaitAndGenerateCloudSummary(string? data)
    {
        yield return Wait.Seconds(StepDelay);
        // The last three steps run without a pause between them, so no click can fall between the
        // return of the buttons and the storing of the data.
        EndWaiting();
        activeLoadedData = data;
        GenerateCloudSummary();
    }

    private void LoadSnapshotFailedEvent(string error)
    {
        // With no data there is nothing to compare or load, so the whole panel closes instead of
        // showing its buttons.
        DeactivateCloudPanel();
        MessageBox.ShowNotice(LanguageHelper.GetCloudLoadFailText());
        Log.Info("............LoadSnapshotFailedEvent: " + error);
    }

    private void SaveSnapshotSucceededEvent()
    {
        EndWaitingBox(LanguageHelper.GetCloudSaveSuccessText());
        Log.Info("............SaveSnapshotSucceededEvent");
        // Set only once the write has succeeded. Walk has no key for this flag, so applying a
        // snapshot does not change it.
        PlayerStats.everSavedToCloud = true;
        SaveManager.SavePlayerActions();
    }

    private void SaveSnapshotFailedEvent(string error)
    {
        EndWaitingBox(LanguageHelper.GetCloudSaveFailText());
        Log.Info("............SaveSnapshotFailedEvent: " + error);
    }
}

/*
 * Prepares the figures by which the player compares the local progress with a snapshot, and shows
 * them before a save or a load. GenerateLocalSummary takes them from the live progress and
 * GenerateCloudSummary from the text in activeLoadedData. Both leave display texts in fields,
 * which AskToConfirm only lays out, so they have to be up to date before it is called.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Progress;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;

namespace Pallowen.Game.Services.Cloud;

public sealed partial class MenuCloudManager
{
    private const string Unknown = "-";

    public string loadedDataDate = Unknown, loadedDataTotalCash = Unknown, loadedDataTotalGold = Unknown;
    public string loadedDataUnlockedBikes = Unknown;
    public string localDate = "", localTotalCash = "", localTotalGold = "", localUnlockedBikes = "";

    public void GenerateLocalSummary()
    {
        localDate = DeviceDates.Write(Clock.Now);
        localTotalCash = Utility.IntToStr(PlayerStats.totalCash);
        localTotalGold = Utility.IntToStr(PlayerStats.totalGold);
        localUnlockedBikes = Utility.IntToStr(MotorManager.GetOwnedMotorCount());
    }

    /// <summary>Of a damaged snapshot, it shows what could be read before the damage.</summary>
    public void GenerateCloudSummary()
    {
        // Reset first, so that an empty snapshot does not leave the figures of an earlier one on
        // show.
        loadedDataDate = loadedDataTotalCash = loadedDataTotalGold = loadedDataUnlockedBikes = Unknown;
        if (string.IsNullOrEmpty(activeLoadedData)) return;

        // Declared outside the try, so that values read before a failure survive it. If the text
        // holds no table at all, the three figures are shown as 0 while the date stays "-".
        int cash = 0, gold = 0, bikes = 0;
        try
        {
            var table = ConvertToObject(activeLoadedData);
            // The pass fills the locals handed to it by reference, so looking at a snapshot leaves
            // the live progress alone.
            var read = new SnapshotPass(table, SnapshotPass.Purpose.Apply);
            read.Int(TOTAL_CASH, ref cash);
            read.Int(TOTAL_GOLD, ref gold);
            // A missing or unreadable date does not stop the summary: the date stays "-", and only
            // the unreadable one is logged.
            if (DateText.Read(table.GetValueOrDefault(DATE)) is { } date) loadedDataDate = DeviceDates.Write(date);
            else if (table.ContainsKey(DATE)) Log.Info("Error in json: the date cannot be read.");

            for (int i = 0; i < MotorManager.GetMotorCount(); i++)
            {
                bool isOwned = false;
                // The key is made from the bike's id and not from its place in the selection.
                if (read.Bool(MOTOR_IS_OWNED + MotorManager.GetMotorIdBySelectionIndex(i), ref isOwned)) bikes++;
            }
        }
        catch (FormatException failure)
        {
            LogDamage(failure);
        }

        loadedDataTotalCash = Utility.IntToStr(cash);
        loadedDataTotalGold = Utility.IntToStr(gold);
        loadedDataUnlockedBikes = Utility.IntToStr(bikes);
    }

    private static void FillColumn(ReadOnlySpan<Label> rows, string title, string date, string cash, string gold, string bikes)
    {
        // The rows are filled by position, so both label arrays in AskToConfirm must keep this
        // order: title, date, cash, gold, bikes.
        rows[0].Text = title;
        rows[1].Text = LanguageHelper.GetCloudDateText(date);
        rows[2].Text = LanguageHelper.GetCloudTotalCashText(cash);
        rows[3].Text = LanguageHelper.GetCloudTotalGoldText(gold);
        rows[4].Text = LanguageHelper.GetCloudUnlockedBikesText(bikes);
    }

    private void AskToConfirm(bool isSaving)
    {
        Label[] left =
        [
            lblCloudInfoCloudLeft, lblCloudInfoDateLeft, lblCloudInfoTotalCashLeft, lblCloudInfoTotalGoldLeft,
            lblCloudInfoUnlockedBikesLeft,
        ];
        Label[] right =
        [
            lblCloudInfoCloudRight, lblCloudInfoDateRight, lblCloudInfoTotalCashRight, lblCloudInfoTotalGoldRight,
            lblCloudInfoUnlockedBikesRight,
        ];
        // The left column is the source and the right one what will be replaced: saving puts the
        // local figures on the left, loading the cloud's.
        var (local, cloud) = isSaving ? (left, right) : (right, left);
        FillColumn(local, LanguageHelper.GetLocalText(), localDate, localTotalCash, localTotalGold, localUnlockedBikes);
        FillColumn(cloud, LanguageHelper.GetCloudText(), loadedDataDate, loadedDataTotalCash, loadedDataTotalGold,
            loadedDataUnlockedBikes);

        lblCloudInfoHeader.Text = isSaving ? LanguageHelper.GetSaveText() : LanguageHelper.GetLoadText();
        lblCloudInfoWarning.Text = isSaving ? LanguageHelper.GetCloudSaveWarningText() : LanguageHelper.GetCloudLoadWarningText();
        imgArrow.SetActive(true);
        panelMiddleInfo.SetActive(false);
        panelLeftInfo.SetActive(true);
        panelRightInfo.SetActive(true);
        // Just one of the two buttons is active, so the player can confirm only the direction that
        // the columns show.
        btnCloudInfoSave.SetActive(isSaving);
        btnCloudInfoLoad.SetActive(!isSaving);

        panelCloudTweener.MoveOut(0);
        panelCloudInfoTweener.MoveIn(0);
        (MenuGlobals.isCloudActive, MenuGlobals.isCloudInfoActive) = (false, true);
    }
}

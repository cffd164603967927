/*
 * Fetches the font that some languages need, shows the progress in a panel, and switches the menu
 * to the language once the font is in place. OnCJKLanguageSelected drives the work as a routine:
 * it asks for the download size, downloads if that is above zero, and then runs ApplyFont, which
 * loads the font, adds it as a fallback and calls SwitchLanguage. ReportFontFailure shows a
 * failure and sends it to analytics. The cancel button does no more than set a flag, which the
 * routine polls while the download runs.
 */
using Pallowen.Engine.Text;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Startup;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell.Motion;
using Pallowen.Game.Services;

namespace Pallowen.Game.Menus.Shell.Settings;

public sealed partial class MenuSettingsManager
{
    /// <summary>
    /// How long the text of success or failure stays readable before the panel closes.
    /// </summary>
    private const float OutcomeSeconds = 1;
    private const double BytesPerKilobyte = 1024;

    /// <summary>Shorter than a frame, so that each frame shows the progress.</summary>
    private static readonly TimeSpan ProgressInterval = TimeSpan.FromMilliseconds(5);

    [Wired] public MenuCanvasTweener panelLanguageDownloadTweener = null!;
    [Wired] public Slider sldLanguageDownload = null!;
    [Wired] public Label lblLanguageDownloadProgress = null!, lblLanguageDownloadSize = null!;
    [Wired] public Button btnLanguageDownoadCancel = null!;
    /// <summary>
    /// Cleared when a routine starts and polled in its download loop, so a cancel during the size
    /// query takes effect on the loop's first pass.
    /// </summary>
    public bool downloadLanguageToBeCanceled;

    /// <summary>
    /// Sizes come in bytes: 1536 of 4096 gives "1.5 KB / 4.0 KB" where the decimal sign is a point.
    /// A total of zero or less counts as unknown and shows as "?".
    /// </summary>
    public static string FormatSize(long downloaded, long total) => total <= 0
        ? $"{downloaded / BytesPerKilobyte:F1} KB / ?"
        : $"{downloaded / BytesPerKilobyte:F1} KB / {total / BytesPerKilobyte:F1} KB";

    public void OpenLanguageDownloadPanel()
    {
        if (!MenuGlobals.AcceptClick()) return;

        // An earlier cancel or success has left the button disabled, so it is enabled anew here.
        btnLanguageDownoadCancel.Interactable = true;
        panelLanguageDownloadTweener.Open(out MenuGlobals.isLanguageDownloadActive, DimLevel.OverAll);
    }

    /// <summary>The panel opens only through the click gate, so a fetch may run without it and the dimmer be another's.</summary>
    public void CloseLanguageDownloadPanel()
    {
        if (MenuGlobals.isLanguageDownloadActive)
        {
            panelLanguageDownloadTweener.Close(out MenuGlobals.isLanguageDownloadActive, DimLevel.OverAll);
        }
    }

    /// <summary>
    /// Stops nothing by itself: the download loop sees the flag on its next pass and ends the
    /// routine. Disabling the button shows that the request was taken and prevents a second one.
    /// </summary>
    public void OnCancelLanguageDownloadButtonClicked()
    {
        downloadLanguageToBeCanceled = true;
        lblLanguageDownloadProgress.Text = LanguageHelper.GetTextFromKey("Cancel") + "...";
        btnLanguageDownoadCancel.Interactable = false;
        Log.Info("User requested cancel.");
    }

    /// <summary>Fetches the language's font unless the device has it, and only then switches to the language.</summary>
    public IEnumerator<Wait> OnCJKLanguageSelected(string langCode)
    {
        OpenLanguageDownloadPanel();
        ShowDownloadState("MessagePleaseWait");
        (lblLanguageDownloadSize.Text, sldLanguageDownload.Value, downloadLanguageToBeCanceled) = ("", 0, false);
        string key = Utility.GetFontCode(langCode);
        // Taken before the size query, so the download time sent to analytics includes that query.
        var start = Clock.Now;

        var size = Phone.Fonts.GetDownloadSize(key);
        yield return Wait.For(size);
        // A failed query is kept as a value, for the common report further down. The next line
        // must test it before it reads Result, which would throw for a failed task.
        var failure = size.Exception;
        // Means "must be downloaded" up to the loop, and "was downloaded now" after it. A size of
        // zero means that the device has the font.
        bool isDownloaded = failure is null && size.Result > 0;
        if (isDownloaded)
        {
            // The using declaration disposes of the download on the way out of this block, the
            // early exit after a cancel included.
            using var download = Phone.Fonts.Download(key);
            while (!download.Work.IsCompleted)
            {
                if (downloadLanguageToBeCanceled)
                {
                    ShowDownloadState("Cancel");
                    CloseLanguageDownloadPanel();
                    Log.Info("Font download cancelled by user.");
                    yield break;
                }

                ShowProgress(download);
                // Wakes at the end of the work or after the interval, whichever is first, so the
                // flag is polled even when no bytes arrive. WhenAny does not throw when the work
                // fails; the failure is read after the loop.
                yield return Wait.For(Task.WhenAny(download.Work, Task.Delay(ProgressInterval)));
            }

            failure = download.Work.Exception;
            isDownloaded = failure is null;
            // The loop can end before it has shown the last bytes, so the final figures are drawn
            // once more.
            if (isDownloaded) ShowProgress(download);
        }
        else if (failure is null)
        {
            (lblLanguageDownloadProgress.Text, sldLanguageDownload.Value) = ("100%", 1);
            Log.Info("Font already exists!!");
        }

        // A task wraps its error in an AggregateException; GetBaseException digs out the message
        // that tells something.
        if (failure?.GetBaseException().Message is { } reason)
        {
            Log.Error("Initialization exception: " + reason);
            yield return Wait.For(StartRoutine(ReportFontFailure(langCode, reason)));
        }

        // A null start tells ApplyFont that nothing was fetched, so that no download time is sent.
        yield return Wait.For(StartRoutine(ApplyFont(langCode, isDownloaded ? start : null)));
    }

    private IEnumerator<Wait> ApplyFont(string langCode, DateTime? downloadStart)
    {
        var load = Phone.Fonts.Load(Utility.GetFontCode(langCode));
        yield return Wait.For(load);
        // One branch takes both a load that did not succeed and one that succeeded with null.
        if (load is not { IsCompletedSuccessfully: true, Result: { } font })
        {
            Log.Info("Font load failed!: Font null!");
            yield return Wait.For(StartRoutine(ReportFontFailure(langCode, "Font is null")));
            yield break;
        }

        // Must come before SwitchLanguage, or the new texts could be drawn without glyphs for
        // their characters.
        Fonts.AddFallback(font);
        Log.Info($"[{langCode}] font applied successfully..");
        ShowDownloadState("CloudLoadSuccess");
        // The download loop is over and nothing polls the flag from here on, so a cancel would
        // have no effect.
        btnLanguageDownoadCancel.Interactable = false;
        if (downloadStart is { } start)
        {
            int milliseconds = (int)(Clock.Now - start).TotalMilliseconds;
            Log.Info($"Download Time: {milliseconds}");
            Analytics.Send("qh_cjk_font_downloaded", ("cjkLangCode", langCode), ("cjkDownloadTime", milliseconds));
        }

        yield return Wait.Seconds(OutcomeSeconds);
        CloseLanguageDownloadPanel();
        SwitchLanguage();
        // This close is not a click, so it goes round the click gate.
        ForceLanguagePanelToClose();
    }

    private IEnumerator<Wait> ReportFontFailure(string langCode, string reason)
    {
        ShowDownloadState("CloudLoadFail");
        yield return Wait.Seconds(OutcomeSeconds);
        CloseLanguageDownloadPanel();
        Analytics.Send("qh_cjk_font_fail", ("langCode", langCode), ("reason", reason));
    }

    private void ShowDownloadState(string key) => lblLanguageDownloadProgress.Text = LanguageHelper.GetTextFromKey(key);

    private void ShowProgress(IFontDownload download)
    {
        (long done, long total) = (download.DownloadedBytes, download.TotalBytes);
        // An unknown total would mean a division by zero, so it shows as 0%. 512 of 2048 bytes
        // give 0.25, shown as "25%".
        float fraction = total < 1 ? 0 : (float)done / total;
        sldLanguageDownload.Value = fraction;
        (lblLanguageDownloadProgress.Text, lblLanguageDownloadSize.Text) = ($"{fraction * 100:F0}%", FormatSize(done, total));
        Log.Info($"Download Percentage: {lblLanguageDownloadProgress.Text}  -  {lblLanguageDownloadSize.Text}");
    }
}

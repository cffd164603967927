/*
 * Follows the download of a font that a change of language to Korean needs, from the progress
 * display to the switch, a failure or a cancellation. The constructor puts a controllable delivery
 * in place and clicks through to the download. Each test then moves that delivery on and checks
 * the settings panel, the language and the events in the analytics file.
 */
using System.Text.Json;
using Pallowen.Engine.Text;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Startup;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell;
using Pallowen.Game.Menus.Shell.Settings;
using Pallowen.Game.Services;

namespace Pallowen.Tests.Settings;

public sealed class FontDownloadTests : IDisposable
{
    private readonly SettingsVisit visit = new();
    private readonly SlowDelivery delivery = new();

    public FontDownloadTests()
    {
        // Must be replaced before the language is applied, since that click starts the download.
        Phone.Fonts = delivery;
        // Events sent before analytics opens are dropped, and FontEvents would miss them.
        visit.Run.Until(() => Analytics.IsOpen);
        visit.Run.Click("OnSettingsLanguageClicked", "OnLanguageKoreanClicked", "OnLanguageApplyClicked");
    }

    private static MenuSettingsManager Panel => MenuSettingsManager.Instance;

    public void Dispose() => visit.Dispose();

    [Fact]
    public void Progress_is_shown_until_the_player_cancels()
    {
        // A total of 0 means that the size is unknown: it is shown as "?" and the share stays at
        // 0%. A KB is 1024 bytes, so 1536 gives 1.5.
        Assert.Equal(("0%", "1.5 KB / ?"), Advance(1536, 0));
        Assert.Equal(("25%", "0.5 KB / 2.0 KB"), Advance(512, 2048));
        Assert.Equal(0.25f, Panel.sldLanguageDownload.Value);

        visit.Run.Click("OnCancelLanguageDownloadButtonClicked");
        visit.Run.Frames(1);
        Assert.True(delivery.IsReleased);
        Assert.False(MenuGlobals.isLanguageDownloadActive);

        // Time enough for a cancelled download to switch the language after all or to report an
        // event, neither of which may happen.
        visit.Run.Seconds(3);
        Assert.Equal(("English", true), (JxLocalization.language, MenuGlobals.isLanguageActive));
        Assert.Empty(FontEvents());
    }

    /// <summary>
    /// The download and the font are separate conditions. After a failed download the font is still
    /// asked for, so the last case shows a failure and yet ends in Korean, while the third reports
    /// two failures.
    /// </summary>
    [Theory]
    [InlineData(false, true, "Loading complete.", "Korean", new[] { "downloaded" })]
    [InlineData(false, false, "Loading failed.", "English", new[] { "fail: Font is null" })]
    [InlineData(true, false, "Loading failed.", "English", new[] { "fail: No route", "fail: Font is null" })]
    [InlineData(true, true, "Loading failed.", "Korean", new[] { "fail: No route" })]
    public void The_language_changes_only_with_its_font(bool fails, bool hasFont, string shown, string language, string[] events)
    {
        delivery.Font = hasFont ? Typeface.Bold : null;
        if (fails) delivery.Outcome.SetException(new IOException("No route"));
        else delivery.Outcome.SetResult();

        // The result is already on show, but the language has not changed yet. That comes within
        // the next two seconds.
        visit.Run.Seconds(0.9f);
        Assert.Equal((shown, "English"), (Panel.lblLanguageDownloadProgress.Text, JxLocalization.language));

        visit.Run.Seconds(2);
        Assert.Equal((language, language == "English"), (JxLocalization.language, MenuGlobals.isLanguageActive));
        Assert.False(MenuGlobals.isModalBackgroundLevel3Active);
        Assert.Equal(events, FontEvents());
    }

    /// <summary>
    /// Sets the two counts and lets two frames pass, so that the labels have caught up when they
    /// are read.
    /// </summary>
    private (string Progress, string Size) Advance(long downloaded, long total)
    {
        (delivery.DownloadedBytes, delivery.TotalBytes) = (downloaded, total);
        visit.Run.Frames(2);
        return (Panel.lblLanguageDownloadProgress.Text, Panel.lblLanguageDownloadSize.Text);
    }

    /// <summary>
    /// Gives the names of the font events without their prefix, in file order, with the reason
    /// appended where there is one, as in "fail: No route".
    /// </summary>
    private IEnumerable<string> FontEvents() =>
        from line in File.ReadLines(Path.Combine(visit.Run.Folder, "analytics.jsonl"))
        let entry = JsonElement.Parse(line)
        let name = entry.GetProperty("name").GetString()!
        where name.StartsWith("qh_cjk_font_")
        select name["qh_cjk_font_".Length..]
            + (entry.GetProperty("parameters").TryGetProperty("reason", out var reason) ? $": {reason}" : "");

    /// <summary>A service whose one download goes as the test says.</summary>
    private sealed class SlowDelivery : IFontDelivery, IFontDownload
    {
        /// <summary>
        /// Work stays unfinished until a test completes this, which keeps the download under way
        /// for as long as needed.
        /// </summary>
        public TaskCompletionSource Outcome { get; } = new();
        public Typeface? Font { get; set; }
        public bool IsReleased { get; private set; }
        public long DownloadedBytes { get; set; }
        public long TotalBytes { get; set; }
        public Task Work => Outcome.Task;

        public Task<long> GetDownloadSize(string key) => Task.FromResult(2048L);

        /// <summary>
        /// One object is both service and download, so disposing the download is what sets
        /// IsReleased.
        /// </summary>
        public IFontDownload Download(string key) => this;

        public Task<Typeface?> Load(string key) => Task.FromResult(Font);

        public void Dispose() => IsReleased = true;
    }
}

/*
 * Builds the popup that lists the languages and the popup that follows a font download, and wires
 * both to MenuSettingsManager. BuildList gives each language a button with its own handler and
 * stores its label, so that the manager can recolour the names with the two colours set in Build.
 * Clicking a language and applying it are separate steps, with the Apply button in the footer. The
 * download popup goes on the next layer of popups, so it can open while the list is still there.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using Pallowen.Game.Menus.Shell.Settings;

namespace Pallowen.Content.Menus.Settings;

/// <summary>The list of languages, each in its own name, and the panel that shows a font's download.</summary>
internal static class LanguagePanel
{
    /// <summary>
    /// Twenty cells for nineteen languages. A sixth row or a fifth column would also need a larger
    /// popup: four buttons of 216 with gaps of 12 already take 900 of its 948.
    /// </summary>
    private const int Columns = 4, Rows = 5;

    private static readonly Vector2 ButtonSize = new(216, 60);

    public static void Build(MenuContext context, MenuSettingsManager settings)
    {
        var popup = Kit.Popup(context.Popups2, "Language", new(948, 536), settings.OnLanguagePanelCloseButtonClicked);
        settings.panelLanguageTweener = popup.Tweener;
        (settings.activeLanguageColor, settings.selectedLanguageColor) = (Theme.Cash, Color.Lerp(Theme.Accent, Theme.Gold, 0.4f));
        // The list gets a node of its own, so that its children are just the language buttons
        // until the selection frame is added. BuildList relies on that when it looks up buttons by
        // position.
        BuildList(Kit.Node(popup.Body, "Languages").At(0, Theme.Gap), settings);
        settings.btnLanguageApply = Kit.GoButton(popup.Footer, "Apply", settings.OnLanguageApplyClicked, 288, Icons.Check);
        BuildDownload(context.Popups3, settings);
    }

    private static void BuildList(SceneObject list, MenuSettingsManager settings)
    {
        int count = 0;
        Label Entry(string name, Action onClick)
        {
            var button = Kit.BlockButton(list, ButtonSize, onClick, null, out var content);
            // The count before the increase is the cell, so languages fill the grid in the order
            // of the Entry calls.
            button.Object.InGrid(count++, Columns, Rows, ButtonSize + new Vector2(12));
            // The key is null and the name is given as plain text, so it stays in its own language
            // whichever one the menu uses.
            return Kit.Text(content, null, 22).Showing(name).Stretched(Theme.Gap);
        }

        settings.lblLanguageIndonesian = Entry("Bahasa Indonesia", settings.OnLanguageIndonesianClicked);
        settings.lblLanguageDanish = Entry("Dansk", settings.OnLanguageDanishClicked);
        settings.lblLanguageGerman = Entry("Deutsch", settings.OnLanguageGermanClicked);
        settings.lblLanguageEnglish = Entry("English", settings.OnLanguageEnglishClicked);
        settings.lblLanguageSpanish = Entry("Español", settings.OnLanguageSpanishClicked);
        settings.lblLanguageFrench = Entry("Français", settings.OnLanguageFrenchClicked);
        settings.lblLanguageItalian = Entry("Italiano", settings.OnLanguageItalianClicked);
        settings.lblLanguageHungarian = Entry("Magyar", settings.OnLanguageHungarianClicked);
        settings.lblLanguageDutch = Entry("Nederlands", settings.OnLanguageDutchClicked);
        settings.lblLanguagePolish = Entry("Polski", settings.OnLanguagePolishClicked);
        settings.lblLanguagePortuguese = Entry("Português", settings.OnLanguagePortugueseClicked);
        settings.lblLanguageRomanian = Entry("Română", settings.OnLanguageRomanianClicked);
        settings.lblLanguageSwedish = Entry("Svenska", settings.OnLanguageSwedishClicked);
        settings.lblLanguageTurkish = Entry("Türkçe", settings.OnLanguageTurkishClicked);
        settings.lblLanguageRussian = Entry("Русский", settings.OnLanguageRussianlicked);
        settings.lblLanguageHindi = Entry("हिन्दी", settings.OnLanguageHindiClicked);
        // Chinese, Japanese and Korean must stay the last three entries, in this order, because
        // their button objects are picked below by counting back from the end of the list. A
        // language added after them would shift all three.
        settings.lblLanguageChinese = Entry("中文", settings.OnLanguageChineseClicked);
        settings.lblLanguageJapanese = Entry("日本語", settings.OnLanguageJapaneseClicked);
        settings.lblLanguageKorean = Entry("한국어", settings.OnLanguageKoreanClicked);

        (settings.btnChineseObj, settings.btnJapaneseObj, settings.btnKoreanObj) =
            (list.Children[^3], list.Children[^2], list.Children[^1]);
        // Made only after the lookup above, since the frame is put under the same list and would
        // otherwise count as its last child. It has the size of a button, and the manager gets its
        // transform to move it onto one.
        settings.transImgLanguageSelector = Kit.Selection(list, ButtonSize.X, ButtonSize.Y).Transform;
    }

    private static void BuildDownload(SceneObject layer, MenuSettingsManager settings)
    {
        const float width = 512;
        // No close handler is passed, so the Cancel button in the footer is the way out that this
        // method wires up.
        var popup = Kit.Popup(layer, "FontDownload", new(600, 384));
        settings.panelLanguageDownloadTweener = popup.Tweener;
        Kit.Text(popup.Body, "FontDownloadHint", 20, width, lines: 2).Colored(Theme.Muted).At(Anchor.Top);
        // Heading, bar and size note start without content; the manager holds all three and
        // reports the progress through them.
        settings.lblLanguageDownloadProgress = Kit.Heading(popup.Body, null, 36, width).At(Anchor.Top, 0, -68);
        settings.sldLanguageDownload = Kit.Bar(popup.Body, width, Theme.Xp, 24).At(Anchor.Top, 0, -128);
        settings.lblLanguageDownloadSize = Kit.Note(popup.Body, null, width).At(Anchor.Top, 0, -164);
        settings.btnLanguageDownoadCancel =
            Kit.SecondaryButton(popup.Footer, "Cancel", settings.OnCancelLanguageDownloadButtonClicked);
    }
}

/*
 * Lets the player mark a language in a list and then apply it to the menu. A click on a name goes
 * through Mark, which changes selectedLanguage and redraws the list, while
 * JxLocalization.language, the one in force, stays as it is until SwitchLanguage. Apply gets there
 * at once or, for a language whose font must be delivered, by way of the download routine. Both
 * variables hold English names such as "German", and EntryOf finds the row of the Languages table
 * for such a name.
 */
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Localization;
using Pallowen.Game.Menus.Shell.Motion;

namespace Pallowen.Game.Menus.Shell.Settings;

public sealed partial class MenuSettingsManager
{
    [Wired] public MenuCanvasTweener panelLanguageTweener = null!;
    [Wired] public Label lblLanguageValue = null!;
    public Color activeLanguageColor, selectedLanguageColor;

    /// <summary>The language that is marked in the list, and not yet applied.</summary>
    public string selectedLanguage = JxLocalization.DefaultLanguage;

    [Wired] public Transform transImgLanguageSelector = null!;
    [Wired] public Button btnLanguageApply = null!;
    [Wired] public SceneObject btnJapaneseObj = null!, btnChineseObj = null!, btnKoreanObj = null!;

    [Wired] public Label lblLanguageEnglish = null!, lblLanguageFrench = null!, lblLanguageGerman = null!;
    [Wired] public Label lblLanguageRussian = null!, lblLanguageKorean = null!, lblLanguageJapanese = null!;
    [Wired] public Label lblLanguagePortuguese = null!, lblLanguageSpanish = null!, lblLanguageTurkish = null!;
    [Wired] public Label lblLanguageIndonesian = null!, lblLanguageItalian = null!, lblLanguagePolish = null!;
    [Wired] public Label lblLanguageDutch = null!, lblLanguageRomanian = null!, lblLanguageChinese = null!;
    [Wired] public Label lblLanguageDanish = null!, lblLanguageHindi = null!, lblLanguageHungarian = null!;
    [Wired] public Label lblLanguageSwedish = null!;

    /// <summary>
    /// Built anew at each read, so it holds the labels as they are wired at that moment. The names
    /// are the keys of the table and must equal, letter for letter, those passed to Mark and kept
    /// in JxLocalization.language. The first row doubles as the fallback of EntryOf.
    /// </summary>
    private (string Name, string Code, Label Label)[] Languages =>
    [
        ("English", "EN", lblLanguageEnglish), ("French", "FR", lblLanguageFrench),
        ("German", "DE", lblLanguageGerman), ("Russian", "RU", lblLanguageRussian),
        ("Korean", "KO", lblLanguageKorean), ("Japanese", "JA", lblLanguageJapanese),
        ("Portuguese", "PT", lblLanguagePortuguese), ("Spanish", "ES", lblLanguageSpanish),
        ("Turkish", "TR", lblLanguageTurkish), ("Indonesian", "ID", lblLanguageIndonesian),
        ("Italian", "IT", lblLanguageItalian), ("Polish", "PL", lblLanguagePolish),
        ("Dutch", "NL", lblLanguageDutch), ("Romanian", "RO", lblLanguageRomanian),
        ("Chinese", "ZH", lblLanguageChinese), ("Danish", "DA", lblLanguageDanish),
        ("Hindi", "HI", lblLanguageHindi), ("Hungarian", "HU", lblLanguageHungarian),
        ("Swedish", "SV", lblLanguageSwedish),
    ];

    /// <summary>
    /// The name in each of these handlers must match a row of Languages exactly. With a misspelt
    /// one no label would take the marked colour, and the selector would go to the English button.
    /// </summary>
    public void OnLanguageEnglishClicked() => Mark("English");
    public void OnLanguageFrenchClicked() => Mark("French");
    public void OnLanguageGermanClicked() => Mark("German");
    public void OnLanguageRussianlicked() => Mark("Russian");
    public void OnLanguageKoreanClicked() => Mark("Korean");
    public void OnLanguageJapaneseClicked() => Mark("Japanese");
    public void OnLanguagePortugueseClicked() => Mark("Portuguese");
    public void OnLanguageSpanishClicked() => Mark("Spanish");
    public void OnLanguageTurkishClicked() => Mark("Turkish");
    public void OnLanguageIndonesianClicked() => Mark("Indonesian");
    public void OnLanguageItalianClicked() => Mark("Italian");
    public void OnLanguagePolishClicked() => Mark("Polish");
    public void OnLanguageDutchClicked() => Mark("Dutch");
    public void OnLanguageRomanianClicked() => Mark("Romanian");
    public void OnLanguageChineseClicked() => Mark("Chinese");
    public void OnLanguageDanishClicked() => Mark("Danish");
    public void OnLanguageHindiClicked() => Mark("Hindi");
    public void OnLanguageHungarianClicked() => Mark("Hungarian");
    public void OnLanguageSwedishClicked() => Mark("Swedish");

    public void OnSettingsLanguageClicked()
    {
        if (!MenuGlobals.AcceptClick()) return;

        // Drops a mark that was left without Apply the last time, so the panel opens with the
        // active language marked and Apply disabled.
        selectedLanguage = JxLocalization.language;
        UpdateLanguageUI();
        panelLanguageTweener.Open(out MenuGlobals.isLanguageActive, DimLevel.OverPopup);
    }

    public void OnLanguagePanelCloseButtonClicked()
    {
        if (MenuGlobals.AcceptClick()) ForceLanguagePanelToClose();
    }

    /// <summary>
    /// A fetched font applies its language late, when the back key may have closed the panel already and the dimmer is
    /// another popup's. So only an open panel is closed.
    /// </summary>
    public void ForceLanguagePanelToClose()
    {
        if (MenuGlobals.isLanguageActive) panelLanguageTweener.Close(out MenuGlobals.isLanguageActive, DimLevel.OverPopup);
    }

    public void OnLanguageApplyClicked()
    {
        // With a delivered font the panel stays open while the routine runs, and the language
        // changes at its end. Otherwise the change is immediate.
        if (Utility.NeedsDeliveredFont(selectedLanguage)) StartRoutine(OnCJKLanguageSelected(selectedLanguage));
        else ApplySelectedLanguage();
    }

    public void ApplySelectedLanguage()
    {
        SwitchLanguage();
        // Closing passes the click gate, but the switch before it does not depend on that.
        OnLanguagePanelCloseButtonClicked();
    }

    /// <summary>Sets anew the texts that no label translates by itself.</summary>
    public void OnChangeLanguage()
    {
        MenuManager.Instance.OnChangeLanguage();
        lblLanguageValue.Text = GetLanguageCode();
        RefreshComboTexts();
    }

    /// <summary>
    /// Derives the whole look of the list from the two language variables, so it must run after a
    /// change to either. With English active and French marked, English has the active colour,
    /// French the marked one and the others are white; Apply is enabled and the selector stands at
    /// French.
    /// </summary>
    public void UpdateLanguageUI()
    {
        foreach (var (name, _, label) in Languages) label.Color = GetLanguageTextColor(name);

        bool isAnother = selectedLanguage != JxLocalization.language;
        btnLanguageApply.Interactable = isAnother;
        transImgLanguageSelector.Object.SetActive(isAnother);
        // The selector is hidden now, so its old position does not matter.
        if (!isAnother) return;

        // The table holds the label, while the place to mark is that of the button around it.
        // Copying a local position works as long as the selector and the buttons have the same
        // parent space.
        var button = GetLanguageTextUI(selectedLanguage).Object.GetInParents<Button>()!;
        transImgLanguageSelector.LocalPosition = button.Transform.LocalPosition;
    }

    public string GetLanguageCode() => EntryOf(JxLocalization.language).Code;

    public Label GetLanguageTextUI(string language) => EntryOf(language).Label;

    /// <summary>
    /// The active language is tested first, so it keeps its own colour when it is marked as well.
    /// </summary>
    public Color GetLanguageTextColor(string language) =>
        language == JxLocalization.language ? activeLanguageColor
        : language == selectedLanguage ? selectedLanguageColor
        : Color.White;

    /// <summary>
    /// An unknown name falls back to the first row, English, so callers get a usable label and the
    /// code "EN" instead of null.
    /// </summary>
    private (string Name, string Code, Label Label) EntryOf(string language) =>
        Languages.FirstOrDefault(entry => entry.Name == language, Languages[0]);

    private void Mark(string language)
    {
        Audio.PlayButtonClick();
        // Marking the active language again undoes the choice: the two names are equal, and Apply
        // goes off.
        selectedLanguage = language;
        UpdateLanguageUI();
    }

    /// <summary>
    /// The language is set first, because the steps after it read it: the list compares it with the
    /// mark, and the texts are looked up anew. Afterwards both names are equal, which disables
    /// Apply and hides the selector. Saving comes last, so that it stores the new state.
    /// </summary>
    private void SwitchLanguage()
    {
        JxLocalization.language = selectedLanguage;
        UpdateLanguageUI();
        OnChangeLanguage();
        SaveManager.SaveLanguage();
        SaveManager.SaveAllGameData();
    }
}

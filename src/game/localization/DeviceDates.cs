using System.Globalization;
using Pallowen.Game.Core;

namespace Pallowen.Game.Localization;

/// <summary>
/// Dates and times as the device writes them or, where it names no locale that this table knows, as the chosen language
/// writes them. Only digits and signs are used, so that no month or day name needs a translation.
/// </summary>
public static class DeviceDates
{
    private const string Fallback = "yyyy-MM-dd HH:mm";

    // As most of those who speak a language write the date and the time of day, by the language's code.
    private static readonly Dictionary<string, string> ByLanguage = new()
    {
        ["bg"] = "d.MM.yyyy H:mm",
        ["ca"] = "d/M/yyyy H:mm",
        ["cs"] = "dd.MM.yyyy H:mm",
        ["da"] = "dd.MM.yyyy HH.mm",
        ["de"] = "dd.MM.yyyy HH:mm",
        ["el"] = "d/M/yyyy HH:mm",
        ["en"] = "M/d/yyyy h:mm tt",
        ["es"] = "dd/MM/yyyy H:mm",
        ["et"] = "d.MM.yyyy HH:mm",
        ["eu"] = "yyyy/M/d HH:mm",
        ["fi"] = "d.M.yyyy H.mm",
        ["fr"] = "dd/MM/yyyy HH:mm",
        ["gl"] = "dd/MM/yyyy HH:mm",
        ["he"] = "d.M.yyyy H:mm",
        ["hi"] = "dd-MM-yyyy HH:mm",
        ["hr"] = "dd.MM.yyyy. HH:mm",
        ["hu"] = "yyyy. MM. dd. HH:mm",
        ["id"] = "dd/MM/yyyy HH.mm",
        ["is"] = "d.M.yyyy HH:mm",
        ["it"] = "dd/MM/yyyy HH:mm",
        ["ja"] = "yyyy/MM/dd H:mm",
        ["ko"] = "yyyy. M. d. HH:mm",
        ["lt"] = "yyyy-MM-dd HH:mm",
        ["lv"] = "dd.MM.yyyy HH:mm",
        ["ms"] = "d/MM/yyyy h:mm tt",
        ["nb"] = "dd.MM.yyyy HH:mm",
        ["nl"] = "dd-MM-yyyy HH:mm",
        ["nn"] = "dd.MM.yyyy HH:mm",
        ["no"] = "dd.MM.yyyy HH:mm",
        ["pl"] = "dd.MM.yyyy HH:mm",
        ["pt"] = "dd/MM/yyyy HH:mm",
        ["ro"] = "dd.MM.yyyy HH:mm",
        ["ru"] = "dd.MM.yyyy HH:mm",
        ["sk"] = "d. M. yyyy H:mm",
        ["sl"] = "d. MM. yyyy HH:mm",
        ["sr"] = "d.M.yyyy. HH:mm",
        ["sv"] = "yyyy-MM-dd HH:mm",
        ["tr"] = "dd.MM.yyyy HH:mm",
        ["uk"] = "dd.MM.yyyy HH:mm",
        ["vi"] = "dd/MM/yyyy HH:mm",
        ["zh"] = "yyyy/M/d HH:mm",
    };

    // Where a country writes them otherwise than most who share its language.
    private static readonly Dictionary<string, string> ByCountry = new()
    {
        ["en-AU"] = "d/MM/yyyy h:mm tt",
        ["en-CA"] = "yyyy-MM-dd h:mm tt",
        ["en-DK"] = "yyyy-MM-dd HH:mm",
        ["en-GB"] = "dd/MM/yyyy HH:mm",
        ["en-HK"] = "d/M/yyyy h:mm tt",
        ["en-IE"] = "dd/MM/yyyy HH:mm",
        ["en-IN"] = "dd/MM/yyyy h:mm tt",
        ["en-MY"] = "d/M/yyyy h:mm tt",
        ["en-NZ"] = "d/MM/yyyy h:mm tt",
        ["en-PH"] = "M/d/yyyy h:mm tt",
        ["en-SG"] = "d/M/yyyy h:mm tt",
        ["en-ZA"] = "yyyy/MM/dd HH:mm",
        ["es-US"] = "M/d/yyyy h:mm tt",
        ["fr-CA"] = "yyyy-MM-dd HH:mm",
        ["fr-CH"] = "dd.MM.yyyy HH:mm",
        ["it-CH"] = "dd.MM.yyyy HH:mm",
        ["nl-BE"] = "d/MM/yyyy HH:mm",
        ["zh-HK"] = "d/M/yyyy HH:mm",
    };

    // The game's languages, by the code of each.
    private static readonly Dictionary<string, string> CodeOf = new()
    {
        ["Chinese"] = "zh",
        ["Danish"] = "da",
        ["Dutch"] = "nl",
        ["English"] = "en",
        ["French"] = "fr",
        ["German"] = "de",
        ["Hindi"] = "hi",
        ["Hungarian"] = "hu",
        ["Indonesian"] = "id",
        ["Italian"] = "it",
        ["Japanese"] = "ja",
        ["Korean"] = "ko",
        ["Polish"] = "pl",
        ["Portuguese"] = "pt",
        ["Romanian"] = "ro",
        ["Russian"] = "ru",
        ["Spanish"] = "es",
        ["Swedish"] = "sv",
        ["Turkish"] = "tr",
    };

    /// <summary>The date and the time of day, to the minute.</summary>
    public static string Write(DateTime time)
    {
        string pattern = PatternOf(Phone.DateLocale)
            ?? PatternOf(CodeOf.GetValueOrDefault(JxLocalization.language)) ?? Fallback;
        return time.ToString(pattern, CultureInfo.InvariantCulture);
    }

    /// <param name="locale">Such as "de", "de-CH" or "de_CH.UTF-8@euro"; "C" and "POSIX" name none.</param>
    public static string? PatternOf(string? locale)
    {
        string[] parts = (locale ?? "").Split('.', '@')[0].Split('-', '_');
        string language = parts[0].ToLowerInvariant();
        string country = parts.Length > 1 ? parts[^1].ToUpperInvariant() : "";
        return ByCountry.GetValueOrDefault($"{language}-{country}") ?? ByLanguage.GetValueOrDefault(language);
    }
}

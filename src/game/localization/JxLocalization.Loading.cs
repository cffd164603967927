using Pallowen.Game.Core;

namespace Pallowen.Game.Localization;

public static partial class JxLocalization
{
    /// <summary>Reads the table, once a run; without one, the key = value asset that is named after the language.</summary>
    public static bool LoadDictionary(string? value, bool merge)
    {
        byte[]? table = localizationHasBeenSet ? null : ReadAsset(TableName);
        localizationHasBeenSet = true;
        if (LoadCSV(table, merge)) return true;

        string? name = string.IsNullOrEmpty(value) ? mLanguage : value;
        if (string.IsNullOrEmpty(name) || ReadAsset(name) is not { } bytes) return false;

        Set(name, bytes);
        return true;
    }

    /// <summary>Merges the table's asset over the loaded rows.</summary>
    public static bool Reload()
    {
        localizationHasBeenSet = false;
        if (!LoadDictionary(mLanguage, merge: true)) return false;

        Announce();
        return true;
    }

    public static bool LoadCSV(TextAsset asset, bool merge) => LoadCSV(asset.Bytes, merge);

    public static bool LoadCSV(byte[]? bytes, bool merge)
    {
        var reader = new ByteReader(bytes);
        if (reader.ReadCSV() is not { size: >= 2 } header) return false;

        string[] headerLanguages = [.. header.Skip(1)];
        if (string.IsNullOrEmpty(mLanguage)) localizationHasBeenSet = false;

        bool isMerge = localizationHasBeenSet && (merge || mMerging) && mLanguages is { Length: > 0 };
        if (isMerge)
        {
            foreach (string name in headerLanguages.Where(name => !HasLanguage(name))) AddColumn(name);
        }
        else
        {
            StartTable(headerLanguages);
        }

        var languageIndices = mLanguages!.Distinct().ToDictionary(name => name, ColumnOf);
        while (reader.ReadCSV() is { size: > 0 } record) AddCSV(record, isMerge ? headerLanguages : null, languageIndices);

        LetSubscribersMerge();
        if (merge) Announce();
        return true;
    }

    /// <summary>Installs a key = value asset as the language that it is named after.</summary>
    public static void Load(TextAsset asset) => Set(asset.Name, asset.Bytes);

    public static void Set(string languageName, byte[] bytes) => Set(languageName, new ByteReader(bytes).ReadDictionary());

    public static void Set(string languageName, Dictionary<string, string> dictionary)
    {
        mOldDictionary = dictionary;
        localizationHasBeenSet = true;
        mLanguageIndex = Unresolved;
        mLanguages = [languageName];
        Adopt(languageName);
    }

    public static void Set(string key, string value) => mOldDictionary[key] = value;

    /// <summary>Sets one cell, adding the language's column and the key's row as needed.</summary>
    public static void Set(string language, string key, string text)
    {
        mLanguages = knownLanguages ?? [language];
        if (!HasLanguage(language)) AddColumn(language);
        if (!mDictionary.TryGetValue(key, out var row))
        {
            mDictionary[key] = row = new string?[mLanguages.Length];
            row[0] = text;
        }

        row[ColumnOf(language)] = text;
    }

    /// <summary>Overrides a key's text in every language; an empty text removes the override.</summary>
    public static void ReplaceKey(string key, string? val)
    {
        if (string.IsNullOrEmpty(val)) mReplacement.Remove(key);
        else mReplacement[key] = val;
    }

    public static void ClearReplacements() => mReplacement.Clear();

    private static byte[]? ReadAsset(string name) =>
        loadFunction is { } load ? load(name) : Resources.Find<TextAsset>(name)?.Bytes;

    private static void StartTable(string[] languages)
    {
        mDictionary.Clear();
        mLanguages = languages;
        if (!localizationHasBeenSet)
        {
            mLanguage = Phone.Store.GetString(Preference, languages[0]);
            localizationHasBeenSet = true;
        }

        if (ColumnOf(mLanguage) is var column and not Unresolved) mLanguageIndex = column;
    }

    // A new column starts as a copy of the first, so that no text goes missing.
    private static void AddColumn(string languageName)
    {
        mLanguages = [.. mLanguages!, languageName];
        mDictionary = mDictionary.ToDictionary(entry => entry.Key, entry => (string?[])[.. entry.Value, entry.Value[0]]);
    }

    /// <summary>Takes one record into the rows. <paramref name="newLanguages"/> is a merging load's header, else null.</summary>
    private static void AddCSV(BetterList<string> newValues, string[]? newLanguages, Dictionary<string, int> languageIndices)
    {
        if (newValues.size < 2 || newValues[0] is not { Length: > 0 } key) return;

        if (newLanguages is null && mDictionary.ContainsKey(key)) Log.Info($"Localization key '{key}' is already present");
        mDictionary[key] = ExtractStrings(newValues, newLanguages, languageIndices);
    }

    private static string?[] ExtractStrings(
        BetterList<string> added, string[]? newLanguages, Dictionary<string, int> languageIndices)
    {
        var row = (newLanguages is null ? null : mDictionary.GetValueOrDefault(added[0])) ?? new string?[mLanguages!.Length];
        int count = Math.Min(added.size - 1, (newLanguages ?? mLanguages!).Length);
        for (int i = 0; i < count; i++) row[newLanguages is null ? i : languageIndices[newLanguages[i]]] = added[i + 1];
        return row;
    }

    // A subscriber may load further tables. Those merge, and must not call the subscribers again.
    private static void LetSubscribersMerge()
    {
        if (mMerging || onLocalize is not { } subscribers) return;

        (mMerging, onLocalize) = (true, null);
        subscribers();
        (mMerging, onLocalize) = (false, subscribers);
    }
}

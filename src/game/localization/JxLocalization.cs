using Pallowen.Engine.Text;
using Pallowen.Game.Core;

namespace Pallowen.Game.Localization;

/// <summary>Every text of the game in every language, and the language that the player chose.</summary>
public static partial class JxLocalization
{
    public const string DefaultLanguage = "English";
    public const string TableName = "Localization";
    public const string MissingKeyNote = "Localization key not found: ";

    /// <summary>The tag of the object trees that hear of a change of language.</summary>
    public const string CanvasRootTag = "CanvasRoot";

    private const string Preference = "Language";
    private const int Unresolved = -1;

    /// <summary>Takes the place of the engine's resources when set.</summary>
    public static LoadFunction? loadFunction;

    /// <summary>Told of a change of language before the labels are.</summary>
    public static OnLocalizeNotification? onLocalize;

    /// <summary>A load of the table has been tried.</summary>
    public static bool localizationHasBeenSet;

    private static string[]? mLanguages;

    // One language in the key = value form, for when there is no table.
    private static Dictionary<string, string> mOldDictionary = [];
    private static Dictionary<string, string?[]> mDictionary = [];
    private static readonly Dictionary<string, string> mReplacement = [];
    private static int mLanguageIndex = Unresolved;
    private static string? mLanguage;
    private static bool mMerging;

    public delegate byte[]? LoadFunction(string name);

    public delegate void OnLocalizeNotification();

    public static string language
    {
        get
        {
            if (string.IsNullOrEmpty(mLanguage)) LoadAndSelect(mLanguage = PreferredLanguage);
            return mLanguage;
        }
        set
        {
            if (mLanguage != value) LoadAndSelect(mLanguage = value);
        }
    }

    public static string[]? knownLanguages
    {
        get
        {
            EnsureLoaded();
            return mLanguages;
        }
    }

    /// <summary>By key, one text for each of the <see cref="knownLanguages"/>.</summary>
    public static Dictionary<string, string?[]>? dictionary
    {
        get
        {
            EnsureLoaded();
            return mDictionary;
        }
        set => (mDictionary, localizationHasBeenSet) = (value ?? [], value is not null);
    }

    private static string PreferredLanguage => Phone.Store.GetString(Preference, DefaultLanguage);

    /// <summary>
    /// The key's text: in the first column's language when it is not translated, the key itself when it is unknown.
    /// </summary>
    public static string? Get(string? key)
    {
        if (string.IsNullOrEmpty(key)) return null;

        if (knownLanguages is null)
        {
            Log.Error("No localization data present");
            return null;
        }

        string wanted = language;
        if (!ResolveColumn()) Log.Info("Language not found: " + wanted);
        if (Find(key) is { } text) return text;

        Log.Info(MissingKeyNote + key);
        return key;
    }

    public static bool Has(string? key)
    {
        if (string.IsNullOrEmpty(key) || knownLanguages is null) return false;

        ResolveColumn();
        return Find(key) is not null;
    }

    public static bool Exists(string key)
    {
        if (!localizationHasBeenSet) language = PreferredLanguage;
        return new[] { key + " Mobile", key }.Any(name => mDictionary.ContainsKey(name) || mOldDictionary.ContainsKey(name));
    }

    public static bool HasLanguage(string languageName) => ColumnOf(languageName) != Unresolved;

    /// <summary>Fills "{0}", "{1}" and so on in the key's text. The key is the result when that fails.</summary>
    public static string Format(string key, params object?[] arguments)
    {
        try
        {
            return string.Format(Get(key)!, arguments);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentNullException)
        {
            Log.Error($"string.Format({arguments.Length}): {key}");
            return key;
        }
    }

    public static bool SelectLanguage(string language)
    {
        mLanguageIndex = mDictionary.Count == 0 ? Unresolved : ColumnOf(language);
        if (mLanguageIndex == Unresolved) return false;

        mOldDictionary.Clear();
        Adopt(language);
        return true;
    }

    /// <summary>A language that is no column leaves the rows alone: the next lookup falls back to the first column.</summary>
    public static bool LoadAndSelect(string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            if (mDictionary.Count == 0 && !LoadDictionary(value, merge: false)) return false;
            if (SelectLanguage(value)) return true;
        }

        if (mOldDictionary.Count > 0) return true;

        if (string.IsNullOrEmpty(value)) Phone.Store.DeleteKey(Preference);
        return false;
    }

    private static void EnsureLoaded()
    {
        if (!localizationHasBeenSet) LoadDictionary(PreferredLanguage, merge: false);
    }

    private static int ColumnOf(string? languageName) =>
        mLanguages is null ? Unresolved : Array.IndexOf(mLanguages, languageName);

    /// <summary>False when the language is no column, and the first column has taken its place.</summary>
    private static bool ResolveColumn()
    {
        string wanted = language;
        if (mLanguageIndex == Unresolved) mLanguageIndex = ColumnOf(wanted);
        if (mLanguageIndex != Unresolved) return true;

        (mLanguageIndex, mLanguage) = (0, mLanguages![0]);
        return false;
    }

    private static string? Find(string key)
    {
        if (mReplacement.TryGetValue(key, out string? replacement)) return replacement;
        if (!mDictionary.TryGetValue(key, out var row)) return mOldDictionary.GetValueOrDefault(key);

        return mLanguageIndex < row.Length && !string.IsNullOrEmpty(row[mLanguageIndex]) ? row[mLanguageIndex] : row[0];
    }

    private static void Adopt(string languageName)
    {
        mLanguage = languageName;
        Phone.Store.SetString(Preference, languageName);
        Announce();
    }

    private static void Announce()
    {
        Fonts.HasDottedCapitalI = mLanguage == "Turkish";
        onLocalize?.Invoke();
        foreach (var root in World.FindAllByTag(CanvasRootTag).ToArray()) root.Broadcast("OnLocalize");
    }
}

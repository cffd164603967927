/*
 * Turns typed values into culture-independent text and keeps each under two enciphered names, one
 * per key. Every load goes through Read, which yields null unless both copies exist, decode and
 * match, and the typed loaders turn that null, or text they cannot parse, into the caller's
 * fallback. Saves change only the store's memory until WriteToDisc flushes it.
 */
using System.Globalization;
using static Pallowen.Game.Core.Saving.StringEncryptor;

namespace Pallowen.Game.Core.Saving;

/// <summary>
/// Typed values in the settings store. Each is enciphered and written twice, and counts only while both copies agree.
/// </summary>
public static class SaveHelper
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The latest flush did not reach the disk.</summary>
    public static bool HasFlushFailed { get; private set; }

    /// <summary>
    /// False for the bare key of a vector or colour, since those are stored only under suffixed
    /// keys.
    /// </summary>
    public static bool HasKey(string key) => Read(key) is not null;

    public static void SaveString(string key, string value)
    {
        Phone.Store.SetString(EncryptStr(key), EncryptStr(value));
        Phone.Store.SetString(EncryptStrControl(key), EncryptStrControl(value));
    }

    public static void SaveInt(string key, int value) => SaveString(key, value.ToString(Invariant));

    public static void SaveFloat(string key, float value) => SaveString(key, value.ToString(Invariant));

    public static void SaveBool(string key, bool value) => SaveString(key, value.ToString());

    public static void SaveDateTime(string key, DateTime value) => SaveString(key, DateText.Write(value));

    public static void SaveVec3(string key, Vector3 value) => SaveThree(key, "012", value);

    public static void SaveColor(string key, Color value) => SaveThree(key, "rgb", value.Rgb);

    public static string LoadString(string key, string fallback) => Read(key) ?? fallback;

    public static int LoadInt(string key, int fallback) => int.TryParse(Read(key), Invariant, out int value) ? value : fallback;

    /// <summary>
    /// NaN and infinity parse successfully, so they are turned away separately and give the
    /// fallback.
    /// </summary>
    public static float LoadFloat(string key, float fallback) =>
        float.TryParse(Read(key), NumberStyles.Float, Invariant, out float value) && float.IsFinite(value) ? value : fallback;

    public static bool LoadBool(string key, bool fallback) => bool.TryParse(Read(key), out bool value) ? value : fallback;

    public static DateTime LoadDateTime(string key, DateTime fallback) => DateText.Read(Read(key)) ?? fallback;

    public static Vector3 LoadVec3(string key, Vector3 fallback) => LoadThree(key, "012", fallback);

    /// <summary>Alpha is not stored, and loads as 1.</summary>
    public static Color LoadColor(string key, Color fallback)
    {
        var rgb = LoadThree(key, "rgb", fallback.Rgb);
        return new(rgb.X, rgb.Y, rgb.Z);
    }

    public static void DeleteAllKeys() => Phone.Store.DeleteAll();

    /// <summary>
    /// Assigned on every flush, so a later success clears an earlier failure. SaveFailureNotice
    /// polls the flag.
    /// </summary>
    public static void WriteToDisc() => HasFlushFailed = !Phone.Store.Flush();

    private static string? Read(string key)
    {
        if (ReadCopy(EncryptStr(key)) is not { } primary || ReadCopy(EncryptStrControl(key)) is not { } control) return null;

        // The copies are enciphered differently, so they can be compared only after each is
        // deciphered with its own method.
        string text = DecryptStr(primary);
        return text == DecryptStrControl(control) ? text : null;
    }

    private static string? ReadCopy(string name)
    {
        string text = Phone.Store.GetString(name);
        // GetString gives an empty text for a missing name, so HasKey is what tells a missing
        // entry from a stored empty one.
        return Phone.Store.HasKey(name) && XOREncryptionDecryption.CanDecode(text) ? text : null;
    }

    /// <summary>
    /// One entry per component: the key "pos" with "012" becomes pos0, pos1 and pos2. The suffixes
    /// are part of the saved names and must match those used for loading.
    /// </summary>
    private static void SaveThree(string key, string suffixes, Vector3 value)
    {
        for (int i = 0; i < suffixes.Length; i++) SaveFloat(key + suffixes[i], value[i]);
    }

    private static Vector3 LoadThree(string key, string suffixes, Vector3 value)
    {
        // The vector arrives holding the fallback, so a component that cannot be read keeps its
        // own fallback while the others still load.
        for (int i = 0; i < suffixes.Length; i++) value[i] = LoadFloat(key + suffixes[i], value[i]);
        return value;
    }
}

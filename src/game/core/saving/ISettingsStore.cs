namespace Pallowen.Game.Core.Saving;

/// <summary>The device's store of named texts and integers. Changes stay in memory until <see cref="Flush"/>.</summary>
public interface ISettingsStore
{
    bool HasKey(string key);

    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    int GetInt(string key, int fallback = 0) => int.TryParse(GetString(key), out int value) ? value : fallback;

    void SetInt(string key, int value) => SetString(key, value.ToString());

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>
    /// What the store fell back on when it was opened, or when it was opened before and the player has not been told yet.
    /// </summary>
    StoreRecovery Recovery { get; }

    /// <summary>The player has been told what the store fell back on; from the next flush on, no launch tells it again.</summary>
    void ForgetRecovery();

    /// <summary>Writes all changes to the disk, or none. False when that failed; the next flush tries again.</summary>
    bool Flush();
}

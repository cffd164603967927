/*
 * Holds the settings once they are bound from JSON, and checks what their types cannot express.
 * SettingsFile creates the object, where a missing required entry already fails, and then asks
 * Problems for the first complaint. Problems is lazy: a check runs only when the caller asks for
 * another result, so the order of the checks decides which complaint the player sees.
 */
using System.Text.Json;
using Pallowen.Game.Core.Saving;
using Pallowen.Game.Services.Account;

namespace Pallowen.Platform;

/// <summary>The entries of the settings file, where each is documented.</summary>
public sealed class Settings
{
    private const int CipherKeyLength = 9;

    public required CipherKeys CipherKeys { get; init; }
    public required bool Online { get; init; }
    public required StorePageLinks StorePages { get; init; }
    public required SocialLinks Social { get; init; }
    public required RemoteConfigSettings RemoteConfig { get; init; }
    public required string PackageId { get; init; }
    public required string[] InstalledApps { get; init; }
    public required AdvertSettings Adverts { get; init; }
    public required GameServicesSettings GameServices { get; init; }
    public required string FontSource { get; init; }

    /// <summary>What is wrong with entries that have the right type but cannot be used.</summary>
    internal IEnumerable<string> Problems()
    {
        if (!IsCipherKey(CipherKeys.Primary) || !IsCipherKey(CipherKeys.Control) || CipherKeys.Primary == CipherKeys.Control)
        {
            yield return "cipherKeys must be two different words of nine lower-case letters";
        }

        string[] links =
        [
            StorePages.Pallowen, StorePages.Corvanel, StorePages.Glimmerost, StorePages.Quellmark, StorePages.GameServices,
            Social.VideoChannel, Social.PhotoNetwork,
        ];
        foreach (string link in links)
        {
            if (WebAddress.Parse(link) is null) yield return $"the link \"{link}\" is no http or https address";
        }

        foreach (var (name, id) in GameServices.Ids)
        {
            // The name must match a public property of WkGameServicesManager exactly, case
            // included.
            if (typeof(WkGameServicesManager).GetProperty(name) is null) yield return $"{name} is no leaderboard or achievement";
            // The null test comes first because id.Equals would throw on null, and the nullable
            // checks of the JSON binding do not reach the values of a dictionary. The count
            // includes the entry itself: 1 means the id is unique, 2 that another name shares it,
            // and then both names are reported.
            if (string.IsNullOrEmpty(id) || GameServices.Ids.Values.Count(id.Equals) > 1)
            {
                yield return $"{name} needs an id of its own";
            }
        }
    }

    private static bool IsCipherKey(string key) => key.Length == CipherKeyLength && key.All(char.IsAsciiLetterLower);

    public sealed record StorePageLinks(string Pallowen, string Corvanel, string Glimmerost, string Quellmark,
        string GameServices);

    public sealed record SocialLinks(string VideoChannel, string PhotoNetwork, string PhotoAccount);

    public sealed record RemoteConfigSettings(bool Available, string Source, Dictionary<string, JsonElement> Defaults);

    public sealed record AdvertSettings(bool Available, string RewardedUnit);

    /// <summary>
    /// Ids maps property names of WkGameServicesManager to ids; Problems checks both sides.
    /// </summary>
    public sealed record GameServicesSettings(
        bool Available, string PlayerName, string PlayerPicture, string CloudFolder, Dictionary<string, string> Ids);
}

using Pallowen.Game.Core;

namespace Pallowen.Platform;

/// <summary>The entries of the settings file, where each is documented.</summary>
public sealed class Settings
{
    public required CipherKeys CipherKeys { get; init; }
    public required StorePageLinks StorePages { get; init; }
    public required string FontSource { get; init; }

    /// <summary>What is wrong with entries that have the right type but cannot be used.</summary>
    internal IEnumerable<string> Problems()
    {
        if (!IsCipherKey(CipherKeys.Primary) || !IsCipherKey(CipherKeys.Control) || CipherKeys.Primary == CipherKeys.Control)
        {
            yield return "cipherKeys must be two different words of nine lower-case letters";
        }

        foreach (string link in new[] { StorePages.Pallowen, StorePages.Corvanel, StorePages.Glimmerost })
        {
            if (WebAddress.Parse(link) is null) yield return $"the store page \"{link}\" is no http or https address";
        }
    }

    private static bool IsCipherKey(string key) => key.Length == 9 && key.All(char.IsAsciiLetterLower);

    public sealed record StorePageLinks(string Pallowen, string Corvanel, string Glimmerost);
}

using Pallowen.Game.Core;

namespace Pallowen.Game.Services;

/// <summary>The way out to store and web pages. The addresses come from the settings file.</summary>
public static class Links
{
    public static string QuellmarkStorePage { get; set; } = "";
    public static string GameServicesStorePage { get; set; } = "";
    public static string VideoChannel { get; set; } = "";

    /// <summary>The address to which an account's name is appended to give its profile page.</summary>
    public static string PhotoNetwork { get; set; } = "";

    /// <summary>The studio's account, unless the remote configuration names another.</summary>
    public static string PhotoAccount { get; set; } = "";

    /// <summary>Opens an http or https address. Anything else could start a program or show a file, and is only logged.</summary>
    public static void Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") Phone.OpenLink(uri.AbsoluteUri);
        else Log.Info($"Not a web address, so not opened: {address}");
    }

    /// <summary>Opens the studio's profile page on the photo network.</summary>
    public static void OpenPhotoProfile()
    {
        string? remoteAccount =
            CrossPromoManager.BrevlinkInitialized ? CrossPromoManager.Instance.GetRemoteValue("instagramLinkExtention") : null;
        Open(PhotoNetwork + Uri.EscapeDataString(remoteAccount ?? PhotoAccount));
    }
}

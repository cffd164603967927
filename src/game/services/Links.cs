using Pallowen.Game.Core;
using Pallowen.Game.Services.Promotion;

namespace Pallowen.Game.Services;

/// <summary>The studio's pages, from the settings file. They are opened with <see cref="Phone.OpenLink"/>.</summary>
public static class Links
{
    public static string QuellmarkStorePage { get; set; } = "";
    public static string GameServicesStorePage { get; set; } = "";
    public static string VideoChannel { get; set; } = "";

    /// <summary>The address to which an account's name is appended to give its profile page.</summary>
    public static string PhotoNetwork { get; set; } = "";

    /// <summary>The studio's account, unless the remote configuration names another.</summary>
    public static string PhotoAccount { get; set; } = "";

    /// <summary>Opens the studio's profile page on the photo network.</summary>
    public static void OpenPhotoProfile()
    {
        string? remoteAccount =
            CrossPromoManager.BrevlinkInitialized ? CrossPromoManager.Instance.GetRemoteValue("instagramLinkExtention") : null;
        Phone.OpenLink(PhotoNetwork + Uri.EscapeDataString(remoteAccount ?? PhotoAccount));
    }
}

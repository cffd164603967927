/*
 * Connects one run of the game to its data folder. Install reads the settings, takes the folder's
 * lock, then fills static members such as those of Phone, Globals and Links, through which the
 * game finds its services. The object it returns owns the lock and the store until Dispose.
 * Settings are read before the lock is taken, so a refusal of them leaves nothing held.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Services;
using Pallowen.Game.Services.Account;
using Pallowen.Game.Services.Adverts;
using Pallowen.Platform.Adverts;
using Pallowen.Platform.Fonts;
using Pallowen.Platform.GameServices;
using Pallowen.Platform.Promotion;
using Pallowen.Platform.Store;

namespace Pallowen.Platform;

/// <summary>Stands in for the phone for one run of the game. Disposing of it is the orderly exit.</summary>
public sealed class PlatformServices : IDisposable
{
    private readonly DataFolderLock folderLock;
    private readonly DiskStore store;

    private PlatformServices(DataFolderLock folderLock, DiskStore store) => (this.folderLock, this.store) = (folderLock, store);

    /// <summary>Gives the game its services. Call it before the first scene loads.</summary>
    /// <param name="systemLanguageCode">Such as "pt", "pt-BR" or "pt_BR.UTF-8".</param>
    /// <param name="openLink">Is only ever given http and https addresses.</param>
    /// <exception cref="LaunchException">The settings or the data folder cannot be used.</exception>
    public static IDisposable Install(string dataFolder, string? settingsFile, string systemLanguageCode, Action<Uri> openLink)
    {
        var settings = SettingsFile.Read(settingsFile);
        // Taken before the store and the other services are given paths in the folder. From here
        // on a failure must release it.
        var folderLock = DataFolderLock.Take(dataFolder);
        try
        {
            var store = new DiskStore(dataFolder);
            Phone.Store = store;
            Phone.CipherKeys = settings.CipherKeys;
            // Only the language is kept: "pt-BR" and "pt_BR.UTF-8" both give "pt".
            Phone.SystemLanguageCode = systemLanguageCode.Split('-', '_', '.')[0].ToLowerInvariant();
            Phone.Fonts = new FontDelivery(settings.FontSource, Path.Combine(dataFolder, "fonts"));
            Phone.OpenLink = link =>
            {
                if (WebAddress.Parse(link) is { } address) openLink(address);
                else Log.Error($"Not opening \"{link}\": it is no web address.");
            };

            Globals.googlePlayMarketLink = settings.StorePages.Pallowen;
            Globals.googlePlayLinkCorvanel = settings.StorePages.Corvanel;
            Globals.googlePlayLinkGlimmerost = settings.StorePages.Glimmerost;
            InstallOnlineServices(settings, dataFolder);
            return new PlatformServices(folderLock, store);
        }
        catch
        {
            // No PlatformServices exists yet that could release the lock, so it is done here;
            // otherwise a failed start would keep the folder locked. The bare throw passes the
            // exception on unchanged.
            folderLock.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        // The store is flushed while the folder is still locked, so its last writes come before
        // another holder can take the folder.
        store.Flush();
        folderLock.Dispose();
    }

    private static void InstallOnlineServices(Settings settings, string dataFolder)
    {
        Phone.DataPath = dataFolder;
        Phone.PackageId = settings.PackageId;
        Phone.IsOnline = settings.Online;
        Phone.Web = new Web();
        // Takes the value of Phone.Web at this moment, so Web must be assigned first.
        Phone.RemoteConfig = new RemoteConfig(settings.RemoteConfig, Phone.Web, Path.Combine(dataFolder, "remote-config.json"));
        Phone.IsAppInstalled = settings.InstalledApps.Contains;
        Phone.Analytics = new AnalyticsFile(Path.Combine(dataFolder, "analytics.jsonl"));
        Phone.Adverts = new TrailerService(settings.Adverts.Available);
        Phone.GameServices = new LocalProfile(settings.GameServices, Path.Combine(dataFolder, "profile.json"));
        // Needs the LocalProfile assigned just above: each request for a saved game asks that
        // account whether the player is signed in.
        Phone.SavedGames = new SavedGameFolder(Path.Combine(dataFolder, settings.GameServices.CloudFolder), Phone.GameServices);

        WkAdmobManager.REWARDED_VIDEO_ANDROID_ID = WkAdmobManager.REWARDED_VIDEO_IOS_ID = settings.Adverts.RewardedUnit;
        WkGameServicesManager.Ids = settings.GameServices.Ids;
        Links.QuellmarkStorePage = settings.StorePages.Quellmark;
        Links.GameServicesStorePage = settings.StorePages.GameServices;
        (Links.VideoChannel, Links.PhotoNetwork, Links.PhotoAccount) = settings.Social;
    }
}

/*
 * Brings up the Brevlink library and turns its ad list into CrossObjects for the menu. OnCreate
 * sets the bundle id that OnStart puts into the configuration, and OnPhysicsStep then polls until
 * the library is ready and reads the analytics switch once. GetCrossObject passes the offers of
 * one location through CanShowMainCross and remembers the one it chose, whose link
 * MainCrossClicked opens.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Services.Brevlink;

namespace Pallowen.Game.Services.Promotion;

/// <summary>
/// Starts the cross-promotion library, reads the remote switches from it, and picks the offers that the menu shows.
/// </summary>
public sealed partial class CrossPromoManager : SingleInstance<CrossPromoManager>
{
    private const float SecondsUntilInitEvent = 3;

    public static string? appBundleId;
    public static bool BrevlinkInitialized;
    public static bool analyticsEnabled;

    public bool LogDebug;
    public int remoteConfigExpirationHours = 5;
    public int remoteConfigExpirationMinutes;
    public string appBundleIdAndroid = "";
    public string appBundleIdIOS = "";
    public List<IdTexturePair> hardCachedAds = [];

    // The offer that GetCrossObject chose last
    public string? mainCrossLink;
    public string? mainCrossAdId;

    private static BrevlinkHandler Library => BrevlinkHandler.Instance;

    public static void OpenGameQuellmark() => Phone.OpenLink(Links.QuellmarkStorePage);

    /// <summary>
    /// An empty text comes back as null, so callers have one case to test for a missing value.
    /// </summary>
    public string? GetRemoteValue(string key) => Library.GetRemoteValue(key).StringValue is { Length: > 0 } text ? text : null;

    public bool GetRemoteValueBool(string key) => Library.GetRemoteValue(key).BooleanValue;

    public CrossObject? GetMainCrossObject() => GetCrossObject("main");

    /// <summary>The last offer of the list that may be shown there now. Nothing is counted yet.</summary>
    public CrossObject? GetCrossObject(string location)
    {
        if (!Library.IsAdsReady()) Trace("........Brevlink Ads not ready");
        else if (Library.AdList.Count == 0) Trace("........AdList.Count == 0");

        // The search does not stop at a match. With offers A, B and C, of which only A and B may
        // be shown, B replaces A. CanShowMainCross also runs for each of them and may restart the
        // day of one that is not chosen.
        CrossObject? chosen = null;
        foreach (var offer in PictureOffers(location))
        {
            if (!CanShowMainCross(offer.GetAdId(), offer.GetAdDisplayCount(), offer.GetAdRepeatEachDay())) continue;

            chosen = Present(offer);
            (chosen.adId, chosen.adDelay) = (offer.GetAdId(), offer.GetAdDelay());
        }

        (mainCrossLink, mainCrossAdId) = (chosen?.link, chosen?.adId);
        return chosen;
    }

    /// <summary>No display limits apply to these.</summary>
    public List<CrossObject> GetExitCrossObjects() => [.. PictureOffers("exit").Select(Present)];

    /// <summary>
    /// Acts on the offer chosen last, for whatever location, so a later GetCrossObject call changes
    /// what a click opens, and one that finds nothing clears it.
    /// </summary>
    public void MainCrossClicked()
    {
        Phone.OpenLink(mainCrossLink ?? "");
        Analytics.Send("cross_clicked", ("adId", mainCrossAdId));
    }

    protected override void OnCreate()
    {
        World.KeepAcrossScenes(Object);
        appBundleId = appBundleIdAndroid;
    }

    protected override void OnStart()
    {
        var config = new BrevlinkConfig()
            .ExpireRemoteConfig(new TimeSpan(remoteConfigExpirationHours, remoteConfigExpirationMinutes, 0))
            .ExcludeDownloadAdIds([.. hardCachedAds.Select(pair => pair.adId)])
            .IgnoreAppBundleId(appBundleId ?? "");
        Trace("................Initialize Brevlink......");
        BrevlinkHandler.LogDebug = false;
        Library.Initialize(config, null);
        StartRoutine(WaitAndLogInit());
    }

    protected override void OnPhysicsStep()
    {
        // BrevlinkInitialized is static, so once set it ends this polling for later instances too.
        if (BrevlinkInitialized || !Library.IsReady()) return;

        BrevlinkInitialized = true;
        analyticsEnabled = GetRemoteValueBool("enable_analytics_android");
        Log.Info($"** Brevlink initialized, Analytics: {analyticsEnabled}");
    }

    private static IEnumerable<AdMedia> PictureOffers(string location) =>
        Library.IsAdsReady() ? Library.AdList.Where(offer => offer.GetLocation() == location && offer.IsPicture) : [];

    /// <summary>
    /// An offer without a picture of its own gets the shipped one of the same id, the last if there
    /// are several; OnStart excludes those ids from download. With neither, the texture is null.
    /// </summary>
    private CrossObject Present(AdMedia offer) => new()
    {
        name = offer.GetAppName(),
        link = offer.GetLink(),
        texture = offer.GetTexture() ?? hardCachedAds.FindLast(pair => pair.adId == offer.GetAdId())?.adTexture,
    };

    /// <summary>
    /// This only reports, once, after 3 seconds; nothing waits for it, and readiness is found out
    /// in OnPhysicsStep.
    /// </summary>
    private IEnumerator<Wait> WaitAndLogInit()
    {
        yield return Wait.Seconds(SecondsUntilInitEvent);
        if (Analytics.IsOpen) Analytics.Send("Brevlink_init", ("game", appBundleId));
        else Trace("****** NOT INITIALIZED YET *********");
    }

    private void Trace(string line)
    {
        if (LogDebug) Log.Info(line);
    }
}

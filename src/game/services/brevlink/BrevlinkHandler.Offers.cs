using System.Net;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Storage;
using Pallowen.Game.Core;

namespace Pallowen.Game.Services.Brevlink;

public sealed partial class BrevlinkHandler
{
    // No download is larger; a cache file that is has been put there by something else.
    private const int LargestPicture = 8 << 20;

    private readonly List<AdMedia> mAdDataList = [];
    private readonly Dictionary<string, Texture?> mLocalFullPathToTextureHash = [];
    private string mAdCachePath = "";
    private bool mAdsReady;
    private Ads mReceivedAds = new();

    /// <summary>The offers that can be shown on this device, in the list's order.</summary>
    public IReadOnlyList<AdMedia> AdList => mAdDataList;

    public bool IsReady() => mAdsReady;

    public bool IsAdsReady() => mAdsReady;

    protected override void OnCreate()
    {
        mAdCachePath = Path.Combine(Phone.DataPath, "Brevlink_AdCache");
        TryOnDisk(() => Directory.CreateDirectory(mAdCachePath));
    }

    /// <summary>The name comes from a server, and must not lead out of the cache folder on any system.</summary>
    private static bool IsPlainFileName(string name) =>
        name.Trim('.', ' ').Length > 0 && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));

    // A pipe, a device or an oversized file in the cache is no picture that was downloaded, and is downloaded again over it.
    private static bool ExistsMediaInCache(AdMedia offer) => BoundedFile.Holds(offer.GetFileNameAccessible(), LargestPicture);

    /// <summary>Written aside first, since half a picture in the cache would never be downloaded again.</summary>
    private static bool SaveMediaToDisk(byte[] bytes, AdMedia offer) =>
        offer.GetFileNameAccessible() is { Length: > 0 } path && TryOnDisk(() => AtomicFile.Write(path, bytes));

    private static bool TryOnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log("{0}", exception.Message);
            return false;
        }
    }

    private IEnumerator<Wait> ProcessAdsCoroutine(Ads list)
    {
        foreach (var offer in list.ads.Select(ad => new AdMedia(ad)).Where(IsForThisDevice))
        {
            if (mConfig.ExcludeDownloadAdList.Contains(offer.GetAdId()))
            {
                AddToList(offer);
                continue;
            }

            if (offer.GetSourceMedia() == "" || !IsPlainFileName(offer.GetLocalFile())) continue;

            offer.SetFileNameAccessible(GetAdMediaFilePath(offer));
            if (!ExistsMediaInCache(offer)) yield return Wait.For(StartRoutine(InternetFileDownloader(offer)));
            if (!ExistsMediaInCache(offer)) continue;

            bool isLoaded = mLocalFullPathToTextureHash.TryGetValue(offer.GetFileNameAccessible(), out var picture);
            offer.SetTexture(picture);
            if (isLoaded || !offer.IsPicture) AddToList(offer);
            else yield return Wait.For(StartRoutine(LocalTextureLoaderCoroutine(offer)));
        }

        CleanUnusedCacheFiles();
        mAdsReady = true;
        yield return Wait.NextFrame;
    }

    private bool IsForThisDevice(AdMedia offer) =>
        offer.IsEnabled()
        && offer.GetAppBundleId() != mConfig.IgnoredAppBundleId
        && !Utils.CheckAppInstalled(offer.GetAppBundleId())
        && offer.GetLink() != "";

    private string GetAdMediaFilePath(AdMedia offer) => Path.Combine(mAdCachePath, offer.GetLocalFile());

    private IEnumerator<Wait> InternetFileDownloader(AdMedia offer)
    {
        Log("InternetFileDownloader: {0}({1})", offer.GetSourceMedia(), offer.GetLocalFile());
        var request = Phone.Web.Get(offer.GetSourceMedia());
        yield return Wait.For(StartRoutine(Watch(request)));
        if (!request.IsCompletedSuccessfully) yield break;

        var (status, body) = request.Result;
        if (status != (int)HttpStatusCode.OK) Log("Response code is {0}. Expecting 200!", status);
        else Log(SaveMediaToDisk(body, offer) ? "Written to disk: {0}" : "Write to disk FAILED: {0}", offer.GetLocalFile());
    }

    /// <summary>An offer whose file is no picture is still accepted, without one.</summary>
    private IEnumerator<Wait> LocalTextureLoaderCoroutine(AdMedia offer)
    {
        string path = offer.GetFileNameAccessible();
        var load = Task.Run(() => Pixels.Decode(BoundedFile.ReadAllBytes(path, LargestPicture)));
        yield return Wait.For(StartRoutine(Watch(load)));
        if (!load.IsCompletedSuccessfully) yield break;

        var picture = load.Result is { } pixels ? new Texture(pixels) : null;
        offer.SetTexture(picture);
        mLocalFullPathToTextureHash.TryAdd(path, picture);
        Log("LocalFileCoroutine: done:{0} texture:{1}", offer.GetLocalFile(), picture is null ? "null" : "texture");
        AddToList(offer);
    }

    private void AddToList(AdMedia offer)
    {
        if (!mAdDataList.Contains(offer)) mAdDataList.Add(offer);
    }

    /// <summary>The pictures of offers that were only skipped stay, as those may come back.</summary>
    private void CleanUnusedCacheFiles() => TryOnDisk(() =>
    {
        foreach (string file in Directory.GetFiles(mAdCachePath))
        {
            if (mReceivedAds.ads.Any(ad => ad?.localFile == Path.GetFileName(file))) continue;

            Log("Deleting Cache:{0}", file);
            File.Delete(file);
        }
    });
}

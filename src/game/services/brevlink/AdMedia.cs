/*
 * Wraps one offer, which may be null, and replaces what is missing with empty text, 0 or false, so
 * that callers can compare without null checks. BrevlinkHandler adds the cache path and then the
 * texture while it gathers the pictures.
 */
using Pallowen.Engine.Graphics;

namespace Pallowen.Game.Services.Brevlink;

/// <summary>An offer together with its picture.</summary>
public sealed class AdMedia(Ad? ad)
{
    private readonly Ad? mAd = ad;
    /// <summary>
    /// Stays null for the offers in ExcludeDownloadAdList, which are listed without a path or a
    /// picture.
    /// </summary>
    private Texture? mTexture;
    private string mFileNameAccessible = "";

    public bool IsPicture => GetAdType() == "image";

    /// <summary>
    /// A null offer counts as disabled, so IsForThisDevice drops it at its first test.
    /// </summary>
    public bool IsEnabled() => mAd?.enabledAndroid ?? false;
    public string GetLocation() => mAd?.location ?? "";
    public string GetSourceMedia() => mAd?.sourceMediaAndroid ?? "";
    public string GetLocalFile() => mAd?.localFile ?? "";
    public string GetLink() => mAd?.linkAndroid ?? "";
    public int GetAdDelay() => mAd?.adDelay ?? 0;
    public int GetAdDisplayCount() => mAd?.adDisplayCount ?? 0;
    public bool GetAdRepeatEachDay() => mAd?.adRepeatEachDay ?? false;
    public string GetAdId() => mAd?.adId ?? "";
    public string GetAdType() => mAd?.adType ?? "";
    public string GetAppName() => mAd?.appName ?? "";
    public string GetAppBundleId() => mAd?.appBundleIdAndroid ?? "";

    public Texture? GetTexture() => mTexture;
    public void SetTexture(Texture? texture) => mTexture = texture;

    /// <summary>The full path of the picture in the cache folder.</summary>
    public string GetFileNameAccessible() => mFileNameAccessible;
    public void SetFileNameAccessible(string path) => mFileNameAccessible = path;
}

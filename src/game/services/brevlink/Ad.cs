namespace Pallowen.Game.Services.Brevlink;

/// <summary>One offer as the remote list gives it. The fields' names are the list's keys.</summary>
public sealed class Ad
{
    public bool enabledAndroid;
    public bool enabledIOS;

    /// <summary>"main", "interstitial", "exit" or "icon".</summary>
    public string? location = "";

    // Where the picture comes from, and its name in the cache folder
    public string? sourceMediaAndroid = "";
    public string? sourceMediaIOS = "";
    public string? localFile = "";

    public string? linkAndroid = "";
    public string? linkIOS = "";

    /// <summary>Minutes before the offer may be shown again.</summary>
    public int adDelay;

    /// <summary>How often it may be shown: in all, or each day.</summary>
    public int adDisplayCount;
    public bool adRepeatEachDay;

    public string? adId = "";
    public string? adType = "";
    public string? appName = "";
    public string? appBundleIdAndroid = "";
    public string? appBundleIdIOS = "";
}

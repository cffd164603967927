namespace Pallowen.Game.Services.Brevlink;

/// <summary>What a game tells the library when it starts it. The setters can be chained.</summary>
public sealed class BrevlinkConfig
{
    private TimeSpan mRemoteConfigExpiration = TimeSpan.FromHours(12);
    private List<string> mExcludeDownloadAdList = [];
    private string mIgnoredAppBundleId = "";

    public TimeSpan RemoteConfigExpiration => mRemoteConfigExpiration;

    /// <summary>The offers for which the game ships its own pictures.</summary>
    public IReadOnlyList<string> ExcludeDownloadAdList => mExcludeDownloadAdList;

    /// <summary>The game itself, which is never promoted.</summary>
    public string IgnoredAppBundleId => mIgnoredAppBundleId;

    public BrevlinkConfig ExpireRemoteConfig(TimeSpan span)
    {
        mRemoteConfigExpiration = span;
        return this;
    }

    public BrevlinkConfig ExcludeDownloadAdIds(List<string>? list)
    {
        mExcludeDownloadAdList = list ?? mExcludeDownloadAdList;
        return this;
    }

    public BrevlinkConfig IgnoreAppBundleId(string id)
    {
        mIgnoredAppBundleId = id;
        return this;
    }
}

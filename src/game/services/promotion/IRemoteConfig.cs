namespace Pallowen.Game.Services.Promotion;

/// <summary>The values that the studio can change without a new release. Any thread may call it.</summary>
public interface IRemoteConfig
{
    /// <summary>The keys of the activated values.</summary>
    IEnumerable<string> Keys { get; }

    /// <summary>False when the service cannot run on this device.</summary>
    Task<bool> CheckDependencies();

    /// <summary>Gets new values unless the cached ones are younger than their lifetime.</summary>
    Task Fetch(TimeSpan cacheLifetime);

    /// <summary>Puts the values fetched last into use; failing those, the defaults.</summary>
    Task Activate();

    RemoteValue GetValue(string key);
}

using System.Globalization;
using Pallowen.Game.Core;
using Pallowen.Game.Services.Promotion;

namespace Pallowen.Game.Services.Brevlink;

/// <summary>
/// The studio's cross-promotion library. Worker threads fetch the remote configuration and parse its offer list; the main
/// thread then gathers the offers' pictures. Should any step fail, the library never becomes ready, and nothing retries.
/// </summary>
public sealed partial class BrevlinkHandler : Component
{
    public const string Version = "0.3.3";

    public static bool LogDebug = true;

    private static BrevlinkHandler? mInstance;

    private readonly Queue<Action> mExecutionQueue = [];
    private volatile IRemoteConfig? mRemoteConfig;
    private BrevlinkConfig mConfig = new();
    private Task? startUp;

    public static BrevlinkHandler Instance =>
        mInstance is { Exists: true } ? mInstance : mInstance = World.Kept.AddChild("Brevlink").Add<BrevlinkHandler>();

    public static void Log(string format, params object?[] arguments)
    {
        if (!LogDebug) return;

        var invariant = CultureInfo.InvariantCulture;
        Engine.Scene.Log.Info(
            string.Format(invariant, "(t:{0:0.00}){1}", Time.RealNow, string.Format(invariant, format, arguments)));
    }

    /// <summary><paramref name="result"/> runs on the main thread once the services are known to be available.</summary>
    public void Initialize(BrevlinkConfig? config, Action? result)
    {
        if (startUp is not null)
        {
            Log("Brevlink is already initialized!");
            return;
        }

        mConfig = config ?? mConfig;
        Log("Brevlink {0} initializing.", Version);
        startUp = Task.Run(() => FetchOffers(Phone.RemoteConfig, result));
        StartRoutine(Watch(startUp));
    }

    public RemoteValue GetRemoteValue(string key) => mRemoteConfig?.GetValue(key) ?? default;

    public IEnumerable<string> GetRemoteKeys() => mRemoteConfig?.Keys ?? [];

    /// <summary>The name of whoever is signed in.</summary>
    public string? GetUser() => mRemoteConfig is not null && Phone.GameServices.IsSignedIn ? Phone.GameServices.PlayerName : null;

    public void EnqueueToMainThread(IEnumerator<Wait> routine)
    {
        lock (mExecutionQueue) mExecutionQueue.Enqueue(() => StartRoutine(routine));
    }

    public void EnqueueToMainThread(Action action) => EnqueueToMainThread(RunOnce(action));

    protected override void OnUpdate()
    {
        lock (mExecutionQueue)
        {
            while (mExecutionQueue.TryDequeue(out var action)) action();
        }
    }

    private static IEnumerator<Wait> RunOnce(Action action)
    {
        action();
        yield return Wait.NextFrame;
    }

    /// <summary>Waits for background work, and logs its failure.</summary>
    private static IEnumerator<Wait> Watch(Task work)
    {
        yield return Wait.For(work);
        if (!work.IsCompletedSuccessfully) Log("Error: {0}", work.Exception?.InnerException?.Message ?? "no answer in time");
    }

    private async Task FetchOffers(IRemoteConfig service, Action? result)
    {
        if (!await service.CheckDependencies()) return;

        mRemoteConfig = service;
        var fetch = service.Fetch(mConfig.RemoteConfigExpiration);
        if (result is not null) EnqueueToMainThread(result);

        // After a failed fetch the cached values, or the defaults, are the ones to use.
        await fetch.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await service.Activate();

        if (service.GetValue("ads").StringValue is not { Length: > 0 } json || Ads.Parse(json) is not { } list) return;

        EnqueueToMainThread(() =>
        {
            mReceivedAds = list;
            Log("RemoteConfig received");
            StartRoutine(ProcessAdsCoroutine(list));
        });
    }
}

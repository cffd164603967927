using Pallowen.Game.Core;

namespace Pallowen.Game.Services.Adverts;

/// <summary>
/// Rewarded videos, as the screens see them. Every subscriber hears of every reward, so each pays only while
/// <see cref="Globals.videoAdLocation"/> is its own. Nothing is heard of a video that was closed early or failed.
/// </summary>
public sealed class AdManager : SingleInstance<AdManager>
{
    public static event VideoCompleteHandler? videoCompleted;
    public static event VideoStartHandler? videoStarted;

    public static void Init()
    {
        WkAdmobManager.Init();

        // A second start must not pay each reward twice.
        WkAdmobManager.videoCompleted -= OnVideoCompleted;
        WkAdmobManager.videoCompleted += OnVideoCompleted;
    }

    public static bool IsVideoAvailable() => WkAdmobManager.IsVideoAvailable();

    public static void DisplayVideo()
    {
        videoStarted?.Invoke();
        WkAdmobManager.DisplayVideo();
    }

    /// <summary>The reward itself proves a complete view.</summary>
    public static bool HasWatchedCompletely() => true;

    protected override void OnStart() => World.KeepAcrossScenes(Object);

    protected override void OnPhysicsStep() => WkAdmobManager.Step();

    private static void OnVideoCompleted() => videoCompleted?.Invoke();
}

/*
 * Prepares the game's audio and holds the state that the class's playing, muting and fading
 * methods share. SetUp runs as a routine: it waits for the engine, takes hold of the effects group
 * and then the music group, creates the event instances and loads the saved levels. If a group
 * cannot be had it stops there, which leaves the instances null and isAudioInitialized false. The
 * methods that play sounds work on the instances, while volumes, mutes and fades work on the
 * groups.
 */
using Pallowen.Engine.Audio;
using Pallowen.Game.Core.Saving;

namespace Pallowen.Game.Core.Sound;

/// <summary>Plays every sound but the bike's engine, and owns the volumes, mutes and fades of music and effects.</summary>
public sealed partial class AudioManager : SingleInstance<AudioManager>
{
    public const string SfxBusPath = "bus:/SfxGroup";
    public const string MusicBusPath = "bus:/MusicGroup";

    internal const float DefaultVolume = 0.7f;

    /// <summary>
    /// One try is made per frame, so at 60 frames a second the search lasts about 17 seconds.
    /// </summary>
    private const int ChannelGroupTries = 999;

    public bool isAudioInitialized;
    /// <summary>
    /// The four fade flags are true while a fade of that kind and direction runs, and the fade
    /// routines read them to refuse a second one.
    /// </summary>
    public bool isFadingOutSfx;
    public bool isFadingOutMusic;
    public bool isFadingInSfx;
    public bool isFadingInMusic;

    /// <summary>
    /// The instances are null until CreateEvents has run, so each use needs a null check.
    /// </summary>
    public EventInstance? eventMenuMusic;
    public EventInstance? eventCarCrash;
    public EventInstance? eventCarImpact;
    public EventInstance? eventTrafficPass;
    public EventInstance? eventCarHorn;
    public EventInstance? eventBusHorn;
    public EventInstance? eventTruckHorn;
    public EventInstance? eventMetalScrapeLoop;
    public EventInstance? eventCashCount;
    public EventInstance? eventExplosion;
    public EventInstance? eventHit;
    public EventInstance? eventLevelUp;
    public EventInstance? eventFeatureUnlock;
    public EventInstance? eventMissionReward;
    public EventInstance? eventBuy1;
    public EventInstance? eventBuy2;
    public EventInstance? eventClockTickLoop;
    public EventInstance? eventButtonClick;
    public EventInstance? eventMotorHornLoop;
    public EventInstance? eventWheelieEnd;
    public EventInstance? eventRainLoop;
    public EventInstance? eventThunder;
    public EventInstance? eventCoinWoosh;

    /// <summary>
    /// Null until SetUp has fetched it; a level set before then is stored but reaches no group.
    /// </summary>
    public ChannelGroup? sfxGroup;
    public ChannelGroup? musicGroup;
    /// <summary>
    /// Which of the two purchase instances plays next: 0 for eventBuy1, otherwise eventBuy2.
    /// </summary>
    public int buyEventIndex;
    /// <summary>
    /// Behind the SfxVolume property. Writing this field, or the mute and music fields below, does
    /// not change the group; only the property does that.
    /// </summary>
    public float sfxVolume = DefaultVolume;
    public bool sfxMute;
    public float musicVolume = DefaultVolume;
    public bool musicMute;
    /// <summary>
    /// The level that a running fade has reached, kept apart from the stored volume so that the
    /// fade knows what to return to.
    /// </summary>
    public float fadingMusicVolume;
    public float fadingSfxVolume;
    public bool isVideoShowingAd;
    /// <summary>
    /// Set only for a kind that was audible when the ad began, so that the end of the ad unmutes
    /// nothing else.
    /// </summary>
    public bool musicMutedForAd;
    public bool sfxMutedForAd;

    /// <summary>
    /// The object outlives scene changes, and with it the instances, the groups and any running
    /// fade. Set-up is a routine because the engine may need more frames to get ready.
    /// </summary>
    protected override void OnCreate()
    {
        World.KeepAcrossScenes(Object);
        StartRoutine(SetUp());
    }

    private IEnumerator<Wait> SetUp()
    {
        Log.Info("Initialising the audio engine");
        while (!AudioEngine.IsReady) yield return Wait.NextFrame;
        Log.Info("The audio engine is initialised");

        // The helper is a plain sequence of waits, so each one has to be handed on for the routine
        // to pause.
        foreach (var wait in TakeHoldOf(SfxBusPath, "sfx", group => sfxGroup = group)) yield return wait;
        if (sfxGroup is null) yield break;

        foreach (var wait in TakeHoldOf(MusicBusPath, "music", group => musicGroup = group)) yield return wait;
        if (musicGroup is null) yield break;

        CreateEvents();
        // Has to follow both groups, because the setters it uses pass a level on only to a group
        // that exists.
        SaveManager.LoadAudioSettings();
        // Set last, so true means that groups, instances and saved levels are all in place.
        isAudioInitialized = true;
    }

    /// <summary>
    /// Locks the bus's channel group and asks for it once a frame until it is there. The group is
    /// handed back through a callback because an iterator cannot have out or ref parameters.
    /// </summary>
    private static IEnumerable<Wait> TakeHoldOf(string busPath, string kind, Action<ChannelGroup?> keep)
    {
        var result = AudioEngine.GetBus(busPath, out var bus);
        // Replaces the lookup's result with the lock's, so that the single error below reports
        // whichever step failed.
        if (bus is not null) result = bus.LockChannelGroup();
        if (bus is null || result != AudioResult.Ok)
        {
            Log.Error($"Failed to create bus to enable metering {result}");
            yield break;
        }

        for (int i = 0; i < ChannelGroupTries; i++)
        {
            result = bus.GetChannelGroup(out var group);
            // Called on each try, including failed ones, so the field follows the latest answer.
            keep(group);
            if (result == AudioResult.Ok) yield break;

            yield return Wait.NextFrame;
        }

        Log.Error($"Failed to fetch {kind} channel group to enable metering for voice {result}");
        // Pairs with the lock above once the tries are used up. On success the lock stays in
        // place.
        bus.UnlockChannelGroup();
    }

    private void CreateEvents()
    {
        eventMenuMusic = AudioEngine.CreateInstance("event:/Music/MenuMusic");
        eventCarCrash = AudioEngine.CreateInstance("event:/Sfx/CarCrash");
        eventCarImpact = AudioEngine.CreateInstance("event:/Sfx/CarImpact");
        eventTrafficPass = AudioEngine.CreateInstance("event:/Sfx/TrafficPass");
        eventCarHorn = AudioEngine.CreateInstance("event:/Sfx/CarHorn");
        eventBusHorn = AudioEngine.CreateInstance("event:/Sfx/BusHorn");
        eventTruckHorn = AudioEngine.CreateInstance("event:/Sfx/TruckHorn");
        eventMetalScrapeLoop = AudioEngine.CreateInstance("event:/Sfx/MetalScrapeLoop");
        eventCashCount = AudioEngine.CreateInstance("event:/Sfx/CashCount");
        eventExplosion = AudioEngine.CreateInstance("event:/Sfx/Explosion");
        eventHit = AudioEngine.CreateInstance("event:/Sfx/Hit");
        eventLevelUp = AudioEngine.CreateInstance("event:/Sfx/LevelUp");
        eventFeatureUnlock = AudioEngine.CreateInstance("event:/Sfx/FeatureUnlock");
        eventMissionReward = AudioEngine.CreateInstance("event:/Sfx/MissionReward");
        // The same event is created twice on purpose: PlayBuy alternates between the two
        // instances, and a single one would cut itself off.
        eventBuy1 = AudioEngine.CreateInstance("event:/Sfx/Buy");
        eventBuy2 = AudioEngine.CreateInstance("event:/Sfx/Buy");
        eventClockTickLoop = AudioEngine.CreateInstance("event:/Sfx/ClockTickLoop");
        eventButtonClick = AudioEngine.CreateInstance("event:/Sfx/ButtonClick");
        eventMotorHornLoop = AudioEngine.CreateInstance("event:/Sfx/MotorHornLoop");
        eventWheelieEnd = AudioEngine.CreateInstance("event:/Sfx/WheelieEnd");
        eventRainLoop = AudioEngine.CreateInstance("event:/Sfx/RainLoop");
        eventThunder = AudioEngine.CreateInstance("event:/Sfx/Thunder");
        eventCoinWoosh = AudioEngine.CreateInstance("event:/Sfx/CoinWoosh");
    }
}

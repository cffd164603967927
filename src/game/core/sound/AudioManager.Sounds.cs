/*
 * Starts and stops the sound instances that CreateEvents makes, and sets the loudness of two
 * loops. Until set-up has filled the fields, the calls do nothing, because each goes through a
 * null check. Apart from the two volume setters, no method here looks at the mute flags; the mutes
 * act on the channel groups instead.
 */
using Pallowen.Engine.Audio;

namespace Pallowen.Game.Core.Sound;

// Each sound has one instance, so playing it again restarts it.
public sealed partial class AudioManager
{
    public void PlayMenuMusic() => eventMenuMusic?.Start();
    public void PlayCarCrash() => eventCarCrash?.Start();
    public void PlayCarImpact() => eventCarImpact?.Start();
    public void PlayTrafficPass() => eventTrafficPass?.Start();
    public void PlayCarHorn() => eventCarHorn?.Start();
    public void PlayBusHorn() => eventBusHorn?.Start();
    public void PlayTruckHorn() => eventTruckHorn?.Start();
    public void PlayCashCount() => eventCashCount?.Start();
    public void PlayExplosion() => eventExplosion?.Start();
    public void PlayHit() => eventHit?.Start();
    public void PlayLevelUp() => eventLevelUp?.Start();
    public void PlayFeatureUnlock() => eventFeatureUnlock?.Start();
    public void PlayMissionReward() => eventMissionReward?.Start();
    public void PlayButtonClick() => eventButtonClick?.Start();
    public void PlayWheelieEnd() => eventWheelieEnd?.Start();
    public void PlayThunder() => eventThunder?.Start();
    public void PlayCoinWoosh() => eventCoinWoosh?.Start();

    public void PlayMotorHorn() => eventMotorHornLoop?.Start();
    public void StopMotorHorn() => eventMotorHornLoop?.Stop();

    public void PlayClockTick() => eventClockTickLoop?.Start();
    public void StopClockTick() => eventClockTickLoop?.Stop();
    /// <summary>
    /// The mute is read only at this call. After unmuting, the loop's own volume stays 0 until the
    /// next call sets it.
    /// </summary>
    public void SetClockTickVolume(float volume) => eventClockTickLoop?.Volume = sfxMute ? 0 : volume;

    public void PlayRain() => eventRainLoop?.Start();
    public void StopRain() => eventRainLoop?.Stop();
    public void SetRainVolume(float volume) => eventRainLoop?.Volume = sfxMute ? 0 : volume;

    /// <summary>
    /// Starts the loop only from a full stop, so it can be called again and again during a scrape
    /// without restarting the sound. A missing instance has no state, fails the comparison and is
    /// skipped.
    /// </summary>
    public void PlayMetalScrapeLoop()
    {
        if (eventMetalScrapeLoop?.State == PlaybackState.Stopped) eventMetalScrapeLoop.Start();
    }

    public void StopMetalScrapeLoop() => eventMetalScrapeLoop?.Stop();

    /// <summary>
    /// A value outside the three cases sounds nothing.
    /// </summary>
    public void PlayHorn(HornType hornType)
    {
        switch (hornType)
        {
            case HornType.Car: PlayCarHorn(); break;
            case HornType.Bus: PlayBusHorn(); break;
            case HornType.Truck: PlayTruckHorn(); break;
        }
    }

    /// <summary>Two instances take turns, so that quick purchases overlap.</summary>
    public void PlayBuy()
    {
        (buyEventIndex == 0 ? eventBuy1 : eventBuy2)?.Start();
        // Flips between 0 and 1, even if the instance was missing and nothing played.
        buyEventIndex = 1 - buyEventIndex;
    }

    /// <summary>Marks where a ride's music would begin; rides have none.</summary>
    public void PlayInGameMusic() { }

    /// <summary>Marks where a ride's music would end; rides have none.</summary>
    public void StopInGameMusic() { }

    /// <summary>
    /// Stops whole channel groups, not single instances. Stored volumes and mutes are untouched,
    /// and a running fade goes on.
    /// </summary>
    public void StopAll(bool stopSfx, bool stopMusic)
    {
        if (stopSfx) sfxGroup?.Stop();
        if (stopMusic) musicGroup?.Stop();
    }
}

/*
 * Drives the audio manager through the running game and checks what can be heard, the volumes of
 * the music and effects buses and the states of single events. Listen, Peak and Game come from the
 * base class: time passes through Game.Seconds or while listening. Both buses normally stand at
 * 0.7.
 */
using Pallowen.Engine.Audio;
using Pallowen.Game.Core;
using Pallowen.Game.Core.Sound;

namespace Pallowen.Tests.Sound;

public sealed class AudioManagerTests : SoundTest
{
    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// The volumes in effect on the buses, which a mute or fade changes while the stored settings
    /// stay as they are.
    /// </summary>
    private static (float Music, float Sfx) Levels => (Audio.musicGroup!.Volume, Audio.sfxGroup!.Volume);

    [Fact]
    public void EveryEventOfTheManagerIsInTheMasterBank()
    {
        // Found by reflection, so a new public event field is checked without a change here.
        var events = typeof(AudioManager).GetFields().Where(field => field.FieldType == typeof(EventInstance));
        Assert.All(events, field => Assert.NotNull(field.GetValue(Audio)));
        Assert.True(Audio.isAudioInitialized);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MutingABusSilencesItAndLeavesTheOther(bool music)
    {
        Audio.MusicMute = music;
        Audio.SfxMute = !music;
        (Audio.MusicVolume, Audio.SfxVolume) = (0.3f, 0.3f);
        Action playMuted = music ? Audio.PlayMenuMusic : Audio.PlayMotorHorn;
        Action playOther = music ? Audio.PlayMotorHorn : Audio.PlayMenuMusic;

        // The muted sound goes first and alone, otherwise the other one would hide whether it is
        // silent.
        playMuted();
        Assert.Equal(0, Peak(Listen(0.5f)));
        playOther();
        Assert.True(Peak(Listen(0.5f)) > 0.05f);

        // The 0.3 was set while one bus was muted, and must take effect there once the mute is
        // lifted.
        Audio.MusicMute = Audio.SfxMute = false;
        Assert.Equal((0.3f, 0.3f), Levels);
    }

    [Fact]
    public void FadesRunThroughAPauseAndLeaveTheStoredVolumes()
    {
        Audio.PlayMenuMusic();
        Utility.PauseGame(fadeOutMusic: true);
        Game.Seconds(0.2f);
        // The fade moves by 2 per second: 0.7 less 0.4 leaves 0.3 after 0.2 seconds, and zero is
        // reached after 0.35. The tolerance of 0.04 allows for 0.02 seconds of fading.
        Assert.Equal(0.3f, Levels.Music, 0.04);
        Game.Seconds(0.2f);
        Assert.Equal((0, 0), Levels);
        // Turned down is not stopped: the music has to go on playing unheard so that it can fade
        // in again.
        Assert.Equal(PlaybackState.Playing, Audio.eventMenuMusic!.State);

        Utility.ResumeGame(doNotFadeInSfx: false);
        Game.Seconds(0.2f);
        Assert.Equal(0.4f, Levels.Sfx, 0.04);
        Game.Seconds(0.2f);
        Assert.Equal((0.7f, 0.7f), Levels);
    }

    [Fact]
    public void AFadeOutCanStopItsBusAndTurnItUpAgain()
    {
        Audio.PlayMenuMusic();
        Audio.PlayRain();
        Audio.FadeOutOnlySfx(stopAtTheEnd: true, turnOnVolumeAfterStop: true);
        Game.Seconds(0.5f);
        Assert.Equal((PlaybackState.Playing, PlaybackState.Stopped), (Audio.eventMenuMusic!.State, Audio.eventRainLoop!.State));
        Assert.Equal((0.7f, 0.7f), Levels);
    }

    [Theory]
    [InlineData(true, 0.7f)]
    [InlineData(false, 0f)]
    public void OfTwoOppositeFadesTheLaterWinsAndBothEnd(bool outFirst, float level)
    {
        // The index picks the order: with outFirst the fade-out starts and the fade-in follows 0.1
        // seconds later, when the level is still about 0.5.
        Action[] fades = [() => Audio.FadeOut(false, false), Audio.FadeIn];
        fades[outFirst ? 0 : 1]();
        Game.Seconds(0.1f);
        fades[outFirst ? 1 : 0]();
        Game.Seconds(0.5f);
        Assert.Equal((level, level), Levels);
        Assert.False(Audio.isFadingInMusic || Audio.isFadingOutMusic || Audio.isFadingInSfx || Audio.isFadingOutSfx);
    }

    [Fact]
    public void PurchasesOverlapAndTheScrapeIsNotRestarted()
    {
        Audio.PlayBuy();
        Audio.PlayBuy();
        Game.Seconds(0.7f);
        Assert.Equal(PlaybackState.Playing, Audio.eventBuy2!.State);
        Audio.PlayBuy();
        Game.Seconds(0.7f);
        // Two events take turns. The third purchase uses the first one again, while the second,
        // 1.4 seconds old by now, has run out.
        Assert.Equal((PlaybackState.Playing, PlaybackState.Stopped), (Audio.eventBuy1!.State, Audio.eventBuy2.State));

        // Started afresh every time, the scrape would repeat itself.
        Game.Seconds(1);
        float[][] heard = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            Audio.PlayMetalScrapeLoop();
            // Only the last 1000 samples are compared. A loop restarted by each call would be at
            // the same point each time and give equal samples.
            return Listen(0.4f)[^1000..];
        })];
        Assert.NotEqual(heard[1], heard[2]);
    }

    [Fact]
    public void AVideoMutesAndThenRestoresOnlyWhatWasAudible()
    {
        Audio.MusicMute = true;
        Audio.OnVideoStarted();
        // A repeated start must not take the silence for the state to restore. One end brings the
        // effects back to 0.7, and the music stays muted as the player had it.
        Audio.OnVideoStarted();
        Assert.Equal((0, 0), Levels);
        Audio.OnVideoEnded();
        Assert.Equal((0, 0.7f), Levels);
    }

    [Fact]
    public void AMissingBusIsReportedAndTheGameRunsOnInSilence()
    {
        // Only the effects bus exists and the bank is empty, so the calls below find neither a
        // music bus nor their events, and must not throw.
        AudioEngine.Initialise([AudioManager.SfxBusPath], new SoundBank("master", []));
        Audio.PlayBuy();
        Audio.PlayMetalScrapeLoop();
        Audio.FadeIn();
        Assert.Equal(0, Peak(Listen(0.5f)));
        Assert.False(Audio.isAudioInitialized);
        Assert.Contains("Error: Failed to create bus to enable metering NotFound", Game.LogLines);
    }
}

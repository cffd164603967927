/*
 * Turns the stored volumes, mute flags and fades of music and effects into the volume of their
 * channel groups. The property setters and the fades all end in SetLevel, which sends 0 while that
 * kind is muted. A Mix value selects the fields to work on through small helpers, so one routine
 * per direction serves both kinds. Fades run over many frames, and a flag for each kind and
 * direction turns away a second fade of the same sort.
 */
using Pallowen.Engine.Audio;
using Pallowen.Game.Core.Startup;

namespace Pallowen.Game.Core.Sound;

// Volumes, mutes and fades. A fade moves only a channel group's level, never the stored volume.
public sealed partial class AudioManager
{
    /// <summary>
    /// Level change per unit of MainManager.SmartRealTime: a fade out from 0.7 ends after about
    /// 0.34 units.
    /// </summary>
    private const float FadeRate = 2;
    /// <summary>
    /// FadeDown leaves its loop at this level and cuts the rest to 0.
    /// </summary>
    private const float Inaudible = 0.02f;

    private enum Mix { Music, Sfx }

    public float SfxVolume
    {
        get => sfxVolume;
        set => SetLevel(Mix.Sfx, sfxVolume = value);
    }

    public float MusicVolume
    {
        get => musicVolume;
        set => SetLevel(Mix.Music, musicVolume = value);
    }

    public bool SfxMute
    {
        get => sfxMute;
        set
        {
            // Stored before SetLevel runs, because SetLevel reads the flag. Passing the stored
            // volume brings the old loudness back on unmuting.
            sfxMute = value;
            SetLevel(Mix.Sfx, sfxVolume);
        }
    }

    public bool MusicMute
    {
        get => musicMute;
        set
        {
            musicMute = value;
            SetLevel(Mix.Music, musicVolume);
        }
    }

    public void FadeOut(bool stopAtTheEnd, bool turnOnVolumeAfterStop)
    {
        FadeOutOnyMusic(stopAtTheEnd, turnOnVolumeAfterStop);
        FadeOutOnlySfx(stopAtTheEnd, turnOnVolumeAfterStop);
    }

    public void FadeIn()
    {
        FadeInOnlyMusic();
        FadeInOnlySfx();
    }

    public void FadeOutOnyMusic(bool stopAtTheEnd, bool turnOnVolumeAfterStop) =>
        StartRoutine(FadeDown(Mix.Music, stopAtTheEnd, turnOnVolumeAfterStop));

    public void FadeOutOnlySfx(bool stopAtTheEnd, bool turnOnVolumeAfterStop) =>
        StartRoutine(FadeDown(Mix.Sfx, stopAtTheEnd, turnOnVolumeAfterStop));

    public void FadeInOnlyMusic() => StartRoutine(FadeUp(Mix.Music));

    public void FadeInOnlySfx() => StartRoutine(FadeUp(Mix.Sfx));

    public void OnVideoStarted()
    {
        // A repeated start would find both kinds muted already, record that the ad muted neither,
        // and leave them silent after the ad.
        if (isVideoShowingAd) return;

        isVideoShowingAd = true;
        (musicMutedForAd, sfxMutedForAd) = (!musicMute, !sfxMute);
        // Only now, after the flags are taken, since these setters change the fields that the
        // flags are computed from.
        MusicMute = SfxMute = true;
    }

    /// <summary>
    /// Lifts only the mutes that the ad set, so a player who had muted the music keeps it muted.
    /// Without a preceding start the flags are false and nothing is unmuted.
    /// </summary>
    public void OnVideoEnded()
    {
        if (musicMutedForAd) MusicMute = false;
        if (sfxMutedForAd) SfxMute = false;
        isVideoShowingAd = musicMutedForAd = sfxMutedForAd = false;
    }

    // Opposite fades share their level. Each waits a frame before it steps, so the older one finds its end reached and
    // gives way; stepping first, they would undo each other for ever.
    private IEnumerator<Wait> FadeDown(Mix mix, bool stopAtTheEnd, bool turnOnVolumeAfterStop)
    {
        if (IsFadingOut(mix)) yield break;

        IsFadingOut(mix) = true;
        // Starts from the stored volume, whatever level the group has now. At 0.02 or less the
        // loop is skipped.
        FadingVolume(mix) = StoredVolume(mix);
        while (FadingVolume(mix) > Inaudible)
        {
            yield return Wait.NextFrame;
            StepFade(mix, 0);
        }

        SetLevel(mix, FadingVolume(mix) = 0);
        if (stopAtTheEnd) Group(mix)?.Stop();
        // Readies the group for the next sound; otherwise it stays at 0 until a fade in or a
        // setter raises it.
        if (turnOnVolumeAfterStop) SetLevel(mix, StoredVolume(mix));
        IsFadingOut(mix) = false;
    }

    private IEnumerator<Wait> FadeUp(Mix mix)
    {
        if (IsFadingIn(mix)) yield break;

        IsFadingIn(mix) = true;
        SetLevel(mix, FadingVolume(mix) = 0);
        // The stored volume is read again each frame, so a change during the fade moves its end.
        while (FadingVolume(mix) < StoredVolume(mix))
        {
            yield return Wait.NextFrame;
            StepFade(mix, StoredVolume(mix));
        }

        SetLevel(mix, StoredVolume(mix));
        IsFadingIn(mix) = false;
    }

    private void StepFade(Mix mix, float target)
    {
        ref float level = ref FadingVolume(mix);
        float step = FadeRate * MainManager.SmartRealTime;
        // Min and Max keep the step from passing the target: from 0.05 towards 0, a step of 0.1
        // gives 0, not -0.05.
        level = level < target ? MathF.Min(level + step, target) : MathF.Max(level - step, target);
        SetLevel(mix, level);
    }

    /// <summary>
    /// Without a group nothing happens, but the callers have already stored their values.
    /// </summary>
    private void SetLevel(Mix mix, float level) => Group(mix)?.Volume = (mix == Mix.Music ? musicMute : sfxMute) ? 0 : level;

    private ChannelGroup? Group(Mix mix) => mix == Mix.Music ? musicGroup : sfxGroup;
    private float StoredVolume(Mix mix) => mix == Mix.Music ? musicVolume : sfxVolume;
    /// <summary>
    /// Returns a reference, so that assigning to the call writes the field itself.
    /// </summary>
    private ref float FadingVolume(Mix mix) => ref mix == Mix.Music ? ref fadingMusicVolume : ref fadingSfxVolume;
    private ref bool IsFadingIn(Mix mix) => ref mix == Mix.Music ? ref isFadingInMusic : ref isFadingInSfx;
    private ref bool IsFadingOut(Mix mix) => ref mix == Mix.Music ? ref isFadingOutMusic : ref isFadingOutSfx;
}

/*
 * Holds the mute flags and the two volumes as plain values, with both kinds of sound unmuted and
 * at 0.7 to begin with. Callers reach them through the shared Instance, which creates the manager
 * on demand.
 */
namespace Pallowen.Game.Core;

public sealed class AudioManager : SingleInstance<AudioManager>
{
    public bool MusicMute { get; set; } // PENDING
    public bool SfxMute { get; set; } // PENDING
    public float MusicVolume { get; set; } = 0.7f; // PENDING
    public float SfxVolume { get; set; } = 0.7f; // PENDING

    public void PlayButtonClick() { } // PENDING
    public void StopAll(bool stopSfx, bool stopMusic) { } // PENDING
    public void FadeOut(bool stopAtTheEnd, bool turnOnVolumeAfterStop) { } // PENDING
    public void FadeOutOnlySfx(bool stopAtTheEnd, bool turnOnVolumeAfterStop) { } // PENDING
    public void FadeIn() { } // PENDING
    public void FadeInOnlySfx() { } // PENDING
}

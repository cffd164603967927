/*
 * Makes the reverbs and the echo that Tape.Reflect can add onto the sound already on a tape. Hence
 * Mix is 1 throughout: a dry share would be added a second time. InStereo readies each new effect
 * for stereo at the engine's sample rate.
 */
using NAudio.Effects;
using NAudio.Wave;
using Pallowen.Engine.Audio;

namespace Pallowen.Content.Sound.Synthesis;

/// <summary>The spaces that sounds are put into. Each turns a stereo signal into its reflections alone.</summary>
public static class Acoustics
{
    public static AudioEffect Room() => Reverb(decaySeconds: 0.7f, size: 0.5f, damping: 0.4f, preDelayMs: 8);

    public static AudioEffect Hall() => Reverb(decaySeconds: 2, size: 1.1f, damping: 0.35f, preDelayMs: 24);

    public static AudioEffect Outdoors() => Reverb(decaySeconds: 1.3f, size: 1.7f, damping: 0.65f, preDelayMs: 35);

    public static AudioEffect Tunnel() => Reverb(decaySeconds: 2.1f, size: 1.3f, damping: 0.4f, preDelayMs: 42);

    /// <summary>
    /// Each repeat has 0.42 of the level before it, about 7.5 dB less, even before damping.
    /// </summary>
    public static AudioEffect Echo(float seconds) =>
        InStereo(new DelayEffect { DelayMs = 1000 * seconds, Feedback = 0.42f, Damping = 0.5f, PingPong = true, Mix = 1 });

    private static AudioEffect Reverb(float decaySeconds, float size, float damping, float preDelayMs) => InStereo(
        new FdnReverbEffect { DecaySeconds = decaySeconds, Size = size, Damping = damping, PreDelayMs = preDelayMs, Mix = 1 });

    private static AudioEffect InStereo(AudioEffect effect)
    {
        // The format has to be set before the first block is processed.
        effect.Configure(WaveFormat.CreateIeeeFloatWaveFormat(AudioEngine.SampleRate, 2));
        return effect;
    }
}

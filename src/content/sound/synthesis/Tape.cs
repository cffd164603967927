using NAudio.Dsp;
using NAudio.Effects;
using static Pallowen.Engine.Audio.AudioEngine;

namespace Pallowen.Content.Sound.Synthesis;

/// <summary>A stereo recording that waves are layered onto. On a loop, what runs past the end comes in at the start.</summary>
public sealed class Tape(float seconds, bool loops, int seed)
{
    private const float SpliceSeconds = 0.25f;
    private const float LongestTailSeconds = 4;
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;
    private const float LoudestPeak = 1;

    private readonly float[] samples = new float[2 * FramesIn(seconds)];

    public float Seconds => seconds;

    public Random Random { get; } = new(seed);

    public Wave Noise => Wave.Noise(Random);

    public float Between(float low, float high) => float.Lerp(low, high, Random.NextSingle());

    /// <summary>Lays down a wave whose loudest moment has that level against the others. Pan is -1 (left) to 1.</summary>
    public void Add(Wave wave, float decibels, float at = 0, float? length = null, float pan = 0)
    {
        float duration = length ?? seconds - at;
        Add(Loudness.Set(wave.Render(duration, release: duration / 5), 0), decibels, at, pan);
    }

    /// <summary>Lays down a noisy wave twice, left and right, so that it surrounds the listener.</summary>
    public void AddWide(Func<Wave> wave, float decibels, float at = 0, float? length = null)
    {
        Add(wave(), decibels - 3, at, length, pan: -0.75f);
        Add(wave(), decibels - 3, at, length, pan: 0.75f);
    }

    /// <summary>Fills a loop with a steady noise, whose end is blended into its beginning at equal power.</summary>
    public void AddBed(Wave wave, float decibels, float pan = 0)
    {
        var splice = new Wave(t => MathF.Sqrt(Scalar.Clamp01(MathF.Min(t, seconds + SpliceSeconds - t) / SpliceSeconds)));
        Add(Loudness.Set((wave * splice).Render(seconds + SpliceSeconds, release: 0), 0), decibels, 0, pan);
    }

    /// <summary>Fills a loop with a tone that has a whole number of periods in it, once its filters have settled.</summary>
    public void AddTone(Wave wave, float decibels, float pan = 0) =>
        Add(Loudness.Set(wave.Render(2 * seconds, release: 0)[(samples.Length / 2)..], 0), decibels, 0, pan);

    public void Add(float[] mono, float decibels, float at, float pan)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        float gain = Loudness.Gain(decibels) * MathF.Sqrt(2);
        int index = 2 * FramesIn(at);
        foreach (float sample in mono)
        {
            if (index >= samples.Length && !loops) return;

            if (index >= samples.Length) index -= samples.Length;
            samples[index++] += sample * gain * left;
            samples[index++] += sample * gain * right;
        }
    }

    /// <summary>Adds the reflections of all that is on the tape so far.</summary>
    public void Reflect(AudioEffect space, float decibels)
    {
        int length = samples.Length + (loops ? 2 * FramesIn(LongestTailSeconds) : 0);
        float gain = Loudness.Gain(decibels);
        BiQuadFilter[] lowCuts = [LowCut(), LowCut()];
        var block = new float[SampleRate];
        for (int start = 0; start < length; start += block.Length)
        {
            var wet = block.AsSpan(0, Math.Min(block.Length, length - start));
            for (int i = 0, at = start; i < wet.Length; i++, at++) wet[i] = lowCuts[i % 2].Transform(at < samples.Length ? samples[at] : 0);
            space.Process(wet);
            for (int i = 0; i < wet.Length; i++) samples[(start + i) % samples.Length] += wet[i] * gain;
        }
    }

    /// <summary>Rides the volume of all that is on the tape so far.</summary>
    public void Shape(Wave gain)
    {
        for (int i = 0; i < samples.Length; i += 2)
        {
            float now = gain.At(0.5f * i / SampleRate);
            samples[i] *= now;
            samples[i + 1] *= now;
        }
    }

    /// <summary>
    /// The finished samples at that level: a one-shot ends in silence, and peaks are rounded off. A sound whose peaks would
    /// still pass full scale is turned down until they do not, since rounding off more than a little is heard as distortion.
    /// </summary>
    public short[] Master(float decibels)
    {
        if (!loops) Shape(Wave.Curve((0, 0), (0.0004f, 1), (0.8f * seconds, 1), (seconds, 0)));
        Loudness.Set(samples, decibels, channels: 2);
        float peak = 0;
        foreach (float sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        if (peak > LoudestPeak)
        {
            for (int i = 0; i < samples.Length; i++) samples[i] *= LoudestPeak / peak;
        }

        return Array.ConvertAll(samples, sample => (short)MathF.Round(RoundedOff(sample) * short.MaxValue));
    }

    private static float RoundedOff(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess > 0 ? MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample) : sample;
    }

    // Reflected bass only muddies.
    private static BiQuadFilter LowCut() => BiQuadFilter.HighPassFilter(SampleRate, 120, 0.6f);

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);
}

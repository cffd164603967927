using NAudio.Dsp;
using static Pallowen.Engine.Audio.AudioEngine;

namespace Pallowen.Content.Sound.Synthesis;

/// <summary>Measures sounds roughly as the ear does, so that recipes can state their levels in decibels.</summary>
public static class Loudness
{
    private const float WindowSeconds = 0.05f;
    private const float DeepBassHertz = 70;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Scales the samples so that their loudest moment has that level, in decibels from full scale.</summary>
    public static float[] Set(float[] samples, float decibels, int channels = 1)
    {
        float gain = Gain(decibels) / MathF.Max(LoudestMoment(samples, channels), 1e-9f);
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    private static float LoudestMoment(float[] samples, int channels)
    {
        int window = (int)(WindowSeconds * SampleRate) * channels;
        BiQuadFilter[] ears =
            [.. Enumerable.Range(0, channels).Select(_ => BiQuadFilter.HighPassFilter(SampleRate, DeepBassHertz, 0.5f))];
        var recent = new float[window];
        double sum = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float heard = ears[i % channels].Transform(samples[i]);
            sum += heard * heard - recent[i % window];
            recent[i % window] = heard * heard;
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / window);
    }
}

using NAudio.Dsp;
using static Pallowen.Engine.Audio.AudioEngine;

namespace Pallowen.Content.Sound.Synthesis;

/// <summary>
/// A mono signal as a formula of time, built up from oscillators, envelopes and filters. It is asked once for every sample, in
/// order, and may remember things in between: use each wave in one place only.
/// </summary>
public sealed class Wave(Func<float, float> at)
{
    private const float FlatQ = 0.707f;
    private const int SamplesPerRetune = 16;

    public float At(float seconds) => at(seconds);

    public static implicit operator Wave(float constant) => new(_ => constant);

    public static Wave operator +(Wave a, Wave b) => new(t => a.At(t) + b.At(t));

    public static Wave operator *(Wave a, Wave b) => new(t => a.At(t) * b.At(t));

    public static Wave Sine(Wave hertz) => Oscillator(hertz, 0, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Wave Saw(Wave hertz, float startPhase = 0.5f) => Oscillator(hertz, startPhase, SmoothSaw);

    /// <summary>A rectangle that is high for the given share of each period; the narrower, the more nasal.</summary>
    public static Wave Pulse(Wave hertz, float width = 0.5f) =>
        Oscillator(hertz, 0.25f, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + width) % 1, step));

    public static Wave Noise(Random random) => new(_ => 2 * random.NextSingle() - 1);

    /// <summary>Single clicks at random, so many a second on average.</summary>
    public static Wave Crackle(Random random, float perSecond) =>
        new(_ => random.NextSingle() * SampleRate < perSecond ? MathF.Pow(2 * random.NextSingle() - 1, 3) : 0);

    /// <summary>Drifts smoothly between random values of the range, so many a second.</summary>
    public static Wave Drift(Random random, float perSecond, float low, float high)
    {
        var (from, to, stage) = (0f, random.NextSingle(), -1);
        return new(t =>
        {
            if ((int)(t * perSecond) != stage) (from, to, stage) = (to, random.NextSingle(), (int)(t * perSecond));
            return float.Lerp(low, high, float.Lerp(from, to, Scalar.SmoothStep(0, 1, t * perSecond - stage)));
        });
    }

    /// <summary>Sets out from one value and settles on the other, most of the way within the given time.</summary>
    public static Wave Glide(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-t / seconds));

    /// <summary>Passes through the points, easing from each to the next.</summary>
    public static Wave Curve(params (float Seconds, float Value)[] points) => new(t =>
    {
        int next = 1;
        while (next < points.Length - 1 && t > points[next].Seconds) next++;
        var (a, b) = (points[next - 1], points[next]);
        return float.Lerp(a.Value, b.Value, Scalar.SmoothStep(a.Seconds, b.Seconds, t));
    });

    public static Wave Sum(IEnumerable<Wave> waves) => waves.Aggregate((a, b) => a + b);

    /// <summary>Falls to about a third within every stretch of the given length.</summary>
    public Wave Decay(float seconds) => this * Glide(1, 0, seconds);

    public Wave Attack(float seconds) => this * Curve((0, 0), (seconds, 1));

    public Wave Drive(float amount) => new(t => MathF.Tanh(amount * at(t)));

    public Wave LowPass(Wave hertz, float q = FlatQ) =>
        Filter(hertz, (filter, f) => filter.UpdateLowPassFilter(SampleRate, f, q));

    public Wave HighPass(Wave hertz) => Filter(hertz, (filter, f) => filter.UpdateHighPassFilter(SampleRate, f, FlatQ));

    public Wave BandPass(Wave hertz, float q = 1) => Filter(hertz, (filter, f) => filter.UpdateBandPassFilter(SampleRate, f, q));

    /// <summary>Lifts one band, as a horn's bell or a body's cavity does.</summary>
    public Wave Resonance(float hertz, float q, float decibels)
    {
        var filter = BiQuadFilter.PeakingEQ(SampleRate, hertz, q, decibels);
        return new(t => filter.Transform(at(t)));
    }

    /// <summary>Its samples, easing out over the last <paramref name="release"/> seconds so as not to end in a click.</summary>
    public float[] Render(float seconds, float release)
    {
        var samples = new float[(int)MathF.Round(seconds * SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / SampleRate;
            samples[i] = at(t) * (t > seconds - release ? Scalar.SmoothStep(seconds, seconds - release, t) : 1);
        }

        return samples;
    }

    private static Wave Oscillator(Wave hertz, double phase, Func<float, float, float> shape) => new(t =>
    {
        double step = (double)hertz.At(t) / SampleRate;
        float value = shape((float)phase, (float)step);
        phase += step;
        phase -= Math.Floor(phase);
        return value;
    });

    // The jump is rounded off over the two samples next to it, or its overtones would fold back as whistles.
    private static float SmoothSaw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private Wave Filter(Wave hertz, Action<BiQuadFilter, float> retune)
    {
        var filter = BiQuadFilter.LowPassFilter(SampleRate, 1000, FlatQ);
        var (count, tunedTo) = (0, 0f);
        return new(t =>
        {
            float wanted = hertz.At(t);
            if (count++ % SamplesPerRetune == 0 && wanted != tunedTo) retune(filter, tunedTo = wanted);
            return filter.Transform(at(t));
        });
    }
}

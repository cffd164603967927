using NAudio.Dsp;
using Pallowen.Content.Sound.Synthesis;
using static Pallowen.Engine.Audio.AudioEngine;

namespace Pallowen.Content.Sound.Engines;

/// <summary>A turning crank whose firings send pulses down two exhausts and through the air box.</summary>
internal sealed class PistonEngine(EngineTone tone)
{
    private const float CycleDegrees = 720;
    private const float DegreesPerSampleAtOneRpm = 6f / SampleRate;
    private const float RpmFollow = 1 / (0.02f * SampleRate);
    private const float ThrottleFollow = 1 / (0.04f * SampleRate);
    private const float BlowDownDegrees = 55;
    private const float LongestBlowDownSamples = 0.004f * SampleRate;
    private const float FullLevel = 0.27f;
    private const float PopsPerSecond = 5;
    private const int WarmUpBlocks = 30;

    // No two cylinders breathe alike or have headers of one length. Without that an even engine would be a bare tone;
    // with it, a growl fills in between the overtones of the firing note.
    private static readonly float[] CylinderStrengths = [1, 0.72f, 0.92f, 0.62f, 1.05f, 0.8f];
    private static readonly float[] HeaderLagSeconds = [0, 0.00016f, 0.00004f, 0.00011f, 0.0002f, 0.00007f];

    private readonly Random random = new(1);
    private readonly Exhaust left = new(tone, lengthRatio: 1);
    private readonly Exhaust right = new(tone, lengthRatio: 1.09f);
    private readonly BiQuadFilter airBox = BiQuadFilter.BandPassFilterConstantPeakGain(SampleRate, tone.IntakeHertz, 2.5f);
    private readonly BiQuadFilter turbulence = BiQuadFilter.BandPassFilterConstantPeakGain(SampleRate, 1600, 0.5f);
    private readonly BiQuadFilter valveCover = BiQuadFilter.BandPassFilterConstantPeakGain(SampleRate, 3400, 2.5f);
    private float rpm;
    private float throttle;
    private float revs;
    private float degreesToFiring;
    private int cylinder;
    private float stumble;
    private float carriedOver;
    private float pressure;
    private float flow;
    private float pop;
    private float clatter;
    private float whinePhase;
    private float level;

    /// <summary>Runs unheard until the pipes are ringing at these revs. The block is only used as scratch space.</summary>
    public void WarmUp(Span<float> block, float atRpm, float atThrottle)
    {
        (rpm, throttle) = (atRpm, atThrottle);
        for (int i = 0; i < WarmUpBlocks; i++) Render(block, rpm, throttle);
    }

    public void Render(Span<float> block, float wantedRpm, float wantedThrottle)
    {
        revs = Scalar.Clamp01(rpm / tone.TopRpm);
        float openness = (0.5f + 0.5f * revs) * (0.5f + 0.5f * throttle);
        left.Open(openness);
        right.Open(openness);
        float wantedLevel = FullLevel * Loudness.Gain(tone.Decibels - 6 * (1 - revs) - 4 * (1 - throttle));
        float levelStep = (wantedLevel - level) / (block.Length / 2);

        for (int i = 0; i < block.Length; i += 2)
        {
            rpm += (wantedRpm - rpm) * RpmFollow;
            throttle = DenormalGuard.Flush(throttle + (wantedThrottle - throttle) * ThrottleFollow);
            level += levelStep;

            float gas = NextPulse();
            float source = gas + airBox.Transform(gas) * (0.4f + 1.6f * throttle);
            float a = left.Next(source), b = right.Next(source);
            float machinery = NextMachinery();
            block[i] = (float.Lerp(a, b, 0.28f) + machinery) * level;
            block[i + 1] = (float.Lerp(b, a, 0.28f) + machinery) * level;
        }
    }

    private float Noise() => 2 * random.NextSingle() - 1;

    private float NextPulse()
    {
        float degrees = rpm * DegreesPerSampleAtOneRpm * (1 + stumble);
        pressure += carriedOver;
        carriedOver = 0;
        degreesToFiring -= degrees;
        if (degreesToFiring <= 0) Fire(samplesAgo: -degreesToFiring / degrees);

        // The valve opens in a moment, more sharply under load; the cylinder then empties over some degrees of the crank.
        pressure = DenormalGuard.Flush(pressure * (1 - MathF.Max(degrees / BlowDownDegrees, 1 / LongestBlowDownSamples)));
        flow += (pressure - flow) * (0.1f + 0.2f * throttle);
        pop = DenormalGuard.Flush(pop * 0.997f);
        return flow + turbulence.Transform(Noise()) * (flow * (0.3f + 0.35f * tone.Rasp) + pop);
    }

    private void Fire(float samplesAgo)
    {
        // Combustion is ragged at idle and on a shut throttle, and steady when the engine pulls.
        float raggedness = (0.08f + 0.12f * tone.Rasp) * (2.2f - 0.8f * throttle - 0.6f * revs);
        float strength = CylinderStrengths[cylinder] * (1 + raggedness * Noise());
        stumble = 0.05f * raggedness * (1.1f - revs) * Noise();

        // Shared between two samples, or the firings would snap to the sample grid and buzz out of tune.
        pressure += strength * samplesAgo;
        carriedOver = strength * (1 - samplesAgo);
        clatter = 1;

        float firingsPerSecond = tone.Firings.Length * rpm / 120;
        bool isOverrun = throttle < 0.25f && revs > 0.4f;
        bool backfires = isOverrun && random.NextSingle() * firingsPerSecond < PopsPerSecond * tone.Rasp;
        if (backfires) pop = 7 * tone.Rasp * random.NextSingle();

        int next = (cylinder + 1) % tone.Firings.Length;
        degreesToFiring += (next == 0 ? CycleDegrees : tone.Firings[next]) - tone.Firings[cylinder];
        degreesToFiring += (HeaderLagSeconds[next] - HeaderLagSeconds[cylinder]) * SampleRate * rpm * DegreesPerSampleAtOneRpm;
        cylinder = next;
    }

    private float NextMachinery()
    {
        whinePhase = (whinePhase + tone.WhineTeeth * rpm / 60 / SampleRate * (1 + stumble)) % 1;
        clatter = DenormalGuard.Flush(clatter * 0.99f);
        float whine = MathF.Sin(MathF.Tau * whinePhase) * 0.045f * revs * (0.5f + flow);
        return whine + valveCover.Transform(Noise() * (0.12f + clatter)) * 0.5f * (1.2f - revs);
    }
}

using NAudio.Dsp;
using static Pallowen.Engine.Audio.AudioEngine;

namespace Pallowen.Content.Sound.Engines;

/// <summary>A pipe and its silencer. Pulses go in; their ringing comes out, at about unit loudness whatever the revs.</summary>
internal sealed class Exhaust(EngineTone tone, float lengthRatio)
{
    private const float HotGasMetresPerSecond = 480;
    private const float OpenEndReflection = -0.55f;
    private const float PowerFollow = 1 / (0.16f * SampleRate);

    private readonly int roundTrip = (int)(2 * tone.PipeMetres * lengthRatio / HotGasMetresPerSecond * SampleRate);
    private readonly DelayLine pipe = new(SampleRate / 50);
    private readonly BiQuadFilter outlet = BiQuadFilter.HighPassFilter(SampleRate, 0.8f * tone.BoomHertz, 1.2f);
    private readonly BiQuadFilter bark = BiQuadFilter.PeakingEQ(SampleRate, tone.BarkHertz * lengthRatio, 1.6f, 9);
    private readonly BiQuadFilter ring = BiQuadFilter.PeakingEQ(SampleRate, 2.3f * tone.BarkHertz / lengthRatio, 2, 8);
    private readonly BiQuadFilter crack = BiQuadFilter.HighShelf(SampleRate, 1300, 0.7f, 8);
    private readonly BiQuadFilter silencer = BiQuadFilter.LowPassFilter(SampleRate, tone.MuffleHertz, 0.7f);
    private readonly BiQuadFilter rumbleCut = BiQuadFilter.HighPassFilter(SampleRate, 30, 0.7f);
    private float returning;
    private float power;
    private int samplesHeard;
    private float drive;

    /// <summary>How hard it is blown, 0 to 1: the harder, the brighter and the more overdriven.</summary>
    public void Open(float openness)
    {
        silencer.UpdateLowPassFilter(SampleRate, tone.MuffleHertz * (0.25f + 0.75f * openness), 0.7f);
        drive = 0.33f + 0.6f * tone.Rasp * openness;
    }

    public float Next(float gas)
    {
        returning += (pipe.Read(roundTrip) - returning) * 0.35f;
        float wave = gas + OpenEndReflection * returning;
        pipe.Write(wave);
        float sound = crack.Transform(ring.Transform(bark.Transform(outlet.Transform(wave))));

        // Levelled, or the engine would boom wherever its note crosses a resonance and vanish in between.
        if (samplesHeard < SampleRate) samplesHeard++;
        power += (sound * sound - power) * MathF.Max(PowerFollow, 1f / samplesHeard);
        float driven = MathF.Tanh(drive * sound / MathF.Sqrt(power + 1e-6f)) / MathF.Tanh(drive);
        return rumbleCut.Transform(silencer.Transform(driven));
    }
}

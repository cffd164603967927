/*
 * Adds wind and tyre noise on top of whatever an interleaved stereo block already holds. Speed
 * becomes a gale figure, smoothed sample by sample, that drives both loudness and filter pitch.
 * The filters are retuned once a block, from the gale the previous block ended on. The road is the
 * same on both sides, while each Ear has its own seed, so the wind differs from left to right.
 */
using NAudio.Dsp;
using static Pallowen.Engine.Audio.AudioEngine;

namespace Pallowen.Content.Sound.Engines;

/// <summary>The wind at each of the rider's ears and the tyres' roar below, all rising with speed.</summary>
internal sealed class Slipstream
{
    private const float GaleKmh = 300;
    private const float FastestKmh = 380;
    private const float SpeedFollow = 1 / (0.12f * SampleRate);
    private const float RoadLevel = 0.45f;

    private readonly Random random = new(2);
    private readonly Ear[] ears = [new(seed: 3), new(seed: 4)];
    private readonly BiQuadFilter tyres = BiQuadFilter.BandPassFilterConstantPeakGain(SampleRate, 500, 1.3f);
    private float gale;

    public void AddTo(Span<float> block, float kmh)
    {
        // 300 km/h gives 1, and the cap at 380 gives about 1.27; a negative speed counts as
        // standstill.
        float wanted = Math.Clamp(kmh, 0, FastestKmh) / GaleKmh;
        tyres.UpdateBandPassFilter(SampleRate, 260 + 520 * gale, 1.3f);
        foreach (var ear in ears) ear.Retune(gale);

        for (int i = 0; i < block.Length; i += 2)
        {
            gale = DenormalGuard.Flush(gale + (wanted - gale) * SpeedFollow);
            float road = tyres.Transform(2 * random.NextSingle() - 1) * RoadLevel * gale;
            // Wind outgrows the road: from 150 to 300 km/h the road doubles, but this goes from
            // 0.46 to 1.15.
            float wind = gale * (0.7f + 0.45f * gale);
            block[i] += road + ears[0].Next() * wind;
            block[i + 1] += road + ears[1].Next() * wind;
        }
    }

    /// <summary>Buffeting against the helmet, and the rush past it, both in gusts.</summary>
    private sealed class Ear(int seed)
    {
        private const float GustFollow = 1 / (0.07f * SampleRate);
        /// <summary>
        /// A chance per block, so gusts change about every 17 blocks and come faster if blocks get
        /// shorter.
        /// </summary>
        private const float GustChangesPerRetune = 0.06f;

        private readonly Random random = new(seed);
        private readonly BiQuadFilter buffet = BiQuadFilter.BandPassFilterConstantPeakGain(SampleRate, 120, 0.8f);
        private readonly BiQuadFilter rush = BiQuadFilter.BandPassFilterConstantPeakGain(SampleRate, 800, 0.6f);
        private readonly BiQuadFilter padding = BiQuadFilter.LowPassFilter(SampleRate, 4500, 0.5f);
        private float gust = 1;
        private float nextGust = 1;

        public void Retune(float gale)
        {
            if (random.NextSingle() < GustChangesPerRetune) nextGust = 0.65f + 0.6f * random.NextSingle();
            rush.UpdateBandPassFilter(SampleRate, (400 + 900 * gale) * (0.5f + 0.5f * gust), 0.6f);
        }

        public float Next()
        {
            gust += (nextGust - gust) * GustFollow;
            float noise = 2 * random.NextSingle() - 1;
            // Squaring the gust makes the low buffeting swing harder than the rush: a gust of 1.25
            // lifts them by 1.56 and 1.25.
            return padding.Transform(buffet.Transform(noise) * 1.3f * gust * gust + rush.Transform(noise) * 0.5f * gust);
        }
    }
}

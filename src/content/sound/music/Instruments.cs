/*
 * Synthesises the band's notes on demand. Each public method hands Note a key and a recipe; Note
 * runs the recipe only if the key is new, then renders the wave, sets its loudness and stores it.
 * Random numbers are therefore used up on a note's first playing, and repeats of it are identical.
 */
using Pallowen.Content.Sound.Synthesis;
using static Pallowen.Content.Sound.Synthesis.Timbres;
using static Pallowen.Content.Sound.Synthesis.Wave;

namespace Pallowen.Content.Sound.Music;

/// <summary>The band. Every note is synthesised once, at unit loudness, and kept for the next time it is played.</summary>
internal sealed class Instruments(Random random)
{
    /// <summary>
    /// Callers receive the stored array itself, so writing into it would change later playings.
    /// Whatever alters the sound must be part of the key, which is why side and damping are joined
    /// to the instrument's name.
    /// </summary>
    private readonly Dictionary<(string Instrument, float Hertz, float Seconds), float[]> notes = [];

    /// <summary>
    /// The zero hertz is just a filler in the key, as the drum's pitch is fixed.
    /// </summary>
    public float[] Kick() => Note(nameof(Kick), 0, 0.3f, 0.1f, () =>
        Sine(Glide(170, 50, 0.024f)).Decay(0.1f).Drive(1.7f) + Noise(random).BandPass(3000).Decay(0.004f) * 0.5f);

    public float[] Snare() => Note(nameof(Snare), 0, 0.35f, 0.12f, () =>
        (Sine(Glide(260, 185, 0.015f)).Decay(0.05f) * 0.7f + Noise(random).BandPass(2800, 0.45f).Decay(0.085f) * 1.5f)
            .Drive(1.5f));

    public float[] Tom(float hertz) => Note(nameof(Tom), hertz, 0.45f, 0.2f, () =>
        Thump(1.6f * hertz, hertz, 0.11f) + Noise(random).BandPass(1500).Decay(0.012f));

    /// <summary>From a closed hi-hat to a crash, by how long it rings.</summary>
    public float[] Cymbals(float decay) => Note(nameof(Cymbals), 0, 5 * decay, decay, () => Cymbal(random, decay));

    /// <summary>
    /// The sweep and the swell are both timed to finish after the note has ended, so it is still
    /// rising when it is cut off.
    /// </summary>
    public float[] Riser(float seconds) => Note(nameof(Riser), 0, seconds, 0.03f, () =>
        Noise(random).BandPass(Curve((0, 400), (1.3f * seconds, 8000)), 1.6f).Attack(1.5f * seconds));

    public float[] Bass(float hertz, float seconds) => Note(nameof(Bass), hertz, seconds, 0.04f, () =>
        (Saw(hertz).LowPass(Glide(1900, 380, 0.07f), 1.4f) + Sine(hertz) * 0.25f)
            .Drive(1.3f).HighPass(35).Attack(0.004f).Decay(1.2f));

    /// <summary>Each side gets a take of its own, which makes the pad wide.</summary>
    public float[] Pad(float hertz, float seconds, float side) => Note(nameof(Pad) + side, hertz, seconds + 0.35f, 0.45f, () =>
        Ensemble(random, hertz).LowPass(Curve((0, 1100), (0.6f * seconds, 2300), (1.2f * seconds, 1300))).Attack(0.2f));

    public float[] Pluck(float hertz) => Note(nameof(Pluck), hertz, 0.3f, 0.1f, () =>
        Pulse(hertz, 0.3f).LowPass(Glide(5200, 700, 0.05f), 1.3f).Attack(0.002f).Decay(0.085f));

    public float[] Keys(float hertz, float seconds) => Note(nameof(Keys), hertz, seconds + 0.15f, 0.18f, () =>
    {
        // The inner sine bends the outer one's pitch at its own rate, which creates overtones. At
        // 200 Hz the swing starts at 300 Hz either way and shrinks to 140, so the note mellows as
        // it rings.
        var tine = Sine(hertz + Sine(hertz) * Glide(1.5f * hertz, 0.7f * hertz, 0.25f));
        return (tine + Bell(2 * hertz, 0.16f) * 0.25f).HighPass(0.5f * hertz).Attack(0.003f).Decay(0.8f);
    });

    public float[] Lead(float hertz, float seconds) => Note(nameof(Lead), hertz, seconds + 0.05f, 0.08f, () =>
    {
        // Scoops up from 2.5% flat within 20 ms, and lets the vibrato grow over 0.7 s to 0.8%
        // either way, so short notes stay almost straight.
        Wave Pitch(float ratio) => Glide(0.975f * ratio * hertz, ratio * hertz, 0.02f) * (1 + Sine(5.4f).Attack(0.7f) * 0.008f);
        var voices = Saw(Pitch(1)) + Saw(Pitch(1.004f), 0.3f) * 0.5f + Pulse(Pitch(0.5f)) * 0.4f;
        return (voices.LowPass(Glide(5200, 3000, 0.2f), 1.1f) * Glide(1, 0.75f, 0.25f)).Attack(0.012f);
    });

    /// <summary>Root, fifth and octave through an overdriven amplifier, played once for each side.</summary>
    public float[] PowerChord(float hertz, float seconds, bool isDamped, float side) =>
        Note(nameof(PowerChord) + isDamped + side, hertz, seconds, 0.04f, () =>
        {
            // With sides of -1 and 1 the two takes lie 0.4% apart: 110 Hz becomes 109.78 and
            // 110.22.
            float root = hertz * (1 + 0.002f * side);
            var strings = Sum(new[] { 1, 1.4983f, 2.002f }.Select(ratio => Saw(root * ratio, random.NextSingle())));
            var picked = isDamped
                ? strings.LowPass(Glide(2600, 300, 0.025f)).Decay(0.06f)
                : strings.LowPass(Glide(2600, 1100, 0.2f)).Decay(0.5f);
            // The filters have to follow the overdrive, which adds overtones of its own that would
            // otherwise pass unchecked.
            return picked.Drive(7).HighPass(140).Resonance(2200, 1, 5).LowPass(4200).LowPass(5500).Attack(0.003f);
        });

    private float[] Note(string instrument, float hertz, float seconds, float release, Func<Wave> wave)
    {
        if (notes.TryGetValue((instrument, hertz, seconds), out var known)) return known;

        return notes[(instrument, hertz, seconds)] = Loudness.Set(wave().Render(seconds, release), 0);
    }
}

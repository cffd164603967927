using static Pallowen.Content.Sound.Synthesis.Wave;

namespace Pallowen.Content.Sound.Synthesis;

/// <summary>The struck and blown things that effects and music have in common.</summary>
public static class Timbres
{
    private const string Letters = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4" or "G#5".</summary>
    public static float Hertz(string note)
    {
        int semitone = Letters.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    /// <summary>A heavy blow: a low tone that drops as it dies.</summary>
    public static Wave Thump(float from, float to, float decay) => Sine(Glide(from, to, decay / 3)).Decay(decay).Drive(1.8f);

    /// <summary>Something struck, ringing at those multiples of its pitch; the higher ones are weaker and die sooner.</summary>
    public static Wave Struck(float hertz, float decay, params float[] partials) =>
        Sum(partials.Select(ratio => Sine(hertz * ratio).Decay(decay / MathF.Sqrt(ratio)) * (1 / ratio))).Attack(0.0007f);

    public static Wave Bell(float hertz, float decay) => Struck(hertz, decay, 1, 2.003f, 3.01f, 4.17f);

    public static Wave Coin(float hertz, float decay) => Struck(hertz, decay, 1, 1.47f, 2.09f, 2.56f);

    /// <summary>A dented panel: many unrelated partials, rattling against each other.</summary>
    public static Wave SheetMetal(Random random, float hertz, float decay) =>
        (Struck(hertz, decay, [.. Enumerable.Range(0, 14).Select(i => 1 + 0.62f * i + 0.5f * random.NextSingle())])
            * Drift(random, 260, 0.2f, 1)).Drive(1.5f);

    /// <summary>Saws a little out of tune with each other, for brass, strings and pads.</summary>
    public static Wave Ensemble(Random random, float hertz) =>
        Sum(new[] { 0.9955f, 1, 1.0048f }.Select(detune => Saw(hertz * detune, random.NextSingle())));

    public static Wave Cymbal(Random random, float decay) =>
        (Sum(new[] { 317f, 463, 587, 821, 1123 }.Select(hertz => Pulse(hertz))) * 0.3f + Noise(random))
            .HighPass(6000).LowPass(Glide(14000, 7000, 2 * decay)).Decay(decay).Attack(0.001f);
}

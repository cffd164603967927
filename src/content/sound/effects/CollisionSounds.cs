/*
 * Builds the sounds of impacts and scraping by layering short synthesised waves on a tape: low
 * thumps for weight, struck sheet metal for bodywork, filtered noise and crackle for debris.
 * Random values come from the tape, so each take of a recipe varies. CarCrash and MetalScrapeLoop
 * share Grinding; one shapes it into a dying slide, the other lets it run on.
 */
using Pallowen.Content.Sound.Synthesis;
using static Pallowen.Content.Sound.Synthesis.Timbres;
using static Pallowen.Content.Sound.Synthesis.Wave;

namespace Pallowen.Content.Sound.Effects;

/// <summary>The bike meeting cars, rails and the road.</summary>
internal static class CollisionSounds
{
    public static void CarCrash(Tape tape)
    {
        tape.Add(Thump(150, 42, 0.16f), 0, length: 1);
        tape.AddWide(() => tape.Noise.LowPass(Glide(7000, 500, 0.1f)).Decay(0.13f).Drive(3), 0, length: 0.9f);
        tape.AddWide(() => Crackle(tape.Random, 900).BandPass(Drift(tape.Random, 40, 500, 2600), 2).Decay(0.22f), -5, length: 1);
        // Four panels buckle 45 milliseconds apart, each 1 decibel softer than the last, so the
        // crash crumples instead of landing as a single blow.
        for (int panel = 0; panel < 4; panel++)
        {
            var metal = SheetMetal(tape.Random, tape.Between(170, 420), 0.3f);
            tape.Add(metal, -2 - panel, at: 0.045f * panel, length: 1, pan: tape.Between(-0.6f, 0.6f));
        }

        ShatterGlass(tape, at: 0.04f);

        // The wreck bounces away, ever more lightly, and slides to rest.
        foreach (var (at, decibels) in new[] { (0.48f, -9f), (0.86f, -13f), (1.14f, -17f), (1.34f, -22f) })
        {
            // The gaps shrink from 0.38 to 0.28 to 0.2 seconds as the level falls, as with
            // anything that bounces to rest. The last bounce ends by 1.94 seconds, inside the 2.6
            // that SoundContent gives this effect.
            tape.Add(Thump(120, 55, 0.06f), decibels, at, 0.4f);
            tape.Add(SheetMetal(tape.Random, tape.Between(220, 520), 0.1f), decibels - 1, at, 0.6f, tape.Between(-0.7f, 0.7f));
        }

        tape.AddWide(() => Grinding(tape).LowPass(Glide(6000, 900, 0.7f)).Attack(0.15f).Decay(0.5f), -16, at: 0.5f);
        tape.Reflect(Acoustics.Outdoors(), -12);
    }

    public static void CarImpact(Tape tape)
    {
        // The start of the thump and the pitch and place of the metal are drawn anew, which sets
        // the three takes apart.
        tape.Add(Thump(tape.Between(140, 170), 62, 0.06f), -3);
        tape.Add(SheetMetal(tape.Random, tape.Between(230, 330), 0.11f), 0, pan: tape.Between(-0.3f, 0.3f));
        tape.AddWide(() => tape.Noise.BandPass(Glide(2400, 700, 0.03f), 0.7f).Decay(0.04f), -3);
        tape.AddWide(() => Crackle(tape.Random, 260).BandPass(2100, 2).Decay(0.08f), -15, at: 0.03f);
        tape.Reflect(Acoustics.Outdoors(), -18);
    }

    /// <summary>
    /// Nothing here has an attack or a decay: a loop must be as loud at its end as at its start, or
    /// each round would be heard.
    /// </summary>
    public static void MetalScrapeLoop(Tape tape)
    {
        foreach (float pan in new[] { -0.6f, 0.6f })
        {
            tape.AddBed(Grinding(tape), 0, pan);
            tape.AddBed(Crackle(tape.Random, 150).BandPass(6000, 1.5f), -13, pan);
        }

        foreach (float hertz in new[] { 1180f, 1930, 2870 })
        {
            // Each squeal wanders 2.5 percent about its pitch, 1150 to 1210 for the first, while a
            // second drift fades it in and out, so the three seldom sound together.
            var squeal = Sine(Drift(tape.Random, 23, hertz * 0.975f, hertz * 1.025f)) * Drift(tape.Random, 7, 0, 1);
            tape.AddBed(squeal, -9, tape.Between(-0.4f, 0.4f));
        }

        tape.AddBed(tape.Noise.BandPass(150) * Drift(tape.Random, 30, 0.2f, 1), -2);
    }

    /// <summary>The tyre lands with a chirp, the fork bottoms out and the bodywork rattles.</summary>
    public static void WheelieEnd(Tape tape)
    {
        tape.Add(Thump(125, 52, 0.075f), -2);
        tape.Add(tape.Noise.BandPass(420).Decay(0.045f), -1);
        var rubber = Saw(Glide(1250, 880, 0.06f) + Drift(tape.Random, 300, -70, 70)).BandPass(1500, 1.5f);
        tape.Add(rubber.Attack(0.012f).Decay(0.045f), -6, at: 0.008f);
        tape.Add(SheetMetal(tape.Random, 330, 0.035f), -6, at: 0.05f, pan: -0.2f);
        // A softer second thump, 0.17 seconds on, is the rebound after the landing.
        tape.Add(Thump(100, 60, 0.05f), -11, at: 0.17f);
        tape.AddWide(() => Crackle(tape.Random, 180).BandPass(2600, 3).Decay(0.07f), -19, at: 0.06f);
    }

    /// <summary>
    /// The four resonances are not multiples of one pitch, so the result rings like metal and not
    /// like a note. The drift never falls below 0.25, which keeps the scrape from breaking off.
    /// Fades are left to the caller because the loop needs it steady.
    /// </summary>
    private static Wave Grinding(Tape tape) =>
        ((tape.Noise * 0.15f + Crackle(tape.Random, 2500)) * Drift(tape.Random, 55, 0.25f, 1))
            .Resonance(760, 9, 14).Resonance(1610, 12, 16).Resonance(2480, 14, 15).Resonance(3900, 12, 11)
            .HighPass(350).LowPass(4500);

    private static void ShatterGlass(Tape tape, float at)
    {
        tape.AddWide(() => (tape.Noise * Drift(tape.Random, 180, 0.1f, 1)).BandPass(5600, 0.9f).Decay(0.14f), -8, at, 0.9f);
        for (int shard = 0; shard < 70; shard++)
        {
            // Squaring crowds the shards towards the start: a draw of 0.5 gives 0.4 seconds, not
            // 0.8. Later ones are also softer by 8 decibels a second, so the glass thins out.
            float delay = 1.6f * MathF.Pow(tape.Random.NextSingle(), 2);
            var tinkle = Struck(tape.Between(2600, 7000), tape.Between(0.008f, 0.04f), 1, 1.34f, 1.93f);
            tape.Add(tinkle, tape.Between(-23, -14) - 8 * delay, at + delay, 0.2f, tape.Between(-1, 1));
        }
    }
}

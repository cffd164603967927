/*
 * Synthesises road sounds by layering short waves on the tape the caller hands in, which also
 * supplies the random draws. Horn gives all the horns their timbre. Honk adds an envelope and a
 * pitch scoop for single blasts, while the motor horn takes Horn bare, because a fade would be
 * heard at the loop's seam. Where Reflect is called it comes last, since it works on what is
 * already on the tape.
 */
using Pallowen.Content.Sound.Synthesis;
using static Pallowen.Content.Sound.Synthesis.Wave;

namespace Pallowen.Content.Sound.Effects;

/// <summary>Horns, passing traffic and the weather.</summary>
internal static class RoadSounds
{
    /// <summary>The vehicle is already alongside when this starts, so the rush of air peaks almost at once.</summary>
    public static void TrafficPass(Tape tape)
    {
        float tune = tape.Between(0.85f, 1.15f);
        tape.AddWide(() => tape.Noise.BandPass(Glide(2300 * tune, 420, 0.17f), 1.1f).LowPass(6000).Attack(0.08f).Decay(0.17f), 0);
        tape.Add(tape.Noise.LowPass(Glide(320, 110, 0.2f), 1.2f).Attack(0.06f).Decay(0.15f), -3);
        tape.Add(Saw(Curve((0, 190 * tune), (0.25f, 118 * tune))).LowPass(Glide(1400, 350, 0.2f)).Attack(0.06f).Decay(0.2f), -9);
    }

    public static void CarHorn(Tape tape)
    {
        float tune = tape.Between(0.92f, 1.08f);
        Honk(tape, at: 0, length: 0.15f, bell: 2300, 415 * tune, 512 * tune);
        // Starts 0.08 s after the first toot has ended, and reuses its tune so that both come from
        // the same car.
        Honk(tape, at: 0.23f, length: tape.Between(0.35f, 0.55f), bell: 2300, 415 * tune, 512 * tune);
        tape.Reflect(Acoustics.Outdoors(), -14);
    }

    public static void BusHorn(Tape tape)
    {
        Honk(tape, at: 0, length: 0.8f, bell: 1450, 277, 347);
        tape.Reflect(Acoustics.Outdoors(), -12);
    }

    public static void TruckHorn(Tape tape)
    {
        Honk(tape, at: 0, length: 0.24f, bell: 900, 147, 185, 221);
        Honk(tape, at: 0.32f, length: 0.85f, bell: 900, 147, 185, 221);
        // The hiss of air sets in just before the second blast, which runs from 0.32 to 1.17 s,
        // begins its release at 1.13 s.
        tape.AddWide(() => tape.Noise.BandPass(3800).Attack(0.02f).Decay(0.1f), -20, at: 1.12f);
        tape.Reflect(Acoustics.Outdoors(), -10);
    }

    /// <summary>Two small discs, at whole numbers of hertz so that they fit the loop.</summary>
    public static void MotorHornLoop(Tape tape)
    {
        tape.AddTone(Horn(466, bell: 2800), 0, pan: -0.15f);
        tape.AddTone(Horn(559, bell: 3100), -4, pan: 0.15f);
    }

    public static void RainLoop(Tape tape)
    {
        foreach (float pan in new[] { -0.9f, 0.9f })
        {
            tape.AddBed(tape.Noise.BandPass(2400, 0.35f).LowPass(6500) * Drift(tape.Random, 0.9f, 0.7f, 1), -3, pan);
            tape.AddBed(Crackle(tape.Random, 700).BandPass(1900, 0.9f), 0, pan);
            tape.AddBed(tape.Noise.BandPass(420, 0.5f).LowPass(1500), -7, pan);
        }

        // Single drops on the helmet and the tank.
        for (int drop = 0; drop < 220; drop++)
        {
            // One pitch steers both the sine and the noise band, so they fuse into a single tap.
            float hertz = tape.Between(700, 3400);
            var tap = (Sine(Glide(hertz, 1.3f * hertz, 0.01f)) + tape.Noise.BandPass(hertz) * 3).Decay(0.003f).Attack(0.0004f);
            tape.Add(tap, tape.Between(-18, -4), tape.Between(0, tape.Seconds), 0.03f, tape.Between(-1, 1));
        }
    }

    public static void Thunder(Tape tape)
    {
        tape.AddWide(() => Crackle(tape.Random, 1400).LowPass(Glide(3500, 500, 0.25f)).Attack(0.02f).Decay(0.3f), -7, length: 2);
        for (int roll = 0; roll < 8; roll++)
        {
            // The random factor scales the whole delay, so later rolls scatter more: roll 0 is
            // fixed at 0.06 s, while roll 7 falls between 2.27 and 3.29 s and may overtake roll 6.
            float at = 0.06f + 0.42f * roll * tape.Between(0.75f, 1.1f);
            // Later rolls start duller, down to 305 Hz for roll 7. From roll 10 on the start would
            // lie below 130 Hz and the glide would turn upwards.
            var rumble = tape.Noise.LowPass(Glide(900 - 85 * roll, 130, 0.35f)).HighPass(35) * Drift(tape.Random, 16, 0.25f, 1);
            tape.Add(rumble.Attack(0.04f + 0.03f * roll).Decay(0.7f), -1.9f * roll, at, pan: tape.Between(-0.7f, 0.7f));
        }

        tape.Reflect(Acoustics.Hall(), -6);
    }

    private static void Honk(Tape tape, float at, float length, float bell, params float[] pitches)
    {
        foreach (float hertz in pitches)
        {
            // The points stay in order of time only while length exceeds 0.052 s. The gate is back
            // at zero before the extra 0.02 s given to the tape runs out, so the cut is silent.
            var gate = Curve((0, 0), (0.012f, 1), (length - 0.04f, 0.9f), (length, 0));
            var pitch = Glide(0.92f * hertz, hertz, 0.018f) * Drift(tape.Random, 14, 0.998f, 1.002f);
            tape.Add(Horn(pitch, bell) * gate, 0, at, length + 0.02f, tape.Between(-0.3f, 0.3f));
        }
    }

    /// <summary>
    /// The filters scale with the bell, whose high-pass at 0.14 of it must stay under the lowest
    /// pitch: for the truck that is 126 Hz against 147 Hz.
    /// </summary>
    private static Wave Horn(Wave hertz, float bell) =>
        Pulse(hertz, width: 0.22f).Resonance(bell, 2, 11).Resonance(0.42f * bell, 2, 5)
            .HighPass(0.14f * bell).LowPass(1.8f * bell);
}

/*
 * Builds the sounds of the menus and rewards from a small set of instruments. The fanfares are
 * chords from Brass, ended by Flourish with a drum and a cymbal and decorated by Chimes or
 * ScatterCoins. Times are in seconds from the start of the tape, so the length given in
 * SoundContent must leave room for the last note and its echo.
 */
using Pallowen.Content.Sound.Synthesis;
using static Pallowen.Content.Sound.Synthesis.Timbres;
using static Pallowen.Content.Sound.Synthesis.Wave;

namespace Pallowen.Content.Sound.Effects;

/// <summary>Buttons, money and fanfares. All that has a pitch keeps to the key of the menu's music.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Two quickly falling tones with a tick of noise on top. All die away within hundredths of a
    /// second, and there is no echo to blur rapid clicks.
    /// </summary>
    public static void ButtonClick(Tape tape)
    {
        tape.Add(Sine(Glide(1500, Hertz("A5"), 0.004f)).Decay(0.011f), 0);
        tape.Add(Sine(Glide(420, Hertz("A3"), 0.008f)).Decay(0.014f), -4);
        tape.Add(tape.Noise.BandPass(4200, 1.5f).Decay(0.002f), -12);
    }

    /// <summary>Restarted twenty times a second while the cash is counted.</summary>
    public static void CashCount(Tape tape)
    {
        // Restarts come 50 milliseconds apart, so the coin must fade in 22. The 3 percent spread
        // in pitch, about half a semitone, and the four takes keep the run from sounding like a
        // machine.
        tape.Add(Coin(Hertz("E7") * tape.Between(0.97f, 1.03f), 0.022f), 0, pan: tape.Between(-0.2f, 0.2f));
        tape.Add(Sine(Hertz("E6")).Decay(0.012f), -4);
    }

    /// <summary>A till: the drawer, then its bell, then the coins.</summary>
    public static void Buy(Tape tape)
    {
        tape.Add(Thump(260, 130, 0.02f), -6, length: 0.15f);
        tape.AddWide(() => tape.Noise.BandPass(2600).Decay(0.014f), -9, length: 0.1f);
        tape.Add(Bell(Hertz("E6"), 0.07f), -3, at: 0.02f, pan: -0.2f);
        tape.Add(Bell(Hertz("A6"), 0.2f), 0, at: 0.1f, pan: 0.2f);
        ScatterCoins(tape, count: 7, from: 0.1f, to: 0.4f, decibels: -12);
        tape.Reflect(Acoustics.Room(), -12);
    }

    public static void CoinWoosh(Tape tape)
    {
        // The noise climbs from 500 to 4200 hertz in half a second while its loudness peaks at 0.2
        // and is gone by 0.7, which makes it sweep past.
        tape.AddWide(() => tape.Noise.BandPass(Curve((0, 500), (0.5f, 4200)), 1.8f) * Curve((0, 0), (0.2f, 1), (0.7f, 0)), -2);
        ScatterCoins(tape, count: 18, from: 0.08f, to: 0.85f, decibels: -3);
        tape.Reflect(Acoustics.Room(), -10);
    }

    public static void ClockTickLoop(Tape tape)
    {
        // The ticks are half a second apart, also across the seam: 0.51 is followed by 1.01 in the
        // next round. That holds only while the loop in SoundContent lasts 1 second.
        foreach (var (at, hertz, pan) in new[] { (0.01f, 1760f, -0.15f), (0.51f, 1320f, 0.15f) })
        {
            tape.Add(Struck(hertz, 0.016f, 0.5f, 1, 1.58f, 2.7f), 0, at, 0.15f, pan);
            tape.Add(tape.Noise.BandPass(2.4f * hertz, 2).Decay(0.004f), -7, at, 0.05f, pan);
        }

        tape.Reflect(Acoustics.Room(), -16);
    }

    /// <summary>The slam of a stamp on the results; <see cref="Explosion"/> is played with it.</summary>
    public static void Hit(Tape tape)
    {
        tape.Add(Thump(260, 85, 0.05f), 0);
        tape.AddWide(() => tape.Noise.BandPass(Glide(3200, 900, 0.03f), 0.6f).Decay(0.035f), -2);
        tape.Add(Struck(Hertz("A3"), 0.12f, 1, 2, 3.02f, 4.1f, 5.4f), -8);
        tape.Reflect(Acoustics.Room(), -10);
    }

    public static void Explosion(Tape tape)
    {
        tape.Add(Thump(105, 36, 0.25f).Attack(0.008f), -1);
        // The order matters: Drive distorts noise that is already fading, so its roughness changes
        // as it dies, and the short attack comes last to soften the edge of the result.
        tape.AddWide(() => tape.Noise.LowPass(Glide(3000, 170, 0.15f)).Decay(0.3f).Drive(4).Attack(0.006f), 0);
        tape.AddWide(() => Crackle(tape.Random, 160).BandPass(4200, 0.8f).Attack(0.2f).Decay(0.35f), -17, at: 0.1f);
        tape.Reflect(Acoustics.Hall(), -12);
    }

    public static void LevelUp(Tape tape)
    {
        // Each chord lasts 0.01 seconds into the next, so the climb has no gaps. Later chords have
        // higher tops, and the fourth has four notes to lead into the flourish.
        Brass(tape, at: 0, length: 0.14f, "C4", "G4");
        Brass(tape, at: 0.13f, length: 0.14f, "E4", "C5");
        Brass(tape, at: 0.26f, length: 0.14f, "G4", "E5");
        Brass(tape, at: 0.39f, length: 0.27f, "G3", "B4", "D5", "G5");
        Flourish(tape, at: 0.65f, "C3", "G4", "E5", "G5", "C6");
        Chimes(tape, at: 0.65f, apart: 0.06f, decibels: -6, "C6", "E6", "G6", "C7", "E7");
        tape.Reflect(Acoustics.Hall(), -9);
    }

    /// <summary>A latch springs open and something glitters behind it.</summary>
    public static void FeatureUnlock(Tape tape)
    {
        tape.Add(SheetMetal(tape.Random, 620, 0.014f), -6, length: 0.1f);
        tape.Add(SheetMetal(tape.Random, 410, 0.03f) + Thump(190, 90, 0.04f), -1, at: 0.08f, length: 0.3f);
        Chimes(tape, at: 0.16f, apart: 0.065f, decibels: -2, "G5", "C6", "D6", "G6", "A6", "D7");
        foreach (string note in new[] { "G3", "D4", "A4", "B4" })
        {
            // The pad swells for 0.35 seconds beneath the chimes, and its filter opens and closes
            // again with it, so it glows without a beat of its own.
            var glow = Ensemble(tape.Random, Hertz(note)).LowPass(Curve((0, 500), (0.4f, 2600), (1.5f, 700)));
            tape.Add(glow.Attack(0.35f).Decay(0.6f), -9, at: 0.12f, pan: tape.Between(-0.6f, 0.6f));
        }

        tape.Reflect(Acoustics.Hall(), -7);
    }

    public static void MissionReward(Tape tape)
    {
        // The chords are F, G and then C in the flourish, a cadence that comes to rest on the home
        // chord as the coins begin to fall.
        Brass(tape, at: 0, length: 0.2f, "F3", "F4", "A4", "C5");
        Brass(tape, at: 0.2f, length: 0.2f, "G3", "G4", "B4", "D5");
        Flourish(tape, at: 0.4f, "C3", "G4", "C5", "E5");
        ScatterCoins(tape, count: 16, from: 0.45f, to: 1.4f, decibels: -8);
        tape.Reflect(Acoustics.Hall(), -10);
    }

    private static void Flourish(Tape tape, float at, params string[] chord)
    {
        Brass(tape, at, length: 1.1f, chord);
        tape.Add(Thump(130, Hertz("C2"), 0.14f), -1, at, 0.8f);
        tape.AddWide(() => Cymbal(tape.Random, 0.45f), -13, at);
    }

    private static void Brass(Tape tape, float at, float length, params string[] chord)
    {
        foreach (string note in chord)
        {
            // The filter opens within 0.04 seconds and then settles, which gives each note a
            // bright, brassy start.
            var breath = Curve((0, 700), (0.04f, 4600), (0.5f, 2200));
            var voice = Ensemble(tape.Random, Hertz(note)).LowPass(breath, 1.1f).Attack(0.012f).Decay(0.8f);
            // Each note is added at the same level, so a chord of four is fuller than one of two.
            tape.Add(voice, -5, at, length, tape.Between(-0.5f, 0.5f));
        }
    }

    private static void Chimes(Tape tape, float at, float apart, float decibels, params string[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            // Each bell is 1 decibel softer than the one before, and the row runs from left to
            // right: five notes lie at -0.6, -0.3, 0, 0.3 and 0.6. Give at least two notes, as a
            // single one would make the pan 0 / 0.
            tape.Add(Bell(Hertz(notes[i]), 0.25f), decibels - i, at + i * apart, pan: 1.2f * i / (notes.Length - 1) - 0.6f);
        }
    }

    private static void ScatterCoins(Tape tape, int count, float from, float to, float decibels)
    {
        for (int i = 0; i < count; i++)
        {
            // Each coin falls at random within its own slot, which avoids both a regular beat and
            // long gaps. With 7 coins the fourth has a share of 0.43 to 0.57, so from 0.1 to 0.4
            // it lands between 0.23 and 0.27.
            float share = (i + tape.Random.NextSingle()) / count;
            var coin = Coin(tape.Between(2500, 4300), tape.Between(0.025f, 0.06f));
            // A random 0 to 4 decibels off makes the coins uneven, and up to 7 more lets the
            // shower die away.
            float level = decibels - tape.Between(0, 4) - 7 * share;
            tape.Add(coin, level, float.Lerp(from, to, share), 0.3f, tape.Between(-0.8f, 0.8f));
        }
    }
}

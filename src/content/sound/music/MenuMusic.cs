/*
 * Plays the whole menu score onto a tape in several passes, one for each part or group of parts.
 * ForEachSection works out where a section starts, ForEachBar splits it into Measures, and the
 * Play methods turn rhythm strings into strokes and place the notes that Instruments supplies.
 * Effects run between passes, so the order in Record decides which parts they touch.
 */
using Pallowen.Content.Sound.Synthesis;
using static Pallowen.Content.Sound.Synthesis.Timbres;

namespace Pallowen.Content.Sound.Music;

/// <summary>Performs and mixes the menu's score.</summary>
internal sealed class MenuMusic
{
    private const int StepsPerBar = 16;
    private const float Beat = 60 / MenuScore.BeatsPerMinute;
    private const float Step = Beat / 4;
    private const float Bar = StepsPerBar * Step;
    private const int FillFromStep = 12;
    private const float SoftStroke = -4;

    /// <summary>
    /// Indexes into the chord, one for each step of the bar. A voicing therefore needs at least
    /// five notes; index 0, the bass note, is left to the bass and guitars.
    /// </summary>
    private static readonly int[] ArpeggioOrder = [1, 3, 4, 2, 3, 4, 1, 3, 4, 2, 3, 4, 1, 4, 3, 2];
    private static readonly float[] Sides = [-1, 1];

    private readonly Tape tape;
    private readonly Instruments band;

    private MenuMusic(Tape tape) => (this.tape, band) = (tape, new Instruments(tape.Random));

    public static float Seconds => Bar * MenuScore.Sections.Sum(section => section.Bars.Length);

    // Each effect takes in all that is on the tape by then, so the parts go down from the wettest to the driest.
    public static void Record(Tape tape)
    {
        var music = new MenuMusic(tape);
        ForEachBar(music.PlayPad);
        ForEachBar(music.PlayArpeggio);
        // Ducks the pad and arpeggio alone, as the tune is not on the tape yet.
        tape.Shape(new Wave(DuckOnTheBeat));
        ForEachSection(music.PlayTune);
        tape.Reflect(Acoustics.Echo(3 * Step), -11);
        ForEachSection(music.PlayTransitions);
        ForEachBar(music.PlaySnareAndToms);
        // The last effect: guitars, kick, hats and bass are recorded after it and stay dry.
        tape.Reflect(Acoustics.Hall(), -10);
        ForEachBar(music.PlayGuitars);
        ForEachBar(music.PlayKickAndHats);
        ForEachBar(music.PlayBass);
    }

    private static void ForEachSection(Action<SongSection, float> play)
    {
        int barsPlayed = 0;
        foreach (var section in MenuScore.Sections)
        {
            // Counting in bars, rather than adding up seconds, keeps rounding errors from piling
            // up over the song.
            play(section, barsPlayed * Bar);
            barsPlayed += section.Bars.Length;
        }
    }

    private static void ForEachBar(Action<Measure> play) => ForEachSection((section, start) =>
    {
        foreach (var (index, chord) in section.Bars.Index())
        {
            bool hasFill = section.EndsInFill && index == section.Bars.Length - 1;
            play(new Measure(section, start + index * Bar, [.. MenuScore.Voicings[chord].Select(Hertz)], hasFill));
        }
    });

    /// <summary>
    /// Turns a pattern into its strokes, each lengthened by the holds right after it. With '-' as
    /// hold and '.' as rest, "X--.x" gives X at step 0 for 3 steps and x at step 4 for 1. A hold
    /// that follows a rest or opens the pattern belongs to no stroke and is silent.
    /// </summary>
    private static IEnumerable<(int Step, T Mark, int Length)> Strokes<T>(IReadOnlyList<T> pattern, T hold, T rest)
        where T : IEquatable<T> =>
        from step in Enumerable.Range(0, pattern.Count)
        where !pattern[step].Equals(hold) && !pattern[step].Equals(rest)
        select (step, pattern[step], 1 + pattern.Skip(step + 1).TakeWhile(hold.Equals).Count());

    private static IEnumerable<(int Step, char Mark, int Length)> Strokes(string rhythm) => Strokes([.. rhythm], '-', '.');

    private static float Accent(char mark) => mark == 'X' ? 0 : SoftStroke;

    // The chords make room for the kick and swell back, which gives the piece its pulse.
    private static float DuckOnTheBeat(float seconds)
    {
        // Phase runs from 0 to 1 within a beat. The gain is 0.55 on the beat, 0.775 at phase 0.325
        // and 1 from 0.6 to 0.96. The second step dips again just before the next beat, so that
        // the gain does not jump when the phase wraps.
        float phase = seconds / Beat % 1;
        return 1 - 0.45f * (Scalar.SmoothStep(0.6f, 0.05f, phase) + Scalar.SmoothStep(0.96f, 1, phase));
    }

    private void PlayPad(Measure bar)
    {
        foreach (float hertz in bar.Chord[1..])
        {
            // The note is asked for a full bar, and Pad lengthens it by 0.35 s, so neighbouring
            // chords overlap.
            foreach (float side in Sides) tape.Add(band.Pad(hertz, Bar, side), -16, bar.Start, 0.8f * side);
        }
    }

    private void PlayArpeggio(Measure bar)
    {
        float level = bar.Section.Tune == "" ? -8 : -13;
        foreach (var (step, voice) in ArpeggioOrder.Index())
        {
            // Accents fall on steps 0, 3, 6, 9, 12 and 15, across the four-step beat, and start
            // afresh with the bar.
            float accent = step % 3 == 0 ? 0 : SoftStroke;
            tape.Add(band.Pluck(2 * bar.Chord[voice]), level + accent, bar.At(step), 0.5f * Sides[step % 2]);
        }
    }

    private void PlayTune(SongSection section, float start)
    {
        // Bar lines are dropped unchecked, so timing rests on the count of marks alone. "A4 - | C5
        // ." puts A4 at step 0 for four steps and C5 at step 4 for two. As the tune is split by
        // section, a note can be held across a bar line.
        string[] eighths = section.Tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (eighth, note, length) in Strokes(eighths, "-", "."))
        {
            var (hertz, at, seconds) = (Hertz(note), start + 2 * eighth * Step, 2 * length * Step);
            // In a chorus the lead takes over the tune and the keys drop 9 dB to double it.
            if (section.IsChorus) tape.Add(band.Lead(hertz, seconds), -3, at, 0);
            tape.Add(band.Keys(hertz, seconds), section.IsChorus ? -12 : -3, at, 0.1f);
        }
    }

    private void PlayTransitions(SongSection section, float start)
    {
        tape.Add(band.Cymbals(0.6f), section.IsChorus ? -11 : -17, start, -0.35f);
        // Lands on the fifth bar, so in a chorus of four bars or fewer it would sound in the
        // section after.
        if (section.IsChorus) tape.Add(band.Cymbals(0.5f), -14, start + 4 * Bar, 0.35f);
        if (section.EndsInFill) tape.Add(band.Riser(Bar), -15, start + (section.Bars.Length - 1) * Bar, 0);
    }

    private void PlaySnareAndToms(Measure bar)
    {
        foreach (var (step, mark, _) in Strokes(bar.Section.Snare)) tape.Add(band.Snare(), -2 + Accent(mark), bar.At(step), 0);
        if (!bar.HasFill) return;

        foreach (var (i, note) in new[] { "G3", "E3", "C3", "A2" }.Index())
        {
            // The four toms fill steps 12 to 15 and cross from 0.5 to -0.5. Dividing by 3f
            // matters: whole-number division would leave the first three in one place.
            tape.Add(band.Tom(Hertz(note)), -5, bar.At(FillFromStep + i), 0.5f - i / 3f);
        }
    }

    private void PlayGuitars(Measure bar)
    {
        foreach (var (step, mark, length) in Strokes(bar.Section.Guitars))
        {
            foreach (float side in Sides)
            {
                // Here a small x means damped, not soft; the level is the same for either mark.
                var chord = band.PowerChord(2 * bar.Chord[0], (length + 0.3f) * Step, isDamped: mark == 'x', side);
                // The offset is drawn for each side separately, so the two takes do not start in
                // step.
                tape.Add(chord, -11, bar.At(step) + tape.Between(0, 0.008f), 0.9f * side);
            }
        }
    }

    private void PlayKickAndHats(Measure bar)
    {
        foreach (var (step, mark, _) in Strokes(bar.Section.Kick)) tape.Add(band.Kick(), Accent(mark), bar.At(step), 0);
        // In a bar with a fill the hats stop at step 12 to clear the way for the toms.
        foreach (var (step, mark, _) in Strokes(bar.Section.Hats).Where(stroke => !bar.HasFill || stroke.Step < FillFromStep))
        {
            var (decay, level) = mark == 'o' ? (0.07f, -15) : (0.018f, -17 + Accent(mark));
            tape.Add(band.Cymbals(decay), level + tape.Between(-1.5f, 0), bar.At(step), 0.25f);
        }
    }

    private void PlayBass(Measure bar)
    {
        foreach (var (step, mark, length) in Strokes(bar.Section.Bass))
        {
            // The mark o plays an octave up. Accent treats it as soft, and halving turns the 4 dB
            // drop into 2.
            var note = band.Bass(mark == 'o' ? 2 * bar.Chord[0] : bar.Chord[0], length * Step);
            tape.Add(note, -6 + Accent(mark) / 2, bar.At(step), 0);
        }
    }

    /// <summary>One bar, with the frequencies of its chord from the bass up.</summary>
    private readonly record struct Measure(SongSection Section, float Start, float[] Chord, bool HasFill)
    {
        public float At(int step) => Start + step * Step;
    }
}

/*
 * Writes the music out as text patterns, one SongSection to a part, and lists the parts in
 * Sections. The chords set how many bars a section has: a tune, where there is one, needs eight
 * steps for each of them, while a rhythm's sixteen steps serve them all. Chord names are keys into
 * Voicings, so a new chord needs an entry there.
 */
namespace Pallowen.Content.Sound.Music;

/// <summary>The menu's music as written: a night-drive piece in A minor whose last chord leads back to its first.</summary>
internal static class MenuScore
{
    /// <summary>
    /// At four beats to the bar, a bar lasts 4 × 60 / 112.5 = 2.133 seconds, and the 36 bars of
    /// Sections 76.8 seconds.
    /// </summary>
    public const float BeatsPerMinute = 112.5f;

    /// <summary>
    /// Four bars that open both choruses; the closing "| " lets the next bar be appended directly.
    /// </summary>
    private const string Hook = "A5 - - G5 - - E5 - | D5 - - E5 - - G5 - | E5 - - - - - D5 C5 | E5 - - - . D5 E5 G5 | ";

    /// <summary>Each chord's bass note, then its voicing, chosen so that the voices move by small steps.</summary>
    public static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["Am"] = ["A1", "A3", "C4", "E4", "A4"],
        ["F"] = ["F1", "A3", "C4", "F4", "A4"],
        ["C"] = ["C2", "G3", "C4", "E4", "G4"],
        ["G"] = ["G1", "G3", "B3", "D4", "G4"],
        ["Dm"] = ["D2", "A3", "D4", "F4", "A4"],
        ["Em"] = ["E2", "G3", "B3", "E4", "G4"],
        ["E"] = ["E2", "G#3", "B3", "E4", "G#4"],
    };

    private static readonly SongSection Intro = new(
        "Am F C G", Kick: "X.......X.......", Hats: "..x...x...x...x.", Bass: "X-x-x-X-x-x-X-x-")
    { EndsInFill = true };

    private static readonly SongSection Verse = new(
        "Am Am F G Am C Dm E",
        "E4 - - A4 - - B4 C5 | - - B4 A4 - - . . | C5 - - A4 - - G4 A4 | B4 - - G4 - - D4 - | " +
        "E4 - - A4 - - B4 C5 | E5 - - D5 - - C5 - | D5 - - A4 - - C5 - | B4 - - - G#4 - . .",
        Kick: "X.....x.X.......", Snare: "....X.......X...", Hats: "x.X.x.X.x.X.x.Xx", Bass: "X-x-x-X-x-x-X-o-");

    /// <summary>
    /// The tune ends on the same D5 E5 G5 as Hook does, a run-up to the A5 that opens the chorus.
    /// </summary>
    private static readonly SongSection Lift = new(
        "Dm Em F G",
        "A4 - A4 D5 - - C5 - | B4 - B4 E5 - - D5 - | C5 - C5 F5 - - E5 - | D5 - - - . D5 E5 G5",
        Kick: "X...X...X...X...", Snare: "....X.......X...", Hats: "xxXxxxXxxxXxxxXx", Bass: "X-xxX-xxX-xxX-xx",
        Guitars: "x.x.x.x.x.x.x.x.")
    { EndsInFill = true };

    private static readonly SongSection Chorus = new(
        "F G Am C F G Am Am",
        Hook + "A5 - - G5 - - A5 - | B5 - - G5 - - D5 - | E5 - - - - - - - | - - . . . D5 E5 G5",
        Kick: "X...X...X...X...", Snare: "....X.......X...", Hats: "xxo.xxo.xxo.xxo.", Bass: "X-o-X-o-X-o-X-ox",
        Guitars: "X-----X-----X-x.")
    { IsChorus = true, EndsInFill = true };

    /// <summary>
    /// Keeps the rhythms and IsChorus of Chorus, which must be declared above it, as static fields
    /// are set from top to bottom.
    /// </summary>
    private static readonly SongSection LastChorus = Chorus with
    {
        Chords = "F G Am C Dm Em Am Am",
        Tune = Hook + "F5 - - E5 - - D5 - | E5 - - G5 - - B4 - | C5 - - B4 - - A4 - | - - - - . . . .",
        EndsInFill = false,
    };

    private static readonly SongSection Rest = new(
        "F C Dm E",
        "A5 - - G5 - - E5 - | - - - - . . . . | F5 - - E5 - - D5 - | B4 - - - - - . .",
        Hats: "....x.......x...", Bass: "x---------------");

    /// <summary>
    /// Stays below the sections for the same reason: placed above them, it would collect nulls.
    /// </summary>
    public static readonly SongSection[] Sections = [Intro, Verse, Lift, Chorus, LastChorus, Rest];
}

namespace Pallowen.Content.Sound.Music;

/// <summary>Some bars of the score.</summary>
/// <param name="Chords">One for each bar.</param>
/// <param name="Tune">Eight steps to the bar: a note, "-" to hold it on, "." for a rest; "|" only helps the eye.</param>
/// <param name="Kick">Like the other rhythms, sixteen steps that every bar repeats: "X" is a hard stroke, "x" a soft one.</param>
/// <param name="Hats">"o" opens them.</param>
/// <param name="Bass">"o" is the octave above, and "-" holds a note on.</param>
/// <param name="Guitars">"X" rings until the next stroke, "x" is damped.</param>
internal sealed record SongSection(
    string Chords, string Tune = "", string Kick = "", string Snare = "", string Hats = "", string Bass = "", string Guitars = "")
{
    public string[] Bars => Chords.Split(' ');

    /// <summary>Opens with a cymbal, and the lead takes the tune over from the keys.</summary>
    public bool IsChorus { get; init; }

    /// <summary>Its last bar rolls down the toms into the next section.</summary>
    public bool EndsInFill { get; init; }
}

/*
 * Turns a marked-up string into one flat row of glyphs, measured in shares of the font size, so
 * that one shaping serves every size. Shape strips the tags into two static lists, characters and
 * styles, that share indexes; it then cuts the characters into runs of one face, has HarfBuzz
 * shape each run, and measures the row. Line breaks stay in the row as glyphs whose character is
 * '\n', where TextLines ends a line. All instances share the scratch lists and the buffer, so
 * calls to Shape must not overlap.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Pallowen.Engine.Text;

/// <summary>A text as a row of glyphs, whatever its size. It is shaped again and again without making garbage.</summary>
internal sealed class ShapedText
{
    // One thread lays out the interface, so all texts share this scratch space.
    private static readonly List<char> Characters = [];
    private static readonly List<TextStyle> Styles = [];
    private static Buffer? buffer;

    private readonly List<Glyph> glyphs = [];

    /// <summary>
    /// A view into the list itself, good only until the next Shape clears and refills it.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The width of the longest line, as a multiple of the font size.</summary>
    public float Width { get; private set; }

    public bool LacksGlyph { get; private set; }

    public void Shape(string text, Typeface typeface, bool allCaps, float tracking)
    {
        ReadTags(text, allCaps);
        glyphs.Clear();
        LacksGlyph = false;

        var plain = CollectionsMarshal.AsSpan(Characters);
        var runFace = typeface;
        int runStart = 0;
        for (int i = 0, length; i < plain.Length; i += length)
        {
            Rune.DecodeFromUtf16(plain[i..], out var rune, out length);

            // A space stays in the face of the word before it: the headings' own is too narrow between words of other scripts.
            var face = rune.Value is '\n' or ' ' || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format
                ? runFace
                : Fonts.For(rune.Value, typeface);
            if (face == runFace) continue;

            // If the very first character needs another face, this run is empty and ShapeRun skips
            // it.
            ShapeRun(plain, runStart, i, runFace, runFace == typeface ? tracking : 0);
            (runStart, runFace) = (i, face);
        }

        ShapeRun(plain, runStart, plain.Length, runFace, runFace == typeface ? tracking : 0);
        Measure();
    }

    private static void ReadTags(ReadOnlySpan<char> text, bool allCaps)
    {
        Characters.Clear();
        Styles.Clear();
        var style = TextStyle.Plain;
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            // The end counts from i: for "<br>" at 0 it is 3, so the tag is the two characters
            // from 1 and the loop goes on at 4. A tag that is neither a style nor br stays as
            // text.
            if (character == '<' && text[i..].IndexOf('>') is > 0 and var end)
            {
                var tag = text.Slice(i + 1, end - 1);
                if (style.After(tag) is { } next)
                {
                    (style, i) = (next, i + end);
                    continue;
                }

                if (tag is "br") (character, i) = ('\n', i + end);
            }

            if (character == '\r') continue;

            // One character in gives one out, which keeps Styles in step.
            Characters.Add(character == '\t' ? ' ' : allCaps ? Capital(character) : character);
            Styles.Add(style);
        }
    }

    private static char Capital(char letter) => letter switch
    {
        'i' when Fonts.HasDottedCapitalI => 'İ',
        'ı' => 'I',
        _ => char.ToUpperInvariant(letter),
    };

    private void ShapeRun(ReadOnlySpan<char> text, int start, int end, Typeface face, float tracking)
    {
        if (start == end) return;

        buffer ??= new Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(text, start, end - start);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            // Clusters count from the start of the whole text, not of the run, so they index
            // Styles directly.
            int source = (int)infos[i].Cluster;
            float advance = (float)places[i].XAdvance / Typeface.ShapingSize + tracking;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / Typeface.ShapingSize;
            glyphs.Add(new(face, (ushort)infos[i].Codepoint, text[source], advance, offset, Styles[source]));
            LacksGlyph |= infos[i].Codepoint == 0 && text[source] != '\n';
        }
    }

    private void Measure()
    {
        float line = Width = 0;
        foreach (ref readonly var glyph in Glyphs)
        {
            // A break drops its own advance: 0.5, 0.6, break, 0.4 gives a Width of 1.1.
            line = glyph.Character == '\n' ? 0 : line + glyph.Advance;
            Width = MathF.Max(Width, line);
        }
    }
}

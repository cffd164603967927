namespace Pallowen.Engine.Text;

/// <summary>A shaped text broken into lines, at the largest font size at which they fit a box.</summary>
internal sealed class TextLines
{
    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float Pitch = 1.28f;

    public const float CapHeight = 0.714f;

    private const float Slack = 0.5f;

    /// <summary>A last line shorter than this share of the widest is a word left alone, and the lines are balanced.</summary>
    private const float OrphanShare = 1 / 3f;
    private const string NeverFirst = "、。，．！？：；）」』】ー・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々.,!?:;)%";
    private const string NeverLast = "（「『【(";

    private readonly List<(Range Glyphs, float Width)> lines = [];

    public float FontSize { get; private set; }

    /// <summary>In canvas units; the first line counts as one font size tall.</summary>
    public Vector2 Size { get; private set; }

    public bool Fits { get; private set; }
    public int Count => lines.Count;

    /// <summary>A line's glyphs, and its width as a multiple of the font size.</summary>
    public (Range Glyphs, float Width) this[int row] => lines[row];

    /// <summary>
    /// Breaks the text into as few lines as fit, at the largest font size that fits. A centred text then takes the
    /// narrowest width that needs no more lines; one aligned to a side, only when it would leave a word alone on its
    /// last line, and then the widest width that does not.
    /// </summary>
    public void Fit(ShapedText text, Vector2 box, float fontSize, float minFontSize, bool wraps, bool isCentred = false)
    {
        var room = new Vector2(box.X > 0 ? box.X + Slack : float.MaxValue, box.Y > 0 ? box.Y + Slack : float.MaxValue);
        for (FontSize = fontSize; ; FontSize = MathF.Max(minFontSize, MathF.Ceiling(FontSize) - 1))
        {
            float lineRoom = wraps ? room.X / FontSize : float.MaxValue;
            float widest = Break(text.Glyphs, lineRoom);
            if (lines.Count > 1 && lineRoom < float.MaxValue && (isCentred || IsOrphaned(widest)))
                widest = Balance(text.Glyphs, lineRoom, isCentred);
            Size = new Vector2(widest, 1 + (lines.Count - 1) * Pitch) * FontSize;
            Fits = Size.X <= room.X && Size.Y <= room.Y;
            if (Fits || FontSize <= minFontSize) return;
        }
    }

    private bool IsOrphaned(float widest) => lines[^1].Width < widest * OrphanShare;

    // A narrower room never gives fewer lines, so the narrowest that gives no more is found by halving. A text aligned to
    // a side keeps its lines as long as it can: between that and the room, the widest that leaves no word alone.
    private float Balance(ReadOnlySpan<Glyph> glyphs, float room, bool evenly)
    {
        const int Steps = 12;
        int count = lines.Count;
        (float narrow, float wide) = (0, room);
        for (int step = 0; step < Steps; step++)
        {
            float middle = (narrow + wide) / 2;
            Break(glyphs, middle);
            if (lines.Count <= count) wide = middle;
            else narrow = middle;
        }

        if (!evenly)
        {
            (float kept, float orphaned) = (wide, room);
            for (int step = 0; step < Steps; step++)
            {
                float middle = (kept + orphaned) / 2;
                float widest = Break(glyphs, middle);
                if (lines.Count <= count && !IsOrphaned(widest)) kept = middle;
                else orphaned = middle;
            }

            wide = kept;
        }

        return Break(glyphs, wide);
    }

    /// <summary>Chinese and Japanese break between any two characters, but for their punctuation and words in katakana.</summary>
    private static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsKatakana(before) && IsKatakana(after))
        && (before == ' ' || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after));

    /// <summary>A number keeps the word after it, as in "200 km/h" or "40 seconds".</summary>
    private static bool FollowsNumber(ReadOnlySpan<Glyph> glyphs, int i) =>
        i >= 2 && glyphs[i - 1].Character == ' ' && char.IsDigit(glyphs[i - 2].Character);

    private static bool IsKatakana(char character) => character is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');

    private float Break(ReadOnlySpan<Glyph> glyphs, float room)
    {
        lines.Clear();
        float widest = 0;
        int start = 0;
        do
        {
            int end = LineEnd(glyphs, start, room);
            int last = end;
            while (last > start && end < glyphs.Length && glyphs[last - 1].Character == ' ') last--;

            float width = 0;
            foreach (ref readonly var glyph in glyphs[start..last]) width += glyph.Advance;
            lines.Add((start..last, width));
            widest = MathF.Max(widest, width);
            start = end < glyphs.Length && glyphs[end].Character == '\n' ? end + 1 : end;
        }
        while (start < glyphs.Length);

        return widest;
    }

    private static int LineEnd(ReadOnlySpan<Glyph> glyphs, int start, float room)
    {
        float width = 0;
        for (int i = start, lastBreak = start; i < glyphs.Length; i++)
        {
            char character = glyphs[i].Character;
            if (character == '\n') return i;

            if (i > start && room < float.MaxValue && MayBreakBetween(glyphs[i - 1].Character, character)
                && !FollowsNumber(glyphs, i))
                lastBreak = i;
            width += glyphs[i].Advance;
            if (width > room && character != ' ' && lastBreak > start) return lastBreak;
        }

        return glyphs.Length;
    }
}

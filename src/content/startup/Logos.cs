/*
 * Draws two pieces of lettering from SVG outlines, with no font involved. Word sets a table of
 * letters side by side as one path, and each painter then fills or strokes that path on the canvas
 * its sprite provides. Both painters measure the finished word through its bounds, so a changed
 * letter or gap also moves the road under the title and the centring of the studio's name.
 */
using Pallowen.Engine.Ui;
using SkiaSharp;
using static Pallowen.Content.Painting.Paints;

namespace Pallowen.Content.Startup;

/// <summary>The game's logotype and the studio's mark. Their letters are drawn for them, not set in a font.</summary>
public static class Logos
{
    /// <summary>
    /// Sideways shift for each unit of height: the foot of a letter, 100 down, lands 24 to the left
    /// of its top.
    /// </summary>
    private const float TitleSlant = 0.24f;
    /// <summary>
    /// Added to every advance. An advance may be less than its outline is wide: the first letter
    /// reaches 102 but advances 84, so the next starts at 93 and tucks its slope under the bowl.
    /// </summary>
    private const float TitleGap = 9;

    // Heavy racing capitals, 100 high, each with the room that it takes.
    private static readonly (string Outline, float Advance)[] TitleLetters =
    [
        ("M-22 0H78Q102 0 102 24V48Q102 72 78 72H29V100H0V49H67Q74 49 74 42V30Q74 23 67 23H-4Z", 84),
        ("M0 100 43 0H75L118 100H86L79 83H48L57 61H71L59 30 31 100Z", 118),
        ("M0 0H29V70Q29 76 35 76H84V100H24Q0 100 0 76Z", 84),
        ("M0 0H29V70Q29 76 35 76H84V100H24Q0 100 0 76Z", 82),
        ("M26 0H80Q106 0 106 26V74Q106 100 80 100H26Q0 100 0 74V26Q0 0 26 0Z"
            + "M36 23Q29 23 29 30V70Q29 77 36 77H70Q77 77 77 70V30Q77 23 70 23Z", 101),
        ("M0 0H30L45 60 63 0H89L107 60 122 0H152L124 100H94L76 42 58 100H28Z", 149),
        ("M24 0H92V23H35Q29 23 29 29V39H84V61H29V71Q29 77 35 77H92V100H24Q0 100 0 76V24Q0 0 24 0Z", 92),
        ("M0 100V0H29L75 55V0H103V100H75L28 45V100Z", 103),
    ];

    // Thin geometric capitals as strokes, 40 high.
    private static readonly (string Outline, float Advance)[] StudioLetters =
    [
        ("M20 2A18 18 0 0 1 20 38A18 18 0 0 1 20 2Z", 40),
        ("M29 2.5H11.5A8.75 8.75 0 0 0 11.5 20H19.5A8.75 8.75 0 0 1 19.5 37.5H1", 30),
        ("M0 2.5H32M16 2.5V40", 32),
        ("M2.5 40V2.5H18A10.5 10.5 0 0 1 18 23.5H11M16 23.5 31 44", 31),
        ("M0 2.5H28M0 20H28M0 37.5H28", 27),
        ("M0-4 18 37 36-4", 36),
        ("M2.5 0V40", 7),
        ("M2.5 40V3L30.5 37V0", 33),
    ];

    /// <summary>"Pallowen" in slanted chrome over a stretch of road.</summary>
    public static Sprite Title { get; } = new(960, 150, PaintTitle) { Bleed = 24 };

    /// <summary>The studio's swallow, cut out of a disc, over the name "Ostrevin".</summary>
    public static Sprite Studio { get; } = new(400, 300, PaintStudio);

    /// <summary>
    /// The offset comes before the skew, so it is not slanted itself. It makes room on the left,
    /// where the first letter starts at -22 and the skew pulls the road's lowest corner, at 140,
    /// back by 33.6.
    /// </summary>
    private static void PaintTitle(SKCanvas canvas)
    {
        canvas.Translate(50, 2);
        canvas.Skew(-TitleSlant, 0);
        using var word = Word(TitleLetters, TitleGap);
        string outline = word.ToSvgPathData();
        // The right edge of the last letter, 876 with these tables, and not the sum of the
        // advances.
        float width = word.Bounds.Right;

        // The road runs out to a point under the word, its centre line in dashes that shorten with the distance.
        string road = $"M0 114H{width}L{width} 118 0 140Z";
        string dashes = string.Concat(Enumerable.Range(0, 7).Select(i =>
        {
            // Starts and lengths shrink by the same factor. With a width of 876 the first dash
            // runs from 26 to 122, the second from about 184 to 262, and the seventh ends near
            // 665.
            float from = width * (1 - MathF.Pow(0.82f, i)) + 26, to = from + 96 * MathF.Pow(0.82f, i);
            // Follows the middle of the road's wedge: halfway between 114 and 140 at the left,
            // between 114 and 118 at the right.
            float Middle(float x) => float.Lerp(127, 116, x / width);
            float Half(float x) => float.Lerp(2.6f, 0.4f, x / width);
            return $"M{from} {Middle(from) - Half(from)} {to} {Middle(to) - Half(to)}v{2 * Half(to)}"
                + $"L{from} {Middle(from) + Half(from)}Z";
        }));

        // The shifts add up: the shadow lies at (2, 6), the dark edge at (2, 4), and the last
        // shift returns to zero for the face. Change one and another must make up for it.
        canvas.Translate(2, 6);
        canvas.Draw(outline + road, Flat(0xB0060818).Blurred(7));
        canvas.Translate(0, -2);
        canvas.Draw(outline, Flat(0xFF1A1430));
        canvas.Translate(-2, -4);
        // The stops at 0.52 and 0.54 almost meet, which gives the chrome its sharp line across the
        // middle.
        canvas.Draw(outline,
            Linear(new(0, 0), new(0, 100), (0, 0xFFFFFFFF), (0.52f, 0xFFEDF1FA), (0.54f, 0xFFB9BFD6), (1, 0xFFFFE6CF)));
        canvas.Draw(road, Linear(new(0, 0), new(width, 0), (0, 0xFFFF5A14), (1, 0xFFFFC233)));
        canvas.Draw(dashes, Flat(0xFFFFF6E8));
    }

    private static void PaintStudio(SKCanvas canvas)
    {
        const string Swallow = "M86-62C72-64 56-64 44-52C28-78-14-104-84-98C-30-84-2-60 8-30C-16-8-52 18-110 38"
            + "C-70 32-44 24-24 14C-38 34-50 60-58 94C-34 44-2 10 26-10C50 10 64 44 56 98C86 38 82-8 64-36C72-42 74-54 86-62Z";

        // Clear erases whatever lies in the current layer, so the disc needs one of its own, or
        // the bird would also cut through what was there before. Restore also drops the shift and
        // the scale, so the name is placed from the sprite's corner.
        canvas.SaveLayer();
        canvas.Translate(200, 110);
        var sea = Linear(new(-70, 70), new(70, -70), (0, 0xFF1F5FE0), (1, 0xFF35E0C8));
        canvas.Draw(new SKRect(-96, -96, 96, 96), sea, radius: 96);
        canvas.Translate(-10, 8);
        canvas.Scale(0.9f);
        canvas.Draw(Swallow, Flat(SKColors.Black).Blended(SKBlendMode.Clear));
        canvas.Restore();

        using var word = Word(StudioLetters, gap: 19);
        // Reads the Studio property, so this may run only once that property has been set, not
        // from within the sprite's constructor.
        canvas.Translate((Studio.Size.X - word.Bounds.Right) / 2, 250);
        // Some strokes run past the letter height, to 44 or from -4, and the clip cuts their ends
        // level with the others.
        canvas.ClipRect(new(-10, -0.5f, Studio.Size.X, 40.5f), antialias: true);
        canvas.Draw(word.ToSvgPathData(), Flat(0xFFF2F5FB).Stroked(5));
    }

    /// <summary>
    /// The caller owns the returned path and disposes of it. The gap also follows the last letter,
    /// but leaves no trace in the bounds.
    /// </summary>
    private static SKPath Word((string Outline, float Advance)[] letters, float gap)
    {
        using var word = new SKPathBuilder();
        float x = 0;
        foreach (var (outline, advance) in letters)
        {
            using var letter = SKPath.ParseSvgPathData(outline);
            word.AddPath(letter, x, 0);
            x += advance + gap;
        }

        return word.Detach();
    }
}

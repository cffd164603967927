/*
 * Paints the numerals 0 to 9 side by side into one strip, either from seven bars or in the heading
 * typeface; Dashboard takes the drawn ones for colour displays.
 */
using Pallowen.Content.Traffic.Pictures;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Text;

namespace Pallowen.Content.Bikes.Instruments;

/// <summary>The numerals of the digital read-outs.</summary>
internal static class Digits
{
    /// <summary>A digit's width over its height.</summary>
    public const float Aspect = 0.625f;

    /// <summary>
    /// 60 / 96 must equal Aspect, or the read-outs stretch the digits.
    /// </summary>
    private const int Width = 60, Height = 96;

    // The seven bars, and for each digit those that are on.
    private static readonly float[][] Bars =
        [[22, 11, 44, 11], [52, 19, 50, 40], [49, 56, 47, 77], [16, 85, 38, 85], [11, 56, 9, 77], [14, 19, 12, 40],
            [20, 48, 41, 48]];

    /// <summary>
    /// Indexed by the digit; each character is an index into Bars. Seven is "012": the top bar and
    /// both on the right.
    /// </summary>
    private static readonly string[] BarsOf = ["012345", "12", "01346", "01236", "1256", "02356", "023456", "012",
        "0123456", "012356"];

    public static Material Segmented { get; } = Row("Segmented digits", (brush, digit) =>
    {
        foreach (char bar in BarsOf[digit]) brush.Line(0xFFFFFF, 11, Bars[bar - '0']);
    });

    public static Material Drawn { get; } =
        Row("Drawn digits", (brush, digit) =>
            brush.Text($"{digit}", Width / 2 - 3, 86, 106, Width - 6, 0xFFFFFF, Typeface.Heading));

    private static Material Row(string name, Action<Brush, int> paint) => new(name)
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Texture = Texture.Painted(10 * Width, Height, canvas =>
        {
            var brush = new Brush(canvas);
            // Each digit is painted in coordinates of its own cell, so 7 starts at x = 420.
            foreach (int digit in Enumerable.Range(0, 10)) brush.At(digit * Width, 0, () => paint(brush, digit));
        }),
    };
}

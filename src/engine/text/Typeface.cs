using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pallowen.Engine.Text;

/// <summary>One face of a font, which shapes text and gives the outlines of its glyphs.</summary>
public sealed class Typeface
{
    /// <summary>Shaping works in whole numbers, so it is done at this size and scaled.</summary>
    internal const int ShapingSize = 2048;

    private const int BoldWeight = 600;
    private const float Slant = -0.2f;

    private readonly Lazy<SKTypeface> outlines;
    private readonly Lazy<Font> shaper;
    private readonly Dictionary<Typeface, Typeface> imitations = [];
    private readonly bool fakesBold;
    private readonly bool fakesItalic;

    internal Typeface(Func<SKTypeface> load)
    {
        outlines = new(load);
        shaper = new(OpenShaper);
    }

    private Typeface(Typeface original, bool fakesBold, bool fakesItalic) =>
        (outlines, shaper, this.fakesBold, this.fakesItalic) = (original.outlines, original.shaper, fakesBold, fakesItalic);

    /// <summary>Semi-bold and upright, for sentences.</summary>
    public static Typeface Body { get; } = Embedded("OpenSans-SemiBold.ttf");

    public static Typeface Bold { get; } = Embedded("OpenSans-Bold.ttf");

    /// <summary>Condensed, extra-bold and italic, for headings and numbers.</summary>
    public static Typeface Heading { get; } = Embedded("OpenSans_Condensed-ExtraBoldItalic.ttf");

    internal Font Shaper => shaper.Value;
    internal int Weight => outlines.Value.FontWeight;

    /// <summary>Opens a font file, or one face of a collection; null when it is no font.</summary>
    public static Typeface? FromFile(string path, int index = 0) =>
        SKTypeface.FromFile(path, index) is { } face ? new(() => face) : null;

    /// <summary>For lettering painted into a texture; the caller disposes of it.</summary>
    public SKFont FontOf(float size) => new(outlines.Value, size);

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>This face, thickened and slanted as far as it takes to stand in for another.</summary>
    internal Typeface Imitating(Typeface model)
    {
        ref var imitation = ref CollectionsMarshal.GetValueRefOrAddDefault(imitations, model, out _);
        return imitation ??= new(this, model.Weight > BoldWeight && Weight < BoldWeight, model.outlines.Value.IsItalic);
    }

    internal SKPath? OutlineOf(ushort glyph, float size)
    {
        using var font = new SKFont(outlines.Value, size, skewX: fakesItalic ? Slant : 0);
        (font.Embolden, font.Hinting) = (fakesBold, SKFontHinting.None);
        return font.GetGlyphPath(glyph);
    }

    private static Typeface Embedded(string file) =>
        new(() => SKTypeface.FromData(SKData.Create(typeof(Typeface).Assembly.GetManifestResourceStream(file))));

    private Font OpenShaper()
    {
        using var blob = outlines.Value.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        var font = new Font(face);
        font.SetScale(ShapingSize, ShapingSize);
        font.SetFunctionsOpenType();
        return font;
    }
}

using SkiaSharp;

namespace Pallowen.Platform.Fonts;

/// <summary>
/// A font that can be delivered: its language, a character that it must have, and the mark of its face in a collection.
/// </summary>
internal sealed record DeliveredFont(string Key, string LanguageTag, char Sample, string FamilySuffix)
{
    private static readonly DeliveredFont[] All =
    [
        new("font_sc", "zh-Hans", '车', "SC"),
        new("font_jp", "ja", 'あ', "JP"),
        new("font_kr", "ko", '한', "KR"),
    ];

    public string FileName => Key + ".ttf";

    public static DeliveredFont Named(string key) =>
        Array.Find(All, font => font.Key == key) ?? throw new KeyNotFoundException($"There is no font \"{key}\".");

    /// <summary>The index of the face in a font file, or in a collection, that suits the language; null when none does.</summary>
    public int? FaceIn(string file)
    {
        int? best = null;
        for (int index = 0; ; index++)
        {
            using var face = SKTypeface.FromFile(file, index);
            if (face is null) return best;

            using var font = face.ToFont();
            if (!font.ContainsGlyph(Sample)) continue;
            if (face.FamilyName.EndsWith(FamilySuffix, StringComparison.Ordinal)) return index;

            best ??= index;
        }
    }
}

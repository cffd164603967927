using System.Globalization;

namespace Pallowen.Engine.Text;

/// <summary>What the tags of a text say about one of its characters.</summary>
internal sealed record TextStyle(Color? Color = null, string? Link = null, bool IsUnderlined = false, TextStyle? Outer = null)
{
    public static TextStyle Plain { get; } = new();

    /// <summary>The style after a tag, given without its brackets; null when it is no tag but plain text.</summary>
    public TextStyle? After(ReadOnlySpan<char> tag) => tag switch
    {
        "/color" or "/link" or "/u" => Outer ?? Plain,
        "u" => this with { IsUnderlined = true, Outer = this },
        _ when tag.StartsWith("link=") => this with { Link = tag["link=".Length..].Trim('"').ToString(), Outer = this },
        _ when tag.StartsWith("color=#") && ParseColor(tag["color=#".Length..]) is { } color =>
            this with { Color = color, Outer = this },
        _ => null,
    };

    private static Color? ParseColor(ReadOnlySpan<char> hex) =>
        hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, null, out uint value) ? null
        : hex.Length == 6 ? Maths.Color.Hex(value) : Maths.Color.Hex(value >> 8, (value & 0xFF) / 255f);
}

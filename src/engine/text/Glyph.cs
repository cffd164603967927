namespace Pallowen.Engine.Text;

/// <summary>
/// One glyph of a shaped text, with the first character that it stands for. Lengths are shares of the font size.
/// </summary>
internal readonly record struct Glyph(Typeface Face, ushort Id, char Character, float Advance, Vector2 Offset, TextStyle Style);

namespace Pallowen.Engine.Text;

/// <summary>How a glyph is painted, in pixels: its font size, how much it is thickened all round, and how much blurred.</summary>
internal readonly record struct GlyphLook(float Size, float Outline, float Blur);

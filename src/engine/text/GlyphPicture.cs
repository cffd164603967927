using Pallowen.Engine.Ui;

namespace Pallowen.Engine.Text;

/// <summary>A painted glyph, and the box that it covers about the pen, y up, in shares of the font size.</summary>
internal readonly record struct GlyphPicture(AtlasRegion Region, Rect Box);

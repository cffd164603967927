namespace Pallowen.Engine.Graphics;

/// <summary>
/// Lets through only what a picture, stretched over a screen area, covers; or, inverted, only what it does not.
/// </summary>
public readonly record struct CanvasMask(Texture Texture, Rect Uv, Rect Area, bool Inverted);

namespace Pallowen.Engine.Graphics;

/// <summary>
/// Lets through only what a picture, stretched over a screen area, covers; or, inverted, only what it does not.
/// <see cref="Fade"/> softens the area's left, bottom, right and top edges over so many pixels.
/// </summary>
public readonly record struct CanvasMask(Texture Texture, Rect Uv, Rect Area, bool Inverted, Vector4 Fade = default);

namespace Pallowen.Engine.Graphics;

/// <summary>How a run of interface triangles is drawn; <see cref="Clip"/> is in screen pixels.</summary>
public readonly record struct CanvasState(Texture Texture, Rect? Clip = null, CanvasMask? Mask = null, bool Additive = false);

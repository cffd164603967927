namespace Pallowen.Engine.Graphics;

/// <summary>A corner of an interface triangle: screen pixels from the bottom left, and a packed straight-alpha colour.</summary>
public readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color);

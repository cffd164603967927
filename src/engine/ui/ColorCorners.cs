namespace Pallowen.Engine.Ui;

/// <summary>A gradient given by the colours of four corners.</summary>
public readonly record struct ColorCorners(Color TopLeft, Color TopRight, Color BottomLeft, Color BottomRight)
{
    public static ColorCorners White => Vertical(Color.White, Color.White);

    public static ColorCorners Vertical(Color top, Color bottom) => new(top, top, bottom, bottom);
}

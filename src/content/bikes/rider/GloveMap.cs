namespace Pallowen.Content.Bikes.Rider;

/// <summary>Where each part of a glove lies in its picture. Tubes run down the picture, their top in the middle.</summary>
internal static class GloveMap
{
    public const int Size = 256;

    public static readonly Rect Back = Cell(0, 0, 128, 128), Cuff = Cell(128, 0, 128, 128), Finger = Cell(0, 128, 64, 128);
    public static readonly Rect Armour = Cell(64, 128, 64, 64), Pad = Cell(64, 192, 64, 64), Strap = Cell(128, 128, 128, 64),
        Palm = Cell(128, 192, 128, 64);

    /// <summary>The back of the hand from the thumb's side across, and from the knuckles to the wrist.</summary>
    public static Vector2 OnBack(float across, float along) =>
        Back.Min + Vector2.Clamp(new(across, along), Vector2.Zero, Vector2.One) * Back.Size;

    // A margin keeps neighbours from bleeding in.
    private static Rect Cell(float x, float y, float width, float height) =>
        new(new Vector2(x + 4, y + 4) / Size, new Vector2(x + width - 4, y + height - 4) / Size);
}

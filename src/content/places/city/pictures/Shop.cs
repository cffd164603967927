namespace Pallowen.Content.Places.City.Pictures;

/// <summary>One ground-floor front: its picture, the colour of its awning if it has one, and the light that it spills.</summary>
internal sealed record Shop(Rect Picture, Color? Awning, Color? Light)
{
    public const float Width = 6, Height = 4.4f;
}

namespace Pallowen.Content.Places.Props;

/// <summary>A pool of light, baked into the pieces around the point below <paramref name="Position"/>.</summary>
/// <param name="Brightness">About 1 for a street lamp, and at most 2.</param>
public readonly record struct Lamp(Vector3 Position, Color Color, float Reach, float Brightness)
{
    public bool BurnsByDay { get; init; }
}

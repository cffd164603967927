using Pallowen.Engine.Ui;

namespace Pallowen.Content.Services.Sisters;

/// <summary>A sprite at one moment of a trailer: its joint lies at the position. Both count from the top left.</summary>
internal readonly record struct TrailerProp(Sprite Sprite, Vector2 Joint, Vector2 Position)
{
    /// <summary>Degrees, clockwise.</summary>
    public float Angle { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;
    public float Alpha { get; init; } = 1;
}

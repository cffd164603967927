namespace Pallowen.Content.Places.Road;

/// <summary>The colours of a place's tunnel, and the height of what it runs through.</summary>
public sealed record TunnelLook
{
    public Color Portal { get; init; } = Color.Hex(0xC8C3B8);
    public Color Stripe { get; init; } = Color.Hex(0x2F7F62);
    public Color Lamps { get; init; } = Color.Hex(0xFFD9A0);

    /// <summary>How high the land rises over the tunnel; 0 leaves it flat, for a place that builds its own cover.</summary>
    public float HillHeight { get; init; } = 30;
}

namespace Pallowen.Content.Bikes.Building;

/// <summary>The right half of a body's cross-section, top first, within a unit square.</summary>
/// <param name="Softness">The share of each edge that its corners round off: 0.5 leaves no crease at all.</param>
internal sealed record Profile(float Softness, params (float X, float Y)[] Corners)
{
    public static readonly Profile Round = new(0.5f, (0.45f, 1), (1, 0.72f), (1, 0.25f), (0.6f, 0));
    public static readonly Profile Teardrop = new(0.5f, (0.38f, 1), (0.92f, 0.72f), (1.04f, 0.15f), (0.7f, 0));
    public static readonly Profile Loaf = new(0.36f, (0.3f, 1), (0.84f, 0.92f), (1, 0.5f), (0.96f, 0));
    public static readonly Profile Chiselled = new(0.2f, (0.28f, 1), (0.62f, 0.92f), (1, 0.64f), (0.9f, 0.42f),
        (0.66f, 0.24f), (0.62f, 0));
    public static readonly Profile Shouldered = new(0.24f, (0.3f, 1), (0.46f, 0.9f), (0.92f, 0.8f), (1, 0.56f),
        (0.72f, 0.3f), (0.7f, 0));
    public static readonly Profile Wedge = new(0.16f, (0.4f, 1), (1, 0.74f), (0.82f, 0.36f), (0.35f, 0));
    public static readonly Profile Cushion = new(0.45f, (0.45f, 1), (0.96f, 0.8f), (1, 0.12f), (0.85f, 0));
    public static readonly Profile Boxy = new(0.25f, (0.76f, 1), (1, 0.82f), (1, 0.16f), (0.8f, 0));
    public static readonly Profile Prow = new(0.2f, (0.22f, 1), (0.62f, 0.84f), (1, 0.46f), (0.94f, 0.2f), (0.55f, 0));

    /// <summary>A scooter's leg shield, seen from above.</summary>
    public static readonly Profile Shield = new(0.42f, (0.16f, 1), (0.3f, 0.66f), (0.8f, 0.48f), (1.04f, 0.06f), (0.96f, -0.04f),
        (0.7f, 0.24f));
}

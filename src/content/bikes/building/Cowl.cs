using Pallowen.Content.Bikes.Finishes;

namespace Pallowen.Content.Bikes.Building;

/// <summary>The nose of a fairing and its screen, by points of its right half.</summary>
/// <param name="Tip">Where it ends; x is its half width there.</param>
/// <param name="Foot">The front corner of the screen.</param>
/// <param name="Shoulder">The rear corner of the screen.</param>
/// <param name="Cheek">The widest point of its rear edge.</param>
/// <param name="Crown">The top of the screen.</param>
internal sealed record Cowl(Vector3 Tip, Vector3 Foot, Vector3 Shoulder, Vector3 Cheek, Vector3 Crown)
{
    /// <summary>The half height of its end.</summary>
    public float Bluntness { get; init; } = 1.5f;

    /// <summary>The height of its lower edge.</summary>
    public float Chin { get; init; } = 67;

    /// <summary>From 0 for a wedge to 1 for a bullet.</summary>
    public float Fullness { get; init; } = 0.4f;

    /// <summary>The share of each edge of its cross-section that the corners round off; under 0.5.</summary>
    public float Softness { get; init; } = 0.22f;

    /// <summary>The colour of the screen.</summary>
    public uint Tint { get; init; } = Finish.Smoke;

    /// <summary>The corners of the right half of its cross-section, top first, at a share of the way back from the tip.</summary>
    public Vector3[] SectionAt(float share)
    {
        (float X, float Y)[] end = [(0.4f, 1), (0.85f, 0.6f), (1, 0), (0.85f, -0.65f), (0.4f, -1)];
        Vector3[] rim = [Foot, Shoulder, Cheek, new(Cheek.X - 2, Chin, Cheek.Z + 3), new(8, Chin - 1, Cheek.Z + 12)];
        float round = MathF.Sqrt(share * (2 - share));
        var swell = new Vector3(float.Lerp(share, round, 0.4f + 0.6f * Fullness), float.Lerp(share, round, Fullness), share);
        return [.. end.Zip(rim, (from, to) =>
        {
            var start = new Vector3(from.X * Tip.X, Tip.Y + from.Y * Bluntness, Tip.Z);
            return start + (to - start) * swell;
        })];
    }
}

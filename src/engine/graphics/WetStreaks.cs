namespace Pallowen.Engine.Graphics;

/// <summary>
/// The images of street lights on wet ground, which draws each out into a rippled streak that runs towards the eye.
/// </summary>
public sealed class WetStreaks : Renderer
{
    private const float Nearest = 8, Furthest = 140, HalfWidth = 0.9f, Lift = 0.03f;

    /// <summary>Points along a streak: the share of the way from the eye to the lamp's foot, and the brightness there.</summary>
    private static readonly (float Way, float Light)[] Course =
        [(0.9f, 0), (0.6f, 0.3f), (0.42f, 0.5f), (0.31f, 0.62f), (0.24f, 0.55f), (0.19f, 0.38f), (0.15f, 0.2f), (0.11f, 0)];

    /// <summary>Where the lamps stand from the object, which may be moved but not turned.</summary>
    public required (Vector3 Position, Color Color)[] Lamps { get; init; }

    protected internal override void Submit(View view, in Placement placement)
    {
        if (view.Atmosphere.Wetness == 0) return;

        var origin = (Vector3)(placement.Origin - view.Eye);
        foreach (var (position, color) in Lamps)
        {
            var foot = (origin + position) with { Y = 0 };
            float ahead = Vector3.Dot(foot, view.Forward);
            float share = Scalar.SmoothStep(Nearest, 2 * Nearest, ahead) * Scalar.SmoothStep(Furthest, Furthest / 2, ahead);
            if (share > 0) AddStreak(view, foot, color.WithAlpha(color.A * share * view.Atmosphere.Wetness), origin.Z);
        }
    }

    // It is brightest along its spine, and fades to both edges.
    private void AddStreak(View view, Vector3 foot, Color color, float originZ)
    {
        Vertex At(int step, int side)
        {
            var (way, light) = Course[step];
            var point = (foot + view.Right * (side * HalfWidth)) * way;
            float ripple = 0.85f + 0.15f * MathF.Sin((point.Z - originZ) * 1.9f + step);
            return new(point with { Y = Lift - (float)view.Eye.Y }, Vector3.UnitY, Rect.Unit.Center,
                color.WithAlpha(side == 0 ? color.A * light * ripple : 0).Packed, Finish: 0);
        }

        var vertices = view.VerticesOf(Material);
        for (int step = 1; step < Course.Length; step++)
        {
            Vertex far = At(step - 1, 0), near = At(step, 0);
            for (int side = -1; side <= 1; side += 2)
            {
                var corner = At(step, side);
                vertices.AddRange([far, At(step - 1, side), corner, far, corner, near]);
            }
        }
    }
}

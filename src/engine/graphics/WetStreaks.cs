namespace Pallowen.Engine.Graphics;

/// <summary>The images of standing lamps on wet ground, which draws each out into a streak that runs towards the eye.</summary>
public sealed class WetStreaks : Renderer
{
    private const float Nearest = 9, Furthest = 130, HalfWidth = 1.3f;

    /// <summary>Where the lamps stand from the object, which may be moved but not turned.</summary>
    public required (Vector3 Position, Color Color)[] Lamps { get; init; }

    internal static void Add(View view, Material material, Vector3 lamp, float halfWidth, Color color)
    {
        const float lift = 0.03f, middle = 0.56f, halfLength = 0.36f;
        var level = lamp with { Y = 0 };
        view.AddQuad(material, (level * middle) with { Y = lift - (float)view.Eye.Y }, view.Right * (halfWidth * middle),
            level * halfLength, Rect.Unit, color.WithAlpha(color.A * view.Atmosphere.Wetness));
    }

    protected internal override void Submit(View view, in Placement placement)
    {
        if (view.Atmosphere.Wetness == 0) return;

        var origin = (Vector3)(placement.Origin - view.Eye);
        foreach (var (position, color) in Lamps)
        {
            float ahead = Vector3.Dot(origin + position, view.Forward);
            float share = Scalar.SmoothStep(Nearest, 2 * Nearest, ahead) * Scalar.SmoothStep(Furthest, Furthest / 2, ahead);
            if (share > 0) Add(view, Material, origin + position, HalfWidth, color.WithAlpha(color.A * share));
        }
    }
}

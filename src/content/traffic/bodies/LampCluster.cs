using Pallowen.Content.Modelling;
using Pallowen.Content.Traffic.Pictures;

namespace Pallowen.Content.Traffic.Bodies;

/// <summary>One of a pair of lamp clusters: its outline as seen from its end of the vehicle, on the viewer's right.</summary>
/// <param name="End">The z of that end.</param>
/// <param name="Wrap">How far from the end it may reach round the corner.</param>
internal sealed record LampCluster(Vector2[] Outline, Picture Lens, float End, float Wrap = 0.4f)
{
    // The part that wraps round the corner is longer at its top.
    private const float Sweep = 1.1f;

    public Facing Facing => End < 0 ? Facing.Rear : Facing.Front;

    public Rect Bounds => new(Outline.Aggregate(Vector2.Min), Outline.Aggregate(Vector2.Max));

    /// <summary>Just clear of the right-hand lens.</summary>
    public Vector3 Center => new(Bounds.Center.X, Bounds.Center.Y, End + MathF.Sign(End) * 0.08f);

    /// <summary>A wide cluster whose inner edge slants, by its inner and outer ends.</summary>
    public static LampCluster Swept(Picture lens, float end, float wrap,
        (float Inner, float Outer) x, (float Inner, float Outer) bottom, (float Inner, float Outer) top)
    {
        Vector2[] corners = [new(x.Inner, bottom.Inner), new(x.Outer, bottom.Outer), new(x.Outer, top.Outer),
            new(x.Inner - 0.06f, top.Inner)];
        return new(Modelling.Outline.Rounded(corners, 0.025f, steps: 1), lens, end, wrap);
    }

    /// <summary>The right-hand lens, traced on the bodywork.</summary>
    public Skin On(Skin panel)
    {
        float sweep = Bounds.Height < Bounds.Width ? Sweep : 0;
        var limit = new Plane(Facing.Out + Vector3.UnitY * sweep, Wrap - MathF.Abs(End) - Bounds.Max.Y * sweep);
        var lens = panel.Under(Facing, Outline).Cut(limit);
        return End < 0 ? lens : lens.Mirrored();
    }
}

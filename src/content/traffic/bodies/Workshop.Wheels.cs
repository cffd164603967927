using Pallowen.Content.Modelling;

namespace Pallowen.Content.Traffic.Bodies;

internal sealed partial class Workshop
{
    private const float ArchGap = 0.05f;

    // Dusty, or it would be lost in the dark of its arch.
    private static readonly Surface Tyre = new(Color.Hex(0x3A3A3C), Gloss: 0.4f);

    /// <summary>
    /// Both wheels of an axle. Coarse ones are a little smaller, and hide inside the fine ones where both are drawn.
    /// </summary>
    public void AddAxle(int axle, Vector3 center)
    {
        // A far lorry has so many wheels that they must stay coarser than a car's to keep it within its budget.
        int sides = detail switch { Detail.Near => 20, Detail.Middle => 10, _ => Body.Axles.Length > 2 ? 6 : 8 };
        float radius = Body.WheelRadius * (IsNear ? 1 : 0.98f), rim = radius * Body.RimShare, tread = Body.TreadOf(axle);
        float face = Body.HalfWidth - detail switch { Detail.Near => 0.022f, Detail.Middle => 0.055f, _ => -0.01f };
        Shape Fitted(Shape wheel) => wheel.Turned(0, 0, -90).At(face, 0, 0).BothSides().At(center);

        Vector2[] tyre = IsNear
            ? [new(rim, -0.012f), new((rim + radius) / 2, 0.006f), new(radius - 0.012f, -0.012f),
                new(radius, -0.045f), new(radius, -tread)]
            : IsFar ? [new(radius, 0), new(radius, -tread)] : [new(rim, 0), new(radius, 0), new(radius, -tread)];
        Add(Fitted(Shapes.Lathe(tyre, sides)), Tyre);
        // Far away the tyre's face is all that stands in for its inside, and the pale rim on it keeps the wheel from reading
        // as a dark block.
        if (IsFar) Add(Fitted(Shapes.Disc(radius, sides).Turned(90, 0, 0)), Surface.Rubber);
        else Add(Fitted(Shapes.Disc(radius, sides).Turned(-90, 0, 0).At(0, -tread, 0)), Underside);

        var dish = IsNear
            ? Shapes.Patch(sides, 2, (u, v) => Dish(-u * MathF.Tau, v))
            : Shapes.Disc(rim * 1.05f, sides).Turned(90, 0, 0).At(0, LayerHeight, 0);
        dish = dish.Mapped(p => new Vector2(p.X, p.Z) / (rim * 2.1f) + new Vector2(0.5f));
        Add(Fitted(dish), new(Color.White, Gloss: 0.6f, Metal: 0.3f), Body.Wheel);

        Vector3 Dish(float turn, float outwards)
        {
            var (reach, depth) = outwards switch { 0 => (0, 0), < 1 => (rim * 0.88f, -0.028f), _ => (rim * 1.02f, -0.004f) };
            return new(MathF.Sin(turn) * reach, depth, MathF.Cos(turn) * reach);
        }
    }

    /// <summary>Adds a body with an arch cut for each of the given axles, lipped outside and dark within.</summary>
    public void AddWithArches(Skin body, Surface lip, float sill, params float[] axles)
    {
        var open = body;
        foreach (float z in IsFar ? [] : axles.Select(axle => Body.TailZ + axle))
        {
            Vector2[] Arc(float beyond)
            {
                float reach = Body.WheelRadius + ArchGap + beyond;
                var over = Shapes.Steps(IsNear ? 10 : 4).Select(t => MathF.SinCos(t * MathF.PI))
                    .Select(turn => new Vector2(z - turn.Cos * reach,
                        MathF.Max(Body.WheelRadius, sill + 0.01f) + turn.Sin * reach));
                return [new(z - reach, sill), .. over, new(z + reach, sill)];
            }

            var hole = Arc(IsNear ? 0.012f : 0.03f);
            open = open.Without(Facing.Side, [hole[0] with { Y = -1 }, .. hole[1..^1], hole[^1] with { Y = -1 }]);

            // Where the sill rises towards the bumper, the lip ends with it.
            Vector3 Flank(Vector2 place) => Shapes.Steps(8)
                .Select(t => body.PointAt(Facing.Side, place + new Vector2(0, 0.005f + t * 0.16f)))
                .FirstOrDefault(point => point is not null) ?? new(Body.HalfWidth - 0.08f, place.Y, place.X);

            Vector3[] flank = [.. Arc(0.06f).Select(Flank)];
            Vector3[] Row(float beyond, Func<float, float> x) =>
                [.. Arc(beyond).Select((p, i) => new Vector3(x(flank[i].X), p.Y > sill ? p.Y : flank[i].Y, p.X))];

            var edge = IsNear ? Row(0, x => x + 0.018f) : Row(0.03f, x => x);
            if (IsNear) Add(Shapes.Sheet([Row(0.062f, x => x - 0.004f), Row(0.022f, x => x + 0.018f), edge]).BothSides(), lip);
            Add(Shapes.Sheet([edge, Row(0.03f, _ => 0)]).BothSides(), Underside);
        }

        Add(open, Paint);
    }

    /// <summary>
    /// The dark mass between the wheels, which keeps daylight from showing through the arches. Far away, where the shadow is
    /// seen edge on, it reaches down to stand in for that too.
    /// </summary>
    public void Floor(float bottom, float rear, float front)
    {
        float top = Body.WheelRadius * 2 + ArchGap, low = IsNear ? bottom : 0.06f;
        var mass = Shapes.Box(Body.Width - 2 * Body.TyreWidth - 0.1f, top - low, front - rear);
        Add(mass.At(0, (top + low) / 2, (rear + front) / 2), Underside);
    }
}

using Pallowen.Content.Modelling;

namespace Pallowen.Content.Traffic.Bodies;

/// <summary>A pressed-steel volume, stacked from slices that have round corners, bowed ends and swelling sides.</summary>
internal sealed record Shell(Level[] Levels)
{
    /// <summary>The corner's radius in plan, and how far the end falls back a metre from the centre line.</summary>
    public (float Corner, float Bow) Tail { get; init; } = (0.2f, 0.05f);

    public (float Corner, float Bow) Nose { get; init; } = (0.2f, 0.05f);

    /// <summary>The share of its width that a slice has lost at its ends.</summary>
    public float Taper { get; init; }

    /// <summary>How many pieces the side has at its finest; a straight one needs only one.</summary>
    public int SideSteps { get; init; } = 1;

    /// <summary>Gives each point its final height.</summary>
    public Func<Vector3, float> HeightAt { get; init; } = point => point.Y;

    public Skin Skin(Detail detail)
    {
        var rows = Levels.Where(level => level.From <= detail).Reverse().Select(level => Half(level, detail));
        return Modelling.Skin.Of(Shapes.Sheet([.. rows]).BothSides().Creased(70));
    }

    public Shell Moved(float z) =>
        this with { Levels = [.. Levels.Select(level => level with { Rear = level.Rear + z, Front = level.Front + z })] };

    /// <summary>A point of a slice's right side, from 0 where the rear corner ends to 1 where the front one begins.</summary>
    public Vector3 Flank(Level level, float along) => Place(level, level.HalfWidth,
        float.Lerp(level.Rear + Depth(level, Tail), level.Front - Depth(level, Nose), along));

    private static float Radius(Level level, float corner) => MathF.Min(corner, level.HalfWidth * 0.6f);

    private static float Depth(Level level, (float Corner, float Bow) end) =>
        Radius(level, end.Corner) + end.Bow * level.HalfWidth * level.HalfWidth;

    /// <summary>From the centre line round one corner, as (x, distance from the end).</summary>
    private static IEnumerable<Vector2> End(Level level, (float Corner, float Bow) end, Detail detail)
    {
        var (across, round) = detail switch { Detail.Near => (2, 4), Detail.Middle => (1, 2), _ => (1, 1) };
        float radius = Radius(level, end.Corner), flat = level.HalfWidth - radius;
        var face = Shapes.Steps(across).SkipLast(1).Select(t => new Vector2(flat * t, 0));
        var corner = Shapes.Steps(round).Select(t => MathF.SinCos(t * MathF.PI / 2))
            .Select(turn => new Vector2(flat + radius * turn.Sin, radius * (1 - turn.Cos)));
        return face.Concat(corner).Select(p => p with { Y = p.Y + end.Bow * p.X * p.X });
    }

    private Vector3[] Half(Level level, Detail detail)
    {
        int steps = Math.Max(1, detail switch { Detail.Near => SideSteps, Detail.Middle => SideSteps / 2, _ => SideSteps / 3 });
        return
        [
            .. End(level, Tail, detail).Select(p => Place(level, p.X, level.Rear + p.Y)),
            .. Shapes.Steps(steps).Skip(1).SkipLast(1).Select(along => Flank(level, along)),
            .. End(level, Nose, detail).Reverse().Select(p => Place(level, p.X, level.Front - p.Y)),
        ];
    }

    private Vector3 Place(Level level, float x, float z)
    {
        float fromMiddle = 2 * (z - Levels[0].Rear) / (Levels[0].Front - Levels[0].Rear) - 1;
        var point = new Vector3(x * (1 - Taper * MathF.Pow(MathF.Abs(fromMiddle), 3)), level.Y, z);
        return point with { Y = HeightAt(point) };
    }
}

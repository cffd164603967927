using static Pallowen.Playtest.Riding.RoadAhead;

namespace Pallowen.Playtest.Riding;

/// <summary>
/// The cheapest way across the <see cref="RoadAhead"/> that a bike can follow, found backwards from the horizon.
/// </summary>
internal sealed class RacingLine
{
    // In columns a slice, and how much that may change from one slice to the next.
    private const int MostDrift = 7;
    private const int MostSwerve = 2;
    private const int Drifts = 2 * MostDrift + 1;

    private const float DriftCost = 0.02f;

    /// <summary>The far future is the less certain, and there is still time to think again.</summary>
    private const float Discount = 0.97f;

    private const float Impossible = 1e9f;

    // By the size of the swerve.
    private static readonly float[] SwerveCosts = [0, 0.2f, 2.5f];

    /// <summary>By slice, drift on arrival and column: the cost of all that follows.</summary>
    private readonly float[] costsToGo = new float[Slices * Drifts * Columns];

    private readonly (int Column, int Drift)[] points = new (int, int)[Slices];

    /// <summary>Even this line runs into something.</summary>
    public bool IsBlocked { get; private set; }

    public float XAt(float seconds)
    {
        float position = seconds / SliceSeconds;
        int slice = (int)position;
        return float.Lerp(XOf(points[slice].Column), XOf(points[slice + 1].Column), position - slice);
    }

    public void Begin(RoadAhead road, float x, float sidewaysSpeed)
    {
        int drift = Math.Clamp((int)MathF.Round(sidewaysSpeed * SliceSeconds / ColumnWidth), -MostDrift, MostDrift);
        points[1] = (ColumnOf(x), drift);
        points[2] = (Math.Clamp(points[1].Column + drift, 0, Columns - 1), drift);
        Continue(road);
    }

    /// <summary>
    /// Moves on by a slice. The bike is already committed to the next one, so only what follows is chosen anew.
    /// </summary>
    public void Continue(RoadAhead road)
    {
        Evaluate(road);
        (points[0], points[1]) = (points[1], points[2]);
        IsBlocked = false;
        for (int slice = 2; slice < Slices; slice++)
        {
            points[slice] = BestStep(slice, points[slice - 1]);
            IsBlocked |= road.CostsAt(slice)[points[slice].Column] > Collision / 2;
        }
    }

    private Span<float> CostsToGo(int slice, int drift) =>
        costsToGo.AsSpan((slice * Drifts + drift + MostDrift) * Columns, Columns);

    private static float StepCost(int drift, int next) => SwerveCosts[Math.Abs(next - drift)] + DriftCost * Math.Abs(next);

    private void Evaluate(RoadAhead road)
    {
        for (int slice = Slices - 1; slice >= 2; slice--)
        {
            for (int drift = -MostDrift; drift <= MostDrift; drift++)
            {
                var row = CostsToGo(slice, drift);
                row.Fill(slice == Slices - 1 ? 0 : Impossible);
                if (slice < Slices - 1) TakeCheapestSteps(row, slice + 1, drift);

                var here = road.CostsAt(slice);
                for (int column = 0; column < Columns; column++) row[column] = here[column] + Discount * row[column];
            }
        }
    }

    private void TakeCheapestSteps(Span<float> row, int nextSlice, int drift)
    {
        for (int next = Math.Max(-MostDrift, drift - MostSwerve); next <= Math.Min(MostDrift, drift + MostSwerve); next++)
        {
            int reachable = Columns - Math.Abs(next);
            var following = CostsToGo(nextSlice, next).Slice(Math.Max(0, next), reachable);
            KeepCheaper(row.Slice(Math.Max(0, -next), reachable), following, StepCost(drift, next));
        }
    }

    // Nearly all of the rider's thinking is this loop, so it goes by vectors; the last one overlaps the one before.
    private static void KeepCheaper(Span<float> costs, Span<float> offers, float surcharge)
    {
        for (int start = 0; start < costs.Length; start += Vector<float>.Count)
        {
            int at = Math.Min(start, costs.Length - Vector<float>.Count);
            var offer = Vector.Create<float>(offers[at..]) + Vector.Create(surcharge);
            Vector.MinNative(Vector.Create<float>(costs[at..]), offer).CopyTo(costs[at..]);
        }
    }

    private (int Column, int Drift) BestStep(int slice, (int Column, int Drift) from)
    {
        var (best, leastCost) = ((from.Column, 0), float.MaxValue);
        for (int next = from.Drift - MostSwerve; next <= from.Drift + MostSwerve; next++)
        {
            int column = from.Column + next;
            if (Math.Abs(next) > MostDrift || column is < 0 or >= Columns) continue;

            float cost = CostsToGo(slice, next)[column] + StepCost(from.Drift, next);
            if (cost < leastCost) (best, leastCost) = ((column, next), cost);
        }

        return best;
    }
}

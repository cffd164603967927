using Pallowen.Content.Modelling;
using static Pallowen.Content.Bikes.Finishes.Finish;

namespace Pallowen.Content.Bikes.Building;

// The nose of a fairing: one painted shell, open towards the rider, whose line the screen carries on.
internal abstract partial class Motorcycle
{
    /// <summary>Adds the shell, its lining and its screen, and gives the shell back ready for lamps and graphics.</summary>
    protected Shape AddCowl(Cowl cowl)
    {
        int steps = isCoarse ? 2 : 4;
        Vector3[][] rings = [.. Shapes.Steps(Sides(9)).Select(t => Ring(cowl.SectionAt(t * t), cowl.Softness, steps))];
        var point = cowl.Tip with { X = 0 } + Ahead * cowl.Bluntness / 8;
        var shell = Shapes.Loft([Array.ConvertAll(rings[0], _ => point), .. rings], capped: false).Creased(isCoarse ? 65 : 50);

        var rim = rings[^1];
        var core = rim.Aggregate(Vector3.Add) / rim.Length;
        var lining = Shapes.Loft([.. rings.Where((_, i) => i % 3 == 0 || i == rings.Length - 1)], capped: false);
        Add(lining.Warped(p => Vector3.Lerp(p, core, 0.04f)).Flipped(), Plastic);
        Add(Shapes.Sweep(Outline.Oval(0.8f, 0.8f, Sides(8)), [.. rim, rim[0]], capped: false).Creased(100), Paint);

        // The screen stands on the rim from one shoulder to the other.
        var right = rim[..(steps + 2 + steps / 2)];
        AddBubble([.. Enumerable.Reverse(right).Select(p => p with { X = -p.X }), .. right], cowl);
        return Striped(shell);
    }

    private void AddBubble(Vector3[] foot, Cowl cowl)
    {
        const int rows = 4;
        var corner = foot[^1] + P(0, 0.3f, -0.3f);
        Vector3[] edge = [.. Shapes.Steps(foot.Length - 1).Select(u => MathF.SinCos((u - 0.5f) * MathF.PI)).Select(turn =>
            Vector3.Lerp(corner, cowl.Crown, MathF.Pow(MathF.Abs(turn.Cos), 0.85f)) with { X = corner.X * turn.Sin })];
        Vector3[] Row(float up) => [.. foot.Zip(edge, (from, to) => Vector3.Lerp(from, to, up)
            + P(to.X / corner.X, 1, 0.7f) * (0.06f * Vector3.Distance(from, to) * MathF.Sin(up * MathF.PI)))];

        AddPane(Shapes.Sheet([.. Shapes.Steps(rows).Select(Row)]).Creased(90), edge, cowl.Tint);
        Trim(() => AddPair(Shape.Join([.. new[] { foot[^2], foot[^5] }.Select(at => Ball(0.55f, 0.55f,
            0.55f).At(at + P(0, 0.8f, 0)))]),
            Alloy));
    }
}

using Pallowen.Content.Places.City.Architecture;
using Pallowen.Content.Places.Road;
using Pallowen.Game.Core;

namespace Pallowen.Content.Places.City.Street;

/// <summary>Lines streets with buildings, wall to wall.</summary>
internal static class Frontage
{
    /// <summary>The building line: how far the fronts stand from the road's middle.</summary>
    public const float Line = 12.6f;

    private const float Narrowest = 12;

    public static void Build(this Layout road, Design design, float x, float z, float yaw = 0, float y = 0) =>
        road.Put(design.PropFor(isOrnate: road.Setting.Quality != GraphicsQuality.Low), x, z, yaw, y: y);

    /// <summary>Builds along the road, leaving the stretch's crossroads open. No building lies across two pieces.</summary>
    public static void BuildAlong(
        this Layout road, Design[] designs, Side sides, float[] crossings, float from = 0, float? to = null, float line = Line)
    {
        float end = to ?? road.Length;
        float[] cuts =
        [
            .. Enumerable.Range(0, road.Stretch.Pieces).Select(piece => piece * Route.PieceLength)
                .Concat(crossings.SelectMany(z => new[] { z - Crossroads.HalfGap, z + Crossroads.HalfGap }))
                .Where(z => z > from && z < end).Append(from).Append(end).Distinct().Order(),
        ];
        foreach (int side in sides == Side.Both ? [-1, 1] : (int[])[(int)sides])
        {
            foreach (var (start, stop) in cuts.Zip(cuts[1..]).Where(lot => !crossings.Contains((lot.First + lot.Second) / 2)))
            {
                // No two fronts are quite in line, which shows the rider a strip of each flank.
                foreach (var (design, z) in Fill(road.Random, designs, start, stop))
                {
                    road.Build(design, side * (line + road.Random.Range(0, 1.2f)), z, yaw: side * 90);
                }
            }
        }
    }

    /// <summary>Builds a row that faces the rider, on both sides of the road, between two distances from its middle.</summary>
    public static void BuildAcross(this Layout road, Design[] designs, float z, float near, float far, Side sides = Side.Both)
    {
        foreach (int side in sides == Side.Both ? [-1, 1] : (int[])[(int)sides])
        {
            foreach (var (design, x) in Fill(road.Random, designs, near, far))
            {
                road.Build(design, side * x, z + road.Random.Range(0, 1));
            }
        }
    }

    /// <summary>Stands tall blocks here and there behind the street.</summary>
    public static void BuildBehind(this Layout road, float x, float every, float from = 0)
    {
        for (float z = from + every / 2; z < road.Length; z += every)
        {
            road.Build(road.Random.Pick(Quarters.Behind), x * road.Random.Range(1, 1.3f), z);
        }
    }

    // Each choice leaves either no room or enough for another, and differs from the last two where it can, in its shops too.
    private static IEnumerable<(Design Design, float Middle)> Fill(Random random, Design[] designs, float from, float to)
    {
        Design? last = null, beforeLast = null;
        while (designs.Where(d => d.Width <= to - from).MaxBy(d => Suitability(d) + random.NextSingle()) is { } design)
        {
            yield return (design, from + design.Width / 2);
            (from, last, beforeLast) = (from + design.Width, design, last);
        }

        int Suitability(Design design) => (to - from - design.Width is 0 or >= Narrowest ? 5 : 0)
            + (ReferenceEquals(design, last) ? 0 : 2) + (last?.Shopfronts.Intersect(design.Shopfronts).Any() == true ? 0 : 1)
            + (ReferenceEquals(design, beforeLast) ? 0 : 1);
    }
}

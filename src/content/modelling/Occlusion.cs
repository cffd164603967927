/*
 * Samples the triangles into a bit grid once, in the constructor, then answers queries by stepping
 * points through that grid. Both queries start a little off the surface and ask IsBlocked at
 * one-cell intervals, so the answers are only as fine as a cell. Nothing changes the grid after
 * construction.
 */
using System.Collections;

namespace Pallowen.Content.Modelling;

/// <summary>A model as a grid of filled cells, through which short rays tell how open to the sky a point is.</summary>
internal sealed class Occlusion
{
    private const int CellsInReach = 10;
    private const int RayCount = 32;
    private const float Darkest = 0.12f;

    // Evenly spread over the sphere by the golden angle.
    private static readonly Vector3[] Rays = [.. Enumerable.Range(0, RayCount).Select(i =>
    {
        // Equal steps in y cut a sphere into bands of equal area; y runs from 0.96875 down to
        // -0.96875.
        float y = 1 - (2 * i + 1f) / RayCount, ring = MathF.Sqrt(1 - y * y), turn = i * 2.399963f;
        return new Vector3(MathF.Sin(turn) * ring, y, MathF.Cos(turn) * ring);
    })];

    private readonly BitArray filled;
    private readonly Vector3 origin;
    private readonly (int X, int Y, int Z) size;
    private readonly float cell;
    private readonly bool hasGround;

    public Occlusion(Vector3[] corners, float reach, bool hasGround)
    {
        (cell, this.hasGround) = (reach / CellsInReach, hasGround);
        // One spare cell below the lowest corner, and the 2 added to the size, keep rounded
        // indices inside the grid.
        origin = corners.Aggregate(Vector3.Min) - new Vector3(cell);
        var cells = (corners.Aggregate(Vector3.Max) - origin) / cell;
        size = ((int)cells.X + 2, (int)cells.Y + 2, (int)cells.Z + 2);
        filled = new BitArray(size.X * size.Y * size.Z);
        for (int i = 0; i < corners.Length; i += 3) Fill(corners[i], corners[i + 1], corners[i + 2]);
    }

    public float OpennessAt(Vector3 point, Vector3 normal)
    {
        float open = 0, total = 0;
        // Starting 1.5 cells out keeps the point's own surface from blocking its rays.
        var start = point + normal * (cell * 1.5f);
        foreach (var ray in Rays)
        {
            float weight = Vector3.Dot(ray, normal);
            if (weight < 0.1f) continue;

            int step = 1;
            while (step <= CellsInReach && !IsBlocked(start + ray * (cell * step))) step++;
            // A ray blocked at step 5 gives 5/11, squared to about 0.21; an unblocked one ends at
            // step 11 and gives 1.
            float free = step / (CellsInReach + 1f);
            open += weight * free * free;
            total += weight;
        }

        return float.Lerp(Darkest, 1, open / total);
    }

    /// <summary>Whether nothing lies within a distance of a surface's point, in a direction.</summary>
    public bool IsClear(Vector3 point, Vector3 normal, Vector3 direction, float distance)
    {
        var start = point + normal * (cell * 1.5f);
        for (float way = cell; way < distance; way += cell)
        {
            if (IsBlocked(start + direction * way)) return false;
        }

        return true;
    }

    private bool IsBlocked(Vector3 point) => hasGround && point.Y < 0 || IndexOf(point) is >= 0 and var index && filled[index];

    private int IndexOf(Vector3 point)
    {
        var at = Vector3.Round((point - origin) / cell);
        int x = (int)at.X, y = (int)at.Y, z = (int)at.Z;
        // A negative index turns into a huge uint, so one comparison checks both bounds; -1 means
        // outside, which IsBlocked treats as open.
        return (uint)x < size.X && (uint)y < size.Y && (uint)z < size.Z ? (z * size.Y + y) * size.X + x : -1;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        // Lines, and the points along them, lie at most a cell apart; the added 1 also avoids
        // dividing by zero.
        int lines = 1 + (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) / cell);
        for (float line = 0; line <= lines; line++)
        {
            Vector3 from = Vector3.Lerp(a, b, line / lines), to = Vector3.Lerp(a, c, line / lines);
            int points = 1 + (int)(Vector3.Distance(from, to) / cell);
            for (float i = 0; i <= points; i++) filled[IndexOf(Vector3.Lerp(from, to, i / points))] = true;
        }
    }
}

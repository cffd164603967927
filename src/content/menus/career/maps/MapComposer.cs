using Pallowen.Engine.Ui;

namespace Pallowen.Content.Menus.Career.Maps;

/// <summary>Fills a world's map with scenery: first what lies flat, then what stands, from the back to the front.</summary>
internal sealed partial class MapComposer(WorldMap map)
{
    private const float CellSize = 8;

    /// <summary>The ground is seen at a slant, so a round spot is this much as tall as it is wide.</summary>
    private const float Foreshortening = 0.5f;

    private const float RoadClearance = 28, ShoreClearance = 22;

    private readonly Random random = new(map.Seed);
    private readonly List<Scrap> flat = [];
    private readonly List<(float Y, Scrap Scrap)> standing = [];
    private readonly bool[,] taken = new bool[(int)(map.Size.X / CellSize) + 1, (int)(map.Size.Y / CellSize) + 1];

    private Vector2 Half => map.Size / 2;

    public Scrap[] Compose()
    {
        StainGround();
        BuildTowns();
        LayWater();
        FillLakes();
        RaiseMountains();
        SettleCountry();
        GrowPlants();
        LayRoad();
        AddTraffic();
        return [.. flat, .. standing.OrderByDescending(item => item.Y).Select(item => item.Scrap)];
    }

    /// <summary>One spot in each cell of a grid over the whole map.</summary>
    private IEnumerable<Vector2> Spots(float pitchX, float pitchY)
    {
        for (float y = Half.Y; y > -Half.Y - pitchY; y -= pitchY)
        {
            for (float x = -Half.X - random.Range(0, pitchX); x < Half.X; x += pitchX)
            {
                yield return new(x + random.Range(0, 0.7f) * pitchX, y - random.Range(0, 0.7f) * pitchY);
            }
        }
    }

    private bool Chance(float share) => random.NextSingle() < share;

    private void Lay(Figure figure, Vector2 spot, float scale = 1, Color? tint = null) =>
        flat.Add(figure.At(spot, scale, tint ?? Color.White));

    private void Stand(Figure figure, Vector2 spot, float scale = 1, Color? tint = null) =>
        standing.Add((spot.Y, figure.At(spot, scale, tint ?? Color.White)));

    /// <summary>Stands a figure up if there is room. With less than its whole footprint, it crowds its neighbours.</summary>
    private bool TryStand(Figure figure, Vector2 spot, float scale = 1, Color? tint = null, float footprint = 1)
    {
        float radius = figure.Radius * scale;
        if (!HasRoom(spot, radius, figure.Tallness * scale, footprint)) return false;

        Stand(figure, spot, scale, tint);
        Take(spot, radius);
        return true;
    }

    private bool TryLay(Figure figure, Vector2 spot, float scale = 1, float footprint = 1)
    {
        float radius = figure.Radius * scale;
        if (!HasRoom(spot, radius, radius * Foreshortening, footprint)) return false;

        Lay(figure, spot, scale);
        Take(spot, radius);
        return true;
    }

    /// <summary>Whether the ground is free and dry, and something so tall would not hide the road.</summary>
    private bool HasRoom(Vector2 spot, float radius, float tallness, float footprint = 1)
    {
        foreach (var (x, y) in Cells(spot, radius * footprint))
        {
            if (taken[x, y]) return false;
        }

        for (float side = -1; side <= 1; side += 0.5f)
        {
            float x = spot.X + side * radius, road = map.OnRoad(x).Y;
            float depth = radius * Foreshortening * (1 - 0.6f * side * side), top = tallness * (0.9f - 0.5f * MathF.Abs(side));
            if (road > spot.Y - depth - RoadClearance && road < spot.Y + top + RoadClearance) return false;
            if (map.Inland(spot with { X = x }) < depth + ShoreClearance) return false;
        }

        return true;
    }

    private void Take(Vector2 spot, float radius)
    {
        foreach (var (x, y) in Cells(spot, radius)) taken[x, y] = true;
    }

    private IEnumerable<(int X, int Y)> Cells(Vector2 spot, float radius)
    {
        var centre = (spot + Half) / CellSize;
        var reach = new Vector2(radius, radius * Foreshortening) / CellSize + new Vector2(0.75f);
        for (int x = Math.Max(0, (int)(centre.X - reach.X)); x <= centre.X + reach.X && x < taken.GetLength(0); x++)
        {
            for (int y = Math.Max(0, (int)(centre.Y - reach.Y)); y <= centre.Y + reach.Y && y < taken.GetLength(1); y++)
            {
                if (((new Vector2(x + 0.5f, y + 0.5f) - centre) / reach).LengthSquared() <= 1) yield return (x, y);
            }
        }
    }
}

using Pallowen.Content.Modelling;
using Pallowen.Content.Places.City.Pictures;
using Pallowen.Content.Places.Props;
using Pallowen.Content.Places.Road;
using Pallowen.Game.Core;

namespace Pallowen.Content.Places.City.Street;

/// <summary>The raised footway, and the life on it. Things are set out in bays of one run's length.</summary>
internal static class Footway
{
    public const float Level = 0.16f;

    /// <summary>The middle of the strip of setts, where trees stand and cars park.</summary>
    private const float StripX = 8.1f;

    /// <summary>A run of kerb and paving.</summary>
    public static Prop Paving { get; } =
        new(model => AddRun(model, Roadside.EdgeX + CitySkins.FootwayMetres), CitySkins.Footway) { CastsShadow = false };

    /// <summary>Adds a straight run, from the kerb to a distance from the road's middle.</summary>
    public static void AddRun(Model model, float back)
    {
        static Vector2[] Line(float x) => [new(x, -Layout.RunLength / 2), new(x, Layout.RunLength / 2)];
        model.Add(Along(Line(Roadside.EdgeX), Line(back)), Surface.Matt(0xFFFFFF));
    }

    /// <summary>Paving between the (x, z) points of a kerb, which has the road on its left, and those of its back edge.</summary>
    public static Shape Along(Vector2[] kerb, Vector2[] back)
    {
        Vector3[] Row(Vector2[] line, float y) => [.. line.Reverse().Select(p => new Vector3(p.X, y, p.Y))];
        float[] way = new float[kerb.Length];
        for (int i = 1; i < way.Length; i++)
        {
            way[i] = way[i - 1] + Vector2.Distance(kerb[^i], kerb[^(i + 1)]) / CitySkins.FootwayMetres;
        }
        return Shapes.Sheet([Row(back, Level), Row(kerb, Level), Row(kerb, 0)]).Creased(20) with
        {
            Uvs = [.. new[] { 0.99f, 0.01f, 0.04f }.SelectMany(u => way.Select(v => new Vector2(u, v)))],
        };
    }

    /// <summary>
    /// Gives each bay something at its start and, by chance, parked cars or furniture and people along the rest.
    /// </summary>
    public static void Furnish(this Layout road, Streetscape street, float from = 0, float? to = null)
    {
        var (random, (lamp, tree, groups, parking, people)) = (road.Random, street);
        if (road.Setting.Quality == GraphicsQuality.Low) parking *= 0.6f;
        for (float z = from; z < (to ?? road.Length); z += Layout.RunLength)
        {
            if (random.Next(3) == 0 && road.IsMarked(z + 3))
            {
                road.Put(Furniture.Manhole, (random.Next(4) - 1.3f) * Pavement.LaneWidth, z + 3, y: 0);
            }
            foreach (int side in (int[])[-1, 1])
            {
                if (road.IsCleared(side * StripX, z + Layout.RunLength / 2, isRun: true)) continue;

                bool isLit = (int)(z / Layout.RunLength) % 2 == (side + 1) / 2;
                if (isLit && lamp is not null) road.Put(lamp, side * 7.1f, z + 0.8f, yaw: side < 0 ? 180 : 0, y: Level);
                else if (tree is not null) road.Put(tree, side * 8.9f, z + 0.8f, scale: random.Range(0.8f, 1.1f), y: Level);

                if (random.NextSingle() < parking) ParkCars(road, side, z);
                else road.Put(random.Pick(groups), side * StripX, z + 8, side < 0 ? 180 : 0, y: Level);

                for (int i = random.Next(people + 1); i > 0; i--)
                {
                    road.Put(random.Pick(Passersby.All), side * random.Range(9.8f, 11.6f),
                        z + random.Range(0, Layout.RunLength), scale: random.Range(0.92f, 1.04f), y: Level);
                }
            }
        }
    }

    private static void ParkCars(Layout road, int side, float z)
    {
        float yaw = road.Setting.IsOncoming(side) ? 180 : 0;
        road.Park(side * StripX, z + 5, yaw + road.Random.Range(-2, 2), Level);
        if (road.Setting.Quality != GraphicsQuality.Low)
        {
            road.Park(side * StripX, z + 11.5f, yaw + road.Random.Range(-2, 2), Level);
        }
    }
}

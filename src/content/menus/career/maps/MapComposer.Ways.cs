/*
 * Lays what runs across a map in strips: rivers, coast, road and cars. A curve is cut into points
 * by Trace, and LayRibbon turns each pair of neighbouring points into a stretched piece of a
 * picture. Pieces cover one another in the order they are added, so the calls below run from the
 * lowest layer to the highest. Water has to be laid before the road, because FindRivers fills the
 * list of bridges that LayRoad reads.
 */
using Pallowen.Content.Modelling;
using Pallowen.Engine.Ui;
using Pallowen.Game.Core;

namespace Pallowen.Content.Menus.Career.Maps;

internal sealed partial class MapComposer
{
    private const int StopsBetweenRivers = 6;
    private const float BridgeReach = 34, FlagDistance = 104, LaneOffset = 6.5f;

    private static readonly Color Sand = Color.Hex(0xF0DFA6), PaleSand = Color.Hex(0xFAE8B8), Ice = Color.Hex(0xF4FAFF);

    private static readonly uint[] CarPaints = [0xFFFFFF, 0xF2564A, 0xFFD24A, 0x62B4F5, 0xC9D0DA];

    /// <summary>
    /// Where rivers cross the road. LayRoad puts bridge pieces near these points and leaves out the
    /// verge.
    /// </summary>
    private readonly List<Vector2> bridges = [];

    /// <summary>Evenly spaced points of a curve.</summary>
    private static List<Vector2> Trace(Func<float, Vector2> curve, float from, float to)
    {
        List<Vector2> points = [];
        // Divides the length of a piece by the speed of the curve, so steep stretches do not get
        // longer pieces. If the curve moves 1.25 per unit, t advances by 0.8 of a length. The last
        // point may fall almost one length short of the end, which is why callers ask for one
        // length more.
        for (float t = from; t <= to; t += MapRibbons.Length / Vector2.Distance(curve(t), curve(t + 1))) points.Add(curve(t));
        return points;
    }

    /// <summary>
    /// Lays one piece between each two points; fewer than two points lay nothing. A null piece
    /// leaves a gap, and the tint is taken at the piece's first point.
    /// </summary>
    private void LayRibbon(List<Vector2> points, Func<int, Sprite?> pieceAt, Func<Vector2, Color>? tintAt = null)
    {
        Vector2 Leftward(int i)
        {
            // The direction at a point runs from its previous to its next neighbour. Two pieces
            // that meet there get the same corners, so bends show no wedge-shaped gaps. At the
            // ends, the point itself stands in for the missing neighbour.
            var ahead = Vector2.Normalize(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]);
            return new(-ahead.Y, ahead.X);
        }

        for (int i = 0; i + 1 < points.Count; i++)
        {
            if (pieceAt(i) is not { } piece) continue;

            Vector2 a = points[i], b = points[i + 1];
            Vector2 toA = Leftward(i) * piece.Size.Y / 2, toB = Leftward(i + 1) * piece.Size.Y / 2;
            flat.Add(new(piece, a - toA, b - toB, b + toB, a + toA, tintAt?.Invoke(a) ?? Color.White));
        }
    }

    private void LayRoad()
    {
        var road = Trace(map.OnRoad, -Half.X, Half.X + MapRibbons.Length);
        bool IsOverWater(int i) => bridges.Exists(bridge => Vector2.Distance(bridge, road[i]) < BridgeReach);
        LayRibbon(
            road, i => IsOverWater(i) ? null : MapRibbons.Verge,
            spot => map.Blend(spot, Color.Hex(0xC2CC84), Color.Hex(0xC98E58), Color.Hex(0xAFC0D8)));
        LayRibbon(road, i => IsOverWater(i) ? MapRibbons.Bridge : null);
        // Laid over verge and bridge alike, with dashes on every other piece.
        LayRibbon(road, i => i % 2 == 0 ? MapRibbons.DashedRoad : MapRibbons.Road);

        foreach (float x in (float[])[map.Stops[0].X - FlagDistance, map.Stops[^1].X + FlagDistance])
        {
            // Takes the first two points for a single piece. The extra 2 makes sure that the
            // second point is reached.
            LayRibbon(Trace(map.OnRoad, x, x + MapRibbons.Length + 2)[..2], _ => MapRibbons.Chequers);
            // The flag stands behind the road, which it would otherwise cover.
            Stand(MapBuildings.Flag, map.OnRoad(x) + new Vector2(0, RoadClearance));
        }
    }

    private void AddTraffic()
    {
        foreach (var stop in map.Stops[..^1].Where(_ => Chance(0.6f)))
        {
            float x = stop.X + WorldMap.StopPitch * random.Range(0.35f, 0.65f);
            var ahead = Vector2.Normalize(map.OnRoad(x + 1) - map.OnRoad(x - 1)) * (Chance(0.5f) ? 1 : -1);
            // Shifts the car to the right of its heading: going right it moves down by 6.5, going
            // left it moves up.
            var centre = map.OnRoad(x) + new Vector2(ahead.Y, -ahead.X) * LaneOffset;
            var (half, paint) = (ahead * MapRibbons.Car.Size.X / 2, Color.Hex(random.Pick(CarPaints)));
            // The two points are exactly one car length apart, so the picture is not stretched.
            LayRibbon([centre - half, centre + half], _ => MapRibbons.Car, _ => paint);
        }
    }

    private void LayWater()
    {
        // The banks come first, so that the sea covers their ends. The rivers' water then goes
        // over the sea and fades out in it.
        var rivers = FindRivers();
        foreach (var river in rivers) LayRibbon(river, _ => MapRibbons.Bank, BeachColorAt);
        if (map.SeaSide != 0) LaySea();
        foreach (var river in rivers)
        {
            // Inland is negative out at sea. The water is full at -4, half faded at -24 and gone
            // at -44.
            LayRibbon(river, _ => MapRibbons.River, spot => Ink.Light(Scalar.InverseLerp(-44, -4, map.Inland(spot))));
            foreach (var spot in river) Take(spot, 30);
        }
    }

    private Color BeachColorAt(Vector2 spot) => map.Blend(spot, Sand, PaleSand, Ice);

    /// <summary>Rivers cross the road halfway between two stops, where it is most nearly level, and keep out of towns.</summary>
    private List<List<Vector2>> FindRivers()
    {
        List<List<Vector2>> rivers = [];
        for (int stop = 1; stop + 1 < map.Stops.Length; stop++)
        {
            bool isOpenCountry = map.Places[stop] != Location.City && map.Places[stop + 1] != Location.City;
            // Passes over gaps beside a city, or where the two stops differ by more than 80 in
            // height.
            if (!isOpenCountry || MathF.Abs(map.Stops[stop].Y - map.Stops[stop + 1].Y) > 80) continue;

            var bridge = map.OnRoad(map.Stops[stop].X + WorldMap.StopPitch / 2);
            Vector2 Course(float y)
            {
                // The river does not swing within 10 of the road, so it passes right through the
                // bridge. It reaches its full swing 220 away.
                float freedom = Scalar.SmoothStep(10, 220, MathF.Abs(y - bridge.Y));
                float meander = 26 * MathF.Sin(y / 38) + 130 * (Noise.Smooth(y / 170, bridge.X, map.Seed) - 0.5f);
                return new(bridge.X + freedom * meander, y);
            }

            // Cuts the river off in the sea at -50, where its water has already faded.
            rivers.Add(Trace(Course, -Half.Y, Half.Y + MapRibbons.Length).FindAll(spot => map.Inland(spot) > -50));
            bridges.Add(bridge);
            // Together with the loop's own step, the next gap tried is seven further on: after a
            // river at stop 1 comes stop 8.
            stop += StopsBetweenRivers;
        }

        return rivers;
    }

    private void LaySea()
    {
        const float step = MapRibbons.Length;
        var seaward = new Vector2(0, map.SeaSide);
        float Beach(Vector2 shore) => 8 + 30 * map.NoiseAt(shore, 140, kind: 3);
        for (float x = -Half.X; x < Half.X; x += step)
        {
            Vector2 a = map.OnCoast(x), b = map.OnCoast(x + step), shelf = seaward * MapRibbons.Shore.Size.Y;
            Vector2 dry = seaward * 8, edge = seaward * (Half.Y + step);
            // The beach begins 8 out to sea, beneath the shore piece, and reaches 8 or more inland
            // by noise. Its depth depends on the coast point alone, so neighbouring pieces meet.
            flat.Add(new(MapRibbons.Bank, a + dry, b + dry, b - seaward * Beach(b), a - seaward * Beach(a), BeachColorAt(a)));
            flat.Add(new(MapRibbons.Shore, a + shelf, b + shelf, b, a, Color.White));
            // Fills from the shelf to beyond the edge of the map with one plain colour.
            flat.Add(new(Sprite.White, edge with { X = a.X }, edge with { X = b.X }, b + shelf, a + shelf, MapRibbons.DeepWater));
        }

        foreach (var spot in Spots(120, 46).Where(spot => map.Inland(spot) < -64))
        {
            if (Chance(0.5f)) Lay(MapLandforms.Wave, spot, random.Range(0.6f, 1), Ink.Light(random.Range(0.2f, 0.5f)));
        }

        for (float x = -Half.X; x < Half.X; x += random.Range(240, 460))
        {
            var shore = map.OnCoast(x);
            if (Chance(0.16f)) TryStand(MapBuildings.Lighthouse, shore - seaward * 40);
            // Boats and islands are placed without a test for room, which would refuse them for
            // lying off the shore.
            if (Chance(0.7f)) Stand(MapBuildings.Sailboat, shore + seaward * random.Range(60, 130), random.Range(0.8f, 1));
            else PutIsland(shore + seaward * random.Range(120, 190));
        }
    }

    private void PutIsland(Vector2 spot)
    {
        Lay(MapLandforms.Island, spot);
        for (int i = -1; i <= 1; i++) Stand(random.Pick(MapPlants.Trees), spot + new Vector2(17 * i, random.Range(-4, 8)), 0.7f);
    }
}

/*
 * Covers the land of a map with climate stains, towns, mountains, lakes, farms and plants. Compose
 * runs these steps in a fixed order, and they compete for ground through the shared taken grid:
 * what comes earlier gets its place, and later things fill what is left. Flat pieces also cover
 * one another in the order they are laid. The Try methods test for free, dry ground that leaves
 * the road in view, while Lay and Stand place without asking. All random draws come from one
 * generator seeded by the map, so adding or moving a draw changes everything placed after it.
 */
using Pallowen.Game.Core;

namespace Pallowen.Content.Menus.Career.Maps;

internal sealed partial class MapComposer
{
    /// <summary>
    /// The half-width and half-height of a town, used as the unit in which BuildTowns measures
    /// distance from a centre.
    /// </summary>
    private static readonly Vector2 TownReach = new(150, 160);

    /// <summary>The centres of the nearby cells of a lattice of diamonds, on which blocks and fields are laid out.</summary>
    private static IEnumerable<Vector2> Lattice(Vector2 around, float halfSide, int reach)
    {
        // Diamonds that share an edge are one pitch apart both ways, so blocks with a half side of
        // 17 step by 34 across and 17 up.
        var pitch = new Vector2(2 * halfSide, halfSide);
        // Snaps to even lattice coordinates, so towns that lie close together use the same cells
        // and Distinct can drop the doubles.
        var centre = Vector2.Round(around / pitch / 2) * 2;
        for (int row = -2 * reach; row <= 2 * reach; row++)
        {
            for (int column = -reach; column <= reach; column++)
            {
                // Keeps every other cell, as in a chequerboard. A reach of 1 gives seven cells:
                // three in the middle column and two on either side. They come in order of rising
                // Y, which TryFarm relies on.
                if ((row + column) % 2 == 0) yield return (centre + new Vector2(column, row)) * pitch;
            }
        }
    }

    private void StainGround()
    {
        // The ground's picture is coarse. Patches in its own colours give the borders between climates a sharp, ragged edge.
        foreach (var spot in Spots(24, 14))
        {
            var across = new Vector2(26, Chance(0.5f) ? 13 : -13);
            // Compares the climate at two points on either side of the spot, along a random
            // diagonal. Where they agree there is no border nearby, and no patch is needed.
            if (map.ClimateAt(spot - across) == map.ClimateAt(spot + across)) continue;

            Lay(random.Pick(MapLandforms.Patches), spot, random.Range(0.3f, 0.62f), map.GroundColorAt(spot));
        }

        foreach (var spot in Spots(150, 80).Where(spot => map.Inland(spot) > 0))
        {
            var color = Chance(0.5f)
                ? map.Blend(spot, Color.Hex(0xC4E070), Color.Hex(0xFFE9B4), Color.White)
                : map.Blend(spot, Color.Hex(0x37823E), Color.Hex(0xC47C48), Color.Hex(0xA6BEE2));
            Lay(random.Pick(MapLandforms.Patches), spot, random.Range(0.6f, 1.3f), color.WithAlpha(0.2f));
        }
    }

    private void BuildTowns()
    {
        Vector2[] centres = [.. map.Stops.Where((_, i) => map.Places[i] == Location.City)];
        Vector2[] blocks = [.. centres.SelectMany(centre => Lattice(centre, MapBuildings.BlockHalf, reach: 6)).Distinct()];
        foreach (var block in blocks.Where(block => map.Inland(block) > 56))
        {
            // Distance to the nearest town, where 1 is the edge of its ellipse, roughened by up to
            // 0.1 so the outline is not smooth. Without a city there are no blocks, so Min does
            // not meet an empty list.
            float outskirts = centres.Min(centre => ((block - centre) / TownReach).Length()) + random.Range(-0.1f, 0.1f);
            // Blocks up to 0.88 are kept. Between 0.88 and 1.25 about half are, and these become
            // loose houses without paving.
            if (outskirts > (Chance(0.5f) ? 1.25f : 0.88f)) continue;

            bool isPaved = outskirts < 0.88f;
            if (isPaved) Lay(MapBuildings.TownBlock, block);

            // Where a tall building would hide the road, a lower one may do.
            Figure[][] choices = [MapBuildings.Towers, MapBuildings.Blocks, MapBuildings.Houses, MapPlants.Trees];
            // Picks where to start in the list above. Below 0.66, 55% start with towers, 36% with
            // blocks and 9% with trees; further out on the paving it is 80% blocks and 20% trees.
            int tallest = !isPaved ? 2 : outskirts < 0.66f && Chance(0.55f) ? 0 : Chance(0.8f) ? 1 : 3;
            foreach (var figures in choices[tallest..])
            {
                // With a footprint of 0, just the cells right at the spot must be free, so
                // buildings can stand close together. The tests for road and shore still use the
                // full radius.
                if (TryStand(random.Pick(figures), block, figures == MapPlants.Trees ? 0.7f : 1, footprint: 0)) break;
            }

            // Taken after the building is up, which would otherwise find its own ground taken. The
            // ground is closed even if nothing could stand on it.
            if (isPaved) Take(block, 1.6f * MapBuildings.BlockHalf);
        }
    }

    private void RaiseMountains()
    {
        foreach (var spot in Spots(150, 74))
        {
            // Measured from a line halfway between the middle of the map and the road. With the
            // road at 100 and the spot at 300, the distance is 250, and the noise then shifts it
            // to make the ranges uneven.
            float remoteness = MathF.Abs(spot.Y - map.OnRoad(spot.X).Y / 2) + 330 * (map.NoiseAt(spot, 520, kind: 4) - 0.5f);
            var climate = map.ClimateAt(spot);
            if (remoteness < (climate == Climate.Green ? 230 : 140)) continue;

            // Mountains grow with remoteness: at 310, halfway from 200 to 420, the scale gains
            // 0.15.
            float scale = random.Range(0.62f, 0.85f) + 0.3f * Scalar.InverseLerp(200, 420, remoteness);
            // The footprints below 1 let neighbours overlap into ranges.
            var (figures, footprint) = climate switch
            {
                Climate.Desert => (Chance(0.75f) ? MapLandforms.Mesas : MapLandforms.Buttes, 0.8f),
                Climate.Snow => (MapLandforms.Peaks, 0.62f),
                _ => (MapLandforms.Mountains, 0.62f),
            };
            if (Chance(0.8f)) TryStand(random.Pick(figures), spot, scale, footprint: footprint);
        }
    }

    private void FillLakes()
    {
        foreach (var spot in Spots(420, 190).Where(_ => Chance(0.55f)))
        {
            var climate = map.ClimateAt(spot);
            if (climate == Climate.Desert) continue;

            var lakes = climate == Climate.Snow ? MapLandforms.FrozenLakes : MapLandforms.Lakes;
            TryLay(random.Pick(lakes), spot, random.Range(0.7f, 1.1f));
        }
    }

    private void SettleCountry()
    {
        foreach (var spot in Spots(170, 80))
        {
            float size = random.Range(0.65f, 1);
            // One roll decides what a spot gets, and just the matching arm runs. In green country
            // 0 to 3 is a farm, 5 turbines, 6 houses, and the other rolls a hill. The results are
            // discarded, since a spot without room simply stays empty.
            _ = (map.ClimateAt(spot), random.Next(10)) switch
            {
                (Climate.Green, < 4) => TryFarm(spot),
                (Climate.Green, 5) => TryCluster([MapBuildings.Turbine], spot, 3),
                (Climate.Green, 6) => TryCluster(MapBuildings.Houses, spot, 5),
                (Climate.Green, _) => TryStand(random.Pick(MapLandforms.Hills), spot, size),
                (Climate.Desert, < 3) => TryStand(random.Pick(MapLandforms.Mesas), spot, size * 0.8f),
                (Climate.Desert, < 5) => TryStand(random.Pick(MapLandforms.Buttes), spot, size),
                (Climate.Snow, < 3) => TryCluster(MapBuildings.Cabins, spot, 4),
                _ => false,
            };
        }

        foreach (var spot in Spots(110, 56).Where(_ => Chance(0.6f)))
        {
            var climate = map.ClimateAt(spot);
            if (climate == Climate.Green) continue;

            var heaps = climate == Climate.Snow ? MapLandforms.Drifts : MapLandforms.Dunes;
            TryLay(random.Pick(heaps), spot, random.Range(0.55f, 1), footprint: 0.7f);
        }
    }

    /// <summary>
    /// Lays a farm on the lattice cells around the spot that are green and have room. With fewer
    /// than three of them it places nothing.
    /// </summary>
    private bool TryFarm(Vector2 spot)
    {
        Vector2[] fields =
        [
            .. Lattice(spot, MapBuildings.FieldHalf, reach: 1)
                .Where(field => map.ClimateAt(field) == Climate.Green && HasRoom(field, 40, 20)),
        ];
        if (fields.Length < 3) return false;

        // The last cell has the highest Y, so the farmhouse stands at the back and does not hide
        // its fields. It gets no field of its own.
        Stand(random.Pick(MapBuildings.Farms), fields[^1]);
        foreach (var field in fields[..^1]) Lay(random.Pick(MapBuildings.Fields), field);
        // Taken once all fields are chosen. Neighbours are closer together than the room they ask
        // for, so taking one earlier would rule out the next.
        foreach (var field in fields) Take(field, 44);
        return true;
    }

    private bool TryCluster(Figure[] figures, Vector2 spot, int tries)
    {
        bool hasAny = false;
        for (int i = 0; i < tries; i++)
        {
            // The operator does not short-circuit, so each try runs even after a success.
            hasAny |= TryStand(random.Pick(figures), spot + new Vector2(random.Range(-60, 60), random.Range(-28, 28)));
        }

        return hasAny;
    }

    private void GrowPlants()
    {
        foreach (var spot in Spots(21, 15))
        {
            float woods = map.NoiseAt(spot, 210, kind: 5), size = random.Range(0.62f, 0.95f);
            // Below a noise of 0.5 a tree has a 2% chance, at 0.55 it has 52%, and from 0.6 on it
            // is certain. This gives dense woods with soft edges.
            bool hasTree = Chance(0.02f + Scalar.SmoothStep(0.5f, 0.6f, woods));
            if (!hasTree && !Chance(0.16f)) continue;

            var climate = map.ClimateAt(spot);
            if (hasTree && climate != Climate.Desert)
            {
                var trees = climate == Climate.Snow ? MapPlants.SnowyFirs
                    : map.NoiseAt(spot, 380, kind: 6) + random.Range(-0.1f, 0.1f) > 0.56f ? MapPlants.Firs
                    : MapPlants.Trees;
                TryStand(random.Pick(trees), spot, size, Color.Grey(random.Range(0.9f, 1)), footprint: 0);
            }
            else if (!hasTree || Chance(0.2f))
            {
                var (figure, tint) = Undergrowth(climate);
                TryStand(figure, spot, size, tint);
            }
        }
    }

    private (Figure Figure, Color Tint) Undergrowth(Climate climate) => (climate, random.Next(10)) switch
    {
        (Climate.Green, < 7) => (MapPlants.Tuft, Color.Hex(0x3F8A3C, 0.7f)),
        (Climate.Green, < 9) => (MapPlants.Flowers, Color.White),
        (Climate.Desert, < 4) => (random.Pick(MapPlants.Cacti), Color.White),
        (Climate.Desert, < 6) => (MapPlants.Scrub, Color.White),
        (Climate.Desert, < 8) => (MapPlants.Tuft, Color.Hex(0xA87840)),
        (Climate.Desert, _) => (MapLandforms.Rocks, Color.Hex(0xDE9460)),
        (Climate.Snow, < 7) => (MapPlants.Tuft, Color.Hex(0x9FB4D4, 0.6f)),
        _ => (MapLandforms.Rocks, Color.Hex(0xC3C9D2)),
    };
}

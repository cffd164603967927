/*
 * Builds the scene tree of a place and inspects it without running a ride. Most checks repeat for
 * each Location: the choice of road groups and weather, the joints between road pieces, and the
 * space above the lanes. The light check uses the Highway alone. Pieces lays the road out in
 * driving order, and the helpers below it read vertices in each piece's own coordinates.
 */
using Pallowen.Content.Places;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Core;
using Pallowen.Game.Race.Road;
using Pallowen.Game.Race.Weather;

namespace Pallowen.Tests.Places;

public sealed class PlaceTests
{
    /// <summary>
    /// A piece reaches from z = -45 to z = 45 around its own origin.
    /// </summary>
    private const float HalfPiece = 45;

    /// <summary>
    /// Taken from the enum, so a new location is tested without a change here.
    /// </summary>
    public static TheoryData<Location> Locations => [.. Enum.GetValues<Location>()];

    [Theory]
    [MemberData(nameof(Locations))]
    public void OffersWhatTheRulesChooseFrom(Location location)
    {
        var root = Build(location);
        var (terrain, weather) = (root.GetAllInTree<TerrainManager>().Single(), root.GetAllInTree<WeatherManager>().Single());

        Assert.Contains(terrain.roadGroups, group => !group.hasTunnel && group.innerRoadParts.Count > 4);
        Assert.Contains(terrain.roadGroups, group => group.hasTunnel);
        Assert.True(terrain.roadGroups.Count >= 4);
        Assert.True(weather is { weatherList.Count: >= 3, eveningWeatherList.Count: >= 2, nightWeatherList.Count: >= 2 });
        // The three lists are joined first, so a name may not recur in another list either.
        Assert.Distinct(
            weather.weatherList.Concat(weather.eveningWeatherList).Concat(weather.nightWeatherList)
                .Select(sky => sky.weatherName));
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void TheGroundHasNoSeamAllRoundTheLoop(Location location)
    {
        var pieces = Pieces(Build(location));
        // Pairs each piece with its follower and the last with the first, which closes the loop.
        foreach (var (piece, next) in pieces.Zip([.. pieces.Skip(1), pieces[0]]))
        {
            var (end, start) = (GroundEdge(piece, HalfPiece), GroundEdge(next, -HalfPiece));
            // Zip over an empty edge would compare nothing and pass.
            Assert.NotEmpty(end);
            foreach (var (here, there) in end.Zip(start))
            {
                string where = $"after {piece.Name}, at x = {here.Position.X}";
                Assert.True(MathF.Abs(here.Position.Y - there.Position.Y) < 0.001f, $"There is a step {where}.");
                // A dot product of 0.999 allows the normals to differ by about 2.6 degrees.
                Assert.True(Vector3.Dot(here.Normal, there.Normal) > 0.999f, $"There is a crease {where}.");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void NothingSolidStandsOnTheLanes(Location location)
    {
        const float lanesHalfWidth = 6, kerbHeight = 0.2f, lorryHeight = 4.3f;
        foreach (var renderer in Pieces(Build(location)).SelectMany(piece => piece.Components.OfType<MeshRenderer>()))
        {
            var mesh = renderer.Mesh.Content;
            // Slot and material share an index. Blended materials are left out, so only opaque
            // triangles count as solid.
            var solid = Enumerable.Range(0, mesh.Slots.Length).Where(slot => renderer.Materials[slot].Blend == Blend.Opaque);
            var inTheWay = solid.SelectMany(slot => Corners(mesh, slot)).Select(corner => corner.Position)
                .Where(point => MathF.Abs(point.X) < lanesHalfWidth && point.Y is > kerbHeight and < lorryHeight);
            Assert.False(inTheWay.Any(), $"Something stands at {inTheWay.FirstOrDefault()} on {renderer.Object.Name}.");
        }
    }

    [Fact]
    public void TheSunReachesTheOpenRoadAndLampsLightTheTunnel()
    {
        var terrain = Build(Location.Highway).GetAllInTree<TerrainManager>().Single();
        // Single throws unless the Highway has exactly one group named Lake and one with a tunnel.
        var (lake, pass) = (terrain.roadGroups.Single(g => g.groupName == "Lake"), terrain.roadGroups.Single(g => g.hasTunnel));
        static (double Lamps, double Sun) DownTheMiddle(SceneObject piece)
        {
            var map = piece.Require<MeshRenderer>().BakedLight!.Content;
            // Averages one channel down the middle column of texels, at 4 bytes each, and scales
            // it to 0..1. With a width of 64, row 1 is read at (64 + 32) * 4 + channel. Channel 0
            // holds the lamps and channel 3 the sun.
            double Mean(int channel) =>
                Enumerable.Range(0, map.Height).Average(y => map.Bytes[(y * map.Width + map.Width / 2) * 4 + channel]) / 255;
            return (Mean(0), Mean(3));
        }

        // A mean of exactly 0 means that each texel in the column is 0.
        Assert.True(DownTheMiddle(lake.startingRoadPart) is { Lamps: 0, Sun: > 0.7 });
        Assert.True(DownTheMiddle(pass.innerRoadParts[2]) is { Lamps: > 0.3, Sun: 0 });
    }

    private static SceneObject Build(Location location)
    {
        var root = new SceneObject("Place");
        Place.Build(root, new RideSetting(location, TimeOfDay.Noon, DifficultyMode.TwoWay, GraphicsQuality.High));
        return root;
    }

    /// <summary>
    /// Within a group the order is start, inner parts, end; the seam test relies on it to find
    /// neighbours.
    /// </summary>
    private static SceneObject[] Pieces(SceneObject root) =>
    [
        .. root.GetAllInTree<TerrainManager>().Single().roadGroups
            .SelectMany(group => group.innerRoadParts.Prepend(group.startingRoadPart).Append(group.endingRoadPart)),
    ];

    private static IEnumerable<Vertex> Corners(MeshData mesh, int slot) =>
        mesh.Indices.Skip(mesh.Slots[slot].First).Take(mesh.Slots[slot].Count).Select(index => mesh.Vertices[index]);

    // A piece's first mesh begins with the terrain's grid, row by row from the near edge to the far one.
    private static Vertex[] GroundEdge(SceneObject piece, float z)
    {
        var vertices = piece.Require<MeshRenderer>().Mesh.Content.Vertices;
        // The first row's length gives the column count, and the same count is taken from the
        // first vertex at z. The comparisons are exact, so the grid's edges must lie at precisely
        // -45 and 45.
        int columns = vertices.TakeWhile(corner => corner.Position.Z == -HalfPiece).Count();
        return [.. vertices.SkipWhile(corner => corner.Position.Z != z).Take(columns)];
    }
}

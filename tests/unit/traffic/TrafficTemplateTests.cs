/*
 * Builds the traffic vehicles from their templates and checks each model against what the game
 * relies on: a collider that fits the visible body, meshes within their triangle budgets, and
 * lamps at the right corners. The tests read the finished scene objects and run no game. Lookups
 * go by child name, such as "Body" or "stop_left", so a renamed child fails here.
 */
using Pallowen.Content.Traffic;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Motion;
using Pallowen.Game.Race.Traffic;

namespace Pallowen.Tests.Traffic;

public class TrafficTemplateTests
{
    /// <summary>
    /// Most triangles allowed for the near mesh, then for the far meshes in their order; Zip pairs
    /// them by position.
    /// </summary>
    private static readonly int[] TriangleBudgets = [5000, 1500, 450];

    /// <summary>
    /// Evaluated lazily: each enumeration builds new vehicles, so tests share none.
    /// </summary>
    private static IEnumerable<SceneObject> Vehicles => TrafficTemplates.All.Select(template => template.Build());

    [Fact]
    public void TheBikeHitsWhatThePlayerSees() => Assert.All(Vehicles, vehicle =>
    {
        const float slack = 0.16f;
        var (box, mover) = (vehicle.Require<Collider>(), vehicle.Require<TrafficMover>());
        // The mover keeps half extents and the box full ones, hence the doubling.
        Assert.Equal((mover.halfWidth * 2, mover.frontLength * 2), (box.Size.X, box.Size.Z));

        // Mirrors stand higher than this, and may be brushed.
        var low = Body(vehicle).Mesh.Content.Vertices.Select(vertex => vertex.Position).Where(point => point.Y < 0.85f).ToArray();
        Vector3 min = low.Aggregate(Vector3.Min), max = low.Aggregate(Vector3.Max);
        Assert.Equal(mover.halfWidth, max.X, slack / 2);
        Assert.Equal(-mover.frontLength, min.Z, slack);
        Assert.Equal(mover.frontLength, max.Z, slack);
    });

    [Fact]
    public void EveryModelIsSoundAndWithinItsBudget() => Assert.All(Vehicles, vehicle =>
    {
        var body = Body(vehicle);
        foreach (var (mesh, budget) in body.FarMeshes.Select(far => far.Mesh!).Prepend(body.Mesh).Zip(TriangleBudgets))
        {
            Assert.InRange(mesh.Content.Indices.Length / 3, 1, budget);
            // A NaN or infinity in either vector carries through the sum into its length, so one
            // test covers both.
            Assert.DoesNotContain(mesh.Content.Vertices, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));

            // All of it is painted from the shared atlas, which has room for every picture and no more.
            Assert.DoesNotContain(mesh.Content.Vertices, vertex => vertex.Uv != Vector2.Clamp(vertex.Uv, Vector2.Zero, Vector2.One));
        }
    });

    [Theory]
    [InlineData("stop", -1)]
    [InlineData("backlight", -1)]
    [InlineData("signal", -1)]
    [InlineData("shortlight", 1)]
    public void LampsShineAtTheirOwnCorners(string lamp, int end) => Assert.All(Vehicles, vehicle =>
    {
        foreach (var (name, side) in new[] { ("left", -1), ("right", 1) })
        {
            var lens = vehicle.Find($"{lamp}_{name}")!.GetAllInTree<MeshRenderer>().First().Mesh.Content.Center;
            // Multiplying by side and end turns every corner into the same case. A left lens at X
            // -0.7 gives 0.7, and with a frontLength of 2 a tail lamp must lie beyond Z -1.4.
            Assert.True(lens.X * side > 0.3f && lens.Z * end > vehicle.Require<TrafficMover>().frontLength - 0.6f,
                $"{vehicle}: {lens}");
        }
    });

    private static MeshRenderer Body(SceneObject vehicle) => vehicle.Find("Body")!.Require<MeshRenderer>();
}

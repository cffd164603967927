/*
 * Measures the built meshes of the catalogue's bikes, both the garage stand and the bike with the
 * rider's eye. Every test starts from Build, which registers the content, looks the entry up by id
 * and loads the template that the entry names. Shown and Triangles then take in just the parts
 * that are switched on. The theories run once per catalogue id, so a new entry is checked without
 * a change here.
 */
using Pallowen.Content.Bikes;
using Pallowen.Content.Catalogue;
using Pallowen.Engine.Graphics;
using Pallowen.Game.Menus.Garage;

namespace Pallowen.Tests.Bikes;

public sealed class BikeModelTests
{
    public static TheoryData<int> Ids => [.. BikeCatalogue.Entries.Select(entry => entry.Id)];

    [Theory, MemberData(nameof(Ids))]
    public void AStandRestsOnTheFloorAndHasRoomForEveryDecal(int id)
    {
        var stand = Build(id, "Stand_");
        var body = stand.Find("Body")!.Require<MeshRenderer>().Mesh.Content;
        var painter = stand.Require<MenuMotorPainter>();

        // Centre minus extent is the lowest point of the body's bounds, which may sink 0.015 into
        // the floor or hover 0.005 above it.
        Assert.InRange(body.Center.Y - body.Extents.Y, -0.015f, 0.005f);
        Assert.InRange(Triangles(stand), 10_000, 45_000);
        Assert.All([painter.decal1Objects, painter.decal2Objects, painter.decal3Objects, painter.decal4Objects],
            slot => Assert.NotEmpty(slot.Single().Require<MeshRenderer>().Mesh.Content.Indices));
    }

    // The reflection hangs beneath the see-through floor as well as the turntable's top: what stands high must not show there.
    [Fact]
    public void AStandsReflectionTakesItsPaintAndLeavesOutWhatStandsHigh()
    {
        var stand = Build(BikeCatalogue.Entries.Max(entry => entry.Id), "Stand_");
        var (body, reflection) = (stand.Find("Body")!.Require<MeshRenderer>(),
            stand.Find("Reflection")!.Require<MeshRenderer>());
        var paint = Color.Hex(0xC02020);
        stand.Require<MenuMotorPainter>().SetColor(paint);

        // The painted slots are found by comparing colours after SetColor, and the reflection is
        // read at the same indices, so both meshes must keep their materials in one order.
        var painted = Enumerable.Range(0, body.Materials.Length).Where(slot => body.Materials[slot].Color == paint).ToArray();
        Assert.NotEmpty(painted);
        Assert.All(painted, slot => Assert.Equal(paint, reflection.Materials[slot].Color));
        Assert.All(reflection.Materials.Where(material => !material.IsTransparent), material => Assert.Equal(Blend.Cutout, material.Blend));

        var (corners, whole) = (reflection.Mesh.Content.Vertices, body.Mesh.Content.Vertices);
        // Without a body vertex above 1, the height checks below would prove nothing.
        Assert.Contains(whole, vertex => vertex.Position.Y > 1);
        // A triangle may cross height 1, but one corner at least must lie below it; the vertex
        // alpha then fades whatever reaches higher.
        Assert.All(reflection.Mesh.Content.Indices.Chunk(3), triangle => Assert.Contains(triangle, i => corners[i].Position.Y < 1));
        Assert.All(corners.Where(vertex => vertex.Position.Y > 1), vertex => Assert.True(Color.Unpack(vertex.Color).A < 0.4f));
        Assert.All(corners.Where(vertex => vertex.Position.Y < 0.05f), vertex => Assert.Equal(1, Color.Unpack(vertex.Color).A, 0.01f));
    }

    [Theory, MemberData(nameof(Ids))]
    public void ACockpitIsLightAndClearOfTheNearPlane(int id)
    {
        var bike = Build(id);
        var eye = bike.Find("Eye")!.Transform;
        Vector3[] points = [.. Shown(bike).SelectMany(part =>
        {
            var toEye = part.Transform.Placement.RelativeTo(eye.Position);
            return part.Mesh.Content.Vertices.Select(vertex => Vector3.Transform(vertex.Position, toEye));
        })];

        Assert.InRange(Triangles(bike), 5_000, 25_000);

        // Upright, braking from top speed, crouching for a wheelie, steering, and looking aside under braking.
        (Vector3 Offset, float Yaw)[] postures =
            [(default, 0), (new(0, 0, 0.2f), 0), (new(0, -0.085f, 0.1f), 0), (new(0.18f, 0, 0.05f), 0),
                (new(0.18f, 0, 0.2f), 45)];
        foreach (var (offset, yaw) in postures)
        {
            // Moving the eye by an offset equals moving the points the other way, and the inverse
            // rotation turns them into the eye's own axes.
            var intoView = Quaternion.Inverse(Euler.Rotation(eye.LocalAngles.X, yaw, 0));
            // A point fails when it is nearer than 0.25 and inside the view: at depth 0.2 that is
            // within 0.13 up or down and 0.3 sideways. Points behind the eye have a negative depth
            // and cannot match.
            Assert.DoesNotContain(points.Select(point => Vector3.Transform(point - offset, intoView)),
                seen => seen.Z < 0.25f && MathF.Abs(seen.Y) < seen.Z * 0.65f && MathF.Abs(seen.X) < seen.Z * 1.5f);
        }
    }

    private static SceneObject Build(int id, string prefix = "")
    {
        BikeContent.Register();
        // Ids count from 1 in list order, so id 1 is Entries[0].
        var entry = BikeCatalogue.Entries[id - 1];
        return Resources.Load<Template>($"_Bikes/{entry.Family}/{prefix}{entry.PrefabName}").Build();
    }

    private static IEnumerable<MeshRenderer> Shown(SceneObject bike) =>
        bike.GetAllInTree<MeshRenderer>().Where(part => part.Object.ActiveSelf);

    private static int Triangles(SceneObject bike) => Shown(bike).Sum(part => part.Mesh.Content.Indices.Length / 3);
}

/*
 * Cuts a triangle out of a box's rear face and checks the results by signed area, with the
 * triangle given in both windings.
 */
using Pallowen.Content.Modelling;

namespace Pallowen.Tests.Modelling;

public class SkinTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATracingTakesTheNearFaceAndAHoleGoesRightThrough(bool isClockwise)
    {
        var cube = Skin.Of(Shapes.Box(2, 2, 2));
        // Base 1 and height 1 give an area of 0.5.
        Vector2[] triangle = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.25f, 0.5f)];
        if (isClockwise) Array.Reverse(triangle);

        var tracing = cube.Under(Facing.Rear, triangle);
        Assert.Equal(0.5f, Area(tracing), 1e-4f);
        Assert.All(tracing.Facets.SelectMany(facet => facet), point => Assert.Equal(-1, point.Position.Z, 1e-4f));
        // The box has 6 faces of 4, so 24; the hole takes 0.5 from the near face and 0.5 from the
        // far one.
        Assert.Equal(23, Area(cube.Without(Facing.Rear, triangle)), 1e-4f);
        Assert.Equal(48, Area(cube.BothSides()), 1e-4f);
    }

    /// <summary>Facets that are wound against their normals count as negative.</summary>
    private static float Area(Skin skin) => skin.Facets.Sum(facet => facet.Skip(1).Zip(facet.Skip(2)).Sum(edge => Vector3.Dot(
        facet[0].Normal, Vector3.Cross(edge.First.Position - facet[0].Position, edge.Second.Position - facet[0].Position)) / 2));
}

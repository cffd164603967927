using Pallowen.Engine.Graphics;

namespace Pallowen.Tests.Engine;

public sealed class LightTests
{
    private static readonly Light Spot = new() { Type = LightType.Spot, SpotAngle = 75, Range = 60 };

    [Theory]
    [InlineData(0, 0, 30, 1, true)]     // on the axis
    [InlineData(0, 0, 61.5f, 1, false)] // past the range
    [InlineData(0, 0, 60.5f, 1, true)]  // reaching back into it
    [InlineData(0, 0, -12, 3, false)]   // behind, like the rider's own bike
    [InlineData(0, 0, -2, 3, true)]     // round the tip
    [InlineData(30, 0, 10, 2, false)]   // beside the cone
    [InlineData(30, 0, 10, 19, true)]   // large enough to overlap its edge
    public void ASphereIsReachedOnlyWhereTheBeamCanFallOnIt(float x, float y, float z, float radius, bool isReached) =>
        Assert.Equal(isReached, Spot.MayReach(Vector3.Zero, Vector3.UnitZ, new(x, y, z), radius));

    // What the surface shader gives each point: any light at all must come from a sphere that is said to be reached.
    [Fact]
    public void NoLitPointLiesInASphereThatIsSaidToBeOutOfReach()
    {
        var random = new Random(6);
        float cosHalf = MathF.Cos(Spot.SpotAngle / 2 * Scalar.DegreesToRadians);
        Vector3 Anywhere(float scale) =>
            new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * scale;
        bool IsLit(Vector3 origin, Vector3 direction, Vector3 point)
        {
            var toPoint = point - origin;
            float distance = toPoint.Length();
            return Vector3.Dot(toPoint / distance, direction) > cosHalf && distance < Spot.Range;
        }

        int outOfReach = 0;
        for (int trial = 0; trial < 2000; trial++)
        {
            var (origin, direction) = (Anywhere(20), Vector3.Normalize(Anywhere(2) + new Vector3(0, 0, 0.3f)));
            var (center, radius) = (Anywhere(180), 0.5f + 15 * random.NextSingle());
            if (Spot.MayReach(origin, direction, center, radius)) continue;

            outOfReach++;
            for (int sample = 0; sample < 200; sample++)
            {
                var offset = Anywhere(2 * radius);
                if (offset.Length() > radius) offset *= radius / offset.Length();
                Assert.False(IsLit(origin, direction, center + offset), $"{center} {radius} from {origin} along {direction}");
            }
        }

        Assert.InRange(outOfReach, 500, 1999);
    }
}

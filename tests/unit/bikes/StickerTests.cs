/*
 * Checks that Sticker.Cut lays an outline on a flat patch with its full area, lifted towards the
 * viewer, and leaves out skin that faces away.
 */
using Pallowen.Content.Modelling;

namespace Pallowen.Tests.Bikes;

public sealed class StickerTests
{
    // An L, whose hollow corner no single clip could cut.
    private static readonly Vector2[] Bent = [new(0.1f, 0.1f), new(3.1f, 0.1f), new(3.1f, 1.1f), new(1.1f, 1.1f), new(1.1f, 3.1f),
        new(0.1f, 3.1f)];

    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(40, 0, 5)]
    [InlineData(40, 180, 0)]
    public void ItCoversItsOutlineOnTheSideThatFacesTheViewer(int fineness, float yaw, float area)
    {
        var skin = Shapes.Patch(fineness, fineness, (u, v) => new(10 * u - 5, 5 - 10 * v, 0));

        var cut = Sticker.Cut(skin, Euler.Rotation(0, yaw, 0), Bent, lift: 0.1f);

        var corners = cut.Triangles.Select(index => cut.Points[index]).Chunk(3);
        // The signed areas would cancel if triangles were wound both ways. The L measures 3 x 1
        // plus 1 x 2, which makes 5.
        Assert.Equal(area, corners.Sum(t => -Vector3.Cross(t[1] - t[0], t[2] - t[0]).Z / 2), 0.001f);
        Assert.All(cut.Points, point => Assert.Equal(-0.1f, point.Z, 0.0001f));
    }
}

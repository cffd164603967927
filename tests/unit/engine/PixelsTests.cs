using Pallowen.Engine.Graphics;

namespace Pallowen.Tests.Engine;

public sealed class PixelsTests
{
    [Theory]
    [InlineData(8, 2, "4x1 2x1 1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(1, 4, "1x2 1x1")]
    [InlineData(1, 1, "")]
    public void SmallerCopiesHalveEachSideDownToASinglePixel(int width, int height, string sizes)
    {
        var pixels = new Pixels(width, height);
        pixels.MakeMipmaps();

        Assert.Equal(sizes, string.Join(" ", pixels.Mipmaps.Select(level => $"{level.Width}x{level.Height}")));
    }

    [Fact]
    public void ASmallerCopyIsTheRoundedMeanOfWhatItCoversAndAnOddSideFiltersAtItsCentre()
    {
        var even = new Pixels(2, 2);
        byte[] corners = [0, 10, 255, 255, 1, 10, 255, 0, 0, 11, 255, 255, 1, 10, 255, 255];
        corners.CopyTo(even.Bytes, 0);
        var odd = new Pixels(3, 1);
        byte[] row = [0, 0, 0, 0, 90, 120, 150, 255, 255, 255, 255, 255];
        row.CopyTo(odd.Bytes, 0);

        even.MakeMipmaps();
        odd.MakeMipmaps();

        Assert.Equal([1, 10, 255, 191], even.Mipmaps[0].Bytes);
        Assert.Equal([90, 120, 150, 255], odd.Mipmaps[0].Bytes);
    }
}

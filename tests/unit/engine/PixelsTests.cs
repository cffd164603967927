/*
 * Tests Pixels, a picture of four bytes per pixel: its chain of mipmaps, its opacity check and its
 * packing to 16 bits. The pictures are tiny, so that the expected bytes can be worked out by hand,
 * and Flat makes the one-colour ones for the packing tests.
 */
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

        // Each side is halved and rounded down but stays at least 1, so 5x3 gives 2x1 and then
        // 1x1, while 1x1 gives no copies.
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

        // Red has a mean of 0.5 and rounds up to 1, green's 10.25 gives 10, and alpha's 191.25
        // gives 191. The pixel with alpha 0 counts in full towards the colour.
        Assert.Equal([1, 10, 255, 191], even.Mipmaps[0].Bytes);
        // The middle pixel comes back unchanged, where a plain mean of the three would give a red
        // of 115.
        Assert.Equal([90, 120, 150, 255], odd.Mipmaps[0].Bytes);
    }

    [Fact]
    public void OnePixelNotFullyOpaqueMakesAPictureTransparent()
    {
        var pixels = new Pixels(3, 2);
        pixels.Paint(canvas => canvas.Clear(SkiaSharp.SKColors.Black));
        Assert.True(pixels.IsOpaque());

        pixels[2, 1] = new Color(1, 1, 1, 0.99f);
        Assert.False(pixels.IsOpaque());
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(255, 255, 255, 0xFFFF)]
    [InlineData(255, 0, 0, 0xF800)]
    [InlineData(0, 255, 0, 0x07E0)]
    [InlineData(0, 0, 255, 0x001F)]
    public void SixteenBitsKeepTheEndsOfEachChannelExactly(byte red, byte green, byte blue, int packed)
    {
        var pixels = Flat(red, green, blue);
        var row = new ushort[4];

        // All 16 positions are checked, because the dither that mixes other tones must leave 0 and
        // 255 alone wherever the pixel lies.
        for (int y = 0; y < 4; y++)
        {
            pixels.PackSixteenBits(y, row);
            Assert.All(row, pixel => Assert.Equal(packed, pixel));
        }
    }

    // A flat colour between two steps is a mix of both, in the proportion that keeps its mean: no band, and no shift of tone.
    [Theory]
    [InlineData(100)]
    [InlineData(37)]
    [InlineData(250)]
    public void SixteenBitsDitherAFlatColourToTheSameMeanTone(byte tone)
    {
        var pixels = Flat(tone, tone, tone);
        var row = new ushort[4];
        double red = 0, green = 0;
        List<int> steps = [];
        for (int y = 0; y < 4; y++)
        {
            pixels.PackSixteenBits(y, row);
            // Each of the 16 pixels adds a sixteenth of its value, so the sums end as means.
            foreach (ushort pixel in row) (red, green) = (red + (pixel >> 11) / 31.0 / 16, green + (pixel >> 5 & 63) / 63.0 / 16);
            steps.AddRange(row.Select(pixel => pixel >> 11));
        }

        Assert.Equal(tone / 255.0, red, 1.0 / 31 / 8);
        Assert.Equal(tone / 255.0, green, 1.0 / 63 / 8);
        // Tone 100 is 12.16 of red's 31 steps, so the pixels must be a mix of 12s and 13s.
        Assert.Equal(2, steps.Distinct().Count());
    }

    private static Pixels Flat(byte red, byte green, byte blue)
    {
        var pixels = new Pixels(4, 4);
        for (int i = 0; i < pixels.Bytes.Length; i += 4)
        {
            (pixels.Bytes[i], pixels.Bytes[i + 1], pixels.Bytes[i + 2]) = (red, green, blue);
        }

        return pixels;
    }
}

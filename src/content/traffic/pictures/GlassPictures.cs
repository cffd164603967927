/*
 * Paints what lies behind vehicle glass as soft, dark shapes over patches of daylight. Glass
 * covers a 256 by 96 canvas with a fade and then runs the picture's own painter, and Seat draws a
 * silhouette that several painters share. The colours are opaque, so the order of calls is the
 * order of depth, farthest first.
 */
namespace Pallowen.Content.Traffic.Pictures;

/// <summary>
/// What shows through tinted glass: daylight from the far windows, and the shapes of seats and people against it.
/// </summary>
internal static class GlassPictures
{
    private const uint Dark = 0x0D1115, Daylight = 0x46565F, Tinted = 0x1B252B;

    public static Picture Backlight { get; } = Glass(b =>
    {
        b.Blurred(3).Fill(Daylight, 52, 22, 204, 22, 222, 70, 34, 70);
        Seat(b, 82, 36);
        Seat(b, 174, 40);
        b.Blurred(1).Box(114, 24, 28, 11, Dark, 4);
        for (int y = 18; y < 90; y += 10) b.Box(0, y, 256, 0.7f, 0x332B26);
    });

    public static Picture Windscreen { get; } = Glass(b =>
    {
        b.Blurred(4).Fill(0x38464E, 62, 20, 194, 20, 208, 58, 48, 58);
        Seat(b, 78, 32);
        Seat(b, 178, 30);
        b.Blurred(1.5f).Box(168, 22, 20, 30, 0x54443B, 10);
        b.Blurred(1.5f).Box(150, 52, 56, 40, 0x232B36, 16);
        b.Blurred(1).Frame(154, 64, 48, 50, Dark, 24, 5);
        b.Blurred(1).Box(114, 8, 28, 13, Dark, 4);
        // Last, because it hides the lower part of the figures and of the ring, which keeps just
        // its upper arc, from y = 64 to about 80.
        b.Blurred(2).Box(0, 80, 256, 30, Dark);
    });

    public static Picture Side { get; } = Glass(b =>
    {
        b.Blurred(3).Fill(0x36444C, 64, 20, 122, 16, 122, 78, 40, 78);
        b.Blurred(3).Fill(0x36444C, 138, 16, 184, 20, 222, 78, 138, 78);
        b.Blurred(1.5f).Box(134, 28, 16, 28, Dark, 7);
        b.Blurred(1.5f).Box(134, 54, 22, 50, Dark, 8);
        b.Blurred(1.5f).Box(52, 44, 14, 60, Dark, 7);
    });

    public static Picture Seats { get; } = Glass(b =>
    {
        b.Blurred(3).Box(22, 14, 212, 66, 0x36444C, 6);
        foreach (int x in (int[])[50, 170]) b.Blurred(1.5f).Box(x, 52, 30, 60, Dark, 9);
    });

    public static Picture Aisle { get; } = Glass(b =>
    {
        b.Blurred(3).Box(96, 26, 64, 34, Daylight, 4);
        b.Blurred(3).Fill(0x36444C, 10, 8, 84, 28, 84, 58, 10, 80);
        b.Blurred(3).Fill(0x36444C, 246, 8, 172, 28, 172, 58, 246, 80);
        // At moves the origin, so Seat gets 0, 0. Scaled by 0.65, its 62 pixel body is about 40
        // wide and fits the spacing of 49.
        foreach (int x in (int[])[30, 79, 128, 177, 226]) b.At(x, 58, () => Seat(b, 0, 0), 0.65f);
    });

    public static Picture FoldingDoor { get; } = new(64, 96, Dark, b =>
    {
        foreach (int x in (int[])[4, 35]) b.Fade(x, 4, 25, 86, 0x36444C, Tinted);
        b.Line(0xB89A1E, 1.2f, 8, 60, 26, 44);
        b.Line(0xB89A1E, 1.2f, 56, 60, 38, 44);
    });

    public static Picture[] All => [Backlight, Windscreen, Side, Seats, Aisle, FoldingDoor];

    private static Picture Glass(Action<Brush> paint) => new(256, 96, Tinted, b =>
    {
        b.Fade(0, 0, 256, 96, Dark, Tinted, Dark);
        paint(b);
    });

    /// <summary>
    /// Takes the centre and the top of the head. The body ends 85 below that, so a top of 36 puts
    /// it at 121, past the canvas's 96, and its lower edge doesn't show.
    /// </summary>
    private static void Seat(Brush b, float x, float top)
    {
        b.Blurred(1.5f).Box(x - 15, top, 30, 24, Dark, 9);
        b.Blurred(1.5f).Box(x - 31, top + 25, 62, 60, Dark, 14);
    }
}

/*
 * Draws the small flat markings of traffic as code, each in a cell whose width, height and
 * background tone come first, with a paint action laid over that tone. The shared pictures are
 * built once as static properties and handed to the atlas through All, while Plate makes one more
 * for a given registration. TrafficAtlas runs the paint actions inside a clip that reaches 8 units
 * past the cell, so shapes may overrun their cell without touching a neighbour. It finds a
 * picture's corner by the Picture itself, so a skin must be mapped with the picture that was
 * packed.
 */
using Pallowen.Content.Modelling;

namespace Pallowen.Content.Traffic.Pictures;

/// <summary>Grilles, signs, plates and other small markings.</summary>
internal static class TrimPictures
{
    private const uint Black = 0x0E0F11, White = 0xF0F0EC, Yellow = 0xF2C21A, SignAmber = 0xFFA820, Chrome = 0xDADDE0;

    public static Picture Slats { get; } = new(256, 64, Black, b =>
    {
        for (int y = 8; y < 60; y += 14) b.Fade(4, y, 248, 6, 0xC4C8CC, 0x45494E);
    });

    public static Picture Badge { get; } = new(64, 64, Chrome, b =>
    {
        b.Disc(32, 32, 24, 0x1A2028);
        b.Fill(Chrome, 32, 16, 47, 27, 41, 45, 23, 45, 17, 27);
    });

    public static Picture Mesh { get; } = new(256, 64, Black, b =>
    {
        // The diagonals run 64 across in 64 down, so starting at -64 carries the pattern over the
        // left edge; the last pair starts at 244 and the clip trims it.
        for (int x = -64; x < 256; x += 14)
        {
            b.Line(0x393C40, 2, x, 0, x + 64, 64);
            b.Line(0x393C40, 2, x + 64, 0, x, 64);
        }
    });

    /// <summary>White where the paint shows.</summary>
    public static Picture Louvres { get; } = new(64, 64, 0xFFFFFF, b =>
    {
        for (int y = 5; y < 60; y += 12) b.Fade(1, y, 62, 8, 0x101010, 0x808080);
    });

    /// <summary>
    /// 32 columns of 8 make 256 and 2 rows of 16 make 32, so the squares fill the cell exactly.
    /// </summary>
    public static Picture Chequers { get; } = new(256, 32, White, b => Chequer(b, columns: 32, rows: 2, 8, 16));

    public static Picture Chevrons { get; } = new(256, 32, Yellow, b =>
    {
        // Stripes are 13 wide and repeat every 26, mirrored about 128. The last pass, x = 138,
        // lies wholly outside the cell (258 to 283 on the right) and only continues the pattern
        // into the gutter.
        for (int x = 8; x < 140; x += 26)
        {
            foreach (int side in (int[])[-1, 1])
            {
                b.Fill(0xD0281C, 128 + side * (x - 8), 0, 128 + side * (x + 5), 0, 128 + side * (x + 17), 32,
                    128 + side * (x + 4), 32);
            }
        }
    });

    public static Picture TaxiSign { get; } = new(128, 48, 0xFFE9A0, b => b.Text("TAXI", 64, 39, 40, 104, Black));

    public static Picture Destination { get; } = new(256, 48, Black, b => b.Text("42  Marrowgate", 128, 36, 34, 236, SignAmber));

    public static Picture RouteNumber { get; } = new(64, 48, Black, b => b.Text("42", 32, 39, 40, 56, SignAmber));

    public static Picture SpeedDisc { get; } = new(64, 64, 0xC8221A, b =>
    {
        b.Disc(32, 32, 24, White);
        b.Text("80", 32, 43, 30, 40, Black);
    });

    public static Picture HazardPlate { get; } = new(64, 48, 0xF07E14, b =>
    {
        b.Frame(1, 1, 62, 46, Black, 0, 3);
        b.Line(Black, 2, 0, 24, 64, 24);
        b.Text("33", 32, 20, 19, 56, Black);
        b.Text("1203", 32, 42, 19, 56, Black);
    });

    public static Picture LogEnd { get; } = new(96, 96, 0x4A3524, b =>
    {
        b.Disc(48, 48, 43, 0xDDB983);
        // Each ring's centre rises a little, from 49.8 at radius 4 to 48.3 at radius 34, so the
        // rings start off-centre at the pith and settle towards the disc's middle at 48.
        for (int ring = 4; ring < 40; ring += 6) b.Ring(47, 50 - ring / 20f, ring, 0xB98C55, 2);
        b.Line(0x6B4C2C, 1.5f, 47, 50, 60, 38, 76, 30);
    });

    // Stretched once along a whole trunk, so it is tall: furrows that run with the grain, between ridges in the light.
    public static Picture Bark { get; } = new(128, 384, 0x5A4431, b =>
    {
        // The second argument differs for each quantity, so that position, length and lean do not
        // follow one another.
        for (int i = 0; i < 30; i++) b.Box(Noise.Hash(i, 7) * 128 - 8, Noise.Hash(i, 8) * 384 - 30, 16, 60, 0x664E39, 8);
        for (int i = 0; i < 220; i++)
        {
            float x = Noise.Hash(i, 1) * 132 - 2, y = Noise.Hash(i, 2) * 420 - 36, length = 18 + Noise.Hash(i, 3) * 70;
            float lean = (Noise.Hash(i, 4) - 0.5f) * 5;
            // Two strokes in three are dark furrows of varying width; the third is a thin light
            // ridge.
            bool isFurrow = i % 3 != 0;
            b.Line(isFurrow ? 0x2E2117u : 0x85694Cu, isFurrow ? 1.6f + Noise.Hash(i, 5) * 1.8f : 1.2f,
                x, y, x + lean, y + length / 2, x - lean * 0.4f, y + length);
        }
    });

    public static Picture Crate { get; } = new(96, 96, 0x4A3524, b =>
    {
        // Each plank is 14 of a 16 step, which leaves 2 of the dark background between planks.
        for (int y = 0; y < 96; y += 16) b.Fade(0, y + 1, 96, 14, 0xC09A66, 0xA37E4E);
        foreach (int x in (int[])[0, 84]) b.Box(x, 0, 12, 96, 0x8C6A3E);
        foreach (int x in (int[])[28, 64]) b.Box(x, 0, 4, 96, 0x23507C);
    });

    public static Picture Locker { get; } = new(128, 64, 0xD0D3D6, b =>
    {
        foreach (int x in (int[])[5, 66]) b.Frame(x, 6, 57, 52, 0x4A4E53, 3, 1.5f);
        foreach (int x in (int[])[52, 72]) b.Box(x, 24, 4, 16, Black, 2);
    });

    /// <summary>
    /// A picture missing here gets no corner in the atlas, and mapping a skin with it throws.
    /// </summary>
    public static Picture[] All =>
    [
        Slats, Badge, Mesh, Louvres, Chequers, Chevrons, TaxiSign, Destination, RouteNumber, SpeedDisc, HazardPlate,
        LogEnd, Bark, Crate, Locker,
    ];

    /// <summary>
    /// Each call captures its text in a new action, so two calls with the same registration give
    /// unequal pictures and two cells. Keep the result and reuse it.
    /// </summary>
    public static Picture Plate(string registration, bool isYellow) => new(208, 48, isYellow ? Yellow : White, b =>
    {
        b.Box(0, 0, 20, 48, 0x1D5C4A);
        b.Ring(10, 16, 4.5f, White, 2);
        b.Text(registration, 113, 38, 38, 172, Black);
        b.Frame(0, 0, 208, 48, Black, 5, 4);
    });

    /// <summary>The black squares of a chequerboard.</summary>
    public static void Chequer(Brush b, int columns, int rows, float width, float height)
    {
        for (int row = 0; row < rows; row++)
        {
            // Odd rows start one column in, and the light squares are simply left as background.
            for (int column = row % 2; column < columns; column += 2) b.Box(column * width, row * height, width, height, Black);
        }
    }
}

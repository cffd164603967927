/*
 * Makes a firm's signs from a name, three colours and an emblem painter. Firm runs the same emblem
 * on a wide side sign and a square rear one, at different places and scales, so an emblem must be
 * drawn about the origin and not in canvas pixels. The ink and accent stay on the record beside
 * the pictures.
 */
using Pallowen.Engine.Text;

namespace Pallowen.Content.Traffic.Pictures;

/// <summary>An invented firm's signs for the side and the back of its vehicles.</summary>
internal sealed record Livery(Picture Side, Picture Rear, uint Ink, uint Accent)
{
    private const uint White = 0xF2F2EE;

    public static Livery Parcels { get; } = Firm("Zipwren", 0xE8641B, White, 0x22262E, b =>
    {
        b.Fill(White, -10, -30, 50, -30, 38, 30, -22, 30);
        b.Fill(0x22262E, 13, -30, 27, -30, 22, -4, 8, -4);
        // Each line stops 10 short of the parcel's slanting edge, x = -16 - y / 5: at y = -18 the
        // edge is at -12.4 and the line ends at -22.4.
        foreach (int y in (int[])[-18, 0, 18]) b.Line(White, 6, -46, y, -26 - y / 5f, y);
    });

    public static Livery Grocer { get; } = Firm("Orchabel", White, 0x2C7A35, 0x8DC043, b =>
    {
        b.Disc(-14, 10, 31, 0xD2342A);
        b.Disc(14, 10, 31, 0xE2432F);
        b.Fill(0x2C7A35, 0, -18, 6, -40, 30, -46, 22, -26);
        b.Line(White, 5, -32, 8, -28, -4, -20, -9);
    });

    public static Livery Freight { get; } = Firm("NORVASK", 0x1B3F78, White, 0x3FA9DC, b =>
    {
        b.Ring(0, 0, 34, 0x3FA9DC, 6);
        b.Around(0, 0, 4, () => b.Fill(White, 0, -48, 10, -8, 0, 0, -10, -8));
    });

    public static Livery Removals { get; } = Firm("Hobb & Tarn", 0xE4DFD0, 0x8A1C22, 0xC99A2E, b =>
    {
        b.Line(0x8A1C22, 9, -42, -2, 0, -38, 42, -2);
        b.Box(-26, -2, 52, 42, 0xC99A2E, 3);
        b.Box(-7, 14, 14, 26, 0x8A1C22);
    });

    public static Livery Fuel { get; } = Firm("QUELLO", White, 0x14684E, 0xF2B81A, b =>
    {
        b.Disc(0, 14, 29, 0x14684E);
        // The lower corners lie about where lines from the tip touch the disc, so the two figures
        // join into a smooth drop.
        b.Fill(0x14684E, -25, -1, 0, -46, 25, -1);
        b.Disc(0, 16, 13, 0xF2B81A);
    });

    public static Livery Travel { get; } = Firm("Solvanna", 0x127C9C, White, 0xF7B733, b =>
    {
        b.Disc(0, 0, 22, 0xF7B733);
        b.Around(0, 0, 12, () => b.Line(0xF7B733, 6, 0, 32, 0, 44));
    });

    /// <param name="emblem">Painted about the origin, within a radius of 48.</param>
    private static Livery Firm(string name, uint ground, uint ink, uint accent, Action<Brush> emblem) => new(
        new(512, 192, ground, b =>
        {
            b.At(78, 88, () => emblem(b), 1.2f);
            // The name's room starts at 322 - 168 = 154, clear of an emblem of radius 48, which
            // reaches 78 + 57.6, about 136.
            b.Text(name, 322, 118, 96, 336, ink, Typeface.Heading);
            b.Fill(accent, 158, 140, 490, 140, 486, 154, 154, 154);
        }),
        new(256, 256, ground, b =>
        {
            b.At(128, 74, () => emblem(b), 1.05f);
            b.Text(name, 128, 178, 52, 216, ink, Typeface.Heading);
            // Runs 8 pixels past the canvas on three sides, so no ground shows along them.
            b.Fill(accent, -8, 226, 264, 196, 264, 264, -8, 264);
        }),
        ink, accent);
}

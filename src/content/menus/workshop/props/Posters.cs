/*
 * Paints flat signs with the canvas's y pointing down, at the place where the caller has put the
 * origin. A sign starts with a plate given to Hang, and later fills cover earlier ones, so their
 * order is the picture's depth. The three race posters share their frame through Framed, and the
 * others hang a plate of their own. Lettering and squares are path strings, so several can be
 * joined and filled in one call.
 */
using Pallowen.Content.UiKit;
using SkiaSharp;
using static Pallowen.Content.Menus.Workshop.Mural;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.Menus.Workshop.Props;

/// <summary>Posters and enamel signs of invented races and makes, each painted about the origin.</summary>
internal static class Posters
{
    private static readonly Color Cream = Color.Hex(0xF4E8CC), Navy = Color.Hex(0x1A2440);

    public static void Rally(SKCanvas canvas) => Framed(canvas, () =>
    {
        canvas.FillPath(Box(-34, -48, 68, 62), Color.Hex(0x8A2A50), Color.Hex(0xF0602A), Color.Hex(0xFFD060));
        canvas.FillPath(Circle(4, -2, 17), Cream);
        canvas.FillPath("M-34 14V-4h9l3 6h6l5 12zM14 14l5-14h8l2-6h5v20z", Color.Hex(0x8A3428));
        canvas.FillPath(Box(-34, 13, 68, 36), Color.Hex(0x3A1A24));
        canvas.Stencil(Icons.Wheelie, 0, 38, Color.Hex(0x2A121C));
        canvas.FillPath(Word("SKARN", 19, 34) + Word("1000", 10, 44), Cream);
    });

    public static void RoadRace(SKCanvas canvas) => Framed(canvas, () =>
    {
        canvas.FillPath(Plate(68, 96), Color.Hex(0x1A8A98), Color.Hex(0xBCE4D8));
        canvas.FillPath("M-34 6l16-18l10 10l16-20l26 26v46h-68z", Color.Hex(0x1C4A62), Navy);
        canvas.FillPath("M4 2q-24 10-4 18t-34 28h44q26-22 0-31T6 2z", Cream);
        canvas.FillPath(Word("PALLOWEN", 13.5f, -33), Cream);
        canvas.FillPath(Word("74", 20, 44, 21), Theme.Accent);
    });

    public static void Superbike(SKCanvas canvas) => Framed(canvas, () =>
    {
        canvas.FillPath(Plate(68, 96), Cream);
        canvas.FillPath("M-34 10L34-34v30L-34 40z", Color.Hex(0xD02A22));
        canvas.Stencil(Icons.Bike, 0, 54, Navy);
        canvas.FillPath(Word("ZARRANO", 15, -32, -2), Navy);
        // Twelve squares of 5.7 come to 68.4, just enough to cross the poster's 68.
        canvas.FillPath(Chequers(-34, 36, 12, 2, 5.7f), Navy);
    });

    public static void OilSign(SKCanvas canvas)
    {
        // The same colour as Cream, written out because Hang takes the bare number; change both
        // together.
        canvas.Hang(Circle(0, 0, 33), 0xF4E8CC);
        canvas.FillPath(Circle(0, 0, 30), Color.Hex(0x1E6A48));
        canvas.Stencil(Icons.Flame, -13, 24, Theme.Gold);
        canvas.FillPath(Word("VELDRIC", 14, 14), Cream);
    }

    public static void TyreBanner(SKCanvas canvas)
    {
        canvas.Hang(Plate(250, 46), 0xF0C02A);
        // Five rows of 9.2 fill the height of 46. Four columns take 36.8, so the right-hand block
        // starts at 125 - 36.8 = 88.2.
        canvas.FillPath(Chequers(-125, -23, 4, 5, 9.2f) + Chequers(88.2f, -23, 4, 5, 9.2f) + Word("GRYPHANE", 35, 13), Navy);
    }

    public static void NumberPlate(SKCanvas canvas, string number, uint rgb)
    {
        canvas.Hang(Plate(36, 28, 8), rgb);
        canvas.FillPath(Word(number, 24, 8.5f, -1), Navy);
    }

    /// <summary>
    /// Numbers the cells row by row and keeps those whose column and row add up to an even number,
    /// so the top left one is filled: 4 by 5 gives 10 squares.
    /// </summary>
    private static string Chequers(float x, float y, int columns, int rows, float size) => string.Concat(
        Enumerable.Range(0, columns * rows).Where(i => (i % columns + i / columns) % 2 == 0)
            .Select(i => Box(x + i % columns * size, y + i / columns * size, size, size)));

    private static void Framed(SKCanvas canvas, Action paint)
    {
        // Leaves a border of 4 on all sides of the 68 by 96 picture.
        canvas.Hang(Plate(76, 104), 0x1C1E24);
        canvas.Inside(Plate(68, 96), paint);
    }
}

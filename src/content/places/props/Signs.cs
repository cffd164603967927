/*
 * Paints sign pictures into the cells of one shared atlas and keeps the rectangle that each was
 * given. The static initialisers do this once, from top to bottom, through painters that either
 * draw straight into a unit square or go through Board, which adds a frame and allows for a wide
 * face. Props then map a rectangle onto a mesh with Face or Mapped, and Skins.Signs supplies the
 * atlas texture.
 */
using Pallowen.Content.Modelling;
using SkiaSharp;

namespace Pallowen.Content.Places.Props;

/// <summary>The faces of the road signs, all in one picture. Every name on them is invented.</summary>
public static class Signs
{
    private static readonly Color Green = Color.Hex(0x0E6B45), Blue = Color.Hex(0x1452A3), Red = Color.Hex(0xD2261E);
    private static readonly Color Yellow = Color.Hex(0xF7C51E), Ink = Color.Hex(0x17181A), White = Color.Hex(0xF4F4F0);

    /// <summary>
    /// Must stay below the colours and above the signs, since static initialisers run in written
    /// order and those below call Add on it. They add twelve pictures, as many as 4 × 3.
    /// </summary>
    public static CellAtlas Atlas { get; } = new(4, 3, 384, hidesBanding: true);

    /// <summary>The surface for a face; it shines back a little at night.</summary>
    public static Surface Paint => new(Color.White, Glow: 0.2f);

    /// <summary>Boards for a gantry, twice as wide as high.</summary>
    public static Rect[] Directions { get; } =
    [
        Direction(Green, "A7", "Varnholt", "Eskmere"), Direction(Blue, "12", "Tollbridge", "Ardenfell"),
        Direction(Green, "A9", "Korrin Bay", "Lunsford"), Direction(Blue, "31", "Maravel", "Oakhollow"),
    ];

    public static Rect[] SpeedLimits { get; } = [SpeedLimit("120"), SpeedLimit("90")];

    /// <summary>
    /// The stroke is a diamond through the middles of the cell's edges, to suit the four-cornered
    /// disc that Roadside maps it to.
    /// </summary>
    public static Rect Warning { get; } = Atlas.Add(canvas =>
    {
        canvas.Clear(SKColors.Black);
        canvas.FillRect(0, 0, 1, 1, Yellow);
        canvas.Stroke(Ink, 0.03f, new(0.5f, 0.06f), new(0.94f, 0.5f), new(0.5f, 0.94f), new(0.06f, 0.5f), new(0.5f, 0.06f));
        canvas.Write("!", 0.5f, 0.69f, 0.54f, Ink);
    });

    public static Rect Chevrons { get; } = Atlas.Add(canvas =>
    {
        canvas.FillRect(0, 0, 1, 1, Yellow);
        // Six stripes, with y from -0.1 to 1.1; they start and end outside the cell so that the
        // pattern runs off its edges.
        for (float y = -0.1f; y < 1.2f; y += 0.24f)
        {
            canvas.Stroke(Ink, 0.1f, new(-0.1f, y + 0.2f), new(0.5f, y), new(1.1f, y + 0.2f));
        }
    });

    public static Rect TunnelName { get; } =
        Board(4.8f, Blue, canvas => canvas.Write("HALDRIN  210 m", 2.4f, 0.7f, 0.52f, White));

    /// <summary>Three posters, twice as wide as high.</summary>
    public static Rect[] Posters { get; } =
    [
        Poster(0xE8541E, 0xFFC93C, "ZESTORA", "100%"), Poster(0x12306B, 0x3FC4F0, "NIMBRIX", "24/7"),
        Poster(0x1C1C20, 0xE0302A, "TREVOLT", "R-9"),
    ];

    /// <summary>A rectangle that shows a sign to the rider.</summary>
    public static Shape Face(Rect sign, float width, float height) => Shapes.Card(width, height).Mapped(sign);

    // Painted in units of its height, and squeezed into a square cell.
    private static Rect Board(float aspect, Color color, Action<SKCanvas> paint) => Atlas.Add(canvas =>
    {
        // Squeezes x from 0..aspect into 0..1: on a board of aspect 2, x = 1.7 lands at 0.85. A
        // face of the same aspect stretches it back.
        canvas.Scale(1 / aspect, 1);
        canvas.FillRect(0, 0, aspect, 1, color);
        canvas.FillRect(0.025f, 0.025f, aspect - 0.05f, 0.95f, White, 0.06f);
        canvas.FillRect(0.05f, 0.05f, aspect - 0.1f, 0.9f, color, 0.04f);
        paint(canvas);
    });

    private static Rect Direction(Color color, string road, string far, string near) => Board(2, color, canvas =>
    {
        canvas.Write(far, 0.14f, 0.34f, 0.245f, White, SKTextAlign.Left);
        canvas.Write(near, 0.14f, 0.62f, 0.245f, White, SKTextAlign.Left);
        // The plate spans 1.52 to 1.88, so the road number is centred on 1.7.
        canvas.FillRect(1.52f, 0.14f, 0.36f, 0.24f, Yellow, 0.04f);
        canvas.Write(road, 1.7f, 0.33f, 0.2f, Ink);
        foreach (float x in (float[])[0.55f, 1.45f])
        {
            canvas.Stroke(White, 0.05f, new(x - 0.12f, 0.75f), new(x, 0.86f), new(x + 0.12f, 0.75f));
        }
    });

    private static Rect SpeedLimit(string limit) => Atlas.Add(canvas =>
    {
        // Red fills even the corners, because the round mesh cuts them off; the white disc leaves
        // a rim 0.115 wide.
        canvas.FillRect(0, 0, 1, 1, Red);
        canvas.FillOval(new(0.5f), new(0.385f), White);
        canvas.Write(limit, 0.5f, 0.635f, 0.38f, Ink);
    });

    private static Rect Poster(uint ground, uint accent, string name, string claim) => Board(2, Color.Hex(ground), canvas =>
    {
        // The largest ring reaches x = 2.25, and would otherwise paint over the frame.
        canvas.ClipRect(new SKRect(0.05f, 0.05f, 1.95f, 0.95f));
        // Largest and faintest first: radii 0.63, 0.46 and 0.29 at strengths 1/9, 1/4 and 1, so
        // the solid middle ends on top, behind the claim.
        for (int ring = 3; ring > 0; ring--)
        {
            canvas.FillOval(new(1.62f, 0.62f), new(0.12f + ring * 0.17f), Color.Hex(accent, 1f / (ring * ring)));
        }

        canvas.Write(claim, 1.62f, 0.7f, 0.22f, Color.Hex(ground), face: Engine.Text.Typeface.Heading);
        canvas.Write(name, 0.14f, 0.52f, 0.36f, White, SKTextAlign.Left, Engine.Text.Typeface.Heading);
        canvas.FillRect(0.14f, 0.62f, 0.9f, 0.05f, Color.Hex(accent));
        canvas.FillRect(0.14f, 0.73f, 0.55f, 0.05f, Color.Hex(accent));
    });
}

/*
 * Paints the safe as two sprites of the same size, Shut and Open, from vector paths in one shared
 * set of coordinates, with y growing downwards. Both start with PaintBody; Shut then adds the
 * closed door, while Open adds the treasure and the door swung aside. Later strokes cover earlier
 * ones, so the order of calls is part of the picture.
 */
using Pallowen.Engine.Ui;
using SkiaSharp;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>The bank's safe, shut while it fills and thrown open when it is full.</summary>
internal static class Safes
{
    private const float Width = 256, Height = 208;

    private static readonly Color Edge = Color.Hex(0x111826), BrassEdge = Color.Hex(0x6A3A04);
    private static readonly Color[] Steel = [Color.Hex(0xD3DEF0), Color.Hex(0x8C9DBD), Color.Hex(0x5A6A89)];
    private static readonly Color[] Enamel = [Color.Hex(0x5678B0), Color.Hex(0x34508A), Color.Hex(0x223661)];
    private static readonly Color[] Brass = [Color.Hex(0xFFF3A6), Color.Hex(0xFFCB2E), Color.Hex(0xD9830A)];
    /// <summary>
    /// Spans x 58 to 182 and y 44 to 174. The shut door fills it, the contents are clipped to it,
    /// and the open door hangs on its left edge, so moving it means moving their numbers too.
    /// </summary>
    private static readonly string Doorway = Box(58, 44, 124, 130, 8);

    public static readonly Sprite Shut = new(Width, Height, canvas =>
    {
        PaintBody(canvas);
        PaintShutDoor(canvas);
    });

    public static readonly Sprite Open = new(Width, Height, canvas =>
    {
        PaintBody(canvas);
        PaintContents(canvas);
        PaintOpenDoor(canvas);
    });

    /// <summary>
    /// Goes from back to front: shadow, feet, top, side, front, and last the dark recess, 3 wider
    /// than the doorway all round. The front reaches down to 188 and so hides the upper 6 of the
    /// two feet that start at 182.
    /// </summary>
    private static void PaintBody(SKCanvas canvas)
    {
        canvas.BlurPath(Oval(130, 194, 96, 7), Shade(0.7f), 3);
        Part(canvas, Box(54, 182, 26, 14, 4) + Box(160, 182, 26, 14, 4) + Box(194, 166, 16, 14, 4), Steel[2] * 0.7f);
        Part(canvas, Polygon(6, new(46, 34), new(74, 12), new(218, 12), new(194, 34)), Steel[0], Steel[0] * 0.85f);
        Part(canvas, Polygon(6, new(188, 36), new(218, 12), new(218, 164), new(190, 188)), Steel[2], Steel[2] * 0.55f);
        Part(canvas, Box(44, 30, 152, 158, 12), Steel);
        canvas.StrokePath("M48 70V43q0-9 9-9h126", 1.6f, Light(0.8f));
        canvas.FillPath(Box(55, 41, 130, 136, 10), Edge, Steel[2] * 0.6f);
    }

    private static void PaintShutDoor(SKCanvas canvas)
    {
        const float x = 126, y = 116;
        canvas.FillPath(Doorway, Enamel);
        // The clip trims the slanted gleams to the door's rounded corners.
        canvas.Inside(Doorway, () => canvas.FillPath("M58 130L140 44h26L58 158zM58 168L176 44h6v2L60 174z", Light(0.07f)));
        canvas.StrokePath(Box(66, 52, 108, 114, 4), 1.3f, Brass[1].WithAlpha(0.75f));
        foreach (var rivet in new Vector2[] { new(74, 60), new(166, 60), new(74, 158), new(166, 158) })
        {
            canvas.FillPath(Circle(rivet.X, rivet.Y, 2.8f), Steel);
        }

        Part(canvas, Box(49, 68, 15, 26, 4), Steel);
        Part(canvas, Box(49, 126, 15, 26, 4), Steel);

        Part(canvas, Circle(94, 76, 12), Steel);
        canvas.StrokePath(Spokes(94, 76, 8.5f, 10.5f, 12), 1, Edge);
        canvas.FillPath(Circle(94, 76, 6), Steel[2], Edge);

        // Spokes and rim are joined in one path, so that the shadow and both strokes follow the
        // same shape. The 5.5 stroke over the 8.5 one leaves a dark edge of 1.5 on either side.
        string wheel = Spokes(x, y, 0, 33, 6) + Circle(x, y, 23);
        canvas.BlurPath(wheel, Shade(0.55f), 2.5f, drop: 5, width: 9);
        canvas.StrokePath(wheel, 8.5f, BrassEdge);
        canvas.StrokePath(wheel, 5.5f, Brass);
        for (int degrees = 0; degrees < 360; degrees += 60) Knob(canvas, Around(x, y, 33, degrees), 5.5f);
        Knob(canvas, new(x, y), 12);
        canvas.FillPath(Star(x, y + 0.5f, 8, 3.6f, rounding: 0.6f), Color.Hex(0xB86A06));
    }

    /// <summary>
    /// The glow, the cash at the back and the shelf are clipped to the doorway; the shelf, 50 to
    /// 190, is cut flush at both sides. The two front heaps are painted outside the clip, so they
    /// can spill over the sill. The indices pick heaps by their place in Hoards.
    /// </summary>
    private static void PaintContents(SKCanvas canvas)
    {
        canvas.Inside(Doorway, () =>
        {
            canvas.FillRadial(120, 112, 100, Color.Hex(0xFFF0A8), Color.Hex(0xF08A14), Color.Hex(0x4A1E06));
            canvas.Placed(57, 26, 0.66f, () => Hoards.Cash[3].Paint(canvas));
            Part(canvas, Box(50, 104, 140, 6), Steel);
        });
        canvas.Placed(40, 88, 0.82f, () => Hoards.Gold[4].Paint(canvas));
        canvas.Placed(140, 124, 0.6f, () => Hoards.Cash[1].Paint(canvas));
    }

    /// <summary>
    /// Painted after the contents, so the door covers what spills left of x = 58. The four bolts,
    /// at y 58, 92, 126 and 160, come first: the door's edge starts at x = 10 and leaves 8 of each
    /// sticking out.
    /// </summary>
    private static void PaintOpenDoor(SKCanvas canvas)
    {
        for (int y = 58; y < 170; y += 34) Part(canvas, Box(2, y, 16, 10, 4), Brass);
        Part(canvas, Polygon(4, new(20, 30), new(58, 44), new(58, 174), new(20, 198)), Enamel);
        canvas.StrokePath("M28 43l23 8v117l-23 14z", 1.3f, Brass[1].WithAlpha(0.75f));
        Part(canvas, Box(10, 29, 13, 170, 4), Steel);
    }

    private static void Knob(SKCanvas canvas, Vector2 at, float radius)
    {
        canvas.StrokePath(Circle(at.X, at.Y, radius), 2.6f, BrassEdge);
        canvas.FillPath(Circle(at.X, at.Y, radius), Brass);
    }

    /// <summary>
    /// The outline is stroked before the fill, which covers its inner half, so about 1.75 of the
    /// 3.5 shows round the shape.
    /// </summary>
    private static void Part(SKCanvas canvas, string outline, params Color[] colors)
    {
        canvas.StrokePath(outline, 3.5f, Edge);
        canvas.FillPath(outline, colors);
    }
}

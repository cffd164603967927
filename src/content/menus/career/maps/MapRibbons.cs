/*
 * Paints short pieces of road, bridge, river and shore, and the car and chequers that go with
 * them. Most pieces share one Length and are built from Band, which fills a horizontal strip
 * across the whole piece, so that neighbours join without a seam. Within a piece y grows downwards
 * and later fills cover earlier ones, so the order of the calls matters.
 */
using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using static Pallowen.Content.Painting.Ink;
using static Pallowen.Content.Painting.Paths;

namespace Pallowen.Content.Menus.Career.Maps;

/// <summary>Short lengths of road, river and shore, which are laid end to end from left to right.</summary>
internal static class MapRibbons
{
    public const float Length = 10;

    public static readonly Color DeepWater = Color.Hex(0x1F6DB0);

    private static readonly Color Shallows = Color.Hex(0x5CCBD8);

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Verge = new(Length, 52, canvas =>
        canvas.FillPath(Band(0, 52), Light(0), Light(0.9f), Light(1), Light(1), Light(1), Light(1), Light(0.9f), Light(0)));

    /// <summary>
    /// The dash fills its piece from end to end at 16 to 18, the middle of the 34. A broken line
    /// therefore needs plain Road pieces between dashed ones.
    /// </summary>
    public static readonly Sprite Road = Asphalt(""), DashedRoad = Asphalt(Box(-1, 16, Length + 2, 2));

    public static readonly Sprite Chequers = new(12, 30, canvas =>
    {
        canvas.FillPath(Box(0, 1, 12, 28), Color.White);
        // Cells are numbered along rows of three, and every second one is dark. Because three is
        // odd, the pattern shifts by itself: 0 and 2 fall in the first row's outer columns, 4 in
        // the middle of the second.
        for (int i = 0; i < 21; i += 2) canvas.FillPath(Box(i % 3 * 4, 1 + i / 3 * 4, 4, 4), Theme.Panel);
    });

    /// <summary>White, to be tinted, with its nose to the right.</summary>
    public static readonly Sprite Car = new(24, 14, canvas =>
    {
        canvas.BlurPath(Box(2, 2, 20, 10, 3), Shade(0.6f), 0.8f);
        canvas.FillPath(Box(2, 2.4f, 20, 9.2f, 3), Color.White);
        canvas.FillPath(Box(5.5f, 3.4f, 11.5f, 7.2f, 2.4f), Color.Grey(0.2f));
        canvas.FillPath(Box(7.5f, 3.8f, 6.5f, 6.4f, 1), Color.White);
    });

    public static readonly Sprite Bridge = new(Length, 60, canvas =>
    {
        // The shadow starts at 50, under a deck that ends at 52, so no gap can show between them.
        canvas.FillPath(Band(50, 8), Sketch.Shadow(0.4f), Sketch.Shadow(0.1f));
        canvas.FillPath(Band(8, 44), Color.Hex(0x8E8A84));
        canvas.FillPath(Band(8, 3.5f) + Band(46.5f, 3.5f), Color.Hex(0xF6F1E6));
    });

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite Bank = new(Length, 40, canvas => canvas.FillPath(Band(1.5f, 37), Color.White));

    public static readonly Sprite River = new(Length, 28, canvas =>
        canvas.FillPath(Band(1.5f, 25), Shallows, Color.Hex(0x45ACD4), Color.Hex(0x45ACD4), Shallows));

    /// <summary>From the surf, at the top, out to deep water.</summary>
    public static readonly Sprite Shore = new(Length, 150, canvas =>
    {
        canvas.FillPath(Band(1, 8), Color.Hex(0x6A5A3A, 0.16f));
        // The water runs to 151, past the sprite's 150, so its lower edge is never seen. It ends
        // in DeepWater, which a plain fill of that colour can continue.
        canvas.FillPath(Band(5, 146), Shallows, Color.Hex(0x3BAAD2), Color.Hex(0x2B8AC4), Color.Hex(0x2376B6), DeepWater);
        canvas.FillPath(Band(4, 4.5f), Light(0.95f));
        canvas.FillPath(Band(8, 14), Light(0.35f), Light(0));
        canvas.FillPath(Band(20, 2), Light(0.4f));
        canvas.FillPath(Band(40, 1.6f), Light(0.16f));
    });

    /// <summary>
    /// Strips reach 1 beyond each end, from -1 to 11. Ending them exactly at the edge could leave
    /// soft edges that show as lines between pieces.
    /// </summary>
    private static string Band(float top, float height) => Box(-1, top, Length + 2, height);

    /// <summary>
    /// The white lines, at 3.6 to 5.1 and 28.9 to 30.4, mirror each other about the middle at 17.
    /// Change them as a pair.
    /// </summary>
    private static Sprite Asphalt(string dash) => new(Length, 34, canvas =>
    {
        canvas.FillPath(Band(1, 32), Color.Hex(0x2E3546));
        canvas.FillPath(Band(2.5f, 29), Color.Hex(0x4A5368));
        canvas.FillPath(Band(3.6f, 1.5f) + Band(28.9f, 1.5f), Light(0.8f));
        canvas.FillPath(dash, Theme.Gold);
    });
}

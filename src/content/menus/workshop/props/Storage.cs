/*
 * Builds storage furniture centred on the origin across its width, with its back at the origin and
 * its depth growing into the room. Bench and ToolChest make a plain body and cover it with fronts
 * from Drawers, which stacks them upwards from the origin, so the callers first move the origin to
 * the foot of the front. Shelf and Rack have the top of a board as the place to stand things on,
 * and Rack calls back to have its boards filled.
 */
using Pallowen.Content.Modelling;
using static Pallowen.Content.Menus.Workshop.Props.Stuff;

namespace Pallowen.Content.Menus.Workshop.Props;

/// <summary>Benches, chests, lockers, racks and shelves.</summary>
internal static class Storage
{
    public const float BenchHeight = 0.92f;

    /// <summary>A row of cupboards and drawers under one worktop.</summary>
    public static void Bench(this Furnishing f, int units)
    {
        const float unit = 0.7f, depth = 0.6f, plinth = 0.1f, top = BenchHeight - 0.05f;
        f.Box(Black, 0, 0, 0, units * unit - 0.06f, plinth, depth - 0.06f);
        f.Box(Black, 0, plinth, 0, units * unit, top - plinth, depth);
        f.Box(Wood, 0, top, 0, units * unit + 0.08f, BenchHeight - top, depth + 0.05f);
        for (int i = 0; i < units; i++)
        {
            // Units alternate between a tall front under a drawer and four drawers. Both lists add
            // up to 0.76, which from the plinth at 0.1 reaches 0.86, just under the worktop at
            // 0.87; a new list must keep to that.
            float[] heights = i % 2 == 0 ? [0.6f, 0.16f] : [0.26f, 0.18f, 0.16f, 0.16f];
            f.At((i - (units - 1) / 2f) * unit, plinth, depth, () => f.Drawers(Graphite, Orange, unit - 0.02f, heights));
        }
    }

    /// <summary>A roller cabinet, perhaps with a second chest on top.</summary>
    public static void ToolChest(this Furnishing f, Surface paint, bool hasTopBox)
    {
        const float width = 1.02f, depth = 0.5f;
        foreach (float x in new[] { -0.42f, 0.42f })
        {
            f.Add(Rubber, Shapes.Rod(new(x - 0.025f, 0.06f, -0.42f), new(x + 0.025f, 0.06f, -0.42f), 0.06f));
        }

        f.SoftBox(paint with { Color = paint.Color * 0.7f }, 0, 0.12f, 0, width, 0.86f, depth);
        // The heights add up to 0.78, so the drawers end at 0.94, below the body's top at 0.98.
        // The body is darker than the fronts, which makes the gaps between them show.
        f.At(0, 0.16f, depth, () => f.Drawers(paint, Steel, width - 0.1f, 0.24f, 0.18f, 0.14f, 0.11f, 0.11f));
        f.Box(Black, 0, 0.98f, 0, width + 0.02f, 0.025f, depth + 0.01f);
        f.Pipe(Steel, 0.014f, new(0.5f, 0.86f, -0.42f), new(0.6f, 0.86f, -0.4f), new(0.6f, 0.86f, -0.1f),
            new(0.5f, 0.86f, -0.08f));
        if (!hasTopBox) return;

        f.SoftBox(paint with { Color = paint.Color * 0.8f }, 0, 1, 0, width - 0.06f, 0.5f, 0.42f, 0.03f);
        f.At(0, 1.03f, 0.42f, () => f.Drawers(paint, Steel, width - 0.16f, 0.13f, 0.11f, 0.11f));
        f.Card(White, 0, 1.41f, 0.425f, 0.18f, 0.04f);
    }

    public static void Lockers(this Furnishing f, int count, Surface paint)
    {
        const float width = 0.42f, depth = 0.48f;
        f.Box(paint with { Color = paint.Color * 0.6f }, 0, 0, 0, count * width + 0.03f, 1.94f, depth);
        for (int i = 0; i < count; i++)
        {
            float x = (i - (count - 1) / 2f) * width;
            f.Front(paint, x, 0.1f, depth, width - 0.02f, 1.8f);
            f.Box(Steel, x + 0.14f, 0.98f, depth + 0.015f, 0.025f, 0.16f, 0.02f);
            f.Card(White, x, 1.46f, depth + 0.018f, 0.11f, 0.05f);
            // Three slots near the foot of the door and three near its head.
            foreach (float y in new[] { 0.24f, 0.29f, 0.34f, 1.66f, 1.71f, 1.76f })
            {
                f.Card(Black, x, y, depth + 0.018f, 0.22f, 0.018f);
            }
        }
    }

    /// <summary>A board two metres long on two brackets, whose top is at the origin.</summary>
    public static void Shelf(this Furnishing f, float depth = 0.28f)
    {
        const float width = 2;
        f.Box(Wood, 0, -0.04f, 0, width, 0.04f, depth);
        foreach (float x in new[] { 0.12f - width / 2, width / 2 - 0.12f }) f.Box(Black, x, -0.14f, 0, 0.03f, 0.1f, depth * 0.7f);
    }

    /// <summary>Steel racking with a board at each height, and on each board what a routine puts there.</summary>
    public static void Rack(this Furnishing f, float[] heights, Action<int> fill)
    {
        const float width = 2.6f, depth = 0.55f, post = 0.05f;
        for (int corner = 0; corner < 4; corner++)
        {
            // The remainder chooses left or right, and the whole-number division back or front:
            // corner 3 gives 0.5 * 2.6 = 1.3 across and 1 * 0.5 forward.
            f.Box(Blue, (corner % 2 - 0.5f) * width, 0, corner / 2 * (depth - post), post, heights[^1] + 0.1f, post);
        }

        for (int level = 0; level < heights.Length; level++)
        {
            f.Box(Orange, 0, heights[level] - 0.06f, depth - 0.04f, width - post, 0.06f, 0.03f);
            f.Box(Graphite, 0, heights[level] - 0.02f, 0, width - post, 0.02f, depth - 0.04f);
            // The origin is on the board, halfway into its depth, for things that stand about
            // their own middle. The routine gets the board's index, not its height. The lambda
            // shares the loop's variable, so this relies on At running it before the loop goes on.
            f.At(0, heights[level], depth / 2, () => fill(level));
        }
    }

    private static void Drawers(this Furnishing f, Surface paint, Surface handle, float width, params float[] heights)
    {
        float y = 0;
        foreach (float height in heights)
        {
            // Fronts go from the bottom up, each 1 cm shorter than its share to leave a gap. The
            // handle comes after y has moved on, so it is measured from the top: 0.185 up in a
            // drawer of 0.24.
            f.Front(paint, 0, y, 0, width, height - 0.01f);
            y += height;
            f.Box(handle, 0, y - 0.055f, 0.014f, width - 0.12f, 0.018f, 0.018f);
        }
    }
}

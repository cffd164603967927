using Pallowen.Content.UiKit;
using Pallowen.Engine.Ui;
using SkiaSharp;

namespace Pallowen.Content.Menus.Rewards;

/// <summary>
/// Heaps of treasure, each list from small to large. A heap is written as its ground plan, far row first: a digit is a stack of
/// so many bundles of cash, a letter one of ingots ('a' is one), and a dot is bare ground.
/// </summary>
internal static class Hoards
{
    private const float Width = 200, Height = 150, Inset = 8;
    private const float PieceSize = 64, LargestScale = 1.25f;
    private const float BundleHeight = 13, IngotHeight = 17;

    // From one stack to the next along a row, and from one row to the next.
    private static readonly Vector2 Along = new(38, -19), Across = new(26, 13);

    public static readonly Sprite[] Cash = Heaps("2", "3/1", "23/12", "34/23/12", "455/345/234/.12", "6787/5676/4565/2343/.12.");
    public static readonly Sprite[] Gold = Heaps("a", "b/a", "bb/aa", "cd/bc/ab", "cdd/bcd/abc/.ab", "defe/cded/bcdc/abbb/.aa.");
    public static readonly Sprite[] Mixed = Heaps("3/a", "23/a1", "34/23/a1", "345/234/ba2", "5676/3565/2cd4/abc2/.aa.");

    public static readonly Sprite[] Tokens = [Fan(1), Fan(2), Fan(3), Fan(4), Fan(5), Fan(6)];

    private static Sprite[] Heaps(params string[] plans) =>
        [.. plans.Select(plan => new Sprite(Width, Height, canvas => Paint(canvas, plan)))];

    private static void Paint(SKCanvas canvas, string plan)
    {
        var pieces = Pieces(plan).ToList();
        var min = pieces.Select(piece => piece.Corner).Aggregate(Vector2.Min) + new Vector2(0, 8);
        var max = pieces.Select(piece => piece.Corner).Aggregate(Vector2.Max) + new Vector2(PieceSize, PieceSize - 6);
        var fit = new Vector2(Width - 2 * Inset, Height - 2 * Inset) / (max - min);
        float scale = MathF.Min(LargestScale, MathF.Min(fit.X, fit.Y));
        var origin = new Vector2(Width, Height) / 2 - (min + max) / 2 * scale;

        canvas.Placed(origin.X, origin.Y, scale, () =>
        {
            foreach (var foot in pieces.Where(piece => piece.Level == 0).Select(piece => piece.Corner))
            {
                canvas.BlurPath(Paths.Oval(foot.X + 32, foot.Y + 44, 32, 14), Ink.Shade(0.45f), 4);
            }

            foreach (var (icon, corner, _) in pieces) canvas.Placed(corner.X, corner.Y, 1, () => PaintPiece(canvas, icon));
        });
    }

    // Without the clip, each piece's shadow would be blurred over the whole picture.
    private static void PaintPiece(SKCanvas canvas, Sprite icon)
    {
        canvas.ClipRect(new(-icon.Bleed, 0, PieceSize + icon.Bleed, PieceSize + icon.Bleed));
        icon.Paint(canvas);
    }

    /// <summary>In the order of painting, from the back and from the bottom.</summary>
    private static IEnumerable<(Sprite Icon, Vector2 Corner, int Level)> Pieces(string plan)
    {
        var untidiness = new Random(plan.Length);
        foreach (var (y, row) in plan.Split('/').Index())
        {
            foreach (var (x, stack) in row.Index().Reverse().Where(cell => cell.Item != '.'))
            {
                bool isCash = char.IsDigit(stack);
                for (int level = 0; level <= stack - (isCash ? '1' : 'a'); level++)
                {
                    var slip = isCash ? Along * (untidiness.NextSingle() - 0.5f) * 0.16f : default;
                    var lift = new Vector2(0, level * (isCash ? BundleHeight : IngotHeight));
                    yield return (isCash ? Icons.Cash : Icons.Gold, x * Along + y * Across + slip - lift, level);
                }
            }
        }
    }

    private static Sprite Fan(int count) => new(Width, Height, canvas =>
    {
        const float scale = 1.55f, radius = 150, spread = 8;
        for (int i = 0; i < count; i++)
        {
            float degrees = (i - (count - 1) / 2f) * spread;
            var place = Paths.Around(Width / 2, Height / 2 + radius - count, radius, degrees);
            canvas.Placed(
                place.X, place.Y, scale, () => canvas.Placed(-32, -32, 1, () => Icons.SkipToken.Paint(canvas)), degrees * 1.6f);
        }
    });
}

/*
 * Draws the desert's plants with canvas strokes and turns the pictures into flat cards.
 * Flora.Picture yields the Rect of a drawing, and Flora.Card makes a prop of a given width and
 * height from it; Sage is drawn once and shared by several cards. Drawings use a unit square with
 * y pointing down, so the foot of a plant is near y = 1. Static initialisers run from top to
 * bottom, so Flora, the colours and the shared pictures must stay above the props that use them.
 */
using Pallowen.Content.Places.Props;
using SkiaSharp;

namespace Pallowen.Content.Places.Desert;

/// <summary>What grows in the desert.</summary>
internal static class DesertFlora
{
    /// <summary>
    /// Width over height of a cactus card. Cactus uses it for the card and to undo the stretch in
    /// the drawing, so one value must serve both.
    /// </summary>
    private const float CactusAspect = 0.5f;

    private static readonly Flora Flora = new("Desert plants");
    private static readonly Color CactusShade = Color.Hex(0x2C4428), CactusLit = Color.Hex(0x98B064);

    /// <summary>
    /// The aspect is close to the width over height of the cards that show the picture, here 1.4 to
    /// 1.5; a card of very different shape would stretch the leaves.
    /// </summary>
    private static readonly Rect Sage =
        Flora.Picture(Plants.Broadleaf(2, Color.Hex(0x3C4030), Color.Hex(0xB8BC8C), crownFoot: 1, clumps: 46, aspect: 1.4f));

    private static readonly Rect Creosote =
        Flora.Picture(Plants.Broadleaf(5, Color.Hex(0x34381C), Color.Hex(0xA8A850), crownFoot: 1, clumps: 26, aspect: 1.3f));

    private static readonly Rect Mesquite =
        Flora.Picture(Plants.Broadleaf(8, Color.Hex(0x303C20), Color.Hex(0xACB464), crownFoot: 0.7f, clumps: 30, aspect: 1.3f));

    /// <summary>
    /// For the first, the arm (-0.3, 0.56, 0.26) leaves the trunk a little over halfway down, turns
    /// up at x = 0.5 - 0.3 = 0.2 and ends 0.26 from the top. A reach beyond about 0.44 either way
    /// would run off the picture.
    /// </summary>
    public static Prop[] Cacti { get; } =
    [
        Cactus(8.4f, (-0.3f, 0.56f, 0.26f), (0.28f, 0.66f, 0.34f)),
        Cactus(9.6f, (0.2f, 0.42f, 0.17f), (-0.24f, 0.5f, 0.22f), (0.38f, 0.62f, 0.4f)),
        Cactus(5.6f, (-0.26f, 0.6f, 0.38f)),
    ];

    public static Prop[] Scrub { get; } =
    [
        Flora.Card(Sage, 2.2f, 1.5f, Flora.Mound), Flora.Card(Sage, 1.4f, 1, Flora.Mound),
        Flora.Card(Creosote, 2.9f, 2.1f, Flora.Mound),
        Flora.Card(Flora.Picture(canvas => Rosette(canvas, new Random(1), new(0.5f, 0.95f), 0.5f, 95)), 2, 2.2f, Flora.Whole),
    ];

    public static Prop[] Trees { get; } =
        [Flora.Card(Mesquite, 7.5f, 5.6f, Flora.Round), Flora.Card(Flora.Picture(Yucca), 6, 6.4f, Flora.Round)];

    public static Prop Palm { get; } = Flora.Card(Flora.Picture(DatePalm), 8, 13, Flora.Whole);

    public static Prop[] Tufts { get; } =
    [
        Flora.Card(Flora.Picture(Plants.Grass(3, Color.Hex(0x86683C), Color.Hex(0xF0DCA0))), 1.1f, 0.62f, Flora.Whole, true),
        Flora.Card(Sage, 0.9f, 0.6f, Flora.Mound, isDetail: true),
    ];

    // Each arm is how far it reaches aside, and how far down the picture it leaves the trunk and ends.
    private static Prop Cactus(float height, params (float Reach, float Elbow, float Tip)[] arms) => Flora.Card(
        Flora.Picture(canvas =>
        {
            // Squashes the strokes to half their height, as the card will stretch them to twice
            // it, so widths come out even in both directions. Positions are divided by the same
            // factor and stay put: 0.56 becomes 1.12, then 0.56 again.
            canvas.Scale(1, CactusAspect);
            // Arms come first, so that the trunk covers their roots.
            foreach (var (reach, elbow, tip) in arms)
            {
                Vector2 At(float share, float down) => new(0.5f + reach * share, down / CactusAspect);
                // The elbow is rounded in small steps up to elbow - 0.08, so tip must be smaller
                // than that or the arm would double back.
                Stem(canvas, 0.115f, At(0, elbow + 0.01f), At(0.6f, elbow), At(0.92f, elbow - 0.03f), At(1, elbow - 0.08f),
                    At(1, tip));
            }

            // Starts at 1.05, below the picture's edge, so the trunk is cut off level with the
            // ground.
            Stem(canvas, 0.155f, new(0.5f, 1.05f / CactusAspect), new(0.5f, 0.05f / CactusAspect));
        }),
        height * CactusAspect, height, Flora.Whole);

    // Ever narrower and lighter strokes round it off, and thin ones are its ribs.
    private static void Stem(SKCanvas canvas, float width, params Vector2[] path)
    {
        void Along(Color color, float share, Vector2 shift) =>
            canvas.Stroke(color, width * share, [.. path.Select(point => point + shift * width)]);

        // Eight strokes, each narrower by an eighth and shifted up and to the left, so light seems
        // to fall from there. At t = 0.5 the stroke reaches 0.25 + 0.13 = 0.38 of the width from
        // the middle, still inside the first one's 0.5.
        for (float t = 0; t < 0.9f; t += 0.125f) Along(Color.Lerp(CactusShade, CactusLit, t * 1.1f), 1 - t, new(-0.26f * t));
        foreach (float rib in (float[])[-0.33f, -0.13f, 0.1f, 0.3f]) Along(CactusShade.WithAlpha(0.4f), 0.05f, new(rib, 0));
    }

    /// <summary>
    /// The spread is in degrees either way from upright; above 90 some blades point downwards.
    /// </summary>
    private static void Rosette(SKCanvas canvas, Random random, Vector2 center, float radius, float spread)
    {
        const int blades = 110;
        for (float blade = 0; blade < blades; blade++)
        {
            var (sin, cos) = MathF.SinCos(random.Range(-spread, spread) * Scalar.DegreesToRadians);
            var reach = new Vector2(sin, -cos * 1.15f) * radius * random.Range(0.5f, 0.96f);
            // Later blades are lighter, and they lie on top, which gives depth; blades that lean
            // up and to the left gain more light.
            float light = 0.1f + 0.5f * blade / blades + 0.25f * (cos - sin) + random.Range(-0.15f, 0.15f);
            var color = Color.Lerp(CactusShade, Color.Hex(0xB0C484), light);
            // A broad, darker base and a thin tip make a tapering blade; they overlap between 0.6
            // and 0.65 so that no gap shows.
            canvas.Stroke(color * 0.85f, radius * 0.055f, center, center + reach * 0.65f);
            canvas.Stroke(color, radius * 0.028f, center + reach * 0.6f, center + reach);
        }
    }

    private static void Yucca(SKCanvas canvas)
    {
        // A fixed seed draws the same tree each time, and sharing one generator makes the five
        // heads differ.
        var (random, bark, fork) = (new Random(2), Color.Hex(0x7C6448), new Vector2(0.49f, 0.64f));
        Vector2[] heads = [new(0.16f, 0.42f), new(0.3f, 0.22f), new(0.52f, 0.15f), new(0.72f, 0.26f), new(0.85f, 0.46f)];
        Plants.Limb(canvas, bark, 0.075f, 0.05f, new(0.5f, 1), fork);
        foreach (var head in heads)
        {
            // Goes 0.8 of the way aside but only 0.45 of the way up, so a branch spreads first and
            // then climbs. For the head at (0.16, 0.42) the elbow is at about (0.23, 0.54).
            var elbow = new Vector2(float.Lerp(fork.X, head.X, 0.8f), float.Lerp(fork.Y, head.Y, 0.45f));
            Plants.Limb(canvas, bark, 0.04f, 0.032f, fork, elbow);
            Plants.Limb(canvas, bark, 0.032f, 0.048f, elbow, head);
            Rosette(canvas, random, head, 0.115f, 140);
        }
    }

    private static void DatePalm(SKCanvas canvas)
    {
        const int fronds = 34, leaflets = 22;
        var (random, heart) = (new Random(6), new Vector2(0.5f, 0.25f));
        Plants.Limb(canvas, Color.Hex(0x94785A), 0.06f, 0.046f, new(0.52f, 1), new(0.49f, 0.6f));
        Plants.Limb(canvas, Color.Hex(0x94785A), 0.046f, 0.042f, new(0.49f, 0.6f), heart);
        for (float frond = 0; frond < fronds; frond++)
        {
            // Radians from upright, so up to 120 degrees either way, and the outermost fronds
            // hang.
            var (sin, cos) = MathF.SinCos(random.Range(-2.1f, 2.1f));
            var color = Color.Lerp(CactusShade * 0.8f, Color.Hex(0x9CB850), 0.5f * frond / fronds + 0.3f * (cos - sin * 0.6f));
            for (float t = 0.1f; t < 1; t += 1f / leaflets)
            {
                // The part with t squared is the sag: an upright frond still ends about 0.2 above
                // the heart, while a level one drops 0.12 at its tip.
                var at = heart + new Vector2(sin * t * 0.45f, (0.45f * t - cos * 1.2f) * t * 0.27f);
                // Lies across the frond and shortens towards its tip.
                var leaflet = new Vector2(cos, sin * 0.6f) * 0.05f * (1.25f - t);
                var droop = new Vector2(sin * 0.02f, 0.012f);
                // One stroke from tip to tip through the middle draws a pair of leaflets; the
                // droop lowers both ends. The frond has no rib of its own, so these pairs alone
                // make its shape.
                canvas.Stroke(color, 0.006f, at + leaflet + droop, at, at - leaflet + droop);
            }
        }
    }
}

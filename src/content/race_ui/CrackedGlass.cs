using Pallowen.Content.UiKit;
using Pallowen.Engine.Graphics;
using Pallowen.Engine.Ui;
using SkiaSharp;
using static Pallowen.Content.Painting.Ink;

namespace Pallowen.Content.RaceUi;

/// <summary>The visor after a crash: cracks that run out from a blow, a web between them, and glinting shards.</summary>
internal static class CrackedGlass
{
    private const int Width = 1600, Height = 900;

    /// <summary>Each ring of the web is this much wider than the one inside it.</summary>
    private const float RingGrowth = 1.42f;

    private const float FirstRing = 9;

    // It only ever lies flat over the whole screen, so it has no use for smaller copies.
    private static readonly Texture Pane = new(Width, Height, () => new Pixels(Width, Height).Paint(canvas =>
    {
        var random = new Random(3);
        PaintShock(canvas);
        PaintBreak(canvas, random, new(1010, 380), cracks: 29, rings: 16);
        PaintBreak(canvas, random, new(290, 690), cracks: 11, rings: 11);
    }))
    { HasMipmaps = false };

    /// <summary>One large painting gives four different breaks by being mirrored.</summary>
    public static List<RawImage> Build(SceneObject canvas) =>
    [
        .. new[] { Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight }.Select(corner =>
            Kit.Layer(canvas, "Glass").Add(new RawImage { Texture = Pane, Uv = new(corner, Vector2.One - corner) })),
    ];

    // The edges of the view go dark and red.
    private static void PaintShock(SKCanvas canvas)
    {
        var blood = Color.Hex(0x30040A);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(Width, Height);
        canvas.FillRadial(0.5f, 0.5f, 0.72f, [.. new[] { 0, 0, 0.06f, 0.38f, 0.92f }.Select(blood.WithAlpha)]);
    }

    private static void PaintBreak(SKCanvas canvas, Random random, Vector2 centre, int cracks, int rings)
    {
        var angles = Enumerable.Range(0, cracks).Select(i => (i + random.Range(0, 0.75f)) * 360 / cracks);
        Vector2[][] web = [.. angles.Select(degrees => Crack(random, centre, degrees, rings))];
        canvas.FillRadial(centre.X, centre.Y, rings * 11, Light(0.42f), Light(0.1f), Light(0));
        for (int i = 0; i < cracks; i++)
        {
            var (crack, next) = (web[i], web[(i + 1) % cracks]);
            int length = rings - random.Next(rings / 3 + 1);
            for (int ring = 0; ring + 1 < length; ring++)
            {
                float outward = (float)ring / rings, strength = 1 - (float)ring / length;
                PaintLine(canvas, random, crack[ring], crack[ring + 1], 0.7f + 2.4f * strength);
                if (random.Next(3) == 0) PaintTwig(canvas, random, crack[ring], crack[ring + 1]);
                if (random.NextSingle() < 0.12f + outward * outward * 1.7f) continue;

                string shard = Paths.Polygon(0, crack[ring], crack[ring + 1], next[ring + 1], next[ring]);
                float shine = MathF.Pow(random.NextSingle(), 2.5f) * (1 - outward);
                if (random.Next(4) == 0) canvas.FillPath(shard, Shade(0.05f), Shade(0.3f * (1 - outward)));
                else canvas.FillPath(shard, Color.Hex(0xE4F1FF, 0.75f * shine), Light(0.15f * shine));
                PaintLine(canvas, random, crack[ring + 1], next[ring + 1], 0.5f + 1.3f * strength);
            }
        }

        PaintCrush(canvas, random, centre, rings * 2.6f);
    }

    /// <summary>The points at which one crack crosses the rings; it wanders a little on its way out.</summary>
    private static Vector2[] Crack(Random random, Vector2 centre, float degrees, int rings) =>
    [
        .. Enumerable.Range(0, rings).Select(ring => Paths.Around(
            centre.X, centre.Y, FirstRing * MathF.Pow(RingGrowth, ring) * random.Range(0.84f, 1.16f),
            degrees += random.Range(-1.1f, 1.1f))),
    ];

    // A crack is a bright edge beside a dark one, and never quite straight.
    private static void PaintLine(SKCanvas canvas, Random random, Vector2 from, Vector2 to, float width)
    {
        float length = Vector2.Distance(from, to), stray = MathF.Min(length * 0.03f, 2);
        int steps = 2 + (int)(length / 70);
        Vector2 Jitter() => new(random.Range(-stray, stray), random.Range(-stray, stray));
        var bends = Enumerable.Range(1, steps - 1).Select(i => Vector2.Lerp(from, to, (float)i / steps) + Jitter());
        string line = $"M{from.X} {from.Y}{string.Concat(bends.Append(to).Select(point => $"L{point.X} {point.Y}"))}";
        canvas.StrokePath(line, width * 3.5f, Light(0.07f));
        canvas.Placed(1.2f, 1.4f, 1, () => canvas.StrokePath(line, width, Shade(0.5f)));
        canvas.StrokePath(line, width * random.Range(0.5f, 1), Light(random.Range(0.65f, 1)));
    }

    private static void PaintTwig(SKCanvas canvas, Random random, Vector2 from, Vector2 to)
    {
        var fork = Vector2.Lerp(from, to, random.NextSingle());
        var way = Vector2.Transform(to - from, Matrix3x2.CreateRotation(random.Range(-0.5f, 0.5f)));
        PaintLine(canvas, random, fork, fork + way * random.Range(0.4f, 1.1f), 0.8f);
    }

    // Where the blow fell, the glass is ground to white splinters.
    private static void PaintCrush(SKCanvas canvas, Random random, Vector2 centre, float radius)
    {
        for (int i = 0; i < radius * 4; i++)
        {
            var at = Paths.Around(centre.X, centre.Y, radius * MathF.Pow(random.NextSingle(), 1.6f), random.Range(0f, 360));
            var ink = i % 5 == 0 ? Shade(0.45f) : Light(random.Range(0.3f, 0.95f));
            canvas.Placed(
                at.X, at.Y, random.Range(0.4f, 1.4f), () => canvas.FillPath("M-5 0L6-2L1 3z", ink), random.Range(0f, 360));
        }
    }
}
